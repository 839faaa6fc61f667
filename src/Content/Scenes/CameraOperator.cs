namespace Torvik.Content;

/// <summary>
/// Corrects the follow camera: it keeps the runner in the picture through a dash or a launch, widens with his speed, starts a
/// new run already behind him, and rises over him when he is knocked down, so that the catcher at his back hides nothing.
/// </summary>
/// <remarks>
/// The rise is laid over the follower's pose, for the picture, and taken off again before the next step's follow, so the
/// follower moves as if it were not there.
/// </remarks>
sealed class CameraOperator : Component
{
    /// <summary>In metres: how far the camera may trail to the side, how little it may be above his feet, and behind them.</summary>
    const float MostAside = 1.05f, LeastAbove = 1.5f, LeastBehind = 4;

    /// <summary>The view widens by so many degrees between these speeds, in m/s.</summary>
    const float RushDegrees = 10, CalmSpeed = 20, RushSpeed = 40;

    /// <summary>The share of the way to the wanted view that is turned in a step, so that a burst of speed widens it in a second.</summary>
    const float ZoomPerStep = 0.08f;

    /// <summary>
    /// Shares of the rise gained a step while he is down, and lost a step once he runs again: it rises over a quarter of a
    /// second, a move that the eye follows rather than a cut, and is up well before the chaser reaches him.
    /// </summary>
    const float RisePerStep = 0.06f, SettlePerStep = 0.03f;

    /// <summary>From his feet: where the camera looks down from while he is down, and the point it looks at.</summary>
    static readonly Vector3 DownView = new(0.9f, 4.6f, -3.1f), DownFocus = new(0, 0.3f, -0.2f);

    public required Camera camera;

    float calmView;
    float lastDistance;
    float rise;
    bool wasActive;

    /// <summary>What the rise added, where it left the camera, and the follower's own turn beneath it.</summary>
    (Vector3 By, Vector3 At, Quaternion FollowerRotation)? raised;

    protected override void OnCreate() => calmView = camera.FieldOfView;

    protected override void OnUpdate()
    {
        // A pause stops the follower too, and the rise stays where it is.
        if (!GameManager.instance._gamePaused) TakeOffRise();
    }

    /// <summary>Corrects the camera for the picture, over so many steps since the last one.</summary>
    internal void Frame(int steps)
    {
        if (GameManager.instance._gamePaused) return;

        float rush = 0;
        var runner = PlayerController.instance;
        bool isActive = CameraController.instance.gameActive;
        if (isActive && !wasActive) rise = 0;
        wasActive = isActive;
        if (isActive && runner.IsAlive()) StartBehind(runner.Transform.Position);
        if (GameManager.instance.shouldPlayerRun && runner.IsAlive())
        {
            KeepInPicture(runner.Transform.Position);
            Rise(runner, steps);
            rush = Motion.Ramp((runner.totalMoveDistance - lastDistance) / (steps * Clock.Delta), CalmSpeed, RushSpeed);
            lastDistance = runner.totalMoveDistance;
        }
        else
        {
            rise = 0;
        }

        camera.FieldOfView = float.Lerp(camera.FieldOfView, calmView + RushDegrees * rush, PicturePass.Share(ZoomPerStep, steps));
    }

    /// <summary>A new run begins with the camera at the menu's pose, in front of his face; it belongs behind him at once.</summary>
    void StartBehind(Vector3 runner)
    {
        if (Transform.Position.Z <= runner.Z - LeastBehind) return;

        rise = 0;
        var follower = CameraController.instance;
        var mode = follower.cameraModes[follower.ActiveMode];
        var target = runner + mode.positionOffset;
        if (follower.ActiveState == CameraController.CameraStates.LevelBasedFollower)
            target.Y = follower.levels[(int)follower.ActiveLevel].targetHeight;
        Transform.Position = target;
        if (!mode.lookAtPlayer) Transform.EulerAngles = mode.rotationOffset;
    }

    void KeepInPicture(Vector3 runner)
    {
        var at = Transform.Position;
        Transform.Position =
            new(Math.Clamp(at.X, runner.X - MostAside, runner.X + MostAside), MathF.Max(at.Y, runner.Y + LeastAbove), at.Z);
    }

    void Rise(PlayerController runner, int steps)
    {
        bool isDown = runner.bDeathAnimatPlaying && !GameManager.instance.gameActive;
        rise = Maths.MoveTowards(rise, isDown ? 1 : 0, steps * (isDown ? RisePerStep : SettlePerStep));
        if (rise <= 0) return;

        float share = Maths.SmoothStep(0, 1, rise);
        // Over his body, wherever the fall has laid it.
        var feet = runner.Transform.Position;
        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        if (RunnerSight.Of(runner, room) is { Length: > RunnerSight.Chest } body) feet.X = body[RunnerSight.Chest].X;
        var followed = Transform.Position;
        var over = Vector3.Lerp(followed, feet + runner.Transform.Rotation * DownView, share);
        raised = (over - followed, over, Transform.Rotation);
        Transform.Position = over;
        var look = Quaternion.LookRotation(feet + runner.Transform.Rotation * DownFocus - over);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, look, share);
    }

    /// <summary>A camera that something else has placed since, as a new run does, is left where it was put.</summary>
    void TakeOffRise()
    {
        if (raised is { } last && Transform.Position == last.At)
        {
            Transform.Position -= last.By;
            Transform.Rotation = last.FollowerRotation;
        }

        raised = null;
    }
}
