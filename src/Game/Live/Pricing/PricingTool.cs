/*
 * Keeps the legacy price list up to date and falls back to older copies when the server gives
 * none. Refresh asks for the server's version, downloads the list if that differs from the stored
 * version, then passes the result to a worker. There Publish saves a download or else reads the
 * stored file, and failing that the built-in list. The result lands in finalPricingItems and goes
 * to the callback, which Initialize moves to the main thread.
 */
namespace ZQPlugins;

/// <summary>The legacy pricing back end: downloads the whole list when its version changes, and keeps it on disk.</summary>
public sealed class PricingTool
{
    const string VersionKey = "ZQ_PRICING_DATA_VERSION";
    /// <summary>
    /// Also what an install without a saved version reports, so a server version other than this
    /// one leads to a download.
    /// </summary>
    const string NoVersion = "0.0.0";
    const string ResourceFolder = "OrvantaGamesData/pricing_tool_data/";
    const int RequestTimeoutSeconds = 20;
    /// <summary>
    /// Shorter than the request time-out, so the routine can move on while a request is still open.
    /// </summary>
    const float WaitBudgetSeconds = 10;
    const float PollSeconds = 0.3f;

    static PricingTool? instance;

    readonly string pathUpdatedPricingData = PluginsManager.GetZQPluginsDataFolderPath() + "/item_data.bin";
    readonly Lock gate = new();

    /// <summary>
    /// Keeps its last value when a version request fails. It is null until the first one succeeds,
    /// and null differs from any stored version, so the list is then requested anyway.
    /// </summary>
    string? serverPricingVersion;

    // Shared with the worker, under the lock.
    string? defaultPricingData;
    ItemCollection? finalPricingItems;

    public static PricingTool Instance => instance ??= new PricingTool();

