namespace Torvik.Desktop;

/// <summary>A pass's lens and atmosphere, laid out as data/shaders/common.glsl reads them.</summary>
sealed class SceneUniforms
{
    readonly Vector4[] values = new Vector4[16];
    readonly HashSet<GpuProgram> informed = [];
    readonly Dictionary<GpuProgram, (Vector4, Vector4)> materials = [];

    public void Describe(Lens lens, Atmosphere air)
    {
        var projection = lens.Projection;

        // Where the world bends down, the horizon goes down with it.
        float horizonDip = -lens.BendAt(air.FogEnd).Y / air.FogEnd;
        ReadOnlySpan<Vector4> described =
        [
            projection.X, projection.Y, projection.Z, projection.W,
            lens.NearCurve, lens.FarCurve,
            new(lens.HalfSize, lens.IsPerspective ? 1 : 0, horizonDip),
            new(air.FogStart, air.FogEnd - air.FogStart, 0, 0),
            InView(Vector3.UnitY, lens), InView(air.ToSun, lens),
            air.Sunlight.ToVector(), air.Skylight.ToVector(), air.Bounce.ToVector(),
            air.Zenith.ToVector(), air.Sky.ToVector(), air.Horizon.ToVector(),
        ];
        described.CopyTo(values);
        informed.Clear();
        materials.Clear();
    }

    /// <summary>Selects a program and gives it the pass and a material.</summary>
    /// <remarks>
    /// Values that a program holds already are not sent again: a software rasteriser copies a large record of the pixel
    /// shader's state for each draw after its values change.
    /// </remarks>
    public void Use(GpuProgram program, Material material)
    {
        program.Use();
        if (informed.Add(program)) program.Set("uScene", values);

        var described = (
            new Vector4(material.Curved ? 1 : 0, material.Fogged ? 1 : 0, material.Blend == Blend.Additive ? 0 : 1, 0),
            new Vector4(material.Rim, material.Outline, material.GetFloat(Material.Cutoff), 0));
        if (materials.TryGetValue(program, out var held) && held == described) return;

        materials[program] = described;
        program.Set("uMaterial", described.Item1, described.Item2);
    }

    static Vector4 InView(Vector3 direction, Lens lens) => new(Vector3.Normalize(Vector3.TransformNormal(direction, lens.View)), 0);
}
