namespace Torvik.Game.Services;

/// <summary>What the game needs of the operating system.</summary>
public interface IDevice
{
    event Action<string> LinkActivated;

    DeviceRuntime Runtime { get; }

    string SystemLanguage { get; }

    int MemoryMegabytes { get; }

    /// <summary>The link that the game was opened through, or an empty text.</summary>
    string LaunchLink { get; }

    void OpenUrl(string? url);
}
