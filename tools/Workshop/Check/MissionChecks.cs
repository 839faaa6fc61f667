/*
 * Starts the game as far as its full menu and judges the mission, level, achievement and daily
 * word tables that it then holds in memory. Faults drives the rest: it runs Missions and
 * Achievements once, has the game read both tables again in Arabic, and runs them a second time.
 * Both read the managers' present state, so the order of these steps decides which language is
 * judged.
 */
namespace Torvik.Workshop;

/// <summary>What must hold of the tables of missions, levels, achievements and daily words, as the game reads them.</summary>
static class MissionChecks
{
    /// <summary>An upgrade at its top level can never rise, so its mission must come before a player can get there.</summary>
    const int LastSetForUpgrades = 8;

    public static IEnumerable<string> Faults()
    {
        // Reading the tables first lets a broken one be reported with its place, before the game
        // starts on it.
        SourceXml.LoadTables(BuildData.ProjectDataFolder());
        new Journey(GameHost.Current!).ToFullMenu();
        // Spreading into an array runs both iterators now; left lazy, they would see the Arabic
        // tables loaded below.
        string[] english = [.. Missions(), .. Achievements()];
        var ids = MissionManager.instance.missions.Select(mission => mission.id).ToArray();

        Journey.Record.setLanguage(LanguageSelectionType.Arabic);
        MissionXMLReader.ReadMissionXML();
        AchievementXMLReader.ReadXML();
        // The order counts too: the same ids in another order are reported as different. The
        // Arabic rows are then not judged, and the faults found so far are left out.
        if (!ids.SequenceEqual(MissionManager.instance.missions.Select(mission => mission.id)))
            return ["data/resources/GD_Missions.xml and GD_Missions_Arabic.xml hold different missions: run ./workshop build-data."];

        // Union drops equal lines, so a fault found in both languages is told once. Levels and
        // words are judged a single time.
        return english.Union(Missions()).Union(Achievements()).Concat(LevelsAndWords());
    }

    static IEnumerable<string> Missions()
    {
        var manager = MissionManager.instance;
        var sets = MissionTables.SetLines(BuildData.ProjectDataFolder());
        int count = manager.missions.DistinctBy(mission => mission.id).Count();
        // Two tests, since a repeated id can hide behind a right total: ids a, a, b give 2
        // distinct in a table of 3.
        if (count != MissionManager.TOTAL_MISSIONS || count != manager.missions.Length)
        {
            yield return $"{MissionTables.SetsFile}: {count} distinct missions, where {MissionManager.TOTAL_MISSIONS} belong.";
        }

        foreach (var mission in manager.missions)
        {
            var family = MissionCatalogue.FamilyOf(mission);
            string at = $"{Place(mission.missionType)}: {mission.id}";

            // The local services know no friends.
            if (family is null or { SkipOnly: true } || family.Counter == MissionCounter.Score) yield return $"{at}: play cannot advance it.";
            // Set 8 itself still passes; set 9 is the first that fails.
            if (family is { RestartsAtLaunch: true } && mission.missionType > LastSetForUpgrades)
            {
                yield return $"{at}: it comes too late, after set {LastSetForUpgrades}.";
            }
            if (mission.missionGoal <= 0) yield return $"{at}: it has no goal.";
            if (mission.missionConcatDes!.Count('#') != 1) yield return $"{at}: its wording needs one # for its count.";
            if (!SpriteLibrary.Has(mission.iconImage!)) yield return $"{at}: its icon \"{mission.iconImage}\" is no sprite.";
        }

        for (int number = 1; number <= manager.maxLevel; number++)
        {
            var set = manager.missions.Where(mission => mission.missionType == number).ToArray();
            // Sorted, the difficulties must be exactly 0, 1, 2, so a set with a fourth mission, or
            // with 0, 1, 1, fails as well.
            if (!set.Select(mission => (int)mission.difficulty).Order().SequenceEqual([0, 1, 2]))
            {
                yield return $"{Place(number)}: the set needs one mission of each difficulty.";
            }

            // Missions whose counter has no Clear are left out. A family that restarts distances
            // is entered with the Clear of the run's metres, so it clashes with a mission that
            // counts those.
            var resets = set.Select(mission => MissionCatalogue.FamilyOf(mission)).Where(family => family?.Counter.Clear is not null)
                .Select(family => family!.RestartsDistances ? MissionCounter.RunMetres.Clear : family.Counter.Clear).ToArray();
            if (resets.Distinct().Count() < resets.Length) yield return $"{Place(number)}: two missions of the set share a counter.";
        }

        // Sets count from 1 and the lines from index 0. A set beyond the list, or one whose line
        // is 0, is named without a line.
        string Place(int set) => sets.ElementAtOrDefault(set - 1) is > 0 and int line
            ? $"{MissionTables.SetsFile}, line {line} (set {set})"
            : $"{MissionTables.SetsFile}, set {set}";
    }

    static IEnumerable<string> Achievements()
    {
        var table = AchievementManager.instance.achievements;
        const string Table = "data/resources/GD_Achievements.xml";
        if (table.Length != AchievementManager.TOTAL_ACHIEVEMENTS)
            yield return $"{Table}: {table.Length} achievements, where {AchievementManager.TOTAL_ACHIEVEMENTS} belong.";
        foreach (var each in table.Where(each => !SpriteLibrary.Has(each.icon)))
            yield return $"{Table}, achievement {each.id}: its icon \"{each.icon}\" is no sprite.";
    }

    static IEnumerable<string> LevelsAndWords()
    {
        const string Words = "data/resources/OrvantaGamesData/game_variable_api_files/cdn_files/DailyChallengeWordData.txt";
        int levels = LevelUpManager.instance.gameLevels.Length;
        if (levels != LevelUpManager.TOTAL_LEVELS)
            yield return $"data/resources/GD_LevelUp.xml: {levels} levels, where {LevelUpManager.TOTAL_LEVELS} belong.";

        string[] words = Journey.Hub.dailyChallengeData.data.words;
        // 31 days and the doubled first word make 32. The length is tested first, so a short list
        // never reaches words[1].
        if (words.Length != 32 || words[0] != words[1]) yield return $"{Words}: the words must be 32, with the first of the month twice.";
        // A word needs one to six letters from A to Z; an empty one or one in lower case is
        // reported. The number told is its place in the list, from 1.
        foreach (var (day, word) in words.Index().Where(word => word.Item.Length is 0 or > 6 || !word.Item.All(char.IsAsciiLetterUpper)))
            yield return $"{Words}, word {day + 1}: the track cannot spell \"{word}\".";
    }
}
