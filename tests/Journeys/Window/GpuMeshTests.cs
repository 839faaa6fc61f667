/*
 * Checks the guard that looks through a mesh's indices before upload. An index must be below the
 * vertex count, so with 3 vertices 2 passes and 3 is refused.
 */
using Torvik.Desktop;

namespace Torvik.Tests;

/// <summary>What a mesh must be for the graphics card to draw it safely.</summary>
public sealed class GpuMeshTests
{
    /// <summary>
    /// With 4 vertices both 9 and 7 are out of range, and the message names the first, at position
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(3, new ushort[] { 0, 1, 2 }, null)]
    [InlineData(3, new ushort[] { 0, 1, 2, 2, 1, 3 }, "index 3 at 5, but only 3 vertices")]
    [InlineData(0, new ushort[] { 0, 0, 0 }, "index 0 at 0, but only 0 vertices")]
    [InlineData(4, new ushort[] { 9, 1, 2, 0, 1, 7 }, "index 9 at 0, but only 4 vertices")]
    [InlineData(Mesh.MaxVertices, new ushort[] { 0, 1, Mesh.MaxVertices - 1 }, null)]
    [InlineData(Mesh.MaxVertices, new ushort[] { 0, 1, Mesh.MaxVertices }, "index 65535 at 2, but only 65535 vertices")]
    public void AMeshWithAnIndexPastItsVerticesIsRefusedByNameBeforeItIsUploaded(int vertices, ushort[] indices, string? refusal)
    {
        var mesh = new Mesh("Kerb", new Vertex[vertices], indices);

        // Record.Exception gives null when nothing is thrown, so the same two assertions serve
        // accepted and refused meshes.
        var refused = Record.Exception(() => GpuMesh.ThrowIfIndicesOutside(mesh));

        Assert.Equal(refusal == null ? null : $"Mesh 'Kerb' has {refusal}.", refused?.Message);
        Assert.True(refused is null or InvalidDataException);
    }
}
