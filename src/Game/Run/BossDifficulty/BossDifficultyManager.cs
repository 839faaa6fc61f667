namespace Torvik.Game.Run;

/// <summary>Counts the boss fights of a run and finds the row of the difficulty table for the present one.</summary>
public sealed class BossDifficultyManager
{
    static BossDifficultyManager? instance;

    /// <summary>Null when the file is missing or cannot be read.</summary>
    public BossDifficultyData? BossData;

    /// <summary>The number of the present fight, from 1.</summary>
    public int bossval;

    BossDifficultyManager() => ReadData();

    public static BossDifficultyManager Instance => instance ??= new BossDifficultyManager();

    public void ReadData()
    {
        // A boss with no health could never be beaten.
        var table = JsonRecords.FromConfiguration<BossDifficultyData>(BossDifficultyData.FileName);
        BossData = table?.bossDifficulties.TrueForAll(row => row is { health: > 0 }) == true ? table : null;
    }

    public BossDifficulty? BossFight()
    {
        var rows = BossData?.bossDifficulties ?? [];
        for (int i = 0; i < rows.Count; i++)
        {
            bool isLast = i == rows.Count - 1;
            if (rows[i].bossFightNumber <= bossval && (isLast || bossval < rows[i + 1].bossFightNumber)) return rows[i];
        }

        return null;
    }
}
