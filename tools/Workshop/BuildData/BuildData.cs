using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Torvik.Workshop;

/// <summary>Makes the files that the game ships from their sources: game variables, level design, missions and pictures.</summary>
public static class BuildData
{
    const string VariablesSource = "sources/game_variables.json";

    public static int Run(string[] args)
    {
        try
        {
            return Build();
        }
        catch (Exception mistake) when (IsContentMistake(mistake))
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }
    }

    /// <summary>A mistake in a source, whose message names the source, the line or cell, and what is wrong.</summary>
    public static bool IsContentMistake(Exception exception) => exception is InvalidDataException or FormatException;

    static int Build()
    {
        using var game = new ScratchGame();
        var data = ProjectDataFolder();
        // All are made before any is written, so that a mistake in a source leaves the files as they were.
        foreach (var (target, text) in Texts(data).ToArray())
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
        CheckObject(json);

        yield return ($"resources/{GameVariableAPI.DefaultDataPathFor(Plateform.Android)}.txt", CryptoUtil.EncryptData(json) + "\n");

        var authored = LevelAuthoring.Compile();
        yield return (SyncManager.RelativePath(authored.saveFilePath), SyncManager.ToJson(authored.levelDesign) + "\n");

        foreach (var table in MissionTables.Build(data)) yield return table;
    }

    static void CheckObject(string json)
    {
        try
        {
            if (JToken.Parse(json) is not JObject) throw new InvalidDataException($"data/{VariablesSource}, line 1: not a JSON object.");
        }
        catch (JsonReaderException mistake)
        {
            // The reader's own message ends with the path and place, which the start of this one gives instead.
            string what = mistake.Message.Split(" Path '")[0];
            throw new InvalidDataException($"data/{VariablesSource}, line {mistake.LineNumber}, column {mistake.LinePosition}: {what}");
        }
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
