/*
 * Makes the heroes' clothes as meshes in three marker colours, and the materials that dye them.
 * Shirt and Pant each build a Cut of trunk, upper and lower limb through Dyed, which hands Main,
 * Trim and Accent to Dye; Dyes fills palettes in that same order, so one mesh goes with many
 * materials. The markers must stay above the garments, because static fields are initialised from
 * top to bottom and the models read them. Limb meshes start at their upper joint and hang down
 * from it.
 */
using static Torvik.Content.HeroColors;

namespace Torvik.Content;

/// <summary>The heroes' clothes. A cut is a mesh for each limb, bare skin included; a material's texture dyes it.</summary>
public static class Wardrobe
{
    // Stand-ins for a material's three colours.
    static readonly Color Main = new(1, 0, 1), Trim = new(0, 1, 1), Accent = new(1, 1, 0);

    /// <summary>In the order of <see cref="ShirtSelect.MaterialColors"/>.</summary>
    public static readonly Material[] ShirtMaterials = Dyes(
        (Teal, DeepTeal, Gold), (Red, Cream, Gold), (Violet, Gold, Cream), (Gold, Orange, Cream), (SkyBlue, Cream, Pink),
        (Cream, Red, Blue), (Green, Gold, Cream), (Leather, Cream, Gold), (Blue, Cream, Red), (Slate, Pink, Ice),
        (Cream, Blue, Orange), (Orange, Gold, Wine), (Wine, Gold, Cream));

    /// <summary>In the order of <see cref="PantSelect.MaterialColors"/>.</summary>
    public static readonly Material[] PantMaterials = Dyes(
        (Denim, SkyBlue, Gold), (Khaki, Leather, Gold), (Slate, Red, Steel), (Cream, Gold, Red), (Olive, Khaki, Orange),
        (Red, Cream, Gold), (SkyBlue, Cream, Denim), (Orange, Cream, Teal), (Green, Gold, Cream), (Cream, SkyBlue, Gold),
        (Gold, Red, Cream));

    /// <summary>
    /// Each triple is main, trim, accent. The first gives a red upper, a cream sole and gold laces
    /// on the mesh in Shoe.
    /// </summary>
    public static readonly Material[] ShoeMaterials =
        Dyes((Red, Cream, Gold), (Blue, Cream, Ice), (Green, Slate, Gold), (Gold, Violet, Pink));

    /// <summary>Chest, upper arm and forearm, in the order of <see cref="ShirtSelect.MeshCuts"/>.</summary>
    internal static readonly Cut[] Shirts =
    [
        Shirt(Sleeve.Long, hem: -0.03f, m =>
        {
            m.Box(0.1f, 0.022f, 0.06f, Accent, 0.008f).Turn(0, 0, -22).At(0.165f, 0.318f, 0).MirrorX();
            m.Box(0.07f, 0.06f, 0.02f, Trim, 0.008f).Turn(-6, 28, 0).At(0.09f, 0.185f, 0.128f).MirrorX();
        }),
        Shirt(Sleeve.Short, hem: 0, m =>
        {
            // The second button sits 0.05 higher and 0.005 further back, following the chest as it
            // narrows.
            m.Sphere(0.014f, Trim, 5).At(0, 0.13f, 0.156f).Repeat(2, 0, 0.05f, -0.005f);
            // Seven motifs stand about 51 degrees apart, and the turn of 26, half a step, leaves
            // the gap between two of them at the front. The scale repeats the 0.87 by which Shirt
            // flattens the body, so the ring keeps to the cloth.
            m.Ellipsoid(0.055f, 0.055f, 0.014f, Accent, 6).At(0, 0, 0.168f).Turn(0, 26, 0).Around(7).Scale(1, 1, 0.87f).At(0, 0.19f, 0);
        }),
        Shirt(Sleeve.Short, hem: 0.02f,
            m => m.Extrude(Outlines.Star(0.06f, 0.028f), 0.02f, Accent).At(0, 0.17f, 0.15f).MirrorZ(), stripes: 7),
        Shirt(Sleeve.Long, hem: 0, m =>
        {
            m.Box(0.07f, 0.2f, 0.03f, Trim, 0.012f).At(0, 0.2f, 0.142f);
            m.Torus(0.15f, 0.045f, Trim, 12, 5).Turn(14, 0, 0).At(0, 0.305f, -0.02f);
            m.Extrude([(0.03f, 0.07f), (-0.05f, -0.01f), (0, -0.01f), (-0.03f, -0.07f), (0.05f, 0.015f), (0, 0.015f)], 0.03f, Accent)
                .At(0, 0.185f, -0.148f);
        }),
        Shirt(Sleeve.None, hem: 0.02f, m =>
        {
            m.Cylinder(0.045f, 0.02f, Accent, 10).Turn(90, 0, 0).At(0, 0.165f, 0.15f).MirrorZ();
            // Rings the armhole, which has no sleeve to cover it in this cut.
            m.Torus(0.075f, 0.014f, Trim, 10, 4).Turn(0, 0, 100).At(0.145f, 0.245f, 0).MirrorX();
        }),
        Shirt(Sleeve.Long, hem: -0.13f, m =>
        {
            m.Torus(0.185f, 0.024f, Accent, 14, 4).Scale(1.08f, 1.4f, 0.84f).Turn(0, 0, 36).At(0, 0.19f, 0);
            m.Sphere(0.014f, Trim, 5).At(0, -0.07f, 0.2f).Around(12).Scale(1.06f, 1, 0.94f);
        }),
    ];

