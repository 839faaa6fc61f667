/*
 * Fetches the game variables from the server and holds the latest accepted result in one static
 * schema that variable lookups read. Initialize starts a coroutine that polls for the reply,
 * deciphers it and hands it to Adopt, which falls back to local data and then starts the
 * content-file and news-feed work. IsAnyRequiredFileChangeOnServer sends the same query on its own
 * and reports whether a launch file changed. Lookups made before Adopt has run find no schema and
 * give null or the caller's default.
 */
using System.Text;
using Newtonsoft.Json.Linq;

namespace ZQPlugins.GameVariables;

/// <summary>The remote-configuration client: the server's schema, else the cached one, else the built-in one.</summary>
public static partial class GameVariableAPI
{
    const int timeOutJSONReq = 10;
    const float PollSeconds = 0.3f;

    /// <summary>
    /// Null until Adopt first runs. Adopt puts only non-null schemas here, so a failed refresh
    /// leaves an earlier one in use.
    /// </summary>
    static JsonSchema? jsonSchema;

    /// <summary>Starts a refresh and calls back exactly once; inside this call when there is no network.</summary>
    public static void Initialize(
        string? gameId, string? url, bool shouldDownloadNewsFeedImages, Action? callback, bool isNewsFeedsEnabled)
    {
        if (!GameBalancingPlugin.IsAllFilesDownloaded())
        {
            Trace("Initialize->>Initialization/File Downloading already in progress");
            CallBackOnce();
            return;
        }

        try
        {
            SetDefaultDataPath();
            InitializeMD5ForFile();
            ZQStagioManager.stagioManager.StartRoutine(GetJSONFromServer(url + Query(gameId, isNewsFeedsEnabled), Complete));
        }
        catch (Exception e)
        {
            Trace("Initialize->>Exception:" + e.Message);
            CallBackOnce();
        }

        void Complete(JObject? reply)
        {
            // A failure while adopting the reply is logged and swallowed here, so the caller still
            // gets its callback.
            try
            {
                Adopt(reply, shouldDownloadNewsFeedImages);
            }
            catch (Exception e)
            {
                Trace("Initialize->>Exception:" + e.Message);
            }
            CallBackOnce();
        }

        // The swap empties the captured callback before invoking it. Should the routine finish
        // inside StartRoutine and the callback throw, Initialize's catch calls this again and
        // finds null, so nothing runs twice.
        void CallBackOnce() => Interlocked.Exchange(ref callback, null)?.Invoke();
    }

    public static string? GetVariableValue(string variableName)
    {
        if (jsonSchema is null) Trace("GetVariableValue->>Game Variable API has been not Initialized");
        return jsonSchema?.GetVariableValue(variableName);
    }

    /// <summary>
    /// An empty value counts as missing: a variable stored as "" with the default "5" gives "5".
    /// </summary>
    public static string GetVariableValue(string variableName, string defaultValue) =>
        GetVariableValue(variableName) is { Length: > 0 } value ? value : defaultValue;

    public static IEnumerator<Wait> IsAnyRequiredFileChangeOnServer(
        string? gameId, string? url, GameBalancingPlugin.OnGameBalancingFilesQueryComplete? callback, bool isNewsFeedsEnabled)
    {
        // Stays false with no network, a failed request, an unreadable reply or a status other
        // than ok, so the callback cannot tell those from an unchanged set of files.
        var changed = false;
        if (Util.IsNetworkAvailable())
        {
            var request = WebRequest.Get(url + Query(gameId, isNewsFeedsEnabled));
            yield return Wait.For(request);

            var failed = request.Error is not null;
            Trace("IsAnyRequiredFileChangeOnServer->>isError: " + failed + ", ErrorString: " + request.Error);
            if (!failed && Decipher(request.Text, "GVServerResponse") is { } reply && reply.Says(JsonSchema.KEY_STATUS, "ok"))
            {
                var required = ParseFilesDataFromJSON(reply)?.FindAll(file => file.isRequiredOnLaunch) ?? [];
                changed = required.Exists(file => file.isFileChangedOnServer);
                Trace("IsAnyRequiredFileChangeOnServer->>Returning Result:{0}, filesCount:{1}, Callback: {2}",
                    changed, required.Count, callback is null ? "Null" : "Not Null");
            }
        }
        callback?.Invoke(changed);
    }

