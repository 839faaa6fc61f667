/*
 * Carries the fields of a request as JSON, which Encrypt passes through CryptoUtil.
 */
namespace ZQPlugins.Leaderboard;

/// <summary>The body of a score submission or a leaderboard request.</summary>
public sealed class ServerRequestData
{
    public string? id;
    public string? gameId = ProjectManager.GetInstance()?.GameId;
    public string? friendList;
    public string? point;
    public string? facebookId;
    public string? countryCode;
    public int count;
    public LeaderBoardCategory lbCategory;
    public List<LeaderBoardType>? lbType;
    public FriendDetailInfo? userDetail;

    public ServerRequestData()
    {
    }

    /// <summary>
    /// The score becomes point, and userDetail stays null until a caller sets it. The lbType list
    /// is the request's own object, not a copy, so a change to its entries shows in both. The
    /// gameId initializer runs before this body.
    /// </summary>
    public ServerRequestData(LeaderboardRequestData request, string score)
    {
        id = request.id;
        friendList = request.friendList;
        point = score;
        facebookId = request.facebookId;
        countryCode = request.countryCode;
        count = request.count;
        lbCategory = request.lbCategory;
        lbType = request.lbType;
    }

    public string? Encrypt() => CryptoUtil.EncryptData(ToJsonString());

    public string? ToJsonString() => ZQJsonHelper.Serialize(this);

    public override string? ToString() => ToJsonString();
}
