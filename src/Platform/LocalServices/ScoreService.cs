using Newtonsoft.Json.Linq;

namespace Torvik.Platform;

/// <summary>The score server and the weekly challenge, for the one player of this computer. Weeks begin on Monday.</summary>
sealed class ScoreService
{
    const int BadRequest = 400, Forbidden = 403;
    const int DaysPerWeek = 7;

    readonly LocalFile<Scores> file = new("local-scores.json");

    // Day 0 of the calendar is a Monday.
    static int Today => DateOnly.FromDateTime(Clock.Now).DayNumber;
    static int ThisWeek => Today / DaysPerWeek;

    int BestOfDay => file.Value.day == Today ? file.Value.daily : 0;
    int BestOfWeek => file.Value.week == ThisWeek ? file.Value.weekly : 0;
    string Name => file.Value.name is { Length: > 0 } name ? name : LocalSocialNetwork.ProfileName;

    public void AddTo(LocalServices services) => services
        .Route("/zqgamesapi/submitScoreZQ", Submit)
        .Route("/zqgamesapi/getLeaderboardZQ", Rankings)
        .Route("/zqgamesapi/getLeaderboardZQMinors", Rankings)
        .Route("/zqgamesapi/getLeaderboardFriendsZQ", Rankings)
        .Route("/version101/WeeklyChallengeStats", WeeklyChallenge);

    LocalReply Submit(LocalRequest request)
    {
        var record = RemoteJson.ParseObject(CryptoUtil.DecryptData(request.Text));
        if (record is null || !int.TryParse(record.TextOf("point"), out int point)) return new LocalReply { Status = BadRequest };

        // Only ever raised: the game follows a real score with a 0.
        file.Change(scores =>
        {
            scores.name = (record["userDetail"] as JObject)?.TextOf("name") ?? scores.name;
            scores.allTime = Math.Max(scores.allTime, point);
            (scores.daily, scores.day) = (Math.Max(BestOfDay, point), Today);
            (scores.weekly, scores.week) = (Math.Max(BestOfWeek, point), ThisWeek);
        });
        return LocalReply.Json(new { status = "ok" });
    }

    LocalReply Rankings(LocalRequest request)
    {
        if (RemoteJson.ParseObject(request.Text) is not { } query) return new LocalReply { Status = BadRequest };

        // A minor submits nothing and brings a score along instead.
        int? minorsScore = double.TryParse(query.TextOf("userScore"), out double brought) ? (int)brought : null;
        var userDetail = new { name = minorsScore is null ? Name : FBUserData.Anonymous, pic = "" };
        object[] Only(int point) => [new { id = query.TextOf("id"), point = minorsScore ?? point, rank = 1, userDetail }];

        var result = new { global = Only(file.Value.allTime), daily = Only(BestOfDay), weekly = Only(BestOfWeek) };
        return LocalReply.Json(new { status = "ok", result });
    }

    LocalReply WeeklyChallenge(LocalRequest request)
    {
        var form = request.Form;
        if (form["auth"] != DataManager.CreateSignature(form["data"] ?? "")) return new LocalReply { Status = Forbidden };

        object[] players = [new { rank = 1, name = Name, picture = "", points = BestOfWeek }], winners = [];
        return LocalReply.Json(new { status = true, id = 1, name = Name, Players = players, LastWeeksWinner = winners });
    }

    /// <summary>The one player's saved scores.</summary>
    sealed class Scores
    {
        public string name = "";
        public int allTime, daily, weekly;

        /// <summary>The day and the week that <see cref="daily"/> and <see cref="weekly"/> belong to.</summary>
        public int day, week;
    }
}
