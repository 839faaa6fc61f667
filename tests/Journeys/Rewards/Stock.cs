using Torvik.Workshop;
using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Tests;

/// <summary>What the player owned at one moment, by reward type from coins to tokens.</summary>
sealed record Stock(int[] Counts)
{
    public static Stock Now()
    {
        var record = Journey.Record;
        return new([
            record.GetTotalCoins(), record.GetShieldCount(), record.GetSpeedBoostCount(), record.GetHeadStartCount(),
            record.GetMagnetCount(), record.GetCoinDoublerCount(), record.GetScoreBoosterCount(), record.GetMegaHeadStartCount(),
            record.GetReviveCount(),
        ]);
    }

    /// <summary>The place of the one picture that is shown, or -1.</summary>
    public static int PictureShown(Transform pictures) =>
        pictures.Children.Index().Where(each => each.Item.Object.ActiveInHierarchy).Select(each => each.Index).SingleOrDefault(-1);

    /// <summary>All that has changed since.</summary>
    public (eRewardType Type, int Amount)[] Gains() =>
        [.. Now().Counts.Select((count, i) => ((eRewardType)(i + 1), count - Counts[i])).Where(gain => gain.Item2 != 0)];
}
