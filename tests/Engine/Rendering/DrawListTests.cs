/*
 * Places renderers before a camera at the origin that looks along +Z, collects a DrawList and
 * examines the commands, instances and meshes that come out. The tests cover culling, instancing,
 * the cutting of long meshes into blocks, coarse copies, drawing order, the batching of widgets
 * and the reuse of memory. Place is the common way in: it returns the renderer, so that a test can
 * swap its mesh, material or state before collecting. A last test steps particle systems instead
 * of drawing them.
 */
namespace Torvik.Tests;

/// <summary>What a scene hands to the back end for drawing.</summary>
public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Shared by all placed objects, which lets them be drawn as copies of one mesh.
    /// </summary>
    static readonly Mesh Cube = MeshBuilder.Make("Cube", m => m.Box(1, 1, 1, Color.White));

    readonly TestGame game = new();
    /// <summary>
    /// Field initialisers run in the order they stand, so the camera is made when the game already
    /// exists.
    /// </summary>
    readonly Camera camera = new SceneObject("Camera").Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void CopiesShareDrawsAndWhatCannotBeSeenIsLeftOut()
    {
        for (int i = 0; i < 40; i++) Place(0, 5 + i);
        // From here on, each cube breaks one condition: behind the camera, far to the side, beyond
        // the fog, disabled, on the canvas layer, inactive.
        Place(0, -5);
        Place(30, 10);
        Place(0, Atmosphere.Day.FogEnd + 5);
        Place(0, 5).Enabled = false;
        Place(0, 5).Object.Layer = Camera.CanvasLayer;
        Place(0, 5).Object.SetActive(false);

        var meshes = new DrawList().Collect().Passes.Single().Commands.Where(command => command.Kind == DrawKind.Mesh);

        // Forty cubes must fill one draw and spill into a second, so this holds while MaxInstances
        // is from 20 to 39.
        Assert.Equal([DrawCommand.MaxInstances, 40 - DrawCommand.MaxInstances], meshes.Select(command => command.Count));
    }

    [Theory]
    [InlineData(10, 0, 100, 5)]
    [InlineData(-49, 0, 50, 5)]
    [InlineData(-120, 0, 0, 0)]
    [InlineData(110, 180, 100, 6)]
    public void OfALongMeshOnlyTheBlocksAndSidesInSightAreDrawn(float start, float yaw, int posts, int sides)
    {
        // The posts stand 1 apart. A start of -49 puts posts at -49 to 50, of which the 50 from z
        // = 1 on are ahead; turned by 180 degrees, the fence runs from 110 back to 11.
        var fence = Place(0, start);
        fence.Mesh = MeshBuilder.Make("Fence", m => m.Box(0.2f, 1, 0.2f, Color.White).Repeat(100, 0, 0, 1));
        fence.Transform.EulerAngles = new Vector3(0, yaw, 0);

        var meshes = new DrawList().Collect().Passes.Single().Commands.Where(command => command.Kind == DrawKind.Mesh);

        // Each side is two triangles, so 100 posts with 5 sides give 1000.
        Assert.Equal(posts * sides * 2, meshes.Sum(command => command.Triangles));
    }

    [Fact]
    public void ABlockOfALongMeshDrawsOnlyTheWholeMeshsOwnCornersAndIsBoxedByItsOwn()
    {
        var fence = MeshBuilder.Make("Fence", m => m.Box(0.2f, 1, 0.2f, Color.White).Repeat(100, 0, 0, 1));
        // Begins behind the camera, so that part of the fence is out of sight and it has to be
        // drawn in blocks.
        Place(0, -20).Mesh = fence;
        var whole = Triangles(fence).ToHashSet();

        var blocks = new DrawList().Collect().Passes.Single().Commands.Where(command => command.Kind == DrawKind.Mesh)
            .Select(command => command.Mesh!).ToList();

        Assert.True(blocks.Count > 1);
        // The whole fence among the blocks would mean that it was not cut.
        Assert.DoesNotContain(fence, blocks);
        Assert.All(blocks, block =>
        {
            var corners = block.Vertices.ToArray();
            Assert.Equal(corners, Enumerable.Range(0, block.VertexCount).Select(i => block.Corner(i)));
            Assert.Subset(whole, Triangles(block).ToHashSet());
            var points = corners.Select(corner => corner.Position).ToArray();
            // The box must fit the block's own corners exactly; one as large as the whole fence
            // would spoil culling.
            Assert.Equal((points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max)), (block.Bounds.Min, block.Bounds.Max));
        });
        // Equal totals mean that no triangle stands in two blocks, where it would be drawn twice.
        Assert.Equal(blocks.Sum(block => block.Indices.Length / 3), blocks.SelectMany(Triangles).Distinct().Count());
    }

    [Fact]
    public void APartOfALongMeshIsCutAndDrawnAsACopyOfItsTrianglesWouldBe()
    {
        const int Posts = 200;
        var fence = MeshBuilder.Make("Fence", m => m.Box(0.2f, 1, 0.2f, Color.White).Repeat(Posts, 0, 0, 1));
        int perPost = fence.Indices.Length / 3 / Posts;
        // Dividing by the triangles per post gives the post's number. With 12 per post, triangles
        // 0 to 11 are post 0 and kept, and 12 to 23 are post 1 and dropped.
        var everyOther = Enumerable.Range(0, Posts * perPost).Where(triangle => triangle / perPost % 2 == 0).ToList();
        var part = fence.Part("Posts", everyOther);
        // A separate mesh built from the same data serves as the yardstick for the part.
        var copy = new Mesh("Posts", part.Vertices.ToArray(), part.Indices.ToArray());

        var all = Triangles(fence).ToList();
        // Compared as sequences, so the part must also keep the order in which its triangles were
        // asked for.
        Assert.Equal(everyOther.Select(triangle => all[triangle]), Triangles(part));
        Assert.Equal((copy.Bounds.Min, copy.Bounds.Max), (part.Bounds.Min, part.Bounds.Max));

        // Each triangle of the fence is where no other is, so the same set drawn as often is the same drawing.
        var fenceOnShow = Place(0, -20);
        // Both go through the same renderer in turn, so place and camera are the same and the mesh
        // alone differs.
        var (asCopy, asPart) = (Drawn(copy), Drawn(part));
        Assert.Equal(asCopy.Count, asPart.Count);
        Assert.Equal(asCopy.ToHashSet(), asPart.ToHashSet());

        List<(Vertex, Vertex, Vertex)> Drawn(Mesh mesh)
        {
            fenceOnShow.Mesh = mesh;
            var blocks = new DrawList().Collect().Passes.Single().Commands.Where(command => command.Kind == DrawKind.Mesh)
                .Select(command => command.Mesh!).ToList();
            Assert.True(blocks.Count > 1);
            return [.. blocks.SelectMany(Triangles)];
        }
    }

    /// <summary>
    /// Resolves indices into vertex values, so that triangles of different meshes can be compared
    /// even where their numbering differs.
    /// </summary>
    static IEnumerable<(Vertex, Vertex, Vertex)> Triangles(Mesh mesh)
    {
        var corners = mesh.Vertices.ToArray();
        return mesh.Indices.ToArray().Chunk(3).Select(triangle => (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]));
    }

    [Theory]
    [InlineData(1f, 1f, false)]
    [InlineData(0.9f, 1f, true)]
    [InlineData(1f, 0.9f, true)]
    public void TheWorldIsLeftOutOnlyBehindAnOpaqueSpriteThatFillsThePicture(float opacity, float size, bool drawn)
    {
        Place(0, 5);
        var sheet = UiCamera.Create("Canvas").AddChild("Sheet");
        sheet.Add(new Panel { Alpha = opacity });
        sheet.AddChild("Wallpaper").Add(new Sprite { Size = UiCamera.Canvas.Size * size, IsOpaque = true });

        // The pass that draws the sky is taken as the sign that the world is drawn. A sheet that
        // is slightly transparent or a tenth too small leaves some of it visible.
        Assert.Equal(drawn, new DrawList().Collect().Passes.Any(pass => pass.DrawsSky));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(30, true)]
    public void ARoundThingThatLooksSmallIsDrawnAsItsCoarseCopy(float distance, bool coarse)
    {
        var ball = MeshBuilder.Make("Ball", m => m.Sphere(0.5f, Color.White, sides: 14));
        Place(0, distance).Mesh = ball;
        // The coarse copy has to be ready before the picture is collected, or the distant ball
        // might still be drawn in full.
        ball.AwaitCoarse();

        var drawn = new DrawList().Collect().Passes.Single().Commands.Single(command => command.Kind == DrawKind.Mesh);

        Assert.Same(coarse ? ball.Coarse : ball, drawn.Mesh);
    }

    [Fact]
    public void CollectingAPictureAgainAllocatesNothing()
    {
        Place(0, 5).Object.Add(new BlobShadow());
        game.Host.Step();
        // Two rounds first, so that the buffers have grown to size and one-time work is done
        // before the count starts.
        var frame = new DrawList().Collect().Collect();

        long before = GC.GetAllocatedBytesForCurrentThread();
        frame.Collect();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that there was something to collect; an empty picture would allocate nothing
        // either.
        Assert.NotEmpty(frame.Vertices);
    }

    [Fact]
    public void CullingAndScreenPositionsFollowTheBend()
    {
        var place = Place(-60, 100).Transform.Position;
        // At 60 to the left and 100 ahead the cube is outside the picture, until a bend of 60 the
        // other way brings it to the centre. Culling and WorldToScreen must both follow the bend,
        // or things would vanish while in sight.
        Assert.Empty(new DrawList().Collect().Instances);
        Assert.True(camera.WorldToScreen(place).X < 0);

        ShaderGlobals.SetVector(ShaderGlobals.NearCurve, new Vector4(60, 0, 0, 0));

        Assert.Single(new DrawList().Collect().Instances);
        Assert.Equal(new Vector3(Display.Width / 2f, Display.Height / 2f, 100), camera.WorldToScreen(place));
    }

    [Fact]
    public void SeeThroughThingsComeAfterTheSkyFromFarToNear()
    {
        // One cube is see-through by its material and the next by its colour. They are placed in
        // an order that is not the expected one, so sorting has to do the work.
        Place(0, 10).Material = Material.Glass;
        Place(0, 30).Color = Color.White.WithAlpha(0.5f);
        Place(0, 20);

        var frame = new DrawList().Collect();

        // Z.W carries the cube's z: the solid one at 20 comes first, then 30 before 10.
        Assert.Equal([20, 30, 10], frame.Instances.Select(instance => instance.Z.W));
        Assert.Equal([DrawKind.ClearDepth, DrawKind.Mesh, DrawKind.Sky, DrawKind.Mesh, DrawKind.Mesh], Kinds(frame.Passes.Single()));
    }

    [Fact]
    public void WidgetsAreBatchedUntilAModelOrAClipComesBetween()
    {
        // The first two widgets share a command. The model ends that batch and brings its own
        // clearing of depth, and the new clip splits the last two widgets.
        var pass = new DrawList().BeginCanvas();

        AddWidget();
        AddWidget();
        pass.Add(Place(0, 0));
        AddWidget();
        pass.Clip = new ClipRect(Vector2.Zero, Vector2.One);
        AddWidget();

        Assert.Equal([DrawKind.Widgets, DrawKind.ClearDepth, DrawKind.Mesh, DrawKind.Widgets, DrawKind.Widgets], Kinds(pass));

        void AddWidget() => pass.AddQuad(Texture.White, default, default, default, default);
    }

    [Fact]
    public void ParticlesHoldStillWhilePausedAndEndWhenTheLastOneDies()
    {
        var burst =
            new SceneObject("Burst").Add(new Particles { PlayOnEnable = false, Burst = 10, Duration = 0.1f, Lifetime = 0.5f });
        var sparks = burst.Object.AddChild("Sparks").Add(new Particles { PlayOnEnable = false, Rate = 60, Loop = true });

        burst.Play();
        // 20 steps are a third of a second: emission, which lasts 0.1 s, is over, but the
        // particles live for 0.5 s.
        game.Step(20);
        burst.Pause();
        int emitted = sparks.Count;
        // Long enough for the ten to die if time still ran for them. The child system must be
        // paused along with its parent.
        game.Step(100);
        Assert.Equal((10, false, true, emitted), (burst.Count, burst.IsPlaying, sparks.IsPaused, sparks.Count));

        // Play resumes here rather than starting over: 20 more steps take the old particles past
        // their lifetime, whereas a new burst would still be alive.
        burst.Play();
        game.Step(20);
        Assert.Equal((0, false, true), (burst.Count, burst.IsPlaying, sparks.IsPlaying));

        // Stopping the parent must reach the looping child too, which would otherwise go on
        // without end.
        burst.Stop();
        game.Step(70);
        Assert.False(sparks.IsPlaying);
    }

    static IEnumerable<DrawKind> Kinds(DrawPass pass) => pass.Commands.Select(command => command.Kind);

    static MeshRenderer Place(float x, float z) =>
        new SceneObject("Cube") { Transform = { Position = new(x, 0, z) } }.Add(new MeshRenderer { Mesh = Cube });
}
