/*
 * Checks the player's record through DataManager: what it saves, how it takes over a legacy save
 * and how its balances stay within range. Tests build a game through Journey, change the record,
 * and often restart to see what reached the store. Mission counters, high scores and add-ons are
 * checked by worked sequences, while the balances and counters share one table, Tallies, and one
 * test that runs each of them through the same changes.
 */
using Torvik.Workshop;
using static Torvik.Game.Economy.Add_On_Rewards;
using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Tests;

/// <summary>The player's record, saved and loaded.</summary>
public class RecordTests
{
    /// <summary>
    /// Asks for the instance on each use, so after a restart the tests read the newly loaded record
    /// and not the old one.
    /// </summary>
    static DataManager Saved => DataManager.instance;

    /// <summary>
    /// Writes an entry the way the legacy save kept it: the hash of the key as its name and the
    /// number as encrypted text.
    /// </summary>
    static void StoreLegacy(string key, int value) =>
        Prefs.SetString(SecurePlayerPrefs.GenerateMD5(key), new DESEncryption().Encrypt($"{value}", DataManager.encryptionKey));

    [Fact]
    public void ANewPlayerHasFiveTokensAndTheFirstHeroAndKeepsWhatChanges()
    {
        using var game = Journey.NewPlayer();
        Assert.Equal((0, 5), (game.Coins, game.Tokens));
        Assert.True(Saved.OwnsCharacter(0));

        Saved.adjustTotalCoins(70, "");
        // Taking 7 from 5 tokens stops at 0, yet GetFeatherSync reports the full 7 that were asked
        // for.
        Saved.UpdateReviveCount(-7);
        Saved.setMusicState(false);
        Saved.SetTotalSkippedMission(3);
        Saved.setSelectedCharacter(2);
        game.Restart();

        Assert.Equal((70, 0, 7), (game.Coins, game.Tokens, Saved.GetFeatherSync()));
        Assert.Equal((false, 3, 0), (Saved.getMusicState(), Saved.GetTotalSkippedMission(), Saved.getSelectedCharacter()));
    }

    [Fact]
    public void ALegacySaveIsMigratedOnceBeforeAnythingIsLoaded()
    {
        // The entries have to be stored by the prepare step, before the game starts, because
        // migration runs ahead of loading.
        using var game = Journey.Regular(prepare: () =>
        {
            StoreLegacy("Coins", 900);
            StoreLegacy("numOfSpeedPowerUpsCollected", 40);
            StoreLegacy("upgrade_2", 3);
            Prefs.SetString(SecurePlayerPrefs.GenerateMD5("reviveCount"), "damaged");
        });
        // The damaged reviveCount is passed over, so the tokens stay at a new player's 5.
        Assert.Equal((900, 40, 5), (Saved.totalCoins, Saved.GetNumOfSpeedPowerUpsCollected(), game.Tokens));
        Assert.True(Saved.OwnsCharacter(0));
        // The stored names count upgrades from 1 and the array from 0, so "upgrade_2" arrives at
        // index 1.
        Assert.Equal(3, UpgradeData.instance.upgradeDataItem[1].currentUpgradeLevel);

        Saved.adjustTotalCoins(-100, "");
        // Were the legacy entries taken over again at this start, the balance would be back at
        // 900.
        Assert.Equal(800, game.Restart().Coins);
    }

    [Fact]
    public void APickUpRaisesAFreshMissionByOneWhateverTheLifetimeTotal()
    {
        using var game = Journey.Regular();
        Saved.SetNumOfSpeedPowerUpsCollected(40);
        Saved.SetNumOfMagnetPowerUpsCollected(40);
        // The mission counters are cleared after the totals, since setting a total moves its
        // mission counter too. One pick-up then takes the total from 40 to 41 and the mission from
        // 0 to 1, not to 41.
        Saved.SetNumOfSpeedPowerUpsCollectedForMission(0);
        Saved.SetNumOfMagnetPowerUpsCollectedForMission(0);

        Saved.SetNumOfSpeedPowerUpsCollected(Saved.GetNumOfSpeedPowerUpsCollected() + 1);
        Saved.SetNumOfMagnetPowerUpsCollected(Saved.GetNumOfMagnetPowerUpsCollected() + 1);

        Assert.Equal((1, 1), (Saved.GetNumOfSpeedPowerUpsCollectedForMission(), Saved.GetNumOfMagnetPowerUpsCollectedForMission()));
    }

