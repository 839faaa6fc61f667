namespace Torvik.Platform;

/// <summary>Where analytics events end up: one JSON line each, in the data folder. A full file replaces the one before it.</summary>
public static class AnalyticsLog
{
    public const int MaxBytes = 256 << 10;

    public static string FilePath => Path.Combine(Host.DataFolder, "analytics.log");

    public static void Append(string? name, object? parameters)
    {
        try
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: >= MaxBytes } full) full.MoveTo(FilePath + ".old", overwrite: true);
            File.AppendAllText(FilePath, ZQJsonHelper.Serialize(new { time = Clock.UtcNow, name, parameters }) + "\n");
        }
        catch (Exception e) when (SafeFile.IsDiskTrouble(e))
        {
            Log.Warning("An analytics event was not logged: " + e.Message);
        }
    }
}
