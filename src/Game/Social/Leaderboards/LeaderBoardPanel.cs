/*
 * Shows one of three rankings at a time and builds its rows from the lists of LeaderBoardManager.
 * Opening the screen selects the friends tab; the other two tabs go through OpenServerTab, which
 * starts a fetch when none has succeeded since the opening. The manager calls UpdateLeaderBoard
 * once a list is whole, and that rebuilds the rows of the matching grid. Closing the screen
 * cancels the fetches and destroys the rows.
 */
namespace Torvik.Game.Social;

/// <summary>The leaderboard screen: the friends, the global and the daily or weekly ranking, a tab each.</summary>
public sealed class LeaderBoardPanel : Component
{
    public const string selectedButtonSprite = "Button_Yellow";
    public const string normalButtonSprite = "Button_active";
    const float AnimationDelay = 0.1f;

    /// <summary>The objects that hold the rows.</summary>
    public required SceneObject friendList_Grid, globalList_Grid, weeklyList_Grid;
    public required ScrollView friendsDrag, globalDrag, weeklyDrag;
    public required Button friendsTab_Tex, globalTab_Tex, weeklyTab_Tex;
    public required Label friendsTab_Label, globalTab_Label, weeklyTab_Label;
    public required Color ActiveLabelColor, InActiveLabelColor;

    /// <summary>The template of a row; carries <see cref="LeaderBoardProfile"/>.</summary>
    public required SceneObject profileObject;
    public required SceneObject friendsLeaderboard, globalLeaderboard, weeklyLeaderboard;

    /// <summary>From one row to the next.</summary>
    public float offset = 120;

    static LeaderBoardManager Manager => LeaderBoardManager.instance;
    static GUIManager Gui => GUIManager.instance;

    protected override void OnEnable()
    {
        // The rows went when the screen last closed, so the first visit to a server tab has to
        // fetch again.
        Manager.GlobalListFetched = false;
        if (AgeGateManager.IsMinor())
        {
            // A minor's friends tab holds only the player's own row, which needs no server and is
            // built at once. The shared id also lets the row loop highlight a minor's entry in the
            // server lists.
            GameManager.instance.m_userID = FBUserData.Anonymous;
            UpdateLeaderBoard(LeaderBoardType.Friends);
        }
        else
        {
            Gui.ShowLeaderboardLoading(true, true);
        }

        ShowFacebookLeaderboard();
        GameManager.instance.SetEnglishFont();
        SocialBanner.Show("Banner_Leaderboard");
    }

    protected override void OnDisable()
    {
        // Also clears the fetching flags, without which the next opening could not start a fetch.
        Manager.ResetFetching();
        DestroyRows(friendList_Grid);
        DestroyRows(globalList_Grid);
        DestroyRows(weeklyList_Grid);
        SocialBanner.Destroy();
    }

    public IEnumerator<Wait> EnableAnimation()
    {
        yield return Wait.Seconds(AnimationDelay);
        if (Get<PanelAnimation>() is { } opening) opening.Enabled = true;
    }

    public void FacebookLeaderboardTab()
    {
        Gui.ShowLeaderboardLoading(true, true);
        PlayButtonSound();
        ShowFacebookLeaderboard();
    }

    public void GlobalLeaderboardTab() => OpenServerTab(ShowGlobalLeaderboard);

    public void WeeklyLeaderboardTab() => OpenServerTab(ShowWeeklyLeaderboard);

    public void ShowFacebookLeaderboard()
    {
        Select(friendsTab_Tex);
        // Makes the same test as the manager's Period, so the caption names the ranking that is
        // really fetched.
        weeklyTab_Label.Text = Globals.GetText(GameManager.instance.DailyLeaderBoard != 0 ? "Daily" : "Weekly");
        Gui.ShowLeaderboardLoading(false, false);
    }

    public void ShowGlobalLeaderboard() => Select(globalTab_Tex);

