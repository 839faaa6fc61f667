/*
 * Drives the first network: creates one lasting component, starts the network with the player's id
 * and age segment, and answers the mediation's questions about ads. A show either starts an ad,
 * whose outcome arrives later through the events, or reports failure at once when there is no ad.
 * Banners and the offerwall are called directly and bypass the mediation's requests. Initialize
 * has to run first, since it checks that the platform has the network before the component asks
 * for it.
 */
using System.Runtime.CompilerServices;

namespace ZQPlugins.AdMediation;

/// <summary>The wrapper of the first network, which loads its videos by itself.</summary>
public sealed partial class ZQIronSourceManager : ZQAdSDK
{
    public static ZQIronSourceManager? instance;

    /// <summary>
    /// Fetched as the component is constructed, which is why Initialize looks with Host.Find before
    /// it adds one.
    /// </summary>
    readonly IIronSourceSdk sdk = Host.Get<IIronSourceSdk>();

    /// <summary>A video that this wrapper started has neither paid nor failed yet.</summary>
    bool isAwaitingReward;

    /// <summary>The next closed event belongs to a video that has paid, not to one that its callback may have started.</summary>
    bool isPaidVideoOpen;

    /// <summary>
    /// Static, so listeners can subscribe before the component exists.
    /// </summary>
    public static event Action<double, double>? onOfferwallCreditEvent;

    /// <summary>Does nothing on a platform that lacks the network.</summary>
    public static void Initialize()
    {
        // A repeated load of the configuration arrives here again and finds the instance, so no
        // second component is made.
        if (instance is null && Host.Find<IIronSourceSdk>() is not null)
            new SceneObject("IronSourceEvents").Add<ZQIronSourceManager>();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A further component neither replaces the first one nor registers itself.
        if (instance is not null) return;

        instance = this;
        AdMediationManager.RegisterAdSDK(AdSdk.IRONSOURCE, this);
    }

    protected override void OnStart()
    {
        // The user id and segment are set before init, so the network has them when it starts, and
        // the first interstitial is requested only after it. The segment is sent just this once,
        // so an age changed later does not alter it here.
        Trace(" Ironsource SDK Intitialization Start");
        sdk.setClientSideCallbacks(true);
        sdk.setUserId(DeviceInfoManager.GetDeviceUniqueIdentifier());
        sdk.shouldTrackNetworkState(false);
        SetSegments();
        sdk.init(AdMediationManager.GetSDKKey("ironsourceAndroidKey", ""));
        if (ZQPluginsLogs.isZQPluginsDebugOn) sdk.validateIntegration();
        Trace("()->>Ironsource SDK AdvertiserId : {0}", sdk.getAdvertiserId());
        sdk.loadInterstitial();
        Trace(" Ironsource SDK Intitialization End");
    }

    protected override void OnAppPause(bool isPaused)
    {
        sdk.onApplicationPause(isPaused);
        // Credits may have been earned while the game was in the background; the answer comes back
        // through OnOfferwallCredited.
        if (!isPaused) sdk.getOfferwallCredits();
    }

    public override bool IsRewardVideoAvailable(string placement)
    {
        var available = sdk.isRewardedVideoAvailable();
        var capped = sdk.isRewardedVideoPlacementCapped(placement);
        Trace(
            "VideoAd()->>Rewarded Ad Availablity for placement :- {0}  :- is +{1} and isCapped :- {2}", placement, available, capped);
        // A loaded video is not enough: with available true and capped true the answer is false,
        // and the request moves on to another network.
        return available && !capped;
    }

    public override bool IsInterstitialAvailable(string placement)
    {
        var ready = sdk.isInterstitialReady();
        var capped = sdk.isInterstitialPlacementCapped(placement);
        Trace("InterstitialAds()->>InterstitialAds Ad Availablity for placement :- {0}  :- is +{1} and isCapped :- {2}",
            placement, ready, capped);
        return ready && !capped;
    }

    /// <summary>
    /// The network loads videos by itself, so there is nothing to start and only the state is
    /// logged.
    /// </summary>
    public override void PreloadVideoAd(string placement) => Trace(sdk.isRewardedVideoAvailable()
        ? "PreloadVideoAd()->>Rewarded Ad is Ready"
        : "PreloadVideoAd()->>No Rewarded Ad Available to Preload");

    public override void PreloadInterstitialAds(string placement)
    {
        if (sdk.isInterstitialReady())
        {
            Trace("PreloadInterstitialAds()->>Interstitial Ad is Ready");
            return;
        }

        Trace("PreloadInterstitialAds()->>No Interstitial Ad Available to Preload");
        sdk.loadInterstitial();
    }

    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo)
    {
        Trace("ShowVideoAd()->>Called, Placement: {0}", placement);
        if (IsRewardVideoAvailable(placement))
        {
            // Set only when a video really starts; the closed handler relies on it to recognise
            // one left early.
            isAwaitingReward = true;
            sdk.showRewardedVideo(placement);
            return;
        }

        Trace("ShowVideoAd()->>No Rewarded Ad Available to display");
        // Nothing was started, so no event will follow, and this must be the one report for the
        // show.
        AdMediationManager.OnAdRequestFailed();
    }

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo)
    {
        Trace("ShowInterstitialAds()->>Called, Placement: {0}", placement);
        if (IsInterstitialAvailable(placement))
        {
            sdk.showInterstitial(placement);
            return;
        }

        Trace("ShowInterstitialAds()->>No Interstitial Ad Available to display");
        AdMediationManager.OnAdRequestFailed();
        // Prepares an ad for a later request; the current one has already been reported as failed.
        PreloadInterstitialAds(placement);
    }

    public void LoadBannerAd(string placement, BannerPosition position) =>
        sdk.loadBanner(IronSourceBannerSize.SMART, position, placement);

    public void DisplayBannerAd() => sdk.displayBanner();

    public void HideBannerAd() => sdk.hideBanner();

    public void DestroyBannerAd() => sdk.destroyBanner();

    public bool IsOfferwallEnabled() => sdk.isOfferwallAvailable();

    public void ShowOfferWall()
    {
        if (IsOfferwallEnabled()) sdk.showOfferwall();
        else Log("Offerwall is not enabled");
    }

    void SetSegments()
    {
        // The cast cuts the fraction, so 12.9 becomes 12. With no configuration loaded the
        // comparison with null is false, and the "above" segment is chosen.
        var age = (int)AdMediationManager.GetCurrentAgeFromPref();
        var segmentName = age < AdMediationConfig.Instance?.safeAgeForChildren ? "Age below 13" : "Age above 13";
        sdk.setSegment(new IronSourceSegment(age, segmentName));
        Trace("SetSegments()-> segmentName{0}", segmentName);
        Trace("SetSegments()-> sage{0}", age);
    }

    /// <summary>
    /// The compiler fills in the caller's name, so a call from ShowOfferWall is logged under that
    /// name; callers should leave the second argument out.
    /// </summary>
    static void Log(string message, [CallerMemberName] string operation = "") =>
        ZQPluginsLogs.Log("{0}->{1}->>{2}", nameof(ZQIronSourceManager), operation, message);

    static void Trace(string format, params ReadOnlySpan<object?> values) =>
        PrefixedLog.Write("ZQIronSourceManager.", format, values);
}
