/*
 * Fetches the server's rewards and falls back on the reply saved earlier. RefreshServerInbox posts
 * the saved version; when the request ends, Finish decrypts and parses the text, adopts the reply,
 * starts the picture downloads, refreshes the local rewards and calls back with the active rewards
 * of both kinds. An unreadable reply skips only the adopting.
 */
namespace ZQPlugins.InboxSystem;

// The rewards that the service sends.
public sealed partial class Inbox
{
    const int TimeoutSeconds = 20;

    static string filePathServerResponse => Folder + "ServerInboxResponse.zq";

    void RefreshServerInbox(Action<List<Reward>?, bool>? callback, bool shouldAssignImages, long currentTimeMillis)
    {
        Trace("RefreshServerInbox->>Start");
        // Without a readable file this is an empty reply, whose null version the request sends as
        // "0.0".
        var saved = ReadEnciphered<ServerResponseData>(filePathServerResponse) ?? new ServerResponseData();
        NetworkUtil.WebRequest_Post(
            ProjectManager.GetInstance()?.inboxSystemUrl, new ServerRequestData(saved.RewardVersion).ToJsonString(), TimeoutSeconds,
            (text, _) => Finish(text), "InboxSystem.RefreshServerInbox->>");

        void Finish(string? text)
        {
            if (ReadReply(text) is { } reply) Adopt(reply, saved, currentTimeMillis);
            serverRewardsList.ForEach(reward => reward.DownloadImages(shouldAssignImages));
            // If Adopt has set the clock, this leaves it alone.
            var rewards = RefreshLocalInbox(GetCurrentTimeMills());
            callback?.Invoke(rewards, true);
        }
    }

    static ServerResponseData? ReadReply(string? text)
    {
        if (CryptoUtil.DecryptData(text) is not { Length: > 0 } json)
        {
            Trace(string.IsNullOrEmpty(text)
                ? "RefreshServerInbox->>server response is null or empty"
                : "RefreshServerInbox->>Unable to decrypt server response, Data: " + text);
            return null;
        }

        ZQPluginsLogs.SaveServerResponse("Inbox_ServerResponse", json);
        var reply = ZQJsonHelper.Deserialize<ServerResponseData>(json);
        if (reply is null) Trace("RefreshServerInbox->>Unable to parse srever data: " + json);
        return reply;
    }

    void Adopt(ServerResponseData reply, ServerResponseData saved, long currentTimeMillis)
    {
        // The clock must be set before GetServerRewards, which drops expired rewards by it.
        serverTime.SetServerTimeInMillis(reply.ServerTime > 0 ? reply.ServerTime : currentTimeMillis);
        if (reply.IsSuccess)
        {
            serverRewardsList = reply.GetServerRewards();
            var isNewVersion = reply.RewardVersion != saved.RewardVersion;
            if (isNewVersion) Trace("RefreshServerInbox->>Saving server response as reward version changed");
            // A new version is saved even without rewards, so that the next request names it.
            // Under an unchanged version the file is rewritten only when rewards remain after
            // filtering.
            if (isNewVersion || serverRewardsList.Count > 0) SaveServerInboxData(reply);
        }

        // The server sends no rewards when the device already holds their version.
        if (serverRewardsList.Count == 0) serverRewardsList = saved.GetServerRewards();
    }

    static void SaveServerInboxData(ServerResponseData reply)
    {
        var saved = WriteEnciphered(filePathServerResponse, ZQJsonHelper.Serialize(reply));
        Trace("SaveServerInboxData->>Sved to file, result: " + saved);
    }
}
