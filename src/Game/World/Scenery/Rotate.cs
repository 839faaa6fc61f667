/*
 * Reads the starting angles once, then advances only the yaw and writes all three back each
 * update, overriding rotation set elsewhere.
 */
namespace Torvik.Game.World;

/// <summary>Spins its object about the upright axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesPerSecond = 100;

    Vector3 angle;

    protected override void OnStart() => angle = Transform.EulerAngles;

    protected override void OnUpdate()
    {
        angle.Y = (angle.Y + DegreesPerSecond * Clock.Delta) % 360;
        Transform.EulerAngles = angle;
    }
}
