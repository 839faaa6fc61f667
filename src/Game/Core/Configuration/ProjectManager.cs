/*
 * Loads the game's ids and service addresses and keeps them for the rest of the process.
 * GetInstance() finds the resource and reads its text; GetInstance(json) parses it, sets the
 * platform and lets GameSettings replace text fields through reflection. The public field names
 * therefore double as JSON keys and setting names, and a renamed field no longer meets either.
 * GameId and GetDefaultUrlToSendZQA choose by platform and throw when it is None.
 */
using System.Reflection;
using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>
/// The game's ids and service addresses: a built-in resource, in which each key yields to the setting of the same name.
/// </summary>
public sealed class ProjectManager
{
    public const string ResourceFolder = "OrvantaGamesData/zq_plugins_config_info/";

    static ProjectManager? instance;

    public string? gameName;
    public string? gameIdAndroid, gameIdIOS, gameIdAmazon, gameIdTizen, gameIdTVOS, platformIndependentGameId;
    public string? zqaCheckUrl, zqaSendUrlDefaultAndroid, zqaSendUrlDefaultiOS;
    public string? pricingToolUrl, pricingToolUrl_v2;
    public string? gameVariableApiUrl, inboxSystemUrl, newsFeedPluginUrl, tickerSystemUrl, leaderboardUrl, liveEventsUrl;
    public string? qrCodeUrlDomain, countryUrl;
    public string? androidProjectId, pushNotificationUrl;

    /// <summary>
    /// Comes from the device after parsing, so a value in the JSON would be meaningless; not being
    /// a string, it is also passed over by the settings loop.
    /// </summary>
    [JsonIgnore] public Plateform platform;

    public static ProjectManager? Instance => GetInstance();

    /// <summary>The resource as it was read.</summary>
    public static string? JsonText { get; private set; }

    public string? GameId => platform == Plateform.TIZEN ? "" : GameIdOn(platform);

    public string PlatformIndependentGameId => platformIndependentGameId?.ToLowerInvariant() ?? "";

    /// <summary>Null while the resource is missing or unreadable; the next call tries again.</summary>
    public static ProjectManager? GetInstance() => instance ??= ReadJsonDataWithFilePath(FindResource());

    /// <summary>
    /// Builds a new object at each call and leaves the cached one alone; the overload without
    /// parameters is what stores the result. JsonText is replaced even when the text then fails to
    /// parse.
    /// </summary>
    public static ProjectManager? GetInstance(string? json)
    {
        if (string.IsNullOrEmpty(json))
        {
            ZQPluginsLogs.LogImportant("Game Id and Urls json file in not properly placed inside resource folder");
            return null;
        }

        JsonText = json;
        if (ZQJsonHelper.Deserialize<ProjectManager>(json) is not { } project) return null;

        project.platform = DeviceInfoManager.GetPlatform();
        // Runs after parsing, so that a setting wins over the resource: an entry called countryUrl
        // replaces the field countryUrl. An empty setting replaces a filled field as well.
        foreach (var field in typeof(ProjectManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(string) && GameSettings.Has(field.Name))
            {
                field.SetValue(project, GameSettings.Text(field.Name));
            }
        }

        return project;
    }

    public static ProjectManager? ReadJsonDataWithFilePath(string path) => GetInstance(Util.ReadFileFromResourceFolder(path));

    public string GetDefaultUrlToSendZQA()
    {
        // Just Android and iOS have a configurable address. With zqaSendUrlDefaultAndroid empty,
        // Android gets the page data_android1.0.php in the DataTracking folder of the host named
        // by the analyticsHost setting.
        var (configured, page) = platform switch
        {
            Plateform.None => throw NoPlatform(),
            Plateform.Android => (zqaSendUrlDefaultAndroid, "data_android1.0.php"),
            Plateform.IOS => (zqaSendUrlDefaultiOS, "data3.0.php"),
            Plateform.Amazon => (null, "data_amazon1.0.php"),
            Plateform.TVOS_IOS => (null, "dataiostv3.0.php"),
            _ => (null, ""),
        };
        var url = string.IsNullOrEmpty(configured) ? $"https://{GameSettings.Text("analyticsHost")}/DataTracking/{page}" : configured;
        ZQPluginsLogs.Log("Default Url for ZQA Event Send=" + url);
        return url;
    }

    /// <summary>The path of the configuration resource; of several, the last one listed.</summary>
    internal static string FindResource()
    {
        // With no matching file the name is null, and the folder path alone is returned.
        var name = Resources.List(ResourceFolder).Select(Path.GetFileName).LastOrDefault(file => file!.Contains("zq_game_info"));
        ZQPluginsLogs.LogImportant("FileName: " + name);
        return ResourceFolder + name;
    }

    /// <summary>
    /// Takes the platform as an argument, so an id can be had for another platform than the running
    /// one. GameId differs for Tizen, where it gives an empty text.
    /// </summary>
    internal string? GameIdOn(Plateform target) => target switch
    {
        Plateform.Android => gameIdAndroid,
        Plateform.IOS => gameIdIOS,
        Plateform.Amazon => gameIdAmazon,
        Plateform.TVOS_IOS => gameIdTVOS,
        Plateform.TIZEN => gameIdTizen,
        _ => throw NoPlatform(),
    };

    static InvalidOperationException NoPlatform() => new("Please assign Plateform in ZQPluginManager Script");
}
