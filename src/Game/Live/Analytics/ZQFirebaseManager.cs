/*
 * Passes events and user properties to a static method of the Android plugin class. An event
 * without a name is logged and dropped; otherwise its parameters travel as one JSON string.
 */
namespace ZQPlugins;

/// <summary>Hands analytics events to the platform's analytics plugin.</summary>
public static class ZQFirebaseManager
{
    public const string PluginClass = "com.orvantagames.firebase.analytics.ZQFirebaseAnalyticsManager";

    public static void LogFirebaseAnalyticEvent(string? eventName, Dictionary<string, object?>? parameters)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            ZQPluginsLogs.Log("ZQFirebaseManager.LogFirebaseAnalyticEvent()->>eventName is null or empty, not sending to Firebase");
            return;
        }

        // Null parameters count as none, and entries with a null value are left out. The filter
        // builds a new dictionary, so the caller's own stays unchanged.
        var json = ZQJsonHelper.Serialize((parameters ?? []).Where(parameter => parameter.Value is not null).ToDictionary());
        AndroidNativeManager.CallStatic(
            PluginClass, "logFirebaseEvent", AndroidNativeManager.GetContextForAndroid(), eventName, json);
    }

    public static void SetUserProperty(string name, string value) =>
        AndroidNativeManager.CallStatic(PluginClass, "setUserProperty", AndroidNativeManager.GetContextForAndroid(), name, value);
}
