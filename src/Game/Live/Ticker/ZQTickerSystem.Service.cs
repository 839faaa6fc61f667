/*
 * Fetches other players' messages and sends this player's posts, each as a routine that waits for
 * one web request. Fetched messages are merged into the stored ones by their MD5 and saved through
 * the filters in the other half of the class. A post that the server does not accept is kept in
 * its own file and goes out again with the next post. Both routines read the files afresh after
 * their request, so they work on what is stored at that moment.
 */
namespace ZQPlugins;

// The two requests. Bodies and replies are Base64 of a zlib stream.
public sealed partial class ZQTickerSystem
{
    const int DefaultAttemptLimit = 3;
    const int DefaultRowCount = 20;

    int unsuccessfulServerAttemptsCount;

    static string? ServiceUrl => ProjectManager.GetInstance()?.tickerSystemUrl;
    static string? GameId => ProjectManager.GetInstance()?.GameId;

    IEnumerator<Wait> SyncMessagesFromServer()
    {
        if (!MayFetch()) yield break;

        var rowCount = Util.ConvertStringToInt(PluginsManager.GetVariableValue("ZQ_TICKER_MSG_MAX_ROW_COUNT"), DefaultRowCount);
        var url = ServiceUrl + "getMsg";
        var query = $"?gameId={GameId}&deviceId={DeviceInfoManager.GetDeviceUniqueIdentifier()}&latest={rowCount}";
        Trace("SyncMessagesFromServer()->>Url: " + url);
        Trace("SyncMessagesFromServer()->>DataToSend: " + query);
        var request = WebRequest.Get(url + query);
        yield return Wait.For(request);

        // An error or an empty reply skips the decompression and leaves json null. The flag also
        // picks the trace message below, which tells a failed connection from a reply without
        // usable messages.
        var answered = request.Error is null && request.Text.Length > 0;
        var json = answered ? Util.DecompressToString(request.Text) : null;
        // Only a list with at least one entry counts as success. Whatever else comes back falls
        // through and raises the failure count.
        if (ZQJsonHelper.Deserialize<List<TickerData?>>(json) is { Count: > 0 } received)
        {
            MergeAndSaveWithLocalList(received);
            yield break;
        }

        unsuccessfulServerAttemptsCount++;
        Trace(answered
            ? "SyncMessagesFromServer()->>Error in parsing server data, " + json
            : "SyncMessagesFromServer()->>Error in Server Connection, Error: " + request.Error);
    }

    bool MayFetch()
    {
        if (!Util.IsNetworkAvailable())
        {
            Trace("SyncMessagesFromServer()->>Internet Not Connected, So not calling for server");
            return false;
        }

        var limit = GameBalancingPlugin.GetVariableValue("TICKER_UNSUCCESSFUL_SERVER_REQUEST_COUNT", DefaultAttemptLimit);
        Trace("SyncMessagesFromServer()->>UnsuccessfullCount: " + unsuccessfulServerAttemptsCount + ", ConfigValue: " + limit);
        if (unsuccessfulServerAttemptsCount < limit) return true;

        Trace("SyncMessagesFromServer()->>Unsuccessfull Count Limit Reached, So not calling for server");
        return false;
    }

    /// <summary>
    /// Adds the received messages to the stored ones and saves the result. Messages already shown
    /// may come in again here, but saving drops them.
    /// </summary>
    void MergeAndSaveWithLocalList(List<TickerData?> received)
    {
        var messages = GetSavedTickerMessages();
        foreach (var message in received)
        {
            // The pattern also rejects a null entry. Assigning by MD5 means that a message sent
            // twice replaces itself instead of throwing or appearing twice.
            if (message is { md5.Length: > 0, data: not null }) messages[message.md5] = message;
            else Trace("MergeAndSaveWithLocalList()->>MD5 is empty or null for, " + message?.data);
        }
        Trace("MergeAndSaveWithLocalList()->DataListSizeAfterMerge: " + messages.Count);
        SaveTickerMessagesToLocalStorage(messages);
    }

    /// <summary>Sends the post together with those that earlier attempts left behind.</summary>
    IEnumerator<Wait> PostUserData(TickerUserData post)
    {
        // The hashed JSON includes the post's time in milliseconds, so the same text posted at
        // another moment gets a different key and both posts are kept.
        var key = Util.GenerateMD5FromString(post.ToJsonString()) ?? "";
        // The new post joins the waiting ones in memory only. It reaches the file just when
        // sending fails.
        var sending = Read<TickerUserData>(userDataNotSentFilePath);
        sending[key] = post;

        var url = ServiceUrl + "sendMsg";
        var body = ZQJsonHelper.Serialize(new
        {
            gameId = GameId,
            deviceId = DeviceInfoManager.GetDeviceUniqueIdentifier(),
            data = sending.Values.OfType<TickerUserData>().Select(record => record.ToJsonString()),
        });
        Trace("PostUserData()->>Url: " + url);
        Trace("PostUserData()->>dataToSend: " + body);
        var request = RemoteRequests.Post(url, Util.CompressToString(body), NetworkUtil.CONTENT_PLAIN_TEXT);
        yield return Wait.For(request);

        // Read again: another post may have failed meanwhile.
        var unsent = Read<TickerUserData>(userDataNotSentFilePath);
        if (IsAccepted(request))
        {
            Trace("PostUserData()->>Data Send to server successfully");
            // Removes only what this request carried. If A and B were waiting and C is new, the
            // request sends all three; if D failed meanwhile, the file holds A, B and D, and only
            // D is left.
            var left = unsent.ExceptBy(sending.Keys, entry => entry.Key).ToDictionary();
            // Equal counts mean that the file held nothing of what was sent, so there is nothing
            // to rewrite. An empty result is written too, which clears the file.
            if (left.Count < unsent.Count) SaveUserDataInLocalStorage(left);
            yield break;
        }

        Trace("PostUserData()->>Data not send to server, will save in local storage");
        // The earlier posts are not added back: they are still in the file unless another request
        // has delivered them.
        unsent[key] = post;
        SaveUserDataInLocalStorage(unsent);
    }

    /// <summary>
    /// Only a readable reply whose status is "ok" counts. An empty or unreadable one gives null and
    /// so false, and the post is kept for another attempt.
    /// </summary>
    static bool IsAccepted(WebRequest request)
    {
        if (request.Error is not null)
        {
            Trace("PostUserData()->>Error in Server Connection, Error: " + request.Error);
            return false;
        }

        var reply = RemoteJson.ParseObject(Util.DecompressToString(request.Text));
        if (reply is null && request.Text.Length > 0) Trace("PostUserData()->>Cannot parse server data, data: " + request.Text);
        return reply?.Says("status", "ok") == true;
    }

    void SaveUserDataInLocalStorage(Dictionary<string, TickerUserData> unsent)
    {
        var saved = Util.WriteObjectToStorage(unsent, userDataNotSentFilePath);
        Trace("SaveUserDataInLocalStorage()->>UserData saved in local storage: " + saved);
    }
}
