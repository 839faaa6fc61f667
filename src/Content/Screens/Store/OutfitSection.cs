/*
 * Builds the outfits section over the store's list. Three shelves share one scroller, and the two
 * tables and the shoe enum fill them with items that pair an id with a mesh cut and a material
 * colour. CharacterCustomization gets the shelves and tabs to switch between, while
 * StoreViewCustomCharacter gets the model, the wardrobe's materials and the bill. Add makes the
 * shelves, tabs and bill first, because both components are handed references to them.
 */
using static Torvik.Content.StoreKit;

namespace Torvik.Content;

/// <summary>The store's fitting room: the model at the left, the clothes at the right, the bill beneath the model.</summary>
static class OutfitSection
{
    /// <summary>
    /// Three cells of 204 make 612, which fits the rack's 650 with a little to spare at the sides.
    /// </summary>
    const float ModelX = -335, RackX = 185, RackWidth = 650, Cell = 204, CellHeight = 232;

    // The cut of each shirt, as a place in ShirtSelect.MeshCuts; a shirt's id is also its material's number.
    static readonly int[] ShirtCuts = [0, 0, 0, 1, 1, 2, 2, 3, 3, 3, 4, 5, 5];
    /// <summary>
    /// The position is the pant's id, and the pair gives places in PantSelect.MeshCuts and
    /// MaterialColors. Unlike a shirt's, the material is not the id throughout: id 8 takes material
    /// 9, as 8 is passed over. Inserting a pair shifts the ids after it.
    /// </summary>
    static readonly (int Cut, int Material)[] Pants = [(0, 0), (0, 1), (0, 2), (1, 3), (2, 4), (2, 5), (2, 6), (3, 7), (4, 9)];

    /// <param name="covered">The store's list, which gives way to the section.</param>
    public static void Add(GameSet set, KitScreen store, SceneObject covered)
    {
        var section = set.Gui.storeClothesPanel = Kit.Sheet(store, "Outfits", depth: 1);
        // The list is scaled to nothing while the section is shown and comes back when it is
        // hidden, with its state untouched.
        section.Add(new Covers { covered = covered });
        Stage(section, ModelX, -380, 500);
        Kit.Well(section, RackX, -315, RackWidth, 1210);
        var rack = Kit.Scroller(section, RackX, -315, RackWidth, 1190);

        // The three shelves lie in the same place in one scroller, so one should be visible at a
        // time. CharacterCustomization gets all three with their tabs for that.
        var shirts = Shelf(rack, new ShowSelectedShirt());
        var pants = Shelf(rack, new ShowSelectedPant());
        var shoes = Shelf(rack, new ShowSelectedShoes());
        // Index pairs each entry with its position. Shirt 5, for example, takes cut 2 and material
        // 5.
        foreach (var (id, cut) in ShirtCuts.Index())
        {
            Item(shirts, $"shirt_{id}", new ShirtSelect
            {
                Shirt_ID = (_ShirtID)id, Shirt_Type = ShirtSelect.MeshCuts[cut], Shirt_Color = ShirtSelect.MaterialColors[id],
            });
        }

        foreach (var (id, (cut, material)) in Pants.Index())
        {
            Item(pants, $"pant_{id}", new PantSelect
            {
                Pant_ID = (_PantID)id, Pant_Type = PantSelect.MeshCuts[cut], Pant_Color = PantSelect.MaterialColors[material],
            });
        }

        // Id and colour are matched by number, so _ShoeID and _ShoeColor must list their members
        // in the same order.
        foreach (var id in Enum.GetValues<_ShoeID>())
            Item(shoes, $"shoes_{(int)id}", new ShoeSelect { shoe_ID = id, shoe_Color = (_ShoeColor)id });

        var shirtsTab = KindTab(section, "shirt_0", -1, ClickType.ShowShirts);
        var pantsTab = KindTab(section, "pant_0", 0, ClickType.ShowPants);
        var shoesTab = KindTab(section, "shoes_0", 1, ClickType.ShowShoes);
        section.Add(new CharacterCustomization
        {
            ShirtsGrid = shirts.Object, PantsGrid = pants.Object, ShoesGrid = shoes.Object,
            ShirtsTab = shirtsTab.Object, PantsTab = pantsTab.Object, ShoesTab = shoesTab.Object,
            ScrollView = rack.View,
        });

        var bill = Kit.Card(section, ModelX, -630, 330, 190);
        Kit.Text(bill, "", 0, 48, 38, 280, Lettering.Body).Says("Store_Total");
        // Amount returns the number's label, kept on gui so that the total can be written from
        // outside this section.
        set.Gui.storeClothPriceTag = Amount(bill, "coin", -98, -20, 60, 190);
        var buy = Kit.Button(section, "Buy outfit", ModelX, -820, Tone.Go, 330, 150).Says("Store_Buy").Pulsing();
        buy.Clicks(ClickType.BuyNowInsideShop);

        // The section's own figure. Its shirt, pant and shoe parts are handed over below, so
        // dressing it leaves the figures on other screens alone.
        var figure = new HeroFigure(0);

        // Named here, since runs are dressed from it even if the store was never opened.
        StoreViewCustomCharacter.instance = Showcase.Hero(section, figure, ModelX, -380, 430).Add(new StoreViewCustomCharacter
        {
            _Shirt_ = figure.Shirts, _Pant_ = figure.Pants, _shoe_ = figure.Shoes,
            _Shirtmaterials = Wardrobe.ShirtMaterials, _Pantmaterials = Wardrobe.PantMaterials,
            _Shoematerials = Wardrobe.ShoeMaterials,
            thisAnimator = figure.Animator,
            storeClothPriceBG = bill.Object, storeClothBuyButton = buy.Object,
            ShirtsGridParent = shirts, PantsGridParent = pants, ShoesGridParent = shoes,
            shirtsButton = shirtsTab, pantsButton = pantsTab, shoesButton = shoesTab,
        });
    }

