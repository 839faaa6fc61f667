/*
 * Counts down the gap between the run's score and the next friend's. CheckFriendToBeat shows the
 * gap and, once it drops below zero, takes a new index from GetNextFriend and starts
 * FriendPanelAnimation, which calls GetFriendsData while the panel is slid aside. The methods
 * share playerindex and score, so playerindex must be set before GetFriendsData reads it.
 */
namespace Torvik.Game.Ui;

// The next friend's score, which counts down as the player runs.
public sealed partial class GUIManager
{
    const float FriendSlideSeconds = 0.5f;
    const float FriendSlideBeyond = 200;

    /// <summary>Holds the friend panel, inside the in-run display. Once off, it stays off until the next launch.</summary>
    [Wired] public SceneObject Fb_Scores = null!, FriendPanel = null!;

    [Wired] public Picture FriendPic = null!;
    [Wired] public Sprite DefaultPic = null!;
    [Wired] public Label FriendScore = null!;

    /// <summary>The friend shown, or -1, and that friend's score.</summary>
    public int playerindex = -1, score;

    Vector3 FriendPanelPos;
    /// <summary>
    /// Until the slide loads the new friend, score still holds the beaten one, so this flag keeps
    /// CheckFriendToBeat from starting a second slide.
    /// </summary>
    bool bFriendPanelAnimationIsOn;

    /// <summary>The lowest friend whose score is still ahead; the list has the best first.</summary>
    public int GetNextFriend()
    {
        var friends = LeaderBoardManager.FacebookFriendDataList;
        for (int i = (friends?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (dataManager.getScore(false) >= friends![i].score) continue;

            // The count includes the friend returned: with five friends and i = 3, it is 2. With
            // nobody ahead, it keeps its former value.
            dataManager.SetBeatTotalFriendsCount(friends.Count - i);
            return i;
        }

        return -1;
    }

    /// <summary>
    /// An index of -1 finds no friend, so the player's own best score becomes the target. Without a
    /// login or a best score, the panel goes off.
    /// </summary>
    public void GetFriendsData()
    {
        bool loggedIn = FacebookSDKManager.Instance.IsSessionValid();
        int best = dataManager.getHighScore();
        if (loggedIn && LeaderBoardManager.FacebookFriendDataList?.ElementAtOrDefault(playerindex) is { } friend)
        {
            FriendScore.ShowNumber(score = friend.score);
            DefaultPic.Object.SetActive(false);
            FriendPic.Texture = friend.profile_pic ?? FriendPic.Texture;
            return;
        }

        if (best >= 1) FriendScore.ShowNumber(score = best);
        if (loggedIn && best >= 1)
        {
            DefaultPic.Object.SetActive(true);
            FriendPic.Texture = gameManager.facebookPic;
        }
        else
        {
            SwitchOff(Fb_Scores);
        }
    }

    void CheckFriendToBeat()
    {
        int ahead = score - dataManager.getScore(false);
        // A tie still counts as ahead: a target of 500 shows 0 at 500 and is passed at 501.
        if (ahead >= 0)
        {
            FriendScore.ShowNumber(ahead);
        }
        else if (!bFriendPanelAnimationIsOn)
        {
            playerindex = GetNextFriend();
            if (playerindex != -1) StartRoutine(FriendPanelAnimation());
            else if (Fb_Scores.ActiveSelf) SwitchOff(Fb_Scores);
        }
    }

    IEnumerator<Wait> FriendPanelAnimation()
    {
        bFriendPanelAnimationIsOn = true;
        Tweens.Position(FriendPanel, FriendPanelPos.WithX(UiCamera.Width + FriendSlideBeyond), FriendSlideSeconds);
        yield return Wait.Seconds(FriendSlideSeconds);
        GetFriendsData();
        Tweens.Position(FriendPanel, FriendPanelPos, FriendSlideSeconds);
        yield return Wait.Seconds(FriendSlideSeconds);
        bFriendPanelAnimationIsOn = false;
    }
}
