namespace Torvik.Game.Run;

/// <summary>Where authoring actions keep the built-in copies of the content files.</summary>
public static class BuiltInContent
{
    public static string PathOf(string fileName) =>
        Path.Combine(Host.ContentFolder, "resources", "OrvantaGamesData", "game_variable_api_files", "cdn_files", fileName);
}
