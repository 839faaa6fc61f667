namespace Torvik.Engine.Rendering;

public sealed partial class Shape
{
    /// <summary>A corner this near a cut counts as on it, which leaves no slivers.</summary>
    const float CutTolerance = 1e-3f;

    /// <summary>Cuts long faces at every multiple of a length, so that they follow the curved world and neighbours agree.</summary>
    public Shape Cut(float every = 4, Axis3 axis = Axis3.Z)
    {
        var (min, max) = Extent(axis);
        for (float step = MathF.Ceiling(min / every); step * every < max; step++) Slice(axis, step * every);
        return this;
    }

    /// <summary>Cuts the faces that cross one plane.</summary>
    public Shape Slice(Axis3 axis, float at)
    {
        for (int i = Faces.Count - 1; i >= 0; i--)
        {
            var face = Faces[i];
            int a = SideOf(face.A, axis, at), b = SideOf(face.B, axis, at), c = SideOf(face.C, axis, at);
            if (a * b >= 0 && b * c >= 0 && c * a >= 0) continue;

            Faces[i] = Faces[^1];
            Faces.RemoveAt(Faces.Count - 1);
            AddPart(face, axis, at, side: -1);
            AddPart(face, axis, at, side: 1);
        }

        return this;
    }

    /// <summary>Keeps what lies between two planes, leaving the cuts open: half a sphere is a dome.</summary>
    public Shape Keep(Axis3 axis, float from = float.MinValue, float to = float.MaxValue)
    {
        Slice(axis, from).Slice(axis, to).Faces.RemoveAll(face => face.Center[(int)axis] < from || face.Center[(int)axis] > to);
        return this;
    }

    static int SideOf(in Vertex vertex, Axis3 axis, float at)
    {
        float distance = vertex.Position[(int)axis] - at;
        return MathF.Abs(distance) <= CutTolerance ? 0 : MathF.Sign(distance);
    }

    // Always from the low end, so that both faces on an edge get the very same vertex.
    static Vertex Crossing(in Vertex low, in Vertex high, Axis3 axis, float at)
    {
        float t = (at - low.Position[(int)axis]) / (high.Position[(int)axis] - low.Position[(int)axis]);
        return new Vertex(
            Vector3.Lerp(low.Position, high.Position, t),
            Vector3.Lerp(low.Normal, high.Normal, t).Normalized,
            Vector2.Lerp(low.Uv, high.Uv, t),
            Color.Lerp(low.Color, high.Color, t),
            low.Glow,
            low.Gloss);
    }

    void AddPart(in Face face, Axis3 axis, float at, int side)
    {
        ReadOnlySpan<Vertex> corners = [face.A, face.B, face.C];
        Span<Vertex> part = stackalloc Vertex[4];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            Vertex from = corners[i], to = corners[(i + 1) % corners.Length];
            int fromSide = SideOf(from, axis, at), toSide = SideOf(to, axis, at);
            if (fromSide != -side) part[count++] = from;
            if (fromSide * toSide < 0) part[count++] = fromSide < 0 ? Crossing(from, to, axis, at) : Crossing(to, from, axis, at);
        }

        for (int i = 2; i < count; i++) Faces.Add(new Face(part[0], part[i - 1], part[i], face.Texture));
    }
}
