namespace Torvik.Engine;

/// <summary>Where the wall clock and the monotonic clock come from.</summary>
public interface ITimeSource
{
    DateTime UtcNow { get; }
    TimeZoneInfo Zone { get; }

    /// <summary>Time since the machine started; setting the wall clock does not move it.</summary>
    TimeSpan Monotonic { get; }

    /// <summary>Told of each step, for clocks that move with the game.</summary>
    void OnStep();
}
