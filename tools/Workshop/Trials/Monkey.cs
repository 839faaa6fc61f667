/*
 * Plays seeded random games until a total of steps is used up, and collects what goes wrong as
 * text. Run reads the arguments and prints the result; the static Play opens one game per seed and
 * hands it to a Monkey, whose own Play repeats a random act, an inspection and, at intervals, a
 * trip back to the menu. Failures travel as exceptions: one ends its game and becomes one error
 * with the latest acts, and the next seed begins. The games share the set of screens reached.
 */
using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

/// <summary>
/// Does whatever a player could, in any order. An exception, a negative balance, an empty screen and a state from which
/// the menu cannot be reached are errors.
/// </summary>
public sealed class Monkey(Journey game, int seed, ISet<string> screensReached)
{
    const int StepsPerGame = 25_000;
    const int ActsBetweenTripsHome = 60;
    const float LongestEmptySeconds = 8;

    /// <summary>What a player who wants the menu would click, the most direct first.</summary>
    static readonly ClickType[] Homeward =
    [
        ClickType.MainMenuRestart, ClickType.MainMenuPopUp, ClickType.MainMenu, ClickType.Pause, ClickType.LevelUpCollect,
        ClickType.MissionCompletionNextButton, ClickType.BadgeUnlockNext, ClickType.LevelNextNext, ClickType.DiwaliRewardClaim,
        ClickType.OnDailyChallengeRewardClick, ClickType.OnClickMysteryBox_btn,
    ];

    static readonly string[] Festivals = ["Ganesha", "Janmashtami", "IndependenceDay", "DiwaliOn"];

    readonly Random chance = new(seed);
    readonly Queue<string> lastActs = new();
    int stepsBeforeRestarts;

    /// <summary>
    /// Restart stores the sum so far and Clock.Frame is taken to begin again at zero, so the count
    /// runs on across the launches of one game.
    /// </summary>
    public int Steps => stepsBeforeRestarts + Clock.Frame;

    static bool IsAtMenu => Journey.Gui.mainMenuPanel.ActiveInHierarchy && !GUIManager.ispopupOn;

