namespace Torvik.Desktop;

/// <summary>
/// A picture and each of its halvings down to one pixel, one after the other, as OpenGL takes a texture's levels.
/// Each level halves the sizes, rounding down but never below one, and each of its pixels is the mean of up to four.
/// </summary>
public static class MipChain
{
    const int Channels = 4;

    public static int Levels(int width, int height) => 1 + (int)Math.Log2(Math.Max(width, height));

    public static int Length(int width, int height)
    {
        int length = 0;
        for (int level = 0, levels = Levels(width, height); level < levels; level++, (width, height) = Half(width, height))
            length += width * height * Channels;
        return length;
    }

    /// <summary>Fills the levels after the first, which <paramref name="chain"/> must already hold.</summary>
    public static void Fill(Span<byte> chain, int width, int height)
    {
        int offset = 0;
        for (int level = 1, levels = Levels(width, height); level < levels; level++)
        {
            var (halfWidth, halfHeight) = Half(width, height);
            int size = width * height * Channels;
            Halve(chain.Slice(offset, size), width, height, chain.Slice(offset + size, halfWidth * halfHeight * Channels), halfWidth);
            (offset, width, height) = (offset + size, halfWidth, halfHeight);
        }
    }

    static (int Width, int Height) Half(int width, int height) => (Math.Max(1, width / 2), Math.Max(1, height / 2));

    static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> half, int halfWidth)
    {
        for (int i = 0; i < half.Length; i++)
        {
            int pixel = i / Channels, channel = i % Channels;
            int x = 2 * (pixel % halfWidth), y = 2 * (pixel / halfWidth);
            int right = Math.Min(x + 1, width - 1), below = Math.Min(y + 1, height - 1);
            int top = y * width * Channels + channel, bottom = below * width * Channels + channel;
            int sum = source[top + x * Channels] + source[top + right * Channels] +
                source[bottom + x * Channels] + source[bottom + right * Channels];
            half[i] = (byte)((sum + 2) / 4);
        }
    }
}
