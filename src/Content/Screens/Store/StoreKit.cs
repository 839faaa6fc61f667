namespace Torvik.Content;

/// <summary>The pieces that the selling screens share: item cards, price buttons and the stage for a model.</summary>
static class StoreKit
{
    public const float TabsY = 540, TabStep = 252, TabWidth = 244;
    public const float RowStep = 280, TextX = -225, TextWidth = 400, ActionX = 325;

    public static readonly Color CoinTile = Color.Hex("#5CC8F0"), BoosterTile = Color.Hex("#B79BFF");
    public static readonly Color UpgradeTile = Color.Hex("#8FDC6A");

    /// <summary>One of a screen's four tabs. A long name may stand on two lines, as "महा / तेज़ शुरुआत" does.</summary>
    public static Button Tab(KitParent parent, string textId, int place)
    {
        var tab = Kit.Tab(parent, textId, (place - 1.5f) * TabStep, TabsY, TabWidth).Says(textId);
        tab.Caption().Height = TabCaptionHeight;
        return tab;
    }

    // Two lines of the smallest lettering that the interface uses, within the tab's face.
    const float TabCaptionHeight = 2 * 36 * Kit.LineHeight;

    /// <summary>Canvas units between a card and the next in a list.</summary>
    const float CardGap = 14;

    /// <summary>A list that fills a screen from <paramref name="top"/> down, a card every <paramref name="step"/> units.</summary>
    public static KitList List(KitParent parent, float top, float step = RowStep) =>
        Kit.List(parent, 0, (top + Kit.ContentBottom) / 2, 1030, top - Kit.ContentBottom, step);

    /// <summary>A card with the item's picture on a tile at its left; its first label is the title.</summary>
    /// <param name="step">The step of the list that it is in.</param>
    public static Sprite Card(KitParent list, string icon, Color tile, string titleId, bool golden = false, float step = RowStep)
    {
        var card = Kit.Card(list, 0, 0, 970, step - CardGap, golden).Named($"Card {icon}");
        Kit.Text(card, "", TextX, 76, 52, TextWidth + 20, Lettering.Ink, TextAlign.Left).Says(titleId);
        Kit.Image(Kit.Plate(card, tile, -352, 6, 206, 206), "rays", 0, 0, 200, 200, Color.White.WithAlpha(0.55f));
        Kit.Icon(card, icon, -352, 6, 176);
        return card;
    }

    public static Label About(Sprite card, string textId, float y = -10, int lines = 2) =>
        Kit.Text(card, "", TextX, y, 36, TextWidth, Lettering.Body, TextAlign.Left, lines).Says(textId);

    /// <summary>A button whose caption is a price in coins or tokens.</summary>
    public static Button Price(KitParent parent, string name, string currency, float x = ActionX, float y = 0, float width = 260) =>
        Kit.Button(parent, "", x, y, currency == "coin" ? Tone.Buy : Tone.Violet, width, 124, currency).Named(name);

    /// <summary>An icon at <paramref name="x"/>, followed by a number.</summary>
    public static Label Amount(KitParent parent, string icon, float x, float y, int size = 64, float width = 280)
    {
        Kit.Icon(parent, icon, x, y, size * 1.15f);
        return Kit.Text(parent, "", x + size * 0.7f, y, size, width, Lettering.Gold, TextAlign.Left);
    }

    /// <summary>A card that the pricing catalogue fills: its amounts, and a badge for a discount.</summary>
    public static StoreIAPItem Priced(Sprite card, Sprite offer, Label[] amounts) =>
        new() { objCard = card.Object, quantityLabels = amounts, offerImage = offer, offerLabel = offer.Caption() };

    public static StoreEventListener Sells(this Button button, StoreEventType action = default) =>
        button.Object.Add(new StoreEventListener { clickType = action });

    /// <summary>What stands in place of the main button for the thing in use.</summary>
    public static SceneObject InUse(KitParent parent, string textId, float y)
    {
        var pill = Kit.Card(parent, 0, y, 530, 160, golden: true).Named("In use");
        Kit.Icon(pill, "tick", -175, 8, 96);
        Kit.Text(pill, "", 40, 8, 62, 330, Lettering.Ink).Says(textId);
        return pill.Object;
    }

    /// <summary>A lit podium; a model stands on it with its feet at <paramref name="y"/>.</summary>
    public static void Stage(KitParent parent, float x, float y, float size)
    {
        Kit.Rays(parent, x, y + size * 0.46f, size * 1.1f).Alpha = 0.4f;
        Kit.Image(parent, "store_stage", x, y - size * 0.035f, size * 0.7f, size * 0.2f);
    }
}
