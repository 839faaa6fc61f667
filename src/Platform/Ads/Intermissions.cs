namespace Torvik.Platform;

/// <summary>The one panel that both networks' stand-ins show in place of an advert.</summary>
public sealed class Intermissions
{
    public const float VideoSeconds = 5;

    public bool IsShowing { get; private set; }

    /// <summary>No network has an ad while the machine is offline or the panel is up.</summary>
    public bool IsAvailable => Host.IsReachable && !IsShowing;

    /// <param name="ended">Told whether the video was watched to its end.</param>
    public void ShowVideo(Action<bool> ended)
    {
        IsShowing = true;
        Host.Get<IAdViews>().ShowVideo(VideoSeconds, isWatched =>
        {
            IsShowing = false;
            ended(isWatched);
        });
    }

    public void ShowInterstitial(Action closed)
    {
        IsShowing = true;
        Host.Get<IAdViews>().ShowInterstitial(() =>
        {
            IsShowing = false;
            closed();
        });
    }
}
