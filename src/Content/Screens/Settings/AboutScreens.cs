/*
 * Builds the about screen, which shares its tabs with the settings, and the credits, which roll by
 * themselves. Both are left hidden in set.Gui. For the credits, AddRoll stacks pictures and lines
 * down a group inside a scroll view, and a tween moves a separate marker whose CreditsPanel holds
 * that view.
 */
namespace Torvik.Content;

/// <summary>The about screen and the rolling credits.</summary>
static class AboutScreens
{
    const float CreditsSeconds = 24;

    public static void AddAbout(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "About screen", "About");
        screen.Title.Says("About_Title");

        // It is a tab of the settings, so it takes their place without an entrance.
        screen.Opening.Enabled = false;
        var tabs = SettingsScreens.AddTabs(screen, onAbout: true);
        Kit.Image(screen, "logo", 0, 260, 630, 364);
        var card = Kit.Card(screen, 0, -340, 940, 680);
        LegalScreens.AddLinks(Kit.Row(screen, 0, -790, 318), 304);

        // Hidden runs before Add, so the component and the labels made in its initialiser join an
        // object that is already hidden. Add returns the component, and Object leads back to what
        // the panel field needs.
        set.Gui.AboutUsPanel = screen.Object.Hidden().Add(new AboutUs
        {
            Backbutton = screen.Back.Clicks(ClickType.BackFromAbout),
            Settings_btn = tabs.Settings.Says("Settings").Clicks(ClickType.ToggleAboutUsToSettings),
            About_btn = tabs.About.Says("About_Title").Clicks(ClickType.About),
            versionInfoLabel = Kit.Text(screen, "", 0, 50, 44),
            AboutLabel1 = Kit.Text(card, "", 0, 205, 46, 840, Lettering.Ink, lines: 3),
            AboutLabel2 = Kit.Text(card, "", 0, -90, 40, 840, Lettering.Body, lines: 7),
        }).Object;
    }

    public static void AddCredits(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Credits screen", "Credits");
        screen.Title.Says("Credits_Title");
        screen.Object.Add(new GUIClickEventReceiver());
        screen.Object.Add(new BackAction());
        // The button's own BackAction is switched off, which leaves the back key to the one just
        // added to the screen's object. Taps on the button still work through its click type.
        screen.Back.Require<BackAction>().Enabled = false;

        var roll = Kit.Scroller(Kit.Well(screen, 0, -160, Kit.ContentWidth, 1500), 0, 0, Kit.ContentWidth, 1470);
        // Without limits at the edges the view can stand above the first line and below the last.
        // The bar is scaled to nothing, which hides it while its object stays active.
        roll.View.Edges = ScrollEdges.Unrestricted;
        roll.Bar.Transform.LocalScale = Vector3.Zero;
        AddRoll(Kit.Group(roll, "Roll", 0, CreditsPanel.m_topScrollValue));

        var marker = Kit.Group(roll.View, "Marker");
        // The tween moves the marker and not the roll. It starts from the same height as the
        // roll's group and replays when shown, so the credits begin at the top again.
        marker.Add(new TweenPosition
        {
            From = Vector3.Up * CreditsPanel.m_topScrollValue,
            To = Vector3.Up * CreditsPanel.m_bottomScrollValue,
            Duration = CreditsSeconds,
            ReplaysWhenShown = true,
        });
        marker.Add(new CreditsPanel { Backbutton = screen.Back.Clicks(ClickType.BackFromAbout), _ScrollView = roll.View });
        set.Gui.CreditsPanel = screen.Object.Hidden();
    }

    static void AddRoll(SceneObject roll)
    {
        // The local functions below share this cursor and move it down, so the order of the calls
        // is the layout, and a new entry pushes down what follows it.
        float y = -60;
        Picture("logo", 810, 468);
        Heading("Credits_Starring");
        Picture("story_torvik_running", 400, 400);
        Line("").Says("Credits_Torvik");
        Picture("story_conjuror", 352, 400);
        Line("").Says("Credits_Ombara");
        Picture("story_henchman", 340, 340);
        Line("").Says("Credits_Henchman");
        Heading("Credits_Art");
        Line("").Says("Credits_ArtText");
        Heading("Credits_Libraries");
        string[] libraries = [".NET", "raylib, Raylib-cs", "Skia, SkiaSharp, Svg.Skia", "HarfBuzz, HarfBuzzSharp", "Json.NET"];
        foreach (string library in libraries)
        {
            Line(library);
        }

        Heading("Credits_Font");
        Line("Baloo 2");
        y -= 220;
        Picture("story_torvik_waving", 400, 480);
        Heading("Credits_Thanks");

        // Moves the cursor down by the height and returns the middle of the strip it passed. The
        // logo takes 468 + 40 = 508: y goes from -60 to -568 and the centre is -314, which leaves
        // 20 units free above and below the picture.
        float Take(float height) => (y -= height) + height / 2;
        void Picture(string sprite, float width, float height) => Kit.Image(roll, sprite, 0, Take(height + 40), width, height);
        // The heading sits 30 below the middle of its strip, closer to the lines it introduces
        // than to those before it.
        void Heading(string textId) => Kit.Text(roll, "", 0, Take(200) - 30, 72, 900, Lettering.Gold).Says(textId);
        Label Line(string text) => Kit.Text(roll, text, 0, Take(84), 48, 900);
    }
}
