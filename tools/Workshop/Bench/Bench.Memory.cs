using System.Diagnostics;
using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

static partial class Bench
{
    /// <summary>How far each run of the long play goes before the runner is let crash.</summary>
    const float KmPerRun = 3;

    /// <summary>How long a player looks at each screen between runs.</summary>
    const float ResultsSeconds = 5, StoreSeconds = 15, MenuSeconds = 5;

    /// <summary>The share of the play in which the pools and caches fill, which the trend leaves out.</summary>
    const double WarmUpShare = 0.1;

    /// <summary>
    /// Plays in the window at its own pace for so long as a player would: a run under the autopilot, the results, the store,
    /// the menu and the next run, in turn. It says what the process held from the system at the start, at the end, at most and
    /// how that trended, how often the game tidied at a pause and how long the collector stopped it in all. Each minute it says
    /// so on the error stream. Nothing here collects: the collector runs as it would for a player.
    /// </summary>
    static void PlayFor(TimeSpan time, Journey game, GameWindow window)
    {
        Journey.Hub.godMode = false;
        if (!Journey.Hub.gameActive) game.Press(Key.Escape).StartRun();

        var soak = new Soak(game, seed: 1);
        var watch = Stopwatch.StartNew();
        var (pausedBefore, tidiesBefore) = (GC.GetTotalPauseDuration(), Memory.Tidies);
        int runs = 0;
        using var memory = new MemoryWatch(sample => Console.Error.WriteLine(
            $"minute {sample.Minutes:0}: rss_mb {sample.ResidentMb}, gc_committed_mb {sample.CommittedMb}, runs {runs}, km {soak.Km:0.0}"));
        using (new WindowPace(window))
        {
            while (watch.Elapsed < time)
            {
                soak.PlayOn(soak.Km + KmPerRun, enough: () => watch.Elapsed >= time);
                runs++;
                if (watch.Elapsed < time) BetweenRuns(game);
            }
        }

        game.Host.ThrowIfFailed();
        var samples = memory.Samples;
        Print("runs", runs);
        Print("km", soak.Km);
        Print("crashes", soak.Crashes);
        Print("tidies", Memory.Tidies - tidiesBefore);
        Print("gc_pause_ms", (GC.GetTotalPauseDuration() - pausedBefore).TotalMilliseconds);
        foreach (var (name, figure) in MemoryFigures)
        {
            Print($"{name}_start", figure(samples[0]));
            Print($"{name}_end", figure(samples[^1]));
            Print($"{name}_max", samples.Max(figure));
            Print($"{name}_per_hour", MemoryWatch.PerHour(samples, figure, WarmUpShare));
        }
    }

    static readonly (string Name, Func<MemoryWatch.Sample, long> Figure)[] MemoryFigures =
    [
        ("rss_mb", sample => sample.ResidentMb),
        ("gc_committed_mb", sample => sample.CommittedMb),
    ];

    /// <summary>Ends the run, looks at the results and the store, goes to the menu and starts the next run.</summary>
    static void BetweenRuns(Journey game)
    {
        if (Journey.Hub.gameActive) game.RunIntoNextObstacle();
        game.ToResults().Wait(ResultsSeconds);
        game.Click(ClickType.StoreFromEndGameScreen).Wait(StoreSeconds).Press(Key.Escape);
        game.Click(ClickType.MainMenu).Wait(MenuSeconds);

        // Whatever the menu offers on the way, such as a gift, is declined.
        for (int tries = 0; tries < 5 && !game.CanClick(ClickType.PlaceholderTutorial); tries++) game.Press(Key.Escape);
        game.StartRun();
    }
}
