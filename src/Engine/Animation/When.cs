namespace Torvik.Engine.Animation;

/// <summary>One condition of a transition.</summary>
public sealed class When
{
    When(Func<Animator, bool> holds, string? trigger = null) => (Holds, Trigger) = (holds, trigger);

    internal Func<Animator, bool> Holds { get; }
    internal string? Trigger { get; }

    /// <summary>A bool is true or a trigger is set; taking the transition uses the trigger up.</summary>
    public static When On(string name) => new(animator => animator.GetBool(name), name);

    public static When Off(string name) => new(animator => !animator.GetBool(name));

    public static When Is(string name, float value) => new(animator => animator.GetFloat(name) == value);

    public static When Above(string name, float value) => new(animator => animator.GetFloat(name) > value);

    public static When Below(string name, float value) => new(animator => animator.GetFloat(name) < value);

    /// <summary>The state's clip has played to this phase.</summary>
    public static When Played(float phase = 1f) => new(animator => animator.NormalizedTime >= phase);

    /// <summary>Narrows a transition from any state.</summary>
    public static When NotIn(params string[] states) => new(animator => !states.Contains(animator.StateName));
}
