using static Torvik.Content.StoreKit;

namespace Torvik.Content;

/// <summary>The five upgrades' cards, which the store lists and a screen of their own shows too.</summary>
static class UpgradeRows
{
    const float MarkStep = 86;

    /// <summary>The marks start a little left of the title, so that the last stays clear of the price.</summary>
    const float MarksLead = 20;

    /// <summary>Between a mark's text and its edge on either side, so that "10 s" does not touch it.</summary>
    const float MarkPadding = 5;

    /// <summary>
    /// The step of marks that give the bare number: narrower, so that the row can say the unit once after them, as
    /// large as the numbers, in the room that the wider marks would take.
    /// </summary>
    const float NarrowMarkStep = 68, UnitGap = 8;

    const float MarksY = -56;

    /// <summary>
    /// The step of the upgrades' own screen: a little shorter than the store's, so that below its five cards the foot holds a
    /// card of the run's missions, as when an upgrade finishes one, clear of the last card's marks and price.
    /// </summary>
    const float ScreenStep = 264;

    static readonly (string Icon, string TitleId)[] Upgrades =
    [
        ("shop_coinmagnet", "COIN MAGNET"), ("shop_double coin", "DOUBLE COIN"), ("shop_shield", "SHIELD"),
        ("shop_speedboost", "SPEED BOOST"), ("Shop_Jepack", "JETPACK"),
    ];

    public static UpgradeData.UpgradeItemDisplay[] AddScreen(GameSet set)
    {
        var screen = Kit.Screen(set.Canvas, "Upgrades screen", "");
        set.Gui.upgradesPanel = screen.Object.Hidden();
        screen.Title.Says("Store_Upgrades");
        screen.Back.Clicks(ClickType.BackFromUpgrades);
        set.Gui.upgradeScreenScore = MainScreens.Balances(screen.Object, ClickType.StoreNaansFromScreen).Coins;
        return AddTo(List(screen, Kit.ContentTop - 20, ScreenStep), ScreenStep);
    }

    /// <param name="step">The list's step.</param>
    public static UpgradeData.UpgradeItemDisplay[] AddTo(KitList list, float step = RowStep) =>
        [.. Upgrades.Select((_, row) => Row(list, row, step))];

    static UpgradeData.UpgradeItemDisplay Row(KitList list, int row, float step)
    {
        var card = Card(list, Upgrades[row].Icon, UpgradeTile, Upgrades[row].TitleId, step: step);
        card.Caption().Transform.LocalPosition += Vector3.Up * 8;
        About(card, $"Upgrade_{row}_About", 28, lines: 1).Width = 660;
        var marks = Kit.Row(card, 0, MarksY, MarkStep);
        var slots = Enumerable.Range(0, UpgradeDataItem.TopLevel).Select(_ => Mark(marks)).ToArray();
        var unit = Kit.Text(card, "", 0, MarksY, 36, 0, Lettering.Body, TextAlign.Left).Named("Unit of the marks");
        card.Object.Add(new MarksFit { Marks = marks, Slots = slots, Unit = unit });

        var buy = Price(card, $"Upgrade {row + 1}", "coin", y: -50);
        buy.Clicks(ClickType.Upgrade1 + row);
        var done = Kit.Group(card, "Fully upgraded", ActionX, -52);
        Kit.Icon(done, "tick", -70, 0, 96);
        Kit.Text(done, "", 50, 0, 54, 140, Lettering.Gold).Says("Store_Max");
        return new()
        {
            Price = buy.Caption(),
            Offer = Kit.Text(card, "", ActionX, 54, 40, 260, Lettering.Body),
            Grid = marks,
            buyButton = buy.Object,
            checkMark = done,
            upgradeLevelUI = card.Object.Add(new UpgradeLevelUI
            {
                levelLabels = [.. slots.Select(slot => slot.Caption())],
                checkmarkSprites = slots,
            }),
        };
    }

    /// <summary>A mark's coloured face; <see cref="MarksFit"/> gives it its width.</summary>
    static Sprite Mark(Grid marks)
    {
        var slot = Kit.Plate(marks, KitColors.Ink, 0, 0, 0, 66);
        var fill = Kit.Plate(slot, Color.Hex("#D9D2BE"), 0, 0, 0, 58);
        slot.Object.Add(new Toggle { Mark = Kit.Plate(fill, Color.White.WithAlpha(0.35f), 0, 14, 0, 20) });
        Kit.Text(fill, "", 0, 0, 36, 0).Outlined = false;
        return fill;
    }

    /// <summary>
    /// Lays out a row's marks for the player's language whenever the row is shown, as a change of language in the
    /// settings reaches it only then. The first mark's left edge stays put, so that the row starts under the title.
    /// </summary>
    sealed class MarksFit : Component
    {
        public required Grid Marks;
        public required Sprite[] Slots;
        public required Label Unit;

        protected override void OnEnable()
        {
            Unit.Text = Globals.SecondsUnitOfRow;
            float step = Unit.Text == "" ? MarkStep : NarrowMarkStep, left = TextX - MarksLead;
            Marks.CellWidth = step;
            Marks.Transform.LocalPosition = new Vector3(left + Slots.Length * step / 2, MarksY, 0);
            foreach (var fill in Slots)
            {
                var slot = fill.Transform.Parent!.Object.Require<Sprite>();
                slot.Width = step - 2;
                fill.Width = slot.Width - 8;
                slot.Object.Require<Toggle>().Mark!.Width = step - 24;
                fill.Caption().Width = fill.Width - 2 * MarkPadding;
            }

            float end = left + Slots.Length * step + UnitGap;
            Unit.Transform.LocalPosition = new Vector3(end, MarksY, 0);
            Unit.Width = left + Slots.Length * MarkStep - end;
            Marks.RepositionSoon();
        }
    }
}
