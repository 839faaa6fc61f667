/*
 * Places the player's country in a tier and applies that tier's limits on days since first launch,
 * money spent and experience. IsTierConditionsSatisfied is the entry: it finds the tier for the ad
 * type, then asks the three rules, and each of them must agree. The rules fetch their limits
 * through GetValueFromDictByTier, which falls back to the OTHERS tier, and a limit found nowhere
 * does not restrict. The first launch date is kept in ZQPlayerPref and has to be set once for the
 * day count to advance.
 */
namespace ZQPlugins.AdMediation;

/// <summary>Rules by group of countries: how long a player must have played, and how much spent, to see ads.</summary>
public sealed class TierWiseAdMonetizationConfig
{
    const string FirstLaunchKey = "ZQ_Ad_First_Launch_Date";

    // The country maps are searched in the order of the file.
    public OrderedDictionary<Tier, List<string?>?>? countriesTierForRewardedAds;
    public OrderedDictionary<Tier, List<string?>?>? countriesTierForInterstitialAds;
    public Dictionary<Tier, int>? minDaysToShowInterstitialAds;
    public Dictionary<Tier, int>? minDaysToShowRewardedAds;
    public Dictionary<Tier, int>? minUserXPToShowInterstitialAds;
    public Dictionary<Tier, int>? minUserXPToShowRewardedAds;
    /// <summary>
    /// Each inner map needs both a "min" and a "max" entry; with one missing, the spending rule
    /// does not apply.
    /// </summary>
    public Dictionary<Tier, Dictionary<string, int>?>? paidUserRangeToShowAds;

    /// <summary>A group of countries.</summary>
    public enum Tier { TIER_1, TIER_2, TIER_3, TIER_4, TIER_5, TIER_6, TIER_7, TIER_8, TIER_9, TIER_10, OTHERS }

    /// <summary>
    /// With no date stored the answer is the present moment, so zero days have passed and any
    /// positive minimum still holds ads back.
    /// </summary>
    public static DateTime GetFirstLaunchDate() =>
        ZQPlayerPref.GetString(FirstLaunchKey, "") is { Length: > 0 } stored ? Util.GetDateFromMillis(stored) : Clock.Now;

    public static void SetFirstLaunchDate()
    {
        // Written only when absent, so later launches do not restart the count of days.
        if (ZQPlayerPref.GetString(FirstLaunchKey, "") == "")
            ZQPlayerPref.SetString(FirstLaunchKey, AdMonetizationManager.NowAsText);
    }

    public bool IsTierConditionsSatisfied(int spendAmount, AdType adType, int userXP)
    {
        // Each ad type has its own country map, so one country can be in different tiers for
        // videos and interstitials.
        var tier = GetUserTierBasedOnCountry(adType);

        // No short cut: each rule logs its verdict.
        return IsMinDaysExpiredToShowAds(tier, adType)
            & CanShowAdToPaidUsers(adType, tier, spendAmount)
            & IsMinXPLevelExpiredToShowAds(tier, adType, userXP);
    }

    public Tier GetUserTierBasedOnCountry(AdType adType)
    {
        var country = AdMediationManager.UserCountry;
        if (country.Length == 0)
        {
            Trace("GetUserTierBasedOnCountry()->>user country is null");
            return Tier.OTHERS;
        }

        var tiers = adType == AdType.AD_INTERSTITIAL ? countriesTierForInterstitialAds : countriesTierForRewardedAds;
        if (tiers is null) Trace("GetUserTierBasedOnCountry()->>countriesTierDict is null");

        // A country listed under TIER_2 and further down under TIER_1 gets TIER_2. The explicit
        // default matters: without it an unlisted country would get the enum's zero value, TIER_1.
        // The last fallback covers a missing map.
        var userTier = tiers?
            .Where(tier => tier.Value?.Contains(country, StringComparer.OrdinalIgnoreCase) == true)
            .Select(tier => tier.Key)
            .FirstOrDefault(Tier.OTHERS) ?? Tier.OTHERS;
        Trace("GetUserTierBasedOnCountry()->>userTier = {0}, UserCountry: {1}", userTier, country);
        return userTier;
    }

