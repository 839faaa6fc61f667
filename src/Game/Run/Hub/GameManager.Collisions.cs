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
        var offset = OffsetOf(obstacle, position);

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

    /// <summary>
    /// Whether a hit on an obstacle now, with the runner's collider at a position, would let him run on through it: the hit is
    /// ignored, or it only brings the chaser closer. A crash does not, nor a graze, which pushes him aside. It judges as
    /// <see cref="obstacleCollision"/> does, and changes nothing.
    /// </summary>
    public bool LetsThrough(ObstacleObject obstacle, Vector3 position)
    {
        if (IgnoresHits) return true;
        if (IsDeadly(obstacle.Name) || chaseController is not { } chaser || chaser.isVisible()) return false;

        bool mayStumble = Clock.SinceSceneLoad - lastCollisionTime > playerController.stumbleDuration
            && !playerController.isStumbling && playerController.stumbleDuration > 0;
        return !mayStumble || GrazeThreshold(obstacle, OffsetOf(obstacle, position)) is null;
    }

    /// <summary>From the runner's collider to the obstacle, level but for an open lorry, whose ramp he meets on its slope.</summary>
    static Vector3 OffsetOf(ObstacleObject obstacle, Vector3 position)
    {
        var offset = obstacle.Transform.Position - position;
        if (!obstacle.Name.Contains(OpenRamp)) offset.Y = 0;
        return offset;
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
        if (GrazeThreshold(obstacle, offset) is not { } threshold) return false;

        lastCollisionTime = Clock.SinceSceneLoad;
        if (MathF.Abs(offset.X) > threshold) PushAside(obstacle, offset);
        if (!playerController.stumbleOnCollision(offset.Normalized, obstacleName)) return false;

        PlaySound(SoundEffects.Stumble);
        chaseController?.approach();
        return true;
    }

    /// <summary>
    /// Metres sideways beyond which a hit, a graze, pushes the runner aside; null when it is no graze, or a graze that is a
    /// crash after all.
    /// </summary>
    float? GrazeThreshold(ObstacleObject obstacle, Vector3 offset)
    {
        float sideways = MathF.Abs(offset.X);
        bool clipsTheTop = playerController.isJumping && playerController.Transform.Position.Y > minHeightForJumpStumble
            && obstacle.m_obstacletype is (ObstacleObject.ObstacleType.JUMP_SLIDE or ObstacleObject.ObstacleType.JUMP_ONLY);
        if (sideways < minRightDistanceForStumble && !clipsTheTop) return null;

        return PushThreshold(obstacle.Name, offset);
    }

    /// <summary>Metres sideways beyond which a graze pushes the runner aside; null when this graze is a crash after all.</summary>
    float? PushThreshold(string name, Vector3 offset)
    {
        const float Always = -1, Narrow = 0.05f, Medium = 0.1f, Wide = 0.2f;
        bool jumping = playerController.isJumping;

        if (name.Contains(ManholeLeft)) return offset.Normalized.Z == -1 ? null : jumping ? Medium : Always;
        if (name.Contains(Bull)) return !jumping ? Medium : offset.Z < -minZDistanceForCarJumpStumble ? Wide : null;
        if (name.Contains(Pipe))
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

        bool deadly = IsDeadly(obstacleName);
        if (!deadly && chaseController is { } chaser && !chaser.isVisible()) chaser.approach();
        else gameOver(obstacle.isJump ? GameOverType.JumpObstacle : GameOverType.DuckObstacle, true, obstacle, true);

        PlaySound(CrashSound(obstacleName));
    }

    /// <summary>Whether a hit on it ends the run whether or not the chaser is near.</summary>
    bool IsDeadly(string name) => playerController.maxCollisions != 0 || Array.Exists(DeadlyNames, name.Contains);

    static SoundEffects CrashSound(string name) => name switch
    {
        WoodBlock_Slide + Copy or WoodBlock_Jump_Slide + Copy or Pipe + Copy or ManholeLeft + Copy or ManholeRight + Copy
            => SoundEffects.BarrigadeCrash,
        Bull + Copy or Elephant + Copy or Pelgra + Copy => SoundEffects.CarCrash,
        _ => SoundEffects.TruckCrash,
    };

    InGameRightPanel RightPanel => guiManager.inGameRightPanel.Require<InGameRightPanel>();
}
