/*
 * Builds the menu's stage, with the heroes' doubles, the villain and the pot, and hands its
 * objects to the game hub. Clips on the stage move the actors' parent objects, while their events
 * call MenuCast by method name, and it sets the poses of the chosen double and of the villain. The
 * bursts of the entrance and the robbery hang from an object of their own, outside the stage, so
 * both objects are raised to the road's level.
 */
using static Torvik.Content.ConjurorModel;

namespace Torvik.Content;

/// <summary>The scene behind the menu: the hero waves while the conjuror lurks behind the town's pot of gold, and then robs it.</summary>
public static class MenuSet
{
    /// <summary>Where the intro leaves the villain and the boss takes over.</summary>
    public const float GetawayZ = 20;

    /// <summary>
    /// Times within a clip are shares of its length, so 1 / IntroSeconds, about 0.33, is one second
    /// in: the villain gloats just as his move comes to rest at 0.33.
    /// </summary>
    const float IntroSeconds = 3.05f;
    const string Hero = nameof(MenuCast.CueHero), Villain = nameof(MenuCast.CueVillain);

    /// <summary>
    /// Heights are 0 because the parents stand at road level. The villain hides one unit further
    /// along Z than the pot.
    /// </summary>
    static readonly Vector3 HeroPosition = new(0, 0, 10.5f), PotPosition = new(1.2f, 0, 16), HideOut = new(1.15f, 0, 17);
    static readonly Color Clay = Color.Hex("#D9703A"), Cream = Color.Hex("#FFF6E0");

    /// <summary>
    /// The trimmings are fitted to the outline by hand: the dots sit at radius 0.56 where the belly
    /// is 0.57, and the gold starts at the rim's height of 1.02. Change the outline and these must
    /// follow.
    /// </summary>
    static readonly Mesh Pot = MeshBuilder.Make("Pot", m =>
    {
        m.Lathe(Outlines.Smooth([(0.26f, 0), (0.52f, 0.25f), (0.57f, 0.55f), (0.32f, 0.9f), (0.38f, 1.02f)]), Clay, 16).ShadeGround(0.5f);
        m.Torus(0.37f, 0.05f, Clay).At(0, 1.02f, 0);
        m.Torus(0.51f, 0.025f, Cream, 16, 4).At(0, 0.68f, 0);
        m.Sphere(0.045f, Cream, 6).At(0, 0.5f, 0.56f).Around(12);
        m.Dome(0.34f, Gold).Scale(1, 0.55f, 1).At(0, 1.02f, 0).Gloss().Glow(0.3f);
        m.Cylinder(0.09f, 0.03f, Gold, 8).Turn(55, 0, 0).At(0, 1.17f, 0.2f).Around(7).Gloss().Glow(0.4f);
    });

    /// <summary>
    /// Moves are offsets from where an actor was placed, so the villain's last key, (-1.15, 0, 3)
    /// from (1.15, 0, 17), ends on the centre line at GetawayZ. The hero likewise returns to his
    /// own place, turned from 180 to 0, ready to run up the street. The pot's range of -1 to -1
    /// lies outside the clip, which keeps it hidden throughout the robbery.
    /// </summary>
    static readonly Clip[] Scenes =
    [
        Clip.Make("Entry", 0.8f, WrapMode.Once, c => c
            .Event(0, nameof(MenuCast.Enter))
            .Turn("Hero", 0, 180, 0)
            .Scale("Hero", t => new(0.2f + 0.8f * Motion.Spring(t, 0, 0.6f)))
            .Show("Pot", 0, 1)),
        Clip.Make("Peep", 4, WrapMode.Loop, c => c.Turn("Hero", t => new(0, 180 + 6 * Motion.Wave(t), 0))),
        Clip.Make("Other", IntroSeconds, WrapMode.Hold, c => c
            .Event(0, Villain, "Snatch").Event(0, Hero, "Startled")
            .Event(1 / IntroSeconds, Villain, "Gloat")
            .Event(0.74f, Villain, "Run").Event(0.88f, Hero, "Jog")
            .Show("Pot", -1, -1)
            .Turn("Hero", (0, 0, 180, 0), (0.06f, 0, 180, 0), (0.2f, 0, 50, 0), (0.75f, 0, 40, 0), (0.9f, 0, 0, 0))
            .Move("Hero", t => new(-0.35f * (Motion.Ramp(t, 0, 0.14f) - Motion.Ramp(t, 0.8f, 1)), 0.45f * Motion.Arc(t, 0, 0.14f), 0))
            .Move("Villain", (0, 0, 0, 0), (0.15f, 0, 0, -1), (0.33f, -0.35f, 0, -3.2f), (0.72f, -0.35f, 0, -3.2f),
                (1, -HideOut.X, 0, GetawayZ - HideOut.Z))),
    ];

