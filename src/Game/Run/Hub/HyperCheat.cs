/*
 * Polls four keys every frame and calls straight into the game's singletons, so the instance
 * behind a key must exist before that key is pressed.
 */
namespace Torvik.Game.Run;

/// <summary>Developer keys. Never part of a scene that ships.</summary>
public sealed class HyperCheat : Component
{
    const int SetsToFinish = 44;

    protected override void OnUpdate()
    {
        var record = DataManager.instance;
        if (Keys.Pressed(Key.Space)) record.AddWaitingMysteryBoxes(1);
        if (Keys.Pressed(Key.P)) GameManager.instance.activatePowerUp(PowerUpTypes.HoverBoard, true);
        if (Keys.Pressed(Key.C)) FinishMissionSets();
        if (Keys.Pressed(Key.R)) EndGamePanel.instance.LeaderboardGridObjectsDummy();
    }

    static void FinishMissionSets()
    {
        for (int set = 0; set < SetsToFinish; set++)
        {
            // The property is read afresh in each pass, so missions drawn meanwhile are completed
            // in the next one.
            foreach (var mission in MissionManager.instance.activeMissions) MissionManager.instance.MissionComplete(mission);
        }
    }
}
