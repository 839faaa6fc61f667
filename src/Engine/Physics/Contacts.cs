namespace Torvik.Engine.Physics;

/// <summary>Which layers touch each other. At first all do.</summary>
public static class Contacts
{
    /// <summary>From now on only these pairs of layers meet.</summary>
    public static void AllowOnly(params ReadOnlySpan<(int, int)> pairs)
    {
        Array.Clear(Stage.Current.Physics.Meets);
        foreach (var (a, b) in pairs) Set(a, b, true);
    }

    public static void Set(int a, int b, bool meet)
    {
        int[] meets = Stage.Current.Physics.Meets;
        meets[a] = meet ? meets[a] | 1 << b : meets[a] & ~(1 << b);
        meets[b] = meet ? meets[b] | 1 << a : meets[b] & ~(1 << a);
    }
}
