namespace ZQPlugins;

/// <summary>The payload of a remote or local notification.</summary>
public sealed class PushNotificationData
{
    public int pnid;
    public string? url;
    public string? pushData;
    public string? title;
    public string? message;
    public string? imageUrl;
    public string? msgToShare;
    public string? linkToShare;
    public string? channelName;
    public bool isLocalNotification;
    public bool isOpenedFromPush;

    public PushNotificationData()
    {
    }

    public PushNotificationData(string? dataForDeveloper, bool isLocal) =>
        (pushData, isLocalNotification) = (dataForDeveloper, isLocal);

    public string? DataForDeveloper => pushData;
    public bool IsLocalNotification => isLocalNotification;

    public static PushNotificationData[]? ParseJson(string? json) => ZQJsonHelper.Deserialize<PushNotificationData[]>(json);

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
