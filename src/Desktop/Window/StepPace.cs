using System.Diagnostics;

// The steps keep pace with the machine's own clock, which is what the game's clock then follows.
#pragma warning disable RS0030

namespace Torvik.Desktop;

/// <summary>Deals out fixed steps at the speed of real time.</summary>
public sealed class StepPace
{
    /// <summary>Beyond this many steps a picture, the game slows down instead of leaping ahead unseen.</summary>
    const int MaxSteps = 6;

    /// <summary>A step may start this share of a step early, so a 60 Hz monitor's jitter never gives none and then two.</summary>
    const double Slack = 0.25;

    long lastTime = Stopwatch.GetTimestamp();
    double owed;

    /// <summary>Sleeps until at least one step is due, and says how many are.</summary>
    public int WaitForSteps()
    {
        while (Accrue() < 1 - Slack) Thread.Sleep(1);

        int steps = Math.Max(1, (int)(owed - Slack));
        owed = steps < MaxSteps ? owed - steps : 0;
        return Math.Min(steps, MaxSteps);
    }

    double Accrue()
    {
        long now = Stopwatch.GetTimestamp();
        owed += Stopwatch.GetElapsedTime(lastTime, now).TotalSeconds * Clock.StepsPerSecond;
        lastTime = now;
        return owed;
    }
}
