/*
 * Builds the agreement screens in two forms: AddAgreement makes the first launch's board, with a
 * tick box and a window for each of four documents, and AddInGame makes a panel whose links share
 * a single window of three pages. AddText gives a page its scroller and an empty paragraph, and
 * the LegalText beside it gets the label and the document's name. AddBoard is also the base of the
 * age question. The in-game manager is reached through LegalAgreementManager.instance.
 */
namespace Torvik.Content;

/// <summary>The screens that show the agreements, whose texts are the files of "resources/Legal".</summary>
static class LegalScreens
{
    const float WindowHeight = 1500;

    /// <summary>A board under the title picture's logo, covering whatever lies beneath.</summary>
    public static Sprite AddBoard(SceneObject sheet, string title)
    {
        // Order counts: the picture goes to the back, the blocker over it to stop input to what
        // lies beneath, and the board on top, where it can still be pressed.
        TitleScreen.AddPicture(sheet);
        Kit.Blocker(sheet);
        var board = Kit.Panel(sheet, 0, -335, 940, 1110);
        Kit.Ribbon(board, title, 0, 540);
        return board;
    }

    /// <summary>The first launch's legal screen.</summary>
    public static void AddAgreement(SceneObject canvas)
    {
        var sheet = Kit.Sheet(canvas, "Legal screen");
        var board = AddBoard(sheet, StartUpTexts.Get("Legal_Title"));
        Kit.Text(board, StartUpTexts.Get("Legal_Intro"), 0, 365, 44, 800, lines: 2);

        var box = Kit.Image(board, "field", -350, -225, 110, 110);
        var tick = Kit.Icon(box, "tick", 8, 8, 120);
        Kit.Text(board, StartUpTexts.Get("Legal_Tick"), -270, -225, 42, 670, Lettering.Light, TextAlign.Left, lines: 2);
        var accept = Kit.Button(board, StartUpTexts.Get("Legal_Accept"), 0, -420, width: 520).Named("Accept");

        var agreement = canvas.Add(new LicenseAgreement
        {
            AcceptBtn = accept,
            TickMark = tick.Object,
            LicenseAgreementPanel = board.Object,
            PpDescribe = AddWindow(canvas, "Privacy"),
            TermsConditions = AddWindow(canvas, "Terms"),
            Eula = AddWindow(canvas, "Licence"),
            DisclaimerDescribe = AddWindow(canvas, "Disclaimer"),
        });
        accept.Does(agreement.OnEulaAccept);
        // The area runs from -410 to 410, over the box and its text, so a tap on the words counts
        // as well.
        Kit.TapArea(board, "Tick box", 0, -225, 820, 130).Does(agreement.OnCheckBoxTapped);

        // Two columns of 420 hold buttons 400 wide, so the four links below form two rows.
        var links = Kit.Cells(board, 0, 90, 420, 170, columns: 2);
        Link("Privacy", agreement.PpDescribe, agreement.TogglePpWindow);
        Link("Terms", agreement.TermsConditions, agreement.ToggleTCWindow);
        Link("Licence", agreement.Eula, agreement.ToggleEulaWindow);
        Link("Disclaimer", agreement.DisclaimerDescribe, agreement.ToggleDisclaimerWindow);

        // One toggle serves both ends: the link opens the window and the window's OK closes it.
        void Link(string document, SceneObject window, Action toggle)
        {
            Kit.Button(links, StartUpTexts.Get($"Legal_{document}"), tone: Tone.Violet, width: 400, icon: "settings_page")
                .Named(document).Does(toggle);
            // The window is already hidden, so inactive children have to be searched as well.
            // First throws if no button is named OK, so the name given in AddWindow must not
            // change.
            window.GetAllInChildren<Button>(includeInactive: true).First(button => button.Name == "OK").Does(toggle);
        }
    }

