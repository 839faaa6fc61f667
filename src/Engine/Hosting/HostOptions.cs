namespace Torvik.Engine;

/// <summary>What a game is given from outside.</summary>
public sealed record HostOptions
{
    /// <summary>Where the player's progress is kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The read-only files that ship with the game.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Where the lock of a progress folder in which nothing can be written is kept instead.</summary>
    public string SpareLockFolder { get; init; } = Storage.DataFolder.SpareLockFolder;

    public ITimeSource Time { get; init; } = new SteppedTime();
    public int Seed { get; init; }
    public bool IsDebugBuild { get; init; }
    public Action<LogLevel, string>? Console { get; init; }
}
