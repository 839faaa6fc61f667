namespace Torvik.Platform;

/// <summary>Stands in for the analytics plugin: events go to the local log and nowhere else.</summary>
static class AnalyticsPlugin
{
    public static void AddTo(NativeClasses classes) => classes.Define(ZQFirebaseManager.PluginClass)
        .Does("logFirebaseEvent", call => AnalyticsLog.Append((string?)call[1], RemoteJson.Parse((string?)call[2])))
        .Does("setUserProperty", call => AnalyticsLog.Append("user_property", new { name = call[1], value = call[2] }));
}
