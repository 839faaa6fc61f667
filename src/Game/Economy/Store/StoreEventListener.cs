/*
 * Turns a click on a store button into its action, chosen by the button's click type. OnClick
 * deals with the advert and social types itself; for the others it takes a delegate from
 * ActionWithSound, runs it and plays the press sound. The sales share one order: payment comes
 * first and a refusal ends the action, then follow the goods, the report and the refreshed
 * display. Stock, prices and balances live in shared instances, which must exist by the time of a
 * click.
 */
namespace Torvik.Game.Economy;

/// <summary>Gives a button of the store its action: a purchase, a social reward or a way out of a popup.</summary>
public sealed class StoreEventListener : Component
{
    /// <summary>
    /// In coins. Boosters take their price from a catalogue row instead.
    /// </summary>
    public const int MysteryBoxPrice = 500;

    const int BoxesForAchievement = 100;

    /// <summary>Something bought one at a time with coins.</summary>
    /// <param name="Row">The catalogue row that prices it.</param>
    /// <param name="Held">The stock that it adds to.</param>
    /// <param name="ShowsHeld">Whether its row shows the stock afterwards.</param>
    sealed record Booster(int Row, string Reason, Action<int> Add, Func<int> Held, string? ReportName, bool ShowsHeld = true);

    /// <summary>Set by the store for the buttons it knows, otherwise by the layout.</summary>
    public StoreEventType clickType;
    /// <summary>For <see cref="StoreEventType.CoinsTab"/>: the screen to close, and to return to afterwards.</summary>
    public SceneObject? UpgradePanel;

    /// <summary>
    /// These three are looked up at each use, so no reference to a replaced instance is kept.
    /// </summary>
    static StoreData storeData => StoreData.instance;
    static DataManager Record => DataManager.instance;
    static GUIManager Gui => GUIManager.instance;

    protected override void OnClick()
    {
        switch (clickType)
        {
            // Only the connection is checked here. As the enum's zero value, this is also the type
            // of a listener that nobody has set.
            case StoreEventType.VideoAd:
                Gui.RequireConnection();
                return;
            case StoreEventType.FacebookLike:
                if (Gui.RequireConnection()) FreeCoins.Like();
                return;
            case StoreEventType.FacebookInvite:
                if (Gui.RequireConnection()) FacebookSDKManager.Instance.SendAppRequest("Can you beat my score in little torvik");
                return;
            // These numbers have no name in the enum. Without this case they would reach the code
            // below, find no action and still play the sound.
            case >= (StoreEventType)17 and <= (StoreEventType)19:
                return;
        }

        // A type without an action gives null and only the sound. A refused purchase sounds too,
        // since the action just returns.
        ActionWithSound()?.Invoke();
        AudioManager.instance.playSoundEffect(SoundEffects.ButtonPress);
    }

    /// <summary>
    /// Choosing an action buys nothing yet; the sale happens when the returned delegate is invoked.
    /// </summary>
    Action? ActionWithSound() => clickType switch
    {
        StoreEventType.FacebookLogin => StorePanel.instance.OnClickFbLogin,
        StoreEventType.BuyHeadStart => Sale(new Booster(StoreData.HeadStartRow, "Store_HeadStart",
            Record.UpdateHeadStartCount, Record.GetHeadStartCount, "store_booster_headstart")),
        StoreEventType.BuyMegaHeadStart => Sale(new Booster(StoreData.MegaHeadStartRow, "Store_MegaHeadStart",
            Record.UpdateMegaHeadStartCount, Record.GetMegaHeadStartCount, "store_booster_superheadstart")),
        StoreEventType.BuyScoreBooster => Sale(new Booster(StoreData.ScoreBoosterRow, "Store_ScoreBooster",
            Record.UpdateScoreBoosterCount, Record.GetScoreBoosterCount, "store_coin_magnet")),
        StoreEventType.BuyRevive => Sale(new Booster(StoreData.ScoreBoosterRow, "Store_Revive",
            Record.UpdateReviveCount, Record.GetReviveCount, null)),
        StoreEventType.BuyHoverBoards => Sale(new Booster(StoreData.HoverBoardRow, "Store_HoverBoards",
            Record.UpdateHoverBoardCount, Record.GetHoverBoardCount, null, ShowsHeld: false)),
        StoreEventType.BuyPouchofCoin => Sale(CoinPack.Stack, "IAP_PouchofCoin"),
        StoreEventType.BuyPotofCoin => Sale(CoinPack.Pile, "IAP_PotofCoin"),
        StoreEventType.BuyBarrelofCoin => Sale(CoinPack.Chest, "IAP_BarrelofCoin"),
        StoreEventType.BuyMysteryBox => BuyMysteryBox,
        StoreEventType.ViewMysteryBoxPrice => Gui.ShowMysteryBoxRewardPanel,
        StoreEventType.CoinsTab => LeaveForCoinsTab,
        StoreEventType.None => () => TrackwrightUtility.ActiveRecursively(Transform.Parent!, false),
        _ => null,
    };

