namespace Torvik.Game.Run;

/// <summary>The popup that pays for a finished word, and again for a watched video.</summary>
public sealed class DailyChallengeReward : Component
{
    public static DailyChallengeReward instance = null!;

    /// <summary>The coin picture and the safe-box picture, of which one is shown.</summary>
    public required SceneObject IngameCurrency, SafeBox;

    /// <summary>Its click must call <see cref="WatchAd"/>.</summary>
    public required SceneObject WatchVideo_Btn;

    /// <summary>The number of boxes waiting to be opened.</summary>
    public required Label mysteryBoxCount;

    /// <summary>The button that goes on to the results.</summary>
    public required GUIClickEventReceiver DailyChallengeRewardPanel;

    public required HUDPanel panelHUD;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        int doublersLeft = GameManager.instance.Daily_Challenge_Reward_Double_count;
        WatchVideo_Btn.SetActive(GameManager.CanWatchVideo(AdMonetizationVariables.DAILY_CHALLENGE_REWARD_DOUBLE, doublersLeft));
        DailyChallengeRewardPanel.clickType = ClickType.OnDailyChallengeRewardClick;
        ShowReward();
    }

    /// <summary>Pays today's reward, once however often the popup is switched on.</summary>
    public void ShowReward()
    {
        DailyChallengePanel.m_TodayRewardPanel?.m_PanelStatus = DailyRewardSubPanel.PanelStatus.CLAIMED;
        if (DailyStreak.IsClaimed) return;

        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_DailyChallenge();
        DailyStreak.IsClaimed = true;
        if (Pay() is { } paid) GameManager.instance.ShowToastmsg(string.Format(Globals.GetText("Word_Paid"), paid));
    }

    public void WatchAd() => RewardedVideo.ShowForGrant(AdMonetizationVariables.DAILY_CHALLENGE_REWARD_DOUBLE);

    public void DoubleReward()
    {
        WatchVideo_Btn.SetActive(false);
        GameManager.instance.ShowToastmsg(Globals.Translated("Reward Doubled"));
        Pay();
    }

    public void EnableReward(SceneObject _activeReward)
    {
        IngameCurrency.SetActive(_activeReward == IngameCurrency);
        SafeBox.SetActive(_activeReward == SafeBox);
    }

    public void OnDailyChallengeRewardClick() => GUIManager.instance.showGUI(GUIState.EndGame);

    /// <summary>Grants today's prize and names it.</summary>
    string? Pay()
    {
        var record = DataManager.instance;
        if (record.GetTotalDaysForDailyChallenge() < 0) return null;

        var prize = DailyStreak.Prizes[DailyStreak.Today];
        bool isCoins = prize.Kind == DailyRewardSubPanel.Rewards.COINS;
        if (isCoins) record.adjustTotalCoins(prize.Amount, "MysteryBox");
        else record.AddWaitingMysteryBoxes(prize.Amount);

        EnableReward(isCoins ? IngameCurrency : SafeBox);
        mysteryBoxCount.ShowNumber(record.GetNumOfMysteryBoxCollected());
        panelHUD.Updatelabels();
        return $"{prize.Amount} {Globals.Translated(isCoins ? "Coins" : prize.Amount == 1 ? "Safe Box" : "Safe Boxes")}";
    }
}
