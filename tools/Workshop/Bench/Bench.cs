using System.Diagnostics;
using System.Globalization;
using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

/// <summary>Measures the figures that the budgets limit, in a run at top speed, a boss fight or the store.</summary>
static partial class Bench
{
    const int Steps = 3000, WarmUpFrames = 60, Frames = 900;

    /// <summary>
    /// Frames, two seconds of them, for which the world's scale must hold before frames are measured: long enough for a
    /// software rasteriser to judge its frames four times and keep what it chose. It may take no more than half a minute.
    /// </summary>
    const int SteadyFrames = 120, MostSettlingFrames = 1800;
    const float TopSpeedMetres = 3000;

    static readonly Dictionary<string, Action<Journey>> Places = new()
    {
        ["run"] = game => Running(game).DriveUntil(() => game.Distance > TopSpeedMetres && !Journey.Hub.isBossFightActive),
        ["boss"] = game => Running(game).DriveUntil(() => Journey.Hub.isBossFightActive),
        ["store"] = game => game.Click(ClickType.Store),
    };

    public static int Run(string[] args)
    {
        var (size, minutes) = (args.Text("size") is { } text ? Size(text) : default((int, int)?), args.Number("minutes", 0));
        using var memory = new MemoryWatch();
        using var window = new GameWindow(verticalSync: false);
        window.Reveal();
        if (size is { } wanted) window.Resize(wanted);

        double emptyMs;
        using (var empty = new ScratchGame())
        {
            new SceneObject("Camera").Add(new Camera());
            emptyMs = TimeFrames(() => { }, empty.Host.Step, window).Times[Frames / 2];
            Print("empty_frame_ms", emptyMs);
        }

        using var scratch = new ScratchGame();
        var game = new Journey(scratch.Host);
        Print("load_ms", TimeLoading(game, window));

        Places[args.FirstOrDefault() is { } place && !place.StartsWith("--") ? place : "run"](game);
        var (times, draws, triangles, settling, changes) = TimeFrames(() => game.Steer(), () => game.Step(), window);
        TimeSteps(game);
        Print("draws", draws);
        Print("triangles", triangles);
        Print("frame_ms_median", times[Frames / 2]);
        Print("frame_ms_p99", times[Frames * 99 / 100]);
        Print("frame_p99_per_empty", times[Frames * 99 / 100] / emptyMs);
        Print("world_scale", window.WorldShare);
        Print("world_scale_settling_frames", settling);
        Print("world_scale_changes", changes);
        if (minutes > 0) PlayFor(TimeSpan.FromMinutes(minutes), game, window);

        // The peak of the whole bench as the system counted it, which a read once a second misses by tens of megabytes:
        // what the game holds rises and falls again within a fraction of a second as a scene is built.
        using var process = Process.GetCurrentProcess();
        Print("rss_mb", Math.Max(process.PeakWorkingSet64 >> 20, memory.Samples.Max(sample => sample.ResidentMb)));
        return 0;
    }

    /// <summary>A window size written as WIDTHxHEIGHT, in pixels.</summary>
    static (int Width, int Height) Size(string text) =>
        text.Split('x') is [var width, var height] && Pixels(width) is > 0 and var across && Pixels(height) is > 0 and var up
            ? (across, up)
            : throw new UsageException($"A size is written as 1080x1920, not as \"{text}\".");

    static int Pixels(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int pixels) ? pixels : 0;

    static Journey Running(Journey game)
    {
        Journey.Hub.godMode = true;
        return game.StartRun();
    }

    /// <summary>Plays the start-up at the window's own pace, up to the menu, and says how much longer it took than its steps.</summary>
    static double TimeLoading(Journey game, GameWindow window)
    {
        var watch = Stopwatch.StartNew();
        TorvikApp.WarmUpInBackground();
        using var pace = new WindowPace(window);
        game.ToFullMenu();
        return watch.Elapsed.TotalMilliseconds - 1000.0 * pace.Steps / Clock.StepsPerSecond;
    }

    static void TimeSteps(Journey game)
    {
        var (pilot, watch) = (new Autopilot(), new Stopwatch());
        long allocated = 0;
        for (int step = 0; step < Steps; step++)
        {
            pilot.Steer(game.Host.Input);
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            game.Host.Step();
            watch.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        game.Host.ThrowIfFailed();
        Print("step_ms", watch.Elapsed.TotalMilliseconds / Steps);
        Print("alloc_bytes_per_step", allocated / Steps);
        TimePictures(game, pilot);
    }

    /// <summary>
    /// What readying the picture after a step costs, apart from the step: the camera, the runner's figure, the chaser and what
    /// thins, once for each picture that a window draws. The steps above ready none, as a headless game does.
    /// </summary>
    static void TimePictures(Journey game, Autopilot pilot)
    {
        var watch = new Stopwatch();
        long allocated = 0;
        for (int picture = 0; picture < Steps; picture++)
        {
            pilot.Steer(game.Host.Input);
            game.Host.Step();
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            game.Host.PreparePicture();
            watch.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread();
        }

        game.Host.ThrowIfFailed();
        Print("picture_ms", watch.Elapsed.TotalMilliseconds / Steps);
        Print("alloc_bytes_per_picture", allocated / Steps);
    }

    /// <summary>
    /// Each frame's milliseconds in rising order, and the most that any frame drew. What stands in for the player's
    /// hands is prepared before the clock starts, as a player's thinking costs the game nothing.
    /// </summary>
    /// <remarks>
    /// Frames are measured as a player sees them after the first seconds: once the world's scale has settled. It says
    /// how many frames that took and how often the scale changed while frames were measured. Those changes stay in the
    /// figures, as a player sees them too.
    /// </remarks>
    static (double[] Times, int Draws, int Triangles, int SettlingFrames, int ScaleChanges) TimeFrames(
        Action prepare, Action step, GameWindow window)
    {
        var times = new double[Frames];
        int draws = 0, triangles = 0, settling = 0, changes = 0;
        for (int held = 0; settling < WarmUpFrames || (held < SteadyFrames && settling < MostSettlingFrames); settling++)
        {
            float share = window.WorldShare;
            prepare();
            step();
            window.Draw();
            (draws, triangles) = (Math.Max(draws, window.Frame.Draws), Math.Max(triangles, window.Frame.Triangles));
            held = window.WorldShare == share ? held + 1 : 0;
        }

        for (int frame = 0; frame < Frames; frame++)
        {
            float share = window.WorldShare;
            prepare();
            long start = Stopwatch.GetTimestamp();
            step();
            window.Draw();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            (draws, triangles) = (Math.Max(draws, window.Frame.Draws), Math.Max(triangles, window.Frame.Triangles));
            if (window.WorldShare != share) changes++;
        }

        Array.Sort(times);
        return (times, draws, triangles, settling, changes);
    }
}
