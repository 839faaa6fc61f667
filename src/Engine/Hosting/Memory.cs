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

    /// <summary>
    /// Whether what the last scene left is swept up before the next is built. The start-up sets it once it has got everything
    /// ready: the game scene used to be built while the story's pictures still lay about as garbage, and the two together
    /// made the most that the process ever held. Games with no start-up to wait through, a test's or a tool's, gain nothing
    /// from it and would only wait for it.
    /// </summary>
    public static bool SweepsBetweenScenes { get; set; }

    /// <summary>
    /// Sweeps, once the last scene is gone and before the next is built, what it left. Nothing is moved or handed back: the
    /// next scene fills the room at once.
    /// </summary>
    internal static void SweepBetweenScenes()
    {
        if (SweepsBetweenScenes) GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
    }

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
