/*
 * Answers whether an ad can be shown and starts requests to show or preload one. ProcessAdRequest
 * wraps a request with its placement, tests it, and either hands it to ZQAdRequest or ends it as
 * failed. Shows, unlike preloads, are kept in currentAdRequest, where the wrappers' static reports
 * find them. That field is cleared before a show's callback runs, so the callback can start the
 * next show. An availability question builds a request too, but does not store it.
 */
namespace ZQPlugins.AdMediation;

// Requests, from the caller's question to its one result.
public abstract partial class AdMediationManager
{
    const string NoConfigMessage = "ZQAdMediationManager.IsAdAvailable()->>Ad Mediation Config Not initialize, Placement: {0}";

    /// <summary>The show that the wrappers' reports belong to. A new show takes its place, and it never calls back.</summary>
    static ZQAdRequest? currentAdRequest;

    /// <summary>May run before the call that made the request returns, and may start another request.</summary>
    public delegate void OnAdRequestResult(AdRequestInfo adReqInfo);

    public static bool IsVideoAdAvailable(string placement, int spendAmount = 0, int userXP = 0) =>
        IsAdAvailable(placement, AdType.AD_REWARD_VIDEO, spendAmount, userXP);

    public static bool IsInterstitialAdAvailable(string placement, int spendAmount = 0, int userXP = 0) =>
        IsAdAvailable(placement, AdType.AD_INTERSTITIAL, spendAmount, userXP);

    /// <summary>
    /// Passes 0 for the spend and XP that CheckAllMonetizationCondition is given.
    /// </summary>
    public static void ShowVideoAd(string placement, OnAdRequestResult? callback) => ShowVideoAd(placement, 0, 0, callback);

