namespace Torvik.Content;

/// <summary>Tidies the picture that a crash freezes: the street's coins turn to the camera, and those in flight fade.</summary>
sealed class CrashStill : Component
{
    const float SharePerStep = 0.1f;

    static readonly Quaternion FaceOn = Quaternion.Euler(-90, 0, 0);

    public required Panel flyingCoins;

    CoinObject[]? stopped;

    protected override void OnLateUpdate()
    {
        if (GameManager.instance.gameActive)
        {
            (stopped, flyingCoins.Alpha) = (null, 1);
            return;
        }

        if (flyingCoins.Alpha == 0) return;

        flyingCoins.Alpha = Maths.MoveTowards(flyingCoins.Alpha, 0, SharePerStep);
        foreach (var coin in stopped ??= SceneObject.FindComponents<CoinObject>())
        {
            if (coin.IsAlive()) coin.Transform.LocalRotation = Maths.Slerp(coin.Transform.LocalRotation, FaceOn, 1 - flyingCoins.Alpha);
        }
    }
}
