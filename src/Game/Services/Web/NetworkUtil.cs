/*
 * Wraps engine web requests in iterators that give up control while a request is under way and
 * call back after it has ended. Both WebRequest forms build their request through Send and record
 * the elapsed time in the header; file and image downloads share Download. CanSend guards the
 * logging paths beforehand and CheckSuccess judges them afterwards. An iterator does nothing until
 * a routine host steps it, which the WebRequest_Post forms arrange themselves and the others leave
 * to the caller.
 */
using System.Text;
using Request = Torvik.Engine.Net.WebRequest;

namespace ZQPlugins;

/// <summary>Web requests as routines. None throws or blocks a frame; each reports through its callback, on the main thread.</summary>
public static partial class NetworkUtil
{
    public const string CONTENT_JSON = "application/json";
    public const string CONTENT_X_FORM = "application/x-www-form-urlencoded";
    public const string CONTENT_PLAIN_TEXT = "text/plain";

    const int DefaultTimeoutSeconds = 20;
    const string NoNetwork = "Network is Not Available";
    const string ConnectionError = "Error in network connection, Error:";

    /// <summary>A failure is logged and shows only as missing bytes; a GET appends the data to the address.</summary>
    public static IEnumerator<Wait> WebRequest(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, HTTPMethod method, string logPrefix,
        string contentType = CONTENT_JSON)
    {
        // Runs at the first step of the routine and not at the call, so time spent waiting to be
        // started is not counted.
        var started = Clock.MonotonicMs;
        var header = new ResponseHeader();
        byte[]? body = null;
        if (CanSend(url, logPrefix))
        {
            ZQPluginsLogs.Log($"{logPrefix}Url: {url}, dataToSend: {dataToSend}");
            using var request = Send(url!, dataToSend, timeoutInSec, method, contentType);
            yield return Wait.For(request);
            // Replaces the empty header, also for a failed request, so the callback can still read
            // the status and headers of an error. A request that was never sent keeps the empty
            // one.
            header = new ResponseHeader(request.Headers, request.Status);
            if (CheckSuccess(request, logPrefix)) body = request.Bytes;
        }

        header.ElaspedTimeInSec = Util.SecondsSince(started);
        ZQPluginsLogs.Log(logPrefix + "Time Consumed In Network Call (Seconds): " + header.ElaspedTimeInSec);
        callback?.Invoke(body, header);
    }

    /// <summary>The silent form: the reason for a failure is in the header's <see cref="ResponseHeader.Error"/>.</summary>
    public static IEnumerator<Wait> WebRequest(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, string contentType = CONTENT_JSON,
        HTTPMethod method = HTTPMethod.POST)
    {
        // The argument after the callback picks the overload: an HTTPMethod followed by a log
        // prefix selects the logging form, a content type or nothing this one, which posts by
        // default.
        var started = Clock.MonotonicMs;
        var header = new ResponseHeader();
        byte[]? body = null;
        if (!Util.IsNetworkAvailable())
        {
            header.Error = NoNetwork;
        }
        else if (string.IsNullOrEmpty(url))
        {
            header.Error = "Url is null or empty";
        }
        else
        {
            using var request = Send(url, dataToSend, timeoutInSec, method, contentType);
            yield return Wait.For(request);
            // This replaces the header object, so Error and the elapsed time have to be set after
            // it or they would be lost.
            header = new ResponseHeader(request);
            if (request.Succeeded()) body = request.Bytes;
            else header.Error = ConnectionError + request.Error;
        }

        header.ElaspedTimeInSec = Util.SecondsSince(started);
        callback?.Invoke(body, header);
    }

    /// <summary>Like the bytes form, starts itself on the framework's routine host.</summary>
    public static Routine WebRequest_Post(
        string? url, string? dataToSend, int timeoutInSec, Action<string?, ResponseHeader>? callback, string logPrefix,
        string contentType = CONTENT_JSON) =>
        WebRequest_Post_With_Bytes(
            url, dataToSend, timeoutInSec, (body, header) => callback?.Invoke(Util.Decode(body), header), logPrefix, contentType);

    /// <summary>
    /// The routine is started before this returns, so the caller must not start it again; the
    /// result is the handle to the running routine.
    /// </summary>
    public static Routine WebRequest_Post_With_Bytes(
        string? url, string? dataToSend, int timeoutInSec, Action<byte[]?, ResponseHeader>? callback, string logPrefix,
        string contentType = CONTENT_JSON) =>
        ZQStagioManager.stagioManager.StartRoutine(
            WebRequest(url, dataToSend, timeoutInSec, callback, HTTPMethod.POST, logPrefix, contentType));

    /// <summary>Calls back with the text, its normalised ETag and whether it arrived.</summary>
    public static IEnumerator<Wait> DownloadFile(string? url, Action<string?, string?, bool>? callback, string logPrefix) =>
        Download(url, "DownloadingFile", logPrefix, done =>
            callback?.Invoke(done?.Text, done is null ? null : GetServerETag(done), done is not null));

