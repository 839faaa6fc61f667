namespace Torvik.Workshop;

/// <summary>A new player's game, assembled but not launched, in a data folder that is thrown away with it.</summary>
public sealed class ScratchGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvik-");

    public ScratchGame(int seed = 1) => Host = TorvikApp.Assemble(new HostOptions { DataFolder = folder.FullName, Seed = seed });

    public GameHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
    }
}
