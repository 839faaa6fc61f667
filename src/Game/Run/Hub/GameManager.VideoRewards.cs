/*
 * Pays the player once a rewarded video ends. OnIronSourceVideoGratified restores the game's
 * audio, then looks the placement up in VideoRewards and runs its grant. Many grants first call
 * Spend on their own allowance, and some withdraw the video's button when it returns true. Coins
 * and tokens are added through dataManager, after which the screen showing the balance is
 * refreshed. The free power-up is the one grant that finishes later, in a routine that waits out
 * the countdown.
 */
namespace Torvik.Game.Run;

// What each rewarded video pays.
public sealed partial class GameManager
{
    const float CountdownSeconds = 3;
    const string VideoCoinSource = "Ad";

    public static bool ShowRewardedVideoAd;

    /// <summary>Seconds between two free mystery boxes.</summary>
    public static int WaitingTime = 14400;

    /// <summary>The free mystery box is locked until <see cref="GACHAUnbiasedTimerEndTimeStamp"/>.</summary>
    public static bool GachaLock;

    public static DateTime GACHAUnbiasedTimerEndTimeStamp;

    /// <summary>
    /// Built anew at each access, with delegates bound to this hub. A new placement needs an entry
    /// here, or its video is only logged and pays nothing.
    /// </summary>
    Dictionary<string, Action> VideoRewards => new()
    {
        [AdMonetizationVariables.FREE_COINS] = GrantMenuGift,
        [AdMonetizationVariables.COIN_MULTIPLIER] = DoubleRunEarnings,
        [AdMonetizationVariables.BOOST] = GrantFreePowerUp,
        [AdMonetizationVariables.RETRY] = GrantRevive,
        [AdMonetizationVariables.DAILY_CHALLENGE_REWARD_DOUBLE] = DoubleWordReward,
        [AdMonetizationVariables.SAFE_BOX_REWARD_DOUBLE] = DoubleBoxReward,
        [AdMonetizationVariables.FREE_TOKENS_STORE] = GrantStoreTokens,
        [AdMonetizationVariables.SPEED_UP_MYSTERYBOX] = GrantBoxSpeedUp,
        [AdMonetizationVariables.FREE_SPIN] = () => guiManager.freeSpinPanel.Require<FreeSpinPanel>().OnAdFinish(),
        [AdMonetizationVariables.RESULT_SCREEN_REWARD_BANNER] = GrantResultsBanner,
        [AdMonetizationVariables.POPUP_TOKEN] = GrantPopupTokens,
        [AdMonetizationVariables.POPUP_COINS] = GrantPopupCoins,
    };

    /// <summary>
    /// These three look the component up at each use instead of holding a reference.
    /// </summary>
    StorePanel StoreScreen => guiManager.storePanel.Require<StorePanel>();
    EndGamePanel ResultsScreen => guiManager.endGamePanel.Require<EndGamePanel>();
    MainMenuPanel MenuScreen => guiManager.mainMenuPanel.Require<MainMenuPanel>();

    public void OnIronSourceVideoGratified(string placement, bool success)
    {
        // Audio and the flag are restored before success is checked, so a video that failed also
        // leaves the game in its normal state.
        AdMonetizationVariables.ResumeAudio();
        ShowRewardedVideoAd = false;
        if (!success) return;

        if (VideoRewards.TryGetValue(placement, out var grant)) grant();
        else Log.Info("#### UNKNOWN PLACEMENT");
    }

    void GrantMenuGift()
    {
        if (menuGifts.Spend()) MenuScreen.FreeCoins.Object.SetActive(false);
        GiveFreeCoinsReward();
    }

    /// <summary>Opens the reward popup, which pays the gift that the menu drew in advance.</summary>
    public void GiveFreeCoinsReward()
    {
        MenuScreen.MystryBox.SetActive(false);
        // The gift may be null; the switch then matches no case and no popup opens. The same goes
        // for a kind of reward not listed below.
        var gift = FreeCoinsMenuManager.instance.CurrentReward;
        switch (gift?.Reward)
        {
            case PowerUpDataManager.eRewardType.CAP:
                // The cap's type is not an argument of ShowRewardPopup, so it has to be set before
                // the popup opens.
                RewardPopup.CapType = FreeCoinsMenuManager.instance.CurrentCap;
                guiManager.ShowRewardPopup(gift.Reward, gift.Quantity);
                break;
            case PowerUpDataManager.eRewardType.PREMIUM_CURRENCY:
                guiManager.ShowRewardPopup(gift.Reward, gift.Quantity);
                break;
            case PowerUpDataManager.eRewardType.COINS:
                guiManager.ShowRewardPopup(gift.Reward, gift.Quantity);
                FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_earn_virtual_currency(
                    "coins", $"{gift.Quantity}", "store_free_gems");
                break;
        }
    }

