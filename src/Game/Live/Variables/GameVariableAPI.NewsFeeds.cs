/*
 * Hands the schema's news feeds to a callback after fetching the pictures that are still missing.
 * GetNewsFeedList starts PrepareNewsFeedList as a routine, which goes through the feeds one
 * picture at a time and calls back once at the end. The other two methods pass straight to the
 * schema and do nothing without one.
 */
namespace ZQPlugins.GameVariables;

// The news feeds that travel with the schema.
public static partial class GameVariableAPI
{
    public static void GetNewsFeedList(
        GameBalancingPlugin.OnNewsFeedDownload? onNewsFeedDownloadCallback, bool shouldLoadImagesInMemory) =>
        ZQStagioManager.stagioManager.StartRoutine(PrepareNewsFeedList(onNewsFeedDownloadCallback, shouldLoadImagesInMemory));

    public static void DownloadNewsFeedImages(bool shouldLoadInMemory) => jsonSchema?.DownloadNewsFeedImages(shouldLoadInMemory);

    public static void DestroyNewsFeedListImages() => jsonSchema?.DestroyNewsFeedListImages();

    static IEnumerator<Wait> PrepareNewsFeedList(GameBalancingPlugin.OnNewsFeedDownload? callback, bool shouldLoadImagesInMemory)
    {
        // Looked at once, when the routine starts; a null list in the callback marks this case,
        // while a schema without feeds gives an empty list and false.
        if (jsonSchema is null)
        {
            Trace("PrepareNewsFeedList->>Game Variable API has been not Initialized");
            callback?.Invoke(null, false);
            yield break;
        }

        // A copy, because the loop below pauses at each download, and a change to the schema's
        // list in between would break the enumeration.
        List<NewsFeed> feeds = [.. jsonSchema.newsFeedList ?? []];
        Trace("PrepareNewsFeedList->>ServerNewsFeedCount: {0}", feeds.Count);
        foreach (var feed in feeds)
        {
            // Asked again for each feed, so a lost connection skips the pictures of the feeds that
            // follow, while the feeds themselves are still delivered.
            if (!Util.IsNetworkAvailable()) continue;

            (string Title, string Url, string FileName)[] images =
            [
                ("Banner", feed.UrlBanner, NewsFeed.FILE_NAME_BANNER),
                ("Thumbnail", feed.UrlThumbnail, NewsFeed.FILE_NAME_THUMBNAIL),
                ("Preview", feed.UrlPreview, NewsFeed.FILE_NAME_PREVIEW),
            ];
            foreach (var (title, url, fileName) in images)
            {
                if (feed.IsImageDownloaded(fileName, url)) continue;

                Trace($"PrepareNewsFeedList->>Downloading {title} images for News Feed: {feed.Name}");
                yield return Wait.For(feed.DownloadImage(url, fileName, shouldLoadImagesInMemory));
                Trace($"PrepareNewsFeedList->>Downloading Complete for {title} images for News Feed: {feed.Name}");
            }
        }

        Trace("PrepareNewsFeedList->>Returning News Feed Count: " + feeds.Count);
        callback?.Invoke(feeds, feeds.Count > 0);
    }
}