    /// <summary>Hips, thigh and shin, in the order of <see cref="PantSelect.MeshCuts"/>.</summary>
    internal static readonly Cut[] Pants =
    [
        Pant(thigh: 0.082f, shinLength: 0.13f),
        Pant(thigh: 0.11f, shinLength: 0.06f, m => m.Box(0.08f, 0.24f, 0.03f, Trim, 0.012f).At(0, -0.08f, 0.14f).MirrorZ()),
        Pant(thigh: 0.086f, shinLength: 0.05f),
        Pant(thigh: 0.09f, shinLength: 0),
        Pant(thigh: 0.115f, shinLength: 0.02f, m =>
        {
            // Wider and deeper than the seat that Pant has already laid down, so this shape sets
            // the baggy outline.
            m.Ellipsoid(0.38f, 0.24f, 0.34f, Main).At(0, -0.02f, -0.01f);
            m.Sphere(0.035f, Trim, 6).At(0.18f, 0, 0.04f).MirrorX();
        }),
    ];

    internal static readonly Mesh Shoe = Dyed("Shoe", m =>
    {
        // Keep cuts the underside flat at -0.01 before the move, which brings the cut to -0.08.
        // The sole's top is at -0.07, so the two overlap and no gap shows.
        m.Ellipsoid(0.165f, 0.19f, 0.29f, Main).Keep(Axis3.Y, from: -0.01f).At(0, -0.07f, 0.045f).Gloss(0.4f);
        // Stretching the round sole along z gives a half length of 0.15, slightly more than the
        // upper's 0.145, so a rim shows.
        m.Cylinder(0.088f, 0.04f, Trim, 16, 0.012f).Scale(1, 1, 1.72f).At(0, -0.09f, 0.045f);
        m.Cylinder(0.066f, 0.07f, Main, 10, 0.012f).At(0, 0, -0.005f);
        m.Box(0.09f, 0.018f, 0.024f, Accent).Turn(25, 0, 0).At(0, 0.018f, 0.085f).Repeat(2, 0, -0.018f, 0.036f);
    });

    /// <summary>How far down the arm a shirt reaches.</summary>
    enum Sleeve { None, Short, Long }

    static Material[] Dyes(params (Color Main, Color Trim, Color Accent)[] dyes) =>
        [.. dyes.Select(dye => new Material { Texture = Texture.Palette(dye.Main, dye.Trim, dye.Accent) })];

    /// <summary>
    /// The model is wrapped in a group so that Dye reaches all its shapes. Skin is not among the
    /// three colours passed, so bare parts are not tied to a garment's dye.
    /// </summary>
    static Mesh Dyed(string name, Action<MeshBuilder> model) => MeshBuilder.Make(name, m => m.Group(model).Dye(Main, Trim, Accent));

    /// <summary>
    /// The limb runs down from the origin, so it turns about its joint when the figure bends it.
    /// </summary>
    static Shape Segment(MeshBuilder m, float length, float top, float bottom, Color color) =>
        m.Limb(Vector3.Zero, Vector3.Down * length, top, bottom, color, 8);

