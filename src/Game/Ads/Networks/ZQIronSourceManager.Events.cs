/*
 * Listens to the network's events and reports the outcome of each show to the mediation manager. A
 * video is settled by its reward, by a failed show, or by a close without a reward; an
 * interstitial by its close or a failed show. Two flags shared with the rest of the class tell a
 * video left early from one that has paid. Offerwall credits go out through the class's own event,
 * and the remaining events are announced as availability or only logged.
 */
using ConsoleLog = Torvik.Engine.Log;

namespace ZQPlugins.AdMediation;

// Turns the network's events into the mediation's three reports.
public sealed partial class ZQIronSourceManager
{
    /// <summary>
    /// Each subscription needs its counterpart in OnDisable. One left behind would keep a disabled
    /// wrapper reporting, and would run its handler twice after the next enable.
    /// </summary>
    protected override void OnEnable()
    {
        sdk.onRewardedVideoAvailabilityChangedEvent += OnVideoAvailabilityChanged;
        sdk.onRewardedVideoAdOpenedEvent += OnAdProgress;
        sdk.onRewardedVideoAdStartedEvent += OnAdProgress;
        sdk.onRewardedVideoAdEndedEvent += OnAdProgress;
        sdk.onRewardedVideoAdRewardedEvent += OnRewardedVideoAdRewardedEvent;
        sdk.onRewardedVideoAdClosedEvent += OnRewardedVideoAdClosedEvent;
        sdk.onRewardedVideoAdShowFailedEvent += OnRewardedVideoShownFailEvent;
        sdk.onInterstitialAdReadyEvent += OnInterstitialReady;
        sdk.onInterstitialAdOpenedEvent += OnAdProgress;
        sdk.onInterstitialAdShowSucceededEvent += OnAdProgress;
        sdk.onInterstitialAdClosedEvent += OnInterstitalAdCloseEvent;
        sdk.onInterstitialAdShowFailedEvent += OnInterstitalShownFailEvent;
        sdk.onOfferwallAvailableEvent += OnOfferwallAvailable;
        sdk.onOfferwallOpenedEvent += OnAdProgress;
        sdk.onOfferwallClosedEvent += OnAdProgress;
        sdk.onOfferwallShowFailedEvent += OnOfferwallError;
        sdk.onOfferwallAdCreditedEvent += OnOfferwallCredited;
        sdk.onGetOfferwallCreditsFailedEvent += OnOfferwallError;
        sdk.onSegmentReceivedEvent += SegmentReceivedEvent;
    }

    protected override void OnDisable()
    {
        sdk.onRewardedVideoAvailabilityChangedEvent -= OnVideoAvailabilityChanged;
        sdk.onRewardedVideoAdOpenedEvent -= OnAdProgress;
        sdk.onRewardedVideoAdStartedEvent -= OnAdProgress;
        sdk.onRewardedVideoAdEndedEvent -= OnAdProgress;
        sdk.onRewardedVideoAdRewardedEvent -= OnRewardedVideoAdRewardedEvent;
        sdk.onRewardedVideoAdClosedEvent -= OnRewardedVideoAdClosedEvent;
        sdk.onRewardedVideoAdShowFailedEvent -= OnRewardedVideoShownFailEvent;
        sdk.onInterstitialAdReadyEvent -= OnInterstitialReady;
        sdk.onInterstitialAdOpenedEvent -= OnAdProgress;
        sdk.onInterstitialAdShowSucceededEvent -= OnAdProgress;
        sdk.onInterstitialAdClosedEvent -= OnInterstitalAdCloseEvent;
        sdk.onInterstitialAdShowFailedEvent -= OnInterstitalShownFailEvent;
        sdk.onOfferwallAvailableEvent -= OnOfferwallAvailable;
        sdk.onOfferwallOpenedEvent -= OnAdProgress;
        sdk.onOfferwallClosedEvent -= OnAdProgress;
        sdk.onOfferwallShowFailedEvent -= OnOfferwallError;
        sdk.onOfferwallAdCreditedEvent -= OnOfferwallCredited;
        sdk.onGetOfferwallCreditsFailedEvent -= OnOfferwallError;
        sdk.onSegmentReceivedEvent -= SegmentReceivedEvent;
    }

