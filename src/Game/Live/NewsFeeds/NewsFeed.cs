/*
 * Carries one feed's data and looks after its picture files. A picture's path is the news-feed
 * folder plus the MD5 of its address, so the address alone tells where the file is and whether it
 * was downloaded. DownloadImages starts one routine per address and returns without waiting;
 * callers ask the download checks later and then load the picture from its file. The two flag
 * setters hand their change to NewsFeedManager.
 */
namespace ZQPlugins.NewsFeedPlugin;

/// <summary>One item of the news-feed service: a name, a position, three pictures and a payload for the game.</summary>
public sealed class NewsFeed
{
    public int feedId;
    public int position;
    public string? feedVersion;
    public string? feedName;
    public string? urlThumbnail;
    public string? urlBanner;
    public string? urlPreview;
    public string? callOfAction;
    public string? language;
    public bool isExternalURL;
    public bool isNew;

    /// <summary>Its pictures are fetched only when somebody asks for them.</summary>
    public bool isConditional;
    public bool isDeleted;
    public bool isChangedOnServer;
    public bool canShow = true;

    public NewsFeed()
    {
    }

    /// <summary>
    /// When the JSON yields no record, DeepClone gets null and the new feed keeps its default
    /// values.
    /// </summary>
    public NewsFeed(string? jsonString) => DeepClone(ZQJsonHelper.Deserialize<NewsFeed>(jsonString));

    public NewsFeed(NewsFeed? newsFeed) => DeepClone(newsFeed);

    IEnumerable<string> ImageUrls => new[] { urlBanner, urlPreview, urlThumbnail }.OfType<string>().Where(url => url.Length > 0);

    /// <summary>Takes over every field of the other record.</summary>
    public NewsFeed DeepClone(NewsFeed? other)
    {
        // Copies into this object and returns it, rather than creating another. Plain assignment
        // is enough, since the fields are numbers, flags and strings. A field added to the class
        // has to be added here too, or copies lose it.
        if (other is null) return this;

        (feedId, position, feedVersion, feedName) = (other.feedId, other.position, other.feedVersion, other.feedName);
        (urlThumbnail, urlBanner, urlPreview) = (other.urlThumbnail, other.urlBanner, other.urlPreview);
        (callOfAction, language, isExternalURL, isNew) = (other.callOfAction, other.language, other.isExternalURL, other.isNew);
        (isConditional, isDeleted, isChangedOnServer) = (other.isConditional, other.isDeleted, other.isChangedOnServer);
        canShow = other.canShow;
        return this;
    }

    public void DownloadImages()
    {
        // The routines run on the shared stage manager, because a feed is not a component that
        // could run them itself.
        foreach (var url in ImageUrls) ZQStagioManager.stagioManager.StartRoutine(DownloadImage(url));
    }

    public IEnumerator<Wait> DownloadImage(string url)
    {
        var path = GetFilePath(url);
        Trace(path.Length == 0 ? "Unable to download file FilePath is Null Or Empty" : "FilePath: " + path);
        if (path.Length == 0) yield break;
        // An existing file is taken as final, so a picture that changed under the same address is
        // fetched only after the old file has been deleted.
        if (Util.IsFileExist(path))
        {
            Trace("File Already Exist, will not downlaod file");
            yield break;
        }

        var request = WebRequest.Get(url);
        yield return Wait.For(request);
        // Nothing is written after a failed request, so the picture still counts as not downloaded
        // and a later call tries again.
        if (request.Error is not null)
        {
            Trace("Error in downloading file, Error: " + request.Error);
            yield break;
        }

        var saved = Util.WriteFile(path, request.Bytes);
        Trace("FileSaved for Url: " + url + ", result: " + saved);
    }

    /// <summary>Feeds with the same picture address share one file.</summary>
    public string GetFilePath(string? url)
    {
        // Folder and digest are joined without a separator, so the folder path has to end with
        // one. Without a digest the result is empty, which DownloadImage takes as its sign to
        // stop.
        if (url is not null && Util.GenerateMD5FromString(url) is { } digest)
            return NewsFeedManager.GetNewsFeedFolderPath() + digest;

        Trace("Unable to create md5 from url: " + url);
        return "";
    }

    /// <summary>
    /// Reads the file anew on each call, so a caller that needs the texture repeatedly should keep
    /// it, as the manager does in m_Image.
    /// </summary>
    public Texture? GetBannerImage(bool highQuality = false, bool shouldCompress = true) =>
        Util.LoadTextureFromFile(GetFilePath(urlBanner), highQuality, shouldCompress);

    public Texture? GetThumbnailImage(bool highQuality = false, bool shouldCompress = true) =>
        Util.LoadTextureFromFile(GetFilePath(urlThumbnail), highQuality, shouldCompress);

    public Texture? GetPreviewImage(bool highQuality = false, bool shouldCompress = true) =>
        Util.LoadTextureFromFile(GetFilePath(urlPreview), highQuality, shouldCompress);

    public bool IsBannerImageDownloaded() => Util.IsFileExist(GetFilePath(urlBanner));

    public bool IsThumbnailImageDownloaded() => Util.IsFileExist(GetFilePath(urlThumbnail));

    public bool IsPreviewImageDownloaded() => Util.IsFileExist(GetFilePath(urlPreview));

    public void DeleteImages()
    {
        // Since files are shared by address, this also removes the pictures of any other feed that
        // uses the same one.
        foreach (var url in ImageUrls) Util.DeleteFile(GetFilePath(url));
    }

    public void SetCanShowFlag(bool value) => NewsFeedManager.Change(this, feed => feed.canShow = value);

    public void SetIsNewFlag(bool value) => NewsFeedManager.Change(this, feed => feed.isNew = value);

    public override string? ToString() => ZQJsonHelper.Serialize(this);

    static void Trace(string message) => ZQPluginsLogs.Log("NewsFeed.DownloadImage()->>" + message);
}
