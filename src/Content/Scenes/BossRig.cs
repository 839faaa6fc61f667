/*
 * Puts the villain into the game scene as its boss and wires up his collider, motor, brain and
 * effects. Add builds the boss object, has AddFigure hang the model and the animator on it, and
 * only then makes the components that look these up. Effects that belong to his moves sit under
 * the figure, while those handed to EnemyVFXManager sit on the boss or his body joint.
 */
using static Torvik.Content.ConjurorModel;

namespace Torvik.Content;

/// <summary>The villain as the scene's boss, with his effects.</summary>
public static class BossRig
{
    /// <summary>His shots arc down onto the middle of their lanes.</summary>
    public const EnemyAIType Kind = EnemyAIType.Quillo;

    /// <summary>The world height at which shots appear.</summary>
    public const float ShotHeight = 2.6f;

    const float BattleScale = 2.1f;
    const float ChestHeight = 1.6f;

    public static void Add(GameSet set)
    {
        var boss = set.Scene.Add("Boss");
        (boss.Layer, boss.Tag) = (Layers.AI, "AI");
        // Set before the brain is made, which takes this position as its resetPosition.
        boss.Transform.Position = new Vector3(0, TrackTemplate.RoadLevel + 0.01f, MenuSet.GetawayZ);
        boss.Add(new Body());
        boss.Add(new CapsuleCollider { Radius = 0.3f, Center = Vector3.Up });

        // Must precede the next steps: it adds the Animator required below and the body joint that
        // Effects searches for.
        var figure = AddFigure(boss);
        boss.Add(new AIAnimationController { animator = boss.Require<Animator>() });
        figure.Add(new Dwindling { motor = boss.Add(new AIMotor { jumpHeight = 6.5f, nearPoint = 19 }) });
        boss.Add(Effects(boss));
        set.Game.enemy = boss.Add(new AIBrain
        {
            enemyType = Kind,
            health = 3,
            internalMesh = figure,
            resetPosition = boss.Transform.Position,
            bossfightScale = BattleScale,
            dishesHeight = ShotHeight,
        });
    }

    /// <summary>Gives an object the boss's moves, and returns his body with the effects that they switch on.</summary>
    public static SceneObject AddFigure(SceneObject boss)
    {
        var figure = boss.AddChild("Figure");
        var bones = ConjurorModel.AddTo(figure);
        figure.Add(new BlobShadow { Size = new(1.4f, 1.4f) });
        boss.Add(new Animator(ConjurorClips.Boss));

        // In world space the coins stay where they fall instead of moving along with him.
        var loot = Magic.Coins(90, 9);
        (loot.WorldSpace, loot.Rate, loot.Spread) = (true, 70, 80);
        Magic.Effect(figure, "Spilt loot", Vector3.Up * ChestHeight, loot);

        // The blow stays where it was struck while he flies off.
        Particles[] blow =
            [Magic.Flash(Pale, 2), Magic.Shockwave(Pale, 4), Magic.Shockwave(Pink, 2.5f), Magic.Stars(40, 9, Pale, Gold, Gem)];
        foreach (var spray in blow) spray.WorldSpace = true;
        Magic.Effect(figure, "Knockout", Vector3.Up, blow);

        Magic.Effect(bones.Hips, "Stardust", Vector3.Down, Magic.Twinkle(40, new(0.8f, 0.1f, 0.8f), Pink, Pale));
        return figure;
    }

    /// <summary>
    /// Needs the figure in place. The initialisers run in order, so the particle list stays last:
    /// it then gathers the figure's sprays and those just made here, inactive ones included.
    /// </summary>
    static EnemyVFXManager Effects(SceneObject boss)
    {
        var inFront = new Vector3(0, ChestHeight, -0.4f);
        return new EnemyVFXManager
        {
            hitEffect = Magic.Effect(boss, "Hit", inFront,
                Magic.Flash(Pale, 2.5f), Magic.Shockwave(Color.Hex("#8BFF70"), 5), Magic.Stars(18, 7, Pale, Gold), Magic.Coins(22, 5)),
            leviationEffect = Magic.Effect(boss, "Levitation", Vector3.Up * 0.2f,
                Magic.Twinkle(30, new(1.4f, 0.2f, 0.6f), Pink, Gem, Pale)),
            reviveEffect = Magic.Effect(boss, "Revival", Vector3.Up, Magic.Smoke(1.8f, Violet, Pink), Magic.Stars(12, 6, Pale)),
            bossfightAttachments = [BattleAura.AddTo(boss.Transform.FindDeep(Joints.Body)!.Object)],
            projectileSpawnEffects = [Muzzle(-1), Muzzle(0), Muzzle(1)],
            particleSystems = boss.GetAllInChildren<Particles>(includeInactive: true),
        };

        // Divided by the battle scale, so that the place comes out in metres once he has grown:
        // lane 1 is 0.476 on his own axes and 1 m at 2.1 times the size. The road level is taken
        // off because ShotHeight is a world height and he stands on the road.
        SceneObject Muzzle(int lane) => Magic.Effect(
            boss, "Muzzle", new Vector3(lane, ShotHeight - TrackTemplate.RoadLevel, -1) / BattleScale,
            Magic.Flash(Pink, 1.4f), Magic.Shockwave(Pale, 1.3f));
    }
}
