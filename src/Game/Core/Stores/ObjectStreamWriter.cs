/*
 * Turns one dictionary into bytes in a single pass. Serialize picks the value type, then
 * WriteDictionary emits the header, the dictionary object, its comparer, the array of pairs and
 * the end record, in that order. BeginObject, BeginArray and the two Begin overloads start the
 * records, while WriteValue and WriteRecord fill in the contents. The id counter and the table of
 * known classes belong to one stream, so each call of Serialize makes its own writer.
 */
using System.Collections;
using static ZQPlugins.Utilities.ObjectStreamFormat;

namespace ZQPlugins.Utilities;

/// <summary>Writes a dictionary as an MS-NRBF stream; the numbers and the order of the fields are that format's.</summary>
sealed class ObjectStreamWriter : BinaryWriter
{
    /// <summary>
    /// Fixed ids let the dictionary refer to its comparer and its pairs before either has been
    /// written.
    /// </summary>
    const int RootId = 1;
    const int ComparerId = 2;
    const int PairsId = 3;
    const int LibraryId = 4;
    const int NoHeaderId = -1;
    const string Collections = "System.Collections.Generic";
    const string CoreLibrary = "mscorlib";
    const string GameLibrary = "Torvik.Game";

    // A class lists its members once; later objects of that class name the first one.
    readonly Dictionary<string, int> firstObjectOfClass = [];
    /// <summary>
    /// Counting goes on from the last fixed id, so the first generated id is 5 and none repeats a
    /// fixed one.
    /// </summary>
    int lastId = LibraryId;

    ObjectStreamWriter(Stream output) : base(output)
    {
    }

