namespace Torvik.Engine.Physics;

/// <summary>Sets of layers, as the bits of an integer.</summary>
public static class LayerMask
{
    public const int All = ~0;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
