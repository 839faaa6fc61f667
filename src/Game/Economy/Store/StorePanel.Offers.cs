namespace Torvik.Game.Economy;

// The remotely priced cards, tokens for a video and the reward for logging in.
public sealed partial class StorePanel
{
    const int FreeTokensCard = 5;
    const int LoginRewardCard = 9;
    const float SocialCellHeight = 280;
    const float LoginSettleSeconds = 0.5f;

    /// <summary>
    /// Ten cards, of which 0 to 4 are unused. 5: the free tokens. 6 to 8: the large, middle and small coin pack (amounts:
    /// coins, price in tokens). 9: the log-in reward (amounts: coins, tokens, head starts).
    /// </summary>
    public required StoreIAPItem[] IAPItems;
    /// <summary>The free-tokens card in the grid; its button calls <see cref="WatchAd"/>.</summary>
    public required SceneObject WatchVideo_Btn;
    /// <summary>The tokens that a video earns.</summary>
    public required Label freeTokensLabel;
    /// <summary>The log-in reward's card in the grid; destroyed once the reward is claimed.</summary>
    public required SceneObject FbLogin;
    /// <summary>That card's button; its first child is a label with a <see cref="Fix3dTextCS"/>.</summary>
    public required StoreEventListener FbLoginbtn;
    /// <summary>The invitation's card in the grid.</summary>
    public required SceneObject Invite_Friends;
    /// <summary>That card's button.</summary>
    public StoreEventListener? FacebookInvite;

    /// <summary>Fills the cards from the pricing catalogue, once that has been refreshed.</summary>
    public void InitializeIAPItems()
    {
        IAPItems[FreeTokensCard].Load("FREE_TOKENS");
        foreach (var pack in CoinPack.All)
        {
            var card = IAPItems[pack.StoreCard];
            card.Load(pack.ItemName);
            card.ShowAmounts(card.Coins, pack.Price);
        }

        var login = IAPItems[LoginRewardCard];
        login.Load("FB_REWARD");
        login.ShowAmounts(login.Coins, login.Tokens, login.HeadStarts);
    }

    public void WatchAd()
    {
        string placement = AdMonetizationVariables.FREE_TOKENS_STORE;
        if (GameManager.instance.Free_Tokens_Store_count > 0 && RewardedVideo.IsOffered(placement))
        {
            RewardedVideo.ShowForGrant(placement);
            return;
        }

        guimanager.ShowFullyUpgradePopup(true);
        guimanager.FullyupgradePopupDescLabel.Text = Globals.Translated("video not available");
    }

    public bool IsFBClaimed() => Prefs.GetInt(LoginReward.ClaimedKey, 0) == 1;

    public void OnClickFbLogin()
    {
        var social = FacebookSDKManager.Instance;
        if (GameManager.instance.FirstFbLoginDone || (social.IsSessionValid() && FacebookSDKManager.isValidLogin))
        {
            ClaimLoginReward();
        }
        else if (!Host.IsReachable && !social.IsSessionValid())
        {
            guimanager.ShowOfflineMessage();
        }
        else
        {
            GameManager.FBLoginSource = GameManager.eFacebookLoginSource.STORE;
            social.LoginWithReadPermissions(["user_friends"]);
            Highlight_ActivatedPanel(IAPButton.Object);
        }

        UpdateFbButton();
        StoreGrid.RepositionSoon();
    }

    /// <summary>Shows the log-in card only to an adult who has never logged in.</summary>
    public void UpdateFbButton()
    {
        if (!FbLogin.IsAlive()) return;

        bool offered = !AgeGateManager.IsMinor() && !IsFBClaimed() && !GameManager.instance.FirstFbLoginDone;
        FbLogin.SetActive(offered);
        if (offered) FbLoginbtn.Transform.GetChild(0).Object.Require<Label>().Localise("Login");
        else StartRoutine(ResetStoreScrollViews());
    }

    public void EnableDisableFacebookObjects(bool show)
    {
        if (FbLogin.IsAlive()) FbLogin.SetActive(show);
        Invite_Friends.SetActive(show);
        StoreGrid.CellHeight = SocialCellHeight;
        StoreGrid.RepositionSoon();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus && FbLoginbtn.IsAlive() && FbLoginbtn.Object.ActiveInHierarchy) CallAfter(LoginSettleSeconds, UpdateFbButton);
    }

    void ClaimLoginReward()
    {
        var card = IAPItems[LoginRewardCard];
        if (card.item == null || IsFBClaimed()) return;

        guimanager.ShowMessage("FacebookRewardsClaimed");
        var record = DataManager.instance;
        record.UpdateReviveCount(card.Tokens);
        record.adjustTotalCoins(card.Coins, "IAP_FB");
        record.UpdateHeadStartCount(card.HeadStarts);
        Prefs.SetInt(LoginReward.ClaimedKey, 1);
        CoinUpdate();
        TokenUpdate();
    }
}
