namespace Torvik.Content;

/// <summary>Corrects the follow camera: it keeps the runner in the picture through a dash or a launch, and widens with his speed.</summary>
sealed class CameraOperator : Component
{
    /// <summary>In metres: how far the camera may trail to the side, and how little it may be above his feet.</summary>
    const float MostAside = 1.05f, LeastAbove = 1.5f;

    /// <summary>The view widens by so many degrees between these speeds, in m/s.</summary>
    const float RushDegrees = 10, CalmSpeed = 20, RushSpeed = 40;

    const float ZoomPerStep = 0.08f;

    public required Camera camera;

    float calmView;
    float lastDistance;

    protected override void OnCreate() => calmView = camera.FieldOfView;

    protected override void OnLateUpdate()
    {
        if (GameManager.instance._gamePaused) return;

        float rush = 0;
        if (GameManager.instance.shouldPlayerRun && PlayerController.instance is var runner && runner.IsAlive())
        {
            KeepInPicture(runner.Transform.Position);
            rush = Motion.Ramp((runner.totalMoveDistance - lastDistance) / Clock.Delta, CalmSpeed, RushSpeed);
            lastDistance = runner.totalMoveDistance;
        }

        camera.FieldOfView = float.Lerp(camera.FieldOfView, calmView + RushDegrees * rush, ZoomPerStep);
    }

    void KeepInPicture(Vector3 runner)
    {
        var at = Transform.Position;
        Transform.Position =
            new(Math.Clamp(at.X, runner.X - MostAside, runner.X + MostAside), MathF.Max(at.Y, runner.Y + LeastAbove), at.Z);
    }
}
