/*
 * Collects the pages of the gallery's chapters, shoots those whose names match a filter, and
 * writes them as PNG files. Run groups the pages by folder and takes them in batches: TryShoot
 * fills a list of pictures, then Save writes them and a contact sheet. One window serves the whole
 * run, while a page gets a game of its own. A page that throws is reported and counted, and the
 * run goes on, ending with exit code 1.
 */
namespace Torvik.Workshop;

/// <summary>Saves a picture of each page, and contact sheets of each folder of pages.</summary>
static class Gallery
{
    const int PicturesPerSheet = 12;

    public static int Run(string[] args)
    {
        string folder = args[0], filter = args.ElementAtOrDefault(1) ?? "";
        var pages = AllPages().Where(page => page.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (pages.Count == 0)
        {
            Console.Error.WriteLine(
                $"No page's name contains \"{filter}\". There are: {string.Join(", ", AllPages().Select(page => page.Name))}.");
            return 1;
        }

        using var window = new GameWindow(verticalSync: false);
        int failures = 0;
        foreach (var group in pages.GroupBy(page => page.Name.Split('/')[0]))
        {
            int number = 0;
            // Thirty pages make batches of 12, 12 and 6. A batch with fewer than two pictures gets
            // no sheet and uses up no number.
            foreach (var sheet in group.Chunk(PicturesPerSheet))
            {
                var pictures = new List<Texture>();
                foreach (var page in sheet)
                    if (!TryShoot(page, window, pictures)) failures++;

                foreach (var picture in pictures) Save(picture, folder, picture.Name);
                if (pictures.Count > 1) Save(Collage.ContactSheet(pictures), folder, $"{group.Key}-sheet-{++number}");
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// Chapters are created by reflection, so they need a public constructor without parameters.
    /// Sorting by type name keeps the order steady.
    /// </summary>
    static IEnumerable<Page> AllPages() => typeof(Gallery).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGalleryPages)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IGalleryPages)Activator.CreateInstance(type)!).Pages);

    // A page that logged a failure is still saved: the picture helps to find it.
    static bool TryShoot(Page page, GameWindow window, List<Texture> pictures)
    {
        try
        {
            using var game = new ScratchGame();
            var picture = page.Shoot(new Studio(game.Host, window));
            picture.Name = page.Name;
            // Must come before ThrowIfFailed, whose exception would otherwise lose the picture. If
            // Shoot itself throws, there is none to save.
            pictures.Add(picture);
            Console.WriteLine($"{page.Name}: {window.Frame.Draws} draws, {window.Frame.Triangles} triangles");
            // Faults are only printed; they do not fail the page.
            foreach (var fault in Audit.Faults()) Console.WriteLine($"  {fault}");
            GameHost.Current?.ThrowIfFailed();
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{page.Name} failed: {exception}");
            return false;
        }
    }

    static void Save(Texture picture, string folder, string name)
    {
        string path = Path.Combine(folder, name + ".png");
        // Names hold a slash, so "ads/video" needs the subfolder "ads" to exist first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, new SkiaImageCodec().EncodePng(picture));
    }
}
