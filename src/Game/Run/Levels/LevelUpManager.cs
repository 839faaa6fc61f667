namespace Torvik.Game.Run;

/// <summary>Holds the level table; levels beyond it use its last row.</summary>
public sealed class LevelUpManager : Component
{
    public const int TOTAL_LEVELS = 100;

    public static LevelUpManager instance = null!;

    /// <summary>By progression level, which counts from 0.</summary>
    public LevelUp[] gameLevels = [];

    LevelUp Current => gameLevels[Math.Clamp(DataManager.instance.GetProgressionLevel(), 0, gameLevels.Length - 1)];

    protected override void OnCreate()
    {
        instance = this;
        MissionXMLReader.ReadLevelUpXML();
    }

    public int GetBonusCoinsForCurrentLevel() => Current.GetBonusCoins();

    public int GetNumberOfStarsRequiredforCurrenLevel() => Current.GetNumberOfStars();
}
