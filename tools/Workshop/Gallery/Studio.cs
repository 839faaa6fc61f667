namespace Torvik.Workshop;

/// <summary>What a page shoots with: a game to step, a camera to aim and a window to draw in.</summary>
public sealed class Studio(GameHost game, GameWindow window)
{
    public const int Width = 540, Height = 960;

    const float FieldOfView = 24, Pitch = 14;

    static readonly Color Wall = Color.Hex("#BFDDF2");

    Camera? camera;

    /// <summary>The running game, also after a page has restarted it.</summary>
    public GameHost Game => GameHost.Current ?? game;

    /// <summary>The object itself if it is live, and a copy if it is a template.</summary>
    public static SceneObject Live(SceneObject model)
    {
        model.SetActive(true);
        return model.ActiveInHierarchy ? model : model.Clone();
    }

    public Studio Step(int steps)
    {
        Game.Step(steps);
        return this;
    }

    public Texture Snap(int width = Width, int height = Height) => window.Photograph(width, height);

    /// <summary>Consecutive pictures side by side.</summary>
    public Texture Film(int frames, int stepsApart, int width = Width / 2, int height = Height / 2, int columns = 6) =>
        Collage.Grid(columns, [.. Enumerable.Range(0, frames).Select(frame => Step(frame == 0 ? 1 : stepsApart).Snap(width, height))]);

    /// <summary>Wakes a model and measures it; an effect without meshes counts as two metres across.</summary>
    public Bounds Exhibit(SceneObject model)
    {
        model = Live(model);
        Step(1);
        return model.GetAllInChildren<MeshRenderer>().Where(part => part.Enabled).Select(part => part.Bounds)
            .DefaultIfEmpty(Bounds.Around(model.Transform.Position, Vector3.One))
            .Aggregate((all, part) => all.Including(part));
    }

    /// <summary>
    /// Frames a box against a plain wall. The sun turns with the camera, so every side is lit as the game would light it.
    /// </summary>
    public Studio Aim(Bounds subject, float yaw, int width = Width, int height = Height)
    {
        var rotation = Quaternion.Euler(Pitch, yaw, 0);
        var seen = subject.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation))).Extents;
        float distance = MathF.Max(seen.Y, seen.X * height / width) / MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad) + seen.Z;

        camera ??= new SceneObject("Studio").Add(new Camera { FieldOfView = FieldOfView, Curved = false, CullingMask = LayerMask.All });
        (camera.Near, camera.Far) = (distance / 20, distance * 4);
        camera.Transform.Rotation = rotation;
        camera.Transform.Position = subject.Center - rotation * Vector3.Forward * distance;
        camera.Atmosphere = new Atmosphere
        {
            Zenith = Wall,
            Sky = Wall,
            Horizon = Wall,
            FogStart = camera.Far,
            FogEnd = camera.Far * 2,
            ToSun = Quaternion.Euler(0, yaw, 0) * Atmosphere.Day.ToSun,
        };
        return this;
    }
}
