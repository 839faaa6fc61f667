/*
 * Shows the table that the weekly answer's "Players" list fills.
 */
namespace Torvik.Game.Social;

/// <summary>This week's players.</summary>
public sealed class WeeklyChallengePlayersList : ScoreList
{
    public override PictureTable Table => SocialManager.instance.playersProfilePics_WC;

    public void ShowPlayersList() => AddTableRows();
}
