using static Torvik.Game.Economy.SpecialPowerUpPanelTypes;

namespace Torvik.Game.Economy;

/// <summary>The screen on which characters, hover boards and head starts are unlocked, upgraded and equipped.</summary>
/// <remarks>
/// A click on a row calls <see cref="Highlight"/>; each tab's select button acts on the highlighted row. A
/// <see cref="HUDPanel"/> on the two balance labels fills them on opening.
/// </remarks>
public sealed partial class SpecialPowerUpPanel : Component
{
    const string OpenTabSprite = "ButtonoOff";
    const string ClosedTabSprite = "ButtonOn";
    const string SelectTextId = "Gear_Select";

    /// <summary>Null until the screen has been opened.</summary>
    public static SpecialPowerUpPanel instance = null!;

    /// <summary>The tab buttons; each calls its Enable…Panel.</summary>
    public required Button characterButton, hoverBoardButton, headStartButton, megaHeadStartButton;
    /// <summary>The contents of the tabs.</summary>
    public required SceneObject charactersPanel, hoverboardPanel, headStartPanel, megaHeadStartPanel;
    /// <summary>The areas by which their lists are dragged, shown and hidden with them.</summary>
    public required SceneObject dragCharacters, dragHoverBoard, dragHeadStart, dragMegaHeadStart;
    /// <summary>
    /// The captions of the four select buttons, in the order mega head start, head start, hover board, characters. Each
    /// one's parent is the button, which calls <see cref="SelectCurrentSP"/> or <see cref="SelectCharacter"/>.
    /// </summary>
    public required Label[] selectButtonTexts;
    /// <summary>In the same order: the mark that replaces the button for what is in use, and the coin beside a price.</summary>
    public required SceneObject[] selectedButtons, uiCoins;
    /// <summary>The coin and token balances.</summary>
    public required Label CurrentCoins, CurrentPremiumCoins;

    public SpecialPowerUpPanelTypes activePanel = characters;
    /// <summary>The highlighted row of each tab.</summary>
    public int selectedCharacter, selectedHoverBoard, selectedHeadStart, selectedMegaHeadStart;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => EnablePanel(activePanel);

    protected override void OnStart()
    {
        UpdateAllPanelDetails();
        UpdateAllLevelBars();
    }

    public void EnableCharactersPanel() => EnablePanel(characters);

    public void EnableHoverboardPanel() => EnablePanel(hoverBoard);

    public void EnableHeadStartPanel() => EnablePanel(headStart);

    public void EnableMegaHeadStartPanel() => EnablePanel(megaHeadStart);

    public void EnablePanel(SpecialPowerUpPanelTypes tab)
    {
        activePanel = tab;
        ShowTab(characters, characterButton, charactersPanel, dragCharacters);
        ShowTab(hoverBoard, hoverBoardButton, hoverboardPanel, dragHoverBoard);
        ShowTab(headStart, headStartButton, headStartPanel, dragHeadStart);
        ShowTab(megaHeadStart, megaHeadStartButton, megaHeadStartPanel, dragMegaHeadStart);
        UpdatePanelDetails(tab);
        UpdateInfo((int)tab);
    }

    /// <summary>Makes a row of the open tab the one that the buttons act on.</summary>
    public void Highlight(int row)
    {
        HighlightedRow(activePanel) = row;
        UpdateInfo((int)activePanel);
    }

    /// <param name="tab">A <see cref="SpecialPowerUpPanelTypes"/>.</param>
    public void UpdateInfo(int tab)
    {
        var type = (SpecialPowerUpPanelTypes)tab;
        if (type == characters) UpdateCharacterPanelInfo();
        foreach (var (index, row) in RowsOf(type).Index()) row.info.SetActive(index == HighlightedRow(type));
        UpdateSelectbutton();
    }

    public void UpdateSelectbutton()
    {
        var (owned, inUse, price) = activePanel == characters ? HighlightedCharacterState() : HighlightedItemState();
        int button = megaHeadStart - activePanel;
        selectButtonTexts[button].Text = owned ? Globals.GetText(SelectTextId) : price.ToString();
        selectButtonTexts[button].Transform.Parent!.Object.SetActive(!(owned && inUse));
        selectedButtons[button].SetActive(owned && inUse);
        uiCoins[button].SetActive(!owned);
    }

    public void CoinUpdate() => this.CountCoins(CurrentCoins);

    public void TokenUpdate() => this.CountTokens(CurrentPremiumCoins);

    void ShowTab(SpecialPowerUpPanelTypes tab, Button button, SceneObject content, SceneObject dragArea)
    {
        bool open = tab == activePanel;
        button.NormalSprite = open ? OpenTabSprite : ClosedTabSprite;
        content.SetActive(open);
        dragArea.SetActive(open);
    }

    ref int HighlightedRow(SpecialPowerUpPanelTypes tab)
    {
        if (tab == characters) return ref selectedCharacter;
        if (tab == hoverBoard) return ref selectedHoverBoard;
        return ref tab == headStart ? ref selectedHeadStart : ref selectedMegaHeadStart;
    }

    /// <summary>Takes the coins, or offers more of them and notes this screen as the one to come back to.</summary>
    bool TryPay(int price, string reason)
    {
        if (!Checkout.RequireCoins(price))
        {
            GUIManager.instance.CallBack_Object = Object;
            return false;
        }

        DataManager.instance.adjustTotalCoins(-price, reason);
        CoinUpdate();
        return true;
    }
}
