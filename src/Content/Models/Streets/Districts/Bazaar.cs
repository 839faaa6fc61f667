/*
 * Lays out three market street pieces from a common base. SpiceMarket, ClothMarket and ClockSquare
 * each call Street for the ground, houses and lamps, then set out their own stalls, trees and
 * hangings. Street divides each side into lots and gives each house a number, from which ShopHouse
 * picks its colours, sign and posters, so a piece's seed changes the whole row. Front is the
 * distance from the road's middle to the tall houses, and Walk the line of the stalls.
 */
using static Torvik.Content.Facades;
using static Torvik.Content.StreetColors;
using static Torvik.Content.StreetFurniture;
using static Torvik.Content.StreetShapes;

namespace Torvik.Content;

/// <summary>The market: bright shop-houses, awnings, signs, barrows and bunting.</summary>
static class Bazaar
{
    const int Lots = 6;
    const float LotWidth = Streets.PieceLength / Lots, Front = 5.7f, Walk = 4.2f;

    public static void SpiceMarket(MeshBuilder m)
    {
        Street(m, seed: 0);
        m.Gateway(SignText.Bazaar, Teal, Berry).At(0, 0, -LotWidth * 2);
        m.Bunting(Front - 0.1f, 2, Cloths).At(0, 0, -3);
        m.Bunting(Front - 0.1f, -2, Cloths).At(0, 0, 22);
        m.Put(Stall(0), Walk, -7);
        m.Put(Stall(1), -Walk, 3);
        m.Put(Stall(2), Walk, 20);
        m.Put(Rickshaw, -Walk, -10, yaw: 8);
        m.Put(Pots, -Walk, 22);
        m.Put(Greenery.Neem, Walk + 0.5f, 9);
    }

    public static void ClothMarket(MeshBuilder m)
    {
        Street(m, seed: 1);
        // The rows hang at z = -8, 9 and 26, and each starts two colours further on than the last.
        for (int row = 0; row < 3; row++)
            m.Festoon(Front - 0.1f, 0, 7, (line, i) => Sari(line, Cloths.Cycle(i + row * 2))).At(0, 0, row * 17 - 8);
        m.Put(Stall(3), -Walk, -20);
        m.Put(Stall(5), Walk, 4);
        m.Put(Stall(6), -Walk, 20);
        m.Put(Rickshaw, Walk, -9, yaw: -10);
        m.Put(Crates, Walk, 23);
        m.Put(Pots, Walk, -22);
        m.Put(Greenery.FlameTree, -Walk - 0.5f, 0);
    }

    public static void ClockSquare(MeshBuilder m)
    {
        // The two middle lots on the right stay empty, leaving room for the tower and the blossom
        // tree.
        Street(m, seed: 2, (side, lot) => side > 0 && lot is 2 or 3);
        m.Put(ClockTower, 5.7f, 6);
        m.Put(Greenery.BlossomTree, 7.5f, -5);
        m.Put(Stall(4), Walk, -3);
        m.Put(Stall(2), -Walk, -19);
        m.Put(Rickshaw, -Walk, 7, yaw: 5);
        m.Put(Rickshaw, Walk, -21, yaw: -12);
        m.Put(Greenery.Neem, -Walk - 0.5f, 19);
        m.Bunting(Front - 0.1f, 2, Cloths).At(0, 0, -8);
        m.Bunting(Front - 0.1f, -2, Cloths).At(0, 0, 22);
    }

    static void Street(MeshBuilder m, int seed, Func<int, int, bool>? isOpen = null)
    {
        m.Pavement(Front, Color.Hex("#F3DDB5"), Color.Hex("#E8C79A"));
        m.Land(Front, Sandstone.Shaded(0.25f), Sandstone);
        m.BackStreets(Walls, seed);
        foreach (int side in Sides)
        {
            for (int lot = 0; lot < Lots; lot++)
            {
                // With no isOpen the comparison is null against true, which fails, so every lot is
                // built.
                if (isOpen?.Invoke(side, lot) == true) continue;

                // Tall houses stand forward of low ones, which shows their end walls to the runner.
                bool tall = (lot + (side + 1) / 2) % 2 == 0;
                // The right side counts four ahead of the left, so facing lots differ. With seed
                // 1, lot 2 on the right is 2 + 7 + 4 = 13.
                int number = lot + seed * 7 + (side + 1) * 2;
                // Lots are centred on the piece: 2.5 is half of Lots - 1, and has to change if
                // Lots does.
                m.Put(house => ShopHouse(house, number, tall), side * (Front + (tall ? 0 : 1.3f)), (lot - 2.5f) * LotWidth);
                if (tall && side < 0) m.HouseShade(Front, (lot - 2.5f) * LotWidth, LotWidth - 1);
            }

            m.Put(Lamp, side * 3.6f, side * 7 - 9);
        }
    }

