/*
 * Drives the second network, which must cache an ad for a screen id before it can show it. Two
 * dictionaries track each screen id, from the caching request through its result to the showing of
 * the ad. A show remembers its request, and the display, reward or close event settles it and
 * forgets it. A remembered request therefore means that a report is still owed, and handlers check
 * it so as not to report twice.
 */
using System.Globalization;

namespace ZQPlugins.AdMediation;

/// <summary>The wrapper of the second network: asking for an ad that is not cached starts caching it.</summary>
public sealed class ZQPokktManager : ZQAdSDK
{
    const string RewardCurrency = "Gold";

    public static ZQPokktManager? instance;

    readonly IPokktSdk sdk = Host.Get<IPokktSdk>();
    /// <summary>
    /// Set by a caching result, and cleared once the ad is displayed or pays. A screen id that was
    /// never asked for counts as not cached.
    /// </summary>
    readonly Dictionary<string, bool> adCachedStatusDict = [];
    /// <summary>
    /// True from the call to CacheAd until its result arrives, which keeps repeated questions from
    /// requesting the same ad again.
    /// </summary>
    readonly Dictionary<string, bool> adCacheProgressDict = [];

    /// <summary>
    /// Null whenever no show is waiting for its report.
    /// </summary>
    AdRequestInfo? currentAdRequest;

    /// <summary>The next closed event belongs to a video that has paid, not to one that its callback may have started.</summary>
    bool isPaidVideoOpen;

    /// <summary>
    /// With no current request the comparison is with null and gives false.
    /// </summary>
    bool IsShowingVideo => currentAdRequest?.adTypeEnum == AdType.AD_REWARD_VIDEO;

    /// <summary>Does nothing on a platform that lacks the network.</summary>
    public static void Initialize()
    {
        // Also stops the repeated call after a reload of the configuration, so one component and
        // one registration remain.
        if (instance is not null || Host.Find<IPokktSdk>() is null) return;

        instance = new SceneObject(nameof(ZQPokktManager)).Add<ZQPokktManager>();
        AdMediationManager.RegisterAdSDK(AdSdk.POKKT, instance);
    }

    protected override void OnStart()
    {
        sdk.SetPokktConfig(
            AdMediationManager.GetSDKKey("pokktAndroidKey", ""), AdMediationManager.GetSDKKey("pokktSecurityAndroidKey", ""));
        sdk.SetUserDetails(GetPokktUserDetails());
        sdk.ShouldDebug(ZQPluginsLogs.isZQPluginsDebugOn);
    }

    protected override void OnEnable()
    {
        sdk.AdCachingResultEvent += OnAdCachingResult;
        sdk.AdDisplayedResultEvent += OnAdDisplayedResult;
        sdk.AdGratifiedEvent += OnAdGratified;
        sdk.AdClosedEvent += OnAdClosed;
        sdk.AdClickedEvent += OnAdClicked;
    }

    protected override void OnDisable()
    {
        sdk.AdCachingResultEvent -= OnAdCachingResult;
        sdk.AdDisplayedResultEvent -= OnAdDisplayedResult;
        sdk.AdGratifiedEvent -= OnAdGratified;
        sdk.AdClosedEvent -= OnAdClosed;
        sdk.AdClickedEvent -= OnAdClicked;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point: 7.5 is sent as "7.5", even on a device that
    /// would write "7,5".
    /// </summary>
    public PokktUserDetails GetPokktUserDetails() =>
        new(AdMediationManager.GetCurrentAgeFromPref().ToString(CultureInfo.InvariantCulture));

    public override void PreloadVideoAd(string placement)
    {
        Trace(">PreloadVideoAd->>placement: {0}", placement);
        PreloadAd(placement);
    }

    public override void PreloadInterstitialAds(string placement)
    {
        Trace(">PreloadInterstitialAds->>placement: {0}", placement);
        PreloadAd(placement);
    }

    public override bool IsRewardVideoAvailable(string placement) => IsCached(placement, nameof(IsRewardVideoAvailable));

    public override bool IsInterstitialAvailable(string placement) => IsCached(placement, nameof(IsInterstitialAvailable));

    /// <summary>
    /// The availability argument is evaluated before Show runs, so a miss has already begun caching
    /// by then.
    /// </summary>
    public override void ShowVideoAd(string placement, AdRequestInfo adRequestInfo) =>
        Show(placement, adRequestInfo, IsRewardVideoAvailable(placement), nameof(ShowVideoAd), "No Video Ad Available to display");

    public override void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo) =>
        Show(
            placement, adRequestInfo, IsInterstitialAvailable(placement),
            nameof(ShowInterstitialAds), "No Interstitial Ad Available to display");

