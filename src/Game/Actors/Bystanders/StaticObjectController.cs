namespace Torvik.Game.Actors;

/// <summary>A henchman by the road who casts fire at the runner; the obstacle he stands on picks his laugh.</summary>
public sealed class StaticObjectController : Component
{
    public enum eObjectType { NONE, PELGRA }

    /// <summary>He takes notice within the square root of this many times the run speed, in metres.</summary>
    const float NoticeFactor = 100;

    const float WindUpSeconds = 0.23f;
    const float FireSeconds = 1.3f;

    /// <summary>Only <see cref="eObjectType.PELGRA"/> does anything.</summary>
    public required eObjectType m_ThisObjectType;

    /// <summary>His body, with an <see cref="Animator"/> that has the trigger "CastSpell".</summary>
    public required SceneObject Mesh;

    /// <summary>Square metres within which he casts; keep it below 100 times the slowest run speed.</summary>
    public required float startMoveSquaredDistance;

    /// <summary>The fire, which starts hidden, and an effect that is hidden with it.</summary>
    public SceneObject? PelgraFireParticles, PelgraAppearParticles;

    /// <summary>His own sound source, and the sound of the fire.</summary>
    public SoundSource? Pelgar;
    public SoundClip? FireShot;

    /// <summary>He has noticed the runner and has yet to cast.</summary>
    bool moving;

    bool PelgraAppeared;

    bool Acts => m_ThisObjectType == eObjectType.PELGRA;

    protected override void OnEnable()
    {
        moving = false;
        PelgraAppeared = false;
        if (!Acts) return;

        // He may have been recycled in the middle of a cast, or of a pause.
        HideFire();
        GamePaused(false);
        GameManager.instance.onPauseGame += GamePaused;
    }

    // Placing a new copy switches its whole tree on again after the enable hook.
    protected override void OnStart() => HideFire();

    protected override void OnDisable() => GameManager.instance.onPauseGame -= GamePaused;

    void GamePaused(bool paused) => Mesh.Require<Animator>().Speed = paused ? 0 : 1;

    protected override void OnUpdate()
    {
        if (!Acts || !GameManager.instance.gameActive) return;

        // He is pooled and outlives runners, so none is remembered.
        var runner = PlayerController.instance;
        var offset = Transform.Position - runner.Transform.Position;
        if (Vector3.Dot(offset, runner.Transform.Forward) <= 0) return;

        if (moving && offset.LengthSquared() < startMoveSquaredDistance)
        {
            moving = false;
            Laugh();
            Mesh.Require<Animator>().SetTrigger("CastSpell");
            StartRoutine(PelgraFire());
        }
        else if (!PelgraAppeared && offset.LengthSquared() < NoticeFactor * runner.forwardSpeeds.getValue(runner.totalMoveDistance))
        {
            moving = true;
            PelgraAppeared = true;
        }
    }

    void Laugh()
    {
        if (AudioManager._playSound && Get<ObstacleObject>()?.Traits.Laugh is { } laugh) AudioManager.instance.playSoundEffect(laugh);
    }

    IEnumerator<Wait> PelgraFire()
    {
        yield return Wait.Seconds(WindUpSeconds);
        if (PelgraFireParticles is null) yield break;

        PelgraFireParticles.SetActive(true);
        if (Pelgar is not null && DataManager.instance.getSFXState())
        {
            Pelgar.Clip = FireShot;
            Pelgar.Play();
        }

        yield return Wait.Seconds(FireSeconds);
        HideFire();
    }

    void HideFire()
    {
        PelgraAppearParticles?.SetActive(false);
        PelgraFireParticles?.SetActive(false);
    }
}
