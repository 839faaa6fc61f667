namespace Torvik.Game.Core;

/// <summary>A plain class of which the game has one, made through its non-public constructor on first use.</summary>
public abstract class Singleton<T> where T : class
{
    public static bool IsInstanceBeingCreated => Host.State<Slot>().s_lockobj.IsInstanceBeingCreated;

    public static T Instance
    {
        get
        {
            var slot = Host.State<Slot>();
            lock (slot.s_lockobj)
            {
                if (slot.s_tInstance is not null) return slot.s_tInstance;

                slot.s_tInstance = Create(slot.s_lockobj);
                (slot.s_tInstance as ISingleton)?.OnInstanceCreated();
                return slot.s_tInstance;
            }
        }
    }

    public virtual void Initialize()
    {
    }

    static T Create(LockObject guard)
    {
        if (typeof(T).GetConstructors().Length > 0)
        {
            throw new InvalidOperationException($"{typeof(T).Name} has a public constructor, so the singleton cannot be enforced");
        }

        guard.IsInstanceBeingCreated = true;
        try
        {
            return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
        finally
        {
            guard.IsInstanceBeingCreated = false;
        }
    }

    /// <summary>The lock on making the instance, which also says when that is under way.</summary>
    sealed class LockObject
    {
        public bool IsInstanceBeingCreated { get; set; }
    }

    /// <summary>The instance of one game, with its lock.</summary>
    sealed class Slot
    {
        public readonly LockObject s_lockobj = new();
        public T? s_tInstance;
    }
}
