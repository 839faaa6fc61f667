/*
 * Builds the table of boards and vehicles that heroes ride, with a mesh, a seat and an exhaust
 * point for each, and looks them up by power-up and item. The static table calls Board or
 * MeshBuilder.Make with one modelling method per ride, and those methods share Deck, Wheel, Lamp
 * and Handlebar for recurring parts. Model wraps a mesh for display, while Of hands out the plain
 * rows. In the models +z is ahead and y is height; transforms chained on a shape apply in the
 * order written, so swapping two of them can change the result.
 */
using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>One board or vehicle: where its rider's feet would be if he stood, where its exhaust is, and the exhaust's colour.</summary>
sealed record Ride(Mesh Mesh, Vector3 Seat, Vector3 Exhaust, Color Flame);

/// <summary>The hover boards and the vehicles of the two head starts, in the store's order.</summary>
public static class Rides
{
    /// <summary>The height of a board's deck.</summary>
    internal const float DeckHeight = 0.2f;

    /// <summary>
    /// Rows follow the numeric values of SpecialPowerUpTypes and entries follow the item number,
    /// because Of and Model index with both directly. Inserting an entry in the middle shifts the
    /// later ones to other meshes, seats and exhausts.
    /// </summary>
    static readonly Ride[][] ByKind =
    [
        [
            Board("Street Surfer", Surfer, Ice),
            Board("Horseshoe", Horseshoe, Ice),
            Board("Golden Peacock", Peacock, Gold),
            Board("Flying Carpet", Carpet, Pink),
        ],
        [
            new(MeshBuilder.Make("Scooter", Scooter), new(0, 0.3f, -0.15f), new(0, 0.3f, -0.85f), Orange),
            new(MeshBuilder.Make("Rickshaw", Rickshaw), new(0, 0.35f, 0), new(0, 0.3f, -0.95f), Orange),
            new(MeshBuilder.Make("Racing Kart", Kart), new(0, 0.02f, -0.15f), new(0, 0.35f, -0.95f), Ice),
        ],
        [
            new(MeshBuilder.Make("Biplane", Biplane), new(0, 0.4f, -0.2f), new(0, 0.6f, -1.25f), Cream),
            new(MeshBuilder.Make("Festival Rocket", Rocket), new(0, 0.55f, 0), new(0, 0.6f, -1.1f), Orange),
            new(MeshBuilder.Make("Saucer", Saucer), new(0, 0.3f, 0), new(0, 0.45f, -0.9f), Pink),
        ],
    ];

    /// <summary>
    /// Showpiece centres the mesh and divides by its longest side, so the ride's Seat and Exhaust
    /// do not fit the object returned here. An item outside the row throws.
    /// </summary>
    public static SceneObject Model(SpecialPowerUpTypes kind, int item) => Showpiece.Of(Of(kind)[item].Mesh);

    /// <summary>
    /// Returns the table's own array, not a copy, so writing to it would change the ride for all
    /// callers. Only the values 0 to 2 have a row; others throw.
    /// </summary>
    internal static Ride[] Of(SpecialPowerUpTypes kind) => ByKind[(int)kind];

    /// <summary>
    /// Board models are built around the middle of their deck. Half of Deck's 0.06 thickness is
    /// taken off the lift, so the group rises by 0.17 and the slab's top comes to DeckHeight, 0.2.
    /// The seat stays at the origin and does not include that height.
    /// </summary>
    static Ride Board(string name, Action<MeshBuilder> model, Color flame) =>
        new(MeshBuilder.Make(name, m => m.Group(model).At(0, DeckHeight - 0.03f, 0)), Vector3.Zero, new(0, 0.12f, -0.6f), flame);

    /// <summary>Lays an outline flat, its +y ahead, and curls both ends up.</summary>
    static Shape Deck(MeshBuilder m, (float X, float Y)[] outline, Color color, float curl) => m
        .Extrude(outline, 0.06f, color, 0.018f).Turn(90, 0, 0).Cut(0.2f).Warp(p => p + Vector3.Up * curl * MathF.Pow(p.Z, 4)).Gloss(0.5f);

