/*
 * Builds the leaderboards and the weekly challenge from the same parts: a hidden screen, a
 * RankingWell, tabs above it and scrolling lists inside. The lists start without rows; a
 * controller component gets them together with row templates and the tab buttons, whose presses
 * are tied to its methods once it exists. LeaderboardRow passes its parts by reference through
 * LeaderBoardProfile, while WeeklyRow just names them. A loading sheet is made along with the
 * leaderboards.
 */
namespace Torvik.Content;

// The two screens of rankings. Each is a row of tabs over a well of rows.
public static partial class SocialScreens
{
    const float TabsY = 545;
    const float WellTop = 475;
    /// <summary>
    /// Leaves 30 on each side of a row inside a well of ContentWidth.
    /// </summary>
    const float RowWidth = Kit.ContentWidth - 60;

    /// <summary>
    /// The sine keeps the scale between 0.97 and 1.03.
    /// </summary>
    static readonly Clip Breathing = Clip.Make("Breathing", 1.2f, WrapMode.Loop,
        clip => clip.Scale("card", t => new Vector3(1 + 0.03f * MathF.Sin(t * MathF.Tau))));

    static void AddLeaderboards(GameSet set)
    {
        // The well ends at 475 - 1184 = -709, just above the social buttons, whose top is at -792
        // + 65 = -727.
        const float WellHeight = 1184, RowPitch = 120;
        var screen = Screen(set, "Leaderboards", "Leaderboards");
        screen.Back.Clicks(ClickType.BackFromLeaderboard);
        var well = RankingWell(screen, WellHeight, "scoreServerUrl", "podium");
        // The three lists lie on top of each other in the well; the panel gets the object of each
        // one along with its tab.
        var (friends, global, weekly) = (Tab("Friends", -335), Tab("Global", 0), Tab("Weekly", 335));
        friends.Button.Says("Friends");
        global.Button.Says("Global");

        var panel = screen.Object.Add(new LeaderBoardPanel
        {
            friendList_Grid = friends.Rows, friendsDrag = friends.List.View, friendsLeaderboard = friends.List.Object,
            globalList_Grid = global.Rows, globalDrag = global.List.View, globalLeaderboard = global.List.Object,
            weeklyList_Grid = weekly.Rows, weeklyDrag = weekly.List.View, weeklyLeaderboard = weekly.List.Object,
            friendsTab_Tex = friends.Button, friendsTab_Label = friends.Button.Caption(),
            globalTab_Tex = global.Button, globalTab_Label = global.Button.Caption(),
            weeklyTab_Tex = weekly.Button, weeklyTab_Label = weekly.Button.Caption(),
            ActiveLabelColor = Color.White,
            InActiveLabelColor = Color.Hex("#DDE3FF"),
            profileObject = LeaderboardRow(),
            offset = RowPitch,
        });
        friends.Button.Does(panel.FacebookLeaderboardTab);
        global.Button.Does(panel.GlobalLeaderboardTab);
        weekly.Button.Does(panel.WeeklyLeaderboardTab);

        // These need a session, which a minor never has.
        var social = Kit.Group(screen, "Social buttons", 0, -792);
        social.Add(new FBTopRunPanel());
        Kit.Button(social, "Invite", -250, 0, Tone.Go, 470, 130, "social_friends").Says("Invite").Clicks(ClickType.FacebookInvite);
        Kit.Button(social, "Share", 250, 0, Tone.Blue, 470, 130, "share").Says("Share").Clicks(ClickType.facebook);

        set.Gui.leaderboardPanel = screen.Object;
        // Sits on the game's object and not on the screen, which starts hidden.
        set.Game.Object.Add(new LeaderBoardManager { leaderBoardPanel = panel });
        AddLoadingPanel(set);

        (Button Button, KitScroller List, SceneObject Rows) Tab(string name, float x)
        {
            var list = Kit.Scroller(well, 0, 0, Kit.ContentWidth, WellHeight - 20);
            // Lowered by half a pitch, 60, so that a row centred on the group's origin, 116 high,
            // starts 2 below the top of the list.
            return (Kit.Tab(screen, name, x, TabsY), list, Kit.Group(list, name + " rows", 0, -RowPitch / 2));
        }
    }

    static SceneObject LeaderboardRow()
    {
        const float Height = 116, Lift = 5;
        var row = RowTemplate("Leaderboard row");
        Kit.Card(row, 0, 0, RowWidth, Height);
        // Has the place and size of the plain card and is added after it, so it covers that card
        // when shown; the parts added later stay in front of both.
        var highlight = Kit.Card(row, 0, 0, RowWidth, Height, golden: true);
        var medal = Kit.Icon(row, "social_medal_gold", -400, Lift, 104);
        row.Add(new LeaderBoardProfile
        {
            highlightedImage = highlight,
            medalImage = medal,
            medalSpriteName = ["social_medal_gold", "social_medal_silver", "social_medal_bronze"],
            rankLabel = Kit.Text(row, "", -400, Lift + 7, 44, 100),
            pic = Kit.Portrait(row, Avatar, -292, Lift, 88),
            nameLabel = PlayerName(row, -226, Lift, 46, 400),
            scoreLabel = Kit.Text(row, "", 436, Lift, 50, 250, Lettering.Ink, TextAlign.Right),
        });
        return row;
    }

