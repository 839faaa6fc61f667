/*
 * Builds the daily word's three views and stores them on set.Gui. The full screen shows the
 * letters, the time left, the prize and five streak tiles; the reward screen offers to double or
 * continue; the small popup shows the word by itself. Letters makes the row of labels for both the
 * screen and the popup, and Tile makes one day of the streak from DailyStreak.Prizes. The labels
 * start empty or with a fixed text, and the attached components or the fields on set.Gui give
 * other code its hold on them.
 */
namespace Torvik.Content;

/// <summary>The daily word's screen, its small popup, and the reward for finishing it.</summary>
static class DailyWordScreens
{
    /// <summary>
    /// Letters makes this many labels in a row, so a word with more letters would have no label for
    /// the rest.
    /// </summary>
    const int LongestWord = 6;

    static readonly Color Unfound = Color.Hex("#C9A65C");

    public static void Add(GameSet set)
    {
        AddScreen(set);
        AddReward(set);
        AddPopup(set);
    }

    /// <summary>A grid whose first child is a row of labels, one for each letter.</summary>
    public static Grid WordGrid(KitParent parent, float x, float y)
    {
        var grid = Kit.Column(parent, x, y, 0);
        Letters(grid, 0);
        return grid;
    }

    static Grid Letters(KitParent parent, float y)
    {
        var row = Kit.Row(parent, 0, y, 75);
        for (int i = 0; i < LongestWord; i++) Kit.Text(row, "", size: 84, width: 84);
        return row;
    }

    static void AddScreen(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Daily word", "Daily word");
        set.Gui.DailyChallengePanelObj = screen.Object;

        var board = Kit.Panel(screen, 0, 270, Kit.ContentWidth, 650);
        Kit.Text(board, "", 0, 235, 44, 880, Lettering.Light).Says("Word_Hint");
        var letters = Letters(Kit.Card(board, 0, 70, 880, 230), 4);
        // Scaling by 1.8 turns the step of 75 into 135 and a label's 84 into about 151, so six
        // letters span roughly 5 * 135 + 151 = 826 of the card's 880 units. A seventh letter would
        // not fit at this scale.
        letters.Transform.LocalScale = new Vector3(1.8f);

        // The clock's well runs from -440 to 80 and the prize's from 100 to 440, so a change to
        // one width needs the other moved to keep the gap of 20.
        var clock = Kit.Well(board, -180, -170, 520, 200);
        var heading = Kit.Text(clock, "", 0, 50, 42, 460, Lettering.Light);
        heading.Localised();
        var timeLeft = Kit.Text(clock, "", 0, -26, 88, 460, Lettering.Gold);
        var prize = Kit.Well(board, 270, -170, 340, 200);
        Kit.Rays(prize, 75, 0, 260);
        Kit.Text(prize, "", -80, 0, 38, 150, Lettering.Light, lines: 2).Says("Word_Prize");

        Kit.Text(screen, "", 0, -125, 48, Kit.ContentWidth).Says("Word_Streak");
        // One time label fills both time fields, so text written through either shows in the same
        // place. The three Reward icons lie on the same spot and would overlap if more than one
        // were shown.
        screen.Object.Add(new DailyChallengePanel
        {
            Back_Btn = screen.Back.Clicks(default),
            m_TimeLeft = timeLeft,
            m_TimeLeftChallengeComplete = timeLeft,
            LetterGrid = letters,
            m_CompleteChallengeIn = heading,
            ChallengeCompleteWidget = Kit.Group(board, "Finished"),
            ChallengeNotCompleteWidget = clock.Object,
            m_LetterColor = KitColors.Go,
            m_TintColor = Unfound,
            m_DailyRewardSubPanelList =
            [
                Tile(screen, 0, -340, -350), Tile(screen, 1, 0, -350), Tile(screen, 2, 340, -350),
                Tile(screen, 3, -340, -710), Tile(screen, 4, 170, -710, 660),
            ],
            Reward_safebox = Kit.Icon(prize, "safe", 75, 0, 150).Popping(0.05f),
            Reward_coin = Kit.Icon(prize, "bag", 75, 0, 150).Popping(0.05f),
            Reward_superbox = Kit.Icon(prize, "safeBox_silver", 75, 0, 150).Popping(0.05f),
        });
    }

