namespace Torvik.Workshop;

/// <summary>A new player's game, assembled but not launched, in a data folder that is thrown away with it.</summary>
public sealed class ScratchGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvik-");

    /// <param name="content">The folder of the game's content, when it is not the one that ships with the tools.</param>
    public ScratchGame(int seed = 1, string? content = null)
    {
        var options = new HostOptions { DataFolder = folder.FullName, Seed = seed };
        Host = TorvikApp.Assemble(content is null ? options : options with { ContentFolder = content });
    }

    public GameHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
