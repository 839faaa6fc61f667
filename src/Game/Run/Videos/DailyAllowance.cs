namespace Torvik.Game.Run;

/// <summary>How many of one placement's rewarded videos may still be watched today.</summary>
public sealed class DailyAllowance(string placement)
{
    public const int DefaultCap = 10;

    readonly string leftKey = $"{placement}_count";

    /// <summary>The name of the remote variable that gives the cap, and of the preference that remembers it.</summary>
    public string CapKey { get; } = $"{placement}_cap";

    public int Cap { get; set; } = DefaultCap;

    public int Left
    {
        get => Prefs.GetInt(leftKey, 0);
        set => Prefs.SetInt(leftKey, value);
    }

    /// <summary>Counts one use; true when it was the day's last.</summary>
    public bool Spend() => --Left < 1;
}
