namespace Torvik.Engine.Rendering;

/// <summary>Some of a mesh's triangles, which are culled apart from the rest. A rear section holds those that face +z.</summary>
readonly record struct MeshSection(Mesh Triangles, bool IsRear)
{
    /// <summary>How many degrees a triangle of the rear may be turned from +z.</summary>
    public const float RearSpread = 25;

    /// <summary>A smaller mesh costs less to draw whole than to draw in several calls.</summary>
    const int FewestTriangles = 300, FewestForBlocks = 1000;

    const float ShortestForBlocks = 40, MiddleWidth = 10;
    const int Slices = 4;

    static readonly (int Slice, int Side) Rear = (-1, 0), Rest = (Slices, 0);

    /// <summary>
    /// Takes the rear off a mesh, and cuts one as large as a street into blocks. Triangles stay whole and in order.
    /// There are no sections where they would gain nothing.
    /// </summary>
    public static MeshSection[] Cut(Mesh mesh)
    {
        int count = mesh.Indices.Length / 3;
        if (count < FewestTriangles) return [];

        bool inBlocks = count >= FewestForBlocks && mesh.Bounds.Size.Z >= ShortestForBlocks;
        var groups = Enumerable.Range(0, count).ToLookup(triangle => PlaceOf(mesh, triangle, inBlocks));
        if (!inBlocks && groups[Rear].Count() < count / 10) return [];

        return [.. groups.Select(group => new MeshSection(mesh.Take(mesh.Name, group, null, isSection: true), group.Key == Rear))];
    }

    static (int Slice, int Side) PlaceOf(Mesh mesh, int triangle, bool inBlocks)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        if (Vector3.Normalize(Vector3.Cross(b - a, c - a)).Z > MathF.Cos(RearSpread * Maths.Deg2Rad)) return Rear;

        // What runs on beyond its slice, such as a kerb, is kept apart: it would stretch the bounds of a block.
        float slice = mesh.Bounds.Size.Z / Slices;
        if (!inBlocks || (Vector3.Max(a, Vector3.Max(b, c)) - Vector3.Min(a, Vector3.Min(b, c))).Z > slice) return Rest;

        var centre = (a + b + c) / 3;
        return (Math.Min((int)((centre.Z - mesh.Bounds.Min.Z) / slice), Slices - 1), (int)Math.Clamp(2 * centre.X / MiddleWidth, -1, 1));

        Vector3 Corner(int corner) => mesh.Corner(mesh.Indices[3 * triangle + corner]).Position;
    }
}