    /// <summary>
    /// An ad is requested only if it is neither on its way nor ready. A failed caching leaves both
    /// states false, so the next question or preload tries again.
    /// </summary>
    public void PreloadAd(string placement)
    {
        if (adCacheProgressDict.GetValueOrDefault(placement))
        {
            Trace("PreloadAd->>Preload Already requested for placement: {0}", placement);
        }
        else if (adCachedStatusDict.GetValueOrDefault(placement))
        {
            Trace("PreloadAd->>Already Preloaded ad for placement: {0}", placement);
        }
        else
        {
            Trace("PreloadAd->>Preloading for placement: {0}", placement);
            // Set before the call, so that a result arriving during CacheAd would have the last
            // word and not be overwritten.
            adCacheProgressDict[placement] = true;
            sdk.CacheAd(placement);
        }
    }

    public void OnAdRequestComplete(bool isSuccess, string currency, int quantity)
    {
        // Cleared before the report, because its callback may start another show that stores a new
        // request here; clearing afterwards would lose that one.
        currentAdRequest = null;
        if (isSuccess) AdMediationManager.OnAdRequestSuccess(currency, quantity, false);
        else AdMediationManager.OnAdRequestFailed();
    }

    bool IsCached(string screenId, string operation)
    {
        var cached = adCachedStatusDict.GetValueOrDefault(screenId);
        if (cached) Trace(">{0}->>cached ad found in local adCachedStatusDict", operation);
        else PreloadAd(screenId);
        Trace(">{0}->>{1}", operation, cached);
        return cached;
    }

    void Show(string screenId, AdRequestInfo request, bool isCached, string operation, string noAdMessage)
    {
        // Stored even when no ad is cached, and before ShowAd, so the events that follow find the
        // request they belong to.
        currentAdRequest = request;
        if (isCached)
        {
            Trace(">{0}->>Placement: {1}", operation, screenId);
            sdk.ShowAd(screenId);
            return;
        }

        Trace(">{0}->>{1}", operation, noAdMessage);
        OnAdRequestComplete(false, "", 0);
        // Usually finds the caching that the availability check has just begun, and then only
        // logs.
        PreloadAd(screenId);
    }

    void OnAdCachingResult(string screenId, bool isSuccess, double reward, string errorMessage)
    {
        Trace(">OnAdCachingResult ad caching result, screenId: {0}, isSuccess: {1}, reward: {2}, errorMessage: {3}",
            screenId, isSuccess, reward, errorMessage);
        adCacheProgressDict[screenId] = false;
        adCachedStatusDict[screenId] = isSuccess;
    }

    void OnAdDisplayedResult(string screenId, bool isSuccess, string errorMessage)
    {
        Trace(
            ">OnAdDisplayedResult ad displayed result, screenId: {0}, isSuccess: {1}, errorMessage: {2}",
            screenId, isSuccess, errorMessage);
        // The displayed ad is used up. The status must be cleared before PreloadAd, which would
        // otherwise take the old ad for a ready one and request nothing.
        adCachedStatusDict[screenId] = false;
        PreloadAd(screenId);

        // A failed display settles either kind of ad. A successful one settles an interstitial,
        // while a video stays open until it pays or is closed.
        if (currentAdRequest is null) Trace(">OnAdDisplayedResult->>CurrentAdRequest is null");
        else if (!isSuccess || !IsShowingVideo) OnAdRequestComplete(isSuccess, "", 0);
    }

    void OnAdGratified(string screenId, double reward)
    {
        Trace("OnAdGratified->>screenId: {0} Reward: {1}", screenId, reward);
        // Set before the report, since the callback may start another video before this one's
        // closed event arrives.
        isPaidVideoOpen = true;
        // The cast drops the fraction, so a reward of 10.9 pays 10.
        OnAdRequestComplete(true, RewardCurrency, (int)reward);
        adCachedStatusDict[screenId] = false;
    }

    void OnAdClosed(string screenId, bool adCompleted)
    {
        Trace("OnAdClosed->>screenId: {0}, adCompleted: {1}", screenId, adCompleted);
        // Left early: a video request is still stored and nothing was paid, giving true. Paid: the
        // request is already cleared, giving false. Paid, with the callback starting another
        // video: a request is stored again, but the paid flag gives false and the new request
        // survives. An interstitial gives false, having been settled at its display.
        bool wasLeftEarly = IsShowingVideo && !isPaidVideoOpen;
        isPaidVideoOpen = false;
        if (!wasLeftEarly) return;

        // Forgotten before the final report, for the same reason as in OnAdRequestComplete.
        currentAdRequest = null;
        AdMediationManager.OnAdRequestFailedFinal();
    }

    void OnAdClicked(string screenId) => Trace("OnAdClicked->>screenId: {0}", screenId);

    static void Trace(string format, params ReadOnlySpan<object?> values) => PrefixedLog.Write("ZQPokktManager->", format, values);
}
