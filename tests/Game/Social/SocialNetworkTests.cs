/*
 * Drives the social features through the game's own screens and checks what the player sees, owns
 * and leaves on disk. Each test opens its own SocialGame, clicks through Play, then compares
 * managers, toasts or files with the expected outcome. Logging in comes first wherever an
 * invitation or a shared post is tested. Some tests restart the game or repeat an action, because
 * a saved session, a second payment or a stale file shows only then.
 */
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>Logging in to the social network, and sharing.</summary>
public sealed class SocialNetworkTests
{
    /// <summary>
    /// Looked up at each use instead of being kept in a field, so after a restart the tests reach
    /// whichever instance is current then.
    /// </summary>
    static FacebookSDKManager Network => FacebookSDKManager.instance;
    static DataManager Data => DataManager.instance;

    [Fact]
    public void ALogInFromTheSettingsPaysOnceAndSurvivesARestart()
    {
        using var game = new SocialGame();
        Assert.Equal(("", false), (Network.GetAccessToken(), Network.HasGrantedPublishPermission()));
        // The balance is taken before the log-in, since the expected total is this balance plus
        // the reward. LoginReward serves here as a plain triple of coins, tokens and head starts.
        var (reward, before) = (LoginReward.Read(), Wallet());

        game.Play.Click("Settings").Click("Log in").Click("Log In").Wait(1).Click("Collect");
        var settings = GUIManager.instance.settingsPanel.Require<SettingsEventReceiver>();
        Assert.Equal(settings.loggedIn, settings.fb_Label.Text);
        // A reward of zero would let the sums below match even if nothing was paid.
        Assert.True(reward is { Coins: > 0, Tokens: > 0, HeadStarts: > 0 });
        var paid = new LoginReward(before.Coins + reward.Coins, before.Tokens + reward.Tokens, before.HeadStarts + reward.HeadStarts);
        Assert.Equal(paid, Wallet());

        game.Restart();
        Assert.True(Network.IsSessionValid());
        Assert.True(FacebookSDKManager.isValidLogin);
        // Opening the leaderboards with the restored session is another chance to pay, so the
        // wallet is compared again afterwards.
        game.OpenLeaderboards();
        Assert.Equal(paid, Wallet());

        static LoginReward Wallet() => new(Data.GetTotalCoins(), Data.GetReviveCount(), Data.GetHeadStartCount());
    }

    [Fact]
    public void TheDialogStopsTheGameAndCancellingItFreesEveryButton()
    {
        using var game = new SocialGame();
        game.Play.Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard);
        // Taken once the dialog is up: a wait of 1 must then leave the clock exactly here, which
        // shows that the game stands still.
        float time = Clock.Time;
        Assert.False(game.Play.Wait(1).CanClick("Play"));
        Assert.Equal(time, Clock.Time);

