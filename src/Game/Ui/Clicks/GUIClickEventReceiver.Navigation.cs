/*
 * Handles the clicks that open and leave menu screens, popups, legal texts, rating, feedback and
 * web pages. NavigationActions maps click types to handlers, most of which act on shared managers
 * and ignore the button that was clicked. Back buttons usually play a sound, hide their screen and
 * go through ReturnToMenuOrPause, which picks the target from whether a run is active. Several
 * handlers test GUIManager.ispopupOn first, so that an open popup is closed or left alone before
 * the screen beneath it changes.
 */
namespace Torvik.Game.Ui;

public sealed partial class GUIClickEventReceiver
{
    static LegalAgreementManager Legal => LegalAgreementManager.instance;

    /// <summary>
    /// Handlers look up their managers when clicked, not when the table is built. Only
    /// OpenDailyChallenge and FollowLink receive the button, since they use its click sound or its
    /// label.
    /// </summary>
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> NavigationActions() => new()
    {
        [ClickType.Stats] = _ => Gui.ShowProfile(),
        [ClickType.EndGame] = _ => Gui.showGUI(GUIState.EndGame),
        [ClickType.Missions] = _ => Gui.showGUI(GUIState.Missions),
        [ClickType.Achievements] = _ => Gui.ShowAchiements(),
        [ClickType.MainMemuLeft] = _ => Gui.showMainMenuLeftPanel(),
        [ClickType.DailyChallengeClick] = button => button.OpenDailyChallenge(),
        [ClickType.CheckInternetAgain] = _ => Gui.StartCoroutineForInternetCheck(),
        [ClickType.OnClickMoreGames] = _ => OpenMoreGames(),

        [ClickType.Settings] = _ => OpenSettings(animated: true),
        [ClickType.ToggleAboutUsToSettings] = _ => OpenSettings(animated: false),
        [ClickType.Pause_Settings] = _ => OpenSettingsFromPause(),
        [ClickType.About] = _ => Gui.showAboutPanel(),
        [ClickType.Credits] = _ => Gui.showCreditsPanel(),

        [ClickType.BackFromSettings] = _ => LeaveSettings(),
        [ClickType.BackFromDailyChallenge] = _ => LeaveDailyChallenge(),
        [ClickType.BackFromAbout] = _ => LeaveAbout(),
        [ClickType.BackFromMainMenuLeft] = WithBackSound(CloseDrawer),
        [ClickType.BackFromRateUsPanel] = WithBackSound(() => Gui.hideRateUsPanel()),
        [ClickType.BackFromAchievements] = WithBackSound(() => Gui.HideAchievements()),
        [ClickType.BackFromMissions] = WithBackSound(() => ClosePopupOr(Gui.HideMissions)),
        [ClickType.BackFromProfile] = WithBackSound(() => Gui.HideStats()),
        [ClickType.NoBackKey] = _ => Game.ShowToastmsg("You can not go back at this stage"),

        [ClickType.MainmenupopupNo] = _ => GUIManager.ClosePopup(),
        [ClickType.DisablePopup] = _ => DismissPopup(),
        [ClickType.QuitMenuPopUp] = _ =>
            ClosePopupOr(() => AdMonetizationVariables.ShowInterstitialAd(AdMonetizationVariables.EXIT, OnExitAd)),
        [ClickType.QuitGame] = _ => QuitOnce(),
        [ClickType.Marshmallow_Yes] = _ => MarshMallowManager.OpenAppSettings(),
        [ClickType.Marshmallow_No] = _ => Host.Quit(),

        [ClickType.RateUs] = _ => AnswerRating(openStorePage: true),
        [ClickType.NeverRate] = _ => AnswerRating(openStorePage: false),
        [ClickType.Feedback] = _ => Gui.FeedBaack_TextPopup(true),
        [ClickType.Feedback_Text_ok] = _ => ConfirmFeedback(),
        [ClickType.Feedback_No] = _ => LeaveFeedback(Gui.FeedBaack_TextPopup),
        [ClickType.FeedbackConf_No] = _ => LeaveFeedback(Gui.FeedBaack_ConformationPopup),

        [ClickType.OnClick_Accept] = WithPressSound(() => Legal.OnAccept_Click()),
        [ClickType.OnClick_TermsAndConditions] = WithPressSound(() => Legal.OnTermsAndConditions_Click()),
        [ClickType.OnClick_Privacy] = WithPressSound(() => Legal.OnPrivacy_Click()),
        [ClickType.OnClick_Eula] = WithPressSound(() => Legal.OnEula_Click()),
        [ClickType.OnClick_EulaOkBtn] = WithPressSound(() => Legal.OnPopUp_Ok()),
        [ClickType.OnClick_AgreementBack] = _ => Legal.OnPopUp_Ok(),
        [ClickType.OnClick_EulaMenuBack] = _ => ShowToastmsg("Back Key functionality disabled"),

        [ClickType.VektraIncreditsClicked] = _ => WebPages.Open(WebPages.CreditsPartner),
        [ClickType.OnClick_PrivacyHyperlink] = _ => WebPages.Open(WebPages.Privacy),
        [ClickType.OnClick_TermsHyperlink] = _ => WebPages.Open(WebPages.Terms),
        [ClickType.OnClick_EulaHyperlink] = _ => WebPages.Open(WebPages.Licence),
        [ClickType.OnClickZaprPrivacyPolicy] = _ => WebPages.Open(WebPages.ZaprPrivacy),
        [ClickType.OnClick_Hyperlink] = button => button.FollowLink(),
    };