    /// <summary>The conjuror whisks his dozing henchman away, to turn up at the runner's heels.</summary>
    static readonly Clip Whisk = Clip.Make("Whisk", 4, WrapMode.Once, c => c.Show("Whisk", (IntroSeconds - 0.2f) / 4, 0.99f));

    public static void Add(GameSet set)
    {
        var game = set.Game;
        var stage = game.gameStartObj = set.Scene.Add("Menu set");
        stage.Transform.Position = Vector3.Up * TrackTemplate.RoadLevel;

        var hero = game.m_Character_Body = stage.AddChild("Hero", HeroPosition);
        hero.Add(new BlobShadow { Size = new(1.1f, 1.1f) });
        // One double for each look, in the order of HeroLook.All. The heroes and costumes below
        // keep that order, since MenuCast indexes both by the selected character's number. All
        // share one parent, so the clips and the shadow serve whichever is shown.
        HeroFigure[] doubles =
            [.. Enumerable.Range(0, HeroLook.All.Length).Select(character => new HeroFigure(character, hero).WithOwnedAddOns())];
        game.torvikRenderer.AddRange(doubles.Select(figure => figure.Skin));

        var villain = stage.AddChild("Villain", HideOut);
        ConjurorModel.AddTo(villain);
        villain.Add(new BlobShadow { Size = new(1.4f, 1.4f) });
        // MenuCast cues these clips by name, and its villain field requires this player, so it has
        // to be added before the cast is.
        villain.Add(new ClipPlayer(ConjurorClips.Lurk, ConjurorClips.Snatch, ConjurorClips.Gloat, ConjurorClips.Run));
        game.m_NarationOmbhara = [villain];

        game.m_Character_Assets = stage.AddChild("Props");
        var pot = Puppet.Prop(game.m_Character_Assets, Pot, PotPosition);
        pot.Add(new BlobShadow { Size = new(1.7f, 1.7f) });
        pot.AddChild("Glints", Vector3.Up * 1.15f).Add(Magic.Twinkle(4, new(0.6f, 0.1f, 0.6f), Pale));

        stage.Add(new MenuCast
        {
            heroes = [.. doubles.Select(figure => figure.Animator)],
            costumes = [.. doubles.Select(figure => figure.Object.Add(new GameCostume
                { Shirt_Type = figure.Shirts, Pant_Type = figure.Pants, Shoe_Type = figure.Shoes }))],
            villain = villain.Require<ClipPlayer>(),
        });
        stage.Add(new ClipPlayer(Scenes));
        AddEffects(set);
    }

    static void AddEffects(GameSet set)
    {
        var effects = set.Scene.Add("Menu effects");
        effects.Transform.Position = Vector3.Up * TrackTemplate.RoadLevel;
        set.Game.entryParticleEffect = Magic.Effect(effects, "Entrance", HeroPosition + Vector3.Up * 0.8f,
            Magic.Shockwave(Pale, 3), Magic.Stars(16, 5, Gold, Pale, Gem));

        // Shards of the pot are coins' particles given a square shape, clay colours and their own
        // size and spread.
        var shards = Magic.Coins(24, 6);
        (shards.Shape, shards.Colors, shards.Size, shards.Spread) = (SpriteShape.Square, [Clay, Clay, Cream], (0.12f, 0.3f), 80);
        var robbery = set.Game.narrativeParticleEffect = Magic.Effect(effects, "Robbery", PotPosition + Vector3.Up * 0.6f,
            Magic.Smoke(0.9f, Cream), Magic.Shockwave(Pale, 4), shards, Magic.Coins(60, 6.5f));
        // A child's place is relative to its parent, so the henchman's spot is taken from the
        // robbery's position, which is right only once the effects' object has been raised.
        var nap = ChaserTemplate.NapPosition - robbery.Transform.Position;
        Magic.Effect(robbery, "Whisk", nap + new Vector3(0, 0.6f, -0.7f),
            Magic.Smoke(1, Violet.Lighter(0.5f), Violet.Lighter(0.75f)), Magic.Stars(10, 4, Pale));
        // Starts with the robbery's burst and shows the whisk from 2.85 seconds on, 0.2 before the
        // intro's length is up.
        robbery.Add(new ClipPlayer(Whisk) { PlayOnEnable = true });
    }
}
