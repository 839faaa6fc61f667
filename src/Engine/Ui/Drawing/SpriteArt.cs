using System.Globalization;
using System.Xml;

namespace Torvik.Engine.Ui;

/// <summary>Draws an SVG file into RGBA pixels with straight alpha, top row first. Without one, sprites are not drawn.</summary>
public interface ISpriteRasteriser
{
    /// <summary>Fills all of <paramref name="rgba"/>, which holds exactly WIDTH × HEIGHT pixels.</summary>
    void Draw(string file, int width, int height, Span<byte> rgba);
}

/// <summary>
/// An SVG file with the size of its view box. <c>data-slice="left top right bottom"</c> on its root names borders that
/// are not stretched; with no top and bottom border, the ends scale with the sprite's height.
/// </summary>
public sealed record SpriteArt(string File, Vector2 Size, Vector2 LowBorder, Vector2 HighBorder)
{
    public bool IsSliced => LowBorder + HighBorder != Vector2.Zero;

    public Vector2 FitInside(Vector2 room) => Size * Math.Min(room.X / Size.X, room.Y / Size.Y);

    public Texture ToTexture(int width, int height)
    {
        var picture = new Texture(width, height);
        Host.Find<ISpriteRasteriser>()?.Draw(File, width, height, picture.Pixels);
        return picture;
    }

    internal static SpriteArt Read(string file)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        var box = FourNumbers(svg.GetAttribute("viewBox") ?? "");
        var slice = FourNumbers(svg.GetAttribute("data-slice") ?? "0 0 0 0");
        return new SpriteArt(file, new Vector2(box.Z, box.W), new Vector2(slice.X, slice.W), new Vector2(slice.Z, slice.Y));
    }

    static Vector4 FourNumbers(string text)
    {
        var numbers = Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            number => float.Parse(number, CultureInfo.InvariantCulture));
        return numbers.Length == 4 ? new Vector4(numbers) : throw new FormatException("viewBox and data-slice take four numbers.");
    }
}
