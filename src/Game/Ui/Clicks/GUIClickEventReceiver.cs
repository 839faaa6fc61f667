namespace Torvik.Game.Ui;

/// <summary>Gives a button its action. On a screen's own object it is that screen's back-key action instead.</summary>
public sealed partial class GUIClickEventReceiver : Component
{
    const float DisableSeconds = 2;
    const float KillSeconds = 0.5f;

    /// <summary>While set, an outside request is pending and every click is refused.</summary>
    public static bool enableGameBlockerPopup;

    // A value without a row only plays the button sound.
    static readonly Dictionary<ClickType, Action<GUIClickEventReceiver>> Actions =
        new([.. NavigationActions(), .. RunActions(), .. StoreActions(), .. SocialActions()]);

    /// <summary>Set by the layout or by the owning screen, and read at each click.</summary>
    public ClickType clickType;

    bool endsWithSound;

    static GUIManager Gui => GUIManager.instance;
    static GameManager Game => GameManager.instance;
    static DataManager Data => DataManager.instance;
    static FirebaseAnalyticsManager Analytics => FirebaseAnalyticsManager.SharedInstance;

    protected override void OnClick()
    {
        ZQPluginsLogs.Log("OnClick() :: enableGameBlockerPopup : " + enableGameBlockerPopup);
        if (enableGameBlockerPopup)
        {
            ShowToastmsg("Can't go back");
            return;
        }

        endsWithSound = true;
        if (GUIManager.instance.IsAlive()) Gui.ReclaimSlot(Object);
        Actions.GetValueOrDefault(clickType)?.Invoke(this);
        if (endsWithSound) PlayButtonSound();
    }

    public static bool HasAction(ClickType type) => Actions.ContainsKey(type);

    public static void DisablePopUp()
    {
        ZQPluginsLogs.Log("DisablePopUp() :: GUIManager.PopupObject = " + GUIManager.PopupObject?.Name);
        GUIManager.ClosePopup();
    }

    public static void ShowToastmsg(string msg) =>
        AndroidUtil.ShowToast(Globals.Translated(msg), ToastDuration.LENGTH_LONG, ToastPosition.CENTER_BOTTOM);

    /// <summary>Hides this button after two seconds.</summary>
    public IEnumerator<Wait> Disable()
    {
        yield return Wait.Seconds(DisableSeconds);
        Object.SetActive(false);
    }

    /// <summary>The short wait that a layout can put before quitting.</summary>
    public static IEnumerator<Wait> ApplicationKill()
    {
        yield return Wait.Seconds(KillSeconds);
    }

    /// <summary>Ends the present click without the button sound.</summary>
    void SkipButtonSound() => endsWithSound = false;

    static void PlayButtonSound() => AudioManager.instance.playSoundEffect(SoundEffects.ButtonPress);

    static void PlayBackSound() => AudioManager.instance.playSoundEffect(SoundEffects.ButtonBack);
}
