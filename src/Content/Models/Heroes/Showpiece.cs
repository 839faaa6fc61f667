namespace Torvik.Content;

/// <summary>Makes a thing ready for a shop window: centred, and one metre across.</summary>
static class Showpiece
{
    public static SceneObject Of(Mesh mesh, Texture? colors = null)
    {
        var stand = new SceneObject(mesh.Name);
        var piece = Skeleton.Hang(stand, mesh);
        var size = mesh.Bounds.Size;
        float scale = 1 / MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        piece.Texture = colors;
        piece.Transform.LocalScale = new Vector3(scale);
        piece.Transform.LocalPosition = -mesh.Bounds.Center * scale;
        return stand;
    }
}
