/*
 * Builds the heroes screen in two layers. The lower one is a clipped, horizontal scroll view with
 * a page per hero from Page; the upper one holds the controls that stay in place: arrows, dots,
 * equip buttons and reward cards. The arrays are indexed by the hero's number, and
 * CharacterSelectionPanel receives their entries in named fields, so the enum's order ties pages,
 * dots and buttons together. The panel is added last, when all it refers to exists.
 */
using static Torvik.Content.StoreKit;
using Hero = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Content;

/// <summary>The carousel of heroes: one on the stage, its add-ons beneath, and its button at the foot.</summary>
static class HeroScreen
{
    /// <summary>
    /// A page is as wide as the canvas, so hero n stands at n times this and one page fills the
    /// window.
    /// </summary>
    const float Place = UiCamera.Width, StageY = 150, FeetY = -250, BoardY = -570;
    const int RewardSlots = 4;

    public static void Add(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Heroes screen", "");
        set.Gui.CharacterSelectionPanel = screen.Object.Hidden();
        MainScreens.Balances(screen.Object, ClickType.StoreNaansFromScreen);

        // Only the arrows and the dots move it, so that the hero in view is always the one that the button buys.
        var window = Kit.Group(screen, "Carousel");
        window.Add(new Panel { ClipSize = UiCamera.Canvas.Size });
        var view = Kit.Group(window, "View").Add(new ScrollView { Axis = ScrollAxis.Horizontal });
        // Hero numbers must run from 0 without gaps. The fields below take entries 0 to 4, so
        // fewer than five heroes would fail here with an index out of range.
        var heroes = Enumerable.Range(0, Heroes.Count).Select(hero => (Hero)hero).ToArray();
        // Holds null for a hero without add-ons. Entries 1 to 3 are handed on as if never null, so
        // those three heroes must have them.
        var addOns = Array.ConvertAll(heroes, hero => Page(view, hero));

        var front = Kit.Sheet(screen, "Controls", depth: 1);
        var dots = Array.ConvertAll(heroes, hero => Dot(front, hero));
        var equips = Array.ConvertAll(heroes, hero => Equip(front, hero));
        // The scroll values spread the heroes evenly from 0 to 1: with five they are 0, 0.25, 0.5,
        // 0.75 and 1, the positions at which a page fills the window.
        CharacterSelectionPanel panel = new()
        {
            BackButton = screen.Back.Clicks(default),
            Left_Arrow = Kit.IconButton(front, "back", -438, StageY - 60).Named("Previous").Clicks(default),
            Right_Arrow = Kit.IconButton(front, "next", 438, StageY - 60).Clicks(default),
            vellio_btn = dots[0], Vellio_Warrior_btn = dots[1], Vellio_Mighty_btn = dots[2],
            Vellio_Supreme_btn = dots[3], Sarvi_btn = dots[4],
            Vellio = equips[0], Vellio_Warrior = equips[1], Vellio_Mighty = equips[2],
            Vellio_Supreme = equips[3], Sarvi = equips[4],
            Vellio1Panel = addOns[1]!, Vellio2Panel = addOns[2]!, Vellio3Panel = addOns[3]!,
            m_CharName = screen.Title,
            m_verticalscrollbar = window.Add(new ScrollBar { Axis = ScrollAxis.Horizontal, View = view }),
            scrollvaluearray = Array.ConvertAll(heroes, hero => (float)hero / (Heroes.Count - 1)),
            m_extrarewardcontainer = [.. Enumerable.Range(0, RewardSlots).Select(slot => Reward(front, slot))],
        };
        screen.Object.Add(panel);
    }

    /// <summary>
    /// Centred on hero 2: five dots stand at -224, -112, 0, 112 and 224. Equip uses the same spot
    /// for its filled star.
    /// </summary>
    static Vector2 DotAt(Hero hero) => new(((int)hero - 2) * 112, 545);

