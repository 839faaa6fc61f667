namespace Torvik.Engine.Animation;

/// <summary>States, each a clip, and the ways between them. It starts in the first, and takes the first transition that holds.</summary>
public sealed class StateMachine : Asset
{
    readonly Dictionary<string, State> states = [];

    public IEnumerable<string> StateNames => states.Keys;

    /// <summary>A float that multiplies the playback speed. It counts as 1 until it is set.</summary>
    public string? PacedBy { get; init; }

    internal State Entry { get; private set; } = null!;
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>Adds a state named after its clip, unless it is given a name.</summary>
    /// <param name="steady">The clip keeps its own pace at any playback speed but 0.</param>
    public StateMachine Add(Clip clip, float speed = 1f, bool steady = false, string? name = null)
    {
        var state = new State(name ?? clip.Name, clip, speed, steady, []);
        states.Add(state.Name, state);
        Entry ??= state;
        return this;
    }

    /// <summary>Adds a way out of a state, or of several with blanks between their names.</summary>
    public StateMachine From(string from, string to, float fade, params When[] conditions)
    {
        foreach (string name in from.Split(' ')) states[name].Exits.Add(new Transition(states[to], fade, conditions));
        return this;
    }

    /// <summary>Adds a way into a state from every other. These are tried before a state's own.</summary>
    public StateMachine FromAny(string to, float fade, params When[] conditions)
    {
        FromAnyState.Add(new Transition(states[to], fade, conditions));
        return this;
    }

    internal State? Find(string name) => states.GetValueOrDefault(name);

    /// <summary>A clip with its playback speed and the transitions that leave it.</summary>
    internal sealed record State(string Name, Clip Clip, float Speed, bool Steady, List<Transition> Exits);

    /// <summary>A way to another state: its cross-fade in seconds and the conditions that must all hold.</summary>
    internal sealed record Transition(State To, float Fade, When[] Conditions);
}
