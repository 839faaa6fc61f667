/*
 * Builds sample screens from Kit calls and registers each as a named page with its builder method.
 * The building methods keep nothing in fields, so each scene is described from scratch by nested
 * calls in which one piece is the parent of the next. Shop takes its canvas from the caller, which
 * lets Prize lay a popup over the same shop. Pieces and Texts each serve two pages that differ in
 * picture size or in type engine.
 */
namespace Torvik.Workshop;

/// <summary>Every piece of the interface kit, which also shows how to build a screen from it.</summary>
sealed class KitPages : IGalleryPages
{
    const int LargeWidth = 1080, LargeHeight = 1920;

    /// <summary>
    /// Builder methods with no arguments are passed as method groups; Shop needs a canvas, hence
    /// its lambda. The popup page asks for 45 steps, as its content pops, pulses and throws
    /// confetti.
    /// </summary>
    public IEnumerable<Page> Pages =>
    [
        Page.Scene("kit/pieces", Pieces),
        Page.Scene("kit/pieces-large", Pieces, width: LargeWidth, height: LargeHeight),
        Page.Scene("kit/list", () => Shop(UiCamera.Create("Canvas"))),
        Page.Scene("kit/popup", Prize, steps: 45),
        Page.Scene("kit/text", Texts, width: LargeWidth, height: LargeHeight),
        new("kit/text-system-fonts", studio =>
        {
            // Must come before Texts(), so that the labels are created with this engine in place.
            // It takes its fonts from the data folder, and 60 steps run before the picture is
            // taken.
            Host.Provide<ITypeEngine>(new HarfBuzzTypeEngine(fontFolder: Host.DataFolder));
            Texts();
            return studio.Step(60).Snap();
        }),
    ];

    static void Pieces()
    {
        var screen = Kit.Screen(UiCamera.Create("Canvas"), "Pieces", "The Kit");
        var (coins, tokens) = Kit.Balances(screen);
        (coins.Amount.Text, tokens.Amount.Text) = ("128450", "36");

        // Columns stand 340 apart and the buttons are 320 wide, which leaves 20 between
        // neighbours; a wider button would close that gap.
        Kit.Button(screen, "Play", -340, 510, Tone.Go, 320, icon: "play");
        Kit.Button(screen, "2500", 0, 510, Tone.Buy, 320, icon: "coin");
        Kit.Button(screen, "Quit", 340, 510, Tone.Close, 320);
        Kit.Button(screen, "Missions", -340, 355, Tone.Blue, 320);
        Kit.Button(screen, "Free", 0, 355, Tone.Violet, 320, icon: "video");
        Kit.Button(screen, "Locked", 340, 355, Tone.Go, 320, icon: "lock").Interactive = false;

        var row = Kit.Row(screen, 0, 200, 143);
        foreach (var icon in (string[])["home", "gear", "pause", "next", "plus", "minus"]) Kit.IconButton(row, icon);
        // The star button is the badge's parent, so 46, 52 is an offset from that button and the
        // badge follows it when the row is laid out.
        Kit.Badge(Kit.IconButton(row, "star", tone: Tone.Violet), "3", 46, 52);

        var panel = Kit.Panel(screen, 0, -215, Kit.ContentWidth, 660);
        Kit.Toggle(panel, -340, 220, true);
        Kit.Toggle(panel, -120, 220);
        Kit.TickBox(panel, 80, 220, true);
        Kit.TickBox(panel, 210, 220);
        Kit.Portrait(panel, "star", 370, 220);
        // The caption and the bar's value are entered separately: 0.7 and "7 / 10" agree because
        // both were typed so, and must be changed together.
        Kit.Text(Kit.ProgressBar(panel, -225, 100, 430, value: 0.7f), "7 / 10", 0, 1, 36);
        Kit.ProgressBar(panel, 225, 100, 430, tone: Tone.Buy, value: 0.25f);
        Kit.Input(panel, "Type here", 0, -15, 880);
        var icons = Kit.Row(Kit.Well(panel, 0, -180, 880, 160), 0, 0, 120);
        foreach (var icon in (string[])["coin", "token", "star", "star_empty", "lock", "video", "tick"]) Kit.Icon(icons, icon);

        Kit.Text(Kit.Bubble(screen, -290, -660, 420, 170, -80), "Run, Torvik!", 0, 4, 52, 360, Lettering.Ink);
        Kit.Text(screen, "48,210", -290, -850, 110, 420, Lettering.Gold);
        var card = Kit.Card(screen, 230, -740, 540, 330, golden: true);
        // The second coin icon becomes a dial: a clockwise fill with the amount 0.8 shows four
        // fifths of it.
        var timer = Kit.Icon(card, "coin", -130, 0, 200);
        (timer.Fill, timer.FillAmount) = (SpriteFill.Clockwise, 0.8f);
        Kit.IconButton(card, "video", 130, 20, Tone.Go, 160, "Watch");
        Kit.Badge(card, "New", 190, 160, 140);
    }

