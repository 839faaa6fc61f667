namespace Torvik.Platform;

/// <summary>Stands in for the notification plugin: a reminder that falls due while the game runs is shown as a toast.</summary>
public sealed class Reminders
{
    const string StoreKey = "desktop_reminders";

    readonly List<Reminder> pending = ZQJsonHelper.Deserialize<List<Reminder>>(Prefs.GetString(StoreKey, "")) ?? [];

    bool isPushEnabled;

    public IReadOnlyList<Reminder> Pending => pending;

    static long NowMs => Util.GetMilliSeconds(Clock.UtcNow);

    public void AddTo(NativeClasses classes)
    {
        // What fell due while the game was closed has missed its moment.
        pending.RemoveAll(reminder => reminder.DueMs <= NowMs);
        Host.Stepped += ShowDue;

        classes.Define(ZQPushNotification.CLASS_JAVA_ZQ_LOCAL_NOTIFICATION)
            .Does("scheduleLocalNotification", call => Schedule((string?)call[1], (long)call[2]!))
            .Does("cancelLocalNotification", call => Cancel((int)call[1]!));

        // There is no push service, and a toast needs no clearing.
        classes.Define(ZQPushNotification.CLASS_JAVA_ZQ_PUSH_NOTIFICATION)
            .Does("setPushNotificationState", call => isPushEnabled = (bool)call[1]!)
            .Answers("isNotificationEnabled", _ => isPushEnabled)
            .Accepts("registerForGCM", "registerForADM", "getPushNotificationToken", "getSavedPushPayloadData")
            .Accepts("clearNotifications", "setIsGameInBackground", "updateNotificationConfigData");
    }

    void Schedule(string? payloadJson, long delayMs)
    {
        if (ZQJsonHelper.Deserialize<PushNotificationData>(payloadJson) is not { message: { } message, pnid: var id }) return;

        Cancel(id);
        pending.Add(new Reminder(id, message, NowMs + delayMs));
        Store();
    }

    void Cancel(int id)
    {
        if (pending.RemoveAll(reminder => reminder.Id == id) > 0) Store();
    }

    void ShowDue()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            if (pending[i].DueMs > NowMs) continue;

            Toasts.ShowLong(pending[i].Message);
            pending.RemoveAt(i);
            Store();
        }
    }

    void Store() => Prefs.SetString(StoreKey, ZQJsonHelper.Serialize(pending) ?? "");

    /// <summary>A scheduled reminder, due in milliseconds since 1970.</summary>
    public sealed record Reminder(int Id, string Message, long DueMs);
}
