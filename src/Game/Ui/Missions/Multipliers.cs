namespace Torvik.Game.Ui;

/// <summary>The score multiplier as the screens show it.</summary>
public static class Multipliers
{
    public const int Highest = 30;

    public static int Current => OfLevel(DataManager.instance.GetProgressionLevel() + 1);

    /// <param name="level">Counted from 1.</param>
    public static int OfLevel(int level) => Math.Clamp(level, 0, Highest);
}
