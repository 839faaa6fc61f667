/*
 * Pictures the heroes standing, dressed, equipped and moving. Turntables and strips come from
 * Page, while Shelf puts many models into one grid, making, shooting and hiding them one after
 * another. Kitted and Dressed prepare models for Shelf: the first applies an entry of Kits to a
 * cloned runner, the second combines shirt, pants and shoes by number. The models are passed as
 * functions, because they have to be built inside the game that the page is shot in.
 */
using static Torvik.Game.Economy.Add_On_Rewards;

namespace Torvik.Workshop;

/// <summary>The heroes, what they wear and ride, and a strip of each of their moves.</summary>
sealed class HeroPages : IGalleryPages
{
    const int Tile = 260;
    const float ThreeQuarters = Page.Front + 25;

    /// <summary>
    /// Slices of this also serve as plain index ranges: [..3] gives 0, 1, 2 for the rides, and
    /// [1..4] gives 1, 2, 3.
    /// </summary>
    static readonly int[] Heroes = [0, 1, 2, 3, 4];

    /// <summary>Each state, and the steps between its pictures.</summary>
    static readonly (string State, int Steps)[] Moves =
    [
        ("Jog", 4), ("RunJump1", 5), ("RunJump2", 5), ("RunSlide1", 5), ("RunSlide2", 5), ("RunRightStrafe", 2), ("HighStunt", 8),
        ("LowStunt", 6), ("BackwardDeath", 8), ("OnSpotDeath", 9), ("Deflect1", 3), ("PounceAttack", 24),
    ];

    /// <summary>
    /// Pairs as in Moves. Slow states get wide steps: eight pictures 45 apart span about 315 steps,
    /// against 35 for steps of 5.
    /// </summary>
    static readonly (string State, int Steps)[] Idles =
        [("Idle", 45), ("Wave", 5), ("Cheer", 6), ("PeepLoop", 22), ("ShopShirt", 11), ("ShopPant", 11), ("ShopShoes2", 11)];

    /// <summary>
    /// Ways to equip a runner, applied by Kitted to a fresh clone. There are three head starts,
    /// three mega head starts and six others, so the twelve fill two rows of six.
    /// </summary>
    static readonly Action<PlayerController>[] Kits =
    [
        .. Heroes[..3].Select(item => Driving(runner => runner.headStartRefs[item])),
        .. Heroes[..3].Select(item => Driving(runner => runner.megaHeadStartRefs[item])),
        runner =>
        {
            runner.ActivateHoverBoard(true);
            runner.hoverBoardRefs[0].linkedGameObject.SetActive(true);
            runner.Require<Animator>().Play("Board");
        },
        runner =>
        {
            runner.EnableDisablePlayer(false);
            runner._WingsObj!.SetActive(true);
        },
        runner => runner.Require<Animator>().Play("Descend"),
        runner => runner.powerUpEffectsList[(int)PowerUpTypes.Invincibility]!.SetActive(true),
        runner => runner.powerUpEffectsList[(int)PowerUpTypes.CoinMagnet]!.SetActive(true),
        runner => runner.objStunStar.SetActive(true),
    ];

