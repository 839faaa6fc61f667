/*
 * Hangs a halo and a star wheel on a body as one child object, sharing a single mesh and a looping
 * clip that moves only the wheel.
 */
using static Torvik.Content.ConjurorModel;

namespace Torvik.Content;

/// <summary>The wheel of stars that turns behind the boss in the arena.</summary>
static class BattleAura
{
    static readonly Mesh Wheel = MeshBuilder.Make("Wheel", m =>
    {
        m.Torus(1.35f, 0.025f, Pink, 32, 4).Turn(90, 0, 0);
        m.Torus(1.05f, 0.015f, Gem, 32, 4).Turn(90, 0, 0);
        m.Polygon(Outlines.Star(0.14f, 0.06f), Pale).At(0, 1.2f, 0).Around(8, Axis3.Z);
        // Spikes start at 1.38, just outside the outer ring, and the 22.5 degrees, half the 45
        // between eight stars, point them into the gaps.
        m.Polygon([(-0.1f, 1.38f), (0.1f, 1.38f), (0, 1.8f)], Pink).Turn(0, 0, 22.5f).Around(8, Axis3.Z);
    });

    /// <summary>
    /// The clip finds its target by name, so "Wheel" must match the child made in AddTo.
    /// </summary>
    static readonly Clip Turning = Clip.Make("Turning", 8, WrapMode.Loop, c => c
        .Turn("Wheel", t => new(0, 0, 360 * t))
        .Scale("Wheel", t => new(1 + 0.05f * Motion.Wave(6 * t))));

    public static SceneObject AddTo(SceneObject body)
    {
        var aura = Magic.Effect(body, "Aura", new Vector3(0, 1.6f, -0.9f), Magic.Halo(Gem.WithAlpha(0.3f), 4.2f));
        aura.AddChild("Wheel").Add(new MeshRenderer { Mesh = Wheel, Material = Material.Glow });
        aura.Add(new ClipPlayer(Turning) { PlayOnEnable = true });
        return aura.Add<FrozenInPause>().Object;
    }
}
