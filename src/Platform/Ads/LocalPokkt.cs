using static Torvik.Game.Ads.AdMonetizationVariables;

namespace Torvik.Platform;

/// <summary>Stands in for the second ad network, which tells an interstitial from a video by its screen id.</summary>
public sealed class LocalPokkt(Intermissions panel) : IPokktSdk
{
    const double Reward = 1;
    const string NoAd = "No ad is available";

    static readonly string[] InterstitialScreens = [MAIN_MENU, STORE, EXIT, RESULT_SCREEN];

    public event IPokktSdk.CachingResult? AdCachingResultEvent;
    public event IPokktSdk.DisplayResult? AdDisplayedResultEvent;
    public event Action<string, double>? AdGratifiedEvent;
    public event Action<string, bool>? AdClosedEvent;

    // The panel leads nowhere, so it is never clicked.
    public event Action<string>? AdClickedEvent { add { } remove { } }

    public void CacheAd(string screenId) => Host.Post(() =>
    {
        if (panel.IsShowing) CacheAd(screenId);
        else AdCachingResultEvent?.Invoke(screenId, Host.IsReachable, Reward, Host.IsReachable ? "" : NoAd);
    });

    public void ShowAd(string screenId)
    {
        bool isShown = panel.IsAvailable;
        Host.Post(() => AdDisplayedResultEvent?.Invoke(screenId, isShown, isShown ? "" : NoAd));
        if (!isShown) return;

        if (InterstitialScreens.Contains(screenId)) panel.ShowInterstitial(() => AdClosedEvent?.Invoke(screenId, true));
        else panel.ShowVideo(isWatched => EndVideo(screenId, isWatched));
    }

    // With nobody to contact, there is nothing to set up.
    public void SetPokktConfig(string applicationId, string securityKey) { }
    public void SetUserDetails(PokktUserDetails details) { }
    public void ShouldDebug(bool isOn) { }

    void EndVideo(string screenId, bool isWatched)
    {
        if (isWatched) AdGratifiedEvent?.Invoke(screenId, Reward);
        AdClosedEvent?.Invoke(screenId, isWatched);
    }
}
