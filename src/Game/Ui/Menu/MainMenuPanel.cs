/*
 * Sets up the main menu each time it is enabled: it binds the buttons, shows the children that
 * suit a new or a returning player, and then refreshes the unseen rewards, reminders, free reward
 * and more-games picture. The pass over the children comes before the steps that decide on single
 * buttons, because it pays no heed to their conditions. OnStart separately schedules the
 * welcome-back check, and OnDisable ends the popup subscription that OnEnable made.
 */
namespace Torvik.Game.Ui;

/// <summary>The main menu, over the idle street. Its object also carries the back key's click receiver.</summary>
public sealed partial class MainMenuPanel : Component
{
    const float WelcomeBackDelaySeconds = 0.2f;
    const int OneLetterReminder = 1002, LevelUpReminder = 1004;

    public static MainMenuPanel instance = null!;

    /// <summary>The welcome-back reward is looked for once a launch.</summary>
    public static bool isWelcomeBackCheck;

    /// <summary>Direct children of the menu: all that a new player gets.</summary>
    public required GUIClickEventReceiver Play, SettingsButton;

    public required GUIClickEventReceiver StoreButton, Character_Selection, Profile, DailyChallenge, Missions;

    /// <summary>The child of its badge's sprite.</summary>
    public required Label unseendrewardlabel;

    /// <summary>Direct children of the menu, shown only until the tutorial is done.</summary>
    public required SceneObject FTUEtext, BrevoLogo;

    public required Picture MoreGamesButton;
    public required UiCamera UICamera;

    static DataManager Data => DataManager.instance;

    public void ChangeMenuLabels_English() => ShowLabelArt("", (208, 43), (154, 43), (87, 39), (59, 38), (91, 45));

    /// <summary>
    /// The suffix selects other art, such as "label_characters 1", and the sizes follow the button
    /// order in ShowLabelArt.
    /// </summary>
    public void ChangeMenuLabels_Hindi() => ShowLabelArt(" 1", (208, 80), (350, 80), (208, 80), (220, 80), (220, 80));

    protected override void OnCreate()
    {
        instance = this;
        ZQMoreGameManger.Initialize(MOREGAMES_ORIENTATION.POTRIATE);
    }

    protected override void OnStart()
    {
        WelcomeBackManager.Instance.Init();
        // The flag is set when the check runs, not when it is scheduled here.
        if (!isWelcomeBackCheck) CallAfter(WelcomeBackDelaySeconds, CheckWelcomeBack);
    }

    protected override void OnEnable()
    {
        // OnDisable takes this handler off again; without that pairing, a menu enabled twice would
        // redraw the offer twice for one closing.
        RewardPopup.OnRewardPopupClose += OnRewardPopupClose;
        MysteryBoxTimer.m_mysteryboxSource = MysteryBoxTimer.MysteryBoxSource.NONE;
        GameManager.ShowRewardedVideoAd = false;
        AssignActions();

        // True while the tutorial is still to be done.
        bool isNew = Data.getTutorialState();
        foreach (var child in Transform.Children.Select(child => child.Object))
        {
            // A new player gets these two, Play and settings; a returning player gets every child
            // except these two.
            if (child == FTUEtext || child == BrevoLogo) child.SetActive(isNew);
            else child.SetActive(!isNew || child == Play.Object || child == SettingsButton.Object);
        }

        StartRoutine(ShowUnseenRewards());
        UpdateReminders();
        // The loop above ignores the count, so this has to follow it. The offer is drawn only if
        // the button shows, which avoids picking a reward for a hidden one.
        FreeCoins.Object.SetActive(!isNew && GameManager.instance.Free_Coins_count > 0);
        if (FreeCoins.Object.ActiveSelf) UpdateFreeCoins();
        ShowMoreGames(isNew);
    }

    protected override void OnDisable()
    {
        RewardPopup.OnRewardPopupClose -= OnRewardPopupClose;
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
    }

