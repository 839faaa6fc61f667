/*
 * Draws the item rows of the equipment tabs and unlocks, upgrades and equips the highlighted item.
 * RowsOf and ItemsOf give a tab's widgets and configured items, matched by index, and KindOf links
 * the tab to the manager's equipped index. A press goes through SelectCurrentSP or UpgradeRow; a
 * purchase is paid by TryPay before the item is changed and saved, and the rows are redrawn
 * afterwards. The items are the manager's own objects, so a change here is seen wherever they are
 * used.
 */
using static Torvik.Game.Economy.SpecialPowerUpPanelTypes;

namespace Torvik.Game.Economy;

// The three tabs of equipment.
public sealed partial class SpecialPowerUpPanel
{
    static readonly SpecialPowerUpPanelTypes[] ItemTabs = [hoverBoard, headStart, megaHeadStart];

    /// <summary>One row per item, in the order of the configuration file.</summary>
    public required SpecialPowerUpsUI[] hoverBoardsUI, headStartsUI, megaHeadStartsUI;
    /// <summary>The colour of an owned item's description.</summary>
    public required Color textDefault;

    static SpecialPowerUpManager Equipment => SpecialPowerUpManager.instance;

    /// <summary>Null on the characters' tab, and on a row that the configuration has no item for.</summary>
    SpecialPowerUps? HighlightedItem => ItemsOf(activePanel).ElementAtOrDefault(HighlightedRow(activePanel));

    protected override void OnUpdate()
    {
        if (!Host.IsDebugBuild || !Keys.Pressed(Key.G)) return;

        foreach (var tab in ItemTabs) Log.Info($"{tab}: {ItemsOf(tab)[0].status} at level {ItemsOf(tab)[0].currentLevel}");
    }

    public void UpdateAllPanelDetails()
    {
        foreach (var tab in ItemTabs) UpdatePanelDetails(tab);
        UpdateCharacterPanelInfo();
    }

    /// <summary>
    /// Zip stops at the shorter list, so a row without an item, or an item without a row, is
    /// skipped. The characters' tab has no rows here and draws nothing.
    /// </summary>
    public void UpdatePanelDetails(SpecialPowerUpPanelTypes tab)
    {
        foreach (var (index, (row, item)) in RowsOf(tab).Zip(ItemsOf(tab)).Index())
            row.Show(item, index == Equipment.EquippedIndex(KindOf(tab)), textDefault);
    }

    public void UpdateAllLevelBars()
    {
        foreach (var tab in ItemTabs) UpdateLevelBars(tab);
    }

    public void UpdateLevelBars(SpecialPowerUpPanelTypes tab)
    {
        foreach (var (row, item) in RowsOf(tab).Zip(ItemsOf(tab))) row.ShowLevel(item.currentLevel);
    }

    public void UpdateCurrentLevelBars()
    {
        if (HighlightedItem is { } item) RowsOf(activePanel)[HighlightedRow(activePanel)].ShowLevel(item.currentLevel);
    }

    /// <summary>Equips the highlighted item, or unlocks it first: that takes a second press.</summary>
    public void SelectCurrentSP()
    {
        // A press while more than one finger is down is ignored, as is one on a row without an
        // item.
        if (Touches.Count > 1 || HighlightedItem is not { } item) return;

        // Equipping costs nothing. For a locked item, UpgradeCurrentItem can only take its unlock
        // branch, so this button never raises a level.
        if (item.IsUnlocked()) Equipment.Equip(KindOf(activePanel), HighlightedRow(activePanel));
        else UpgradeCurrentItem();
        // Redraws the whole tab because equipping moves the mark from one row to another.
        UpdatePanelDetails(activePanel);
        UpdateSelectbutton();
    }

    /// <summary>The action of a row's own unlock and upgrade buttons.</summary>
    public void UpgradeRow(int row)
    {
        // Must come first, since UpgradeCurrentItem acts on the highlighted row, which may be a
        // different one.
        Highlight(row);
        UpgradeCurrentItem();
    }

    /// <summary>Unlocks the highlighted item, or raises it a level.</summary>
    public void UpgradeCurrentItem()
    {
        if (HighlightedItem is not { } item) return;

        // One press takes one step at most: a locked item is unlocked without gaining a level, and
        // a fully upgraded one is left alone and costs nothing.
        if (!item.IsUnlocked()) Unlock(item);
        else if (!item.IsFullyUpgraded()) RaiseLevel(item);
        UpdatePanelDetails(activePanel);
        UpdateCurrentLevelBars();
        UpdateSelectbutton();
    }

    void Unlock(SpecialPowerUps item)
    {
        // A refused payment leaves the item locked and nothing saved.
        if (!TryPay(item.unlockCost, $"Buy_{item.displayName}_{item.currentLevel}")) return;

        item.status = SpecialPowerUpSelectionStates.unLocked;
        Equipment.specialPowerUpData.SaveStatus(item);
    }

    void RaiseLevel(SpecialPowerUps item)
    {
        // Price and reason are worked out before the level rises: going from level 2 to 3 pays the
        // next level's price at level 2 and is recorded with the ending _3.
        if (!TryPay(item.NextLevelPrice(), $"Upgrade_{item.displayName}_{item.currentLevel + 1}")) return;

        item.currentLevel++;
        // Stored under the item's name, the key LoadAllCurrentLevels reads; displayName serves
        // only the payment's reason.
        Equipment.specialPowerUpData.SaveLevel(item);
    }

    (bool Owned, bool InUse, int Price) HighlightedItemState() => HighlightedItem is { } item
        ? (item.IsUnlocked(), HighlightedRow(activePanel) == Equipment.EquippedIndex(KindOf(activePanel)), item.unlockCost)
        : default;

    /// <summary>
    /// The empty default lets the loops over rows run for the characters' tab without a special
    /// case.
    /// </summary>
    SpecialPowerUpsUI[] RowsOf(SpecialPowerUpPanelTypes tab) => tab switch
    {
        hoverBoard => hoverBoardsUI,
        headStart => headStartsUI,
        megaHeadStart => megaHeadStartsUI,
        _ => [],
    };

    static SpecialPowerUps[] ItemsOf(SpecialPowerUpPanelTypes tab) => Equipment.specialPowerUpData.data.ItemsOf(KindOf(tab));

    static SpecialPowerUpTypes KindOf(SpecialPowerUpPanelTypes tab) => tab switch
    {
        hoverBoard => SpecialPowerUpTypes.HoverBoard,
        headStart => SpecialPowerUpTypes.HeadStart,
        megaHeadStart => SpecialPowerUpTypes.MegaHeadStart,
        _ => SpecialPowerUpTypes.None,
    };
}
