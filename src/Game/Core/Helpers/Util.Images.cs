namespace ZQPlugins.Utilities;

// Pictures in files.
public static partial class Util
{
    public delegate void OnReadOperationComplete(WebRequest? download);

    /// <summary>The renderer keeps every texture in one uncompressed format, so the two quality wishes change nothing.</summary>
    public static Texture? LoadTextureFromFile(string? filePath, bool highQuality = false, bool shouldCompress = true)
    {
        if (IsFileExist(filePath)) return DecodeTexture(ReadAllBytes(filePath));

        ZQPluginsLogs.Log("LoadTextureFromFile()->>Image does not exist for path: " + filePath);
        return null;
    }

    /// <summary>Failures reach the caller.</summary>
    public static void SaveTextureInLocalStorage(Texture texture, string? filePath)
    {
        if (string.IsNullOrEmpty(filePath)) ZQPluginsLogs.Log("FileName is null");
        else ReplaceFile(filePath, filePath.Contains(".png") ? texture.EncodePng() : texture.EncodeJpeg());
    }

    /// <summary>A texture goes when the last reference to it does, so there is nothing to free by hand.</summary>
    public static void DestroyTexture(Texture? tex)
    {
    }

    public static void LoadImageFromFilePath(string path, OnReadOperationComplete? callback) =>
        ZQStagioManager.stagioManager.StartRoutine(ReadDataFromFilePath(path, callback));

    public static IEnumerator<Wait> ReadDataFromFilePath(string path, OnReadOperationComplete? callback)
    {
        const string prefix = "ReadDataFromFilePath()->>";
        ZQPluginsLogs.Log(prefix + "File Path: " + path);
        var download = File.Exists(path) ? WebRequest.FromFile("file:///" + path) : null;
        if (download is not null) yield return Wait.For(download);

        if (download?.Succeeded() != true) ZQPluginsLogs.Log(prefix + "Error in Reading Images for Path: " + path);
        if (callback is null) ZQPluginsLogs.Log(prefix + "OnReadOperationComplete callback is null for path: " + path);
        else callback(download);
    }

    /// <summary>The files decoded whose pictures something still holds, with those pictures; games in parallel share it.</summary>
    static readonly List<(byte[] File, WeakReference<Texture> Picture)> Held = [];

    /// <summary>
    /// Null for bytes that are no picture. A file decoded again while its picture is held gives that picture: the start-up
    /// picture, a screen of pixels both on the card and in memory, is shown by two screens at once.
    /// </summary>
    public static Texture? DecodeTexture(byte[]? bytes)
    {
        if (bytes is null) return null;

        lock (Held)
        {
            Held.RemoveAll(static entry => !entry.Picture.TryGetTarget(out _));
            foreach (var (file, held) in Held)
            {
                if (bytes.AsSpan().SequenceEqual(file) && held.TryGetTarget(out var picture)) return picture;
            }
        }

        var decoded = ZQPluginsLogs.Guarded(() => Texture.Decode(bytes), null);
        if (decoded != null) lock (Held) Held.Add((bytes, new(decoded)));
        return decoded;
    }
}
