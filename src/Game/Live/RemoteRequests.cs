using System.Text;

namespace Torvik.Game.Live;

/// <summary>Requests of the services that poll the engine's request themselves, under its default time-out.</summary>
static class RemoteRequests
{
    public static WebRequest Post(string? url, string? body, string contentType) =>
        WebRequest.Post(url, Encoding.UTF8.GetBytes(body ?? ""), new Dictionary<string, string> { ["Content-Type"] = contentType });
}
