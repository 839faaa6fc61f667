namespace Torvik.Content;

public static partial class Kit
{
    /// <summary>Slowly turning rays and a glow, to go behind a prize.</summary>
    public static Sprite Rays(KitParent parent, float x = 0, float y = 0, float size = 700)
    {
        var rays = Image(parent, "rays", x, y, size, size, KitColors.Sunlight.WithAlpha(0.8f)).Spinning(seconds: 18);
        Image(rays, "glow", 0, 0, size * 0.7f, size * 0.7f, KitColors.Sunlight);
        return rays;
    }

    /// <summary>Bursts from a point each time it is shown.</summary>
    public static Confetti Confetti(KitParent parent, float x = 0, float y = 0)
    {
        const int Scraps = 70;
        Color[] colors = [KitColors.Coin, KitColors.Token, KitColors.Go, KitColors.Close, KitColors.Violet, Color.White];
        var burst = Group(parent, "Confetti", x, y);
        var scraps = Enumerable.Range(0, Scraps).Select(i => Plate(burst, colors[i % colors.Length], 0, 0, 20, 22 + i % 4 * 7));
        return burst.Add(new Confetti { scraps = [.. scraps] });
    }

    /// <summary>Breathes, to draw the eye to a screen's main action.</summary>
    public static T Pulsing<T>(this T piece, float scale = 1.05f) where T : Component =>
        Playing(piece, new TweenScale { To = new Vector3(scale), Duration = 0.6f, Ease = Ease.InOut, Style = TweenStyle.PingPong });

    /// <summary>Floats up and down from where it stands now, so not for a grid's cell.</summary>
    public static T Bobbing<T>(this T piece, float height = 16) where T : Component
    {
        var rest = piece.Transform.LocalPosition;
        return Playing(piece,
            new TweenPosition { From = rest, To = rest + Vector3.Up * height, Ease = Ease.InOut, Style = TweenStyle.PingPong });
    }

    public static T Spinning<T>(this T piece, float seconds = 1) where T : Component =>
        Playing(piece, new TweenRotation { To = new Vector3(0, 0, -360), Duration = seconds, Style = TweenStyle.Loop });

    /// <summary>Pops up from nothing each time it is shown.</summary>
    public static T Popping<T>(this T piece, float delay = 0) where T : Component =>
        Playing(piece,
            new TweenScale { From = Vector3.Zero, Duration = 0.35f, Delay = delay, Ease = Ease.Back, ReplaysWhenShown = true });

    /// <summary>Adds a resting scale tween that swells a counter once whenever code enables it.</summary>
    public static T Bumpable<T>(this T piece, float scale = 1.25f) where T : Component =>
        Playing(piece, new TweenScale { To = new Vector3(scale), Duration = 0.08f, Style = TweenStyle.Pulse, Enabled = false });

    static T Playing<T>(T piece, Tween tween) where T : Component
    {
        piece.Object.Add(tween);
        return piece;
    }
}
