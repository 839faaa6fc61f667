using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>
/// How much of the runner is seen, judged from the draw list: a camera, his figure 6 m ahead of it, and whatever a case puts
/// in the picture, drawn as the back end would draw it.
/// </summary>
public sealed class CoverRasterTests : IDisposable
{
    static readonly Mesh Cube = MeshBuilder.Make("Cube", m => m.Box(1, 1, 1, Color.White));

    /// <summary>A board that shows its face to a camera that looks along +z, and its back to one that looks along -z.</summary>
    static readonly Mesh Board = MeshBuilder.Make("Board", m => m.Quad(3, 3, Color.White));

    readonly ScratchGame game = new();
    readonly Camera camera;
    readonly SceneObject runner, chaser;
    readonly DrawnPicture picture = new();

    public CoverRasterTests()
    {
        camera = new SceneObject("Eye").Add(new Camera { Curved = false });
        camera.Transform.Position = Vector3.Up;
        runner = new SceneObject("Runner");
        Place(runner.AddChild("Body"), Cube, new(0, 1, 6));
        chaser = new SceneObject("Chaser");
    }

    public void Dispose() => game.Dispose();

    public enum Finish { Plain, Glass, Glow }

    [Theory]
    [InlineData("Cube", 0, 3, 1f, Finish.Plain, 0, true)] // Halfway to him, solid.
    [InlineData("Cube", 0, 3, 0.97f, Finish.Plain, 0, true)] // A ghost that is all but solid hides him as well.
    [InlineData("Cube", 0, 3, 0.6f, Finish.Glass, 0, true)] // Glass more than half solid.
    [InlineData("Cube", 0, 3, 0.12f, Finish.Plain, 0, false)] // A faint ghost: he is seen through it.
    [InlineData("Cube", 0, 3, 1f, Finish.Glow, 0, false)] // Light that only adds covers nothing.
    [InlineData("Cube", 0, 8, 1f, Finish.Plain, 0, false)] // Behind him.
    [InlineData("Cube", 1.5f, 3, 1f, Finish.Plain, 0, false)] // Beside the line to him.
    [InlineData("Board", 0, 3, 1f, Finish.Plain, 0, true)] // A board that faces the eye.
    [InlineData("Board", 0, 3, 1f, Finish.Plain, 180, false)] // Its back is culled, as the back end culls it.
    [InlineData("Board", 0, 3, 1f, Finish.Plain, -1, true)] // Mirrored, its face turned back to the eye.
    [InlineData("Board", 0, 0.5f, 1f, Finish.Plain, 70, true)] // Turned across the near plane, which cuts both its triangles.
    public void WhatIsDrawnMoreThanHalfSolidBeforeHimHidesHim(string mesh, float x, float z, float opacity, Finish kind, int turn, bool hidden)
    {
        var wall = Place(new SceneObject("Wall"), mesh == "Board" ? Board : Cube, new(x, 1, z));
        wall.Material = kind switch { Finish.Glass => Material.Glass, Finish.Glow => Material.Glow, _ => Material.Default };
        wall.Color = Color.White.WithAlpha(opacity);
        if (turn == -1) wall.Transform.LocalScale = new(-1, 1, 1);
        else wall.Transform.EulerAngles = new(0, turn, 0);

        var seen = Look()!.Value;
        Assert.True(seen.Pixels > 100, $"{seen.Pixels} pixels of him drawn");
        Assert.Equal(hidden, seen.Hidden);
        Assert.Equal(hidden ? $"{mesh} at {opacity:0.00}" : null, seen.Cover);
    }

    [Fact]
    public void ACoverOfHisLegsLeavesHimSeenAndOfHisHeadAndChestHidesHim()
    {
        // Just before his face, a board 0.7 m tall from 0.2 m up covers the lowest 0.4 m of his 1 m.
        var wall = Place(new SceneObject("Wall"), Board, new(0, 0.55f, 5.4f));
        wall.Transform.LocalScale = new(1, 0.7f / 3, 1);
        var legs = Look()!.Value;
        Assert.False(legs.Hidden, $"{legs}");
        Assert.InRange(legs.SeenShare, 0.5f, 0.7f);

        wall.Transform.Position = new(0, 1.5f, 5.4f);
        var top = Look()!.Value;
        Assert.True(top.Hidden, $"{top}");
        Assert.True(top.SeenShare > 0.5f, $"{top}");
    }

    [Theory]
    [InlineData(3, 0.12f, true)] // Before him, even as a ghost.
    [InlineData(8, 1f, false)] // Behind him.
    public void TheChaserIsDrawnOverHimAtAnyOpacity(float z, float opacity, bool over)
    {
        var net = Place(chaser.AddChild("Net"), Cube, new(0, 0.7f, z));
        net.Color = Color.White.WithAlpha(opacity);
        var seen = Look()!.Value;
        Assert.Equal(over, seen.UnderTheChaser);
        Assert.False(seen.Hidden);
    }