    void DoubleRunEarnings()
    {
        coinDoublers.Spend();
        // Pays the run's amount once more and only then doubles the figure for display. With 120
        // coins, 120 are added to the total and levelCoins becomes 240; doubling first would add
        // 240. Tokens follow the same order.
        dataManager.adjustTotalCoins(dataManager.levelCoins, VideoCoinSource);
        dataManager.levelCoins *= 2;
        dataManager.UpdateReviveCount(dataManager.levelPremiumCoins);
        dataManager.levelPremiumCoins *= 2;

        guiManager.endGameCoins.Require<CoinsRollingAnimation>().Replay();
        guiManager.endGamePremiumCoins.Require<TokenRollingAnimation>().Replay();
        ResultsScreen.CoinUpdate();
        ResultsScreen.TokenUpdate();
        EndGamePanel.FreeCoinCount++;
        ResultsScreen.DoubleCoin.Object.SetActive(false);
    }

    void GrantFreePowerUp()
    {
        DisablePopup();
        boosts.Spend();
        pauseGame(false, true, true);
        // The toast reads the chosen power-up now, because the routine started below resets the
        // choice to NONE when it ends.
        ShowToastmsg($"{FreePowerUpPopUp.m_PowerUp} ACTIVATED");
        ActivateFreePowerUp();
    }

    public void ActivateFreePowerUp() => StartRoutine(StartFreePowerUpAfterCountdown());

    IEnumerator<Wait> StartFreePowerUpAfterCountdown()
    {
        yield return Wait.Seconds(CountdownSeconds);

        // The countdown waits three times, so it may end a step or two later; a timer started before then would run in the pause.
        while (_gamePaused && postPauseBlocker.ActiveSelf) yield return Wait.Frame;

        // The choice is read after the wait, not when the routine starts, so it must stay set
        // throughout the countdown. Any other value maps to None and activates nothing.
        var type = FreePowerUpPopUp.m_PowerUp switch
        {
            FreePowerUpPopUp.CurrentPowerUp.SHIELD => PowerUpTypes.Invincibility,
            FreePowerUpPopUp.CurrentPowerUp.SPEEDBOOST => PowerUpTypes.SpeedIncrease,
            FreePowerUpPopUp.CurrentPowerUp.MAGNET => PowerUpTypes.CoinMagnet,
            _ => PowerUpTypes.None,
        };
        if (type != PowerUpTypes.None) activatePowerUp(type, true);
        // Clears the choice once used, so that it does not carry over to a later activation.
        FreePowerUpPopUp.m_PowerUp = FreePowerUpPopUp.CurrentPowerUp.NONE;
    }

    public string GetFreePowerUpName(FreePowerUpPopUp.CurrentPowerUp powerUp) => powerUp switch
    {
        FreePowerUpPopUp.CurrentPowerUp.SHIELD => "BODY ARMOUR",
        FreePowerUpPopUp.CurrentPowerUp.SPEEDBOOST => "POWER BOOTS",
        FreePowerUpPopUp.CurrentPowerUp.MAGNET => "COIN MAGNET",
        _ => "",
    };

    /// <summary>
    /// Passing true to ActivateRevive skips the token charge and the two counters of paid revives,
    /// so the video revive is counted here in Revive_Count, which restartGame sets back to 0.
    /// </summary>
    void GrantRevive()
    {
        if (retries.Spend()) guiManager.revivePanel.Require<RevivePanel>().WithdrawVideo();

        // While this flag is set, StepReviveOffer neither drains the time bar nor lets the offer
        // run out.
        m_watchingRetryVideo = false;
        ActivateRevive(true);
        guiManager.ShowCallout("OnRevive_NPCCallout", "Happy");
        LittleVellioManager.Revive_Count++;
    }

    void DoubleWordReward()
    {
        wordDoublers.Spend();
        DailyChallengeReward.instance.DoubleReward();
    }

