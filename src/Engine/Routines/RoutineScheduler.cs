/*
 * Start gives a routine its first run at once, and the two passes resume it later. Finished
 * routines stay listed until ResumeAtEndOfFrame drops them, so indices hold while a resumed
 * routine starts others.
 */
namespace Torvik.Engine.Routines;

/// <summary>Resumes routines in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> running = [];

    public void Start(Routine routine)
    {
        running.Add(routine);
        routine.Resume(atOnce: true);
    }

    public void Resume(bool suspended)
    {
        for (int i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            if (!routine.IsDone && (!suspended || routine.Owner.Object.IgnoresSuspension)) routine.Resume(atOnce: false);
        }
    }

    public void ResumeAtEndOfFrame(bool suspended)
    {
        // The count is fixed first, so a routine started during this pass is left for a later one;
        // Resume rereads it and reaches newcomers.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var routine = running[i];
            if (routine.WaitsForEndOfFrame && (!suspended || routine.Owner.Object.IgnoresSuspension)) routine.Resume(atOnce: true);
        }

        running.RemoveAll(static routine => routine.IsDone);
    }
}
