/*
 * Handles clicks on items used during a run and on the free power-up offer. BoosterActions maps
 * each click type to a handler that reads the stock at the time of the click. Boosters pass
 * through UseBooster and stored power-ups through UseStored; both activate the item, take one from
 * the stock, announce it and hide their buttons. The free offer is either declined, which lets the
 * run go on, or paid for with a rewarded video through WatchForPowerUp.
 */
using FreePowerUp = Torvik.Game.Economy.FreePowerUpPopUp.CurrentPowerUp;

namespace Torvik.Game.Ui;

// The buttons of boosters and stored power-ups in a run, and the free power-up offered at its start.
public sealed partial class GUIClickEventReceiver
{
    const float CalloutSeconds = 4;

    // The numbers stand in the callouts for the items; the callout's label draws them as icons.
    static Dictionary<ClickType, Action<GUIClickEventReceiver>> BoosterActions() => new()
    {
        [ClickType.ActivateMegaHeadStart] = _ => UseBooster(Data.GetMegaHeadStartCount(), "56", () =>
        {
            PowerUpManager.instance.ActivateSpecialPowerUp(SpecialPowerUpTypes.MegaHeadStart);
            Data.UpdateMegaHeadStartCount(-1);
            Data.SetUsedMegaHeadStartCount(Data.GetUsedMegaHeadStartCount() + 1);
        }),
        [ClickType.ActivateHeadStart] = _ => UseBooster(Data.GetHeadStartCount(), "71", () =>
        {
            PowerUpManager.instance.ActivateSpecialPowerUp(SpecialPowerUpTypes.HeadStart);
            Data.UpdateHeadStartCount(-1);
            Data.SetUsedHeadStartCount(Data.GetUsedHeadStartCount() + 1);
        }),
        [ClickType.ActivateScoreBooster] = _ => UseBooster(Data.GetScoreBoosterCount(), "3", () =>
        {
            Game.activatePowerUp(PowerUpTypes.ScoreBooster, true);
            AudioManager.instance.playSoundEffect(SoundEffects.SpeedBoost);
            Data.UpdateScoreBoosterCount(-1);
        }),
        [ClickType.ActivateHoverBoard] = _ =>
        {
            // The hover board bypasses UseBooster, so it tests for an active run itself; no stock
            // is changed and no callout shown here.
            if (!Game.gameActive) return;

            Game.activatePowerUp(PowerUpTypes.HoverBoard, true);
            Gui.SwitchOffBoosters();
        },
        [ClickType.OnClickShield] = _ => UseStored(PowerUpTypes.Invincibility, "134", Data.UpdateShieldCount),
        [ClickType.OnClickSpeedBoost] = _ => UseStored(PowerUpTypes.SpeedIncrease, "22", Data.UpdateSpeedBoostCount),
        [ClickType.OnClickMagnet] = _ => UseStored(PowerUpTypes.CoinMagnet, "212", Data.UpdateMagnetCount),
        [ClickType.OnClickDoubleCoin] = _ => UseStored(PowerUpTypes.DoubleCoin, "187", Data.UpdateCoinDoublerCount),
        [ClickType.FreePowerUpContinue] = _ => DeclineFreePowerUp(),
        [ClickType.FreePowerUpAdShow] = _ => WatchForAnyPowerUp(),
        [ClickType.OnClickShieldBtn] = _ => WatchForPowerUp(FreePowerUp.SHIELD, "Shield"),
        [ClickType.OnClickSpeedboost_btn] = _ => WatchForPowerUp(FreePowerUp.SPEEDBOOST, "Speed_Boost"),
        [ClickType.OnClickMagnet_btn] = _ => WatchForPowerUp(FreePowerUp.MAGNET, "Magnet"),
    };

    /// <summary>
    /// Ignores the click when the stock is below one or no run is active. The use action must take
    /// the item from the stock itself, because this method only reads the count it was given.
    /// </summary>
    static void UseBooster(int stock, string itemCode, Action use)
    {
        if (stock < 1 || !Game.gameActive) return;

        use();
        Announce("Booster_NPCCallout", itemCode);
        Gui.SwitchOffBoosters();
    }

    /// <summary>
    /// The stock method is passed in as a delegate and called with -1, so one body serves all four
    /// items.
    /// </summary>
    static void UseStored(PowerUpTypes type, string itemCode, Action<int> addToStock)
    {
        Game.activatePowerUp(type, true);
        Announce("PowerUp_NPCCallout", itemCode);
        addToStock(-1);
        InGameRightPanel.instance.DisableAll();
    }

    static void Announce(string openingId, string itemCode)
    {
        // Number and closing are drawn together, so opening 1 is only ever joined to the
        // "Activated" ending and opening 2 to "Initiated". For item "56" the first case joins the
        // text of Booster_NPCCallout1, "56" and the text of Activated_NPCCallout.
        var (number, closingId) = Rng.Range(0, 2) == 0 ? (1, "Activated_NPCCallout") : (2, "Initiated_NPCCallout");
        Gui.ShowNPCCallouts(Globals.GetText(openingId + number) + itemCode + Globals.GetText(closingId), CalloutSeconds, "Happy");
    }

    static void DeclineFreePowerUp()
    {
        DisablePopUp();
        Game.pauseGame(false, true, false);
        Analytics.SendAnalyticsEvent_booster_popup("Cancel", "None");
        Gui.ShowStartupPowerUp();
        TopLeftPanel.ShowInGameTopADBanner();
    }

    static void WatchForAnyPowerUp()
    {
        ReadOnlySpan<FreePowerUp> choices = [FreePowerUp.SHIELD, FreePowerUp.MAGNET, FreePowerUp.SPEEDBOOST];
        // The connection is tested before a power-up is drawn, so an offline click leaves the
        // stored choice unchanged and only shows a message.
        if (Host.IsReachable) WatchForPowerUp(choices[Rng.Range(0, choices.Length)], "Continue");
        else Game.ShowToastmsg("No Internet Available");
    }

    static void WatchForPowerUp(FreePowerUp powerUp, string tap)
    {
        // Stored before the video is requested, so the choice is already in place when the
        // callback runs. The callback itself only reports the tap and shows the banner.
        FreePowerUpPopUp.m_PowerUp = powerUp;
        RewardedVideo.ShowForGrant(AdMonetizationVariables.BOOST, () =>
        {
            Analytics.SendAnalyticsEvent_booster_popup(tap, powerUp.ToString().ToLowerInvariant());
            TopLeftPanel.ShowInGameTopADBanner();
        });
    }
}
