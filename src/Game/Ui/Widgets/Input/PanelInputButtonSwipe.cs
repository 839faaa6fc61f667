namespace Torvik.Game.Ui;

/// <summary>A button that also reports one sideways swipe for each press: +1 to the right, -1 to the left.</summary>
public sealed class PanelInputButtonSwipe : PanelInputButtonScale
{
    public string swipeFunction = "";
    public float swipeThreshold = 250;

    bool swipeActive;
    float swipeDist;

    public void SendSwipe(int dir)
    {
        if (swipeFunction != "") Target.Send(swipeFunction, dir);
    }

    protected override void OnPress(bool press)
    {
        base.OnPress(press);
        swipeActive = press;
        if (press) swipeDist = 0;
    }

    protected override void OnDrag(Vector2 drag)
    {
        if (!swipeActive) return;

        swipeDist += drag.X;
        if (Math.Abs(swipeDist) < swipeThreshold) return;

        SendSwipe(swipeDist > 0 ? 1 : -1);
        swipeActive = false;
    }
}
