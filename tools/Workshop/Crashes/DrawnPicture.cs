namespace Torvik.Workshop;

/// <summary>
/// The world's part of a frame's draw list, as the back end receives it, read back by what drew each copy of a mesh: at what
/// opacity a renderer was drawn, or whether it was left out. It asks nothing of the rules that fade or hide things.
/// </summary>
public sealed class DrawnPicture
{
    readonly DrawList list = new();
    readonly Dictionary<Pose, List<(int Command, int Instance)>> byPose = [];

    /// <summary>The pass of the camera that draws the picture; none while no world is drawn.</summary>
    public DrawPass? World { get; private set; }

    public IReadOnlyList<MeshInstance> Instances => list.Instances;

    /// <summary>A copy's place in view space, as its columns are drawn, which a renderer's own pose reproduces exactly.</summary>
    public readonly record struct Pose(Vector4 X, Vector4 Y, Vector4 Z);

    /// <summary>Takes the present picture, as the camera draws it into a window of the display's shape.</summary>
    public DrawnPicture Take(Camera camera)
    {
        list.Collect(Display.Aspect);
        var view = camera.LensFor(list.Aspect).View;
        World = list.Passes.Find(pass => pass.Lens.IsPerspective && pass.Lens.View == view);
        byPose.Clear();
        if (World is null) return this;

        for (int c = 0; c < World.Commands.Count; c++)
        {
            var command = World.Commands[c];
            if (command.Kind != DrawKind.Mesh) continue;

            for (int i = command.First; i < command.First + command.Count; i++)
            {
                var copy = list.Instances[i];
                var pose = new Pose(copy.X, copy.Y, copy.Z);
                if (!byPose.TryGetValue(pose, out var copies)) byPose[pose] = copies = [];
                copies.Add((c, i));
            }
        }

        return this;
    }

    /// <summary>Where a renderer's copies would lie in the world pass.</summary>
    public Pose PoseOf(Renderer renderer)
    {
        var columns = Matrix4x4.Transpose(renderer.Transform.WorldMatrix * World!.Lens.View);
        return new Pose(columns.X, columns.Y, columns.Z);
    }

    /// <summary>
    /// The opacity that a mesh was drawn at, its tint's alpha, the most of its parts; 0 where it was left out although it lies
    /// in the picture, and none where the camera would not draw it anyway, out of the picture or lost in the fog.
    /// </summary>
    public float? Opacity(MeshRenderer renderer)
    {
        if (World is null || renderer.Mesh is not { } mesh) return null;

        var lens = World.Lens;
        var toView = renderer.Transform.WorldMatrix * lens.View;
        var box = mesh.Bounds.Transformed(toView);
        bool fogged = renderer.Material.Fogged && box.Min.Z > World.Atmosphere.FogEnd;
        if (fogged || !lens.Sees(box, renderer.Material.Curved)) return null;

        float most = 0;
        if (byPose.TryGetValue(PoseOf(renderer), out var copies))
        {
            foreach (var (command, instance) in copies)
            {
                if (Draws(renderer, World.Commands[command])) most = MathF.Max(most, list.Instances[instance].Tint.W);
            }
        }

        // The box of a mesh turned across the lens reaches far beyond its triangles; the back end culls it by its sections.
        return most > 0 || Shows(renderer) ? most : null;
    }

    /// <summary>Whether some triangle of the renderer's mesh, where the bend takes it, lies within the picture.</summary>
    public bool Shows(MeshRenderer renderer)
    {
        if (World is null || renderer.Mesh is not { } mesh) return false;

        var lens = World.Lens;
        var toView = renderer.Transform.WorldMatrix * lens.View;
        bool curved = renderer.Material.Curved;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        Span<Vector3> corners = stackalloc Vector3[3];
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var seen = Vector3.Transform(vertices[indices[i + k]].Position, toView);
                corners[k] = curved ? seen + new Vector3(lens.BendAt(seen.Z), 0) : seen;
            }

            if (Frustum.Holds(lens, corners)) return true;
        }

        return false;
    }

    /// <summary>The copies of the world pass, each with its command.</summary>
    public IEnumerable<(DrawCommand Command, int Instance)> Copies()
    {
        if (World is null) yield break;

        foreach (var command in World.Commands)
        {
            if (command.Kind != DrawKind.Mesh) continue;

            for (int i = command.First; i < command.First + command.Count; i++) yield return (command, i);
        }
    }

    /// <summary>Whether a command draws the renderer's own mesh: itself, its coarse copy or one of its sections, not a decal.</summary>
    public static bool Draws(MeshRenderer renderer, in DrawCommand command) =>
        command.Mesh is { } drawn && renderer.Mesh is { } own && command.Material == renderer.Material
        && (drawn == own || drawn == own.Coarse || drawn.Name == own.Name);
}
