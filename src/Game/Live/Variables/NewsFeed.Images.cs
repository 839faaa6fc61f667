/*
 * Fetches the banner, thumbnail and preview, stores each as a file and, on request, keeps them as
 * textures. StartDownload runs DownloadImage as a routine for one picture; it reads the stored
 * file if there is one, else the server, saves a fresh download and sets the matching texture
 * field. Paths depend on getFileName, so a stored picture is found again only with the same name
 * and url extension. The Texture properties show what is in memory, while the Get methods load
 * from disk.
 */
namespace ZQPlugins;

// The item's three pictures, kept in a folder for its id and language.
public sealed partial class NewsFeed
{
    public const string FOLDER_NEWS_FEED_DATA = "/News_Feeds_Images";
    public const string FILE_NAME_BANNER = "banner";
    public const string FILE_NAME_THUMBNAIL = "thumbnail";
    public const string FILE_NAME_PREVIEW = "preview";

    /// <summary>
    /// Set in the constructor and ends with a slash, so file names are appended directly.
    /// </summary>
    public readonly string newsFeedLocalDataFolder;

    Texture? textureBanner;
    Texture? textureThumbnail;
    Texture? texturePreview;

    public Texture? TextureBanner => textureBanner;
    public Texture? TextureThumbnail => textureThumbnail;
    public Texture? TexturePreview => texturePreview;

    /// <summary>
    /// The extension is what follows the last dot, matched in lower case only. For "banner", a url
    /// ending in "a.png" gives "banner.png", while "a.PNG", "a.png?v=2" and an empty url all give
    /// "banner.jpg".
    /// </summary>
    public static string getFileName(string name, string url) =>
        url.Split('.')[^1] is ("jpg" or "jpeg" or "png") and var extension ? name + "." + extension : name + ".jpg";

    public void DownloadImages(bool shouldLoadInMemory)
    {
        ZQPluginsLogs.Log("Downloading Images for News Feed ID: " + Id);
        DownloadBannerImage(shouldLoadInMemory);
        DownloadThumbnailImage(shouldLoadInMemory);
        DownloadPreviewImage(shouldLoadInMemory);
    }

    public void DownloadBannerImage(bool shouldLoadInMemory) => StartDownload(UrlBanner, FILE_NAME_BANNER, shouldLoadInMemory);

    public void DownloadThumbnailImage(bool shouldLoadInMemory) =>
        StartDownload(UrlThumbnail, FILE_NAME_THUMBNAIL, shouldLoadInMemory);

    public void DownloadPreviewImage(bool shouldLoadInMemory) => StartDownload(UrlPreview, FILE_NAME_PREVIEW, shouldLoadInMemory);

    public IEnumerator<Wait> DownloadImage(string url, string fileName, bool shouldLoadInMemory)
    {
        // Settled once, before the wait: it picks the source and, further down, whether the
        // picture needs saving.
        var isStored = IsImageDownloaded(fileName, url);
        if (isStored && !shouldLoadInMemory) yield break;

        ZQPluginsLogs.Log(isStored
            ? "Reading images from Local Storage For News Feed: " + Name
            : "Trying to Download images from server for News Feed: " + Name);
        using var request = isStored ? WebRequest.FromFile("file:///" + PathOf(fileName, url)) : WebRequest.Get(url);
        yield return Wait.For(request);

        // A failed request and bytes that do not decode end the same way: nothing is saved, and a
        // texture loaded earlier stays.
        if (request.Error is not null || Util.DecodeTexture(request.Bytes) is not { } texture)
        {
            ZQPluginsLogs.Log("Error in Reading Images for News Feed: " + Name + ", Filename:" + getFileName(fileName, url)
                + ", ShouldLoadInMemory: " + shouldLoadInMemory);
            yield break;
        }

        if (!isStored) SaveTextureInLocalStorage(texture, getFileName(fileName, url));
        if (!shouldLoadInMemory) yield break;

        // The url picks the field, not the file name. A url that is none of the three is still
        // stored but sets no field.
        if (url == UrlThumbnail) OnThumbnailImageDownload(texture);
        else if (url == UrlBanner) OnBannerImageDownload(texture);
        else if (url == UrlPreview) OnPreviewImageDownload(texture);
    }

    /// <summary>
    /// Null leaves the present texture in place.
    /// </summary>
    public void OnBannerImageDownload(Texture? texture) => textureBanner = texture ?? textureBanner;

    public void OnThumbnailImageDownload(Texture? texture) => textureThumbnail = texture ?? textureThumbnail;

    public void OnPreviewImageDownload(Texture? texture) => texturePreview = texture ?? texturePreview;

    public void SaveTextureInLocalStorage(Texture texture, string? filename)
    {
        // An empty name would make the path the folder itself.
        if (string.IsNullOrEmpty(filename))
        {
            ZQPluginsLogs.Log("FileName is null");
            return;
        }

        Util.SaveTextureInLocalStorage(texture, newsFeedLocalDataFolder + filename);
        ZQPluginsLogs.Log("Saved " + filename + " for " + Id);
    }

    public bool IsBannerImageDownloaded() => IsImageDownloaded(FILE_NAME_BANNER, UrlBanner);

    public bool IsThumbnailImageDownloaded() => IsImageDownloaded(FILE_NAME_THUMBNAIL, UrlThumbnail);

    public bool IsPreviewImageDownloaded() => IsImageDownloaded(FILE_NAME_PREVIEW, UrlPreview);

    /// <summary>
    /// Goes to the file on each call and leaves textureBanner as it is.
    /// </summary>
    public Texture? GetBannerImage() => Util.LoadTextureFromFile(PathOf(FILE_NAME_BANNER, UrlBanner));

    public Texture? GetThumbnailImage() => Util.LoadTextureFromFile(PathOf(FILE_NAME_THUMBNAIL, UrlThumbnail));

    public Texture? GetPreviewImage() => Util.LoadTextureFromFile(PathOf(FILE_NAME_PREVIEW, UrlPreview));

    internal bool IsImageDownloaded(string fileName, string url) => Util.IsFileExist(PathOf(fileName, url));

    internal void DestroyTextures()
    {
        Util.DestroyTexture(TextureBanner);
        Util.DestroyTexture(TextureThumbnail);
        Util.DestroyTexture(TexturePreview);
        // Cleared so that the properties do not hand out destroyed textures; a later load can fill
        // them again.
        textureBanner = textureThumbnail = texturePreview = null;
    }

    string PathOf(string fileName, string url) => newsFeedLocalDataFolder + getFileName(fileName, url);

    void StartDownload(string url, string fileName, bool shouldLoadInMemory) =>
        ZQStagioManager.stagioManager.StartRoutine(DownloadImage(url, fileName, shouldLoadInMemory));
}
