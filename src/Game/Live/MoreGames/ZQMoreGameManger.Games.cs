/*
 * Turns the news feeds whose names start with FeedPrefix into the list of advertised games and
 * gets a banner and an icon for each. GetNewsFeeds asks for the feeds, the callback filters them,
 * and ReadNewsFeeds fills m_MoreGameInfo and m_newsFeedList in step so that Zip can pair them. A
 * picture comes from the feed's stored file or from the built-in resources, as the game's override
 * flags say. One that is not stored yet starts a download and stays null until
 * bIsMoreGameInitilized or Reinitialise asks again.
 */
using ZQPlugins.NewsFeedPlugin;
using Feed = ZQPlugins.NewsFeedPlugin.NewsFeed;

namespace ZQMoreGames;

// The list of games, built from the news feeds, and their pictures.
public sealed partial class ZQMoreGameManger
{
    public const string BANNER_IMAGES_PATH = "MoreGames/banner_images/";
    public const string ICON_IMAGES_PATH = "MoreGames/icon_images/";

    const string FeedPrefix = "MR_";
    const float ConfigRereadSeconds = 1;

    public GameInfoSo? m_MoreGameInfo;

    /// <summary>Entry i is the feed of game i.</summary>
    public List<Feed> m_newsFeedList = [];

    /// <summary>
    /// Falls back to an empty list, so callers can count and loop before any feeds have arrived.
    /// </summary>
    IReadOnlyList<StructGameInfo> Games => (IReadOnlyList<StructGameInfo>?)m_MoreGameInfo?.GameInfoList ?? [];

    /// <summary>Whether every game has both its pictures. Asking tries again to get the missing ones.</summary>
    public bool bIsMoreGameInitilized()
    {
        if (Games.Count == 0) return false;

        foreach (var (game, feed) in Games.Zip(m_newsFeedList))
        {
            // The icon is tried only once the banner is there, and the first missing picture ends
            // the whole check. Later games are therefore not tried in that call, and it can take
            // several calls until all is ready. Pictures already held are not loaded again.
            var missing = (game.m_Image ??= GetBannerImage(game, feed)) is null ? "Banner"
                : (game.m_Icon ??= GetIconImage(game, feed)) is null ? "Icon"
                : null;
            if (missing is null) continue;

            Log.Info($"{Name}: Error - Does not found {missing} Image for {feed.feedName}...............!");
            return false;
        }

        Log.Info(Name + ": Newsfeed images are downloaded.....!");
        return true;
    }

    public void OnNewsFeedUpdateProcessComplete(List<Feed>? list)
    {
        // A null or empty list leaves the current games in place. A list that has entries, but
        // none with the prefix, still goes through and leaves no games.
        if (list is { Count: > 0 })
            ReadNewsFeeds(list.FindAll(feed => feed.feedName?.StartsWith(FeedPrefix, StringComparison.Ordinal) == true));
    }

    /// <summary>
    /// For a feed's own picture this is more than a question: when the file is missing, it also
    /// starts the feed's downloads. For a built-in picture it loads the texture to see whether
    /// there is one.
    /// </summary>
    public bool IsBannerImageDownloaded(StructGameInfo objMoreGame, Feed nf) => objMoreGame.bOverrideBannerImage
        ? IsStoredElseFetch(nf, nf.IsBannerImageDownloaded())
        : LoadBuiltIn(BANNER_IMAGES_PATH, objMoreGame.BannerImageName) is not null;

    public bool IsIconImageDownloaded(StructGameInfo objMoreGame, Feed nf) => objMoreGame.bOverrideIconImage
        ? IsStoredElseFetch(nf, nf.IsPreviewImageDownloaded())
        : LoadBuiltIn(ICON_IMAGES_PATH, objMoreGame.IconImageName) is not null;

    void GetNewsFeeds() => NewsFeedManager.GetUpdatedNewsFeedList(OnNewsFeedUpdateProcessComplete);

    void ReadNewsFeeds(List<Feed> list)
    {
        Log.Info($"{Name}: {list.Count} feeds");
        m_MoreGameInfo = new GameInfoSo();
        m_newsFeedList = [];
        foreach (var feed in list)
        {
            if (ZQJsonHelper.Deserialize<StructGameInfo>(feed.callOfAction) is not { } game)
            {
                // Neither list gets an entry for a skipped feed, which keeps entry i of both about
                // the same game.
                Report(feed, ": Skipping the unreadable payload of ");
                continue;
            }

            Log.Info($"{Name}: {feed}");
            game.Index = feed.position;
            m_MoreGameInfo.GameInfoList.Add(game);
            m_newsFeedList.Add(feed);
        }

        // Runs before OnInitilise is raised, so listeners already find the pictures that were
        // built in or stored. Others may still be downloading.
        Reinitialise();
        CallAfter(ConfigRereadSeconds, ReadConfigFile);
        OnInitilise?.Invoke();
    }

    void Reinitialise()
    {
        foreach (var (game, feed) in Games.Zip(m_newsFeedList))
        {
            game.m_Image ??= GetBannerImage(game, feed);
            game.m_Icon ??= GetIconImage(game, feed);
        }
    }

    Texture? GetBannerImage(StructGameInfo objMoreGame, Feed nf)
    {
        if (!objMoreGame.bOverrideBannerImage) return BuiltInImage(nf, "Banner", BANNER_IMAGES_PATH, objMoreGame.BannerImageName);
        if (nf.IsBannerImageDownloaded()) return nf.GetBannerImage();

        FetchImages(nf, "Banner", nf.urlBanner);
        return null;
    }

    /// <summary>
    /// The feed's preview picture serves as the icon; its thumbnail is not used here.
    /// </summary>
    Texture? GetIconImage(StructGameInfo objMoreGame, Feed nf)
    {
        if (!objMoreGame.bOverrideIconImage) return BuiltInImage(nf, "Icon", ICON_IMAGES_PATH, objMoreGame.IconImageName);
        if (nf.IsPreviewImageDownloaded()) return nf.GetPreviewImage();

        FetchImages(nf, "Icon", nf.urlPreview);
        return null;
    }

    void FetchImages(Feed feed, string kind, string? url)
    {
        if (string.IsNullOrEmpty(url))
        {
            Report(feed, $": Override image is ON but {kind.ToLowerInvariant()} image is not uploaded for ");
            return;
        }

        // Asks for all the feed's pictures, not just the kind named in the log. DownloadImage
        // skips those whose file exists.
        feed.DownloadImages();
        Report(feed, $": Downloading {kind} image for ");
    }

    Texture? BuiltInImage(Feed feed, string kind, string folder, string imageName)
    {
        var image = LoadBuiltIn(folder, imageName);
        // Only a name that was given and could not be loaded is reported; a payload without a name
        // gives null silently.
        if (image is null && imageName.Length > 0) Report(feed, $": Error - {kind} image is not present in Resource folder for ");
        return image;
    }

    /// <summary>
    /// The name comes from the feed's payload, so it is checked before it is joined to the folder.
    /// A resource that does not load as a texture is tried again as raw bytes to decode.
    /// </summary>
    static Texture? LoadBuiltIn(string folder, string imageName) => RemoteNames.StaysInsideFolder(imageName)
        ? Resources.Load<Texture>(folder + imageName) ?? Util.DecodeTexture(Resources.Bytes(folder + imageName))
        : null;

    static bool IsStoredElseFetch(Feed feed, bool isStored)
    {
        if (!isStored) feed.DownloadImages();
        return isStored;
    }

    void Report(Feed feed, string text) => Log.Info(Name + text + feed.feedName + ".............!");
}
