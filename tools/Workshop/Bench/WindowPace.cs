namespace Torvik.Workshop;

/// <summary>While it lasts, the game's steps keep to real time, and the window shows each picture as it falls due.</summary>
sealed class WindowPace : IDisposable
{
    readonly GameWindow window;
    readonly StepPace pace = new();
    int due;

    public WindowPace(GameWindow window)
    {
        this.window = window;
        Host.Stepped += KeepPace;
    }

    /// <summary>The steps taken so far.</summary>
    public int Steps { get; private set; }

    public void Dispose() => Host.Stepped -= KeepPace;

    void KeepPace()
    {
        Steps++;
        if (--due > 0) return;

        window.Draw();
        due = pace.WaitForSteps();
    }
}
