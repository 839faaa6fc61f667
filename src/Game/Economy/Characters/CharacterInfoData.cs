namespace Torvik.Game.Economy;

/// <summary>The contents of the characters' configuration file.</summary>
public sealed class CharacterInfoData
{
    public const string FileName = "CharacterInfoData.txt";

    /// <summary>The coins that each collected cap takes off a character's price.</summary>
    public int CharTokenValueInGold = 10;
    /// <summary>One record per type, in type order.</summary>
    public List<Character> CharacterInfoList = [];

    /// <summary>An authoring aid: writes this record over the built-in file.</summary>
    public void SaveJson() => JsonRecords.Export(null, FileName, this);
}
