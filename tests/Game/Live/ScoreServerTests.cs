/*
 * Checks what the leaderboard sends and how it reads replies, along with the results given when no
 * sign-in is available. Cases serve a reply by the last segment of its path, make the call through
 * `Await`, and then look at both the result and the recorded request. `Fetch` always asks as the
 * player "me", which matters wherever the player's own row is expected.
 */
using ZQPlugins.Leaderboard;
using ZQPlugins.SignIn;
using static Torvik.Tests.LiveGame;
using Period = ZQPlugins.Leaderboard.LeaderBoardType;

namespace Torvik.Tests;

/// <summary>What is sent to the score server, and read from it.</summary>
public sealed class ScoreServerTests : IDisposable
{
    readonly LiveGame game = new("leaderboardUrl", "profilePictureHost");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The reply must hold a status of ok, as JSON, nested JSON or a plain pair. The bare word "ok"
    /// has no status and is refused.
    /// </summary>
    [Theory]
    [InlineData("""{"status":"ok"}""", true)]
    [InlineData("status=ok", true)]
    [InlineData("""{"result":{"status":"ok"}}""", true)]
    [InlineData("""{"status":"error","message":"bad token"}""", false)]
    [InlineData("ok", false)]
    public void AScoreIsAcceptedOnlyByAnAcknowledgement(string reply, bool accepted)
    {
        game.Serve("submitScoreZQ", reply);

        Assert.Equal(accepted, game.Await<bool>(done => LeaderboardManager.PostScore("me", 120, "Asha", done)));
        // The body travels enciphered, so it is deciphered before its end is compared. A raw
        // string cannot have a quote right beside its delimiters, hence the blank that `Trim`
        // takes off.
        Assert.EndsWith(
            """ "point":"120","facebookId":"","countryCode":"","count":0,"lbCategory":0,""".Trim() +
            """ "userDetail":{"name":"Asha","pic":"","lan":"en"}}""".Trim(),
            CryptoUtil.DecryptData(game.Asked("submitScoreZQ")[0].Text));
    }

    [Fact]
    public void AListComesBackSortedWithThePlayerLastAndOutlivesAFailedFetch()
    {
        var lifetime = new[] { Row("low", 4, 5), Row("first", 1, 90), Row("tie", 2, 40), Row("tied", 3, 40) };
        game.Serve("getLeaderboard", Json(new { global = new { lifetime } }));

        var rows = Fetch(LeaderBoardCategory.GLOBAL)[Period.LIFETIME];

        // The server sent the rows out of order and without the player. The expected list runs by
        // rank, leaves out "low" with its rank of 4, and ends with "me" at rank 0.
        Assert.Equal([("first", 1), ("tie", 2), ("tied", 3), ("me", 0)], rows.Select(row => (row.id!, row.GetRank())));
        Assert.Contains("\"lbType\":[2]", game.Asked("getLeaderboard")[0].Text);
        Assert.Empty(game.Asked("picture"));

        game.StopServing();
        // A failed fetch gives an empty result, not null, and leaves the cache alone, so the
        // earlier rows can still be read from there.
        Assert.Empty(Fetch(LeaderBoardCategory.GLOBAL));
        Assert.Equal(rows, LeaderboardManager.GetLeaderboardFromCache(LeaderBoardCategory.GLOBAL, Period.LIFETIME));
    }

    [Fact]
    public void FriendsComeWithTheirPictures()
    {
        // The picture has to be in place before the list is fetched, because friends' pictures are
        // loaded as part of that call, unlike those of the global list above.
        game.Serve("picture", "face");
        game.Serve("getLeaderboard", Json(new { friends = new { daily = new[] { Row("pal", 1, 9), Row("me", 2, 7) } } }));

        Assert.All(Fetch(LeaderBoardCategory.FRIENDS)[Period.DAILY], row => Assert.NotNull(row.GetProfileImage()));
    }

    [Fact]
    public void WithoutALogInThereAreNoFriendsAndNoValidSignIn()
    {
        Assert.Null(game.Await<object?>(done => LeaderboardManager.GetFriendsLeaderboardDataFromFacebook("Asha", "7", new(), done)));

        var result = game.Await<LogInResult>(done => ZQ_SignIn.Login(Provider.Apple, done));
        // The credential state reads `Authorized` even though the login failed, so a caller has to
        // go by `IsLoginValid` or `IsError`.
        Assert.Equal((true, false, UserCredentialState.Authorized), (result.IsError, result.IsLoginValid, result.CredentialState));
        Assert.All(["errorMsg", "ErrorMsg"],
            key => Assert.Contains($"\"{key}\":\"SignIn Provide Apple not supported\"", result.ToString()));
    }

    static object Row(string id, int rank, long point) => new { id, rank, point, userDetail = new { name = id } };

    Dictionary<Period, List<LeaderboardPlayerDetail>> Fetch(LeaderBoardCategory category) =>
        game.Await<Dictionary<Period, List<LeaderboardPlayerDetail>>?>(done =>
            LeaderboardManager.GetLeaderboardFromServer("Asha", "7", new() { id = "me", lbCategory = category }, done))!;
}
