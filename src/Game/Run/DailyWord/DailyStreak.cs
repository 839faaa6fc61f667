using Rewards = Torvik.Game.Run.DailyRewardSubPanel.Rewards;

namespace Torvik.Game.Run;

/// <summary>What a finished word pays, by the number of days in a row on which it was finished before.</summary>
public static class DailyStreak
{
    /// <summary>One day's reward, with its tile's caption and its sprite in the in-run notice.</summary>
    public sealed record Prize(Rewards Kind, int Amount, string Caption, string Sprite);

    const string ClaimedKey = "DailyChallenge_Claimed";

    public static IReadOnlyList<Prize> Prizes { get; } =
    [
        new(Rewards.MYSTERY_BOX, 1, "Safe Box", "safe"),
        new(Rewards.COINS, 500, "X500", "bag"),
        new(Rewards.COINS, 1000, "X1000", "bag"),
        new(Rewards.COINS, 1500, "X1500", "bag"),
        new(Rewards.SUPER_MYSTERY_BOX, 3, "", "safeBox_silver"),
    ];

    /// <summary>Today's index among the prizes; a long streak stays on the last.</summary>
    public static int Today => Math.Clamp(DataManager.instance.GetTotalDaysForDailyChallenge(), 0, Prizes.Count - 1);

    /// <summary>Today's reward has been paid.</summary>
    public static bool IsClaimed
    {
        get => Prefs.GetInt(ClaimedKey, 0) == 1;
        set => Prefs.SetInt(ClaimedKey, value ? 1 : 0);
    }
}
