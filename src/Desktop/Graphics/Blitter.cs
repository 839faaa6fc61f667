using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>Lends temporary targets and draws whole-picture shaders.</summary>
sealed class Blitter : IBlitter
{
    /// <summary>Short, because dragging the window's edge asks for a new size in every frame.</summary>
    const int FramesKept = 4;

    readonly GpuCache<(int Width, int Height, bool HalfFloat, int Number), GpuTarget> targets =
        new(key => new GpuTarget(key.Width, key.Height, key.HalfFloat), FramesKept);

    readonly Dictionary<(string Name, int Pass, bool Aligned, bool SkyBeneath), GpuProgram> programs = [];
    readonly HashSet<RenderTarget> lent = [], lentOn = [];

    /// <summary>Pictures of this frame painted without their sky, and what gives a program the sky's pass.</summary>
    readonly Dictionary<RenderTarget, Action<GpuProgram>> skyless = [];
    readonly uint noVertices = Rlgl.LoadVertexArray();

    public bool SupportsHalfFloat { get; init; }

    public RenderTarget GetTemporary(int width, int height, bool halfFloat = false)
    {
        for (int number = 0; ; number++)
        {
            var target = targets[(Math.Max(1, width), Math.Max(1, height), halfFloat, number)];
            if (lent.Add(target)) return target;
        }
    }

    public void ReleaseTemporary(RenderTarget target) => lent.Remove(target);

    /// <summary>Lends a temporary target on through the next frame, so that what it holds can still be read then.</summary>
    public void LendOn(RenderTarget target) => lentOn.Add(target);

    /// <summary>
    /// Says that a picture was painted without its sky, which each blit that reads it in this frame lays beneath it: that
    /// costs a software rasteriser far less than painting the sky as a pass of its own.
    /// </summary>
    /// <param name="describe">Gives a program the lens and atmosphere of the pass that painted the picture.</param>
    public void LaySkyBeneath(RenderTarget picture, Action<GpuProgram> describe) => skyless[picture] = describe;

    /// <summary>Whether a blit that reads the picture in this frame lays the sky beneath it.</summary>
    public bool LaysSkyBeneath(RenderTarget picture) => skyless.ContainsKey(picture);

    public void Blit(RenderTarget source, RenderTarget destination, Material? material = null, int pass = 0)
    {
        bool aligned = (source.Width, source.Height) == (destination.Width, destination.Height);
        bool skyBeneath = skyless.TryGetValue(source, out var describe);
        var program = Use(material?.Shader?.Name ?? "copy", pass, aligned, skyBeneath);
        describe?.Invoke(program);
        if (material != null) SetValues(program, material.Values);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(((GpuTarget)source).TextureId);
        ((GpuTarget)destination).Bind();
        Cover();
    }

    /// <summary>Selects the whole-picture shader NAME.frag.</summary>
    /// <param name="aligned">
    /// The source is as large as the viewport, so each pixel reads one texel: filtering would give the same colour, and
    /// costs a software rasteriser a fifth of the composite's time and a third of a copy's.
    /// </param>
    public GpuProgram Use(string name, int pass = 0, bool aligned = false, bool skyBeneath = false)
    {
        var variant = (name, pass, aligned, skyBeneath);
        if (!programs.TryGetValue(variant, out var program))
        {
            List<string> defines = [$"PASS {pass}"];
            if (aligned) defines.Add("ALIGNED");
            if (skyBeneath) defines.Add("SKY_BENEATH");
            programs[variant] = program = new("screen", name, defines);
        }

        program.Use();
        return program;
    }

    /// <summary>Runs the selected shader over the viewport, or only where nothing solid has been drawn.</summary>
    public void Cover(bool behindSolids = false)
    {
        GpuState.Set(depthTest: behindSolids, depthWrite: false, blend: false, Culling.None);
        Rlgl.EnableVertexArray(noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void EndFrame()
    {
        skyless.Clear();
        lent.Clear();
        lent.UnionWith(lentOn);
        lentOn.Clear();
        targets.EndFrame();
    }

    static void SetValues(GpuProgram program, ShaderValues values)
    {
        foreach (var (name, value) in values.Floats) program.Set(name, value);
        foreach (var (name, value) in values.Vectors) program.Set(name, value);

        int slot = 0;
        foreach (var (name, target) in values.Targets)
        {
            Rlgl.ActiveTextureSlot(++slot);
            Rlgl.EnableTexture(((GpuTarget)target).TextureId);
            program.SetSampler(name, slot);
        }
    }
}
