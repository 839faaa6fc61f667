namespace Torvik.Content;

/// <summary>One length of scenery for both sides of the road.</summary>
public sealed class StreetPiece
{
    // A game needs all the pieces at once and they share nothing, so they are modelled side by side.
    static readonly Lazy<Dictionary<StreetPiece, Mesh>> Meshes = new(() =>
        Streets.Pieces.AsParallel().Select(piece => (piece, MeshBuilder.Make(piece.Name, piece.model))).ToDictionary());

    readonly Action<MeshBuilder> model;

    internal StreetPiece(string name, District district, Action<MeshBuilder> model) =>
        (Name, District, this.model) = (name, district, model);

    public string Name { get; }
    public District District { get; }
    public Mesh Mesh => Meshes.Value[this];

    /// <summary>Adds it as a child, which is returned; festive is dressed for Ganesha's festival.</summary>
    public SceneObject AddTo(SceneObject parent, bool festive = false)
    {
        var scenery = parent.AddScenery("Scenery", Mesh);
        if (festive) StreetDressing.AddGarlands(scenery);
        return scenery;
    }
}
