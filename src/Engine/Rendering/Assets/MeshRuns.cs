namespace Torvik.Engine.Rendering;

/// <summary>
/// The boxes of a mesh's corners and of its triangles, a run of them at a time in their order, so that a walk over every
/// corner or every triangle can pass over a run that cannot count. A builder lays each shape's corners and triangles side
/// by side, so a run seldom spans more than one limb of a figure or one panel of a van.
/// </summary>
sealed class MeshRuns
{
    /// <summary>Corners or triangles in one run: a box test costs about as much as a few of them.</summary>
    public const int Length = 16;

    /// <summary>
    /// Metres by which each box is grown: a millimetre, far more than rounding moves a point or a crossing in a box test, and
    /// far less than what a run spans.
    /// </summary>
    const float Slack = 1e-3f;

    readonly Bounds[] corners, triangles;

    public MeshRuns(Mesh mesh)
    {
        corners = new Bounds[(mesh.VertexCount + Length - 1) / Length];
        for (int run = 0; run < corners.Length; run++)
        {
            var (start, end) = (run * Length, Math.Min(mesh.VertexCount, (run + 1) * Length));
            var box = new Bounds(mesh.Corner(start).Position, mesh.Corner(start).Position);
            for (int i = start + 1; i < end; i++) box = box.Including(mesh.Corner(i).Position);
            corners[run] = box.Grown(Slack);
        }

        var indices = mesh.Indices;
        int triangleCount = indices.Length / 3;
        triangles = new Bounds[(triangleCount + Length - 1) / Length];
        for (int run = 0; run < triangles.Length; run++)
        {
            var (start, end) = (3 * run * Length, 3 * Math.Min(triangleCount, (run + 1) * Length));
            var box = new Bounds(mesh.Corner(indices[start]).Position, mesh.Corner(indices[start]).Position);
            for (int i = start + 1; i < end; i++) box = box.Including(mesh.Corner(indices[i]).Position);
            triangles[run] = box.Grown(Slack);
        }
    }

    /// <summary>The box of corners from <c>run * Length</c> on, <see cref="Length"/> of them or the rest.</summary>
    public ReadOnlySpan<Bounds> Corners => corners;

    /// <summary>The box of triangles from <c>run * Length</c> on, <see cref="Length"/> of them or the rest.</summary>
    public ReadOnlySpan<Bounds> Triangles => triangles;

}