    /// <summary>
    /// A null tag means that the request failed or was not sent. A reply without an ETag gives an
    /// empty tag instead, so the two cases stay apart.
    /// </summary>
    public static IEnumerator<Wait> DownloadImage(string? url, Action<Texture?, string?>? callback, string logPrefix) =>
        Download(url, "DownloadingImage", logPrefix, done =>
            callback?.Invoke(Util.DecodeTexture(done?.Bytes), done is null ? null : GetServerETag(done)));

    /// <summary>Calls back with whatever headers came, also those of an error.</summary>
    public static IEnumerator<Wait> HeadRequest(
        string? url, Action<IReadOnlyDictionary<string, string>?>? callback, string logMsg = "NetworkUtil.HeadRequest()->>")
    {
        // Stays null for an empty address and when no reply came. There is no network check up
        // front, so an offline call still goes through the request.
        IReadOnlyDictionary<string, string>? headers = null;
        if (!string.IsNullOrEmpty(url))
        {
            ZQPluginsLogs.Log(logMsg + "Hitting Url: " + url);
            using var request = Request.Head(url);
            yield return Wait.For(request);
            // Status 0 means that no HTTP reply arrived; an error such as 404 has a status and so
            // delivers its headers.
            if (request.Status != 0) headers = request.Headers;
            ZQPluginsLogs.Log(logMsg + "Error Msg : " + request.Error);
        }

        callback?.Invoke(headers);
    }

    /// <summary>A failed request and a missing ETag count as changed.</summary>
    public static IEnumerator<Wait> IsFileChangeOnServer(string? url, string? localMD5, Action<bool>? callback)
    {
        // Remains false for an empty address, so with nothing to ask the file counts as unchanged.
        var changed = false;
        if (!string.IsNullOrEmpty(url))
        {
            using var request = Request.Head(url);
            yield return Wait.For(request);
            // The helper returns true for equal digests, hence the negation. An ETag of "ab-12" is
            // reduced to ab12 and matches a local ab12, giving false here. The comparison is
            // case-sensitive, so a local AB12 counts as changed.
            changed = !IsFileChangedOnServer(request, localMD5);
            ZQPluginsLogs.Log($"NetworkUtil.IsFileChangeOnServer()->>Is File Updated on Server, Url: {url}, Result: {changed}");
        }

        callback?.Invoke(changed);
    }

    /// <summary>Despite the name, true when the server's ETag equals the local digest.</summary>
    public static bool IsFileChangedOnServer(Request request, string? localMD5) =>
        request.Succeeded() && GetServerETag(request) is { Length: > 0 } tag && tag == localMD5;

    /// <summary>The ETag with everything but ASCII letters and digits removed; empty when there is none.</summary>
    public static string GetServerETag(Request? www) => string.Concat((www?.Header("ETag") ?? "").Where(char.IsAsciiLetterOrDigit));

    /// <summary>
    /// For a GET the data is appended unescaped and the content type is ignored. For a POST null
    /// data becomes an empty body, and text goes out as UTF-8 whatever the content type says.
    /// </summary>
    internal static Request Send(string url, string? data, int timeoutInSec, HTTPMethod method, string contentType)
    {
        // Zero and negative values select the default, so a caller cannot use 0 to ask for an
        // unlimited wait: 0 gives 20 seconds and 5 stays 5.
        var timeout = timeoutInSec > 0 ? timeoutInSec : DefaultTimeoutSeconds;
        return method == HTTPMethod.GET
            ? Request.Get(url + data, null, timeout)
            : Request.Post(
                url, Encoding.UTF8.GetBytes(data ?? ""), new Dictionary<string, string> { ["Content-Type"] = contentType }, timeout);
    }

    /// <summary>Hands over the finished request, or null when it failed or was never sent.</summary>
    static IEnumerator<Wait> Download(string? url, string activity, string logPrefix, Action<Request?> finished)
    {
        var started = Clock.MonotonicMs;
        // Stays null on both ways to fail, a refused send and an unsuccessful reply, so finished
        // needs to test only for null.
        Request? done = null;
        if (CanSend(url, logPrefix))
        {
            ZQPluginsLogs.Log($"{logPrefix}{activity} From Url: {url}");
            using var request = Request.Get(url!);
            yield return Wait.For(request);
            if (CheckSuccess(request, logPrefix)) done = request;
        }

        ZQPluginsLogs.Log(logPrefix + "Time Consumed In Network Call: " + Util.SecondsSince(started));
        finished(done);
    }

    static bool CanSend(string? url, string logPrefix)
    {
        // The network is tested first, so an offline call with an empty address is logged as a
        // missing network. The first obstacle found is the only one logged.
        var obstacle = !Util.IsNetworkAvailable() ? NoNetwork : string.IsNullOrEmpty(url) ? "Url is null" : null;
        if (obstacle is not null) ZQPluginsLogs.Log(logPrefix + obstacle);
        return obstacle is null;
    }

    /// <summary>
    /// Logs the failure and returns it rather than throwing, so the routine runs on to its timing
    /// log and its callback.
    /// </summary>
    static bool CheckSuccess(Request request, string logPrefix)
    {
        if (!request.Succeeded()) ZQPluginsLogs.Log($"{logPrefix}{ConnectionError} {request.Error}");
        return request.Succeeded();
    }
}
