using System.Collections.Concurrent;
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>
/// A headless game with the desktop platform and no scenes, on a data folder of its own. It fails if the game logged a
/// failure.
/// </summary>
public sealed class FrameworkGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly bool debugBuild;
    readonly Machine machine;
    readonly string content = Path.Combine(AppContext.BaseDirectory, "data");

    /// <param name="settings">The player's overrides, as an object to be written as JSON.</param>
    /// <param name="streaming">Names of made-up streaming files; given any, the game has those, its settings and no other content.</param>
    public FrameworkGame(object? settings = null, bool debugBuild = false, Machine? machine = null, string[]? streaming = null)
    {
        this.debugBuild = debugBuild;
        this.machine = machine ?? new Machine();
        if (settings is not null) Write("settings.json", System.Text.Json.JsonSerializer.Serialize(settings));
        if (streaming is not null)
        {
            foreach (var name in streaming) Write("content/streaming/" + name, name);
            File.Copy(content + "/settings.json", PathOf("content/settings.json"));
            content = PathOf("content");
        }

        Restart();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("torvik-").FullName;
    public GameHost Game { get; private set; } = null!;
    public SteppedTime Time { get; } = new();
    public ConcurrentQueue<string> Console { get; } = new();
    public RecordedViews Views { get; private set; } = null!;

    /// <summary>Waits in real time, without stepping, for something that a worker does.</summary>
    public static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience), "Waited in vain");

    /// <summary>Closes the game and opens a fresh one on the same folder and the same clock.</summary>
    public FrameworkGame Restart()
    {
        Close();
        Game = new GameHost(new HostOptions
        {
            DataFolder = Folder,
            ContentFolder = content,
            Time = Time,
            IsDebugBuild = debugBuild,
            Console = (_, text) => Console.Enqueue(text),
        });
        StaticState.Reset(typeof(GameSettings).Assembly);
        StaticState.Reset(typeof(DesktopPlatform).Assembly);
        Host.Provide<IImageCodec>(new LengthCodec());
        Host.Provide<IDeviceViews>(Views = new RecordedViews());
        DesktopPlatform.Install(machine);
        return this;
    }

    public FrameworkGame Boot()
    {
        ZQPluginsManager.Initialize();
        return this;
    }

    public void Step(int count = 1) => Game.Step(count);

    public void StepUntil(Func<bool> condition) => WaitFor(() =>
    {
        if (condition()) return true;

        Step();
        return false;
    });

    public void Run(IEnumerator<Wait> steps)
    {
        var routine = ZQPluginsManager.GetZQPluginManager().StartRoutine(steps);
        StepUntil(() => routine.IsDone);
    }

    public string PathOf(string name) => $"{Folder}/{name}";

    public string Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
        File.WriteAllText(PathOf(name), text);
        return PathOf(name);
    }

    /// <summary>Makes every save of the file fail, whoever runs the tests, by standing where its new copy would be written.</summary>
    public static void BlockSaving(string path) => Directory.CreateDirectory(path + ".new");

    public void Dispose()
    {
        Close();
        Directory.Delete(Folder, recursive: true);
    }

    void Close()
    {
        Game?.Dispose();
        Game?.ThrowIfFailed();
    }

    /// <summary>Any file is a picture as wide as the file is long.</summary>
    sealed class LengthCodec : IImageCodec
    {
        public Texture Decode(byte[] file) => new(file.Length, 1);

        public byte[] EncodePng(Texture texture) => new byte[texture.Width];

        public byte[] EncodeJpeg(Texture texture) => new byte[texture.Width];
    }
}
