namespace Torvik.Content;

/// <summary>The texts, the player's record and the table of heroes, which every other manager reads.</summary>
public static class PlayerRecord
{
    const int HeroCount = 5;
    const int PowerUpCount = (int)PowerUpTypes.None;
    const int PowerUpLevels = 5;

    public static void Add(GameSet set)
    {
        set.Add(new LocalizationXML());
        set.Add(new PopupTexts());
        set.Add(new DataManager { m_datahandler = DataHandler.Load() });
        set.Add(StaticTable());
    }

    // The store's own tables hold the names, prices and durations that a player sees; these are its plain defaults.
    static StaticData StaticTable() => new()
    {
        totalPowerUpLevels = PowerUpLevels,
        powerUpTitle = Enum.GetNames<PowerUpTypes>()[..PowerUpCount],
        powerUpDescription = [.. Enumerable.Repeat("", PowerUpCount)],
        powerUpPrefab = [.. Enum.GetNames<PowerUpTypes>()[..PowerUpCount].Select(SceneObject.Template)],
        powerUpLength = [.. Enumerable.Range(0, PowerUpCount * (PowerUpLevels + 1)).Select(i => 10f + 2f * (i % (PowerUpLevels + 1)))],
        powerUpCost = [.. Enumerable.Range(0, PowerUpCount * PowerUpLevels).Select(i => 500 << (i % PowerUpLevels))],
        characterCount = HeroCount,
        characterTitle = [.. Enumerable.Range(0, HeroCount).Select(hero => $"Hero_{hero}")],
        characterDescription = [.. Enumerable.Range(0, HeroCount).Select(hero => $"Hero_{hero}_About")],
        characterPrefab = [.. Enumerable.Range(0, HeroCount).Select(RunnerTemplates.Build)],
        chaseObjectPrefab = ChaserTemplate.Build(),
    };
}
