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

    public static HttpMessageHandler NewNetworkHandler() => new SocketsHttpHandler { UseCookies = false };

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