    /// <summary>
    /// The cylinder is tipped so that its axle lies along x, then raised by its own radius to rest
    /// on y = 0. Callers therefore give only the position across and along, and wheels of different
    /// sizes still share the ground; a y from them is added on top.
    /// </summary>
    static Shape Wheel(MeshBuilder m, float radius, float width) => m.Group(wheel =>
    {
        wheel.Cylinder(radius, width, Slate, 12, radius * 0.22f);
        // The hub is 0.02 wider than the tyre, so it stands out by 0.01 on both sides instead of
        // vanishing inside it.
        wheel.Cylinder(radius * 0.5f, width + 0.02f, Cream, 8);
    }).Turn(0, 0, 90).At(0, radius, 0);

    static Shape Lamp(MeshBuilder m, float radius, Color color) => m.Sphere(radius, color, 6).Glow(0.8f);

    /// <summary>
    /// Adds two separate shapes and returns neither, so the caller cannot move the result and must
    /// pass both points in the model's final coordinates.
    /// </summary>
    static void Handlebar(MeshBuilder m, Vector3 foot, Vector3 top)
    {
        m.Tube([foot, top], 0.035f, Steel);
        m.Capsule(0.035f, 0.62f, Slate, 6).Turn(0, 0, 90).At(top);
    }

    static void Surfer(MeshBuilder m)
    {
        // Deck raises a point by curl times z to the fourth power: at the tips, z = 0.65, that is
        // 0.6 * 0.18, or about 0.11, while the middle stays almost flat for the feet.
        Deck(m, Outlines.RoundedRectangle(0.5f, 1.3f, 0.24f, 4), Orange, 0.6f).Stripes(Axis3.X, 5, Orange, Cream, Teal, Cream, Orange);
        m.Cylinder(0.15f, 0.07f, Slate, 10).At(0, -0.06f, 0.33f).MirrorZ();
        m.Torus(0.15f, 0.025f, Ice, 10, 4).At(0, -0.1f, 0.33f).MirrorZ().Glow();
    }

    static void Horseshoe(MeshBuilder m)
    {
        // A curl of 0 keeps the deck flat, since the horseshoe laid along it is not bent either.
        Deck(m, Outlines.RoundedRectangle(0.5f, 1, 0.22f), Slate, 0).At(0, 0, -0.08f);
        // The arc's y becomes z, so the half circle closes the shoe behind, reaching z = -0.63,
        // and its ends at x = 0.28 and -0.28 meet the straight arms that run ahead.
        Vector3[] bend = [.. Outlines.Arc(0.28f, 0, -180, 6).Select(p => new Vector3(p.X, 0, p.Y - 0.35f))];
        m.Tube([new(0.28f, 0, 0.45f), .. bend, new(-0.28f, 0, 0.45f)], 0.085f, Red, 8).Gloss();
        m.Cylinder(0.09f, 0.24f, Steel, 8).Turn(90, 0, 0).At(0.28f, 0, 0.57f).MirrorX().Gloss();
        m.Polygon(Outlines.Circle(0.13f, 12), Gold).Turn(90, 0, 0).At(0, 0.034f, -0.05f);
    }

    static void Carpet(MeshBuilder m)
    {
        m.Box(0.74f, 0.04f, 1.25f, Gold);
        // Smaller than the gold sheet but 0.01 thicker, so it shows on both faces and leaves the
        // gold as a border.
        m.Box(0.62f, 0.05f, 1.12f, Wine);
        m.Polygon(Outlines.Star(0.17f, 0.1f, 4), Teal).Turn(90, 0, 0).At(0, 0.032f, -0.36f).Repeat(3, 0, 0, 0.36f);
        m.Cone(0.04f, 0.14f, Cream, 5).Turn(-90, 0, 0).At(-0.32f, 0, 0.68f).Repeat(5, 0.16f, 0, 0).MirrorZ();
        // Must come last, so that stars and tassels bend with the cloth, and Cut must precede Warp
        // to give it points to move. The cube keeps the sign of z: the front edge at 0.625 rises
        // by about 0.1 and the rear edge sinks as much.
        m.All().Cut(0.12f).Warp(p => p + Vector3.Up * 0.42f * p.Z * p.Z * p.Z);
    }

