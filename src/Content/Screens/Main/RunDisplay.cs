/*
 * Builds what lies over a run: counters and meters, the power-up columns, the prompts and the
 * coins that fly to the counter. Add makes the counters first, because the coin icon that
 * AddCounters returns is where the flying coins land. The display and the power-ups share one
 * depth, and the flying coins have a sheet of their own just above. References go to the Gui, to
 * the Game and to the components TopLeftPanel and InGameRightPanel, which take over during the
 * run.
 */
namespace Torvik.Content;

/// <summary>What stands over a run. It keeps to the edges, and leaves the top centre to a banner.</summary>
static class RunDisplay
{
    /// <summary>
    /// The right-hand edge that the counters are measured from, so their plates stay flush when the
    /// width or the margin changes.
    /// </summary>
    const float Right = UiCamera.Width / 2 - Kit.Margin;
    const float CoinsY = 690;
    const int DisplayDepth = 5;

    /// <summary>The countdown's digits stand above the road ahead, clear of the runner.</summary>
    const float DigitY = 260;

    /// <summary>A booster's name starts beside its button, over the kerb, and ends short of the road's middle.</summary>
    const float BoosterNameX = 96, BoosterNameWidth = 220;

    static readonly Color Shade = KitColors.Ink.WithAlpha(0.72f);

    /// <summary>
    /// Drives the reward's pop-up. The "show" trigger enters Shown from any state; the prize
    /// springs up to size, drifts upwards (45 units at t = 0.5) and shrinks away as t goes from
    /// 0.88 to 1. When the clip has played, Gone holds it at zero scale. The clips find their
    /// target by the name "Prize".
    /// </summary>
    static readonly StateMachine RewardPop = new StateMachine()
        .Add(Clip.Make("Gone", 1, WrapMode.Hold, c => c.Scale("Prize", _ => Vector3.Zero)))
        .Add(Clip.Make("Shown", 2.2f, WrapMode.Once, c => c
            .Scale("Prize", t => new Vector3(Motion.Spring(t, 0, 0.18f) - Motion.Ramp(t, 0.88f, 1)))
            .Move("Prize", t => new(0, 90 * t, 0))))
        .FromAny("Shown", 0, When.On("show"))
        .From("Shown", "Gone", 0, When.Played());

    public static void Add(GameSet set)
    {
        var display = set.Gui.inGameLeftPanel = Kit.Sheet(set.Canvas, "Run display", DisplayDepth);
        // Must run before the coin collection is set up, which reads this icon's transform and
        // position.
        var coin = AddCounters(set.Gui, display);
        AddMeters(set.Gui, display);
        AddPowerUpButtons(set);
        AddPrompts(set);

        var flyingCoin = Kit.Icon(SceneObject.Template("Flying coin"), "coin", size: 72);
        // Depth -1 puts the glow behind the coin it is a child of.
        Kit.Image(flyingCoin, "glow", 0, 0, 150, 150, KitColors.Sunlight.WithAlpha(0.6f)).Depth = -1;
        var flying = Kit.Sheet(set.Canvas, "Flying coins", DisplayDepth + 1);
        // CrashStill fades this whole sheet, by 0.1 a step once the game is no longer active. With
        // the coins on a sheet of their own, the counters keep their full strength.
        flying.Add(new CrashStill { flyingCoins = flying.Require<Panel>() });
        flying.Add(new CoinGUICollection
        {
            guiCoin = flyingCoin.Object,
            collectionPoint = coin.Transform,
            coinPoint = coin.Transform.Position,
            startPoint = new Vector3(60, -60, 0),
            collectionSpeed = 2800,
        });
    }

    static Sprite AddCounters(GUIManager gui, SceneObject display)
    {
        // A plate is placed by its centre, so half its width is taken from Right: it covers Right
        // - 340 to Right.
        Kit.Plate(display, Shade, Right - 170, 796, 340, 100);
        gui.inGameScore = Kit.Text(display, "0", Right - 20, 798, 76, 300, align: TextAlign.Right);
        (gui.inGameCurrency, _) = Counter(display, "token", CoinsY - 92, 180, Lettering.White);
        (gui.inGameCoins, var coin) = Counter(display, "coin", CoinsY, 260, Lettering.Gold);
        return coin;
    }

