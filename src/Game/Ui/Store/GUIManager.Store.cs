namespace Torvik.Game.Ui;

// The store's sections.
public sealed partial class GUIManager
{
    const float CostumeModelX = -335;

    /// <summary>
    /// The sub-panels of the store's three tabs, under the store. They are hidden at will, so its list stands outside them.
    /// </summary>
    [Wired] public SceneObject storeFreeCoinsPanel = null!, storePowerUpsPanel = null!, storeUpgradesPanel = null!;

    /// <summary>
    /// The costume section, under the store and covering its list. It carries a <see cref="Panel"/>, and holds the
    /// <see cref="CharacterCustomization"/> and the <see cref="StoreViewCustomCharacter"/>.
    /// </summary>
    [Wired] public SceneObject storeClothesPanel = null!;

    /// <summary>The price of the outfit being tried on.</summary>
    [Wired] public Label storeClothPriceTag = null!;

    /// <summary>The like button of the coins section; its first child is hidden once the page is liked.</summary>
    [Wired] public Sprite facebookLikeUsButton = null!;

    /// <summary>Asks whether to buy the outfit being tried on. Only a layout opens it, so a scene may leave it out.</summary>
    public SceneObject? CustomizationPopupGO;

    /// <summary>The costume section is open.</summary>
    public bool isinClothStore;

    public void ToggleStorePanel(bool flag) => activateObject(storePanel, flag);

    /// <summary>Opens the store on its coins section.</summary>
    public void ShowStoreNaans()
    {
        CustomizationPopup(false);
        CharacterSelectionPanel.SetActive(false);
        missionCompletedPanel.SetActive(false);
        HideInsufficientCurrencyPopup();
        HideBuyMoreCurrencyPopup();

        if (!storePanel.ActiveSelf) ToggleStorePanel(true);
        ShowStoreSection(storeFreeCoinsPanel);
        StorePanel.instance._estore = StorePanel.eStore.COINS;
        FreeCoins.GreyLikeButtonIfUsed();
        StoreData.instance.ShowCoinBalance();
        StorePanel.instance.EnableDisableFacebookObjects(true);
        StorePanel.instance.UpdateFbButton();
    }

    public void ShowStoreNaans_Revive()
    {
        ToggleStorePanel(true);
        StorePanel.instance._estore = StorePanel.eStore.COINS;
    }

    public void ShowStorePowerUps() => ShowStoreSection(storePowerUpsPanel);

    public void ShowStoreUpgrades() => ShowStoreSection(storeUpgradesPanel);

    public void ShowStoreSecretBox() => SwitchOnOnly(null);

    public void ShowStoreCloths()
    {
        SwitchOnOnly(null);
        ShowStoreClothPanel();
        isinClothStore = true;

        // No tab counts as open, so that a click on any of them leaves the costumes.
        StorePanel.instance.m_estore = StorePanel.eStore.NONE;
        StorePanel.instance.Highlight_ActivatedPanel(StorePanel.instance.clothesButton.Object);

        var model = StoreViewCustomCharacter.instance;
        model.GetCharacterShirt();
        model.GetCharacterPant();
        model.GetCharacterShoe();
    }

    public void ShowStoreClothPanel()
    {
        storeClothesPanel.SetActive(true);
        storeClothesPanel.Require<Panel>().Alpha = 1;
        var model = StoreViewCustomCharacter.instance.Transform;
        model.LocalPosition = model.LocalPosition.WithX(CostumeModelX);
    }

    /// <summary>Hides the costume section, whose model then takes off whatever was only tried on.</summary>
    public void CloseStoreClothes()
    {
        isinClothStore = false;
        storeClothesPanel.SetActive(false);
    }

    public void CustomizationPopup(bool activate) => activateObject(CustomizationPopupGO, activate);

    /// <summary>Counts the coin label of the results, or else of the store, towards the balance.</summary>
    public void CoinUpdate() =>
        this.CountCoins(guiState == GUIState.EndGame ? Results.CurrentCoins : StorePanel.instance.CurrentCoins);

    /// <summary>Counts the token label of the results, or else of the store, towards the balance.</summary>
    public void TokenUpdate() =>
        this.CountTokens(guiState == GUIState.EndGame ? Results.CurrentPremiumCoins : StorePanel.instance.CurrentPremiumCoins);

    EndGamePanel Results => endGamePanel.Require<EndGamePanel>();

    void ShowStoreSection(SceneObject section)
    {
        CloseStoreClothes();
        SwitchOnOnly(section);
    }

    void SwitchOnOnly(SceneObject? shown)
    {
        foreach (var section in new[] { storePowerUpsPanel, storeUpgradesPanel, storeFreeCoinsPanel })
            activateObject(section, section == shown);
    }
}
