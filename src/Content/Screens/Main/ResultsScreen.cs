/*
 * Builds the results screen, leaves it hidden and stores it on the set's Gui. The controls have
 * two owners: the Gui receives the totals, the counting labels and the mission rows, while an
 * EndGamePanel receives the buttons, the offers and the friends' list. AddTakings fills the upper
 * board and AddMissions the lower one, where the missions and the friends occupy the same area.
 * FriendRow makes a template from which the panel's list can be filled. The two clicks that call
 * the panel's own methods are attached once it exists.
 */
namespace Torvik.Content;

/// <summary>The results: the score, the takings, the missions or the friends, and running again.</summary>
static class ResultsScreen
{
    /// <summary>
    /// The takings' board ends a band above the missions that holds a card or a short message, clear of the run's pills and of
    /// the first row with a margin: a notice of the run's end lies there.
    /// </summary>
    const float BoardY = 340, BoardHeight = 520, ListY = -258, ListHeight = 436, OffersY = -575, ButtonsY = -790;

    /// <summary>Canvas units between two missions' rows, and the height of one.</summary>
    const float RowStep = 116, RowHeight = 110;

    public static void Add(GameSet set)
    {
        var gui = set.Gui;
        var screen = Kit.Screen(set.Canvas, "Results", "", back: false);
        screen.Title.Says("Results");
        gui.endGamePanel = screen.Object.Hidden();
        MainScreens.TakesBackKey(screen.Object);
        // A result banner with text pushes the balances down by 48 units. The text is read when
        // the screen is built, so a later change to it does not move them.
        var belowBanner = Kit.Group(screen.Object, "Balances", 0, GameSettings.Text("Banner_Result") == "" ? 0 : -48);
        var (coins, tokens) = MainScreens.Balances(belowBanner, ClickType.StoreFromEndGameScreen);
        gui.endGameTotalCoins = coins;
        Kit.IconButton(screen.Object, "share", -438, Kit.TopBarY - 4).Named("Share").Clicks(ClickType.OnNativeShare);

        var board = Kit.Panel(screen, 0, BoardY, Kit.ContentWidth, BoardHeight);
        var takings = AddTakings(gui, board);
        var multiplier = Kit.Button(board, "Multiplier", -370, 130, Tone.Violet, 170, 120);

        Kit.Well(screen, 0, ListY, Kit.ContentWidth, ListHeight);
        var summary = Kit.Group(screen, "Summary", 0, ListY);
        screen.Object.Add(new SocailTabEventListener { MissionTab = AddMissions(gui, summary) });
        // Covers the same area as the summary, less a margin of 15 on each side. The panel gets
        // both objects, to switch between them.
        var friends = Kit.List(screen, 0, ListY, Kit.ContentWidth - 30, ListHeight - 30, 120);

        // Cells are 510 apart and the buttons 490 wide, which leaves 20 between the two offers.
        var offers = Kit.Row(screen, 0, OffersY, 510);
        var video = Kit.Button(offers, "Free", 0, 0, Tone.Violet, 490, 150, "video").Says("Free");
        var logIn = Kit.Button(offers, "Log in", 0, 0, Tone.Blue, 490, 150);
        // Raises the caption to make room for the three gifts, which Gift places at y = -14 on the
        // same button.
        logIn.Says("Results_LogIn").Caption().Transform.LocalPosition = new Vector3(0, 40, 0);
        logIn.Caption().FontSize = 44;

        // The Double button goes into the takings' row as its third cell, after coins and tokens,
        // which is why AddTakings returns that row. The coin and token pictures on the video
        // button share one spot, so one of them should show at a time. The loading icon sits on
        // the list's upper edge, at -258 + 218 = -40.
        var panel = screen.Object.Add(new EndGamePanel
        {
            Restart = Kit.Button(screen, "Restart", 0, ButtonsY, Tone.Go, 580, 190, "replay")
                .Says("Run again").Pulsing(1.03f).Clicks(default),
            Home = Kit.IconButton(screen, "home", -410, ButtonsY, size: 160, caption: "Home")
                .Says("Home").WithLabelArt(nested: true).Clicks(default),
            Store = Kit.IconButton(screen, "cart", 410, ButtonsY, Tone.Buy, 160, "Store").Says("Store").WithLabelArt().Clicks(default),
            DoubleCoin = Kit.Button(takings, "Double", 0, 0, Tone.Violet, 290, 124, "video").Says("Double").Pulsing().Clicks(default),
            InviteFriends_btn = logIn.Clicks(default),
            CoinsCurrentCoins = Gift(logIn, "coin", -190),
            Revive_btn_CurrentPremiumCoins = Gift(logIn, "token", 0),
            ScoreBooster_freeTokensLabel = Gift(logIn, "Headstart", 130),
            CurrentCoins = coins,
            CurrentPremiumCoins = tokens,
            multiplierLabel = multiplier.Caption(),
            BannerPanel = video.Object,
            CoinSprite = Kit.Icon(video, "bag", 175, 14, 96).Object,
            TokenSprite = Kit.Icon(video, "token", 175, 14, 96).Object,
            _PlayerDataObject = summary,
            LeaderboardObject = friends.Object,
            leaderboardGrid = friends.Grid,
            loadingImage = Kit.Icon(screen, "coin", 450, ListY + ListHeight / 2, 64).Spinning().Object,
            Friends_gameObject = FriendRow(),
            inActiveLabelColor = KitColors.SoftInk,
            activeLabelColor = KitColors.Ink,
            scoreColor = KitColors.Panel,
            bgColor = KitColors.Coin.WithAlpha(0.45f),
        });
        video.Does(panel.OnWatchADButton);
        multiplier.Does(panel.OnMutiplerButton);
    }

