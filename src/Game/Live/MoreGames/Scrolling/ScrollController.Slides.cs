namespace ZQMoreGames;

// Slides at an even speed that bring a widget's left edge to the viewport's, after which the nearest page is centred.
public partial class ScrollController
{
    const float SlideStep = 200;

    /// <summary>The first time, the slide starts one step from its end.</summary>
    public IEnumerator<Wait> SnapToHorzontail(Widget target, bool _firstTime)
    {
        var to = LeftEdgeOf(target);
        yield return Wait.For(Slide(_firstTime ? to - SlideStep : Math.Abs(ContentX), to, SlideStep));
        m_isFirstTime = _firstTime;
    }

    public IEnumerator<Wait> SnapToHorzontailInTime(Widget target, float _time)
    {
        var (from, to) = (Math.Abs(ContentX), LeftEdgeOf(target));
        return Slide(from, to, Math.Abs(to - from) * Clock.Delta / Math.Max(_time, Clock.Delta));
    }

    static float LeftEdgeOf(Widget target) => target.Transform.LocalPosition.X - target.Width / 2;

    IEnumerator<Wait> Slide(float at, float to, float step)
    {
        StartDrag();
        while (at != to)
        {
            at = Maths.MoveTowards(at, to, step);
            ContentX = -at;
            yield return Wait.Frame;
        }
        EndDrag();
        m_isFindMin = true;
    }
}