    static void CheckWelcomeBack()
    {
        // Set ahead of the tests, so the launch's one check is spent even if the host is
        // unreachable or the timer is not ready.
        isWelcomeBackCheck = true;
        if (!Host.IsReachable || !ZQTimer.Instance.IsTimerReady) return;

        var manager = WelcomeBackManager.Instance;
        // The offer is stored even during the tutorial; only its popup is withheld.
        manager.WBValidOffer = manager.GetValidOffer();
        if (manager.WBValidOffer is not null && !Data.getTutorialState()) GUIManager.instance.ShowWelcomeBackPopup();
    }

    static void UpdateReminders()
    {
        var reminders = LocalPushNotification.Instance;
        // Cancelled first, so the reminder is either scheduled afresh or stays off once the word
        // is no longer exactly one letter short. With a five-letter word it is scheduled at four
        // letters picked up, not at three or five.
        reminders.CancelNotification(OneLetterReminder);
        if (Data.GetActiveDailyChallengeWord_En().Length == Data.GetActiveDailyChallengePickedUpWord().Length + 1)
        {
            reminders.ScheduleLocalNoti_Message("You’re 1 letter away from Word of the Day. Go and complete now!",
                "Data For Developer Message", OneLetterReminder, reminders.DailyChallenge_1WordPnsTime * 1000);
        }

        int required = LevelUpManager.instance.GetNumberOfStarsRequiredforCurrenLevel();
        // The level-up reminder is only withdrawn here, not scheduled. It stands if a single
        // active mission carries at least the stars that the level requires: with 3 required,
        // missions of 1 and 2 stars do not keep it, though they add up to 3.
        if (!MissionManager.instance.activeMissions.Any(mission => mission.numOfStars >= required))
        {
            reminders.CancelNotification(LevelUpReminder);
        }
    }

    /// <summary>
    /// Runs at each enabling, so a click type changed elsewhere lasts only until the menu is next
    /// enabled.
    /// </summary>
    void AssignActions()
    {
        Play.clickType = ClickType.PlaceholderTutorial;
        StoreButton.clickType = ClickType.Store;
        SettingsButton.clickType = ClickType.Settings;
        Character_Selection.clickType = ClickType.CharacterSelection;
        FreeCoins.clickType = ClickType.FreeCoins;
        Profile.clickType = ClickType.OnClickSpecialPowerUpPanel;
        DailyChallenge.clickType = ClickType.DailyChallengeClick;
        Missions.clickType = ClickType.OnClickMission;
        Require<GUIClickEventReceiver>().clickType = ClickType.QuitMenuPopUp;
    }

    IEnumerator<Wait> ShowUnseenRewards()
    {
        // The count is read a frame later, so changes made in the rest of the opening frame are
        // included. Label and badge are hidden through their alpha, which leaves both objects
        // active.
        yield return Wait.Frame;
        unseendrewardlabel.ShowNumber(Data.m_unseenRewards);
        unseendrewardlabel.Alpha = unseendrewardlabel.Transform.Parent!.Require<Sprite>().Alpha = Data.m_unseenRewards == 0 ? 0 : 1;
    }

    void ShowMoreGames(bool isNew)
    {
        var games = ZQMoreGameManger.Instance;
        games.SetGUICamera(UICamera);
        bool isReady = games.bIsMoreGameInitilized();
        // The button needs the service ready and the tutorial done, and its picture is fetched
        // only then. The launch display below asks only for readiness, so it is called for a new
        // player too.
        MoreGamesButton.Object.SetActive(isReady && !isNew);
        if (isReady && !isNew) MoreGamesButton.Texture = games.GetMoreGamePreviewImage();
        if (isReady) games.ShowMoreGamesOnLaunch();
    }

    void ShowLabelArt(string suffix, params (int Width, int Height)[] sizes)
    {
        GUIClickEventReceiver[] buttons = [Character_Selection, SettingsButton, FreeCoins, Profile, StoreButton];
        string[] names = ["label_characters", "label_Settings", "label_Free", "label_profile", "label_Shop"];
        // Button, name and size are matched by position, and Zip stops at the shortest list.
        // Callers must therefore give five sizes in the order of the buttons above, or the last
        // buttons keep their old art.
        foreach (var (button, name, size) in buttons.Zip(names, sizes))
        {
            LabelArt.Show(button.Transform, name + suffix, size.Width, size.Height);
        }
    }
}