    static void Shop(SceneObject canvas)
    {
        var screen = Kit.Screen(canvas, "Shop", "Store");
        Kit.Balances(screen);
        var tabs = Kit.Row(screen, 0, 535, 335);
        // Exactly one tab is selected, by comparing names, so renaming "Boosters" in the array
        // alone would leave none selected.
        foreach (var name in (string[])["Coins", "Boosters", "Upgrades"]) Kit.Tab(tabs, name, selected: name == "Boosters");

        // The list is 1350 high inside a well of 1370, which leaves 10 above and below. Twenty
        // cells of 236 need 4720, so fewer than six cards are in view and the list has to scroll.
        var list = Kit.List(Kit.Well(screen, 0, -235, Kit.ContentWidth, 1370), 0, 0, Kit.ContentWidth, 1350, cellHeight: 236);
        for (var number = 1; number <= 20; number++)
        {
            var card = Kit.Card(list);
            // The plate is the icon's parent, so the icon is centred on it. Even numbers get a
            // star and odd ones a token, so neighbouring cards differ.
            Kit.Icon(Kit.Plate(card, KitColors.Token.Lighter(0.5f), -360, 8, 160, 160),
                number % 2 == 0 ? "star" : "token", size: 130);
            Kit.Text(card, $"Booster {number}", -255, 50, 52, 400, Lettering.Ink, TextAlign.Left);
            Kit.Text(card, "Lasts longer with every level you buy", -255, -25, 36, 400, Lettering.Body, TextAlign.Left, lines: 2);
            // Prices rise by 250 a card, from 250 to 5000, which tries the button with captions of
            // three and four digits.
            Kit.Button(card, $"{number * 250}", 305, 2, Tone.Buy, 280, 124, "coin");
        }
    }

    static void Prize()
    {
        var canvas = UiCamera.Create("Canvas");
        // The shop is built first so that the popup, added to the same canvas afterwards, has a
        // filled screen behind it.
        Shop(canvas);
        var popup = Kit.Popup(canvas, "Prize", "Level Up!", 1000);
        Kit.Rays(popup, 0, 130);
        // Add returns the new component, so .Object leads back to the scene object that Kit.Model
        // expects. The tween ends at 360 degrees, the same pose as 0, so the loop has no visible
        // jump.
        Kit.Model(popup, new SceneObject("Coin").Add(new MeshRenderer { Mesh = ProvingStreet.Coin() }).Object, 0, 130, 380)
            .Add(new TweenRotation { To = new Vector3(0, 360, 0), Duration = 8, Style = TweenStyle.Loop });
        Kit.Text(Kit.Card(popup, 0, -90, 420, 150), "+1,500", 0, 6, 84, 380, Lettering.Gold).Popping();
        Kit.Text(popup, "Your score multiplier is now x4", 0, -220, 42, style: Lettering.Light);
        Kit.Button(popup, "Collect", 0, popup.ButtonY).Pulsing();
        // Closing hides the popup's object and does not destroy it, so the shop behind it stays as
        // it was.
        popup.Close.Does(() => popup.Object.SetActive(false));
        Kit.Confetti(popup, 0, 130);
    }

    static void Texts()
    {
        // Mixes Devanagari conjuncts and vowel signs with Latin letters and digits, so one string
        // tries shaping, font fallback and line breaking together.
        const string Sentence = "मिशन पूरा करें और शक्ति बढ़ाएँ। आपकी स्थिति: सिक्के 120 Coins, श्रेणी द्वितीय।";
        var screen = Kit.Screen(UiCamera.Create("Canvas"), "Texts", "मिशन की स्थिति");
        Kit.Text(screen, "मिशन शक्ति स्थिति", 0, 500, 120, 1000);
        Kit.Text(screen, "सिक्के 120 Coins", 0, 340, 110, 1000, Lettering.Gold);
        // The same sentence at the same size goes into two boxes: three lines of 920 here, two
        // lines of 420 below. The second has less than a third of the room, which shows how text
        // that does not fit is handled.
        Kit.Text(Kit.Card(screen, 0, 110, 1000, 260), Sentence, 0, 6, 56, 920, Lettering.Body, lines: 3);
        Kit.Text(Kit.Card(screen, -260, -150, 480, 220), Sentence, 0, 6, 56, 420, Lettering.Ink, lines: 2);
        Kit.Button(screen, "खेलना जारी रखें", 260, -150, width: 480);
        // Covers icon tags and colours of six and of eight hex digits; [-] ends a colour.
        Kit.Text(screen, "Win [icon=coin] [FFC928]500[-] or [icon=token] [35D6FFFF]5[-]", 0, -350, 72, 1000);
        // Four hex digits match neither colour length used above, and the last bracket is not
        // closed. The words themselves say what to look for: the bad markup stays readable as
        // text.
        Kit.Text(screen, "Broken [FFC9]markup[-] stays [", 0, -460, 56, 1000);
        Kit.Paragraph(Kit.Card(screen, 0, -730, 1000, 360),
            "A paragraph grows downwards as far as it needs, and may hold [url=https://example.org][2F4FC4]a link[-][/url].\n\n"
            + "The quick brown fox jumps over the lazy dog: 0123456789.", 140, 900);
    }
}