    [Fact]
    public void OnlyAHigherScoreBeatsTheBestAndTheFirstBeatsNothing()
    {
        using var game = Journey.Regular();
        // Scores are rounded before they are compared: 100.4 counts as 100 and ties, 100.6 counts
        // as 101 and wins. The first run is a best but beats no earlier score, so its count stays
        // 0.
        foreach (var (score, isBest, beaten) in new[] { (100f, true, 0), (100.4f, false, 0), (100.6f, true, 1) })
        {
            Saved.reset();
            Saved.addToScore(score);
            Saved.addToCoins(10);
            Saved.gameOver();
            Assert.Equal((isBest, beaten), (Saved.isHighScore, Saved.GetBeatYourOwnScoreCount()));
        }

        Assert.Equal((101, 30), (Saved.getHighScore(), game.Coins));
    }

    [Fact]
    public void AddOnsCountOnceAndCompleteStagesInTheStoredFormat()
    {
        using var game = Journey.Regular();
        // The second CROWN changes neither the stored list nor the number of unseen rewards.
        foreach (var piece in new[] { eAddOns.CROWN, eAddOns.CROWN, eAddOns.BOOTS }) Saved.SaveCollectedAdons("VELLIO_WARRIOR", piece);
        Assert.Equal(("[1,4]", 2), (Prefs.GetString("VELLIO_WARRIORadons", ""), Saved.m_unseenRewards));
        Assert.Equal(0, Saved.GetExtraRewardInfo(1, (int)eRewardType.SHIELD));

        // The third distinct piece completes the first stage, which is what raises that stage's
        // shield reward from 0 to 2; the second stage stays at 0.
        Saved.SaveCollectedAdons("VELLIO_WARRIOR", eAddOns.CHEST_PIECE);

        Assert.Equal("STAGE1", Prefs.GetString("VELLIO_WARRIORstate", ""));
        Assert.Equal(2, Saved.GetExtraRewardInfo(1, (int)eRewardType.SHIELD));
        Assert.Equal(0, Saved.GetExtraRewardInfo(2, (int)eRewardType.SHIELD));
    }

    /// <summary>Each balance and counter with its change, its reading and its floor: the stars may owe what a level took.</summary>
    static readonly (string Name, Action<int> Change, Func<int> Read, int Floor)[] Tallies =
    [
        ("coins", amount => Saved.adjustTotalCoins(amount, ""), () => Saved.GetTotalCoins(), 0),
        ("tokens", amount => Saved.UpdateReviveCount(amount), () => Saved.GetReviveCount(), 0),
        ("head starts", amount => Saved.UpdateHeadStartCount(amount), () => Saved.GetHeadStartCount(), 0),
        ("mega head starts", amount => Saved.UpdateMegaHeadStartCount(amount), () => Saved.GetMegaHeadStartCount(), 0),
        ("score boosters", amount => Saved.UpdateScoreBoosterCount(amount), () => Saved.GetScoreBoosterCount(), 0),
        ("hoverboards", amount => Saved.UpdateHoverBoardCount(amount), () => Saved.GetHoverBoardCount(), 0),
        ("shields", amount => Saved.UpdateShieldCount(amount), () => Saved.GetShieldCount(), 0),
        ("speed boosts", amount => Saved.UpdateSpeedBoostCount(amount), () => Saved.GetSpeedBoostCount(), 0),
        ("magnets", amount => Saved.UpdateMagnetCount(amount), () => Saved.GetMagnetCount(), 0),
        ("coin doublers", amount => Saved.UpdateCoinDoublerCount(amount), () => Saved.GetCoinDoublerCount(), 0),
        ("boxes", amount => Saved.AddWaitingMysteryBoxes(amount), () => Saved.GetNumOfMysteryBoxCollected(), 0),
        ("stars", amount => Saved.UpdateStarCount(amount), () => Saved.GetStarCount(), int.MinValue),
        ("missions", amount => Saved.IncrementCurrentMissionsCompleted(amount), () => Saved.GetCurrentMissionsCompleted(), 0),
        ("run coins", amount => Saved.addToCoins(amount), () => Saved.getLevelCoins(), 0),
        ("run tokens", amount => Saved.addToCurrency(amount), () => Saved.levelCurrency, 0),
        ("distance", amount => Saved.UpdateTotalDistanceCovered(amount), () => Saved.GetTotalDistanceCovered(), 0),
        ("coins spent", amount => Saved.SpentCoinOnShopping(amount), () => Saved.GetTotalSpentCoins(), 0),
    ];

