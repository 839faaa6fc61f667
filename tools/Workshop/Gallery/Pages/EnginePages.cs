/*
 * Shows the engine's own drawing in three pages: a street, a strip of a jogger, and a table of
 * shapes. Shapes builds that table under one parent, a column for a solid and a row for a
 * material, with a row of sprites on top, and shoots it in a single picture.
 */
namespace Torvik.Workshop;

/// <summary>The renderer and the mesh builder on their own, apart from the game's content.</summary>
sealed class EnginePages : IGalleryPages
{
    static readonly Color[] Paints = [.. new[] { "#FFB85C", "#F2777A", "#5CC8C0", "#F9E79F", "#9B8CE8", "#F7F0E1" }.Select(Color.Hex)];

    public IEnumerable<Page> Pages =>
    [
        Page.Scene("engine/street", ProvingStreet.Build, steps: 124),
        Page.Strip("engine/jogger", ProvingJogger.Build, yaw: Page.Front + 40),
        new("engine/shapes", Shapes),
    ];

    /// <summary>Every solid under each lit material, and every sprite. The first of each is at -x, and so on the left.</summary>
    static Texture Shapes(Studio studio)
    {
        var spiral = Paths.Trace(24, t => new(MathF.Sin(t * 12) * 0.4f, t - 0.5f, MathF.Cos(t * 12) * 0.4f));
        // The order here sets the columns, and the index of a column also picks its paint and its
        // sprite.
        Func<MeshBuilder, Color, Shape>[] solids =
        [
            (m, color) => m.Box(1, 1, 1, color, bevel: 0.1f),
            (m, color) => m.RoundedBox(1, 1, 1, color, radius: 0.3f),
            (m, color) => m.Sphere(0.6f, color, sides: 18).Gloss(),
            (m, color) => m.Cylinder(0.5f, 1, color, bevel: 0.1f),
            (m, color) => m.Cone(0.6f, 1.2f, color).Stripes(Axis3.Y, 4, color, Color.White),
            (m, color) => m.Torus(0.45f, 0.2f, color).Turn(-60, 0, 0).Gloss(),
            (m, color) => m.Extrude(Outlines.Star(0.7f, 0.36f), 0.3f, color, bevel: 0.07f),
            (m, color) => m.Tube(spiral, 0.16f, color, endRadius: 0.05f),
        ];
        Material[] materials = [Material.Default, Material.Figure, Material.Pickup, Material.Glass];

        var shelf = new SceneObject("Shelf");
        foreach (var (column, solid) in solids.Index())
        {
            // One mesh serves the four materials of its column. With six paints for eight solids,
            // columns 6 and 7 take paints 0 and 1 again.
            var mesh =
                MeshBuilder.Make("Solid", m => solid(m, Paints[column % Paints.Length]).Turn(0, 25, 0));
            foreach (var (row, material) in materials.Index())
            {
                // Only glass is drawn with a lower alpha, to let its transparency show.
                var tint = Color.White.WithAlpha(material == Material.Glass ? 0.3f : 1);
                // Rows go downwards, 1.7 apart: column 2, row 1 stands at (3.4, -1.7, 0).
                shelf.AddChild("Solid", new Vector3(column, -row, 0) * 1.7f)
                    .Add(new MeshRenderer { Mesh = mesh, Material = material, Color = tint });
            }

            // The column is cast to SpriteShape, so values 0 to 7 are shown; a change in the
            // number of solids changes the sprites too.
            shelf.AddChild("Sprite", new Vector3(column, 1, 0) * 1.7f)
                .Add(new Particles { Shape = (SpriteShape)column, Burst = 1, Speed = 0, Size = 1.3f, Color = Color.Hex("#FF7B00") });
        }

        // Stretches the bounds up to 2.4, as sprites of size 1.3 centred at 1.7 reach about 2.35.
        return studio.Aim(studio.Exhibit(shelf).Including(Vector3.Up * 2.4f), Page.Behind, 1400, 900).Snap(1400, 900);
    }
}
