using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Game.Economy;

/// <summary>The buy or equip button under one hero of the carousel. Its object is shown only while that hero is.</summary>
public sealed class CharacterEquip : Component
{
    public enum eCharacterStatus { NONE, EQUIPPED, PURCHASED, NOTPURCHASED }

    /// <summary>The add-on stage that a hero has reached.</summary>
    public enum CharacterState { NONE, STAGE1, STAGE2 }

    public const string V1Stage1Claim = "V1Stage1Claim", V2Stage1Claim = "V2Stage1Claim", V3Stage1Claim = "V3Stage1Claim";
    public const string V1Stage2Claim = "V1Stage2Claim", V2Stage2Claim = "V2Stage2Claim", V3Stage2Claim = "V3Stage2Claim";

    // By stage, then by variant.
    static readonly string[][] ClaimKeys =
        [[V1Stage1Claim, V2Stage1Claim, V3Stage1Claim], [V1Stage2Claim, V2Stage2Claim, V3Stage2Claim]];

    // The stage rewards that are given once; the others lengthen a power-up in every run.
    static readonly eRewardType[] StockRewards =
        [eRewardType.HEADSTART, eRewardType.MEGAHEADSTART, eRewardType.SCORE_BOOSTER, eRewardType.PREMIUM_CURRENCY];

    static readonly Color Yellow = new(1, 1, 0, 1);
    static readonly Color Grey = Color.FromBytes(84, 84, 84, 255);

    public required LittleVellioManager.Character m_character;
    /// <summary>Its click type is set here; its object carries the <see cref="Sprite"/> that turns grey when equipped.</summary>
    public required GUIClickEventReceiver m_Button;
    /// <summary>The price, "Equip" or "Equipped".</summary>
    public required Label m_btntext;
    /// <summary>The token beside the price.</summary>
    public required Sprite currency;

    /// <summary>Lies over the greyed button of the hero who runs.</summary>
    public required SceneObject equippedMark;

    eCharacterStatus m_statusobj;

    public eCharacterStatus m_status
    {
        get => m_statusobj;
        set
        {
            m_statusobj = value;
            ChangeButton();
        }
    }

    public CharacterState m_characterstate
    {
        get => m_character.Stage();
        set => Prefs.SetString(DataManager.StageKey(m_character.ToString()), value.ToString());
    }

    protected override void OnEnable()
    {
        if (m_character.IsInCarousel()) m_Button.clickType = ClickType.OnClickVellio_Purchase + (int)m_character;
        ChangeButton();
    }

    /// <summary>Shows the status; an equipped hero also becomes the one that runs.</summary>
    public void ChangeButton()
    {
        bool equipped = m_status == eCharacterStatus.EQUIPPED;
        m_btntext.Color = equipped ? Grey : Yellow;
        m_Button.Require<Sprite>().Color = equipped ? Grey : Color.White;
        equippedMark.SetActive(equipped);
        currency.Object.SetActive(m_status == eCharacterStatus.NOTPURCHASED);
        m_btntext.Text = m_status switch
        {
            eCharacterStatus.NOTPURCHASED => DataManager.instance.getCharacterCost((int)m_character).ToString(),
            eCharacterStatus.PURCHASED => Globals.Translated("Equip"),
            eCharacterStatus.EQUIPPED => Globals.Translated("Equipped"),
            _ => m_btntext.Text,
        };

        if (equipped)
        {
            DataManager.instance.setSelectedCharacter((int)m_character);
            GameManager.instance.spawnCharacter();
        }

        ShowExtraReward();
    }

    public void ShowExtraReward()
    {
        if (!Object.ActiveInHierarchy) return;

        var screen = CharacterSelectionPanel.Instance;
        if (m_status is eCharacterStatus.EQUIPPED or eCharacterStatus.PURCHASED && m_character.HasAddOns())
            screen.ShowExtraReward(m_character.AddOnsKey(), m_character.ToDesignerCharacter());
        else
            screen.DisableExtraRewardUI();
    }

    /// <summary>Gives the reward of the hero's present stage, unless it has been given.</summary>
    public void CheckforExtraReward()
    {
        if (!m_character.HasAddOns() || m_characterstate is not (CharacterState.STAGE1 or CharacterState.STAGE2)) return;

        string claimed = ClaimKeys[(int)m_characterstate - 1][(int)m_character - 1];
        if (Prefs.GetInt(claimed, 0) == 1) return;

        UpdateExtraReward();
        Prefs.SetInt(claimed, 1);
    }

    public void UpdateExtraReward()
    {
        foreach (var type in StockRewards)
            RewardKind.Grant(type, DataManager.instance.GetExtraRewardInfo((int)m_character, (int)type), "Stage");
    }
}
