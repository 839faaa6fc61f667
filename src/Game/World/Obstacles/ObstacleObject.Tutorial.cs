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

        switch (TutorialTrigger.TriggerName)
        {
            case "TutorialTriggerUp(Clone)":
                TutorialHints.Point(TutorialHints.FromCentre(TutorialHints.Up));
                break;
            case "TutorialTriggerDown(Clone)":
                Up_Complete = true;
                TutorialHints.Point(TutorialHints.FromCentre(TutorialHints.Down));
                break;
            case "TutorialTriggerLeft(Clone)":
                Down_Complete = true;
                TutorialHints.Point(TutorialHints.Left with { Roll = null });
                break;
            case "TutorialTriggerRight(Clone)":
                Left_Complete = true;
                TutorialHints.Point(TutorialHints.FromCentre(TutorialHints.Right));
                break;
        }
    }
}
