/*
 * Builds the store as a single scrolling list, with tabs that lead to places in it. Add makes the
 * cards from top to bottom through small helpers such as Pack and Booster, which return the labels
 * and buy listeners that are needed later. It then hands these to StoreData, UpgradeData and
 * StorePanel, which fill in prices and counts and answer the taps. Several arrays are read by
 * fixed positions, so the order of cards and entries matters as much as their content. The outfits
 * are a separate section that hides the list while it is open.
 */
using static Torvik.Content.StoreKit;

namespace Torvik.Content;

/// <summary>The store: one list of coins, boosters and upgrades under a row of tabs, and the outfits that cover it.</summary>
static class ShopScreen
{
    const float ListTop = 470;
    /// <summary>
    /// Blank entries at the head of IAPItems. They put the video at index 5, chest at 6, pile at 7,
    /// stack at 8 and the log-in gift at 9, so changing this number moves every real card.
    /// </summary>
    const int UnusedCards = 5;

    /// <summary>
    /// The position is the booster's row. It must agree with the row constants of StoreData and
    /// with the keys Booster_0_About onwards.
    /// </summary>
    static readonly string[] BoosterIcons = ["shop_headstart", "shop_megaheadstart", "shop_scorebooster", "Hoverboard"];

    public static string IconOf(CoinPack pack) =>
        pack == CoinPack.Chest ? "coins_chest" : pack == CoinPack.Stack ? "coins_stack" : "coins_pile";

    public static void Add(GameSet set, UpgradeData.UpgradeItemDisplay[] upgradeScreenRows)
    {
        var (gui, screen) = (set.Gui, Kit.Screen(set.Canvas, "Store screen", ""));
        gui.storePanel = screen.Object.Hidden();
        screen.Title.Says("Store");
        var (coins, tokens) = MainScreens.Balances(screen.Object, ClickType.StoreNaans);
        // Nothing is put into these three groups here: all cards stand in one list, and the groups
        // just give gui an object for each section.
        gui.storeFreeCoinsPanel = Kit.Group(screen, "Coins section");
        gui.storePowerUpsPanel = Kit.Group(screen, "Boosters section");
        gui.storeUpgradesPanel = Kit.Group(screen, "Upgrades section");

        var list = List(screen, ListTop);
        // A tuple is evaluated from left to right, so the packs enter the list as pile, stack,
        // chest. The order of the calls from here on is the order of the cards.
        var (pile, stack, chest) = (Pack(list, CoinPack.Pile), Pack(list, CoinPack.Stack), Pack(list, CoinPack.Chest));
        var video = Card(list, "token", CoinTile, "Store_FreeTokens");
        Action(video, "Free", "video").Does(() => StorePanel.instance.WatchAd());
        var login = Card(list, "social_avatar", CoinTile, "Store_LogIn");
        // Amounts of coins, tokens and head starts, in that order. They become quantityLabels of
        // the last entry in IAPItems, so the order must match what fills them.
        Label[] gift =
            [Amount(login, "coin", -198, 6, 48), Amount(login, "token", -198, -62, 48), Amount(login, "Headstart", -40, -62, 48)];
        var invite = Card(list, "social_friends", CoinTile, "Store_Invite");
        invite.Object.Add(new AdultsOnly());
        About(invite, "Store_InviteAbout");
        gui.facebookLikeUsButton = Like(list);

        // Opens the boosters' part of the list: its transform is passed on as firstBooster, so it
        // has to stay ahead of the booster cards.
        var box = Card(list, "safe", BoosterTile, "Store_Box");
        About(box, "Store_BoxAbout");
        var buyBox = Price(box, "Buy box", "coin", y: 60);
        // This price is a constant and can be shown at once, while the boosters' prices are filled
        // in later through their StoreData rows.
        buyBox.Caption().ShowNumber(StoreEventListener.MysteryBoxPrice);
        // The array is needed: the query is lazy, and each later use would otherwise build the
        // four cards again.
        var boosters = BoosterIcons.Select((_, row) => Booster(list, row)).ToArray();
        // The panel has fields for the other three boosters' listeners but gets none for the hover
        // board, so this one has its event type set here.
        boosters[StoreData.HoverBoardRow].Buy.clickType = StoreEventType.BuyHoverBoards;
        var upgrades = UpgradeRows.AddTo(list);
        // The panel takes entries 0 to 4 of this as Upgrade1 to Upgrade5, so AddTo must return at
        // least five rows.
        var buyUpgrade = Array.ConvertAll(upgrades, row => row.buyButton.Require<GUIClickEventReceiver>());

        var outfits = Tab(screen, "Store_Outfits", 3);
        outfits.Clicks(ClickType.StoreClothes);
        // Gets the list's object, which it covers while open; the tabs and balances are not part
        // of that object and stay in view.
        OutfitSection.Add(set, screen, list.Object);

        // The same coin label goes to StoreData and StorePanel, so both write to one balance on
        // the screen.
        set.Add(new StoreData { currentCoins = coins, powerUpDisplay = [.. boosters.Select(booster => booster.Row)] });
        // Ties the rows built here to those the caller made for another screen, so that one
        // component can keep both up to date.
        set.Add(new UpgradeData
        {
            upgradeItemDisplay = upgrades,
            upgradeScreenDisplay = upgradeScreenRows,
            completedTint = KitColors.Go,
            nextTint = KitColors.Coin,
            labelTint = KitColors.Ink,
        });
        screen.Object.Add(new StoreManager());

        // Named here, since the prices arrive and rewards count its balances long before it is first opened.
        StorePanel.instance = screen.Object.Add(new StorePanel
        {
            BackButton = screen.Back.Clicks(default),
            IAPButton = Tab(screen, "Coins", 0).WithLabelArt().Clicks(default),
            PowerUpsButton = Tab(screen, "Store_Boosters", 1).WithLabelArt().Clicks(default),
            UpgradeButton = Tab(screen, "Store_Upgrades", 2).WithLabelArt().Clicks(default),
            clothesButton = outfits,
            CurrentCoins = coins,
            CurrentPremiumCoins = tokens,
            StoreGrid = list.Grid,
            storeScrollViews = list.View,
            firstBooster = box.Transform,
            firstUpgrade = upgrades[0].upgradeLevelUI.Transform,
            IAPItems =
            [
                .. Enumerable.Range(0, UnusedCards).Select(_ => new StoreIAPItem()),
                new() { objCard = video.Object }, chest.Card, pile.Card, stack.Card, new() { quantityLabels = gift },
            ],
            CoinPot = pile.Buy,
            CoinPouch = stack.Buy,
            CoinBarrel = chest.Buy,
            WatchVideo_Btn = video.Object,
            freeTokensLabel = Amount(video, "token", -188, -24),
            FbLogin = login.Object,
            FbLoginbtn = Action(login, "Login").Sells(),
            Invite_Friends = invite.Object,
            FacebookInvite = Action(invite, "Invite").Sells(),
            MysteryBox = buyBox.Sells(),
            ViewMysteryBoxPrice = Kit.Button(box, "Prizes", ActionX, -58, Tone.Blue, 260, 104).Says("Store_Prizes").Sells(),
            BuyHeadStart = boosters[StoreData.HeadStartRow].Buy,
            BuyMegaHeadStart = boosters[StoreData.MegaHeadStartRow].Buy,
            BuyScoreBooster = boosters[StoreData.ScoreBoosterRow].Buy,
            Upgrade1 = buyUpgrade[0],
            Upgrade2 = buyUpgrade[1],
            Upgrade3 = buyUpgrade[2],
            Upgrade4 = buyUpgrade[3],
            Upgrade5 = buyUpgrade[4],
        });
    }