    static ClothesGrid Shelf(KitScroller rack, ClothesGrid shelf)
    {
        var grid = Kit.Cells(rack, 0, -CellHeight / 2, Cell, CellHeight, columns: 3);
        // Pivots at the top, so added rows extend the grid downwards and the first row stays where
        // it is.
        grid.Pivot = new Vector2(0.5f, 1);
        return grid.Object.Add(shelf);
    }

    /// <summary>
    /// The icon is the root of the cell and everything else hangs on it. The item is given no
    /// references to its parts, so their names are all there is to find them by and should not be
    /// changed lightly.
    /// </summary>
    static void Item(ClothesGrid shelf, string icon, ClothesItem item)
    {
        var picture = Kit.Icon(shelf, icon, 0, 0, 132);
        // Puts the picture's middle about 26 above the cell's centre, which leaves room below for
        // the price or the tick.
        picture.Pivot = new Vector2(0.5f, 0.3f);
        picture.Depth = 2;
        Kit.Card(picture, 0, 0, Cell - 10, CellHeight - 10).Depth = -2;
        // A little larger than the card and one depth above it, so when shown it covers the card
        // and adds a rim, yet stays behind the picture.
        Kit.Card(picture, 0, 0, Cell - 2, CellHeight - 2, golden: true).Named("Glow").Depth = -1;
        Amount(Kit.Group(picture, "PriceLabel", 0, -62), "coin", -54, 0, 38, 112).Named("Label");
        Kit.Icon(picture, "tick", 0, -60, 64).Named("Tick");
        // The whole cell takes the tap, not just the icon of 132.
        picture.Object.Add(new HitArea { Size = new Vector2(Cell, CellHeight) });
        // Comes last, when the parts that it works with are in place.
        picture.Object.Add(item);
    }

    static Sprite KindTab(SceneObject section, string icon, int place, ClickType action)
    {
        // Tabs 204 wide at a pitch of 214 leave 10 between them; places -1, 0 and 1 centre them
        // over the rack.
        var tab = Kit.Icon(section, icon, RackX + place * 214, 385, 120).Named(action.ToString());
        tab.Depth = 2;
        Kit.Card(tab, 0, -4, 204, 168).Depth = -2;
        Kit.Card(tab, 0, -4, 212, 176, golden: true).Named("Ring").Depth = -1;
        Kit.Badge(tab, "", 40, -66, 130).Named("Tag").Caption().Named("TagLabel");
        Kit.Clickable(tab).Clicks(action);
        // Has to follow Clickable, which gives the tab its hit area; this widens it from the icon
        // to the card.
        tab.Require<HitArea>().Size = new Vector2(204, 168);
        return tab;
    }
}
