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
    public static void Press(SceneObject? target, bool pressed) => Send(target, pressed, static (c, value) => c.SendPress(value));

    public static void Click(SceneObject? target) => Send(target, 0, static (c, _) => c.SendClick());

    public static void Drag(SceneObject? target, Vector2 delta) => Send(target, delta, static (c, value) => c.SendDrag(value));

    /// <summary>Does what the back key does, and says whether anything took it.</summary>
    public static bool Back()
    {
        var target = CanvasProbe.BackTarget();
        Click(target);
        return target != null;
    }

    internal static void Send<T>(SceneObject? target, T argument, Action<Component, T> message)
    {
        if (!target.IsAlive() || !target.ActiveInHierarchy || target.Get<Button>() is { Interactive: false }) return;

        Tell(target, argument, message);
    }

    internal static void Tell<T>(SceneObject target, T argument, Action<Component, T> message)
    {
        foreach (var component in target.GetAll<Component>())
        {
            try
            {
                message(component, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