    /// <summary>
    /// Passed as the callback of the exit ad. It ignores the ad's result, so the quit popup appears
    /// whatever that result was.
    /// </summary>
    public static void OnExitAd(AdRequestInfo? adReqInfo)
    {
        AdMonetizationVariables.ResumeAudio();
        Gui.ShowQuitPopup();
    }

    /// <summary>
    /// Builds a handler for the table; the sound and the action run at each click, in that order.
    /// </summary>
    static Action<GUIClickEventReceiver> WithBackSound(Action action) => _ =>
    {
        PlayBackSound();
        action();
    };

    static Action<GUIClickEventReceiver> WithPressSound(Action action) => _ =>
    {
        PlayButtonSound();
        action();
    };

    /// <summary>
    /// An open popup uses up the click: the other action runs only on a later click, once no popup
    /// is open.
    /// </summary>
    static void ClosePopupOr(Action otherwise)
    {
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
        else otherwise();
    }

    static void DismissPopup()
    {
        ZQPluginsLogs.Log("OnClick() :: DisablePopup.......!");
        DisablePopUp();
    }

    /// <summary>
    /// Outside a run this shows the main menu. During one the game is paused again and its pause
    /// menu brought back, so the run is not lost by visiting a screen.
    /// </summary>
    static void ReturnToMenuOrPause()
    {
        PlayBackSound();
        if (!Game.gameActive)
        {
            Gui.showGUI(GUIState.MainMenu);
            return;
        }

        Game.pauseGame(true, true, false);
        Gui.TogglePauseMenu(true);
    }

    static void OpenSettings(bool animated)
    {
        // Set before the panel is shown, so the opening animation plays from the menus but not on
        // the way back from the about screen. The search includes inactive children because the
        // panel may still be hidden.
        if (Gui.settingsPanel.GetInChildren<PanelAnimation>(includeInactive: true) is { } opening) opening.Enabled = animated;
        Gui.showGUI(GUIState.Settings);
    }

    static void OpenSettingsFromPause()
    {
        Analytics.SendAnalyticsEvent_Run_Pause();
        OpenSettings(animated: true);
    }

    static void LeaveSettings()
    {
        // Tested before the sound is played, so Back does nothing at all while a popup is open.
        if (GUIManager.ispopupOn) return;

        Gui.hideSettings();
        ReturnToMenuOrPause();
    }

