/*
 * Sums normals by snapped position in Of, then normalises the sum in At, which throws for a point
 * that Of was not given.
 */
namespace Torvik.Engine.Rendering;

/// <summary>The mean of the different normals that meet at each point of a surface.</summary>
public sealed class SmoothNormals
{
    const float StepsPerUnit = 2048;

    readonly Dictionary<Vector3, Vector3> sums = [];

    public static SmoothNormals Of(IEnumerable<Vertex> vertices)
    {
        var normals = new SmoothNormals();
        // Equal normals at a point count once, so a cube's corner sums three however its sides are
        // split into triangles.
        foreach (var (point, normal) in vertices.Select(v => (Snap(v.Position), v.Normal)).Distinct())
            normals.sums[point] = normals.sums.GetValueOrDefault(point) + normal;
        return normals;
    }

    public Vector3 At(in Vertex vertex)
    {
        var sum = sums[Snap(vertex.Position)];
        // Opposite normals, as on a two-sided sheet, cancel to nothing that could be normalised.
        return sum.LengthSquared() > 1e-6f ? Vector3.Normalize(sum) : vertex.Normal;
    }

    static Vector3 Snap(Vector3 point) => Vector3.Round(point * StepsPerUnit);
}
