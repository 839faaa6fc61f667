/*
 * Swaps the music for drums on a stretch of track. EnterTriggerZone starts a drum clip and
 * crossfades to it; StartAutoDisable measures the distance and crossfades back at the end.
 * ResetTriggerZone ends the zone early. Both ways out go through LeaveTriggerZone, which clears
 * triggerZoneActive.
 */
namespace Torvik.Game.Ui;

public sealed partial class AudioManager
{
    public const float TriggerZoneVolume = 0.65f;
    const float ZoneMetres = 70;
    const float DrumVolume = 0.35f;
    const float ZoneEntrySeconds = 0.8f;
    const float ZoneExitSeconds = 1;

    /// <summary>The festival drums that replace the music on a stretch of track; both must loop cleanly.</summary>
    public required SoundClip ganeshaDrum1, ganeshaDrum2;

    public bool triggerZoneActive;

    /// <summary>The distance run, in metres, at the last drum marker.</summary>
    public float triggerZoneStartPoint;

    /// <summary>
    /// A null clip keeps the one already set. When play is false, clip and volume are ignored, and
    /// pauseIt chooses between keeping the position and going back to the start.
    /// </summary>
    public void PlayTriggerZoneAudio(bool play, SoundClip? clip, bool pauseIt, float volume)
    {
        if (play)
        {
            if (clip is not null) triggerZoneAudio.Clip = clip;
            triggerZoneAudio.Play();
            triggerZoneAudio.Volume = volume;
        }
        else if (triggerZoneAudio.IsPlaying)
        {
            if (pauseIt) triggerZoneAudio.Pause();
            else triggerZoneAudio.Stop();
        }
    }

    public void MuteTriggerZone(bool mute) => triggerZoneAudio.Mute = mute;

    /// <summary>Fades the music into one of the drum patterns.</summary>
    public void EnterTriggerZone()
    {
        triggerZoneAudio.Clip = Rng.Range(0, 100) < 50 ? ganeshaDrum2 : ganeshaDrum1;
        // Starts silent, so that the fade below can raise it. With the music turned off the method
        // returns before the fades: the zone counts as active, but the drums stay at volume 0.
        PlayTriggerZoneAudio(true, null, pauseIt: true, volume: 0);
        triggerZoneActive = true;
        if (!DataManager.instance.getMusicState()) return;

        StartFadeOut(backgroundAudio, 0, ZoneEntrySeconds);
        StartFadeIn(triggerZoneAudio, DrumVolume, ZoneEntrySeconds);
    }

    public void ResetTriggerZone()
    {
        // Without this the distance watch would run on and leave the zone a second time, perhaps
        // in the middle of a new one.
        StopRoutine(nameof(AutoDisableTriggerAudio));
        LeaveTriggerZone();
        // Pauses at once, without waiting for the fade-out just started.
        PlayTriggerZoneAudio(false, null, pauseIt: true, TriggerZoneVolume);
    }

    /// <summary>Lets the zone last for 70 m from here.</summary>
    public void StartAutoDisable()
    {
        // Only one watch runs at a time, so a new marker extends the zone: markers at 500 m and
        // 540 m end it at 610 m, not 570 m.
        StopRoutine(nameof(AutoDisableTriggerAudio));
        StartRoutine(nameof(AutoDisableTriggerAudio), AutoDisableTriggerAudio());
    }

    IEnumerator<Wait> AutoDisableTriggerAudio()
    {
        var track = InfiniteObjectGenerator.instance;
        triggerZoneStartPoint = track.CurrentMovingDistance;
        while (track.CurrentMovingDistance - triggerZoneStartPoint < ZoneMetres) yield return Wait.Frame;
        LeaveTriggerZone();
    }

    void LeaveTriggerZone()
    {
        triggerZoneActive = false;
        StartFadeIn(backgroundAudio, MusicVolume, ZoneExitSeconds);
        StartFadeOut(triggerZoneAudio, 0, ZoneExitSeconds);
    }
}
