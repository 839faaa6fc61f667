namespace Torvik.Tests;

/// <summary>A bare engine on a throwaway data folder. Any failure that it logged fails the test when it is disposed.</summary>
sealed class TestGame : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvik-");

    public TestGame() => Host = new GameHost(new HostOptions { DataFolder = folder.FullName });

    public GameHost Host { get; }

    public void Step(int count = 1) => Host.Step(count);

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
        Host.ThrowIfFailed();
    }
}
