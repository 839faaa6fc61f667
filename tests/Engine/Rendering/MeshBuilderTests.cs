/*
 * Checks the meshes that MeshBuilder.Make returns by measuring their triangles against figures
 * worked out beforehand. Make runs a model delegate on a builder, Faces turns the mesh's indices
 * into triples of corners, and Outward gives a triangle's direction and size. The later tests
 * compare a mesh with its coarse copy, which a worker makes, so they go through AwaitCoarse before
 * they look at it.
 */
namespace Torvik.Tests;

/// <summary>The shapes that models are built from.</summary>
public class MeshBuilderTests
{
    static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes are worked out from the ideal shape. The limb is a cylinder of 6.28 and two half
    /// balls of 4.19 together, 10.47; the L-shaped outline covers 4 - 1 = 3 and is 2 deep, 6; the
    /// unit box is doubled by the mirror and then repeated three times, 6.
    /// </summary>
    static readonly Dictionary<string, (Func<MeshBuilder, Shape> Model, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(1, 2, 3, Paint), 6),
        ["bevelled box"] = (m => m.Box(1, 2, 3, Paint, bevel: 0.1f), 5.885f),
        ["rounded box"] = (m => m.RoundedBox(2, 2, 2, Paint, radius: 0.5f, steps: 4), 6.88f),
        ["sphere"] = (m => m.Sphere(1, Paint, sides: 48), 4.19f),
        ["cone"] = (m => m.Cone(1, 3, Paint, sides: 48), 3.14f),
        ["torus"] = (m => m.Torus(2, 0.5f, Paint, sides: 48, tubeSides: 32), 9.87f),
        ["limb pointing down"] = (m => m.Limb(Vector3.Zero, Vector3.Down * 2, 1, 1, Paint, sides: 48), 10.47f),
        ["tube"] = (m => m.Tube([new(0, 0, 0), new(1, 0, 0), new(2, 0, 0)], 1, Paint, sides: 48), 6.28f),
        ["clockwise concave outline"] = (m => m.Extrude([(0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)], 2, Paint), 6),
        ["mirrored and repeated"] = (m => m.Box(1, 1, 1, Paint).At(2, 0, 0).MirrorX().Repeat(3, 0, 2, 0), 6),
        ["cut and striped"] = (m => m.Box(1, 1, 19, Paint).Cut().Stripes(Axis3.X, 3, Paint, Color.Red).At(3, 3, 3), 19),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or an inside-out triangle changes the signed volume; the offset keeps faces off the origin, where they would not count.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var faces = Faces(MeshBuilder.Make(name, m => Solids[name].Model(m).At(5, 7, 11)));

        // A triangle and the origin span a tetrahedron with a sixth of this dot product as its
        // volume. Triangles facing the origin count as negative, so a closed solid adds up to just
        // its inside.
        float volume = faces.Sum(face => Vector3.Dot(face[0].Position, Outward(face))) / 6;

