/*
 * Builds three pieces of a walled town. CityGate, MansionRow and PalaceCourt are the entry points:
 * each calls Street first, which lays the ground and fills the house lots on both sides, except
 * where the isOpen callback keeps a lot free. The caller then sets its own landmark, such as Gate
 * or Palace, into the space left open. Mansion derives storeys, colours and trimmings from a house
 * number, so the same seed gives the same row.
 */
using static Torvik.Content.Facades;
using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetFurniture;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The walled town: pink stone, pointed arches, domes and lanterns.</summary>
static class OldTown
{
    const int Lots = 5;
    /// <summary>
    /// Front is the distance from the middle of the road to the house fronts, and Walk is where
    /// pots and stalls stand, in front of them.
    /// </summary>
    const float LotWidth = Streets.PieceLength / Lots, Front = 5.6f, Walk = 4.3f;

    static readonly Color[] Stones = [Rose.Lighter(0.12f), Sandstone, Color.Hex("#F7A9A0"), Color.Hex("#FBD5B5"), Rose];

    public static void CityGate(MeshBuilder m)
    {
        // Lot 0 stays empty on both sides because the gate with its towers and walls stands at
        // that end.
        Street(m, seed: 0, (_, lot) => lot == 0);
        m.Group(Gate).At(0, 0, -21);
        m.Lanterns(Front - 0.1f).At(0, 0, 2).Repeat(2, 0, 0, 20);
        m.Put(Pots, Walk, -4);
        m.Put(Pots, -Walk, 8);
    }

    public static void MansionRow(MeshBuilder m)
    {
        Street(m, seed: 1, (_, _) => false);
        m.Lanterns(Front - 0.1f).At(0, 0, -8).Repeat(3, 0, 0, 16);
        m.Put(Stall(6), Walk, -3);
        m.Put(Pots, -Walk, -20);
        m.Put(Greenery.Palm, -Walk - 0.4f, 4);
        m.Put(Greenery.Palm, Walk + 0.4f, 21);
    }

    public static void PalaceCourt(MeshBuilder m)
    {
        // Lots 1 and 2 are open on both sides for the gardens. The left side also gives up lot 3,
        // since the palace at z = 8 reaches from about 2 to 14.
        Street(m, seed: 2, (side, lot) => lot is 1 or 2 || (side < 0 && lot == 3));
        // The cornice is 11.6 wide, so the near side comes to -11.5 + 5.8 = -5.7, just behind the
        // house line at 5.6.
        m.Put(Palace, -11.5f, 8, yaw: 0);
        m.Put(Minaret, 5.6f, 2);
        m.Put(Minaret, -5.6f, 2);
        m.Put(Greenery.Cypress, 5, -12).Repeat(3, 0, 0, 4).MirrorX();
        m.Put(Greenery.Palm, 9, -2);
        // The small lift keeps the lawn from flickering against the ground below it. Beds 7 long
        // at steps of 7.4 leave paths of 0.4 between them.
        m.Floor(9, 7, Lime).Gradient(Lime, Leaf, Axis3.X).At(Front + 4.7f, PavementHeight + 0.02f, -12).Repeat(3, 0, 0, 7.4f).MirrorX();
        m.Lanterns(5.4f).At(0, 0, 2);
    }

    static void Street(MeshBuilder m, int seed, Func<int, int, bool> isOpen)
    {
        m.Pavement(Front, Color.Hex("#FBE3CF"), Color.Hex("#F0BFA4"));
        m.Land(Front, Rose.Shaded(0.15f), Sandstone);
        m.BackStreets(Stones, seed, domed: true);
        foreach (int side in Sides)
        {
            for (int lot = 0; lot < Lots; lot++)
            {
                // The right side counts one ahead of the left, so a tall house faces a low one,
                // and heights alternate along each row. With seed 0, lot 1 is number 1 (low) on
                // the left and 2 (tall) on the right.
                int number = lot + seed + (side + 1) / 2;
                bool tall = number % 2 == 0;
                if (isOpen(side, lot)) continue;

                // Low houses stand 1.4 farther back than tall ones. Lot 2 is the middle one, at z
                // = 0.
                m.Put(house => Mansion(house, number, tall), side * (Front + (tall ? 0 : 1.4f)), (lot - 2) * LotWidth);
                if (tall && side < 0) m.HouseShade(Front, (lot - 2) * LotWidth, LotWidth - 1);
            }

            m.Put(Lamp, side * 3.6f, side * 9);
        }
    }

