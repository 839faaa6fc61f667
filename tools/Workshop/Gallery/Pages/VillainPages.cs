/*
 * Pictures the boss, the chaser and their shots, some as models posed alone and some in a played
 * game. The played pages chain journeys: Menu leads to StartRun and IntoArena, then a condition
 * such as the first shot picks the moment. Snap takes one picture there, while Film takes a grid
 * of them and keeps the game moving in between. Chased and ShotDown set up the chaser's catch.
 */
using Torvik.Content;

namespace Torvik.Workshop;

/// <summary>The conjuror and his henchman, the robbery that opens a run, and a fight from gate to gate.</summary>
sealed class VillainPages : IGalleryPages
{
    public IEnumerable<Page> Pages =>
    [
        Page.Turntable("villains/conjuror", () => ConjurorModel.AddTo(new SceneObject("Conjuror")).Body),
        new("villains/moves", Moves),
        Page.Strip("villains/chaser", Chaser, Plays("Run"), yaw: Page.Front + 50, room: 1.5f),
        // As the runner's camera sees him, from behind and a little to his left.
        Page.Strip("villains/chaser-behind", Chaser, Plays("Run"), yaw: Page.Behind - 10, room: 1.5f),
        Page.Strip("villains/catch", Chaser, Plays("Catch"), stepsApart: 10, yaw: Page.Side, room: 2),
        Page.Turntable("villains/shots", ShotsInARow),
        new("villains/menu", studio => Snap(studio, Menu(studio))),
        new("villains/robbery", studio => Film(studio, Menu(studio).Click(ClickType.PlaceholderTutorial), 12, 0.35f, drive: false)),
        new("villains/caught", studio => Film(studio, Caught(studio), 6, 0.18f, drive: false)),
        new("villains/fly-past", studio => Film(studio, FlyPast(studio), 6, 1.2f, drive: false)),
        new("villains/arena", studio => Film(studio, Arena(studio), 12, 0.5f)),
        new("villains/volley", studio => Snap(studio, Arena(studio).DriveUntil(() => Journey.Shots.Length > 0).Drive(5.9f))),
        new("villains-hindi/entry", studio => Snap(studio, Arena(studio, LanguageSelectionType.Arabic).Drive(0.6f))),
        new("villains-hindi/volley", studio =>
            Snap(studio, Arena(studio, LanguageSelectionType.Arabic).DriveUntil(() => Journey.Shots.Length > 0).Drive(1))),
        new("villains/deflection", studio => Film(studio, Arena(studio).DriveUntil(() => Journey.Shots.Length > 0), 12, 0.22f)),
        new("villains/finisher", studio => Film(studio, Arena(studio).DriveUntil(() => Journey.Runner.slowDownWorld), 12, 0.25f)),
        // After a stumble the chaser is at the runner's heels as the arena's camera dives past him.
        new("villains/finisher-chased", studio => Film(studio, Chased(Arena(studio).DriveUntil(() => Journey.Runner.slowDownWorld)), 12, 0.15f)),
        // A red shot in the arena, after a stumble, and the catch under the arena's camera.
        new("villains/arena-catch", studio => Film(studio, ShotDown(Chased(Arena(studio).Drive(2))), 12, 0.3f, drive: false)),
        new("villains/revival", studio =>
            Film(studio, Arena(studio).DriveUntil(() => Journey.Boss.activeState == AIStates.Stand), 12, 0.6f)),
    ];

    /// <summary>Two moments of each of the boss's moves, from the runner's side of him.</summary>
    static Texture Moves(Studio studio)
    {
        const int Width = 200, Height = 280;
        var boss = BossRig.AddFigure(new SceneObject("Boss")).Parent!.Require<Animator>();
        // Aimed once with a fixed box, so the figure keeps one scale and place in the picture
        // through all its moves.
        studio.Aim(Bounds.Around(Vector3.Up * 1.7f, new Vector3(1, 1.8f, 1)), Page.Behind + 20, Width, Height);
        // Two pictures to a state and ten columns put five states on each row.
        return Collage.Grid(10, [.. boss.Machine.StateNames.SelectMany(state => new[] { At(state, 0.2f), At(state, 0.5f) })]);

        Texture At(string state, float phase)
        {
            // Play only picks the state and phase; the step after it lets the pose reach the
            // figure before the picture.
            boss.Play(state, phase);
            return studio.Step(1).Snap(Width, Height);
        }
    }

