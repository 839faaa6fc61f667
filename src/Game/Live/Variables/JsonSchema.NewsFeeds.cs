/*
 * Stores the news feeds' server records as one JSON file and uses it at the next refresh to find
 * feeds that changed. UpdateLocalNewsFeedData drives this: it reads the stored list, clears the
 * images and flags of changed feeds, overwrites the file and, if asked, starts the image
 * downloads. The stored list has to be read before it is overwritten, or no change would show.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ZQPlugins.GameVariables;

// Keeps the schema's news feeds on disk, so that a changed feed can be told from the stored one.
public sealed partial class JsonSchema
{
    public const string FILE_UPDATED_NEWS_FEED_DATA = "updated_news_feed_data.txt";

    public List<NewsFeed>? newsFeedList = [];

    readonly string newsFeedLocalJsonDataPath = PluginsManager.GetZQPluginsDataFolderPath() + "/" + FILE_UPDATED_NEWS_FEED_DATA;
    /// <summary>
    /// No slash is added before the folder name because FOLDER_NEWS_FEED_DATA begins with one.
    /// </summary>
    readonly string newsFeedLocalDataFolder = PluginsManager.GetZQPluginsDataFolderPath() + NewsFeed.FOLDER_NEWS_FEED_DATA + "/";

    public void UpdateLocalNewsFeedData(bool shouldDownloadNewsFeedImages)
    {
        if (newsFeedList is null)
        {
            Trace("UpdateLocalNewsFeedData->>Latest News Feed List is Empty");
            return;
        }

        var storedFeeds = GetLocalUpdatedNewsFeedList();
        Trace(storedFeeds is null
            ? "UpdateLocalNewsFeedData->>Local News Feed List is Empty"
            : "UpdateLocalNewsFeedData->>Start Checking For News Feed updates");
        foreach (var feed in newsFeedList)
        {
            // A feed with no stored record is new and has nothing to clear. A stored version 1 in
            // "en" against version 2 in "en" goes on to the clearing below.
            if (storedFeeds?.Find(other => other.Id == feed.Id) is not { } stored) continue;
            if (stored.Version == feed.Version && stored.Language == feed.Language) continue;

            Trace("UpdateLocalNewsFeedData->>{0}, Updating new Images for News Feed:{1}, Language:{2}", feed, feed, feed.Language);
            DeleteNewsFeedData(feed.Id);
            feed.DeleteStoredIsNewFlagValue();
            feed.Reset_CanShowFlag();
        }

        UpdateLocalNewsFeedJson(newsFeedList);
        if (shouldDownloadNewsFeedImages) DownloadNewsFeedImages(shouldLoadInMemory: false);
    }

    public List<NewsFeed>? GetLocalUpdatedNewsFeedList()
    {
        // Null means that no text is stored; an empty list can mean that the text is not a JSON
        // array. Array elements that are not objects are dropped.
        if (Util.ReadFile(newsFeedLocalJsonDataPath) is not { Length: > 0 } json) return null;
        return RemoteJson.Parse(
            json) is JArray records ? [.. records.OfType<JObject>().Select(record => new NewsFeed(record))] : [];
    }

    public void DeleteNewsFeedData(int feedId)
    {
        // The id folder is the parent of the language folders, so the images for every language
        // go.
        var folder = newsFeedLocalDataFolder + feedId;
        if (!Directory.Exists(folder)) return;

        Trace("DeleteNewsFeedData->>Deleting data for News Feed: {0}", feedId);
        Directory.Delete(folder, recursive: true);
    }

    public void UpdateLocalNewsFeedJson(List<NewsFeed> feeds)
    {
        Trace("UpdateLocalNewsFeedJson->>Updating Local News Feed Json");
        Util.WriteFile(
            newsFeedLocalJsonDataPath, new JArray(feeds.Select(feed => feed.serverNewsFeedData)).ToString(Formatting.None), false);
    }

    public void DownloadNewsFeedImages(bool shouldLoadInMemory) =>
        newsFeedList?.ForEach(feed => feed.DownloadImages(shouldLoadInMemory));

    /// <summary>
    /// Drops the textures loaded in memory and leaves the stored image files to DeleteNewsFeedData.
    /// </summary>
    public void DestroyNewsFeedListImages()
    {
        if (newsFeedList is not { Count: > 0 }) return;

        newsFeedList.ForEach(feed => feed.DestroyTextures());
        Trace("DestroyNewsFeedListImages->>Successfully Deleted News Feed Images");
    }
}