    static void Peacock(MeshBuilder m)
    {
        Deck(m, Outlines.Smooth([(0, -0.55f), (0.25f, -0.3f), (0.23f, 0.25f), (0, 0.7f), (-0.23f, 0.25f), (-0.25f, -0.3f), (0, -0.55f)]),
            Gold, 0.5f);
        m.Limb(new(0, 0.08f, 0.62f), new(0, 0.3f, 0.72f), 0.05f, 0.07f, Blue, 8).Gloss();
        m.Cone(0.03f, 0.1f, Gold, 5).Turn(90, 0, 0).At(0, 0.3f, 0.82f);
        for (int i = -2; i <= 2; i++)
        {
            // Each feather is modelled with its root at the origin, so the turn swings it about
            // the root. The five angles run from -50 to 50 degrees, and only then does the fan
            // move to the tail.
            m.Group(feather =>
            {
                feather.Ellipsoid(0.2f, 0.035f, 0.55f, Green, 8).At(0, 0, -0.27f);
                feather.Ellipsoid(0.13f, 0.045f, 0.16f, Gold, 6).At(0, 0.006f, -0.39f);
                feather.Ellipsoid(0.07f, 0.05f, 0.09f, Violet, 6).At(0, 0.014f, -0.39f);
            }).Turn(16, i * 25, 0).At(0, 0, -0.33f);
        }
    }

    static void Scooter(MeshBuilder m)
    {
        Wheel(m, 0.2f, 0.16f).At(0, 0, 0.58f).MirrorZ();
        m.Box(0.46f, 0.08f, 0.9f, Cream, 0.03f).At(0, 0.24f, 0.05f);
        m.Ellipsoid(0.64f, 0.46f, 0.86f, Red).At(0, 0.42f, -0.4f).Gloss();
        m.RoundedBox(0.34f, 0.12f, 0.6f, Leather, 0.05f, 1).At(0, 0.64f, -0.3f);
        m.RoundedBox(0.56f, 0.62f, 0.12f, Red, 0.06f, 1).Turn(-12, 0, 0).At(0, 0.54f, 0.44f).Gloss();
        m.Dome(0.24f, Red, 10).Scale(0.6f, 1, 1.1f).At(0, 0.22f, 0.6f).Gloss();
        Handlebar(m, new(0, 0.7f, 0.4f), new(0, 0.95f, 0.2f));
        Lamp(m, 0.09f, Cream).At(0, 0.92f, 0.33f);
        Lamp(m, 0.07f, Gold).At(0, 0.5f, -0.8f);
    }

    static void Rickshaw(MeshBuilder m)
    {
        Wheel(m, 0.22f, 0.16f).At(0.5f, 0, -0.5f).MirrorX();
        Wheel(m, 0.2f, 0.14f).At(0, 0, 0.75f);
        m.RoundedBox(0.96f, 0.52f, 1.3f, Green, 0.14f, 1).At(0, 0.46f, -0.22f).Stripes(Axis3.Y, 4, Green, Green, Gold, Green).Gloss(0.6f);
        m.RoundedBox(0.76f, 0.75f, 0.4f, Green, 0.16f, 1).Taper(0.85f, 0.6f).At(0, 0.62f, 0.58f).Gloss(0.6f);

        // The hood is folded back, so that the driver shows.
        m.Tube(Paths.Smooth([new(-0.46f, 0, 0), new(-0.4f, 0.3f, 0), new(0.4f, 0.3f, 0), new(0.46f, 0, 0)], 3), 0.07f, Gold)
            .Turn(-50, 0, 0).At(0, 0.68f, -0.5f).Repeat(2, 0, -0.05f, -0.13f);
        m.Tube([new(-0.3f, 0.95f, 0.58f), new(-0.28f, 1.4f, 0.52f), new(0.28f, 1.4f, 0.52f), new(0.3f, 0.95f, 0.58f)], 0.035f, Gold);
        Handlebar(m, new(0, 0.8f, 0.5f), new(0, 1, 0.33f));
        Lamp(m, 0.1f, Cream).At(0, 0.72f, 0.75f);
        Lamp(m, 0.07f, Red).At(0.32f, 0.42f, -0.86f).MirrorX();
    }

    static void Kart(MeshBuilder m)
    {
        Wheel(m, 0.25f, 0.24f).At(0.48f, 0, -0.55f).MirrorX();
        Wheel(m, 0.18f, 0.18f).At(0.44f, 0, 0.62f).MirrorX();
        // The body is flattened before it is lifted; the other way round, the scale would also
        // shrink the height of 0.32. The three colours repeat over five bands as blue, blue,
        // cream, blue, blue, which puts the cream down the middle.
        m.Limb(new(0, 0, -0.5f), new(0, 0, 0.85f), 0.36f, 0.18f, Blue, 12).Scale(1, 0.65f, 1).At(0, 0.32f, 0)
            .Stripes(Axis3.X, 5, Blue, Blue, Cream).Gloss();
        m.Box(1.05f, 0.05f, 0.26f, Gold, 0.02f).Turn(14, 0, 0).At(0, 0.68f, -0.8f);
        m.Box(0.05f, 0.3f, 0.16f, Slate).At(0.2f, 0.53f, -0.76f).MirrorX();
        m.Box(0.9f, 0.05f, 0.2f, Gold, 0.02f).At(0, 0.18f, 0.95f);
        m.Torus(0.16f, 0.03f, Slate, 10, 4).Turn(-60, 0, 0).At(0, 0.66f, 0.2f);
    }

