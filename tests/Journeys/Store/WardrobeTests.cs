/*
 * Buys, tries on and equips outfits, heroes, boards and uniforms in a running game, and checks
 * that the runner and the menu's figures show what was paid for. Clicks go through a journey
 * started with a known purse; the results are read from the outfit slots, the saved data and the
 * textures on the figures. The shirt helpers build on one another: one starts a run, the next
 * checks slot and runner, and the last searches a figure's renderers. What was only tried on must
 * leave neither the saved state nor the figures changed.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>Heroes and their clothes, bought and worn.</summary>
public class WardrobeTests
{
    static DataManager Saved => DataManager.instance;

    static void AssertRunsInShirt(int material, Journey game)
    {
        game.StartRun();
        AssertWearsShirt(material);
    }

    /// <summary>
    /// Checks both sides, the slot's number and the runner's drawn texture, since either could
    /// change without the other.
    /// </summary>
    static void AssertWearsShirt(int material)
    {
        Assert.Equal(material, OutfitSlot.Shirt.MaterialNumber);
        AssertInShirt(material, Runner.Object);
    }

    /// <summary>
    /// One part with the shirt's texture is enough, as the figure's other parts wear different
    /// ones.
    /// </summary>
    static void AssertInShirt(int material, SceneObject figure)
    {
        var shirt = StoreViewCustomCharacter.instance._Shirtmaterials[material].Texture;
        Assert.Contains(figure.GetAllInChildren<Renderer>(), part => part.Texture == shirt);
    }

    [Fact]
    public void ABoughtOutfitIsWornAndOneOnlyTriedOnIsNot()
    {
        // Shirt 7 and pants 1 cost 1800 together, which leaves 100: too little for shirt 11, whose
        // purchase is then declined.
        using var game = Shopper.With(coins: 1900).ToOutfits();
        game.Click("shirt_7").Click(ClickType.ShowPants).Click("pant_1").Click("Buy outfit");
        Assert.Equal(100, game.Coins);
        Assert.False(game.CanClick("Buy outfit"));

        game.Click(ClickType.ShowShirts).Click("shirt_11").Click("Buy outfit").Click("NotNow").Back();
        Assert.Equal((100, 1), (game.Coins, OutfitSlot.Pant.Applied));
        AssertRunsInShirt(7, game);
        // The same check after a restart shows that the outfit was saved. The next step goes back
        // to shirt 0, which is worn without a purchase.
        AssertRunsInShirt(7, game.Restart());

        game.Restart().ToOutfits().Click("shirt_0").Back();
        AssertRunsInShirt(0, game);
    }

    [Fact]
    public void TheRunnerSetsOffFromTheMenuAlreadyInTheBoughtOutfit()
    {
        using var game = Shopper.With(coins: 1900).ToOutfits();
        game.Click("shirt_7").Click("Buy outfit").Back().Click("Play");
        // Stops at the first step that shows the runner's skin, so that a change of clothes a
        // moment later would be caught.
        game.WaitUntil(() => Runner.CharacterSkin.Enabled);
        AssertWearsShirt(7);
    }

    [Fact]
    public void TheMenusHeroWearsTheBoughtOutfitWhicheverHeroIsChosenButNotOneTriedOn()
    {
        using var game = Shopper.With(coins: 1900).ToOutfits();
        var menuHero = Hub.m_Character_Body;
        AssertInShirt(0, menuHero);

        game.Click("shirt_7").Click("Buy outfit").Back().Step();
        AssertInShirt(7, menuHero);

        // Set directly, without buying the hero; the step after it lets the menu's figure follow
        // the choice.
        Saved.setSelectedCharacter(2);
        game.Step();
        AssertInShirt(7, menuHero);

        game.ToOutfits().Click("shirt_11").Back().Step();
        AssertInShirt(7, menuHero);
        // Finding shirt 7 does not rule out a leftover, so no part may still have the texture of
        // the shirt tried on.
        Assert.DoesNotContain(menuHero.GetAllInChildren<Renderer>(),
            part => part.Texture == StoreViewCustomCharacter.instance._Shirtmaterials[11].Texture);
    }

    [Fact]
    public void TheHeroesAndGearScreensShowTheHeroInTheBoughtOutfit()
    {
        using var game = Shopper.With(coins: 1900).ToOutfits();
        game.Click("shirt_7").Click(ClickType.ShowPants).Click("pant_3").Click("Buy outfit").Back().Back();
        var store = StoreViewCustomCharacter.instance;
        // Looked up through the slots' material numbers, which index the textures, rather than the
        // numbers on the buttons.
        Texture[] bought =
        [
            store._Shirtmaterials[OutfitSlot.Shirt.MaterialNumber].Texture!, store._Pantmaterials[OutfitSlot.Pant.MaterialNumber].Texture!,
        ];

        foreach (var (screen, panel) in new[] { ("Heroes", Gui.CharacterSelectionPanel), ("Gear", Gui.specialPowerUpPanel) })
        {
            game.Click(screen).Step();
            // Hidden parts are left out, so that a figure which is not showing cannot satisfy the
            // check.
            var seen = panel.GetAllInChildren<Renderer>().Where(part => part.Object.ActiveInHierarchy).Select(part => part.Texture).ToList();
            Assert.All(bought, texture => Assert.Contains(texture, seen));
            game.Back();
        }
    }

    [Fact]
    public void APlayerShortOfCoinsIsLedToThemAndBackToTheClothes()
    {
        using var game = Shopper.With(coins: 0).ToOutfits().Click("shirt_7").Click("Buy outfit").Click("Store_GetCoins");
        game.Click("Buy PILE_OF_COINS").Click("OK").Back();
        // The trip for coins takes the unpaid shirt off, so it has to be picked again. The pack
        // brings exactly its price, which leaves 0.
        Assert.Equal(0, OutfitSlot.Shirt.Applied);

        game.Click("shirt_7").Click("Buy outfit");
        Assert.Equal((0, true), (game.Coins, OutfitSlot.Shirt.IsBought(7)));
    }

    [Fact]
    public void AShirtLeftOnByAnAbruptEndIsNeitherFreeNorWorn()
    {
        // Writes the slot as it would stand if the game had ended while shirt 7 was being tried
        // on: applied, but not bought.
        using var game = Shopper.With(coins: 0);
        (OutfitSlot.Shirt.Applied, OutfitSlot.Shirt.MeshNumber, OutfitSlot.Shirt.MaterialNumber) = (7, 3, 7);

        game.ToOutfits().Click("Buy outfit");

        Assert.False(OutfitSlot.Shirt.IsBought(7));
        AssertRunsInShirt(0, game.Back().Back());
    }

    [Fact]
    public void AHeroBoughtWithTokensRunsWithItsAddOnsAndRewardsOnce()
    {
        // The hero reached first costs 150 tokens, so 60 fall short by 90; the one shown next
        // costs exactly 60.
        using var game = Shopper.With(coins: 0, tokens: 60).Click("Heroes").Click("Previous").Click("Equip");
        Assert.True(game.Shows("90 more tokens needed"));

        game.Back().Click("Show VELLIO_MIGHTY").Click("Equip").Click("Equip").Click("Equip");
        // Repeats the purchase past the layout, after the extra clicks on Equip: neither may
        // charge or reward again, so the boosters stay at 4.
        Shopper.Send(ClickType.OnClickVellio_Warrior);
        Shopper.Send(ClickType.OnClickWarrior_Purchase);
        game.Back().Click("Heroes").Back().StartRun();

        Assert.Equal((0, 2, 4), (game.Tokens, Saved.getSelectedCharacter(), Saved.GetScoreBoosterCount()));
        var addOns = Runner.Object.GetInChildren<CharacterAdonsCustomization>()!;
        Assert.All(addOns.m_List.SelectMany(addOn => addOn.m_Object), piece => Assert.True(piece.ActiveInHierarchy));
    }

    // A stage's reward of seconds must not read as a count, as the head starts' "3" beside it does.
    [Theory]
    [InlineData(LanguageSelectionType.English, "5s"), InlineData(LanguageSelectionType.Arabic, "5 सेकंड")]
    public void AHerosRewardOfSecondsSaysItsUnitInEachLanguage(LanguageSelectionType language, string seconds)
    {
        using var game = Shopper.With(coins: 0, tokens: 45);
        // Changed while the game runs, before the heroes' screen is opened to show the reward.
        Prefs.SetInt(DataManager.Keys.Language, (int)language);
        game.Click("Heroes").Click("next").Click("Equip");
        Assert.True(game.Shows(seconds), game.Describe());
    }

    [Fact]
    public void ASecondBoardIsUnlockedUpgradedEquippedAndRidden()
    {
        using var game = Shopper.With(coins: 3100).Click("Gear").Click("Gear_Boards").Click("HoverBoard_1").Click("Select");
        // The first Select pays for the board without equipping it, so board 0 is still active;
        // the Select after the upgrade equips it. The 3100 coins cover unlocking and one upgrade.
        Assert.Equal(0, SpecialPowerUpManager.instance.activeHoverBoard);
        game.Click("Upgrade HoverBoard_1").Click("Select").Restart();

        var board = SpecialPowerUpManager.instance.Equipped(SpecialPowerUpTypes.HoverBoard);
        Assert.Equal((0, "HoverBoard_1", 1), (game.Coins, board.name, board.currentLevel));
        // Owning a board is not enough to ride it: the run also needs one in stock, given here
        // without a purchase.
        Saved.UpdateHoverBoardCount(1);
        game.StartRun().Drive(2).Click(InGameRightPanel.instance.hoverBoardButton!);
        Assert.True(Runner.hoverBoardRefs[1].linkedGameObject.ActiveInHierarchy);
    }

    [Fact]
    public void UniformsAreUnlockedByCapsOrCoinsAndChangeTheRunnersSkin()
    {
        using var game = Shopper.With(coins: 7700);
        var uniforms = CharacterManager.instance;
        // Army gets its caps and no click, while Navy gets 3 and has the rest paid in coins, which
        // takes all 7700.
        uniforms.SetCharCollectedTokens(CharacterTypes.ARMY, 15);
        uniforms.SetCharCollectedTokens(CharacterTypes.NAVY, 3);
        game.Click("Gear").Click("NAVY").Click("Select").Click("Select").Back();

        // The last one, with the wheel never opened.
        uniforms.SetCharCollectedTokens(CharacterTypes.AIRFORCE, 50);
        game.Click("Heroes").Back().StartRun();

        Assert.Equal((0, true), (game.Coins, uniforms.IsAllCharacterUnlocked()));
        // Navy was the one selected, so its texture must show although another uniform was
        // unlocked after it.
        Assert.Contains(Runner.Object.GetAllInChildren<Renderer>(),
            part => part.Texture == Hub.torvikMainTextures[(int)CharacterTypes.NAVY]);
    }
}
