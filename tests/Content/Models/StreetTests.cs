using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The street models and the sky.</summary>
public sealed class StreetTests
{
    const int TriangleBudget = 8000, DrawBudget = 3;

    [Fact]
    public void EachPieceWithItsRoadKeepsToTheBudget() => Assert.All(Streets.Pieces, piece =>
    {
        Mesh[] draws = [.. Draws(piece.Mesh), .. Draws(Streets.Road(piece.District))];
        int triangles = draws.Sum(mesh => mesh.Indices.Length / 3);
        Assert.True(triangles <= TriangleBudget, $"{piece.Name}: {triangles} in {draws.Length} draws");
        Assert.True(draws.Length <= DrawBudget, $"{piece.Name}: {triangles} in {draws.Length} draws");
    });

    [Fact]
    public void NoSceneryStandsInTheWayOfARunOrAFlight()
    {
        const float Reach = Streets.LaneWidth + 0.8f, Paint = 0.1f;
        using var game = new ScratchGame();
        var town = new SceneObject("Town");
        foreach (var piece in Streets.Pieces) piece.AddTo(town, festive: true);
        StreetDressing.AddFlags(town);
        StreetDressing.AddPots(town);
        Streets.AddArenaScenery(town);

        Assert.All(town.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Mesh!).Distinct(), mesh =>
        {
            var inTheWay = mesh.Vertices.ToArray().Select(vertex => vertex.Position)
                .Where(p => MathF.Abs(p.X) < Reach && p.Y is (> Paint and < Streets.Headroom) or > Streets.Ceiling).ToList();
            Assert.True(inTheWay.Count == 0, $"{mesh.Name} reaches {inTheWay.FirstOrDefault()}");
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

    static Mesh[] Draws(Mesh mesh) => [mesh, .. mesh.Decals.ToArray().Select(decal => decal.Quads)];
}
