namespace Torvik.Desktop;

/// <summary>
/// Paints on a thread and context of its own, in turn with the thread that hands it a job. A software rasteriser turns
/// the triangles into commands on the thread that draws them, and fills pixels only on its own threads afterwards; with a
/// context of its own, a frame's world is filled behind the window's picture, and the window waits for its own picture
/// alone.
/// </summary>
/// <remarks>
/// llvmpipe fills what all its contexts hand over in one queue, in the order it was handed over, so a picture that a job
/// flushed is whole before anything that the window's thread hands over later reads it, and what that thread drew with a
/// picture is done before a later job draws on it again. A fence would make the window's thread wait for the pixels
/// instead of queueing behind them.
/// <para>
/// A job runs only inside <see cref="Run"/>, which waits for it, and only one job at a time: while this thread gives
/// commands, the thread that handed it the job gives none, and between jobs this thread gives none. Whenever a context of
/// llvmpipe writes a buffer or a texture, or shows a picture, it looks through the work that every other context has
/// queued, unguarded, and can crash if another thread is adding to that work meanwhile.
/// </para>
/// </remarks>
sealed class PaintingThread : IDisposable
{
    readonly SharedContext context;
    readonly Thread thread;
    readonly SemaphoreSlim begun = new(0), ended = new(0);
    Action? job;
    bool stopping;
    Exception? failure;

    /// <summary>1 while a job runs: a second caller is refused rather than let into the driver beside the first.</summary>
    int running;

    PaintingThread(SharedContext context)
    {
        this.context = context;
        thread = new Thread(Work) { IsBackground = true, Name = "Painting" };
        thread.Start();
    }

    /// <summary>
    /// A thread with a context that shares the current one's, once <paramref name="setUp"/> has run on it; null where
    /// no such context can be made or made current, or where setting it up fails.
    /// </summary>
    public static PaintingThread? ForCurrentContext(Action setUp)
    {
        if (!OperatingSystem.IsLinux() || SharedContext.OfCurrent() is not { } context) return null;

        var painting = new PaintingThread(context);
        try
        {
            painting.Run(setUp);
            return painting;
        }
        catch (InvalidOperationException)
        {
            painting.Dispose();
            return null;
        }
    }

    /// <summary>Does a job on this thread, waits for it to end, and throws what it threw.</summary>
    public void Run(Action work)
    {
        if (Interlocked.Exchange(ref running, 1) != 0)
            throw new InvalidOperationException("The painting thread is given a job while it does another.");

        try
        {
            job = work;
            begun.Release();
            ended.Wait();
        }
        finally
        {
            running = 0;
        }

        if (failure is { } thrown)
        {
            failure = null;
            throw new InvalidOperationException("Painting failed.", thrown);
        }
    }

    /// <summary>Stops the thread.</summary>
    public void Dispose()
    {
        if (thread.IsAlive)
        {
            stopping = true;
            begun.Release();
            thread.Join();
        }

        context.Dispose();
    }

    void Work()
    {
        bool current = context.MakeCurrent();
        while (true)
        {
            begun.Wait();
            if (stopping) break;

            try
            {
                if (!current) throw new InvalidOperationException("The shared context cannot be made current.");

                job!();
            }
            catch (Exception thrown)
            {
                failure = thrown;
            }

            job = null;
            ended.Release();
        }

        if (current) context.MakeCurrent(false);
    }
}
