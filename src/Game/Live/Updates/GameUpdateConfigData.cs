/*
 * Reads a version announcement from JSON and decides whether it concerns this device. One
 * ParseGameUpdateConfigData overload decides at once from the data alone. The other starts a
 * routine that first brings the texts and images onto the device, then decides and hands the
 * object to the callback. Either way the answer ends up in IsVersionChanged. The version a player
 * chose to skip is kept in the preferences and read again at each check.
 */
namespace ZQPlugins;

/// <summary>The announcement of a version: whom it concerns, where to get it, and what a prompt may show.</summary>
public sealed partial class GameUpdateConfigData
{
    const string SkipVersionKey = "forceUpdateSkipVersion";

    public string? CurrentBuildVersion = DeviceInfoManager.GetBuildVersion();
    public string? NewVersion;
    public string? AppStoreUrlAndroid;
    public string? AppStoreUrlIOS;
    public string? AppStoreUrlAmazon;
    public bool IsVersionChanged;
    public string? LocalizationFileUrl;
    public OrderedDictionary<string, string?>? Images;
    public bool IsForceUpdate;
    public bool IsSDKEnable;
    public List<string?>? EligibleCountry;
    public List<string?>? ExcludedVersions;

    internal static string SkippedVersion => ZQPlayerPref.GetString(SkipVersionKey, "") ?? "";

    /// <summary>
    /// A platform not listed here has no store page, and so is never offered an update.
    /// </summary>
    internal string? StorePage => DeviceInfoManager.GetPlatform() switch
    {
        Plateform.Android => AppStoreUrlAndroid,
        Plateform.IOS => AppStoreUrlIOS,
        Plateform.Amazon => AppStoreUrlAmazon,
        _ => null,
    };

    static string DeviceCountry => ZQCountryUtil.GetCountry().ToLowerInvariant();

    public static GameUpdateConfigData ParseGameUpdateConfigData(string? fileData)
    {
        var config = Parse(fileData);
        config.IsVersionChanged = config.CheckForVersionChanged();
        return config;
    }

    public static void ParseGameUpdateConfigData(string? fileData, Action<GameUpdateConfigData>? callback) =>
        ZQStagioManager.stagioManager.StartRoutine(Parse(fileData).CheckForGameUpdate(callback));

    /// <summary>Any version other than the running one counts, older or newer.</summary>
    public bool CheckForVersionChanged()
    {
        if (!IsAppStoreUrlAssigned())
        {
            ZQPluginsLogs.LogImportant(
                "GameUpdateConfigData.GameUpdateConfigData()>>Force Update will not work as AppStore Urls are not assigned or have problem");
            return false;
        }

        // Lower-casing both versions makes "1.2B" and "1.2b" equal in the comparison below. It
        // changes the fields themselves, so a skip set after this check stores the lower-case
        // form, which the exact comparison in IsVersionSkipped needs to match later.
        CurrentBuildVersion = CurrentBuildVersion?.ToLowerInvariant() ?? "";
        NewVersion = NewVersion?.ToLowerInvariant() ?? "";
        ZQPluginsLogs.Log("ZQGameUpdateManager.CheckForVersionChanged()->>CurrentVersion: " + CurrentBuildVersion);
        ZQPluginsLogs.Log("ZQGameUpdateManager.CheckForVersionChanged()->>NewBuildVersion: " + NewVersion);

        if (!IsSDKEnable || NewVersion == CurrentBuildVersion || IsVersionSkipped(NewVersion)) return false;
        // No list means that no version is excluded. The list names running versions that get no
        // prompt, not new ones.
        if (ExcludedVersions?.Contains(CurrentBuildVersion, StringComparer.OrdinalIgnoreCase) == true) return false;
        // A null or empty list admits every country; otherwise the device's country must be in it,
        // in any case.
        return EligibleCountry is not { Count: > 0 } || EligibleCountry.Contains(DeviceCountry, StringComparer.OrdinalIgnoreCase);
    }

