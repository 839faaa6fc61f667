/*
 * Compares and exercises the two pricing back ends, the legacy one and the one behind
 * `pricingToolUrl_v2`, through the shared `PricingPlugin`. Which one runs depends on the address
 * settings given to `LiveGame`. `Refresh` waits for the prices' callback, and `CoinsOf` then reads
 * one item's price as a whole number. Restarts make the game start from its saved copy, which is
 * how caching and versions are checked.
 */
using static Torvik.Game.Ui.Globals.CurrencyPricingTool;
using static Torvik.Tests.LiveGame;

namespace Torvik.Tests;

/// <summary>Prices that come from a server.</summary>
public sealed class PricingTests
{
    const string Pile = "PILE_OF_COINS";

    static readonly string[] Names =
    [
        "FB_REWARD", "AD_OF_COINS", "AD_OF_TOKENS", "RESULT_AD_REWARD", "CHEST_OF_TOKENS", "HEAP_OF_TOKENS", "BUNCH_OF_TOKENS",
        Pile, "STACK_OF_COINS", "CHEST_OF_COINS", "FREE_TOKENS",
    ];

    [Fact]
    public void WithoutAServerBothBackEndsGiveTheSamePricesAtOnce()
    {
        Assert.Equal(BuiltIn(), BuiltIn("pricingToolUrl_v2"));

        static object[] BuiltIn(params string[] services)
        {
            using var game = new LiveGame(services);
            Refresh(game);
            // Without the second version's address the old back end is in charge; with it the new
            // one is, and it gets only a 404 here.
            Assert.Equal(services.Length == 0, PricingPlugin.Instance.ShouldUseOldPlugin);
            Assert.InRange(Clock.RealTime, 0, 5);
            // Guards the comparison: two back ends that both gave nothing but zeros would
            // otherwise agree.
            Assert.True(CoinsOf(Pile) > 0);
            return [.. Names.Select(name => PricingPlugin.Instance.GetItem(name)!).Select(item =>
                (item.GetPrice(Coins), item.GetPrice(Tokens), item.IsOnSale, item.Order, item.Extra_1, item.Discount))];
        }
    }

    [Fact]
    public void TheLegacyListIsFetchedOnceForEachVersionThatCouldBeSaved()
    {
        using var game = new LiveGame("pricingToolUrl");
        game.Serve("getVersion", Enciphered(new { Version = 3 }));
        // The list is serialised twice, so the reply is a JSON string that itself holds JSON. It
        // names the same item twice, and the first entry, 100, is the one that counts.
        game.Serve("getItemData", Enciphered(Json(new { Items = new[] { Legacy(100), Legacy(200) } })));
        var file = DataFolder + "/item_data.bin";
        // While the file cannot be saved the prices are still used, but the version stays at
        // "0.0.0", so the list will be fetched again.
        FrameworkGame.BlockSaving(file);
        Refresh(game);
        Assert.Equal((100, "0.0.0"), (CoinsOf(Pile), PricingTool.GetLocalItemShopVersion()));

        // The block is a directory standing where the new file would be written; once it is gone,
        // saving works.
        Directory.Delete(file + ".new");
        // The version is read inside the callback, so it must be stored before the caller is told.
        var versionAtCallback = game.Await<string>(done => PricingTool.Initialize(_ => done(PricingTool.GetLocalItemShopVersion())));
        Refresh(game.Restart());

        Assert.Equal(("3", 100), (versionAtCallback, CoinsOf(Pile)));
        // One fetch failed to save and one was saved. The refresh after the restart finds version
        // 3 already held and adds no third.
        Assert.Equal(2, game.Asked("getItemData").Length);

        static object Legacy(int coins) => new { ItemName = Pile, Currency = new { Currency3 = "Coins" }, Price = new { Price3 = coins } };
    }

    [Fact]
    public void ChangesMergeIntoTheCachedCopyAndAnErrorLeavesItAlone()
    {
        using var game = new LiveGame("pricingToolUrl_v2");
        Answer(new { serverItemVersion = 1, items = new { A = Variants(("0", 1), ("3", 2)), B = Variants(("0", 3)) } });
        Assert.Equal((1, 3), (CoinsOf("A"), CoinsOf("B")));

        // The user is now in cohorts 5, 0 and 3. A is not in this reply, so its cached variants
        // stay, and cohort 3 gives 2 although 0 stands earlier in the list. B has only 0 and 7, so
        // it falls back to 0, where 12.9 becomes 12.
        Answer(new
        {
            serverItemVersion = 2,
            shouldMergeWithLocalData = true,
            userCohortIds = new[] { 5, 0, 3 },
            items = new { B = Variants(("0", 12.9), ("7", 5)) },
        });
        Assert.Equal((2, 12), (CoinsOf("A"), CoinsOf("B")));

        Answer(new { serverItemVersion = 3, error = true, items = new { } });
        Assert.Equal((2, 12), (CoinsOf("A"), CoinsOf("B")));
        // Each request names the version held before its reply: -1 with nothing cached, then 1,
        // then 2.
        Assert.Equal([-1, 1, 2],
            game.Asked("getItemData2.0").Select(sent => (int)RemoteJson.ParseObject(sent.Text)!["serverItemVersion"]!));

        // The reply is put in place before the restart, and the restart makes the game merge into
        // the copy read from disk.
        void Answer(object document)
        {
            game.Serve("getItemData2.0", new ServedReply { Body = Packed(document) });
            Refresh(game.Restart());
        }

        static object Variants(params (string Cohort, double coins)[] variants) =>
            variants.ToDictionary(variant => variant.Cohort, variant => new { currencies = Json(new { variant.coins }) });
    }

    /// <summary>
    /// One price is read in three ways. The plain price drops the fraction towards zero (-3.7 gives
    /// -3) and stops at the largest int. The amount to pay turns negative or too large values into
    /// 0. The extra amount also turns a fraction into 0, so 12.9 gives 12, 12 and 0.
    /// </summary>
    [Theory]
    [InlineData("12.9", 12, 12, 0)]
    [InlineData("-3.7", -3, 0, 0)]
    [InlineData("-4", -4, 0, 0)]
    [InlineData("2147483647", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("2147483648", int.MaxValue, 0, 0)]
    [InlineData("1e300", int.MaxValue, 0, 0)]
    [InlineData("\"lots\"", 0, 0, 0)]
    public void AnAmountToPayIsAWholeNumberWithinTheRangeOfABalanceOrNothing(string price, int whole, int amount, int headStarts)
    {
        using var game = new FrameworkGame();
        // The price stands as a bare JSON value in the currencies but as a string in the extras,
        // so the two are parsed from different forms.
        var item = new PricingItem { itemName = "FB_REWARD", currencies = $$"""{"Coins": {{price}}}""", extras = Json(new { Extra_1 = price }) };
        Assert.Equal((whole, amount, headStarts), (item.GetPrice_Int(Coins), item.GetAmount(Coins), item.GetExtraAmount("Extra_1")));
    }

    static int CoinsOf(string item) => PricingPlugin.Instance.GetItem(item)!.GetPrice_Int(Coins);

    static void Refresh(LiveGame game) => game.Await<bool>(done => PricingPlugin.Instance.RefreshPricingItems(() => done(true), 20));
}
