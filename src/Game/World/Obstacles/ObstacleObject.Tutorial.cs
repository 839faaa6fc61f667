namespace Torvik.Game.World;

// In the tutorial a hit does no harm: the world runs backwards, and the arrow shows the move again.
public partial class ObstacleObject
{
    const float BackOffSeconds = 0.3f;

    /// <summary>The lessons that the player has passed.</summary>
    public static bool Up_Complete, Down_Complete, Left_Complete, Right_Complete;

    public static IEnumerator<Wait> GoBackInTutorial()
    {
        GameManager.instance.goBackinTutorial = true;
        yield return Wait.Seconds(BackOffSeconds);
        GameManager.instance.goBackinTutorial = false;

        switch (TutorialTrigger.TriggerLesson)
        {
            case ObstacleTraits.Lesson.Up:
                TutorialHints.Point(TutorialHints.FromCentre(TutorialHints.Up));
                break;
            case ObstacleTraits.Lesson.Down:
                Up_Complete = true;
                TutorialHints.Point(TutorialHints.FromCentre(TutorialHints.Down));
                break;
            case ObstacleTraits.Lesson.Left:
                Down_Complete = true;
                TutorialHints.Point(TutorialHints.Left with { Roll = null });
                break;
            case ObstacleTraits.Lesson.Right:
                Left_Complete = true;
                TutorialHints.Point(TutorialHints.FromCentre(TutorialHints.Right));
                break;
        }
    }
}
