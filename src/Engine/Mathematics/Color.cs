/*
 * Carries colours as four floats and converts them to and from hex text, bytes, vectors and a
 * packed integer. Blending and tinting go through Vector4, so all four channels are handled at
 * once. Channels may leave the 0 to 1 range in between, since only ToRgba32 clamps them.
 */
namespace Torvik.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92f, 0.02f);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // Text that is not whole pairs of hex digits throws here, and fewer than three bytes fail
        // at the indexing below. "#FF8000" gives 255, 128, 0 and alpha 255.
        byte[] bytes = Convert.FromHexString(text.TrimStart('#'));
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes.Length > 3 ? bytes[3] : 255);
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Maths.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public readonly Vector4 ToVector() => new(R, G, B, A);

    /// <summary>The bytes R, G, B, A in memory order.</summary>
    public readonly uint ToRgba32()
    {
        // Adding a half makes the truncating casts round: 0.5 becomes 128. Without the clamp, a
        // channel above 1 would spill into its neighbour's bits.
        var v = Vector4.Clamp(ToVector(), Vector4.Zero, Vector4.One) * 255f + new Vector4(0.5f);
        return (uint)v.X | (uint)v.Y << 8 | (uint)v.Z << 16 | (uint)v.W << 24;
    }

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Alpha is multiplied too, unlike with a plain factor.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Scales the brightness and keeps the alpha.</summary>
    public static Color operator *(Color c, float factor) => new(c.R * factor, c.G * factor, c.B * factor, c.A);
}
