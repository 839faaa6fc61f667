/*
 * Builds each request from the player's saved id and scores, posts it, and waits in a routine
 * until it has ended. The weekly-challenge requests carry a signature, and their answers go to the
 * parsers in the other half of the class. GetWeeklyChallengeData refreshes the weekly tables,
 * while the two senders report scores. Other components reach it through instance, which is set on
 * creation.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

/// <summary>The client of the weekly-challenge service: sends the signed requests and fills <see cref="FacebookUserData"/>.</summary>
public sealed partial class SocialManager : Component
{
    const string PlayerIdKey = "PlayerID";
    const float PollSeconds = 3;

    public static SocialManager instance = null!;

    /// <summary>The last answer of that kind has been walked.</summary>
    public bool isWeeklyChallengeParsingDone, isLeaderboardsParsingDone;

    static string packageName => GameSettings.Text("packageName");
    /// <summary>
    /// The invariant culture keeps a decimal comma or other local sign out of the id.
    /// </summary>
    static string PlayerId => Prefs.GetFloat(PlayerIdKey).ToString(CultureInfo.InvariantCulture);

    protected override void OnCreate() => instance = this;

    public IEnumerator<Wait> GetWeeklyChallengeData()
    {
        playersProfilePics_WC.Restart();
        winnersProfilePics_WC.Restart();
        // Lowered before the request, so that an open tab waits for the new answer and not the
        // last one.
        isWeeklyChallengeParsingDone = false;

        var data = new JObject { ["id"] = PlayerId, ["accessToken"] = FacebookSDKManager.instance.GetAccessToken(), ["lang"] = "en" };
        // POSTForWeeklyChallege already starts the routine that reads the answer. The loop below
        // only keeps this one alive, and may end up to about three seconds after the request.
        var request = POSTForWeeklyChallege(Address("WeeklyChallengeStats"), Signed(data));
        while (!request.IsDone) yield return Wait.Seconds(PollSeconds);
    }

    public IEnumerator<Wait> UpdateWeeklyChallengePoints()
    {
        var data = new JObject { ["id"] = PlayerId, ["lang"] = "en", ["point"] = DataManager.instance.getScore(true).ToString() };
        // POST reads its answer with ParseUserInfo_LB, so sending points also refills the older
        // leaderboard's tables.
        var request = GUIManager.instance.WWWResquest.Require<WWWRequest>().POST(Address("WCPointsUpdate"), Signed(data));
        while (!request.IsDone) yield return Wait.Seconds(PollSeconds);
    }

    /// <summary>Sends the high score to the older score service, unsigned. Its answer says nothing of use.</summary>
    public IEnumerator<Wait> SetFacebookData()
    {
        var record = new JObject
        {
            ["id"] = GameManager.instance.m_userID,
            ["lan"] = "en",
            ["packageName"] = packageName,
            ["point"] = DataManager.instance.getHighScore().ToString(),
            ["name"] = GameManager.instance.m_username,
        };
        string url = GameSettings.Text("scoreServerUrl") + "/zqgamesapi/submitScore";
        yield return Wait.For(LeaderBoardManager.PostJson(url, record.ToString(Formatting.None)));
    }

    public WebRequest POSTForWeeklyChallege(string url, Dictionary<string, string> fields)
    {
        var request = WebRequest.PostForm(url, fields);
        StartRoutine(WWWRequest.WaitForRequest(request, ParseUserInfo_WC));
        return request;
    }

    static string Address(string operation) => $"{GameSettings.Text("weeklyChallengeUrl")}/version101/{operation}";

    /// <summary>
    /// The signature covers the exact text that is sent. The data is therefore serialized once and
    /// used for both fields; formatting it again differently would make them disagree.
    /// </summary>
    static Dictionary<string, string> Signed(JObject data)
    {
        string text = data.ToString(Formatting.None);
        return new() { ["data"] = text, ["auth"] = DataManager.CreateSignature(text) };
    }
}
