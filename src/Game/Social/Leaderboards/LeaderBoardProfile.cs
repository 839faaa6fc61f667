namespace Torvik.Game.Social;

/// <summary>One row of the leaderboard screen.</summary>
public sealed class LeaderBoardProfile : Component
{
    const string UNREGISTERED_ENTRY = "-";

    public required Label nameLabel, scoreLabel, rankLabel;
    public required Picture pic;
    public required Sprite highlightedImage, medalImage;

    /// <summary>The medals of the first rows, in order.</summary>
    public required string[] medalSpriteName;

    bool dontShowMedal;

    /// <summary>A new row's first step. It is no hook, because a row under a hidden tab is styled before its hooks run.</summary>
    public void HideDecorations()
    {
        highlightedImage.Object.SetActive(false);
        medalImage.Object.SetActive(false);
    }

    public void InitializeProfile(FBUserData userData)
    {
        dontShowMedal = userData.rank == FBUserData.Unranked;
        nameLabel.Text = Globals.PlayerName(userData.name);
        scoreLabel.Text = userData.score == 0 ? UNREGISTERED_ENTRY : userData.score.ToString();
        rankLabel.Text = dontShowMedal ? UNREGISTERED_ENTRY : userData.rank.ToString();
        if (!userData.IsMinor) pic.Texture = userData.profile_pic;
    }

    /// <summary>The row of a minor, who is ranked against nobody.</summary>
    public void InitializeProfile()
    {
        nameLabel.Text = "ME";
        scoreLabel.ShowNumber(DataManager.instance.getHighScore());
        rankLabel.Text = "1";
    }

    public void SetStyle(int i)
    {
        bool hasMedal = i < medalSpriteName.Length && !dontShowMedal;
        medalImage.Object.SetActive(hasMedal);
        if (hasMedal) medalImage.SpriteName = medalSpriteName[i];
    }

    public void EnableHighlightedImage() => highlightedImage.Object.SetActive(true);
}
