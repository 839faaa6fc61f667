/*
 * Runs the staged game with settings, and often a local pricing server, that name extreme or
 * unreadable amounts, then checks what became of the balances. Where prices matter, ServePrices
 * starts the server first, because its address goes into the settings that Regular starts the game
 * with, and Await holds the test until the prices have arrived. From there the tests use clicks or
 * direct calls into the game. Balances takes the snapshot that is compared, and AssertInRange
 * looks for a negative count in it.
 */
using Newtonsoft.Json;
using Torvik.Workshop;
using static Torvik.Game.Economy.PowerUpDataManager;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Rewards and prices that a server or a setting names, however large, negative or wordy, leave every balance in range.</summary>
public sealed class OutsideAmountTests
{
    static readonly string[] PricedItems =
    [
        "FB_REWARD", "AD_OF_COINS", "AD_OF_TOKENS", "RESULT_AD_REWARD", "CHEST_OF_TOKENS", "HEAP_OF_TOKENS", "BUNCH_OF_TOKENS",
        "PILE_OF_COINS", "STACK_OF_COINS", "CHEST_OF_COINS", "FREE_TOKENS",
    ];

    static readonly string[] AmountVariables =
    [
        "Free_Tokens", "Free_Coins", "MissionSkipBasePrice", "MissionSkipDifference", "MysteryBoxSpeedUpTime", "FreePowerupCount",
        "Retry_cap", "Coin_multiplier_cap", "Boost_cap", "Free_Coins_cap", "Daily_Challenge_Reward_Double_cap",
        "Safe_Box_Reward_Double_cap", "Free_Tokens_Store_cap", "Speed_Up_MysteryBox_cap",
    ];

    static readonly string[] PayingVideos =
    [
        AdMonetizationVariables.RESULT_SCREEN_REWARD_BANNER, AdMonetizationVariables.POPUP_TOKEN, AdMonetizationVariables.POPUP_COINS,
        AdMonetizationVariables.FREE_TOKENS_STORE, AdMonetizationVariables.FREE_COINS, AdMonetizationVariables.COIN_MULTIPLIER,
        AdMonetizationVariables.SAFE_BOX_REWARD_DOUBLE,
    ];

    [Fact]
    public void AHugeGameVariableFillsTheTokensToTheTopAndANegativeOneIsIgnored()
    {
        using (var game = Regular(settings: Variables(int.MaxValue)).Click("Store"))
        {
            // UpdateReviveCount adds to the token balance, so this brings it to exactly 10, from
            // where 10 + 2147483647 would overflow an int.
            Data.UpdateReviveCount(10 - game.Tokens);
            game.Click("Free").WatchVideo();
            Assert.Equal(int.MaxValue, game.Tokens);
            Assert.Equal(int.MaxValue, game.Click("Free").WatchVideo().Tokens);
        }

        using (var game = Regular(settings: Variables(-5)).Click("Store"))
        {
            Data.UpdateReviveCount(10 - game.Tokens);
            // The setting of -5 is passed over and 2 tokens are paid in its place: 10 + 2 = 12.
            Assert.Equal(12, game.Click("Free").WatchVideo().Tokens);
            Assert.True(game.Shows("2  TOKENS RECEIVED"), game.Describe());
        }

        static string Variables(int amount) => JsonConvert.SerializeObject(new { gameVariables = new { Free_Tokens = amount } });
    }

    /// <summary>
    /// Each amount is a piece of JSON text: the largest int, a number far beyond it, a negative one
    /// and a string. Only the first has to fill both coins and tokens.
    /// </summary>
    [Theory]
    [InlineData("2147483647", true)]
    [InlineData("1e300", false)]
    [InlineData("-500", false)]
    [InlineData("\"lots\"", false)]
    public void EveryPricedRewardAndPackFromAServerLeavesEveryBalanceInRange(string amount, bool fillsUp)
    {
        using var server = ServePrices(PricedItems, coins: amount, tokens: amount, extra: amount);
        var variables = AmountVariables.ToDictionary(name => name, _ => JsonConvert.DeserializeObject(amount));
        var settings = JsonConvert.SerializeObject(new { pricingToolUrl_v2 = server.Root + "/", gameVariables = variables });

        using var game = Regular(settings: settings).Await(() => Hub.isPricingToolInitialized);
        // Without this check the test could pass on prices that did not come from the server.
        Assert.Contains(amount, PricingPlugin.Instance.GetItem("FB_REWARD")!.currencies);
        game.LogIn().Await(() => game.CanClick("Collect")).Click("Collect");
        AssertInRange(game, "after the log-in reward");

        game.Click("Store").Click("Free").WatchVideo().Press(Key.Escape);
        // The second round pays into balances that the first may have filled, where one more
        // addition would overflow.
        foreach (var placement in PayingVideos.Concat(PayingVideos))
        {
            Hub.OnIronSourceVideoGratified(placement, true);
            game.Wait(1);
            AssertInRange(game, $"after the video {placement}");
        }

        // Comparing the two truths fails the test both when the int.MaxValue case leaves a balance
        // short and when another case fills both.
        Assert.True(fillsUp == (game.Coins == int.MaxValue && game.Tokens == int.MaxValue), $"{game.Coins} {game.Tokens}");

        foreach (var pack in CoinPack.All.Concat(CoinPack.All))
        {
            pack.TryBuy(pack.ReportName);
            AssertInRange(game, $"after buying {pack.ItemName}");
        }

        Gui.TrySkipMission(0);
        AssertInRange(game, "after skipping a mission");

        // Escape closes what lies over the menu, and the limit of five keeps a popup that will not
        // close from holding the test for ever.
        for (int popup = 0; popup < 5 && !game.CanClick(ClickType.PlaceholderTutorial); popup++) game.Press(Key.Escape).Wait(1);
        game.Untouchable().StartRun().Crash().ToResults().Click(EndGamePanel.instance.BannerPanel).WatchVideo();
        AssertInRange(game, "after the results' own video");

        game.Restart();
        AssertInRange(game, "after a restart");
    }

