namespace Torvik.Engine;

/// <summary>A background thread that never keeps the process alive.</summary>
/// <remarks>
/// On the fast clock it takes turns with the game instead of running beside it: it works until it next waits, while the game
/// stands still, and its sleeps last game steps. So a run repeats exactly, however fast or busy the machine is.
/// </remarks>
public sealed class Worker
{
    [ThreadStatic] static Worker? takingTurns;

    readonly SemaphoreSlim turnBegan = new(0), turnEnded = new(0);
    Func<bool>? isWaitOver;
    volatile bool runsFreely;

    Worker()
    {
    }

    public static Thread Start(string name, Action work)
    {
        var worker = GameHost.Current?.Options.Time is SteppedTime ? new Worker() : null;
        var thread = new Thread(worker is null ? work.Invoke : () => worker.Run(work)) { Name = name, IsBackground = true };
        thread.Start();
        worker?.turnEnded.Wait();
        if (worker?.isWaitOver is not null) Host.State<Waiting>().Add(worker);
        return thread;
    }

    /// <summary>True if the sleep was cut short by the stop signal.</summary>
    public static bool Sleep(int milliseconds, CancellationToken stop)
    {
        long wakeAt = Clock.MonotonicMs + milliseconds;
        return TryEndTurn(until: () => stop.IsCancellationRequested || Clock.MonotonicMs >= wakeAt)
            ? stop.IsCancellationRequested
            : stop.WaitHandle.WaitOne(milliseconds);
    }

    /// <summary>Waits for something outside, such as a reply; its failure is thrown here.</summary>
    public static T Await<T>(Task<T> task)
    {
        if (!task.IsCompleted) TryEndTurn(until: () => task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>False on a thread that does not take turns, which must wait in real time instead.</summary>
    static bool TryEndTurn(Func<bool> until)
    {
        if (takingTurns is not { runsFreely: false } worker) return false;

        worker.isWaitOver = until;
        worker.turnEnded.Release();
        worker.turnBegan.Wait();
        return !worker.runsFreely;
    }

    void Run(Action work)
    {
        takingTurns = this;
        try
        {
            work();
        }
        finally
        {
            isWaitOver = null;
            turnEnded.Release();
        }
    }

    /// <summary>The workers that wait for a turn, each given one after every step.</summary>
    sealed class Waiting : List<Worker>, IDisposable
    {
        public Waiting() => Host.Stepped += GiveTurns;

        /// <summary>Those that were told to stop end now; the others are left to finish in their own time.</summary>
        public void Dispose()
        {
            GiveTurns();
            foreach (var worker in this)
            {
                worker.runsFreely = true;
                worker.turnBegan.Release();
            }
        }

        void GiveTurns()
        {
            for (int i = 0; i < Count; i++)
            {
                if (!this[i].isWaitOver!()) continue;

                this[i].turnBegan.Release();
                this[i].turnEnded.Wait();
            }

            RemoveAll(static worker => worker.isWaitOver is null);
        }
    }
}
