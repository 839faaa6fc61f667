/*
 * Assembles a runner from simple shapes and swings its limbs with a sine of the clock. Build makes
 * the meshes, Part hangs each one at its joint, and the finished component receives the body and
 * limbs that OnUpdate moves. The limbs are children of the body, so they rise and fall with it.
 * The figure stays in place; any sense of travel must come from its surroundings.
 */
namespace Torvik.Workshop;

/// <summary>A jointed figure that runs on the spot.</summary>
sealed class ProvingJogger : Component
{
    const float StridesPerSecond = 1.9f;

    public required Transform body;
    /// <summary>
    /// Order matters: OnUpdate swings even and odd entries in opposite directions. Entries 0 and 2,
    /// the arm at x -0.28 and the leg at x 0.12, move together, so each arm goes with the leg of
    /// the other side.
    /// </summary>
    public required Transform[] limbs;

    public static SceneObject Build()
    {
        Color teal = Color.Hex("#1FA89B"), skin = Color.Hex("#E8A870"), orange = Color.Hex("#FF7B00"), ink = Color.Hex("#1B1F4B");
        var root = new SceneObject("Jogger");
        root.Add(new BlobShadow { Size = new(1.3f, 1.3f) });
        var body = Part(root, Vector3.Zero, MeshBuilder.Make("Body", m =>
        {
            m.Limb(new(0, 0.68f, 0), new(0, 0.9f, 0), 0.23f, 0.2f, teal, sides: 14);
            m.Torus(0.16f, 0.07f, orange).At(0, 1.06f, 0);
            m.Sphere(0.31f, skin, sides: 18).At(0, 1.36f, 0);
            m.Dome(0.33f, teal, sides: 18).Turn(-25, 0, 0).At(0, 1.39f, 0).Gloss(0.4f);
            m.Ellipsoid(0.08f, 0.12f, 0.06f, ink).At(0.11f, 1.37f, 0.275f).MirrorX().Gloss();
        }));
        // The limb starts at the mesh's origin, which Part places at the shoulder, so turning the
        // object swings it from there. Both arms share this mesh, and the legs do likewise from
        // the hip.
        var arm = MeshBuilder.Make("Arm", m => m.Limb(Vector3.Zero, new(0, -0.3f, 0.08f), 0.07f, 0.085f, skin));
        var leg = MeshBuilder.Make("Leg", m =>
        {
            m.Limb(Vector3.Zero, new(0, -0.36f, 0), 0.1f, 0.08f, Color.Hex("#2F4FC4"));
            m.RoundedBox(0.2f, 0.16f, 0.32f, Color.White, radius: 0.07f).At(0, -0.45f, 0.05f);
        });
        Transform[] limbs =
        [
            Part(body.Object, new(-0.28f, 0.95f, 0), arm), Part(body.Object, new(0.28f, 0.95f, 0), arm),
            Part(body.Object, new(0.12f, 0.53f, 0), leg), Part(body.Object, new(-0.12f, 0.53f, 0), leg),
        ];
        return root.Add(new ProvingJogger { body = body, limbs = limbs }).Object;
    }

    protected override void OnUpdate()
    {
        // Runs from -1 to 1, with 1.9 full swings a second. It is worked out from the clock and
        // not added up, so uneven frames cause no drift.
        float swing = MathF.Sin(Clock.Time * StridesPerSecond * MathF.Tau);
        // The absolute value lifts the body twice per swing, once for each step, by up to 0.1 and
        // never below its rest height.
        body.LocalPosition = Vector3.Up * 0.1f * MathF.Abs(swing);
        for (int i = 0; i < limbs.Length; i++) limbs[i].LocalEulerAngles = Vector3.Right * swing * (i % 2 == 0 ? 50 : -50);
    }

    static Transform Part(SceneObject parent, Vector3 joint, Mesh mesh) =>
        parent.AddChild(mesh.Name, joint).Add(new MeshRenderer { Mesh = mesh, Material = Material.Figure }).Transform;
}
