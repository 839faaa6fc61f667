namespace Torvik.Game.Run;

/// <summary>A letter that any contact collects, in or out of a run. The track's own letters are plain obstacles instead.</summary>
public sealed class DailyChallengeLetter : ObstacleObject
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!Traits.IsLetter) return;

        PickUpLetter();
        Object.Destroy();
    }
}
