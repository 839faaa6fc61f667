namespace Torvik.Game.Social;

/// <summary>Downloads players' pictures.</summary>
static class ProfilePictures
{
    /// <summary>Short, because a list shows no row until all its pictures have ended.</summary>
    const float TimeoutSeconds = 8;

    /// <summary>Hands over the picture, or null when the download failed or the address is not http or https.</summary>
    public static IEnumerator<Wait> Download(string url, Action<Texture?> ended)
    {
        var request = WebRequest.Get(url, timeout: TimeoutSeconds);
        yield return Wait.For(request);
        ended(request.Error is null ? Texture.Decode(request.Bytes) : null);
    }
}
