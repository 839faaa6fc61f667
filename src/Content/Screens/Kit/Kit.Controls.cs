namespace Torvik.Content;

public static partial class Kit
{
    public const float ButtonHeight = 140;

    const float SmallestTarget = 110;

    // The face of a button lies this share of its height above its centre, because of the lip.
    const float FaceLift = 0.08f;

    /// <summary>A button named after its text. The caption is its first child, and the icon, if any, its second.</summary>
    public static Button Button(KitParent parent, string text, float x = 0, float y = 0, Tone tone = Tone.Go, float width = 420,
        float height = ButtonHeight, string? icon = null)
    {
        var button = Clickable(Image(parent, SpriteOf("button", tone), x, y, width, height)).Named(text);
        var (inset, iconSize, lift) = (height * 0.22f, icon == null ? 0 : height * 0.6f, height * FaceLift);
        Text(button, text, iconSize / 2, lift, (int)(height * 0.42f), width - 2 * inset - iconSize * 1.1f);
        if (icon != null) Icon(button, icon, -width / 2 + inset + iconSize * 0.45f, lift, iconSize);
        return button;
    }

    /// <summary>A square button named after its icon, which is its first child. A caption goes beneath it.</summary>
    public static Button IconButton(KitParent parent, string icon, float x = 0, float y = 0, Tone tone = Tone.Blue, float size = 130,
        string? caption = null)
    {
        var button = Clickable(Image(parent, SpriteOf("button", tone), x, y, size * 0.96f, size)).Named(caption ?? icon);
        Icon(button, icon, 0, size * FaceLift, size * 0.6f);
        if (caption != null) Text(button, caption, 0, -size / 2 - 6, 36, size * 1.4f);
        return button;
    }

    /// <summary>A tab. Code picks the open one through <c>NormalSprite</c>: "tab_selected" or "tab_unselected".</summary>
    public static Button Tab(KitParent parent, string text, float x = 0, float y = 0, float width = 320, bool selected = false)
    {
        var tab = Button(parent, text, x, y, Tone.Muted, width, 116);
        tab.NormalSprite = selected ? "tab_selected" : "tab_unselected";
        return tab;
    }

    /// <summary>Makes a button of any widget, such as a card or a label.</summary>
    public static Button Clickable(Widget face)
    {
        var isSmall = face.Width < SmallestTarget || face.Height < SmallestTarget;
        var isCentred = face.Pivot == new Vector2(0.5f);
        face.Object.Add(new HitArea { Size = isSmall && isCentred ? Vector2.Max(face.Size, new Vector2(SmallestTarget)) : null });
        return face.Object.Add(new Button());
    }

    /// <summary>An unseen button, as for "tap anywhere". It covers the whole canvas unless given a size.</summary>
    public static Button TapArea(KitParent parent, string name, float x = 0, float y = 0, float width = UiCamera.Width,
        float height = UiCamera.Height) =>
        Clickable(Group(parent, name, x, y).Add(new Widget { Width = width, Height = height }));

    public static Toggle Toggle(KitParent parent, float x = 0, float y = 0, bool value = false)
    {
        var off = Image(parent, "toggle_off", x, y, 200, 100).Named("Toggle");
        return ToggleOf(off, Image(off, "toggle_on", 0, 0, 200, 100), value);
    }

    public static Toggle TickBox(KitParent parent, float x = 0, float y = 0, bool value = false)
    {
        var box = Image(parent, "field", x, y, 100, 100).Named("Tick box");
        return ToggleOf(box, Icon(box, "tick", 8, 8), value);
    }

    /// <summary>Lets the back key click this button.</summary>
    public static Button OnBackKey(this Button button)
    {
        button.Object.Add(new BackAction());
        return button;
    }

    public static Button Does(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    static Toggle ToggleOf(Sprite target, Sprite mark, bool value) =>
        Clickable(target).Object.Add(new Toggle { Target = target, Mark = mark, Value = value });

    // Disabled rather than inactive, so that it stays away when its screen is switched on as a whole.
    static void Withdraw(Component piece)
    {
        foreach (var part in piece.Object.GetAllInChildren<Component>(includeInactive: true)) part.Enabled = false;
    }
}
