/*
 * Builds the click table for the store and carries out its navigation and upgrade purchases.
 * OpenStore and OpenCoinsFromScreen record the panel to return to in Gui.CallBack_Object;
 * BackFromStore later closes whatever is on top, and GotoSpecificPanel turns the recorded panel
 * back into a screen. A new way in must therefore set CallBack_Object, or the player returns to
 * the panel left by an earlier visit. BuyUpgrade serves the five upgrade buttons and raises a
 * level only after the coins are paid.
 */
using static Torvik.Game.Economy.StorePanel;

namespace Torvik.Game.Ui;

// Opening the store, its tabs and upgrades, and leaving it again.
public sealed partial class GUIClickEventReceiver
{
    /// <summary>How analytics names an upgrade: when it could not be paid, when it was, and as an item bought.</summary>
    sealed record UpgradeReport(string Refused, string Bought, string Item);

    static StorePanel Store => StorePanel.instance;

    /// <summary>
    /// A click type may stand in only one of the four tables, since the dictionary's constructor
    /// throws an ArgumentException on a duplicate key.
    /// </summary>
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> StoreActions() =>
        new([.. ShoppingActions(), .. RewardActions(), .. HeroActions(), .. CostumeActions()]);

    /// <summary>
    /// The number given to BuyUpgrade is the row in upgradeDataItem, one less than the number in
    /// the click type: Upgrade3 buys row 2.
    /// </summary>
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> ShoppingActions() => new()
    {
        [ClickType.Store] = _ => OpenStoreFromMenu(),
        [ClickType.StoreFromCurrencyTab] = _ => OpenStore(eStore.COINS, Gui.mainMenuPanel),
        [ClickType.StoreFromEndGameScreen] = _ => OpenStoreFromResults(),
        [ClickType.TapjoyOffersFromMainMenu] = _ => OpenStoreIfOnline(),
        [ClickType.PopUpToStoreNaans] = _ => OpenStoreFromPopup(),
        [ClickType.StoreNaansFromScreen] = _ => OpenCoinsFromScreen(),
        [ClickType.StoreNaans] = _ => ShowStoreTab(eStore.COINS),
        [ClickType.StorePowerUps] = _ => ChangeStoreTab(eStore.ONE_TIME_USE),
        [ClickType.StoreUpgrades] = _ => ChangeStoreTab(eStore.UPGRADE),
        [ClickType.StoreSecrectBox] = _ => Gui.ShowStoreSecretBox(),
        [ClickType.BackFromStore] = button => button.BackFromStore(),
        [ClickType.MainMenuFromStore] = _ => LeaveItemPreviewForMenu(),
        [ClickType.EndGameFromStore] = _ => LeaveItemPreviewForResults(),

        [ClickType.Upgrades] = _ => Gui.showGUI(GUIState.Upgrade),
        [ClickType.BackFromUpgrades] = _ => BackFromUpgrades(),
        [ClickType.Upgrade1] = _ => BuyUpgrade(0, new("Magnet", "Magnet", "store_coin_magnet")),
        [ClickType.Upgrade2] = _ => BuyUpgrade(1, new("DoubleCoin", "DoubleCoin", "store_double_coin")),
        [ClickType.Upgrade3] = _ => BuyUpgrade(2, new("Sheild", "Sheild", "store_shield")),
        [ClickType.Upgrade4] = _ => BuyUpgrade(3, new("SpeedBoost", "Speed Boost", "store_speed_boost")),
        [ClickType.Upgrade5] = _ => BuyUpgrade(4, new("Super Speed Boost", "Super Speed Boost", "store_fastrel_wings")),

        [ClickType.OnClickSpecialPowerUpPanel] = _ => Gui.showGUI(GUIState.SpecialPowerUp),
        [ClickType.UpgradeSpecialPowerUp] = _ => SpecialPowerUpPanel.instance.UpgradeCurrentItem(),
        [ClickType.BackFromSpecialPowerUpPanel] = _ =>
        {
            if (!GUIManager.ispopupOn) Gui.showGUI(GUIState.MainMenu);
        },
    };

