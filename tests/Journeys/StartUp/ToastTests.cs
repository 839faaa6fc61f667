/*
 * Checks that the device's toasts queue properly and that neither a toast nor a mission's card
 * hides anything the player needs. The tables Screens and CardScreens say how to reach each screen
 * and what else must stay clear there; the theories run every entry in two languages. A test
 * reaches the screen, brings up the message and takes a snapshot with CanvasProbe.InFront.
 * AssertClear finds the toast's plate in it, and AssertClearOf compares a plate with every button,
 * ribbon and title. Pieces are told apart by the names of the objects above them, so renaming
 * those objects breaks the checks.
 */
using Torvik.Content;
using Torvik.Platform;
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The device's short messages over the game.</summary>
public sealed class ToastTests
{
    /// <summary>Five entries that each give a message of their own as the game starts.</summary>
    const string BadSettings = """
        { "offline": "yes", "ofline": true, "scoreServerUrl": 7, "Banner_Ingame": [], "gameVariables": "none" }
        """;

    [Fact]
    public void MessagesComeInTurnEachForItsWholeTimeAndARepeatOnlyOnce()
    {
        // The step lets the five settings messages queue up before the test adds its own.
        using var game = Journey.FirstLaunch(settings: BadSettings).Step();
        Toasts.Show("Hello from the test");
        Toasts.ShowLong("Goodbye from the test");
        // This repeat is asked for while the first is still waiting. The goodbye stands between
        // them, so a second showing would count as a new entry below and not blend into the first.
        Toasts.Show("Hello from the test");

        var seen = new List<(string Text, int Steps)>();
        // The seven messages need 6 × 3.5 + 2 = 23 seconds, so 30 leave room for an unwanted
        // eighth to show itself.
        for (int step = 0; step < 30 * Clock.StepsPerSecond; step++)
        {
            var shown = ToastTexts();
            Assert.True(shown.Count <= 1, $"Two toasts at once: {string.Join(" | ", shown)}");
            // Steps in a row with the same text are counted as one showing; a step without a toast
            // adds nothing.
            if (shown.Count == 1 && seen.Count > 0 && seen[^1].Text == shown[0]) seen[^1] = (shown[0], seen[^1].Steps + 1);
            else if (shown.Count == 1) seen.Add((shown[0], 1));
            game.Step();
        }

        string[] keys = ["offline", "ofline", "scoreServerUrl", "Banner_Ingame", "gameVariables"];
        Assert.Equal(keys.Length + 2, seen.Count);
        // Zip stops at the shorter list, so this pairs the five keys with the first five messages,
        // in the order the settings name them.
        Assert.All(keys.Zip(seen), each => Assert.Contains($"\"{each.First}\"", each.Second.Text));
        Assert.Equal(["Hello from the test", "Goodbye from the test"], seen.Skip(keys.Length).Select(toast => toast.Text));
        // Steps are turned into seconds and rounded to a tenth, which forgives a step or so. Show
        // lasts 2 seconds, ShowLong and the settings messages 3.5.
        Assert.Equal([3.5f, 3.5f, 3.5f, 3.5f, 3.5f, 2, 3.5f], seen.Select(toast => MathF.Round(toast.Steps / (float)Clock.StepsPerSecond, 1)));
    }

    /// <summary>The longest message the game gives, three lines long.</summary>
    const string DiskFull = "Your progress cannot be saved: the disk is full or read-only.";

    /// <summary>
    /// Each kind of screen that a toast comes over: how to reach it, what happens under the toast once it is up, and what there
    /// must stay in view besides its buttons, ribbons and titles.
    /// </summary>
    static readonly Dictionary<string, (Func<Journey, Journey> Reach, Action<Journey> Then, Func<CanvasPlace, bool> AlsoClear)> Screens = new()
    {
        ["menu"] = (game => game.BackAtMenu(), _ => { }, _ => false),
        ["store"] = (game => game.Click("Store").Wait(1), _ => { }, _ => false),
        ["store scrolled under it"] = (game => game.Click("Store").Wait(1),
            game => game.Drag(new Vector2(0, -500), new Vector2(0, 200)).Wait(1.5f), _ => false),
        ["boosters"] = (game => game.ToBoosters(), _ => { }, _ => false),
        ["heroes"] = (game => game.Click("Heroes").Wait(1), _ => { }, _ => false),
        ["upgrades"] = (game => game.Click(ClickType.Upgrades).Wait(1), _ => { }, InAnUpgradesCard),
        ["mission board"] = (game => game.OpenMissions().Wait(1), _ => { }, _ => false),
        ["popup opened under it"] = (game => game.BackAtMenu(), game => game.Press(Key.Escape).Wait(1), _ => false),
        ["popup over the store"] = (game => game.Click("Heroes").Click("Previous").Click("Equip").Wait(1), _ => { }, _ => false),
        ["free power-up offer"] = (game => game.Untouchable().Click(ClickType.PlaceholderTutorial)
            .WaitUntil(() => Gui.FreePowerUpPopUp.ActiveSelf, seconds: 15).Wait(1), _ => { }, _ => false),
        ["countdown"] = (game => game.Untouchable().StartRun().Wait(CountdownSeconds + 2).Pause().Click(ClickType.Resume).Wait(0.3f),
            _ => { }, place => place.Piece is Sprite { SpriteName: "disc" }),
        ["run"] = (game => game.Untouchable().StartRun().Wait(CountdownSeconds + 2), _ => { }, _ => false),
        ["revive offer"] = (game => game.Untouchable().StartRun().Wait(CountdownSeconds + 2).Crash(), _ => { }, _ => false),
        ["results"] = (game => game.Untouchable().StartRun().Wait(CountdownSeconds + 2).Crash().ToResults().Wait(2), _ => { },
            OnTheResultsRowsOrPills),
    };

