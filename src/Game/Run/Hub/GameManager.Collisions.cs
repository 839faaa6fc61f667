namespace Torvik.Game.Run;

// What a hit does, as the touch judge rules it: nothing, a push aside, a stumble that brings the chaser, or a crash.
public sealed partial class GameManager
{
    /// <summary>Metres sideways from which a hit is a graze.</summary>
    public float minRightDistanceForStumble = 0.4f;

    /// <summary>Height above which a jumping hit on a low obstacle is a graze.</summary>
    public float minHeightForJumpStumble = 0.3f;

    /// <summary>Metres past the obstacle's centre that a jump must have come to get away with a graze.</summary>
    public float minZDistanceForCarJumpStumble = 0.7f, minZDistanceForPipeJumpStumble = 1.4f;

    /// <summary>The last obstacle hit.</summary>
    public string obstacleName = "";

    /// <summary>The last obstacle hit itself, as the touch found it; pooled, it may stand elsewhere by now.</summary>
    public ObstacleObject? LastHit { get; private set; }

    public bool bDisableControlsAfterCollision;

    /// <summary>Seconds since the scene loaded at the last graze, which opened the stumble window.</summary>
    public float lastCollisionTime { get; private set; }

    /// <summary>Whether a hit inside the stumble window has pushed him aside, which happens once a revive cycle.</summary>
    public bool pushed { get; private set; }

    /// <summary>Whether a hit now would be ignored: no run, a power-up or a blink that spares it, or the tester's god mode.</summary>
    public bool IgnoresHits => godMode || !gameActive || playerController.blinkPlayer || powerUpManager.activePowerUp
        is PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease or PowerUpTypes.HeadStart or PowerUpTypes.MegaHeadStart
        or PowerUpTypes.Revive;

    /// <param name="obstacle">What was hit.</param>
    /// <param name="position">Where the runner's collider was at the contact.</param>
    public void obstacleCollision(ObstacleObject obstacle, Vector3 position)
    {
        var ruling = TouchJudge.Hit(obstacle, position);
        (obstacleName, LastHit) = (obstacle.Name, obstacle);
        ZQAnalyticsManager.LastCollidedObstacleName = obstacleName;
        if (ruling.Verdict == TouchVerdict.ShieldSpent) SpendShield();
        if (ruling.Verdict is TouchVerdict.ShieldSpent or TouchVerdict.Unharmed) return;

        playerController.obstacleCollision(obstacle.Transform, position);
        var offset = TouchJudge.OffsetOf(obstacle, position);
        if (ruling.OpensStumbleWindow) lastCollisionTime = Clock.SinceSceneLoad;
        if (ruling.SpendsThePush) pushed = true;
        if (ruling.PushesAside) PushAside(offset);

        if (ruling.Verdict == TouchVerdict.Stumble)
        {
            playerController.stumbleOnCollision(offset.Normalized, obstacleName);
            PlaySound(SoundEffects.Stumble);
            chaseController?.approach();
            return;
        }

        Crash(obstacle, ruling.Verdict);
    }

    // Ending the shield starts the blink, which is what spares this hit.
    void SpendShield()
    {
        ClearFrontObstacles();
        var burst = playerController.particleSystemsForVFX[PlayerController.TransitionEffect];
        burst.Object.SetActive(true);
        burst.Play();
        powerUpManager.deactivatePowerUp();
    }

    void ClearFrontObstacles()
    {
        var platform = infiniteObjectGenerator.GetLastPlatform() as PlatformObject;
        platform?.ClearAllCollidables();
        platform?.Transform.Parent?.Object.Get<PlatformObject>()?.ClearAllCollidables();
    }

    void PushAside(Vector3 offset)
    {
        playerController.changeSlots(offset.X < 0);
        cameraController.shake();
    }

    void Crash(ObstacleObject obstacle, TouchVerdict verdict)
    {
        guiManager.DisableSingleUseItems();
        RightPanel.DisableAll();
        dataManager.obstacleCollision();

        if (verdict == TouchVerdict.ChaserCloser) chaseController!.approach();
        else gameOver(obstacle.isJump ? GameOverType.JumpObstacle : GameOverType.DuckObstacle, true, obstacle, true);

        PlaySound(obstacle.Traits.CrashSound);
    }

    InGameRightPanel RightPanel => guiManager.inGameRightPanel.Require<InGameRightPanel>();
}
