/*
 * Keeps a dictionary in memory that is read from its file on construction and written back by
 * Save. The static setters and deleters of keys go through Change, which does nothing without an
 * instance and otherwise edits the entries and saves. A subclass supplies SyncDataWithCloudPref
 * and may set `instance`. Server entries come in through MergerLocalAndCloudPrefData, which takes
 * the local synchronisation time from ZQPlayerPref, not from this store.
 */
using ZQPlugins.InboxSystem;

namespace ZQPlugins;

/// <summary>A second framework store, made to follow a copy on a server; the inbox keeps the state of its rewards here.</summary>
public abstract class PluginsCloudPref
{
    const string LocalSyncTimeKey = "zq_cloupd_pref_sync_time_local";
    const string ServerSyncTimeKey = "syncTime";

    readonly string filePath = StorePath;
    readonly Dictionary<string, object?> cloudDataDict;
    bool isCloudDataReceived;

    protected PluginsCloudPref()
    {
        // The cast also turns a dictionary with another value type into null, so such a file
        // starts an empty store.
        var saved = Util.ReadObjectFromStorage(filePath) as Dictionary<string, object?>;
        if (saved is null) ZQPluginsLogs.Log("LoadSavedCloudPrefData()->>No Data found for Cloud Pref Data");
        cloudDataDict = saved ?? [];
    }

    public static PluginsCloudPref? instance { get; protected set; }

    static string StorePath => Util.CombinePersistancePath("ZQCloudPref.bin");

    public static string GetStringFromCloud(string key)
    {
        // A missing key, a stored null and a missing instance all end in the empty text; other
        // values are formatted, so 5 gives "5".
        if (instance?.cloudDataDict.GetValueOrDefault(key) is { } value) return $"{value}";

        ZQPluginsLogs.Log("Cloud Pref holds no value for key: " + key);
        return "";
    }

    public static void SetStringInCloud(string key, string? value)
    {
        if (instance is null) ZQPluginsLogs.Log("Cloud Pref is not initialized, dropping key: " + key);
        Change(entries => entries[key] = value);
    }

    public static void DeleteKey(string key) => Change(entries => entries.Remove(key));

    public static void DeleteKeysContains(string strToCheck) => Change(entries => PrefValue.RemoveKeysContaining(entries, strToCheck));

    public static void DeleteKeysStartingWith(string prefix) => Change(entries =>
    {
        // The matching keys are copied to a list first, so nothing is removed during the
        // enumeration.
        foreach (var key in entries.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).ToList()) entries.Remove(key);
    });

    public static void DeleteAll()
    {
        // The path is static, so the file goes even when no instance exists. No Save follows, so
        // the next change writes the file anew.
        Util.DeleteFile(StorePath);
        instance?.cloudDataDict.Clear();
        ZQPluginsLogs.Log("Delete All Values from Cloud Pref data");
    }

    /// <summary>The inbox's keys are a reward id followed by "_isCollected", "_isVisited" or "_isDeleted".</summary>
    public static void DeleteExpiredInboxData()
    {
        if (instance is null) return;

        // The reward id is the part before the first underscore: "42_isVisited" asks about reward
        // "42".
        var keysToDeleteWhenMerge = instance.cloudDataDict.Keys.Where(
            key => key.Contains("_is") && Reward.IsRewardExpired(key.Split('_')[0]));
        foreach (var key in keysToDeleteWhenMerge.ToList()) DeleteKey(key);
    }

    public static void UpdateLocalSyncTimeInPref(string currentTime) => ZQPlayerPref.SetString(LocalSyncTimeKey, currentTime);

    /// <summary>Joins the server's entries with ours, once a process; where both have a key, the later synchronisation wins.</summary>
    public void MergerLocalAndCloudPrefData(Dictionary<string, object?>? serverData)
    {
        const string prefix = "PluginsCloudPref.MergerLocalAndCloudPrefData()->>Called, ";
        ZQPluginsLogs.Log(prefix + "Server Dict Size: " + (serverData?.Count.ToString() ?? "null"));
        // The flag is set only at the end, so a null answer from the server leaves a later merge
        // possible.
        if (serverData is null || isCloudDataReceived) return;

        var localTime = Util.ConvertStringToLong(ZQPlayerPref.GetString(LocalSyncTimeKey));
        // A server without a time counts as -1. The comparison below is strict, so equal times
        // keep the local values.
        var serverTime = ZQPluginsLogs.Guarded(() => Convert.ToInt64(serverData.GetValueOrDefault(ServerSyncTimeKey, -1L)), -1L);
        var serverWins = localTime < serverTime;
        ZQPluginsLogs.Log(prefix + (serverWins
            ? "Server Data timestamp is Greater, Merging Server Data with local data"
            : "Local Data timestamp is Greater, Merging Local Data with server Data"));
        foreach (var (key, value) in serverData)
        {
            // With local time 200 and server time 100, a shared key keeps our value and a key only
            // the server has is added. Keys only we have stay in either case.
            if (serverWins || !cloudDataDict.ContainsKey(key)) cloudDataDict[key] = value;
        }

        DeleteExpiredInboxData();
        isCloudDataReceived = true;
    }

    public void Save() => ZQPluginsLogs.Guarded(() =>
    {
        // The subclass gets the live dictionary before the file is written, so changes it makes to
        // the entries are saved too.
        SyncDataWithCloudPref(cloudDataDict);
        var saved = Util.WriteObjectToStorage(cloudDataDict, filePath);
        ZQPluginsLogs.Log("Cloud Pref data saved: " + saved);
    });

    protected abstract void SyncDataWithCloudPref(Dictionary<string, object?> data);

    static void Change(Action<Dictionary<string, object?>> change)
    {
        if (instance is null) return;

        change(instance.cloudDataDict);
        instance.Save();
    }
}
