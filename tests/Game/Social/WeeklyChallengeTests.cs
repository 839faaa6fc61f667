/*
 * Checks how the weekly challenge and the friends' table turn JSON into rows. The first test runs
 * the whole path, from log-in through a signed request to a loopback server and on to the labels
 * of both tabs. The second hands JSON straight to the parsers, to pin down row boundaries and
 * table sizes.
 */
using System.Web;
using Newtonsoft.Json;

namespace Torvik.Tests;

/// <summary>The weekly challenge and its prizes.</summary>
public sealed class WeeklyChallengeTests
{
    [Fact]
    public void BothTabsShowTheirRowsOnceWhateverIsClickedWhileWaiting()
    {
        // Holds the server's reply back until the test has clicked both tabs. If it isn't set
        // within 20 seconds, the server stays silent.
        using var answer = new ManualResetEventSlim();
        string reply = JsonConvert.SerializeObject(new
        {
            status = true,
            id = 12.5,
            points = 900,
            Players = Enumerable.Range(1, 25).Select(rank => new { id = 99, rank, name = $"P{rank}", points = 100 - rank }),
            LastWeeksWinner = new[] { new { rank = 1, name = "Old", picture = "file:///etc/passwd",
                StartDate = "Mon", EndDate = "Sun", points = 7 } },
        });
        using var game = new SocialGame(_ => answer.Wait(20_000) ? new ServedReply(reply) : ServedReply.Silence);
        game.Play.Click(ClickType.WeeklyChallengeFacebookPopup).Click(ClickType.ShowLeaderboard).Click("Log In")
            .Click("Winners").Click("Players");
        answer.Set();

        // The first row ends the polling; the extra wait gives any repeated rows time to appear.
        game.Until(() => Texts("FriendName").Any()).Wait(1);
        // Of the 25 players sent, P21 to P25 find no place.
        Assert.Equal(Enumerable.Range(1, 20).Select(rank => $"P{rank}"), Texts("FriendName"));
        Assert.Equal((900, 12.5f), (DataManager.instance.getHighScore(), Prefs.GetFloat("PlayerID")));

        game.Play.Click("Winners");
        Assert.Equal(["Old", "7", "Mon - Sun"], [.. Texts("FriendName"), .. Texts("Score"), .. Texts("Week")]);

        // Assert.Single shows that clicking the tabs while waiting sent no second request.
        var form = HttpUtility.ParseQueryString(Assert.Single(game.Server!.Requests).Text);
        Assert.Equal($$"""{"id":"0","accessToken":"{{FacebookSDKManager.instance.GetAccessToken()}}","lang":"en"}""", form["data"]);
        // The signature covers the exact text of the data field, so the order of its JSON keys
        // matters as well.
        Assert.Equal(DataManager.CreateSignature(form["data"]!), form["auth"]);
    }

    [Fact]
    public void PointsCloseARowAndWhatDoesNotFitATableIsDropped()
    {
        using var game = new SocialGame();
        SocialGame.RunBest(50);
        // A row ends at its "points". In the first object these come before the name, so row 0
        // closes nameless and "Late" falls into row 1, which the 2 closes. The outer 9 is below
        // the best run of 50 and must not replace it.
        SocialManager.instance.ParseUserInfo_LB(
            """{"points":9,"gamePoints":[{"points":3,"name":"Late"},{"points":2}],"friendsPoints":[]}""");
        Assert.Equal([null, "Late"], FacebookUserData.Global.Names.Take(FacebookUserData.Global_Friends));
        Assert.Equal(50, DataManager.instance.getHighScore());

        // Twelve entries with points 0 to 11 go in; the table keeps the first ten, 0 to 9.
        GUIManager.instance.AccessFriendsData(
            JsonConvert.SerializeObject(Enumerable.Range(0, 12).Select(points => new { picture = "", points })));
        game.Play.Step(5);
        Assert.Equal(Enumerable.Range(0, 10), GUIManager.instance.friend_score_str);
    }

    static IEnumerable<string> Texts(string child) =>
        GUIManager.instance.weeklyChallengeScreen.GetAllInChildren<Label>()
            .Where(label => label.Name == child).Select(label => label.Text);
}
