using System.Diagnostics;

namespace Torvik.Desktop;

/// <summary>
/// Paints on a thread and context of its own. A software rasteriser turns the triangles into commands on the thread
/// that draws them, and fills pixels only on its own threads afterwards; on this one a frame's world is turned into
/// commands while those threads fill what the window's thread handed over for the frame before.
/// </summary>
/// <remarks>
/// llvmpipe fills what all its contexts hand over in one queue, in the order it was handed over, so a picture that a job
/// flushed is whole before anything that the window's thread hands over later reads it, and what that thread drew with a
/// picture is done before a later job draws on it again. A fence would make the window's thread wait for the pixels
/// instead of queueing behind them.
/// </remarks>
sealed class PaintingThread : IDisposable
{
    readonly SharedContext context;
    readonly Thread thread;
    readonly SemaphoreSlim begun = new(0), ended = new(0);
    Action? job;
    bool busy, stopping;
    Exception? failure;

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
            painting.Begin(setUp);
            painting.End();
            return painting;
        }
        catch (InvalidOperationException)
        {
            painting.Dispose();
            return null;
        }
    }

    /// <summary>How long the last job that ended took on this thread, in ms.</summary>
    public double JobMs { get; private set; }

    /// <summary>Starts a job once the last has ended.</summary>
    public void Begin(Action work)
    {
        End();
        (job, busy) = (work, true);
        begun.Release();
    }

    /// <summary>Waits for the job to end, and throws what it threw.</summary>
    public void End()
    {
        if (!busy) return;

        ended.Wait();
        busy = false;
        if (failure is { } thrown)
        {
            failure = null;
            throw new InvalidOperationException("Painting failed.", thrown);
        }
    }

    /// <summary>Stops the thread; a job that failed unnoticed fails no further.</summary>
    public void Dispose()
    {
        if (thread.IsAlive)
        {
            if (busy) ended.Wait();
            busy = false;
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

                // A job's cost is measured on the machine's own clock, as the window's frames are.
#pragma warning disable RS0030
                long start = Stopwatch.GetTimestamp();
                job!();
                JobMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
#pragma warning restore RS0030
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
