/*
 * Swaps the player's own summary for a list of friends' scores once a delay has passed.
 * OpenFriends raises the player's cached score, subscribes to the log-in events and starts
 * AwaitFriends, which ends in LeaderboardGridObjects, the log-in popup or the plain summary.
 * AddRow builds a row from the template under leaderboardGrid, and ClearRows empties that grid.
 * CloseFriends has to run when the panel goes off, to undo the subscriptions.
 */
namespace Torvik.Game.Ui;

// The friends' scores, which take the place of the player's summary after a while.
public sealed partial class EndGamePanel
{
    /// <summary>
    /// The values are child positions that AddRow casts to int, so they must match the template's
    /// order; the jump to 6 leaves child 5 untouched.
    /// </summary>
    enum RowChild { Name, Score, Rank, Picture, Marker, Highlight = 6 }

    const int NumberofFriendsShown = 10;
    const float RowHeight = 120;
    const float FriendsDelaySeconds = 5;

    /// <summary>One of the first two shows; the spinner turns while a logged-in player waits.</summary>
    public required SceneObject _PlayerDataObject, LeaderboardObject, loadingImage;

    public required Grid leaderboardGrid;

    /// <summary>The row template. Children: 0 name, 1 score, 2 rank, 3 picture, 4 and 6 the sprites that mark the player's row.</summary>
    public required SceneObject Friends_gameObject;

    public required Color inActiveLabelColor, activeLabelColor, scoreColor, bgColor;

    /// <summary>
    /// A list that is null reads as empty, which sends a logged-in player to the popup instead of
    /// failing.
    /// </summary>
    static IReadOnlyList<FBUserData> Friends => LeaderBoardManager.FacebookFriendDataList ?? [];

    public void ShowPlayerData(bool active)
    {
        _PlayerDataObject.SetActive(active);
        LeaderboardObject.SetActive(!active);
    }

    public void LeaderboardGridObjects()
    {
        Gui.ShowLeaderboardLoading(false, true);
        // Clearing first keeps a second run, such as one after a log-in during the wait, from
        // doubling the rows.
        ClearRows();
        foreach (var (index, friend) in Friends.Index())
        {
            bool isPlayer = friend.id == Game.m_userID;
            if (index < NumberofFriendsShown || isPlayer) AddRow(index, friend.name, friend.score, friend.profile_pic, isPlayer);
        }

        ShowPlayerData(false);
        leaderboardGrid.Object.SetActive(true);
        leaderboardGrid.RepositionSoon();
    }

    public void LeaderboardGridObjectsDummy()
    {
        Gui.ShowLeaderboardLoading(false, true);
        for (int i = 0; i < 2; i++) AddRow(i, "Dummy Name", 1000, null, isPlayer: false);
    }

    void OpenFriends()
    {
        // The downloaded list can lag behind the run just played, so the player's entry is raised
        // before the rows are built from it.
        foreach (var own in Friends.Where(friend => friend.id == Game.m_userID && friend.score < Data.getScore(false)))
        {
            own.score = Data.getHighScore();
        }

        FacebookSDKManager.OnLoginSucceded += OnLoginSuccess;
        FacebookSDKManager.OnLogout += OnLogout;
        ShowPlayerData(true);
        StartRoutine(AwaitFriends());
    }

    void CloseFriends()
    {
        FacebookSDKManager.OnLoginSucceded -= OnLoginSuccess;
        FacebookSDKManager.OnLogout -= OnLogout;
        ClearRows();
    }

    void OnLoginSuccess(SocialResult? result)
    {
        InviteFriends_btn.Object.SetActive(false);
        StartRoutine(AwaitFriends());
    }

    void OnLogout() => InviteFriends_btn.Object.SetActive(true);

    /// <summary>
    /// The session is asked for again after the wait, because the player may log in or out during
    /// those seconds.
    /// </summary>
    IEnumerator<Wait> AwaitFriends()
    {
        loadingImage.SetActive(FacebookSDKManager.Instance.IsSessionValid());
        yield return Wait.Seconds(FriendsDelaySeconds);
        loadingImage.SetActive(false);
        if (!FacebookSDKManager.Instance.IsSessionValid()) ShowPlayerData(true);
        else if (Friends.Count > 0) LeaderboardGridObjects();
        else Gui.ShowFacebookPopUp();
    }

    void AddRow(int index, string? name, int score, Texture? picture, bool isPlayer)
    {
        var row = Friends_gameObject.Clone(leaderboardGrid.Object).Transform;
        // A player at index 57 is placed as if at 10, at y = -1200, just below the ten rows at 0
        // to -1080, while the rank still reads 58.
        row.LocalPosition = Vector3.Down * RowHeight * Math.Min(index, NumberofFriendsShown);
        Part<Label>(RowChild.Name).Text = name ?? "";
        Part<Label>(RowChild.Name).Color = isPlayer ? activeLabelColor : inActiveLabelColor;
        Part<Label>(RowChild.Score).ShowNumber(score);
        Part<Label>(RowChild.Score).Color = isPlayer ? scoreColor : inActiveLabelColor;
        Part<Label>(RowChild.Rank).ShowNumber(index + 1);
        Part<Picture>(RowChild.Picture).Texture = picture;
        Part<Sprite>(RowChild.Marker).Enabled = Part<Sprite>(RowChild.Highlight).Enabled = isPlayer;
        Part<Sprite>(RowChild.Highlight).Color = bgColor;

        T Part<T>(RowChild child) where T : Widget => row.GetChild((int)child).Require<T>();
    }

    void ClearRows()
    {
        foreach (var row in leaderboardGrid.Transform.Children) row.Object.Destroy();
    }
}
