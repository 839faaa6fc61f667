/*
 * Serves altered copies of the mission table and the boss table as downloaded files and checks
 * which of them the game goes on to use. Each case hands its text to `LiveGame.Download`, which
 * returns once the file is stored, and only then asks the game's own reader for the result. A copy
 * that is refused must leave something usable behind: a full set of missions, or no boss entry.
 */
using System.Xml.Linq;

namespace Torvik.Tests;

/// <summary>The mission table and the boss's difficulty, as a server may replace them.</summary>
public sealed class DownloadedTableTests : IDisposable
{
    const string Marker = "FROM THE SERVER";

    readonly LiveGame game = new("gameVariableApiUrl");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("sound", true)]
    [InlineData("cut off", false)]
    [InlineData("a row short", false)]
    [InlineData("a goal in words", false)]
    [InlineData("with a DTD", false)]
    public void AMissionTableIsUsedOnlyIfItIsWholeAndSound(string kind, bool isUsed)
    {
        var table = XElement.Parse(Resources.Text("GD_Missions")!);
        var rows = table.Descendants("Mission").ToArray();
        rows[0].Element("MissionName")!.Value = Marker;
        // Row 0 carries the marker and the damage is done to the last row, so a reader that
        // stopped at the first good rows would be caught.
        if (kind == "a row short") rows[^1].Remove();
        if (kind == "a goal in words") rows[^1].Element("Goal")!.Value = "ten";
        game.Download("GD_Missions.txt", kind switch
        {
            "cut off" => $"{table}"[..5000],
            "with a DTD" => $"<!DOCTYPE {table.Name} []>{table}",
            _ => $"{table}",
        });

        DataManager.instance = Activator.CreateInstance<DataManager>();
        var manager = MissionManager.instance = new MissionManager();
        MissionXMLReader.ReadMissionXML();

        // The count must be whole in both outcomes; the marker alone tells the downloaded table
        // from the one that stands in for it.
        Assert.Equal((MissionManager.TOTAL_MISSIONS, isUsed), (manager.missions.Length, manager.missions[0].missionName == Marker));
    }

    [Theory]
    [InlineData("""{ "bossDifficulties": [{ "bossFightNumber": 1, "health": 9 }] }""", 9)]
    [InlineData("""{ "bossDifficulties": [{ "bossFightNumber": 1, "health": 0 }] }""", null)]
    [InlineData("""{ "bossDifficulties": [{ "bossFightNum""", null)]
    [InlineData("""{ "bossDifficulties": [null] }""", null)]
    [InlineData("""{ "bossDifficulties": null }""", null)]
    public void AnUnreadableBossTableCountsAsNone(string text, int? health)
    {
        game.Download(BossDifficultyData.FileName, text);
        BossDifficultyManager.Instance.bossval = 1;
        Assert.Equal(health, BossDifficultyManager.Instance.BossFight()?.health);
    }
}