    static (Label Amount, Sprite Icon) Counter(SceneObject display, string icon, float y, float width, Lettering style)
    {
        // The icon's left edge is at Right - 82 and the number ends at Right - 92. Taking 106 from
        // the width leaves 14 units inside the plate's left end: for 260, the number has 154 units
        // and starts at Right - 246.
        Kit.Plate(display, Shade, Right - width / 2, y, width, 80);
        return (Kit.Text(display, "0", Right - 92, y + 2, 56, width - 106, style, TextAlign.Right).Bumpable(),
            Kit.Icon(display, icon, Right - 40, y, 84));
    }

    static void AddMeters(GUIManager gui, SceneObject display)
    {
        var pause = Kit.IconButton(display, "pause", -438, Kit.TopBarY - 4).Named("Pause").OnBackKey();
        var lap = Kit.IconButton(display, "flag", -438, CoinsY + 14, Tone.Muted, 110).Named("Lap");
        gui.pauseButton = pause.Object;

        // Ends at Right - 350, ten units short of the score's plate.
        var multiplier = Kit.Plate(display, KitColors.Violet, Right - 420, 796, 140, 84);
        Kit.Text(multiplier, "x", -40, 2, 44, 40);

        var timer = Kit.Group(display, "Timer", -438, -858).Hidden();
        // Made before the disc, which covers its left end: the bar starts at 35 and the disc
        // reaches out to 62.
        var bar = Kit.ProgressBar(timer, 235, 0, 400, 52, Tone.Buy);
        var disc = Kit.Icon(timer, "button_white", 0, 0, 124);

        var bossBar = Kit.ProgressBar(display, -30, -850, 620, 64, Tone.Boss);
        Kit.Icon(bossBar, "boss_face", 330, 8, 140).Pulsing(1.1f);

        // The animator sits on this outer group and animates the inner one. Renaming "Prize" here
        // without changing RewardPop would leave the clips without their target.
        var reward = Kit.Group(display, "Reward", 0, 260);
        var prize = Kit.Group(reward, "Prize");
        Kit.Rays(prize, size: 520);
        Kit.Icon(prize, "bag", 0, 30, 220);

        // Goes into the boss fight's exclusion list as one object, so whatever FestivalMeters
        // builds inside goes with it.
        var festival = Kit.Group(display, "Festival", -438, 330);
        display.Add(new TopLeftPanel
        {
            Pause = pause.Clicks(default),
            Lap = lap.Clicks(default),
            Multiplier = Kit.Text(multiplier, "1", 16, 2, 42, 62, Lettering.Gold).Bumpable(1.8f),
            Timer_object = timer,
            Timer_bar = bar.Filling(),
            powerup_bg = disc,
            powerup_icon = Kit.Icon(timer, "", 0, 8, 92),
            matkiPowerUpIcon = Kit.Icon(timer, "festival_pot", 0, 4, 124),
            pounceFillBar = bossBar,
            bossfightExclusionList = [festival, lap.Object],
            rewardLabel = Kit.Text(prize, "", 0, -120, 96, 500, Lettering.Gold),
            rewardAnimation = reward.Add(new Animator(RewardPop)),
            festFillObjects = FestivalMeters.Build(festival),
            fillCurve = new Curve(new(0, 0, 0, 2), new(1, 1)),
        });
    }

    static void AddPowerUpButtons(GameSet set)
    {
        var gui = set.Gui;
        var panel = gui.inGameRightPanel = Kit.Sheet(set.Canvas, "Power-ups", DisplayDepth);
        // Stock stands on the right and start boosters on the left, in columns 180 apart. The
        // panel receives both grids.
        var (stored, boosters) = (Kit.Column(panel, 430, -400, 180), Kit.Column(panel, -430, -400, 180));
        var (shield, magnet) = (Stocked(stored, "shop_shield"), Stocked(stored, "shop_coinmagnet"));
        var (speed, doubler) = (Stocked(stored, "shop_speedboost"), Stocked(stored, "shop_double coin"));
        var board = Stocked(stored, "Hoverboard");
        // Lies on the board's button as a gauge that fills from the bottom and starts empty. The
        // panel changes its fill through HoverBoard_FillTex.
        var gauge = Kit.Plate(board, Shade, 0, 0, 144, 150);
        var (megaHeadStart, headStart) = (Booster(boosters, "Megaheadstart", "MegaHeadstart"), Booster(boosters, "Headstart", "HeadStart"));
        var scoreBooster = Booster(boosters, "shop_scorebooster", "ScoreBooster");
        (gauge.Fill, gauge.FillAmount) = (SpriteFill.BottomToTop, 0);

        var buttons = panel.Add(new InGameRightPanel
        {
            m_grid = stored,
            singleUsePowerGrid = boosters,
            BtnMegaHeadStart = megaHeadStart.Clicks(default),
            BtnHeadStart = headStart.Clicks(default),
            BtnScoreBooster = scoreBooster.Clicks(default),
            megaHeadStartCount = megaHeadStart.Caption(),
            headStartCount = headStart.Caption(),
            scoreBoosterCount = scoreBooster.Caption(),
            shieldbtn = shield.Clicks(default),
            magnetbtn = magnet.Clicks(default),
            speedboostbtn = speed.Clicks(default),
            doublecoinbtn = doubler.Clicks(default),
            hoverBoardButton = board.Object,
            shieldcount = shield.Caption(),
            magnetcount = magnet.Caption(),
            speedboostcount = speed.Caption(),
            doublecoincount = doubler.Caption(),
            hoverBoardCount = board.Caption(),
            HoverBoard_FillTex = gauge,
        });
        // The board's button calls the panel directly, so it can be wired only after the panel
        // exists; the panel itself holds just the button's object.
        board.Does(buttons.ActivateHoverBoard);
        gui.inGameRightPanel_MegaHeadStart = buttons.BtnMegaHeadStart.Object;
        gui.inGameRightPanel_HeadStart = buttons.BtnHeadStart.Object;
        gui.inGameRightPanel_ScoreBooster = buttons.BtnScoreBooster.Object;

        // Boards are started from the stock's own button, so the offer's place for one stays empty.
        gui.inGameRightPanel_Hoverboard = Kit.Group(panel, "Board offer").Hidden();
    }

