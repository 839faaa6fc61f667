using Lesson = Torvik.Game.World.ObstacleTraits.Lesson;

namespace Torvik.Game.Actors;

/// <summary>A line across the road at which the tutorial's next lesson begins; its obstacle's row says which.</summary>
public sealed class TutorialTrigger : PlayerTrigger
{
    const float EndDistance = 7;

    /// <summary>The name of the last one passed.</summary>
    public static string TriggerName = "";

    /// <summary>The lesson of the last one passed, which a hit in the tutorial shows again.</summary>
    public static Lesson TriggerLesson;

    /// <summary>Its forward offset until a layout places it.</summary>
    public float _TriggerDistance;

    protected override void OnCreate()
    {
        Transform.LocalPosition = Vector3.Forward * (Teaches == Lesson.End ? EndDistance : _TriggerDistance);
        if (Get<ClipPlayer>() is not { } clips) return;
        clips.Enabled = false;
        clips.Destroy();
    }

    // Reaching a lesson means that the one before it has been passed.
    protected override void OnPlayerEnter(PlayerController player)
    {
        if (!GameManager.instance.showTutorial) return;

        switch (Teaches)
        {
            case Lesson.Up:
                Teach(TutorialHints.FromCentre(TutorialHints.Up), "TutorialUp_NPCCallout");
                break;
            case Lesson.Down:
                Pass(ref ObstacleObject.Up_Complete, "Up");
                Teach(TutorialHints.FromCentre(TutorialHints.Down), "TutorialDown_NPCCallout");
                break;
            case Lesson.Left:
                Pass(ref ObstacleObject.Down_Complete, "Down");
                Teach(TutorialHints.Left, "TutorialLeft_NPCCallout");
                break;
            case Lesson.Right:
                Pass(ref ObstacleObject.Left_Complete, "Left");
                Teach(TutorialHints.FromCentre(TutorialHints.Right with { Clip = null }), "TutorialRight_NPCCallout");
                break;
            case Lesson.End:
                Pass(ref ObstacleObject.Right_Complete, "Right");
                Finish();
                break;
        }
    }

    Lesson Teaches => Get<ObstacleObject>()?.Traits.Teaches ?? Lesson.None;

    static void Pass(ref bool isComplete, string step)
    {
        if (isComplete) return;
        isComplete = true;
        ZQAnalyticsManager.SendEvent_LittleTorvik("FTUE", step, "", "", "", "", "", "");
    }

    void Teach(TutorialHints.Arrow arrow, string calloutId)
    {
        Mark();
        TutorialHints.Point(arrow);
        GUIManager.instance.ShowCallout(calloutId, "Happy");
    }

    void Finish()
    {
        Mark();
        TutorialHints.Hide();
        GameManager.instance.showTutorial = false;
        DataManager.instance.setTutorialState(false);
        GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_no_more_a_noob);
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_tutorial_complete();
        GUIManager.instance.pauseButton.SetActive(true);
        GUIManager.instance.ShowNotice(Globals.Translated("Tutorial Completed"), first: true);
    }

    void Mark() => (TriggerName, TriggerLesson) = (Name, Teaches);
}
