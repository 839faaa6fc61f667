namespace Torvik.Engine.Rendering;

/// <summary>An axis of a shape.</summary>
public enum Axis3 { X, Y, Z }

/// <summary>A part of a model. Each call changes it in place, about the model's origin, in the order written.</summary>
public sealed partial class Shape
{
    internal List<Face> Faces { get; private set; } = [];

    /// <summary>Moves it by this much; a new shape is centred on the origin.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => Map(v => v with { Position = v.Position + offset });

    /// <summary>Moves it up or down until its lowest point is at this height.</summary>
    public Shape On(float y = 0) => At(0, y - Extent(Axis3.Y).Min, 0);

    /// <summary>Turns it by Euler angles, in degrees.</summary>
    public Shape Turn(float x, float y, float z) => Turn(Quaternion.Euler(x, y, z));

    public Shape Turn(Quaternion rotation) => Apply(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Apply(Matrix4x4.CreateScale(x, y, z));

    public Shape Apply(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        Map(v => v with
        {
            Position = Vector3.Transform(v.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(v.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? MapFaces(face => face.Reversed) : this;
    }

    /// <summary>Moves every point: bends, sags and bulges. The shading follows.</summary>
    public Shape Warp(Func<Vector3, Vector3> move) => Map(v =>
    {
        const float Step = 0.005f;
        var across = Vector3.Normalize(Vector3.Cross(v.Normal, MathF.Abs(v.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var along = Vector3.Cross(v.Normal, across);
        var moved = move(v.Position);
        var normal = Vector3.Cross(move(v.Position + across * Step) - moved, move(v.Position + along * Step) - moved);
        return v with { Position = moved, Normal = normal == Vector3.Zero ? v.Normal : Vector3.Normalize(normal) };
    });

    /// <summary>Scales its top about the y axis, and what is lower by less.</summary>
    public Shape Taper(float x, float z)
    {
        var (bottom, top) = Extent(Axis3.Y);
        return Warp(p => p * Vector3.Lerp(Vector3.One, new Vector3(x, 1, z), (p.Y - bottom) / (top - bottom)));
    }

    /// <summary>Adds its mirror image on the other side of x = 0.</summary>
    public Shape MirrorX() => Copies(2, _ => Matrix4x4.CreateScale(-1, 1, 1));

    public Shape MirrorZ() => Copies(2, _ => Matrix4x4.CreateScale(1, 1, -1));

    /// <summary>Makes it a row of this many, each a step further.</summary>
    public Shape Repeat(int count, float x, float y, float z) =>
        Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * i));

    /// <summary>Makes it a ring of this many about an axis.</summary>
    public Shape Around(int count, Axis3 axis = Axis3.Y) =>
        Copies(count, i => Matrix4x4.CreateFromAxisAngle(Vector3.Zero.WithElement((int)axis, 1), MathF.Tau * i / count));

    /// <summary>Adds its back faces, for cloth and leaves.</summary>
    public Shape TwoSided()
    {
        Faces.AddRange(Copy().InsideOut().Faces);
        return this;
    }

    /// <summary>Makes it visible from within only, for domes and tunnels.</summary>
    public Shape InsideOut() => Map(v => v with { Normal = -v.Normal }).MapFaces(face => face.Reversed);

    /// <summary>Drops the faces that look this way, which nobody will see.</summary>
    public Shape Without(params Vector3[] directions)
    {
        Faces.RemoveAll(face => directions.Any(direction => Vector3.Dot(Vector3.Normalize(face.Cross), direction) > 0.99f));
        return this;
    }

    /// <summary>Shades each triangle flat, for gems and rocks.</summary>
    public Shape Faceted() => MapFaces(face => face.Map(v => v with { Normal = Vector3.Normalize(face.Cross) }));

    /// <summary>Shades it as if it had no edges.</summary>
    public Shape Smooth()
    {
        var normals = SmoothNormals.Of(Corners);
        return Map(v => v with { Normal = normals.At(v) });
    }

    IEnumerable<Vertex> Corners => Faces.SelectMany(face => new[] { face.A, face.B, face.C });

    /// <summary>Adds a triangle, wound to agree with its normals, unless it has no area.</summary>
    internal void AddFace(in Vertex a, in Vertex b, in Vertex c, Texture? texture = null)
    {
        var face = new Face(a, b, c, texture);
        var cross = face.Cross;
        if (cross.LengthSquared() > 1e-16f) Faces.Add(Vector3.Dot(cross, a.Normal + b.Normal + c.Normal) < 0 ? face.Reversed : face);
    }

    /// <summary>Adds a convex polygon.</summary>
    internal void AddFan(ReadOnlySpan<Vertex> corners, Texture? texture = null)
    {
        for (int i = 2; i < corners.Length; i++) AddFace(corners[0], corners[i - 1], corners[i], texture);
    }

    /// <summary>Adds a sheet of quads, given the vertex at each column and row, both counts included.</summary>
    internal void AddSheet(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var points = new Vertex[columns + 1, rows + 1];
        for (int x = 0; x <= columns; x++)
        {
            for (int y = 0; y <= rows; y++)
            {
                points[x, y] = vertexAt(x, y);
                if (x > 0 && y > 0) AddFan([points[x - 1, y - 1], points[x, y - 1], points[x, y], points[x - 1, y]]);
            }
        }
    }

    Shape Copy() => new() { Faces = [.. Faces] };

    Shape Copies(int count, Func<int, Matrix4x4> placeOf)
    {
        var first = Copy();
        for (int i = 1; i < count; i++) Faces.AddRange(first.Copy().Apply(placeOf(i)).Faces);
        return this;
    }

    (float Min, float Max) Extent(Axis3 axis)
    {
        float min = float.MaxValue, max = float.MinValue;
        foreach (var face in Faces)
        {
            min = MathF.Min(min, Vector3.Min(face.A.Position, Vector3.Min(face.B.Position, face.C.Position))[(int)axis]);
            max = MathF.Max(max, Vector3.Max(face.A.Position, Vector3.Max(face.B.Position, face.C.Position))[(int)axis]);
        }

        return (min, max);
    }

    Shape Map(Func<Vertex, Vertex> change) => MapFaces(face => face.Map(change));

    Shape MapFaces(Func<Face, Face> change)
    {
        for (int i = 0; i < Faces.Count; i++) Faces[i] = change(Faces[i]);
        return this;
    }
}
