namespace Torvik.Game.Economy;

/// <summary>Scrolls the text of a "ready" badge from right to left, over and over. The badge must clip it.</summary>
static class Marquee
{
    const float Start = 134;
    const float End = -185;

    public static void Step(Label text, float unitsPerSecond)
    {
        if (!text.Enabled) return;

        var position = text.Transform.LocalPosition;
        float x = position.X is > End + 1 and <= Start ? Maths.MoveTowards(position.X, End, unitsPerSecond * Clock.Delta) : Start;
        text.Transform.LocalPosition = position.WithX(x);
    }
}
