using System.Runtime.InteropServices;

namespace Torvik.Engine.Rendering;

/// <summary>All that can be drawn in the running game.</summary>
public sealed class Visuals
{
    readonly List<Renderer> renderers = [];
    int emitters;

    public static Visuals Current => Host.State<Visuals>();

    /// <summary>The views that are switched on; each adds and removes itself.</summary>
    public List<IView> Views { get; } = [];

    /// <summary>The enabled renderers of active objects, in no order.</summary>
    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(renderers);

    internal ShaderValues Globals { get; } = new();

    /// <summary>Effects have chance of their own, so adding one never changes a seeded run.</summary>
    internal uint NextEffectSeed() => (uint)++emitters * 2654435761;

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        renderers[last.Slot = renderer.Slot] = last;
        renderers.RemoveAt(renderers.Count - 1);
    }
}
