/*
 * Checks the leaderboards from login to the rows on screen, with the local services or with a
 * score server on loopback. SocialGame starts the game, logs in and reads the visible rows as
 * text, so most tests compare whole rows such as "1 Runner 4321 *", where the star marks the
 * player. Entry and Lists build the server's replies. Fetched lists arrive on later steps, so a
 * test waits for the rows or for the manager's fetching flags before it compares.
 */
using Newtonsoft.Json.Linq;

namespace Torvik.Tests;

/// <summary>The leaderboards and their rows.</summary>
public sealed class LeaderboardTests
{
    const string Me = SocialGame.PlayerId;

    static LeaderBoardManager Manager => LeaderBoardManager.instance;

    [Theory]
    [InlineData(30, 14, "0 1 2 3 4 12 13 14 15 16")]
    [InlineData(30, 28, "0 1 2 3 4 25 26 27 28 29")]
    [InlineData(11, 10, "0 1 2 3 4 6 7 8 9 10")]
    [InlineData(30, 9, "0 1 2 3 4 5 6 7 8 9")]
    [InlineData(3, 2, "0 1 2")]
    public void TheFriendsShownAreTheBestAndThoseAroundThePlayer(int size, int player, string shown) =>
        Assert.Equal(shown, string.Join(' ', LeaderBoardManager.ShownPositions(size, player, 10)));

    [Fact]
    public void TheLocalServicesRankThePlayerAloneAndBeginEachPeriodAfresh()
    {
        using var game = new SocialGame();
        SocialGame.RunBest(4321);
        game.LogInAndCollect();
        game.OpenLeaderboards();
        foreach (string tab in new[] { "Global", "Weekly", "Friends" })
        {
            game.Play.Click(tab);
            Assert.Equal(["1 Runner 4321 *"], SocialGame.Rows);
        }

        // Zero means the score has been handed in and nothing is left to send.
        Assert.Equal(0, DataManager.instance.GetUnsubmittedHighScore());
        Assert.True(game.Play.Press(Key.Escape).Click(ClickType.WeeklyChallengeFacebookPopup).Shows("4321"));

        game.Restart(after: TimeSpan.FromDays(7));
        game.OpenLeaderboards();
        Assert.Equal(["1 Runner 4321 *"], SocialGame.Rows);
        game.Play.Click("Weekly");
        // After seven days the weekly score is gone, while the overall best stays.
        Assert.Equal(["1 Runner - *"], SocialGame.Rows);
    }

    [Theory]
    [InlineData(LanguageSelectionType.English, "Runner"), InlineData(LanguageSelectionType.Arabic, "धावक")]
    public void TheGamesOwnNameForThePlayerIsSaidInThePlayersLanguage(LanguageSelectionType language, string name)
    {
        using var game = new SocialGame();
        SocialGame.RunBest(4321);
        game.LogInAndCollect();
        // The language changes after login, so the name is translated when the row is shown; the
        // stored name stays as it was.
        Prefs.SetInt("language", (int)language);
        game.OpenLeaderboards();
        Assert.Equal([$"1 {name} 4321 *"], SocialGame.Rows);
        Assert.Equal("Runner", GameManager.instance.m_username);
    }

    [Fact]
    public void AMinorSeesOneRowEvenOfflineAndNoButtonOfTheNetwork()
    {
        using var game = new SocialGame(isMinor: true);
        SocialGame.RunBest(77);
        Assert.False(game.Play.CanClick(ClickType.WeeklyChallengeFacebookPopup));

        game.Play.Click(ClickType.Leaderboards).Click("Global");
        Assert.Equal(["1 Me 77 *"], SocialGame.Rows);
        Assert.False(game.Play.CanClick(ClickType.FacebookInvite));

        Host.IsReachable = false;
        game.Play.Press(Key.Escape).Click(ClickType.Leaderboards);
        // Offline, the single row is built differently: the name is in capitals and no star is
        // shown.
        Assert.Equal(["1 ME 77"], SocialGame.Rows);
    }