    /// <summary>Leaves the store for the screen that it was opened from.</summary>
    public static void GotoSpecificPanel()
    {
        var back = Gui.CallBack_Object;
        if (back == Gui.revivePanel)
        {
            Game.pauseGame(true, false, false);
            Game.sRevivePanel_Show();
        }
        else if (ScreenOf(back) is { } screen)
        {
            // The pause menu is switched back on here because OpenStoreFromPopup hid it.
            if (screen == GUIState.Pause) Gui.TogglePauseMenu(true);
            Gui.showGUI(screen);
        }
        else
        {
            UIManager.Instance.SetActiveBlackTilt(false);
            Gui.ActiavteMainMenuPanel(true);
        }

        Gui.ToggleStorePanel(false);
    }

    /// <summary>
    /// Guards compare the panels because they are run-time objects, not constants. Null makes
    /// GotoSpecificPanel fall back to the main menu.
    /// </summary>
    static GUIState? ScreenOf(SceneObject? panel) => panel switch
    {
        _ when panel == Gui.endGamePanel => GUIState.EndGame,
        _ when panel == Gui.pausePanel => GUIState.Pause,
        _ when panel == Gui.missionCompletedPanel => GUIState.MissionComplete,
        _ when panel == Gui.upgradesPanel => GUIState.Upgrade,
        _ when panel == Gui.storePanel => GUIState.Store,
        _ when panel == Gui.specialPowerUpPanel => GUIState.SpecialPowerUp,
        _ => null,
    };

    static void OpenStore(eStore tab, SceneObject returnTo)
    {
        // True for the results panel alone, so opening the store from anywhere else through this
        // method clears the mark of an earlier visit.
        GUIManager.bStoreFromEndGameScreen = returnTo == Gui.endGamePanel;
        Gui.showGUI(GUIState.Store);
        Gui.CallBack_Object = returnTo;
        Store._estore = tab;
    }

    static void OpenStoreFromMenu()
    {
        OpenStore(eStore.COINS, Gui.mainMenuPanel);
        ShowFreeCoinsSection();
    }

    static void OpenStoreFromResults()
    {
        OpenStore(eStore.UPGRADE, Gui.endGamePanel);
        ShowFreeCoinsSection();
    }

    static void OpenStoreIfOnline()
    {
        if (Host.IsReachable) OpenStore(eStore.COINS, Gui.mainMenuPanel);
        else Gui.ShowErrorPopUp();
    }

    static void OpenStoreFromPopup()
    {
        DisablePopUp();
        // The origin is recorded while guiState still names it, before showGUI moves on to the
        // store. In other states CallBack_Object keeps its earlier value.
        if (Gui.guiState == GUIState.MissionComplete) Gui.CallBack_Object = Gui.missionCompletedPanel;
        if (Gui.guiState == GUIState.Pause && Gui.pausePanel.ActiveSelf)
        {
            Gui.CallBack_Object = Gui.pausePanel;
            Gui.TogglePauseMenu(false);
        }

        Gui.activateObject(Gui.CharacterSelectionPanel, false);
        Gui.activateObject(Gui.missionCompletedPanel, false);
        // Skipped if either sign says that the store is open already; showing the tab is then
        // enough.
        if (Gui.guiState != GUIState.Store && !Gui.storePanel.ActiveSelf) Gui.showGUI(GUIState.Store);
        ShowStoreTab(eStore.COINS);
    }

    static void OpenCoinsFromScreen()
    {
        // The first active panel wins, upgrades before missions; with neither active, the way back
        // is the main menu.
        Gui.CallBack_Object =
            new[] { Gui.upgradesPanel, Gui.missionsPanel }.FirstOrDefault(panel => panel.ActiveSelf) ?? Gui.mainMenuPanel;
        Gui.ShowStoreNaans();
    }

