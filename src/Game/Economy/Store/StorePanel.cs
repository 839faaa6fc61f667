namespace Torvik.Game.Economy;

/// <summary>The store: one scrolling list of coins, boosters and upgrades, with a tab for each.</summary>
/// <remarks>
/// It sets the click types of its buttons. A <see cref="HUDPanel"/> on the two balance labels fills them on opening.
/// </remarks>
public sealed partial class StorePanel : Component
{
    public enum eStore { NONE, UPGRADE, COINS, ONE_TIME_USE }

    public static StorePanel instance = null!;

    public required GUIClickEventReceiver BackButton;
    /// <summary>The buy buttons of the upgrades: magnet, doubler, shield, speed boost, jetpack.</summary>
    public required GUIClickEventReceiver Upgrade1, Upgrade2, Upgrade3, Upgrade4, Upgrade5;
    /// <summary>The boosters' buy buttons. The hover board's is not here: the layout gives it its click type.</summary>
    public required StoreEventListener BuyHeadStart, BuyMegaHeadStart, BuyScoreBooster;
    /// <summary>The buy buttons of the small, middle and large coin pack.</summary>
    public required StoreEventListener CoinPouch, CoinPot, CoinBarrel;
    /// <summary>Buys a box; opens the list of its prizes.</summary>
    public required StoreEventListener MysteryBox, ViewMysteryBoxPrice;
    /// <summary>The coin and token balances.</summary>
    public required Label CurrentCoins, CurrentPremiumCoins;
    /// <summary>Lays out the list's cards, some of which come and go.</summary>
    public required Grid StoreGrid;
    /// <summary>A decoration whose width follows the screen's shape.</summary>
    public Sprite? centerSprite;

    static GUIManager guimanager => GUIManager.instance;

    protected override void OnCreate()
    {
        instance = this;
        ResizeUIButtons();
    }

    protected override void OnEnable()
    {
        StoreData.instance.UpdateDate();
        UpgradeData.instance.ShowUpgradeData();
        storeScrollViews.DragFinished += OnDragFinished;
        ZQStartIOManager.Instance.DestroyBannerAd();
        if (InGameRightPanel.instance.IsAlive()) InGameRightPanel.instance.ForceDisableHoverBoard();

        freeTokensLabel.Text = "x" + GameManager.instance.freeTokens;
        WatchVideo_Btn.SetActive(true);
        ShowSubPanel(m_estore);
        guimanager.CloseStoreClothes();
        AssignClickTypes();

        UpdateFbButton();
        if (IsFBClaimed() && FbLogin.IsAlive()) FbLogin.Destroy();
        StartRoutine(ResetStoreScrollViews());
    }

    protected override void OnDisable()
    {
        RememberWhereItWas();
        m_estore = eStore.NONE;
        storeScrollViews.DragFinished -= OnDragFinished;
        if (!guimanager.IsAlive()) return;

        ShowSubPanel(eStore.NONE);
        guimanager.CloseStoreClothes();
    }

    public void CoinUpdate() => this.CountCoins(CurrentCoins);

    public void TokenUpdate() => this.CountTokens(CurrentPremiumCoins);

    public void ResizeUIButtons()
    {
        float tallness = Display.Height * 720f / (Display.Width * 1440f);
        centerSprite?.Size = new Vector2(MathF.Floor(320 / tallness), 282);
    }

    void AssignClickTypes()
    {
        BackButton.clickType = ClickType.BackFromStore;
        UpgradeButton.clickType = ClickType.StoreUpgrades;
        IAPButton.clickType = ClickType.StoreNaans;
        PowerUpsButton.clickType = ClickType.StorePowerUps;

        BuyHeadStart.clickType = StoreEventType.BuyHeadStart;
        BuyMegaHeadStart.clickType = StoreEventType.BuyMegaHeadStart;
        BuyScoreBooster.clickType = StoreEventType.BuyScoreBooster;
        CoinPouch.clickType = StoreEventType.BuyPouchofCoin;
        CoinPot.clickType = StoreEventType.BuyPotofCoin;
        CoinBarrel.clickType = StoreEventType.BuyBarrelofCoin;
        MysteryBox.clickType = StoreEventType.BuyMysteryBox;
        ViewMysteryBoxPrice.clickType = StoreEventType.ViewMysteryBoxPrice;
        FacebookInvite?.clickType = StoreEventType.FacebookInvite;
        FbLoginbtn.clickType = StoreEventType.FacebookLogin;
    }
}
