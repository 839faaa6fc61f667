/*
 * Keeps a single vertex buffer that grows on demand; each upload overwrites it from the start, and
 * Draw takes ranges from what was uploaded last.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>The triangles that are made anew for each frame, on the graphics card.</summary>
sealed unsafe class GpuTriangles
{
    readonly uint array = Rlgl.LoadVertexArray();
    uint buffer;
    int capacity;

    public void Upload(ReadOnlySpan<FlatVertex> vertices)
    {
        if (vertices.IsEmpty) return;

        int bytes = vertices.Length * sizeof(FlatVertex);
        if (bytes > capacity)
        {
            // Room for twice the need spares later growth: 2400 bytes reserve 4800. The attributes
            // are set again because they refer to the old buffer.
            capacity = 2 * bytes;
            Rlgl.EnableVertexArray(array);
            Rlgl.UnloadVertexBuffer(buffer);
            buffer = Rlgl.LoadVertexBuffer(null, capacity, true);
            Gl.FlatAttributes(sizeof(FlatVertex));
        }

        fixed (void* data = vertices) Rlgl.UpdateVertexBuffer(buffer, data, bytes, 0);
    }

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(first, count);
    }
}
