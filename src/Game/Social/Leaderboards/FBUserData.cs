namespace Torvik.Game.Social;

/// <summary>One entry of a ranking.</summary>
public sealed class FBUserData
{
    /// <summary>The id and name of a player under the legal age.</summary>
    public const string Anonymous = "Me";

    /// <summary>The rank of a player whom the server did not list.</summary>
    public const int Unranked = -1;

    public string id = "";
    public string name = "";
    public int rank;
    public int score;
    public string picUrl = "";
    public Texture? profile_pic;

    public bool IsMinor => name == Anonymous;
}
