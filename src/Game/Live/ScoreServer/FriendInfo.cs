using Newtonsoft.Json;

namespace ZQPlugins.Leaderboard;

/// <summary>One entry of a list, as the score server sends it.</summary>
public sealed class FriendInfo
{
    public string? id;
    public string? gameid;
    public string? countryCode;
    public int rank;
    public long point;
    public FriendDetailInfo? userDetail;

    [JsonIgnore] public string? CountryCode => userDetail?.countryCode;
}

/// <summary>What the score server knows of a player.</summary>
public sealed class FriendDetailInfo(string? name, string? pic, string? lan)
{
    public string? fbId;
    public string? name = name;
    public string? pic = pic;
    public string? lan = lan;
    public string? countryCode;
}
