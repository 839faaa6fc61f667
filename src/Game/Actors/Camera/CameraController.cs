namespace Torvik.Game.Actors;

/// <summary>The game camera: it follows the runner, shakes at a hit, and changes to the arena's camera for a boss fight.</summary>
/// <remarks>The pose of its object when it is created is the menu's.</remarks>
public sealed partial class CameraController : Component
{
    /// <summary>What moves the camera; it stands still in the first and the last.</summary>
    public enum CameraStates { Narrative, OffsetBasedFollower, LevelBasedFollower, Static }

    /// <summary>What the runner is running on.</summary>
    public enum CameraLevelTypes { Ground, Truck, Rocket }

    const float PoseTolerance = 0.1f;

    public static CameraController instance = null!;

    /// <summary>The pose during a run. The Euler angles equal the first mode's, since the shake is laid over them.</summary>
    public required Vector3 inGamePosition, inGameRotation;

    /// <summary>The pose, with Euler angles, from which the camera starts to follow after the intro.</summary>
    public required Vector3 narrativeEndPosition, narrativeEndRotation;

    public required Camera defaultCamera;

    /// <summary>The arena's camera, disabled at first: below this object, under a state machine ("PounceAttack", "Speed").</summary>
    public required Camera specialCamera;

    /// <summary>The camera that draws the picture now: the arena's while a boss fight has switched to it, else the follow camera.</summary>
    public Camera Drawing => defaultCamera.Enabled ? defaultCamera : specialCamera;

    /// <summary>The arena's backdrop, inactive at first.</summary>
    public required SceneObject galaxy;

    public Vector3 peepPosition = new(0.15f, -0.08f, 8.75f);

    /// <summary>Camera moves that can be played by the names of their objects.</summary>
    public Tween[] iTweenEvents = [];

    public bool gameActive;

    Animator specialCamAnimator = null!;
    PlayerController? playerController;
    Vector3 startPosition, targetPosition;
    Quaternion startRotation, targetRotation;

    protected override void OnCreate()
    {
        instance = this;
        specialCamAnimator = specialCamera.Transform.Parent!.Require<Animator>();
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
    }

    protected override void OnLateUpdate()
    {
        if (!playerController.IsAlive() || !GameManager.instance.shouldPlayerRun) return;
        ChooseState(playerController);
        ChooseLevel(playerController);
        Follow(playerController.Transform.Position);
        if (isShaking) Shake();
    }

    /// <summary>Binds the camera to the newest runner.</summary>
    public void SetReferences()
    {
        playerController = PlayerController.instance;
        targetPosition = inGamePosition;
        targetRotation = Quaternion.Euler(inGameRotation);
    }

    public void startGame(bool fromRestart)
    {
        gameActive = true;
        isShaking = false;
        pauseTime = null;

        // A restart calls this several times.
        GameManager.instance.onPauseGame -= gamePaused;
        GameManager.instance.onPauseGame += gamePaused;
    }

    public void gameOver(GameOverType gameOverType)
    {
        gameActive = false;
        GameManager.instance.onPauseGame -= gamePaused;
    }

    public void reset()
    {
        SwitchMagicCamera(false);
        Transform.Position = startPosition;
        Transform.Rotation = startRotation;
        Enabled = true;
    }

    public void gamePaused(bool paused)
    {
        specialCamAnimator.SetFloat("Speed", paused ? 0 : 1);
        PauseShake(paused);
        Enabled = !paused;
    }

    public void SwitchMagicCamera(bool toggle)
    {
        specialCamera.Enabled = toggle;
        galaxy.SetActive(toggle);
        defaultCamera.Enabled = !toggle;
    }

    public void PlayPounceZoom() => specialCamAnimator.SetTrigger("PounceAttack");

    public void EnableFollowCam(bool enable) => defaultCamera.Enabled = enable;

    public void SetCamPositionForPeep() => Transform.Position = peepPosition;

    public void ApplyNarrativeEndTransforms()
    {
        Transform.Position = narrativeEndPosition;
        Transform.EulerAngles = narrativeEndRotation;
    }

    public bool isInGameTransform() =>
        Maths.Approximately(targetPosition, inGamePosition)
        && Maths.Angle(targetRotation, Quaternion.Euler(inGameRotation)) < PoseTolerance;

    public void RunSplinceAnimation(string name)
    {
        foreach (var move in iTweenEvents.Where(move => move.Name == name)) move.Play();
    }

    public void StopITweenAnimation(string name)
    {
        foreach (var move in iTweenEvents.Where(move => move.Name == name)) move.Enabled = false;
    }
}
