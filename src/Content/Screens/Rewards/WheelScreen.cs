/*
 * Builds the wheel screen: a disc with ten slots, a pointer that ticks, the spin buttons and a
 * prize sheet on top. The slots are children of the disc and turn with it, while the pointer and
 * the hub coin belong to the screen and stay put. FreeSpinPanel receives all these pieces together
 * with a SpinWheel that holds the disc and the pointer's animator. Its Spin method answers both
 * spin buttons.
 */
namespace Torvik.Content;

/// <summary>The spin wheel.</summary>
static class WheelScreen
{
    const int Slots = 10;
    const float WheelY = 50, WheelSize = 940, ButtonY = -780;

    /// <summary>
    /// The Spin flag alone chooses the clip, whatever state the pointer is in. A tick lasts 0.16
    /// seconds with its key times as fractions of that: the pointer leans to 16 degrees over the
    /// first 70 percent and snaps back in the rest.
    /// </summary>
    static readonly StateMachine PointerMoves = new StateMachine()
        .Add(Clip.Make("Still", 1, WrapMode.Loop, _ => { }))
        .Add(Clip.Make("Ticking", 0.16f, WrapMode.Loop, c => c.Turn("", (0, 0, 0, 0), (0.7f, 0, 0, 16), (1, 0, 0, 0))))
        .FromAny("Ticking", 0.1f, When.On("Spin"))
        .FromAny("Still", 0.2f, When.Off("Spin"));

    public static void Add(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Spin wheel", "");
        screen.Title.Says("Wheel_Title");
        screen.Back.Clicks(ClickType.BackFromFreeSpin);
        set.Gui.freeSpinPanel = screen.Object.Hidden();
        var (coins, tokens) = Kit.Balances(screen.Object, plus: false);
        screen.Object.Add(new HUDPanel { _coinlabel = coins.Amount, premiumcurrencylabel = tokens.Amount });

        Kit.Rays(screen, 0, WheelY, 1300).Alpha = 0.4f;
        var disc = Kit.Icon(screen, "wheel_disc", 0, WheelY, WheelSize);
        var slots = Enumerable.Range(0, Slots).Select(slot => Slot(disc, slot)).ToArray();
        Kit.Icon(screen, "coin", 0, WheelY, 170);
        // The group is the pivot of the ticking, at y = 50 + 470 + 20 = 540, just above the rim.
        // The picture hangs 28 below it, so it swings from a point above its middle.
        var pointer = Kit.Group(screen, "Pointer", 0, WheelY + WheelSize / 2 + 20);
        Kit.Icon(pointer, "wheel_pointer", 0, -28, 150);

        var status = Kit.Well(screen, 0, -550, 700, 180);
        // The spin and video buttons share one place, and the muted button takes the same place
        // outside this group. The panel can thus swap the whole group for the muted button during
        // a spin.
        var ready = Kit.Group(screen, "Ready");
        var spin = Kit.Button(ready, "Spin", 0, ButtonY, Tone.Go, 600, 190).Says("Wheel_Spin").Pulsing();
        var video = Kit.Button(ready, "Earn a spin", 0, ButtonY, Tone.Violet, 640, 190, "video").Says("Wheel_Video");
        var busy = Kit.Button(screen, "Spinning", 0, ButtonY, Tone.Muted, 600, 190).Says("Wheel_Spin");
        busy.Interactive = false;

        // The sheet is opaque because its prompt, at y = -800, falls on the wheel's buttons at
        // -780.
        var prizeSheet = Kit.Sheet(screen.Object, "Prize").Hidden();
        var (prize, cap, close) = PrizeDisplay.Over(prizeSheet, dim: 1);
        close.Clicks(ClickType.OnClickSpinPanelReward);

        // The inner SpinWheel is added to the screen first, since the initialiser runs before the
        // outer Add. The icon and amount arrays share the slot's index, so entry 3 of both belongs
        // to slot 3.
        var panel = screen.Object.Add(new FreeSpinPanel
        {
            m_spinWheelHandler = screen.Object.Add(new SpinWheel
            {
                spinDisc = disc.Object, animator = pointer.Add(new Animator(PointerMoves)),
            }),
            placementSprites = [.. slots.Select(slot => slot.Icon)],
            quantityLabels = [.. slots.Select(slot => slot.Amount)],
            spriteNames = RewardScreens.Icons,
            spinNow = spin.Object,
            watchAd = video.Object,
            unPressedButton = ready,
            pressedButton = busy.Object,
            backButtonCover = Kit.Icon(screen.Back, "lock", 36, -36, 76).Object,
            screenLabel = Kit.Text(status, "", 0, 42, 46, 640, Lettering.Light),
            timerLabel = Kit.Text(status, "", 0, -30, 72, 640, Lettering.Gold),
            currentCoins = coins.Amount,
            currentPremiumCoins = tokens.Amount,
            rewardPanel = prizeSheet,
            rewards = prize.Pictures.Transform,
            powerUpLabel = prize.Name,
            powerUpDescLabel = prize.Description,
            CapRenderer = cap,
            doubleItButton = prize.DoubleIt.Object,
        });
        spin.Does(panel.Spin);
        video.Does(panel.Spin);
        prize.DoubleIt.Does(panel.WatchDoubleItAd);
    }

    /// <summary>Slot 0 lies at the bottom, and the rest follow clockwise.</summary>
    static (Sprite Icon, Label Amount) Slot(Sprite disc, int index)
    {
        // The arm pivots at the disc's centre, and the picture and amount lie 262 and 362 units
        // out along it. A slot takes 36 degrees: slot 0 is turned by -180 and points down, slot 1
        // by -216 to the lower left, and slot 5 by -360, straight up under the pointer while the
        // disc is unturned.
        var arm = Kit.Group(disc, "Slot");
        arm.Transform.LocalEulerAngles = new Vector3(0, 0, -(180 + 360f / Slots * index));
        return (Kit.Icon(arm, "", 0, 262, 128), Kit.Text(arm, "", 0, 362, 50, 190));
    }
}
