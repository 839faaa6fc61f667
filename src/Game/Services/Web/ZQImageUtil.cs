namespace ZQPlugins;

/// <summary>Keeps downloaded images on disk, so that they show offline and are fetched again only when their ETag changes.</summary>
public sealed class ZQImageUtil(string? imageUrl)
{
    const int DefaultDaysToKeep = 15;
    const string SinglePrefix = "ZQImageUtil.GetImageFromUrl_Coroutine()->>";
    const string ListPrefix = "ZQImageUtil.DownloadImagesFromUrl_Coroutine()->>";
    const string Downloading = "Didnot find image in Cache, Now Downloading, Url: ";
    const string DownloadFailed = "Error in downloading file, Error: ";

    // The index: from each ETag to the address that it came with.
    static ZQPref? lastUsedPrefInstance;

    readonly string? imagePath = GetImagePath(imageUrl);

    static string Folder => Host.DataFolder + "/GameImages/";

    public static string? GetImagePath(string? imageUrl)
    {
        if (string.IsNullOrEmpty(imageUrl))
        {
            ZQPluginsLogs.Log("ZQImageUtil.GetImagePath()->>Image url is null or empty");
            return null;
        }

        var path = Folder + Util.GenerateMD5FromString(imageUrl);
        ZQPluginsLogs.Log($"Returning FilePath for {imageUrl}, Path:{path}");
        return path;
    }

    public static bool IsImageDownloaded(string? imageUrl) => File.Exists(GetImagePath(imageUrl));

    /// <summary>The cached image or null; never asks the network.</summary>
    public static Texture? GetImageFromUrl(string? imageUrl, bool highQuality = false, bool shouldCompress = true)
    {
        var path = GetImagePath(imageUrl);
        return MarkUsed(path) ? Util.LoadTextureFromFile(path, highQuality, shouldCompress) : null;
    }

    public static void GetImageFromUrl(string? imageUrl, Action<Texture?>? callback) =>
        ZQStagioManager.stagioManager.StartRoutine(GetImageFromUrl_Coroutine(imageUrl, callback));

    public static void DownloadImagesFromUrl(string? imageUrl, Action<int>? callback) => DownloadImagesFromUrl([imageUrl], callback);

    public static void DownloadImagesFromUrl(IEnumerable<string?>? imagesUrlList, Action<int>? callback) =>
        ZQStagioManager.stagioManager.StartRoutine(DownloadImagesFromUrl_Coroutine(imagesUrlList, callback));

    /// <summary>A cached image is handed over at once; a newer one on the server replaces it for the next request.</summary>
    public static IEnumerator<Wait> GetImageFromUrl_Coroutine(string? imageUrl, Action<Texture?>? callback)
    {
        var cached = IsImageDownloaded(imageUrl);
        var shouldDownload = true;
        if (cached)
        {
            callback?.Invoke(GetImageFromUrl(imageUrl));
            var head = WebRequest.Head(imageUrl!);
            yield return Wait.For(head);
            shouldDownload = IsFileChangedOnServer(head);
            var finding = shouldDownload ? "Found Updated file on Server, will download, Url: " : "Found Updated file in Cache, Url: ";
            ZQPluginsLogs.Log(SinglePrefix + finding + imageUrl);
        }

        if (shouldDownload)
        {
            ZQPluginsLogs.Log(SinglePrefix + Downloading + imageUrl);
            var request = WebRequest.Get(imageUrl ?? "");
            yield return Wait.For(request);
            if (IsOk(request)) SaveImageToDisk(new ZQImageUtil(imageUrl), request);
            else ZQPluginsLogs.Log(SinglePrefix + DownloadFailed + request.Error);
        }

        if (!cached) InvokeCallback(GetImageFromUrl(imageUrl), callback);
    }

    /// <summary>Fetches the missing images one after another and tells how many of the list are on disk afterwards.</summary>
    public static IEnumerator<Wait> DownloadImagesFromUrl_Coroutine(IEnumerable<string?>? imageUrlList, Action<int>? callback)
    {
        var count = 0;
        foreach (var url in imageUrlList?.ToList() ?? [])
        {
            var image = new ZQImageUtil(url);
            if (!Util.IsFileExist(image.imagePath))
            {
                ZQPluginsLogs.Log(ListPrefix + Downloading + url);
                var request = WebRequest.Get(url ?? "");
                yield return Wait.For(request);
                if (IsOk(request)) SaveImageToDisk(image, request);
                else ZQPluginsLogs.Log($"{ListPrefix}{DownloadFailed}{request.Error ?? "null"}StatusCode: {request.Status}");
            }

            if (Util.IsFileExist(image.imagePath) && MarkUsed(image.imagePath)) count++;
        }

        callback?.Invoke(count);
    }

