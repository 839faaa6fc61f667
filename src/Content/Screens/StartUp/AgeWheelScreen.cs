/*
 * Builds a sheet that asks for a year with a wheel of five slots, and hands its parts to an
 * AgeScroller. The arrows drive the scroller while they are held, and the confirm button calls its
 * SelectAge.
 */
namespace Torvik.Content;

/// <summary>The first launch's question: a wheel of years between two arrows.</summary>
static class AgeWheelScreen
{
    const int Slots = 5;
    const float SlotHeight = 104;

    public static void Add(SceneObject canvas)
    {
        var sheet = Kit.Sheet(canvas, "Age wheel", Kit.PopupDepth);
        var board = LegalScreens.AddBoard(sheet, StartUpTexts.Get("Age_Title"));
        Kit.Text(board, StartUpTexts.Get("Age_Question"), 0, 400, 50, 820);

        var wheel = Kit.Well(board, -90, 40, 520, Slots * SlotHeight + 50);
        Kit.Card(wheel, 0, -4, 560, SlotHeight + 34, golden: true);
        // Slots / 2 is the whole number 2, so the slots stand at 208, 104, 0, -104 and -208. The
        // query is lazy: the groups are made when wayPoints is filled, and reading it a second
        // time would make another set.
        var slots = Enumerable.Range(0, Slots).Select(slot => Kit.Group(wheel, "Slot", 0, (Slots / 2 - slot) * SlotHeight).Transform);

        string confirm = StartUpTexts.Get("Continue");
        var active = Kit.Button(board, confirm, 0, -420, width: 520).Named("Confirm age").Pulsing();
        // Shares the place and size of the active button, so the two are meant to be shown by
        // turns; the scroller gets both.
        var disabled = Kit.Button(board, confirm, 0, -420, Tone.Muted, 520).Named("No year yet");
        disabled.Interactive = false;
        Kit.Text(board, StartUpTexts.Get("Age_Reason"), 0, -295, 36, 820, Lettering.Light);

        var scroller = sheet.Add(new AgeScroller
        {
            wayPoints = [.. slots],
            cellTexts = [.. Enumerable.Range(0, Slots).Select(_ => Kit.Text(wheel, "", 0, 0, 92, 400, Lettering.Ink))],
            activeColor = KitColors.Ink,
            inActiveColor = Color.Hex("#A9C4FF"),
            inActiveScale = new Vector3(0.68f),
            activeButton = active.Object,
            disabledButton = disabled.Object,
            tapSfx = canvas.Add(new SoundSource { Clip = SoundBank.Tap }),
        });
        active.Does(scroller.SelectAge);
        AddArrow(board, scroller, "Later year", +1);
        AddArrow(board, scroller, "Earlier year", -1);
    }

    static void AddArrow(Sprite board, AgeScroller scroller, string name, int direction)
    {
        var arrow = Kit.IconButton(board, "next", 305, 40 + direction * 150, Tone.Buy, 160).Named(name);
        // Turns the button's first child, by 90 degrees one way or the other, and not the button
        // itself.
        arrow.Transform.GetChild(0).LocalEulerAngles = new Vector3(0, 0, direction * 90);
        arrow.Object.Add(new HoldableButton
        {
            OnButtonHold = () => scroller.ButtonDown(direction), OnButtonReleased = scroller.ButtonReleased,
        });
    }
}
