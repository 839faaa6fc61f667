namespace Torvik.Game.Economy;

/// <summary>Notes when the player leaves, by the server's clock, and chooses the reward for the time away.</summary>
public sealed class WelcomeBackManager
{
    public const string Modename = "WelcomeBack";

    const string LeftAtKey = "SAVED_WELCOME_DATA1";
    const int DigitsOfSeconds = 10;

    static WelcomeBackManager? instance;

    /// <summary>Null when the file is missing or damaged.</summary>
    public WelcomeBackInfo? WelcomeOfferData;
    /// <summary>The offer on show, set by the main menu.</summary>
    public WBOffer? WBValidOffer;
    /// <summary>The hours of the offer chosen last, for analytics.</summary>
    public string segmentCount = "";

    WelcomeBackManager() => ReadData();

    public static WelcomeBackManager Instance => instance ??= new WelcomeBackManager();

    public void ReadData() => WelcomeOfferData = JsonRecords.FromConfiguration<WelcomeBackInfo>(WelcomeBackInfo.FileName);

    public void Init()
    {
        ZQTimer.OnTimerPause -= OnTimerPause;
        ZQTimer.OnTimerPause += OnTimerPause;
    }

    /// <summary>The offer for the time since the game was last left, or null.</summary>
    public WBOffer? GetValidOffer()
    {
        if (WelcomeOfferData == null || HoursAway() is not { } hours) return null;

        var offer = WelcomeOfferData.Segments.FindLast(segment => segment.timeSpent <= hours);
        if (offer != null) segmentCount = offer.timeSpent.ToString();
        return offer;
    }

    public void GiveGuaranteedReward() => GiveReward(WBValidOffer?.listReward);

    public void GiveAdditionalReward() => GiveReward(WBValidOffer?.listAdditionalReward);

    static void GiveReward(List<@reward>? rewards)
    {
        foreach (var entry in rewards ?? []) RewardKind.Grant(entry.rewardType, entry.quantity, Modename);
    }

    static void OnTimerPause(bool paused, long serverMilliseconds)
    {
        if (paused && Host.IsReachable && ZQTimer.Instance.IsTimerReady)
            Prefs.SetString(LeftAtKey, (serverMilliseconds / 1000).ToString());
    }

    static double? HoursAway()
    {
        if (!long.TryParse(Prefs.GetString(LeftAtKey, ""), out long seconds)) return null;
        if (seconds == 0) return 0;

        // A longer number was stored in a finer unit.
        while (seconds.ToString().Length > DigitsOfSeconds) seconds /= 10;
        return (ZQTimer.Instance.CurrentDateTime - DateTime.UnixEpoch.AddSeconds(seconds)).TotalHours;
    }
}
