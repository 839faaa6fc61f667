namespace Torvik.Workshop;

/// <summary>Strips of the moments around a hit, a revive and a new run, as the player sees them, in both languages.</summary>
sealed class CrashPages : IGalleryPages
{
    const int Frames = 12, Columns = 6, TileWidth = 270, TileHeight = 480;

    /// <summary>Seconds before the hit at which a strip of it starts.</summary>
    const float Lead = 0.3f;

    /// <summary>
    /// Seconds before the strike at which a row of the vehicles' strip starts, and steps between its pictures: six of them span
    /// the strike, close enough together to catch a vehicle that vanishes for two steps.
    /// </summary>
    const float StrikeLead = 0.1f;
    const int StrikeStepsApart = 3;

    /// <summary>Seconds after a row within which he is down if the vehicle struck him.</summary>
    const float MissedSeconds = 0.3f;

    /// <summary>
    /// The rows of the vehicles' strip: a taxi that he swerves into as it drives at him, a kart that drives into him head-on,
    /// and a rickshaw. Taxis are met early in a run, so theirs comes first.
    /// </summary>
    static readonly (string Kind, CrashCourse.Approach Way)[] Strikers =
    [
        (ObstacleConstants.Bull, CrashCourse.Approach.Side), (ObstacleConstants.Elephant, CrashCourse.Approach.HeadOn),
        (ObstacleConstants.Minivan, CrashCourse.Approach.HeadOn),
    ];

    /// <summary>
    /// The rows of the grazes' strip, two for each: a kart that he swerves into as it drives at him, and a parked car whose
    /// side he strays into; every other step from just before he meets it, to see what he grazes stay drawn as he runs on.
    /// </summary>
    static readonly (string Kind, CrashCourse.Approach Way)[] Grazers =
        [(ObstacleConstants.Elephant, CrashCourse.Approach.Side), (ObstacleConstants.BullockCart, CrashCourse.Approach.Side)];

    const int GrazeStepsApart = 2;

    /// <summary>The vehicles, each by the start of its name.</summary>
    static readonly (string Name, string Kind)[] Vehicles =
    [
        ("parked-car", ObstacleConstants.BullockCart), ("taxi", ObstacleConstants.Bull), ("kart", ObstacleConstants.Elephant),
        ("rickshaw", ObstacleConstants.Minivan), ("lorry", ObstacleConstants.ClosedRamp), ("trailer", "OBS_Trailer_Truck"),
    ];

    public IEnumerable<Page> Pages =>
        from language in (LanguageSelectionType[])[LanguageSelectionType.English, LanguageSelectionType.Arabic]
        let folder = language == LanguageSelectionType.English ? "crashes" : "crashes-hindi"
        from page in (Page[])
        [
            Hit($"{folder}/side-hit-lorry", language, ObstacleConstants.ClosedRamp, CrashCourse.Approach.Side, stepsApart: 8),
            Hit($"{folder}/side-hit-ramp", language, ObstacleConstants.OpenRamp, CrashCourse.Approach.Side, stepsApart: 8),
            .. Vehicles.Select(vehicle =>
                Hit($"{folder}/head-on-{vehicle.Name}", language, vehicle.Kind, CrashCourse.Approach.HeadOn, stepsApart: 6)),
            Strikes($"{folder}/vehicles-strike", language),
            Grazes($"{folder}/vehicles-graze", language),
            Afterwards($"{folder}/revive-tokens", language, game => game.Click(ClickType.Revive)),
            Afterwards($"{folder}/revive-video", language, game => game.Click(ClickType.ReviveWatchVideo).WatchVideo()),
            Afterwards($"{folder}/run-again", language, RunAgain, stepsApart: 4),
            // The chaser's preview, half a second a picture.
            Afterwards($"{folder}/revive-six-seconds", language, game => game.Click(ClickType.Revive), stepsApart: 30),
            Afterwards($"{folder}/run-again-six-seconds", language, RunAgain, stepsApart: 30),
            new($"{folder}/play", studio =>
            {
                var game = new Journey(studio.Game).ToFullMenu(() => Prefs.SetInt("language", (int)language));
                game.ClickAt(game.PlaceOf(ClickType.PlaceholderTutorial)!.Value);
                return Film(studio, game, stepsApart: 10);
            }),
        ]
        select page;

    static void RunAgain(Journey game) =>
        game.WaitUntil(() => !Journey.Hub.isReviveActive).ToResults().ClickAt(game.PlaceOf(ClickType.Restart)!.Value);

    /// <summary>From just before a hit of that kind, come at in that way, until the revive is offered.</summary>
    static Page Hit(string name, LanguageSelectionType language, string kind, CrashCourse.Approach way, int stepsApart) =>
        new(name, studio =>
        {
            var (game, course) = Begin(studio, language, kind, way);
            game.EachStep = course.Steer;
            game.WaitUntil(() => course.IsAttacking && HitCounts() && course.MetresAhead < Lead * Speed(), seconds: 240);
            return Film(studio, game, stepsApart);
        });

    /// <summary>
    /// Whether a hit now would knock him down or graze him, rather than spend his shield on the road ahead or be spared by a
    /// power-up or a blink: a strip of a shield clearing the road shows no crash.
    /// </summary>
    static bool HitCounts() => !Journey.Hub.IgnoresHits && !PowerUpManager.instance.isPowerUpActive(PowerUpTypes.Invincibility);

