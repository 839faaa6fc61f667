using System.Net.Http.Headers;

namespace ZQPlugins;

/// <summary>A blocking web client with a time-out on each request. Every failure, an error status included, throws.</summary>
public sealed class ZQWebClient(int timeOutInSecounds)
{
    readonly TimeSpan timeOut = TimeSpan.FromSeconds(timeOutInSecounds);

    public IReadOnlyDictionary<string, string>? ResponseHeaders { get; private set; }

    public byte[] Download(string url) => Send(new HttpRequestMessage(HttpMethod.Get, url));

    public byte[] Upload(string url, string data, string contentType, string acceptType) =>
        Send(new HttpRequestMessage(HttpMethod.Post, url)
        {
            Content = new StringContent(data, MediaTypeHeaderValue.Parse(contentType)),
            Headers = { { "Accept", acceptType } },
        });

    internal static Dictionary<string, string> HeadersOf(HttpResponseMessage response) => response.Headers.NonValidated
        .Concat(response.Content.Headers.NonValidated)
        .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase);

    byte[] Send(HttpRequestMessage request)
    {
        using var client = new HttpClient(Http.Handler, disposeHandler: false) { Timeout = timeOut };
        client.MaxResponseContentBufferSize = WebRequest.MaxBytes;
        using var response = client.Send(request);
        ResponseHeaders = HeadersOf(response.EnsureSuccessStatusCode());
        return Util.ReadAllBytesFromStream(response.Content.ReadAsStream());
    }
}
