namespace Torvik.Engine.Net;

/// <summary>The game's one way out to the network.</summary>
public static class Http
{
    /// <summary>Every request goes through it. Until one is set, it is the real network.</summary>
    public static HttpMessageHandler Handler
    {
        get => Host.Find<HttpMessageHandler>() ?? Host.Provide(NewNetworkHandler());
        set => Host.Provide(value);
    }

    /// <summary>Enough for a moved address and its secure form; a loop of redirects ends here.</summary>
    public const int MostRedirects = 5;

    // The one seam of the network: the only place that opens connections.
#pragma warning disable RS0030
    public static HttpMessageHandler NewNetworkHandler() =>
        new SocketsHttpHandler { UseCookies = false, MaxAutomaticRedirections = MostRedirects };
#pragma warning restore RS0030

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