    public static int Run(string[] args)
    {
        var (steps, screens, errors) = Play(args.Number("steps", 100_000), args.Number("seed", 1));
        foreach (string error in errors) Console.Error.WriteLine(error);
        Print("steps", steps);
        Print("screens_reached", screens);
        Print("errors", errors.Count);
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays game after game, each with the next seed: new and rich players, in and out of festivals, some offline.</summary>
    public static (int Steps, int Screens, List<string> Errors) Play(int steps, int firstSeed)
    {
        var (screens, errors, done) = (new HashSet<string>(), new List<string>(), 0);
        for (int seed = firstSeed; done < steps; seed++)
        {
            Monkey? monkey = null;
            try
            {
                using var game = seed % 3 == 0 ? Journey.NewPlayer(seed, Settings(seed)) : Journey.Regular(seed, Settings(seed));
                if (seed % 3 == 1) Enrich();
                (monkey = new Monkey(game, seed, screens)).Play(Math.Min(StepsPerGame, steps - done));
            }
            catch (Exception exception)
            {
                errors.Add($"seed {seed}, step {monkey?.Steps}, after {string.Join(", ", monkey?.lastActs ?? [])}:\n{exception.Message}\n");
            }

            // A game that failed before its Monkey existed is charged the full 25,000 steps, so
            // with 100,000 to do, four failed launches end the loop. The minimum of 1 keeps it
            // moving if a game fails at step 0.
            done += Math.Max(1, monkey?.Steps ?? StepsPerGame);
        }

        return (done, screens.Count, errors);
    }

    /// <summary>
    /// Offline is tested first, so seed 35 is offline and has no festival. Seeds 5, 10, 15 and 20
    /// pick festivals 1, 2, 3 and 0, as seed / 5 is taken modulo 4.
    /// </summary>
    static string Settings(int seed) =>
        seed % 7 == 0 ? """{ "offline": true }"""
        : seed % 5 == 0 ? $$"""{ "gameVariables": { "{{Festivals[seed / 5 % Festivals.Length]}}": 1 } }"""
        : "{}";

    static void Enrich()
    {
        Journey.Record.adjustTotalCoins(300_000, "");
        Journey.Record.UpdateReviveCount(500);
    }

    void Play(int steps)
    {
        for (int act = 1; Steps < steps; act++)
        {
            Act();
            if (game.Host.QuitRequested) Restart(TimeSpan.FromMinutes(1));
            Inspect();
            if (act % ActsBetweenTripsHome == 0) GoHome();
        }
    }

    void Act()
    {
        // The first matching case wins, so a share is the difference from the bound before it: 62
        // in 100 for clicks, 6 for drags, 8 for swipes. Outside a run, the three numbers for
        // driving fall through to the wait.
        switch (chance.Next(100))
        {
            case < 62: ClickAnything(); break;
            case < 68: Note("drag").Drag(AnyPoint(), AnyPoint(), chance.Next(1, 12)); break;
            case < 76: Note("swipe").Press(Key.Left + chance.Next(4)); break;
            case < 85: Note("escape").Host.Input.TapKey(Key.Escape); break;
            case < 89: LookAway(game.Host.SetFocus, away: false); break;
            case < 91: LookAway(game.Host.SetMinimised, away: true); break;
            case < 93: Note("clock").Time.Skip(TimeSpan.FromHours(chance.Next(30))); break;
            case < 94: Restart(TimeSpan.FromHours(chance.Next(30))); break;
            case < 97 when Journey.Hub.gameActive: Note("drive").Drive(chance.Next(20)); break;
            default: Note("wait").Wait(chance.Next(6)); break;
        }

        game.Step(chance.Next(3) == 0 ? 1 : chance.Next(1, 50));
    }

    void ClickAnything()
    {
        if (CanvasProbe.Targets() is not [_, ..] targets) return;

        var (area, point) = targets[chance.Next(targets.Count)];
        Note($"click {area.Name}").ClickAt(point);
        if (chance.Next(8) == 0) Note("again").ClickAt(point);
    }

    void LookAway(Action<bool> set, bool away)
    {
        Note("away");
        set(away);
        game.Step(chance.Next(1, 40));
        set(!away);
    }

    void Restart(TimeSpan after)
    {
        // Must come before the relaunch, while Clock.Frame still holds this launch's frames.
        stepsBeforeRestarts = Steps;
        Note("restart").Restart(after);
    }

    void Inspect()
    {
        var record = Journey.Record;
        int[] balances =
        [
            game.Coins, game.Tokens, record.GetHeadStartCount(), record.GetMegaHeadStartCount(), record.GetScoreBoosterCount(),
            record.GetHoverBoardCount(), record.GetShieldCount(), record.GetMagnetCount(), record.GetSpeedBoostCount(),
            record.GetCoinDoublerCount(), record.GetNumOfMysteryBoxCollected(),
        ];
        if (balances.Min() < 0) throw new InvalidOperationException($"A balance is negative: {string.Join(' ', balances)}.");

        game.WaitUntil(() => Journey.Texts.Any(), LongestEmptySeconds, "anything to be shown");
        var canvas = Journey.Gui.mainMenuPanel.Transform.Parent!;
        screensReached.UnionWith(canvas.Children.Where(screen => screen.Object.ActiveSelf).Select(screen => screen.Name));
    }

    void GoHome()
    {
        Note("home");
        // An active menu panel without a popup is not enough; the placeholder button must be
        // clickable too.
        for (int tries = 0; !IsAtMenu || !game.CanClick(ClickType.PlaceholderTutorial); tries++)
        {
            if (tries > 80) throw new InvalidOperationException($"The menu cannot be reached.\n{game.Describe()}");

            // Array.Find gives the first clickable button in Homeward's order, or the enum's
            // default, which this test takes to be NONE. With no button and no target for Escape,
            // the game drives on so that its state can change.
            if (Array.Find(Homeward, game.CanClick) is not ClickType.NONE and var button) game.Click(button);
            else if (CanvasProbe.BackTarget() is not null) game.Press(Key.Escape);
            else game.Drive(1);
        }
    }

    /// <summary>
    /// The origin is the middle of the canvas: at a width of 1000, x runs from -500 to just under
    /// 500.
    /// </summary>
    Vector2 AnyPoint() => new Vector2(chance.NextSingle() - 0.5f, chance.NextSingle() - 0.5f) * UiCamera.Canvas.Size;

    /// <summary>
    /// Called before the act itself, so an act that throws is the last one listed in the error. The
    /// queue holds the latest 14.
    /// </summary>
    Journey Note(string act)
    {
        lastActs.Enqueue(act);
        if (lastActs.Count > 14) lastActs.Dequeue();
        return game;
    }
}
