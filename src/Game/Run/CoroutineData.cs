namespace Torvik.Game.Run;

/// <summary>Carries a timed routine over a pause, during which the game clock runs on.</summary>
public sealed class CoroutineData
{
    /// <summary>The game time at which the present wait began.</summary>
    public float startTime;

    /// <summary>Seconds that the present wait lasts.</summary>
    public float duration;

    /// <summary>Leaves in <see cref="duration"/> the time that was still to run.</summary>
    public void calcuateNewDuration() => duration -= Clock.Time - startTime;
}
