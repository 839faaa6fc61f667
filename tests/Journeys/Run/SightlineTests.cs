using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The measure of whether the runner is seen: a camera, a figure 6 m ahead of it, and whatever a case puts between.</summary>
public sealed class SightlineTests : IDisposable
{
    static readonly Mesh Cube = MeshBuilder.Make("Cube", m => m.Box(1, 1, 1, Color.White));
    static readonly Vector3 Chest = new(0, 1, 6);

    readonly ScratchGame game = new();
    readonly Camera camera;
    readonly SceneObject figure;

    public SightlineTests()
    {
        camera = new SceneObject("Eye").Add(new Camera { Curved = false });
        figure = new SceneObject("Figure");
        Place(figure, Chest);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 1, 3, 1f, "Wall")] // Halfway to him.
    [InlineData(0, 1, 3, 0.5f, null)] // Faded, it hides nothing.
    [InlineData(1.2f, 1, 3, 1f, null)] // Beside the line.
    [InlineData(0, 1, 8, 1f, null)] // Behind him.
    public void ASolidMeshOnTheLineToHimCoversHim(float x, float y, float z, float opacity, string? cover)
    {
        var wall = Place(new SceneObject("Wall"), new(x, y, z));
        wall.Color = Color.White.WithAlpha(opacity);
        Assert.Equal(cover, Look().Cover);
    }

    [Fact]
    public void HisOwnMeshesCoverNothing()
    {
        Place(figure.AddChild("Scarf"), new(0, 1, 3));
        Assert.Null(Look().Cover);
    }

    [Theory]
    [InlineData(5.3f, "Wall")] // Just before his front.
    [InlineData(5.7f, null)] // Within him, behind his front, which is drawn over it.
    public void WhatTheLineMeetsOnlyWithinHimCoversNothing(float z, string? cover)
    {
        // His body is a metre deep, its front half a metre before his chest; a thin wall stands before it or runs into it.
        Place(figure.AddChild("Body"), Chest);
        var wall = Place(new SceneObject("Wall"), new(0, 1, z));
        wall.Transform.LocalScale = new(1, 1, 0.1f);
        Assert.Equal(cover, Look().Cover);
    }

    [Theory]
    [InlineData(0, 0, 0, true)] // The eye in the middle of a box.
    [InlineData(0, 0, 1.05f, true)] // The eye outside, the near plane just past the box's face.
    [InlineData(0.85f, 0, 1, true)] // A side of the box cuts through the near plane.
    [InlineData(0, 0, 2, false)]
    public void TheNearPlaneMustBeInsideNothing(float x, float y, float z, bool inside)
    {
        var box = Place(new SceneObject("Box"), new(x, y, z));
        box.Transform.LocalScale = new(1.6f, 1.6f, 1.6f);
        Assert.Equal(inside ? "Box" : null, Look().Inside);
    }

    [Theory]
    [InlineData(0, 1, 6, null)]
    [InlineData(6, 1, 6, 0)] // Far to the side.
    [InlineData(0, 1, -2, 0)] // Behind the eye.
    public void APointMustBeInThePicture(float x, float y, float z, int? outside)
    {
        var sight = new Sightline(camera, figure.Transform).Look([new Vector3(x, y, z)]);
        Assert.Equal(outside, sight.OutOfPicture);
    }

    [Fact]
    public void EachPointIsToldWhyItIsUnseen()
    {
        Place(new SceneObject("Wall"), new(0, 1, 3));
        var sight = new Sightline(camera, figure.Transform).Look([Chest, new(1.5f, 1, 6), new(6, 1, 6)]);
        Assert.Equal(["covered by Wall", null, "out of the picture"], sight.Unseen);
    }

    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { RunnerSight.Head }, true)]
    [InlineData(new[] { RunnerSight.Chest }, true)]
    [InlineData(new[] { 2, 3, 4 }, false)] // Hips and hands: a part of him.
    [InlineData(new[] { 3, 4, 5, 6 }, true)] // Hands and feet: most of him.
    public void HeIsHiddenWhenHisHeadOrChestOrMostOfHimIs(int[] covered, bool hidden)
    {
        var unseen = Enumerable.Range(0, RunnerSight.Count).Select(point => covered.Contains(point) ? "covered by Wall" : null).ToList();
        Assert.Equal(hidden, Crashes.Hidden(unseen) is not null);
    }

    Sightline Look() => new Sightline(camera, figure.Transform).Look([Chest]);

    static MeshRenderer Place(SceneObject holder, Vector3 at)
    {
        holder.Transform.Position = at;
        return holder.Add(new MeshRenderer { Mesh = Cube });
    }
}
