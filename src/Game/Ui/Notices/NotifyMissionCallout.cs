namespace Torvik.Game.Ui;

/// <summary>
/// Sits in the mission notice and has the guide cheer whenever that appears over a run, except during a lesson, whose advice
/// she is giving. She speaks once the notice has had its time. Her bubble belongs to the run's display: over the mission screen,
/// the results or the store it would stand on their buttons.
/// </summary>
public sealed class NotifyMissionCallout : Component
{
    protected override void OnEnable()
    {
        var gui = GUIManager.instance;
        if (gui.IsAlive() && gui.guiState == GUIState.InGame && !gui.missionCompletedPanel.ActiveInHierarchy && !GivesWayToLesson.LessonIsOn)
            gui.QueueCallout("GoodJob_NPCCallout", "HandSign");
    }
}
