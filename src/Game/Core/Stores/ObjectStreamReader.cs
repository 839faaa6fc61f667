using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using static ZQPlugins.Utilities.ObjectStreamFormat;

namespace ZQPlugins.Utilities;

/// <summary>Reads an object file. Names in the stream are only compared with the known types, never used to create one.</summary>
static class ObjectStreamReader
{
    /// <summary>Throws on a damaged stream and on any content but a known dictionary.</summary>
    public static IDictionary Read(byte[] bytes)
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        var valueType = ValueTypes.First(type => root.TypeNameMatches(DictionaryOf(type)));
        var entries = (IDictionary)Activator.CreateInstance(DictionaryOf(valueType))!;
        if (!root.HasMember(PairsMember) || root.GetArrayRecord(PairsMember) is not { } pairs) return entries;

        // A few bytes can claim an array of two billion nulls.
        if (pairs.Lengths[0] > bytes.Length) throw new InvalidDataException("More entries than bytes");

        foreach (var pair in ((SZArrayRecord<SerializationRecord>)pairs).GetArray(allowNulls: false).Cast<ClassRecord>())
        {
            entries.Add(pair.GetString(KeyMember)!, ReadValue(pair.GetRawValue(ValueMember), valueType));
        }

        return entries;
    }

    static object? ReadValue(object? raw, Type valueType) => raw switch
    {
        null or string or bool or int or long or float or double => raw,
        ClassRecord record when IsRecord(valueType) && record.TypeNameMatches(valueType) => ReadRecord(record, valueType),
        _ => throw new InvalidDataException("A value of a kind that no store holds"),
    };

    static object ReadRecord(ClassRecord record, Type type)
    {
        var result = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var field in FieldsOf(type)) field.SetValue(result, record.GetString(field.Name));
        return result;
    }
}
