/*
 * Builds the main menu's sheet, leaves it hidden and stores it on the set's Gui for other code to
 * reach. Add places two side columns and a bottom row through Side and Bottom, which turn a slot
 * number into canvas coordinates and share Captioned for the button itself. Buttons with a fixed
 * destination get their ClickType on the spot; those that the menu's logic handles take the
 * default click and go to a MainMenuPanel at the end. The controls that this panel uses more than
 * once, such as the heroes button and the free offer, are made before it.
 */
namespace Torvik.Content;

/// <summary>The main menu. It keeps to the edges, so that the hero stands free in the middle.</summary>
public static class MenuScreen
{
    /// <summary>
    /// A side button's height is SideTop - row * SideStep, so row 0 lies at 330 and row 4 at -530.
    /// The sign of side mirrors SideX.
    /// </summary>
    const float SideX = 425, SideSize = 150, SideTop = 330, SideStep = 215;
    const float BottomY = -800, BottomSize = 190;

    public static void Add(GameSet set)
    {
        var menu = set.Gui.mainMenuPanel = Kit.Sheet(set.Canvas, "Main menu").Hidden();
        set.Gui.mainMenuLeftPanel = Kit.Group(set.Canvas, "Menu drawer").Hidden();
        MainScreens.TakesBackKey(menu);
        MainScreens.Balances(menu, ClickType.Store);
        Kit.Image(menu, "logo", 0, 610, 640, 400).KeepAspect = true;

        Side(menu, "trophy", "Menu_Awards", -1, 2).Clicks(ClickType.Achievements);
        Side(menu, "podium", "Menu_Ranks", -1, 3).Clicks(ClickType.Leaderboards);
        Side(menu, "social_medal_gold", "Weekly", -1, 4).Clicks(ClickType.WeeklyChallengeFacebookPopup).Object.Add(new AdultsOnly());
        // Stands beside the missions button, which holds row 0 on the left: -425 + 140 puts it at
        // x = -285 on the same height.
        Kit.IconButton(menu, "info", -SideX + 140, SideTop, Tone.Blue, 110).Named("Mission help").Clicks(ClickType.Missions);
        RewardButtons.FreeBox(Side(menu, "", "Box_Button", 1, 0));
        RewardButtons.Spin(Side(menu, "wheel", "Menu_Spin", 1, 1));
        Side(menu, "shop_coinmagnet", "Store_Upgrades", 1, 4).Clicks(ClickType.Upgrades);
        // Fills row 3 of the right column, at 330 - 3 * 215 = -315. A portrait does not come from
        // Side, so the slot is worked out here from the same constants.
        var moreGames = Kit.Portrait(menu, "star", SideX, SideTop - 3 * SideStep, SideSize).Named("More games");
        Kit.Clickable(moreGames).Clicks(ClickType.OnClickMoreGames);

        var heroes = Bottom(menu, "heroes", "Heroes", 0, Tone.Blue);
        var free = Side(menu, "", "Free", 1, 2);
        var offer = Kit.Group(free, "Offer", 0, 14);
        // The three rewards lie on one spot of the offer. The panel gets the object and the
        // caption of each, so that it can show one without the others.
        var (coins, tokens, cap) = (Reward(offer, "coin"), Reward(offer, "token"), Reward(offer, ""));
        Kit.Icon(free, "video", -62, 66, 64);

        menu.Add(new MainMenuPanel
        {
            Play = Kit.Button(menu, "Play", 0, -555, Tone.Go, 600, 210, "play").Says("Play").Pulsing().Clicks(default),
            SettingsButton = Kit.IconButton(menu, "gear", -438, Kit.TopBarY - 4).Named("Settings").WithLabelArt().Clicks(default),
            StoreButton = Bottom(menu, "cart", "Store", -1, Tone.Buy).WithLabelArt().Clicks(default),
            Character_Selection = heroes.WithLabelArt().Clicks(default),
            Profile = Bottom(menu, "Hoverboard", "Gear", 1, Tone.Blue).WithLabelArt().Clicks(default),
            Missions = Side(menu, "missions", "Missions", -1, 0).Clicks(default),
            DailyChallenge = Side(menu, "calendar", "Menu_Daily", -1, 1).Clicks(default),
            unseendrewardlabel = Kit.Badge(heroes, "0", 80, 84).Caption(),
            BrevoLogo = Kit.Icon(menu, "logo", 0, 540, 900).Bobbing(10).Object,
            FTUEtext = FirstRunText(menu),
            MoreGamesButton = moreGames,
            UICamera = set.Canvas.Require<UiCamera>(),
            FreeCoins = free.WithLabelArt().Clicks(default),
            MystryBox = offer,
            FreeCoins_RwdCoins = coins.Object,
            FreeCoins_CoinsLabel = coins.Caption(),
            FreeCoins_RwdReviveTokens = tokens.Object,
            FreeCoins_ReviveTokenLabel = tokens.Caption(),
            FreeCoins_RwdCap = cap.Object,
            FreeCoins_CapLabel = cap.Caption(),
            FreeCoins_MilataryCap = Cap(cap, "cap_army"),
            FreeCoins_NavyCap = Cap(cap, "cap_navy"),
            FreeCoins_AirforceCap = Cap(cap, "cap_airforce"),
        });
    }

    static Button Side(SceneObject menu, string icon, string textId, int side, int row) =>
        Captioned(menu, icon, textId, side * SideX, SideTop - row * SideStep, side < 0 ? Tone.Blue : Tone.Violet, SideSize);

    static Button Bottom(SceneObject menu, string icon, string textId, int column, Tone tone) =>
        Captioned(menu, icon, textId, column * 280, BottomY, tone, BottomSize);

    static Button Captioned(SceneObject menu, string icon, string textId, float x, float y, Tone tone, float size)
    {
        var button = Kit.IconButton(menu, icon, x, y, tone, size, textId).Says(textId);
        // Relies on the icon being the button's first child; a child put in front of it would be
        // resized instead. A 150 button gets a 108 icon.
        button.Transform.GetChild(0).Require<Sprite>().Size = new Vector2(size * 0.72f);
        return button;
    }

    static Sprite Reward(SceneObject offer, string icon)
    {
        var picture = Kit.Icon(offer, icon, 0, 0, 96);
        Kit.Text(picture, "", 62, -30, 40, 120, align: TextAlign.Right).Depth = 1;
        return picture;
    }

    static SceneObject Cap(Sprite display, string icon) => Kit.Icon(display, icon, 0, 0, 104).Object;

    static SceneObject FirstRunText(SceneObject menu)
    {
        // Shares the bottom row's band (-805 against -800), so while this card shows it lies over
        // those buttons.
        var card = Kit.Card(menu, 0, -805, Kit.ContentWidth, 190);
        Kit.Text(card, "", 0, 6, 42, 920, Lettering.Ink, lines: 2).Says("Menu_FirstRun");
        return card.Object;
    }
}
