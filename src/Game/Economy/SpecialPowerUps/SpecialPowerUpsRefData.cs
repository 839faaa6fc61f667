namespace Torvik.Game.Economy;

/// <summary>How one item of equipment looks on the runner.</summary>
public sealed class SpecialPowerUpsRefData
{
    public required string name;
    public required SpecialPowerUpTypes specialPowerUpType;
    /// <summary>Shown while the item runs.</summary>
    public required SceneObject linkedGameObject;
    /// <summary>Its effect.</summary>
    public required SceneObject linkedVFX;
}
