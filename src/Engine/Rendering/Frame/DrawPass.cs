using System.Runtime.InteropServices;

namespace Torvik.Engine.Rendering;

/// <summary>What one view draws. Widgets keep the order they are added in; renderers added in a row share a depth buffer.</summary>
public sealed class DrawPass
{
    readonly DrawList frame;
    readonly RenderQueue queue;
    ClipRect? clip;

    internal DrawPass(DrawList frame)
    {
        this.frame = frame;
        queue = new RenderQueue(frame, this);
    }

    public Lens Lens { get; private set; }
    public Atmosphere Atmosphere { get; private set; } = Atmosphere.Day;
    public bool DrawsSky { get; internal set; }
    public ImageEffect? Effect { get; internal set; }
    public List<DrawCommand> Commands { get; } = [];

    /// <summary>Clips what is added from now on.</summary>
    public ClipRect? Clip
    {
        get => clip;
        set
        {
            if (clip != value) Flush();
            clip = value;
        }
    }

    /// <summary>Adds a mesh, particles or a trail, faded by the opacity of the panel it stands in.</summary>
    public void Add(Renderer renderer, float opacity = 1)
    {
        queue.Opacity = opacity;
        renderer.Submit(queue);
    }

    /// <summary>
    /// Adds a widget's quad, its corners in order around it. Quads in a row with one texture and clip are one draw.
    /// </summary>
    public void AddQuad(Texture? texture, in CanvasVertex a, in CanvasVertex b, in CanvasVertex c, in CanvasVertex d) =>
        AddTriangles(texture, [a, b, c, a, c, d]);

    /// <summary>Adds a widget's triangles, three corners each, in either winding.</summary>
    public void AddTriangles(Texture? texture, ReadOnlySpan<CanvasVertex> corners, bool additive = false)
    {
        Flush();
        Append(new DrawCommand(DrawKind.Widgets, frame.Vertices.Count, corners.Length) { Texture = texture });
        foreach (ref readonly var corner in corners)
        {
            uint color = FlatVertex.Pack(corner.Color.ToVector(), additive);
            frame.Vertices.Add(new FlatVertex(new Vector3(corner.Position, 0), corner.Uv, color));
        }
    }

    internal void Reset(Lens lens, Atmosphere atmosphere)
    {
        (Lens, Atmosphere, DrawsSky, Effect, clip) = (lens, atmosphere, false, null, null);
        Commands.Clear();
    }

    internal void Flush()
    {
        if (!queue.IsEmpty || DrawsSky) queue.Flush();
    }

    /// <summary>Lengthens the last command where the new one only continues it.</summary>
    internal void Append(DrawCommand command)
    {
        command = command with { Clip = clip };
        if (Commands.Count > 0)
        {
            ref var last = ref CollectionsMarshal.AsSpan(Commands)[^1];
            bool fits = command.Mesh == null || last.Count + command.Count <= DrawCommand.MaxInstances;
            if (fits && command == last with { First = last.First + last.Count, Count = command.Count })
            {
                last.Count += command.Count;
                return;
            }
        }

        Commands.Add(command);
    }
}
