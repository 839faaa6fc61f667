/*
 * Runs the results screen from the moment it is switched on until it goes off. OnEnable settles an
 * unfinished boss fight, may show an interstitial, binds the buttons to their click types, then
 * calls ShowOffers, CheckDoubleCoins and OpenFriends. It marks the GUI state as EndGame along the
 * way, and the decision about the interstitial depends on the state before that. OnDisable closes
 * the friends' part and removes the banner. The remaining public methods are entry points for
 * buttons, balance updates and label art.
 */
using Currency = Torvik.Game.Ui.Globals.CurrencyPricingTool;

namespace Torvik.Game.Ui;

/// <summary>The results of a run, with its offers and the ways on. Its object also carries the back key's click receiver.</summary>
public sealed partial class EndGamePanel : Component
{
    public static EndGamePanel instance = null!;

    /// <summary>How often these results' coins have been doubled.</summary>
    public static int FreeCoinCount;

    public required GUIClickEventReceiver Restart, Home, Store, DoubleCoin, InviteFriends_btn;

    /// <summary>The balances. Opening does not fill them: give them to a <see cref="HUDPanel"/> too.</summary>
    public required Label CurrentCoins, CurrentPremiumCoins;

    /// <summary>The coins, tokens and head starts of the social log-in's reward.</summary>
    public required Label CoinsCurrentCoins, Revive_btn_CurrentPremiumCoins, ScoreBooster_freeTokensLabel;

    public required Label multiplierLabel;

    /// <summary>The frame of the reward video's offer, and the icons of which one shows what it pays.</summary>
    public required SceneObject BannerPanel, TokenSprite, CoinSprite;

    static GUIManager Gui => GUIManager.instance;
    static GameManager Game => GameManager.instance;
    static DataManager Data => DataManager.instance;

    public void CoinUpdate() => this.CountCoins(CurrentCoins);

    public void TokenUpdate() => this.CountTokens(CurrentPremiumCoins);

    public void OnWatchADButton() => RewardedVideo.ShowOrExplain(AdMonetizationVariables.RESULT_SCREEN_REWARD_BANNER);

    /// <summary>
    /// Leaves for the mission screen, recording this object as the one to come back to. OnEnable
    /// compares CallBack_Object with it on return, so that coming back does not bring another
    /// interstitial.
    /// </summary>
    public void OnMutiplerButton()
    {
        Game.isFromEndGame = true;
        Gui.CallBack_Object = Object;
        MissionCompletePanel._Source = MissionCompletePanel.eSourceType.INGAME;
        Gui.HideMissionCompletePanel(true);
        Gui.showGUI(GUIState.MissionComplete);
    }

    public void EndPanelLabel_English()
    {
        LabelArt.Show(Home.Transform.GetChild(0), "label_Home", 105, 38);
        LabelArt.Show(Store.Transform, "label_Shop", 91, 45);
    }

    public void EndPanelLabel_Hindi()
    {
        LabelArt.Show(Home.Transform.GetChild(0), "label_Home 1", 110, 40);
        LabelArt.Show(Store.Transform, "label_Shop 1", 91, 45);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        if (Game.isBossFightActive) ConcedeBossFight();
        // This has to be read before guiState becomes EndGame below. The ad is skipped when the
        // results are already the current state or when the player returns from a screen opened
        // here.
        if (Gui.guiState != GUIState.EndGame && Gui.CallBack_Object != Object)
            AdMonetizationVariables.ShowInterstitialAd(AdMonetizationVariables.RESULT_SCREEN);

        Game.isFromEndGame = false;
        Gui.guiState = GUIState.EndGame;
        multiplierLabel.Text = $"x{Multipliers.Current}";
        Restart.clickType = ClickType.Restart;
        // The object's own receiver serves the back key, so going back does the same as the Home
        // button.
        Home.clickType = Require<GUIClickEventReceiver>().clickType = ClickType.MainMenu;
        Store.clickType = ClickType.StoreFromEndGameScreen;
        DoubleCoin.clickType = ClickType.DoubleCoinEndGame;
        InviteFriends_btn.clickType = ClickType.FacebookLogin;
        Data.scoreMult = 1;
        AudioManager.instance.ResetTriggerZone();

        ShowOffers();
        StartRoutine(CheckDoubleCoins());
        OpenFriends();
        ZQStartIOManager.Instance.ShowBanner("Banner_Result", BannerPosition.Top, BannerType.Regular);
    }

    protected override void OnDisable()
    {
        CloseFriends();
        ZQStartIOManager.Instance.DestroyBannerAd();
    }

    static void ConcedeBossFight()
    {
        // Clearing the flag first means that showing the panel again does not report the same
        // fight as failed twice.
        Game.isBossFightActive = false;
        TopLeftPanel.instance.EnableBossfightExclusions(true);
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_Boss_Fight_End(A_BossFightStatus.Failed);
    }

    void ShowOffers()
    {
        // Without this price item the three reward labels keep the text they already have.
        if (PricingPlugin.Instance.GetItem("FB_REWARD") is { } gift)
        {
            CoinsCurrentCoins.Text = $"x{gift.GetAmount(Currency.Coins)}";
            Revive_btn_CurrentPremiumCoins.Text = $"x{gift.GetAmount(Currency.Tokens)}";
            ScoreBooster_freeTokensLabel.Text = $"x{gift.GetExtraAmount(nameof(gift.Extra_1))}";
        }

        // Being offline counts as logged out, so the invitation can appear even while a session is
        // still valid. It stays hidden once the reward is claimed, and for minors.
        bool isLoggedIn = Host.IsReachable && FacebookSDKManager.Instance.IsSessionValid();
        InviteFriends_btn.Object.SetActive(!isLoggedIn && !StorePanel.instance.IsFBClaimed() && !AgeGateManager.IsMinor());

        // A missing item gives null, and null > 0 is false, so the coin icon is the fallback. The
        // two icons are always opposites.
        bool paysTokens = PricingPlugin.Instance.GetItem("RESULT_AD_REWARD")?.GetAmount(Currency.Tokens) > 0;
        BannerPanel.SetActive(Host.IsReachable);
        TokenSprite.SetActive(paysTokens);
        CoinSprite.SetActive(!paysTokens);
    }

    IEnumerator<Wait> CheckDoubleCoins()
    {
        // The one-frame wait lets the rest of OnEnable finish before the offer is judged.
        yield return Wait.Frame;
        // An absent or unreadable remote value allows one doubling. With "2", a FreeCoinCount of 1
        // still passes and 2 does not; the run must also have earned coins and a video must be
        // available.
        int allowed = int.TryParse(PluginsManager.GetVariableValue("Free2XCount"), out int remote) ? remote : 1;
        bool isOffered = Data.levelCoins != 0 && FreeCoinCount < allowed
            && GameManager.CanWatchVideo(AdMonetizationVariables.COIN_MULTIPLIER, Game.Coin_multiplier_count);
        if (!isOffered) DoubleCoin.Object.SetActive(false);
    }
}