    public bool IsMinDaysExpiredToShowAds(Tier countryTier, AdType adType)
    {
        // Whole 24-hour spans count, not calendar days: with a minimum of 2, a first launch on
        // Monday at 18:00 opens ads on Wednesday at 18:00.
        var byTier = adType == AdType.AD_INTERSTITIAL ? minDaysToShowInterstitialAds : minDaysToShowRewardedAds;
        var minDays = GetValueFromDictByTier(byTier, countryTier, "minDaysToShowAds");

        // With no minimum there is nothing to wait for, even when the clock was set back to before the first launch.
        var expired = minDays <= 0 || (Clock.Now - GetFirstLaunchDate()).TotalDays >= minDays;
        Trace("isMinDaysExpiredToShowAds()->>{0}", expired);
        return expired;
    }

    public bool IsMinXPLevelExpiredToShowAds(Tier countryTier, AdType adType, int userXP)
    {
        var byTier = adType == AdType.AD_INTERSTITIAL ? minUserXPToShowInterstitialAds : minUserXPToShowRewardedAds;
        // A missing limit reads as 0, so any experience from 0 up passes.
        var reached = userXP >= GetValueFromDictByTier(byTier, countryTier, "minUserXPToShowAds");
        Trace("isMinXPLevelExpiredToShowAds()->>{0}", reached);
        return reached;
    }

    /// <summary>Below the range every ad shows, inside it only rewarded videos, above it none.</summary>
    public bool CanShowAdToPaidUsers(AdType adType, Tier userTierForCountry, int spendAmount)
    {
        var range = GetValueFromDictByTier(paidUserRangeToShowAds, userTierForCountry, nameof(paidUserRangeToShowAds));
        if (range is null || !range.TryGetValue("min", out var min) || !range.TryGetValue("max", out var max))
        {
            Trace("CanShowAdToPaidUsers()->>paidRangeDict is null or no min and max value defined");
            return true;
        }

        // Both ends belong to the range. With min 5 and max 20, spending 4 shows all ads, 5 and 20
        // only rewarded videos, and 21 none. The second test may compare with max because amounts
        // inside the range are already taken.
        var (verdict, canShow) =
            spendAmount >= min && spendAmount <= max ? ("Rewarded will show", adType == AdType.AD_REWARD_VIDEO)
            : spendAmount < max ? ("All Ads will show", true)
            : ("No Ad will show", false);
        Trace("CanShowAdToPaidUsers()->>{0}", verdict);
        return canShow;
    }

    /// <summary>
    /// Looks up the tier, then OTHERS, and otherwise returns the type's default: 0 for the number
    /// maps and null for the spending ranges.
    /// </summary>
    public static T? GetValueFromDictByTier<T>(Dictionary<Tier, T>? dict, Tier userTierForCountry, string logPrefix)
    {
        if (dict is null)
        {
            Trace("{0} is null", logPrefix);
            return default;
        }
        // A tier that is present with a null value is returned as null, without trying OTHERS.
        if (dict.TryGetValue(userTierForCountry, out var value)) return value;

        Trace("{0} does not contains {1}, will search for OTHERS key", logPrefix, userTierForCountry);
        if (!dict.TryGetValue(Tier.OTHERS, out value)) Trace("{0} does not contains OTHERS tier", logPrefix);
        return value;
    }

    public void VerifyConfigData()
    {
        // Reflection walks the public fields, so a newly added map is logged without a change
        // here.
        foreach (var map in GetType().GetFields()) Trace("VerifyConfigData()->>{0} is null: {1}", map.Name, map.GetValue(this) is null);
    }

    public override string? ToString() => ZQJsonHelper.Serialize(this);

    static void Trace(string format, params ReadOnlySpan<object?> values) =>
        PrefixedLog.Write("TierWiseAdMonetizationConfig.", format, values);
}
