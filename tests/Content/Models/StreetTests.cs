using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The street models and the sky.</summary>
public sealed class StreetTests
{
    const int TriangleBudget = 8000, DrawBudget = 3, OverheadDrawBudget = 2;

    [Fact]
    public void EachPieceWithItsRoadKeepsToTheBudget() => Assert.All(Streets.Pieces, piece =>
    {
        var (standing, overhead) = Streets.Apart(piece.Mesh);
        Mesh[] draws = [.. Draws(standing), .. Draws(Streets.Road(piece.District))];
        Mesh[] above = overhead is null ? [] : Draws(overhead);
        int triangles = draws.Concat(above).Sum(mesh => mesh.Indices.Length / 3);
        Assert.True(triangles <= TriangleBudget, $"{piece.Name}: {triangles} in {draws.Length} + {above.Length} draws");
        Assert.True(draws.Length <= DrawBudget, $"{piece.Name}: {triangles} in {draws.Length} draws");
        // What hangs over the road is drawn apart, so that it can thin away: its mesh and its painted signs.
        Assert.True(above.Length <= OverheadDrawBudget, $"{piece.Name}: {above.Length} draws overhead");
    });

    /// <summary>Metres either side of the road's middle within which the runner and the camera go.</summary>
    const float Reach = Streets.LaneWidth + 0.8f;

    [Fact]
    public void NoSceneryStandsInTheWayOfARunOrAFlight()
    {
        const float Paint = 0.1f;
        using var game = new ScratchGame();
        var town = Town();

        Assert.All(town.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!).Distinct(), mesh =>
        {
            var inTheWay = mesh.Vertices.ToArray().Select(vertex => vertex.Position)
                .Where(p => MathF.Abs(p.X) < Reach && p.Y is (> Paint and < Streets.Headroom) or > Streets.Ceiling).ToList();
            Assert.True(inTheWay.Count == 0, $"{mesh.Name} reaches {inTheWay.FirstOrDefault()}");
        });
    }

    /// <summary>A launch carries the runner and the camera up among what crosses the road; it must thin away.</summary>
    [Fact]
    public void WhatCrossesOverTheRoadCanThinAway()
    {
        using var game = new ScratchGame();
        var overhead = Town().GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Mesh!.Vertices.ToArray()
            .Any(corner => MathF.Abs(corner.Position.X) < Reach && corner.Position.Y > Streets.Headroom)).ToList();

        Assert.NotEmpty(overhead);
        Assert.All(overhead, renderer => Assert.True(renderer.Object.Get<SeeThrough>() is not null, renderer.Mesh!.Name));
    }

    /// <summary>An arch's top or a banner may span the road with its corners on the pavements; it thins away all the same.</summary>
    [Fact]
    public void NothingThatCannotThinSpansTheRoadAboveTheHeadroom()
    {
        using var game = new ScratchGame();
        var standing = Town().GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Object.Get<SeeThrough>() is null);
        Assert.All(standing, renderer =>
        {
            var (corners, indices) = (renderer.Mesh!.Vertices.ToArray(), renderer.Mesh.Indices.ToArray());
            var across = indices.Chunk(3).Select(triangle => triangle.Select(index => corners[index].Position).ToArray())
                .FirstOrDefault(triangle => triangle.Max(p => p.Y) > Streets.Headroom
                    && triangle.Min(p => p.X) < Reach && triangle.Max(p => p.X) > -Reach);
            Assert.True(across is null, $"{renderer.Mesh.Name} spans the road at {across?[0]}, {across?[1]}, {across?[2]}");
        });
    }

    [Fact]
    public void TheGalaxyTakesTheSkysPlaceAndGivesItBack()
    {
        using var game = new ScratchGame();
        var world = new SceneObject("World");
        var camera = world.AddChild("Camera", new Vector3(1, 18, 900)).Add(new Camera());
        SceneObject day = Sky.Add(world), galaxy = Sky.Galaxy(world);

        foreach (bool inArena in new[] { false, true, false })
        {
            galaxy.SetActive(inArena);
            game.Host.Step(2);
            Assert.Same(inArena ? Sky.Arena : Sky.Town, camera.Atmosphere);
            var shown = Assert.Single(Visuals.Current.Renderers.ToArray());
            Assert.Same(inArena ? galaxy : day, shown.Object);
            Assert.Equal(camera.Transform.Position, shown.Transform.Position);
        }
    }

    /// <summary>Every piece dressed for a festival, the other festivals' dressing and the arena, side by side.</summary>
    static SceneObject Town()
    {
        var town = new SceneObject("Town");
        foreach (var piece in Streets.Pieces) piece.AddTo(town, festive: true);
        StreetDressing.AddFlags(town);
        StreetDressing.AddPots(town);
        Streets.AddArenaScenery(town);
        return town;
    }

    static Mesh[] Draws(Mesh mesh) => [mesh, .. mesh.Decals.ToArray().Select(decal => decal.Quads)];
}
