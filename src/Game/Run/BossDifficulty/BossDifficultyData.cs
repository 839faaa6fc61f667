namespace Torvik.Game.Run;

/// <summary>The boss's health for each fight of a run, in ascending order of fights.</summary>
public sealed class BossDifficultyData
{
    public const string FileName = "BossDifficultyData.txt";

    public List<BossDifficulty> bossDifficulties = [];

    /// <summary>An authoring aid: writes the table over the built-in copy.</summary>
    public void SaveJson() => JsonRecords.Export(null, FileName, this);
}

/// <summary>The boss's health from one fight on.</summary>
public sealed class BossDifficulty
{
    /// <summary>Counted from 1 within a run.</summary>
    public int bossFightNumber;

    public int health;
}
