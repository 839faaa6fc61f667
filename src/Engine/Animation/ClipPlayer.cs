namespace Torvik.Engine.Animation;

/// <summary>Plays clips by name. The first is its default.</summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    const float DefaultFade = 0.3f;

    /// <summary>How long a lower layer takes to show again when the clip above it ends.</summary>
    const float UncoverFade = 0.1f;

    readonly List<ClipState> playing = [];
    readonly Queue<ClipState> queued = new();

    public ClipState[] States { get; } = [.. clips.Select(clip => new ClipState(clip))];

    /// <summary>Plays the default clip each time the player is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    public bool IsPlayingAny => playing.Count > 0;

    Rig Rig => field ??= new Rig(Transform);

    public ClipState this[string name] => Find(name) ?? Missing(name);

    public bool Has(string name) => Find(name) is not null;

    public bool IsPlaying(string name) => Find(name) is { IsPlaying: true };

    public void Play() => Play(States[0].Name);

    /// <summary>Starts a clip in place of the one on its layer, or of all. One that is playing goes on.</summary>
    public void Play(string name, bool stopAll = false) => CrossFade(name, 0f, stopAll);

    public void CrossFade(string name, float seconds = DefaultFade, bool stopAll = false)
    {
        queued.Clear();
        Start(this[name], seconds, stopAll);
    }

    /// <summary>Plays a clip when those before it have reached their ends.</summary>
    public void PlayQueued(string name) => queued.Enqueue(this[name]);

    /// <summary>Stops and rewinds everything; the pose stays.</summary>
    public void Stop()
    {
        queued.Clear();
        while (playing is [.., var last]) Stop(last);
    }

    public void Stop(string name) => Stop(this[name]);

    public void Rewind()
    {
        foreach (var state in States) state.Time = 0f;
    }

    /// <summary>Takes the pose of the playing clips now.</summary>
    public void Sample() => Pose(0f);

    /// <summary>Takes the pose of one moment of a clip, without playing it.</summary>
    public void Sample(string name, float seconds)
    {
        Rig.BeginFade(0f);
        Rig.Sample(this[name].Clip, seconds, this[name].Wrap);
        Rig.Apply(0f);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !IsPlayingAny) Play();
    }

    protected override void OnDisable()
    {
        if (!Object.ActiveInHierarchy) Stop();
    }

    protected override void OnAnimate()
    {
        if (queued.Count > 0 && playing.TrueForAll(static state => state.Time >= state.Length)) Start(queued.Dequeue(), UncoverFade, false);
        if (!IsPlayingAny) return;

        // An event may start or stop clips, so this walks the fixed array.
        bool moving = false;
        foreach (var state in States)
        {
            if (!state.IsPlaying) continue;

            float before = state.Time;
            state.Time += Clock.Delta * state.Speed;
            moving |= state.Speed != 0f;
            state.Clip.SendEvents(Object, before, state.Time, state.Wrap);
        }

        if (IsPlayingAny) Pose(moving ? Clock.Delta : 0f);
        foreach (var state in States)
        {
            if (!state.IsPlaying || state.Wrap != WrapMode.Once || (state.Time >= 0f && state.Time < state.Length)) continue;

            Stop(state);
            Rig.BeginFade(UncoverFade);
        }
    }

    static ClipState Missing(string name)
    {
        Log.Fault($"There is no clip \"{name}\".");
        return new ClipState(new Clip { Name = name, Length = Clock.Delta });
    }

    ClipState? Find(string name)
    {
        foreach (var state in States)
        {
            if (state.Name == name) return state;
        }

        return null;
    }

    void Start(ClipState state, float fade, bool stopAll)
    {
        int before = playing.Count;
        for (int i = before - 1; i >= 0; i--)
        {
            if (playing[i] != state && (stopAll || playing[i].Layer == state.Layer)) Stop(playing[i]);
        }

        if (!state.IsPlaying || playing.Count < before) Rig.BeginFade(fade);
        if (state.IsPlaying || !States.Contains(state)) return;

        state.IsPlaying = true;
        playing.Add(state);
        playing.Sort(static (a, b) => a.Layer - b.Layer);
    }

    void Stop(ClipState state)
    {
        (state.IsPlaying, state.Time) = (false, 0f);
        playing.Remove(state);
    }

    void Pose(float elapsed)
    {
        foreach (var state in playing) Rig.Sample(state.Clip, state.Time, state.Wrap);
        Rig.Apply(elapsed);
    }
}
