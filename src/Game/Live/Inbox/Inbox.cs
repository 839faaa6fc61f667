/*
 * Offers the game one inbox over two lists, the server's rewards and the game's own. The static
 * methods are the way in and pass the work to a single instance, created on first use. Refreshes
 * and pushes fill the lists, and queries see only what those have loaded so far. Whether a reward
 * has started or expired is judged by the shared serverTime clock.
 */
namespace ZQPlugins.InboxSystem;

/// <summary>The player's reward messages: those of the inbox service, followed by those that the game pushed.</summary>
public sealed partial class Inbox
{
    static Inbox? instance;

    /// <summary>The inbox's own clock, set by its server or its caller.</summary>
    readonly Timer serverTime = new();

    List<Reward> serverRewardsList = [];
    List<Reward> localRewardList = [];

    public static Inbox Instance => instance ??= new Inbox();

    static string Folder => PluginsManager.GetZQPluginsDataFolderPath() + "/InboxSystem/";

    /// <summary>
    /// A new list on each read, so adding to it or removing from it changes neither source; the
    /// rewards in it are the same objects.
    /// </summary>
    List<Reward> AllRewards => [.. serverRewardsList, .. localRewardList];

    /// <summary>The callback always comes, with true, whether or not the server answered.</summary>
    public static void RefreshServerInboxData(
        Action<List<Reward>?, bool>? callback, bool shouldAssignImages, string language, long currentTimeMillis)
    {
        // Set first, because the request body takes its language from DeviceInfoManager while it
        // is built.
        DeviceInfoManager.language = language;
        Instance.RefreshServerInbox(callback, shouldAssignImages, currentTimeMillis);
    }

    public static List<Reward>? RefreshLocalInboxData(long currentTimeMillis) => Instance.RefreshLocalInbox(currentTimeMillis);

    public static List<Reward>? GetAllRewardList() => Instance.GetFinalInboxRewardList();

    public static void GetRewardList(Action<List<Reward>?>? callback) => callback?.Invoke(GetAllRewardList());

    public static int GetNewRewardCount() => Instance.GetNewCount();

    /// <summary>
    /// Searches inactive rewards too. Server rewards come first, so theirs wins if an id occurs in
    /// both lists.
    /// </summary>
    public static Reward? GetReward(long rewardId) => Instance.AllRewards.Find(reward => reward.rewardId == rewardId);

    public static bool PushLocalRewardToInbox(Reward? reward) => Instance.PushLocalReward(reward);

    public static void DestroyRewardListImages() => Instance.DestroyAllImagesrelatedToInbox();

    /// <summary>
    /// The expired and deleted marks are not cleared, so a deleted reward is still dropped at the
    /// next refresh.
    /// </summary>
    public static void DeleteInboxPrefData()
    {
        ZQPlayerPref.DeleteAllKeyIfContains(Reward.KEY_SUFFIX_IS_COLLECTED);
        ZQPlayerPref.DeleteAllKeyIfContains(Reward.KEY_SUFFIX_IS_VISITED);
        ZQPlayerPref.DeleteAllKeyIfContains(Reward.KEY_SUFFIX_IS_NEW);
    }

    /// <summary>
    /// Until the clock gives a positive time, the device's UTC time stands in.
    /// </summary>
    public static long GetCurrentTimeMills() =>
        Instance.serverTime.CurrentMilliSeconds is > 0 and var now ? now : Util.GetMilliSeconds(Clock.UtcNow);

    /// <summary>The active rewards; null when the inbox holds none at all.</summary>
    public List<Reward>? GetFinalInboxRewardList()
    {
        // If two rewards are held and both are collected, the result is an empty list and not
        // null. The check also records any expiry it finds, ahead of the cloud clean-up.
        var active = AllRewards is { Count: > 0 } rewards ? rewards.FindAll(reward => reward.IsActive()) : null;
        PluginsCloudPref.DeleteExpiredInboxData();
        return active;
    }

    public int GetNewCount() => AllRewards.Count(reward => reward.GetRewardNewStatus());

    /// <summary>
    /// Collected rewards stay in the lists for now, but IsActive already leaves them out.
    /// </summary>
    public void CollectAllRewards() => AllRewards.ForEach(reward => reward.SetIsRewardCollected(true));

    public void DestroyAllImagesrelatedToInbox()
    {
        AllRewards.ForEach(reward => reward.DestroyTextures());
        ZQPluginsLogs.Log("InbosSystem.DestroyRewardListImages->>Successfully Deleted Reward Images from Reward List");
    }

    internal static void Trace(string message) => ZQPluginsLogs.Log("InboxSystem." + message);

    static T? ReadEnciphered<T>(string path) => ZQJsonHelper.Deserialize<T>(CryptoUtil.DecryptDataFromFile(path, "InboxSystem->>"));

    /// <summary>
    /// False means that enciphering gave nothing, in which case the file is not touched, or that
    /// the write failed.
    /// </summary>
    static bool WriteEnciphered(string path, string? json) =>
        CryptoUtil.EncryptData(json) is { Length: > 0 } cipherText && Util.WriteFile(path, cipherText, false);
}
