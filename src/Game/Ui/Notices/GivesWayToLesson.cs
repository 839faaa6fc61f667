namespace Torvik.Game.Ui;

/// <summary>
/// Moves a notice's card out of the tutorial arrow's sweep while a lesson is on, so that the swipe to make stays in sight.
/// </summary>
public sealed class GivesWayToLesson : Component
{
    public required Transform card;

    /// <summary>The card's height on the canvas during a lesson; otherwise it keeps the one it was built with.</summary>
    public required float lessonY;

    float usualY = float.NaN;

    /// <summary>The arrow is up from the first lesson until the tutorial is over.</summary>
    public static bool LessonIsOn => InfiniteObjectGenerator.instance.IsAlive() && InfiniteObjectGenerator.instance.TutorialArrow.Enabled;

    protected override void OnEnable()
    {
        if (float.IsNaN(usualY)) usualY = card.LocalPosition.Y;
        card.LocalPosition = card.LocalPosition with { Y = LessonIsOn ? lessonY : usualY };
    }
}
