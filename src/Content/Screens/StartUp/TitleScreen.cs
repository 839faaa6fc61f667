namespace Torvik.Content;

/// <summary>The title picture and what is shown over it while the game loads.</summary>
public static class TitleScreen
{
    /// <summary>Under the streaming folder; made by the workshop's build-data.</summary>
    public const string PictureFile = "OrvantaGamesPlugins/stagio_bg_image.jpg";

    /// <summary>The start-up screens that show it at once share one picture, which goes with the last of them.</summary>
    public static Picture AddPicture(KitParent parent) => Kit.Group(parent, "Title picture").Add(new Picture
    {
        Texture = Util.LoadTextureFromFile($"{Device.StreamingFolder}/{PictureFile}"),
        Size = UiCamera.Canvas.Size,
    });

    /// <summary>A pair of running shoes and a line of text, whose label is returned.</summary>
    public static Label AddLoadingStrip(KitParent parent)
    {
        var strip = Kit.Plate(parent, KitColors.Ink.WithAlpha(0.85f), 0, -845, Kit.ContentWidth, 140);
        strip.Object.Add(new LoadingAnim { _LoadingImage = Kit.Icon(strip, "Loading", -410, 0, 116) });
        return Kit.Text(strip, StartUpTexts.Get("Start_Loading"), 20, 0, 44, 720, lines: 2);
    }
}
