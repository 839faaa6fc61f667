namespace Torvik.Workshop;

/// <summary>What must hold of the tables of missions, levels, achievements and daily words, as the game reads them.</summary>
static class MissionChecks
{
    /// <summary>An upgrade at its top level can never rise, so its mission must come before a player can get there.</summary>
    const int LastSetForUpgrades = 8;

    public static IEnumerable<string> Faults()
    {
        new Journey(GameHost.Current!).ToFullMenu();
        string[] english = [.. Missions(), .. Achievements()];
        var ids = MissionManager.instance.missions.Select(mission => mission.id).ToArray();

        Journey.Record.setLanguage(LanguageSelectionType.Arabic);
        MissionXMLReader.ReadMissionXML();
        AchievementXMLReader.ReadXML();
        if (!ids.SequenceEqual(MissionManager.instance.missions.Select(mission => mission.id))) return ["The languages' missions differ."];

        return english.Union(Missions()).Union(Achievements()).Concat(LevelsAndWords());
    }

    static IEnumerable<string> Missions()
    {
        var manager = MissionManager.instance;
        int count = manager.missions.DistinctBy(mission => mission.id).Count();
        if (count != MissionManager.TOTAL_MISSIONS || count != manager.missions.Length)
        {
            yield return $"There are {count} distinct missions.";
        }

        foreach (var mission in manager.missions)
        {
            var family = MissionCatalogue.FamilyOf(mission);

            // The local services know no friends.
            if (family is null or { SkipOnly: true } || family.Counter == MissionCounter.Score)
            {
                yield return $"Play cannot advance {mission.id}.";
            }
            if (family is { RestartsAtLaunch: true } && mission.missionType > LastSetForUpgrades)
            {
                yield return $"{mission.id} comes too late.";
            }
            if (mission.missionGoal <= 0) yield return $"{mission.id} has no goal.";
            if (mission.missionConcatDes!.Count('#') != 1) yield return $"{mission.id} needs one # for its count.";
            if (!SpriteLibrary.Has(mission.iconImage!)) yield return $"{mission.id} has an unknown icon.";
        }

        for (int number = 1; number <= manager.maxLevel; number++)
        {
            var set = manager.missions.Where(mission => mission.missionType == number).ToArray();
            if (!set.Select(mission => (int)mission.difficulty).Order().SequenceEqual([0, 1, 2]))
            {
                yield return $"Set {number} needs one mission of each difficulty.";
            }

            var resets = set.Select(mission => MissionCatalogue.FamilyOf(mission)).Where(family => family?.Counter.Clear is not null)
                .Select(family => family!.RestartsDistances ? MissionCounter.RunMetres.Clear : family.Counter.Clear).ToArray();
            if (resets.Distinct().Count() < resets.Length) yield return $"Two missions of set {number} share a counter.";
        }
    }

    static IEnumerable<string> Achievements()
    {
        var table = AchievementManager.instance.achievements;
        if (table.Length != AchievementManager.TOTAL_ACHIEVEMENTS) yield return $"There are {table.Length} achievements.";
        foreach (var each in table.Where(each => !SpriteLibrary.Has(each.icon))) yield return $"{each.id} has an unknown icon.";
    }

    static IEnumerable<string> LevelsAndWords()
    {
        if (LevelUpManager.instance.gameLevels.Length != LevelUpManager.TOTAL_LEVELS) yield return "The level table is not whole.";

        string[] words = Journey.Hub.dailyChallengeData.data.words;
        if (words.Length != 32 || words[0] != words[1]) yield return "The daily words must be 32, with the first of the month twice.";
        foreach (string word in words.Where(word => word.Length is 0 or > 6 || !word.All(char.IsAsciiLetterUpper)))
            yield return $"The track cannot spell \"{word}\".";
    }
}
