namespace Torvik.Game.Economy;

/// <summary>The designers' data behind the mystery box and the heroes' add-ons.</summary>
public sealed class DataHandler : Asset
{
    const string ResourceName = "DataHandler";

    public List<MysteryBoxData> m_MysteryBoxData = [];
    /// <summary>The distance milestones, in ascending order.</summary>
    public List<Add_On_Rewards> m_Add_on_reward = [];
    /// <summary>One record for each of the three hero variants.</summary>
    public List<CharacterData> m_characterDataList = [];
    /// <summary>One record for each of the three hero variants.</summary>
    public List<MileStoneRewards> m_MileStoneReward = [];
    /// <summary>Only the first is used.</summary>
    public List<ProbabilityData> m_ProbabilityData = [];

    /// <summary>Reads the JSON resource "DataHandler", whose keys are these fields; enumerations may be written by name.</summary>
    public static DataHandler Load() =>
        JsonRecords.Parse<DataHandler>(Resources.Text(ResourceName), ResourceName)
        ?? throw new InvalidDataException($"The resource {ResourceName} is missing or damaged.");

    public CharacterData StagesOf(CharacterData.eCharacter hero) => m_characterDataList.First(data => data.m_character == hero);

    public MileStoneRewards OddsOf(LittleVellioManager.Character hero) => m_MileStoneReward.First(odds => odds.m_Character == hero);
}
