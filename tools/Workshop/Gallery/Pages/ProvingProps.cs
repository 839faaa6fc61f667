/*
 * Models street props in code by chaining shapes, placements and colours on a MeshBuilder. Stall,
 * Coin and Block each return a finished mesh; Block joins a stretch of road with houses, a tree, a
 * stall and a rope of pennants, using House and Tree for its parts. The colours and the Sun
 * texture are shared static fields. Placement calls take effect in the order written, so moving a
 * turn before or after a shift changes the result.
 */
namespace Torvik.Workshop;

/// <summary>The models of the proving street.</summary>
static class ProvingProps
{
    public const float BlockLength = 24;

    /// <summary>
    /// Block picks from these by remainder, so colours can be added freely for the houses; its
    /// pennants use the first five.
    /// </summary>
    public static readonly Color[] Walls =
        [.. new[] { "#FFB85C", "#F2777A", "#5CC8C0", "#F9E79F", "#9B8CE8", "#F7F0E1" }.Select(Color.Hex)];

    static readonly Color Wood = Color.Hex("#B9773E"), Cream = Color.Hex("#FFF6DC"), Red = Color.Hex("#E63946");
    static readonly Color Gold = Color.Hex("#FFC928"), Ink = Color.Hex("#2B2D42"), Leaf = Color.Hex("#3FAE5A");

    /// <summary>
    /// Static fields are set in textual order, so this must stay below Red, which the painting
    /// reads.
    /// </summary>
    static readonly Texture Sun = new Texture(64, 64) { Mipmaps = true }.Paint(uv =>
    {
        var p = uv - new Vector2(0.5f);
        // The edge lies at 0.36 plus or minus 0.08, ten times round, which draws ten rays and
        // stays inside the half-width of 0.5. The factor 60 takes alpha from 0 to 1 over a
        // sixtieth of the width, about one of the 64 pixels, for a smooth rim.
        return Red.WithAlpha((0.36f + 0.08f * MathF.Cos(10 * MathF.Atan2(p.Y, p.X)) - p.Length()) * 60);
    });

    public static Mesh Stall() => MeshBuilder.Make("Stall", m =>
    {
        m.Box(2.2f, 0.9f, 1.1f, Wood, bevel: 0.06f).On().ShadeGround(0.6f);
        m.Box(2.4f, 0.1f, 1.3f, Wood.Lighter(0.3f), bevel: 0.04f).On(0.9f);
        m.Cylinder(0.05f, 2.3f, Wood, sides: 5).On().At(1.1f, 0, 0.55f).MirrorX().MirrorZ();
        m.Box(2.7f, 0.3f, 1.7f, Red, bevel: 0.05f).Taper(1, 0.3f).On(2.25f).Stripes(Axis3.X, 7, Red, Cream);
        // Seven half discs 0.386 apart cover 2.7, the awning's width, so each hangs under one of
        // its seven stripes. Change the width, step and stripe count together.
        m.Polygon(Outlines.Arc(0.19f, 180, 360, 4), Red).At(-1.157f, 2.3f, -0.85f).Repeat(7, 0.386f, 0, 0).TwoSided()
            .Stripes(Axis3.X, 7, Red, Cream);
        m.Sphere(0.17f, Color.Hex("#FF7B00"), sides: 6).On(1).At(-0.9f, 0, -0.3f).Repeat(3, 0.33f, 0, 0);
        m.Ellipsoid(0.7f, 0.45f, 0.45f, Leaf, sides: 8).On(1).At(0.6f, 0, -0.2f).Gloss();
        // The counter's front lies at -0.55, half its depth of 1.1, so the decal floats 0.02
        // before it and does not flicker against the wood.
        m.Decal(0.7f, 0.7f, Sun).At(0, 0.48f, -0.57f);
        m.Shadow(3.6f, 2.4f);
    });

    public static Mesh Coin() => MeshBuilder.Make("Coin", m =>
    {
        // The turn makes the flat face look along Z. That face lies 0.06 from the centre, and the
        // star at 0.065 sits just clear of it, with a mirrored copy on the back.
        m.Cylinder(0.36f, 0.12f, Gold, bevel: 0.04f).Turn(90, 0, 0).Gloss().Glow(0.35f);
        m.Polygon(Outlines.Star(0.23f, 0.11f), Color.Hex("#F29A0E")).At(0, 0, -0.065f).MirrorZ();
    });

