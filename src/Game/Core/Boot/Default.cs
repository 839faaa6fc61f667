namespace Torvik.Game.Core;

/// <summary>Switches on the storage-permission gate beside it once the scene has started.</summary>
public sealed class Default : Component
{
    protected override void OnStart() => Require<MarshMallowManager>().Enabled = true;
}