    /// <summary>
    /// Starts with "?", so the address before it must have no query of its own. The invariant
    /// culture keeps a fractional version as 1.5 where the device would write 1,5.
    /// </summary>
    static string Query(string? gameId, bool isNewsFeedsEnabled) => FormattableString.Invariant(
        $"?gameId={gameId}&uniqueId={DeviceInfoManager.GetDeviceUniqueIdentifier()}&gameVariableVersion={GetLocalGameVariablesVersion()}")
        + $"&cohortId={GetLocalCohortId()}&buildVersion={DeviceInfoManager.GetBuildVersion()}"
        + $"&isNewsFeedRequired={(isNewsFeedsEnabled ? "true" : "false")}&language={DeviceInfoManager.GetLanguage()}";

    static IEnumerator<Wait> GetJSONFromServer(string address, Action<JObject?> complete)
    {
        var answered = false;
        byte[]? body = null;
        // The request runs as its own routine and reports through the lambda. The loop below waits
        // on the flag and not on the body, since a null body is also a possible answer.
        ZQStagioManager.stagioManager.StartRoutine(NetworkUtil.WebRequest(
            address, null, timeOutJSONReq, (bytes, _) => (body, answered) = (bytes, true),
            HTTPMethod.GET, "GameBalancing.GetJSONFromServer->>"));

        while (!answered) yield return Wait.RealSeconds(PollSeconds);
        complete(body is null ? null : ReadReply(body));
    }

    static JObject? ReadReply(byte[] body)
    {
        if (Decipher(Encoding.UTF8.GetString(body), "GVServerResponse") is not { } reply)
        {
            Trace("GetJSONFromServer->>Exception: {0}", "the reply is not an enciphered JSON object");
            return null;
        }
        // A reply without a status is accepted; one whose status is not ok becomes null, which
        // sends Adopt to the local data.
        return !reply.ContainsKey(JsonSchema.KEY_STATUS) || reply.Says(JsonSchema.KEY_STATUS, "ok") ? reply : null;
    }

    static JObject? Decipher(string? cipherText, string dumpName)
    {
        if (CryptoUtil.DecryptData(cipherText) is not { Length: > 0 } json) return null;

        ZQPluginsLogs.SaveServerResponse(dumpName, json);
        return RemoteJson.ParseObject(json);
    }

    static void Adopt(JObject? reply, bool shouldDownloadNewsFeedImages)
    {
        var schema = reply is null ? null : ParseJSONData(reply, isServerData: true);
        if (schema is null)
        {
            Trace("Initialize->>Unable To get data from server, Trying Local data");
            if (GetLocalJsonData() is { } local) schema = ParseJSONData(local, isServerData: false);
        }

        if (schema is not null)
        {
            jsonSchema = schema;
            GameBalancingPlugin.isAllRequiredFilesDownload = GameBalancingPlugin.IsAllRequiredFilesDownloadComplete();
        }

        // Still null only when the server, the local data and earlier refreshes all gave nothing.
        // The empty schema lets lookups return their defaults, and it lists no files or feeds to
        // work on.
        if (jsonSchema is null)
        {
            jsonSchema = new JsonSchema();
            Trace("Initialize->>Unable to load Game Variable Data");
            return;
        }

        // Runs for an earlier schema too when this refresh yielded none.
        jsonSchema.DownloadFiles();
        jsonSchema.UpdateLocalNewsFeedData(shouldDownloadNewsFeedImages);
    }

    static void Trace(string msg, params object?[] param) => GameBalancingPlugin.Log(msg, param);
}