    /// <summary>The missions' rows of the results, words and rims, and the pills of the run's takings and of the balances.</summary>
    static bool OnTheResultsRowsOrPills(CanvasPlace place) =>
        Within(place.Piece, "Missions") || Within(place.Piece, "Balance coin") || Within(place.Piece, "Balance token");

    /// <summary>Whatever an upgrade's card shows: its name, picture, level marks and price.</summary>
    static bool InAnUpgradesCard(CanvasPlace place)
    {
        // Climbs from the piece itself to the root, whose parent is null. Cards are matched by the
        // start of their name, since each carries more after "Card ".
        for (var part = place.Piece.Transform; part is not null; part = part.Parent)
            if (part.Object.Name.StartsWith("Card ", StringComparison.Ordinal)) return true;
        return false;
    }

    public static TheoryData<string, LanguageSelectionType> ScreensInBothLanguages() => InBothLanguages(Screens.Keys);

    /// <summary>Each of the screens, once in English and once in Hindi.</summary>
    static TheoryData<string, LanguageSelectionType> InBothLanguages(IEnumerable<string> screens)
    {
        // The member named Arabic is the case that the summary calls Hindi. Fourteen screens in
        // two languages make 28 cases.
        var cases = new TheoryData<string, LanguageSelectionType>();
        foreach (var screen in screens)
            foreach (var language in (LanguageSelectionType[])[LanguageSelectionType.English, LanguageSelectionType.Arabic]) cases.Add(screen, language);
        return cases;
    }

