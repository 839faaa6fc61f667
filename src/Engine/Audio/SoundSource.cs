namespace Torvik.Engine.Audio;

/// <summary>Plays one clip at a time. It follows game time, so the game behaves alike with no sound device.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }
    public float Pitch { get; set; } = 1f;
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Grows each time the clip starts from its beginning, which tells a back end to do the same.</summary>
    public int PlayCount { get; private set; }

    /// <summary>The enabled sources, for a back end to mix.</summary>
    public static IReadOnlyList<SoundSource> All => Host.State<Sources>();

    /// <summary>Goes on after a pause, and otherwise starts from the beginning. Without a clip it does nothing.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled) return;

        if (!IsPaused) (Time, PlayCount) = (0f, PlayCount + 1);
        (IsPlaying, IsPaused) = (true, false);
    }

    public void Pause()
    {
        if (IsPlaying) (IsPlaying, IsPaused) = (false, true);
    }

    /// <summary>Goes on after a pause; a stopped source stays stopped.</summary>
    public void Resume()
    {
        if (IsPaused) Play();
    }

    public void Stop() => (IsPlaying, IsPaused, Time) = (false, false, 0f);

    protected override void OnEnable()
    {
        Host.State<Sources>().Add(this);
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Host.State<Sources>().Remove(this);
        Stop();
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying) return;

        Time += Clock.Delta * Pitch;
        if (Time < Clip!.Length) return;

        if (Loop) Time = Maths.Repeat(Time, Clip.Length);
        else Stop();
    }

    /// <summary>The live sources of a game, one list for each host.</summary>
    sealed class Sources : List<SoundSource>;
}
