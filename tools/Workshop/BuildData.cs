namespace Torvik.Workshop;

/// <summary>Makes the files that the game ships from their sources: the enciphered game variables and the streaming pictures.</summary>
static class BuildData
{
    const string Source = "sources/game_variables.json";

    public static int Run(string[] args)
    {
        var data = ProjectDataFolder();
        var json = File.ReadAllText(Path.Combine(data, Source));
        if (RemoteJson.ParseObject(json) is null)
        {
            Console.Error.WriteLine($"data/{Source} is not a JSON object");
            return 1;
        }

        using var game = new ScratchGame();
        var target = $"resources/{GameVariableAPI.DefaultDataPathFor(Plateform.Android)}.txt";
        File.WriteAllText(Path.Combine(data, target), CryptoUtil.EncryptData(json.ReplaceLineEndings("\n")) + "\n");
        Console.WriteLine($"data/{target}");
        StreamingPictures.Build(data);
        return 0;
    }

    /// <summary>The folder under version control, not its copy beside the program.</summary>
    static string ProjectDataFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "LittleTorvik.slnx"))) return Path.Combine(folder.FullName, "data");
        }
        throw new DirectoryNotFoundException("build-data runs only inside the project's folder");
    }
}
