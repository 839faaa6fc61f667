using HttpStatusCode = System.Net.HttpStatusCode;

namespace Torvik.Platform;

/// <summary>The game's servers, inside the process. Requests to <see cref="HostName"/> go to a route; all others go out.</summary>
/// <remarks>
/// A route runs on the main thread in the step after the request, so it may use the game's stores and a run repeats
/// exactly.
/// </remarks>
public sealed class LocalServices(HttpMessageHandler network) : DelegatingHandler(network)
{
    /// <summary>Under a reserved top-level name, which no real server can have.</summary>
    public const string HostName = "local.invalid";

    readonly Dictionary<string, Func<LocalRequest, LocalReply>> routes = [];

    /// <summary>Answers one path, such as "/country", whatever the method and the query.</summary>
    public LocalServices Route(string path, Func<LocalRequest, LocalReply> answer)
    {
        routes[path] = answer;
        return this;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (!IsLocal(request)) return await base.SendAsync(request, cancellationToken).ConfigureAwait(false);

        var local = new LocalRequest(request);
        var response = new TaskCompletionSource<HttpResponseMessage>();
        using var giveUp = cancellationToken.Register(() => response.TrySetCanceled(cancellationToken));
        Host.Post(() =>
        {
            if (!response.Task.IsCompleted) response.TrySetResult(Answer(local));
        });
        return await response.Task.ConfigureAwait(false);
    }

    // A blocking caller holds the main thread, so there will be no later step to answer in.
    protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancellationToken) =>
        IsLocal(request) ? Answer(new LocalRequest(request)) : base.Send(request, cancellationToken);

    static bool IsLocal(HttpRequestMessage request) =>
        Host.IsReachable ? request.RequestUri?.Host == HostName : throw new HttpRequestException("The network is unreachable");

    HttpResponseMessage Answer(LocalRequest request)
    {
        var reply = Run(request);
        var response = new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = new ByteArrayContent(reply.Body) };
        response.Headers.Date = Clock.UtcNow;
        foreach (var (name, value) in reply.Headers) response.Headers.TryAddWithoutValidation(name, value);
        return response;
    }

    LocalReply Run(LocalRequest request)
    {
        try
        {
            return routes.TryGetValue(request.Path, out var route) ? route(request) : new LocalReply { Status = 404 };
        }
        catch (Exception e)
        {
            Log.Exception(e);
            return new LocalReply { Status = 500 };
        }
    }
}
