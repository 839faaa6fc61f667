using System.Text;

namespace ZQPlugins.NewsFeedPlugin;

/// <summary>The news-feed service's client: tells it what the device holds, and merges and stores what it answers.</summary>
public static class NewsFeedManager
{
    const long ImageLifetimeMs = 1_296_000_000;

    /// <summary>Null until a reply was decoded in this run, whatever is stored.</summary>
    static List<NewsFeed>? finalList;

    public delegate void OnNewsFeedUpdateProcessComplete(List<NewsFeed>? list);

    static string ListPath => GetNewsFeedFolderPath() + "LocalNewsFeedData.txt";

    public static string GetNewsFeedFolderPath() => PluginsManager.GetZQPluginsDataFolderPath() + "/NewsFeedData/";

    public static void Initialize()
    {
        GetUpdatedNewsFeedList(null);
        DeleteNewsFeedImages();
    }

    /// <summary>The callback does not wait for the pictures.</summary>
    public static void GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete? callback)
    {
        var stored = GetLocalSavedNewsFeeds() ?? [];
        ZQStagioManager.stagioManager.StartRoutine(ReadServerNewsFeedData(stored, reply =>
        {
            ApplyReply(reply, stored);
            if (callback is null) Trace("RefreshNewsFeedList()->>Callback Method in Null");
            callback?.Invoke(GetNewsFeedList());
        }));
    }

    /// <summary>Copies of the feeds that may be shown.</summary>
    public static List<NewsFeed>? GetNewsFeedList() =>
        finalList?.FindAll(feed => feed.canShow).ConvertAll(feed => new NewsFeed(feed));

    public static List<NewsFeed>? GetLocalSavedNewsFeeds()
    {
        if (Util.ReadFile(ListPath) is { Length: > 0 } json)
            return ZQJsonHelper.Deserialize<List<NewsFeed?>>(json)?.OfType<NewsFeed>().ToList();

        Trace(File.Exists(ListPath)
            ? "GetLocalSavedNewsFeeds()->>Llocal Json Data is Null or empty: " + ListPath
            : "GetLocalSavedNewsFeeds()->>File Not Exist, path: " + ListPath);
        return null;
    }

    public static void SaveNewsFeedDataToLocalStorage()
    {
        if (finalList is null)
            Trace("SaveNewsFeedDataToLocalStorage()->>Final List is Empty, Cannot save News Feed list to local Storage");
        else SaveNewsFeedDataToLocalStorage(finalList);
    }

    public static void SaveNewsFeedDataToLocalStorage(List<NewsFeed>? newsFeedList)
    {
        if (ZQJsonHelper.Serialize(newsFeedList) is not { } json)
        {
            Trace("SaveNewsFeedDataToLocalStorage()->>News Feed List is null or empty");
            return;
        }

        var saved = Util.WriteFile(ListPath, json, false);
        Trace("SaveNewsFeedDataToLocalStorage()->>News Feed Data write to file, Result: " + saved);
    }

    public static IEnumerator<Wait> ReadServerNewsFeedData(List<NewsFeed> localNewsFeedList, Action<string> callbackMethod)
    {
        var onDevice = localNewsFeedList.Distinct(
            new NewsFeedComparer()).ToDictionary(feed => feed.feedId.ToString(), feed => feed.feedVersion);
        var body = GetPostDataSendToServer(onDevice, null);
        var url = ProjectManager.GetInstance()?.newsFeedPluginUrl;
        Trace($"Initialize()->>Url: {url}, DataToSend: {body}");

        var started = Clock.MonotonicMs;
        var request = RemoteRequests.Post(url, body, NetworkUtil.CONTENT_JSON);
        yield return Wait.For(request);

        Trace("Initialize()->>Time taken for Server Response(In Millis): " + (Clock.MonotonicMs - started));
        Trace($"Initialize()->>isError: {request.Error is not null}, ErrorMessage: {request.Error}");
        callbackMethod(request.Text);
    }

    public static string? GetPostDataSendToServer(Dictionary<string, string?> newsFeedIdDict, List<int>? newsFeedIdListToRequest) =>
        ZQJsonHelper.Serialize(new Dictionary<string, object?>
        {
            ["gameId"] = ProjectManager.GetInstance()?.GameId,
            ["deviceId"] = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            ["language"] = DeviceInfoManager.GetLanguage(),
            ["newsFeedsOnDevice"] = newsFeedIdDict,
            ["newsfeedIds"] = newsFeedIdListToRequest,
        });

    public static List<NewsFeed> RemoveDeletedNewsFeeds(List<NewsFeed> localNewsFeedList, List<int>? deletedNewsFeedIdsList)
    {
        foreach (var id in deletedNewsFeedIdsList ?? [])
        {
            if (localNewsFeedList.Find(feed => feed.feedId == id) is { } deleted) localNewsFeedList.Remove(deleted);
        }
        return localNewsFeedList;
    }

    /// <summary>A feed from the server replaces the stored one whole, flags included.</summary>
    public static List<NewsFeed> MergeNewsFeedData(List<NewsFeed>? serverNewsFeedList, List<NewsFeed>? localNewsFeedList) =>
        [.. (serverNewsFeedList ?? []).OfType<NewsFeed>().Union(localNewsFeedList ?? [], new NewsFeedComparer())];

    public static List<NewsFeed>? SortNewsFeedList(List<NewsFeed>? newsFeedList) =>
        newsFeedList?.OrderBy(feed => feed.position).ToList();

    public static void DownloadImagesForNewsFeeds(List<NewsFeed>? newsFeedList) =>
        newsFeedList?.FindAll(feed => !feed.isConditional).ForEach(feed => feed.DownloadImages());

    /// <summary>Deletes the files that nothing has read for fifteen days.</summary>
    public static void DeleteNewsFeedImages()
    {
        if (!Directory.Exists(GetNewsFeedFolderPath())) return;
        try
        {
            var now = Util.GetMilliSeconds(Clock.UtcNow);
            foreach (var file in Directory.GetFiles(GetNewsFeedFolderPath()))
            {
                if (now - Util.GetMilliSeconds(File.GetLastAccessTimeUtc(file)) > ImageLifetimeMs) File.Delete(file);
            }
        }
        catch (Exception e) when (SafeFile.IsDiskTrouble(e))
        {
            ZQPluginsLogs.LogException(e, nameof(DeleteNewsFeedImages));
        }
    }

    /// <summary>Applies a change to a handed-out copy and to the feed behind it.</summary>
    internal static void Change(NewsFeed copy, Action<NewsFeed> change)
    {
        change(copy);
        if (finalList?.Find(feed => feed.feedId == copy.feedId) is { } kept) change(kept);
        SaveNewsFeedDataToLocalStorage();
    }

    static void ApplyReply(string reply, List<NewsFeed> stored)
    {
        if (reply.Length == 0)
        {
            Trace("RefreshNewsFeedList()->>ServerData is Null or Empty: ");
            return;
        }
        if (Util.DecompressBytes(CryptoUtil.DecryptBytes(Base64Text.Decode(reply))) is not { Length: > 0 } plain)
        {
            Trace("RefreshNewsFeedList()->>Error in Decrypting server response: " + reply);
            return;
        }

        var json = Encoding.UTF8.GetString(plain);
        ZQPluginsLogs.SaveServerResponse("NewsFeedServerResponse.txt", json);
        var response = ServerResponse.Parse(json);
        finalList = SortNewsFeedList(
            MergeNewsFeedData(response.newsFeeds, RemoveDeletedNewsFeeds(stored, response.deletedNewsFeed)));
        SaveNewsFeedDataToLocalStorage();
        DownloadImagesForNewsFeeds(finalList);
    }

    static void Trace(string message) => ZQPluginsLogs.Log("NewsFeedManager." + message);
}
