/*
 * Lets JSON read into an object-typed target come out as ordinary .NET values. ReadJson loads the
 * whole value as a token tree, which ToPlain then converts from the top down.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace ZQPlugins;

/// <summary>
/// Reads untyped JSON as longs, doubles, texts, truth values, lists and dictionaries rather than the library's own nodes.
/// </summary>
sealed class PlainValueConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(object);

    public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        ToPlain(JToken.ReadFrom(reader));

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) => throw new NotSupportedException();

    /// <summary>
    /// A JSON null passes through as null. The BigInteger case must precede the general one:
    /// 9223372036854775808, one above long's maximum, thus becomes a double.
    /// </summary>
    static object? ToPlain(JToken token) => token switch
    {
        JObject members => members.Properties().ToDictionary(member => member.Name, member => ToPlain(member.Value)),
        JArray items => items.Select(ToPlain).ToList(),
        JValue { Value: BigInteger huge } => (double)huge,
        JValue value => value.Value,
        _ => throw new JsonSerializationException($"Unexpected {token.Type} at {token.Path}"),
    };
}
