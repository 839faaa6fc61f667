using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Torvik.Game.Live;

/// <summary>Reads the loosely typed JSON of the remote services, where a number may arrive as text and the reverse.</summary>
public static class RemoteJson
{
    /// <summary>The document, with date-like texts left as they are; null when it is empty or malformed.</summary>
    public static JToken? Parse(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return null;
        try
        {
            using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
            return JToken.ReadFrom(reader);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static JObject? ParseObject(string? json) => Parse(json) as JObject;

    /// <summary>The text form of a member; null when it is absent or a JSON null.</summary>
    public static string? TextOf(this JObject json, string key) => json[key] switch
    {
        null or { Type: JTokenType.Null } => null,
        JValue value => Convert.ToString(value.Value, CultureInfo.InvariantCulture),
        var container => container.ToString(Formatting.None),
    };

    public static string TextOf(this JObject json, string key, string whenEmpty) =>
        json.TextOf(key) is { Length: > 0 } text ? text : whenEmpty;

    /// <summary>Whether a member reads as the given word, whatever its case and the white space around it.</summary>
    public static bool Says(this JObject json, string key, string word) =>
        word.Equals(json.TextOf(key)?.Trim(), StringComparison.OrdinalIgnoreCase);

    /// <summary>Whether a reply acknowledges a submission. Not every server answers in JSON, hence the search for words.</summary>
    public static bool IsAcknowledgement(string? reply)
    {
        if (reply is null || !reply.Contains("status") || !reply.Contains("ok")) return false;

        // An error that mentions a "token" holds both words too.
        return ParseObject(reply) is not { } json || json["status"]?.Type != JTokenType.String || json.Says("status", "ok");
    }
}
