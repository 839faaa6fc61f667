using Torvik.Content;
using Torvik.Platform;

namespace Torvik.Desktop;

/// <summary>The one place that puts a game together. It needs no window, so tests and the workshop play what players play.</summary>
public static class TorvikApp
{
    public const string Title = "Little Torvik";

    // Parsed drawings and loaded fonts never change, so all the games of a process share them.
    static readonly SvgRasteriser Sprites = new();
    static readonly HarfBuzzTypeEngine Type = new();

    public static string PlayersDataFolder => Environment.GetEnvironmentVariable("TORVIK_DATA_DIR") is { Length: > 0 } folder
        ? Path.GetFullPath(folder)
        : Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "LittleTorvik");

    /// <summary>A fresh game with everything installed and no scene loaded; <see cref="GameHost.Launch"/> starts it.</summary>
    public static GameHost Assemble(HostOptions options)
    {
        var game = new GameHost(options);
        StaticState.Reset(typeof(GameManager).Assembly);
        StaticState.Reset(typeof(DesktopPlatform).Assembly);
        Host.Provide<IImageCodec>(new SkiaImageCodec());
        Host.Provide<ISpriteRasteriser>(Sprites);
        Host.Provide<ITypeEngine>(Type);
        DesktopPlatform.Install(options.Time is SystemTime ? Machine.Real() with { CopyToClipboard = WindowInput.Copy } : new Machine());
        Host.Provide<IDeviceViews>(new KitDeviceViews());
        GameContent.Install();
        return game;
    }

    /// <summary>Uses the start-up screens' waits to get sounds, models, code and drawings ready, so that no step waits for them.</summary>
    public static void WarmUpInBackground()
    {
        string sprites = Path.Combine(Host.ContentFolder, "sprites");
        Task.Run(() =>
        {
            // Two workers have time enough, and more would crowd out the first picture.
            Parallel.Invoke(SoundBank.Render, () =>
            {
                foreach (var type in new[] { typeof(Host), typeof(GameContent), typeof(GameManager) }) WarmUp.Compile(type.Assembly);
                GameContent.MakeModels();
                Sprites.ParseAll(sprites);
            });

            // Modelling and synthesis leave much behind, and a run allocates too little for it ever to be swept up.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

            // From now on what a scene leaves is swept up before the next is built; sooner, a sweep would only stop the workers.
            Memory.SweepsBetweenScenes = true;
        });
    }

    /// <summary>A console for <see cref="HostOptions"/> that keeps quiet unless something is wrong.</summary>
    public static void PrintTrouble(LogLevel level, string text)
    {
        if (level >= LogLevel.Error) Console.Error.WriteLine($"{level}: {text}");
    }

    /// <summary>The console of a debug build.</summary>
    public static void PrintEverything(LogLevel level, string text) =>
        (level >= LogLevel.Error ? Console.Error : Console.Out).WriteLine($"{level}: {text}");
}
