/*
 * Plays through the store in a running game and checks purse, stock, labels and saved counts after
 * purchases, upgrades, videos, gifts and boxes. A journey is started with a known purse, chained
 * calls click and wait as a player would, and the assertions compare the screen with the game's
 * shared singletons. The journey has to start before those singletons are read, and it is disposed
 * at the end of its test. Where no button serves, a handler is called directly. The helpers at the
 * end price what is owned and bring labels and widgets into one space for comparison.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Buying and upgrading in the store.</summary>
public class ShopTests
{
    /// <summary>
    /// Looked up at each use rather than kept, so that after a restart within a test it gives
    /// whichever instance is current.
    /// </summary>
    static DataManager Saved => DataManager.instance;

    static StorePanel Store => StorePanel.instance;

    [Fact]
    public void TheStoreOpensWithTrueBalancesAndItsTabsReachTheirSections()
    {
        using var game = Shopper.With(coins: 1234, tokens: 17).Click("Store");
        Assert.Equal(("1234", "17"), (Store.CurrentCoins.Text, Store.CurrentPremiumCoins.Text));
        Assert.True(game.CanClick("Buy PILE_OF_COINS"));
        Assert.True(game.Shows("1500"));
        // A section that is not open must not take clicks, so the absence of its buttons tells
        // which tab is showing.
        Assert.False(game.CanClick("Upgrade 1"));

        Assert.True(game.Click(ClickType.StoreUpgrades).Wait(1).CanClick("Upgrade 1"));
        Assert.True(game.CanClick("Upgrade 5"));
        Assert.True(game.Click(ClickType.StorePowerUps).Wait(1).CanClick("Buy box"));
        Assert.True(game.CanClick("Buy Hoverboard"));
        Assert.False(game.Click(ClickType.StoreClothes).CanClick("Buy box"));
        Assert.True(game.Click(ClickType.StorePowerUps).Wait(1).CanClick("Buy box"));
        Assert.False(game.CanClick("shirt_1"));

        // Entering from the results screen lands on the upgrades, not the coins, and Back must
        // return to those results, where Restart can be clicked.
        game.Back().StartRun().Drive(5).RunIntoNextObstacle().ToResults().Click(ClickType.StoreFromEndGameScreen).Wait(1);
        Assert.True(game.CanClick("Upgrade 1"));
        // The run may have added coins, so the label is compared with the purse of the moment and
        // not with 1234.
        Assert.Equal($"{game.Coins}", Store.CurrentCoins.Text);
        Assert.True(game.Back().Wait(1).CanClick(ClickType.Restart));
    }

    [Fact]
    public void BoughtBoostersAreOfferedInTheNextRun()
    {
        // 700 coins pay for exactly these two boosters, which is why the purse is expected to be
        // empty afterwards.
        using var game = Shopper.With(coins: 700).ToBoosters().Click("Buy shop_headstart").Click("Buy Hoverboard");
        Assert.Equal((0, "1"), (game.Coins, StoreData.instance.powerUpDisplay[0].Status.Text));

        game.Back().StartRun();
        var offers = InGameRightPanel.instance;
        game.DriveUntil(() => offers.BtnHeadStart.Object.ActiveInHierarchy, seconds: 5).Click(offers.BtnHeadStart.Object);
        // Clicking the offer uses up the one head start bought, so the stock falls from 1 to 0.
        Assert.Equal(0, Saved.GetHeadStartCount());
        game.DriveUntil(() => offers.hoverBoardButton!.ActiveInHierarchy, seconds: 15);
    }

    [Fact]
    public void StoreSpendingUnlocksTheSpreeAtItsGoalAndNotBefore()
    {
        using var game = Shopper.With(coins: 700).ToBoosters();
        var spree = GPGSIds.achievement_spending_spree;
        // Records spending of one coin less than the goal, so that the next purchase, whatever its
        // price, crosses it. The goal is read from the achievement, so the test follows a change
        // of its number.
        Saved.SpentCoinOnShopping(AchievementManager.instance.GetAchievement("Spend_Coins_50000")!.achievementGoal - 1);
        Assert.Equal(0, Prefs.GetInt(spree));

        game.Click("Buy shop_headstart");
        Assert.Equal(1, Prefs.GetInt(spree));
    }

    [Fact]
    public void AnUpgradeLightsAMarkLastsLongerAndStopsAtTheTop()
    {
        // The first level costs 250, leaving 11300 of 11550; the remaining levels cost 11200
        // together, which leaves the 100 checked at the end.
        using var game = Shopper.With(coins: 11_550).ToUpgrades().Click("Upgrade 1").Wait(2);
        // The button is numbered from 1 but the rows from 0, so "Upgrade 1" belongs to row 0. The
        // query is lazy and reads the toggles when the assertion runs.
        var marks = UpgradeData.instance.upgradeItemDisplay[0].Grid.Transform.Children.Select(mark => mark.Require<Toggle>().Value);
        Assert.Equal([true, false, false, false, false], marks);
        Assert.Equal("11300", Store.CurrentCoins.Text);
        Assert.True(game.Shows("Next: 16 s"));
        Assert.Equal(13, UpgradeData.instance.upgradeDataItem[0].getDuration());

        // The longer duration must come back from what was saved, not just from the state of the
        // running game.
        game.Restart();
        Assert.Equal(13, UpgradeData.instance.upgradeDataItem[0].getDuration());
        game.Click(ClickType.Upgrades);
        for (int level = 2; level <= UpgradeDataItem.TopLevel; level++) game.Click("Upgrade 1");
        // The message is closed first, so that it is the row that refuses the click and not
        // something lying over it.
        Assert.False(game.Click("OK").CanClick("Upgrade 1"));
        // Sends the upgrade action past the missing button: at the top level it must neither
        // charge the 100 coins left nor lengthen the 25 seconds.
        Shopper.Send(ClickType.Upgrade1);
        Assert.Equal((100, 25), (game.Coins, UpgradeData.instance.upgradeDataItem[0].getDuration()));
    }

    // The two highest numbers that a row lights on its marks; where they stand bare, the row says their unit once after them.
    [Theory]
    [InlineData(LanguageSelectionType.English, "19 s", "22 s", "")]
    [InlineData(LanguageSelectionType.Arabic, "19", "22", "सेकंड")]
    public void AnUpgradesMarksSayTheirSecondsWithTheUnitInFullAndClearOfThePrice(
        LanguageSelectionType language, string bought, string next, string unit)
    {
        // The language member named Arabic goes with Hindi texts here, as the expected unit shows.
        using var game = Shopper.With(coins: 5450, language: language).Click(ClickType.Upgrades);
        // Stops one level short of the top, unlike the loop that buys them all.
        for (int level = 1; level < UpgradeDataItem.TopLevel; level++) game.Click("Upgrade 1");
        var row = UpgradeData.instance.upgradeScreenDisplay[0];
        var (numbers, faces) = (row.upgradeLevelUI.levelLabels, row.upgradeLevelUI.checkmarkSprites);
        var unitOfRow = row.upgradeLevelUI.Object.GetAllInChildren<Label>().Single(label => label.Object.Name == "Unit of the marks");
        // The five mark labels come first and the unit's label last, so the expected list has six
        // entries, of which the first three marks are blank.
        Assert.Equal(["", "", "", bought, next, unit], [.. numbers.Select(number => number.Text), unitOfRow.Text]);

        // Pairs each label with its mark by position and passes over the three blank ones, which
        // have no drawn text to measure.
        foreach (var (number, face) in numbers.Zip(faces).Skip(3))
        {
            // The fitted font size is in the label's own units; multiplied by the scale of its
            // parents it gives the size as drawn, so a shrunken number fails even if its label
            // reports a large font.
            Assert.InRange(number.FittedFontSize * Scale(number), 35.5f, 37);
            Assert.True(Within(Drawn(number), Place(face)), $"\"{number.Text}\" overflows its mark.");
        }

        // Numbers that carry their own unit leave no separate one to place, so the checks below
        // apply to the other language.
        if (unit == "") return;
        var (unitBox, lastMark, price) = (Drawn(unitOfRow), Place(faces[^1]), Place(row.buyButton.Require<Widget>()));
        Assert.InRange(unitOfRow.FittedFontSize * Scale(unitOfRow), 35.5f, 37);
        // Read from left to right: last mark, unit, price button, with no overlap or touching
        // between them.
        Assert.True(lastMark.Max.X < unitBox.Min.X && unitBox.Max.X < price.Min.X, $"{lastMark} {unitBox} {price}");
        Assert.True(Within(unitBox, Place(row.upgradeLevelUI.Object.Require<Widget>())));
    }

    [Fact]
    public void AChangeOfLanguageReachesTheUpgradesMarks()
    {
        // The upgrades are opened once before the language changes, so that marks already filled
        // in the old language have to be renewed.
        using var game = Shopper.With(coins: 0).Click(ClickType.Upgrades).Back();
        game.WaitUntil(() => game.CanClick(ClickType.Settings)).Click(ClickType.Settings).Click("Hindi").Back();
        game.WaitUntil(() => game.CanClick(ClickType.Upgrades)).Click(ClickType.Upgrades);
        Assert.Contains("सेकंड", Journey.Texts);
        Assert.Contains("10", Journey.Texts);
    }

    [Fact]
    public void AShortfallIsNamedAndAPackMakesItUp()
    {
        // The first level costs 250, so 249 coins fall short by 1; the stack costs 8 tokens, so 3
        // fall short by 5.
        using var game = Shopper.With(coins: 249, tokens: 3).ToUpgrades().Click("Upgrade 1");
        Assert.True(game.Shows("1 more coins needed"));
        Assert.True(game.Click("Take coins_stack").Shows("5 more tokens needed"));
        Assert.Equal((249, 3), (game.Coins, game.Tokens));

        // The pile takes the 3 tokens and gives 1500 coins: 249 + 1500 - 250 leaves 1499.
        game.Back().Click("Upgrade 1").Click("Take coins_pile").Click("OK").Click("Upgrade 1");
        Assert.Equal((1499, 0, 1), (game.Coins, game.Tokens, Saved.GetUpgradeLevel("1")));
    }

    [Fact]
    public void AVideoPaysOnlyWhenWatchedToItsEnd()
    {
        // Leaving the video early must pay nothing, though it was started from the same offer that
        // pays 400 below.
        using var game = Shopper.With(coins: 0).ToUpgrades().Click("Upgrade 1").Click("Take coin").SkipVideo();
        Assert.Equal(0, game.Coins);

        game.Click("Upgrade 1").Click("Take coin").WatchVideo().Wait(2);
        Assert.Equal((400, "400"), (game.Coins, Store.CurrentCoins.Text));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("https://example.org/torvik", FreeCoins.LikeCoins)]
    public void ALikeIsOfferedOnlyWithAPageAndPaysOnce(string page, int coins)
    {
        // With two dollar signs, single braces in the raw string are plain JSON and the doubled
        // ones insert the page.
        using var game = Journey.Regular(settings: $$"""{ "socialPageUrl": "{{page}}" }""").Click("Store").Wait(1);
        Assert.Equal(coins > 0, Journey.Gui.facebookLikeUsButton.Object.ActiveInHierarchy);

        // Called directly and twice, so that the payment rule is tried even where the button is
        // hidden, and a second like adds nothing to the first payment.
        FreeCoins.Like();
        FreeCoins.Like();
        Assert.Equal(coins, game.Coins);
    }

    [Fact]
    public void ABoughtBoxLeadsBackToTheListWhereItWasBought()
    {
        using var game = Shopper.With(coins: 500).ToBoosters().Click("Prizes").Back();
        // Noted after the trip to the prizes and before the purchase, since the list must return
        // to exactly this position.
        var boughtAt = Store.storeScrollViews.Transform.LocalPosition;
        game.Click("Buy box");
        Assert.Equal((0, 1), (game.Coins, Saved.GetNumOfMysteryBoxCollected()));

        game.Click(ClickType.OnClickMysteryBox_btn).Wait(4).Back().Wait(2);
        Assert.True(game.CanClick(ClickType.BackFromStore), game.Describe());
        Assert.False(game.CanClick("shirt_1"), game.Describe());
        // What the box holds may change either currency, so the labels are compared with the purse
        // and not with fixed amounts.
        Assert.Equal(($"{game.Coins}", $"{game.Tokens}"), (Store.CurrentCoins.Text, Store.CurrentPremiumCoins.Text));

        Assert.True(game.CanClick("Buy box"), game.Describe());
        Assert.False(game.CanClick("Buy PILE_OF_COINS"), game.Describe());
        Assert.Equal(boughtAt, Store.storeScrollViews.Transform.LocalPosition);
        Assert.Equal(StorePanel.selectedButtonText, Store.PowerUpsButton.Require<Sprite>().SpriteName);

        // Only the box's return goes back there: the next visit opens on the coins, as every visit does.
        game.Back().Wait(1).Click("Store").Wait(1);
        Assert.True(game.CanClick("Buy PILE_OF_COINS"), game.Describe());
        Assert.Equal(StorePanel.selectedButtonText, Store.IAPButton.Require<Sprite>().SpriteName);
    }

    [Fact]
    public void WithoutTheCatalogueNoPackOrGiftChangesAnything()
    {
        using var game = Shopper.With(coins: 0, tokens: 50).Click("Store");
        // Cards without an item stand for a catalogue that did not load; the three ways to a pack
        // or gift below must cope with that.
        foreach (var card in Store.IAPItems) card.item = null;
        Hub.FirstFbLoginDone = true;

        game.Click("Buy CHEST_OF_COINS");
        Gui.InsufficientCurrencyPopUp.Require<InsufficientCurrencyPopup>().BuyPotofCoin();
        Store.OnClickFbLogin();

        // The gift must also stay unclaimed, since a claim marked without payment would lose it
        // for the player.
        Assert.Equal((0, 50, false), (game.Coins, game.Tokens, Store.IsFBClaimed()));
    }

    [Fact]
    public void TheLogInGiftIsPaidOnceAndItsCardStaysAway()
    {
        using var game = Shopper.With(coins: 0).Click("Store");
        Hub.FirstFbLoginDone = true;
        game.Click("Login").Click("OK");
        // A second call past the button must not pay again. Of the 10 tokens, 5 are the purse's
        // default and 5 the gift.
        Store.OnClickFbLogin();
        Assert.Equal((2000, 10, 2), (game.Coins, game.Tokens, Saved.GetHeadStartCount()));

        for (int visit = 0; visit < 2; visit++) game.Back().Click("Heroes").Click("More coin");
        Assert.True(game.CanClick("Buy PILE_OF_COINS"));
        Assert.False(game.CanClick("Login"));
    }

    /// <summary>
    /// Clicks at random, at uneven moments, and then checks that the coins gone equal the price of
    /// the goods owned. A fixed seed repeats the same sequence of choices, so a failure can be
    /// replayed.
    /// </summary>
    [Theory]
    [InlineData("Store", 1)]
    [InlineData("Store", 2)]
    [InlineData("Gear", 3)]
    public void HastyClicksPayForExactlyWhatTheyGet(string screen, int seed)
    {
        const int Purse = 12_000;
        // Goods are matched by the beginning of their names, the tabs and other controls below by
        // their whole names.
        string[] goods = ["Upgrade ", "Unlock ", "Buy shop_", "Buy outfit", "shirt_", "pant_", "shoes_", "Show", "Select", "Gear_"];
        string[] others = ["Store_Boosters", "Store_Upgrades", "Store_Outfits", "ARMY", "NAVY", "HoverBoard_1", "Close"];
        var chance = new Random(seed);
        using var game = Shopper.With(Purse).Click(screen);
        for (int click = 0; click < 400; click++)
        {
            // Gathered anew before each click, because the last click may have changed what can be
            // reached.
            var targets = CanvasProbe.Targets()
                .Where(target => others.Contains(target.Area.Name) || goods.Any(target.Area.Name.StartsWith)).ToList();
            if (targets.Count > 0) game.ClickAt(targets[chance.Next(targets.Count)].Point);
            // Gives 0 to 11 steps, so some clicks follow at once and others land while a screen is
            // still moving.
            game.Step(chance.Next(12));
            Assert.InRange(game.Coins, 0, Purse);
        }

        // The purse is read after a restart, so it is the saved one. At least half must be spent,
        // or the comparison below would prove little.
        Assert.InRange(game.Restart().Coins, 0, Purse / 2);
        Assert.Equal(Purse - game.Coins, WorthOfGoods());
    }

    /// <summary>
    /// Adds up the prices of what the player owns now. It equals the coins spent as long as
    /// whatever a new game starts with adds nothing to the sum.
    /// </summary>
    static int WorthOfGoods()
    {
        var boosters = StoreData.instance.powerUpData.Sum(booster => booster.cost * booster.count);
        // Prices are kept as text, and the entry at the level's own index counts too: level 2 adds
        // entries 0, 1 and 2.
        var upgrades = UpgradeData.instance.upgradeDataItem.Sum(item => item.cost.Take(item.getUpgradelevel() + 1).Sum(int.Parse));
        var clothes = OutfitSlot.All.Sum(slot => Enumerable.Range(0, 13).Where(slot.IsBought).Sum(slot.PriceOf));
        var gear = SpecialPowerUpManager.instance.specialPowerUpData.data.AllItems().Where(item => item.IsUnlocked())
            .Sum(item => item.unlockCost + (int)item.upgradeCost.Take(item.currentLevel + 1).Sum());
        var uniforms = CharacterManager.instance.CharacterInfo.CharacterInfoList
            .Where(one => one.bIsUnlocked).Sum(one => one.UnlockAmount);
        return boosters + upgrades + clothes + gear + uniforms;
    }

    /// <summary>
    /// Takes the size of the text itself, centred in its label, and not the label's box, so that
    /// letters running past the box are noticed.
    /// </summary>
    static UiRect Drawn(Label label) => UiRect.Around(label.Bounds.Center, label.TextSize).Transformed(Pose(label.Transform));

    static UiRect Place(Widget piece) => piece.Bounds.Transformed(Pose(piece.Transform));

    /// <summary>
    /// The length of the transformed vertical axis, which gives the scale even if the piece is
    /// turned.
    /// </summary>
    static float Scale(Component piece) => new Vector2(Pose(piece.Transform).M21, Pose(piece.Transform).M22).Length();

    /// <summary>
    /// The union grows if any part of the inner box sticks out: 0 to 10 joined with 2 to 11 gives 0
    /// to 11, which is not the outer box. Shared edges count as inside.
    /// </summary>
    static bool Within(UiRect inner, UiRect outer) => outer.Union(inner) == outer;

    /// <summary>
    /// Keeps the X and Y axes and the shift, which stands in the fourth row, and drops depth, as
    /// the boxes are flat.
    /// </summary>
    static Matrix3x2 Pose(Transform transform)
    {
        var world = transform.WorldMatrix;
        return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
    }
}
