/*
 * Plays rewarded videos and interstitials on a panel handed in from outside, and answers its
 * caller through events. Most events go through Host.Post, while those that end an ad are raised
 * straight from the panel's callback. A video needs init first, and an interstitial needs
 * loadInterstitial before each showing. Both also need the panel to be available, which is checked
 * again when the show is requested.
 */
namespace Torvik.Platform;

/// <summary>Stands in for the first ad network: always a video, an interstitial once loaded, and no offerwall or banner.</summary>
public sealed class LocalIronSource(Intermissions panel) : IIronSourceSdk
{
    const string RewardName = "Reward";
    const string NoAd = "No ad is available";
    const string NoOfferwall = "There is no offerwall on a desktop";

    bool isInitialised, isInterstitialLoaded;

    public event Action<bool>? onRewardedVideoAvailabilityChangedEvent;
    public event Action? onRewardedVideoAdOpenedEvent, onRewardedVideoAdStartedEvent;
    public event Action? onRewardedVideoAdEndedEvent, onRewardedVideoAdClosedEvent;
    public event Action<VideoReward>? onRewardedVideoAdRewardedEvent;
    public event Action? onInterstitialAdReadyEvent, onInterstitialAdOpenedEvent;
    public event Action? onInterstitialAdShowSucceededEvent, onInterstitialAdClosedEvent;
    public event Action<string>? onRewardedVideoAdShowFailedEvent, onInterstitialAdShowFailedEvent, onOfferwallShowFailedEvent;
    public event Action<string>? onSegmentReceivedEvent;

    // Without an offerwall these are never raised.
    public event Action<bool>? onOfferwallAvailableEvent { add { } remove { } }
    public event Action? onOfferwallOpenedEvent { add { } remove { } }
    public event Action? onOfferwallClosedEvent { add { } remove { } }
    public event Action<IReadOnlyDictionary<string, double>>? onOfferwallAdCreditedEvent { add { } remove { } }
    public event Action<string>? onGetOfferwallCreditsFailedEvent { add { } remove { } }

    public void init(string appKey)
    {
        isInitialised = true;
        // Availability is worked out when the posted action runs, not when init is called. The
        // event is raised only here, so later changes can be seen only by asking
        // isRewardedVideoAvailable.
        Host.Post(() => onRewardedVideoAvailabilityChangedEvent?.Invoke(isRewardedVideoAvailable()));
    }

    public void setSegment(IronSourceSegment segment) => Host.Post(() => onSegmentReceivedEvent?.Invoke(segment.Name));

    public bool isRewardedVideoAvailable() => isInitialised && panel.IsAvailable;

    public void showRewardedVideo(string placement)
    {
        if (!isRewardedVideoAvailable())
        {
            // A refused show raises this event alone, with no opened or closed event.
            Host.Post(() => onRewardedVideoAdShowFailedEvent?.Invoke(NoAd));
            return;
        }

        Host.Post(() => onRewardedVideoAdOpenedEvent?.Invoke());
        Host.Post(() => onRewardedVideoAdStartedEvent?.Invoke());
        // ShowVideo marks the panel as showing at once, so a second request made before this one
        // ends is refused. The panel clears that mark before calling back, so a handler below may
        // already start another ad.
        panel.ShowVideo(isWatched =>
        {
            // A watched video raises ended, rewarded with an amount of 1, then closed; one that
            // was cut short raises closed alone.
            if (isWatched)
            {
                onRewardedVideoAdEndedEvent?.Invoke();
                onRewardedVideoAdRewardedEvent?.Invoke(new VideoReward(placement, RewardName, 1));
            }
            onRewardedVideoAdClosedEvent?.Invoke();
        });
    }

    public void loadInterstitial() => Host.Post(() =>
    {
        // The load counts even while offline or while the panel is up, but then no ready event
        // follows; isInterstitialReady simply turns true once the panel is available.
        isInterstitialLoaded = true;
        if (isInterstitialReady()) onInterstitialAdReadyEvent?.Invoke();
    });

    public bool isInterstitialReady() => isInterstitialLoaded && panel.IsAvailable;

    public void showInterstitial(string placement)
    {
        if (!isInterstitialReady())
        {
            Host.Post(() => onInterstitialAdShowFailedEvent?.Invoke(NoAd));
            return;
        }

        // One load pays for one showing. It is used up only after the check above, so a refused
        // show keeps it for the next try.
        isInterstitialLoaded = false;
        Host.Post(() => onInterstitialAdOpenedEvent?.Invoke());
        Host.Post(() => onInterstitialAdShowSucceededEvent?.Invoke());
        panel.ShowInterstitial(() => onInterstitialAdClosedEvent?.Invoke());
    }

    public void showOfferwall() => Host.Post(() => onOfferwallShowFailedEvent?.Invoke(NoOfferwall));

    public bool isOfferwallAvailable() => false;
    public bool isRewardedVideoPlacementCapped(string placement) => false;
    public bool isInterstitialPlacementCapped(string placement) => false;
    public string getAdvertiserId() => "";

    // With nobody to contact, there is nothing to set up, report or fetch.
    public void setClientSideCallbacks(bool isOn) { }
    public void setUserId(string? userId) { }
    public void shouldTrackNetworkState(bool isOn) { }
    public void validateIntegration() { }
    public void onApplicationPause(bool isPaused) { }
    public void getOfferwallCredits() { }
    public void loadBanner(IronSourceBannerSize size, BannerPosition position, string placement) { }
    public void displayBanner() { }
    public void hideBanner() { }
    public void destroyBanner() { }
}
