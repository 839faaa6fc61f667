namespace Torvik.Workshop;

// Watching or skipping a video of the stand-in ad network.
public sealed partial class Journey
{
    /// <summary>Sits through the video that has just been asked for.</summary>
    public Journey WatchVideo() => WaitUntil(() => Host.IsSuspended, seconds: 2).WaitUntil(() => !Host.IsSuspended).Step(3);

    public Journey SkipVideo() => WaitUntil(() => Host.IsSuspended, seconds: 2).Click("Skip");
}
