namespace Torvik.Engine.Rendering;

/// <summary>Pictures of the screen, taken when it is next drawn.</summary>
public sealed class ScreenCapture
{
    readonly List<Action<Texture>> waiting = [];

    public static ScreenCapture Current => Host.State<ScreenCapture>();

    /// <summary>Set by a back end that will call <see cref="Deliver"/>.</summary>
    public bool HasScreen { get; set; }
    public bool IsWanted => waiting.Count > 0;

    /// <summary>Hands the picture over in a later step. Without a screen it is blank.</summary>
    public static void Request(Action<Texture> taken)
    {
        Current.waiting.Add(taken);
        if (!Current.HasScreen) Current.Deliver(new Texture(Display.Width, Display.Height));
    }

    public void Deliver(Texture picture)
    {
        foreach (var taken in waiting) Host.Post(() => taken(picture));
        waiting.Clear();
    }
}