    static Button Action(Sprite card, string textId, string? icon = null) =>
        Kit.Button(card, textId, ActionX, 0, Tone.Go, 260, 124, icon).Says(textId);

    /// <summary>
    /// Returns the card's data for IAPItems and the listener for the panel's matching buy field.
    /// The labels go in as coins first, then the price, which is the buy button's own caption.
    /// </summary>
    static (StoreIAPItem Card, StoreEventListener Buy) Pack(KitList list, CoinPack pack)
    {
        var card = Card(list, IconOf(pack), CoinTile, pack.ItemName, golden: pack == CoinPack.Chest);
        var buy = Price(card, $"Buy {pack.ItemName}", "token");
        var offer = Kit.Badge(card, "", 390, 84, 150);
        Label[] amounts = [Amount(card, "coin", -188, -24), buy.Caption()];
        return (Priced(card, offer, amounts), buy.Sells());
    }

    /// <summary>
    /// Returns the button's sprite and not the card, since gui keeps the button as
    /// facebookLikeUsButton.
    /// </summary>
    static Sprite Like(KitList list)
    {
        var card = Card(list, "store_like", CoinTile, "Store_Like");
        Amount(card, "coin", -188, -24).ShowNumber(FreeCoins.LikeCoins);
        card.Object.Add(new AdultsOnly());
        card.Object.Add(new FreeCoins());
        var button = Action(card, "Store_LikeButton");
        button.Sells(StoreEventType.FacebookLike);
        return button.Require<Sprite>();
    }

    static (StoreData.PowerUpDisplay Row, StoreEventListener Buy) Booster(KitList list, int row)
    {
        var card = Card(list, BoosterIcons[row], BoosterTile, "");
        About(card, $"Booster_{row}_About");
        var buy = Price(card, $"Buy {BoosterIcons[row]}", "coin", y: 30);
        // Right-aligned to end 14 short of where the left-aligned count begins, so the two read as
        // one line however long the translated words are.
        var youHave = Kit.Text(card, "", ActionX + 50, -72, 36, 180, Lettering.Body, TextAlign.Right);
        var owned = Kit.Text(card, "", ActionX + 64, -72, 46, 70, Lettering.Ink, TextAlign.Left);

        // The catalogue does not count hover boards.
        youHave.Enabled = owned.Enabled = row != StoreData.HoverBoardRow;
        // The title, price and count are still empty here; they go out as one row for StoreData to
        // fill, and the listener goes separately to the panel.
        return (new() { Title = card.Caption(), Price = buy.Caption(), Status = owned, YouHave = youHave }, buy.Sells());
    }
}
