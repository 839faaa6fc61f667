namespace Torvik.Content;

public static partial class Kit
{
    public const float TopBarY = 856;
    public const float ContentTop = 600;
    public const float ContentBottom = -UiCamera.Height / 2 + Margin;

    // Panel depths. Among equals, what was built later lies on top.
    public const int ScreenDepth = 10;
    public const int PopupDepth = 30;
    public const int NoticeDepth = 100;

    const float TitleY = 690;
    const float PatternTile = 270;

    /// <summary>A see-through sheet over the world, for the menu, the display of a run or a notice.</summary>
    public static SceneObject Sheet(KitParent parent, string name, int depth = ScreenDepth)
    {
        var sheet = Group(parent, name);
        sheet.Add(new Panel { Depth = depth });
        return sheet;
    }

    /// <summary>A whole screen with its title and, at the top left, a back button that the back key clicks.</summary>
    /// <param name="opaque">False dims the world instead of hiding it.</param>
    public static KitScreen Screen(KitParent parent, string name, string title, bool back = true, bool opaque = true)
    {
        var sheet = Sheet(parent, name);
        if (opaque) Wallpaper(sheet);
        else Dimmer(sheet);

        var content = Group(sheet, "Content");
        content.Add(new Panel());
        var opening = content.Add(new PanelAnimation { StartScale = 0.93f });
        var heading = Ribbon(content, title, 0, TitleY).Caption();
        var button = IconButton(sheet, "back", -UiCamera.Width / 2 + Margin + 62, TopBarY - 4).Named("Back").OnBackKey();
        if (!back) Withdraw(button);
        return new KitScreen(sheet, content, heading, button, opening);
    }

    /// <summary>
    /// A board that springs in over a dimmed screen, with a close button at its top right that the back key clicks.
    /// </summary>
    public static KitPopup Popup(KitParent parent, string name, string title, float height = 800, float width = 920,
        bool close = true)
    {
        var sheet = Sheet(parent, name, PopupDepth);
        Dimmer(sheet);
        var board = Panel(sheet, 0, 0, width, height).Named("Board");
        var content = Group(board, "Content");
        var heading = Ribbon(board, title, 0, height / 2 - 14, width - 200).Caption();
        var button = IconButton(board, "close", width / 2 - 34, height / 2 - 30, Tone.Close, 120).Named("Close").OnBackKey();
        if (!close) Withdraw(button);
        return new KitPopup(sheet, content, heading, button, sheet.Add(new PanelAnimation { Body = board.Transform }), height);
    }

    /// <summary>Keeps the pointer, the back key and key swipes from all that lies beneath it.</summary>
    public static InputBlocker Blocker(KitParent parent) => Block(Group(parent, "Blocker"));

    /// <summary>Darkens what lies beneath it, and blocks it too unless told otherwise.</summary>
    public static ColorBox Dimmer(KitParent parent, bool blocks = true)
    {
        var dimmer = Group(parent, "Dimmer").Add(new ColorBox { Size = UiCamera.Canvas.Size, Color = KitColors.Dim });
        if (blocks) Block(dimmer.Object);
        return dimmer;
    }

    /// <summary>The patterned evening sky behind a screen. It blocks what lies beneath it.</summary>
    public static SceneObject Wallpaper(KitParent parent)
    {
        const float Bleed = 16;
        var sky = Image(parent, "screen_sky", 0, 0, UiCamera.Width + Bleed, UiCamera.Height + Bleed).Named("Wallpaper");
        sky.IsOpaque = true;
        Block(sky.Object);
        for (var row = 0; row < 6; row++)
        {
            var faint = Color.White.WithAlpha(0.07f - row * 0.01f);
            for (var column = 0; column < 4; column++)
            {
                var (x, y) = ((column - 1.5f) * PatternTile, UiCamera.Height / 2 - (row + 0.5f) * PatternTile);
                Image(sky, "screen_pattern", x, y, PatternTile, PatternTile, faint);
            }
        }
        Image(sky, "screen_skyline", 0, -UiCamera.Height / 2 + 176, UiCamera.Width + Bleed, 360);
        return sky.Object;
    }

    static InputBlocker Block(SceneObject cover)
    {
        cover.Add(new HitArea { Size = UiCamera.Canvas.Size });
        return cover.Add(new InputBlocker());
    }
}
