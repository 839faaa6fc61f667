namespace Torvik.Workshop;

/// <summary>A chapter of the gallery. Every class that implements this is found by itself.</summary>
public interface IGalleryPages
{
    IEnumerable<Page> Pages { get; }
}

/// <summary>One picture, named "folder/name" and shot in a fresh game that has not been launched.</summary>
public sealed record Page(string Name, Func<Studio, Texture> Shoot)
{
    /// <summary>Yaws of the camera about a model that faces +z.</summary>
    public const float Behind = 0, Side = 270, Front = 180;

    const int TileWidth = 400, TileHeight = 520, TilesPerRow = 4;

    /// <summary>A model or a template from four sides, the last as the runner meets it.</summary>
    public static Page Turntable(string name, Func<SceneObject> model) => new(name, studio =>
    {
        var bounds = studio.Exhibit(model());
        return Collage.Grid(TilesPerRow, [From(Front + 30), From(Side), From(Behind - 35), From(Behind)]);

        Texture From(float yaw) => studio.Aim(bounds, yaw, TileWidth, TileHeight).Snap(TileWidth, TileHeight);
    });

    public static Page Turntable(string name, Func<Mesh> mesh, Material? material = null) => Turntable(name, () =>
        new SceneObject(name).Add(new MeshRenderer { Mesh = mesh(), Material = material ?? Material.Default }).Object);

    /// <summary>
    /// Consecutive moments of a model, after <paramref name="start"/> has set it going. Room is a multiple of its size.
    /// </summary>
    public static Page Strip(
        string name, Func<SceneObject> model, Action<SceneObject>? start = null,
        int frames = 8, int stepsApart = 4, float yaw = Side, float room = 1.2f) =>
        new(name, studio =>
        {
            var subject = Studio.Live(model());
            var bounds = studio.Exhibit(subject);
            studio.Aim(Bounds.Around(bounds.Center, bounds.Extents * room), yaw, TileWidth, TileHeight);
            start?.Invoke(subject);
            return studio.Film(frames, stepsApart, TileWidth, TileHeight, TilesPerRow);
        });

    /// <summary>
    /// Whatever is built, with cameras of its own, after it has run for a while: a street, or a screen on its canvas.
    /// </summary>
    public static Page Scene(string name, Action build, int steps = 60, int width = Studio.Width, int height = Studio.Height) =>
        new(name, studio =>
        {
            build();
            return studio.Step(steps).Snap(width, height);
        });

    /// <summary>The real game, launched and then played up to the moment of the picture.</summary>
    public static Page Game(string name, Action<GameHost> play) => new(name, studio =>
    {
        studio.Game.Launch();
        play(studio.Game);
        return studio.Snap();
    });

    /// <summary>What a regular player sees after some steps from the menu.</summary>
    public static Page FromMenu(string name, Action<Journey> play, LanguageSelectionType language) => new(name, studio =>
    {
        play(new Journey(studio.Game).ToFullMenu(() => Prefs.SetInt(DataManager.Keys.Language, (int)language)));
        return studio.Snap();
    });

    /// <summary>Each screen in English under the folder's name, then in Hindi under that name with "-hindi".</summary>
    /// <param name="around">Plays a screen, with whatever all of them need before or after.</param>
    public static IEnumerable<Page> InBothLanguages(
        string folder, (string Name, Action<Journey> Play)[] screens, Action<Journey, Action<Journey>>? around = null)
    {
        around ??= (game, play) => play(game);
        return [.. In(folder, LanguageSelectionType.English), .. In($"{folder}-hindi", LanguageSelectionType.Arabic)];

        IEnumerable<Page> In(string place, LanguageSelectionType language) =>
            screens.Select(screen => FromMenu($"{place}/{screen.Name}", game => around(game, screen.Play), language));
    }
}
