using SkiaSharp;
using Svg.Skia;
using Torvik.Content;

namespace Torvik.Workshop;

/// <summary>Draws the pictures that the platform reads as files: the title and the spinners.</summary>
static class StreamingPictures
{
    const string Spinners = "OrvantaGamesPlugins/ProgressBar";
    const int SpinnerFrames = 8;
    const int JpegQuality = 90;

    public static void Build(string data)
    {
        Draw(TitleScreen.PictureFile, ("title", 0));
        Draw($"{Spinners}/loading_not_rotate.png", ("spinner_disc", 0));
        Draw($"{Spinners}/loading_rotate.png", ("spinner_dots", 0));
        for (int frame = 0; frame < SpinnerFrames; frame++)
        {
            Draw($"{Spinners}/{frame}.png", ("spinner_disc", 0), ("spinner_dots", frame * 360f / SpinnerFrames));
        }

        void Draw(string target, params (string Drawing, float Degrees)[] layers)
        {
            using var image = Stack([.. layers.Select(layer => ($"{data}/sources/pictures/{layer.Drawing}.svg", layer.Degrees))]);
            using var encoded = image.Encode(target.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
            string file = $"{data}/streaming/{target}";
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, encoded.ToArray());
            Console.WriteLine($"data/streaming/{target}");
        }
    }

    /// <summary>The drawings over one another, at the size of the first.</summary>
    static SKImage Stack((string File, float Degrees)[] layers)
    {
        using var first = SKSvg.CreateFromFile(layers[0].File);
        var area = first.Picture!.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        foreach (var (file, degrees) in layers)
        {
            using var drawing = SKSvg.CreateFromFile(file);
            surface.Canvas.DrawPicture(drawing.Picture, SKMatrix.CreateRotationDegrees(degrees, area.MidX, area.MidY));
        }

        return surface.Snapshot();
    }
}
