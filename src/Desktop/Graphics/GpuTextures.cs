namespace Torvik.Desktop;

/// <summary>The textures on the graphics card, for painters on several threads whose contexts share them.</summary>
/// <remarks>
/// One context, the window's, makes, sends and frees them all, between the painting thread's jobs; a context that shares
/// them only binds them as they were sent. OpenGL orders a write to a texture only against the draws of the context that
/// writes it, and llvmpipe, as it writes one, looks through the work that every context has queued.
/// </remarks>
sealed class GpuTextures(int framesKept)
{
    /// <summary>Pictures the size of a screen are shown on a screen or two, and each holds megabytes while it waits.</summary>
    const int LargeBytes = 4 << 20, LargeFramesKept = 300;

    readonly GpuCache<Texture, GpuTexture> small = new(texture => new GpuTexture(texture), framesKept);
    readonly GpuCache<Texture, GpuTexture> large = new(texture => new GpuTexture(texture), LargeFramesKept);

    /// <summary>Pictures kept on the card alone, which could not be sent again: each stays until it is released.</summary>
    readonly Dictionary<Texture, GpuTexture> kept = [];

    /// <summary>On the owner's context: binds a texture, first uploading it or what has changed of it.</summary>
    public void Bind(Texture texture)
    {
        lock (small) Sent(texture).Bind();
    }

    /// <summary>On the owner's context: uploads a texture or what has changed of it, for another context to draw.</summary>
    public void Send(Texture texture)
    {
        lock (small) Sent(texture);
    }

    /// <summary>On a context that shares the owner's: binds a texture as the owner last sent it.</summary>
    public void BindAsSent(Texture texture)
    {
        lock (small)
        {
            var onCard = texture.KeptOnCard ? kept.GetValueOrDefault(texture) : CacheOf(texture).Find(texture);
            if (onCard == null)
                throw new InvalidOperationException($"A texture of {texture.Width} x {texture.Height} is drawn before it was sent.");
            onCard.Bind();
        }
    }

    GpuTexture Sent(Texture texture)
    {
        var onCard = texture.KeptOnCard
            ? kept.TryGetValue(texture, out var known) ? known : kept[texture] = new GpuTexture(texture)
            : CacheOf(texture)[texture];
        onCard.Update();
        return onCard;
    }

    GpuCache<Texture, GpuTexture> CacheOf(Texture texture) => texture.Pixels.Length < LargeBytes ? small : large;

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