    void OnRewardedVideoAdRewardedEvent(VideoReward reward)
    {
        ConsoleLog.Info("ZQIronSourceManager.OnRewardedVideoAdRewardedEvent()->>Called, Placement: " + reward.Placement);
        (isAwaitingReward, isPaidVideoOpen) = (false, true);
        // Comes after the flags are set, because the callback may start another video, which sets
        // isAwaitingReward again; setting them afterwards would wipe that out.
        AdMediationManager.OnAdRequestSuccess(reward.RewardName, reward.RewardAmount, false);
    }

    void OnRewardedVideoShownFailEvent(string error)
    {
        Trace("OnRewardedVideoShownFailEvent()->>Called, Value: {0}", error);
        // No closed event follows a failed show, so the flag has to be cleared here, and before
        // the report, which may lead to a new show.
        isAwaitingReward = false;
        AdMediationManager.OnAdRequestFailed();
    }

    void OnRewardedVideoAdClosedEvent()
    {
        ConsoleLog.Info("ZQIronSourceManager.OnRewardedVideoAdClosedEvent()->>Called");
        // Left early: awaiting and not paid gives true. Watched to the end: the reward has cleared
        // awaiting, giving false. Watched, with the callback already starting another video:
        // awaiting is true again, but the paid flag still gives false, so the new video is not
        // failed by the old one's close.
        bool wasLeftEarly = isAwaitingReward && !isPaidVideoOpen;
        // Used up by this close, so that the next one is judged on its own video.
        isPaidVideoOpen = false;
        if (!wasLeftEarly) return;

        isAwaitingReward = false;
        AdMediationManager.OnAdRequestFailedFinal();
    }

    void OnVideoAvailabilityChanged(bool isAvailable)
    {
        ConsoleLog.Info("ZQIronSourceManager.OnVideoAvailabilityChanged()->>Called, Value: " + isAvailable);
        AdMediationManager.AnnounceAvailability(AdType.AD_REWARD_VIDEO, isAvailable);
    }

    /// <summary>
    /// Only readiness is announced for interstitials; the closing and failure handlers below
    /// announce no loss of it.
    /// </summary>
    void OnInterstitialReady()
    {
        ConsoleLog.Info("ZQIronSourceManager.OnInterstitialReady()->>Called");
        AdMediationManager.AnnounceAvailability(AdType.AD_INTERSTITIAL, true);
    }

    void OnInterstitalAdCloseEvent()
    {
        ConsoleLog.Info("ZQIronSourceManager.OnInterstitalAdCloseEvent()->>Called");
        // An interstitial pays nothing, so its close counts as success with no currency and a
        // quantity of 0.
        AdMediationManager.OnAdRequestSuccess("", 0, false);
        // Interstitials are loaded on request, unlike videos, so each close and each failed show
        // asks for the next one.
        sdk.loadInterstitial();
    }

    void OnInterstitalShownFailEvent(string error)
    {
        Trace("OnInterstitalShownFailEvent()->>Called, Value: {0}", error);
        AdMediationManager.OnAdRequestFailed();
        sdk.loadInterstitial();
    }

    void OnOfferwallCredited(IReadOnlyDictionary<string, double> account)
    {
        // A missing key yields 0, and the event is still raised, so listeners must accept zeros.
        var credits = account.GetValueOrDefault("credits");
        var total = account.GetValueOrDefault("totalCredits");
        Log($"CurrentCredits:{credits}, TotalCredit:{total}");
        onOfferwallCreditEvent?.Invoke(credits, total);
    }

    void OnOfferwallAvailable(bool isAvailable) => Log($"canShowOfferwall->>{isAvailable}");

    void OnOfferwallError(string description) => Log($"Error:{description}");

    /// <summary>
    /// Serves several events that settle nothing. The log names this method as the operation,
    /// whichever event has arrived.
    /// </summary>
    void OnAdProgress() => Log("Called");

    void SegmentReceivedEvent(string segmentName) => Trace("SegmentReceivedEvent()->>Called, Value: {0}", segmentName);
}