    void DoubleBoxReward()
    {
        boxDoublers.Spend();
        guiManager.MysteryBoxPanel.Require<MysteryBox>().DoubleIt();
        ShowToastmsg("SAFE BOX REWARD DOUBLED!");
    }

    void GrantStoreTokens()
    {
        if (storeTokens.Spend())
        {
            StoreScreen.WatchVideo_Btn.SetActive(false);
            // The grid is laid out again after the button is hidden, so that its place can close
            // up.
            StoreScreen.StoreGrid.Reposition();
        }

        PayTokens(freeTokens);
        StoreScreen.TokenUpdate();
    }

    void GrantBoxSpeedUp()
    {
        if (boxSpeedUps.Spend()) guiManager.mysterBoxTimerPopup.Require<PopUpMysteryBoxTimer>().Video_btn.SetActive(false);
        ShowToastmsg($"TIMER REDUCED BY  {GetTimerText(mysteryboxSpeedUpTime)}");
        SpeedUpMysteryBox(mysteryboxSpeedUpTime);
    }

    /// <summary>
    /// Brings the end of the wait forward and stores it at once, so the gain is kept outside
    /// memory. With 1800 seconds, an end at 15:00 becomes 14:30; the result may lie in the past.
    /// </summary>
    public void SpeedUpMysteryBox(int seconds)
    {
        GACHAUnbiasedTimerEndTimeStamp = GACHAUnbiasedTimerEndTimeStamp.AddSeconds(-seconds);
        Timestamps.Write(MysteryBoxTimer.EndKey, GACHAUnbiasedTimerEndTimeStamp);
    }

    /// <summary>
    /// Whole minutes only, as the integer division drops the rest: 1800 gives 30, 90 gives 1 and
    /// anything from 0 to 59 gives 0.
    /// </summary>
    public string GetTimerText(int value) => $"{value / 60} MINS ";

    void GrantResultsBanner()
    {
        if (PricingPlugin.Instance.GetItem("RESULT_AD_REWARD") is not { } item) return;

        // Pays one currency, tokens before coins: an item with 5 tokens and 200 coins pays 5
        // tokens, and one with 0 tokens pays the 200 coins. Without the item nothing is paid.
        if (item.GetAmount(Globals.CurrencyPricingTool.Tokens) is > 0 and var tokens)
        {
            PayTokens(tokens);
            ResultsScreen.TokenUpdate();
        }
        else
        {
            PayCoins(item.GetAmount(Globals.CurrencyPricingTool.Coins));
            ResultsScreen.CoinUpdate();
        }
    }

    /// <summary>
    /// Pays tokens only, with no fallback to coins as in the results banner; a missing item ends
    /// the grant without a toast.
    /// </summary>
    void GrantPopupTokens()
    {
        if (PricingPlugin.Instance.GetItem("AD_OF_TOKENS") is not { } item) return;

        PayTokens(item.GetAmount(Globals.CurrencyPricingTool.Tokens));
        StoreScreen.TokenUpdate();
    }

    void GrantPopupCoins()
    {
        if (PricingPlugin.Instance.GetItem("AD_OF_COINS") is not { } item) return;

        PayCoins(item.GetAmount(Globals.CurrencyPricingTool.Coins));
        StoreScreen.CoinUpdate();
    }

    /// <summary>
    /// Tokens are kept as the revive count, the same balance that ActivateRevive charges with a
    /// negative amount.
    /// </summary>
    void PayTokens(int amount)
    {
        dataManager.UpdateReviveCount(amount);
        ShowToastmsg($"{amount}  TOKENS RECEIVED");
    }

    /// <summary>
    /// The source label goes along with the amount, marking these coins as earned from a video.
    /// </summary>
    void PayCoins(int amount)
    {
        dataManager.adjustTotalCoins(amount, VideoCoinSource);
        ShowToastmsg($"{amount}  COINS RECEIVED");
    }

    public void DisablePopup() => GUIManager.ClosePopup();

    /// <summary>
    /// The log gets the text as passed in, and the player sees its translation; callers therefore
    /// pass untranslated text with any amounts already filled in.
    /// </summary>
    public void ShowToastmsg(string msg)
    {
        Log.Info($"Toast: {msg}");
        AndroidUtil.ShowToast(Globals.Translated(msg), ToastDuration.LENGTH_SHORT, ToastPosition.CENTER_BOTTOM);
    }
}
