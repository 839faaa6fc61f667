/*
 * Keeps the rewards that the game creates itself, in localRewardList and in an enciphered file. A
 * push loads the file if nothing has read it yet, gives the reward a free id, appends it and
 * rewrites the whole file. A refresh reads the file again and returns the active rewards of both
 * kinds.
 */
namespace ZQPlugins.InboxSystem;

// The rewards that the game pushes itself.
public sealed partial class Inbox
{
    bool isLocalFileRead;

    static string filePathLocalInbox => Folder + "LocalDeveloperRelatedData.zq";

    public bool PushLocalReward(Reward? reward)
    {
        if (reward is null) return Refuse("Reward is null, so unabl to push");

        // The save below replaces the file, so what it holds must be in the list.
        if (!isLocalFileRead) ReadLocalRewards();
        // This tests the id that the caller's object came with. An object that is already in the
        // list carries its generated id and is refused here.
        if (IsTaken(reward.rewardId)) return Refuse("reward already exist");

        // A discarded reward's state outlives it, so its id stays in use too.
        reward.isLocal = true;
        // The id is a time in milliseconds, so two quick pushes can collide. The loop then steps
        // up: with 1000 and 1001 in use, 1000 becomes 1002.
        reward.GenerateRewardId();
        while (IsTaken(reward.rewardId) || reward.IsDeleted()) reward.rewardId++;
        // Runs after isLocal is set, since a negative expiry means "no end" only for a local
        // reward.
        if (reward.IsExpired()) return Refuse("reward already expired, reward: " + reward);

        localRewardList.Add(reward);
        SaveLocalInboxData();
        Trace("PushLocalRewardData->>Reward Push Success, reward: " + reward);
        return true;

        bool IsTaken(long id) => localRewardList.Exists(other => other.rewardId == id);

        static bool Refuse(string reason)
        {
            Trace("PushLocalRewardData->>" + reason);
            return false;
        }
    }

    public void DeleteLocalRewardData() => Trace("DeleteLocalRewardData->>result:" + Util.DeleteFile(filePathLocalInbox));

    List<Reward>? RefreshLocalInbox(long timeMillis)
    {
        // A clock that is already set is kept, so the given time counts only before that.
        if (!serverTime.IsInitialized) serverTime.SetServerTimeInMillis(timeMillis > 0 ? timeMillis : GetCurrentTimeMills());
        ReadLocalRewards();
        return GetFinalInboxRewardList();
    }

    void ReadLocalRewards()
    {
        isLocalFileRead = true;
        if (ReadEnciphered<List<Reward?>>(filePathLocalInbox) is not { Count: > 0 } stored) return;

        localRewardList = [.. stored.OfType<Reward>().Where(reward => !reward.DiscardIfGone())];
        SaveLocalInboxData();
    }

    void SaveLocalInboxData()
    {
        if (localRewardList.Count == 0)
        {
            Trace("SaveLocalInboxData->>Unbale to save, local reward list is null or empty");
            return;
        }

        var json = ZQJsonHelper.Serialize(localRewardList);
        ZQPluginsLogs.SaveServerResponse("Inbox_LocalData", json);
        var saved = WriteEnciphered(filePathLocalInbox, json);
        Trace("SaveLocalInboxData->>Save to file, result: " + saved);
    }
}