    /// <summary>The record types of the stream that this writer uses.</summary>
    enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClass = 4, Class = 5, String = 6, Array = 7,
        Primitive = 8, Reference = 9, Null = 10, End = 11, Library = 12,
    }

    /// <summary>How a member's type is described in a class record.</summary>
    enum MemberKind : byte { Primitive, String, Object, SystemClass }

    /// <summary>The primitive types that the stored values use, by their codes in the stream.</summary>
    enum Primitive : byte { Boolean = 1, Double = 6, Int32 = 8, Int64 = 9, Single = 11 }

    /// <summary>Throws for anything that <see cref="ObjectStreamReader"/> would refuse.</summary>
    public static byte[] Serialize(object? root)
    {
        // The match is on the exact type: null finds nothing and throws, and so does a
        // `Dictionary<string, int>`, although ints are storable as values.
        var valueType = Array.Find(ValueTypes, type => DictionaryOf(type) == root?.GetType())
            ?? throw new NotSupportedException($"{root?.GetType()} is not a storable dictionary");
        var output = new MemoryStream();
        // Disposing the writer flushes it before the bytes are taken; a closed MemoryStream still
        // allows ToArray.
        using (var writer = new ObjectStreamWriter(output)) writer.WriteDictionary((IDictionary)root!, valueType);
        return output.ToArray();
    }

    void WriteDictionary(IDictionary entries, Type valueType)
    {
        var textName = $"[System.String, {CoreLibrary}]";
        // For text values this gives "`2[[System.String, mscorlib],[System.String, mscorlib]]".
        var arguments = $"`2[{textName},[{valueType.FullName}, {(IsRecord(valueType) ? GameLibrary : CoreLibrary)}]]";
        var pairName = $"{Collections}.KeyValuePair{arguments}";
        var comparerName = $"{Collections}.GenericEqualityComparer`1[{textName}]";

        Begin(Record.Header, RootId, NoHeaderId, 1, 0);
        // Only the class record of a game type names the library id, so the other dictionaries
        // need no library record.
        if (IsRecord(valueType))
        {
            Begin(Record.Library, LibraryId);
            Write(GameLibrary);
        }

        BeginObject(RootId, $"{Collections}.Dictionary{arguments}",
        [
            new("Version", MemberKind.Primitive), new("Comparer", MemberKind.SystemClass, comparerName),
            new("HashSize", MemberKind.Primitive), new(PairsMember, MemberKind.SystemClass, pairName + "[]"),
        ]);
        // These four writes are the member values in the order declared above: Version, Comparer,
        // HashSize, KeyValuePairs. They carry no names, so changing one order without the other
        // would shift the values.
        Write(entries.Count);
        Begin(Record.Reference, ComparerId);
        Write(entries.Count);
        Begin(Record.Reference, PairsId);

        BeginObject(ComparerId, comparerName, []);
        BeginArray(PairsId, pairName, entries.Count);
        foreach (DictionaryEntry entry in entries)
        {
            // Ids rise as objects are written: with text values the first pair is 5, its key 6 and
            // its value 7, so the second pair is 8.
            BeginObject(++lastId, pairName, [new(KeyMember, MemberKind.String), new(ValueMember, MemberKind.Object)]);
            WriteValue(entry.Key);
            // A null record fails the pattern and goes to WriteValue, which writes a null record.
            if (entry.Value is { } record && IsRecord(valueType)) WriteRecord(record, valueType);
            else WriteValue(entry.Value);
        }

        Begin(Record.End);
    }

    void WriteRecord(object record, Type type)
    {
        var fields = FieldsOf(type);
        BeginObject(
            ++lastId, type.FullName!, [.. fields.Select(field => new Member(field.Name, MemberKind.String))], inGameLibrary: true);
        // The same array supplied the member names, so each text lands under its own field.
        foreach (var field in fields) WriteValue((string?)field.GetValue(record));
    }

    void WriteValue(object? value)
    {
        switch (value)
        {
            case null: Begin(Record.Null); break;
            case string text: Begin(Record.String, ++lastId).Write(text); break;
            // A pair's value is declared as an object, so a primitive carries its own type code:
            // the int 5 becomes byte 8 for the record, byte 8 for Int32, then four bytes for the
            // number.
            case bool flag: Begin(Primitive.Boolean).Write(flag); break;
            case int number: Begin(Primitive.Int32).Write(number); break;
            case long number: Begin(Primitive.Int64).Write(number); break;
            case float number: Begin(Primitive.Single).Write(number); break;
            case double number: Begin(Primitive.Double).Write(number); break;
            default: throw new NotSupportedException($"{value.GetType()} is not a storable value");
        }
    }

    void BeginObject(int id, string className, Member[] members, bool inGameLibrary = false)
    {
        // The second pair finds its class name taken and writes only its id 8 and the id 5 of the
        // first pair, whose member list it shares.
        if (!firstObjectOfClass.TryAdd(className, id))
        {
            Begin(Record.ClassWithId, id, firstObjectOfClass[className]);
            return;
        }

        Begin(inGameLibrary ? Record.Class : Record.SystemClass, id).Write(className);
        Write(members.Length);
        // All names come first, then all kinds, then the extra type details, hence three loops
        // instead of one.
        foreach (var member in members) Write(member.Name);
        foreach (var member in members) Write((byte)member.Kind);
        foreach (var member in members)
        {
            // Every primitive member declared in this class is an int, so the code is fixed here.
            if (member.Kind == MemberKind.Primitive) Write((byte)Primitive.Int32);
            if (member.ClassName is not null) Write(member.ClassName);
        }

        if (inGameLibrary) Write(LibraryId);
    }

    void BeginArray(int id, string elementName, int length)
    {
        const byte plainArray = 0;
        const int rank = 1;
        // The header promises `length` elements, so the caller must write exactly that many pairs
        // right after it.
        Begin(Record.Array, id).Write(plainArray);
        Write(rank);
        Write(length);
        Write((byte)MemberKind.SystemClass);
        Write(elementName);
    }

    BinaryWriter Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        Write((byte)record);
        foreach (var number in numbers) Write(number);
        return this;
    }

    BinaryWriter Begin(Primitive kind)
    {
        Begin(Record.Primitive).Write((byte)kind);
        return this;
    }

    /// <summary>A member of a class record: its name, how its type is described, and the class it holds.</summary>
    readonly record struct Member(string Name, MemberKind Kind, string? ClassName = null);
}
