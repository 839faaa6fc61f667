/*
 * Turns moments of the game into named analytics events with pairs of parameter name and value.
 * Callers pass what they know, such as a reward or a button, and the private properties add the
 * player's level, the run and the boss fight. Those properties are worked out anew at each use, so
 * an event reports the state at the moment of the call and has to be sent before that state is
 * reset.
 */
using Parameter = (string Name, object? Value);

namespace Torvik.Game.Live;

// The events. Those of the age gate and the terms are sent before the game scene exists and read none of its managers.
public sealed partial class FirebaseAnalyticsManager
{
    /// <summary>
    /// The stored level counts from 0 and the reported one from 1, so a stored 4 is sent as 5.
    /// </summary>
    static int PlayerLevel => DataManager.instance.GetProgressionLevel() + 1;
    static Parameter Level => ("level", PlayerLevel);
    /// <summary>
    /// The same number as Level under another parameter name; an event's reports depend on which of
    /// the two it uses.
    /// </summary>
    static Parameter LevelNum => ("LevelNum", PlayerLevel);
    static Parameter RunNumber => ("RunNumber", DataManager.instance.RunNumber);
    static float DistanceMoved => InfiniteObjectGenerator.instance.CurrentMovingDistance;

    /// <summary>
    /// RunDistance is the score here, but the generator's moving distance in BossFight, so the two
    /// need not agree.
    /// </summary>
    static Parameter[] RunSoFar =>
        [Level, RunNumber, ("RunDistance", DataManager.instance.getScore(false)), ("RevivesUsed", GameManager.instance.ReviveUsedCount)];

    /// <summary>
    /// The character goes out as a number, so renumbering the characters would change what reports
    /// mean.
    /// </summary>
    static Parameter[] BossFight =>
    [
        LevelNum, RunNumber, ("CharSelection", (int)CharacterManager.instance.CurrentSelChar), ("RunDistance", DistanceMoved),
        ("BossFightCount", GameManager.instance.bossFightCount),
    ];

    /// <summary>
    /// The cast drops the fraction, so 12.9 is sent as "12"; isMinor is the caller's verdict and is
    /// not derived from the age.
    /// </summary>
    public void SendAnalyticEvent_User_Age(float age, bool isMinor) =>
        Send("User_Age", ("Age", ((int)age).ToString()), ("is_minor", isMinor.ToString()));

    public void SendAnalyticEvent_UserConsent_Accept() => Send("eula_acceptance");

    public void SendAnalyticEvent_LegalStage(A_LegalStage stage) =>
        SendAnalyticEvent("Agreement", "AgreementTap", stage.ToString());

    public void SendAnalyticEvent_tutorial_begin() => Send("tutorial_begin");

    public void SendAnalyticEvent_tutorial_complete() => Send("tutorial_complete");

    public void SendAnalyticEvent_FTUE(int stage) => SendAnalyticEvent("FTUE", "FTUETap", GetFtueStageName(stage));

    public void SendAnalyticsEvent_Run_Start() => Send("run_start", Level, RunNumber);

    public void SendAnalyticsEvent_Run_Pause() => Send("run_pause", RunSoFar);

    public void SendAnalyticsEvent_Run_Complete() => Send("run_complete",
        [.. RunSoFar, ("LastObstacle", GameManager.instance.obstacleName),
            ("LetterCollected", DataManager.instance.GetDailyLettersCount())]);

    public void SendAnalyticsEvent_Boss_Fight_Start() => Send("Boss_Fight_Start", BossFight);

    /// <summary>
    /// The fight's length is the distance now less that at its entry, cut to a whole number:
    /// entered at 1200 and ended at 1350.7, it is 150. RevivesUsed counts those of the boss fight,
    /// where RunSoFar uses that name for the run's count.
    /// </summary>
    public void SendAnalyticsEvent_Boss_Fight_End(A_BossFightStatus status) => Send("Boss_Fight_End",
    [
        .. BossFight,
        ("BossFightDistance", (int)(DistanceMoved - GameManager.instance.bossFightEntryDistance)),
        ("BossFightStatus", status.ToString()),
        ("RevivesUsed", GameManager.instance.ReviveUsedDuringBossCount),
    ]);

