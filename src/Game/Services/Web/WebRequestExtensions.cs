namespace Torvik.Game.Services;

/// <summary>Short ways to look at the outcome of a request.</summary>
public static class WebRequestExtensions
{
    public static bool Succeeded(this WebRequest request) => request.IsDone && string.IsNullOrEmpty(request.Error);

    /// <summary>An empty text when the response has no such header.</summary>
    public static string Header(this WebRequest request, string name) => request.Headers.GetValueOrDefault(name) ?? "";
}
