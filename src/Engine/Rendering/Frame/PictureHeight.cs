namespace Torvik.Engine.Rendering;

/// <summary>How tall meshes are drawn in a picture: from the lowest to the highest of their points, the bend included.</summary>
/// <remarks>
/// A mesh is weighed point by point only where the box of its points, as it stands before the lens, reaches higher or lower
/// than the points weighed so far: of a figure, mostly its head and a foot. Within a mesh so weighed, a run of its points is
/// weighed in the same way: of a head, mostly its crown.
/// </remarks>
public static class PictureHeight
{
    /// <summary>So many meshes, or runs of a mesh's points, are weighed with their reach on the stack; more take the heap.</summary>
    const int MostOnTheStack = 256;

    /// <summary>Metres by which a box must lie behind the near plane to be left out: far more than rounding moves its faces.</summary>
    const float Slack = 1e-3f;

    /// <summary>
    /// In the picture's heights, from -1 at its foot to 1 at its top, cut to it: of the meshes that are drawn, whatever their
    /// colour, and of their points before the near plane.
    /// </summary>
    public static float Of(in Lens lens, MeshRenderer[] meshes)
    {
        Span<(float Low, float High)> reach = meshes.Length <= MostOnTheStack
            ? stackalloc (float, float)[meshes.Length]
            : new (float, float)[meshes.Length];
        int highest = -1, lowest = -1;
        for (int i = 0; i < meshes.Length; i++)
        {
            reach[i] = meshes[i].IsDrawn ? Reach(lens, meshes[i]) : (float.MaxValue, float.MinValue);
            if (reach[i].Low > reach[i].High) continue;
            if (highest < 0 || reach[i].High > reach[highest].High) highest = i;
            if (lowest < 0 || reach[i].Low < reach[lowest].Low) lowest = i;
        }

        if (highest < 0) return 0;

        var (low, high) = Weigh(lens, meshes[highest], float.MaxValue, float.MinValue);
        if (lowest != highest) (low, high) = Weigh(lens, meshes[lowest], low, high);
        for (int i = 0; i < meshes.Length; i++)
        {
            if (i != highest && i != lowest && (reach[i].High > high || reach[i].Low < low)) (low, high) = Weigh(lens, meshes[i], low, high);
        }

        return high > low ? MathF.Max(0, MathF.Min(high, 1) - MathF.Max(low, -1)) : 0;
    }

    /// <summary>
    /// How low and how high in the picture the box of a mesh's points reaches, at the least and the most; the whole height
    /// where the near plane cuts the box, since there each point behind the lens is left out.
    /// </summary>
    static (float Low, float High) Reach(in Lens lens, MeshRenderer mesh) =>
        Reach(lens, mesh.Mesh!.SolidBounds, mesh.Transform.WorldMatrix * lens.View, mesh.Material.Curved);

    /// <summary>
    /// How low and how high in the picture a box of points reaches, posed before the lens; nowhere, lower than it is high,
    /// where all of it lies behind the near plane, as a chaser running past the camera.
    /// </summary>
    static (float Low, float High) Reach(in Lens lens, in Bounds points, in Matrix4x4 pose, bool curved)
    {
        var box = points.Transformed(pose);
        if (box.Max.Z < lens.Near - Slack) return (float.MaxValue, float.MinValue);
        if (box.Min.Z <= lens.Near) return (float.MinValue, float.MaxValue);

        var (least, most) = curved ? lens.BendBetween(box.Min.Z, box.Max.Z) : default;
        float top = box.Max.Y + most.Y, foot = box.Min.Y + least.Y, unit = lens.HalfSize.Y;
        // A point above the eye is drawn highest at its nearest, and one below it lowest at its nearest.
        return ((foot < 0 ? foot / box.Min.Z : foot / box.Max.Z) / unit, (top > 0 ? top / box.Min.Z : top / box.Max.Z) / unit);
    }

    /// <summary>
    /// The lowest and the highest in the picture of the mesh's points before the near plane and of those given. Its runs of
    /// points are weighed as its meshes are: those whose boxes reach highest and lowest first, and then only those whose boxes
    /// reach beyond what is weighed so far.
    /// </summary>
    static (float Low, float High) Weigh(in Lens lens, MeshRenderer mesh, float low, float high)
    {
        var pose = mesh.Transform.WorldMatrix * lens.View;
        bool curved = mesh.Material.Curved;
        var shape = mesh.Mesh!;
        var runs = shape.Runs.Corners;
        if (runs.IsEmpty) return (low, high);

        Span<(float Low, float High)> reach = runs.Length <= MostOnTheStack
            ? stackalloc (float, float)[runs.Length]
            : new (float, float)[runs.Length];
        int highest = 0, lowest = 0;
        for (int run = 0; run < runs.Length; run++)
        {
            reach[run] = Reach(lens, runs[run], pose, curved);
            if (reach[run].High > reach[highest].High) highest = run;
            if (reach[run].Low < reach[lowest].Low) lowest = run;
        }

        // A run that lies behind the lens reaches lower than it is high, and so beyond nothing weighed.
        if (reach[highest].Low > reach[highest].High) return (low, high);

        (low, high) = Walk(lens, shape, highest, pose, curved, low, high);
        if (lowest != highest) (low, high) = Walk(lens, shape, lowest, pose, curved, low, high);
        for (int run = 0; run < runs.Length; run++)
        {
            if (run != highest && run != lowest && (reach[run].High > high || reach[run].Low < low))
                (low, high) = Walk(lens, shape, run, pose, curved, low, high);
        }

        return (low, high);
    }

    /// <summary>The lowest and the highest in the picture of one run of a mesh's points before the near plane and of those given.</summary>
    static (float Low, float High) Walk(in Lens lens, Mesh shape, int run, in Matrix4x4 pose, bool curved, float low, float high)
    {
        int end = Math.Min(shape.VertexCount, (run + 1) * MeshRuns.Length);
        for (int i = run * MeshRuns.Length; i < end; i++)
        {
            var seen = Vector3.Transform(shape.Corner(i).Position, pose);
            if (seen.Z <= lens.Near) continue;

            float y = (seen.Y + (curved ? lens.BendAt(seen.Z).Y : 0)) / (lens.HalfSize.Y * seen.Z);
            (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
        }

        return (low, high);
    }
}
