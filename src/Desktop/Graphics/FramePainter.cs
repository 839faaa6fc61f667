using System.Runtime.InteropServices;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Torvik.Desktop;

/// <summary>Draws the engine's draw lists with OpenGL.</summary>
sealed class FramePainter
{
    const int AssetFramesKept = 3600;

    readonly GpuCache<(Mesh Mesh, bool AsHull), GpuMesh> meshes = new(key => new GpuMesh(key.Mesh, key.AsHull), AssetFramesKept);
    readonly GpuTextures textures;
    readonly bool ownsTextures;
    readonly Dictionary<(string Lighting, bool Textured, bool Cutout, bool OneCopy), GpuProgram> meshPrograms = [];
    readonly GpuProgram spriteProgram = new("sprite", "sprite");
    readonly GpuTriangles triangles = new();
    readonly SceneUniforms scene = new();
    readonly Blitter blitter;
    readonly SoftwareRasteriser? software;

    /// <summary>What each effect's camera drew in the last frame, while passes wait for each other.</summary>
    Dictionary<ImageEffect, GpuTarget> lastPictures = [], newPictures = [];

    /// <summary>Gives a program the lens and atmosphere last described, for the sky that a blit lays beneath the world.</summary>
    readonly Action<GpuProgram> describeSky;

    public FramePainter(bool softwareRasteriser)
    {
        blitter = new Blitter { SupportsHalfFloat = !softwareRasteriser };
        software = softwareRasteriser ? new SoftwareRasteriser() : null;
        (textures, ownsTextures) = (new GpuTextures(AssetFramesKept), true);
        describeSky = program => scene.Use(program, Material.Backdrop);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        ClearToBackground();
    }

    /// <summary>A painter for a <see cref="PaintingThread"/> of a software rasteriser, made on that thread.</summary>
    /// <remarks>Raylib sets up and tracks the window's context only, so this one is set up directly.</remarks>
    public FramePainter(FramePainter window)
    {
        blitter = new Blitter { SupportsHalfFloat = false };
        (textures, ownsTextures) = (window.textures, false);
        describeSky = program => scene.Use(program, Material.Backdrop);
        Gl.SetUpLikeRaylib();
        ClearToBackground();
    }

    /// <summary>What a picture without a sky is cleared to: the ink of the screens.</summary>
    static void ClearToBackground() => Rlgl.ClearColor(0x1B, 0x1F, 0x4B, 0xFF);

    static void ClearToNothing()
    {
        Rlgl.ClearColor(0, 0, 0, 0);
        GpuState.Clear(color: true);
        ClearToBackground();
    }

    /// <summary>Draws a frame into its rectangle of the window, and the pattern around it.</summary>
    /// <param name="worldSize">
    /// The size of the picture in which the world is painted: larger than the window's to smooth its edges, or smaller
    /// where the window has more pixels than a software rasteriser can fill. The interface is drawn at the window's own.
    /// </param>
    /// <param name="world">What <see cref="PaintWorld"/> painted of the frame on another thread.</param>
    public void Show(
        DrawList frame, GpuTarget picture, int windowWidth, int windowHeight, (int Width, int Height) worldSize, GpuTarget? world = null)
    {
        Paint(frame, picture, worldSize, overlapsPasses: software != null && world == null, world);

        int right = picture.Left + picture.Width, top = picture.Bottom + picture.Height;
        var half = new Vector2(picture.Width, picture.Height) / 2;
        blitter.Use("letterbox").Set("uPicture", new Vector4(picture.Left + half.X, picture.Bottom + half.Y, half.X, half.Y));
        CoverBar(0, 0, picture.Left, windowHeight);
        CoverBar(right, 0, windowWidth - right, windowHeight);
        CoverBar(0, 0, windowWidth, picture.Bottom);
        CoverBar(0, top, windowWidth, windowHeight - top);
        EndFrame();
        software?.NoteShown();
    }

    /// <summary>Draws a frame off the screen, at twice the size to smooth its edges, and reads it back.</summary>
    public Texture Photograph(DrawList frame, int width, int height)
    {
        var large = (GpuTarget)blitter.GetTemporary(2 * width, 2 * height);
        var target = (GpuTarget)blitter.GetTemporary(width, height);
        Paint(frame, large, (large.Width, large.Height), overlapsPasses: false, world: null);
        blitter.Blit(large, target);
        var picture = target.Read();
        EndFrame();
        return picture;
    }

