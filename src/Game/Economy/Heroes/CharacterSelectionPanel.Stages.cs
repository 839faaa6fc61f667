using static Torvik.Game.Economy.Add_On_Rewards;
using static Torvik.Game.Economy.CharacterEquip;
using static Torvik.Game.Economy.PowerUpDataManager;
using Hero = Torvik.Game.Economy.LittleVellioManager.Character;

namespace Torvik.Game.Economy;

// The variants' add-on stages and the rewards that they earn.
public sealed partial class CharacterSelectionPanel
{
    public const string Vellio1pref = "VELLIO_WARRIORadons";
    public const string Vellio2pref = "VELLIO_MIGHTYadons";
    public const string Vellio3pref = "VELLIO_SUPREMEadons";

    /// <summary>The order of the slots on an add-on panel.</summary>
    public static readonly eAddOns[] inventoradons =
        [eAddOns.CROWN, eAddOns.BOOTS, eAddOns.CHEST_PIECE, eAddOns.BRACELET, eAddOns.BELTS, eAddOns.BOTTOM_PIECE, eAddOns.ANKLET];

    static readonly Dictionary<eRewardType, string> m_rewardDictionary = new()
    {
        [eRewardType.SHIELD] = "shop_shield",
        [eRewardType.SPEEDBOOST] = "shop_speedboost",
        [eRewardType.HEADSTART] = "shop_headstart",
        [eRewardType.COIN_MAGNET] = "shop_coinmagnet",
        [eRewardType.SCORE_BOOSTER] = "shop_Scorebooster",
        [eRewardType.MEGAHEADSTART] = "shop_megaheadstart",
        [eRewardType.PREMIUM_CURRENCY] = "shop_revive",
    };

    /// <summary>The add-ons of the warrior, the mighty and the supreme hero; all three stay active while the screen is.</summary>
    public required CharacterAdonsPanel Vellio1Panel, Vellio2Panel, Vellio3Panel;
    /// <summary>
    /// The icons of the stage rewards, as many as a stage has. Each one's parent is its slot, its first child a label.
    /// </summary>
    public required List<Sprite> m_extrarewardcontainer;

    public CharacterAdonsPanel AddOnPanelOf(Hero variant) => new[] { Vellio1Panel, Vellio2Panel, Vellio3Panel }[(int)variant - 1];

    public void UnlockReward()
    {
        unlockRewardForCharacter(Vellio1pref, CharacterData.eCharacter.VELLIO_WARRIOR, Vellio_Warrior, Vellio1Panel);
        unlockRewardForCharacter(Vellio2pref, CharacterData.eCharacter.VELLIO_MIGHTY, Vellio_Mighty, Vellio2Panel);
        unlockRewardForCharacter(Vellio3pref, CharacterData.eCharacter.VELLIO_SUPREME, Vellio_Supreme, Vellio3Panel);
    }

    /// <summary>A complete stage makes the variant owned and earns its reward; then the variant's panel is filled.</summary>
    public void unlockRewardForCharacter(
        string key, CharacterData.eCharacter character, CharacterEquip equip, CharacterAdonsPanel panel)
    {
        var hero = character.ToHero();
        var owned = Record.GetadonsCollection(key);
        int stage = Record.m_datahandler.StagesOf(character).LastCompleteStage(owned);
        if (stage >= 0)
        {
            if (equip.m_status != eCharacterStatus.EQUIPPED) equip.m_status = eCharacterStatus.PURCHASED;
            Record.purchaseCharacter((int)hero);
            equip.m_characterstate = (CharacterState)(stage + 1);
        }

        equip.CheckforExtraReward();

        panel.SetDefaultValue(character.ToString());
        foreach (var piece in owned) panel.Unlock(Array.IndexOf(inventoradons, piece));
        foreach (var parts in Record.LoadAddOnParts().Where(entry => entry.m_Character == hero))
            panel.SetNumberOfAddon(Array.IndexOf(inventoradons, parts.m_adons), parts.count);
    }

    public void DisableExtraRewardUI()
    {
        foreach (var icon in m_extrarewardcontainer) icon.Transform.Parent!.Object.SetActive(false);
    }

    /// <summary>Shows the rewards of the complete stages, a later stage's over an earlier one's.</summary>
    public void ShowExtraReward(string key, CharacterData.eCharacter character)
    {
        DisableExtraRewardUI();
        var owned = Record.GetadonsCollection(key);
        foreach (var stage in Record.m_datahandler.StagesOf(character).m_characterUnlockandRewards)
        {
            if (ContainsAllItems(owned, stage.m_adonsType)) UpdateExtraReward(stage.m_extraRewards);
        }
    }

    public void UpdateExtraReward(List<ExtraRewards> rewards)
    {
        foreach (var (icon, extra) in m_extrarewardcontainer.Zip(rewards))
        {
            icon.Transform.Parent!.Object.SetActive(true);
            icon.SpriteName = m_rewardDictionary[extra.m_PowerUp];
            // English keeps the short "10s" of the badge; Hindi needs its word for seconds.
            string seconds = Globals.IsSecondLanguage ? Globals.Seconds(extra.extra_time_duration) : extra.extra_time_duration + "s";
            icon.Transform.GetChild(0).Object.Require<Label>().Text = extra.Count != 0 ? extra.Count.ToString() : seconds;
        }
    }

    public static bool ContainsAllItems<T>(List<T> a, List<T> b) => DataManager.ContainsAllItems(a, b);
}
