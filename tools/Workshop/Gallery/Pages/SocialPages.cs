/*
 * Photographs the social screens of the real game, in English and Hindi. Social prepares the game
 * with a known score and a closed popup, plays a page's steps, answers a pending screen capture
 * and takes the picture. LogIn is the shared path to a signed-in player, and OpenLeaderboards and
 * OpenWeekly build on it. Pages that need crowded tables then replace the data and refresh the
 * panel.
 */
namespace Torvik.Workshop;

/// <summary>The rankings, the social popups and the stand-ins' pages, in the real game.</summary>
sealed class SocialPages : IGalleryPages
{
    /// <summary>
    /// Listed from best to worst, since the tables derive rank and points from the position. A long
    /// hyphenated name and one in Devanagari test the layout, and "Runner" marks the player's own
    /// row.
    /// </summary>
    static readonly string[] Names = ["Asha", "Bartholomew-Lee", "चिराग़", "Dev", "Runner", "Farah", "Gita", "Hari", "Isha", "Jai"];

    /// <summary>
    /// Read afresh at each use, because each page opens its own game and a stored manager could
    /// belong to an earlier one.
    /// </summary>
    static GUIManager Gui => GUIManager.instance;

    static (string Name, Action<Journey> Play)[] Screens =>
    [
        ("prompt", game => game.Click(ClickType.Leaderboards)),
        ("log-in", game => game.Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard)),
        ("gift", _ => Gui.ShowFackLoginGift(true)),
        ("reward", game => LogIn(game)),
        ("leaderboard", game => OpenLeaderboards(game)),
        ("leaderboard-full", FullLeaderboard),
        ("leaderboard-loading", Loading),
        ("weekly", game => OpenWeekly(game)),
        ("weekly-winners", Winners),
        ("error", _ => Gui.ShowErrorPopUp()),
        ("games-service", game => game.Click("Settings").Click(ClickType.GPGSPanelOpen)),
        ("games-service-achievements", _ => Achievements()),
        ("games-service-score", _ => TopScore()),
        ("share", _ => NativeManager.NativeAndroidShare()),
        ("friend-to-beat", FriendToBeat),
    ];

    public IEnumerable<Page> Pages =>
    [
        .. Screens.Select(screen => Social("social/" + screen.Name, screen.Play, hindi: false)),
        .. Screens.Select(screen => Social("social-hindi/" + screen.Name, screen.Play, hindi: true)),
    ];

    static Page Social(string name, Action<Journey> play, bool hindi) => new(name, studio =>
    {
        var game = new Journey(studio.Game).ToFullMenu(() =>
        {
            // Marks the login gift as already offered before the menu opens, so that it does not
            // appear unasked; the "gift" page shows it directly.
            Prefs.SetInt(GameManager.LoginGiftOfferedKey, 1);
            if (hindi) Prefs.SetInt(DataManager.Keys.Language, (int)LanguageSelectionType.Arabic);
        });
        // The menu may open with a popup on top, which would be in the way of the page's clicks.
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
        // The best score and the one not yet submitted are the same, so the screens that show
        // either agree.
        DataManager.instance.setHighScore(48210);
        DataManager.instance.SetUnsubmittedHighScore(48210);
        ScreenCapture.Current.HasScreen = true;
        play(game);
        // Some steps, such as sharing, may ask for a screen capture. It is delivered after the
        // steps have run, and the 50 steps that follow let the game show its response.
        if (ScreenCapture.Current.IsWanted) ScreenCapture.Current.Deliver(studio.Snap());
        return studio.Step(50).Snap();
    });

    /// <summary>
    /// The last button is found by its text in the current language, so the same path works in
    /// Hindi. It ends with the popup that follows the login still open.
    /// </summary>
    static Journey LogIn(Journey game) =>
        game.Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard).Click(Globals.GetText("LogIn"));

    /// <summary>
    /// That popup has to be closed before the leaderboards can be opened, now as a signed-in
    /// player.
    /// </summary>
    static Journey OpenLeaderboards(Journey game) => LogIn(game).Click(ClickType.DisablePopup).Click(ClickType.Leaderboards);

    static Journey OpenWeekly(Journey game) => LogIn(game).Click(ClickType.DisablePopup).Click(ClickType.WeeklyChallengeFacebookPopup);

    static void FullLeaderboard(Journey game)
    {
        OpenLeaderboards(game);
        SceneObject.Find("Local note")!.SetActive(false);
        // The row named "Runner" takes the player's own id, so the table can recognise it. The
        // first eight ranks are 1 to 8 and the last two jump to 1242 and 1243, which tries wide
        // numbers. Each score is half the one before, down to 2441.
        LeaderBoardManager.FacebookFriendDataList = [.. Names.Select((name, i) => new FBUserData
        {
            id = name == "Runner" ? GameManager.instance.m_userID : name,
            name = name,
            rank = i < 8 ? i + 1 : 1234 + i,
            score = 1_250_000 >> i,
        })];
        // The panel is told to redraw after the list is replaced; the other way round it would
        // show the earlier rows.
        LeaderBoardManager.instance.leaderBoardPanel.UpdateLeaderBoard(LeaderBoardType.Friends);
    }

    static void Loading(Journey game)
    {
        OpenLeaderboards(game);
        Gui.leaderboardPanel.Require<LeaderBoardPanel>().ShowGlobalLeaderboard();
        // Comes after the global table is requested, so that the loading state lies over it when
        // the picture is taken.
        Gui.ShowLeaderboardLoading(true, true);
    }

    static void Winners(Journey game)
    {
        OpenWeekly(game);
        SceneObject.Find("Local note")!.SetActive(false);
        // The property names become the keys of the JSON that the game's parser reads, so renaming
        // one here would lose that value. Points halve from row to row.
        var rows = Names.Select((name, i) => new { rank = i + 1, name, StartDate = "07 Dec", EndDate = "13 Dec", points = 250_000 >> i });
        SocialManager.instance.ParseUserInfo_WC(ZQJsonHelper.Serialize(new { LastWeeksWinner = rows })!);
        game.Click("Winners");
    }

    static void FriendToBeat(Journey game)
    {
        // The offer appears some time after "Play", so the page waits until its button can be
        // clicked, and half a second more, before declining it.
        LogIn(game).Click(ClickType.DisablePopup).Click("Play").WaitUntil(() => game.CanClick("No thanks")).Wait(0.5f).Click("No thanks");
    }

    /// <summary>
    /// Unlocks two achievements before opening the list, so that it shows unlocked entries.
    /// </summary>
    static void Achievements()
    {
        GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_no_more_a_noob);
        GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_magnetize);
        GPGSManager.Instance.ShowAchievementsUI();
    }

    static void TopScore()
    {
        // Posted before the board is opened, so that the score is there to be shown; it equals the
        // high score that Social sets.
        GPGSManager.Instance.PostScore(GPGSIds.leaderboard_top_score, 48210);
        GPGSManager.Instance.ShowLeaderBoard();
    }
}
