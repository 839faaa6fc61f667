namespace Torvik.Game.Social;

/// <summary>Keeps a button of the social network from a minor, also when its screen is switched on as a whole.</summary>
public sealed class AdultsOnly : Component
{
    protected override void OnUpdate()
    {
        if (AgeGateManager.IsMinor()) Object.SetActive(false);
    }
}
