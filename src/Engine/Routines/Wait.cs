namespace Torvik.Engine.Routines;

/// <summary>What a routine waits for. Only a nested routine and the end of the frame can be over within the same step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);

    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    public static Wait For(WebRequest request) => Until(() => request.IsDone);

    public static Wait For(SceneLoad load) => Until(() => load.IsDone);
}

/// <summary>The ways to wait.</summary>
enum WaitKind { Frame, EndOfFrame, GameTime, RealTime, Until, While, Nested, Routine }
