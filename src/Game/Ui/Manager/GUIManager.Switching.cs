/*
 * Gives single panels their own ways to open and close, without the backdrop, memory and state
 * handling of showGUI, though HideStats goes back through it. Most methods pass their panels to
 * Replace, ReplaceMenu, OpenPrize or ClosePrize, or straight to activateObject. Switching the main
 * menu on by any of these ways also clears GameStarted and sets guiState to MainMenu, so methods
 * that return to the menu need not do it.
 */
namespace Torvik.Game.Ui;

// Opening and closing single panels, outside the switch of states.
public sealed partial class GUIManager
{
    const int RewardBackdropDepth = 100;

    public static bool IsmysteryboxRewardPanelOpen;

    public void ActivateMainMenuPanel() => SwitchOn(mainMenuPanel);

    public void ActiavteMainMenuPanel(bool flag) => activateObject(mainMenuPanel, flag);

    /// <summary>Switching the menu on this way also puts the idle scene back behind it.</summary>
    public void ToggleMainMenuPanel(bool flag)
    {
        activateObject(mainMenuPanel, flag);
        // The game starts a frame later, even if the menu was already on.
        if (flag) StartRoutine(StartGame());
    }

    public void hideMainMenuLeftPanel() => SwitchOff(mainMenuLeftPanel);

    public void ShowMissionsPanel()
    {
        missionManager.UpdateDescription();
        SwitchOn(missionsPanel);
    }

    public void HideMissions() => Replace(missionsPanel, mainMenuPanel);

    public void showUpgradesScreen() => ReplaceMenu(upgradesPanel);

    public void hideUpgradesScreen() => Replace(upgradesPanel, mainMenuPanel);

    public void ShowProfile()
    {
        // The state is set here and not by showGUI, so FillStats does not run.
        guiState = GUIState.Stats;
        Hide(settingsPanel);
        ShowBackdrop(false);
        ReplaceMenu(statsPanel);
    }

    public void HideStats()
    {
        SwitchOff(statsPanel);
        // ShowProfile hid the settings, so OpenSettings finds them inactive and switches them on
        // with their descendants.
        showGUI(GUIState.Settings);
    }

    public void hideSettings() => Hide(settingsPanel);

    public void showAboutPanel() => Replace(settingsPanel, AboutUsPanel);

    public void showCreditsPanel() => Replace(settingsPanel, CreditsPanel);

    public void ShowAchiements()
    {
        ShowFacebookAchievemetns(false);
        AchievementXMLReader.ReadXML();
        StartRoutine(AchievementManager.instance.FillAchievementUIDetails());
        ReplaceMenu(achievementsPanel);
        AchievementManager.instance.achievementsGrid.Object.GetInParent<ScrollView>()?.ResetPosition();
    }

    public void HideAchievements() => Replace(achievementsPanel, mainMenuPanel);

    public void hideCharacterSelection()
    {
        Hide(CharacterSelectionPanel);
        Replace(mainMenuLeftPanel, mainMenuPanel);
    }

    public void hideDailyChallenge() => Hide(DailyChallengePanelObj);

    public void hideGPGSPanel() => Hide(GPGSPanel);

    public void hideRateUsPanel() => Hide(RateusPanel);

    public void HideDiwaliRewardPanel() => SwitchOff(DiwaliRewardPanel);

    public void HideLevelUpPanel() => SwitchOff(levelUpPanel);

    /// <summary>True opens it, despite the name.</summary>
    public void HideMissionCompletePanel(bool activate) => activateObject(missionCompletedPanel, activate);

    public void ShowDailyChallengeRewardPanel() => OpenPrize(DailyChallengeRewardPanel);

    /// <summary>
    /// Leaves the number of collected boxes alone, since OpenResultsOrPrize reads it right after
    /// this call.
    /// </summary>
    public void HideDailyChallengeRewardPanel() => ClosePrize(DailyChallengeRewardPanel);

    public void ShowMysteryBoxPanel() => OpenPrize(MysteryBoxPanel);

    /// <summary>Boxes that still wait are discarded.</summary>
    public void HideMysteryBoxPanel()
    {
        InfiniteObjectManager.instance.mysterybox_SpawnCount = 0;
        dataManager.SetNumOfMysteryBoxCollected(0);
        ClosePrize(MysteryBoxPanel);
    }

    public void ShowMysteryBoxRewardPanel()
    {
        IsmysteryboxRewardPanelOpen = true;
        ShowBackdrop(true);
        // Holds until HideMysteryBoxRewardPanel sets the depth back to 0; the backdrop itself is
        // not switched off there.
        UIManager.Instance.SetBlackTiltDepth(RewardBackdropDepth);
        SwitchOn(MysterBoxRewardPanel);
    }

    public void HideMysteryBoxRewardPanel()
    {
        UIManager.Instance.SetBlackTiltDepth(0);
        SwitchOff(MysterBoxRewardPanel);
        IsmysteryboxRewardPanelOpen = false;
    }

    public void TogglePauseMenu(bool toggle)
    {
        // The counters and the pause screen are always opposites here, and both keep their
        // children's flags.
        inGameLeftPanel.SetActive(!toggle);
        pausePanel.SetActive(toggle);
    }

    public void ToggleRevivePanel(bool flag)
    {
        gameManager.isReviveActive = flag;
        // Opening sets the flags of all descendants, closing only the panel's own.
        if (flag) SwitchOn(revivePanel);
        else Hide(revivePanel);
    }

    public void ShowRevive() => ToggleRevivePanel(true);

    public void ToggleCountdownPanel(bool enable) => activateObject(countdownPanel, enable);

    public void TogglePlaceholderTutorial(bool flag) => activateObject(placeholderTutorialPanel, flag);

    /// <summary>
    /// Takes away only the tutorial prompt; the results open through showGUI with EndGame.
    /// </summary>
    public void gameOver() => Hide(tutorialPanel);

    void Replace(SceneObject closing, SceneObject opening)
    {
        SwitchOff(closing);
        SwitchOn(opening);
    }

    void ReplaceMenu(SceneObject opening)
    {
        // The drawer is a panel of its own, so closing the menu would leave it on.
        SwitchOff(mainMenuLeftPanel);
        Replace(mainMenuPanel, opening);
    }

    void OpenPrize(SceneObject panel)
    {
        Hide(inGameLeftPanel);
        ShowBackdrop(false);
        // Clearing this lets OpenSettings work again, as it returns early while a popup is on.
        ispopupOn = false;
        SwitchOff(levelUpPanel, BadgePanel, missionCompletedPanel, RateusPanel, storePanel);
        SwitchOn(panel);
    }

    void ClosePrize(SceneObject panel)
    {
        SwitchOff(panel, levelUpPanel, BadgePanel);
        // The counters stay hidden until OpenRun or TogglePauseMenu(false) shows them.
        Hide(inGameLeftPanel);
    }
}
