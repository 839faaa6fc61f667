namespace Torvik.Game.Economy;

/// <summary>Sums of balances and counters that stay within their range, however large or negative what is added.</summary>
public static class Amounts
{
    /// <summary>A balance or a counter after a change: at least 0, and at most what an int holds.</summary>
    public static int Balance(int value, long change) => (int)Math.Clamp(value + change, 0, int.MaxValue);

    /// <summary>Whether a balance or a counter takes the whole of a change, with nothing cut off at either end of its range.</summary>
    public static bool TakesInFull(int value, long change) => Balance(value, change) == value + change;

    /// <summary>
    /// A tally that may owe, such as the stars, after a change: within what an int holds, and below 0 where the rules
    /// take more than was earned, so the shortfall carries to the next level.
    /// </summary>
    public static int Tally(int value, long change) => (int)Math.Clamp(value + change, int.MinValue, int.MaxValue);

    /// <summary>
    /// An amount that a reply, a file or a setting gives to pay or to charge: a negative one, or one that is no whole
    /// number an int holds, counts as 0 and is logged.
    /// </summary>
    /// <param name="what">Names the amount and its source for the log.</param>
    public static int FromOutside(double amount, string what)
    {
        if (amount >= 0 && amount < (double)int.MaxValue + 1) return (int)amount;

        Log.Warning($"{what} gives {amount}, which is no amount: it counts as 0.");
        return 0;
    }
}
