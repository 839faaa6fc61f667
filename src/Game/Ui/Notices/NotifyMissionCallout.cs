namespace Torvik.Game.Ui;

/// <summary>
/// Sits in the mission notice and has the guide cheer whenever that appears, except over the mission screen and during a
/// lesson, whose advice she is giving. She speaks once the notice has had its time.
/// </summary>
public sealed class NotifyMissionCallout : Component
{
    protected override void OnEnable()
    {
        var gui = GUIManager.instance;
        if (gui.IsAlive() && !gui.missionCompletedPanel.ActiveInHierarchy && !GivesWayToLesson.LessonIsOn) gui.QueueCallout("GoodJob_NPCCallout", "HandSign");
    }
}