    [Theory]
    [MemberData(nameof(ScreensInBothLanguages))]
    public void AToastCoversNoTitleRibbonButtonNorTheRunner(string screen, LanguageSelectionType language)
    {
        // The theory data carries only the screen's name; the steps behind it are looked up here,
        // so a new entry in the table is tested without further changes.
        var (reach, then, alsoClear) = Screens[screen];
        using var game = reach(Regular(prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)language)));
        // The toast goes up before the screen's own action, so that scrolling or a popup happens
        // under it. Half a second plus the longest such wait, 1.5, stays within the toast's 3.5
        // seconds.
        Toasts.ShowLong(DiskFull);
        game.Wait(0.5f);
        then(game);
        AssertClear(screen, alsoClear);
    }

    [Fact]
    public void AToastAtTheEndOfTheLessonsCoversNeitherItsNoticeNorTheGuide()
    {
        using var game = NewPlayer(settings: EmptyRoadTest.Offline).StartRun();
        game.DriveUntil(() => game.Shows("Tutorial Completed"));
        Toasts.ShowLong(DiskFull);
        // Six looks half a second apart end at 3 seconds. A seventh would fall at about 3.5, when
        // the toast leaves, and AssertClear fails without one.
        for (int look = 0; look < 6; look++)
        {
            game.Drive(0.5f);
            AssertClear("end of the lessons", place => Within(place.Piece, "Mission notice") || Within(place.Piece, "Guide"));
        }
    }

    /// <summary>
    /// Each kind of screen over which a mission's card is told: how to reach it with the card up, and what there must stay in
    /// view besides its buttons, ribbons and titles.
    /// </summary>
    static readonly Dictionary<string, (Func<Journey, Journey> Reach, Func<CanvasPlace, bool> AlsoClear)> CardScreens = new()
    {
        // A card raised during the revive offer is told on the results.
        ["results"] = (game =>
        {
            game.Untouchable().StartRun().Wait(CountdownSeconds + 2).Crash();
            Gui.ShowNotice("Collect 100 coins in one run");
            return game.ToResults();
        }, OnTheResultsRowsOrPills),

        // Buying the magnet finishes "Upgrade the magnet" on the upgrades' own screen.
        ["upgrades"] = (game =>
        {
            // The coins must be there before the upgrade is bought.
            Data.adjustTotalCoins(6000, "Test");
            var missions = MissionManager.instance;
            // The mission takes the first slot whatever stood there, and is activated before the
            // purchase so that the purchase counts towards it. First throws if the id is gone.
            var mission = missions.activeMissions[0] = missions.missions.First(each => each.id == "Upgrade_Magnet");
            missions.ActivateMission(mission);
            missions.SaveActiveMissions();
            return game.Click(ClickType.Upgrades).Wait(1).Click("Upgrade 1");
        }, InAnUpgradesCard),
    };

    public static TheoryData<string, LanguageSelectionType> CardScreensInBothLanguages() => InBothLanguages(CardScreens.Keys);

    [Theory]
    [MemberData(nameof(CardScreensInBothLanguages))]
    public void AMissionsCardOverAScreenCoversNoTitleRibbonButtonNorWhatTheScreenReports(string screen, LanguageSelectionType language)
    {
        var (reach, alsoClear) = CardScreens[screen];
        using var game = reach(Regular(prepare: () => Prefs.SetInt(DataManager.Keys.Language, (int)language)));
        // The card is the object just above its label; its own sprite serves as the plate below.
        var card = Gui.missionNotificationText.Transform.Parent!.Object;
        game.WaitUntil(() => card.ActiveInHierarchy, seconds: 5);
        Assert.NotEqual("", Gui.missionNotificationText.Text);
        // The card is looked at for up to four seconds, as it or the screen may still be moving.
        // The loop ends once it is taken down, because Single would find no plate.
        for (int look = 0; look < 8; look++)
        {
            game.Wait(0.5f);
            if (!card.ActiveInHierarchy) break;

            var shown = CanvasProbe.InFront();
            // The card's own pieces are kept out of the extra marks, or the card would be found to
            // cover itself.
            AssertClearOf(shown.Single(place => place.Piece == card.Get<Sprite>()).Place, shown, "card", screen,
                place => !Within(place.Piece, "Mission notice") && alsoClear(place));
        }
    }

    static void AssertClear(string screen, Func<CanvasPlace, bool> alsoClear)
    {
        var shown = CanvasProbe.InFront();
        // The plate is the sprite directly under the object named "Toast". Single fails both when
        // no toast is up and when two are.
        var plate = shown.Single(place => place.Piece is Sprite && place.Piece.Transform.Parent?.Object.Name == "Toast").Place;
        AssertClearOf(plate, shown, "toast", screen, alsoClear);
        // The runner and his road matter only in a run with no revive offer open.
        if (Gui.guiState != GUIState.InGame || Hub.isReviveActive) return;

        // The runner from his feet to his cap, and the road ahead of him as far as the next row.
        var points = from ahead in (float[])[0, 5, 10, 15] from height in (float[])[0, 0.8f, 1.6f] select (ahead, height);
        foreach (var (ahead, height) in points)
        {
            var seen = Camera.Main!.WorldToViewport(Runner.Transform.Position + Vector3.Forward * ahead + Vector3.Up * height);
            // The viewport runs from 0 to 1 and the canvas is centred on zero: 0.5 becomes 0, and
            // 0.75 becomes a quarter of the canvas width to the right.
            var onCanvas = new Vector2((seen.X - 0.5f) * UiCamera.Width, (seen.Y - 0.5f) * UiCamera.Height);
            Assert.False(plate.Contains(onCanvas), $"The toast covers what is {ahead} m ahead and {height} m up, at {onCanvas}.");
        }
    }

    static void AssertClearOf(UiRect plate, List<CanvasPlace> shown, string what, string screen, Func<CanvasPlace, bool> alsoClear)
    {
        // Leaves out the toast's own pieces and anything as wide as the canvas. Of the rest, a hit
        // area counts only if it is a button; ribbons, the logo, labels with title-sized letters
        // and whatever alsoClear picks count too.
        var marks = shown.Where(place => !InToast(place.Piece) && place.Place.Width < UiCamera.Width) // not a backdrop
            .Where(place => place.Piece is HitArea && ClearSpot.IsButton(place.Piece.Object) || alsoClear(place)
                || place.Piece is Sprite { SpriteName: "ribbon" or "logo" } or Label { FittedFontSize: >= ClearSpot.TitleLetters })
            .ToList();
        // Assert.All passes on an empty list, so a screen on which nothing was recognised has to
        // fail here.
        Assert.NotEmpty(marks);
        Assert.All(marks, mark => Assert.True(plate.Intersect(mark.Place).IsEmpty,
            $"The {what} at {plate} covers {Describe(mark.Piece)} at {mark.Place} on the {screen}."));
    }

    static string Describe(Component piece) => piece is Label label ? $"\"{label.PlainText}\"" : piece.Object.Name;

    /// <summary>
    /// Matches the full name on the piece itself or on any object above it.
    /// </summary>
    static bool Within(Component piece, string name)
    {
        for (var part = piece.Transform; part is not null; part = part.Parent)
            if (part.Object.Name == name) return true;
        return false;
    }

    /// <summary>
    /// Returns a list, not a single text, so that the caller can notice two toasts at once.
    /// </summary>
    static List<string> ToastTexts() => [.. CanvasProbe.VisibleLabels().Where(InToast).Select(label => label.Text)];

    static bool InToast(Component piece) => Within(piece, "Toast");
}
