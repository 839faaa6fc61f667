namespace Torvik.Content;

/// <summary>
/// Draws the chaser so that he never crowds the runner: a step behind the runner he stands nearer the camera, so his figure is
/// drawn the smaller for it, and at the catch he stands beside the fallen runner, facing him, instead of in his body.
/// </summary>
/// <remarks>Only the drawn figure and its shadow move; where the chaser is, and every rule that follows from it, stays.</remarks>
[UpdateOrder(940)] // After the camera and the runner's own figure have moved in this step, before the thinning looks at him.
sealed class ChaserFraming : Component
{
    /// <summary>
    /// The share of his full size at which he is drawn where he is as far from the camera as the runner. At his full size his
    /// net rides up to about 1.45 times the runner's height; at this share he stays below the runner's height.
    /// </summary>
    const float Nearness = 0.58f;

    /// <summary>The least share of his full size that he is drawn at, as he runs up past the camera.</summary>
    const float LeastShare = 0.3f;

    /// <summary>The share he grows to at the catch, where he stands beside the fallen runner and hides nothing of him.</summary>
    const float CatchShare = 0.8f;

    /// <summary>Shares of his size gained or lost in a step, at most: he shrinks faster than he grows, since near he crowds.</summary>
    const float GrowthPerStep = 0.04f, ShrinkingPerStep = 0.1f;

    /// <summary>Metres a step by which the figure steps to or from its place beside the fallen runner.</summary>
    const float StepPerStep = 0.06f;

    const float TurnPerStep = 0.15f;

    /// <summary>Where he stands at the catch, from the middle of the fallen runner's chest: at his left, the side away from the camera.</summary>
    static readonly Vector3 BesideTheFallen = new(-0.8f, 0, 0.1f);

    public required ChaseController chaser;
    public required Transform figure;
    public required Transform shadow;
    public required float figureScale;

    Vector3 shadowScale;
    Vector3 aside;
    float share = 1;

    protected override void OnCreate() => shadowScale = shadow.LocalScale;

    protected override void OnLateUpdate()
    {
        var runner = PlayerController.instance;
        bool isRunning = GameManager.instance.shouldPlayerRun && runner.IsAlive() && CameraController.instance is not null;
        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var body = isRunning && chaser.bGameOver ? RunnerSight.Of(runner, room) : [];
        float wantedShare = !isRunning ? 1 : body.IsEmpty ? Share(CameraController.instance!.Transform, runner.Transform.Position) : CatchShare;
        share = isRunning ? Maths.MoveTowards(share, wantedShare, wantedShare > share ? GrowthPerStep : ShrinkingPerStep) : 1;
        figure.LocalScale = new Vector3(figureScale * share);
        shadow.LocalScale = shadowScale * share;

        var wanted = body.IsEmpty ? Vector3.Zero : Place(body[RunnerSight.Chest], runner.Transform.Rotation);
        aside = isRunning ? Maths.MoveTowards(aside, wanted, StepPerStep) : Vector3.Zero;
        figure.LocalPosition = shadow.LocalPosition = aside;

        var facing = body.IsEmpty ? Quaternion.Identity : Facing(body[RunnerSight.Chest]);
        figure.LocalRotation = isRunning ? Maths.Slerp(figure.LocalRotation, facing, TurnPerStep) : Quaternion.Identity;
    }

    /// <summary>The share of his full size that keeps him, in the picture, no taller than the runner.</summary>
    float Share(Transform eye, Vector3 runner)
    {
        float his = Vector3.Dot(Transform.Position - eye.Position, eye.Forward), theirs = Vector3.Dot(runner - eye.Position, eye.Forward);
        return theirs <= 0 ? 1 : Math.Clamp(Nearness * his / theirs, LeastShare, 1);
    }

    /// <summary>Where the figure stands beside the fallen runner, in the chaser's own frame, on the ground he stands on.</summary>
    Vector3 Place(Vector3 chest, Quaternion runnerTurn)
    {
        var spot = chest + Vector3.Transform(BesideTheFallen, runnerTurn);
        var local = Transform.InverseTransformPoint(spot);
        return local with { Y = 0 };
    }

    Quaternion Facing(Vector3 chest)
    {
        var toward = Transform.InverseTransformPoint(chest) - aside;
        toward.Y = 0;
        return toward.LengthSquared() < 1e-4f ? figure.LocalRotation : Quaternion.LookRotation(toward);
    }
}