        // Flat facets cut a little off round shapes: 48 sides cover about 99.7% of a circle, hence
        // the 1.5% of room.
        Assert.InRange(volume / Solids[name].Volume, 0.985f, 1.015f);
        Assert.All(faces, face => Assert.All(face, corner => Assert.True(Vector3.Dot(corner.Normal, Outward(face)) > 0)));
    }

    [Fact]
    public void CuttingLeavesNoFaceLongerThanTheStep()
    {
        var road = MeshBuilder.Make("Road", m => m.Floor(8, 30, Paint).Cut(every: 4));

        Assert.All(Faces(road), face => Assert.InRange(face.Max(v => v.Position.Z) - face.Min(v => v.Position.Z), 0, 4.01f));
        // Half of Outward's Y is the area seen from above, 240 in all; gaps or flipped triangles
        // lower it and overlaps raise it.
        Assert.Equal(8 * 30, Faces(road).Sum(face => Outward(face).Y) / 2, 0.01f);
    }

    [Fact]
    public void MergingKeepsDecalsTogetherByTexture()
    {
        var sign = MeshBuilder.Make("Sign", m => m.Decal(1, 1, Texture.White));

        var street = MeshBuilder.Make("Street", m =>
        {
            m.Box(1, 1, 1, Paint);
            m.Add(sign).Repeat(3, 2, 0, 0);
        });

        // Repeat acts on the added sign alone, so one box remains with 6 sides of 4 corners. The
        // signs stand at X 0, 2 and 4, the last reaching 4.5, and their three quads share one
        // decal of 6 triangles.
        Assert.Equal(24, street.Vertices.Length);
        Assert.Equal(6, Faces(Assert.Single(street.Decals.ToArray()).Quads).Count);
        Assert.Equal(4.5f, street.Bounds.Max.X);
    }

    [Fact]
    public void ASolidBoxLeavesOutTheShadowPaintedAroundIt()
    {
        var lorry = MeshBuilder.Make("Lorry", m =>
        {
            m.Box(1, 2, 4, Paint).At(0, 1, 0);
            m.Shadow(3, 6);
        });

        // The box is 2 tall around height 1, so it spans 0 to 2. The shadow, 6 long, stretches
        // Bounds to 3 either way but must not touch SolidBounds.
        Assert.Equal(new Bounds(new(-0.5f, 0, -2), new(0.5f, 2, 2)), lorry.SolidBounds);
        Assert.Equal(-3, lorry.Bounds.Min.Z, 0.001f);
        Assert.Equal(3, lorry.Bounds.Max.Z, 0.001f);
    }

    [Fact]
    public void OnlySmallModelsWithFinelyRoundedShapesGetACoarseCopy()
    {
        var ball = MeshBuilder.Make("Ball", m => m.Sphere(0.5f, Paint, sides: 18));
        var bead = MeshBuilder.Make("Bead", m => m.Sphere(0.5f, Paint, sides: 6));
        var crate = MeshBuilder.Make("Crate", m => m.Box(1, 1, 1, Paint, bevel: 0.1f));
        var dome = MeshBuilder.Make("Dome", m => m.Sphere(10, Paint, sides: 18));

        Assert.InRange(Faces(ball.AwaitCoarse()!).Count / (float)Faces(ball).Count, 0.3f, 0.6f);
        Assert.InRange(ball.Coarse!.Bounds.Size.X, 0.95f, 1);
        // The bead has few sides to begin with, the crate has no round shape, and the dome is 20
        // across.
        Assert.All([bead, crate, dome], mesh => Assert.Null(mesh.AwaitCoarse()));
    }

    // Parts come as finished meshes, groups and builders of their own, as wheels do on a car.
    [Fact]
    public void ACoarseCopyIsCoarseInEveryPart()
    {
        var wheel = MeshBuilder.Make("Wheel", Wheel);
        var hub = MeshBuilder.Make("Hub", Hub);
        var axle = MeshBuilder.Make("Axle", m => m.Tube([Vector3.Zero, Vector3.UnitX], 0.05f, Paint, sides: 12));

        var cart = MeshBuilder.Make("Cart", m =>
        {
            m.Add(wheel).At(0.5f, 0, 0);
            m.Group(Hub);
            var own = new MeshBuilder();
            own.Tube([Vector3.Zero, Vector3.UnitX], 0.05f, Paint, sides: 12);
            m.Add(own);
        });

        // A part taken over in its fine form would push the cart's count above this sum.
        int coarse = Faces(wheel.AwaitCoarse()!).Count + Faces(hub.AwaitCoarse()!).Count + Faces(axle.AwaitCoarse()!).Count;
        Assert.Equal(coarse, Faces(cart.AwaitCoarse()!).Count);
        Assert.Equal(Faces(wheel).Count + Faces(hub).Count + Faces(axle).Count, Faces(cart).Count);
    }

    // The worker is held up, so the cart's copy has to model the wheel's copy itself, in the middle of its own.
    [Fact]
    public void ACopyThatMakesThatOfAPartOnTheWayStaysCoarse()
    {
        using var gate = new ManualResetEventSlim();
        int runs = 0;
        var holdUp = MeshBuilder.Make("HoldUp", m =>
        {
            // The first run builds HoldUp itself; the second is for its coarse copy and blocks the
            // worker. The time limit frees the worker even if the gate is not opened.
            if (++runs == 2) gate.Wait(TimeSpan.FromSeconds(10));
            Hub(m);
        });

        try
        {
            var wheel = MeshBuilder.Make("Wheel", Wheel);
            var cart = MeshBuilder.Make("Cart", m =>
            {
                // The wheel comes before the hub on purpose: if modelling the wheel's copy ended
                // the coarse mode of the cart's own, the hub after it would come out fine and the
                // counts would differ.
                m.Add(wheel);
                Hub(m);
            });
            var hub = MeshBuilder.Make("Hub", Hub);

            int cartTriangles = Faces(cart.AwaitCoarse()!).Count;

            Assert.Equal(Faces(wheel.AwaitCoarse()!).Count + Faces(hub.AwaitCoarse()!).Count, cartTriangles);
        }
        finally
        {
            gate.Set();
        }
    }

    static void Wheel(MeshBuilder m) => m.Cylinder(0.4f, 0.2f, Paint, sides: 24);

    static void Hub(MeshBuilder m) => m.Sphere(0.1f, Paint, sides: 16);

    static List<Vertex[]> Faces(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index]).Chunk(3)];

    /// <summary>
    /// The length is twice the triangle's area, and the order of the corners decides the side it
    /// points to.
    /// </summary>
    static Vector3 Outward(Vertex[] face) => Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
}
