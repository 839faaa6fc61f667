/*
 * Polls the first touch, presses the object when that touch begins, and releases and clicks it
 * when the touch ends as a swipe. Nothing is read while UiInput reports that an input has focus.
 */
namespace Torvik.Game.Ui;

/// <summary>Clicks its object on a quick sideways swipe anywhere, so it must not share one with a back action.</summary>
public sealed class SwipeControl : Component
{
    const float minSwipeDist = 50;
    const float maxSwipeTime = 0.5f;

    float fingerStartTime;
    Vector2 fingerStartPos;
    bool isSwipe;

    protected override void OnUpdate()
    {
        if (Touches.Count == 0 || UiInput.InputHasFocus) return;

        var touch = Touches.Get(0);
        if (touch.Phase == TouchPhase.Began)
        {
            (isSwipe, fingerStartTime, fingerStartPos) = (true, Clock.Time, touch.Position);
            UiInput.Press(Object, true);
        }
        else if (touch.Phase == TouchPhase.Canceled)
        {
            isSwipe = false;
        }
        else if (touch.Phase == TouchPhase.Ended && isSwipe)
        {
            isSwipe = false;
            var travel = Vector2.Abs(touch.Position - fingerStartPos);
            // Travel of (60, 20) in 0.3 seconds passes: its length is about 63 and X is the larger
            // part. Absolute values make left and right count alike.
            if (Clock.Time - fingerStartTime >= maxSwipeTime || travel.Length() <= minSwipeDist || travel.X <= travel.Y) return;

            UiInput.Press(Object, false);
            UiInput.Click(Object);
        }
    }
}
