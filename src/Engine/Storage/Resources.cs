namespace Torvik.Engine.Storage;

/// <summary>What ships with the game, by path without extension: files under "resources", and things that are built in code.</summary>
public static class Resources
{
    static string Root => Path.Combine(Host.ContentFolder, "resources");

    public static string? Text(string path) => Locate(path) is { } file ? File.ReadAllText(file) : null;

    public static byte[]? Bytes(string path) => Locate(path) is { } file ? File.ReadAllBytes(file) : null;

    /// <summary>The file of a resource, from the content folder, as in "resources/table.xml"; the path itself when there is none.</summary>
    public static string FileOf(string path) =>
        Path.GetRelativePath(Host.ContentFolder, Locate(path) ?? Path.Combine(Root, path)).Replace('\\', '/');

    /// <summary>The resource paths of the files directly in a folder, in order.</summary>
    public static string[] List(string folder)
    {
        folder = folder.TrimEnd('/');
        if (SafeFile.Within(Root, folder) is not { } full || !Directory.Exists(full)) return [];

        var paths = Directory.GetFiles(full).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}");
        return [.. paths.Order(StringComparer.Ordinal)];
    }

    /// <summary>Names a template or an asset, which is built when it is first loaded.</summary>
    public static void Register<T>(string path, Func<T> build) where T : class => Host.State<Registry>()[path] = new Lazy<object>(build);

    public static T? Load<T>(string path) where T : class => Host.State<Registry>().GetValueOrDefault(path)?.Value as T;

    /// <summary>Everything of that type registered under a folder, in the order of the paths.</summary>
    public static T[] LoadAll<T>(string folder) where T : class =>
        [.. Host.State<Registry>().Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order()
            .Select(Load<T>).OfType<T>()];

    static string? Locate(string path)
    {
        if (SafeFile.Within(Root, path) is not { } full) return null;
        if (Path.GetDirectoryName(full) is not { } folder || !Directory.Exists(folder)) return null;

        string name = Path.GetFileName(full);
        return Directory.GetFiles(folder).Where(file => Path.GetFileNameWithoutExtension(file) == name).Min(StringComparer.Ordinal);
    }

    /// <summary>Resources made in code, by path, each made when first asked for.</summary>
    sealed class Registry : Dictionary<string, Lazy<object>>;
}
