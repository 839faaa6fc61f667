/*
 * Builds the gear screen as four pages that share one stage area and one place for the button at
 * the foot. AddPage makes the shell of a page, then Uniform or Item fills it with a card per row,
 * both starting from Row. What belongs on the stage is a child of its row's highlight, so showing
 * a highlight changes the card and the stage together. Taps go to SpecialPowerUpPanel, which
 * receives the widgets in arrays ordered by row or by page; those orders have to stay in step.
 */
using static Torvik.Content.StoreKit;

namespace Torvik.Content;

/// <summary>Uniforms, boards and head starts: the highlighted one on a stage, the choice beneath, one button at the foot.</summary>
static class GearScreen
{
    /// <summary>
    /// Rows are 184 high at a step of 192, which leaves 8 between them. Four rows stand at -85,
    /// -277, -469 and -661 and end at -753, just above the select button, whose top edge is at
    /// -773.
    /// </summary>
    const float FeetY = 90, FirstRowY = -85, Step = 192, RowWidth = 1000, RowHeight = 184, NameX = -300, ButtonY = -848;
    const int Levels = 4;

    /// <summary>
    /// The index is both the row and the value of CharacterTypes, and the length decides how many
    /// uniforms are listed. A new entry must match the enum's order.
    /// </summary>
    static readonly string[] Caps = ["cap_police", "cap_army", "cap_navy", "cap_airforce"];

    /// <summary>One tab's content, with its select button and what replaces that for the item in use.</summary>
    sealed record Page(SceneObject Object, SceneObject Rows, Button Select, SceneObject Coin, SceneObject InUse);

    /// <summary>
    /// Read anew at each tap. The handlers are made before the panel is added, so a reference taken
    /// while building would be too early.
    /// </summary>
    static SpecialPowerUpPanel Gear => SpecialPowerUpPanel.instance;

    public static void Add(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Gear screen", "");
        set.Gui.specialPowerUpPanel = screen.Object.Hidden();
        screen.Title.Says("Gear");
        screen.Back.Clicks(ClickType.BackFromSpecialPowerUpPanel);
        var (coins, tokens) = MainScreens.Balances(screen.Object, ClickType.StoreFromCurrencyTab);
        Stage(screen, 0, FeetY, 480);

        // Uniforms are chosen by a call of their own; the other three pages pass nothing and share
        // SelectCurrentSP.
        var uniforms = AddPage(screen, "Uniforms", () => Gear.SelectCharacter());
        var (boards, starts, megas) = (AddPage(screen, "Boards"), AddPage(screen, "Head starts"), AddPage(screen, "Mega head starts"));
        // The captions, in-use marks and coins below are all made from this array, so one index
        // means the same page in each. It runs against the order of the tabs: 0 is the mega head
        // starts and 3 the uniforms.
        Page[] pages = [megas, starts, boards, uniforms];
        // One figure serves all the uniforms: it stands on the page, and each row is given the
        // same skin as its renderer, so a row dresses this model instead of bringing its own.
        var figure = new HeroFigure(0);
        Showcase.Hero(uniforms.Object, figure, 0, FeetY, 255);
        var items = new SpecialPowerUpData().data;
        screen.Object.Add(new SpecialPowerUpPanel
        {
            characterButton = Tab(screen, "Gear_Uniforms", 0).Does(() => Gear.EnableCharactersPanel()),
            hoverBoardButton = Tab(screen, "Gear_Boards", 1).Does(() => Gear.EnableHoverboardPanel()),
            headStartButton = Tab(screen, "Gear_Starts", 2).Does(() => Gear.EnableHeadStartPanel()),
            megaHeadStartButton = Tab(screen, "Gear_Mega", 3).Does(() => Gear.EnableMegaHeadStartPanel()),
            charactersPanel = uniforms.Object, hoverboardPanel = boards.Object,
            headStartPanel = starts.Object, megaHeadStartPanel = megas.Object,
            dragCharacters = uniforms.Rows, dragHoverBoard = boards.Rows, dragHeadStart = starts.Rows, dragMegaHeadStart = megas.Rows,
            selectButtonTexts = Array.ConvertAll(pages, page => page.Select.Caption()),
            selectedButtons = Array.ConvertAll(pages, page => page.InUse),
            uiCoins = Array.ConvertAll(pages, page => page.Coin),
            CurrentCoins = coins,
            CurrentPremiumCoins = tokens,
            textDefault = KitColors.SoftInk,
            charactersUI = [.. Caps.Select((_, row) => Uniform(uniforms, row, figure))],
            hoverBoardsUI = [.. items.hoverBoards.Select((item, row) => Item(boards, item, row))],
            headStartsUI = [.. items.headStarts.Select((item, row) => Item(starts, item, row))],
            megaHeadStartsUI = [.. items.megaHeadStarts.Select((item, row) => Item(megas, item, row))],
        });
    }

    static Page AddPage(KitScreen screen, string name, Action? select = null)
    {
        var page = Kit.Group(screen, name);
        var button = Kit.Button(page, "Select", 0, ButtonY, Tone.Go, 520, 150).Does(select ?? (() => Gear.SelectCurrentSP()));
        var inUse = InUse(page, "Popup_Store_Selected", ButtonY);
        // The coin sits inside the button and goes out of sight with it, while the in-use mark is
        // a sibling at the same height, able to stand in the button's place.
        return new(page, Kit.Group(page, "Rows"), button, Kit.Icon(button, "coin", -165, 12, 88).Object, inUse);
    }

