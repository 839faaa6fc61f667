using System.Text;

namespace Torvik.Platform;

/// <summary>What a route answers. Every reply also gets a Date header.</summary>
public sealed class LocalReply
{
    public int Status { get; init; } = 200;

    public byte[] Body { get; init; } = [];

    public Dictionary<string, string> Headers { get; } = [];

    public static LocalReply Text(string? text) => new() { Body = Encoding.UTF8.GetBytes(text ?? "") };

    public static LocalReply Json(object value) => Text(ZQJsonHelper.Serialize(value));
}
