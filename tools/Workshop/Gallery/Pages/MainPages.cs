/*
 * Plays the game to a chosen screen and photographs it. Screens pairs a page name with the steps
 * that lead there, and Page.InBothLanguages turns that table into pages under "main". Pages that
 * need their own start, such as the first menu and the tutorial, build a Journey themselves.
 * Journey calls return the journey, so a chain reads in the order in which it is played.
 */
namespace Torvik.Workshop;

/// <summary>The screens of every run, in both languages.</summary>
sealed class MainPages : IGalleryPages
{
    /// <summary>
    /// Each action continues from the menu, as the empty "menu" entry shows. The lambdas hold no
    /// state of their own, so the same table serves both languages.
    /// </summary>
    static readonly (string Name, Action<Journey> Play)[] Screens =
    [
        ("menu", _ => { }),
        ("run", game => game.StartRun().Drive(14)),
        ("pause", game => game.StartRun().Click(ClickType.Pause)),
        ("leave", game => game.StartRun().Click(ClickType.Pause).Click(ClickType.MainMenuPopUp)),
        ("revive", game => game.StartRun().Drive(5).RunIntoNextObstacle()),
        ("results", game => game.StartRun().Drive(12).RunIntoNextObstacle().ToResults().Wait(2)),
        ("countdown", game => game.StartRun().Drive(3).Click(ClickType.Pause).Click(ClickType.Resume).Wait(0.4f)),
        ("legal-panel", game =>
        {
            LegalAgreementManager.instance.Object.SetActive(true);
            game.Wait(1);
        }),
        ("quit", game => game.Press(Key.Escape)),
        ("free-power-up", game => game.Click(ClickType.PlaceholderTutorial).Wait(6)),
        ("box", game => game.Click(ClickType.OnClickTimerMysteryBox)),
        ("box-prize", game => game.Click(ClickType.OnClickTimerMysteryBox).Click(ClickType.OnClickMysteryBox_btn).Wait(3)),
        ("box-wait", game => game.Click(ClickType.OnClickTimerMysteryBox).Press(Key.Escape).Wait(3).Press(Key.Escape)
            .Click(ClickType.OnClickTimerMysteryBox)),
        ("box-second", game => game.WithBoxes(1).OpenFreeBox().OpenBox().Click(ClickType.OnClickMysteryBox_btn).Wait(0.7f)),
        ("box-add-on", game => game.WithBoxes(0, milestones: 1).OpenFreeBox().OpenBox()),
        ("box-add-on-finished", game => game.WithBoxes(0, milestones: 1).WithAddOnsOnePartShort().OpenFreeBox().OpenBox()),
        ("free-reward", game => game.Click(ClickType.FreeCoins).WatchVideo().Wait(2)),
        ("cap-prize", game => game.OfferCaps(CharacterTypes.NAVY, 2).Click(ClickType.FreeCoins).WatchVideo().Wait(2)),
        ("welcome-back", game =>
        {
            // The offer must be in place before the popup is shown. The last segment is taken, and
            // missing offer data would throw here.
            WelcomeBackManager.Instance.WBValidOffer = WelcomeBackManager.Instance.WelcomeOfferData!.Segments[^1];
            Journey.Gui.ShowWelcomeBackPopup();
            game.Wait(1);
        }),
        ("wheel", game => game.Click(ClickType.OnClickFreeSpin)),
        ("wheel-prize", game => game.Click(ClickType.OnClickFreeSpin).Click("Spin").Wait(6.5f)),
    ];

    public IEnumerable<Page> Pages =>
    [
        new("main/first-menu", studio => Snap(studio, new Journey(studio.Game).ToMenu())),
        Tutorial("main", LanguageSelectionType.English),
        Tutorial("main-hindi", LanguageSelectionType.Arabic),
        new("main/tutorial-sweep", studio =>
        {
            // One sweep of the arrow, to see that it keeps clear of the score and of the road ahead.
            const int Frames = 6;
            // An empty TriggerName means that no tutorial trigger has been met yet, so the drive
            // ends at the first one, wherever it lies.
            var game = new Journey(studio.Game).ToMenu().StartRun().DriveUntil(() => TutorialTrigger.TriggerName != "");
            List<Texture> pictures = [];
            // The drive sits in the loop's last clause, so the first picture is taken at once. Six
            // pictures 0.8 / 6, about 0.13 seconds, apart end near 0.67; the final drive follows
            // the last picture.
            for (int frame = 0; frame < Frames; frame++, game.Drive(0.8f / Frames))
                pictures.Add(studio.Snap(Studio.Width / 2, Studio.Height / 2));
            return Collage.Grid(Frames, [.. pictures]);
        }),
        new("main/tutorial-notice", studio =>
        {
            // The tutorial has to be showing before the notice is raised, as the page is about
            // both on screen together; the 0.6 seconds afterwards give the notice time to appear.
            var game = new Journey(studio.Game).ToMenu().StartRun().DriveUntil(() => TutorialTrigger.TriggerName != "");
            MissionManager.instance.ShowNotification(MissionManager.instance.getMission(1));
            return Snap(studio, game.Wait(0.6f));
        }),
        Page.FromMenu("main/label-art", _ => MainMenuPanel.instance.ChangeMenuLabels_English(), LanguageSelectionType.English),
        Page.FromMenu("main-hindi/label-art", _ => MainMenuPanel.instance.ChangeMenuLabels_Hindi(), LanguageSelectionType.Arabic),
        .. Page.InBothLanguages("main", Screens),
    ];

    /// <summary>
    /// The journey is discarded on purpose: C# evaluates arguments before the call, so the whole
    /// chain has been played by the time the picture is taken. This lets a page stay a single
    /// expression.
    /// </summary>
    static Texture Snap(Studio studio, Journey _) => studio.Snap();

    /// <summary>
    /// The language is written to Prefs in the callback given to ToMenu, ahead of the run that
    /// should use it. The pages in "main-hindi" pass LanguageSelectionType.Arabic, the member used
    /// for Hindi throughout these pages.
    /// </summary>
    static Page Tutorial(string folder, LanguageSelectionType language) => new($"{folder}/tutorial", studio => Snap(studio,
        new Journey(studio.Game).ToMenu(() => Prefs.SetInt(DataManager.Keys.Language, (int)language)).StartRun()
            .DriveUntil(() => TutorialTrigger.TriggerName != "").Wait(0.4f)));
}