    /// <summary>
    /// Makes a hidden button with a count of 0 on a badge. The caller passes that count on as the
    /// button's caption, and the button has to be shown by other code when there is stock.
    /// </summary>
    static Button Stocked(Grid column, string icon)
    {
        var button = Kit.IconButton(column, icon, size: 150);
        Kit.Badge(button, "0", -60, 62).Depth = 1;
        button.Object.Hidden();
        return button;
    }

    /// <summary>A booster offered at the start, with its count on a badge (its caption) and its name beside it.</summary>
    static Button Booster(Grid column, string icon, string nameId)
    {
        var button = Kit.IconButton(column, icon, tone: Tone.Buy, size: 160).Pulsing(1.08f);
        Kit.Badge(button, "0", 62, 62).Depth = 1;
        // In the column at x = -430 the name runs from -334 to -114, and a longer one wraps to a
        // second line.
        Kit.Text(button, "", BoosterNameX, 0, 36, BoosterNameWidth, align: TextAlign.Left, lines: 2).Says(nameId);
        button.Object.Hidden();
        return button;
    }

    static void AddPrompts(GameSet set)
    {
        var (gui, game) = (set.Gui, set.Game);
        // Has to be set before the digits are made, since Digit puts its labels on this sheet.
        var countdown = gui.countdownPanel = Kit.Sheet(set.Canvas, "Countdown").Hidden();
        (game.countdown1, game.countdown2, game.countdown3) = (Digit("1"), Digit("2"), Digit("3"));
        // One step above the screens' depth, so that it also catches touches meant for them.
        game.postPauseBlocker = Kit.Blocker(Kit.Sheet(set.Canvas, "Wait", Kit.ScreenDepth + 1)).Object;

        gui.tutorialPanel = Kit.Sheet(set.Canvas, "Tutorial prompt").Hidden();
        // Left empty here; the Gui keeps the label so that the current instruction can be written
        // into it.
        gui.tutorialLabel = Kit.Text(gui.tutorialPanel, "", 0, 300, 72, lines: 2);
        gui.placeholderTutorialPanel = Kit.Sheet(set.Canvas, "Controls").Hidden();
        Kit.Text(Kit.Card(gui.placeholderTutorialPanel, 0, 300), "", size: 44, style: Lettering.Ink, lines: 3).Says("Controls");

        // Each digit pops in on a badge of the kit's colours, which lifts it off a busy street.
        SceneObject Digit(string digit)
        {
            // The three digits share one place, and each is returned as an object of its own so
            // that the Game can show them in turn.
            var label = Kit.Text(countdown, digit, 0, DigitY, 340, 400, Lettering.Gold).Popping();
            // Two discs make the badge: the ink one is 44 units wider, which leaves a rim of 22
            // around the inner one. Their depths of -2 and -1 keep both behind the digit, in that
            // order.
            Kit.Image(label, "disc", 0, 0, 440, 440, KitColors.Ink).Depth = -2;
            Kit.Image(label, "disc", 0, 0, 396, 396, KitColors.Panel).Depth = -1;
            return label.Object;
        }
    }
}
