namespace Torvik.Workshop;

/// <summary>
/// The real game on the fast clock, played as a player plays it. Any exception or content mistake that the engine
/// caught is thrown at the next wait, or when the journey is disposed.
/// </summary>
public sealed partial class Journey : IDisposable
{
    const float Patience = 30f;

    readonly DirectoryInfo? ownFolder;
    HostOptions options;

    /// <summary>Plays a game that someone else made and will close, such as a gallery page's.</summary>
    public Journey(GameHost host) => (Host, options) = (host, host.Options);

    Journey(DirectoryInfo folder, int seed)
    {
        ownFolder = folder;
        options = new HostOptions { DataFolder = folder.FullName, Seed = seed };
        Host = TorvikApp.Assemble(options);
    }

    public GameHost Host { get; private set; }
    public string DataFolder => options.DataFolder;
    public SteppedTime Time => (SteppedTime)options.Time;

    /// <summary>A first launch, in the boot scene.</summary>
    /// <param name="settings">The JSON of a "settings.json" to put in the data folder.</param>
    public static Journey FirstLaunch(int seed = 1, string? settings = null) => Installed(seed, settings).Launch();

    /// <summary>A player who has just come through the start-up screens for the first time, at the main menu.</summary>
    /// <param name="prepare">Runs before the game scene loads: the place to store preferences.</param>
    public static Journey NewPlayer(int seed = 1, string? settings = null, Action? prepare = null) =>
        Installed(seed, settings).ToMenu(prepare);

    /// <summary>A player who is past the tutorial, at the main menu.</summary>
    public static Journey Regular(int seed = 1, string? settings = null, Action? prepare = null) =>
        Installed(seed, settings).ToFullMenu(prepare);

    /// <summary>Closes the game and starts it again on the same data folder, at the main menu.</summary>
    public Journey Restart(TimeSpan after = default, Action? whileClosed = null) => Reopen(after, whileClosed).ToMenu();

    /// <summary>Closes the game and assembles it again; <see cref="Launch"/> or <see cref="ToMenu"/> goes on from there.</summary>
    public Journey Reopen(TimeSpan after = default, Action? whileClosed = null)
    {
        Close();
        whileClosed?.Invoke();
        Time.Skip(after);
        options = options with { Seed = options.Seed + 1 };
        Host = TorvikApp.Assemble(options);
        return this;
    }

    public Journey Launch()
    {
        Host.Launch();
        return this;
    }

    /// <summary>Called after each step that the journey takes, as by a tool that watches every picture.</summary>
    public Action? EachStep { get; set; }

    /// <summary>Steps the game, and after each step readies its picture, as a window at the pace of the steps draws one.</summary>
    public Journey Step(int count = 1)
    {
        for (int i = 0; i < count; i++)
        {
            Host.Step();
            Host.PreparePicture();
            EachStep?.Invoke();
        }

        Host.ThrowIfFailed();
        return this;
    }

    public Journey Wait(float seconds) => Step((int)MathF.Ceiling(seconds * Clock.StepsPerSecond));

    public Journey WaitUntil(Func<bool> condition, float seconds = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (float waited = 0f; !condition(); waited += Clock.Delta)
        {
            if (waited > seconds) throw new TimeoutException($"Waited {seconds} s in vain for {what}.\n{Describe()}");

            Step();
        }

        return this;
    }

    public void Dispose()
    {
        if (ownFolder is null) return;

        try
        {
            Close();
        }
        finally
        {
            ownFolder.Delete(recursive: true);
        }
    }

    static Journey Installed(int seed, string? settings)
    {
        var folder = Directory.CreateTempSubdirectory("torvik-");
        if (settings is not null) File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), settings);
        return new Journey(folder, seed);
    }

    void Close()
    {
        Host.Dispose();
        Host.ThrowIfFailed();
    }
}
