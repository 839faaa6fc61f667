namespace Torvik.Engine.Rendering;

/// <summary>How tall meshes are drawn in a picture: from the lowest to the highest of their points, the bend included.</summary>
/// <remarks>
/// A mesh is weighed point by point only where the box of its points, as it stands before the lens, reaches higher or lower
/// than the points weighed so far: of a figure, mostly its head and a foot.
/// </remarks>
public static class PictureHeight
{
    /// <summary>So many meshes are weighed with their reach on the stack; more take the heap.</summary>
    const int MostOnTheStack = 256;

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
    static (float Low, float High) Reach(in Lens lens, MeshRenderer mesh)
    {
        var box = mesh.Mesh!.SolidBounds.Transformed(mesh.Transform.WorldMatrix * lens.View);
        if (box.Min.Z <= lens.Near) return (float.MinValue, float.MaxValue);

        var (least, most) = mesh.Material.Curved ? lens.BendBetween(box.Min.Z, box.Max.Z) : default;
        float top = box.Max.Y + most.Y, foot = box.Min.Y + least.Y, unit = lens.HalfSize.Y;
        // A point above the eye is drawn highest at its nearest, and one below it lowest at its nearest.
        return ((foot < 0 ? foot / box.Min.Z : foot / box.Max.Z) / unit, (top > 0 ? top / box.Min.Z : top / box.Max.Z) / unit);
    }

    /// <summary>The lowest and the highest in the picture of the mesh's points before the near plane and of those given.</summary>
    static (float Low, float High) Weigh(in Lens lens, MeshRenderer mesh, float low, float high)
    {
        var pose = mesh.Transform.WorldMatrix * lens.View;
        bool curved = mesh.Material.Curved;
        foreach (var vertex in mesh.Mesh!.Vertices)
        {
            var seen = Vector3.Transform(vertex.Position, pose);
            if (seen.Z <= lens.Near) continue;

            float y = (seen.Y + (curved ? lens.BendAt(seen.Z).Y : 0)) / (lens.HalfSize.Y * seen.Z);
            (low, high) = (MathF.Min(low, y), MathF.Max(high, y));
        }

        return (low, high);
    }
}