    /// <summary>One row for each of the <see cref="Strikers"/>, from just before it strikes him until he falls, with a revive between.</summary>
    static Page Strikes(string name, LanguageSelectionType language) =>
        new(name, studio =>
        {
            var (game, _) = Begin(studio, language, "", CrashCourse.Approach.HeadOn);
            var tiles = new List<Texture>();
            foreach (var (kind, way) in Strikers)
            {
                var course = new CrashCourse(game, new Random(1)) { Wants = (each, approach) => approach == way && each.StartsWith(kind) };
                game.EachStep = course.Steer;
                // A swerve that comes too late misses, or something else strikes him first, and the course tries the next one.
                Texture[] row;
                do
                {
                    if (!Journey.Hub.gameActive) Revive(game);
                    game.WaitUntil(() => Journey.Hub.gameActive && course.IsAttacking && SecondsToMeet(course) is > 0 and < StrikeLead, seconds: 240);
                    row = [.. Enumerable.Range(0, Columns).Select(frame => game.Step(frame == 0 ? 1 : StrikeStepsApart))
                        .Select(_ => studio.Snap(TileWidth, TileHeight))];
                    game.Wait(MissedSeconds);
                }
                while (Journey.Hub.gameActive || !Journey.Hub.obstacleName.StartsWith(kind, StringComparison.Ordinal));

                tiles.AddRange(row);
                Revive(game);
            }

            return Collage.Grid(Columns, [.. tiles]);
        });

    /// <summary>Two rows for each of the <see cref="Grazers"/>, from just before it grazes him while he runs on.</summary>
    static Page Grazes(string name, LanguageSelectionType language) =>
        new(name, studio =>
        {
            var (game, _) = Begin(studio, language, "", CrashCourse.Approach.HeadOn);
            var tiles = new List<Texture>();
            foreach (var (kind, way) in Grazers)
            {
                var course = new CrashCourse(game, new Random(1)) { Wants = (each, approach) => approach == way && each.StartsWith(kind) };
                game.EachStep = course.Steer;
                // Most swerves into a side knock him down, or miss; the course tries the next one until one grazes him.
                Texture[] rows = [];
                bool grazed;
                do
                {
                    grazed = false;
                    if (!Journey.Hub.gameActive) Revive(game);
                    game.WaitUntil(() => !Journey.Hub.gameActive || course.IsAttacking && SecondsToMeet(course) is > 0 and < StrikeLead, seconds: 240);
                    if (!Journey.Hub.gameActive) continue;

                    rows = [.. Enumerable.Range(0, 2 * Columns).Select(frame =>
                    {
                        game.Step(frame == 0 ? 1 : GrazeStepsApart);
                        grazed |= Journey.Runner.isStumbling && Journey.Hub.obstacleName.StartsWith(kind, StringComparison.Ordinal);
                        return studio.Snap(TileWidth, TileHeight);
                    })];
                    game.Wait(MissedSeconds);
                }
                while (!grazed || !Journey.Hub.gameActive);

                tiles.AddRange(rows);
            }

            return Collage.Grid(Columns, [.. tiles]);
        });

    /// <summary>Takes the revive that is offered, and runs on unharmed until the course attacks again.</summary>
    static void Revive(Journey game)
    {
        var step = game.EachStep;
        game.EachStep = null;
        game.WaitUntil(() => Journey.Hub.isReviveActive && game.CanClick(ClickType.Revive), seconds: 10).Click(ClickType.Revive);
        game.WaitUntil(() => Journey.Hub.gameActive, seconds: 5);
        Journey.Hub.godMode = true;
        game.EachStep = step;
    }

    /// <summary>Seconds until the runner meets what the course steers him into, as both move.</summary>
    static float SecondsToMeet(CrashCourse course)
    {
        float closing = Speed() + (course.Target?.Obstacle is MovingObstacleObject { moving: true } car ? car.forwardSpeed : 0);
        return course.MetresAhead / closing;
    }

    /// <summary>From the moment a head-on crash's offer is taken up, one way or the other.</summary>
    static Page Afterwards(string name, LanguageSelectionType language, Action<Journey> answer, int stepsApart = 6) =>
        new(name, studio =>
        {
            var (game, course) = Begin(studio, language, ObstacleConstants.ClosedRamp, CrashCourse.Approach.HeadOn);
            game.EachStep = course.Steer;
            game.WaitUntil(() => Journey.Hub.isReviveActive && game.CanClick(ClickType.Revive), seconds: 240);
            game.EachStep = null;
            answer(game);
            return Film(studio, game, stepsApart);
        });

    static (Journey Game, CrashCourse Course) Begin(Studio studio, LanguageSelectionType language, string kind, CrashCourse.Approach way)
    {
        var game = new Journey(studio.Game).ToFullMenu(() => Prefs.SetInt("language", (int)language));
        DataManager.instance.UpdateReviveCount(100);
        game.StartRun();
        Journey.Hub.godMode = true;
        return (game, new CrashCourse(game, new Random(1)) { Wants = (name, each) => each == way && name.StartsWith(kind) });
    }

    /// <summary>Consecutive pictures, with the course still steering between them.</summary>
    static Texture Film(Studio studio, Journey game, int stepsApart) =>
        Collage.Grid(Columns, [.. Enumerable.Range(0, Frames).Select(frame => game.Step(frame == 0 ? 1 : stepsApart))
            .Select(_ => studio.Snap(TileWidth, TileHeight))]);

    static float Speed() => Journey.Runner.forwardSpeed / Clock.Delta;
}
