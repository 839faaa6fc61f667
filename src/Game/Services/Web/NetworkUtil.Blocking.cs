/*
 * Sends requests and downloads files while the calling thread waits, so a call from the main
 * thread stalls the game until it ends. Both WebClientMethod forms go through Call, which turns an
 * exception into null, while DownloadFileByWebClient stores the reply and reports only whether a
 * file is there.
 */
namespace ZQPlugins;

// Calls that hold their thread for up to their time-out.
public static partial class NetworkUtil
{
    const int BlockingTimeoutSeconds = 5;

    public static string? WebClientMethod(
        string url, string? dataToSend, HTTPMethod method, int timeoutInSec = BlockingTimeoutSeconds, string contentType = CONTENT_JSON,
        string acceptType = CONTENT_PLAIN_TEXT) =>
        Call(url, dataToSend, method, timeoutInSec, contentType, acceptType, out _);

    public static string? WebClientMethod(
        string url, string? dataToSend, HTTPMethod method, out IReadOnlyDictionary<string, string>? respHeader,
        int timeoutInSec = BlockingTimeoutSeconds) =>
        Call(url, dataToSend, method, timeoutInSec, CONTENT_JSON, CONTENT_PLAIN_TEXT, out respHeader);

    /// <summary>
    /// Having no network returns false and leaves the file at localPath alone. A later failure
    /// deletes whatever lies there, which can be an earlier copy.
    /// </summary>
    public static bool DownloadFileByWebClient(string url, string localPath, int timeOutInSeconds)
    {
        if (!Util.IsNetworkAvailable())
        {
            ZQPluginsLogs.Log("Internet Is Not Available, So not Downloading File");
            return false;
        }

        ZQPluginsLogs.Log("Downloading file " + localPath);
        try
        {
            Util.ReplaceFile(localPath, new ZQWebClient(timeOutInSeconds).Download(url));
        }
        catch (Exception e)
        {
            Log.Warning(e.Message);
            ZQPluginsLogs.Log(e.Message);
            if (Util.DeleteFile(localPath)) ZQPluginsLogs.Log($"Delete File {localPath}, Because error in reading file");
            return false;
        }

        // A write that raised no exception is not enough: the file must also pass this check, or
        // it is removed and the download counts as failed.
        if (Util.IsFileExist(localPath)) return true;

        ZQPluginsLogs.Log($"Deleting file {localPath}, because size is 0");
        Util.DeleteFile(localPath);
        return false;
    }

    /// <summary>
    /// A null result always comes with null headers if an exception caused it, since they are set
    /// only after the body has arrived.
    /// </summary>
    static string? Call(
        string url, string? data, HTTPMethod method, int timeoutInSec, string contentType, string acceptType,
        out IReadOnlyDictionary<string, string>? headers)
    {
        ZQPluginsLogs.Log("WebClientMethod()->>TimeOut:{0}, Url:{1}, dataToSend:{2}", timeoutInSec, url, data);
        headers = null;
        try
        {
            var client = new ZQWebClient(timeoutInSec);
            // A GET joins data to the address as it stands, so the caller supplies the question
            // mark and the escaping: "/list" and "?page=2" give "/list?page=2". The content and
            // accept types matter only for an upload.
            var body = method == HTTPMethod.GET
                ? client.Download(url + data)
                : client.Upload(url, data ?? "", contentType, acceptType);
            headers = client.ResponseHeaders;
            return Util.DecodeWithoutByteOrderMark(body);
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log("NetworkUtil.WebClientMethod()->>Error in Downloading data " + e.Message);
            Log.Warning(e.Message);
            return null;
        }
    }
}
