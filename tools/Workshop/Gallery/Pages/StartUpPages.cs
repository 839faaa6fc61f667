/*
 * Pictures a first launch in each of two languages, one page for each screen a new player meets.
 * Each page launches the game afresh, plays a chain of waits and clicks, and snaps what is then on
 * screen. The chains build on one another: ToSplash runs ToTerms, which runs ToWheel, so a changed
 * step reaches the pages behind it.
 */
using Torvik.Content;
using Torvik.Platform;

namespace Torvik.Workshop;

/// <summary>A first launch from the title to the storyboard, and what the device draws over the game.</summary>
sealed class StartUpPages : IGalleryPages
{
    public IEnumerable<Page> Pages => [.. In("start", LanguageSelectionType.English), .. In("start-hindi", LanguageSelectionType.Arabic)];

    static IEnumerable<Page> In(string folder, LanguageSelectionType language)
    {
        Page Launched(string name, Func<Journey, Journey> play) => new($"{folder}/{name}", studio =>
        {
            // A player who chose Hindi meets every launch's screens in it.
            Prefs.SetInt(DataManager.Keys.Language, (int)language);
            // Launch comes after the language is stored, and studio.Game is read again below,
            // because a launch can replace the running host.
            studio.Game.Launch();
            play(new Journey(studio.Game));
            return studio.Snap();
        });

        return
        [
            Launched("title", game => game.Wait(1)),
            Launched("age", game => ToWheel(game).Click("Earlier year").Click("Earlier year")),
            Launched("legal", game => ToTerms(game).Click("Tick box")),
            Launched("privacy", game => ToTerms(game).Click("Privacy")),
            Launched("splash", ToSplash),
            Launched("story", game => ToSplash(game).WaitUntil(() => SceneLoader.ActiveName == StartUpScenes.Storyboard).Wait(3)),
            Launched("device", game =>
            {
                // The title comes up first, then dialog, toast and progress bar are raised
                // together and share one second to appear.
                game.Wait(1);
                Host.Get<IDeviceViews>().ShowDialog("The game has something to ask you.", [new("Yes", () => { }), new("No", () => { })]);
                Toasts.ShowLong("Your progress cannot be saved: the disk is full or read-only.");
                ZQProgressBar.ShowFrameProgressBar(ProgressBarPosition.RIGHT_TOP, 8, 1, 40);
                return game.Wait(1);
            }),
        ];
    }

    static Journey ToWheel(Journey game) => game.WaitUntil(() => SceneLoader.ActiveName == SceneNames.Legal).Wait(0.5f);

    /// <summary>
    /// Leaves the box unticked, so "legal" and ToSplash each tick it themselves.
    /// </summary>
    static Journey ToTerms(Journey game) => ToWheel(game).Click("Earlier year").Click("Confirm age");

    static Journey ToSplash(Journey game) => ToTerms(game).Click("Tick box").Click("Accept");
}
