/*
 * Opens store pages by real clicks, starting from a screen where a Store button can be clicked.
 */
namespace Torvik.Workshop;

// The store's pages.
public sealed partial class Journey
{
    public Journey ToBoosters() => Click("Store").Click(ClickType.StorePowerUps).Wait(1);

    public Journey ToUpgrades() => Click("Store").Click(ClickType.StoreUpgrades).Wait(1);

    public Journey ToOutfits() => Click("Store").Click(ClickType.StoreClothes);
}
