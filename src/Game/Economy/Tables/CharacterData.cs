namespace Torvik.Game.Economy;

/// <summary>A hero variant's stages: which pieces complete each, and what that earns.</summary>
public sealed class CharacterData
{
    /// <summary>The heroes as the designers' data numbers them, one above the carousel's numbers.</summary>
    public enum eCharacter { NONE, VELLIO, VELLIO_WARRIOR, VELLIO_MIGHTY, VELLIO_SUPREME, SARVI }

    /// <summary>One stage; without pieces it counts as complete.</summary>
    public sealed class Stage
    {
        public List<Add_On_Rewards.eAddOns> m_adonsType = [];
        public List<ExtraRewards> m_extraRewards = [];
    }

    public eCharacter m_character;
    public int m_price;
    public List<Stage> m_characterUnlockandRewards = [];

    /// <summary>The index of the last stage whose pieces are all owned, or -1. Each stage is judged by itself.</summary>
    public int LastCompleteStage(List<Add_On_Rewards.eAddOns> owned) =>
        m_characterUnlockandRewards.FindLastIndex(stage => DataManager.ContainsAllItems(owned, stage.m_adonsType));
}
