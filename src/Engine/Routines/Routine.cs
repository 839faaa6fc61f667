namespace Torvik.Engine.Routines;

/// <summary>A running routine: the handle by which it is stopped or waited for.</summary>
public sealed class Routine
{
    /// <summary>Forgives the rounding of a duration such as 0.1, so that it takes exactly six steps.</summary>
    const double Slack = 1e-5;

    internal static readonly Routine Finished = new(null!, null, null!) { IsDone = true };

    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    int waitingSinceFrame;
    double dueAt;
    Routine? waiter;
    bool isAdvancing;

    internal Routine(Component owner, string? name, IEnumerator<Wait> steps) => (Owner, Name, this.steps) = (owner, name, steps);

    /// <summary>It ran to its end, failed or was stopped.</summary>
    public bool IsDone { get; private set; }

    internal Component Owner { get; }
    internal string? Name { get; }
    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    internal void Stop()
    {
        if (IsDone) return;

        IsDone = true;
        Owner.Forget(this);
        if (!isAdvancing) Release();
    }

    /// <summary>Runs on to the next wait: at once if told to, otherwise only when the present wait is over.</summary>
    internal void Resume(bool atOnce)
    {
        isAdvancing = true;
        try
        {
            if (atOnce || IsWaitOver()) Advance();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }

        isAdvancing = false;
        if (IsDone) Release();
    }

    /// <summary>Ends the <c>using</c> blocks that it was stopped in, so a request that it was waiting for is given up.</summary>
    void Release()
    {
        steps.Dispose();
        while (callers is { Count: > 0 }) callers.Pop().Dispose();
    }

    bool IsWaitOver() => Clock.Frame > waitingSinceFrame && wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.GameTime => Clock.PreciseTime >= dueAt,
        WaitKind.RealTime => Clock.PreciseRealTime >= dueAt,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        WaitKind.While => !((Func<bool>)wait.Subject!)(),
        WaitKind.Routine => ((Routine)wait.Subject!).IsDone,
        _ => false,
    };

    void Advance()
    {
        while (!IsDone)
        {
            if (steps.MoveNext())
            {
                if (steps.Current.Kind != WaitKind.Nested)
                {
                    Begin(steps.Current);
                    return;
                }

                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)steps.Current.Subject!;
            }
            else if (callers is { Count: > 0 })
            {
                steps = callers.Pop();
            }
            else
            {
                Stop();
                waiter?.Resume(atOnce: true);
            }
        }
    }

    void Begin(Wait next)
    {
        wait = next;
        waitingSinceFrame = Clock.Frame;
        dueAt = (next.Kind == WaitKind.RealTime ? Clock.PreciseRealTime : Clock.PreciseTime) + next.Duration - Slack;
        if (next.Subject is Routine { IsDone: false } other) other.waiter ??= this;
    }
}
