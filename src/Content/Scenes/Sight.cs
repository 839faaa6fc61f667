namespace Torvik.Content;

/// <summary>
/// The picture as the presentation pass weighs it once its camera has moved: the camera that draws it, its eye, and the points
/// of the runner that must be seen, as his figure is drawn, and what things drawn before that figure cover of it.
/// </summary>
readonly ref struct Sight(PlayerController runner, Camera camera, ReadOnlySpan<Vector3> body, Vector3? crown = null, FigureCover? cover = null)
{
    public PlayerController Runner { get; } = runner;

    /// <summary>The camera that draws the picture: in a boss fight the arena's, which dives metres away from the follower.</summary>
    public Camera Camera { get; } = camera;

    public Vector3 Eye { get; } = camera.Transform.Position;

    /// <summary>In the order of <see cref="RunnerSight.Names"/>; empty while he shows no figure, as in a flight.</summary>
    public ReadOnlySpan<Vector3> Body { get; } = body;

    /// <summary>The middle of the top of his drawn figure, with what he rides and holds over him; none while he shows none.</summary>
    public Vector3? Crown { get; } = body.IsEmpty ? null : crown;

    /// <summary>What things drawn before his figure cover of it in this picture; none while he shows none.</summary>
    public FigureCover? Cover { get; } = body.IsEmpty ? null : cover;

    /// <summary>The box that holds every line from the eye to a point of him, and the eye; of the eye alone while he shows none.</summary>
    public Bounds Lines
    {
        get
        {
            var box = new Bounds(Eye, Eye);
            foreach (var point in Body) box = box.Including(point);
            return Crown is { } top ? box.Including(top) : box;
        }
    }
}
