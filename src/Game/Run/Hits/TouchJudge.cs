using static Torvik.Game.Run.TouchVerdict;
using static Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Game.Run;

/// <summary>
/// Judges the runner's touch of an obstacle: what it would do to him now. It changes nothing; the contact and the run apply its
/// ruling, and the picture asks it what lies ahead.
/// </summary>
public static class TouchJudge
{
    /// <summary>Metres sideways beyond which a graze pushes him aside: always, or beyond a narrow, medium or wide one.</summary>
    const float Always = -1, Narrow = 0.05f, Medium = 0.1f, Wide = 0.2f;

    /// <summary>
    /// A verdict, and what comes with a reported hit: whether he is pushed one lane aside, whether the hit is a graze that opens
    /// a new stumble window, and whether it spends the one push that a stumble window allows.
    /// </summary>
    public readonly record struct Ruling(
        TouchVerdict Verdict, bool PushesAside = false, bool OpensStumbleWindow = false, bool SpendsThePush = false)
    {
        /// <summary>Whether it stops him, knocking him down or pushing him aside, rather than letting him run on.</summary>
        public bool Stops => PushesAside || Verdict is SentBack or Stumble or KnockedDown;

        public static implicit operator Ruling(TouchVerdict verdict) => new(verdict);
    }

    static GameManager Game => GameManager.instance;

    /// <summary>His collider, at a position, entering the obstacle's trigger.</summary>
    public static Ruling Contact(ObstacleObject obstacle, PlayerController runner, Vector3 at)
    {
        if (!obstacle.collideWithPlayer || !Game.gameActive) return Ignored;
        var traits = obstacle.Traits;
        if (obstacle.m_obstacletype == NONE && !traits.IsLetter) return Ignored;
        if (Game.showTutorial) return SentBack;
        if (obstacle.canRunOnTop && at.Y > obstacle.Transform.Position.Y) return LandedOn;

        // A lorry's ramp is ground, not an obstacle: running up it, on foot or on the board, is never a contact.
        if (runner.isSliding && traits.SlidesBeneath) return RunsThrough;
        if (runner.IsHoverboardActive)
        {
            bool unstoppable = PowerUpManager.instance.activePowerUp is PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease;
            return unstoppable ? RunsThrough : traits.IsLetter ? LetterTaken : BoardLost;
        }
        if (IsSpared(obstacle)) return RunsThrough;
        if (traits.IsLetter) return LetterTaken;
        return traits.Bursts ? Burst : Hit(obstacle, at);
    }

    /// <summary>Whether a car's mission counter has just seen him jump it, which spares its contact that follows.</summary>
    public static bool IsSpared(ObstacleObject obstacle) =>
        GameManager.MovingOBS_MissionTrigger && obstacle.Traits.SparedAfterJump;

    /// <summary>A hit reported to the run, his collider at a position: a contact that counted, or a boss's red shot.</summary>
    public static Ruling Hit(ObstacleObject obstacle, Vector3 at)
    {
        var runner = Game.playerController;
        if (PowerUpManager.instance.isPowerUpActive(PowerUpTypes.Invincibility)) return ShieldSpent;
        if (Game.IgnoresHits) return Unharmed;

        var offset = OffsetOf(obstacle, at);
        if (Clock.SinceSceneLoad - Game.lastCollisionTime > runner.stumbleDuration)
        {
            if (GrazeWidth(obstacle, offset) is not { } width) return Crash(obstacle);

            var verdict = runner.CanStumble ? Stumble : Crash(obstacle);
            return new(verdict, PushesAside: MathF.Abs(offset.X) > width && !IsDodging(obstacle), OpensStumbleWindow: true);
        }

        // A second hit inside the stumble window.
        return Game.pushed
            ? Crash(obstacle)
            : new Ruling(Crash(obstacle), PushesAside: !IsDodging(obstacle), SpendsThePush: true);
    }

    /// <summary>From his collider to the obstacle, level but for one met on its slope, as an open lorry's ramp.</summary>
    public static Vector3 OffsetOf(ObstacleObject obstacle, Vector3 at)
    {
        var offset = obstacle.Transform.Position - at;
        if (!obstacle.Traits.MetOnItsSlope) offset.Y = 0;
        return offset;
    }

    /// <summary>A hit that is no graze: it knocks him down unless it is no deadly kind and the chaser is away.</summary>
    static TouchVerdict Crash(ObstacleObject obstacle) =>
        obstacle.Traits.Deadly || Game.playerController.maxCollisions != 0
        || Game.chaseController is not { } chaser || chaser.isVisible()
            ? KnockedDown
            : ChaserCloser;

    /// <summary>
    /// Metres sideways beyond which a graze pushes him aside; null when it is no graze, or a graze that is a crash after all.
    /// </summary>
    static float? GrazeWidth(ObstacleObject obstacle, Vector3 offset)
    {
        var runner = Game.playerController;
        bool jumping = runner.isJumping;
        bool clipsTheTop = jumping && runner.Transform.Position.Y > Game.minHeightForJumpStumble
            && obstacle.m_obstacletype is JUMP_SLIDE or JUMP_ONLY;
        if (MathF.Abs(offset.X) < Game.minRightDistanceForStumble && !clipsTheTop) return null;

        return obstacle.Traits.Graze switch
        {
            ObstacleTraits.GrazeRule.Manhole => offset.Normalized.Z == -1 ? null : jumping ? Medium : Always,
            ObstacleTraits.GrazeRule.Car => !jumping ? Medium : offset.Z < -Game.minZDistanceForCarJumpStumble ? Wide : null,
            ObstacleTraits.GrazeRule.Pipe => !jumping ? Medium : offset.Z < -Game.minZDistanceForPipeJumpStumble ? Narrow : null,
            _ => jumping ? Narrow : Always,
        };
    }

    /// <summary>Whether he is already moving away from the obstacle's side, which no push aside interrupts.</summary>
    static bool IsDodging(ObstacleObject obstacle)
    {
        var runner = Game.playerController;
        float x = runner.Transform.Position.X;
        return (runner.lerpStrafeVector.X - x) * (obstacle.Transform.Position.X - x) < 0;
    }
}
