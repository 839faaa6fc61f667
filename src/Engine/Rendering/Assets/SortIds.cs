namespace Torvik.Engine.Rendering;

/// <summary>Numbers assets, so that sorting brings equal ones together.</summary>
static class SortIds
{
    static int last;

    public static int Next() => Interlocked.Increment(ref last);
}