    /// <summary>When in doubt the cached copy stays: only an ETag that the index lacks means a change.</summary>
    public static bool IsFileChangedOnServer(WebRequest? head)
    {
        if (head?.Succeeded() != true) return false;

        if (head.Header("ETag") == "")
        {
            ZQPluginsLogs.Log("ZQImageUtils.IsFileChangedOnServer()->>Problem in reading Etag from ResponseHeader");
            return false;
        }

        var tag = NetworkUtil.GetServerETag(head);
        ZQPluginsLogs.Log("Server Etag: " + tag);
        var changed = tag == "" ? !GetPrefInstance().GetDictionary.ContainsValue(head.Url) : !GetPrefInstance().HasKey(tag);
        ZQPluginsLogs.Log("IsEtag Changed: " + changed);
        return changed;
    }

    public static void SaveImageToDisk(ZQImageUtil imageUtil, WebRequest request)
    {
        if (imageUtil.GetImagePath() is not { } path || request.Bytes is not { Length: > 0 } bytes)
        {
            ZQPluginsLogs.Log("ZQImageUtil.SaveImageToDisk()->>bytes are null or empty, filePath=" + imageUtil.imagePath);
        }
        else if (Util.WriteFile(path, bytes) && MarkUsed(path))
        {
            UpdateFileInfoInPref(request);
        }
    }

    public static void UpdateFileInfoInPref(WebRequest request)
    {
        var key = NetworkUtil.GetServerETag(request);
        if (key == "")
        {
            ZQPluginsLogs.Log("ZQImageUtil.UpdateFileInfoInPref()->>Etag is null for Url: " + request.Url);
            key = Util.GetMilliSeconds(Clock.Now).ToString();
        }

        GetPrefInstance().SetString(key, request.Url);
    }

    public static void InvokeCallback(Texture? texture, Action<Texture?>? callback)
    {
        if (callback is null) ZQPluginsLogs.Log("ZQImageUtil.InvokeCallback()->>Callback is null for image");
        else callback(texture);
    }

    public static string GetPrefPath() => Util.CombinePersistancePath("ImageDownloadedCache.json");

    public static ZQPref GetPrefInstance()
    {
        if (lastUsedPrefInstance is not null) return lastUsedPrefInstance;

        lastUsedPrefInstance = new ZQPref(GetPrefPath());
        ZQPluginsLogs.Guarded(DeleteOldImages);
        return lastUsedPrefInstance;
    }

    public static void DeleteOldImages()
    {
        if (!Util.IsDirectoryExist(Folder)) return;

        var days = Util.ConvertStringToInt(PluginsManager.GetVariableValue("ZQ_IMAGE_DAYS_DIFF_TO_DELETE"));
        if (days <= 0) days = DefaultDaysToKeep;
        var index = GetPrefInstance();
        foreach (var file in new DirectoryInfo(Folder).GetFiles())
        {
            if ((Clock.UtcNow - file.LastAccessTimeUtc).Days <= days || !Util.DeleteFile(file.FullName)) continue;

            var entries = index.GetDictionary.Where(entry => Util.GenerateMD5FromString($"{entry.Value}") == file.Name).ToList();
            foreach (var entry in entries) index.DeleteKeyWithoutSave(entry.Key);
        }

        index.Save();
    }

    public static void DeleteImage(string? url)
    {
        var path = GetImagePath(url);
        if (!Util.IsFileExist(path)) return;

        var deleted = Util.DeleteFile(path);
        ZQPluginsLogs.Log($"ZQImageUtil.DeleteImage->>IsFileDeleted for url: {url}, result: {deleted}");
    }

    public string? GetImagePath()
    {
        ZQPluginsLogs.Log("FilePath :" + imagePath);
        return imagePath;
    }

    static bool IsOk(WebRequest request) => request.Succeeded() && request.Status == 200;

    /// <summary>Many file systems keep no access times, and the purge goes by them. False when there is no such file.</summary>
    static bool MarkUsed(string? path)
    {
        if (!File.Exists(path)) return false;

        ZQPluginsLogs.Guarded(() => File.SetLastAccessTimeUtc(path, Clock.UtcNow));
        return true;
    }
}
