/*
 * Builds the three full screens and the popup that mark a new level or badge, and stores them on
 * set.Gui. Shield, Prize and Stars are shared pieces that MissionBoard uses too, while Prizes and
 * MainButton serve only the views here. Labels that change reach other code in two ways: some are
 * given to the attached component, others are stored on set.Gui, so look in both places before
 * moving one.
 */
namespace Torvik.Content;

/// <summary>The screens of a new level: its popup, its reward, its announcement and its badge.</summary>
static class LevelScreens
{
    const float ButtonY = -760;

    public static void Add(GameSet set)
    {
        AddReward(set);
        AddAnnouncement(set);
        AddBadge(set);
        AddPopup(set);
    }

    /// <summary>A level's emblem; returns the label of its number.</summary>
    public static Label Shield(KitParent parent, float x, float y, float size)
    {
        // Text sizes and offsets are fractions of the emblem's size, so it can be drawn at any
        // scale: at 480 the number is 201 high and the caption 81, the fractions being cut off.
        var shield = Kit.Icon(parent, "level_shield", x, y, size);
        Kit.Text(shield, "", 0, size * 0.21f, (int)(size * 0.17f), size * 0.6f).Says("Popup_Level");
        return Kit.Text(shield, "", 0, -size * 0.06f, (int)(size * 0.42f), size * 0.56f, Lettering.Gold);
    }

    /// <summary>Something that a level-up brings; returns the label of its amount.</summary>
    public static Label Prize(KitParent parent, string icon, float x, float y, float scale = 1)
    {
        var pill = Kit.Balance(parent, icon, x, y, 260, plus: false);
        pill.Object.Transform.LocalScale = new Vector3(scale);
        return pill.Amount;
    }

    /// <summary>The two rows that <see cref="StarGrid"/> fills.</summary>
    public static Grid Stars(KitParent parent, float x, float y, float scale)
    {
        var grid = Kit.Column(parent, x, y, 165);
        grid.Transform.LocalScale = new Vector3(scale);
        for (int line = 0; line < 2; line++)
        {
            var row = Kit.Row(grid, 0, 0, 175);
            // The value grows by 0.1 along a row and by 0.3 from row to row, so the stars pop in
            // one after another: the first row starts at 0.15 and the second at 0.45. The second
            // row follows on evenly only while PerRow is 3.
            for (int i = 0; i < StarGrid.PerRow; i++) Kit.Icon(row, StarGrid.Empty).Popping(0.15f + 0.3f * line + 0.1f * i);
        }

        return grid;
    }

    static void AddReward(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Level-up screen", "Level up", back: false);
        set.Gui.levelUpPanel = screen.Object;
        Kit.Rays(screen, 0, 330, 1000);
        var level = Shield(screen, 0, 330, 480);
        Kit.Confetti(screen, 0, 300);
        set.Gui.levelUpStars = Stars(screen, 0, -80, 0.9f);
        (set.Gui.levelUpRewardAmount, var multiplier) = Prizes(screen, -440, 480);
        // The bonus label is not passed here, since it was stored on set.Gui above; the panel gets
        // only the level and the multiplier.
        screen.Object.Add(new LevelUpPanel
        {
            Collectbtn = MainButton(screen, "Collect").Clicks(default),
            _Level = level,
            _ScoreMultiplier = multiplier,
        });
    }

    static void AddAnnouncement(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Next level screen", "Level_Next", back: false);
        set.Gui.nextLevelPanel = screen.Object;
        set.Gui.levelNextScore = Kit.Balance(screen.Object, "coin", 0, Kit.TopBarY, 400, plus: false).Amount;
        Kit.Rays(screen, 0, 280, 800);
        Kit.Icon(screen, "missions", 0, 280, 360).Bobbing();
        set.Gui.levelNextCurrentLevel = Kit.Text(screen, "", 0, -40, 130, 900, Lettering.Gold);
        set.Gui.levelNextStars = Stars(screen, 0, -340, 1);
        // This panel is given nothing but its button; the score, level and stars are reached
        // through set.Gui.
        screen.Object.Add(new NextLevelPanel { NextLevel = MainButton(screen, "Continue").Clicks(default) });
    }

    static void AddBadge(GameSet set)
    {
        var screen = MissionScreens.Screen(set, "Badge screen", "Badge_Title", back: false);
        set.Gui.BadgePanel = screen.Object;
        Kit.Rays(screen, 0, 220, 1000);
        // Made with no picture of its own; BadgeDisplay holds the sprite, the title and the
        // description, which all start empty.
        var medal = Kit.Icon(screen, "", 0, 220, 520).Popping(0.1f);
        Kit.Icon(medal, "star", 0, 46, 220);
        screen.Object.Add(new BadgeDisplay
        {
            medal = medal,
            title = Kit.Text(screen, "", 0, -160, 96, 960, Lettering.Gold),
            description = Kit.Text(screen, "", 0, -275, 52, 900),
        });
        Kit.Icon(screen, "star", 0, 264, 220).Popping(0.25f);
        Kit.Confetti(screen, 0, 220);
        // Share and Continue carry their own ClickType, because BadgeDisplay is given no button,
        // unlike LevelUpPanel and NextLevelPanel.
        var share = Kit.Button(screen, "Share", 0, -540, Tone.Blue, icon: "share").Says("Share");
        share.Clicks(ClickType.badgeShare).Object.Add(new AdultsOnly());
        MainButton(screen, "Continue").Clicks(ClickType.BadgeUnlockNext);
    }

    static void AddPopup(GameSet set)
    {
        var popup = MissionScreens.Popup(set, "Level-up popup", "Level up", 1060, close: false);
        set.Gui.LevelUpPopup = popup.Object;
        Kit.Rays(popup, 0, 230, 560);
        var level = Shield(popup, 0, 230, 340);
        var (bonus, multiplier) = Prizes(popup, -130, 400);
        var announcement = popup.Object.Add(new LevelUpPopup { CurrentLevel = level, ScoreMultiplier = multiplier, RewardAmount = bonus });
        // Needs the announcement to exist first, as its method is the handler. It also answers the
        // back key, the popup having no close button.
        Kit.Button(popup, "Continue", 0, popup.ButtonY, width: 520).Says("Continue").OnBackKey().Does(announcement.OnClickContinue);
    }

    static (Label Bonus, Label Multiplier) Prizes(KitParent parent, float y, float width)
    {
        // Side -1 is the left card and 1 the right. Each centre lies width / 2 + 10 from the
        // middle, which leaves a gap of 20: at a width of 480 the cards stand at -250 and 250.
        return (Card(-1, "bag", "Level_Bonus"), Card(1, "level_multiplier", "Level_Multiplier"));

        Label Card(int side, string icon, string captionId)
        {
            var card = Kit.Card(parent, side * (width / 2 + 10), y, width, 260, golden: true);
            Kit.Text(card, "", 0, 76, 42, width - 60, Lettering.Ink).Says(captionId);
            Kit.Icon(card, icon, -width / 2 + 100, -24, 136);
            // The label is centred at 68 and is 210 narrower than the card, so its left edge stays
            // 5 units clear of the icon at any width. At 480 the icon ends at -72 and the label
            // starts at -67.
            return Kit.Text(card, "", 68, -24, 92, width - 210, Lettering.Gold);
        }
    }

    /// <summary>
    /// Takes the back key because the screens that use it are built without a back button, so a
    /// screen should have just one.
    /// </summary>
    static Button MainButton(KitScreen screen, string textId) =>
        Kit.Button(screen, textId, 0, ButtonY, Tone.Go, 600, 190).Says(textId).Pulsing().OnBackKey();
}
