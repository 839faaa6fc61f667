using System.Reflection;

namespace ZQPlugins.Utilities;

/// <summary>What an MS-NRBF object file may hold: a dictionary from texts to one of a few value types, and nothing else.</summary>
static class ObjectStreamFormat
{
    public const string PairsMember = "KeyValuePairs";
    public const string KeyMember = "key";
    public const string ValueMember = "value";

    /// <summary>Untyped preference values, texts, and the records whose fields are all texts.</summary>
    public static readonly Type[] ValueTypes = [typeof(object), typeof(string), typeof(TickerData), typeof(TickerUserData)];

    public static Type DictionaryOf(Type valueType) => typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType);

    public static bool IsRecord(Type valueType) => valueType != typeof(object) && valueType != typeof(string);

    public static FieldInfo[] FieldsOf(Type recordType) =>
        recordType.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
}
