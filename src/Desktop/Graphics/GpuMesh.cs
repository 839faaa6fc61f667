using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>A mesh on the graphics card.</summary>
/// <remarks>
/// Every index is below the vertex count: a draw tells the driver that its indices reach no further than the last vertex,
/// and a driver may read vertices by that promise alone, past the end of their buffer. It is checked once, at upload.
/// </remarks>
public sealed unsafe class GpuMesh : IDisposable
{
    readonly uint array, vertexBuffer, indexBuffer;
    readonly int vertexCount, indexCount;

    /// <param name="asHull">Smooths the normals, so that an outline pushed out along them stays closed at hard edges.</param>
    public GpuMesh(Mesh mesh, bool asHull)
    {
        ThrowIfIndicesOutside(mesh);
        var smooth = asHull ? SmoothNormals.Of(mesh.Vertices.ToArray()) : null;
        (vertexCount, indexCount) = (mesh.VertexCount, mesh.Indices.Length);

        // Packed straight from where the mesh keeps its corners: each copy of a large mesh lies among the long-lived objects
        // until a full collection.
        var vertices = new PackedVertex[vertexCount];
        for (int i = 0; i < vertexCount; i++)
        {
            ref readonly var v = ref mesh.Corner(i);
            vertices[i] = new PackedVertex(
                new(v.Position, v.Uv, v.Color.ToRgba32()), smooth?.At(v) ?? v.Normal, new Color(v.Glow, v.Gloss, 0).ToRgba32());
        }

        // One index to spare: a software rasteriser shades a range of vertices in one run only if it ends before its buffer.
        var indices = new ushort[indexCount + 1];
        mesh.Indices.CopyTo(indices);

        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        fixed (void* data = vertices) vertexBuffer = Rlgl.LoadVertexBuffer(data, vertexCount * sizeof(PackedVertex), false);
        fixed (void* data = indices) indexBuffer = Rlgl.LoadVertexBufferElement(data, (indexCount + 1) * sizeof(ushort), false);
        Gl.FlatAttributes(sizeof(PackedVertex));
        Gl.Attribute(3, 3, Gl.Float, sizeof(PackedVertex), sizeof(FlatVertex));
        Gl.Attribute(4, 2, Gl.UnsignedByte, sizeof(PackedVertex), sizeof(FlatVertex) + sizeof(Vector3));
    }

    /// <summary>Refuses a mesh with an index at or past its vertex count, naming the mesh, the index and where it stands.</summary>
    public static void ThrowIfIndicesOutside(Mesh mesh)
    {
        int outside = mesh.Indices.IndexOfAnyInRange((ushort)mesh.VertexCount, ushort.MaxValue);
        if (outside < 0) return;

        throw new InvalidDataException(
            $"Mesh '{mesh.Name}' has index {mesh.Indices[outside]} at {outside}, but only {mesh.VertexCount} vertices.");
    }

    public void Draw(int copies)
    {
        Rlgl.EnableVertexArray(array);
        if (copies != 1 || !Gl.DrawRange(vertexCount, indexCount)) Rlgl.DrawVertexArrayElementsInstanced(0, indexCount, null, copies);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    readonly record struct PackedVertex(FlatVertex Flat, Vector3 Normal, uint Finish);
}