    static void Mansion(MeshBuilder m, int number, bool tall)
    {
        const float Width = LotWidth - 0.7f;
        int floors = tall ? 3 : 2;
        // Matches the top of the last band in Storeys, which begins 0.1 below the storey line and
        // is 0.5 thick. Domes and kiosks set at this height rest on it: 9.4 for three floors, 6.4
        // for two.
        float roof = floors * Storey + 0.4f;
        Color stone = Stones.Cycle(number), dome = number % 4 == 0 ? Teal : Ivory;
        m.Storeys(Width, floors, stone, Cream);
        m.ArchedWindow(1.9f, 2.5f, Cream).At(-3.3f, 0.1f, 0).Repeat(3, 3.3f, 0, 0);
        m.ArchedWindow(1, 1.7f, Cream).At(3.4f, Storey + 0.6f, 0).MirrorX().Repeat(floors - 1, 0, Storey, 0);
        // The bay sits at 6 - 1.6 = 4.4 on a tall house, across two storeys, and at 3 + 0.2 = 3.2
        // on a low one.
        m.Group(bay => BayWindow(bay, stone.Lighter(0.3f), tall ? Teal : Sunflower))
            .At(0, (floors - 1) * Storey - (tall ? 1.6f : -0.2f), 0);
        if (tall)
        {
            // A low neighbour stands 1.4 back, which bares that much of this end wall. The framed
            // window, 1.15 wide and centred at 0.8, just fits into the strip.
            m.ArchedWindow(0.8f, 1.7f, Cream).At(0, 0.7f, 0).Repeat(floors, 0, Storey, 0).OnEndWalls(Width, 0.8f);
            m.Kiosk(Cream, dome).At(Width / 2 - 1, roof, 1).MirrorX();
        }
        else
        {
            m.ArchedWindow(1.2f, 1.8f, Cream).At(0, 0.6f, 0).Repeat(floors, 0, Storey, 0).OnEndWalls(Width, 3);
            m.Awning(2.6f, 1.7f, Cloths.Cycle(number), stripes: 5).At(0, 2.3f, 0);
            m.Onion(2.1f, number % 4 == 1 ? Ivory : Sunflower.Lighter(0.3f), sides: 9).At(0, roof, 2.6f);
        }
    }

    static void BayWindow(MeshBuilder m, Color stone, Color dome)
    {
        m.Lathe([(0, -1), (1.45f, 0), (1.45f, 0.15f)], Cream, sides: 4).Turn(0, 45, 0).Faceted();
        // Top and bottom faces are left out because the bracket below and the slab at y = 2 cover
        // them.
        m.Ledge(2, 1.9f, 1, stone, 0.1f).Without(Vector3.Up, Vector3.Down);
        m.Ledge(2.6f, 0.14f, 1.35f, Cream, 2);
        m.ArchedWindow(1, 1.3f, Cream).At(0, 0.45f, -1);
        m.Polygon(PointedArch(0.6f, 1.3f), Dusk).At(0, 0.5f, -0.04f).OnEndWalls(2, -0.5f);
        m.Dome(1.05f, dome, sides: 7).At(0, 2.14f, -0.1f);
    }