    /// <summary>
    /// Fills the board with the score, the best-score badge and the row of takings, and gives the
    /// Gui the labels that count up. It returns the row so that the caller can add a button to it.
    /// </summary>
    static Grid AddTakings(GUIManager gui, Sprite board)
    {
        Kit.Rays(board, 0, 50, 480).Alpha = 0.35f;

        // Before every text, so that the confetti falls behind them all; its badge still stands in front of it.
        gui.Highscore = Kit.Group(board, "Best");
        Kit.Confetti(gui.Highscore, 0, 40);
        // A child of the Highscore group, so showing or hiding that group takes the confetti and
        // the badge together.
        var best = Kit.Badge(gui.Highscore, "", 320, 165, 280).Pulsing(1.1f);
        best.Caption().Says("New best");
        best.Transform.LocalEulerAngles = new Vector3(0, 0, -10);

        Kit.Text(board, "", 0, 170, 52, style: Lettering.Light).Says("Score");
        gui.endGameScore = Counting(Kit.Text(board, "0", 0, 40, 190, 620, Lettering.Gold), new ScoreAnimation());

        var row = Kit.Row(board, 0, -135, 305);
        gui.endGameCoins = Counting(Kit.Balance(row, "coin", 0, 0, 250, plus: false).Amount, new CoinsRollingAnimation());
        gui.endGamePremiumCoins = Counting(Kit.Balance(row, "token", 0, 0, 250, plus: false).Amount, new TokenRollingAnimation());
        return row;
    }

    /// <summary>
    /// Attaches the count-up to the label's own object and returns the label for the Gui. Each
    /// label needs a new countUp, since a component belongs to one object.
    /// </summary>
    static Label Counting(Label label, OneSecondCountUp countUp)
    {
        label.Bumpable(1.06f).Object.Add(countUp);
        return label;
    }

    /// <summary>The tab's second child is the hint for a player who is not logged in.</summary>
    static SceneObject AddMissions(GUIManager gui, SceneObject summary)
    {
        var tab = Kit.Group(summary, "Mission tab");
        // Has to be made before the hint below, because the hint must remain the tab's second
        // child. Row also puts its cards in here.
        var rows = Kit.Group(tab, "Missions");
        // Centres fall at 137, 21 and -95, relative to the summary. With cards 110 high the last
        // one ends at -150, just above the hint at -178.
        gui.endGameActiveMissions = [Row(137), Row(137 - RowStep), Row(137 - 2 * RowStep)];
        Kit.Text(tab, "", 0, -178, 36, 920, Lettering.Light).Says("Results_LogInHint");
        return tab;

        GUIManager.AciveMissionDetails Row(float y)
        {
            var card = Kit.Card(rows, 0, y, 950, RowHeight);
            var (iconBase, icon) = (Kit.Icon(card, "", -408, 4, 88), Kit.Icon(card, "", -408, 4, 88));
            var title = Kit.Text(card, "");
            // The details call for a title and a base icon, which this compact row does not show,
            // so both are made and switched off.
            title.Enabled = iconBase.Enabled = false;
            return new(title, Kit.Text(card, "", -345, 4, 36, 790, Lettering.Ink, TextAlign.Left, lines: 2), icon, iconBase);
        }
    }

    static Label Gift(Button logIn, string icon, float x)
    {
        Kit.Icon(logIn, icon, x, -14, 52);
        // Coins get the wider label for longer numbers. The coin text runs from -160 to -35 and
        // the token icon starts at -26, so the gifts do not touch.
        return Kit.Text(logIn, "", x + 30, -14, 36, icon == "coin" ? 125 : 70, align: TextAlign.Left);
    }

    static SceneObject FriendRow()
    {
        // The white plate is made last and would cover what came before it, so the name, the
        // numbers and the pictures are raised to Depth 1.
        var row = Kit.Card(SceneObject.Template("Friends"), 0, 0, 920, 114);
        SocialScreens.PlayerName(row.Object, -220, 4, 44, 400).Depth = 1;
        Kit.Text(row, "", 420, 4, 48, 220, Lettering.Ink, TextAlign.Right).Depth = 1;
        Kit.Text(row, "", -395, 4, 48, 70).Depth = 1;
        Kit.Portrait(row, "social_avatar", -295, 4, 92).Depth = 1;
        Kit.Icon(row, "star", -450, 40, 52).Depth = 1;
        Kit.Group(row, "Spare");
        Kit.Plate(row, Color.White, 0, 4, 896, 86);
        return row.Object;
    }
}
