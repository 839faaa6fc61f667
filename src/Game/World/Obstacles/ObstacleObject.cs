namespace Torvik.Game.World;

/// <summary>Something that the runner must not touch, or a letter of the daily word. It judges each contact.</summary>
public partial class ObstacleObject : CollidableObject
{
    /// <summary>How an obstacle can be passed.</summary>
    public enum ObstacleType { NONE, MUST_AVOID, JUMP_ONLY, SLIDE_ONLY, JUMP_SLIDE }

    const string RampName = "TruckSlantedPlatform";
    const string BoxName = "17_Box";

    /// <summary>With <see cref="ObstacleType.NONE"/> contacts are ignored, unless the object is a letter.</summary>
    public required ObstacleType m_obstacletype;

    /// <summary>Whether a crash into it counts as a missed jump rather than a missed slide.</summary>
    public bool isJump;

    /// <summary>Whether it becomes ground when the runner touches it from above its pivot.</summary>
    public bool canRunOnTop;

    /// <summary>Whether the runner's attacks and weapons break it.</summary>
    public bool isDestructible;

    public Particles? destructionParticles;

    /// <summary>Its default clip plays when the obstacle is broken.</summary>
    public ClipPlayer? destructionAnimation;

    /// <summary>Its place on an authored platform, from 1, three to a row.</summary>
    public int PositionIndex;

    /// <summary>Contacts count only while this is set.</summary>
    public bool collideWithPlayer;

    int startLayer;
    bool hasStarted;

    /// <summary>The lane of <see cref="PositionIndex"/>; 0 until the obstacle has started.</summary>
    public int currentslot => hasStarted ? GameManager.instance.PositionIndexToSlot(PositionIndex) : 0;

    public bool CanBeSlidUnder =>
        Name.Contains(ObstacleConstants.Pipe)
        || Name.Contains(ObstacleConstants.WoodBlock_Slide)
        || Name.Contains(ObstacleConstants.WoodBlock_Jump_Slide);

    public override void init()
    {
        base.init();
        objectType = ObjectType.Obstacle;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        startLayer = Layer;
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!GraphicsTier.IsShadowPlane(child)) continue;
            child.Get<Renderer>()?.Enabled = GraphicsTier.IsLowEnd;
            return;
        }
    }

    protected override void OnStart()
    {
        hasStarted = true;
        collideWithPlayer = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer != Layers.Player || !collideWithPlayer || !GameManager.instance.gameActive) return;
        if (m_obstacletype == ObstacleType.NONE && !Name.Contains("Letter")) return;

        // The generator runs the routine, since this obstacle may be recycled before it ends.
        if (GameManager.instance.showTutorial) InfiniteObjectGenerator.instance.StartRoutine(GoBackInTutorial());
        else if (canRunOnTop && other.Transform.Position.Y > Transform.Position.Y) BecomeGround();
        else Meet(PlayerController.instance, other.Transform.Position);
    }

    public override void orient(PlatformObject parent, Vector3 position, Quaternion rotation)
    {
        base.orient(parent, position, rotation);

        // Clearing the track pools an obstacle without its platform's event.
        Restore();
    }

    public override void collidableDeactivation()
    {
        base.collidableDeactivation();
        Restore();
    }

    public void obstacleAttacked()
    {
        collideWithPlayer = false;
        playDestructionAnimation();
    }

    public void playDestructionAnimation()
    {
        if (destructionAnimation == null) return;
        destructionAnimation.Play();
        destructionParticles?.Play();
    }

    public void activateObject(SceneObject obj, bool activate) => TrackwrightUtility.ActiveRecursively(obj.Transform, activate);

    /// <summary>
    /// Whether the runner, touching it now with his collider at a position, would meet it: be knocked down or pushed aside by it,
    /// rather than run on through it, over it or beneath it. It judges as <see cref="OnTriggerEnter"/> does, and changes nothing.
    /// </summary>
    public bool WouldMeet(PlayerController player, Vector3 playerPosition)
    {
        if (!collideWithPlayer || !GameManager.instance.gameActive || m_obstacletype == ObstacleType.NONE) return false;
        // A touch in the lessons sends him back for another try.
        if (GameManager.instance.showTutorial) return true;
        if (canRunOnTop && playerPosition.Y > Transform.Position.Y) return false;

        bool isSpared = GameManager.MovingOBS_MissionTrigger && Name.Contains(ObstacleConstants.Bull);
        if (Name == RampName || (player.isSliding && CanBeSlidUnder) || player.IsHoverboardActive || isSpared) return false;
        return !Name.Contains(BoxName) && !GameManager.instance.LetsThrough(this, playerPosition);
    }

    void BecomeGround()
    {
        if (Name != ObstacleConstants.Bull + SceneObject.CloneSuffix) Object.Layer = Layers.Platform;
        PlayerController.instance.playerAnimation.run();
    }

    void Meet(PlayerController player, Vector3 playerPosition)
    {
        // A car's mission trigger has just seen the runner clear it.
        bool isSpared = GameManager.MovingOBS_MissionTrigger && Name.Contains(ObstacleConstants.Bull);
        if (isSpared) GameManager.MovingOBS_MissionTrigger = false;

        if (Name == RampName || (player.isSliding && CanBeSlidUnder)) return;
        bool isUnstoppable = PowerUpManager.instance.activePowerUp is PowerUpTypes.Invincibility or PowerUpTypes.SpeedIncrease;
        if (player.IsHoverboardActive ? isUnstoppable : isSpared) return;

        if (LetterNames.Contains(Name)) PickUpLetter();
        else if (player.IsHoverboardActive) BreakHoverBoard(player);
        else if (Name.Contains(BoxName)) playDestructionAnimation();
        else GameManager.instance.obstacleCollision(this, playerPosition);
    }

    static void BreakHoverBoard(PlayerController player)
    {
        player.ActivateHoverBoard(false);
        CameraController.instance.shake();
        PowerUpManager.instance.DeactivateSpecialPowerUp();
        InGameRightPanel.instance.enablePowerUps();
    }

    void Restore()
    {
        collideWithPlayer = true;
        if (canRunOnTop) Object.Layer = startLayer;
        if (destructionAnimation == null) return;

        // Shows the clip's first frame, the unbroken obstacle.
        destructionAnimation.Stop();
        destructionAnimation.Play();
        destructionAnimation.Sample();
        destructionAnimation.Stop();
        destructionParticles?.Clear();
    }
}