    static void SetClip(ClipRect? clip, Lens lens, GpuTarget target)
    {
        if (clip is not { } rect)
        {
            Rlgl.DisableScissorTest();
            return;
        }

        var size = new Vector2(target.Width, target.Height);
        var min = Vector2.Round(Vector2.Clamp((rect.Min / lens.HalfSize + Vector2.One) / 2, Vector2.Zero, Vector2.One) * size);
        var max = Vector2.Round(Vector2.Clamp((rect.Max / lens.HalfSize + Vector2.One) / 2 * size, min, size));
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(target.Left + (int)min.X, target.Bottom + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }

    void CoverBar(int left, int bottom, int width, int height)
    {
        if (width <= 0 || height <= 0) return;

        Rlgl.Viewport(left, bottom, width, height);
        blitter.Cover();
    }

    /// <summary>
    /// Paints the pass that draws the frame's sky, the world, into a picture, and hands it to the software rasteriser to
    /// fill. The sky is left out, for <see cref="Show"/> to lay beneath the picture as it copies it. The picture can be
    /// read until the next call; without such a pass there is none.
    /// </summary>
    /// <remarks>It draws with the textures as the window's painter last sent them: see <see cref="SendTextures"/>.</remarks>
    public GpuTarget? PaintWorld(DrawList frame, int width, int height)
    {
        if (WorldPass(frame) is not { } world) return null;

        triangles.Upload(CollectionsMarshal.AsSpan(frame.Vertices));
        var picture = (GpuTarget)blitter.GetTemporary(width, height);
        PaintPass(frame, world, picture, skyBeneath: true);
        blitter.LendOn(picture);
        Gl.Flush();
        EndFrame();
        return picture;
    }

    /// <summary>
    /// Sends what changed of the textures that a frame is drawn with, so that painting it, here or on the painting
    /// thread, sends nothing.
    /// </summary>
    public void SendTextures(DrawList frame)
    {
        foreach (var pass in Shown(frame))
            foreach (var command in pass.Commands)
                if (TextureOf(command) is { } texture) textures.Send(texture);
    }

    /// <summary>The pass that draws the sky and the world, if the frame shows one.</summary>
    static DrawPass? WorldPass(DrawList frame) => Shown(frame) is [{ DrawsSky: true } world, ..] ? world : null;

    /// <summary>What a command samples: its texture, and for sprites without one the white picture.</summary>
    static Texture? TextureOf(in DrawCommand command) => command.Kind switch
    {
        DrawKind.Mesh or DrawKind.Outline => command.Texture,
        DrawKind.Sprites or DrawKind.Widgets => command.Texture ?? Texture.White,
        _ => null,
    };

    /// <summary>Binds a texture: the window's painter sends it first, and a painter that shares its textures never does.</summary>
    void Bind(Texture texture)
    {
        if (ownsTextures) textures.Bind(texture);
        else textures.BindAsSent(texture);
    }

    void EndFrame()
    {
        meshes.EndFrame();
        if (ownsTextures) textures.EndFrame();
        blitter.EndFrame();
    }

    /// <summary>The frame's passes from the last that draws a sky, which covers all that came before it.</summary>
    static ReadOnlySpan<DrawPass> Shown(DrawList frame) =>
        CollectionsMarshal.AsSpan(frame.Passes)[Math.Max(0, frame.Passes.FindLastIndex(static pass => pass.DrawsSky))..];

    /// <param name="overlapsPasses">
    /// A software rasteriser finishes a picture before a pass can read it, and each wait is long. Each effect is then
    /// offered the last picture of its camera before anything is drawn, and what it makes of it is done while the new one
    /// is drawn.
    /// </param>
    /// <param name="world">The picture of the pass that draws the sky, painted already without the sky.</param>
    void Paint(DrawList frame, GpuTarget target, (int Width, int Height) worldSize, bool overlapsPasses, GpuTarget? world)
    {
        triangles.Upload(CollectionsMarshal.AsSpan(frame.Vertices));

        var passes = Shown(frame);
        if (overlapsPasses) OfferLastPictures(passes, worldSize.Width, worldSize.Height);

        target.Bind();
        if (passes.IsEmpty || !passes[0].DrawsSky) GpuState.Clear(color: true);

        foreach (var pass in passes)
        {
            if (world != null && pass.DrawsSky)
            {
                scene.Describe(pass.Lens, pass.Atmosphere);
                blitter.LaySkyBeneath(world, describeSky);
                Finish(EffectOf(pass), world, target);
                continue;
            }

            // A graphics card paints a world without an effect straight into the window, at the window's size.
            var effect = EffectOf(pass);
            if (effect != null || (software != null && pass.DrawsSky && worldSize != (target.Width, target.Height)))
            {
                var source = (GpuTarget)blitter.GetTemporary(worldSize.Width, worldSize.Height);
                PaintPass(frame, pass, source);
                Finish(effect, source, target);
                if (effect == null || !overlapsPasses) continue;

                blitter.LendOn(source);
                newPictures[effect] = source;
            }
            else
            {
                PaintPass(frame, pass, target);
            }
        }

        target.Bind();
        if (overlapsPasses) (lastPictures, newPictures) = (newPictures, lastPictures);
    }

    /// <summary>Copies the world into the window, reworked by its effect if it has one.</summary>
    /// <remarks>
    /// A world smaller than the window is finished at its own size and then enlarged, so that each pixel of the window
    /// costs a software rasteriser one filtered read, and what the effect and the sky cost shrinks with the world.
    /// </remarks>
    void Finish(ImageEffect? effect, GpuTarget world, GpuTarget target)
    {
        // A world that holds its sky already and has no effect is finished as it is, and only enlarged.
        bool smaller = world.Width < target.Width && world.Height < target.Height;
        bool finishedFirst = smaller && (effect != null || blitter.LaysSkyBeneath(world));
        var finished = finishedFirst ? (GpuTarget)blitter.GetTemporary(world.Width, world.Height) : target;
        if (effect != null) effect.OnRenderImage(blitter, world, finished);
        else blitter.Blit(world, finished);
        if (!finishedFirst) return;

        blitter.Blit(finished, target);
        blitter.ReleaseTemporary(finished);
    }

    /// <summary>An effect reworks only a picture that the pass draws whole, sky and all.</summary>
    static ImageEffect? EffectOf(DrawPass pass) => pass.DrawsSky ? pass.Effect : null;

    void OfferLastPictures(ReadOnlySpan<DrawPass> passes, int width, int height)
    {
        foreach (var pass in passes)
        {
            if (EffectOf(pass) is { } effect && lastPictures.TryGetValue(effect, out var last) &&
                (last.Width, last.Height) == (width, height))
                effect.OnBeforePicture(blitter, last);
        }

        // What reads the last pictures is queued already, so the new ones may be drawn over them.
        foreach (var last in lastPictures.Values) blitter.ReleaseTemporary(last);

        lastPictures.Clear();
    }

    /// <param name="skyBeneath">Leaves out the sky, over a picture cleared to nothing, for a blit to lay beneath it.</param>
    void PaintPass(DrawList frame, DrawPass pass, GpuTarget target, bool skyBeneath = false)
    {
        target.Bind();
        scene.Describe(pass.Lens, pass.Atmosphere);
        if (skyBeneath) ClearToNothing();

        foreach (var command in pass.Commands)
        {
            SetClip(command.Clip, pass.Lens, target);
            switch (command.Kind)
            {
                case DrawKind.Mesh or DrawKind.Outline:
                    PaintMesh(command, CollectionsMarshal.AsSpan(frame.Instances).Slice(command.First, command.Count));
                    break;
                case DrawKind.Sprites or DrawKind.Widgets:
                    scene.Use(spriteProgram, command.Material ?? Material.Backdrop);
                    Bind(TextureOf(command)!);
                    GpuState.Set(depthTest: command.Kind == DrawKind.Sprites, depthWrite: false, blend: true, Culling.None);
                    triangles.Draw(command.First, command.Count);
                    break;
                case DrawKind.Sky when !skyBeneath:
                    scene.Use(blitter.Use("sky"), Material.Backdrop);
                    blitter.Cover(behindSolids: true);
                    break;
                case DrawKind.ClearDepth:
                    GpuState.Clear(color: false);
                    break;
            }
        }

        Rlgl.DisableScissorTest();
    }

    void PaintMesh(in DrawCommand command, ReadOnlySpan<MeshInstance> copies)
    {
        var material = command.Material!;
        bool hull = command.Kind == DrawKind.Outline, textured = command.Texture != null, solid = material.Blend == Blend.Opaque;
        string lighting = hull ? "OUTLINE" : material.Unlit ? "UNLIT" : material.Rim > 0 ? "PIXEL_LIT" : "VERTEX_LIT";
        var program = MeshProgram((lighting, textured, textured && material.GetFloat(Material.Cutoff) > 0, copies.Length == 1));
        scene.Use(program, material);
        program.Set("uInstances", copies);
        if (TextureOf(command) is { } texture) Bind(texture);

        var culling =
            material.TwoSided && !hull ? Culling.None : hull == command.Mirrored ? Culling.Anticlockwise : Culling.Clockwise;
        GpuState.Set(depthTest: true, depthWrite: solid, command.Blended, culling);
        meshes[(command.Mesh!, hull)].Draw(copies.Length);
        software?.NoteDrawn(command.Triangles);
    }

    GpuProgram MeshProgram((string Lighting, bool Textured, bool Cutout, bool OneCopy) variant)
    {
        if (meshPrograms.TryGetValue(variant, out var program)) return program;

        List<string> defines = [variant.Lighting];
        if (variant.Textured) defines.Add("TEXTURED");
        if (variant.Cutout) defines.Add("CUTOUT");
        if (variant.OneCopy) defines.Add("ONE_COPY");
        return meshPrograms[variant] = new GpuProgram("mesh", "mesh", defines);
    }
}
