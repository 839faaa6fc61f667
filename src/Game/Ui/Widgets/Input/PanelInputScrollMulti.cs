/*
 * Both views receive the press, since the direction is not yet known. The first drag compares the
 * travel since then, keeps the view that matches and releases the other. Later drags and the
 * release go to the kept view alone.
 */
namespace Torvik.Game.Ui;

/// <summary>Gives a touch to one of two scroll views, by the direction in which it first moves.</summary>
public sealed class PanelInputScrollMulti : Component
{
    public required ScrollView scrollViewHorizontal, scrollViewVertical;

    ScrollView? mScroll;
    bool mPressed;
    Vector2 mDragStart;

    bool IsListening => Enabled && Object.ActiveInHierarchy;

    protected override void OnPress(bool press)
    {
        if (!IsListening) return;

        mPressed = press;
        if (press) mDragStart = UiInput.Position;
        // Without a drag no view was chosen, so both still hold the press and both need the
        // release.
        if (press || mScroll is null) PressBoth(press);
        else mScroll.Press(false);
        mScroll = null;
    }

    protected override void OnDrag(Vector2 delta)
    {
        if (!IsListening) return;

        if (mScroll is not null)
        {
            mScroll.Drag();
            return;
        }

        var travel = Vector2.Abs(UiInput.Position - mDragStart);
        // A tie goes to the horizontal view, as with travel of (8, 8).
        bool horizontal = travel.X >= travel.Y;
        mScroll = horizontal ? scrollViewHorizontal : scrollViewVertical;
        (horizontal ? scrollViewVertical : scrollViewHorizontal).Press(false);
    }

    protected override void OnDisable()
    {
        // OnPress ignores a release once the object is inactive, so a touch still held is ended
        // here.
        if (mPressed) PressBoth(false);
        mScroll = null;
    }

    void PressBoth(bool press)
    {
        scrollViewHorizontal.Press(press);
        scrollViewVertical.Press(press);
    }
}
