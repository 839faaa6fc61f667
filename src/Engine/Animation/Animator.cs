namespace Torvik.Engine.Animation;

/// <summary>Runs a state machine on its object. Floats, ints, bools and triggers share one set of names, and all start at 0.</summary>
public sealed class Animator(StateMachine machine) : Component
{
    readonly Dictionary<string, float> values = [];
    readonly List<string> triggers = [];
    float time;

    public StateMachine Machine => machine;

    /// <summary>The playback speed.</summary>
    public float Speed { get; set; } = 1f;

    public string StateName { get; private set; } = machine.Entry.Name;

    /// <summary>How many times the state's clip has played through.</summary>
    public float NormalizedTime => time / State.Clip.Length;

    StateMachine.State State => machine.Find(StateName)!;
    Rig Rig => field ??= new Rig(Transform);

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0f || triggers.Contains(name);

    public void SetFloat(string name, float value) => values[name] = value;

    public void SetInt(string name, int value) => values[name] = value;

    /// <summary>False also clears a trigger of that name.</summary>
    public void SetBool(string name, bool value)
    {
        values[name] = value ? 1f : 0f;
        if (!value) ResetTrigger(name);
    }

    /// <summary>It stays set until a transition uses it. On an inactive object it is lost.</summary>
    public void SetTrigger(string name)
    {
        if (Object.ActiveInHierarchy && !triggers.Contains(name)) triggers.Add(name);
    }

    public void ResetTrigger(string name) => triggers.Remove(name);

    /// <summary>Goes to a state at once, whatever the transitions say.</summary>
    public void Play(string state, float phase = 0f)
    {
        if (machine.Find(state) is not { } found)
        {
            Log.Fault($"\"{Name}\" has no animation state \"{state}\".");
            return;
        }

        Enter(found, 0f);
        time = phase * found.Clip.Length;
    }

    /// <summary>Blends into a state, whatever the transitions say.</summary>
    public void CrossFade(string state, float seconds)
    {
        Play(state);
        Rig.BeginFade(seconds);
    }

    protected override void OnDisable()
    {
        if (Object.ActiveInHierarchy) return;

        triggers.Clear();
        Enter(machine.Entry, 0f);
    }

    protected override void OnAnimate()
    {
        if (!Follow(machine.FromAnyState, fromAny: true)) Follow(State.Exits, fromAny: false);

        var state = State;
        float before = time;
        float pace = machine.PacedBy is { } name ? Speed * values.GetValueOrDefault(name, 1f) : Speed;
        time += Clock.Delta * state.Speed * (state.Steady ? MathF.Sign(pace) : pace);
        Rig.Sample(state.Clip, time, state.Clip.Wrap);
        Rig.Apply(pace == 0f ? 0f : Clock.Delta);
        state.Clip.SendEvents(Object, before, time, state.Clip.Wrap);
    }

    bool Follow(List<StateMachine.Transition> transitions, bool fromAny)
    {
        foreach (var transition in transitions)
        {
            if (!Holds(transition)) continue;

            // A trigger is used up even when it names the present state, or it would fire late, out of the next one.
            foreach (var condition in transition.Conditions)
            {
                if (condition.Trigger is { } trigger) ResetTrigger(trigger);
            }

            if (fromAny && transition.To.Name == StateName) continue;

            Enter(transition.To, transition.Fade);
            return true;
        }

        return false;
    }

    bool Holds(StateMachine.Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (!condition.Holds(this)) return false;
        }

        return true;
    }

    void Enter(StateMachine.State state, float fade)
    {
        (StateName, time) = (state.Name, 0f);
        Rig.BeginFade(fade);
    }
}
