/*
 * Holds the tester's parsed configuration and applies its addresses to the shared project data.
 * ParseJsonData fills the one instance and brings its flags to lower case, on which
 * IsDebugFlagExist relies. ZQPluginsManager then asks for the backup and log flags and calls
 * SetStagingUrls, which writes into the cached ProjectManager. The redirects exist in memory alone
 * and are gone after a restart.
 */
namespace ZQPlugins;

/// <summary>A tester's file for debug builds: switches logging on, asks for a data backup and redirects services.</summary>
public sealed class ZQDebugConfigData
{
    internal const string BackupFlag = "zqpluginsdatabackup";

    static ZQDebugConfigData? _instance;

    /// <summary>
    /// The JSON may leave the list out or hold null entries, so both levels can be null.
    /// </summary>
    public string?[]? debugFlags;
    public string? stagingZqaCheckUrl, stagingZqaSendUrlDefaultAndroid, stagingZqaSendUrlDefaultiOS;
    public string? stagingPricingToolUrl, stagingPricingToolUrl_v2;
    public string? stagingGameVariableApiUrl, stagingInboxSystemUrl, stagingNewsFeedPluginUrl, stagingTickerSystemUrl, stagingLiveEventsUrl;
    public string? stagingQrCodeUrlDomain, stagingCountryUrl, stagingPushNotificationUrl;

    public bool IsLogEnabled => IsDebugFlagExist("zqpluginslogs");

    public static ZQDebugConfigData? GetInstance() => _instance;

    /// <summary>The first text that parses holds for the rest of the process.</summary>
    public static ZQDebugConfigData? ParseJsonData(string? jsonData)
    {
        // Once a configuration is held, a later text is ignored, and a changed file takes effect
        // after a restart. A text that gave null leaves the field empty, so the next call can try
        // again.
        if (_instance is not null || string.IsNullOrEmpty(jsonData)) return _instance;

        ZQPluginsLogs.LogImportant("ZQDebugConfigData.ParseJsonData()->>DataToParse" + jsonData);
        _instance = ZQJsonHelper.Deserialize<ZQDebugConfigData>(jsonData);
        // IsDebugFlagExist lowers the flag it looks for, so the stored ones must be lowered too:
        // "ZQPluginsLogs" in the file then matches "zqpluginslogs".
        _instance?.debugFlags = _instance.debugFlags?.Select(flag => flag?.ToLowerInvariant()).ToArray();
        return _instance;
    }

    public bool IsDebugFlagExist(string? flag) => !string.IsNullOrEmpty(flag) && debugFlags?.Contains(flag.ToLowerInvariant()) == true;

    public bool ShouldBackupZQPluginsPrefData() =>
        DeviceInfoManager.GetPlatform() == Plateform.Android && IsDebugFlagExist(BackupFlag);

    public void SetStagingUrls()
    {
        // The changes must land on the cached object that other code reads, not on a newly parsed
        // one. The settings are already merged into it, so a staging address wins over both the
        // resource and the settings.
        if (ProjectManager.GetInstance() is not { } project) return;

        Redirect(ref project.zqaCheckUrl, stagingZqaCheckUrl);
        Redirect(ref project.zqaSendUrlDefaultAndroid, stagingZqaSendUrlDefaultAndroid);
        Redirect(ref project.zqaSendUrlDefaultiOS, stagingZqaSendUrlDefaultiOS);
        Redirect(ref project.pricingToolUrl, stagingPricingToolUrl);
        Redirect(ref project.pricingToolUrl_v2, stagingPricingToolUrl_v2);
        Redirect(ref project.gameVariableApiUrl, stagingGameVariableApiUrl);
        Redirect(ref project.inboxSystemUrl, stagingInboxSystemUrl);
        Redirect(ref project.qrCodeUrlDomain, stagingQrCodeUrlDomain);
        Redirect(ref project.countryUrl, stagingCountryUrl);
        Redirect(ref project.newsFeedPluginUrl, stagingNewsFeedPluginUrl);
        Redirect(ref project.tickerSystemUrl, stagingTickerSystemUrl);
        Redirect(ref project.pushNotificationUrl, stagingPushNotificationUrl);
        Redirect(ref project.liveEventsUrl, stagingLiveEventsUrl);
    }

    /// <summary>
    /// Works on the caller's field through the reference; a missing or empty staging address keeps
    /// the one in force.
    /// </summary>
    static void Redirect(ref string? address, string? staging)
    {
        if (!string.IsNullOrEmpty(staging)) address = staging;
    }
}