    /// <summary>Refreshes the list and hands it to the callback on the main thread.</summary>
    public static void Initialize(Action<ItemCollection?>? callback) => Instance.RefreshPricingData(items =>
    {
        if (callback is not null) ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => callback(items));
    });

    public static string GetLocalItemShopVersion() => ZQPlayerPref.GetString(VersionKey, NoVersion);

    /// <summary>
    /// Ignores a null or empty version, so a list downloaded without a known version leaves the
    /// stored one as it was.
    /// </summary>
    public static void SetLocalItemShopVersion(string? version)
    {
        if (!string.IsNullOrEmpty(version)) ZQPlayerPref.SetString(VersionKey, version);
    }

    /// <summary>
    /// Resets the version only. The saved file stays and still serves as the fallback if the next
    /// download fails.
    /// </summary>
    public static void ResetPricingData() => SetLocalItemShopVersion(NoVersion);

    public static string GetDefaultPricingDataPath() => ProjectManager.GetInstance()?.platform switch
    {
        Plateform.Android => ResourceFolder + "pricing_data_android",
        Plateform.IOS => ResourceFolder + "pricing_data_ios",
        Plateform.Amazon => ResourceFolder + "pricing_data_amazon",
        Plateform.TVOS_IOS => ResourceFolder + "pricing_data_tvos",
        Plateform.TIZEN => ResourceFolder + "pricing_data_tizen",
        _ => "",
    };

    /// <summary>The callback runs on a worker thread.</summary>
    public void RefreshPricingData(Action<ItemCollection?>? finalCallback) =>
        ZQStagioManager.stagioManager.StartRoutine(Refresh(finalCallback));

    /// <summary>
    /// Null until a refresh has published a list, or when no source could be read.
    /// </summary>
    public ItemCollection? GetItems()
    {
        Trace("GetItems()->>Called");
        lock (gate) return finalPricingItems;
    }

    /// <summary>
    /// Serves both the encrypted server reply and the plain built-in list. The result is null when
    /// the text is empty or has no "Items" list; an empty list gives an empty collection instead,
    /// and Publish treats the two differently.
    /// </summary>
    public static ItemCollection? ParseServerResponse(string? text, string dumpName, bool shouldDecrypt)
    {
        var started = Clock.MonotonicMs;
        if ((shouldDecrypt ? CryptoUtil.DecryptData(text) : text) is not { Length: > 0 } json) return null;

        ZQPluginsLogs.SaveServerResponse(dumpName, json);

        // The list may arrive as a quoted JSON string.
        var lists = ZQJsonHelper.Deserialize<Dictionary<string, Item?[]?>>(json.Replace("\\\"", "\"").Trim('"'));
        if (lists?.GetValueOrDefault("Items") is not { } items) return null;

        var collection = new ItemCollection();
        foreach (var item in items)
        {
            // Items are keyed by name, so null entries and entries without a name are left out.
            if (item?.ItemName is { } name) collection.TryAdd(name, item);
        }
        Trace("ParsePricingData()->>TimeTaken: " + SecondsSince(started));
        return collection;
    }

    public bool SaveServerPricingDataToStorage(ItemCollection? items)
    {
        if (ZQJsonHelper.Serialize(items) is not { } json) return false;

        var saved = Util.WriteFile(pathUpdatedPricingData, CryptoUtil.EncryptData(json), false);
        Trace("SaveServerPricingDataToStorage()->>File Saved Result: " + saved);
        return saved;
    }

    /// <summary>
    /// Tries the last saved download first and the list shipped with the game second. Refresh must
    /// have set defaultPricingData before this can use the second.
    /// </summary>
    public ItemCollection? GetLocalPricingData()
    {
        Trace("GetLocalItemCollection()->>Reading updated saved Pricing Data from Local");
        if (ReadLocalUpdatedData() is { } stored) return stored;

        Trace("GetLocalItemCollection()->>Unable to read local updated pricing Data, reading default pricing data");
        string? builtIn;
        // Only the reference is taken under the lock; the parsing happens outside it, so GetItems
        // is not held up meanwhile.
        lock (gate) builtIn = defaultPricingData;
        return ParseServerResponse(builtIn, "Default_Pricing_Data", shouldDecrypt: false);
    }

    public ItemCollection? ReadLocalUpdatedData()
    {
        var started = Clock.MonotonicMs;
        if (CryptoUtil.DecryptData(Util.ReadFile(pathUpdatedPricingData)) is not { } json) return null;

        ZQPluginsLogs.SaveServerResponse("Pricing_Updated_Local_Data", json);
        var stored = ZQJsonHelper.Deserialize<ItemCollection>(json);
        Trace("ReadLocalUpdatedData()->>TimeTaken" + SecondsSince(started));
        return stored;
    }

    IEnumerator<Wait> Refresh(Action<ItemCollection?>? finalCallback)
    {
        var started = Clock.MonotonicMs;
        // The routine resumes only when the reply has been read or the wait has run out, so the
        // version field is settled before it is compared.
        yield return Wait.For(Ask("getVersion", "GetVersion", "GetServerPricingVersion()", ReadVersion));

        ItemCollection? downloaded = null;
        // A local copy for the worker, so a later refresh that changes the field cannot give this
        // list the wrong version number.
        var version = serverPricingVersion;
        Trace("RefreshPricingData()->>ServerVersion: " + version + ", LocalPricingVersion: " + GetLocalItemShopVersion());
        // Any difference counts, not just a higher number, so a server that goes back to an older
        // version is followed too.
        if (version != GetLocalItemShopVersion())
            yield return Wait.For(Ask("getItemData", "GetAllItems", "GetPricingItems()", reply => downloaded = ReadList(reply)));

        // Has to happen before the worker starts, because GetLocalPricingData reads this field
        // there.
        lock (gate) defaultPricingData = Util.ReadFileFromResourceFolder(GetDefaultPricingDataPath());
        BackgroundThread.Start("Pricing", () =>
        {
            var items = Publish(downloaded, version);
            Trace("RefreshPricingData()->>Total Time Taken: " + SecondsSince(started));
            if (finalCallback is null) Trace("GetServerPricingVersion()->>callback to RefreshPricingData is null");
            finalCallback?.Invoke(items);
            Trace("GetServerPricingVersion()->>Process Finished");
        });
    }

    /// <summary>
    /// Records the version only once the file is written. If it were recorded after a failed write,
    /// the next refresh would find equal versions and skip the download, leaving the older file in
    /// use. Only a null download falls back to local data; an empty one is published but not saved.
    /// </summary>
    ItemCollection? Publish(ItemCollection? downloaded, string? version)
    {
        // The preference store belongs to the main thread.
        if (downloaded is { Count: > 0 } && SaveServerPricingDataToStorage(downloaded))
            ZQStagioMainThreadHelper.ExecuteActionOnMainThread(() => SetLocalItemShopVersion(version));

        var items = downloaded ?? GetLocalPricingData();
        lock (gate) finalPricingItems = items;
        return items;
    }

    /// <summary>Sends one request and waits for it. A reply that comes after the wait has run out is dropped.</summary>
    static IEnumerator<Wait> Ask(string path, string action, string logTag, Action<string?> readReply)
    {
        var project = ProjectManager.GetInstance();
        // GameVersion carries the version of the stored price list.
        var body = ZQJsonHelper.Serialize(new
        {
            Action = action,
            project?.GameId,
            UniqueIdentifier = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            GameVersion = GetLocalItemShopVersion(),
        });

        // A separate flag, because a null reply is also an answer and must end the wait.
        var answered = false;
        string? reply = null;
        NetworkUtil.WebRequest_Post(project?.pricingToolUrl + path, body, RequestTimeoutSeconds,
            (text, _) => (reply, answered) = (text, true), "PricingTool." + logTag + "->>");

        var budget = WaitBudgetSeconds;
        // Counts the budget down by the poll interval, not by measured time. From 10 in steps of
        // 0.3 it makes 34 waits, about 10.2 seconds, before it drops below zero.
        for (; !answered && budget >= 0; budget -= PollSeconds) yield return Wait.RealSeconds(PollSeconds);

        if (answered) readReply(reply);
        else Trace(logTag + "->>Timeout Occur: " + budget);
    }

    /// <summary>
    /// An empty or unreadable reply is logged and leaves the earlier version in place.
    /// </summary>
    void ReadVersion(string? reply)
    {
        if (string.IsNullOrEmpty(reply))
        {
            Trace("GetServerPricingVersion()->>Server Response is Null or Garbage: " + (reply ?? "Null"));
            return;
        }

        var json = CryptoUtil.DecryptData(reply);
        if (RemoteJson.ParseObject(json)?.TextOf("Version") is { } version) serverPricingVersion = version;
        else Trace("GetServerPricingVersion()->>VersionData dict is null, dictData: " + json);
    }

    static ItemCollection? ReadList(string? reply)
    {
        if (string.IsNullOrEmpty(reply)) Trace("GetPricingItems()->>server response is null");
        return ParseServerResponse(reply, "Server_Pricing_Data", shouldDecrypt: true);
    }

    static double SecondsSince(long startedMs) => (Clock.MonotonicMs - startedMs) / 1000.0;

    static void Trace(string message) => ZQPluginsLogs.Log("PricingTool." + message);
}
