namespace Torvik.Game.Economy;

/// <summary>A button for the free mystery box, which locks for four hours each time it is opened.</summary>
/// <remarks>
/// It sits on the same object as the receiver of <see cref="ClickType.OnClickTimerMysteryBox"/>. All such buttons share one
/// timer, which runs only while one of them is active.
/// </remarks>
public sealed class MysteryBoxTimer : Component
{
    /// <summary>Where a free box comes from.</summary>
    public enum MysteryBoxSource { NONE, DAILYTIMER, DIWALIGIFT }

    public const string EndKey = "unbiasedTimerGacha";
    const string FirstBoxKey = "FirstTimeGacha";
    const int ReminderId = 1001;

    static readonly Countdown TimeLeft = new();

    /// <summary>The button created or clicked last.</summary>
    public static MysteryBoxTimer instance = null!;
    public static string TotalTimeRemaining = Countdown.Zero;
    /// <summary>The seconds left; 0 or less while the box is free.</summary>
    public static float DifferenceInTime;
    /// <summary>Which kind of free box is being opened.</summary>
    public static MysteryBoxSource m_mysteryboxSource;

    /// <summary>While the box is free: the pulse of its icon.</summary>
    public required Tween box;
    /// <summary>While the box is free: its sparkle and its model. Both are children of the button.</summary>
    public required SceneObject boxVFX, safeBoxMesh;
    /// <summary>While the box is free: the badge.</summary>
    public required Sprite _Notification;
    /// <summary>The badge's text, which scrolls from x 134 to -185 and needs clipping.</summary>
    public required Label _NotificationLabel;
    /// <summary>While the box is locked: a label that reads "FREE", and one of the layout's own words.</summary>
    public required Label _Timer, _label;
    /// <summary>While the box is locked: its picture.</summary>
    public required Sprite _LockBG;

    public float _scrollSpeed = 40;

    static DateTime FullWaitFromNow => LocalClock.Now.AddSeconds(GameManager.WaitingTime);

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (Prefs.GetInt(FirstBoxKey, 0) != 1) return;

        // Locked until the first update has seen how much time is left.
        GameManager.GACHAUnbiasedTimerEndTimeStamp = ReadTimestamp(EndKey, FullWaitFromNow);
        GameManager.GachaLock = true;
        Refresh();
    }

    protected override void OnUpdate()
    {
        Refresh();
        Marquee.Step(_NotificationLabel, _scrollSpeed);
    }

    // Without a lock the end in memory means nothing, and may not have been read yet.
    protected override void OnAppPause(bool paused)
    {
        if (!GameManager.GachaLock) return;

        if (paused) WriteTimestamp(EndKey, GameManager.GACHAUnbiasedTimerEndTimeStamp);
        else GameManager.GACHAUnbiasedTimerEndTimeStamp = ReadTimestamp(EndKey, FullWaitFromNow);
    }

    /// <summary>Until this has been called once, the box is never locked.</summary>
    public static void MarkFirstBoxOpened() => Prefs.SetInt(FirstBoxKey, 1);

    public static DateTime ReadTimestamp(string key, DateTime defaultValue) => Timestamps.Read(key, defaultValue);

    public static void WriteTimestamp(string key, DateTime time) => Timestamps.Write(key, time);

    public void SpeedUpMysteryBox(int seconds) => GameManager.instance.SpeedUpMysteryBox(seconds);

    /// <summary>Starts the wait, and schedules the reminder of its end.</summary>
    public void OnClickTimerMysteryBox()
    {
        WriteTimestamp(EndKey, GameManager.GACHAUnbiasedTimerEndTimeStamp = FullWaitFromNow);
        GameManager.GachaLock = true;
        Refresh();

        var reminder = new PushNotificationData
        {
            pnid = ReminderId,
            message = "Coin Doublers, Speed Boosts and what not. Claim your Free Mystery Box NOW!",
            pushData = "Data For Developer Message",
        };
        ZQPushNotification.CancelLocalNotification(ReminderId);
        ZQPushNotification.ScheduleLocalNotification(reminder, GameManager.WaitingTime * 1000L, null);
    }

    void Refresh()
    {
        var left = GameManager.GachaLock ? GameManager.GACHAUnbiasedTimerEndTimeStamp - LocalClock.Now : TimeSpan.Zero;
        DifferenceInTime = (float)left.TotalSeconds;
        TotalTimeRemaining = TimeLeft.TextOf(left);
        bool locked = GameManager.GachaLock = left > TimeSpan.Zero;

        _Timer.Text = Globals.Translated("FREE");
        _label.Enabled = _Timer.Enabled = _LockBG.Enabled = locked;
        box.Enabled = _NotificationLabel.Enabled = !locked;
        _Notification.Object.SetActive(!locked);
        boxVFX.SetActive(!locked);
        safeBoxMesh.SetActive(!locked);
    }
}