    static void ShowFreeCoinsSection() => Gui.activateObject(Gui.storeFreeCoinsPanel, true);

    static void ChangeStoreTab(eStore tab)
    {
        // A click on the open tab does nothing. ShowStoreCloths sets m_estore to NONE, so a tab
        // clicked from the costumes passes this test.
        if (Store.m_estore == tab) return;

        StoreData.instance.ShowCoinBalance();
        if (tab == eStore.ONE_TIME_USE) StoreData.instance.UpdateDate();
        ShowStoreTab(tab);
    }

    /// <summary>
    /// Has no check for the current tab, unlike ChangeStoreTab, so it also refreshes a tab that is
    /// already open.
    /// </summary>
    static void ShowStoreTab(eStore tab)
    {
        Store._estore = tab;
        UpgradeData.instance.ShowUpgradeData();
        Store.UpdateScrollPosition(tab);
    }

    void BackFromStore()
    {
        // The order of the tests matters, since one click undoes one layer: an open reward panel
        // blocks the click, a popup closes next, and then the costume section or the store itself
        // is left.
        if (GUIManager.IsmysteryboxRewardPanelOpen)
        {
            SkipButtonSound();
        }
        else if (GUIManager.ispopupOn)
        {
            GUIManager.ClosePopup();
        }
        else if (Gui.isinClothStore)
        {
            Gui.shouldGetBackToClothsStore = false;
            GotoSpecificPanel();
            SkipButtonSound();
        }
        else if (Gui.shouldGetBackToClothsStore)
        {
            // Cleared before the costumes reopen, so that the next click does not come back to
            // this branch.
            Gui.shouldGetBackToClothsStore = false;
            Gui.ShowStoreCloths();
        }
        else
        {
            if (Data.getSFXState()) AdMonetizationVariables.ShowInterstitialAd(AdMonetizationVariables.MAIN_MENU, null);
            PlayBackSound();
            GotoSpecificPanel();
        }
    }

    static void LeaveItemPreviewForMenu()
    {
        Game.showStore(false);
        Gui.removeStoreItemPreview();
        Game.backToMainMenu(false);
        PlayBackSound();
    }

    static void LeaveItemPreviewForResults()
    {
        Game.showStore(false);
        Gui.removeStoreItemPreview();
        Gui.showGUI(GUIState.EndGame);
    }

    static void BackFromUpgrades()
    {
        PlayBackSound();
        // With a popup open, the first click closes it and the upgrades screen stays.
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
        else Gui.hideUpgradesScreen();
    }

    static void BuyUpgrade(int row, UpgradeReport report)
    {
        var upgrade = UpgradeData.instance.upgradeDataItem[row];
        // Read before the purchase and used in all the reports: at level 2, the payment is named
        // for level 3, a refusal reports 2 and a success reports 3.
        int level = upgrade.getUpgradelevel();
        // A row that its table could not give has no price, and nothing is bought.
        if (!int.TryParse(upgrade.getCost(), out int cost)) return;

        // NotForSale skips the payment but still refreshes the row and the balances; a refused
        // payment returns before that refresh.
        if (cost != DataManager.NotForSale)
        {
            if (!Checkout.TryPayCoins(cost, $"Upgrade_{upgrade.name}_{level + 1}"))
            {
                Analytics.SendAnalyticsEvent_PowerupUpgrade(report.Refused, level, "Insufficient_Balance");
                return;
            }

            upgrade.incrementUpgradeLevel();
            CurrencyReport.Spent(CurrencyReport.Coins, cost, report.Item);
            Analytics.SendAnalyticsEvent_PowerupUpgrade(report.Bought, level + 1, "Successful");
        }

        UpgradeData.instance.UpdateUgradeStatus(row);
        Store.CoinUpdate();
        Gui.upgradesPanel.RefreshBalances();
    }
}
