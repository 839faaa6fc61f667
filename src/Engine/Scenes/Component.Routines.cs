namespace Torvik.Engine.Scenes;

// The component's routines and delayed calls, which die with it.
public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs a routine to its first wait. On an inactive object nothing runs and the result is already done.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(null, steps);

    /// <summary>Starts a routine that can be stopped by its name.</summary>
    public Routine StartRoutine(string? name, IEnumerator<Wait> steps)
    {
        if (IsDestroyed || !Object.ActiveInHierarchy) return Routine.Finished;

        var routine = new Routine(this, name, steps);
        (routines ??= []).Add(routine);
        Object.Stage.Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(string name)
    {
        for (int i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == name) routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last]) last.Stop();
    }

    /// <summary>Calls after some game time, unless the object is inactive by then.</summary>
    public void CallAfter(float seconds, Action call) => Object.Stage.DelayedCalls.Add(this, call, seconds);

    public void CancelCalls() => Object.Stage.DelayedCalls.Cancel(this);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
