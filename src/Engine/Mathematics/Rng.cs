// The one seam of chance: the only place that makes a random source for the game.
#pragma warning disable RS0030

namespace Torvik.Engine;

/// <summary>The game's one source of chance: the same seed gives the same run.</summary>
public static class Rng
{
    static Random source = new();

    /// <summary>From 0 up to 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>The upper bound is exclusive; equal bounds give that bound.</summary>
    public static int Range(int min, int max) => min <= max ? source.Next(min, max) : source.Next(max, min) + 1;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
