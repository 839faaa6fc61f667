/*
 * Changes volumes gradually with routines that advance once a frame through Ramp. Fading in,
 * fading out and the change to the run's music each have their own routine and flag, and starting
 * one first stops its predecessor of the same kind. All three share the field fade, which must be
 * set before CanFade or Ramp reads it.
 */
namespace Torvik.Game.Ui;

public sealed partial class AudioManager
{
    /// <summary>The length in seconds of the last fade started.</summary>
    public float fade;

    public bool fading, fadingIn, fadingOut;

    Routine? fader, fadeIn, fadeOut;
    float volumeBeforeMusicFade;

    public void StartFadeIn(SoundSource source, float targetVolume, float seconds)
    {
        StopFadeIn();
        fade = seconds;
        // No fade starts if the source is already at or above the target; the volume then stays as
        // it is.
        if (CanFade && source.Volume < targetVolume) fadeIn = StartRoutine(FadeIn(source, targetVolume));
    }

    public void StartFadeOut(SoundSource source, float targetVolume, float seconds)
    {
        StopFadeOut();
        fade = seconds;
        if (CanFade && source.Volume > targetVolume) fadeOut = StartRoutine(FadeOut(source, targetVolume));
    }

    /// <summary>Fades the present tune out, then starts the run's music at the former volume.</summary>
    public void FadeLoopAbleMusic(float seconds)
    {
        StopMusicFade();
        fade = seconds;
        if (CanFade) fader = StartRoutine(FadeToRunMusic());
    }

    public void StopFadeIn()
    {
        StopRoutine(fadeIn);
        // A stopped routine never reaches its own last line, so the flag is cleared here. The
        // volume stays where the fade left it.
        fadingIn = false;
    }

    public void StopFadeOut()
    {
        StopRoutine(fadeOut);
        fadingOut = false;
    }

    public void StopMusicFade()
    {
        StopRoutine(fader);
        // Without this, a fade cut off at 0.1 would make the next one save 0.1 as the normal
        // volume.
        if (fading) backgroundAudio.Volume = volumeBeforeMusicFade;
        fading = false;
    }

    /// <summary>
    /// Requiring a positive length also keeps Ramp from dividing by zero.
    /// </summary>
    bool CanFade => fade > 0 && DataManager.instance.getMusicState();

    IEnumerator<Wait> FadeIn(SoundSource source, float targetVolume)
    {
        fadingIn = true;
        foreach (var frame in Ramp(source, targetVolume)) yield return frame;
        fadingIn = false;
    }

    IEnumerator<Wait> FadeOut(SoundSource source, float targetVolume)
    {
        fadingOut = true;
        foreach (var frame in Ramp(source, targetVolume)) yield return frame;
        fadingOut = false;
    }

    IEnumerator<Wait> FadeToRunMusic()
    {
        volumeBeforeMusicFade = backgroundAudio.Volume;
        fading = true;
        foreach (var frame in Ramp(backgroundAudio, 0)) yield return frame;
        fading = false;

        // Stopping first keeps the old tune from being heard again at the restored volume, and
        // lets playBackgroundMusic restart the same clip instead of returning early.
        backgroundAudio.Stop();
        backgroundAudio.Volume = volumeBeforeMusicFade;
        playBackgroundMusic(DataManager.instance.getMusicState(), backgroundMusic_InGame);
    }

    /// <summary>Moves a playing source to a volume in <see cref="fade"/> seconds of unpaused play.</summary>
    IEnumerable<Wait> Ramp(SoundSource source, float targetVolume)
    {
        float volume = source.Volume;
        // Worked out once: from 0.3 to 0 in 1.5 s with 0.02 s frames, the step is 0.3 / 1.5 * 0.02
        // = 0.004, or 75 frames.
        float step = Math.Abs(targetVolume - volume) / fade * Clock.Delta;
        // MoveTowards lands exactly on the target, so the inequality ends the loop; a source that
        // stops playing ends it early.
        while (source.IsPlaying && volume != targetVolume)
        {
            if (!GameManager.instance._gamePaused) source.Volume = volume = Maths.MoveTowards(volume, targetVolume, step);
            yield return Wait.Frame;
        }
    }
}