    /// <summary>
    /// Tiles are 20 units apart. In the top row, 320 wide, they stand at -340, 0 and 340; below,
    /// the fourth ends at -180 and the fifth, 660 wide about 170, runs from -160 to 500, level with
    /// the row above.
    /// </summary>
    static DailyRewardSubPanel Tile(KitScreen screen, int day, float x, float y, float width = 320)
    {
        const float Height = 340;
        // Days count from 0, and AddScreen asks for 0 to 4, so Prizes needs at least five entries.
        var prize = DailyStreak.Prizes[day];
        var card = Kit.Card(screen, x, y, width, Height);
        var reached = Kit.Card(card, 0, 0, width, Height, golden: true);
        var finished = Kit.Plate(card, KitColors.Go.WithAlpha(0.3f), 0, 5, width - 36, Height - 44);
        var boxes = Kit.Row(card, 0, 6, 190);
        // Coins get no boxes, because their Amount would otherwise be drawn as that many icons;
        // another kind with an Amount of 2 draws two.
        for (int i = 0; i < (prize.Kind == DailyRewardSubPanel.Rewards.COINS ? 0 : prize.Amount); i++)
        {
            Kit.Icon(boxes, prize.Sprite, size: 170);
        }

        // The bag grows with the day, from 130 on day 0 to 130 + 14 * 4 = 186 on day 4. The tick
        // and lock are placed from the tile's width, so they keep to the corner of the wide tile
        // too.
        var tile = new DailyRewardSubPanel
        {
            DayNumber = day,
            m_DayName = Kit.Text(card, "", 0, 120, 44, 260, Lettering.Ink),
            m_RewardSprite = Kit.Icon(card, "bag", 0, 6, 130 + 14 * day),
            m_RewardValue = Kit.Text(card, "", 0, -108, 50, 270),
            MysteryBox = boxes.Object,
            m_OuterGlow = reached.Object,
            m_BlackBg = finished.Object,
            m_Tick = Kit.Icon(card, "tick", width / 2 - 50, Height / 2 - 46, 110).Object,
            m_fadeImage = Kit.Icon(card, "lock", width / 2 - 44, Height / 2 - 44, 76).Object,
        };
        return card.Object.Add(tile);
    }

    static void AddReward(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Word reward", "Word_Complete", back: false);
        set.Gui.DailyChallengeRewardPanel = screen.Object;
        var (coins, tokens) = Kit.Balances(screen.Object, plus: false);
        Kit.Rays(screen, 0, 230, 1000);
        // Both prizes stand on the same spot and are handed over separately, so that one can be
        // shown without the other. The count is a child of the box and goes with it.
        var (bag, box) = (Kit.Icon(screen, "bag", 0, 230, 480).Popping(0.1f), Kit.Icon(screen, "safe", 0, 230, 480).Popping(0.1f));

        // Beneath the sentence and the buttons, which it would otherwise speckle.
        Kit.Confetti(screen, 0, 230);
        Kit.Text(screen, "", 0, -125, 56, 900, lines: 2).Says("Word_ComeBack");

        var video = Kit.Button(screen, "Double", 0, -315, Tone.Violet, 480, 150, "video").Says("Double");
        // The screen is built without a back button, so this button answers the back key.
        var onwards = Kit.Button(screen, "Continue", 0, -500, Tone.Go, 600, 170).Says("Continue").Pulsing().OnBackKey();
        // DailyChallengeRewardPanel here takes the Continue button's receiver, whereas the field
        // of that name on set.Gui holds the whole screen.
        var reward = screen.Object.Add(new DailyChallengeReward
        {
            IngameCurrency = bag.Object,
            SafeBox = box.Object,
            WatchVideo_Btn = video.Object,
            mysteryBoxCount = Kit.Text(box, "", 200, -170, 130, 200, Lettering.Gold),
            DailyChallengeRewardPanel = onwards.Clicks(default),
            panelHUD = coins.Object.Add(new HUDPanel { _coinlabel = coins.Amount, premiumcurrencylabel = tokens.Amount }),
        });
        // Wired last because the handler is a method of the component, which itself needed the
        // button's object.
        video.Does(reward.WatchAd);
    }

    static void AddPopup(GameSet set)
    {
        var popup = MissionScreens.Popup(set, "Word popup", "Daily word", 520);
        popup.Close.Clicks(ClickType.DisablePopup);
        set.Gui.DailyChallengePanelGO = popup.Object;
        set.Gui.DailyTextStatustText = Kit.Text(popup, "", 0, 90, 42, 800, Lettering.Light).Says("Word_Hint");
        set.Gui.DailyChallengePanelGrid = WordGrid(Kit.Well(popup, 0, -80, 800, 170), 0, 0);
        // At 1.5 the six letters span about 5 * 112.5 + 126 = 688 units, inside the well's 800.
        set.Gui.DailyChallengePanelGrid.Transform.LocalScale = new Vector3(1.5f);
    }
}
