/*
 * Pictures the runner's moves and power-ups during a live run. Each page starts with Running,
 * which opens the game, begins a run and turns godMode on. Moves and the blink are filmed as
 * strips of frames, while power-ups are shown one after another in the same run through While and
 * joined into a collage.
 */
namespace Torvik.Workshop;

/// <summary>The runner in the street, as the player sees him: each move and each power-up.</summary>
sealed class RunnerPages : IGalleryPages
{
    static readonly PowerUpTypes[] PowerUps =
    [
        PowerUpTypes.Invincibility, PowerUpTypes.CoinMagnet, PowerUpTypes.DoubleCoin, PowerUpTypes.SpeedIncrease,
        PowerUpTypes.JetPack, PowerUpTypes.Matki,
    ];

    public IEnumerable<Page> Pages =>
    [
        Moves("runner/run-and-lane", Key.Left),
        Moves("runner/jump", Key.Up),
        Moves("runner/slide", Key.Down),
        new("runner/blink", studio =>
        {
            Running(studio);
            Journey.Runner.ActivatePlayerBlink();
            return studio.Film(frames: 8, stepsApart: 3, width: 405, height: 720, columns: 4);
        }),
        new("runner/power-ups", studio =>
        {
            Running(studio);
            // The pictures are taken in array order as the collection is filled, and While ends
            // one power-up before the next begins, so they do not mix.
            return Collage.Grid(3, [.. PowerUps.Select(type => While(studio, on => Journey.Hub.activatePowerUp(type, on)))]);
        }),
        .. Enum.GetValues<SpecialPowerUpTypes>()[..^1].Select(kind => new Page($"runner/{kind}", studio =>
        {
            Running(studio);
            var gear = SpecialPowerUpManager.instance;
            return Collage.Grid(3, [.. Enumerable.Range(0, 3).Select(item =>
            {
                // The same item goes into the three gear slots, so this code need not know which
                // slot the current kind reads. Items run from 0 to 2.
                gear.activeHoverBoard = gear.activeHeadStart = gear.activeMegaHeadStart = item;
                return While(studio, on => Journey.Runner.ActivateSpecialPowerUp(kind, on, showTransition: false));
            })]);
        })),
    ];

    static Journey Running(Studio studio)
    {
        var game = new Journey(studio.Game).ToFullMenu().StartRun();
        // Set once the run has started and before time passes, so the setting covers what each
        // page does next.
        Journey.Hub.godMode = true;
        return game.Wait(1);
    }

    static Page Moves(string name, Key key) => new(name, studio =>
    {
        Running(studio).Press(key);
        // Eight frames 6 steps apart span 42 steps, counted from the key press; a longer move
        // would be cut off.
        return studio.Film(frames: 8, stepsApart: 6, width: 405, height: 720, columns: 4);
    });

    /// <summary>
    /// Turns an effect on, drives 1.3 seconds so that it is in full view, takes the picture and
    /// turns it off. The new Journey wraps the game already running, so the run goes on and does
    /// not start again.
    /// </summary>
    static Texture While(Studio studio, Action<bool> show)
    {
        show(true);
        new Journey(studio.Game).Drive(seconds: 1.3f);
        var picture = studio.Snap();
        show(false);
        return picture;
    }
}
