/*
 * Answers two separate questions: IsSDkEnabled says whether a network may be used at all, and
 * CheckAllMonetizationCondition whether an ad may be offered now. The first runs through the rules
 * of AdMediationConfig.Instance until one decides. The second needs the agreement of the
 * country-tier rules, the pacing of interstitials and the daily cap of the placement. Nothing is
 * stored here; the answers come from the configuration, the device's country and the saved ad
 * history. Without a configuration the first question is answered no, while the tier and pacing
 * checks let the ad pass.
 */
namespace ZQPlugins.AdMediation;

// Whether a network may be used at all, and whether an ad may be offered now.
public abstract partial class AdMediationManager
{
    /// <summary>The country's name; a game variable can put another in its place to try out the rules.</summary>
    internal static string UserCountry =>
        GameBalancingPlugin.GetVariableValue(
            "ZQ_AD_COUNTRY_TEMP") is { Length: > 0 } country ? country : ZQCountryUtil.GetCountry();

    public static bool IsSDkEnabled(AdSdk sdkEnum, float currentAge)
    {
        // The first matching arm decides, so the order is the rule. The null arm must lead, since
        // later arms read the configuration. The age and per-network country checks come before
        // enabledCountryList, so a country listed there cannot lift them, nor can it lift the
        // global switch; it only overrides disabledCountryList.
        var (enabled, reason) = AdMediationConfig.Instance switch
        {
            null => (false, "IsSDkEnabled->>AdMediationConfig is not initialize, SDK: {0}"),
            { enabledAdSdk.Count: 0 } => (false, "IsSDkEnabled->>AdMediationConfig.enabledAdSdk list is null or empty"),
            var config when !config.enabledAdSdk.Contains(sdkEnum.ToString()) =>
                (false, "IsSDkEnabled->>AdMediationConfig.enabledAdSdk not contains sdk, Returning False"),
            var config when config.IsSDKNotEnabledForChildren(sdkEnum, currentAge) =>
                (false, "IsSDkEnabled->>IsSDKNotEnabledForChildren->>True, returning False"),
            var config when !config.IsSDKEnabledForCountry(sdkEnum) => (false, "IsSDkEnabled->>IsSDKEnabledForCountry->>False"),
            { shouldDisableAdSdksForAllCountries: true } =>
                (false, "IsSDkEnabled->>shouldDisableAdSdksForAllCountries->>True, Returning False"),
            var config when config.enabledCountryList.Contains(ZQCountryUtil.GetCountryCode()) =>
                (true, "IsSDkEnabled->>EnabledInCountry->>True, Returning True"),
            var config when config.disabledCountryList.Contains(ZQCountryUtil.GetCountryCode()) =>
                (false, "IsSDkEnabled->>DisabledInCountry->>True, Returning False"),
            _ => (true, "IsSDkEnabled->>True"),
        };
        Log(reason, sdkEnum);
        return enabled;
    }

    /// <summary>
    /// Evaluation stops at the first refusal, so the later checks then neither run nor log. The cap
    /// is looked up by country name, not by the code that IsSDkEnabled uses.
    /// </summary>
    public static bool CheckAllMonetizationCondition(ZQAdRequest adRequest, int spendAmount, int userXP) =>
        CheckTierWiseAdMonetization(adRequest.AdReqInfo.adTypeEnum, spendAmount, userXP)
        && CheckAdMonetizationConditions(adRequest.AdReqInfo.adTypeEnum)
        && !adRequest.PlacementInfo.IsAdFrequencyReached(UserCountry);

    public static bool CheckTierWiseAdMonetization(AdType adType, int spendAmount, int userXP)
    {
        if (AdMediationConfig.Instance is { } config)
            return config.tierWiseAdMonetizationConfig.IsTierConditionsSatisfied(spendAmount, adType, userXP);

        Log("AdMediationManager.CheckTierWiseAdMonetization()->>TierWiseAdMonetization is null");
        return true;
    }

    /// <summary>Pacing, which holds back interstitials only: a video is the player's own choice.</summary>
    public static bool CheckAdMonetizationConditions(AdType adType)
    {
        Log("AdMediationManager.CheckMonetization()->>AdType: {0}", adType);
        if (adType == AdType.AD_REWARD_VIDEO) return true;
        // Only an interstitial with pacing settings goes on to the timing checks; everything else
        // passes.
        if (adType != AdType.AD_INTERSTITIAL || AdMediationConfig.Instance?.adMonetizationKeys is not { } pacing)
        {
            Log("AdMediationManager.CheckMonetization()->>Ad Monetization Keys are null");
            return true;
        }

        var objection = PacingObjection(pacing);
        if (objection is not null) Log("AdMediationManager.CheckMonetization()->>{0}", objection);
        return objection is null;
    }

    /// <summary>
    /// Returns the first reason to hold the ad back, or null when it may show. The order affects
    /// only which reason is logged.
    /// </summary>
    static string? PacingObjection(AdMonetizationKeys pacing)
    {
        // With a setting of 2, counts 1 and 2 are refused and 3 is the first to pass. A count of 0
        // is refused even when the setting is 0.
        if (AdMonetizationManager.GetUserSessionCount() <= pacing.interstitialDelayOnConsecutiveLaunch)
            return "SessionCount are Less";
        if (IsWithin(pacing.interstitialDelayAfterLaunchInSec, AdMonetizationManager.GetSessionStartTime()))
            return "Launch Delay Not Expired";
        if (IsWithin(pacing.interstitialDelayOnRewardedAdsInSec, AdMonetizationManager.GetLastRewardedAdShownTime()))
            return "Interstitial Delay After Reward Ad Not Expired";
        if (IsWithin(pacing.interstitialDelayInSec, AdMonetizationManager.GetLastInterstitialAdShownTime()))
            return "Interstitial Delay After Interstitial Ad Not Expired";
        return null;

        // The limit itself still counts as within: for 30 seconds, 30.0 waits and 30.1 passes. A
        // time never stored lies decades back, so it does not hold the ad up.
        static bool IsWithin(int seconds, string storedTime) => AdMonetizationManager.SecondsSince(storedTime) <= seconds;
    }
}