    public static void ShowVideoAd(string placement, int spendAmount, int userXP, OnAdRequestResult? callback) =>
        ProcessAdRequest(new(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    public static void ShowInterstitialAd(string placement, OnAdRequestResult? callback) =>
        ShowInterstitialAd(placement, 0, 0, callback);

    public static void ShowInterstitialAd(string placement, int spendAmount, int userXP, OnAdRequestResult? callback) =>
        ProcessAdRequest(new(AdType.AD_INTERSTITIAL, placement, RequestType.AD_SHOW), callback, spendAmount, userXP);

    public static void PreloadVideoAd(string placement, OnAdRequestResult? callback) => PreloadVideoAd(placement, 0, 0, callback);

    public static void PreloadVideoAd(string placement, int spendAmount, int userXP, OnAdRequestResult? callback) =>
        ProcessAdRequest(new(AdType.AD_REWARD_VIDEO, placement, RequestType.AD_PRELOAD), callback, spendAmount, userXP);

    public static void PreloadInterstitialAd(string placement, OnAdRequestResult? callback) =>
        PreloadInterstitialAd(placement, 0, 0, callback);

    public static void PreloadInterstitialAd(string placement, int spendAmount, int userXP, OnAdRequestResult? callback) =>
        ProcessAdRequest(new(AdType.AD_INTERSTITIAL, placement, RequestType.AD_PRELOAD), callback, spendAmount, userXP);

    public static void ProcessAdRequest(AdRequestInfo adReqInfo, OnAdRequestResult? callback, int spendAmount, int userXP)
    {
        Log("ZQAdMediationManager.ProcessAdRequest()->> Ad Request : {0}", adReqInfo);
        var request = new ZQAdRequest(adReqInfo, PlacementFor(adReqInfo), callback);
        // Set before the request goes out, because a wrapper may report before
        // request.ProcessAdRequest returns. A preload is left out, so that it does not displace a
        // show in progress.
        if (adReqInfo.adRequestType == RequestType.AD_SHOW) currentAdRequest = request;

        // Each branch but the last goes on to EndAsFailed, so a refused request still reaches its
        // callback, during this call.
        if (DeviceInfoManager.isEditor)
            Log("ZQAdMediationManager.ProcessAdrequest()->>Not Work in Editor, AdReqInfo: {0}", adReqInfo);
        else if (AdMediationConfig.Instance is null)
            Log(NoConfigMessage, adReqInfo.placementKey);
        else if (string.IsNullOrEmpty(adReqInfo.placementKey))
            Log("ZQAdMediationManager.ProcessAdrequest()->>Placement is Null or empty{0}", adReqInfo);
        else if (!CheckAllMonetizationCondition(request, spendAmount, userXP))
            Log("ZQAdMediationManager.ProcessAdrequest()->>CheckAllMonetizationCondition: False, AdReqInfo: {0}", adReqInfo);
        else
        {
            request.ProcessAdRequest();
            return;
        }
        EndAsFailed(request);
    }

    /// <summary>A wrapper's report: the reward was earned, or the interstitial has done its job.</summary>
    public static void OnAdRequestSuccess(string currency, int quantity, bool isVGP)
    {
        // A report with no show waiting is dropped, such as a second success after the first has
        // cleared the field.
        if (currentAdRequest is not { AdReqInfo: var info } request)
        {
            Log("ZQAdMediationManager.OnAdRequestSuccess()->> currentAdRequest is null");
            return;
        }

        Log("ZQAdMediationManager.OnAdRequestSuccess()->> Ad Request: {0}", info);
        info.currency = currency;
        info.quantity = quantity;
        info.isVGPRequested = isVGP;

        Log("ZQAdMediationManager.OnAdRequestSuccessFinal()->> Called");
        if (request.Callback is null) return;

        info.isRequestFailed = false;
        // An interstitial can succeed but releases no reward.
        info.shouldReleaseReward = info.adTypeEnum == AdType.AD_REWARD_VIDEO;
        info.isRequestSuccessfull = true;
        // The frequency is recorded on success; EndAsFailed leaves it alone.
        request.PlacementInfo.SetFrequencyValueForDays();
        // Must precede the callback: if that starts another show, clearing afterwards would wipe
        // out the new request.
        currentAdRequest = null;
        request.Callback(info);
    }

    /// <summary>A wrapper's report: it has nothing to show, so the next network is asked.</summary>
    public static void OnAdRequestFailed()
    {
        if (currentAdRequest is null) return;

        Log("ZQAdMediationManager.OnAdRequestFailed()->> Ad Request: {0}", currentAdRequest.AdReqInfo);
        // The field is not cleared here, so the next network's report can still find this request.
        currentAdRequest.OnAdRequestFailed();
    }

    /// <summary>A wrapper's report: the player left the video early, so no other network is asked.</summary>
    public static void OnAdRequestFailedFinal()
    {
        Log("ZQAdMediationManager.OnAdRequestFailedFinal()->> Called");
        if (currentAdRequest is null) Log("ZQAdMediationManager.OnAdRequestFailedFinal()->>CurrentAdRequest ref is null");
        else EndAsFailed(currentAdRequest);
    }

    internal static void EndAsFailed(ZQAdRequest request)
    {
        Log("ZQAdMediationManager.OnAdRequestFailedFinal()->>{0}", request.AdReqInfo);
        request.AdReqInfo.isRequestFailed = true;
        // A failed preload must not clear a show that is still running, so the field is cleared
        // only for its own request.
        if (currentAdRequest == request) currentAdRequest = null;
        request.Callback?.Invoke(request.AdReqInfo);
    }

    static bool IsAdAvailable(string placement, AdType adType, int spendAmount, int userXP)
    {
        // In the editor the answer is no, just as ProcessAdRequest refuses there.
        if (DeviceInfoManager.isEditor) return false;
        if (string.IsNullOrEmpty(placement))
        {
            Log("ZQAdMediationManager.IsAdAvailable()->>Ad Not Available, Placement is: Null");
            return false;
        }
        if (AdMediationConfig.Instance is null)
        {
            Log(NoConfigMessage, placement);
            return false;
        }

        // A throwaway request with no callback. It is not put in currentAdRequest, so asking does
        // not disturb a show in progress.
        var info = new AdRequestInfo(adType, placement, RequestType.AD_PRELOAD);
        var probe = new ZQAdRequest(info, PlacementFor(info), null);
        // The request is not asked for an ad when the placement's conditions already say no.
        return CheckAllMonetizationCondition(probe, spendAmount, userXP) && probe.IsAdAvailable(placement);
    }

    static ZQAdPlacement PlacementFor(AdRequestInfo info)
    {
        // ProcessAdRequest calls this before it checks for a configuration, so a null Instance has
        // to be survived here; it leads to the default placement, as it does when GetPlacementInfo
        // finds nothing.
        if (AdMediationConfig.Instance?.GetPlacementInfo(info.placementKey) is { } configured) return configured;

        Log("ZQAdMediationManager.IsAdAvailable()->>Placement is not exist in ad mediation config file, Using defualt settings, "
            + "Placement is: {0}", info.placementKey);
        return new ZQAdPlacement(info.placementKey, info.adTypeEnum);
    }
}
