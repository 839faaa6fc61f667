/*
 * Keeps picked-up coins in flight in activeCoins until they reach their target, then hands their
 * value to the game manager. OnUpdate moves them, and Credit is the one way out of the list,
 * returning the coin object to the pool for reuse. Coins still flying are not yet in the game's
 * count, so gameOver must credit them for their value not to be lost.
 */
namespace Torvik.Game.Ui;

/// <summary>Flies each coin picked up to the counter, and credits it when it arrives.</summary>
public sealed class CoinGUICollection : Component
{
    /// <summary>
    /// Compared with a squared distance, so a coin counts as arrived within about 0.032 units.
    /// </summary>
    const float ArrivedSquaredDistance = 0.001f;

    public static CoinGUICollection instance = null!;

    /// <summary>The template of one flying coin.</summary>
    public required SceneObject guiCoin;

    public required Transform collectionPoint;

    /// <summary>On the canvas: where coins start, and where they go instead while the magnet runs.</summary>
    public required Vector3 startPoint;
    public Vector3 coinPoint;

    /// <summary>Canvas units a second.</summary>
    public required float collectionSpeed;

    readonly List<CoinValueObject> activeCoins = [];
    readonly Stack<Transform> pool = new();

    public void coinCollected(int coinValue)
    {
        // Outside the in-game camera view the coin is credited at once, with no flight.
        if (!CameraController.instance.isInGameTransform())
        {
            GameManager.instance.coinCollected(coinValue);
            return;
        }

        var coin = pool.TryPop(out var spare) ? spare : guiCoin.Clone(Object).Transform;
        coin.Position = startPoint;
        coin.Object.SetActive(true);
        activeCoins.Add(new(coin, coinValue));
    }

    public void gameOver()
    {
        while (activeCoins.Count > 0) Credit(activeCoins.Count - 1);
    }

    public int getAnimatingCoins() => activeCoins.Count;

    /// <summary>
    /// Disabling the component stops OnUpdate, so the coins hang where they are until the game
    /// resumes.
    /// </summary>
    public void gamePaused(bool paused) => Enabled = !paused;

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => GameManager.instance.onPauseGame += gamePaused;

    protected override void OnUpdate()
    {
        if (!GameManager.instance.gameActive) return;

        // Chosen anew each frame, so coins already flying change course when the magnet starts or
        // stops.
        var target = GameManager.instance.isCoinMagnetActivated ? coinPoint : collectionPoint.Position;
        // Runs backwards because Credit removes the entry at i; going forwards, the coin after it
        // would be skipped.
        for (int i = activeCoins.Count - 1; i >= 0; i--)
        {
            var coin = activeCoins[i].coinTransform;
            coin.Position = Maths.MoveTowards(coin.Position, target, collectionSpeed * Clock.Delta);
            if (Vector3.DistanceSquared(coin.Position, target) < ArrivedSquaredDistance) Credit(i);
        }
    }

    void Credit(int index)
    {
        var (coin, value) = activeCoins[index];
        activeCoins.RemoveAt(index);
        coin.Object.SetActive(false);
        pool.Push(coin);
        // Comes last, when the coin has already left the list and can't be credited twice.
        GameManager.instance.coinCollected(value);
    }

    readonly record struct CoinValueObject(Transform coinTransform, int coinValue);
}
