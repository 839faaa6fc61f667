/*
 * Builds a JsonSchema from one JSON object, whichever source it came from. ParseJSONData fills in
 * the variables, files and news feeds, splits the files by isRequiredOnLaunch and brings the
 * stored version, cohort and cache up to date. Parsing is not free of side effects: each accepted
 * file record becomes a CDNFileInfo, which may store a checksum and delete a stale copy. An
 * exception that gets this far is logged and gives null.
 */
using Newtonsoft.Json.Linq;

namespace ZQPlugins.GameVariables;

// Turns a reply, a cached reply or the built-in default into a schema.
public static partial class GameVariableAPI
{
    static JsonSchema? ParseJSONData(JObject jsonData, bool isServerData)
    {
        try
        {
            var schema = new JsonSchema
            {
                status = jsonData.TextOf(JsonSchema.KEY_STATUS, ""),
                gameVariableVersion = (float?)jsonData[JsonSchema.KEY_GAME_VARIABLE_VERSION] ?? -1,
                cohortId = (int?)jsonData[JsonSchema.KEY_COHORT_ID] ?? -1,
                gameVariables = VariablesOf(jsonData) ?? VariablesOf(GetLocalUpdatedData()) ?? VariablesOf(GetLocalDefaultData()),
                newsFeedStatus = jsonData.Says(JsonSchema.KEY_NEWS_FEED_STATUS, "ok"),
                files = ParseFilesDataFromJSON(jsonData),
                newsFeedList = ParseNewsFeedsFromJSON(jsonData),
            };

            // The two lists divide the files without overlap. The required ones decide when the
            // launch may go on, the others are downloaded afterwards.
            if (schema.files is not null)
            {
                schema.requiredFiles = schema.files.FindAll(file => file.isRequiredOnLaunch);
                schema.nonRequiredFiles = schema.files.FindAll(file => !file.isRequiredOnLaunch);
                Trace("ParseJSONData->>Required Files List Size: {0}", schema.requiredFiles.Count);
                Trace("ParseJSONData->>NonRequired Files List Size: {0}", schema.nonRequiredFiles.Count);
            }

            // The stored version tells the server what the device holds, so it follows the cache file.
            if (isServerData && schema.gameVariableVersion != GetLocalGameVariablesVersion() && UpdateLocalUpdatedJson(jsonData))
                UpdateLocalGameVariablesVersion(schema.gameVariableVersion);
            if (schema.cohortId != GetLocalCohortId()) UpdateLocalCohortId(schema.cohortId);
            return schema;
        }
        catch (Exception e)
        {
            Trace("ParseJSONData->>Exception: {0}", e.Message);
            return null;
        }
    }

    static JObject? VariablesOf(JObject? jsonData) =>
        jsonData?[JsonSchema.KEY_GAME_VARIABLES] is JObject { Count: > 0 } variables ? variables : null;

    static List<CDNFileInfo>? ParseFilesDataFromJSON(JObject jsonData)
    {
        if (jsonData[JsonSchema.KEY_FILES] is not JArray records)
        {
            Trace("ParseFilesDataFromJSON->>No Files Present in Json Response from server");
            return null;
        }

        var files = new List<CDNFileInfo>();
        foreach (var record in records.OfType<JObject>())
        {
            var name = record.TextOf(CDNFileInfo.KEY_FILE_NAME);
            // Checked before construction, since the constructor may already delete the file at
            // the path made from this name. A rejected record is left out, and the rest of the
            // list is still used.
            if (RemoteNames.StaysInsideFolder(name)) files.Add(new CDNFileInfo(record));
            else ZQPluginsLogs.LogImportant("ParseFilesDataFromJSON->>Skipping a file outside the content folder: " + name);
        }
        Trace("ParseFilesDataFromJSON->>CDN Files Data:{0}", string.Join('\n', files));
        return files;
    }

    static List<NewsFeed>? ParseNewsFeedsFromJSON(JObject jsonData)
    {
        if (jsonData[JsonSchema.KEY_NEWS_FEED] is not JArray records)
        {
            Trace("ParseNewsFeedsFromJSON->>No News Feed Present In Json Data");
            return null;
        }

        // A failure here costs only the news feeds: null goes into the schema and its files and
        // variables stay usable. Exceptions of other types reach ParseJSONData, which drops the
        // whole schema.
        try
        {
            // Positions must be unique. Two feeds at position 2 make ToDictionary throw an
            // ArgumentException, and the whole list becomes null.
            var byPosition = records.OfType<JObject>().Select(record => new NewsFeed(record)).ToDictionary(feed => feed.Position);
            return GetSortedNewsFeedList(byPosition);
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Trace("ParseNewsFeedsFromJSON->>Exception: {0}", e.Message);
            return null;
        }
    }

    /// <summary>
    /// A dictionary promises no order, so feeds with positions 3, 1, 2 are sorted here to 1, 2, 3.
    /// </summary>
    static List<NewsFeed> GetSortedNewsFeedList(Dictionary<int, NewsFeed> byPosition) =>
        [.. byPosition.Values.OrderBy(feed => feed.Position)];
}