    /// <summary>
    /// The rides take four items for kind 0 and three for kinds 1 and 2, ten in two rows of five.
    /// Strip measures the model before its move starts, so the two moves given a room of 3.4 have
    /// twice the space of the others to stay in view.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        .. Heroes.Select(hero => Page.Turntable($"heroes/hero-{hero}", () => new HeroFigure(hero).Object)),
        Shelf("heroes/add-ons-worn", 3, Heroes[1..4].Select(hero => Later(() => new HeroFigure(hero).WithAddOns().Object)), tile: 480),
        Shelf("heroes/uniforms", 4, Heroes[..4].Select(type => Later(() => new HeroFigure(0).In((CharacterTypes)type).Object)), tile: 420),
        Shelf("heroes/uniforms-behind", 4, Heroes[..4].Select(type => Later(() => new HeroFigure(0).In((CharacterTypes)type).Object)),
            tile: 420, yaw: Page.Behind - 25),
        Shelf("heroes/outfits", 7, Enumerable.Range(0, Wardrobe.ShirtMaterials.Length).Select(outfit => Later(() => Dressed(outfit)))),
        Shelf("heroes/add-ons", 7,
            from hero in Heroes[1..4] from addOn in Enum.GetValues<eAddOns>()[1..] select Later(() => AddOns.Model(hero, addOn))),
        Shelf("heroes/rides", 5,
            from kind in Heroes[..3] from item in Heroes[..(kind == 0 ? 4 : 3)]
            select Later(() => Rides.Model((SpecialPowerUpTypes)kind, item)), 380, 235),
        Shelf("heroes/kitted-out", 6, Kits.Select(kit => Later(() => Kitted(kit))), 330, Page.Behind - 35),
        .. Moves.Select(move => Page.Strip($"heroes/move-{move.State}", () => new HeroFigure(0).Object,
            hero => hero.Require<Animator>().Play(move.State),
            stepsApart: move.Steps, yaw: Page.Side - 25, room: move.State is "PounceAttack" or "BackwardDeath" ? 3.4f : 1.7f)),
        .. Idles.Select(idle => Page.Strip($"heroes/idle-{idle.State}", () => new HeroFigure(0).Object,
            hero => hero.Require<Animator>().Play(idle.State), stepsApart: idle.Steps, yaw: Page.Front)),
    ];

    /// <summary>
    /// Returns its argument unchanged. The parameter's type makes the lambda a
    /// Func&lt;SceneObject&gt;, as Shelf expects, and nothing is built until Shelf calls it.
    /// </summary>
    static Func<SceneObject> Later(Func<SceneObject> model) => model;

    /// <summary>
    /// Takes a function rather than a ride, because the ride has to be looked up on the very clone
    /// that is being equipped.
    /// </summary>
    static Action<PlayerController> Driving(Func<PlayerController, SpecialPowerUpsRefData> ride) => runner =>
    {
        runner.internalMeshObject.SetActive(false);
        ride(runner).linkedGameObject.SetActive(true);
        ride(runner).linkedVFX.SetActive(true);
    };

    static SceneObject Kitted(Action<PlayerController> kit)
    {
        var runner = RunnerTemplates.Build(0).Clone().Require<PlayerController>();
        // Comes before the kit, since some kits play a state of their own that a later reset could
        // undo.
        runner.playerAnimation.reset();
        kit(runner);
        // Gives the animation and effects twenty steps to develop. It needs a current game, which
        // is there because Shelf calls this during the shot.
        GameHost.Current!.Step(20);
        return runner.Object;
    }

    static SceneObject Dressed(int outfit)
    {
        // Maps a material's index to the cut it belongs to. Shirts are looked up directly, so a
        // new shirt material needs an entry here too.
        int[] shirtCuts = [0, 0, 0, 1, 1, 2, 2, 3, 3, 3, 4, 5, 5], pantCuts = [0, 0, 0, 1, 2, 2, 2, 3, 3, 4, 4];
        // Pants start over after eleven: outfit 12 wears shirt cut 5 with pants 1, which are of
        // cut 0.
        int pants = outfit % pantCuts.Length;
        var hero = new HeroFigure(0);
        Garment.WearOneOf(hero.Shirts, shirtCuts[outfit], Wardrobe.ShirtMaterials[outfit]);
        Garment.WearOneOf(hero.Pants, pantCuts[pants], Wardrobe.PantMaterials[pants]);
        hero.Shoes.Wear(Wardrobe.ShoeMaterials[outfit % Wardrobe.ShoeMaterials.Length]);
        return hero.Object;
    }

    /// <summary>
    /// Tiles are a quarter taller than wide, rounded down: 260 gives 325, and 330 gives 412.
    /// </summary>
    static Page Shelf(string name, int columns, IEnumerable<Func<SceneObject>> models, int tile = Tile, float yaw = ThreeQuarters) =>
        new(name, studio => Collage.Grid(columns, [.. models.Select(make =>
        {
            var model = make();
            var picture = studio.Aim(studio.Exhibit(model), yaw, tile, tile * 5 / 4).Snap(tile, tile * 5 / 4);
            // Hidden once shot, or it would stand in the pictures of the models that follow.
            model.SetActive(false);
            return picture;
        })]));
}
