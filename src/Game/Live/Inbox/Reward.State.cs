/*
 * Records what has happened to a reward and decides from that and the clock whether it is still
 * active. Each mark is a preference keyed by the reward's id and a suffix, so it outlives the
 * object and is lost to it if the id changes. Collected, visited and deleted go through ReadState
 * and WriteState, which include the cloud for server rewards; expired and new stay on the device.
 */
namespace ZQPlugins.InboxSystem;

// What the player has done with the reward, kept in the preferences and, for the server's rewards, in the cloud store too.
public sealed partial class Reward
{
    public const string KEY_SUFFIX_IS_COLLECTED = "_isCollected";
    public const string KEY_SUFFIX_IS_VISITED = "_isVisited";
    public const string KEY_SUFFIX_IS_EXPIRED = "_isExpired";
    public const string KEY_SUFFIX_IS_NEW = "_isNew";

    const string DeletedSuffix = "_isDeleted";
    const string Yes = "yes";
    const string No = "no";

    /// <summary>
    /// Reads the stored mark and compares no times, so a reward past its end gives false until
    /// IsExpired has run on it.
    /// </summary>
    public static bool IsRewardExpired(string rewardId)
    {
        var expired = ZQPlayerPref.GetBool(rewardId + KEY_SUFFIX_IS_EXPIRED, false);
        Inbox.Trace("IsRewardExpired->>RewardId: " + rewardId + ", IsExpired: " + expired);
        return expired;
    }

    public bool IsRewardCollected() => ReadState(KEY_SUFFIX_IS_COLLECTED);

    public bool IsRewardVisited() => ReadState(KEY_SUFFIX_IS_VISITED);

    public bool IsDeleted() => ReadState(DeletedSuffix);

    public void SetIsRewardVisited(bool value)
    {
        WriteState(KEY_SUFFIX_IS_VISITED, value);
        SetNewReward(!value);
    }

    public void SetIsRewardCollected(bool value)
    {
        SetIsRewardVisited(value);
        WriteState(KEY_SUFFIX_IS_COLLECTED, value);
        // The deleted mark makes DiscardIfGone drop the reward at the next load.
        DeleteReward();
        RemoveTextureFromLocalStorage();
    }

    public void DeleteReward() => WriteState(DeletedSuffix, true);

    public void RemoveRewardDataFromServerPref()
    {
        Inbox.Trace("RemoveRewardDataFromServerPref->> deleting data for id: " + rewardId);
        // The underscore keeps id 12 from also matching the keys of id 123.
        PluginsCloudPref.DeleteKeysStartingWith(rewardId + "_");
    }

    /// <summary>
    /// A reward without a stored mark counts as new.
    /// </summary>
    internal bool GetRewardNewStatus() => ZQPlayerPref.GetString(rewardId + KEY_SUFFIX_IS_NEW, Yes) == Yes;

    internal void SetNewReward(bool value) => ZQPlayerPref.SetString(rewardId + KEY_SUFFIX_IS_NEW, value ? Yes : No);

    /// <summary>Finding it expired also records that and drops its pictures.</summary>
    internal bool IsExpired()
    {
        // Only a local reward can be endless. A server reward that lacks an expiry keeps -1, which
        // lies far in the past, and so counts as expired.
        if (isLocal && expiredTimeStamp < 0)
        {
            Inbox.Trace("IsExpired->>RewardId:" + rewardId + ", reward is local and expire time < 0 so not expired");
            return false;
        }
        // With 0 milliseconds left the reward still stands; at -1 it is expired.
        if (RemainingTime >= 0) return false;

        ZQPlayerPref.SetBool(rewardId + KEY_SUFFIX_IS_EXPIRED, true);
        RemoveTextureFromLocalStorage();
        return true;
    }

    internal bool IsActive()
    {
        var now = Inbox.GetCurrentTimeMills();
        var collected = IsRewardCollected();
        var started = isLocal || createdTimeStamp < now;
        // IsExpired comes first so that expiry is recorded for collected rewards too. Local
        // rewards start at once, while a server reward must have been created strictly before now.
        var active = !IsExpired() && !collected && started;
        Inbox.Trace($"IsActive->>RewardId: {rewardId}, CreatedTimeStamp: {createdTimeStamp}, CurrentTime: {now}"
            + $", IsCollected: {collected}, IsStarted: {started}, IsActive: {active}");
        return active;
    }

    /// <summary>Whether the reward is expired or deleted; what is left of such a reward is cleared away.</summary>
    internal bool DiscardIfGone()
    {
        if (!IsExpired() && !IsDeleted()) return false;

        // Only the cloud keys go. The preferences stay, so a reward deleted on this device is
        // still recognised if it is read again.
        if (!isLocal) RemoveRewardDataFromServerPref();
        RemoveTextureFromLocalStorage();
        return true;
    }

    /// <summary>
    /// A yes in either store is enough, so a server reward marked only in the cloud counts here as
    /// well.
    /// </summary>
    bool ReadState(string suffix) =>
        ZQPlayerPref.GetString(
            rewardId + suffix, No) == Yes || (!isLocal && PluginsCloudPref.GetStringFromCloud(rewardId + suffix) == Yes);

    void WriteState(string suffix, bool value)
    {
        var key = rewardId + suffix;
        ZQPlayerPref.SetString(key, value ? Yes : No);
        if (!isLocal) PluginsCloudPref.SetStringInCloud(key, value ? Yes : No);
        ZQPluginsLogs.Log("key: " + key + ", Setting value: " + value);
    }
}
