namespace Torvik.Engine.Routines;

/// <summary>Calls that are due at some game time, once or again and again.</summary>
sealed class DelayedCalls
{
    readonly List<Call> calls = [];

    public void Add(Component? owner, Action action, float seconds, float? interval) =>
        calls.Add(new Call(owner, action, interval) { DueStep = StepAfter(seconds) });

    public bool IsPending(Component owner, Action action) => calls.Exists(call => !call.IsOver && call.Matches(owner, action));

    /// <summary>With no action, cancels all the calls of the owner.</summary>
    public void Cancel(Component owner, Action? action)
    {
        foreach (var call in calls) call.IsOver |= call.Matches(owner, action);
    }

    public void RunDue()
    {
        for (int i = 0; i < calls.Count; i++)
        {
            var call = calls[i];
            call.IsOver |= call.Owner is { IsDestroyed: true };
            if (!call.IsOver && Clock.GameSteps >= call.DueStep) Run(call);
        }

        calls.RemoveAll(static call => call.IsOver);
    }

    static long StepAfter(float seconds) => Clock.GameSteps + Math.Max(1, (long)Math.Ceiling(seconds * Clock.StepsPerSecond - 1e-3));

    static void Run(Call call)
    {
        if (call.Interval is { } interval) call.DueStep = StepAfter(interval);
        else call.IsOver = true;

        try
        {
            if (call.Owner?.Object.ActiveInHierarchy ?? true) call.Action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    sealed record Call(Component? Owner, Action Action, float? Interval)
    {
        public long DueStep { get; set; }
        public bool IsOver { get; set; }

        public bool Matches(Component owner, Action? action) => Owner == owner && (action is null || action == Action);
    }
}
