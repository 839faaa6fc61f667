namespace Torvik.Game.Actors;

// On the ground the camera keeps the height of the level, so that jumps do not move it; in a flight it keeps its offset.
public sealed partial class CameraController
{
    // The share of the remaining distance covered in a second.
    const float REGULAR_FOLLOW_SPEED = 5;
    const float ROCKET_FOLLOW_SPEED = 100;

    /// <summary>Below this height a runner who has flown is followed by level again.</summary>
    const float LandedHeight = 2;

    /// <summary>By <see cref="CameraLevelTypes"/>.</summary>
    public required CameraLevel[] levels;

    /// <summary>By <see cref="ActiveMode"/>; the first is the normal one.</summary>
    public required CameraMode[] cameraModes;

    /// <summary>The share of the remaining angle turned in a second.</summary>
    public required float rotationSpeed;

    float verticalOffsetTarget;

    public int ActiveMode { get; set => (lastMode, field) = (field, value); }

    public CameraStates ActiveState { get; set => (lastState, field) = (field, value); } = CameraStates.OffsetBasedFollower;

    public CameraLevelTypes ActiveLevel { get; set => (lastLevel, field) = (field, value); }

    public int lastMode { get; private set; }

    public CameraStates lastState { get; private set; }

    public CameraLevelTypes lastLevel { get; private set; }

    public float verticalOffset { get; private set; }

    static bool IsFlying => PowerUpManager.instance.activePowerUp is PowerUpTypes.JetPack or PowerUpTypes.Matki;

    public void SetState(CameraStates state) => ActiveState = state;

    public void AdjustVerticalOffset(float amount, bool skipframe) =>
        verticalOffsetTarget = skipframe ? amount : MathF.Max(0, verticalOffsetTarget + amount);

    public void UpdateVerticalOffset() => verticalOffset = verticalOffsetTarget;

    void ChooseState(PlayerController player)
    {
        if (ActiveMode != 0 || IsFlying) ActiveState = CameraStates.OffsetBasedFollower;
        else if (player.Transform.Position.Y < LandedHeight) ActiveState = CameraStates.LevelBasedFollower;
    }

    void ChooseLevel(PlayerController player)
    {
        bool isAboveRoad = player.GetPlatformHeight() > Level(CameraLevelTypes.Ground).triggerUpHeight
            || player.abovePlatform(aboveTurn: false);
        bool hasDropped = player.Transform.Position.Y < Level(CameraLevelTypes.Truck).triggerDownHeight;
        if (ActiveLevel == CameraLevelTypes.Ground && isAboveRoad) ActiveLevel = CameraLevelTypes.Truck;
        else if (ActiveLevel == CameraLevelTypes.Truck && !isAboveRoad && hasDropped) ActiveLevel = CameraLevelTypes.Ground;
    }

    void Follow(Vector3 runner)
    {
        if (ActiveState is CameraStates.Narrative or CameraStates.Static) return;

        var mode = cameraModes[ActiveMode];
        if (mode.lookAtPlayer) targetRotation = Quaternion.LookRotation(runner + mode.lookAtOffset - Transform.Position);
        var aim = mode.lookAtPlayer ? targetRotation : Quaternion.Euler(mode.rotationOffset);
        Transform.Rotation = Maths.Slerp(Transform.Rotation, aim, rotationSpeed * Clock.Delta);

        var relativeTargetPosition = runner + mode.positionOffset;
        if (ActiveState == CameraStates.LevelBasedFollower) relativeTargetPosition.Y = Level(ActiveLevel).targetHeight;
        float moveSpeed = IsFlying ? ROCKET_FOLLOW_SPEED : REGULAR_FOLLOW_SPEED;
        Transform.Position = Maths.Lerp(Transform.Position, relativeTargetPosition, moveSpeed * Clock.Delta);
    }

    CameraLevel Level(CameraLevelTypes type) => levels[(int)type];
}
