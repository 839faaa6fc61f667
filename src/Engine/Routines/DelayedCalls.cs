namespace Torvik.Engine.Routines;

/// <summary>Calls that are due at some game time.</summary>
sealed class DelayedCalls
{
    readonly List<Call> calls = [];

    public void Add(Component? owner, Action action, float seconds) =>
        calls.Add(new Call(owner, action) { DueStep = StepAfter(seconds) });

    public void Cancel(Component owner)
    {
        foreach (var call in calls) call.IsOver |= call.Owner == owner;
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
        call.IsOver = true;
        try
        {
            if (call.Owner?.Object.ActiveInHierarchy ?? true) call.Action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>A call that falls due at a step; it is dropped once its owner is destroyed or cancels its calls.</summary>
    sealed record Call(Component? Owner, Action Action)
    {
        public long DueStep { get; init; }
        public bool IsOver { get; set; }
    }
}
