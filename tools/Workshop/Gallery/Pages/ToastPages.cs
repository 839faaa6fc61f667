/*
 * Raises the same long message over many screens of the menu, the shop and a run. Each chain in
 * the table brings up a screen, then WithMessage shows the message and lets it settle. The end of
 * the tutorial has a page of its own, because it starts from ToMenu and drives until the lessons
 * are over.
 */
using Torvik.Platform;

namespace Torvik.Workshop;

/// <summary>A long device message over each kind of screen, in both languages, to see that it finds a spot that covers nothing.</summary>
sealed class ToastPages : IGalleryPages
{
    /// <summary>The longest message the game gives, in three lines, in the language of the page.</summary>
    static string LongMessage => Globals.GetText("Save_WithoutBackup");

    /// <summary>
    /// The waits choose the moment pictured: "countdown" has 0.4 seconds after Resume and one more
    /// in WithMessage, so the message is seen about 1.4 seconds into it.
    /// </summary>
    static readonly (string Name, Action<Journey> Play)[] Screens =
    [
        ("menu", _ => { }),
        ("store", game => game.Click("Store").Wait(1)),
        ("store-scrolled", game => game.Click("Store").Wait(1).Drag(new Vector2(0, -400), new Vector2(0, 100)).Wait(1)),
        ("boosters", game => game.ToBoosters()),
        ("upgrades", game => game.Click(ClickType.Upgrades).Wait(1)),
        ("heroes", game => game.Click("Heroes").Wait(1)),
        ("gear", game => game.Click("Gear").Wait(1)),
        ("missions", game => game.OpenMissions().Wait(1)),
        ("mission-skipped", game => game.OpenMissions().Wait(1).Click(ClickType.BuyMission1).Wait(0.5f)),
        ("free-power-up", game => game.Click(ClickType.PlaceholderTutorial).Wait(6)),
        ("box", game => game.Click(ClickType.OnClickTimerMysteryBox).Wait(1)),
        ("countdown", game => game.StartRun().Drive(3).Click(ClickType.Pause).Click(ClickType.Resume).Wait(0.4f)),
        ("run", game => game.StartRun().Drive(8)),
        ("revive", game => game.StartRun().Drive(5).RunIntoNextObstacle()),
        ("results", game => game.StartRun().Drive(12).RunIntoNextObstacle().ToResults().Wait(2)),
    ];

    public IEnumerable<Page> Pages =>
    [
        .. Page.InBothLanguages("toasts", Screens, WithMessage),
        TutorialEnd("toasts", LanguageSelectionType.English),
        TutorialEnd("toasts-hindi", LanguageSelectionType.Arabic),
    ];

    /// <summary>
    /// The message comes after the chain, so it meets the finished screen, and its text is looked
    /// up at that moment, in the language then in force.
    /// </summary>
    static void WithMessage(Journey game, Action<Journey> play)
    {
        Journey.Record.adjustTotalCoins(4200, "Gallery");
        play(game);
        Toasts.ShowLong(LongMessage);
        game.Wait(1);
    }

    /// <summary>The lessons' end, with its notice up.</summary>
    static Page TutorialEnd(string folder, LanguageSelectionType language) => new($"{folder}/tutorial-end", studio =>
    {
        // Both conditions are needed: the notice must be up and the tutorial flag already down, so
        // a notice during the lessons does not end the drive.
        var game = new Journey(studio.Game).ToMenu(() => Prefs.SetInt(DataManager.Keys.Language, (int)language)).StartRun()
            .DriveUntil(() => Journey.Gui.missionNotificationPanel.ActiveSelf && !Journey.Hub.showTutorial);
        Toasts.ShowLong(LongMessage);
        game.Drive(1);
        return studio.Snap();
    });
}
