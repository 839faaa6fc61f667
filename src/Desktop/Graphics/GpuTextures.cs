namespace Torvik.Desktop;

/// <summary>The textures on the graphics card, for painters on several threads whose contexts share them.</summary>
sealed class GpuTextures(int framesKept)
{
    /// <summary>Pictures the size of a screen are shown on a screen or two, and each holds megabytes while it waits.</summary>
    const int LargeBytes = 4 << 20, LargeFramesKept = 300;

    readonly GpuCache<Texture, GpuTexture> small = new(texture => new GpuTexture(texture), framesKept);
    readonly GpuCache<Texture, GpuTexture> large = new(texture => new GpuTexture(texture), LargeFramesKept);

    /// <summary>Pictures kept on the card alone, which could not be sent again: each stays until it is released.</summary>
    readonly Dictionary<Texture, GpuTexture> kept = [];

    /// <summary>Binds a texture, first uploading it or what has changed of it.</summary>
    public void Bind(Texture texture)
    {
        lock (small)
        {
            if (!texture.KeptOnCard) (texture.Pixels.Length < LargeBytes ? small : large)[texture].Bind();
            else if (kept.TryGetValue(texture, out var onCard)) onCard.Bind();
            else (kept[texture] = new GpuTexture(texture)).Bind();
        }
    }

    public void EndFrame()
    {
        lock (small)
        {
            small.EndFrame();
            large.EndFrame();
            foreach (var (texture, onCard) in kept)
            {
                if (!texture.Released) continue;

                onCard.Dispose();
                kept.Remove(texture);
            }
        }
    }
}
