/*
 * Listens for the pause only while enabled, and looks up what to hold afresh at each change.
 */
namespace Torvik.Game.Actors;

/// <summary>Holds the clips, sprays and trails beneath its object still while the run is paused.</summary>
public sealed class FrozenInPause : Component
{
    protected override void OnEnable() => GameManager.instance.onPauseGame += Freeze;

    protected override void OnDisable()
    {
        GameManager.instance.onPauseGame -= Freeze;
        // Once unsubscribed it hears of no resume, so it lets go of everything here.
        Freeze(false);
    }

    void Freeze(bool paused)
    {
        foreach (var player in Object.GetAllInChildren<ClipPlayer>(includeInactive: true)) player.Enabled = !paused;
        foreach (var trail in Object.GetAllInChildren<Trail>(includeInactive: true)) trail.IsPaused = paused;
        foreach (var spray in Object.GetAllInChildren<Particles>())
        {
            // One that had not been paused is left alone, so a resume does not start it.
            if (paused) spray.Pause();
            else if (spray.IsPaused) spray.Play();
        }
    }
}