    [Fact]
    public void AServerSListsAreShownInOrderWithTheirPictures()
    {
        byte[] picture = [];
        // The order of the cases matters, since the exact picture path must come before the
        // general one. The slash and question mark in the id have to arrive escaped, or they would
        // change the path. The picture variable is read at each request, so the image assigned
        // further down is the one served.
        using var game = new SocialGame(request => request.Target switch
        {
            "/a%2F..%3Fb/picture?height=300" => new ServedReply { Body = picture },
            var path when path.Contains("/picture") => new ServedReply(Status: 404),
            var path when path.Contains("Friends") =>
                Lists(Entry(Me, 500, 90), Entry("p1", 900, 7), Entry("a/..?b", 600, 40), Entry("p3", 5, 99)),
            _ => Lists([.. Enumerable.Range(1, 10).Reverse().Select(rank => Entry($"p{rank}", 1000 - rank, rank))]),
        });
        picture = Texture.Solid(Color.White, 3, 3).EncodePng();
        SocialGame.RunBest(500);
        DataManager.instance.NextFriendsScore = 550;
        game.LogInAndCollect();
        // The next score to beat is the lowest friend's score above the player's 500: 600, not
        // 900.
        Assert.Equal(600, DataManager.instance.NextFriendsScore);

        var submitted = JObject.Parse(CryptoUtil.DecryptData(game.Server!.Requests.First().Text)!);
        // The points are sent as text, not as a number.
        Assert.Equal((Me, JTokenType.String, "500"), (submitted.TextOf("id"), submitted["point"]!.Type, submitted.TextOf("point")));
        Assert.Contains("\"friendList\":\"p1,p2\",\"count\":10", game.Server.Requests.ElementAt(1).Text);

        game.OpenLeaderboards();
        // Friends are sorted by points and numbered from 1, whatever ranks the server sent, and
        // only the first word of a name is shown.
        Assert.Equal(["1 p1 900", "2 a/..?b 600", $"3 {Me} 500 *", "4 p3 5"], SocialGame.Rows);
        Assert.Equal([null, 3, null, null], LeaderBoardManager.FacebookFriendDataList.Select(entry => entry.profile_pic?.Width));

        game.Play.Click("Global");
        game.Until(() => !Manager.fetchingGlobalList && !Manager.fetchingWeeklyList).Click("Weekly");
        // The player is not in the server's list, so a row without rank or score takes the tenth
        // place. The entries came in reverse and must be sorted by rank.
        Assert.Equal([.. Enumerable.Range(1, 9).Select(rank => $"{rank} p{rank} {1000 - rank}"), "- Runner - *"], SocialGame.Rows);
        // One request fills both the global and the weekly list.
        Assert.Single(game.Server.Requests, request => request.Target.EndsWith("getLeaderboardZQ"));
    }

    [Theory]
    [InlineData(500, "")]
    [InlineData(200, "<html>")]
    [InlineData(200, """{"result":{"global":[{"id":"x","point":"many","rank":1,"userDetail":{"name":"X"}}],"daily":[],"weekly":[]}}""")]
    [InlineData(200, """{"result":{"global":[],"daily":[{"point":1,"rank":1,"userDetail":{}}],"weekly":7}}""")]
    public void AfterABadReplyTheNextTapAsksAgain(int status, string text)
    {
        using var game = new SocialGame(_ => Lists(Entry(Me, 5, 1)));
        game.LogInAndCollect();
        game.OpenLeaderboards();
        game.Server!.Answer = _ => new ServedReply(text, status);
        game.Play.Click("Global");
        // A bad reply must clear both flags too, or the next tap would find a fetch still running.
        game.Until(() => !Manager.fetchingGlobalList && !Manager.fetchingWeeklyList);

        game.Server.Answer = _ => Lists(Entry(Me, 6, 1));
        game.Play.Click("Weekly");
        game.Until(() => SocialGame.Rows.Length > 0);
        // The 6 can only come from the second good reply, as the first one said 5.
        Assert.Equal([$"1 {Me} 6 *"], SocialGame.Rows);
    }

    [Fact]
    public void WithASilentServerTheScreenStillClosesAndTheScoreStaysUnsubmitted()
    {
        using var game = new SocialGame(_ => ServedReply.Silence);
        SocialGame.RunBest(500);
        // Uses LogIn alone, because collecting would wait for a friends list that never comes.
        game.LogIn().Click(ClickType.Leaderboards).Click("Global");
        Assert.True(game.Play.Shows("Loading"));

        game.Play.Click(ClickType.BackFromLeaderboard);
        Assert.True(game.Play.CanClick("Play"));
        Assert.False(game.Play.Shows("Loading"));
        Assert.Equal(500, DataManager.instance.GetUnsubmittedHighScore());
    }

    [Fact]
    public void AServerThatNeverLearnsTheNameIsAskedTwiceOnly()
    {
        // The entry has no userDetail, so no name is ever learned. The wait afterwards leaves time
        // for a third request, which must not come.
        using var game = new SocialGame(_ => Lists(new { id = Me, point = 5, rank = 1 }));
        game.LogIn();
        game.Until(() => LeaderBoardManager.FacebookFriendDataList.Count > 0).Wait(2);
        Assert.Equal(2, game.Server!.Requests.Count(request => request.Target.Contains("Friends")));
    }

    static object Entry(string id, int point, int rank) =>
        new { id, point = $"{point}", rank, userDetail = new { name = id + " Surname", pic = "" } };

    static ServedReply Lists(params object[] entries) =>
        new(JObject.FromObject(new { status = "ok", result = new { global = entries, daily = entries, weekly = entries } }).ToString());
}
