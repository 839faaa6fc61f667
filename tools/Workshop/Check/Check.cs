namespace Torvik.Workshop;

/// <summary>Looks for mistakes in the content before a player meets them.</summary>
static class Check
{
    /// <summary>Each runs in a fresh game that has not been launched, and returns what is wrong.</summary>
    static readonly (string Claim, Func<IEnumerable<string>> Faults)[] Checks =
    [
        ("generated files are up to date", StaleFiles),
        ("every number of every table reads as the game reads it", NumberChecks.Faults),
        ("the level design's indices exist and its graphs have no dead end", LevelChecks.BrokenReferences),
        ("every layout is used", LevelChecks.UnusedLayouts),
        ("oncoming cars have a clear lane", LevelChecks.BlockedCars),
        ("every layout and every join can be passed", LevelChecks.Impassable),
        ("play can advance every mission, and the tables of goals are whole", MissionChecks.Faults),
        ("the game scene is wired, and its sprites and texts exist", WiringCheck.Scene),
        ("every text is there once, in both languages", WiringCheck.Texts),
    ];

    public static int Run(string[] args)
    {
        bool failed = false;
        var told = new HashSet<string>();
        foreach (var (claim, find) in Checks)
        {
            using var game = new ScratchGame();
            string[] faults = Find(find, told);
            Console.WriteLine($"{(faults.Length == 0 ? "ok" : "FAILED"),-7}{claim}");
            foreach (string fault in faults) Console.WriteLine($"{"",9}{fault}");
            failed |= faults.Length > 0;
            told.UnionWith(faults);
        }

        return failed ? 1 : 0;
    }

    /// <summary>
    /// A source that cannot be read fails the claims that need it, with the message that names the place; once a claim above has
    /// named that place, the others only say that they wait on it.
    /// </summary>
    static string[] Find(Func<IEnumerable<string>> faults, IReadOnlySet<string> told)
    {
        try
        {
            return [.. faults()];
        }
        catch (Exception mistake) when (BuildData.IsContentMistake(mistake))
        {
            return [told.Contains(mistake.Message) ? "it cannot be judged until the mistake named above is mended." : mistake.Message];
        }
    }

    static IEnumerable<string> StaleFiles() =>
        from file in BuildData.Texts(BuildData.ProjectDataFolder())
        let path = Path.Combine(BuildData.ProjectDataFolder(), file.Target)
        where !File.Exists(path) || File.ReadAllText(path) != file.Text
        select $"data/{file.Target}: run ./workshop build-data";
}
