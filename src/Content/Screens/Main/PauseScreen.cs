/*
 * Builds the pause screen, leaves it hidden and stores it on the set's Gui. Three MissionRow
 * objects each make one mission's controls, and Add then spreads these over parallel arrays, where
 * one index means the same mission throughout. The mission details go to the Gui as well as their
 * icons to the PausePanel, so both work on the same sprites and labels. Clicks that call the
 * panel's own methods are attached last, since they need the finished panel.
 */
namespace Torvik.Content;

/// <summary>The pause screen: missions, the daily word, and the ways on.</summary>
static class PauseScreen
{
    const int MissionCount = 3, LetterCount = 6;
    /// <summary>
    /// Rows are 184 high, so a step of 196 leaves a gap of 12. Their centres fall at 355, 159 and
    /// -37, and the last one ends at -129, above the progress bar.
    /// </summary>
    const float RowTop = 355, RowStep = 196, ButtonsY = -740;

    public static void Add(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Pause screen", "", back: false, opaque: false);
        screen.Title.Says("Paused");
        set.Gui.pausePanel = screen.Object.Hidden();
        var (coins, tokens) = Kit.Balances(screen.Object, plus: false);
        // Kept in a variable because a skipped mission has to refresh these labels while the
        // screen stays open.
        var balances = screen.Object.Add(new HUDPanel { _coinlabel = coins.Amount, premiumcurrencylabel = tokens.Amount });

        Kit.Panel(screen, 0, 170, Kit.ContentWidth, 860);
        var missions = Kit.Group(screen, "Missions");
        // ToArray matters: a MissionRow creates its controls in its constructor, so a lazy
        // sequence would build another set of cards each time it was read below.
        var rows = Enumerable.Range(0, MissionCount).Select(i => new MissionRow(missions, RowTop - i * RowStep)).ToArray();
        set.Gui.pauseMenuActiveMissions = [.. rows.Select(row => row.Details)];
        var setBar = Kit.ProgressBar(missions, 0, -178, 800, 44, Tone.Buy);
        var info = Kit.IconButton(missions, "info", 415, 512, size: 92).Named("Mission info");

        var word = Kit.Card(screen, 0, -425, Kit.ContentWidth, 260);
        Kit.Text(word, "", -300, 74, 44, 360, Lettering.Ink, TextAlign.Left).Says("Daily word");
        Kit.Plate(word, KitColors.Sunlight, -45, -26, 530, 120);
        var letters = Kit.Row(word, -45, -24, 85);
        // Six empty labels of 85 make 510 units, which fits the 530 of the plate behind them. The
        // panel reaches them through LetterGrid.
        for (int i = 0; i < LetterCount; i++) Kit.Text(letters, "", size: 92, width: 85);
        var caption = Kit.Text(word, "", 355, 30, 36, 230, Lettering.Body);
        caption.Localised();

        var panel = screen.Object.Add(new PausePanel
        {
            Resume = Kit.Button(screen, "Resume", 0, ButtonsY, Tone.Go, 560, 190, "play")
                .Says("Resume").Pulsing(1.03f).OnBackKey().Clicks(default),
            MainMenu = Kit.IconButton(screen, "home", -405, ButtonsY, size: 160, caption: "Home").Says("Home").Clicks(default),
            Settings = Kit.IconButton(screen, "gear", 405, ButtonsY, size: 160, caption: "Settings").Says("Settings").Clicks(default),
            MultiplierSet = Kit.Text(screen, "", 0, 516, 48, 700, Lettering.Gold),
            missionsGrid = missions,
            moreMissions = Kit.Text(screen, "", 0, 170, 56, lines: 3).Says("Missions_AllDone").Object,
            m_Progressbar = setBar,
            Progress_badges =
                [.. MissionCompletePanel.BadgeThresholds.Select(at => Kit.Icon(setBar, "star_empty", (at - 0.5f) * 800, 0, 92))],
            Mission_Progress = [.. rows.Select(row => row.Bar)],
            Mission_Info = [.. rows.Select(row => row.Count)],
            Mission_Skip_Cost = [.. rows.Select(row => row.Skip.Caption())],
            Mission_Skip_Button = [.. rows.Select(row => row.Skip.Object)],
            Mission_Icons = [.. rows.Select(row => row.Details.Icon)],
            Mission_Checkmarks = [.. rows.Select(row => row.Tick)],
            ChallengeNotCompleteWidget = word.Object,
            LetterGrid = letters,
            m_CompleteChallengeIn = caption,
            m_TimeLeft = Kit.Text(word, "", 355, -26, 50, 230, Lettering.Ink),
            m_ProgressText = Kit.Text(word, "", 210, 74, 44, 140, Lettering.Body, TextAlign.Right),
            Reward_safebox = Prize(word, "safe"),
            Reward_coin = Prize(word, "bag"),
            Reward_superbox = Prize(word, "safeBox_silver"),
            m_LetterColor = KitColors.Go,
            m_TintColor = Color.Hex("#C9A65C"),
        });
        info.Does(panel.OnMissionInfoBtn);
        // Each pass has its own slot, so every button buys its own mission. The purchase is
        // attached before the label refresh, which needs the balance left after it.
        foreach (var (slot, row) in rows.Index()) row.Skip.Does(() => panel.BuyMission(slot)).Does(balances.Updatelabels);
    }

    /// <summary>
    /// The three prizes share one place on the card, so they are meant to be shown singly.
    /// </summary>
    static SceneObject Prize(Sprite card, string icon) => Kit.Icon(card, icon, -400, 8, 150).Object;

    sealed class MissionRow
    {
        public MissionRow(SceneObject parent, float y)
        {
            var card = Kit.Card(parent, 0, y, 920, 184);
            var icon = Kit.Icon(card, "", -380, 4, 112);
            var description = Kit.Text(card, "", -305, 30, 36, 500, Lettering.Ink, TextAlign.Left, lines: 2);
            var title = Kit.Text(card, "");
            // The details need a title label, but a row shows just the description, so the title
            // exists and stays disabled.
            title.Enabled = false;
            Details = new(title, description, icon, icon);
            Bar = Kit.ProgressBar(card, -55, -42, 500, 44);
            Count = Kit.Text(Bar, "", 0, 1, 36, 400);
            Tick = Kit.Icon(card, "tick", 330, 4, 120);
            // Shares its place with the tick: a mission is either done or can be skipped. The
            // caption holds the cost, so the word stands in a label of its own above the button.
            Skip = Kit.Button(card, "Skip", 328, -16, Tone.Buy, 230, 104, "coin");
            Kit.Text(Skip, "", 0, 72, 36, 200, Lettering.Body).Says("Skip");
        }

        public GUIManager.AciveMissionDetails Details { get; }
        public Slider Bar { get; }
        public Label Count { get; }
        public Sprite Tick { get; }
        public Button Skip { get; }
    }
}
