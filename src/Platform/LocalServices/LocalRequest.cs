/*
 * Unpacks an HTTP message for a route. The body is read during construction, before LocalServices
 * posts the answer to a later step; Text and Form are decoded anew on each access.
 */
using System.Collections.Specialized;
using System.Text;
using System.Web;

namespace Torvik.Platform;

/// <summary>What a route is asked.</summary>
public sealed class LocalRequest(HttpRequestMessage message)
{
    public string Path { get; } = message.RequestUri!.AbsolutePath;

    public NameValueCollection Query { get; } = HttpUtility.ParseQueryString(message.RequestUri!.Query);

    public byte[] Body { get; } = message.Content is { } content ? Util.ReadAllBytesFromStream(content.ReadAsStream()) : [];

    public string Text => Encoding.UTF8.GetString(Body);

    public NameValueCollection Form => HttpUtility.ParseQueryString(Text);
}
