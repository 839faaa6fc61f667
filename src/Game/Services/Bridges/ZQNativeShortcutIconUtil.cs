/*
 * Adds a home screen shortcut, reads the value of the one that was clicked and resets that value,
 * all through one native class. HasShortcuts guards each call: where it is false, adding and
 * resetting only write a log line and reading gives an empty text.
 */
using static ZQPlugins.AndroidNativeManager;

namespace ZQPlugins;

/// <summary>A shortcut on the home screen, and the value of the one that launched the game.</summary>
public static class ZQNativeShortcutIconUtil
{
    public const string ANDROID_CLASS_NAME = "com.orvantagames.plugins.appshortcuts.ZQAppShortcutsUtil";

    /// <summary>
    /// Both parts rely on DeviceInfoManager.Initialize. Before it runs, isEditor is still false and
    /// GetPlatform gives Plateform.None.
    /// </summary>
    static bool HasShortcuts => !DeviceInfoManager.isEditor && DeviceInfoManager.GetPlatform().IsAndroidFamily();

    public static void AddHomeScreenIcon(string title, string subTitle, string developerData, string imgName)
    {
        ZQPluginsLogs.Log("ZQNativeShortcutIconUtil()->>Adding Shortcut for Title: " + title);
        if (HasShortcuts)
        {
            // The native method takes developerData ahead of the title and subtitle, unlike the
            // parameters of this method.
            CallStatic(ANDROID_CLASS_NAME, "setDynamicShortcut", GetContextForAndroid(), developerData, title, subTitle, imgName);
        }
    }

    public static string? GetShortcutIconLaunchValue()
    {
        // An empty text means a platform without shortcuts, while null can come from a failed
        // native call, so callers must expect both.
        var value = HasShortcuts ? CallStatic<string>(ANDROID_CLASS_NAME, "getClickedShortIconId", GetContextForAndroid()) : "";
        if (!DeviceInfoManager.isEditor) ZQPluginsLogs.Log("ZQNativeShortcutIconUtil.GetShortcutIconLaunchValue()->>Value: " + value);
        return value;
    }

    public static void ResetShortcutIconLaunchValue()
    {
        ZQPluginsLogs.Log("ZQNativeShortcutIconUtil.ResetShortcutIconLaunchValue()->>Called");
        if (HasShortcuts) CallStatic(ANDROID_CLASS_NAME, "resetClickedShortIconValueInPref", GetContextForAndroid());
    }
}
