using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>Pavements and the land behind them, laid in short lengths that follow the curved world.</summary>
static class StreetGround
{
    /// <summary>Metres from the centre line: the back of the kerb, and as far as a flight can see.</summary>
    public const float Kerb = 3.28f, Far = 75;

    public const float SeaLevel = -1.6f;

    /// <summary>Repeats a shape, made about z = 0, down the whole piece.</summary>
    public static Shape AlongPiece(this Shape shape, float spacing) =>
        shape.At(0, 0, (spacing - Streets.PieceLength) / 2).Repeat((int)MathF.Round(Streets.PieceLength / spacing), 0, 0, spacing);

    /// <summary>A level band down the right of the piece.</summary>
    public static Shape Strip(this MeshBuilder m, float from, float to, float y, Color inner, Color outer, float spacing = 4) =>
        m.Floor(to - from, spacing, inner).Gradient(inner, outer, Axis3.X).At((from + to) / 2, y, 0).AlongPiece(spacing);

    /// <summary>Two rows of chequered slabs on each side.</summary>
    public static void Pavement(this MeshBuilder m, float to, Color light, Color dark) => m.Group(slabs =>
    {
        float width = (to - Kerb) / 2;
        for (int i = 0; i < 4; i++)
            slabs.Floor(width, 2, i is 0 or 3 ? light : dark).At(Kerb + width * (i % 2 + 0.5f), PavementHeight, i / 2 * 2 - 1);
    }).AlongPiece(4).MirrorX();

    /// <summary>Land on both sides, with a sea wall at each end in case the harbour comes next.</summary>
    public static void Land(this MeshBuilder m, float from, Color near, Color far) => m.Group(land =>
    {
        // Tucked under the pavement, whose slabs are shorter and so bend differently.
        land.Strip(from - 0.2f, 16, PavementHeight - 0.02f, near, far, spacing: 8);
        land.Strip(16, Far, PavementHeight - 0.02f, far, far, spacing: 8);
        land.Quad(Far - Kerb, 2.2f, Sandstone).On(PavementHeight - 2.2f).At((Far + Kerb) / 2, 0, -Streets.PieceLength / 2).MirrorZ();
    }).MirrorX();

    /// <summary>The shadow of a tall house on the left, over its pavement and the nearest lane.</summary>
    public static void HouseShade(this MeshBuilder m, float front, float z, float width) => m.Group(shade =>
    {
        shade.CastShade(-front, -Streets.RoadWidth / 2, width, PavementHeight + 0.02f);
        shade.CastShade(-Streets.RoadWidth / 2, -1.1f, width);
    }).Warp(p => p with { Z = z + p.Z + (p.X + front) * Sky.Town.ToSun.Z / Sky.Town.ToSun.X });

    /// <summary>The plain houses behind the street, whose roofs are seen in flight.</summary>
    public static void BackStreets(this MeshBuilder m, Color[] walls, int seed, bool domed = false)
    {
        for (int i = 0; i < 24; i++)
        {
            int side = Sides.Cycle(i), row = i / 8;
            float height = 5 + 6 * Scatter(i, seed), width = 8 + 2 * row;
            var wall = walls.Cycle(i / 2 + i % 2 * 3 + row + seed);
            m.Group(house =>
            {
                house.Block(width, height, 10, wall).Without(Vector3.Right * side, Vector3.Forward).Gradient(wall.Shaded(0.45f), wall);
                house.Floor(width - 1, 9, wall.Shaded(0.25f)).At(0, height + 0.06f, 0);
                house.Quad(1, 1.4f, Dusk.Lighter(0.25f)).At(-2.5f, height - 1.8f, -5.05f).Repeat(3, 2.5f, 0, 0);
                if (domed && i % 3 == 0) house.Onion(2.4f, Ivory, sides: 6).At(0, height, 0);
            }).At(side * (19 + row * 13), 0, i / 2 % 4 * 14 - 23 + 4 * Scatter(i, seed + 1));
        }
    }
}
