/*
 * Builds a chest from two shared static meshes, a body and a lid, and moves it with a state
 * machine that its instances also share. Build hangs the lid on the box, so the lid follows each
 * hop, squash and shrink of the box while turning about its own hinge. The clips find both parts
 * by the names "Box" and "Lid", so a name changed in Build must change in the clips too. Closed
 * puts the same two meshes into another builder as a still shape.
 */
namespace Torvik.Content;

/// <summary>The mystery box that is opened on screen: about a metre wide, standing on its origin, with its lock towards -z.</summary>
public static class Chest
{
    static readonly Color Wood = Color.Hex("#B8672B"), DarkWood = Color.Hex("#96501F"), Gold = Color.Hex("#FFC928");

    static readonly Vector3 Hinge = new(0, 0.65f, 0.4f);

    static readonly Mesh Body = MeshBuilder.Make("Chest", m =>
    {
        m.Box(1.2f, 0.62f, 0.8f, Wood, bevel: 0.04f).On().Stripes(Axis3.Y, 3, Wood, DarkWood);
        m.Box(0.16f, 0.64f, 0.85f, Gold, bevel: 0.025f).On().At(0.42f, 0, 0).MirrorX().Gloss();
        m.Box(1.28f, 0.1f, 0.88f, Gold, bevel: 0.03f).Repeat(2, 0, 0.55f, 0).On().Gloss();
        // The glow reaches 0.62 + 0.36 * 0.5 = 0.8 high, below the crown of the shut lid at 1.05,
        // so it shows only once the lid lifts.
        m.Dome(0.36f, KitColors.Sunlight).Scale(1.5f, 0.5f, 0.95f).At(0, 0.62f, 0).Glow();
        m.Sphere(0.035f, KitColors.Sunlight).Repeat(2, 0, 0.2f, 0).At(0.42f, 0.22f, -0.43f).MirrorX();
    });

    // Modelled about its hinge.
    static readonly Mesh Lid = MeshBuilder.Make("Chest lid", m =>
    {
        // The arc of radius 0.4 is shifted by -0.4, so its back edge lies on the origin; placed at
        // the hinge's z of 0.4, it spans -0.4 to 0.4, the body's depth.
        m.Group(g =>
        {
            g.Extrude(Outlines.Arc(0.4f, 0, 180, 10), 1.2f, Wood, bevel: 0.03f).Turn(0, 90, 0);
            g.Extrude(Outlines.Arc(0.435f, 0, 180, 10), 0.16f, Gold, bevel: 0.02f).Turn(0, 90, 0).At(0.42f, -0.01f, 0).MirrorX().Gloss();
            g.RoundedBox(0.28f, 0.34f, 0.1f, Gold, radius: 0.045f).At(0, -0.03f, -0.45f).Gloss();
            g.Ellipsoid(0.15f, 0.19f, 0.1f, KitColors.Token).At(0, -0.03f, -0.5f).Gloss().Glow(0.4f);
        }).At(0, 0, -0.4f);
    });

    /// <summary>
    /// In "Opening" the box shakes and squashes until the lid springs at t = 0.56, and its scale
    /// ends at zero, which Hold keeps, so the chest stays vanished.
    /// </summary>
    static readonly StateMachine Moves = new StateMachine()
        .Add(Clip.Make("Waiting", 1.8f, WrapMode.Loop, c => c
            .Move("Box", t => new(0, 0.12f * Motion.Arc(t, 0.1f, 0.35f), 0))
            .Scale("Box", (0, 1, 1, 1), (0.08f, 1.08f, 0.9f, 1.08f), (0.2f, 0.96f, 1.06f, 0.96f),
                (0.38f, 1.05f, 0.94f, 1.05f), (0.5f, 1, 1, 1))
            .Turn("Lid", t => new(9 * Motion.Arc(t, 0.16f, 0.38f), 0, 0))))
        .Add(Clip.Make("Opening", 1.6f, WrapMode.Hold, c => c
            .Turn("Box", t => new(0, 0, 10 * Motion.Wave(8 * t) * Motion.Arc(t, 0, 0.55f)))
            .Move("Box", t => new(0, 0.25f * Motion.Arc(t, 0.56f, 0.85f), 0))
            .Scale("Box", (0, 1, 1, 1), (0.52f, 1.25f, 0.72f, 1.25f), (0.62f, 0.92f, 1.25f, 0.92f), (0.88f, 1.2f, 1.1f, 1.2f), (1, 0, 0, 0))
            .Turn("Lid", t => new(105 * Motion.Spring(t, 0.56f, 0.75f), 0, 0))))
        .FromAny("Opening", 0.08f, When.On("Open"));

    internal static void Closed(MeshBuilder m)
    {
        m.Add(Body);
        m.Add(Lid).At(Hinge);
    }

    public static Animator Build()
    {
        var chest = new SceneObject("Chest");
        var box = chest.AddChild("Box");
        box.Add(new MeshRenderer { Mesh = Body, Material = Material.Figure });
        box.AddChild("Lid", Hinge).Add(new MeshRenderer { Mesh = Lid, Material = Material.Figure });
        return chest.Add(new Animator(Moves));
    }
}
