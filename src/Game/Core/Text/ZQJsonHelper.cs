/*
 * Converts between objects and JSON held in texts, UTF-8 bytes or files. Reading goes through
 * Parse, which fixes the reader's rules, while writing uses JsonConvert. The public forms, except
 * Parse, run inside Guarded, which catches an exception, hands it to PrintException and returns
 * the type's default.
 */
using System.Text;
using Newtonsoft.Json;

namespace ZQPlugins;

/// <summary>Typed JSON reading and writing that never throws: a failure is logged and gives null or false.</summary>
public static class ZQJsonHelper
{
    public static readonly JsonSerializerSettings defaultSerializerSettings = new() { NullValueHandling = NullValueHandling.Ignore };

    public static readonly JsonSerializerSettings ignoreNullAndDefaultSettings = new()
    {
        NullValueHandling = NullValueHandling.Ignore,
        DefaultValueHandling = DefaultValueHandling.Ignore,
    };

    public static bool IsEditor => Device.IsEditor;

    /// <summary>
    /// On failure a value type gives its default, so a failed read of an int looks the same as a
    /// JSON 0.
    /// </summary>
    public static T? Deserialize<T>(string? jsonData) =>
        string.IsNullOrEmpty(jsonData) ? default : Guarded("Deserialize", () => Parse<T>(jsonData));

    public static T? Deserialize<T>(string? jsonString, JsonSerializerSettings? serializerSettings) =>
        string.IsNullOrEmpty(jsonString)
            ? default
            : Guarded("DeserializeWithSettings", () => Parse<T>(jsonString, serializerSettings));

    /// <summary>
    /// Undefined numbers are dropped one by one, but an unknown name makes the whole read fail and
    /// gives null. Without duplicates, the first of each value keeps its place.
    /// </summary>
    public static List<T>? DeserializeEnum<T>(string? jsonData, bool isDulicateAllowed) where T : struct, Enum
    {
        var defined = Deserialize<List<T>>(jsonData)?.Where(Enum.IsDefined);
        return (isDulicateAllowed ? defined : defined?.Distinct())?.ToList();
    }

    public static T? DeserializeFromFile<T>(string filePath) =>
        Guarded("DeserializeFromFile", () => Parse<T>(File.ReadAllText(filePath)));

    public static T? DeserializeObject_Bytes<T>(byte[]? bytes) =>
        bytes is null ? default : Guarded("DeserializeObject_Bytes", () => Parse<T>(Util.DecodeWithoutByteOrderMark(bytes)));

    public static string? Serialize<T>(T obj) =>
        obj is null ? null : Guarded("Serialize", () => JsonConvert.SerializeObject(obj, defaultSerializerSettings));

    public static string? Serialize<T>(T obj, JsonSerializerSettings? serializerSettings) =>
        obj is null ? null : Guarded("SerializeWithSettings", () => JsonConvert.SerializeObject(obj, serializerSettings));

    /// <summary>
    /// A null object is written as the JSON text null, whereas Serialize returns null for it.
    /// </summary>
    public static bool SerializeToFile<T>(T obj, string filePath) => Guarded("SerializeToFile", () =>
    {
        Util.ReplaceFile(filePath, ToBytes(obj));
        return true;
    });

    public static byte[]? Serialize_Bytes<T>(T obj) => Guarded("Serialize_Bytes", () => ToBytes(obj));

    public static void PrintException(Exception e, string functionName)
    {
        // Failures are reported only in debug mode or in the editor; otherwise callers see just
        // the null or false.
        if (!ZQPluginsLogs.isZQPluginsDebugOn && !IsEditor) return;

        var prefix = $"ZQJsonHelper->{functionName}->>InnerException: ";
        ZQPluginsLogs.LogImportant(prefix + e.Message);
        if (e.InnerException is { Message.Length: > 0 } inner) ZQPluginsLogs.LogImportant(prefix + inner.Message);
    }

    /// <summary>The reader behind the guarded forms, for callers that want the error. Texts that look like dates stay texts.</summary>
    public static T? Parse<T>(string json, JsonSerializerSettings? settings = null)
    {
        // Null settings are allowed. The assignments below come after creation, so they override
        // whatever the caller's settings say.
        var serializer = JsonSerializer.Create(settings);
        // Anything but white space or comments after the first value is an error, so a text such
        // as {} x is rejected.
        serializer.CheckAdditionalContent = true;
        serializer.DateParseHandling = DateParseHandling.None;
        // Names such as $type and $ref are read as plain members, not as instructions to the
        // serializer.
        serializer.MetadataPropertyHandling = MetadataPropertyHandling.Ignore;
        // Lists filled by an initialiser are replaced, not extended: a default of [1, 2] with JSON
        // [3] gives [3].
        serializer.ObjectCreationHandling = ObjectCreationHandling.Replace;
        // Added last, so a converter from the caller's settings that also handles object is asked
        // first.
        serializer.Converters.Add(new PlainValueConverter());
        using var reader = new JsonTextReader(new StringReader(json));
        return serializer.Deserialize<T>(reader);
    }

    /// <summary>
    /// Passes no settings, so the null-skipping of defaultSerializerSettings does not apply to
    /// files and bytes.
    /// </summary>
    static byte[] ToBytes(object? obj) => Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(obj));

    static T? Guarded<T>(string functionName, Func<T?> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception e)
        {
            PrintException(e, functionName);
            return default;
        }
    }
}
