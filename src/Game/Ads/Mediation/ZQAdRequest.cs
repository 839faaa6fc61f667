/*
 * Tries the networks of a placement one after another for a show or a preload. ProcessAdRequest
 * advances an index, checks that the network is registered and enabled, and hands the request
 * over; a failure report calls it again for the next entry. When the order runs out, the manager
 * is told to end the request as failed. IsAdAvailable walks the same order without touching the
 * index, so it can be asked at any time.
 */
namespace ZQPlugins.AdMediation;

/// <summary>One request's walk through its placement's networks, until one of them takes it.</summary>
public sealed class ZQAdRequest
{
    /// <summary>
    /// Begins at -1 because ProcessAdRequest increments before it reads, so the first call takes
    /// entry 0.
    /// </summary>
    int currentAdSdkOrderIndex = -1;

    public ZQAdRequest(AdRequestInfo adReqInfo, ZQAdPlacement placementInfo, AdMediationManager.OnAdRequestResult? callback)
    {
        AdReqInfo = adReqInfo;
        PlacementInfo = placementInfo;
        Callback = callback;
        // The default order is written into the placement itself, so whoever shares that object
        // sees it too. Without a loaded configuration it becomes null, and the request ends at its
        // first step.
        if (placementInfo.sdkOrder is not { Count: > 0 })
            placementInfo.sdkOrder = AdMediationConfig.Instance?.DefaultOrderFor(adReqInfo.adTypeEnum);
    }

    public AdRequestInfo AdReqInfo { get; }
    public ZQAdPlacement PlacementInfo { get; set; }
    public AdMediationManager.OnAdRequestResult? Callback { get; }

    /// <summary>Hands the request to the next network in the order, or ends it when there is none.</summary>
    public void ProcessAdRequest()
    {
        // With two networks in the order, the first two calls use entries 0 and 1; the third
        // reaches 2, which equals the count, and ends the request.
        if (PlacementInfo.sdkOrder is not { } order || ++currentAdSdkOrderIndex >= order.Count)
        {
            AdMediationManager.Log("ZQAdRequest.ShowVideoAd()->>Index Greater Than SDK Order");
            AdMediationManager.EndAsFailed(this);
            return;
        }

        var sdk = AdReqInfo.requestedSdk = AdMediationManager.ParseSdk(order[currentAdSdkOrderIndex]);
        var network = AdMediationManager.GetSdkInstance(sdk);
        // An unusable network counts as a failed one. The calls nest through OnAdRequestFailed,
        // but the index grows each time, so the depth is bounded by the length of the order.
        if (network is null || !IsEnabled(sdk))
        {
            AdMediationManager.Log(network is null
                ? "ZQAdRequest.ProcessAdRequest()->>sdkInstance is null: Requested SDK = {0}"
                : "ZQAdRequest.ProcessAdRequest()->>sdk is disabled: Requested SDK = {0}", sdk);
            OnAdRequestFailed();
            return;
        }

        AdMediationManager.Log("ZQAdRequest.ProcessAdRequest()->> Ad Request : {0}", AdReqInfo);
        HandTo(network, PlacementInfo.GetPlacementKeyForSDK(sdk.ToString(), PlacementInfo.name));
    }

    public void OnAdRequestFailed()
    {
        AdMediationManager.Log("ZQAdRequest.OnAdRequestFailed()->>Failed to show Video Reward Ad, {0}", AdReqInfo);
        ProcessAdRequest();
    }

    /// <summary>Asking a network may make it start loading an ad.</summary>
    public bool IsAdAvailable(string placement)
    {
        if (PlacementInfo.sdkOrder is not { Count: > 0 } order)
        {
            AdMediationManager.Log(
                "ZQAdRequest.IsAdAvailable()->>SDk Order is Null, No Ad Available for placement: {0}", placement);
            return false;
        }

        foreach (var sdkName in order)
        {
            var sdk = AdMediationManager.ParseSdk(sdkName);
            if (!IsEnabled(sdk)) continue;

            // The search stops at the first network with an ad, so those behind it are not asked
            // and start no loading.
            if (AdMediationManager.GetSdkInstance(sdk) is not { } network)
                AdMediationManager.Log("ZQAdRequest.IsAdAvailable()->>sdkInstance is null for:  = {0}", sdkName);
            else if (HasAd(network, PlacementInfo.GetPlacementKeyForSDK(sdkName, placement)))
                return true;
        }

        AdMediationManager.Log("ZQAdRequest.IsAdAvailable()->>No Ad Available for placement: {0}", placement);
        return false;
    }

    /// <summary>
    /// Reads the stored age on each check, so a changed age already applies to the next network of
    /// a running request.
    /// </summary>
    static bool IsEnabled(AdSdk sdk) => AdMediationManager.IsSDkEnabled(sdk, AdMediationManager.GetCurrentAgeFromPref());

    bool HasAd(ZQAdSDK network, string key) => AdReqInfo.adTypeEnum switch
    {
        AdType.AD_REWARD_VIDEO => network.IsRewardVideoAvailable(key),
        AdType.AD_INTERSTITIAL => network.IsInterstitialAvailable(key),
        _ => false,
    };

    void HandTo(ZQAdSDK network, string key)
    {
        switch (AdReqInfo.adRequestType, AdReqInfo.adTypeEnum)
        {
            case (RequestType.AD_SHOW, AdType.AD_REWARD_VIDEO):
                // Stamped when the network is asked, before its result is known.
                AdMonetizationManager.SetLastRewardedAdShownTime();
                network.ShowVideoAd(key, AdReqInfo);
                break;
            case (RequestType.AD_SHOW, AdType.AD_INTERSTITIAL):
                AdMonetizationManager.SetLastInterstitialAdShownTime();
                network.ShowInterstitialAds(key, AdReqInfo);
                break;
            case (RequestType.AD_PRELOAD, AdType.AD_REWARD_VIDEO):
                network.PreloadVideoAd(key);
                break;
            case (RequestType.AD_PRELOAD, AdType.AD_INTERSTITIAL):
                network.PreloadInterstitialAds(key);
                // For this network the preload carries on to the next entry; for others it stops
                // at the network that took it.
                if (AdReqInfo.requestedSdk == AdSdk.UPSIGHT) ProcessAdRequest();
                break;
        }
    }
}
