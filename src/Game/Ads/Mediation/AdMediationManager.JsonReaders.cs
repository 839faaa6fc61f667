/*
 * Turns lists of network names in an untyped configuration into AdSdk lists. The two show orders
 * pass through GetSdkOrderFromJsonData, which filters by the enabledAdSdk of
 * AdMediationConfig.Instance and not of the dictionary, so the instance must be set first; without
 * it both orders are empty.
 */
using System.Collections;

namespace ZQPlugins.AdMediation;

// Reads network lists from a configuration that was parsed without a type.
public abstract partial class AdMediationManager
{
    public static List<AdSdk> GetEnabledAdSdk(IReadOnlyDictionary<string, object?> jsonDict) =>
        ReadStringArrayFromJsonDict(jsonDict, nameof(AdMediationConfig.enabledAdSdk)).ConvertAll(ParseSdk);

    public static List<AdSdk> GetDefaultSdkOrderForVideoRewardAds(IReadOnlyDictionary<string, object?> jsonDict) =>
        GetSdkOrderFromJsonData(ReadStringArrayFromJsonDict(jsonDict, nameof(AdMediationConfig.defaultSdkOrderForVideoRewardAds)));

    public static List<AdSdk> GetDefaultSdkOrderForInterstitialAds(IReadOnlyDictionary<string, object?> jsonDict) =>
        GetSdkOrderFromJsonData(ReadStringArrayFromJsonDict(jsonDict, nameof(AdMediationConfig.defaultSdkOrderForInterstitialAds)));

    public static List<AdSdk> GetSdkOrderFromJsonData(IEnumerable<string> names)
    {
        var order = new List<AdSdk>();
        // A repeated network keeps its first place: POKKT, IRONSOURCE, POKKT becomes POKKT,
        // IRONSOURCE when both are enabled.
        foreach (var sdk in names.Select(ParseSdk).Distinct())
        {
            if (AdMediationConfig.Instance?.enabledAdSdk.Contains(sdk.ToString()) == true) order.Add(sdk);
            else Log(
                "ZQAdMediationManager.GetSdkOrderFromJsonData()->> SDK is disabled, so not adding into sdk order, SDK Name: " + sdk);
        }
        return order;
    }

    /// <summary>
    /// A missing key or a value that is not a list gives an empty list; a null element becomes an
    /// empty string.
    /// </summary>
    public static List<string> ReadStringArrayFromJsonDict(IReadOnlyDictionary<string, object?> jsonDict, string key) =>
        jsonDict.GetValueOrDefault(key) is IList list ? [.. list.Cast<object?>().Select(element => element?.ToString() ?? "")] : [];
}