    public bool IsAppStoreUrlAssigned()
    {
        ZQPluginsLogs.LogImportant(
            $"ZQGameUpdateManager.IsAppStoreUrlAssigned()->>AppStoreUrl{DeviceInfoManager.GetPlatform()}: {StorePage}");
        return !string.IsNullOrEmpty(StorePage);
    }

    /// <summary>
    /// The length test matters when nothing is skipped: "" would otherwise equal a missing
    /// NewVersion, which the check has turned into "".
    /// </summary>
    public bool IsVersionSkipped(string? newVerison) => SkippedVersion is { Length: > 0 } skipped && skipped == newVerison;

    public void SetSkipUpdateValue(bool shouldSkip)
    {
        if (shouldSkip) ZQPluginsLogs.Log("Setting skip flag for verison: " + NewVersion);
        // Only one version is remembered, so skipping another replaces it, and false clears the
        // choice.
        ZQPlayerPref.SetString(SkipVersionKey, shouldSkip ? NewVersion ?? "" : "");
    }

    /// <summary>
    /// Picks the image listed first, which is why Images is an ordered dictionary. Without images
    /// the result is null.
    /// </summary>
    public Texture? GetImage() => Images is { Count: > 0 } ? GetImage(Images.GetAt(0).Key, shouldCompress: true) : null;

    /// <summary>
    /// An unknown name and a name without an address both give null.
    /// </summary>
    public Texture? GetImage(string imageName, bool shouldCompress) =>
        Images?.GetValueOrDefault(imageName) is { } url ? ZQImageUtil.GetImageFromUrl(url, shouldCompress: shouldCompress) : null;

    public override string? ToString() => ZQJsonHelper.Serialize(this);

    internal static GameUpdateConfigData Parse(string? fileData)
    {
        var config = ZQJsonHelper.Deserialize<GameUpdateConfigData>(fileData);
        if (config is null)
            ZQPluginsLogs.Log("GameUpdateConfigData.GameUpdateConfigData()>>Problem in parsing json string of config file");
        // Unreadable data gives a blank announcement instead of null. Its store addresses are
        // unset and IsSDKEnable is false, so it never reports an update.
        return config ?? new GameUpdateConfigData();
    }

    /// <summary>An update is reported only once everything that its prompt needs is on the device.</summary>
    internal IEnumerator<Wait> CheckForGameUpdate(Action<GameUpdateConfigData>? callback)
    {
        // Without an address there are no texts to wait for, so this part counts as done.
        var hasTexts = string.IsNullOrEmpty(LocalizationFileUrl);
        if (!hasTexts)
        {
            // An older copy on disk also counts as downloaded, so a failed refresh alone does not
            // hold the update back.
            yield return Wait.For(DownloadLocalizationFile((downloaded, _) => hasTexts = downloaded));
            if (hasTexts) ParseLocalizationFile(LocalizationPath);
        }
        ZQPluginsLogs.Log("GameUpdateConfigData.CheckForGameUpdate()->>isLocalizationFileDownloaded: " + hasTexts);

        var hasImages = true;
        // The count reported by the downloader must match the whole list: 2 out of 3 images hold
        // the update back. With no images the flag stays true.
        if (Images is { Count: > 0 } images)
            yield return Wait.For(
                ZQImageUtil.DownloadImagesFromUrl_Coroutine(images.Values, count => hasImages = count == images.Count));
        ZQPluginsLogs.Log("GameUpdateConfigData.CheckForGameUpdate()->>IsImagesDownload: " + hasImages);

        // If texts or images are missing, the version check is not run and the result is false.
        // The callback is still called, so callers must read IsVersionChanged and not take the
        // call itself as news of an update.
        IsVersionChanged = hasTexts && hasImages && CheckForVersionChanged();
        callback?.Invoke(this);
    }
}
