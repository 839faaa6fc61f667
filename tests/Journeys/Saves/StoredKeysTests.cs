using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>
/// The names and kinds of the stored preferences are a file format: existing saves must load. A long career writes most of
/// them, and they must be exactly those of the list beside this file.
/// </summary>
public sealed partial class StoredKeysTests
{
    const string ListFile = "stored-keys.txt";
    const int CareerRuns = 12;

    static GUIManager Gui => GUIManager.instance;

    /// <summary>A line of the list: a kind and a name, where a * stands for a part taken from the tables.</summary>
    sealed record Listed(string Kind, string Name, bool Elsewhere)
    {
        public bool Covers(string name) =>
            Name.Contains('*') ? Regex.IsMatch(name, $"^{Regex.Escape(Name).Replace(@"\*", ".+")}$") : Name == name;

        public override string ToString() => $"{Kind} \"{Name}\"";
    }

    static readonly Listed[] List =
    [
        .. File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, ListFile)).Where(line => line.Length > 0 && line[0] != '#')
            .Select(line => LinePattern().Match(line) is { Success: true } match
                ? new Listed(match.Groups[1].Value, match.Groups[2].Value, match.Groups[3].Success)
                : throw new FormatException($"{ListFile}: \"{line}\" is not of the form: kind \"name\" [elsewhere]")),
    ];

    [Fact]
    public void ALongCareerStoresExactlyTheListedKeysEachOfItsKindAndLooksUpNoOther()
    {
        HashSet<string> asked = [];
        Prefs.Asked = key =>
        {
            lock (asked) asked.Add(key);
        };
        try
        {
            using var game = FirstLaunch();
            PlayCareer(game);
            Prefs.Asked = null;
            AssertListed(asked);
        }
        finally
        {
            Prefs.Asked = null;
        }
    }

    static void AssertListed(HashSet<string> asked)
    {
        var stored = Prefs.Keys.Select(key => (Kind: Kind(key), Name: key)).ToList();
        var unlisted = stored.Where(entry => !List.Any(line => line.Kind == entry.Kind && line.Covers(entry.Name)))
            .Select(entry => $"{entry.Kind} \"{entry.Name}\"").Order(StringComparer.Ordinal).ToList();
        var unwritten = List.Where(line => !line.Elsewhere)
            .Where(line => !stored.Any(entry => entry.Kind == line.Kind && line.Covers(entry.Name))).ToList();
        var legacyForms = List.Select(line => SecurePlayerPrefs.GenerateMD5(line.Name)).ToHashSet();
        var unknown = asked.Where(name => !legacyForms.Contains(name) && !List.Any(line => line.Covers(name)))
            .Select(name => $"\"{name}\"").Order(StringComparer.Ordinal).ToList();

        Assert.True(unlisted.Count == 0 && unwritten.Count == 0 && unknown.Count == 0,
            $"Stored but not listed:\n  {string.Join("\n  ", unlisted)}\n"
            + $"Listed but not stored:\n  {string.Join("\n  ", unwritten)}\n"
            + $"Looked up but not listed:\n  {string.Join("\n  ", unknown)}\n"
            + $"A stored key is part of the save file: a new one goes on {ListFile}; a listed one keeps its spelling and kind.");
    }

    /// <summary>A first launch, the settings, a dozen runs, and the next day's gifts, word and revive; at the menu.</summary>
    static void PlayCareer(Journey game)
    {
        game.ThroughAgeGate(olderBy: 6).ThroughTutorial().EndRun().Home();
        game.Click("Settings").Click("Music").Click("Sounds").Click("Hindi").Click("Music").Click("Sounds").Click("English");
        game.Click(ClickType.BackFromSettings).BackAtMenu();

        var career = new Career(game, seed: 1);
        for (int run = 1; run <= CareerRuns; run++) career.Play(run);

        game.Restart(after: TimeSpan.FromDays(1)).Click("Collect").BackAtMenu();
        BackToMenu(game.Click(ClickType.OnClickTimerMysteryBox).Click(ClickType.OnClickMysteryBox_btn).Wait(3));
        game.Click(ClickType.OnClickFreeSpin).Click("Spin");
        BackToMenu(game.WaitUntil(() => game.CanClick(ClickType.OnClickSpinPanelReward)));
        game.SpellWord().StartRun().RunIntoNextObstacle().Click("Revive").WaitUntil(() => Hub.gameActive && !Hub._gamePaused);
        game.RunIntoNextObstacle().Click(ClickType.ClearReviveTimer)
            .WaitUntil(() => game.CanClick(ClickType.OnDailyChallengeRewardClick) || Gui.missionCompletedPanel.ActiveSelf);
        game.ToResults().Home().Restart();
    }

    /// <summary>Catches a misspelt key of the record that the career does not reach.</summary>
    [Fact]
    public void EveryKeyOfTheRecordIsOnTheList()
    {
        var names = typeof(DataManager.Keys).GetFields().Where(field => field.IsLiteral)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat([DataManager.Keys.PowerUp(0), DataManager.Keys.Upgrade("1"), DataManager.Keys.CharacterPurchased(0)]);
        var unlisted = names.Where(name => !List.Any(line => line.Covers(name))).ToList();
        Assert.True(unlisted.Count == 0, $"Not on {ListFile}: {string.Join(", ", unlisted.Select(name => $"\"{name}\""))}");
    }

    /// <summary>Catches a misspelt or dropped key that the career does not reach: its listed name is gone from the game.</summary>
    [Fact]
    public void EveryKeyThatTheCareerDoesNotReachIsStillNamedInTheGame()
    {
        var texts = GameAssemblies.SelectMany(TextsOf).ToHashSet();
        var missing = List.Where(line => line.Elsewhere && !line.Name.Contains('*') && !texts.Contains(line.Name)).ToList();
        Assert.True(missing.Count == 0, $"On {ListFile} but named nowhere in the game: {string.Join(", ", missing)}");
    }

    static readonly string[] GameAssemblies = ["Torvik.Engine", "Torvik.Game", "Torvik.Content", "Torvik.Platform", "LittleTorvik"];

    /// <summary>Every text written in the assembly's code, constants among them.</summary>
    static IEnumerable<string> TextsOf(string assembly)
    {
        using var file = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, assembly + ".dll")));
        var metadata = file.GetMetadataReader();
        var texts = new List<string>();
        for (var handle = metadata.GetNextHandle(default(UserStringHandle)); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            texts.Add(metadata.GetUserString(handle));
        foreach (var field in metadata.FieldDefinitions.Select(metadata.GetFieldDefinition))
        {
            if (field.GetDefaultValue() is not { IsNil: false } value) continue;
            var constant = metadata.GetConstant(value);
            var blob = metadata.GetBlobReader(constant.Value);
            if (constant.TypeCode == ConstantTypeCode.String) texts.Add(blob.ReadUTF16(blob.Length));
        }

        return texts;
    }

    static void BackToMenu(Journey game)
    {
        for (int taps = 0; !game.BackAtMenu().CanClick("Play"); taps++)
        {
            Assert.True(taps < 30, game.Describe());
            game.Press(Key.Escape);
        }
    }

    /// <summary>The kind of an entry, from what its reads give: a read of the wrong kind gives the fallback.</summary>
    static string Kind(string key) =>
        Prefs.GetString(key, "a") != "a" || Prefs.GetString(key, "b") != "b" ? "text"
        : Prefs.GetInt(key, 0) == Prefs.GetInt(key, 1) ? "int"
        : "float";

    [GeneratedRegex("""^(int|float|text) "([^"]+)"( elsewhere)?$""")]
    private static partial Regex LinePattern();
}
