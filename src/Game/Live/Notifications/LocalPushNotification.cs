namespace Torvik.Game.Live;

/// <summary>Schedules and cancels the game's own reminders.</summary>
public sealed class LocalPushNotification : MBSingleton<LocalPushNotification>
{
    const long DefaultDelaySeconds = 180;

    // Both in seconds.
    public long DailyChallenge_1WordPnsTime = DefaultDelaySeconds;
    public long LevelUp_PnsTimer = DefaultDelaySeconds;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Host.IsReachable) return;

        DailyChallenge_1WordPnsTime = RemoteDelay("localpushDC");
        LevelUp_PnsTimer = RemoteDelay("localpushLevelup");
    }

    public void ScheduleLocalNoti_Message(string message, string dataForDeveloper, int id, long timeInMillis) =>
        ZQPushNotification.ScheduleLocalNotification(
            new PushNotificationData { pnid = id, message = message, pushData = dataForDeveloper }, timeInMillis);

    public void CancelNotification(int id) => ZQPushNotification.CancelLocalNotification(id);

    static long RemoteDelay(string variable) =>
        Util.ConvertStringToLong(PluginsManager.GetVariableValue(variable), DefaultDelaySeconds);
}
