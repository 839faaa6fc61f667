/*
 * Builds the mission board, the popup that explains missions, and a plain screen with the same
 * three steps. On the board, a level panel stands above three mission rows, with a hint at the
 * foot. Each Row builds its own widgets and exposes the parts others need: its Details go to
 * GUIManager, and its bar and count go to MissionCompletePanel. GivesWayToCard hides the hint and
 * the words of a row while the notification card stands over them. AddSteps fills both the popup
 * and the plain screen.
 */
namespace Torvik.Content;

/// <summary>The mission screen, its explanation, and the plain list of missions.</summary>
static class MissionBoard
{
    /// <summary>
    /// MissionCount cannot drop below 3, since AddBoard takes the skip buttons of rows 0, 1 and 2
    /// by index.
    /// </summary>
    const int MissionCount = 3, MostStars = 3;

    /// <summary>The names of the board's level panel and of the group of its mission rows, which a card over the board leaves in view.</summary>
    internal const string LevelPanel = "Level panel", Rows = "Missions";
    /// <summary>
    /// Rows stand at 10, -246 and -502. Each is 244 tall, so a step of 256 leaves 12 between them.
    /// </summary>
    const float RowTop = 10, RowStep = 256, BarWidth = 820;

    public static void Add(GameSet set)
    {
        AddBoard(set);
        AddExplanation(set);
        AddPlainList(set);
    }

    static void AddBoard(GameSet set)
    {
        var gui = set.Gui;
        var screen = MissionScreens.Screen(set, "Mission screen", "Missions");
        gui.missionCompletedPanel = screen.Object;
        var (coins, tokens) = Kit.Balances(screen.Object, plus: false);
        gui.missionCompletedScore = coins.Amount;

        var goal = Kit.Panel(screen, 0, 375, Kit.ContentWidth, 440).Named(LevelPanel);
        gui.missionCompletedCurrentLevel = LevelScreens.Shield(goal, -325, 62, 230);
        gui.missionCompletedStars = LevelScreens.Stars(goal, -25, 62, 0.6f);
        var bonus = LevelScreens.Prize(goal, "bag", 315, 112);
        var multiplier = LevelScreens.Prize(goal, "level_multiplier", 315, 8);
        var setBar = Kit.ProgressBar(goal, 0, -124, BarWidth, 52, Tone.Buy);

        var missions = Kit.Group(screen, Rows);
        // ToArray builds the rows once. A lazy sequence would build new widgets each time it was
        // read, and it is read several times below.
        var rows = Enumerable.Range(0, MissionCount).Select(i => new Row(gui, missions, RowTop - i * RowStep)).ToArray();
        gui.missionCompletionMissions = [.. rows.Select(row => row.Details)];

        var hint = Kit.Group(screen, "Hint", 0, -715);
        var well = Kit.Well(hint, 0, 0, Kit.ContentWidth, 150);
        var multiplierNow = Kit.Text(hint, "", -60, 28, 48, 800, Lettering.Gold);
        var advice = Kit.Text(hint, "", -60, -30, 36, 800, Lettering.Light).Says("Missions_Hint");
        // GivesWayToCard sets Enabled on these pieces every frame, so turning one off elsewhere by
        // Enabled would not last. The card is looked up by a lambda because it does not exist yet.
        // The info button is not among the pieces and stays in view.
        hint.Add(new GivesWayToCard { card = () => gui.missionNotificationPanel, pieces = [well, multiplierNow, advice] });
        var info = Kit.IconButton(hint, "info", 420, 0, size: 110).Named("Mission info");

        var spotlight = Kit.Group(screen, "Spotlight");
        // Centred on the Level up button at -760, with a lower depth to keep the rays behind it.
        Kit.Rays(spotlight, 0, -760, 760).Depth = -1;
        Kit.Confetti(spotlight, 0, 200);

        // A badge threshold is a fraction of the bar, measured from its middle: 0.5 gives 0, and 1
        // gives 410, the right end of the 820 units.
        var panel = screen.Object.Add(new MissionCompletePanel
        {
            NextLevel = Kit.Button(screen, "Level up", 0, -760, Tone.Go, 640, 190, "star").Says("Level up").Pulsing().Clicks(default),
            BackBtn = screen.Back.Clicks(default),
            SkipMission1 = rows[0].Details.SkipButton.Clicks(default),
            SkipMission2 = rows[1].Details.SkipButton.Clicks(default),
            SkipMission3 = rows[2].Details.SkipButton.Clicks(default),
            MissionSet = multiplierNow,
            _MultiplierText = multiplier,
            _RewardAmount = bonus,
            _ProgressBar = setBar.Filling(),
            Progress_badges =
                [.. MissionCompletePanel.BadgeThresholds.Select(at => Kit.Icon(setBar, "star_empty", (at - 0.5f) * BarWidth, 0, 100))],
            Mission_Progress = [.. rows.Select(row => row.Bar)],
            Mission_Info = [.. rows.Select(row => row.Count)],
            m_CurrentCoinsText = coins.Amount,
            m_CurrentPremiumCoinsText = tokens.Amount,
            blacktexture = spotlight,
            m_infolabel = hint,
            DisableObjects = [goal.Object, missions, advice.Object],
            MissionOverLabel = AllDone(screen),
        });
        // Wired after the panel is made, because the handler is one of its methods.
        info.Does(panel.OnMissionInfoBtn);
    }