    static Action Sale(Booster booster) => () =>
    {
        int price = storeData.powerUpData[booster.Row].cost;
        // The stock is read before the sale: with 3 held, Goods receives 3 and 1, and the row
        // below then shows 4.
        if (!Checkout.TryPayCoins(price, booster.Reason, new Goods(booster.Reason, booster.Held(), 1))) return;

        booster.Add(1);
        if (booster.ShowsHeld) storeData.powerUpDisplay[booster.Row].Status.ShowNumber(booster.Held());
        if (booster.ReportName != null) CurrencyReport.Spent(CurrencyReport.Coins, price, booster.ReportName);
        StorePanel.instance.CoinUpdate();
    };

    /// <summary>
    /// The exchange itself is left to TryBuy; what follows reports both sides of it and refreshes
    /// both balances.
    /// </summary>
    static Action Sale(CoinPack pack, string source) => () =>
    {
        if (!pack.TryBuy(source)) return;

        CurrencyReport.Spent(CurrencyReport.Tokens, pack.Price, pack.ReportName);
        CurrencyReport.Earned(CurrencyReport.Coins, pack.Card.Coins, pack.ReportName);
        StorePanel.instance.CoinUpdate();
        StorePanel.instance.TokenUpdate();
        Gui.ShowMessage("Purchase Success");
    };

    static void BuyMysteryBox()
    {
        var box = new Goods("Store_MysteryBox", Record.GetNumOfMysteryBoxCollected(), 1);
        if (!Checkout.TryPayCoins(MysteryBoxPrice, "Store_MysteryBox", box)) return;

        storeData.ShowCoinBalance();
        // The origin and the waiting box are recorded before the panel opens, so that they are in
        // place for whatever runs on opening.
        MysteryBox.m_transitionfrom = GUIState.Store;
        Record.AddWaitingMysteryBoxes(1);
        Gui.ShowMysteryBoxPanel();
        MysteryBox.m_ChestSource = MysteryBox.eChestSource.SHOP_BOX;

        CurrencyReport.Spent(CurrencyReport.Coins, MysteryBoxPrice, "store_safe_box");
        Record.SetBoughtMysteryBoxCount(Record.GetBoughtMysteryBoxCount() + 1);
        // The count is read after the increase, so the hundredth box qualifies: 99 becomes 100.
        // Each later purchase requests the unlock again.
        if (Record.GetBoughtMysteryBoxCount() >= BoxesForAchievement)
            GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_surprise);
    }

    void LeaveForCoinsTab()
    {
        Gui.CustomizationPopup(false);
        Gui.ShowStoreNaans();
        Gui.HideInsufficientCurrencyPopup();
        if (UpgradePanel == null) return;

        // This must precede the closing, after which the panel would no longer be active. A panel
        // already hidden leaves the earlier return target in place.
        if (UpgradePanel.ActiveInHierarchy) Gui.CallBack_Object = UpgradePanel;
        Gui.activateObject(UpgradePanel, false);
    }
}
