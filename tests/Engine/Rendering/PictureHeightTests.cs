namespace Torvik.Tests;

/// <summary>How tall meshes are drawn: exactly the span of every point of them, however they and the lens stand.</summary>
public sealed class PictureHeightTests : IDisposable
{
    static readonly Mesh[] Shapes =
    [
        MeshBuilder.Make("Block", m => m.Box(0.4f, 0.9f, 0.3f, Color.White)),
        MeshBuilder.Make("Ball", m => m.Sphere(0.25f, Color.White)),
        MeshBuilder.Make("Limb", m => m.Capsule(0.08f, 0.6f, Color.White)),
    ];

    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 0, 0)]
    [InlineData(true, -9, -600)]
    [InlineData(true, 6, 900)]
    public void ItIsTheSpanOfEveryPointBeforeTheLens(bool curvedWorld, float nearBend, float farBend)
    {
        ShaderGlobals.SetVector(ShaderGlobals.NearCurve, new Vector4(0, nearBend, 1, 0));
        ShaderGlobals.SetVector(ShaderGlobals.FarCurve, new Vector4(0, farBend, 0, 0));
        var chance = new Random(7);
        var figure = new SceneObject("Figure");
        // Limbs on joints, some on their parents' ends, and one straight mesh among the bent ones, as an unbent backdrop.
        var parts = new MeshRenderer[12];
        for (int i = 0; i < parts.Length; i++)
        {
            var parent = i > 3 && i % 2 == 0 ? parts[i - 3].Object : figure;
            parts[i] = parent.AddChild($"part {i}").Add(new MeshRenderer { Mesh = Shapes[i % Shapes.Length] });
        }

        parts[5].Material = Material.Backdrop;
        parts[7].Enabled = false;
        var camera = new SceneObject("Camera").Add(new Camera { Curved = curvedWorld });

        for (int trial = 0; trial < 300; trial++)
        {
            foreach (var part in parts)
            {
                part.Transform.LocalPosition = Spread(chance, 0.8f);
                part.Transform.LocalEulerAngles = Spread(chance, 180);
                part.Transform.LocalScale = new Vector3(0.5f + chance.NextSingle());
            }

            // From metres away, or from within a mesh, whose points just before the lens are drawn at the picture's edges.
            var within = parts[trial % 3].Transform.Position;
            camera.Transform.Position = trial % 4 == 0 ? within : Spread(chance, 1) + new Vector3(0, 1, -2 - 10 * chance.NextSingle());
            camera.Transform.LookAt(trial % 4 == 0 ? within + Spread(chance, 1) : Spread(chance, 0.5f));
            var lens = camera.LensFor(9f / 16);

            Assert.Equal(EveryPoint(lens, parts), PictureHeight.Of(lens, parts), 5);
        }
    }

    /// <summary>The height by its meaning: every point of every drawn mesh that lies before the near plane.</summary>
    static float EveryPoint(in Lens lens, MeshRenderer[] meshes)
    {
        var heights = new List<float>();
        foreach (var mesh in meshes.Where(mesh => mesh.Enabled))
        {
            foreach (var vertex in mesh.Mesh!.Vertices)
            {
                var seen = Vector3.Transform(vertex.Position, mesh.Transform.WorldMatrix * lens.View);
                float bend = mesh.Material.Curved ? lens.BendAt(seen.Z).Y : 0;
                if (seen.Z > lens.Near) heights.Add((seen.Y + bend) / (lens.HalfSize.Y * seen.Z));
            }
        }

        return heights.Count == 0 ? 0 : MathF.Max(0, MathF.Min(heights.Max(), 1) - MathF.Max(heights.Min(), -1));
    }

    static Vector3 Spread(Random chance, float most) =>
        new Vector3(chance.NextSingle(), chance.NextSingle(), chance.NextSingle()) * 2 * most - new Vector3(most);
}
