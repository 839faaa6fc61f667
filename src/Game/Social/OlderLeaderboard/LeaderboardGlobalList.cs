/*
 * Fills its rows from the global table, which ParseUserInfo_LB reads from "gamePoints".
 */
namespace Torvik.Game.Social;

/// <summary>The older screen's global ranking.</summary>
public sealed class LeaderboardGlobalList : ScoreList
{
    public override PictureTable Table => SocialManager.instance.globalProfilePics;

    public void ShowGlobalList() => AddTableRows();
}
