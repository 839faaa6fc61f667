/*
 * Runs one HTTP request in the background and exposes its outcome through properties that a caller
 * polls. The factory methods go through Send, which starts Transfer or fails at once on a bad
 * address; FromFile fills in the reply itself. Transfer sends through the shared handler, has Read
 * collect headers and body, and stores a single Reply. That field is all the public results are
 * read from, so they stay empty until it is set.
 */
using System.Text;
using Fields = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, string>>;

namespace Torvik.Engine.Net;

/// <summary>A request that routines poll. It never blocks and never throws: whatever goes wrong ends up in <see cref="Error"/>.</summary>
public sealed class WebRequest : IDisposable
{
    public const float DefaultTimeout = 30f;
    public const int MaxBytes = 16 << 20;

    readonly CancellationTokenSource cancellation = new();
    /// <summary>
    /// A handler may answer synchronously, and FromFile does, so a reply can exist before the
    /// caller has the request. Comparing frames keeps IsDone false until the next one, except for
    /// status 0.
    /// </summary>
    readonly int sentAtFrame = Clock.Frame;
    /// <summary>
    /// Transfer may set this on a pool thread while the game reads it. Volatile publishes the Reply
    /// with its contents filled in, so status, headers and body appear together.
    /// </summary>
    volatile Reply? reply;

    WebRequest(string? url) => Url = url ?? "";

    public string Url { get; }

    /// <summary>An answer is never seen in the step that asked; a bad address fails at once.</summary>
    public bool IsDone => reply is { } known && (known.Status == 0 || Clock.Frame != sentAtFrame);

    /// <summary>None on success. A status of 400 or more is an error that keeps its status, headers and body.</summary>
    public string? Error => reply?.Error;

    /// <summary>0 when no answer came.</summary>
    public int Status => reply?.Status ?? 0;

    public byte[] Bytes => reply?.Body ?? [];
    /// <summary>
    /// GetString keeps a leading byte order mark, which would trip parsers, so it is trimmed. The
    /// bytes are decoded again on each read.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The response and content headers together; names ignore case.</summary>
    public Dictionary<string, string> Headers => reply?.Headers ?? new(StringComparer.OrdinalIgnoreCase);

    public static WebRequest Get(string? url, Fields? headers = null, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Get, url, null, headers, timeout);

    public static WebRequest Head(string? url, Fields? headers = null, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Head, url, null, headers, timeout);

    public static WebRequest Post(string? url, byte[] body, Fields? headers = null, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Post, url, new ByteArrayContent(body), headers, timeout);

    public static WebRequest PostForm(string? url, Fields fields, Fields? headers = null, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(fields), headers, timeout);

    /// <summary>Reads a "file:///" address. Only for addresses that the game builds from its own paths.</summary>
    public static WebRequest FromFile(string fileUrl)
    {
        const string Scheme = "file:///";
        var request = new WebRequest(fileUrl);
        try
        {
            string path = fileUrl.StartsWith(Scheme, StringComparison.Ordinal) ? fileUrl[Scheme.Length..] : fileUrl;
            request.reply = new Reply(null, 200, File.ReadAllBytes(Path.IsPathRooted(path) ? path : "/" + path));
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception) || exception is ArgumentException)
        {
            request.reply = new Reply(exception.Message);
        }

        return request;
    }

    public void Abort()
    {
        // The reply is set before cancelling, so that the cancelled transfer finds it and does not
        // report a timeout. A request that already has its answer keeps it.
        reply ??= new Reply("Request aborted");
        cancellation.Cancel();
    }

    /// <summary>
    /// The token source itself is not disposed, because a transfer still winding down calls
    /// CancelAfter on it, which would then throw.
    /// </summary>
    public void Dispose() => Abort();

    static WebRequest Send(HttpMethod method, string? url, HttpContent? content, Fields? headers, float timeout)
    {
        var request = new WebRequest(url);
        // The task is dropped because its result arrives through the reply field, so Transfer has
        // to catch its own failures.
        if (Http.IsWebAddress(url)) _ = request.Transfer(new HttpRequestMessage(method, url) { Content = content }, headers ?? [], timeout);
        else request.reply = new Reply("Malformed address");
        return request;
    }

    static async Task<Reply> Read(HttpResponseMessage response, bool hasBody, CancellationToken token)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Content headers come second and win if a name occurs in both sets.
        foreach (var (name, values) in response.Headers.NonValidated.Concat(response.Content.Headers.NonValidated))
        {
            headers[name] = values.ToString();
        }

        byte[] body = [];
        if (hasBody)
        {
            // A body over MaxBytes throws here, and Transfer turns that into an error with status
            // 0.
            await response.Content.LoadIntoBufferAsync(MaxBytes, token).ConfigureAwait(false);
            body = await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false);
        }

        int status = (int)response.StatusCode;
        return new Reply(status >= 400 ? $"{status} {response.ReasonPhrase}" : null, status, body, headers);
    }

    async Task Transfer(HttpRequestMessage message, Fields headers, float timeout)
    {
        Reply outcome;
        try
        {
            foreach (var (name, value) in headers)
            {
                // Content headers such as Content-Type are refused by the request's own
                // collection. They go to the content instead, replacing its default, for example
                // the form type of PostForm; without content they are dropped.
                if (message.Headers.TryAddWithoutValidation(name, value)) continue;

                message.Content?.Headers.Remove(name);
                message.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            // Zero, negative and NaN timeouts fall back to the default. The limit spans both the
            // sending and the reading of the body, which share this token.
            cancellation.CancelAfter(TimeSpan.FromSeconds(timeout > 0f ? timeout : DefaultTimeout));
            // The handler is shared with other requests, so disposing the invoker must leave it
            // open.
            using var invoker = new HttpMessageInvoker(Http.Handler, disposeHandler: false);
            using var response = await invoker.SendAsync(message, cancellation.Token).ConfigureAwait(false);
            outcome = await Read(response, message.Method != HttpMethod.Head, cancellation.Token).ConfigureAwait(false);
        }
        catch (Exception exception)
        {
            outcome = new Reply(exception is OperationCanceledException ? "Request timed out" : exception.Message);
        }

        // An abort during the transfer has already left its reply, which stays.
        reply ??= outcome;
        // Stops the timer, which would otherwise stay pending after the transfer has ended.
        cancellation.CancelAfter(Timeout.InfiniteTimeSpan);
    }

    /// <summary>What came back: an error, or a status with its body and headers.</summary>
    sealed record Reply(string? Error, int Status = 0, byte[]? Body = null, Dictionary<string, string>? Headers = null);
}
