namespace Torvik.Workshop;

/// <summary>Makes the files that the game ships from their sources: game variables, level design, missions and pictures.</summary>
static class BuildData
{
    const string VariablesSource = "sources/game_variables.json";

    public static int Run(string[] args)
    {
        using var game = new ScratchGame();
        var data = ProjectDataFolder();
        foreach (var (target, text) in Texts(data))
        {
            File.WriteAllText(Path.Combine(data, target), text);
            Console.WriteLine($"data/{target}");
        }

        StreamingPictures.Build(data);
        LabelPictures.Build(data);
        return 0;
    }

    /// <summary>Each generated text and its place in the data folder. It needs a game.</summary>
    public static IEnumerable<(string Target, string Text)> Texts(string data)
    {
        var json = File.ReadAllText(Path.Combine(data, VariablesSource)).ReplaceLineEndings("\n");
        if (RemoteJson.ParseObject(json) is null) throw new InvalidDataException($"data/{VariablesSource} is not a JSON object");

        yield return ($"resources/{GameVariableAPI.DefaultDataPathFor(Plateform.Android)}.txt", CryptoUtil.EncryptData(json) + "\n");

        var authored = LevelAuthoring.Compile();
        yield return (SyncManager.RelativePath(authored.saveFilePath), SyncManager.ToJson(authored.levelDesign) + "\n");

        foreach (var table in MissionTables.Build(data)) yield return table;
    }

    /// <summary>The folder under version control, not its copy beside the program.</summary>
    public static string ProjectDataFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "LittleTorvik.slnx"))) return Path.Combine(folder.FullName, "data");
        }
        throw new DirectoryNotFoundException("This command runs only inside the project's folder");
    }
}
