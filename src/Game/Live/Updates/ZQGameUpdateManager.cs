/*
 * Keeps the result of the latest update check in configData, which the skip and store methods then
 * act on. One overload of CheckForGameUpdate answers at once from a game variable; the other reads
 * a resource and hands its callback to a routine of the parsed config. SetSkipUpdateState and
 * OpenAppStore therefore need a check first: without one, the former does nothing and the latter
 * only logs.
 */
namespace ZQPlugins;

/// <summary>Finds out whether another version of the game is announced, and leads to its store page.</summary>
public static class ZQGameUpdateManager
{
    static GameUpdateConfigData? configData;

    /// <summary>Checks by the game variable "forceUpdateConfig".</summary>
    public static GameUpdateConfigData CheckForGameUpdate()
    {
        var text = PluginsManager.GetVariableValue("forceUpdateConfig");
        return configData = IsGiven(text) ? GameUpdateConfigData.ParseGameUpdateConfigData(text) : new GameUpdateConfigData();
    }

    /// <summary>Checks by the resource "force_update_data", after fetching the texts and pictures that it names.</summary>
    public static void CheckForGameUpdate(Action<GameUpdateConfigData>? callback)
    {
        // Dropped first, so no earlier result stays behind when parsing throws or when there is
        // neither text nor callback.
        configData = null;
        var text = Util.ReadFileFromResourceFolder("force_update_data");
        if (IsGiven(text))
        {
            configData = GameUpdateConfigData.Parse(text);
            ZQStagioManager.stagioManager.StartRoutine(configData.CheckForGameUpdate(callback));
        }
        else if (callback is null)
        {
            ZQPluginsLogs.Log("ZQGameUpdateManager.ParseConfigFile()->>Callback is null");
        }
        else
        {
            callback(configData = new GameUpdateConfigData());
        }
    }

    public static void SetSkipUpdateState(bool shouldSkip) => configData?.SetSkipUpdateValue(shouldSkip);

    /// <summary>
    /// Read from a static member, so unlike the setter it needs no earlier check.
    /// </summary>
    public static string GetSkipUpdateState() => GameUpdateConfigData.SkippedVersion;

    public static void OpenAppStore()
    {
        // A missing check, a null page and an empty one all end in the log line.
        if (configData?.StorePage is { Length: > 0 } page) Device.OpenUrl(page);
        else ZQPluginsLogs.Log("ZQGameUpdateManager.OpenAppStore()->>Not Supportted to Current Platform, or url is empty");
    }

    static bool IsGiven(string? text)
    {
        var given = !string.IsNullOrEmpty(text);
        ZQPluginsLogs.Log(
            "ZQGameUpdateManager.ParseConfigFile()->>" + (given ? "Data Received: " + text : "Null, returning empty data"));
        return given;
    }
}
