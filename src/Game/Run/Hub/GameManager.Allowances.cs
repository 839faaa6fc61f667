/*
 * Keeps one allowance of rewarded videos per placement and exposes each remaining count as a
 * property that reads and writes straight through to it. CapsControl compares the stored stamp of
 * the last play with the local date and, when they differ, sets each listed allowance back to its
 * cap. CanWatchVideo combines a count passed by the caller with whether the placement is on offer.
 */
namespace Torvik.Game.Run;

// The day's remaining rewarded videos, refilled at the first launch of each day.
public sealed partial class GameManager
{
    const string LastPlayedKey = "LastPlayedStamp";

    public static DateTime lastPlayedStamp;

    readonly DailyAllowance retries = new(AdMonetizationVariables.RETRY);
    readonly DailyAllowance coinDoublers = new(AdMonetizationVariables.COIN_MULTIPLIER);
    readonly DailyAllowance boosts = new(AdMonetizationVariables.BOOST);
    readonly DailyAllowance menuGifts = new(AdMonetizationVariables.FREE_COINS);
    readonly DailyAllowance wordDoublers = new(AdMonetizationVariables.DAILY_CHALLENGE_REWARD_DOUBLE);
    readonly DailyAllowance boxDoublers = new(AdMonetizationVariables.SAFE_BOX_REWARD_DOUBLE);
    readonly DailyAllowance storeTokens = new(AdMonetizationVariables.FREE_TOKENS_STORE);
    readonly DailyAllowance boxSpeedUps = new(AdMonetizationVariables.SPEED_UP_MYSTERYBOX);

    /// <summary>
    /// The refill walks this list, so a new allowance must be added here as well as declared, or
    /// CapsControl will pass it by.
    /// </summary>
    DailyAllowance[] Allowances => [retries, coinDoublers, boosts, menuGifts, wordDoublers, boxDoublers, storeTokens, boxSpeedUps];

    public int Retry_count { get => retries.Left; set => retries.Left = value; }
    public int Coin_multiplier_count { get => coinDoublers.Left; set => coinDoublers.Left = value; }
    public int Boost_count { get => boosts.Left; set => boosts.Left = value; }
    public int Free_Coins_count { get => menuGifts.Left; set => menuGifts.Left = value; }
    public int Daily_Challenge_Reward_Double_count { get => wordDoublers.Left; set => wordDoublers.Left = value; }
    public int Safe_Box_Reward_Double_count { get => boxDoublers.Left; set => boxDoublers.Left = value; }
    public int Free_Tokens_Store_count { get => storeTokens.Left; set => storeTokens.Left = value; }
    public int Speed_Up_MysteryBox_count { get => boxSpeedUps.Left; set => boxSpeedUps.Left = value; }

    /// <summary>
    /// Spends nothing; with no uses left, the offer is not even looked up.
    /// </summary>
    public static bool CanWatchVideo(string placement, int usesLeft) =>
        usesLeft > 0 && RewardedVideo.IsOffered(placement);

    void CapsControl()
    {
        var now = LocalClock.Now;
        // The field keeps the previous stamp for the rest of the session, even after the new one
        // is stored below.
        lastPlayedStamp = Timestamps.Read(LastPlayedKey, DateTime.MinValue);
        // Calendar dates are compared, not elapsed hours: play at 23:50 and again at 00:10
        // refills, while 00:10 and 23:50 of one day do not. An earlier date refills too.
        if (lastPlayedStamp.Date == now.Date) return;

        Log.Info($"LastPlayedStamp {lastPlayedStamp}");
        Timestamps.Write(LastPlayedKey, now);
        foreach (var allowance in Allowances) allowance.Left = allowance.Cap;
    }
}