    /// <summary>A card, and what shows only while it is highlighted.</summary>
    static (Sprite Card, SceneObject Highlight) Row(Page page, string name, int row)
    {
        var card = Kit.Card(page.Rows, 0, FirstRowY - row * Step, RowWidth, RowHeight).Named(name);
        // The row is a parameter, so each card's handler keeps its own number. It is the card's
        // index in the page's array, and that is what Highlight gets.
        Kit.Clickable(card).Does(() => Gear.Highlight(row));
        var highlight = Kit.Group(card, "Highlight");
        // Eight higher than the card, so 192 in all, the same as Step: the golden rim fills half
        // the gap above and half below without running over the neighbours.
        Kit.Card(highlight, 0, 0, RowWidth + 12, RowHeight + 8, golden: true);
        Kit.Plate(card, CoinTile, -398, 5, 150, 136);
        return (card, highlight);
    }

    /// <summary>
    /// Turns the stage's height into an offset from a row's card, since the highlight moves with
    /// the card. Row 0 gives 90 + 85 = 175 and row 3 gives 90 + 661 = 751; added to the card's own
    /// y, both come to 90.
    /// </summary>
    static float StageFrom(int row) => FeetY - (FirstRowY - row * Step);

    /// <summary>
    /// Tick and lock are both put here, one over the other, so a card should show one of them at
    /// most.
    /// </summary>
    static Sprite Corner(Sprite card, string icon) => Kit.Icon(card, icon, -458, 50, 72);

    /// <summary>
    /// Runs from -300 to 5, which keeps it clear of the level marks, whose cover begins at 15.
    /// </summary>
    static Label Name(Sprite card) => Kit.Text(card, "", NameX, 36, 50, 305, Lettering.Ink, TextAlign.Left);

    static Label Description(Sprite card) => Kit.Text(card, "", NameX, -28, 36, 470, Lettering.Body, TextAlign.Left);

    static CharactersUI Uniform(Page page, int row, HeroFigure figure)
    {
        var (card, highlight) = Row(page, ((CharacterTypes)row).ToString(), row);
        var bar = Kit.ProgressBar(highlight, 325, 4, 280, 68);
        // Lifted from the card to the stage, so the perk button and its note stand beside the
        // figure but appear and vanish with this row's highlight.
        var above = Kit.Group(highlight, "Perk", 0, StageFrom(row));
        var perk = Kit.IconButton(above, "shop_shield", -370, 190, Tone.Violet, 170).Does(() => Gear.OnTapPowerup());
        var note = Kit.Card(above, 345, 190, 320, 290);
        return new()
        {
            displayName = Name(card).Says($"Uniform_{(CharacterTypes)row}"),
            description = Description(card).Says(row == 0 ? "FREE CHARACTER" : "Gear_CollectCaps"),
            image = Kit.Icon(card, Caps[row], -398, 5, 128),
            selected = Corner(card, "tick"),
            locked = Corner(card, "lock"),
            progress = bar,
            progressLabel = Kit.Text(bar, "", 0, 1, 42, 240),
            renderer = [figure.Skin],
            powerupImage = perk.Transform.GetChild(0).Require<Sprite>(),
            powerupDesc = Kit.Text(note, "", 0, 6, 36, 270, Lettering.Ink, lines: 5),
            notification = note.Object,
        };
    }

    static SpecialPowerUpsUI Item(Page page, SpecialPowerUps item, int row)
    {
        var (card, highlight) = Row(page, item.name, row);
        // The same ride is made twice: a large swaying one in the highlight, which puts it on the
        // stage at 90 + 160 = 250 whatever the row, and a small still one in the card's tile.
        Showcase.Ride(highlight, item.powerUpType, row, 0, StageFrom(row) + 160, 400, sways: true);
        Showcase.Ride(card, item.powerUpType, row, -398, 5, 145, sways: false);
        // Both buttons, and the label for a fully upgraded item, share one spot at the card's
        // right. The panel gets them as separate objects, and showing two at once would overlap
        // them.
        var (unlock, upgrade) = (Buy(card, "Unlock", item, row), Buy(card, "Upgrade", item, row));
        unlock.NormalSprite = "button_violet";
        var empty = Kit.Row(card, 110, 38, 46);
        // Lies exactly over the empty stars. All four filled stars start switched off, and the
        // panel gets this row as upgradeGrid; a star switched on hides the empty one beneath.
        var marks = Kit.Row(card, 110, 38, 46);
        for (int level = 0; level < Levels; level++)
        {
            Kit.Icon(empty, "star_empty", 0, 0, 48);
            Kit.Icon(marks, "star", 0, 0, 48).Enabled = false;
        }

        // Wide enough to hide both rows of stars; handed over as lockedGrid, apart from the lock
        // in the card's corner.
        var cover = Kit.Plate(card, KitColors.SoftInk, 110, 38, 190, 56);
        Kit.Icon(cover, "lock", 0, 0, 48);
        return new()
        {
            displayName = Name(card),
            description = Description(card),
            cost = upgrade.Caption(),
            unlockCost = unlock.Caption(),
            selected = Corner(card, "tick"),
            locked = Corner(card, "lock"),
            upgradeGrid = marks,
            unlockButton = unlock.Object,
            upgradeButton = upgrade.Object,
            fullyUpgraded = Kit.Text(card, "", 345, 6, 60, 240, Lettering.Gold).Says("Store_Max").Object,
            info = highlight,
            lockedGrid = cover.Object,
        };
    }

    /// <summary>
    /// The verb names the button and completes the key Gear_Unlock or Gear_Upgrade. The tap is the
    /// same for both, so UpgradeRow has to tell from the item's state which of the two is meant.
    /// </summary>
    static Button Buy(Sprite card, string verb, SpecialPowerUps item, int row)
    {
        var button = Price(card, $"{verb} {item.name}", "coin", 345, -10).Does(() => Gear.UpgradeRow(row));
        Kit.Text(button, "", 0, 66, 36, 240).Says($"Gear_{verb}");
        return button;
    }
}
