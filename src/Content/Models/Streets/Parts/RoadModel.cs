using static Torvik.Content.StreetColors;

namespace Torvik.Content;

/// <summary>The road's surface, markings and kerbs.</summary>
static class RoadModel
{
    const float Edge = Streets.RoadWidth / 2, Lane = Streets.LaneWidth, KerbWidth = 0.3f, KerbHeight = 0.24f;

    static readonly Color Asphalt = Color.Hex("#565B73");

    static readonly (Color Light, Color Dark)[] Kerbs = [(Sunflower, Color.Hex("#2B2D42")), (Cream, Brick), (Cream, Leaf), (Cream, Cobalt)];

    public static Mesh Of(District district) => MeshBuilder.Make($"{district}Road", m =>
    {
        // Traffic has worn the middle of each lane pale.
        Color worn = Asphalt.Lighter(0.11f), seam = Asphalt.Lighter(0.03f);
        (float X, Color Color)[] across = [(0, worn), (Lane / 2, seam), (Lane, worn), (Lane * 1.55f, Asphalt), (Edge, Asphalt.Shaded(0.35f))];
        foreach (var (inner, outer) in across.Zip(across[1..])) m.Strip(inner.X, outer.X, 0, inner.Color, outer.Color);

        m.Floor(0.1f, 2, Cream).At(Lane / 2, 0.015f, 0).AlongPiece(4);
        m.Strip(Lane * 1.6f, Lane * 1.6f + 0.08f, 0.015f, Cream.Shaded(0.15f), Cream.Shaded(0.15f));
        m.Group(Drain).At(Edge - 0.26f, 0.015f, 1).AlongPiece(28);

        var (light, dark) = Kerbs[(int)district];
        m.Group(pair =>
        {
            KerbStone(pair, light).At(0, 0, -1);
            KerbStone(pair, dark).At(0, 0, 1);
        }).AlongPiece(4);
        m.All().MirrorX();
    });

    static Shape KerbStone(MeshBuilder m, Color color) => m.Block(KerbWidth, KerbHeight, 2, color).At(Edge + KerbWidth / 2, 0, 0)
        .Without(Vector3.Right, Vector3.Forward, Vector3.Back);

    static void Drain(MeshBuilder m)
    {
        m.Floor(0.4f, 0.9f, Asphalt.Lighter(0.25f));
        m.Floor(0.3f, 0.12f, Asphalt.Shaded(0.8f)).At(0, 0.01f, -0.26f).Repeat(3, 0, 0, 0.26f);
    }
}
