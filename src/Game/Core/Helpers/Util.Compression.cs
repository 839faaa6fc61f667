using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace ZQPlugins.Utilities;

// zlib streams and MD5 digests. A body that is also enciphered is compressed first.
public static partial class Util
{
    const int ChunkBytes = 16384;
    const int BestCompression = 9;

    // Far above any real body; it keeps a hostile stream from filling the memory.
    const int MaxExpandedBytes = 64 << 20;

    public static byte[]? CompressToBytes(string? data)
    {
        if (string.IsNullOrEmpty(data)) return null;

        var packed = new MemoryStream();
        using (var zlib = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = BestCompression }))
        {
            zlib.Write(Encoding.UTF8.GetBytes(data));
        }

        return packed.ToArray();
    }

    public static string? CompressToString(string? data) => CompressToBytes(data) is { } bytes ? Convert.ToBase64String(bytes) : null;

    public static byte[]? DecompressBytes(byte[]? compressedBytes) =>
        compressedBytes is null ? null : ZQPluginsLogs.Guarded(() => Expand(compressedBytes), null);

    public static string? DecompressToString(byte[]? compressedBytes) => Decode(DecompressBytes(compressedBytes));

    public static string? DecompressToString(string? compressedBase64String) => string.IsNullOrEmpty(compressedBase64String)
        ? null
        : ZQPluginsLogs.Guarded(() => DecompressToString(Convert.FromBase64String(compressedBase64String)), null);

    /// <summary>Read errors, and a stream longer than <paramref name="maxBytes"/>, reach the caller.</summary>
    public static byte[] ReadAllBytesFromStream(Stream inputStream, int maxBytes = int.MaxValue)
    {
        var all = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int count; (count = inputStream.Read(chunk)) > 0;)
        {
            if (all.Length + count > maxBytes) throw new InvalidDataException($"The stream is longer than {maxBytes} bytes");
            all.Write(chunk, 0, count);
        }

        return all.ToArray();
    }

    /// <summary>Characters outside ASCII are hashed as question marks.</summary>
    public static string? GenerateMD5FromString(string? input) =>
        ZQPluginsLogs.Guarded(() => Md5(Encoding.ASCII.GetBytes(input!)), null);

    public static string? GenerateMD5(string filePath)
    {
        var digest = ZQPluginsLogs.Guarded(() => Md5(File.ReadAllBytes(filePath)), null);
        ZQPluginsLogs.Log("MD5 of {0}: {1}", filePath, digest);
        return digest;
    }

    static string Md5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    static byte[] Expand(byte[] packed)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        var expanded = ReadAllBytesFromStream(zlib, MaxExpandedBytes);

        // The standard reader takes a cut-off stream for a complete one, so look for the closing checksum ourselves.
        Span<byte> trailer = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(trailer, Adler32(expanded));
        return packed.AsSpan().EndsWith(trailer) ? expanded : throw new InvalidDataException("The zlib stream is cut off");
    }

    static uint Adler32(byte[] bytes)
    {
        const uint modulus = 65521;
        uint low = 1, high = 0;
        foreach (var value in bytes)
        {
            low = (low + value) % modulus;
            high = (high + low) % modulus;
        }

        return (high << 16) | low;
    }
}
