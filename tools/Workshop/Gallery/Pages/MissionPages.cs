/*
 * Photographs the mission board, level-ups, the daily word, notices and festivals. Screens holds
 * the steps for each page, and Page.InBothLanguages plays them through WithCoins, which fills the
 * purse first. Small helpers force states that would take long to reach by play: AtLevel sets the
 * level, Open shows a panel directly and Say raises a callout. Festival pages stand apart, because
 * they change the game's settings file and reopen the game before playing.
 */
namespace Torvik.Workshop;

/// <summary>Missions, levels, the daily word, notices and festivals, in both languages.</summary>
sealed class MissionPages : IGalleryPages
{
    static readonly (string Name, Action<Journey> Play)[] Screens =
    [
        ("info", game => game.Click(ClickType.OnClickMission)),
        ("board", game => game.StartRun().Drive(15).RunIntoNextObstacle().ToResults().Restart()
            .OpenMissions().Click(ClickType.BuyMission1).Wait(6)),
        ("board-skip-card", game => game.OpenMissions().Click(ClickType.BuyMission1).Wait(1)),
        ("board-skip-last-card", game => game.OpenMissions().Click(ClickType.BuyMission1).Wait(6).Click(ClickType.BuyMission2).Wait(6)
            .Click(ClickType.BuyMission3).Wait(1)),
        ("board-done", game => game.OpenMissions().SkipMissions().Wait(6)),
        ("level-up", game => game.OpenMissions().SkipMissions().Wait(6).Click(ClickType.MissionCompletionNextButton).Wait(1)),
        ("level-up-popup", game => game.StartRun().Click(ClickType.Pause).Click("Skip").Click("Skip").Click("Skip").Wait(6)),
        ("next-level", game => Open(game, GUIState.LevelNext)),
        ("badge", game => AtLevel(game, 25).OpenMissions().SkipMissions().Wait(6).Click(ClickType.MissionCompletionNextButton).Wait(1)),
        ("all-done", game => AtLevel(game, 79).OpenMissions()),
        ("achievements", game => game.Click(ClickType.Achievements)),
        ("word", game => game.SpellWord(letters: 2).Click(ClickType.DailyChallengeClick)),
        ("word-popup", game =>
        {
            // Its letters come from the word of the language last set, which no run has set yet.
            game.SpellWord(letters: 2);
            DataManager.instance.SetDailyChallengeLanguage("En");
            Journey.Gui.HandleDailyChallengePanel(true);
            game.Wait(1);
        }),
        ("word-reward", game => Open(game.SpellWord(), GUIState.EndGame)),
        ("diwali", game => Open(game, GUIState.DiwaliRewardPanel)),
        ("notices", Notices),
        ("board-after-run-card", game =>
        {
            // Missions 0 and 1 are completed before the run and mission 2 only after the crash, so
            // the last completion falls between the run and its results.
            var missions = MissionManager.instance;
            missions.MissionComplete(missions.getMission(0));
            missions.MissionComplete(missions.getMission(1));
            game.StartRun().Drive(12).RunIntoNextObstacle();
            missions.MissionComplete(missions.getMission(2));
            // How long the screens take to reach the "OK" button is not fixed, so the page waits
            // until it can be clicked; clicking at once could come too early.
            game.Click(ClickType.ClearReviveTimer).WaitUntil(() => game.CanClick("OK")).Click("OK").Wait(1);
        }),
        ("results-card", game =>
        {
            game.StartRun().Drive(12).RunIntoNextObstacle();
            // Raised after the crash but before the results open, so that the card is still up
            // when they appear. Raising it earlier would spend its time on the road.
            MissionManager.instance.ShowNotification(MissionManager.instance.getMission(1));
            game.ToResults().Wait(1);
        }),
        // Buying the magnet finishes "Upgrade the magnet" on the upgrades' own screen; its card lies at the foot.
        ("upgrades-card", game =>
        {
            var missions = MissionManager.instance;
            // The mission is put into the first active slot whatever was there, and First throws
            // if no mission has this id. Both steps must precede the purchase below, or the
            // upgrade would not count towards it.
            var mission = missions.activeMissions[0] = missions.missions.First(each => each.id == "Upgrade_Magnet");
            missions.ActivateMission(mission);
            game.Click(ClickType.Upgrades).Wait(1).Click("Upgrade 1").Wait(1);
        }),
        ("guide-happy", game => Say(game, "TutorialRight_NPCCallout", "Happy")),
        ("guide-concerned", game => Say(game, "Stumble_NPCCallout1", "Concerned")),
        ("guide-determined", game => Say(game, "BossFightEntry_NPCCallout", "Determined")),
    ];

