/*
 * Registers the templates and pictures of the cross-promotion as functions under resource names,
 * and builds them. The manager's template holds two popups, made by one method from two page
 * sizes. Each popup is a board with a clipped, scrolling window, and over it a front sheet with
 * the arrows, the badge and the row of dots. The page and dot templates go to MoreGameScreen along
 * with the transforms of the scrolling content and of the row.
 */
namespace Torvik.Content;

/// <summary>The cross-promotion's manager, its two popups and its built-in pictures. Whatever a feed tints is drawn in white.</summary>
public static class MoreGamesTemplates
{
    /// <summary>The name under which a feed asks for the built-in banner and icon.</summary>
    public const string BuiltInGame = "kite_clash";

    const float ViewWidth = 860;

    public static void Register()
    {
        Resources.Register(ZQMoreGameManger.TemplateName, Manager);
        Resources.Register(ZQMoreGameManger.BANNER_IMAGES_PATH + BuiltInGame, () => Drawing("kite_clash_banner", 820, 960));
        Resources.Register(ZQMoreGameManger.ICON_IMAGES_PATH + BuiltInGame, () => Drawing("kite_clash_icon", 192, 192));
    }

    static SceneObject Manager()
    {
        var root = SceneObject.Template(ZQMoreGameManger.TemplateName);
        root.Add(new ZQMoreGameManger
        {
            m_objMoreGamesVPrefab = Popup("MoreGamesPortrait", new Vector2(ViewWidth, 1160)),
            m_objMoreGamesHPrefab = Popup("MoreGamesLandscape", new Vector2(2048, 1536)),
        });
        return root;
    }

    /// <summary>
    /// The sprite must be in the library, as a missing one fails here when the picture is asked
    /// for.
    /// </summary>
    static Texture Drawing(string sprite, int width, int height) => SpriteLibrary.Find(sprite)!.ToTexture(width, height);

    /// <param name="pageSize">In the banners' pixels; the pages are scaled to the board's width.</param>
    static SceneObject Popup(string name, Vector2 pageSize)
    {
        // A portrait page of 860 by 1160 has scale 1 and a board 1410 high; a landscape one of
        // 2048 by 1536 has scale 0.42 and a board 895 high. The extra 250 leaves room around the
        // window for the ribbon and the dots.
        float scale = ViewWidth / pageSize.X, height = pageSize.Y * scale + 250;
        var canvas = SceneObject.Template(name);
        canvas.Layer = Camera.CanvasLayer;
        canvas.Add(new UiCamera { Depth = 2 });
        Kit.Wallpaper(canvas);
        var sheet = Kit.Sheet(canvas, "Popup");
        var board = Kit.Panel(sheet, 0, 0, ViewWidth + 80, height);
        Kit.Ribbon(board, "", 0, height / 2 - 14, 680).Caption().Says("MoreGamesTitle");

        var window = Kit.Group(board, "Viewport");
        // Only the window is scaled, so sizes within it, such as the clip, the hit area and the
        // pages, are in banner pixels, and those on the board are in canvas units.
        window.Transform.LocalScale = new Vector3(scale);
        var viewport = window.Add(new Panel { ClipSize = pageSize });
        var view = Kit.Group(window, "Content").Add(new ScrollView { Axis = ScrollAxis.Horizontal });
        // The hit area sits on the window, not on the content, so it stays in place while the
        // pages scroll and passes drags to them.
        window.Add(new HitArea { Size = pageSize, Scrolls = view });

        // Outside the window, these pieces are neither clipped nor scaled, and the depth keeps
        // them over the pages.
        var front = Kit.Sheet(board, "Front", depth: 1);
        var badge = Kit.Plate(front, KitColors.Ink, -315, height / 2 - 190, 150, 64).Named("Ad badge");
        Kit.Text(badge, "", 0, 0, 36, 130).Says("MoreGamesAd");
        sheet.Add(new MoreGameScreen
        {
            m_MoreGameCanvas = canvas,
            m_btnClose = Tinted(front, "close", ViewWidth / 2 + 6, height / 2 - 30).Named("Close"),
            m_btnLeft = Tinted(front, "back", -ViewWidth / 2 - 10, 70).Named("Previous game"),
            m_btnRight = Tinted(front, "back", ViewWidth / 2 + 10, 70, mirrored: true).Named("Next game"),
            m_objMoreGaMePrefab = Page(pageSize, scale),
            m_ToggleObj = Dot(),
            m_ScrollViewParent = view.Transform,
            m_dotTrasform = Kit.Row(front, 0, -height / 2 + 90, 64).Transform,
            m_snapCont = view.Object.Add(new SnapController
            {
                m_panel = view.Transform, m_viewPort = viewport, m_scrollrect = view, m_lerp = 0.2f,
            }),
            m_viewPort = viewport,
            m_AdImage = badge.Object,
        });
        return canvas;
    }

    static Button Tinted(SceneObject parent, string icon, float x, float y, bool mirrored = false)
    {
        var button = Kit.IconButton(parent, icon, x, y, size: 120);
        button.NormalSprite = "button_white";
        // Relies on the icon being the button's first child. Both arrows use the "back" icon, and
        // the right one is mirrored.
        button.Transform.GetChild(0).Object.Require<Sprite>().Mirrored = mirrored;
        return button;
    }

    static SceneObject Page(Vector2 size, float scale)
    {
        var page = SceneObject.Template("Page");
        page.Layer = Camera.CanvasLayer;
        var banner = Kit.Group(page, "Banner", 0, 90).Add(new Picture { Size = size });
        // The scale of 1 / scale undoes the window's, so the button is equally big on both boards.
        // Its offset is divided likewise: 85 / 0.42 is about 202 banner pixels, which is 85 canvas
        // units above the page's lower edge.
        var download = Kit.Button(page, "", 0, -size.Y / 2 + 85 / scale, width: 520).Named("Download");
        download.NormalSprite = "button_white";
        download.Transform.LocalScale = new Vector3(1 / scale);
        page.Add(new MoreGameUIItem { _image = banner, _openURLBtn = Kit.Clickable(banner), _downloadBtn = download });
        return page;
    }

    static SceneObject Dot()
    {
        var dot = SceneObject.Template("Dot");
        dot.Layer = Camera.CanvasLayer;
        // The disc of 44 goes in first, beneath the two of 32, and shows as a rim of 6. Mark is as
        // big as Target and so covers it fully.
        Kit.Icon(dot, "disc", size: 44).Color = KitColors.Ink;
        dot.Add(new Toggle { Target = Kit.Icon(dot, "disc", size: 32), Mark = Kit.Icon(dot, "disc", size: 32) });
        return dot;
    }
}