    static SceneObject AllDone(KitScreen screen)
    {
        // One group holds the whole notice, so the panel can switch it through MissionOverLabel
        // alone.
        var notice = Kit.Group(screen, "All done");
        Kit.Rays(notice, 0, 170, 800);
        Kit.Icon(notice, "trophy", 0, 170, 400).Bobbing();
        Kit.Text(notice, "", 0, -250, 64, 900, lines: 3).Says("Missions_AllDone");
        return notice;
    }

    static void AddExplanation(GameSet set)
    {
        var popup = MissionScreens.Popup(set, "Mission info", "Missions", 1040);
        set.Gui.MissionInfoPopup = popup.Object;
        popup.Close.Clicks(ClickType.DisablePopup);
        AddSteps(popup, 300);
        Kit.Button(popup, "OK", 0, popup.ButtonY).Says("OK").Clicks(ClickType.DisablePopup);
    }

    static void AddPlainList(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Mission list", "Missions");
        set.Gui.missionsPanel = screen.Object;
        screen.Object.Add(new MissionPanel { backButton = screen.Back.Clicks(default) });
        // The steps stand at 215, 0 and -215 and reach 315 either way, inside the panel's 390. The
        // popup starts them at 300 instead, which leaves room for its button below.
        AddSteps(Kit.Panel(screen, 0, 150, 920, 780), 215);
    }

    static void AddSteps(KitParent parent, float top)
    {
        // The order must match the text ids, which count from 1: "star", at index 1, goes with
        // Missions_Step2.
        string[] icons = ["missions", "star", "level_multiplier"];
        foreach (var (i, icon) in icons.Index())
        {
            var card = Kit.Card(parent, 0, top - i * 215, 800, 200);
            Kit.Icon(card, icon, -300, 4, 140);
            Kit.Text(card, "", -205, 4, 42, 570, Lettering.Ink, TextAlign.Left, lines: 3).Says($"Missions_Step{i + 1}");
        }
    }

    /// <summary>
    /// One mission's card, built wholly in the constructor; the three properties are what AddBoard
    /// passes on.
    /// </summary>
    sealed class Row
    {
        public Row(GUIManager gui, SceneObject parent, float y)
        {
            const float Left = -290, Width = 500, Height = 244;
            var card = Kit.Card(parent, 0, y, Kit.ContentWidth, Height);
            Kit.Plate(card, KitColors.Sunlight, -390, 6, 160, 180);
            var icon = Kit.Icon(card, "", -390, 28, 120);
            var stars = Kit.Row(card, -390, -56, 48);
            for (int i = 0; i < MostStars; i++) Kit.Icon(stars, "star_empty", size: 52);

            var description = Kit.Text(card, "", Left, 40, 42, Width, Lettering.Ink, TextAlign.Left, lines: 2);
            // Its centre is Left + 500 / 2 = -40, so the bar starts at -290, in line with the
            // description above it.
            var bar = Kit.ProgressBar(card, Left + Width / 2, -54, Width, 56, Tone.Blue);
            (Bar, Count) = (bar.Filling(), Kit.Text(bar, "", 0, 1, 38, 400));

            // Lies where the tick does, at x 355, so the two would overlap if both were shown.
            var skip = Kit.Button(card, "Skip", 355, -20, Tone.Buy, 240, 116, "coin");
            Kit.Text(skip, "", 0, 86, 36, 220, Lettering.Body).Says("Skip");

            // While a level-up waits, the bar already follows the next set, so a finished row covers it.
            var tick = Kit.Icon(card, "tick", 355, 6, 140).Popping(0.2f);
            // A child of the tick, so it appears and goes with it, and its place is relative to
            // the tick at (355, 6). That gives x -40 - 355 = -395 and y -60, which lands on the
            // blue bar at (-40, -54).
            var done = Kit.ProgressBar(tick, Left + Width / 2 - 355, -60, Width, 56, value: 1);
            Kit.Text(done, "", 0, 1, 38, 400).Says("Popup_MissionCompleted");

            // These only fill two places in Details and are turned off. Keep them out of the
            // pieces listed below, which GivesWayToCard would turn on again.
            var (title, patch) = (Kit.Text(card, ""), Kit.Icon(card, ""));
            title.Enabled = patch.Enabled = false;
            Details = new(title, description, stars, tick, icon, patch, skip, skip.Caption());

            // The card that tells of this row's mission says its words again when it lies over them; its icon and tick stay.
            card.Object.Add(new GivesWayToCard
            {
                card = () => gui.missionNotificationPanel, onlyWithin = new Vector2(Kit.ContentWidth, Height) / 2,
                pieces = [description, .. bar.Object.GetAllInChildren<Widget>(includeInactive: true), .. done.Object.GetAllInChildren<Widget>(includeInactive: true)],
            });
        }

        public GUIManager.CompletedMissionDetails Details { get; }
        public Sprite Bar { get; }
        public Label Count { get; }
    }
}
