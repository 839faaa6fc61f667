namespace Torvik.Game.Economy;

/// <summary>The widgets of one item's row on the special power-up screen.</summary>
public sealed class SpecialPowerUpsUI
{
    public required Label displayName, description;
    /// <summary>The price of the next level, on the upgrade button.</summary>
    public required Label cost;
    /// <summary>The price of the item, on the unlock button.</summary>
    public Label? unlockCost;
    /// <summary>The equipped mark and the lock.</summary>
    public required Sprite selected, locked;
    /// <summary>One child per level to buy, whose own widget is enabled once that level is bought.</summary>
    public required Grid upgradeGrid;
    /// <summary>Both buttons call <see cref="SpecialPowerUpPanel.UpgradeRow"/>.</summary>
    public required SceneObject unlockButton, upgradeButton;
    /// <summary>Takes the place of the upgrade button at the top level.</summary>
    public required SceneObject fullyUpgraded;
    /// <summary>Shown on the highlighted row only.</summary>
    public required SceneObject info;
    /// <summary>Covers the level marks while the item is locked.</summary>
    public required SceneObject lockedGrid;

    static readonly Color LockedText = new(0.5f, 0.5f, 0.5f, 1);

    public void Show(SpecialPowerUps item, bool isEquipped, Color ownedText)
    {
        bool owned = item.IsUnlocked();
        displayName.Text = Globals.Translated(item.displayName);
        description.Text = Globals.Translated(item.description);
        description.Color = owned ? ownedText : LockedText;
        cost.Text = item.IsFullyUpgraded() ? "" : item.NextLevelPrice().ToString();
        unlockCost?.ShowNumber(item.unlockCost);

        unlockButton.SetActive(!owned);
        lockedGrid.SetActive(!owned);
        locked.Object.SetActive(!owned);
        upgradeButton.SetActive(owned && !item.IsFullyUpgraded());
        fullyUpgraded.SetActive(owned && item.IsFullyUpgraded());
        selected.Object.SetActive(owned && isEquipped);
    }

    public void ShowLevel(int level)
    {
        for (int mark = 0; mark < upgradeGrid.Transform.ChildCount; mark++)
            upgradeGrid.Transform.GetChild(mark).Object.Require<Widget>().Enabled = mark < level;
    }
}
