namespace Torvik.Game.Actors;

/// <summary>A line across the road at which the tutorial's next lesson begins; its object's name says which.</summary>
public sealed class TutorialTrigger : PlayerTrigger
{
    const string EndName = "TutorialTriggerEnd";
    const float EndDistance = 7;

    /// <summary>The name of the last one passed.</summary>
    public static string TriggerName = "";

    /// <summary>Its forward offset until a layout places it.</summary>
    public float _TriggerDistance;

    protected override void OnCreate()
    {
        Transform.LocalPosition = Vector3.Forward * (Name.Contains(EndName + SceneObject.CloneSuffix) ? EndDistance : _TriggerDistance);
        if (Get<ClipPlayer>() is not { } clips) return;
        clips.Enabled = false;
        clips.Destroy();
    }

    // Reaching a lesson means that the one before it has been passed.
    protected override void OnPlayerEnter(PlayerController player)
    {
        if (!GameManager.instance.showTutorial) return;

        if (Name.Contains("TutorialTriggerUp"))
        {
            Teach(TutorialHints.FromCentre(TutorialHints.Up), "TutorialUp_NPCCallout");
        }
        else if (Name.Contains("TutorialTriggerDown"))
        {
            Pass(ref ObstacleObject.Up_Complete, "Up");
            Teach(TutorialHints.FromCentre(TutorialHints.Down), "TutorialDown_NPCCallout");
        }
        else if (Name.Contains("TutorialTriggerLeft"))
        {
            Pass(ref ObstacleObject.Down_Complete, "Down");
            Teach(TutorialHints.Left, "TutorialLeft_NPCCallout");
        }
        else if (Name.Contains("TutorialTriggerRight"))
        {
            Pass(ref ObstacleObject.Left_Complete, "Left");
            Teach(TutorialHints.FromCentre(TutorialHints.Right with { Clip = null }), "TutorialRight_NPCCallout");
        }
        else if (Name.Contains(EndName))
        {
            Pass(ref ObstacleObject.Right_Complete, "Right");
            Finish();
        }
    }

    static void Pass(ref bool isComplete, string step)
    {
        if (isComplete) return;
        isComplete = true;
        ZQAnalyticsManager.SendEvent_LittleTorvik("FTUE", step, "", "", "", "", "", "");
    }

    void Teach(TutorialHints.Arrow arrow, string calloutId)
    {
        TriggerName = Name;
        TutorialHints.Point(arrow);
        GUIManager.instance.ShowCallout(calloutId, "Happy");
    }

    void Finish()
    {
        TriggerName = Name;
        TutorialHints.Hide();
        GameManager.instance.showTutorial = false;
        DataManager.instance.setTutorialState(false);
        GPGSManager.Instance.UnlockAchievement(GPGSIds.achievement_no_more_a_noob);
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_tutorial_complete();
        GUIManager.instance.pauseButton.SetActive(true);
        GUIManager.instance.ShowNotice(Globals.Translated("Tutorial Completed"), first: true);
    }
}
