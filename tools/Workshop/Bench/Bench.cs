using System.Diagnostics;

namespace Torvik.Workshop;

/// <summary>Measures the figures that the budgets limit, and prints one "name value" line for each.</summary>
static class Bench
{
    const int WarmUpSteps = 3000, Steps = 6000, WarmUpFrames = 120, Frames = 900;

    public static int Run(string[] args)
    {
        using var window = new GameWindow(verticalSync: false);
        window.Reveal();

        using (var empty = new ScratchGame())
        {
            new SceneObject("Camera").Add(new Camera());
            Print("empty_frame_ms", TimeFrames(empty.Host, window).Times[Frames / 2]);
        }

        var watch = Stopwatch.StartNew();
        using var game = new ScratchGame();
        // TODO: measure a real run at top speed, once the game can be played.
        ProvingStreet.Build();
        game.Host.Step();
        window.Draw();
        Print("load_ms", watch.Elapsed.TotalMilliseconds);

        game.Host.Step(WarmUpSteps);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        watch.Restart();
        game.Host.Step(Steps);
        double stepTime = watch.Elapsed.TotalMilliseconds / Steps;
        Print("alloc_bytes_per_step", (GC.GetAllocatedBytesForCurrentThread() - allocated) / Steps);
        Print("step_ms", stepTime);

        var (times, draws, triangles) = TimeFrames(game.Host, window);
        Print("draws", draws);
        Print("triangles", triangles);
        Print("frame_ms_median", times[Frames / 2]);
        Print("frame_ms_p99", times[Frames * 99 / 100]);
        Print("rss_mb", Environment.WorkingSet >> 20);
        game.Host.ThrowIfFailed();
        return 0;
    }

    /// <summary>Each frame's milliseconds in rising order, and the most that any frame drew.</summary>
    static (double[] Times, int Draws, int Triangles) TimeFrames(GameHost game, GameWindow window)
    {
        var times = new double[Frames];
        int draws = 0, triangles = 0;
        for (int frame = -WarmUpFrames; frame < Frames; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            window.Draw();
            if (frame >= 0) times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            (draws, triangles) = (Math.Max(draws, window.Frame.Draws), Math.Max(triangles, window.Frame.Triangles));
        }

        Array.Sort(times);
        return (times, draws, triangles);
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
