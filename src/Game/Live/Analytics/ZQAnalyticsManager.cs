namespace Torvik.Game.Live;

/// <summary>Placed in the game scene: starts the in-house analytics and registers for push notifications.</summary>
public sealed class ZQAnalyticsManager : Component
{
    public static string LastCollidedObstacleName = "";

    protected override void OnCreate()
    {
        ZQPluginsCPPManager.InitializeZQAnalytics();
        ZQPluginsManager.RegisterZQPushNotification();
    }

    /// <summary>The in-house gameplay events are switched off; <see cref="FirebaseAnalyticsManager"/> reports play.</summary>
    public static void SendEvent_LittleTorvik(string eventName, string subEventName, params ReadOnlySpan<string?> parameters)
    {
    }
}
