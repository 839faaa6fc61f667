namespace Torvik.Game.Ui;

/// <summary>Says how many coins or tokens a purchase lacked, and offers ways to get them.</summary>
/// <remarks>The close button and the back key must call <see cref="HideScreen"/>, which resumes a pending revive.</remarks>
public sealed class InsufficientCurrencyPopup : Component
{
    const int VideoCard = 3;

    /// <summary>The two lists of offers, of which the missing currency's is shown.</summary>
    public required Transform transTokens, transCoins;
    /// <summary>Their grids, whose children are the cards.</summary>
    public required Grid gridToken, gridCoin;
    /// <summary>The two currencies' icons, of which the missing one is shown.</summary>
    public required Sprite TokenImg, CoinImg;
    /// <summary>The missing amount, and the heading.</summary>
    public required Label labelInsufficientBy, labelPopupHeader;
    /// <summary>
    /// Four cards with their objects: the large, middle and small pack (<see cref="BuyBarrelOfCoin"/>, <see cref="BuyPotofCoin"/>,
    /// <see cref="BuyPouchofCoin"/>) and the video (<see cref="BuyAdOfCoins"/>). Amounts: coins, price.
    /// </summary>
    public required StoreIAPItem[] CoinItems;
    /// <summary>
    /// Three unused cards, then the video's (<see cref="BuyAdOfCurrency"/>) with its object. Amounts: tokens, price.
    /// </summary>
    public required StoreIAPItem[] TokenItems;

    bool filled;

    static GUIManager Gui => GUIManager.instance;
    static GameManager Game => GameManager.instance;

    protected override void OnEnable()
    {
        bool coins = Game.eInsufficientType == InsufficientType.Coins;
        transCoins.Object.SetActive(coins);
        CoinImg.Object.SetActive(coins);
        transTokens.Object.SetActive(!coins);
        TokenImg.Object.SetActive(!coins);
        labelInsufficientBy.Text = $"{Game.iInsufficientBy} {Globals.GetText(coins ? "COINS NEEDED" : "TOKENS NEEDED")}";
        labelPopupHeader.Text = Globals.GetText(coins ? "Not Enough Coins" : "Not Enough Currency");

        // Closing the popup ends the wait for the prices, so each opening takes it up again.
        StartRoutine(UpdateValuesFromPricingTool());
    }

    public void BuyBarrelOfCoin() => Exchange(CoinPack.Chest, "IAP_BarrelOfCoin");

    public void BuyPotofCoin() => Exchange(CoinPack.Pile, "IAP_PotofCoin");

    public void BuyPouchofCoin() => Exchange(CoinPack.Stack, "IAP_PouchofCoin");

    public void BuyAdOfCurrency() => Watch(AdMonetizationVariables.POPUP_TOKEN);

    public void BuyAdOfCoins() => Watch(AdMonetizationVariables.POPUP_COINS);

    /// <summary>Brings the balances of the screen beneath up to date, and closes the popup.</summary>
    public void OnPurchase()
    {
        if (MissionCompletePanel.instance is { IsActiveAndEnabled: true } missions)
        {
            missions.CoinUpdate();
            missions.TokenUpdate();
        }

        if (SpecialPowerUpPanel.instance is { IsActiveAndEnabled: true } equipment)
        {
            equipment.CoinUpdate();
            equipment.TokenUpdate();
        }

        if (StorePanel.instance is { IsActiveAndEnabled: true } store)
        {
            store.CoinUpdate();
            store.TokenUpdate();
        }

        Gui.CharacterSelectionPanel.RefreshBalances();
        Gui.upgradesPanel.RefreshBalances();
        HideScreen();
    }

    public void HideScreen()
    {
        if (Game.bIsReviving)
        {
            GUIManager.ispopupOn = false;
            Game.bIsReviving = false;
            Game.ResetToRevive();
        }

        Gui.HideInsufficientCurrencyPopup();
    }

    public void AdjustCoinList() => Adjust(CoinItems, gridCoin);

    public void AdjustTokenList() => Adjust(TokenItems, gridToken);

    IEnumerator<Wait> UpdateValuesFromPricingTool()
    {
        while (!filled && !Game.isPricingToolInitialized) yield return Wait.Frame;
        if (!filled) FillCards();
        AdjustCoinList();
        AdjustTokenList();
    }

    void FillCards()
    {
        filled = true;
        var tokenVideo = TokenItems[VideoCard];
        tokenVideo.Load("AD_OF_TOKENS");
        tokenVideo.ShowAmounts(tokenVideo.Tokens, "BUY");

        foreach (var (card, name) in CoinItems.Zip([.. CoinPack.All.Select(pack => pack.ItemName), "AD_OF_COINS"]))
        {
            card.Load(name);
            card.ShowAmounts(card.Coins, card.Tokens);
        }

        // A grid lays its cards out in the order of its children.
        foreach (var card in CoinItems.Append(tokenVideo).Where(card => card.item != null).OrderBy(card => card.item!.Order))
        {
            if (card.objCard is not { } cardObject) continue;

            cardObject.Name = $"{card.item!.Order}_{cardObject.Name}";
            cardObject.Transform.SiblingIndex = int.MaxValue;
        }
    }

    /// <summary>Shows the cards that have a price; a video that is on sale may take the place of one pack.</summary>
    static void Adjust(StoreIAPItem[] cards, Grid grid)
    {
        foreach (var card in cards) card.objCard?.SetActive(card.item != null);

        var video = cards[VideoCard];
        if (video.item is { IsOnSale: true } offer)
        {
            if (int.TryParse(offer.Extra_1, out int replaced) && replaced is >= 0 and < VideoCard)
                cards[replaced].objCard?.SetActive(false);
            video.quantityLabels.ElementAtOrDefault(1)?.Text = Globals.GetText("Free");
        }
        else
        {
            video.objCard?.SetActive(false);
        }

        grid.Reposition();
    }

    void Exchange(CoinPack pack, string source)
    {
        if (!pack.IsPriced) return;

        // Closed first: short of tokens, the purchase opens this popup again for those.
        HideScreen();
        if (!pack.TryBuy(source)) return;

        OnPurchase();
        Gui.ShowMessage("Purchase Success");
    }

    void Watch(string placement)
    {
        if (RewardedVideo.IsOffered(placement))
        {
            RewardedVideo.ReportWatching(placement);
            RewardedVideo.ShowForGrant(placement, OnPurchase);
            return;
        }

        HideScreen();
        Gui.ShowMessage(RewardedVideo.RefusalTextId());
    }
}