    static void ShopHouse(MeshBuilder m, int number, bool tall)
    {
        const float Width = LotWidth - 0.7f;
        int floors = tall ? 3 : 2;
        Color wall = Walls.Cycle(number), cloth = Cloths.Cycle(number * 3 + 2);
        var shutters = new[] { Teal, Coral, Cobalt }.Cycle(number);
        float roof = floors * Storey + 0.4f;
        m.Storeys(Width, floors, wall, wall == Walls[^1] ? Coral : Cream);
        ShopFront(m, cloth);
        m.Awning(6.4f, tall ? 1.4f : 2.4f, cloth, stripes: 9).At(0, 2.45f, 0);
        // The windows start on the second storey, above the shop front, so there is one row fewer
        // than there are floors.
        m.ShutteredWindow(shutters).At(-2.8f, Storey + 0.8f, 0).Repeat(3, 2.8f, 0, 0).Repeat(floors - 1, 0, Storey, 0);
        m.RoofTank(number % 3 == 0 ? Cobalt : Iron.Lighter(0.15f)).At(2.4f, roof, 1.6f);
        m.Block(2.6f, 1.9f, 2.6f, wall.Lighter(0.2f), roof).At(-2, 0, 4.6f);

        // The remainder keeps the cast below SignSheet.Shops, so the shop signs have to be the
        // first values of SignText.
        var trade = (SignText)(number * 3 % SignSheet.Shops);
        if (tall)
        {
            // The two rows here, and the balcony at the third storey, assume the three floors of a
            // tall house.
            m.ShutteredWindow(shutters).At(0, Storey + 0.8f, 0).Repeat(2, 0, Storey, 0).OnEndWalls(Width, 1.15f);
            // The poster is set 0.04 off its wall before the turn, so the gap ends up pointing
            // away from the end wall.
            Poster(m, number).At(0, 1.65f, -0.04f).Turn(0, -90, 0).At(Width / 2, 0, 1);
            Poster(m, number + 1).At(0, 1.65f, -0.04f).Turn(0, 90, 0).At(-Width / 2, 0, 1);
            m.Balcony(3.2f, shutters).At(0, 2 * Storey - 0.1f, 0);
            // The sign hangs edge-on to the front, with its middle halfway along the rod that
            // holds it.
            m.Signboard(trade, 1.9f, cloth == Sunflower ? Berry : cloth, Cream).Turn(0, 90, 0).At(Width / 2 - 0.2f, 4.5f, -1.15f);
            m.Rod(new(Width / 2 - 0.2f, 5.12f, 0), new(Width / 2 - 0.2f, 5.12f, -2.3f), 0.05f, Iron);
        }
        else
        {
            m.Ledge(Width - 0.6f, 0.1f, 0.6f, shutters, Storey + 2.4f);
            m.Signboard(trade, 2.6f, Cream, Berry).At(0, roof + 0.8f, 0.1f);
        }
    }

    static void ShopFront(MeshBuilder m, Color paint)
    {
        // The flat layers step outwards from 0.04 to 0.2 in front of the wall, which fixes what
        // covers what.
        m.Quad(6, 2.5f, Cream).At(0, 1.25f, -0.04f);
        m.Quad(3.9f, 2.2f, Dusk).Gradient(Apricot.Shaded(0.5f), Dusk).At(-0.85f, 1.2f, -0.08f);
        m.Quad(1.3f, 2.2f, paint).Gradient(paint.Shaded(), paint).At(2.05f, 1.1f, -0.08f);
        m.Quad(0.42f, 0.75f, paint.Lighter(0.35f)).At(1.76f, 0.6f, -0.11f).Repeat(2, 0.58f, 0, 0).Repeat(2, 0, 1, 0);
        m.Ledge(3.9f, 0.85f, 0.5f, paint.Lighter(0.3f), 0).Without(Vector3.Down).At(-0.85f, 0, 0);
        // Five cloths run from x = -2.3 to 0.58, inside the dark opening, and every other one
        // hangs 0.1 higher.
        for (int i = 0; i < 5; i++) m.Quad(0.45f, 0.55f, Cloths.Cycle(i)).At(i * 0.72f - 2.3f, 1.15f + i % 2 * 0.1f, -0.2f);
    }

    static Shape Poster(MeshBuilder m, int number) => m.Group(poster =>
    {
        poster.Quad(1.5f, 1.9f, Cream);
        poster.Polygon(Outlines.Star(0.5f, 0.36f, 8), Cloths.Cycle(number)).At(0, 0.38f, -0.03f);
        poster.Letters((SignText)(number % SignSheet.Shops), 1.4f, Iron).At(0, -0.5f, -0.03f);
    });

    static Shape Sari(MeshBuilder m, Color color) => m.Group(cloth =>
    {
        // The cloth hangs down from y = 0, so its top edge meets the line.
        cloth.Quad(1.1f, 0.6f, color).Gradient(color.Lighter(0.3f), color).At(0, -0.3f, 0);
        cloth.Polygon([(-0.55f, -0.6f), (0.55f, -0.6f), (0, -0.88f)], Butter);
    }).Glow(0.4f).TwoSided();

    static void ClockTower(MeshBuilder m)
    {
        m.Block(3.8f, 3.4f, 3.8f, Brick).Gradient(Brick.Shaded(), Rose);
        m.Block(3.1f, 8, 3.1f, Rose, y: 3.4f).Gradient(Rose, Apricot);
        m.Box(4, 0.35f, 4, Cream).At(0, 3.4f, 0).Repeat(3, 0, 4, 0);
        // One side is modelled against the upper block's wall, half of 3.1 out, and copied to all
        // four. The low window comes 0.35 further forward to reach the wider base, at 1.9.
        m.Group(face =>
        {
            face.ArchedWindow(1.5f, 2.5f, Cream).At(0, 0.1f, -0.35f);
            face.ArchedWindow(0.9f, 2, Cream).At(0, 4.4f, 0);
            face.Polygon(Outlines.Circle(1.3f, 14), Iron).At(0, 9.4f, -0.04f);
            face.Polygon(Outlines.Circle(1.12f, 14), Cream).Glow(0.6f).At(0, 9.4f, -0.08f);
            // Both hands are one outline that meets near the centre, with the longer hand to the
            // right.
            face.Polygon([(0, -0.15f), (0.8f, 0.55f), (0, 0.13f), (-0.55f, 0.4f)], Iron).At(0, 9.4f, -0.12f);
        }).At(0, 0, -1.55f).Around(4);
        m.Onion(1.6f, Teal, sides: 10).At(0, 11.5f, 0);
    }
}
