namespace Torvik.Engine.Ui;

/// <summary>The pointer as widgets see it, and input sent by code.</summary>
public static class UiInput
{
    /// <summary>The pointer in canvas units.</summary>
    public static Vector2 Position => UiCamera.ToCanvas(Pointer.Position);

    /// <summary>The text input that takes the keyboard, if any.</summary>
    public static TextInput? FocusedInput => Host.State<InputRouter>().FocusedInput;

    public static bool InputHasFocus => FocusedInput != null;

    // Each of these reaches the object's disabled components too, but no inactive object and no button that is not interactive.
    public static void Press(SceneObject? target, bool pressed) => Send(target, InputMessage.Press, pressed);

    public static void Click(SceneObject? target) => Send(target, InputMessage.Click);

    public static void Drag(SceneObject? target, Vector2 delta) => Send(target, InputMessage.Drag, delta: delta);

    /// <summary>Does what the back key does, and says whether anything took it.</summary>
    public static bool Back()
    {
        var target = CanvasProbe.BackTarget();
        Click(target);
        return target != null;
    }

    internal static void Send(SceneObject? target, InputMessage message, bool flag = false, Vector2 delta = default)
    {
        // A button that stops being interactive under the pointer must still learn that it was let go or left.
        var isFarewell = !flag && message is InputMessage.Press or InputMessage.Hover;
        if (target.IsAlive() && (isFarewell || target.Get<Button>() is not { Interactive: false }))
        {
            target.SendInput(message, flag, delta);
        }
    }
}
