/*
 * Routes the pointer first and the keys second, so a click that selects a text input also gives it
 * the keys of that step. An object keeps the pointer from press to release: it and the scroll view
 * caught with it hear of the drag wherever the pointer goes. Messages leave through UiInput, and
 * selected decides which input has the keyboard.
 */
namespace Torvik.Engine.Ui;

/// <summary>Turns the mouse and the keyboard into messages for the objects on the canvases, once a step.</summary>
sealed class InputRouter
{
    /// <summary>In canvas units.</summary>
    const float DragThreshold = 30;
    const float DoubleClickSeconds = 0.35f;

    SceneObject? hovered, pressed, scrolled, selected, lastClicked;
    Vector2 pressedAt, lastPosition;
    float lastClickTime;
    bool dragging;

    public List<InputBlocker> Blockers { get; } = [];

    /// <summary>
    /// A selected object that was destroyed or switched off gives null, though selected still names
    /// it.
    /// </summary>
    public TextInput? FocusedInput =>
        selected.IsAlive() && selected.Get<TextInput>() is { IsActiveAndEnabled: true } input ? input : null;

    public void Step()
    {
        // Testing walks every canvas, so a pointer that rests over nothing is left alone.
        if (Pointer.Pressed || Pointer.Delta != Vector2.Zero || Pointer.Wheel != 0 || hovered != null || pressed != null)
        {
            RoutePointer(UiInput.Position);
        }
        RouteKeys();
        Keys.SwipesBlocked = FocusedInput != null || Blockers.Exists(static blocker => blocker.BlocksSwipes);
    }

    static SceneObject? ScrolledBy(HitArea? area) => (area?.Scrolls ?? area?.Object.GetInParent<ScrollView>())?.Object;

    void RoutePointer(Vector2 position)
    {
        var area = CanvasProbe.HitTest(position);
        var under = area?.Object;
        // While an object is pressed, it alone can be hovered, so dragging across others sends
        // them nothing.
        Hover(pressed == null || under == pressed ? under : null);
        if (Pointer.Pressed) Press(area, position);
        else if (Pointer.Released) Release(under);
        else if (pressed != null && position != lastPosition) Move(position);

        if (Pointer.Wheel != 0) Send(under, ScrolledBy(area), InputMessage.Scroll, delta: new Vector2(0, Pointer.Wheel));
    }

    void Hover(SceneObject? target)
    {
        if (target == hovered) return;

        UiInput.Send(hovered, InputMessage.Hover, false);
        UiInput.Send(hovered = target, InputMessage.Hover, true);
    }

    public void Select(SceneObject? target)
    {
        if (target == selected) return;

        UiInput.Send(selected, InputMessage.Select, false);
        UiInput.Send(selected = target, InputMessage.Select, true);
    }

    void Press(HitArea? area, Vector2 position)
    {
        (pressed, scrolled, dragging) = (area?.Object, ScrolledBy(area), false);
        pressedAt = lastPosition = position;
        // A press on nothing clears the selection, so a text input loses the keyboard.
        Select(pressed);
        Send(pressed, scrolled, InputMessage.Press, true);
    }

    void Move(Vector2 position)
    {
        if (!dragging)
        {
            // lastPosition stays at the press until the threshold is passed, so the first Drag
            // makes up the whole way: a press at x 100, then 120 and 135, sends one delta of 35.
            if (Vector2.Distance(position, pressedAt) < DragThreshold) return;

            dragging = true;
            Send(pressed, scrolled, InputMessage.DragStart);
        }
        Send(pressed, scrolled, InputMessage.Drag, delta: position - lastPosition);
        lastPosition = position;
    }

    void Release(SceneObject? under)
    {
        var target = pressed;
        pressed = null;
        if (target == null) return;

        if (dragging) Send(target, scrolled, InputMessage.DragEnd);
        Send(target, scrolled, InputMessage.Press, false);
        if (dragging || under != target) return;

        UiInput.Click(target);
        // A double click empties lastClicked, so clicks at 0, 0.2 and 0.4 seconds give one double
        // click, at 0.2, and the third starts a new pair.
        var isDouble = target == lastClicked && Clock.RealTime - lastClickTime < DoubleClickSeconds;
        (lastClicked, lastClickTime) = (isDouble ? null : target, Clock.RealTime);
        if (isDouble) UiInput.Send(target, InputMessage.DoubleClick);
    }

    void RouteKeys()
    {
        // Escape goes back only when no input has the keyboard; otherwise it just leaves the
        // input.
        if (FocusedInput is not { } input)
        {
            if (Keys.Pressed(Key.Escape)) UiInput.Back();
            return;
        }

        // Typed text goes in before Enter is handled, so Submit comes after it.
        if (Keys.Typed != "") input.Type(Keys.Typed);
        if (Keys.Pressed(Key.Backspace)) input.Erase();
        if (Keys.Pressed(Key.Enter)) input.Submit();
        if (Keys.Pressed(Key.Enter) || Keys.Pressed(Key.Escape)) Select(null);
    }

    static void Send(SceneObject? target, SceneObject? scrollView, InputMessage message, bool flag = false, Vector2 delta = default)
    {
        UiInput.Send(target, message, flag, delta);
        // The scroll view hears the same message, but not a second time if it is the target
        // itself.
        if (scrollView != target) UiInput.Send(scrollView, message, flag, delta);
    }
}
