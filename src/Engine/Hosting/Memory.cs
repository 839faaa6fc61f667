namespace Torvik.Engine;

/// <summary>
/// Gives the system back, at a natural pause such as the results, what the game has let go of. A run promotes what it leaves
/// behind to the oldest generation, which the collector sweeps so rarely that over an hour it would hold tens of megabytes
/// of garbage and holes.
/// </summary>
public static class Memory
{
    /// <summary>
    /// A full collection stops the game for some milliseconds, so a player who goes back and forth between screens gets one at
    /// most this often. The first pause after the launch gets one, since building the game scene leaves much behind.
    /// </summary>
    const long LeastMsApart = 30_000;

    /// <summary>The collections made here since the process started.</summary>
    public static int Tidies { get; private set; }

    /// <summary>Asks for a tidy at the end of this step, once every hook has run, unless there was one a moment ago.</summary>
    public static void TidyAtPause()
    {
        if (GameHost.Current is { } game) game.TidyAsked = true;
    }

    internal static void TidyIfAsked(GameHost game)
    {
        if (!game.TidyAsked) return;

        game.TidyAsked = false;
        if (game.LastTidyMs is { } last && Clock.MonotonicMs - last < LeastMsApart) return;

        game.LastTidyMs = Clock.MonotonicMs;
        Tidies++;

        // Compacting closes the holes, and the aggressive mode hands the freed pages back instead of keeping them for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
