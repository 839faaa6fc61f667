using System.Collections.Concurrent;
using System.Globalization;

namespace Torvik.Engine.Rendering;

/// <summary>
/// Models the meshes' coarse copies on one background thread, in the order asked, so that they take no time from the start-up and
/// little from the game. A copy that is wanted sooner is modelled by whoever wants it.
/// </summary>
static class CoarseWorker
{
    static readonly BlockingCollection<Lazy<Mesh?>> Waiting = [];
    static readonly Lazy<Thread> Worker = new(Start);

    public static void Queue(Lazy<Mesh?> copy)
    {
        Waiting.Add(copy);
        _ = Worker.Value;
    }

    static Thread Start()
    {
        var thread = new Thread(Work) { IsBackground = true, Name = "Coarse meshes" };
        thread.Start();
        return thread;
    }

    static void Work()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        foreach (var copy in Waiting.GetConsumingEnumerable())
        {
            // The model has already run once for the mesh itself; should it fail now, the mesh is drawn whole.
            try
            {
                _ = copy.Value;
            }
            catch (Exception)
            {
            }
        }
    }
}
