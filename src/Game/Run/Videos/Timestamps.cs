namespace Torvik.Game.Run;

/// <summary>Dates in the preference store, as the decimal text of their 64-bit form.</summary>
public static class Timestamps
{
    /// <summary>The stored date, or <paramref name="fallback"/> when there is none or it is damaged.</summary>
    public static DateTime Read(string key, DateTime fallback)
    {
        if (!long.TryParse(Prefs.GetString(key, "0"), out long stamp) || stamp == 0) return fallback;

        try
        {
            return DateTime.FromBinary(stamp);
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }

    public static void Write(string key, DateTime time) => Prefs.SetString(key, time.ToBinary().ToString());
}
