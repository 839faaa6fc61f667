/*
 * Indexes the SVG files under the content folder's sprites by name and hands out their
 * descriptions. The constructor fills files from the folder and then from aliases.txt; without the
 * folder it stays empty. Find serves from read, and goes to Read for a name not asked for before.
 */
using System.Xml;

namespace Torvik.Engine.Ui;

/// <summary>
/// The drawings anywhere under sprites/, by file name or by a name from aliases.txt, each read when first asked for.
/// </summary>
public sealed class SpriteLibrary
{
    readonly Dictionary<string, string> files = [];
    /// <summary>
    /// Failures are kept as null too, so a faulty name is tried and logged only once. The empty
    /// name is there from the start and logs nothing.
    /// </summary>
    readonly Dictionary<string, SpriteArt?> read = new() { [""] = null };

    public SpriteLibrary()
    {
        var folder = Path.Combine(Host.ContentFolder, "sprites");
        if (!Directory.Exists(folder)) return;

        foreach (var file in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories))
        {
            Add(Path.GetFileNameWithoutExtension(file), file);
        }

        var aliases = Path.Combine(folder, "aliases.txt");
        foreach (var line in File.Exists(aliases) ? File.ReadAllLines(aliases) : [])
        {
            if (line.StartsWith('#') || line.Split('=', StringSplitOptions.TrimEntries) is not [var name, var drawing]) continue;

            // Looks among the names added so far, so an alias may stand for an earlier alias but
            // not a later one.
            if (files.TryGetValue(drawing, out var file)) Add(name, file);
            else Log.Fault($"The alias \"{name}\" stands for a sprite that does not exist.");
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

    void Add(string name, string file)
    {
        // The first holder of a name keeps it, so an alias cannot replace a drawing.
        if (!files.TryAdd(name, file)) Log.Fault($"There are two sprites named \"{name}\".");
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