    /// <summary>The game scene's legal panel and its popup, which the about screen opens too.</summary>
    public static void AddInGame(GameSet set)
    {
        var panel = Kit.Popup(set.Canvas, "Legal panel", "", 960, close: false);
        panel.Title.Says("Legal_Title");
        panel.Object.Add(new GUIClickEventReceiver { clickType = ClickType.OnClick_EulaMenuBack });
        panel.Object.Add(new BackAction());
        Kit.Text(panel, "", 0, 320, 44, 800, lines: 2).Says("Legal_Intro");
        Kit.Button(panel, "Accept", 0, panel.ButtonY).Says("Legal_Accept").Clicks(ClickType.OnClick_Accept);
        var (privacy, terms, licence) = AddLinks(Kit.Column(panel, 0, -10, 160), 560, "settings_page");

        var window = Kit.Popup(set.Canvas, "Agreement", "", WindowHeight, close: false);
        Kit.Card(window, 0, 70, 820, 1150);
        // The order privacy, terms, licence is relied on below, where the pages are picked by
        // index.
        KitScroller[] pages = [AddText(window, "Privacy"), AddText(window, "Terms"), AddText(window, "Licence")];
        // The pages lie in the same place, so they start hidden and none covers another.
        foreach (var page in pages) page.Object.Hidden();
        window.Object.Hidden().Add(new PopUp_Eula
        {
            Ok_btn = Kit.Button(window, "OK", 0, window.ButtonY).Says("OK").OnBackKey().Clicks(ClickType.OnClick_EulaOkBtn),
            privacyButtons = WebLink(pages[0], WebPages.Privacy),
            termsButtons = WebLink(pages[1], WebPages.Terms),
            Header = window.Title,
            privacyHolder = pages[0].Object,
            termsHolder = pages[1].Object,
            eulaHolder = pages[2].Object,
            Eula_scroller = [.. pages.Select(page => page.View)],
        });

        // The panel is never woken unless it is needed, but the about screen's links go through it.
        LegalAgreementManager.instance = panel.Object.Hidden().Add(new LegalAgreementManager
        {
            privacy_btn = privacy,
            terms_btn = terms,
            eula_btn = licence,
            privacyContainer = pages[0].Object,
            termsContainer = pages[1].Object,
            eulaContainer = pages[2].Object,
            popup_Eula = window.Object,
        });
    }

    /// <summary>
    /// The links enter the grid in the order of the tuple, since its items are evaluated from left
    /// to right.
    /// </summary>
    public static (GUIClickEventReceiver Privacy, GUIClickEventReceiver Terms, GUIClickEventReceiver Licence) AddLinks(
        Grid grid, float width, string? icon = null)
    {
        return (Link("Privacy", ClickType.OnClick_Privacy), Link("Terms", ClickType.OnClick_TermsAndConditions),
            Link("Licence", ClickType.OnClick_Eula));

        GUIClickEventReceiver Link(string document, ClickType action) =>
            Kit.Button(grid, document, tone: Tone.Violet, width: width, height: 124, icon: icon).Says($"Legal_{document}").Clicks(action);
    }

    /// <summary>
    /// Gives an empty array, not null, when no address is set. The button goes on the page's
    /// object, so it is hidden along with the page.
    /// </summary>
    static GUIClickEventReceiver[] WebLink(KitScroller page, string address) =>
        WebPages.IsSet(address) ? [Kit.IconButton(page.Object, "settings_language", 310, -470).Clicks(ClickType.NONE)] : [];

    static SceneObject AddWindow(SceneObject canvas, string document)
    {
        var window = Kit.Popup(canvas, document + " window", StartUpTexts.Get($"Legal_{document}"), WindowHeight, close: false);
        // The card and window have the sizes used in AddInGame, and should keep them, since
        // AddText places the text by fixed numbers for both.
        Kit.Card(window, 0, 70, 820, 1150);
        AddText(window, document);
        Kit.Button(window, StartUpTexts.Get("OK"), 0, window.ButtonY).Named("OK");
        return window.Object.Hidden();
    }

    static KitScroller AddText(KitPopup window, string document)
    {
        var scroller = Kit.Scroller(window, 0, 76, 790, 1090);
        var text = Kit.Paragraph(scroller, "", -10, 710, 40);
        text.Object.Add(new LegalText { label = text, document = document });
        return scroller;
    }
}