    [Theory]
    [InlineData("-500")]
    [InlineData("2147483648")]
    [InlineData("1e300")]
    public void ACoinPackPricedBelowZeroOrBeyondEveryBalanceIsNotSold(string tokens)
    {
        using var server = ServePrices(["CHEST_OF_COINS"], coins: "1000", tokens, extra: "0");
        // Waiting for the price keeps a refusal from meaning only that the price has not arrived
        // yet.
        using var game = Regular(settings: JsonConvert.SerializeObject(new { pricingToolUrl_v2 = server.Root + "/" }))
            .Await(() => CoinPack.Chest.IsPriced);
        var before = (game.Coins, game.Tokens);

        Assert.False(CoinPack.Chest.TryBuy(CoinPack.Chest.ReportName));
        Assert.Equal(before, (game.Coins, game.Tokens));
    }

    /// <summary>Each purchase that adds to a balance or a stock: the stock to fill, and the store's button that buys it.</summary>
    static readonly Dictionary<string, (Action<int> Fill, int Brings, Func<Journey, Journey> Reach, string Button)> Purchases = new()
    {
        ["a coin pack"] = (amount => Data.adjustTotalCoins(amount, ""), PackCoins, game => game.Click("Store"), "Buy CHEST_OF_COINS"),
        ["a head start"] = (amount => Data.UpdateHeadStartCount(amount), 1, game => game.ToBoosters(), "Buy shop_headstart"),
        ["a mega head start"] = (amount => Data.UpdateMegaHeadStartCount(amount), 1, game => game.ToBoosters(), "Buy shop_megaheadstart"),
        ["a score booster"] = (amount => Data.UpdateScoreBoosterCount(amount), 1, game => game.ToBoosters(), "Buy shop_scorebooster"),
        ["a hoverboard"] = (amount => Data.UpdateHoverBoardCount(amount), 1, game => game.ToBoosters(), "Buy Hoverboard"),
        ["a mystery box"] = (amount => Data.AddWaitingMysteryBoxes(amount), 1, game => game.ToBoosters(), "Buy box"),
    };

    /// <summary>
    /// Both the coins the server gives the pack and the room the test makes for them, so the two
    /// stay equal: 2147483647 - 1000 + 1000 fills the balance exactly.
    /// </summary>
    const int PackCoins = 1000;

    /// <summary>
    /// A theory row carries only the name, by which the test looks up the delegates, so a purchase
    /// added to the dictionary is tested without further change.
    /// </summary>
    public static TheoryData<string> PurchaseNames => [.. Purchases.Keys];

    [Theory]
    [MemberData(nameof(PurchaseNames))]
    public void APurchaseWhoseGoodsAStockCannotTakeInFullIsNotMadeAndCostsNothing(string purchase)
    {
        var (fill, brings, reach, button) = Purchases[purchase];
        using var server = ServePrices(["CHEST_OF_COINS"], coins: $"{PackCoins}", tokens: $"{int.MaxValue}", extra: "0");
        using var game = Regular(settings: JsonConvert.SerializeObject(new { pricingToolUrl_v2 = server.Root + "/" }))
            .Await(() => CoinPack.Chest.IsPriced);
        reach(game);

        // Opening the store discards the boxes that wait, so the stocks are filled once it is open.
        Data.adjustTotalCoins(int.MaxValue, "");
        // With both currencies full, a refusal cannot come from a want of money. The coin pack
        // costs int.MaxValue tokens, so nothing less would pay for it.
        Data.UpdateReviveCount(int.MaxValue);
        fill(int.MaxValue);
        var before = Balances(game);
        game.Click(button).Wait(1);
        Assert.Equal(before, Balances(game));
        Assert.False(game.Shows(Globals.GetText("Purchase Success")), game.Describe());

        // With just room enough, the same purchase is made and paid for.
        fill(-brings);
        var (coins, tokens) = (game.Coins, game.Tokens);
        game.Click(button).Wait(1);
        Assert.True(game.Coins < coins || game.Tokens < tokens, $"{purchase} was not paid for.");
    }

