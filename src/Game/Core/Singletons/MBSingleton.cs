namespace Torvik.Game.Core;

/// <summary>A component of which the game has one: found in the scene, hidden or not, or else created on first use.</summary>
public abstract class MBSingleton<T> : Component where T : Component
{
    /// <summary>Null for good once any component of this type was destroyed, so teardown code tests it with <c>IsAlive</c>.</summary>
    public static T Instance
    {
        get
        {
            var slot = Host.State<Slot>();
            if (slot.applicationIsQuitting)
            {
                Log.Warning(
                    $"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit. Won't create again - returning null.");
                return null!;
            }

            lock (slot._lock)
            {
                if (!slot._instance.IsAlive()) FindOrCreate(slot);
                return slot._instance!;
            }
        }
    }

    public virtual void Initialize() => Host.State<Slot>().applicationIsQuitting = false;

    protected override void OnDestroy() => Host.State<Slot>().applicationIsQuitting = true;

    static void FindOrCreate(Slot slot)
    {
        var found = SceneObject.FindComponents<T>(includeInactive: true);
        slot._instance = found.FirstOrDefault();
        if (found.Length > 1)
        {
            Log.Error(
                "[Singleton] Something went really wrong  - there should never be more than 1 singleton! Reopenning the scene might fix it.");
            return;
        }

        if (slot._instance is null)
        {
            var home = new SceneObject("(singleton) " + typeof(T).Name);
            home.KeepAcrossScenes();
            slot._instance = home.Add(Activator.CreateInstance<T>());
        }

        (slot._instance as ISingleton)?.OnInstanceCreated();
    }

    /// <summary>The instance of one game, and whether the application is quitting.</summary>
    sealed class Slot
    {
        public readonly Lock _lock = new();
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
