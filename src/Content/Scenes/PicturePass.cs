namespace Torvik.Content;

/// <summary>
/// Readies the picture before it is drawn, in the order in which each part needs the last: the runner's figure leans and falls
/// clear; the camera takes its pose over that figure, and the sky stands around it; the chaser is sized and placed by that lens
/// and that figure; and then whatever stands between the camera and the runner thins, with his scarf near the lens.
/// </summary>
/// <remarks>
/// Only what is drawn moves, and only once a picture: every rule has been played in the steps before it, and a step that
/// draws no picture costs none of this.
/// </remarks>
sealed class PicturePass : Component
{
    /// <summary>
    /// The most steps that a window runs between two pictures on a slow machine; what the runner's figure foresees reaches no
    /// further ahead.
    /// </summary>
    public const int MostStepsBetweenPictures = 6;

    public required CameraOperator camera;

    /// <summary>On <see cref="Clock.GameSteps"/>: the step of the last picture.</summary>
    long? lastStep;
    (PlayerController Runner, RunnerPresence? Figure, ScarfClearOfTheLens? Scarf)? runnerParts;
    (ChaseController Chaser, ChaserFraming? Framing)? chaserParts;

    /// <summary>The share of a gap that is closed over so many steps, when a share of it is closed in each.</summary>
    public static float Share(float perStep, int steps) => steps == 1 ? perStep : 1 - MathF.Pow(1 - perStep, steps);

    protected override void OnPicture()
    {
        // Game time stands still while the game is suspended, and then nothing has moved since the last picture.
        int steps = lastStep is { } last ? (int)Math.Min(Clock.GameSteps - last, int.MaxValue) : 1;
        lastStep = Clock.GameSteps;
        if (steps <= 0) return;

        var runner = PlayerController.instance;
        var (figure, scarf) = PartsOf(runner);
        if (figure is { IsActiveAndEnabled: true }) figure.Frame(steps);
        if (camera.IsActiveAndEnabled) camera.Frame(steps);
        SkyFollower.FollowTheCamera();

        var framing = FramingOf(ChaseController.instance);
        if (!runner.IsAlive() || CameraController.instance is not { } follower)
        {
            if (framing is { IsActiveAndEnabled: true }) framing.Rest();
            return;
        }

        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var drawing = follower.Drawing;
        var cover = figure?.CoverIn(drawing.LensFor(Display.Aspect));
        var sight = new Sight(runner, drawing, RunnerSight.Of(runner, room), figure?.Crown(), cover);
        var knockedDownBy = GameManager.instance?.KnockedDownBy;
        float most = framing is { IsActiveAndEnabled: true } ? framing.Frame(sight, steps, figure?.Drawn ?? Vector3.Zero, knockedDownBy) : 1;
        SeeThrough.ThinAll(sight, framing?.thinning, most, steps, figure, knockedDownBy);
        if (scarf is { IsActiveAndEnabled: true }) scarf.Frame(follower.Transform.Position);
    }

    (RunnerPresence? Figure, ScarfClearOfTheLens? Scarf) PartsOf(PlayerController? runner)
    {
        if (!runner.IsAlive()) return default;
        if (runnerParts?.Runner != runner) runnerParts = (runner, runner.Get<RunnerPresence>(), runner.Get<ScarfClearOfTheLens>());
        return (runnerParts.Value.Figure, runnerParts.Value.Scarf);
    }

    ChaserFraming? FramingOf(ChaseController? chaser)
    {
        if (!chaser.IsAlive()) return null;
        if (chaserParts?.Chaser != chaser) chaserParts = (chaser, chaser.Get<ChaserFraming>());
        return chaserParts.Value.Framing;
    }
}
