namespace Torvik.Engine;

/// <summary>The fast clock of a game with no window: it moves one sixtieth of a second a step, and can jump.</summary>
public sealed class SteppedTime(DateTime utcStart) : ITimeSource
{
    long steps;
    TimeSpan skipped = TimeSpan.FromHours(1);
    DateTime bootTime = utcStart - TimeSpan.FromHours(1);

    public SteppedTime() : this(new DateTime(2030, 3, 4, 9, 0, 0, DateTimeKind.Utc))
    {
    }

    public DateTime UtcNow => bootTime + Monotonic;
    public TimeZoneInfo Zone { get; init; } = TimeZoneInfo.Utc;
    public TimeSpan Monotonic => skipped + TimeSpan.FromTicks(steps * TimeSpan.TicksPerSecond / Clock.StepsPerSecond);

    public void OnStep() => steps++;

    /// <summary>Lets real time pass without any steps.</summary>
    public void Skip(TimeSpan span) => skipped += span;

    /// <summary>Moves the wall clock alone, as a user setting the date does.</summary>
    public void ShiftWallClock(TimeSpan span) => bootTime += span;
}