    /// <summary>It takes no input, because it stays up after a failed query.</summary>
    static void AddLoadingPanel(GameSet set)
    {
        var sheet = set.Gui.loadingPanel = Kit.Sheet(set.Canvas, "Leaderboard loading").Hidden();
        var card = Kit.Card(sheet, 0, 180, 420, 300);
        set.Gui.loadingPanelNaan = Kit.Icon(card, "coin", 0, 44, 140);
        Kit.Text(card, "", 0, -76, 44, 360, Lettering.Ink).Says("LoadingScores");
        sheet.Add(new ClipPlayer(Breathing) { PlayOnEnable = true });
    }

    static void AddWeeklyChallenge(GameSet set)
    {
        // No buttons stand below this well, so it reaches down to the bottom of the content.
        const float WellHeight = WellTop - Kit.ContentBottom;
        var screen = Screen(set, "Weekly challenge", "WeeklyChallenge");
        screen.Back.Clicks(ClickType.BackFromWeeklyChallenge);
        var well = RankingWell(screen, WellHeight, "weeklyChallengeUrl", "trophy");
        var list = Kit.Scroller(well, 0, 0, Kit.ContentWidth, WellHeight - 20);

        var tabs = screen.Object.Add(new WeeklyChallengeTabEventListener
        {
            ScrollView = list.View,
            PlayersTab = Kit.Tab(screen, "Players", -252, TabsY, 488).Says("Players"),
            WinnersTab = Kit.Tab(screen, "Winners", 252, TabsY, 488).Says("Winners"),
            PlayersList = Rows("Player rows").Add(new WeeklyChallengePlayersList { Achievement = WeeklyRow(isWinner: false) }),
            WinnersList = Rows("Winner rows").Add(new WeeklyChallengeWinnersList { Achievement = WeeklyRow(isWinner: true) }),
        });
        tabs.PlayersTab.Does(tabs.SetPlayersTab);
        tabs.WinnersTab.Does(tabs.SetWinnersTab);
        set.Gui.weeklyChallengeScreen = screen.Object;

        SceneObject Rows(string name) => Kit.Group(list, name, 0, -ScoreList.RowSpacing / 2);
    }

    /// <summary>
    /// No component holds the parts of this row, so their names are the handle on them and have to
    /// stay as they are. Winner rows alone have a Week.
    /// </summary>
    static SceneObject WeeklyRow(bool isWinner)
    {
        const float Left = -60;
        // Makes room for the week: a winner's name moves from 52 to 80 and the score from -32 to
        // about 4, above the week at -74.
        float lift = isWinner ? 28 : 0;
        var row = RowTemplate(isWinner ? "Winner row" : "Player row");
        Kit.Card(row, 0, 0, RowWidth, ScoreList.RowSpacing - 16, golden: isWinner);
        Kit.Icon(row, isWinner ? "social_medal_gold" : "social_medal_blue", -375, -6, 170);
        Kit.Text(row, "", -375, 8, 68, 100).Named("Serial Number");
        Kit.Portrait(row, Avatar, -190, 6, 200).Named("Texture");
        PlayerName(row, Left, 52 + lift, 56, 490).Named("FriendName");
        Kit.Text(row, "", Left, -32 + lift * 1.3f, 80, 490, Lettering.Gold, TextAlign.Left).Named("Score");
        if (isWinner) Kit.Text(row, "", Left, -74, 36, 490, Lettering.Body, TextAlign.Left).Named("Week");
        return row;
    }

    /// <summary>A name comes from a server, so it is never read as markup.</summary>
    public static Label PlayerName(SceneObject row, float x, float y, int size, float width)
    {
        var label = Kit.Text(row, "", x, y, size, width, Lettering.Ink, TextAlign.Left);
        // Switched off while the label is still blank, so it already holds for the first name put
        // in.
        label.Markup = false;
        return label;
    }

    static SceneObject RowTemplate(string name)
    {
        var row = SceneObject.Template(name);
        // The template is made outside the canvas, so its layer is set here by hand.
        row.Layer = Camera.CanvasLayer;
        return row;
    }

    /// <summary>The local services rank one player, so under that row the well says why there are no others.</summary>
    static Sprite RankingWell(KitScreen screen, float height, string addressKey, string icon)
    {
        // Places the well by its top: a height of 1184 gives a centre of 475 - 592 = -117.
        var well = Kit.Well(screen, 0, WellTop - height / 2, Kit.ContentWidth, height);
        // Decided once, while the screen is built. The callers add their lists after the note, so
        // rows are drawn in front of it.
        if (GameSettings.Text(addressKey).Contains("//local.invalid"))
        {
            var note = Kit.Group(well, "Local note");
            Kit.Icon(Kit.Image(note, "glow", 0, -70, 620, 620, KitColors.Token.WithAlpha(0.3f)), icon, size: 320);
            Kit.Text(note, "", 0, -340, 42, 800, Lettering.Light, lines: 2).Says("LocalScoresNote");
        }

        return well;
    }
}