    static void LeaveAbout()
    {
        // The licence popup must be closed first. IsAlive is checked before Object is read, as the
        // popup may be gone.
        if (PopUp_Eula.instance.IsAlive() && PopUp_Eula.instance.Object.ActiveInHierarchy) return;

        // Restores the font of the chosen language; a language that is neither English nor the
        // second one keeps the present font.
        if (Globals.Language == LanguageSelectionType.English) Game.SetEnglishFont();
        else if (Globals.IsSecondLanguage) Game.SetHindiFont();

        Gui.CreditsPanel.SetActive(false);
        ReturnToMenuOrPause();
        // During a run ReturnToMenuOrPause never calls showGUI, so the about panel is hidden here.
        if (Game.gameActive) Gui.AboutUsPanel.SetActive(false);
    }

    static void CloseDrawer()
    {
        Gui.hideMainMenuLeftPanel();
        Game.backToMainMenu(false);
    }

    void OpenDailyChallenge()
    {
        if (Host.IsReachable)
        {
            Gui.showGUI(GUIState.DailyChallenge);
            return;
        }

        // Offline, the loading panel is taken away before the message is shown, and this button's
        // usual sound is skipped.
        Gui.ShowLoadingPanel(false);
        Gui.ShowOfflineMessage();
        SkipButtonSound();
    }

    static void LeaveDailyChallenge()
    {
        if (GUIManager.ispopupOn)
        {
            Log.Info("there is a pop up");
            return;
        }

        Gui.hideDailyChallenge();
        ReturnToMenuOrPause();
    }

    static void OpenMoreGames()
    {
        // Until the component reports that it is initialised, the click has no effect.
        if (ZQMoreGameManger.Instance.bIsMoreGameInitilized()) ZQMoreGameManger.Instance.ShowMoreGames();
    }

    static void QuitOnce()
    {
        // The flag is set before Quit and not cleared here, so a second click while the game is
        // closing is ignored.
        if (Game.killInitiated) return;

        GUIManager.ispopupOn = false;
        Game.killInitiated = true;
        Host.Quit();
    }

    static void AnswerRating(bool openStorePage)
    {
        Gui.ShowRateusPopup(false);
        GUIManager.ispopupOn = false;
        // Set for either answer, so refusing also ends the prompts that the mission screen's Next
        // button would raise.
        Data.SetRatePanelStatus(true);
        if (openStorePage) WebPages.Open(WebPages.StorePage);
        // The prompt comes up on the way out of the missions, so the path continues here with a
        // pending level-up or the end screen.
        Gui.showGUI(MissionManager.instance.IsLevelUp() ? GUIState.LevelUp : GUIState.EndGame);
    }

    static void ConfirmFeedback()
    {
        Gui.FeedBaack_TextPopup(false);
        Gui.FeedBaack_ConformationPopup(true);

        var answer = Gui.Feedback_Conf_Text.Require<Fix3dTextCS>();
        // The text depends on responseStatus at the moment of the click. The label ID is stored
        // first and then handed to TextFixer.
        answer.LabelID = Game.responseStatus ? "Thankyou" : "Unable to connect to network";
        answer.TextFixer(answer.LabelID);
    }

    /// <summary>
    /// Shared by both feedback popups, with the method that shows or hides the popup passed in. In
    /// an active run pauseGame is called before the popup is hidden.
    /// </summary>
    static void LeaveFeedback(Action<bool> showPopup)
    {
        if (Game.gameActive) Game.pauseGame(false, false, false);
        showPopup(false);
    }

    void FollowLink()
    {
        Log.Info("I am getting clicked");
        if (Get<Label>() is not { } label) return;

        // Finds the link under the pointer, so one label can hold several. A click beside them
        // gives no link and opens nothing.
        string? link = label.LinkAt(UiInput.Position);
        Log.Info("URL: " + link);
        if (!string.IsNullOrEmpty(link)) Device.OpenUrl(link);
    }
}
