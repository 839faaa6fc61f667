/*
 * Handles clicks on rewarded videos, mystery boxes, the festival gift and the spin wheel, through
 * a table that StoreActions merges with the others. A box takes two steps: OpenFreeBox or
 * ClaimFestivalGift adds a waiting box and notes its origin in m_mysteryboxSource, then
 * TapMysteryBox reads that field to choose which rewards to give. Gui.formerState remembers the
 * screen to go back to, so it has to be set before the screen changes.
 */
using static Torvik.Game.Economy.MysteryBoxTimer;

namespace Torvik.Game.Ui;

// Videos for coins, mystery boxes and the spin wheel.
public sealed partial class GUIClickEventReceiver
{
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> RewardActions() => new()
    {
        [ClickType.FreeCoins] = _ => WatchLimitedVideo(AdMonetizationVariables.FREE_COINS, Game.Free_Coins_count),
        [ClickType.DoubleCoinEndGame] = _ => WatchLimitedVideo(AdMonetizationVariables.COIN_MULTIPLIER, Game.Coin_multiplier_count),
        [ClickType.OnDailyChallengeRewardClick] = _ => DailyChallengeReward.instance.OnDailyChallengeRewardClick(),

        [ClickType.OnClickMysteryBox_btn] = _ => TapMysteryBox(),
        [ClickType.OnClickTimerMysteryBox] = button => button.OpenFreeBox(),
        [ClickType.mysteryBoxTimerPopupDisable] = _ => Gui.ShowMysterBoxTimerPopup(false),
        [ClickType.CloseMysteryBoxReward] = _ => Gui.HideMysteryBoxRewardPanel(),
        [ClickType.DiwaliRewardClaim] = _ => ClaimFestivalGift(),

        [ClickType.OnClickFreeSpin] = _ => OpenSpinWheel(),
        [ClickType.BackFromFreeSpin] = _ => LeaveSpinWheel(),
        [ClickType.OnClickSpinPanelReward] = _ => FreeSpinPanel.instance.DisableRewardPanel(),
    };

    /// <summary>
    /// A spent allowance and a missing offer end in the same message, whereas a failed connection
    /// check returns without it. The table's lambdas read leftToday afresh at each click.
    /// </summary>
    static void WatchLimitedVideo(string placement, int leftToday)
    {
        if (!Gui.RequireConnection()) return;

        if (leftToday > 0 && RewardedVideo.IsOffered(placement)) RewardedVideo.ShowForGrant(placement);
        else Gui.ShowNoVideoMessage();
    }

    static void TapMysteryBox()
    {
        var box = MysteryBox.instance;
        if (m_mysteryboxSource == MysteryBoxSource.DIWALIGIFT)
        {
            // Asks for as many rewards as RewardDataList has entries, and must come before the
            // call that hands them out.
            box._NoOfRewardsToGive = MysteryBox.RewardDataList.Length;
            box.SuperMysteryBox_Rewards();
        }
        else
        {
            // OpenFreeBox saved this screen before the box covered it. ClaimFestivalGift sets
            // m_transitionfrom itself.
            if (m_mysteryboxSource == MysteryBoxSource.DAILYTIMER) MysteryBox.m_transitionfrom = Gui.formerState;
            box.MysteryBox_Rewards();
        }

        ShowFreeCoinsSection();
    }

    void OpenFreeBox()
    {
        ZQPluginsLogs.Log("GameManager.GachaLock :" + GameManager.GachaLock);
        // While locked, the click adds no waiting box and leaves the open count as it was.
        if (GameManager.GachaLock)
        {
            Gui.ShowMysterBoxTimerPopup(true);
            return;
        }

        MysteryBoxTimer.instance = Require<MysteryBoxTimer>();
        // Taken before guiState is overwritten, or the way back would lead to TimerMysteryBox
        // itself.
        Gui.formerState = Gui.guiState;
        Gui.guiState = GUIState.TimerMysteryBox;
        m_mysteryboxSource = MysteryBoxSource.DAILYTIMER;
        Data.SetTimerMysteryBoxOpenCount(Data.GetTimerMysteryBoxOpenCount() + 1);
        Data.AddWaitingMysteryBoxes(1);

        foreach (var screen in new[] { Gui.mainMenuPanel, Gui.missionCompletedPanel, Gui.storePanel, Gui.DailyChallengePanelObj })
            Gui.activateObject(screen, false);
        Gui.specialPowerUpPanel.SetActive(false);
        Gui.ShowMysteryBoxPanel();
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.FREE_BOX;
        Gui.ShowMysterBoxTimerPopup(false);

        MysteryBoxTimer.instance.OnClickTimerMysteryBox();
        MarkFirstBoxOpened();
        ShowFreeCoinsSection();
        UpgradeData.instance.ShowUpgradeData();
    }

    static void ClaimFestivalGift()
    {
        // The claim is stored when the box is handed over, before the player opens it.
        Prefs.SetInt(GameManager.DiwaliRewardClaimedKey, 1);
        Data.AddWaitingMysteryBoxes(1);
        m_mysteryboxSource = MysteryBoxSource.DIWALIGIFT;
        MysteryBox.m_transitionfrom = GUIState.DiwaliRewardPanel;
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.DIWALI_REWARD;
        Gui.ShowMysteryBoxPanel();
        Gui.HideDiwaliRewardPanel();
    }

    static void OpenSpinWheel()
    {
        Gui.formerState = Gui.guiState;
        AudioManager.instance.playSoundEffect(SoundEffects.SpinWheelModeTransitionSound);
        Gui.showGUI(GUIState.FreeSpin);
    }

    static void LeaveSpinWheel()
    {
        var wheel = FreeSpinPanel.instance;
        // Leaving is refused while the wheel turns or its reward is still on display.
        if (wheel.rewardPanel.ActiveSelf || wheel.m_spinWheelHandler.spin)
        {
            Game.ShowToastmsg("You can not go back at this stage");
            return;
        }

        AudioManager.instance.PlayMenuMusic();
        Gui.freeSpinPanel.SetActive(false);
        Gui.showGUI(Gui.formerState);
        ShowFreeCoinsSection();
    }
}
