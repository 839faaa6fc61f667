namespace Torvik.Game.Economy;

/// <summary>Sells the heroes of the carousel for tokens, and holds two facts about the current run.</summary>
public sealed class LittleVellioManager : MBSingleton<LittleVellioManager>
{
    /// <summary>The heroes in carousel order; the last two have no place there. The names are part of preference keys.</summary>
    public enum Character { VELLIO, VELLIO_WARRIOR, VELLIO_MIGHTY, VELLIO_SUPREME, SARVI, WARRIOR_VELLIO, DEFAULT }

    /// <summary>Revives used in this run.</summary>
    public static int Revive_Count;
    /// <summary>The name of the obstacle that ended the last run.</summary>
    public static string GameOverObstacle = "";

    public Character currentcharacter => (Character)Record.getSelectedCharacter();

    static DataManager Record => DataManager.instance;

    public void Init() => Revive_Count = 0;

    /// <summary>Buys a hero with all its add-ons, or tells the player how many tokens are missing.</summary>
    public void SetCharacter(Character character)
    {
        if (!character.IsInCarousel()) return;

        int cost = Record.getCharacterCost((int)character);
        if (cost == DataManager.NotForSale || !Checkout.RequireTokens(cost)) return;

        Record.UpdateReviveCount(-cost);
        Record.purchaseCharacter((int)character);

        var screen = CharacterSelectionPanel.Instance;
        var equip = screen.m_CharaterenumDictionary[character];
        if (character.HasAddOns())
            UpdateAdonsOnPurchase(character.ToDesignerCharacter(), character.AddOnsKey(), equip, screen.AddOnPanelOf(character));
        Record.SaveMilestones();
        equip.m_status = CharacterEquip.eCharacterStatus.PURCHASED;
    }

    /// <summary>Gives a bought hero every piece it lacks, with all of their parts.</summary>
    public void UpdateAdonsOnPurchase(
        CharacterData.eCharacter character, string key, CharacterEquip equip, CharacterAdonsPanel panel)
    {
        foreach (var milestone in Record.m_mileStone_AdonsDataList.Where(entry => entry.m_character == character))
            milestone.IsClaimed = true;

        var owned = Record.GetadonsCollection(key);
        foreach (var piece in Enum.GetValues<Add_On_Rewards.eAddOns>()[1..].Except(owned).ToList())
        {
            owned.Add(piece);
            Record.ChangeAddOnParts(character.ToHero(), piece, _ => panel.GetCountOfAdonsRequire(character, piece));
        }

        JsonRecords.ToPrefs(key, owned);
        CharacterSelectionPanel.Instance.unlockRewardForCharacter(key, character, equip, panel);
        equip.ShowExtraReward();
    }

    /// <summary>For developers: marks every hero as owned.</summary>
    public void PurchaseAllCharacter()
    {
        foreach (var character in Enum.GetValues<Character>()) Record.purchaseCharacter((int)character);
    }
}
