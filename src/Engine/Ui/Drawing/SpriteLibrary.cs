using System.Xml;

namespace Torvik.Engine.Ui;

/// <summary>The drawings anywhere under the content folder's sprites/, by file name. Each is read when first asked for.</summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, string> files = [];
    readonly Dictionary<string, SpriteArt?> read = new() { [""] = null };

    public SpriteLibrary()
    {
        var folder = Path.Combine(Host.ContentFolder, "sprites");
        if (!Directory.Exists(folder)) return;

        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            if (!files.TryAdd(name, file)) Log.Fault($"There are two sprites named \"{name}\".");
        }
    }

    public static IEnumerable<string> Names => Host.State<SpriteLibrary>().files.Keys.Order();

    public static bool Has(string name) => Host.State<SpriteLibrary>().files.ContainsKey(name);

    /// <summary>Null for the empty name, and for an unknown or unreadable sprite, which is a fault.</summary>
    public static SpriteArt? Find(string name)
    {
        var library = Host.State<SpriteLibrary>();
        return library.read.TryGetValue(name, out var art) ? art : library.read[name] = library.Read(name);
    }

    SpriteArt? Read(string name)
    {
        try
        {
            if (files.TryGetValue(name, out var file)) return SpriteArt.Read(file);

            Log.Fault($"There is no sprite named \"{name}\".");
        }
        catch (Exception exception) when (exception is XmlException or FormatException or IOException)
        {
            Log.Fault($"The sprite \"{name}\" cannot be read: {exception.Message}");
        }
        return null;
    }
}
