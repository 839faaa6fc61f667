namespace Torvik.Game.Actors;

// Being hit, and hitting back.
public sealed partial class PlayerController
{
    const float AttackHeight = 0.5f;

    /// <summary>In seconds; 0 makes every hit a crash.</summary>
    public required float stumbleDuration;

    /// <summary>Played where he hits something; a child of his.</summary>
    public required Particles collisionParticleSystem;

    /// <summary>Shown at every hit. It hides itself, with a <see cref="DestroyDisableEffect"/>.</summary>
    public required SceneObject objStunStar;

    /// <summary>The trail of the finishing move: a state machine with the trigger "Slash" and the float "Speed".</summary>
    public required Animator slashEffect;

    /// <summary>A projectile attack needs a <see cref="ProjectileManager"/> on his object.</summary>
    public AttackType attackType;

    /// <summary>The ray attack breaks what lies between these two distances.</summary>
    public float closeAttackDistance, farAttackDistance;

    readonly CoroutineData stumbleData = new();

    public bool isStumbling { get; private set; }

    public string stumbleObstacleName { get; private set; } = "";

    public void obstacleCollision(Transform obstacle, Vector3 position)
    {
        if (!Enabled) return;
        collisionParticleSystem.Object.SetActive(true);
        collisionParticleSystem.Transform.SetParent(Transform);
        collisionParticleSystem.Transform.Position = position;
        collisionParticleSystem.Play();
        objStunStar.SetActive(true);
    }

    /// <summary>Whether a graze now would make him stumble: not while he stumbles already, nor when he never does.</summary>
    public bool CanStumble => !isStumbling && stumbleDuration > 0;

    /// <summary>Starts a stumble: the touch judge's ruling of a graze, given only while he <see cref="CanStumble"/>.</summary>
    public void stumbleOnCollision(Vector3 collsionNormal, string obstacleName)
    {
        isStumbling = true;
        stumbleObstacleName = obstacleName;
        stumbleData.duration = stumbleDuration;
        StartRoutine(nameof(stumble), stumble());
        string callout = Rng.Range(0, 2) == 0 ? "Stumble_NPCCallout1" : "Stumble_NPCCallout2";
        GUIManager.instance.ShowCallout(callout, "Concerned");
    }

    public void gameOver(GameOverType gameOverType, ObstacleObject? obstacle, bool showRevive)
    {
        activatePowerUp(ActivePowerUp, false);
        collisionParticleSystem.Transform.SetParent(null);
        jumpSpeed = 0;
        Enabled = inAir();
    }

    public void attack()
    {
        if (inAir() || isSliding) return;
        if (attackType == AttackType.Fixed) AttackAhead();
        else if (projectileManager != null && projectileManager.canFire()) projectileManager.fire();
    }

    // The finishing move's clip calls these four, in this order.
    public void StartAttack()
    {
        pounceAttackMode = true;
        slowDownWorld = false;
        Hub.enemy.PrepareForPounceHit();
    }

    public void ShowPounceTrail()
    {
        AudioManager.instance.playSoundEffect(SoundEffects.Collectable_Token);
        slashEffect.Object.SetActive(true);
        slashEffect.SetTrigger("Slash");
    }

    public void ExecuteAttack()
    {
        pounceAttackMode = slowDownWorld = false;
        Hub.enemy.FlyAway();
        Hub.enemy.ShowReviveEffect();
    }

    public void AttackEnd()
    {
        TopLeftPanel.instance.DispenseReward();
        ResetSlow();
    }

    public void ResetSlow() => slowDownWorld = false;

    void AttackAhead()
    {
        var origin = Transform.Position + Vector3.Up * AttackHeight;
        if (Casts.Ray(origin, Transform.Forward, out var hit, farAttackDistance, LayerMask.Of(Layers.Obstacle))
            && hit.Distance > closeAttackDistance
            && hit.Collider.Get<ObstacleObject>() is { isDestructible: true } obstacle)
        {
            obstacle.obstacleAttacked();
        }
    }

    IEnumerator<Wait> stumble()
    {
        stumbleData.startTime = Clock.Time;
        yield return Wait.Seconds(stumbleData.duration);
        ResetStumble();
    }

    void ResetStumble()
    {
        StopRoutine(nameof(stumble));
        stumbleData.duration = 0;
        isStumbling = false;
        stumbleObstacleName = "";
    }
}