    static Shape Cuff(MeshBuilder m, float depth, float radius) => m.Cylinder(radius, 0.036f, Trim, 8).At(0, -depth, 0);

    /// <summary>
    /// The details run outside the flattened group, so their positions are those of the finished
    /// shirt. A single stripe leaves the body wholly in Main.
    /// </summary>
    static Cut Shirt(Sleeve sleeve, float hem, Action<MeshBuilder> details, int stripes = 1) => new(
        Dyed("ShirtBody", m =>
        {
            // The lower the hem, the wider it is: a hem at 0 gives 0.195, and the long one at
            // -0.13 gives 0.234.
            float flare = 0.18f + 0.3f * (0.05f - hem);
            m.Group(body =>
            {
                body.Lathe([(flare, hem), (0.178f, 0.07f), (0.176f, 0.17f), (0.16f, 0.26f), (0.11f, 0.32f), (0, 0.34f)], Main, 14)
                    .Stripes(Axis3.Y, stripes, Main, Trim);
                // Starts on the axis and so closes the open bottom of the body, then stands out
                // 0.006 beyond the hem as a visible edge.
                body.Lathe([(0, hem), (flare + 0.006f, hem - 0.012f), (flare, hem + 0.018f)], Trim, 14);
            }).Scale(1, 1, 0.87f);
            details(m);
        }),
        Dyed("ShirtArm", m =>
        {
            // The arm is drawn at full length whatever the sleeve; a long sleeve only dyes and
            // thickens it.
            Segment(m, HeroFigure.Size.UpperArm, 0.055f, sleeve == Sleeve.Long ? 0.056f : 0.046f, sleeve == Sleeve.Long ? Main : Skin);
            if (sleeve != Sleeve.None) Segment(m, 0.04f, 0.068f, 0.066f, Main);
            if (sleeve == Sleeve.Short) Cuff(m, 0.07f, 0.069f);
        }),
        Dyed("ShirtForearm", m =>
        {
            Segment(m, 0.09f, sleeve == Sleeve.Long ? 0.054f : 0.045f, 0.048f, sleeve == Sleeve.Long ? Main : Skin);
            if (sleeve == Sleeve.Long) Cuff(m, 0.09f, 0.06f);
            // Hand and thumb belong to the forearm mesh and stay skin-coloured with any sleeve.
            m.Ellipsoid(0.115f, 0.13f, 0.125f, Skin, 9).At(0, -0.16f, 0);
            m.Sphere(0.028f, Skin, 6).At(0, -0.14f, 0.06f);
        }));

    /// <summary>A thigh of radius 0 is bare; the cloth reaches this far down the shin.</summary>
    static Cut Pant(float thigh, float shinLength, Action<MeshBuilder>? details = null) => new(
        Dyed("PantSeat", m =>
        {
            m.Ellipsoid(0.345f, 0.22f, 0.29f, Main, 10);
            details?.Invoke(m);
        }),
        Dyed("PantThigh", m =>
        {
            // A shinLength of 0 selects shorts: a full bare thigh goes in first, and the cloth
            // over it is only 0.07 long. Any longer leg needs no skin here, because the cloth
            // covers the whole thigh.
            if (shinLength == 0) Segment(m, HeroFigure.Size.Thigh, 0.065f, 0.055f, Skin);
            Segment(m, shinLength > 0 ? HeroFigure.Size.Thigh : 0.07f, thigh, thigh * 0.86f, Main);
            // The cuff must be wider than the cloth's lower end to show: for a thigh of 0.09,
            // 0.083 against 0.077.
            if (shinLength == 0) Cuff(m, 0.115f, thigh * 0.92f);
        }),
        Dyed("PantShin", m =>
        {
            Segment(m, HeroFigure.Size.Shin, 0.054f, 0.046f, Skin);
            // Shorts end above the knee; going on would put a cone of no height and a cuff on the
            // bare joint.
            if (shinLength == 0) return;

            // The cone stands on -shinLength and is as tall as that, so it reaches exactly up to
            // the knee at y = 0.
            m.Cone(0.066f, shinLength, Main, 8, topRadius: 0.07f).On(-shinLength);
            Cuff(m, shinLength, 0.074f);
        }));

    /// <summary>A garment's meshes: on the trunk, and on the upper and the lower half of each limb.</summary>
    internal sealed record Cut(Mesh Trunk, Mesh Upper, Mesh Lower);
}
