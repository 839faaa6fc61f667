/*
 * Reads typed values from a parsed JSON map or from text, with a default for what is missing. The
 * JSON getters go through GetObjectFromJson or GetValueFromDictonary, and the two integer parsers
 * share ParseOr. Bad input is treated in two ways: the int, float and long getters throw, whereas
 * the bool getter and the text conversions fall back to a default. GetDescription and CallFunction
 * answer with null when they have nothing to give, and the preference methods hand straight on to
 * ZQPlayerPref.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using JsonMap = System.Collections.Generic.IReadOnlyDictionary<string, object?>;
using TypeDescriptor = System.ComponentModel.TypeDescriptor;

namespace ZQPlugins.Utilities;

// Typed values out of texts and parsed JSON, and into the preference store.
public static partial class Util
{
    /// <summary>
    /// The default stands in for a missing key only; a key that holds null gives null.
    /// GetIntFromJson and GetFloatFromJson then return 0 and not their default, since Convert reads
    /// a null object as 0.
    /// </summary>
    public static object? GetObjectFromJson(JsonMap jsonData, string key, object? defValue = null) =>
        jsonData.GetValueOrDefault(key, defValue);

    /// <summary>
    /// A missing key, a null and an empty text all give the default. Values of other kinds come
    /// back as their ToString.
    /// </summary>
    [return: NotNullIfNotNull(nameof(defValue))]
    public static string? GetStringFromJson(JsonMap jsonData, string key, string? defValue = "") =>
        GetValueFromDictonary(jsonData, key) is { Length: > 0 } text ? text : defValue;

    /// <summary>Like the float and long forms, throws when the value is of the wrong kind.</summary>
    public static int GetIntFromJson(JsonMap jsonData, string key, int defValue = 0) =>
        Convert.ToInt32(GetObjectFromJson(jsonData, key, defValue));

    public static float GetFloatFromJson(JsonMap jsonData, string key, float defValue = 0) =>
        Convert.ToSingle(GetObjectFromJson(jsonData, key, defValue));

    /// <summary>
    /// A boxed value unboxes only to its exact type, so an int 5 in the map throws here, whereas
    /// GetIntFromJson would convert a long 5. A key that holds null throws too.
    /// </summary>
    public static long GetLongFromJson(JsonMap jsonData, string key, long defValue = 0) =>
        GetObjectFromJson(jsonData, key, defValue) as long? ?? throw new InvalidCastException($"\"{key}\" is not a 64-bit integer");

    public static bool GetBoolFromJson(JsonMap jsonData, string key, bool defValue = false)
    {
        if (GetObjectFromJson(jsonData, key, defValue) is bool value) return value;

        Log.Warning($"\"{key}\" is not a truth value");
        return defValue;
    }

    public static string? GetValueFromDictonary(JsonMap dict, string key) => dict.GetValueOrDefault(key)?.ToString();

    public static int ConvertStringToInt(string? value, int defaultValue = 0) =>
        ParseOr(value, defaultValue, int.Parse, "ZQ_Util.ConvertStringToInt->>Exception: ");

    public static long ConvertStringToLong(string? value, long defaultValue = 0) => ParseOr(value, defaultValue, long.Parse, "");

    /// <summary>
    /// The invariant culture makes "1.5" read the same on any device. A comma counts as a thousands
    /// separator, so "1,5" gives 15.
    /// </summary>
    public static double ConvertStringToDouble(string? value, double defaultValue = 0) =>
        double.TryParse(value, CultureInfo.InvariantCulture, out var number) ? number : defaultValue;

    /// <summary>
    /// A failure, such as a type that has no converter from text, is logged and gives the default.
    /// </summary>
    public static T ConvertStringTo<T>(string? value, T defaultValue) => string.IsNullOrEmpty(value)
        ? defaultValue
        : ZQPluginsLogs.Guarded(() => (T)TypeDescriptor.GetConverter(typeof(T)).ConvertFromInvariantString(value)!, defaultValue);

    /// <summary>Names are matched in their exact case; <typeparamref name="T"/> decides, not <paramref name="enumType"/>.</summary>
    public static T ParseEnum<T>(string? value, Type? enumType = null) where T : struct, Enum
    {
        try
        {
            // Digits are accepted as well as names, even for a number that no member has. Null or
            // an unknown name throws, and the caller gets the enum's value 0.
            return Enum.Parse<T>(value!);
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log("Util->>ParseEnum->>Exception:{0}, stringValue:{1}", e.Message, value);
            return default;
        }
    }

    public static string? GetDescription(Enum value)
    {
        var description = EnumUtils.FindDescription(value);
        if (description is null) ZQPluginsLogs.Log($"Util->GetDescription->>{value} has no description");
        return description;
    }

    /// <summary>
    /// Reaches public static methods that can be called without arguments. Null can mean a failure,
    /// a null result or a void method. An exception thrown inside the method arrives wrapped, so
    /// the logged message is the wrapper's.
    /// </summary>
    public static string? CallFunction(Type classType, string functionName)
    {
        ZQPluginsLogs.Log($"Class: {classType.Name}, FunctionName: {functionName}");
        const BindingFlags publicStatic = BindingFlags.Public | BindingFlags.Static | BindingFlags.InvokeMethod;
        return ZQPluginsLogs.Guarded(() => classType.InvokeMember(functionName, publicStatic, null, null, [])?.ToString(), null);
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? str) => string.IsNullOrEmpty(str);

    public static bool IsNotNullOrEmpty([NotNullWhen(true)] string? str) => !string.IsNullOrEmpty(str);

    public static void putIntInPref(string key, int value) => ZQPlayerPref.SetInt(key, value);

    public static void putFloatInPref(string key, float value) => ZQPlayerPref.SetFloat(key, value);

    public static void putStringInPref(string key, string? value) => ZQPlayerPref.SetString(key, value);

    public static void DeleteAllPrefebData() => ZQPlayerPref.DeleteAll();

    /// <summary>
    /// Empty text gives the fallback without a log line. Read as int, "12.5" fails on its format
    /// and "99999999999" on its size, and both give the fallback with a line. Other exceptions
    /// would pass through.
    /// </summary>
    static T ParseOr<T>(string? text, T fallback, Func<string, T> parse, string logPrefix)
    {
        try
        {
            return string.IsNullOrEmpty(text) ? fallback : parse(text);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            ZQPluginsLogs.Log(logPrefix + e.Message);
            return fallback;
        }
    }
}