    static void Rocket(MeshBuilder m)
    {
        m.Cylinder(0.32f, 1.5f, Red, 14).Stripes(Axis3.Y, 7, Red, Cream).Gloss(0.6f);
        m.Cone(0.42f, 0.65f, Gold, 14).On(0.75f).Gloss();
        // The nozzle is 0.25 tall and starts at -1, so it ends at -0.75, just where the hull of
        // length 1.5 begins. The nose starts at 0.75 for the same reason.
        m.Cone(0.3f, 0.25f, Slate, 12, topRadius: 0.2f).On(-1);
        m.Extrude([(0.3f, -0.2f), (0.3f, -0.72f), (0.72f, -0.98f), (0.68f, -0.55f)], 0.06f, Teal, 0.02f).Turn(0, 45, 0).Around(4);
        // The rocket is modelled upright and tipped here so that its nose points ahead. The
        // handlebar is added afterwards because its points are already those of the lying rocket.
        m.All().Turn(90, 0, 0).At(0, 0.6f, 0);
        Handlebar(m, new(0, 0.9f, 0.45f), new(0, 1.2f, 0.34f));
    }

    static void Biplane(MeshBuilder m)
    {
        m.Limb(new(0, 0.66f, -1.1f), new(0, 0.62f, 0.45f), 0.12f, 0.38f, Gold, 12).Gloss(0.6f);
        // Six colours over nine bands start again at the seventh, which puts cream second from
        // both tips. Repeat sets the upper wing at y = 1.22 and z = 0.5, and the struts below end
        // at those numbers, so change them together.
        m.Extrude(Outlines.RoundedRectangle(2, 0.5f, 0.22f), 0.07f, Red, 0.02f).Stripes(Axis3.X, 9, Red, Cream, Red, Red, Red, Red)
            .Turn(90, 0, 0).At(0, 0.5f, 0.35f).Repeat(2, 0, 0.72f, 0.15f);
        m.Tube([new(0.7f, 0.5f, 0.35f), new(0.7f, 1.22f, 0.5f)], 0.025f, Cream).MirrorX();
        m.Ellipsoid(0.9f, 0.06f, 0.3f, Red, 10).At(0, 0.7f, -1.05f);
        m.Ellipsoid(0.06f, 0.48f, 0.32f, Red, 10).At(0, 0.88f, -1.08f);
        // The blade is moved off the hub before Around copies it about z, and the finished
        // propeller then goes to the nose. With the moves swapped, the blades would circle the
        // wrong point.
        m.Ellipsoid(0.13f, 0.5f, 0.04f, Cream, 6).At(0, 0.27f, 0).Around(3, Axis3.Z).At(0, 0.62f, 0.86f);
        m.Sphere(0.1f, Red, 8).At(0, 0.62f, 0.88f);
        Wheel(m, 0.14f, 0.1f).At(0.3f, 0.12f, 0.4f).MirrorX();
    }

    static void Saucer(MeshBuilder m)
    {
        m.Lathe([(0, 0.25f), (0.5f, 0.3f), (0.92f, 0.52f), (0.92f, 0.58f), (0.45f, 0.8f), (0, 0.8f)], Steel, 18).Gloss();
        m.Torus(0.43f, 0.07f, Violet, 16, 6).At(0, 0.8f, 0).Gloss();
        m.Torus(0.92f, 0.06f, Violet, 18, 5).At(0, 0.55f, 0).Gloss();
        // At 0.7 from the axis the upper shell is about 0.68 high, so the eight lamps sit half
        // sunk in its slope.
        Lamp(m, 0.08f, Gold).At(0, 0.69f, 0.7f).Around(8);
        m.Tube([new(0.35f, 0.8f, -0.3f), new(0.55f, 1.25f, -0.45f)], 0.018f, Steel, 4).MirrorX();
        Lamp(m, 0.07f, Pink).At(0.55f, 1.28f, -0.46f).MirrorX();
    }
}
