namespace Torvik.Workshop;

// What the player sees and does with the mouse and keys, through the real hit test.
public sealed partial class Journey
{
    /// <summary>Long enough for a screen to finish opening.</summary>
    const float SettleSeconds = 0.5f;

    /// <summary>The texts of all labels that are drawn.</summary>
    public static IEnumerable<string> Texts => CanvasProbe.VisibleLabels().Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string nameOrCaption) => Topmost(area => Answers(area, nameOrCaption)) is not null;

    public bool CanClick(ClickType action) => Topmost(area => Performs(area, action)) is not null;

    /// <summary>A point of the canvas at which a click reaches the button, if there is one.</summary>
    public Vector2? PlaceOf(string nameOrCaption) => Topmost(area => Answers(area, nameOrCaption));

    public Vector2? PlaceOf(ClickType action) => Topmost(area => Performs(area, action));

    /// <summary>Clicks, through the real hit test, the button of that name or caption. It fails if that is hidden or covered.</summary>
    public Journey Click(string nameOrCaption) => Click(area => Answers(area, nameOrCaption), nameOrCaption);

    public Journey Click(ClickType action) => Click(area => Performs(area, action), action.ToString());

    public Journey Click(SceneObject button) => Click(area => area.Transform.IsChildOf(button.Transform), button.Name);

    /// <summary>A press and a release at a point of the canvas, with no wait afterwards.</summary>
    public Journey ClickAt(Vector2 point) => Drag(point, point, steps: 0);

    public Journey Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Host.Input.MovePointer(UiCamera.ToPixels(from));
        Step();
        Host.Input.PressPointer(UiCamera.ToPixels(from));
        Step();
        for (int i = 1; i <= steps; i++)
        {
            Host.Input.MovePointer(UiCamera.ToPixels(Vector2.Lerp(from, to, (float)i / steps)));
            Step();
        }

        Host.Input.ReleasePointer(UiCamera.ToPixels(to));
        return Step();
    }

    /// <summary>An arrow key swipes, and Escape goes back.</summary>
    public Journey Press(Key key)
    {
        Host.Input.TapKey(key);
        return key == Key.Escape ? Wait(SettleSeconds) : Step(3);
    }

    /// <summary>What is on the screen, for the message of a failure.</summary>
    public string Describe() =>
        $"Scene: {SceneLoader.ActiveName}\nButtons: {string.Join(", ", CanvasProbe.Targets().Select(target => target.Area.Name))}"
        + $"\nTexts: {string.Join(" | ", Texts)}";

    static bool Answers(HitArea area, string nameOrCaption) =>
        area.Name == nameOrCaption
        || (area.Get<InputBlocker>() is null
            && string.Equals(area.Object.GetInChildren<Label>()?.Text, nameOrCaption, StringComparison.OrdinalIgnoreCase));

    static bool Performs(HitArea area, ClickType action) => area.Get<GUIClickEventReceiver>()?.clickType == action;

    static Vector2? Topmost(Func<HitArea, bool> wanted) =>
        CanvasProbe.Targets().Where(target => wanted(target.Area)).Select(target => (Vector2?)target.Point).LastOrDefault();

    Journey Click(Func<HitArea, bool> wanted, string what) =>
        ClickAt(Topmost(wanted) ?? throw new InvalidOperationException($"\"{what}\" cannot be clicked.\n{Describe()}")).Wait(SettleSeconds);
}
