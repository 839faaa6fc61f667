namespace Torvik.Game.Economy;

/// <summary>Marks the store's object, so that it can be reached once the store has been shown.</summary>
public sealed class StoreManager : Component
{
    public static StoreManager? instance;

    protected override void OnStart() => instance = this;
}
