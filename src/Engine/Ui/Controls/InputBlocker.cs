namespace Torvik.Engine.Ui;

/// <summary>While it is up, nothing beneath it takes the pointer or the back key, and keys make no swipes.</summary>
public sealed class InputBlocker : Component
{
    /// <summary>Switch it off for a blocker that is up while the player must still steer.</summary>
    public bool BlocksSwipes { get; set; } = true;

    /// <summary>A blocker that keeps swipes from the game is up now, not only as of the last step's input.</summary>
    public static bool AnyBlocksSwipes => Host.State<InputRouter>().Blockers.Exists(static blocker => blocker.BlocksSwipes);

    protected override void OnEnable() => Host.State<InputRouter>().Blockers.Add(this);

    protected override void OnDisable() => Host.State<InputRouter>().Blockers.Remove(this);
}