    public void ShowWeeklyLeaderboard()
    {
        Select(weeklyTab_Tex);
        Gui.loadingPanel.Require<ClipPlayer>().Enabled = false;
    }

    /// <summary>Rebuilds the rows of one list.</summary>
    public void UpdateLeaderBoard(LeaderBoardType leaderBoardType)
    {
        Gui.ShowLeaderboardLoading(false, true);
        // Daily and Weekly both fall to the last case, as they share one grid just as they share
        // one list.
        var grid = leaderBoardType switch
        {
            LeaderBoardType.Friends => friendList_Grid,
            LeaderBoardType.Global => globalList_Grid,
            _ => weeklyList_Grid,
        };
        DestroyRows(grid);

        if (leaderBoardType == LeaderBoardType.Friends && AgeGateManager.IsMinor())
        {
            // This row comes from the stored high score, and the friends list is not read. Style 0
            // gives it the first medal, if there is one.
            var own = AddRow(grid, 0);
            own.InitializeProfile();
            own.SetStyle(0);
            return;
        }

        // The place in the list, not the rank, sets a row's position and medal, so the list must
        // be sorted by now. An entry at index 2 is reported as "3".
        foreach (var (i, entry) in Manager.ListOf(leaderBoardType).Index())
        {
            ZQAnalyticsManager.SendEvent_LittleTorvik("Leaderboards", leaderBoardType.ToString(), $"{i + 1}");
            var row = AddRow(grid, i);
            row.InitializeProfile(entry);
            // Has to follow InitializeProfile, which notes whether the player is unranked; an
            // unranked player gets no medal even in the first rows.
            row.SetStyle(i);
            if (entry.id == GameManager.instance.m_userID) row.EnableHighlightedImage();
        }
    }

    /// <summary>One query serves both tabs until the screen closes.</summary>
    void OpenServerTab(Action show)
    {
        Gui.ShowLeaderboardLoading(true, false);
        PlayButtonSound();
        show();
        // Pressing the other tab while a fetch is under way sends no second query, because
        // GetFacebookData returns at once while either of its flags is up.
        if (Manager.GlobalListFetched) Gui.ShowLeaderboardLoading(false, true);
        else StartRoutine(Manager.GetFacebookData());
    }

    void Select(Button selected)
    {
        // Goes over all three tabs, so the one selected before is switched off without having to
        // be remembered.
        SetTab(friendsTab_Tex, friendsTab_Label, friendsDrag, friendsLeaderboard);
        SetTab(globalTab_Tex, globalTab_Label, globalDrag, globalLeaderboard);
        SetTab(weeklyTab_Tex, weeklyTab_Label, weeklyDrag, weeklyLeaderboard);

        void SetTab(Button tab, Label caption, ScrollView drag, SceneObject list)
        {
            bool isSelected = tab == selected;
            tab.NormalSprite = isSelected ? selectedButtonSprite : normalButtonSprite;
            caption.Color = isSelected ? ActiveLabelColor : InActiveLabelColor;
            drag.Object.SetActive(isSelected);
            list.SetActive(isSelected);
        }
    }

    LeaderBoardProfile AddRow(SceneObject grid, int i)
    {
        var row = profileObject.Clone(grid);
        // Rows go downwards: with an offset of 120, index 0 lies at 0 and index 2 at -240.
        row.Transform.LocalPosition = new Vector3(0, -i * offset, 0);
        var profile = row.Require<LeaderBoardProfile>();
        // Comes before the caller fills the row, because hiding the medal and the highlight later
        // would undo SetStyle and EnableHighlightedImage.
        profile.HideDecorations();
        return profile;
    }

    static void DestroyRows(SceneObject grid)
    {
        // Destroys every child of the grid, so nothing but rows may be placed under it.
        foreach (var row in grid.Transform.Children) row.Object.Destroy();
    }

    static void PlayButtonSound()
    {
        if (DataManager.instance.getSFXState()) AudioManager.instance.playSoundEffect(SoundEffects.ButtonPress);
    }
}
