using Torvik.Workshop;
using static Torvik.Game.Economy.Add_On_Rewards;
using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Tests;

/// <summary>The player's record, saved and loaded.</summary>
public class RecordTests
{
    static DataManager Saved => DataManager.instance;

    static void StoreLegacy(string key, int value) =>
        Prefs.SetString(SecurePlayerPrefs.GenerateMD5(key), new DESEncryption().Encrypt($"{value}", DataManager.encryptionKey));

    [Fact]
    public void ANewPlayerHasFiveTokensAndTheFirstHeroAndKeepsWhatChanges()
    {
        using var game = Journey.NewPlayer();
        Assert.Equal((0, 5), (game.Coins, game.Tokens));
        Assert.True(Saved.OwnsCharacter(0));

        Saved.adjustTotalCoins(70, "");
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
        using var game = Journey.Regular(prepare: () =>
        {
            StoreLegacy("Coins", 900);
            StoreLegacy("numOfSpeedPowerUpsCollected", 40);
            StoreLegacy("upgrade_2", 3);
            Prefs.SetString(SecurePlayerPrefs.GenerateMD5("reviveCount"), "damaged");
        });
        Assert.Equal((900, 40, 5), (Saved.totalCoins, Saved.GetNumOfSpeedPowerUpsCollected(), game.Tokens));
        Assert.True(Saved.OwnsCharacter(0));
        Assert.Equal(3, UpgradeData.instance.upgradeDataItem[1].currentUpgradeLevel);

        Saved.adjustTotalCoins(-100, "");
        Assert.Equal(800, game.Restart().Coins);
    }

    [Fact]
    public void APickUpRaisesAFreshMissionByOneWhateverTheLifetimeTotal()
    {
        using var game = Journey.Regular();
        Saved.SetNumOfSpeedPowerUpsCollected(40);
        Saved.SetNumOfMagnetPowerUpsCollected(40);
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
        foreach (var piece in new[] { eAddOns.CROWN, eAddOns.CROWN, eAddOns.BOOTS }) Saved.SaveCollectedAdons("VELLIO_WARRIOR", piece);
        Assert.Equal(("[1,4]", 2), (Prefs.GetString("VELLIO_WARRIORadons", ""), Saved.m_unseenRewards));
        Assert.Equal(0, Saved.GetExtraRewardInfo(1, (int)eRewardType.SHIELD));

        Saved.SaveCollectedAdons("VELLIO_WARRIOR", eAddOns.CHEST_PIECE);

        Assert.Equal("STAGE1", Prefs.GetString("VELLIO_WARRIORstate", ""));
        Assert.Equal(2, Saved.GetExtraRewardInfo(1, (int)eRewardType.SHIELD));
        Assert.Equal(0, Saved.GetExtraRewardInfo(2, (int)eRewardType.SHIELD));
    }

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
