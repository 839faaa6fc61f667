/*
 * Moves the interface to another screen through showGUI, which puts the backdrop on, runs the
 * opener of the requested state and records that state last. An opener therefore still finds the
 * former screen in guiState unless it sets the field itself; OpenResults relies on this to tell
 * whether it comes from a run. The openers close the panels that could lie beneath and open their
 * own, by switching where descendants must come on too and by SetActive where they must keep their
 * own flags.
 */
namespace Torvik.Game.Ui;

// What opening each screen does.
public sealed partial class GUIManager
{
    /// <summary>Each carries a <see cref="Fix3dTextCS"/>. Optional: only <see cref="GUIState.Stats"/> fills them.</summary>
    public Label? statsHighScore, statsCoins, statsPlayCount;

    /// <summary>The coin balance on the list of upgrades.</summary>
    [Wired] public Label upgradeScreenScore = null!;

    /// <summary>Screens at which a player pauses, where a collection of the memory let go of in the run is not felt.</summary>
    static readonly GUIState[] RestingScreens = [GUIState.MainMenu, GUIState.EndGame, GUIState.Store];

    public void showGUI(GUIState state)
    {
        if (Array.IndexOf(RestingScreens, state) >= 0) Memory.TidyAtPause();
        // This must precede the switch, because OpenMainMenu, OpenRun, OpenSpecialPowerUps and
        // OpenPrize take the backdrop off again.
        ShowBackdrop(true);
        // A state without a case, such as Loading, changes only the backdrop and guiState.
        switch (state)
        {
            case GUIState.MainMenu: OpenMainMenu(); break;
            case GUIState.InGame: OpenRun(); break;
            case GUIState.EndGame: OpenResultsOrPrize(); break;
            case GUIState.Store: OpenStore(); break;
            case GUIState.Stats: FillStats(); break;
            case GUIState.Pause: FillPauseMissions(); break;
            case GUIState.Missions: OpenMissionList(); break;
            case GUIState.Settings: OpenSettings(); break;
            case GUIState.MissionComplete: OpenMissionScreen(); break;
            case GUIState.LevelUp: OpenLevelUp(); break;
            case GUIState.LevelNext: OpenNextLevel(); break;
            case GUIState.Upgrade: OpenUpgrades(); break;
            case GUIState.BadgeUnlock: OpenBadge(); break;
            case GUIState.CharacterSelection: OpenFromMenu(CharacterSelectionPanel); break;
            case GUIState.DailyChallenge: OpenFromMenu(DailyChallengePanelObj, closing: MysteryBoxPanel); break;
            case GUIState.GPGSPanelOpen: OpenFromMenu(GPGSPanel, closing: AboutUsPanel); break;
            case GUIState.DiwaliRewardPanel: OpenFromMenu(DiwaliRewardPanel); break;
            case GUIState.FreeSpin: OpenSpinWheel(); break;
            case GUIState.SpecialPowerUp: OpenSpecialPowerUps(); break;
        }

        guiState = state;
    }

    void OpenMainMenu()
    {
        guiState = GUIState.MainMenu;
        ShowBackdrop(false);
        AudioManager.instance.PlayMenuMusic();
        MysteryBox.m_transitionfrom = GUIState.None;
        PlayerController.instance.ActivateVellioWings(false);
        PlayerController.instance.ActivateHoverBoard(false);
        AdMonetizationVariables.ShowInterstitialAd(AdMonetizationVariables.MAIN_MENU);

        Hide(specialPowerUpPanel, pausePanel, inGameLeftPanel, AboutUsPanel);
        SwitchOff(endGamePanel, revivePanel, MysteryBoxPanel);
        SwitchOn(mainMenuPanel);
        SwitchOffBoosters();
        RightPanel.DisableAll();

        // With a progression level of 5, the mission screen follows the menu only if IsLevelUp
        // holds and maxLevel is at least 7.
        if (!missionManager.IsLevelUp() || missionManager.maxLevel < dataManager.GetProgressionLevel() + 2) return;

        MissionCompletePanel._Source = MissionCompletePanel.eSourceType.MAINMENU;
        showGUI(GUIState.MissionComplete);
    }

