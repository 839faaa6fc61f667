/*
 * Starts the mediation and keeps the registry in which requests look up a network's wrapper.
 * Initialization stores the age, remembers the concrete manager, parses the configuration file and
 * lets the manager create its wrappers, which then register themselves here. A finished download
 * of that same file repeats the load, so creating wrappers has to tolerate being run again. The
 * registry and the manager are static and shared by all requests.
 */
namespace ZQPlugins.AdMediation;

/// <summary>The one entry for full-screen ads: loads the configuration, keeps the networks and runs the requests.</summary>
public abstract partial class AdMediationManager
{
    const string AgeKey = "ZQ_AD_MEDIATION_CURRENT_AGE";

    static readonly Dictionary<AdSdk, ZQAdSDK> adSdkDict = [];
    static AdMediationManager? instance;

    public static event Action<AdType, bool>? OnAdAvailabilityChange;

    /// <summary>Creates the wrappers of the networks that are switched on. Runs after every load of the configuration.</summary>
    protected abstract void InitializeAdSdks();

    /// <summary>Called again whenever the age changes; a launch is counted once.</summary>
    public static void InitializeAdMediation(AdMediationManager manager, float currentAge)
    {
        // True for the first call only, as instance is set below. Running this block again would
        // count another session and subscribe the download handler twice.
        if (instance is null)
        {
            AdMonetizationManager.SetSessionStartTime();
            AdMonetizationManager.SaveUserSessionCount();
            TierWiseAdMonetizationConfig.SetFirstLaunchDate();
            GameBalancingPlugin.OnFileDownloadComplete += OnGameBalancingFileDownloadComplete;
        }

        // Must come before the load, because InitializeAdSdks reads the age back from the
        // preferences to choose the networks.
        SaveCurrentAgeIntoPref(currentAge);
        instance = manager;
        InitializeZQAdMediationPlugin();
    }

    public static void SaveCurrentAgeIntoPref(float currentAge) => ZQPlayerPref.SetFloat(AgeKey, currentAge);

    public static float GetCurrentAgeFromPref() => ZQPlayerPref.GetFloat(AgeKey, 0);

    public static string GetSDKKey(string key, string defaultValue) => AdMediationConfig.GetConfigKeyForSDK(key, defaultValue);

    public static void RegisterAdSDK(AdSdk sdkEnum, ZQAdSDK adSdk)
    {
        // Comparing with true also turns the wrapper away while no configuration is loaded, when
        // the expression is null.
        if (AdMediationConfig.Instance?.enabledAdSdk.Contains(sdkEnum.ToString()) != true)
        {
            Log("ZQAdMediationManager.RegisterAdSDK()->>{0} is disabled from Config file", sdkEnum);
            return;
        }

        // The indexer replaces an earlier entry, where Add would throw on a repeated registration.
        adSdkDict[sdkEnum] = adSdk;
        Log("ZQAdMediationManager.RegisterAdSDK()->>Register Ad SDK, {0}, Object: {1}", sdkEnum, adSdk);
    }

    public static ZQAdSDK? GetSdkInstance(AdSdk adSdkEnum) => adSdkDict.GetValueOrDefault(adSdkEnum);

    public static ZQAdSDK? GetSdkInstance(string sdkName) => GetSdkInstance(ParseSdk(sdkName));

    public static bool IsSDKInitializedAlready(AdSdk adSdkEnum) => GetSdkInstance(adSdkEnum).IsAlive();

    public static void Log(string msg, params ReadOnlySpan<object?> param) => PrefixedLog.Write("ZQAdMediation->", msg, param);

    /// <summary>
    /// Upper-casing lets a configured name such as "Pokkt" match POKKT.
    /// </summary>
    internal static AdSdk ParseSdk(string? sdkName) => Util.ParseEnum<AdSdk>(sdkName?.ToUpperInvariant() ?? "");

    internal static void AnnounceAvailability(AdType adType, bool isAvailable) =>
        OnAdAvailabilityChange?.Invoke(adType, isAvailable);

    static void InitializeZQAdMediationPlugin()
    {
        Log("ZQAdMediationManager.InitializeZQAdMediationPlugin()->> Start");
        // An empty or missing file ends the pass here and leaves the earlier configuration and
        // wrappers as they were.
        if (PluginsManager.GetFileData(AdMediationConfig.FileName) is not { Length: > 0 } fileData)
        {
            Log("ZQAdMediationManager.InitializeZQAdMediationPlugin()->> fileData is null or empty");
            return;
        }

        // Has to precede the wrappers, since RegisterAdSDK checks them against the loaded list.
        AdMediationConfig.Initialize(fileData);
        instance?.InitializeAdSdks();
        Log("ZQAdMediationManager.InitializeZQAdMediationPlugin()->> Finish");
    }

    static void OnGameBalancingFileDownloadComplete(string fileName)
    {
        Log("ZQAdMediationManager.OnGameBalancingFileDownloadComplete()->>File Name:" + fileName);
        if (fileName != AdMediationConfig.FileName) return;

        Log("ZQAdMediationManager.OnGameBalancingFileDownloadComplete()->>File Downloaded from server, Now Reinitialize again");
        InitializeZQAdMediationPlugin();
    }
}
