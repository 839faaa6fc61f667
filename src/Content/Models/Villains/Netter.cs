/*
 * Models the chaser in code and puts his net in his hand. As with the villain, the meshes are
 * static and shared, each is modelled about its own joint, and Puppet hangs them on a new Skeleton
 * for each call of AddTo. The caller gets the net's object rather than the skeleton, already
 * parented to a forearm so that it follows the arm.
 */
namespace Torvik.Content;

/// <summary>The chaser: a burly henchman on short legs, with a net.</summary>
public static class Netter
{
    static readonly Color Skin = Color.Hex("#C9854F"), Shirt = Color.Hex("#FFF6E0"), Wood = Color.Hex("#A9692F");
    /// <summary>
    /// Reading these sets up all of ConjurorModel's static fields, so the villain's meshes are made
    /// along with the chaser's.
    /// </summary>
    static readonly Color Vest = ConjurorModel.Violet, Trousers = ConjurorModel.Night, Ink = ConjurorModel.Ink;

    static readonly Puppet Parts = new(
        new Proportions(
            Ankle: 0.14f, Shin: 0.2f, Thigh: 0.26f, HipWidth: 0.18f,
            ShoulderWidth: 0.46f, ShoulderHeight: 0.62f, NeckHeight: 0.74f, UpperArm: 0.28f),
        MeshBuilder.Make("NetterHips", m =>
        {
            m.Ellipsoid(0.72f, 0.42f, 0.6f, Trousers);
            m.Torus(0.36f, 0.06f, ConjurorModel.Gold, 14, 5).Scale(1, 1, 0.9f).At(0, 0.1f, 0.02f);
        }),
        MeshBuilder.Make("NetterChest", m =>
        {
            m.Ellipsoid(0.88f, 0.82f, 0.74f, Shirt, 14).At(0, 0.4f, 0.04f).Stripes(Axis3.Y, 7, Shirt, ConjurorModel.Pink);
            // Wider than the shirt but set further back: its front ends at z = 0.26 and the
            // shirt's at 0.41, so the stripes show only in front. Its back, at -0.40, carries the
            // star.
            m.Ellipsoid(0.94f, 0.76f, 0.66f, Vest, 14).At(0, 0.46f, -0.07f);
            m.Extrude(Outlines.Star(0.16f, 0.075f), 0.04f, ConjurorModel.Gold).At(0, 0.46f, -0.39f);
        }),
        MeshBuilder.Make("NetterHead", Head),
        MeshBuilder.Make("NetterArm", m => m.Limb(Vector3.Zero, new(0, -0.28f, 0), 0.14f, 0.11f, Skin, 8)),
        MeshBuilder.Make("NetterForearm", m =>
        {
            m.Limb(Vector3.Zero, new(0, -0.26f, 0), 0.105f, 0.14f, Skin, 8);
            m.Cylinder(0.145f, 0.08f, ConjurorModel.Gold, 10, 0.02f).At(0, -0.17f, 0).Gloss();
        }),
        MeshBuilder.Make("NetterThigh", m => m.Limb(Vector3.Zero, new(0, -0.26f, 0), 0.16f, 0.13f, Trousers, 8)),
        MeshBuilder.Make("NetterShin", m =>
        {
            m.Limb(Vector3.Zero, new(0, -0.2f, 0), 0.1f, 0.08f, Skin, 8);
            // The sole is at 0.265 + 0.075 = 0.34 m below the knee, which is the shin's 0.2 plus
            // the ankle's 0.14.
            m.RoundedBox(0.22f, 0.15f, 0.38f, ConjurorModel.Red, 0.07f, 1).At(0, -0.265f, 0.07f);
        }));

    static readonly Mesh Net = MeshBuilder.Make("Net", m =>
    {
        m.Tube([new(0, 0, -0.2f), new(0, 0, 0.75f)], 0.03f, Wood);
        // The rim's near edge is at 1.08 - 0.34 = 0.74, just short of the handle's end at 0.75, so
        // the two join.
        m.Torus(0.34f, 0.03f, ConjurorModel.Red, 14, 5).At(0, 0, 1.08f);
        m.Group(bag =>
        {
            // Repeated about the bag's own axis, so the group is moved out to the rim only
            // afterwards. The hoops below pass through this strand's middle points.
            bag.Tube([new(0.34f, 0, 0), new(0.29f, 0.22f, 0), new(0.16f, 0.42f, 0), new(0, 0.5f, 0)], 0.012f, Shirt, 3).Around(8);
            bag.Torus(0.29f, 0.012f, Shirt, 8, 3).At(0, 0.22f, 0);
            bag.Torus(0.16f, 0.012f, Shirt, 8, 3).At(0, 0.42f, 0);
        }).At(0, 0, 1.08f);
        m.All().Scale(1.2f);
    });

    /// <summary>Adds him and returns his "Net".</summary>
    public static SceneObject AddTo(SceneObject parent) => Puppet.Prop(Parts.AddTo(parent).Forearms[1], Net, Vector3.Down * 0.3f);

    static void Head(MeshBuilder m)
    {
        m.Ellipsoid(0.46f, 0.48f, 0.44f, Skin).At(0, 0.19f, 0);
        m.Ellipsoid(0.5f, 0.28f, 0.42f, Skin).At(0, 0.08f, 0.04f);
        m.Sphere(0.07f, Color.Hex("#D9704A"), 8).At(0, 0.19f, 0.25f);
        m.Sphere(0.06f, Skin, 6).At(0.24f, 0.2f, 0).MirrorX();
        m.Ellipsoid(0.085f, 0.075f, 0.05f, Color.White, 6).At(0.085f, 0.228f, 0.2f).MirrorX().Glow(0.3f);
        m.Sphere(0.021f, Ink, 4).At(0.078f, 0.222f, 0.224f).MirrorX();
        m.Limb(new(0.05f, 0.265f, 0.21f), new(0.13f, 0.275f, 0.18f), 0.02f, 0.018f, Ink, 6).MirrorX();
        m.Limb(new(0.03f, 0.11f, 0.25f), new(0.19f, 0.07f, 0.2f), 0.045f, 0.035f, Ink, 6).MirrorX();
        m.Dome(0.235f, ConjurorModel.Red).Turn(-14, 0, 0).At(0, 0.27f, -0.01f);
        // Both tails start at x = 0, so they leave the back of the scarf from one knot.
        m.Limb(new(0, 0.26f, -0.23f), new(0.13f, 0.14f, -0.33f), 0.03f, 0.055f, ConjurorModel.Red, 6).MirrorX();
        m.All().At(0, 0, 0.1f);
    }
}
