namespace Torvik.Game.Social;

/// <summary>The winners of past weeks. Its rows have one more child, "Week".</summary>
public sealed class WeeklyChallengeWinnersList : ScoreList
{
    public override PictureTable Table => SocialManager.instance.winnersProfilePics_WC;

    public void ShowWinnersList() => AddTableRows((row, k) =>
        Child<Label>(row, "Week").Text = $"{FacebookUserData.winnerStartWeek_WC[k]} - {FacebookUserData.winnerEndWeek_WC[k]}");
}