        game.Play.Press(Key.Escape);
        Assert.Equal(["Login Failed"], game.Toasts);
        Assert.False(Network.IsSessionValid());
        Assert.True(game.Play.Click("Settings").CanClick("Log in"));
    }

    /// <summary>
    /// The three ways to end the first attempt are leaving the popup with Escape, cancelling in the
    /// log-in dialog, and logging in. Whichever it was, a later ordinary log-in must not open the
    /// weekly screen, so the wish to open it may not outlive the attempt.
    /// </summary>
    [Theory]
    [InlineData("declined"), InlineData("cancelled"), InlineData("completed")]
    public void OnlyTheLogInThatTheWeeklyButtonStartedOpensTheWeeklyChallenge(string first)
    {
        using var game = new SocialGame();
        var weekly = GUIManager.instance.weeklyChallengeScreen;
        game.Play.Click(ClickType.WeeklyChallengeFacebookPopup);
        if (first == "declined") game.Play.Press(Key.Escape);
        else game.Play.Click(ClickType.ShowLeaderboard).Click(first == "cancelled" ? "Cancel" : "Log In");

        Assert.Equal(first == "completed", weekly.ActiveSelf);
        // Stays false even after the completed weekly log-in; only the ordinary log-in further
        // down sets it.
        Assert.False(FacebookSDKManager.isValidLogin);
        // Closed here so that the last check on the screen can only fail if the second log-in
        // opened it again.
        if (weekly.ActiveSelf) game.Play.Click(ClickType.BackFromWeeklyChallenge);

        // The completed case still holds a session, which has to end before logging in again.
        Network.Logout();
        game.LogIn();
        Assert.False(weekly.ActiveSelf);
        Assert.True(FacebookSDKManager.isValidLogin);
    }

    [Fact]
    public void OnlyAConfirmedInvitationPaysAndReachesTheOutbox()
    {
        using var game = new SocialGame();
        game.LogInAndCollect();
        // Read after the log-in reward is collected, so the difference below is the invitation's
        // 20 coins alone.
        int coins = Data.GetTotalCoins();

        game.OpenLeaderboards().Click(ClickType.FacebookInvite).Click("Cancel");
        Assert.True(game.Play.Shows("not sent"));
        Assert.False(File.Exists(LocalSocialNetwork.OutboxPath));

        game.Play.Press(Key.Escape).Click(ClickType.FacebookInvite).Click("Invite");
        Assert.True(game.Play.Shows("20 coins added"));
        Assert.Equal(coins + 20, Data.GetTotalCoins());
        // Assert.Single also proves that the cancelled invitation left no line of its own.
        Assert.Contains("Can you beat my score", Assert.Single(File.ReadAllLines(LocalSocialNetwork.OutboxPath)));
    }

    [Theory]
    [InlineData(LittleVellioManager.Character.VELLIO, "Torvik")]
    [InlineData(LittleVellioManager.Character.VELLIO_SUPREME, "Supreme Torvik")]
    [InlineData(LittleVellioManager.Character.SARVI, "Sarvi")]
    public void TheSharedPostNamesTheHeroThatThePlayerRunsAs(LittleVellioManager.Character hero, string name)
    {
        using var game = new SocialGame();
        // The hero is bought before being selected, and both calls take the enum's number.
        Data.purchaseCharacter((int)hero);
        Data.setSelectedCharacter((int)hero);
        game.LogInAndCollect();

        // The post is in English, whatever the language of the game.
        Prefs.SetInt("language", (int)LanguageSelectionType.Arabic);
        // The button's label comes from Globals.GetText because the language has just changed,
        // while the expected post keeps its English words.
        game.OpenLeaderboards().Click(ClickType.facebook).Click(Globals.GetText("Share"));
        Assert.Contains($"Play as {name}, The Superhero!", Assert.Single(File.ReadAllLines(LocalSocialNetwork.OutboxPath)));
    }

    [Fact]
    public void AShareWithABadAddressFailsWithoutLeavingTheBlockerUp()
    {
        using var game = new SocialGame();
        // Only the last argument is malformed. The failure must give one toast and leave Play
        // clickable after the next step.
        Network.FeedShare("", "https://example.org", "", "", "", "not an address");
        Assert.Equal(["Facebook Share Failed"], game.Toasts);
        Assert.True(game.Play.Step().CanClick("Play"));
    }

    [Fact]
    public void AScreenshotThatCannotBeSavedIsNotReplacedByThePreviousOne()
    {
        using var game = new SocialGame();
        string path = game.Play.DataFolder + "/Scrshot.png";
        NativeManager.NativeAndroidShare();
        Assert.True(game.Play.Wait(1).Shows(path));
        Assert.NotNull(Texture.Decode(File.ReadAllBytes(path)));

        game.Play.Click("OK");
        // Puts a folder where the new copy would be written, so the save fails. The picture of the
        // first share still exists at this point, so its absence at the end shows that it was
        // removed and not offered again.
        FrameworkGame.BlockSaving(path);
        NativeManager.NativeAndroidShare();
        Assert.True(game.Play.Wait(1).Shows("could not be saved"));
        Assert.False(File.Exists(path));
    }

    [Fact]
    public void TheGamesServiceKeepsWhatWasWonWhileSignedOut()
    {
        using var game = new SocialGame();
        Assert.True(GPGSManager.Instance.IsGPGSLoggedIn());
        game.Play.Click("Settings").Click(ClickType.GPGSPanelOpen).Click(ClickType.GPGSSignOut);
        Assert.True(game.Play.CanClick(ClickType.GPGSPanelOpen));

        GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_no_more_a_noob);
        // The best score is neither first nor last, so the 900 expected below can't come from
        // keeping just the first or the latest post.
        foreach (int score in new[] { 700, 900, 800 }) GPGSManager.Instance.PostScore(GPGSIds.leaderboard_top_score, score);
        // The restart comes between winning and looking, so the achievement and the score must
        // have been stored, not merely held in memory.
        game.Restart();
        Assert.False(GPGSManager.Instance.IsGPGSLoggedIn());

        Assert.True(game.Play.Click("Settings").Click(ClickType.GPGSPanelOpen).Click(ClickType.ShowAchievementGPGS).Shows("1 / 10"));
        Assert.True(game.Play.Press(Key.Escape).Click(ClickType.ShowLeaderboardGPGS).Shows("900"));
    }
}
