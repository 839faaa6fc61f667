namespace Torvik.Game.World;

/// <summary>Something that the runner must not touch, or a letter of the daily word. It does what the judge rules of a contact.</summary>
public partial class ObstacleObject : CollidableObject
{
    /// <summary>How an obstacle can be passed.</summary>
    public enum ObstacleType { NONE, MUST_AVOID, JUMP_ONLY, SLIDE_ONLY, JUMP_SLIDE }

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

    /// <summary>What it does to a runner who touches it, from its template's row; plain, whatever its name, given none.</summary>
    public ObstacleTraits Traits { get; set; } = ObstacleTraits.Plain;

    public bool CanBeSlidUnder => Traits.SlidesBeneath;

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
        if (other.Layer != Layers.Player) return;

        var player = PlayerController.instance;
        var at = other.Transform.Position;
        var verdict = TouchJudge.Contact(this, player, at).Verdict;
        if (verdict is TouchVerdict.Ignored) return;

        // A car's mission counter has just seen the runner jump it; the flag goes with the first contact that reaches the car.
        if (verdict is not (TouchVerdict.SentBack or TouchVerdict.LandedOn) && TouchJudge.IsSpared(this))
        {
            GameManager.MovingOBS_MissionTrigger = false;
        }

        switch (verdict)
        {
            // The generator runs the routine, since this obstacle may be recycled before it ends.
            case TouchVerdict.SentBack: InfiniteObjectGenerator.instance.StartRoutine(GoBackInTutorial()); break;
            case TouchVerdict.LandedOn: BecomeGround(player); break;
            case TouchVerdict.RunsThrough: break;
            case TouchVerdict.LetterTaken: PickUpLetter(); break;
            case TouchVerdict.BoardLost: BreakHoverBoard(player); break;
            case TouchVerdict.Burst: playDestructionAnimation(); break;
            default: GameManager.instance.obstacleCollision(this, at); break;
        }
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
    /// Whether the runner, touching it now with his collider at a position, would be stopped by it: knocked down or pushed aside,
    /// rather than running on through it, over it or beneath it. It asks the same judge as a contact, and changes nothing.
    /// </summary>
    public bool WouldMeet(PlayerController player, Vector3 playerPosition) =>
        TouchJudge.Contact(this, player, playerPosition).Stops;

    void BecomeGround(PlayerController player)
    {
        if (!Traits.KeepsItsLayer) Object.Layer = Layers.Platform;
        player.playerAnimation.run();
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
