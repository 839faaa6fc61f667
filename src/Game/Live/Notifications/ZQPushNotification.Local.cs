namespace ZQPlugins;

// Notifications that the game schedules for itself.
public sealed partial class ZQPushNotification
{
    public const string CLASS_JAVA_ZQ_LOCAL_NOTIFICATION = "com.orvantagames.plugins.pushnotification.ZQLocalNotification";

    const string DefaultChannel = "OrvantaGames";

    /// <summary>The image path is relative to the streaming files.</summary>
    public static void ScheduleLocalNotification(PushNotificationData payload, long timeInMillis, string? imagePath = null)
    {
        if (timeInMillis <= 0)
        {
            ZQPluginsLogs.Log("Not scheduling Local Notification, timeInMillis <= 0, timeInMillis:{0}", timeInMillis);
            return;
        }

        if (string.IsNullOrEmpty(payload.channelName)) payload.channelName = DefaultChannel;
        if (IsAndroidFamily)
        {
            AndroidNativeManager.CallStatic(
                CLASS_JAVA_ZQ_LOCAL_NOTIFICATION, "scheduleLocalNotification", Context, payload.ToJsonString(), timeInMillis, imagePath);
        }
        else if (DeviceInfoManager.GetPlatform() != Plateform.IOS)
        {
            ZQPluginsLogs.Log("Message Notification not supported on this plateform");
        }
    }

    public static void CancelLocalNotification(int id) =>
        AndroidNativeManager.CallStatic(CLASS_JAVA_ZQ_LOCAL_NOTIFICATION, "cancelLocalNotification", Context, id);

    /// <summary>Hands the picture to the callback as JPEG, or null.</summary>
    public static IEnumerator<Wait> ReadImageFromStreamingAssets(string? imagePath, Action<byte[]?>? callback)
    {
        const string LogPrefix = "ZQLocalNotification.ReadImageFromStreamingAssets()->>";

        byte[]? jpeg = null;
        if (!string.IsNullOrEmpty(imagePath))
        {
            var path = Device.StreamingFolder + "/" + imagePath;
            var request = WebRequest.FromFile("file:///" + path);
            yield return Wait.For(request);

            if (request.Error is null) jpeg = Texture.Decode(request.Bytes)?.EncodeJpeg();
            else ZQPluginsLogs.Log(LogPrefix + "Error in reading texture at path: " + path + ", Error: " + request.Error);
        }

        if (callback is null) ZQPluginsLogs.Log(LogPrefix + "callback is null");
        callback?.Invoke(jpeg);
    }
}
