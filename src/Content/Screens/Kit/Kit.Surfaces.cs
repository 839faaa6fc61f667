namespace Torvik.Content;

public static partial class Kit
{
    /// <summary>The blue framed board.</summary>
    public static Sprite Panel(KitParent parent, float x, float y, float width, float height) =>
        Image(parent, "panel", x, y, width, height);

    /// <summary>A cream card, or a golden one for what is chosen or on offer.</summary>
    public static Sprite Card(KitParent parent, float x = 0, float y = 0, float width = 940, float height = 220,
        bool golden = false) =>
        Image(parent, golden ? "card_gold" : "card", x, y, width, height);

    /// <summary>A dark hollow in a panel or a screen.</summary>
    public static Sprite Well(KitParent parent, float x, float y, float width, float height) =>
        Image(parent, "well", x, y, width, height);

    /// <summary>A flat rounded patch of colour, such as the tile behind an icon.</summary>
    public static Sprite Plate(KitParent parent, Color color, float x, float y, float width, float height) =>
        Image(parent, "plate", x, y, width, height, color);

    /// <summary>A speech bubble whose tail points down at <paramref name="tailX"/>.</summary>
    public static Sprite Bubble(KitParent parent, float x, float y, float width, float height, float tailX = 0)
    {
        var bubble = Image(parent, "bubble", x, y, width, height);
        Image(bubble, "bubble_tail", tailX, -height / 2 - 13, 80, 60);
        return bubble;
    }

    public static Sprite Ribbon(KitParent parent, string title, float x = 0, float y = 0, float width = 760)
    {
        var ribbon = Image(parent, "ribbon", x, y, width, 164);
        Text(ribbon, title, 0, 19, 68, width - 210);
        return ribbon;
    }

    /// <summary>A red dot for a count or a word such as "New".</summary>
    public static Sprite Badge(KitParent parent, string text, float x, float y, float width = 72)
    {
        var badge = Image(parent, "badge", x, y, width, 72);
        Text(badge, text, 0, 2, 38, width - 28);
        return badge;
    }

    /// <summary>Set its <c>Value</c>, or its <c>Fill</c>'s amount.</summary>
    public static Slider ProgressBar(KitParent parent, float x, float y, float width = 600, float height = 56, Tone tone = Tone.Go,
        float value = 0)
    {
        var track = Image(parent, tone == Tone.Boss ? "bar_track_boss" : "bar_track", x, y, width, height);
        var rim = height / 5;
        var fill = Image(track, SpriteOf("bar", tone), 0, 0, width - rim, height - rim);
        return track.Object.Add(new Slider { Fill = fill, Value = value });
    }

    /// <summary>Hands a bar over to code that sets its fill directly. The slider would put its own value back at each showing.</summary>
    public static Sprite Filling(this Slider bar)
    {
        bar.Enabled = false;
        return bar.Fill!;
    }

    /// <summary>
    /// A currency's pill. Its plus button does nothing until it is given an action; <paramref name="plus"/> false hides it.
    /// </summary>
    public static KitBalance Balance(KitParent parent, string icon, float x, float y, float width = 340, bool plus = true)
    {
        var pill = Image(parent, "pill", x, y, width, 88).Named($"Balance {icon}");
        var (left, right) = (-width / 2 + 84, width / 2 - (plus ? 84 : 28));
        var amount = Text(pill, "0", (left + right) / 2, 1, 48, right - left);
        Icon(pill, icon, -width / 2 + 26, 0, 104);
        var more = IconButton(pill, "plus", width / 2 - 34, -3, Tone.Go, 92).Named($"More {icon}");
        if (!plus) Withdraw(more);
        return new KitBalance(pill.Object, amount, more);
    }

    /// <summary>Both balances, in their place at the top of a screen.</summary>
    public static (KitBalance Coins, KitBalance Tokens) Balances(KitParent parent, bool plus = true) =>
        (Balance(parent, "coin", -70, TopBarY, 400, plus), Balance(parent, "token", 340, TopBarY, 300, plus));

    static string SpriteOf(string kind, Tone tone) => $"{kind}_{tone.ToString().ToLowerInvariant()}";
}
