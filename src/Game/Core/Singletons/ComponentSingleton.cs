namespace Analytics;

/// <summary>A main-thread-only component singleton that takes its instance with it when it is destroyed.</summary>
public abstract class ComponentSingleton<T> : Component where T : Component, new()
{
    public static T? Instance
    {
        get
        {
            var slot = Host.State<Slot>();
            if (slot.s_IsDestroyed) return null;

            return slot.s_Instance ??= SceneObject.FindComponent<T>(includeInactive: true) ?? PersistentObject.Create<T>(typeof(T).Name);
        }
    }

    protected override void OnDestroy()
    {
        var slot = Host.State<Slot>();
        if (slot.s_Instance.IsAlive()) slot.s_Instance.Destroy();
        slot.s_Instance = null;
        slot.s_IsDestroyed = true;
        Log.Info($"{typeof(T).Name} is being destroyed");
    }

    /// <summary>The instance of one game, and whether it has been destroyed.</summary>
    sealed class Slot
    {
        public T? s_Instance;
        public bool s_IsDestroyed;
    }
}
