namespace Torvik.Game.Ui;

/// <summary>Plays all music and sound over the main camera's seven sources: music, four one-shots, a loop and the drums.</summary>
public sealed partial class AudioManager : Component
{
    public const float MusicVolume = 0.3f;
    const int PoolSize = 4;

    public static AudioManager instance = null!;

    /// <summary>Music; each must loop cleanly. <see cref="Pause"/> is played at full volume, the others at 0.3.</summary>
    public required SoundClip backgroundMusic_Menu, backgroundMusic_InGame, bossFightBG, vellioFlightMode, Pause;

    /// <summary>The volume of the effect sources, applied when the manager starts.</summary>
    public float soundEffectsVolume = 1;

    public SoundSource backgroundAudio = null!;
    public SoundSource[] soundEffectsAudio = [];
    public SoundSource soundEffectsLoopAudio = null!;
    public SoundSource triggerZoneAudio = null!;

    readonly List<SoundSource> pausedWithApplication = [];
    SoundSource[] allSources = [];
    SoundClip? _playingClip;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        allSources = [.. Camera.Main!.Object.GetAll<SoundSource>()];
        backgroundAudio = allSources[0];
        soundEffectsAudio = allSources[1..(PoolSize + 1)];
        soundEffectsLoopAudio = allSources[PoolSize + 1];
        triggerZoneAudio = allSources[PoolSize + 2];

        backgroundAudio.Loop = true;
        backgroundAudio.Volume = MusicVolume;
        soundEffectsLoopAudio.Loop = true;
        soundEffectsLoopAudio.Volume = Maths.Clamp01(soundEffectsVolume);
        foreach (var source in soundEffectsAudio) source.Volume = Maths.Clamp01(soundEffectsVolume);
    }

    // Only what the application's pause silenced comes back: music that the player switched off is paused too.
    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            pausedWithApplication.AddRange(allSources.Where(source => source.IsPlaying));
            foreach (var source in pausedWithApplication) source.Pause();
            return;
        }

        foreach (var source in pausedWithApplication) source.Resume();
        pausedWithApplication.Clear();
    }

    /// <summary>Starts a tune from its beginning, or pauses the music. The volume is not applied: callers set the source's.</summary>
    public void playBackgroundMusic(bool play, SoundClip? clip, float volume = MusicVolume)
    {
        if (!play) backgroundAudio.Pause();
        if (_playingClip is not null && _playingClip == clip && backgroundAudio.IsPlaying) return;

        if (clip is not null && (play || GameManager.instance.gameActive))
        {
            // Only the pause tune is made for full volume, and the pause screen can be left without resuming.
            if (backgroundAudio.Clip == Pause && clip != Pause) backgroundAudio.Volume = MusicVolume;
            backgroundAudio.Clip = clip;
        }

        if (play)
        {
            backgroundAudio.Loop = true;
            backgroundAudio.Stop();
            backgroundAudio.Play();
        }

        _playingClip = clip ?? _playingClip;
    }

    /// <summary>Plays the menu tune unless the music is switched off.</summary>
    public void PlayMenuMusic()
    {
        if (DataManager.instance.getMusicState()) playBackgroundMusic(true, backgroundMusic_Menu);
    }

    public void MuteBGMusic(bool mute) => backgroundAudio.Mute = mute;

    /// <summary>Called before a full-screen ad. Nothing to do: the host suspends all sound under one.</summary>
    public void PauseMusic() { }

    /// <summary>Called after a full-screen ad; see <see cref="PauseMusic"/>.</summary>
    public void ResumeMusic() { }
}
