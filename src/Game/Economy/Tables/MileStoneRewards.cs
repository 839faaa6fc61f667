namespace Torvik.Game.Economy;

/// <summary>The odds of a hero variant's add-on parts, and how many parts make each piece.</summary>
public sealed class MileStoneRewards
{
    /// <summary>A set of pieces that is drawn as one.</summary>
    public sealed class AdonsData
    {
        /// <summary>In percent.</summary>
        public int probability;
        public List<UnlockAdonsData> m_UnlockAdonsDatalist = [];
    }

    /// <summary>A piece and the parts it takes, at least 1.</summary>
    public sealed class UnlockAdonsData
    {
        public Add_On_Rewards.eAddOns m_adons;
        public int count;
    }

    public LittleVellioManager.Character m_Character;
    /// <summary>One set per stage; together they cover all seven pieces.</summary>
    public List<AdonsData> m_AdonsDataList = [];

    public int PartsNeeded(Add_On_Rewards.eAddOns addOn) =>
        m_AdonsDataList.SelectMany(set => set.m_UnlockAdonsDatalist).First(piece => piece.m_adons == addOn).count;
}
