/*
 * Connects clicks in the hero carousel and the costume section to their handlers, in two tables
 * that StoreActions merges into its own. The costume model does the buying, and its true or false
 * decides whether the handler goes on to close or refresh the section. A highlighted hero is
 * checked against the balance through Checkout and recorded in Data. LeaveCostumes reads
 * Gui.CallBack_Object, as GotoSpecificPanel does, to choose the screen to return to.
 */
using Hero = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Game.Ui;

// The heroes' carousel and the costume section.
public sealed partial class GUIClickEventReceiver
{
    static CharacterSelectionPanel Carousel => CharacterSelectionPanel.Instance;
    static StoreViewCustomCharacter CostumeModel => StoreViewCustomCharacter.instance;

    static Dictionary<ClickType, Action<GUIClickEventReceiver>> HeroActions()
    {
        Dictionary<ClickType, Action<GUIClickEventReceiver>> actions = new()
        {
            [ClickType.CharacterSelection] = _ => Gui.showGUI(GUIState.CharacterSelection),
            [ClickType.BackFromCharacterSelection] = _ => LeaveCarousel(),
            [ClickType.OnClickLeftArrow] = _ => Carousel.OnClikcLeftArrow(),
            [ClickType.OnClickRightArrow] = _ => Carousel.OnClickRightArrow(),
            [ClickType.Character] = _ => SelectOrBuyHighlightedHero(),
        };

        // By number, since two of the purchase values have each other's name. The values of the sixth hero, who has no
        // place in the carousel, do nothing.
        foreach (int place in Enumerable.Range(0, Heroes.Count))
        {
            // Adding to an enum value steps through its numbers: place 2 means the second value
            // after OnClickVellio. Both runs of click types must therefore stay consecutive and in
            // the order of Hero. Each pass has its own place, so each handler keeps its number.
            actions[ClickType.OnClickVellio + place] = _ => ShowHero((Hero)place);
            actions[ClickType.OnClickVellio_Purchase + place] = _ => Carousel.OnClick((Hero)place);
        }

        return actions;
    }

    static Dictionary<ClickType, Action<GUIClickEventReceiver>> CostumeActions() => new()
    {
        [ClickType.StoreClothes] = _ => Gui.ShowStoreCloths(),
        [ClickType.ShowShirts] = _ => CharacterCustomization.instance.SetShirtsTabSelected1(),
        [ClickType.ShowPants] = _ => CharacterCustomization.instance.SetPantsTabSelected1(),
        [ClickType.ShowShoes] = _ => CharacterCustomization.instance.SetShoesTabSelected1(),
        [ClickType.CustomizationPopupRemove] = _ => Gui.CustomizationPopup(false),
        [ClickType.RemoveAndExit] = _ =>
        {
            LeaveCostumes();
            CostumeModel.SetOriginalCostume();
        },
        [ClickType.BuyNow] = _ =>
        {
            // If the purchase does not go through, the section stays open.
            if (CostumeModel.TryBuyOutfit("BuyNow")) LeaveCostumes();
        },
        [ClickType.BuyNowInsideShop] = _ =>
        {
            // This button keeps the section open after a purchase, so the glow and the price are
            // refreshed in place.
            if (!CostumeModel.TryBuyOutfit("Shop")) return;

            CostumeModel.UpdateGlowOnSelected();
            CostumeModel.DisplayOrHidePriceAndBuyButton();
        },
    };

    static void ShowHero(Hero hero)
    {
        // Choosing the hero already in view does nothing.
        if (Carousel.CurrentCharIndex != (int)hero) Carousel.SetCharacter(hero);
    }

    static void LeaveCarousel()
    {
        Gui.hideCharacterSelection();
        PlayBackSound();
        Gui.showGUI(GUIState.MainMenu);
        Game.startGame(false);
        Game.backToMainMenu(false);
    }

    static void SelectOrBuyHighlightedHero()
    {
        int hero = Data.highLightedCharacter;
        int cost = Data.getCharacterCost(hero);
        // NotForSale means that there is nothing to pay, so the hero is selected at once.
        // Otherwise the balance is checked before it changes: a cost of 500 is booked as -500.
        if (cost == DataManager.NotForSale)
        {
            Data.setSelectedCharacter(hero);
        }
        else if (Checkout.RequireCoins(cost))
        {
            Data.adjustTotalCoins(-cost, "MePanel");
            Data.purchaseCharacter(hero);
            StoreData.instance.ShowCoinBalance();
        }
    }

    /// <summary>Closes the customisation popup and the store, and goes back to the screen that the store was opened from.</summary>
    static void LeaveCostumes()
    {
        Gui.CustomizationPopup(false);
        PlayBackSound();

        var back = Gui.CallBack_Object;
        if (back == Gui.endGamePanel) Gui.showGUI(GUIState.EndGame);
        else if (back == Gui.pausePanel) ReturnToPausedRun();
        else if (back == Gui.missionsPanel) Gui.showGUI(GUIState.Missions);
        else if (back == Gui.upgradesPanel) Gui.showGUI(GUIState.Upgrade);
        else Gui.ToggleMainMenuPanel(true);

        Gui.ToggleStorePanel(false);
    }

    static void ReturnToPausedRun()
    {
        // A count of 1 against 2 required tokens goes to game over again; a count of 2 is enough
        // and reopens the pause menu.
        if (Data.GetReviveCount() < Game.currReqTokens)
        {
            Gui.isReviveUsed = false;
            Game.gameOver_2(Game.Revive_GameoverType);
            return;
        }

        Game.pauseGame(true, true, false);
        Gui.TogglePauseMenu(true);
    }
}
