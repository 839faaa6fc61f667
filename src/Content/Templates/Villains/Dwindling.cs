namespace Torvik.Content;

/// <summary>Shrinks the villain as he gets away: at his true size he would hide the row of obstacles beyond him.</summary>
sealed class Dwindling : Component
{
    const float FarScale = 0.65f;

    public required AIMotor motor;

    protected override void OnLateUpdate() =>
        Transform.LocalScale = new(float.Lerp(1, FarScale, Motion.Ramp(Transform.Position.Z, motor.battlePoint, motor.farPoint)));
}