    void OpenRun()
    {
        SwitchOff(endGamePanel, mainMenuPanel);
        // Either of these two may be missing and is then skipped.
        inGameActivePowerUp?.Enabled = powerUpActive;
        inGameActivePowerUpCutoff?.Enabled = powerUpActive;
        dataManager.ReAssignTotalCoins();
        inGameLeftPanel.SetActive(true);
        pauseButton.SetActive(true);
        ShowBackdrop(false);
    }

    void OpenStore()
    {
        guiState = GUIState.Store;
        AdMonetizationVariables.ShowInterstitialAd(AdMonetizationVariables.STORE);
        SwitchOff(missionCompletedPanel);
        Hide(specialPowerUpPanel);
        SwitchOn(storePanel);
        CloseStoreClothes();
        SwitchOff(mainMenuPanel, endGamePanel);
        // This also sets the number of collected boxes to 0, so none waits after a visit to the
        // store.
        HideMysteryBoxPanel();
        // A tab that is already set stays. With NONE, a player who came by a mystery box opened
        // from the store returns to his former place, and others start at the coins.
        if (StorePanel.instance.m_estore == StorePanel.eStore.NONE)
        {
            if (MysteryBox.m_transitionfrom == GUIState.Store) StorePanel.instance.ReturnToWhereItWas();
            else StorePanel.instance._estore = StorePanel.eStore.COINS;
        }
        UpgradeXMLReader.ReadUpgradesXML();
    }

    /// <summary>
    /// Only fills the labels and opens no panel; a label that is not set is skipped.
    /// </summary>
    void FillStats()
    {
        statsHighScore?.Require<Fix3dTextCS>().text = $"{dataManager.getHighScore()}";
        statsCoins?.Require<Fix3dTextCS>().text = $"{dataManager.GetTotalCoins()}";
        statsPlayCount?.Require<Fix3dTextCS>().text = $"{dataManager.getPlayCount()}";
    }

    void OpenMissionList()
    {
        ShowMissionsPanel();
        SwitchOff(mainMenuPanel);
    }

    void OpenSettings()
    {
        // While a popup is on, the panels stay as they are; showGUI still shows the backdrop and
        // records the state.
        if (ispopupOn) return;

        SwitchOff(AboutUsPanel, CreditsPanel);
        Hide(mainMenuPanel);

        // Its own tab leads here too, and must not bring back the buttons that a run hides.
        if (!settingsPanel.ActiveSelf) SwitchOn(settingsPanel);
        Hide(pausePanel);
    }

    void OpenUpgrades()
    {
        UpgradeXMLReader.ReadUpgradesXML();
        // Closes the menu and its drawer as well, through ReplaceMenu.
        showUpgradesScreen();
        upgradeScreenScore.ShowNumber(dataManager.GetTotalCoins());
        upgradesPanel.RefreshBalances();
        UpgradeData.instance.ShowUpgradeData();
    }

    // The pause screen is only ever hidden: it is shown again without its children.
    void OpenFromMenu(SceneObject screen, SceneObject? closing = null)
    {
        // Closing may be null, which activateObject passes over.
        SwitchOff(closing, mainMenuPanel);
        SwitchOn(screen);
        Hide(pausePanel);
    }

    void OpenSpinWheel()
    {
        Hide(missionCompletedPanel, storePanel, DailyChallengePanelObj, mainMenuPanel);
        freeSpinPanel.SetActive(true);
    }

    void OpenSpecialPowerUps()
    {
        ShowBackdrop(false);
        // The box panel is hidden directly, not through HideMysteryBoxPanel, so the number of
        // collected boxes is kept.
        Hide(mainMenuPanel, MysteryBoxPanel);
        specialPowerUpPanel.SetActive(true);
    }
}