    static GUIClickEventReceiver Dot(SceneObject front, Hero hero) =>
        Kit.Clickable(Kit.Icon(front, "star_empty", DotAt(hero).X, DotAt(hero).Y, 64).Named($"Show {hero}")).Clicks(default);

    static CharacterAdonsPanel? Page(ScrollView view, Hero hero)
    {
        var page = Kit.Group(view, hero.ToString(), (int)hero * Place).Add(new Widget { Width = Place, Height = 1 });
        Stage(page, 0, FeetY, 760);
        Showcase.Hero(page, new HeroFigure((int)hero).WithAddOns(), 0, FeetY, 470);
        var board = Kit.Panel(page, 0, BoardY, Kit.ContentWidth + 20, 370);
        // Such a hero gets a line of text in place of the slots, and null tells the caller that
        // there is no add-on panel.
        if (!hero.HasAddOns())
        {
            Kit.Text(board, "", 0, 4, 50, 860, Lettering.Light, lines: 3).Says(hero == Hero.SARVI ? "Heroes_Sarvi" : "Heroes_Vellio");
            return null;
        }

        Kit.Text(board, "", 0, 116, 36, 920, Lettering.Light).Says("Heroes_AddOns");
        // Subtracting 3 centres a row of seven, from -402 to 402, with 10 between slots 124 wide;
        // another number of pieces would sit off centre. The query is lazy, and the slots are
        // built once, when the next statement spreads it into the array.
        var slots = CharacterSelectionPanel.inventoradons.Select((piece, slot) => Slot(board, piece, (slot - 3) * 134));
        return board.Object.Add(new CharacterAdonsPanel { m_adoncollectionSprite = [.. slots] });
    }

    static Sprite Slot(Sprite board, Add_On_Rewards.eAddOns piece, float x)
    {
        var slot = Kit.Plate(board, KitColors.Card, x, 14, 124, 130);
        // The picture's name comes from the enum member in lower case, so renaming a member means
        // renaming its picture.
        Kit.Icon(slot, $"addon_{piece.ToString().ToLowerInvariant()}", 0, 0, 104);
        Kit.Icon(Kit.Plate(slot, KitColors.Ink.WithAlpha(0.35f), 0, 0, 124, 130), "lock", 36, -38, 54);
        var progress = Kit.Group(slot, "Progress", 0, -106);
        // Added before the bar, so it needs the higher depth to be read on top of it.
        Kit.Text(progress, "", 0, 1, 36, 110).Depth = 1;
        Kit.ProgressBar(progress, 0, 0, 124, 54);
        return slot;
    }

    /// <summary>
    /// Groups all that depends on the hero in view: the button and a filled star of 88 that covers
    /// the empty one of 64. Showing one group therefore lights the right dot as well.
    /// </summary>
    static CharacterEquip Equip(SceneObject front, Hero hero)
    {
        var shown = Kit.Group(front, $"Equip {hero}");
        Kit.Icon(shown, "star", DotAt(hero).X, DotAt(hero).Y, 88);
        var button = Kit.Button(shown, "", 0, -845, Tone.Go, 520, 156).Named("Equip");
        return shown.Add(new CharacterEquip
        {
            m_character = hero,
            m_Button = button.Clicks(default),
            m_btntext = button.Caption(),
            currency = Kit.Icon(button, "token", -140, 12, 96),
            equippedMark = InUse(shown, "Equipped", -845),
        });
    }

    static Sprite Reward(SceneObject front, int slot)
    {
        // Even slots go left and odd ones right; slots 0 and 1 form the upper pair at 440, slots 2
        // and 3 the lower at 270.
        var card = Kit.Card(front, slot % 2 == 0 ? -420 : 420, slot < 2 ? 440 : 270, 156, 156, golden: true);
        var icon = Kit.Icon(card, "token", 0, 10, 108);
        Kit.Text(icon, "", 66, -46, 48, 130, align: TextAlign.Right);
        // Hands back the icon and not the card. The amount's label is a child of the icon, so it
        // is reached through it.
        return icon;
    }
}