    static void Gate(MeshBuilder m)
    {
        // Both outlines describe only the half at positive x. The opening runs from the ground up
        // to the crown at x = 0, the surround from the crown back down, so joined end to end they
        // enclose the stone band around the arch.
        const float Top = 11;
        (float X, float Y)[] opening = [(3.7f, 0), (3.7f, 6), (3.4f, 7.1f), (2.5f, 8.1f), (1.1f, 8.7f), (0, 9.4f)];
        (float X, float Y)[] surround = [(0, 10.1f), (1.35f, 9.25f), (2.85f, 8.6f), (3.9f, 7.4f), (4.25f, 6.1f), (4.25f, 0)];
        m.Group(half =>
        {
            // Continues the opening's outline over the top and down the outer edge. It meets x = 0
            // at the crown and at Top, so MirrorX closes the wall without a gap.
            half.Extrude([.. opening, (0, Top), (6, Top), (6, 0)], 2.4f, Rose).Gradient(Rose.Shaded(0.2f), Rose.Lighter(0.15f));
            // The wall is 2.4 thick, so its faces lie at 1.2. Trim at 1.25 stands just clear of
            // them, and MirrorZ repeats it on the back.
            half.Polygon([.. opening, .. surround], Cream).At(0, 0, -1.25f).MirrorZ();
            half.Polygon(Outlines.Star(0.62f, 0.38f, 8), Teal).At(3.7f, 9.6f, -1.25f).MirrorZ();

            // The pier beside the arch is the first wall a runner meets close to: a cornice and two blind niches break it up.
            half.Box(1.9f, 0.3f, 2.56f, Cream, bevel: 0.05f).At(5.1f, 6.4f, 0);
            half.Polygon(PointedArch(1, 2.4f), Cream).At(5.1f, 1.4f, -1.23f).Repeat(2, 0, 5.8f, 0).MirrorZ();
            half.Polygon(PointedArch(0.7f, 2), Rose.Shaded(0.3f)).At(5.1f, 1.55f, -1.26f).Repeat(2, 0, 5.8f, 0).MirrorZ();
            half.Box(6, 0.3f, 2.9f, Cream).At(3, Top, 0);
            // The cornice is 0.3 high and centred on Top, so the battlements start at Top + 0.15.
            half.Polygon(PointedArch(0.7f, 0.9f), Rose).At(0.5f, Top + 0.15f, -1.2f).Repeat(5, 1, 0, 0).TwoSided();
            half.Lathe([(2, 0), (1.6f, 2), (1.5f, Top), (2, Top + 0.5f), (0, Top + 0.5f)], Sandstone, sides: 8)
                .Gradient(Sandstone.Shaded(), Sandstone.Lighter(0.2f)).At(6.3f, 0, 0);
            half.ArchedWindow(0.7f, 1.5f, Cream).At(6.3f, 4, -1.62f).Repeat(2, 0, 4, 0);
            half.Kiosk(Cream, Ivory).Scale(1.35f).At(6.3f, Top + 0.5f, 0);
            half.Block(26, 7, 1.6f, Rose).Gradient(Rose.Shaded(), Rose).At(20, 0, 0);
            half.Polygon(PointedArch(1, 1.1f), Rose).At(8.8f, 7, -0.8f).Repeat(10, 1.6f, 0, 0);
        }).MirrorX();
        m.CastShade(-3, 3, 2.4f).At(0, 0, 5);
        m.Signboard(SignText.OldTown, 2.7f, Teal.Shaded(), Cream).At(0, 10.7f, -1.55f);
    }

    static void Minaret(MeshBuilder m)
    {
        m.Lathe([(1.1f, 0), (0.8f, 1.2f), (0.6f, 10.5f)], Ivory, sides: 8).Gradient(Ivory.Shaded(0.2f), Ivory);
        m.Lathe([(0.6f, -0.5f), (1.15f, 0), (1.15f, 0.35f), (0, 0.35f)], Rose, sides: 8).At(0, 4.5f, 0).Repeat(2, 0, 5.7f, 0);
        m.Kiosk(Ivory, Sunflower).Scale(0.8f).At(0, 10.5f, 0);
    }

    static void Palace(MeshBuilder m)
    {
        m.Block(11, 7, 11, Ivory).Gradient(Ivory.Shaded(0.25f), Ivory);
        m.Box(11.6f, 0.4f, 11.6f, Rose).At(0, 7, 0);
        // One side is designed at the origin, pushed out by half the block's width of 11 and then
        // copied around. Around must come last, as it turns about the palace's centre.
        m.Group(face =>
        {
            face.ArchedWindow(3, 5.6f, Teal).At(0, 0.2f, 0);
            face.ArchedWindow(1.3f, 2.2f, Rose).At(3.7f, 0.6f, 0).Repeat(2, 0, 3.2f, 0).MirrorX();
        }).At(0, 0, -5.5f).Around(4);
        m.Kiosk(Ivory, Sunflower).At(4.5f, 7.2f, 4.5f).Around(4);
        m.Onion(3.8f, Ivory, sides: 14).At(0, 7.2f, 0);
    }
}
