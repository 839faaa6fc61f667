namespace Torvik.Engine.Rendering;

/// <summary>A colour in the forms that shaders and pixel buffers take.</summary>
public static class ColorFormats
{
    extension(Color color)
    {
        public Vector4 Channels => new(color.R, color.G, color.B, color.A);

        /// <summary>Four bytes, red lowest.</summary>
        public uint Packed => Pack(color.Channels);
    }

    public static uint Pack(Vector4 channels)
    {
        var bytes = Vector4.Clamp(channels, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    /// <summary>Colour times alpha. Light that only adds covers nothing, so both kinds share one blend mode and one batch.</summary>
    public static Vector4 Premultiply(Vector4 channels, bool additive = false) =>
        new(channels.AsVector3() * channels.W, additive ? 0 : channels.W);
}
