using static Torvik.Game.World.ObstacleConstants;

namespace Torvik.Game.Run;

// What a hit does: nothing, a push aside, a stumble that brings the chaser, or a crash.
public sealed partial class GameManager
{
    /// <summary>What the pools add to a template's name.</summary>
    const string Copy = SceneObject.CloneSuffix;

    /// <summary>Obstacles with one of these in their name end the run at the first head-on hit.</summary>
    static readonly string[] DeadlyNames =
    [
        WoodBlock_Slide, Pipe, Bull, Pelgra, "Truck", "bridgepillar", WoodBlock_Jump_Slide,
        Minivan, "Car", ManholeRight, Dumpster, ManholeLeft, WoodBlock_Jump, Elephant,
    ];

    /// <summary>Metres sideways from which a hit is a graze.</summary>
    public float minRightDistanceForStumble = 0.4f;

    /// <summary>Height above which a jumping hit on a low obstacle is a graze.</summary>
    public float minHeightForJumpStumble = 0.3f;

    /// <summary>Metres past the obstacle's centre that a jump must have come to get away with a graze.</summary>
    public float minZDistanceForCarJumpStumble = 0.7f, minZDistanceForPipeJumpStumble = 1.4f;

    /// <summary>The last obstacle hit.</summary>
    public string obstacleName = "";

    public bool bDisableControlsAfterCollision;

    float lastCollisionTime;
    bool pushed;

    /// <summary>Whether a hit now would be ignored: no run, a power-up or a blink that spares it, or the tester's god mode.</summary>
    public bool IgnoresHits => godMode || !gameActive || playerController.blinkPlayer || powerUpManager.activePowerUp
        is PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease or PowerUpTypes.HeadStart or PowerUpTypes.MegaHeadStart
        or PowerUpTypes.Revive;

    /// <param name="obstacle">What was hit.</param>
    /// <param name="position">Where the runner's collider was at the contact.</param>
    public void obstacleCollision(ObstacleObject obstacle, Vector3 position)
    {
        obstacleName = obstacle.Name;
        ZQAnalyticsManager.LastCollidedObstacleName = obstacleName;
        if (powerUpManager.isPowerUpActive(PowerUpTypes.Invincibility)) SpendShield();
        if (IgnoresHits) return;

        playerController.obstacleCollision(obstacle.Transform, position);
        var offset = obstacle.Transform.Position - position;
        if (!obstacleName.Contains(OpenRamp)) offset.Y = 0;

        if (Clock.SinceSceneLoad - lastCollisionTime > playerController.stumbleDuration)
        {
            if (TryStumble(obstacle, offset)) return;
        }
        else if (!pushed)
        {
            pushed = true;
            PushAside(obstacle, offset);
        }

        Crash(obstacle);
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

    bool TryStumble(ObstacleObject obstacle, Vector3 offset)
    {
        float sideways = MathF.Abs(offset.X);
        bool clipsTheTop = playerController.isJumping && playerController.Transform.Position.Y > minHeightForJumpStumble
            && obstacle.m_obstacletype is (ObstacleObject.ObstacleType.JUMP_SLIDE or ObstacleObject.ObstacleType.JUMP_ONLY);
        if (sideways < minRightDistanceForStumble && !clipsTheTop) return false;
        if (PushThreshold(offset) is not { } threshold) return false;

        lastCollisionTime = Clock.SinceSceneLoad;
        if (sideways > threshold) PushAside(obstacle, offset);
        if (!playerController.stumbleOnCollision(offset.Normalized, obstacleName)) return false;

        PlaySound(SoundEffects.Stumble);
        chaseController?.approach();
        return true;
    }

    /// <summary>Metres sideways beyond which a graze pushes the runner aside; null when this graze is a crash after all.</summary>
    float? PushThreshold(Vector3 offset)
    {
        const float Always = -1, Narrow = 0.05f, Medium = 0.1f, Wide = 0.2f;
        bool jumping = playerController.isJumping;

        if (obstacleName.Contains(ManholeLeft)) return offset.Normalized.Z == -1 ? null : jumping ? Medium : Always;
        if (obstacleName.Contains(Bull)) return !jumping ? Medium : offset.Z < -minZDistanceForCarJumpStumble ? Wide : null;
        if (obstacleName.Contains(Pipe))
        {
            return !jumping ? Medium : offset.Z < -minZDistanceForPipeJumpStumble ? Narrow : null;
        }

        return jumping ? Narrow : Always;
    }

    void PushAside(ObstacleObject obstacle, Vector3 offset)
    {
        float x = playerController.Transform.Position.X;
        bool alreadyDodging = (playerController.lerpStrafeVector.X - x) * (obstacle.Transform.Position.X - x) < 0;
        if (alreadyDodging) return;

        playerController.changeSlots(offset.X < 0);
        cameraController.shake();
    }

    void Crash(ObstacleObject obstacle)
    {
        guiManager.DisableSingleUseItems();
        RightPanel.DisableAll();
        dataManager.obstacleCollision();

        bool deadly = playerController.maxCollisions != 0 || Array.Exists(DeadlyNames, obstacleName.Contains);
        if (!deadly && chaseController is { } chaser && !chaser.isVisible()) chaser.approach();
        else gameOver(obstacle.isJump ? GameOverType.JumpObstacle : GameOverType.DuckObstacle, true, obstacle, true);

        PlaySound(CrashSound(obstacleName));
    }

    static SoundEffects CrashSound(string name) => name switch
    {
        WoodBlock_Slide + Copy or WoodBlock_Jump_Slide + Copy or Pipe + Copy or ManholeLeft + Copy or ManholeRight + Copy
            => SoundEffects.BarrigadeCrash,
        Bull + Copy or Elephant + Copy or Pelgra + Copy => SoundEffects.CarCrash,
        _ => SoundEffects.TruckCrash,
    };

    InGameRightPanel RightPanel => guiManager.inGameRightPanel.Require<InGameRightPanel>();
}
