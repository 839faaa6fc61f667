namespace Torvik.Game.World;

/// <summary>A token or safe box that counts whatever touches it and stays in place.</summary>
/// <remarks>Beside a <see cref="PowerUpObject"/> it would count twice.</remarks>
public sealed class Collectible : CollidableObject
{
    public required CollectibleType collectibleType;

    protected override void OnTriggerEnter(Collider other)
    {
        if (collectibleType == CollectibleType.token) PowerUpObject.TakeToken();
        else if (collectibleType == CollectibleType.safeBox) PowerUpObject.TakeSafeBox();
    }
}
