using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>The current pricing back end: the server's changes over the cached copy, else that copy, else the default.</summary>
public sealed class Pricing
{
    internal const string NotInitializedMessage = "ZQPricingPlugins.GetItem->>PricingPlugin is not initialized";

    const double NoLocalVersion = -1;

    static Pricing? instance;

    readonly string pathForLocalPricingData = PluginsManager.GetZQPluginsDataFolderPath() + "/items_data_v2.bin";
    readonly Lock gate = new();

    // Published by the decoding worker. All else that a refresh needs is handed to the worker, not shared with it.
    PricingItemCollection? pricingItemCollection;

    public static Pricing Instance => instance ??= new Pricing();

    public bool IsInitialized => InUse?.IsValid == true;

    public double LocalPricingDataVersion => GetLocalPricingDataCollection()?.PricingListVersion ?? NoLocalVersion;

    public string PathForDefaultFile => ProjectManager.GetInstance()?.platform is null or Plateform.None
        ? throw new InvalidOperationException("Please assign Plateform in ZQPluginManager Script")
        : PricingTool.GetDefaultPricingDataPath() + "_v2.txt";

    PricingItemCollection? InUse
    {
        get
        {
            lock (gate) return pricingItemCollection;
        }
    }

    public PricingItem? GetItem(string itemName)
    {
        var collection = InUse;
        if (collection is null) ZQPluginsLogs.Log(NotInitializedMessage);
        return collection?.GetItem(itemName);
    }

    public void RefreshPricingItems(Action? callback, int timeoutInSec)
    {
        var started = Clock.MonotonicMs;
        var project = ProjectManager.GetInstance();
        var fallback = new Fallback(
            GetLocalPricingDataCollection(), PathForDefaultFile, Util.ReadFileFromResourceFolder(PathForDefaultFile));
        var request = new ServerRequest(
            project?.GameId, fallback.Local?.PricingListVersion ?? NoLocalVersion, DeviceInfoManager.GetDeviceUniqueIdentifier());

        NetworkUtil.WebRequest_Post_With_Bytes(
            project?.pricingToolUrl_v2 + "getItemData2.0", ZQJsonHelper.Serialize(request), timeoutInSec,
            (body, _) => BackgroundThread.Start("Pricing", () => Finish(body)), "ZQPricingPlugins->>RefreshPricingItems");

        void Finish(byte[]? body)
        {
            var parsingStarted = Clock.MonotonicMs;
            var chosen = MergerPricingDataCollections(PricingItemCollection.ParseFromJsonString(Decode(body)), fallback);
            lock (gate) pricingItemCollection = chosen;

            ZQPluginsLogs.Log(
                "ZQPricingPlugins.RefreshPricingItems->>Time Taken in Parsing: " + (Clock.MonotonicMs - parsingStarted) / 1000.0);
            ZQPluginsLogs.Log("ZQPricingPlugins.RefreshPricingItems->>Total Time: " + (Clock.MonotonicMs - started) / 1000.0);
            if (callback is not null) ZQStagioMainThreadHelper.ExecuteActionOnMainThread(callback);
        }
    }

    static string? Decode(byte[]? body)
    {
        if (CryptoUtil.DecryptBytes(body) is not { } compressed)
        {
            Trace(
                body is null ? "RefreshPricingItems->>Server response is null" : "RefreshPricingItems->>unable to decrypted server data");
            return null;
        }
        if (Util.DecompressToString(compressed) is not { } json) return null;

        Trace("RefreshPricingItems->>Server data is Ready");
        ZQPluginsLogs.SaveServerResponse("Pricing_Server_Response.txt", json);
        return json;
    }

    PricingItemCollection? MergerPricingDataCollections(PricingItemCollection? server, Fallback fallback)
    {
        if (server is { IsError: false })
        {
            var latest = server.ShouldMergeWithLocalData ? MergeServerDataWithLocalData(server, fallback.Local) : server;
            SavePricingDataToLocalStorage(latest);
            if (latest.IsValid) return latest;
        }
        else
        {
            Trace("MergerPricingDataCollections->>ServerItemCollection " + (server is null ? "is null" : "has error"));
        }

        Trace("ParseJsonToPricingItems->>Now parsing local pricing data");
        if (fallback.Local is not null) return fallback.Local;

        Trace("ParseJsonToPricingItems->>Unable to Parse Lcoal Pricing Data, now try to parse default pricing data");
        var builtIn = PricingItemCollection.ParseFromJsonString(fallback.DefaultJson);
        if (builtIn is null) Trace("ParseJsonToPricingItems->>No default data found for pricing at path: " + fallback.DefaultPath);
        return builtIn;
    }

    static PricingItemCollection MergeServerDataWithLocalData(PricingItemCollection server, PricingItemCollection? local)
    {
        if (local is null) Trace("MergeServerDataWithLocalData->>Unable to Parse Local Pricing Data");
        local?.Merge(server);
        return local ?? server;
    }

    void SavePricingDataToLocalStorage(PricingItemCollection collection)
    {
        if (!collection.IsValid || collection.ToJsonString() is not { } json)
        {
            Trace(
                "SavePricingDataToLocalStorage->>Unable to update local pricing data as pricingItemCollection is null or not valid");
            return;
        }

        ZQPluginsLogs.SaveServerResponse("Pricing_Local_Data.txt", json);
        var saved = Util.WriteFile(pathForLocalPricingData, CryptoUtil.EncryptData(json), false);
        Trace("SavePricingDataToLocalStorage->>Status: " + saved);
    }

    /// <summary>The cached copy, if it is valid.</summary>
    PricingItemCollection? GetLocalPricingDataCollection()
    {
        var json = CryptoUtil.DecryptDataFromFile(pathForLocalPricingData, "ZQPricingPlugins->>GetLocalPricingData->>");
        if (PricingItemCollection.ParseFromJsonString(json) is { IsValid: true } local) return local;

        Trace(string.IsNullOrEmpty(json)
            ? "GetLocalPricingDataCollection->>Local Pricing Data Not Found"
            : "GetLocalPricingDataCollection->>Problem in Parsing Local Pricing Data: " + json);
        return null;
    }

    static void Trace(string message) => ZQPluginsLogs.Log("ZQPricingPlugins->>" + message);

    /// <summary>What a refresh falls back on, read on the main thread before the request leaves.</summary>
    sealed record Fallback(PricingItemCollection? Local, string DefaultPath, string? DefaultJson);

    /// <summary>The body of the pricing request.</summary>
    sealed record ServerRequest(
        string? gameId, [property: JsonProperty("serverItemVersion")] double localPricingDataVersion, string? deviceId);
}
