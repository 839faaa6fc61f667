namespace Torvik.Game.Economy;

/// <summary>The text of a time left, such as 3:07:45, made anew only when the second changes.</summary>
public sealed class Countdown
{
    public const string Zero = "0:00:00";

    long shownSeconds;
    string text = Zero;

    public string TextOf(TimeSpan left)
    {
        long seconds = Math.Max((long)left.TotalSeconds, 0);
        if (seconds == shownSeconds) return text;

        shownSeconds = seconds;
        var time = TimeSpan.FromSeconds(seconds);
        return text = string.Format("{0:0}:{1:00}:{2:00}", time.Hours, time.Minutes, time.Seconds);
    }
}
