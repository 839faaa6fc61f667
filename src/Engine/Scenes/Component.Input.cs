/*
 * Receive turns one pointer message into a call of the matching hook, which does nothing unless a
 * component overrides it. SceneObject.SendInput calls it for each component of an active object,
 * without regard to Enabled. A new message needs a value in the enum, a hook and a case in the
 * switch.
 */
namespace Torvik.Engine.Scenes;

/// <summary>What the pointer can tell an object.</summary>
public enum InputMessage { Hover, Press, Select, Click, DoubleClick, DragStart, Drag, DragEnd, Scroll }

// What the pointer tells a component, as hooks; an exception in one is logged and the step goes on.
public abstract partial class Component
{
    protected virtual void OnHover(bool over) { }

    protected virtual void OnPress(bool pressed) { }

    protected virtual void OnSelect(bool selected) { }

    protected virtual void OnClick() { }

    protected virtual void OnDoubleClick() { }

    protected virtual void OnDragStart() { }

    protected virtual void OnDrag(Vector2 delta) { }

    protected virtual void OnDragEnd() { }

    protected virtual void OnScroll(float delta) { }

    internal void Receive(InputMessage message, bool flag, Vector2 delta)
    {
        // Catching here, per component, lets SendInput go on to the object's remaining components
        // after one fails.
        try
        {
            switch (message)
            {
                case InputMessage.Hover: OnHover(flag); break;
                case InputMessage.Press: OnPress(flag); break;
                case InputMessage.Select: OnSelect(flag); break;
                case InputMessage.Click: OnClick(); break;
                case InputMessage.DoubleClick: OnDoubleClick(); break;
                case InputMessage.DragStart: OnDragStart(); break;
                case InputMessage.Drag: OnDrag(delta); break;
                case InputMessage.DragEnd: OnDragEnd(); break;
                // Only the vertical part is passed on: a delta of (3, -1) scrolls by -1.
                case InputMessage.Scroll: OnScroll(delta.Y); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
