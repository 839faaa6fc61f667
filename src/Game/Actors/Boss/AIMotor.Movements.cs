namespace Torvik.Game.Actors;

// One step along the run axis towards a named point. The points are world z; the runner stays at 10.5.
public sealed partial class AIMotor
{
    public float pouncePoint = 12;
    public float nearPoint = 16;
    public float battlePoint = 24;
    public float farPoint = 32;
    public float visiblePoint = 60;
    public float deadPoint = 144;
    public float tutorialEndPoint = 224;

    /// <summary>Metres per step by which he pulls away.</summary>
    public float gearUpSpeed = 0.35f;

    /// <summary>Multiples of the track's movement: by which he drops back, and by which he is knocked away.</summary>
    public float slowDownSpeed = 0.2f, flyAwaySpeed = 4;

    /// <summary>The point whose arrival has been announced and which he has not left since.</summary>
    float? restingAt;

    public event Action? ReachedMidWay, ReachedClose, ReachedFar, ReachedDeadPoint;
    public event Action? ReachedTutorialEnd, ReachedPouncePoint, ReachedVisibleRange;

    public void GetAway() => Advance(Vector3.Forward * gearUpSpeed, farPoint, ReachedFar);

    public void ReachTutorialEnd() => Advance(Vector3.Forward * gearUpSpeed, tutorialEndPoint, ReachedTutorialEnd);

    public void FlyAway() => Advance(TrackStep * flyAwaySpeed, deadPoint, ReachedDeadPoint);

    public void GetClose() => DropBack(slowDownSpeed, nearPoint, ReachedClose);

    public void ReachMidway() => DropBack(slowDownSpeed, battlePoint, ReachedMidWay);

    public void Stand() => DropBack(1, nearPoint, ReachedClose);

    public void LyingDead() => DropBack(1, visiblePoint, ReachedVisibleRange);

    public void GetToPouncePoint() => DropBack(1, pouncePoint, ReachedPouncePoint);

    void Advance(Vector3 step, float point, Action? arrived) => Move(step, point, Transform.Position.Z + step.Z >= point, arrived);

    void DropBack(float shareOfTrack, float point, Action? arrived)
    {
        var step = TrackStep * -shareOfTrack;
        Move(step, point, Transform.Position.Z + step.Z <= point, arrived);
    }

    void Move(Vector3 step, float point, bool arrives, Action? arrived)
    {
        if (restingAt == point) return;

        var position = Transform.Position + step;
        Transform.Position = arrives ? position.WithZ(point) : position;
        restingAt = arrives ? point : null;
        if (arrives) arrived?.Invoke();
    }
}
