namespace Torvik.Game.World;

/// <summary>The magnet's reach: every coin that enters it flies to the runner.</summary>
public sealed class CoinMagnetTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Coin) other.Get<CoinObject>()?.collectCoin();
    }
}
