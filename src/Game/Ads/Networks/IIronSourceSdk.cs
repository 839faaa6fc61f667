namespace Torvik.Game.Ads;

/// <summary>What the game needs of the first ad network. Events arrive on the main thread, never inside a call.</summary>
public interface IIronSourceSdk
{
    event Action<bool>? onRewardedVideoAvailabilityChangedEvent;
    event Action? onRewardedVideoAdOpenedEvent;
    event Action? onRewardedVideoAdStartedEvent;
    event Action? onRewardedVideoAdEndedEvent;

    /// <summary>Always precedes the closed event.</summary>
    event Action<VideoReward>? onRewardedVideoAdRewardedEvent;
    event Action? onRewardedVideoAdClosedEvent;

    /// <summary>Carries the error's description. No closed event follows.</summary>
    event Action<string>? onRewardedVideoAdShowFailedEvent;

    event Action? onInterstitialAdReadyEvent;
    event Action? onInterstitialAdOpenedEvent;
    event Action? onInterstitialAdShowSucceededEvent;
    event Action? onInterstitialAdClosedEvent;
    event Action<string>? onInterstitialAdShowFailedEvent;

    event Action<bool>? onOfferwallAvailableEvent;
    event Action? onOfferwallOpenedEvent;
    event Action? onOfferwallClosedEvent;
    event Action<string>? onOfferwallShowFailedEvent;
    event Action<IReadOnlyDictionary<string, double>>? onOfferwallAdCreditedEvent;
    event Action<string>? onGetOfferwallCreditsFailedEvent;
    event Action<string>? onSegmentReceivedEvent;

    void setClientSideCallbacks(bool isOn);
    void setUserId(string? userId);
    void shouldTrackNetworkState(bool isOn);
    void setSegment(IronSourceSegment segment);
    void init(string appKey);
    void validateIntegration();
    string getAdvertiserId();
    void onApplicationPause(bool isPaused);

    bool isRewardedVideoAvailable();
    bool isRewardedVideoPlacementCapped(string placement);
    void showRewardedVideo(string placement);

    void loadInterstitial();
    bool isInterstitialReady();
    bool isInterstitialPlacementCapped(string placement);
    void showInterstitial(string placement);

    bool isOfferwallAvailable();
    void showOfferwall();
    void getOfferwallCredits();

    void loadBanner(IronSourceBannerSize size, BannerPosition position, string placement);
    void displayBanner();
    void hideBanner();
    void destroyBanner();
}

/// <summary>What a finished video is worth by the network's own account.</summary>
public sealed record VideoReward(string Placement, string RewardName, int RewardAmount);

/// <summary>The audience that the player belongs to.</summary>
public sealed record IronSourceSegment(int Age, string Name);

/// <summary>The size of a banner: one that adapts to the screen.</summary>
public enum IronSourceBannerSize { SMART }
