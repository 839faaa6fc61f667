/*
 * Drives the game in steps: components enlist in one list per phase, and a step runs those lists
 * in a fixed order, with starts, routines, delayed calls, destruction and scene loading in
 * between. Changes of activity arrive from the object tree through Wake and Sleep, which take the
 * components that a change reached. Destruction is asked for at any time but queued, and carried
 * out near the end of the step, once the phases have run.
 */
namespace Torvik.Engine.Scenes;

/// <summary>All live objects of a game, and the order in which a step visits them.</summary>
sealed class Stage
{
    readonly PhaseList physicsSteps = new(Hook.PhysicsStep);
    readonly PhaseList updates = new(Hook.Update);
    readonly PhaseList animations = new(Hook.Animate);
    readonly PhaseList lateUpdates = new(Hook.LateUpdate);
    readonly PhaseList pictures = new(Hook.Picture);
    readonly List<Component> starting = [];
    readonly List<Entity> doomed = [];
    readonly Stack<List<Component>> spareLists = new();

    public static Stage Current => GameHost.Current?.Stage ?? throw new InvalidOperationException("No game is running.");

    public List<SceneObject> Roots { get; } = [];
    /// <summary>
    /// Read for each new root and each copy that is woken. A root below Live stays inactive, and so
    /// does all beneath it.
    /// </summary>
    public RootState NewRootState { get; set; } = RootState.Live;
    public SceneDirector Scenes { get; } = new();
    public RoutineScheduler Routines { get; } = new();
    public DelayedCalls DelayedCalls { get; } = new();
    public PhysicsWorld Physics { get; } = new();

    /// <summary>
    /// While suspended, the phases still run and are passed the flag, but triggers, delayed calls
    /// and scene loads wait altogether.
    /// </summary>
    public void Step(bool suspended)
    {
        physicsSteps.Run(suspended);
        if (!suspended) Physics.SendTriggers();
        RunStarts(suspended);
        updates.Run(suspended);
        Routines.Resume(suspended);
        if (!suspended) DelayedCalls.RunDue();
        // A second pass, so that components enlisted by updates, routines or delayed calls start
        // before this step's animations.
        RunStarts(suspended);
        animations.Run(suspended);
        lateUpdates.Run(suspended);
        Routines.ResumeAtEndOfFrame(suspended);
        DestroyDoomed();
        if (!suspended) Scenes.LoadPending();
    }

    /// <summary>The moment before a picture is drawn, which no step holds.</summary>
    public void Picture(bool suspended) => pictures.Run(suspended);

    public void Enlist(Component component)
    {
        // A kind with no Start hook counts as started at once and never waits in the list.
        if (!component.Kind.Has(Hook.Start)) component.IsStarted = true;
        if (!component.IsStarted) starting.Add(component);
        physicsSteps.Enlist(component);
        updates.Enlist(component);
        animations.Enlist(component);
        lateUpdates.Enlist(component);
        pictures.Enlist(component);
    }

    /// <summary>Lets these components start before all others that are waiting, in the order given.</summary>
    public void StartFirst(IEnumerable<Component> components) => starting.InsertRange(0, components);

    public static void Wake(List<Component> components)
    {
        // Every component gets its chance to be created before the first is refreshed.
        foreach (var component in components) component.CreateIfActive();
        foreach (var component in components) component.Refresh();
    }

    public static void Sleep(List<Component> components)
    {
        foreach (var component in components) component.StopAllRoutines();
        foreach (var component in components) component.Refresh();
    }

    /// <summary>Tells every created component on an active object of an application event.</summary>
    public void Broadcast(Hook hook, bool flag)
    {
        foreach (var component in SceneObject.FindComponents<Component>())
        {
            // Tested just before each call, so a handler that deactivates an object silences its
            // components not yet reached.
            if (component.IsCreated && component.Object.ActiveInHierarchy) component.Call(hook, flag);
        }
    }

    /// <summary>
    /// A pool and not one shared list, because hooks run while a list is in use may change activity
    /// again and need another.
    /// </summary>
    public List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    public void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    public void DestroyLater(Entity entity) => doomed.Add(entity);

    /// <summary>
    /// Works on a copy, because unlinking takes each tree out of Roots.
    /// </summary>
    public void DestroyEverything() => Destroy([.. Roots]);

    /// <summary>Destroys trees together: all their hooks run while every one of them can still be used.</summary>
    public static void Destroy(SceneObject[] trees)
    {
        var objects = trees.Where(tree => !tree.IsDestroyed).SelectMany(tree => tree.SelfAndDescendants()).ToArray();
        Retire([.. objects.SelectMany(each => each.Components)]);
        // Set before RefreshActive, which then finds that the trees should be inactive and spreads
        // that downwards.
        foreach (var each in objects) each.IsDestroyed = each.Transform.IsDestroyed = true;
        foreach (var tree in trees)
        {
            tree.RefreshActive();
            tree.Transform.Unlink();
        }
    }

    static void Retire(Component[] components)
    {
        foreach (var component in components) component.SetRunning(false);
        // Components are marked destroyed only after the last of these hooks, so each hook still
        // finds the others unmarked.
        foreach (var component in components)
        {
            if (component.IsCreated) component.Call(Hook.Destroy);
        }

        foreach (var component in components)
        {
            component.IsDestroyed = true;
            component.StopAllRoutines();
            component.Refresh();
        }
    }

    void RunStarts(bool suspended)
    {
        int kept = 0;
        // Components left waiting are moved to the front and the rest cut off. With A, B and C
        // waiting and only A ignoring suspension, A starts, B and C move to places 0 and 1, and
        // one entry is removed from place 2.
        for (int i = 0; i < starting.Count; i++)
        {
            var component = starting[i];
            if (component.IsStarted || !component.IsActiveAndEnabled) continue;

            if (suspended && !component.Object.IgnoresSuspension)
            {
                starting[kept++] = component;
                continue;
            }

            component.IsStarted = true;
            component.Call(Hook.Start);
        }

        starting.RemoveRange(kept, starting.Count - kept);
    }

    void DestroyDoomed()
    {
        // Count is read anew each time, so whatever a Destroy hook dooms goes in this same pass.
        // An entity queued twice is skipped the second time by its IsDestroyed flag.
        for (int i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is SceneObject { IsDestroyed: false } tree)
            {
                Destroy([tree]);
            }
            else if (doomed[i] is Component { IsDestroyed: false } component)
            {
                Retire([component]);
                component.Object.Remove(component);
            }
        }

        doomed.Clear();
    }
}
