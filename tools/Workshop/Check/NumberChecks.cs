using Newtonsoft.Json;

namespace Torvik.Workshop;

/// <summary>Reads every number of every table that the game reads, with the game's own readers, and names each that is not.</summary>
public static class NumberChecks
{
    const string Configured = "resources/OrvantaGamesData/game_variable_api_files/cdn_files";
    const string Pricing = "resources/OrvantaGamesData/pricing_tool_data";

    /// <summary>
    /// The JSON files, each with the reader that the game reads it with, into the record whose fields give each cell its kind;
    /// a reader fails at a cell that does not fit. The files that the game may download in their place are each here.
    /// </summary>
    static readonly (string File, Action<string> Read)[] Records =
    [
        ($"{Configured}/{BossDifficultyData.FileName}", json => JsonRecords.Read<BossDifficultyData>(json)),
        ($"{Configured}/{CharacterInfoData.FileName}", json => JsonRecords.Read<CharacterInfoData>(json)),
        ($"{Configured}/DailyChallengeWordData.txt", json => JsonRecords.Read<DailyChallengeWordData>(json)),
        ($"{Configured}/FestivalsConfigData.txt", json => JsonRecords.Read<FestivalSaveData>(json)),
        ($"{Configured}/{FreeCoinsMenuData.FileName}", json => JsonRecords.Read<FreeCoinsMenuData>(json)),
        ($"{Configured}/LevelDesign.txt", json => SyncManager.Parse<LevelDesign>(json)),
        ($"{Configured}/MoreGames/MoreGameConfig.txt", json => ZQJsonHelper.Parse<ZQMoreGameConfig>(json)),
        ($"{Configured}/ReviveConfigData.txt", json => JsonRecords.Read<ReviveSaveData>(json)),
        ($"{Configured}/{SpecialPowerUpData.FileName}", json => JsonRecords.Read<SpecialPowerUpSaveData>(json)),
        ($"{Configured}/SpinWheelDataJSON.txt", json => JsonRecords.Read<SpinWheelData>(json)),
        ($"{Configured}/SpinWheelDataWCapJSON.txt", json => JsonRecords.Read<SpinWheelData>(json)),
        ($"{Configured}/{WelcomeBackInfo.FileName}", json => JsonRecords.Read<WelcomeBackInfo>(json)),
        ($"{Configured}/{AdMediationConfig.FileName}", json => ZQJsonHelper.Parse<AdMediationConfig>(json)),
        ("resources/DataHandler.json", json => JsonRecords.Read<DataHandler>(json)),
        ($"{Pricing}/pricing_data_android.json", json => ZQJsonHelper.Parse<Dictionary<string, Item?[]?>>(json)),
        ($"{Pricing}/pricing_data_android_v2.json", json => ZQJsonHelper.Parse<PricingItemCollection>(json)),
    ];

    public static IEnumerable<string> Faults() => [.. XmlTable.Mistakes(), .. JsonFaults()];

    static IEnumerable<string> JsonFaults()
    {
        string content = Host.ContentFolder;
        var known = Records.Select(record => record.File).ToHashSet();
        foreach (string path in Directory.EnumerateFiles(Path.Combine(content, Configured), "*", SearchOption.AllDirectories).Order())
        {
            string file = Path.GetRelativePath(content, path).Replace('\\', '/');
            if (!known.Contains(file)) yield return $"data/{file}: the check knows no reader of it.";
        }

        foreach (var (file, read) in Records)
        {
            string path = Path.Combine(content, file);
            if (!File.Exists(path))
            {
                yield return $"data/{file}: it is missing.";
                continue;
            }

            string? mistake = null;
            try
            {
                read(File.ReadAllText(path));
            }
            catch (JsonException error)
            {
                mistake = error.Message;
            }

            if (mistake is not null) yield return $"data/{file}: {mistake}";
        }
    }
}
