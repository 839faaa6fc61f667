/*
 * Builds the settings screen and then calls the builders of the screens around it. AddSettings
 * makes the visible controls first, hands them to a SettingsEventReceiver, and only then ties
 * their events to that receiver's methods, so the order of its steps matters. Language takes a
 * second path: LanguageChoice, a component on the same screen, recolours the two language buttons
 * and sets the texts again when the screen is enabled or a language button is pressed. The
 * finished screen stays hidden and is kept in set.Gui.settingsPanel.
 */
namespace Torvik.Content;

/// <summary>The settings screen, and with it every screen that it leads to.</summary>
public static class SettingsScreens
{
    const float RowWidth = 940;

    public static void Add(GameSet set)
    {
        AddSettings(set);
        AboutScreens.AddAbout(set);
        AboutScreens.AddCredits(set);
        ProfileScreen.Add(set);
        OpinionPopups.Add(set);
        LegalScreens.AddInGame(set);
    }

    /// <summary>The two tabs that the settings and the about screen share.</summary>
    internal static (Button Settings, Button About) AddTabs(KitScreen screen, bool onAbout) =>
        (Kit.Tab(screen, "Settings", -240, 525, 460, selected: !onAbout), Kit.Tab(screen, "About", 240, 525, 460, selected: onAbout));

    static void AddSettings(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Settings screen", "Settings");
        screen.Title.Says("Settings");
        screen.Back.Clicks(ClickType.BackFromSettings);
        var tabs = AddTabs(screen, onAbout: false);
        tabs.Settings.Says("Settings");

        var music = Kit.Toggle(AddRow(screen, "settings_music", "Settings_Music", 345), 330, 6).Named("Music");
        var sounds = Kit.Toggle(AddRow(screen, "settings_sound", "Settings_Sound", 155), 330, 6).Named("Sounds");
        var languages = AddRow(screen, "settings_language", "Settings_Language", -35);
        // English spans -35 to 205 and Hindi 215 to 435 of a card that ends at 470. Both start
        // muted, and LanguageChoice lights one of them.
        var english = Kit.Button(languages, "English", 85, 4, Tone.Muted, 240, 116);
        var hindi = Kit.Button(languages, "Hindi", 325, 4, Tone.Muted, 220, 116);

        var social = Kit.Group(screen, "Social buttons");
        Kit.Button(social, "Profile", -240, -390, Tone.Buy, 460, icon: "settings_face").Says("Settings_Profile").Clicks(ClickType.Stats);
        var games = Kit.Button(social, "Game services", 240, -390, Tone.Go, 460, icon: "settings_games").Says("Settings_Games");
        games.Clicks(ClickType.GPGSPanelOpen);
        var logIn = Kit.Button(social, "Log in", 0, -550, Tone.Blue, RowWidth);
        var credits = Kit.Button(screen, "Credits", 0, -230, Tone.Violet, RowWidth);
        credits.Clicks(ClickType.Credits);
        Kit.Text(screen, "", 0, -700, 38, RowWidth).Says("Settings_Keys");

        // The screen keeps these out of sight; the player picks a language with the two buttons above.
        var unseen = Kit.Group(screen, "Unseen");
        unseen.Transform.LocalScale = Vector3.Zero;
        var settings = screen.Object.Hidden().Add(new SettingsEventReceiver
        {
            musicToggleButton = music,
            sfxToggleButton = sounds,
            tutorialToggleButton = Kit.Toggle(unseen),
            cheatOn = Kit.Toggle(unseen),
            englishLanguage = Kit.Toggle(unseen),
            arabicLanguage = Kit.Toggle(unseen),
            kurdishLanguage = Kit.Toggle(unseen),
            Level_Cheat = Kit.Group(unseen, "Level cheat"),
            Settings_Label = Paired(screen.Title, "Settings"),
            about_Label = Paired(tabs.About.Caption(), "About_Title"),
            credit_Label = Paired(credits.Caption(), "Credits_Title"),
            ArabicLabel = Paired(hindi.Caption(), "Settings_Hindi"),
            fb_Label = logIn.Caption(),
            socialButtons = social,
            facebookButton = logIn.Object,
            GPGSButton = games.Object,
            backbutton = screen.Back.Object,
            About_btn = tabs.About.Clicks(ClickType.About),
            Settings_btn = tabs.Settings.Clicks(ClickType.Settings),
        });
        // The event's value is dropped, so the receiver learns only that the toggle changed. These
        // lines need the receiver, which needs the toggles, hence their place after both.
        music.Changed += _ => settings.SetMusicSelection();
        sounds.Changed += _ => settings.SetSFXSelection();
        settings.tutorialToggleButton.Changed += _ => settings.SetTutorialSelection();
        logIn.Does(settings.SetFacebookSelection);

        var choice = screen.Object.Add(new LanguageChoice { english = english, hindi = hindi });
        // Refresh reads Globals.IsSecondLanguage, so it is attached after the method that sets the
        // language; the reverse order would light the button of the old one.
        english.Does(settings.SetEnglishLanguage).Does(choice.Refresh);
        hindi.Does(settings.SetHindiLanguage).Does(choice.Refresh);
        set.Gui.settingsPanel = screen.Object;
    }

    /// <summary>
    /// Returns the card so that the caller can place controls in the card's own coordinates. The
    /// caption starts at -300 and is 255 wide, so it ends at -45, just short of the English button.
    /// </summary>
    static Sprite AddRow(KitScreen screen, string icon, string textId, float y)
    {
        var card = Kit.Card(screen, 0, y, RowWidth, 176);
        Kit.Icon(card, icon, -380, 6);
        Kit.Text(card, "", -300, 6, 56, 255, Lettering.Ink, TextAlign.Left).Says(textId);
        return card;
    }

    /// <summary>
    /// Attaches the strings of both languages, looked up once at build time, and returns the same
    /// label so that the call fits inside an initializer.
    /// </summary>
    static Label Paired(Label label, string textId)
    {
        label.Object.Add(new FixGUITextCS
        {
            English_Text = StartUpTexts.Get(textId, hindi: false),
            Arabic_text = StartUpTexts.Get(textId, hindi: true),
        });
        return label;
    }

    /// <summary>Lights the button of the player's language, and puts the whole screen into it without reopening it.</summary>
    sealed class LanguageChoice : Component
    {
        public required Button english, hindi;

        /// <summary>
        /// Covers a language changed while the screen was closed, when the handlers of the two
        /// buttons would not have run.
        /// </summary>
        protected override void OnEnable() => Refresh();

        public void Refresh()
        {
            english.NormalSprite = Globals.IsSecondLanguage ? "button_muted" : "button_go";
            hindi.NormalSprite = Globals.IsSecondLanguage ? "button_go" : "button_muted";
            foreach (var label in Object.GetAllInChildren<Fix3dTextCS>())
            {
                // Labels without a positive Eng_fontsize keep their text; the others are set again
                // from their own LabelID.
                if (label.Eng_fontsize > 0) label.TextFixer(label.LabelID);
            }
        }
    }
}
