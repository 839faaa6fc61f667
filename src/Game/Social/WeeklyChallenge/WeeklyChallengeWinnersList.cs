namespace Torvik.Game.Social;

/// <summary>The winners of past weeks. Its rows have one more child, "Week".</summary>
public sealed class WeeklyChallengeWinnersList : ScoreList
{
    public override PictureTable Table => SocialManager.instance.winnersProfilePics_WC;

    public void ShowWinnersList() => AddTableRows((row, k) =>
        Child<Label>(row, "Week").Text =
            $"{Months.Said(FacebookUserData.winnerStartWeek_WC[k])} - {Months.Said(FacebookUserData.winnerEndWeek_WC[k])}");
}
