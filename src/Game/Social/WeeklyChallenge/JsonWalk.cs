using Newtonsoft.Json.Linq;

namespace Torvik.Game.Social;

/// <summary>Visits a document's plain values in the order they were written, each with the last key seen before it.</summary>
sealed class JsonWalk(Action<string, JValue> onValue, Action<string>? onElement = null)
{
    string key = "";

    public void Walk(JToken? node)
    {
        switch (node)
        {
            case JObject members:
                foreach (var (name, value) in members)
                {
                    key = name;
                    Walk(value);
                }

                break;
            case JArray elements:
                foreach (var element in elements)
                {
                    onElement?.Invoke(key);
                    Walk(element);
                }

                break;
            case JValue value:
                onValue(key, value);
                break;
        }
    }

    /// <summary>These services' numbers are 32-bit floats.</summary>
    public static float? Number(JValue value) => value.Type is JTokenType.Integer or JTokenType.Float ? (float)value : null;
}
