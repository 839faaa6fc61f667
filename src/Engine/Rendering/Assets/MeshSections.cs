namespace Torvik.Engine.Rendering;

/// <summary>Cuts a mesh as large as a street into blocks, so that those out of sight need not be drawn.</summary>
static class MeshSections
{
    /// <summary>A smaller mesh costs less to draw whole than to draw in several calls.</summary>
    const int FewestTriangles = 1000;

    const float ShortestCut = 40;
    const int Slices = 4;

    /// <summary>The mesh itself, if it is not worth cutting. Triangles stay whole and in order; decals are left out.</summary>
    public static Mesh[] Of(Mesh mesh)
    {
        var (min, size) = (mesh.Bounds.Min, mesh.Bounds.Size);
        if (mesh.Indices.Length < 3 * FewestTriangles || size.Z < ShortestCut) return [mesh];

        // What runs on beyond its slice, such as a kerb, is kept apart: it would stretch the bounds of all the rest.
        int SliceOf(ushort corner) => (int)((mesh.Vertices[corner].Position.Z - min.Z) / size.Z * (Slices - 0.001f));
        int SectionOf(ushort[] triangle) =>
            triangle.Max(SliceOf) - triangle.Min(SliceOf) > 1 ? Slices : SliceOf(triangle[0]);

        return [.. mesh.Indices.ToArray().Chunk(3).GroupBy(SectionOf).Select(triangles => Extract(mesh, triangles))];
    }

    static Mesh Extract(Mesh mesh, IEnumerable<ushort[]> triangles)
    {
        var numbers = new Dictionary<ushort, ushort>();
        var vertices = new List<Vertex>();
        var indices = new List<ushort>();
        foreach (ushort corner in triangles.SelectMany(triangle => triangle))
        {
            if (numbers.TryAdd(corner, (ushort)vertices.Count)) vertices.Add(mesh.Vertices[corner]);
            indices.Add(numbers[corner]);
        }

        return new Mesh(mesh.Name, [.. vertices], [.. indices], isSection: true);
    }
}
