namespace Torvik.Tests;

/// <summary>Where a segment first passes through a mesh: the nearest crossing of any of its triangles, or none.</summary>
public sealed class MeshCrossingTests
{
    static readonly Mesh Rounded = MeshBuilder.Make("Rounded", m =>
    {
        m.Sphere(0.5f, Color.White, sides: 24).At(0, 1, 0);
        m.Capsule(0.2f, 1.4f, Color.White).At(0.9f, 0.2f, 0.3f);
        m.Box(2, 0.1f, 0.6f, Color.White, bevel: 0.02f).At(0, -0.5f, 0);
    });

    public static TheoryData<string> Meshes => ["whole", "part"];

    // Segments from all about the mesh, from within it and ending within it, thin slivers near its faces among them.
    [Theory]
    [MemberData(nameof(Meshes))]
    public void ItIsTheNearestCrossingOfEveryTriangle(string which)
    {
        var mesh = which == "whole" ? Rounded : Rounded.Part("every other", Enumerable.Range(0, Rounded.Indices.Length / 3).Where(i => i % 2 == 0));
        var chance = new Random(11);
        int crossed = 0;
        for (int trial = 0; trial < 2000; trial++)
        {
            var from = Spread(chance, trial % 3 == 0 ? 0.6f : 3) + Vector3.UnitY * 0.5f;
            var to = trial % 5 == 0 ? from + Spread(chance, 0.05f) : Spread(chance, 3);

            var first = mesh.FirstCrossing(from, to);

            Assert.Equal(EveryTriangle(mesh, from, to), first);
            if (first is not null) crossed++;
        }

        Assert.InRange(crossed, 150, 1850);
    }

    /// <summary>The crossing by its meaning: the least share of the way at which the segment passes through any triangle.</summary>
    static float? EveryTriangle(Mesh mesh, Vector3 from, Vector3 to)
    {
        ReadOnlySpan<Vertex> corners = mesh.Vertices;
        ReadOnlySpan<ushort> indices = mesh.Indices;
        float? first = null;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            var crossing = Mesh.Crossing(from, to - from, corners[indices[i]].Position, corners[indices[i + 1]].Position,
                corners[indices[i + 2]].Position);
            if (crossing is { } share && share < (first ?? 1)) first = share;
        }

        return first;
    }

    static Vector3 Spread(Random chance, float most) =>
        new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 2 * most - new Vector3(most);
}