    /// <summary>
    /// Reads the level as it is stored now, so a call made before the new level is stored would
    /// report the old one.
    /// </summary>
    public void SendAnalyticsEvent_LevelUp() => SendAnalyticEvent("level up", "level", PlayerLevel.ToString());

    public void SendAnalyticsEvent_MissionSkip(int missionNum, string panelAccess) =>
        Send("mission_skip", Level, RunNumber, ("MissionNum", missionNum.ToString()), ("PanelAccess", panelAccess));

    public void SendAnalyticEvent_unlock_achievement(string achievementId) =>
        SendAnalyticEvent("unlock_achievement", "achievement_id", achievementId);

    public void SendAnalyticsEvent_booster_popup(string userTap, string itemName) =>
        Send("booster_popup", Level, ("UserTap", userTap), ("ItemName", itemName));

    public void SendAnalyticsEvent_FreePowerUp(string tap, string reward) =>
        Send("FreePowerUp", ("UserTap", tap), ("ItemName", reward));

    public void SendAnalyticsEvent_Spinwheel(string reward, string rewardAction) =>
        Send("spin_wheel", LevelNum, ("SpinRewardType", reward), ("SpinwheelRewardAction", rewardAction));

    /// <summary>
    /// Adds one to the total of days, so a total of 0 is sent as "Day1".
    /// </summary>
    public void SendAnalyticsEvent_DailyChallenge() =>
        Send("daily_challenge", Level, RunNumber, ("DayCount", "Day" + (DataManager.instance.GetTotalDaysForDailyChallenge() + 1)));

    /// <summary>
    /// Both counts are running totals kept in the preferences, not flags for this visit. The pop-up
    /// raises the total before it hides and sends this, so a claim just made is included; closing
    /// without a claim sends the totals unchanged.
    /// </summary>
    public void SendAnalyticEvent_Welcome_Back(string hourStep, int guaranteedClaims, int videoClaims) => Send("Welcome_Back",
        ("Hour_Step", hourStep), ("Guaranteed_Reward_Claimed", guaranteedClaims), ("Multiplied_Reward_Claimed", videoClaims));

    public void SendAnalyticsEvent_SBOpen(string source, string rewardType, int count) =>
        Send("SBOpen", LevelNum, ("AccessedPanel", source), ("MBRewardType", rewardType), ("MBRewardCount", count));

    public void SendAnalyticsEvent_SBCollected(string source) => Send("SBCollected", LevelNum, ("MBSource", source));

    public void SendAnalyticsEvent_Watch_Ad(string adType, string placement) =>
        Send("Watch_Ad", LevelNum, ("AdType", adType), ("PlacementName", placement));

    /// <summary>
    /// Carries two levels: "level" is the player's, and "Upgrade_Level" is the power-up's, sent
    /// just as the caller gives it with no one added.
    /// </summary>
    public void SendAnalyticsEvent_PowerupUpgrade(string itemName, int level, string status) =>
        Send("powerup_upgrade", Level, RunNumber, ("ItemName", itemName), ("Upgrade_Level", level), ("Status", status));

    public void SendAnalyticEvent_earn_virtual_currency(string currencyName, string currencyValue, string source) =>
        Send("earn_virtual_currency", ("virtual_currency_name", currencyName), ("value", currencyValue), ("source", source));

    public void SendAnalyticEvent_spend_virtual_currency(string item, string currency, string value) =>
        Send("spend_virtual_currency", ("item_name", item), ("virtual_currency_name", currency), ("value", value));

    public void SendAnalyticEvent_ShopStage(A_ShopStages stage) => SendAnalyticEvent("Shop", "ShopTap", stage.ToString());

    /// <summary>
    /// The member's name is the value sent, so renaming one in A_HomeTap splits its reports in two.
    /// </summary>
    public void SendAnalyticEvent_HomeTap(A_HomeTap tap) => SendAnalyticEvent("Home", "HomeTap", tap.ToString());

    public void SendAnalyticsEvent_select_content(string contentType, string itemId) =>
        Send("select_content", ("content_type", contentType), ("item_id", itemId));
}
