namespace Torvik.Engine;

/// <summary>The clocks of the running game, in seconds unless named otherwise.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The length of every step.</summary>
    public const float Delta = 1f / StepsPerSecond;

    static ITimeSource source = new SystemTime();
    static TimeSpan launchedAt;
    static long sceneLoadedAt;

    /// <summary>Steps since launch, those taken while suspended included.</summary>
    public static int Frame { get; private set; }

    /// <summary>Game time since launch; it stands still while the host is suspended.</summary>
    public static float Time => (float)PreciseTime;

    public static float SinceSceneLoad => (GameSteps - sceneLoadedAt) / (float)StepsPerSecond;
    public static float RealTime => (float)PreciseRealTime;
    public static DateTime UtcNow => source.UtcNow;
    public static DateTime Now => DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone), DateTimeKind.Local);
    public static TimeZoneInfo Zone => source.Zone;

    /// <summary>Milliseconds since the machine started.</summary>
    public static long MonotonicMs => (long)source.Monotonic.TotalMilliseconds;

    /// <summary>Steps of game time since launch; they stand still while the host is suspended.</summary>
    public static long GameSteps { get; private set; }
    internal static double PreciseTime => GameSteps / (double)StepsPerSecond;
    internal static double PreciseRealTime => (source.Monotonic - launchedAt).TotalSeconds;

    internal static void Start(ITimeSource time)
    {
        source = time;
        launchedAt = time.Monotonic;
        GameSteps = sceneLoadedAt = Frame = 0;
    }

    internal static void Advance(bool suspended)
    {
        source.OnStep();
        Frame++;
        if (!suspended) GameSteps++;
    }

    internal static void MarkSceneLoad() => sceneLoadedAt = GameSteps;
}
