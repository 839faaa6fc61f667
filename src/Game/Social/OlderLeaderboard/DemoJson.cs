/*
 * Parses its text on start and, if that gives a document, logs every node depth first: its type,
 * its text when it is a string, and the name of each member.
 */
using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

/// <summary>A debugging aid that logs the structure of a JSON text.</summary>
public sealed class DemoJson : Component
{
    public required string jsonString;

    protected override void OnStart()
    {
        if (RemoteJson.Parse(jsonString) is { } root) ParseFriendsData(root);
    }

    /// <summary>
    /// {"a":"x"} logs parseJSONDataObject, a, parseJSONDataString, x.
    /// </summary>
    static void ParseFriendsData(JToken node)
    {
        Log.Info("parseJSONData" + node.Type);
        if (node is JValue { Value: string text }) Log.Info(text);
        foreach (var child in node.Children())
        {
            if (child is JProperty member) Log.Info(member.Name);
            ParseFriendsData((child as JProperty)?.Value ?? child);
        }
    }
}
