namespace Torvik.Game.Economy;

/// <summary>Draws from a list by weight: the first entry whose running sum exceeds a random number, or -1 when none does.</summary>
public static class WeightedPick
{
    /// <summary>Draws below the total of the weights.</summary>
    public static int ByWeight<T>(IReadOnlyList<T> entries, Func<T, int> weight)
    {
        int total = entries.Sum(weight);
        return total > 0 ? At(Rng.Range(0, total), entries, weight) : -1;
    }

    /// <summary>Draws below 100, whatever the weights add up to.</summary>
    public static int ByPercent<T>(IReadOnlyList<T> entries, Func<T, int> percent) => At(Rng.Range(0, 100), entries, percent);

    public static int At<T>(int roll, IReadOnlyList<T> entries, Func<T, int> weight)
    {
        int sum = 0;
        for (int index = 0; index < entries.Count; index++)
        {
            sum += weight(entries[index]);
            if (sum > roll) return index;
        }

        return -1;
    }
}
