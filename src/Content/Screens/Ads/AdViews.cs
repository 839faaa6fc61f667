/*
 * Builds two full-screen intermissions on the modal overlay and a strip on a canvas of its own.
 * The overlay gives each builder a canvas and a close function, and each way out passes the
 * caller's callback through close. A video reports true when its countdown runs out and false when
 * it is skipped.
 */
namespace Torvik.Content;

/// <summary>The intermission and the strip that take the place of adverts.</summary>
public sealed class AdViews(ModalOverlay overlay) : IAdViews
{
    public static readonly Vector2 BannerSize = new(640, 100);

    const float FooterY = -470, ButtonY = -730;

    public void ShowVideo(float seconds, Action<bool> ended) => overlay.Show((canvas, close) =>
    {
        var page = Intermission(canvas, "AdVideoHint");
        var bar = Kit.ProgressBar(page, -60, FooterY - 90, 700);
        var clock = Kit.Text(page, "", 370, FooterY - 90, 84, 120, Lettering.Gold);
        page.Add(new VideoCountdown { bar = bar, clock = clock, seconds = seconds, finished = () => close(() => ended(true)) });
        Kit.Button(page, Globals.GetText("AdSkip"), 0, ButtonY, Tone.Blue, 380, 124, "next").Named("Skip")
            .OnBackKey().Does(() => close(() => ended(false)));
    });

    public void ShowInterstitial(Action closed) => overlay.Show((canvas, close) =>
    {
        var page = Intermission(canvas, "AdBreakHint");
        Kit.Button(page, Globals.GetText("AdClose"), 0, FooterY - 160).Named("Close").OnBackKey().Does(() => close(closed));
    });

    /// <summary>
    /// The canvas outlives scene changes and nothing here removes it; the caller gets it back to
    /// take down.
    /// </summary>
    public SceneObject ShowBanner(BannerPosition position)
    {
        var canvas = UiCamera.Create("Banner", depth: 1);
        canvas.KeepAcrossScenes();
        // Sets the strip flush with the edge: on a canvas 2000 high its middle is at 950 or -950,
        // and half its height fills the other 50.
        float y = (UiCamera.Height - BannerSize.Y) / 2 * (position == BannerPosition.Top ? 1 : -1);
        var strip = Kit.Plate(canvas, KitColors.Ink, 0, y, BannerSize.X, BannerSize.Y);
        // Being 12 smaller each way, it leaves a rim of 6 in the ink colour.
        Kit.Plate(strip, KitColors.Card, 0, 0, BannerSize.X - 12, BannerSize.Y - 12);
        Kit.Icon(strip, "star", -262, 0, 68);
        Kit.Text(strip, Globals.GetText("AdBanner"), 36, 0, 38, 510, Lettering.Ink);
        return canvas;
    }

    /// <summary>
    /// What both intermissions share. It is made without a back button, so each caller must add its
    /// own way out and bind the back key to it.
    /// </summary>
    static SceneObject Intermission(SceneObject canvas, string hintId)
    {
        var page = Kit.Screen(canvas, "Intermission", Globals.GetText("AdTitle"), back: false).Content;
        PuppetChase.Add(page, y: 190);
        Kit.Text(page, Globals.GetText("AdNote"), 0, -270, 40, 900, Lettering.Light, lines: 2);
        Kit.Text(page, Globals.GetText(hintId), 0, FooterY + 30, 56, 940);
        return page;
    }
}
