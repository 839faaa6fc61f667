using System.Diagnostics;
using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

static partial class Bench
{
    /// <summary>
    /// Plays real runs in the window at its own pace for so long, as the soak plays them, and says how much memory the
    /// process held at the start, at the end and at most. Each minute it also says so on the error stream, with what the
    /// collector holds from the system, so that the rest of the resident memory shows as native.
    /// </summary>
    static void PlayFor(TimeSpan time, Journey game, GameWindow window)
    {
        Journey.Hub.godMode = false;
        if (!Journey.Hub.gameActive) game.Press(Key.Escape).StartRun();

        var soak = new Soak(game, seed: 1);
        long mostMb = ResidentMb();
        Print("rss_mb_start", mostMb);
        Print("heap_mb_start", HeapMb());

        var watch = Stopwatch.StartNew();
        int steps = 0, minutes = 0;
        Host.Stepped += Sample;
        try
        {
            using var pace = new WindowPace(window);
            soak.PlayOn(float.PositiveInfinity, enough: () => watch.Elapsed >= time);
        }
        finally
        {
            Host.Stepped -= Sample;
        }

        game.Host.ThrowIfFailed();
        Print("km", soak.Km);
        Print("crashes", soak.Crashes);
        Print("rss_mb_end", ResidentMb());
        Print("rss_mb_max", Math.Max(mostMb, ResidentMb()));
        Print("heap_mb_end", HeapMb());

        void Sample()
        {
            if (++steps % Clock.StepsPerSecond != 0) return;

            long residentMb = ResidentMb();
            mostMb = Math.Max(mostMb, residentMb);
            if (watch.Elapsed.TotalMinutes < minutes + 1) return;

            minutes++;
            long heapMb = HeapMb(), committedMb = GC.GetGCMemoryInfo().TotalCommittedBytes >> 20;
            Console.Error.WriteLine(
                $"minute {minutes}: rss_mb {residentMb}, heap_mb {heapMb}, gc_committed_mb {committedMb}, km {soak.Km:0.0}");
        }
    }

    static long ResidentMb() => Environment.WorkingSet >> 20;

    /// <summary>What the managed heap holds alive, after a full collection.</summary>
    static long HeapMb() => GC.GetTotalMemory(forceFullCollection: true) >> 20;
}
