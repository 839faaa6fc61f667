using System.Security.Cryptography;

namespace Torvik.Engine.Storage;

/// <summary>The type of a preference, as it is stored.</summary>
enum PreferenceKind : byte { Absent, Int, Float, Text }

/// <summary>One stored value; a float is held as its bits.</summary>
readonly record struct Preference(PreferenceKind Kind, int Bits, string? Text);

/// <summary>The preference file: a version, the entries, and a SHA-256 of both that shows any damage.</summary>
static class PreferenceFormat
{
    const byte Version = 1;

    public static byte[] Encode(Dictionary<string, Preference> entries)
    {
        using var stream = new MemoryStream(entries.Count * 40);
        using var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8);
        writer.Write(Version);
        foreach (var (key, entry) in entries)
        {
            writer.Write(key);
            writer.Write((byte)entry.Kind);
            if (entry.Text is null) writer.Write(entry.Bits);
            else writer.Write(entry.Text);
        }

        writer.Write(SHA256.HashData(stream.GetBuffer().AsSpan(0, (int)stream.Length)));
        return stream.ToArray();
    }

    /// <summary>None for anything that <see cref="Encode"/> did not write.</summary>
    public static Dictionary<string, Preference>? Decode(byte[] bytes)
    {
        int length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < 1 || bytes[0] != Version || !SHA256.HashData(bytes.AsSpan(0, length)).SequenceEqual(bytes.AsSpan(length))) return null;

        using var reader = new BinaryReader(new MemoryStream(bytes, 1, length - 1));
        var entries = new Dictionary<string, Preference>();
        while (reader.BaseStream.Position < reader.BaseStream.Length)
        {
            string key = reader.ReadString();
            var kind = (PreferenceKind)reader.ReadByte();
            entries[key] = kind == PreferenceKind.Text ? new(kind, 0, reader.ReadString()) : new(kind, reader.ReadInt32(), null);
        }

        return entries;
    }
}
