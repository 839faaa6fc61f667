/*
 * Enlist queues a component in joining, and the next Run admits it to members before calling the
 * hook. A hook that enables another component therefore never changes the list being walked.
 */
namespace Torvik.Engine.Scenes;

/// <summary>The components that have one per-step hook, by their type's order and then by when they were enabled.</summary>
sealed class PhaseList(Hook hook)
{
    readonly List<Component> members = [];
    readonly List<Component> joining = [];
    readonly int bit = 1 << (int)hook;

    public void Enlist(Component component)
    {
        // The bit stays set while the component is queued or listed, so disabling and re-enabling
        // it between runs adds no duplicate.
        if (!component.Kind.Has(hook) || (component.Listed & bit) != 0) return;

        component.Listed |= bit;
        joining.Add(component);
    }

    public void Run(bool suspended)
    {
        Admit();
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~bit;
                continue;
            }

            // Closes gaps while walking: if B of A, B, C is inactive, C moves to index 1 and the
            // last slot is cut off afterwards.
            members[kept++] = component;
            if (component.IsStarted && (!suspended || component.Object.IgnoresSuspension)) component.Call(hook);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    void Admit()
    {
        foreach (var component in joining)
        {
            // Stepping back only past higher orders puts a newcomer after its equals: order 0
            // joining 0, 0, 5 lands at index 2.
            int at = members.Count;
            while (at > 0 && members[at - 1].Kind.Order > component.Kind.Order) at--;
            members.Insert(at, component);
        }

        joining.Clear();
    }
}
