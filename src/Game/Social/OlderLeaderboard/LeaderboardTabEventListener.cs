namespace Torvik.Game.Social;

/// <summary>The older leaderboard screen, with a friends and a global tab. No scene holds it.</summary>
public sealed class LeaderboardTabEventListener : ScoreTabs
{
    public required LeaderboardFriendsList FriendList;
    public required LeaderboardGlobalList GlobalList;
    public required Button FriendTab, GlobalTab;

    protected override Tab First => new(FriendTab, FriendList, FriendList.ShowFriendsList);
    protected override Tab Second => new(GlobalTab, GlobalList, GlobalList.ShowGlobalList);
    protected override bool IsParsed => SocialManager.instance.isLeaderboardsParsingDone;

    public void SetFriendsTab() => Open(First, Second);

    public void SetGlobalTab() => Open(Second, First);
}
