/*
 * Drives one game through run after run until a given distance is covered, and throws at the first
 * broken rule. PlayOn repeats PlayOneRun, adds the run's distance to Km, checks the size of the
 * scene and restarts through the results screen; PlayOneRun watches the road and the boss fight as
 * it steps. Run catches the exception, so the figures are printed either way, and a crash is
 * counted but is no error.
 */
using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

/// <summary>Plays runs under the autopilot, and fails on an exception, a gap in the road, an endless fight or a growing scene.</summary>
public sealed class Soak(Journey game, int seed)
{
    const float LongestRun = 10_000;
    const float LongestFightSeconds = 240;
    const float RoadAheadMetres = 80;
    const int StepsBetweenChecks = 15;

    /// <summary>The pools are taken to be full by then; what the scene may gain afterwards is a share of its size.</summary>
    const float WarmUpKm = 60, AllowedGrowth = 0.2f;

    float fightSeconds;
    int? objectsWhenWarm;

    public float Km { get; private set; }
    public int Crashes { get; private set; }

    public static int Run(string[] args)
    {
        int seed = args.Number("seed", 1), km = args.Number("km", 20), errors = 0;
        var game = Journey.Regular(seed);
        var soak = new Soak(game, seed);
        try
        {
            using (game) soak.Play(km);
        }
        catch (Exception exception)
        {
            errors++;
            Console.Error.WriteLine($"seed {seed}, after {soak.Km:0.0} km: {exception.Message}");
        }

        Print("km", soak.Km);
        Print("crashes", soak.Crashes);
        Print("errors", errors);
        Print("heap_mb", GC.GetTotalMemory(forceFullCollection: true) >> 20);
        return errors;
    }

    public void Play(float km)
    {
        game.StartRun();
        PlayOn(km, enough: () => false);
    }

    /// <summary>Goes on from the run in progress until so many kilometres are run or it is enough, whichever comes first.</summary>
    public void PlayOn(float km, Func<bool> enough)
    {
        while (true)
        {
            // With 20 km wanted and 13 done, this run may last 7,000 m. Distance is compared as a
            // whole, so metres run before PlayOn took over count too.
            PlayOneRun(MathF.Min(LongestRun, (km - Km) * 1000), enough);
            Km += game.Distance / 1000;
            CheckGrowth();
            if (Km >= km || enough()) return;

            // A run that reached its metres is still active and has to be crashed to get to the
            // results; this crash is not added to Crashes.
            if (Journey.Hub.gameActive) game.RunIntoNextObstacle();
            game.ToResults().Click(ClickType.Restart);
        }
    }

    void PlayOneRun(float metres, Func<bool> enough)
    {
        for (int step = 0; game.Distance < metres && !enough(); step++)
        {
            game.DriveStep();
            if (!Journey.Hub.gameActive)
            {
                Crashes++;
                Console.WriteLine($"crash: seed {seed}, {game.Distance:0} m, {Journey.Hub.obstacleName} in {Layout()}");
                return;
            }

            fightSeconds = Journey.Hub.isBossFightActive ? fightSeconds + Clock.Delta : 0;
            if (fightSeconds > LongestFightSeconds) throw new InvalidOperationException("A boss fight does not end.");
            if (step % StepsBetweenChecks == 0) CheckRoad();
        }
    }

    static string Layout() =>
        Casts.Ray(Journey.Runner.Transform.Position.WithX(2.8f) + Vector3.Up, Vector3.Down, out var road,
            mask: LayerMask.Of(Layers.Platform))
            ? road.Collider.Object.GetInParent<PlatformObject>()?.platformData?.name ?? "no layout"
            : "no layout";

    /// <summary>
    /// One ray falls from height 10 at a point 80 m ahead, at the runner's own x. At 420 m, a miss
    /// is reported as a gap at 500 m.
    /// </summary>
    void CheckRoad()
    {
        var above = Journey.Runner.Transform.Position.WithY(10) + Vector3.Forward * RoadAheadMetres;
        if (!Casts.Ray(above, Vector3.Down, out _, mask: LayerMask.Of(Layers.Platform)))
            throw new InvalidOperationException($"The road has a gap at {game.Distance + RoadAheadMetres:0} m.");
    }

    void CheckGrowth()
    {
        if (Km < WarmUpKm) return;

        int objects = SceneObject.Roots.Sum(root => root.SelfAndDescendants().Count());
        // The first check from 60 km on sets the baseline, which then stays put, so slow growth
        // adds up: from 1,000 objects, 1,201 fail. With Run's default of 20 km the method returns
        // before this.
        objectsWhenWarm ??= objects;
        if (objects > objectsWhenWarm * (1 + AllowedGrowth))
            throw new InvalidOperationException($"The scene has grown from {objectsWhenWarm} objects to {objects}.");
    }
}