    [Fact]
    public void ANegativeRewardOfAnyKindTakesNothingAndAHugeOneFillsItsBalance()
    {
        using var game = Regular();
        foreach (var type in Enum.GetValues<eRewardType>().Where(type => RewardKind.Of(type) is not null))
        {
            // Ten are granted first so that a -7 that got through would show as a fall, where an
            // empty stock held at zero could hide it.
            RewardKind.Grant(type, 10, "WelcomeBack");
            var before = Balances(game);
            RewardKind.Grant(type, -7, "WelcomeBack");
            Assert.True(before.SequenceEqual(Balances(game)), $"A negative {type} changed the balances.");

            RewardKind.Grant(type, int.MaxValue, "WelcomeBack");
            RewardKind.Grant(type, int.MaxValue, "WelcomeBack");
            // Each pair is a count now and the same count before. The loop shares one game, so
            // stocks filled for earlier types are at the top on both sides and do not match; this
            // type has to fill one that was not yet full.
            Assert.Contains(Balances(game).Zip(before), pair => pair is (int.MaxValue, < int.MaxValue));
            AssertInRange(game, $"after a huge {type}");
        }
    }

    [Fact]
    public void APriceBelowZeroSellsNothingAndARevivePricedSoIsNotAdopted()
    {
        using var game = Regular();
        Data.adjustTotalCoins(50, "");
        Assert.False(Checkout.TryPayCoins(-1000, "Upgrade"));
        Assert.False(Checkout.RequireTokens(int.MinValue));
        Assert.Equal((50, 5), (game.Coins, game.Tokens));

        var revives = Hub.reviveConfig;
        int price = revives.GetRequieredTokens(0);
        // The trip through JSON makes a separate copy, so the -3 cannot reach the live prices
        // unless Adopt takes it.
        var priced = JsonRecords.Parse<ReviveSaveData>(JsonConvert.SerializeObject(revives.data), "revives")!;
        priced.reviveDataList[0].TokensReq = -3;
        revives.Adopt(priced);
        Assert.Equal(price, revives.GetRequieredTokens(0));
    }

    /// <summary>A pricing server whose items each have the same amounts, written as they stand in its reply.</summary>
    static LoopbackServer ServePrices(string[] items, string coins, string tokens, string extra)
    {
        // The currencies and extras are JSON texts inside the JSON document. Amounts go into
        // currencies without added quotes, so 1e300 stays a number there, while Extra_1 is a
        // string.
        var document = JsonConvert.SerializeObject(new
        {
            serverItemVersion = 1,
            items = items.ToDictionary(name => name, _ => new Dictionary<string, object>
            {
                ["0"] = new
                {
                    currencies = $$"""{"Coins": {{coins}}, "Tokens": {{tokens}}}""",
                    extras = JsonConvert.SerializeObject(new { Extra_1 = extra }),
                },
            }),
        });
        return new LoopbackServer(request => request.Target.EndsWith("getItemData2.0")
            ? new ServedReply { Body = CryptoUtil.EncryptBytes(Util.CompressToBytes(document))! }
            : new ServedReply(Status: 404));
    }

    static void AssertInRange(Journey game, string when)
    {
        var balances = Balances(game);
        // An int cannot show that it is too large, but two counts from zero up whose sum overflows
        // wrap below zero: 2147483647 + 1 becomes -2147483648.
        Assert.True(balances.Min() >= 0, $"A balance is negative {when}: {string.Join(' ', balances)}");
    }

    /// <summary>
    /// Snapshots are compared place by place, so the order must be the same on each call, and a
    /// stock left out here goes unchecked.
    /// </summary>
    static int[] Balances(Journey game) =>
    [
        game.Coins, game.Tokens, Data.GetHeadStartCount(), Data.GetMegaHeadStartCount(), Data.GetScoreBoosterCount(),
        Data.GetHoverBoardCount(), Data.GetShieldCount(), Data.GetMagnetCount(), Data.GetSpeedBoostCount(),
        Data.GetCoinDoublerCount(), Data.GetNumOfMysteryBoxCollected(), Data.GetTotalEarnedCoins(), Data.GetFeatherSync(),
        Data.GetTotalSpentCoins(),
    ];
}