    [Fact]
    public void HisOwnMeshesCoverNothingAndWithoutHimThereIsNothingToJudge()
    {
        Place(runner.AddChild("Scarf"), Cube, new(0, 1, 3));
        Assert.False(Look()!.Value.Hidden);

        runner.SetActive(false);
        Assert.Null(Look());
    }

    [Theory]
    [InlineData(1f, true, 0, 1f)]
    [InlineData(0.4f, true, 0, 0.4f)]
    [InlineData(1f, false, 0, 0f)] // Switched off where it lies in the picture: left out.
    [InlineData(1f, true, 180, null)] // Behind the eye: the camera would not draw it anyway.
    public void ARendererIsReadBackAtTheOpacityItWasDrawnAt(float opacity, bool enabled, float yaw, float? drawn)
    {
        var part = Place(new SceneObject("Part"), Cube, new(1, 1, 4));
        part.Color = Color.White.WithAlpha(opacity);
        part.Enabled = enabled;
        camera.Transform.EulerAngles = new(0, yaw, 0);
        Assert.Equal(drawn, picture.Take(camera).Opacity(part));
    }

    [Theory]
    [InlineData(2f, null)] // Beside the picture: its box reaches in across the corner, none of it does.
    [InlineData(-1.5f, 0f)] // Its far end in the picture: left out.
    public void ARendererLeftOutIsOneThatLiesInThePictureNotOnlyItsBox(float nearEndX, float? drawn)
    {
        // A rod 7 m long turned 45° across the lens, its near end 2 m ahead, as a car turned beneath a camera looking down.
        var rod = Place(new SceneObject("Rod"), Cube, new(nearEndX + 2.5f, 1, 4.5f));
        rod.Transform.LocalScale = new(0.1f, 0.1f, 5 * MathF.Sqrt(2));
        rod.Transform.EulerAngles = new(0, 45, 0);
        rod.Enabled = false;
        Assert.Equal(drawn, picture.Take(camera).Opacity(rod));
    }

    [Fact]
    public void OverARegionEachCellTellsWhatIsDrawnNearestInItAtAnyOpacity()
    {
        // A wall fills the picture; before it, a faint board reaches out of the region across its left and lower edges, and a
        // solid one that is not asked about, and so is left out, lies over the board's middle.
        var wall = Place(new SceneObject("Wall"), Board, new(0, 1, 20));
        wall.Transform.LocalScale = new(30, 30, 1);
        var board = Place(new SceneObject("Board"), Board, new(-0.6f, 0.3f, 4));
        board.Transform.LocalScale = new(0.5f, 0.4f, 1);
        board.Color = Color.White.WithAlpha(0.12f);
        var shut = Place(new SceneObject("Shut"), Board, new(-0.6f, 0.3f, 3));
        shut.Transform.LocalScale = new(0.1f, 0.1f, 1);
        picture.Take(camera);
        var things = new[] { wall, board }.Select(picture.PoseOf).ToList();
        var region = new CoverRaster.Region(Left: 0.2f, Bottom: 0.25f, Width: 0.5f, Height: 0.3f, Columns: 20, Rows: 12);

        var nearest = new CoverRaster().Nearest(picture, region, copy => things.IndexOf(new(copy.X, copy.Y, copy.Z))).ToArray();

        var (low, high) = (camera.WorldToViewport(board.Bounds.Min), camera.WorldToViewport(board.Bounds.Max));
        var expected = Enumerable.Range(0, region.Cells).Select(cell =>
        {
            float x = region.Left + (cell % region.Columns + 0.5f) / region.Columns * region.Width;
            float y = region.Bottom + (cell / region.Columns + 0.5f) / region.Rows * region.Height;
            return x > low.X && x < high.X && y > low.Y && y < high.Y ? 1 : 0;
        });
        Assert.Equal(expected, nearest);
        Assert.InRange(nearest.Count(thing => thing == 1), 20, region.Cells - 20);
    }

    Coverage? Look()
    {
        picture.Take(camera);
        return new CoverRaster().Look(picture, Poses(runner), Poses(chaser));
    }

    HashSet<DrawnPicture.Pose> Poses(SceneObject figure) => [.. figure.GetAllInChildren<MeshRenderer>().Select(picture.PoseOf)];

    static MeshRenderer Place(SceneObject holder, Mesh mesh, Vector3 at)
    {
        holder.Transform.Position = at;
        return holder.Add(new MeshRenderer { Mesh = mesh });
    }
}
