namespace Torvik.Engine.Physics;

/// <summary>Finds the colliders that touch and tells both sides.</summary>
sealed class PhysicsWorld
{
    const int LayerCount = 32;

    readonly List<Placed> colliders = [];
    readonly List<Pair> touching = [];
    readonly List<Pair> touchingBefore = [];
    long spells;

    /// <summary>For each layer, the mask of those it meets.</summary>
    public int[] Meets { get; } = [.. Enumerable.Repeat(LayerMask.All, LayerCount)];

    /// <summary>Holds colliders that were disabled in this step too; see <see cref="Placed.IsCurrent"/>.</summary>
    public Span<Placed> Colliders => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(colliders);

    public void Add(Collider collider)
    {
        collider.Spell = ++spells;
        colliders.Add(new Placed { Collider = collider, Spell = spells });
    }

    public void SendTriggers()
    {
        touchingBefore.Clear();
        touchingBefore.AddRange(touching);
        touching.Clear();
        PlaceAlongZ();
        FindPairs();

        foreach (var pair in touchingBefore)
        {
            if (!touching.Contains(pair)) Send(pair, Hook.TriggerExit);
        }

        foreach (var pair in touching)
        {
            if (!touchingBefore.Contains(pair)) Send(pair, Hook.TriggerEnter);
            Send(pair, Hook.TriggerStay);
        }
    }

    /// <summary>Once a pair is told, both sides are, even if the first switches itself off in reply.</summary>
    static void Send(Pair pair, Hook hook)
    {
        if (!pair.IsCurrent) return;

        Tell(pair.First, pair.Second, hook);
        Tell(pair.Second, pair.First, hook);
    }

    static void Tell(Collider collider, Collider other, Hook hook)
    {
        var owner = collider.Body?.Object;
        collider.Object.SendTrigger(hook, other);
        if (owner != collider.Object) owner?.SendTrigger(hook, other);
    }

    /// <summary>The order hardly changes from step to step, which makes an insertion sort the cheapest.</summary>
    void PlaceAlongZ()
    {
        colliders.RemoveAll(static each => !each.IsCurrent);
        var all = Colliders;
        for (int i = 0; i < all.Length; i++)
        {
            all[i].Bounds = all[i].Collider.Bounds;
            for (int j = i; j > 0 && all[j - 1].Bounds.Min.Z > all[j].Bounds.Min.Z; j--) (all[j - 1], all[j]) = (all[j], all[j - 1]);
        }
    }

    void FindPairs()
    {
        var all = Colliders;
        for (int i = 0; i < all.Length; i++)
        {
            ref var a = ref all[i];
            int meets = Meets[a.Collider.Layer];
            for (int j = i + 1; meets != 0 && j < all.Length && all[j].Bounds.Min.Z <= a.Bounds.Max.Z; j++)
            {
                ref var b = ref all[j];
                if (!LayerMask.Contains(meets, b.Collider.Layer) || !a.Bounds.Intersects(b.Bounds)) continue;
                if (!Touch(a.Collider, b.Collider)) continue;

                touching.Add(a.Spell > b.Spell
                    ? new(a.Collider, a.Spell, b.Collider, b.Spell)
                    : new(b.Collider, b.Spell, a.Collider, a.Spell));
            }
        }
    }

    static bool Touch(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && a.Body != b.Body && Geometry.Overlap(a.WorldShape(), b.WorldShape());

    /// <summary>A collider during one spell of being enabled, with its bounds at the last trigger pass.</summary>
    public struct Placed
    {
        public Collider Collider;
        public long Spell;
        public Bounds Bounds;

        public readonly bool IsCurrent => Collider.IsActiveAndEnabled && Collider.Spell == Spell;
    }

    /// <summary>Two colliders in contact, each with its spell of being enabled, so that a pooled object starts afresh.</summary>
    readonly record struct Pair(Collider First, long FirstSpell, Collider Second, long SecondSpell)
    {
        public bool IsCurrent =>
            First.IsActiveAndEnabled && First.Spell == FirstSpell && Second.IsActiveAndEnabled && Second.Spell == SecondSpell;
    }
}