    /// <summary>
    /// The number varies colours, heights and sides between blocks. It must not be negative, or the
    /// remainder that picks a wall colour could be negative too and fall outside the array.
    /// </summary>
    public static Mesh Block(int number) => MeshBuilder.Make("Block", m =>
    {
        m.Floor(8, BlockLength, Color.Hex("#565B73"));
        // Dashes 2 long and 4 apart run from -10 to 12, the block's end, and the next block's
        // first dash starts 2 later, so the pattern continues across the seam. A different
        // BlockLength would break it.
        m.Floor(0.14f, 2, Cream).At(1.2f, 0.01f, -9).Repeat(6, 0, 0, 4).MirrorX();
        m.Box(0.3f, 0.25f, BlockLength, Gold).On().At(3.9f, 0, 0).Stripes(Axis3.Z, 12, Color.Hex("#FFD23F"), Ink).MirrorX();
        m.Floor(8, BlockLength, Color.Hex("#E8CFA8")).At(8, 0.2f, 0).MirrorX();
        for (int i = 0; i < 6; i++)
        {
            // Even i gives -1 and odd i gives 1, so houses alternate between the two sides, while
            // i / 2 * 8 - 8 sets each pair at -8, 0 or 8. The sum i + number leaves 0, 1 or 2 when
            // divided by 3, giving 2, 3 or 2 floors.
            float side = i % 2 * 2 - 1;
            m.Group(house => House(house, Walls[(i + number * 2) % Walls.Length], floors: 2 + (i + number) % 3 % 2))
                .Turn(0, 90 * side, 0).At(9.5f * side, 0.2f, i / 2 * 8 - 8);
        }

        // The first turn angles the stall itself; the second, after the shift, swings it round the
        // block's centre. Odd numbers thus put it across the road, and the tree below swaps sides
        // with it.
        m.Add(Stall()).Turn(0, 70, 0).At(5.2f, 0.2f, -4).Turn(0, 180 * number, 0);
        m.Group(Tree).At(-5.1f, 0.2f, 3).Turn(0, 180 * number, 0);
        var rope = Paths.Hanging(new(-6.5f, 7.2f, 0), new(6.5f, 7.2f, 0), sag: 1, steps: 16);
        m.Tube(rope, 0.025f, Ink, sides: 3);
        foreach (var (i, knot) in rope.Index()) m.Polygon([(-0.3f, 0), (0.3f, 0), (0, -0.6f)], Walls[i % 5]).At(knot);
        m.All().Cut();
    });

    static void House(MeshBuilder m, Color wall, int floors)
    {
        float height = floors * 3;
        // The underside and the back are left out because they are not seen: the windows are on
        // the opposite face, which Block turns towards the road.
        m.Box(7.8f, height, 6, wall).On().Without(Vector3.Down, Vector3.Forward).ShadeGround(1.6f).ShadeUnder(height, 1);
        m.Box(8.2f, 0.4f, 6.5f, Cream, bevel: 0.1f).On(height);
        // One window is modelled and then repeated three times across and once per floor. The
        // upward step of 3 must match the 3 per floor used for the height.
        m.Group(window =>
        {
            window.Extrude(Outlines.Arch(1.5f, 2, steps: 4), 0.2f, Cream).Without(Vector3.Forward);
            window.Polygon(Outlines.Arch(1.1f, 1.65f, steps: 4), Ink)
                .Gradient(Color.Hex("#2F4FC4"), Color.Hex("#7FC8F8")).At(0, 0.15f, -0.12f);
        }).At(-2.4f, 0.5f, -3).Repeat(3, 2.4f, 0, 0).Repeat(floors, 0, 3, 0);
    }

    static void Tree(MeshBuilder m)
    {
        m.Limb(Vector3.Zero, new(0.1f, 2.6f, 0), 0.22f, 0.14f, Wood, sides: 6);
        m.Group(crown =>
        {
            crown.Sphere(0.9f, Leaf, sides: 9).At(0.6f, 3, 0).Around(3);
            crown.Sphere(1, Leaf, sides: 9).At(0, 3.7f, 0);
        }).Gradient(Leaf, Color.Hex("#8BD450"));
        m.Shadow(3, 3);
    }
}
