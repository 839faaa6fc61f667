namespace Torvik.Game.Economy;

// The three tabs, and the places of their sections in the list.
public sealed partial class StorePanel
{
    public const string unselectedButtonText = "Button_Gray_normal";
    public const string selectedButtonText = "Button_Blue_menu";

    /// <summary>
    /// The tabs of the upgrades, coins and boosters; each object carries the <see cref="Sprite"/> that shows its state.
    /// </summary>
    public required GUIClickEventReceiver UpgradeButton, IAPButton, PowerUpsButton;
    public required ScrollView storeScrollViews;

    /// <summary>The tab of the costume section.</summary>
    public required Button clothesButton;

    /// <summary>The cards that open the boosters and the upgrades; they move as the coin cards above them come and go.</summary>
    public required Transform firstBooster, firstUpgrade;

    // The scroll view's local positions that bring the coins, boosters and upgrades to the top.
    static Vector3 iapPos => Vector3.Zero;
    Vector3 boosterPos => -firstBooster.LocalPosition;
    Vector3 upgradePos => -firstUpgrade.LocalPosition;
    /// <summary>How far before its position a section takes over the highlight.</summary>
    public float tabOffset = 705;

    public eStore m_estore;

    /// <summary>The tab and the list's place when the store last closed, to come back to after a box.</summary>
    eStore tabWhenClosed;
    Vector3 placeWhenClosed;

    /// <summary>The list goes back to <see cref="placeWhenClosed"/> instead of the top of its tab.</summary>
    bool returningToPlace;

    /// <summary>The open tab; setting it highlights its button.</summary>
    public eStore _estore
    {
        get => m_estore;
        set
        {
            m_estore = value;
            ActivatePanel();
        }
    }

    /// <summary>
    /// Opens the store on the tab, and at the place in the list, that it had when a box opened over it, as a player
    /// who bought the box there expects; on the coins tab if it closed with none open, as on the costumes.
    /// </summary>
    public void ReturnToWhereItWas()
    {
        returningToPlace = tabWhenClosed != eStore.NONE;
        _estore = returningToPlace ? tabWhenClosed : eStore.COINS;
    }

    void RememberWhereItWas()
    {
        tabWhenClosed = m_estore;
        placeWhenClosed = storeScrollViews.Transform.LocalPosition;
        returningToPlace = false;
    }

    public void ActivatePanel()
    {
        switch (m_estore)
        {
            case eStore.UPGRADE:
                ActiveUpgradePanel();
                break;
            case eStore.COINS:
                ActiveCoinsPanel();
                break;
            case eStore.ONE_TIME_USE:
                ActivateOneTimeUsePanel();
                break;
        }
    }

    public void ActiveUpgradePanel() => ActivateTab(UpgradeButton);

    public void ActiveCoinsPanel() => ActivateTab(IAPButton);

    public void ActivateOneTimeUsePanel() => ActivateTab(PowerUpsButton);

    public void Highlight_ActivatedPanel(SceneObject button)
    {
        foreach (var tab in new Component[] { UpgradeButton, IAPButton, PowerUpsButton, clothesButton })
            tab.Require<Sprite>().SpriteName = tab.Object == button ? selectedButtonText : unselectedButtonText;
    }

    public void UpdateScrollPosition(eStore tab)
    {
        const float GentleSpring = 4, FirmSpring = 8;

        if (tab == eStore.COINS) storeScrollViews.SpringTo(iapPos, GentleSpring);
        else if (tab != eStore.NONE) storeScrollViews.SpringTo(tab == eStore.UPGRADE ? upgradePos : boosterPos, FirmSpring);
    }

    /// <summary>For layouts whose tabs have a picture of their name as first child.</summary>
    public void ChangeStoreLabels_English()
    {
        LabelArt.Show(UpgradeButton.Transform, "label_upgrade", 154, 38);
        LabelArt.Show(IAPButton.Transform, "label_Coins", 154, 38);
        LabelArt.Show(PowerUpsButton.Transform, "label_powerups", 185, 38);
    }

    /// <inheritdoc cref="ChangeStoreLabels_English"/>
    public void ChangeStoreLabels_Hindi()
    {
        LabelArt.Show(UpgradeButton.Transform, "label_upgrade 1", 200, 60);
        LabelArt.Show(IAPButton.Transform, "label_Coins 1", 200, 60);
        LabelArt.Show(PowerUpsButton.Transform, "label_powerups 1", 200, 60);
    }

    void ActivateTab(Component button)
    {
        guimanager.CloseStoreClothes();
        Highlight_ActivatedPanel(button.Object);
        WatchVideo_Btn.SetActive(true);
        StoreGrid.RepositionSoon();
    }

    static void ShowSubPanel(eStore tab)
    {
        guimanager.storeFreeCoinsPanel.SetActive(tab == eStore.COINS);
        guimanager.storePowerUpsPanel.SetActive(tab == eStore.ONE_TIME_USE);
        guimanager.storeUpgradesPanel.SetActive(tab == eStore.UPGRADE);
    }

    // The tab follows the list; otherwise the button of a section scrolled away from would count as open and do nothing.
    void OnDragFinished()
    {
        float y = storeScrollViews.Transform.LocalPosition.Y;
        if (y < boosterPos.Y - tabOffset) _estore = eStore.COINS;
        else if (y < upgradePos.Y - tabOffset) _estore = eStore.ONE_TIME_USE;
        else if (y > upgradePos.Y - tabOffset) _estore = eStore.UPGRADE;
    }

    IEnumerator<Wait> ResetStoreScrollViews()
    {
        yield return Wait.Frame;
        StoreGrid.Reposition();
        storeScrollViews.ResetPosition();
        if (returningToPlace) storeScrollViews.Transform.LocalPosition = placeWhenClosed;
        else if (m_estore != eStore.COINS) UpdateScrollPosition(m_estore);
        returningToPlace = false;
    }
}
