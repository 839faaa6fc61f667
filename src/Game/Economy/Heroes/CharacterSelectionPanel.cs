using static Torvik.Game.Economy.CharacterEquip;
using Hero = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Game.Economy;

/// <summary>The carousel in which the five heroes are looked at, bought and equipped.</summary>
/// <remarks>It sets the click types of its buttons, and keeps any <see cref="HUDPanel"/> beneath it up to date.</remarks>
public sealed partial class CharacterSelectionPanel : MBSingleton<CharacterSelectionPanel>
{
    public required GUIClickEventReceiver BackButton, Left_Arrow, Right_Arrow;
    /// <summary>The buttons that bring each hero into view.</summary>
    public required GUIClickEventReceiver vellio_btn, Vellio_Warrior_btn, Vellio_Mighty_btn, Vellio_Supreme_btn, Sarvi_btn;
    /// <summary>Each hero's buy or equip button; whatever stands beneath one is shown only with that hero.</summary>
    public required CharacterEquip Vellio, Vellio_Warrior, Vellio_Mighty, Vellio_Supreme, Sarvi;
    public required Label m_CharName;
    /// <summary>Moves the carousel.</summary>
    public required ScrollBar m_verticalscrollbar;
    /// <summary>Hidden when the screen opens.</summary>
    public SceneObject? Oldcharacterparent;

    /// <summary>The scroll bar's value that brings each hero into view; set them for the layout.</summary>
    public float[] scrollvaluearray = [0, 0.14f, 0.49f, 0.84f, 1];
    /// <summary>The seconds that the carousel takes to move.</summary>
    public float Timeduration = 0.3f;
    public string[] characterName = [.. Heroes.NameIds];

    /// <summary>The hero in view.</summary>
    public int CurrentCharIndex;
    public Dictionary<Hero, CharacterEquip> m_CharaterenumDictionary = [];

    static DataManager Record => DataManager.instance;

    protected override void OnCreate()
    {
        foreach (var (index, equip) in new[] { Vellio, Vellio_Warrior, Vellio_Mighty, Vellio_Supreme, Sarvi }.Index())
            m_CharaterenumDictionary[(Hero)index] = equip;
    }

    protected override void OnEnable()
    {
        BackButton.clickType = ClickType.BackFromCharacterSelection;
        Left_Arrow.clickType = ClickType.OnClickLeftArrow;
        Right_Arrow.clickType = ClickType.OnClickRightArrow;
        GUIClickEventReceiver[] heroButtons = [vellio_btn, Vellio_Warrior_btn, Vellio_Mighty_btn, Vellio_Supreme_btn, Sarvi_btn];
        foreach (var (index, button) in heroButtons.Index()) button.clickType = ClickType.OnClickVellio + index;

        var current = LittleVellioManager.Instance.currentcharacter;
        SetCharacter(current);
        m_CharaterenumDictionary[current].m_status = eCharacterStatus.EQUIPPED;
        UnlockReward();

        Oldcharacterparent?.SetActive(false);
        Record.m_unseenRewards = 0;
        Object.RefreshBalances();
    }

    /// <summary>Brings a hero into view.</summary>
    public void SetCharacter(Hero character)
    {
        if (!m_CharaterenumDictionary.TryGetValue(character, out var shown)) return;

        foreach (var equip in m_CharaterenumDictionary.Values) equip.Object.SetActive(equip == shown);
        CurrentCharIndex = (int)character;
        m_CharName.Text = Globals.Translated(characterName[CurrentCharIndex]);
        AdjustScroll();
        if (shown.m_status == eCharacterStatus.EQUIPPED) return;

        bool owned = Record.OwnsCharacter(CurrentCharIndex) || shown.m_status == eCharacterStatus.PURCHASED;
        shown.m_status = owned ? eCharacterStatus.PURCHASED : eCharacterStatus.NOTPURCHASED;
    }

    public void OnClikcLeftArrow() => SetCharacter((Hero)((CurrentCharIndex + Heroes.Count - 1) % Heroes.Count));

    public void OnClickRightArrow() => SetCharacter((Hero)((CurrentCharIndex + 1) % Heroes.Count));

    /// <summary>A hero's own button: equips it when it is owned, otherwise buys it.</summary>
    public void OnClick(Hero character)
    {
        if (!m_CharaterenumDictionary.TryGetValue(character, out var equip)) return;

        if (equip.m_status == eCharacterStatus.PURCHASED)
        {
            SetEquippedtoEquip();
            equip.m_status = eCharacterStatus.EQUIPPED;
        }
        else if (equip.m_status == eCharacterStatus.NOTPURCHASED)
        {
            LittleVellioManager.Instance.SetCharacter(character);
            Object.RefreshBalances();
        }
    }

    public void SetEquippedtoEquip()
    {
        foreach (var equip in m_CharaterenumDictionary.Values.Where(equip => equip.m_status == eCharacterStatus.EQUIPPED))
            equip.m_status = eCharacterStatus.PURCHASED;
    }

    public void AdjustScroll() => Tweens.Value(
        Object, m_verticalscrollbar.Value, scrollvaluearray[CurrentCharIndex], Timeduration, tweenOnUpdateCallBack, Ease.Out);

    public void tweenOnUpdateCallBack(float value) => m_verticalscrollbar.Value = value;
}
