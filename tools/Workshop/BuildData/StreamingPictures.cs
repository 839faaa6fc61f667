/*
 * Renders SVG drawings from the sources into picture files under data/streaming, overwriting those
 * already there. Build names each target with its layers, Stack paints them over one another into
 * one image, and Read stops the build at a drawing that is broken or empty.
 */
using SkiaSharp;
using Svg.Skia;
using Torvik.Content;

namespace Torvik.Workshop;

/// <summary>Draws the pictures that the platform reads as files: the title and the spinners.</summary>
public static class StreamingPictures
{
    const string Spinners = "OrvantaGamesPlugins/ProgressBar";
    const int SpinnerFrames = 8;
    const int JpegQuality = 90;
    const string Drawings = "sources/pictures";

    public static void Build(string data)
    {
        Draw(TitleScreen.PictureFile, ("title", 0));
        Draw($"{Spinners}/loading_not_rotate.png", ("spinner_disc", 0));
        Draw($"{Spinners}/loading_rotate.png", ("spinner_dots", 0));
        for (int frame = 0; frame < SpinnerFrames; frame++)
        {
            // The frames make one full turn in steps of 45 degrees: frame 0 is unturned, frame 2
            // stands at 90 and frame 7 at 315. A frame at 360 would only repeat the first.
            Draw($"{Spinners}/{frame}.png", ("spinner_disc", 0), ("spinner_dots", frame * 360f / SpinnerFrames));
        }

        void Draw(string target, params (string Drawing, float Degrees)[] layers)
        {
            using var image = Stack(data, layers);
            // The quality counts for a JPEG only, as PNG loses nothing.
            using var encoded = image.Encode(target.EndsWith(".jpg") ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, JpegQuality);
            string file = $"{data}/streaming/{target}";
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, encoded.ToArray());
            Console.WriteLine($"data/streaming/{target}");
        }
    }

    /// <summary>The drawings over one another, at the size of the first.</summary>
    static SKImage Stack(string data, (string Drawing, float Degrees)[] layers)
    {
        using var first = Read(data, layers[0].Drawing);
        var area = first.Picture!.CullRect;
        using var surface = SKSurface.Create(new SKImageInfo((int)area.Width, (int)area.Height));
        foreach (var (name, degrees) in layers)
        {
            using var drawing = Read(data, name);
            // Every layer turns about the middle of the first drawing, not its own, so a spinner's
            // layers must share one size and centre.
            surface.Canvas.DrawPicture(drawing.Picture, SKMatrix.CreateRotationDegrees(degrees, area.MidX, area.MidY));
        }

        return surface.Snapshot();
    }

    /// <summary>A drawing, or a mistake that names its file, and the line where the file is not XML.</summary>
    static SKSvg Read(string data, string name)
    {
        string file = $"{data}/{Drawings}/{name}.svg", shownAs = $"data/{Drawings}/{name}.svg";
        // Parsed only for the error it may throw, which gives line and column; the result is
        // dropped and the file read again as a drawing.
        SourceXml.Load(file, shownAs);
        var drawing = SKSvg.CreateFromFile(file);
        if (drawing.Picture is { CullRect: { Width: > 0, Height: > 0 } }) return drawing;

        drawing.Dispose();
        throw new InvalidDataException($"{shownAs}: draws nothing.");
    }
}