    /// <summary>
    /// Two folders and three variables give six festival pages, which follow the shared screens.
    /// The folder name carries the language.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        .. Page.InBothLanguages("missions", Screens, WithCoins),
        .. from folder in (string[])["missions", "missions-hindi"]
           from variable in (string[])["Ganesha", "Janmashtami", "IndependenceDay"]
           select Festival(folder, variable),
    ];

    /// <summary>
    /// Wraps each page's steps and has to call play itself, or the page would show an untouched
    /// menu. The 6000 coins come first because many pages buy their way past missions.
    /// </summary>
    static void WithCoins(Journey game, Action<Journey> play)
    {
        Journey.Record.adjustTotalCoins(6000, "Gallery");
        play(game);
    }

    static Page Festival(string folder, string variable) => new($"{folder}/festival-{variable}", studio =>
    {
        var game = new Journey(studio.Game);
        // The suffix of the folder decides the language, so "missions-hindi" gives Arabic, the
        // member used for Hindi, and "missions" gives English.
        var language = folder.EndsWith("-hindi") ? LanguageSelectionType.Arabic : LanguageSelectionType.English;
        // Written before Reopen, so that the reopened game starts with it. In this raw string
        // single braces are literal and double ones insert: for Ganesha it yields {
        // "gameVariables": { "Ganesha": 1 } }.
        File.WriteAllText(Path.Combine(game.DataFolder, "settings.json"), $$"""{ "gameVariables": { "{{variable}}": 1 } }""");
        game.Reopen().ToFullMenu(() => Prefs.SetInt(DataManager.Keys.Language, (int)language)).StartRun().Drive(6);
        // Two of the festivals have something to collect, and one is counted by hand instead of
        // steering the runner to it. IndependenceDay has no counter here. The two seconds that
        // follow let the display catch up.
        if (variable == "Ganesha") Journey.Hub.modakCollected++;
        if (variable == "Janmashtami") Journey.Hub.maktiCollected++;
        game.Drive(2);
        return studio.Snap();
    });

    /// <summary>
    /// Hides the main menu before showing the panel, since showGUI is called directly and not
    /// through the menu's own buttons, then gives it 1.5 seconds to settle.
    /// </summary>
    static void Open(Journey game, GUIState state)
    {
        Journey.Gui.ActiavteMainMenuPanel(false);
        Journey.Gui.showGUI(state);
        game.Wait(1.5f);
    }

    static Journey AtLevel(Journey game, int level)
    {
        // The record counts levels from zero, so level 25 is stored as 24 and level 79 as 78.
        Journey.Record.SetProgressionLevel(level - 1);
        return game;
    }

    static void Notices(Journey game)
    {
        // Waits for the daily challenge notice to come up by itself, then adds a mission notice,
        // so that both are on screen in the same picture.
        game.StartRun().DriveUntil(() => Journey.Gui.DailyChallengeNotificationPanel.ActiveSelf);
        MissionManager.instance.ShowNotification(MissionManager.instance.getMission(1));
        game.Drive(0.6f);
    }

    static void Say(Journey game, string textId, string expression)
    {
        game.StartRun().Drive(3);
        // The token notice is raised just before the callout, so the page also shows how the two
        // share the screen.
        Journey.Gui.ShowCharacterTokenNotification(CharacterTypes.AIRFORCE);
        Journey.Gui.ShowCallout(textId, expression);
        game.Drive(0.6f);
    }
}
