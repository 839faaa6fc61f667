namespace Torvik.Game.Economy;

/// <summary>The steps that the game's video buttons share.</summary>
public static class RewardedVideo
{
    public static bool IsOffered(string placement) => Host.IsReachable && AdMediationManager.IsVideoAdAvailable(placement);

    /// <summary>The text id that says why no video is offered.</summary>
    public static string RefusalTextId() => Host.IsReachable ? "NoVideoAvail" : "No_Network_Connection";

    /// <summary>Shows a video for the placement's reward, or tells the player why there is none.</summary>
    public static void ShowOrExplain(string placement)
    {
        if (!GUIManager.instance.RequireConnection()) return;

        if (IsOffered(placement)) ShowForGrant(placement);
        else GUIManager.instance.ShowNoVideoMessage();
    }

    public static void ReportWatching(string placement) =>
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Watch_Ad("Rewarded", placement);

    /// <summary>Shows a video and leaves the placement's reward to the game manager.</summary>
    /// <param name="ended">Runs afterwards whatever the result; for a failed request, before this returns.</param>
    public static void ShowForGrant(string placement, Action? ended = null) => AdMonetizationVariables.ShowVideoAd(placement, video =>
    {
        GameManager.instance.OnIronSourceVideoGratified(placement, WasWatched(video));
        ended?.Invoke();
    });

    public static bool WasWatched(AdRequestInfo? video) => video is { IsRewardDue: true };
}
