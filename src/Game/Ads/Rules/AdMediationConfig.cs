/*
 * Turns a JSON text into the settings that decide which ad networks may run, and answers questions
 * about them. Initialize parses the text, puts the result in the static Instance and then
 * normalises it; AdMediationManager and ZQAdPlacement read that shared Instance, so loading has to
 * come before their checks. A JSON null leaves a member at its initial value, which is why the
 * lists are used here without null checks. Account keys can also come from the built-in copy of
 * the file.
 */
using Newtonsoft.Json;

namespace ZQPlugins.AdMediation;

/// <summary>The remote file that says which networks may be asked, where, in which order and how often.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class AdMediationConfig
{
    public const string FileName = "zq_ad_mediation_config.txt";

    const int DefaultSafeAge = 13;

    public bool shouldDisableAdSdksForAllCountries;
    public int safeAgeForChildren = DefaultSafeAge;

    /// <summary>Network names in lower case; no other spelling matches.</summary>
    public List<string> sdkNotAllowedForChildrenList = [];
    /// <summary>
    /// Country codes, compared exactly. A code in this list wins over the same code in
    /// disabledCountryList, and a code in neither is let through.
    /// </summary>
    public List<string> enabledCountryList = [];
    public List<string> disabledCountryList = [];
    /// <summary>
    /// An empty list switches every network off.
    /// </summary>
    public List<string> enabledAdSdk = [];
    public List<string> defaultSdkOrderForVideoRewardAds = [];
    public List<string> defaultSdkOrderForInterstitialAds = [];
    public Dictionary<string, string?> sdkKeys = [];
    public AdMonetizationKeys? adMonetizationKeys;
    public Dictionary<AdSdk, List<string>?> enableAdSdkForCountry = [];
    public Dictionary<AdSdk, List<string>?> disableAdSdkForCountry = [];
    public List<ZQAdPlacement> placements = [];
    public TierWiseAdMonetizationConfig tierWiseAdMonetizationConfig = new();

    /// <summary>Null before the first load and after a load that failed, which switches all ads off.</summary>
    public static AdMediationConfig? Instance { get; private set; }

    public static AdMediationConfig? GetInstance() => Instance;

    public static void Initialize(string? configFileData)
    {
        ZQPluginsLogs.Log("AdMediationConfig.Initialize()->> Start");
        // A failed parse replaces an earlier good configuration with null; the old one is not
        // kept.
        Instance = CreateInstance(configFileData);
        Instance?.Normalise();
    }

    public static AdMediationConfig? CreateInstance(string? configFileData) =>
        ZQJsonHelper.Deserialize<AdMediationConfig>(configFileData);

    /// <summary>A network's account key, from the loaded file or else the built-in one. The value is never logged.</summary>
    public static string GetConfigKeyForSDK(string key, string defaultValue)
    {
        // A key that is missing or null in the loaded file falls through to the built-in file,
        // which is parsed anew on each such lookup. An empty string counts as a value and stops
        // the search.
        var value = Instance?.sdkKeys.GetValueOrDefault(key) ?? BuiltInKey(key) ?? defaultValue;
        ZQPluginsLogs.Log("AdMediationConfig GetSDKKey()->> Key:" + key);
        return value;
    }

    public ZQAdPlacement? GetPlacementInfo(string? placement) =>
        placements.Find(candidate => string.Equals(candidate.name, placement, StringComparison.OrdinalIgnoreCase));

    public List<string> DefaultOrderFor(AdType adType) =>
        adType == AdType.AD_INTERSTITIAL ? defaultSdkOrderForInterstitialAds : defaultSdkOrderForVideoRewardAds;

    public int GetSafeAgeForChild() => safeAgeForChildren;

    /// <summary>An age that was not given yet is negative and does not count as a child's.</summary>
    public bool IsSDKNotEnabledForChildren(AdSdk adSdk, float currentAge)
    {
        // With a safe age of 13, 12.5 is a child's age and 13 is not; -1 fails the first test.
        var barred = currentAge >= 0 && currentAge < safeAgeForChildren
            && sdkNotAllowedForChildrenList.Contains(adSdk.ToString().ToLowerInvariant());
        ZQPluginsLogs.Log("AdMediationManager.InitializeAdSDK()->>AdSDK: {0} isNotAllowedForChildren: {1}", adSdk, barred);
        return barred;
    }

    /// <summary>A network's allow list, when it has one, overrides its deny list.</summary>
    public bool IsSDKEnabledForCountry(AdSdk adSdk)
    {
        var code = ZQCountryUtil.GetCountryCode();
        // An unknown country refuses the network even when it has no country list at all.
        if (code.Length == 0)
        {
            ZQPluginsLogs.Log("IsSDKEnabledForCountry->>User Country is null or empty so returning false");
            return false;
        }

        // An allow list of DE admits DE and refuses FR, whatever the deny list says. An empty or
        // missing allow list leaves the choice to the deny list, and with neither list the network
        // is enabled.
        var enabled = enableAdSdkForCountry.GetValueOrDefault(adSdk) is { Count: > 0 } allowed
            ? allowed.Contains(code)
            : disableAdSdkForCountry.GetValueOrDefault(adSdk)?.Contains(code) != true;
        ZQPluginsLogs.Log("IsSDKEnabledForCountry->>Country: {0}, SDK: {1}, Result: {2}", code, adSdk, enabled);
        return enabled;
    }

    public override string? ToString() => ZQJsonHelper.Serialize(this);

    static string? BuiltInKey(string key)
    {
        if (CreateInstance(GameBalancingPlugin.GetDefaultFileData(FileName)) is not { } builtIn)
        {
            ZQPluginsLogs.Log(
                "AdMediationConfig GetSDKKey()->>No Ad mediation config file present in build, FileName: " + FileName);
            return null;
        }

        var value = builtIn.sdkKeys.GetValueOrDefault(key);
        if (value is not null) ZQPluginsLogs.Log("AdMediationConfig GetSDKKey()->>Returning Value from default file");
        return value;
    }

    void Normalise()
    {
        // Zero or less falls back to 13, so the file cannot switch the age check off this way.
        if (safeAgeForChildren <= 0) safeAgeForChildren = DefaultSafeAge;
        // Names are later matched exactly against the text of the AdSdk value, so the file may use
        // any case.
        enabledAdSdk = UpperCased(enabledAdSdk);
        defaultSdkOrderForVideoRewardAds = UpperCased(defaultSdkOrderForVideoRewardAds);
        defaultSdkOrderForInterstitialAds = UpperCased(defaultSdkOrderForInterstitialAds);
        // Null entries must go first, because the next step calls a method on each placement.
        placements.RemoveAll(placement => placement is null);
        placements.ForEach(placement => placement.ChangeFrequencyDictKeysToLower());
    }

    /// <summary>
    /// OfType drops null names, on which ToUpperInvariant would throw.
    /// </summary>
    static List<string> UpperCased(List<string> names) => [.. names.OfType<string>().Select(name => name.ToUpperInvariant())];
}