    /// <summary>
    /// The requested clip is played last, so it follows whatever ApplyRunAnimation has started.
    /// </summary>
    static Action<SceneObject> Plays(string clip) => chaser =>
    {
        chaser.Require<ChaseController>().ApplyRunAnimation();
        chaser.Require<ClipPlayer>().Play(clip);
    };

    static SceneObject Chaser()
    {
        // Disabled, the controller does not run its own updates in the studio, yet Plays can still
        // call its methods.
        var chaser = ChaserTemplate.Build().Require<ChaseController>();
        (chaser.Enabled, chaser.spawnRotation) = (false, Vector3.Zero);
        return chaser.Object;
    }

    /// <summary>
    /// The language is stored for English too, so a page does not inherit the choice of a Hindi one
    /// before it.
    /// </summary>
    static Journey Menu(Studio studio, LanguageSelectionType language = LanguageSelectionType.English) =>
        new Journey(studio.Game).ToFullMenu(() => Prefs.SetInt(DataManager.Keys.Language, (int)language));

    static Journey Arena(Studio studio, LanguageSelectionType language = LanguageSelectionType.English) =>
        Menu(studio, language).StartRun().IntoArena();

    /// <summary>As a stumble leaves him: at his place beside the runner's heels, close enough to catch him at the next hit.</summary>
    static Journey Chased(Journey game)
    {
        var chaser = ChaseController.instance;
        chaser.approach();
        // Set after approach, so this place stands. visibleDistance is an offset in the runner's
        // own space, which TransformPoint turns into a world position.
        chaser.Transform.Position = Journey.Runner.Transform.TransformPoint(chaser.visibleDistance);
        return game;
    }

    /// <summary>
    /// Holds the runner in the middle lane and waits instead of driving, so the autopilot does not
    /// dodge the shot. Chased must come first, so that the hit ends the run.
    /// </summary>
    static Journey ShotDown(Journey game)
    {
        Journey.Runner.changeSlots((int)SlotPosition.Center, false);
        return game.WaitUntil(() => ChaseController.instance.bGameOver, seconds: 60);
    }

    /// <summary>
    /// Nobody steers after the start, so the runner blunders on until the chaser has him.
    /// </summary>
    static Journey Caught(Studio studio) => Menu(studio).StartRun().WaitUntil(() => ChaseController.instance.bGameOver);

    static Journey FlyPast(Studio studio)
    {
        var game = Menu(studio);
        Journey.Hub.flyingJets.SetActive(true);
        return game;
    }

    /// <summary>
    /// The journey is not used here, but as an argument it is played to its end before the picture
    /// is taken.
    /// </summary>
    static Texture Snap(Studio studio, Journey _) => studio.Snap();

    /// <summary>
    /// The first picture shows the moment the journey ended on, so 12 frames 0.35 seconds apart
    /// cover 3.85 seconds. Pass drive as false where the autopilot must not steer, as in the menu
    /// or during a catch.
    /// </summary>
    static Texture Film(Studio studio, Journey game, int frames, float secondsApart, bool drive = true) => Collage.Grid(6,
    [
        .. Enumerable.Range(0, frames).Select(frame =>
        {
            if (frame > 0) _ = drive ? game.Drive(secondsApart) : game.Wait(secondsApart);
            // Multiplying before dividing keeps the whole-number sizes right, 324 by 576; 3 / 5
            // alone would be 0.
            return studio.Snap(Studio.Width * 3 / 5, Studio.Height * 3 / 5);
        }),
    ]);

    static SceneObject ShotsInARow()
    {
        var row = new SceneObject("Shots");
        foreach (var (place, shot) in ShotTemplates.Build().Index())
        {
            // Takes just the first mesh of each shot, even one asleep in its template, and leaves
            // the shot's own behaviour out. The places are 1.5 apart, so the third stands at 3.
            var model = shot.Object.GetInChildren<MeshRenderer>(includeInactive: true)!;
            model.Object.Clone(row).Transform.LocalPosition = Vector3.Right * 1.5f * place;
        }

        return row;
    }
}
