namespace Torvik.Game.Run;

/// <summary>What a touch of an obstacle does to the runner, as <see cref="TouchJudge"/> rules it.</summary>
public enum TouchVerdict
{
    /// <summary>It does not count: no run, not while the obstacle is harmless, nor for a kind that reacts to nobody.</summary>
    Ignored,

    /// <summary>In the lessons any touch is a mistake, and sends him back to try the move again.</summary>
    SentBack,

    /// <summary>He touched it from above, and it becomes ground that he runs on.</summary>
    LandedOn,

    /// <summary>He runs on through it: beneath it in a slide, up a ramp, past a car just jumped, or unstoppable on his board.</summary>
    RunsThrough,

    LetterTaken,

    /// <summary>His hoverboard breaks instead of him.</summary>
    BoardLost,

    /// <summary>It breaks, as a crate does, and does no harm.</summary>
    Burst,

    /// <summary>The hit is reported, and his shield clears the road ahead and ends; the blink that follows spares him.</summary>
    ShieldSpent,

    /// <summary>The hit is reported, and a power-up, his blink or the tester's god mode spares him.</summary>
    Unharmed,

    /// <summary>A graze: he stumbles and the chaser comes closer.</summary>
    Stumble,

    /// <summary>A hit that only brings the chaser closer, since he was away and it is no deadly kind.</summary>
    ChaserCloser,

    /// <summary>He is knocked down: the run ends, for a revive or the results.</summary>
    KnockedDown,
}
