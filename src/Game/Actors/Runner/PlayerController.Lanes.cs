namespace Torvik.Game.Actors;

// Changing lanes.
public sealed partial class PlayerController
{
    /// <summary>The smoothing time of a lane change, in seconds.</summary>
    public float characterStrafeDamping = 0.15f;

    /// <summary>The lane he is in or heading for: -1, 0 or 1.</summary>
    public int currentSlotPosition;

    /// <summary>The point towards which he is moving sideways.</summary>
    public Vector3 lerpStrafeVector;

    Vector3 targetPosition;
    float targetSlotValue;
    Vector2 strafeVelocity;

    public SlotPosition getCurrentSlotPosition() => (SlotPosition)currentSlotPosition;

    public void changeSlots(bool right) =>
        changeSlots(Math.Clamp(currentSlotPosition + (right ? 1 : -1), (int)SlotPosition.Left, (int)SlotPosition.Right), animate: true);

    public void changeSlots(int targetSlot, bool animate)
    {
        if (targetSlot == currentSlotPosition) return;

        bool right = targetSlot > currentSlotPosition;
        if (animate && onGround) playerAnimation.strafe(right);
        else if (animate) playerAnimation.Flystrafe(right);
        currentSlotPosition = targetSlot;
        targetSlotValue = Generator.slotDistance * targetSlot;
        updateTargetPosition(targetRotation.EulerAngles.Y);

        // Missions to stay in the same lane start over.
        if (MissionManager.instance.HasActiveMission("Same")) Data.ResetTimePlayerSurvived();
    }

    /// <summary>Aims for his lane on a track that runs at this yaw, in degrees.</summary>
    void updateTargetPosition(float yAngle)
    {
        var (sin, cos) = MathF.SinCos(yAngle * Maths.Deg2Rad);
        var centreLine = IsOnCurve
            ? getCurvePoint(curveMoveDistance, updateMapIndex: false)
            : startPosition * new Vector3(MathF.Abs(sin), 0, MathF.Abs(cos)) + turnOffset + curveOffset;
        targetPosition = centreLine + new Vector3(cos, 0, -sin) * targetSlotValue;
    }

    /// <summary>Lanes lie along x at first, and along z after a turn.</summary>
    void Strafe()
    {
        var position = Transform.Position;
        lerpStrafeVector = targetPosition.WithY(position.Y);
        position.X = Maths.SmoothDamp(position.X, targetPosition.X, ref strafeVelocity.X, characterStrafeDamping);
        position.Z = Maths.SmoothDamp(position.Z, targetPosition.Z, ref strafeVelocity.Y, characterStrafeDamping);
        Transform.Position = position;
    }

    void ResetLane()
    {
        currentSlotPosition = 0;
        targetSlotValue = 0;
        strafeVelocity = Vector2.Zero;
        updateTargetPosition(targetRotation.EulerAngles.Y);
    }
}