    [Fact]
    public void EveryBalanceAndCounterAddsUpAndStaysWithinItsRangeWhateverIsAdded()
    {
        using var game = Journey.Regular();
        foreach (var (name, change, read, floor) in Tallies)
        {
            // Brings the tally to 0 first, because a regular player's balances need not start
            // there.
            change(-read());
            change(70);
            change(-30);
            Assert.True(read() == 40, $"{name} after 70 and -30: {read()}");

            // 40 plus the largest int would wrap to a negative number, so the sum has to stop at
            // int.MaxValue. The second call starts from the limit itself.
            change(int.MaxValue);
            change(int.MaxValue);
            Assert.True(read() == int.MaxValue, $"{name} after twice the largest: {read()}");

            // From int.MaxValue the first call gives -1, which becomes 0 where the floor is 0. The
            // stars may stay at -1, and the second call then has to stop at int.MinValue and not
            // wrap. int.MinValue also has no positive counterpart in an int, so code that negates
            // the amount needs care.
            change(int.MinValue);
            change(int.MinValue);
            Assert.True(read() == floor, $"{name} after twice the smallest: {read()}");
        }

        Assert.Equal((0, int.MaxValue), (game.Restart().Coins, Saved.GetFeatherSync()));
        // Balance and spent total both reach the largest int, and the earned total must read the
        // same; a plain int sum of the two would be -2.
        Saved.adjustTotalCoins(int.MaxValue, "");
        Saved.SpentCoinOnShopping(int.MaxValue);
        Assert.Equal(int.MaxValue, Saved.GetTotalEarnedCoins());
    }

    [Fact]
    public void ABalanceThatAnEditedSaveMadeNegativeCountsAsNothing()
    {
        using var game = Journey.Regular();
        foreach (var key in new[] { "Coins", "reviveCount", "headStartCount" }) SecurePlayerPrefs.SetInt(key, -40, DataManager.encryptionKey);
        // The restart makes the record load the edited entries.
        game.Restart();
        Assert.Equal((0, 0, 0), (game.Coins, game.Tokens, Saved.GetHeadStartCount()));

        // Adding 10 gives 10 and not -30, so the negative value is dropped from the record and not
        // merely hidden when read.
        Saved.adjustTotalCoins(10, "");
        Saved.UpdateReviveCount(2);
        Saved.UpdateHeadStartCount(1);
        Assert.Equal((10, 2, 1), (game.Coins, game.Tokens, Saved.GetHeadStartCount()));
    }

    /// <summary>
    /// A sign is allowed, but one stray character, an empty text or a number too large for an int
    /// gives the default 9, with no partial reading of "4x2" as 4.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("-7", -7)]
    [InlineData("4x2", 9)]
    [InlineData("", 9)]
    [InlineData("99999999999", 9)]
    public void ASecureEntryThatIsNoNumberReadsAsItsDefault(string stored, int expected)
    {
        using var game = new FrameworkGame();
        Prefs.SetString("entry", stored);
        Assert.Equal(expected, SecurePlayerPrefs.GetInt("entry", 9, ""));
    }
}
