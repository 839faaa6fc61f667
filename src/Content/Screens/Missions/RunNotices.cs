namespace Torvik.Content;

/// <summary>
/// The cards that pop up between the counters of a run: a mission done, a letter found, a cap found. Over another screen, as the
/// mission board after a skip, a card keeps clear of its buttons and titles.
/// </summary>
static class RunNotices
{
    // Clear of the flag button on its left and the counters on its right by about 27 units each.
    const float X = -72, Width = 570;

    /// <summary>Where the mission card waits out a lesson: below the runner's shadow, above the guide's portrait.</summary>
    const float LessonY = -470;

    /// <summary>
    /// Canvas units from the centre down to where a card stands over another screen: at its foot, above the margin, where a board
    /// keeps its hints rather than the titles, bars and ticks that the player came to read.
    /// </summary>
    const float FootY = UiCamera.Height / 2 - Kit.Margin;

    public static void Add(GameSet set)
    {
        AddMission(set);
        AddLetters(set);
        AddCap(set);
    }

    static void AddMission(GameSet set)
    {
        var gui = set.Gui;
        var (sheet, card) = Notice(set, "Mission notice", 665, 170, golden: true, tells: () => gui.missionNotificationText.Text);
        gui.missionNotificationPanel = sheet;
        sheet.Add(new NotifyMissionCallout());
        sheet.Add(new GivesWayToLesson { card = card.Transform, lessonY = LessonY });
        Kit.Icon(card, "tick", -215, 6, 110);
        gui.missionNotificationText = Kit.Text(card, "", 55, 6, 40, 420, Lettering.Ink, lines: 3);
        gui.missionNotificationText.Localised();
    }

    static void AddLetters(GameSet set)
    {
        var gui = set.Gui;
        (gui.DailyChallengeNotificationPanel, var card) = Notice(set, "Letter notice", 500, 150);
        gui.DailyChallenge_CalenderIcon = Kit.Icon(card, "calendar", -232, 6, 92).Object;
        var generator = (InfiniteObjectGenerator)set.Scene.OfTypes([typeof(InfiniteObjectGenerator)]).Single();
        generator.DailyChallengeGrid = DailyWordScreens.WordGrid(card, 45, 4);
        gui.DailyChallengeComplete_text = Kit.Text(card, "", 55, 6, 54, 420, Lettering.Ink).Says("Word_Complete");
        gui.DailyChallengeCurrentReward_Tex = Kit.Icon(gui.DailyChallengeComplete_text, "safe", -275, 0, 116);
    }

    static void AddCap(GameSet set)
    {
        var (sheet, card) = Notice(set, "Cap notice", 485, 190);
        set.Gui.CharacterTokenNotificationPanel = sheet;
        var progress = Kit.ProgressBar(card, 170, 54, 190, 46);
        sheet.Add(new CharacterTokenNotification
        {
            title = Kit.Text(card, "", -155, 54, 42, 220, Lettering.Ink, TextAlign.Left),
            titleDesc = Kit.Text(card, "", -155, -20, 36, 425, Lettering.Body, TextAlign.Left, lines: 2),
            progress = progress,
            progressLabel = Kit.Text(progress, "", 0, 1, 36, 150),
            militaryCap = Cap("cap_army"),
            NavyCap = Cap("cap_navy"),
            AirforceCap = Cap("cap_airforce"),
        });

        SceneObject Cap(string icon) => Kit.Icon(card, icon, -220, 6, 116).Object;
    }

    /// <param name="tells">The text of the mission that the card tells of, which names the row of the board that it may cover.</param>
    static (SceneObject Sheet, Sprite Card) Notice(
        GameSet set, string name, float y, float height, bool golden = false, Func<string>? tells = null)
    {
        var sheet = Kit.Sheet(set.Canvas, name, Kit.NoticeDepth).Hidden();
        var card = Kit.Card(sheet, X, y, Width, height, golden).Popping();

        // Over a screen other than a run's display, such as the mission board after a skip, it finds a spot that covers nothing,
        // starting from the foot of that screen.
        var gui = set.Gui;
        var foot = new Vector2(X, -FootY + height / 2);
        card.Object.Add(new ClearSpot
        {
            plate = card, prefers = () => OnTheBoard(gui, tells?.Invoke()) ?? foot,
            keepsOff = () => BoardsReading(gui, tells?.Invoke()), repeats = () => RowToCover(gui, tells?.Invoke()),
            roams = () => gui.guiState != GUIState.InGame,
        });
        return (sheet, card);
    }

    /// <summary>Where the card lies over the words of the row that <see cref="RowToCover"/> finds, its icon and tick in view.</summary>
    static Vector2? OnTheBoard(GUIManager gui, string? told)
    {
        if (RowToCover(gui, told) is not { } row) return null;

        var places = CanvasProbe.InFront();
        var card = places.FirstOrDefault(place => place.Piece.Transform == row);
        var words = places.FirstOrDefault(place => place.Piece.Transform.Parent == row && place.Piece is Label { Text.Length: > 0 });
        return card.Piece is null || words.Piece is null ? null : new Vector2(words.Place.Center.X, card.Place.Center.Y);
    }

    /// <summary>
    /// Once the set is finished "Level up!" takes the board's foot. The row of the mission that the card tells of, which it
    /// repeats, is then the one place left that hides neither the balances that a skip was paid from, nor the title, nor what
    /// the level-up brings.
    /// </summary>
    static Transform? RowToCover(GUIManager gui, string? told) =>
        told is { Length: > 0 } && gui.missionCompletedPanel.ActiveInHierarchy && MissionCompletePanel.instance.popped
            ? gui.missionCompletionMissions.FirstOrDefault(row => row.description.Text == told)?.description.Transform.Parent
            : null;

    /// <summary>The mission board's level panel and its rows, whose titles, bars and ticks the card reports on, but for a row
    /// that it may cover.</summary>
    static IEnumerable<UiRect> BoardsReading(GUIManager gui, string? told)
    {
        var board = gui.missionCompletedPanel;
        if (!board.ActiveInHierarchy) return [];

        var toldRow = RowToCover(gui, told);
        return CanvasProbe.InFront().Where(place => place.Piece.Transform.IsChildOf(board.Transform)
            && (place.Piece.Object.Name == MissionBoard.LevelPanel || place.Piece.Transform.Parent?.Object.Name == MissionBoard.Rows)
            && place.Piece.Transform != toldRow)
            .Select(place => place.Place);
    }
}
