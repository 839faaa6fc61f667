namespace Torvik.Engine.Rendering;

/// <summary>A triangle under construction. One with a texture is part of a decal.</summary>
readonly record struct Face(Vertex A, Vertex B, Vertex C, Texture? Texture = null)
{
    /// <summary>Points outwards; its length is twice the area.</summary>
    public Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;
    public Face Reversed => this with { B = C, C = B };

    public Face Map(Func<Vertex, Vertex> change) => new(change(A), change(B), change(C), Texture);
}
