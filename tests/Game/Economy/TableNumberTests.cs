/*
 * Breaks one cell in a private copy of the shipped tables and expects the fault to be named by its
 * place. The constructor makes the copy, Change edits it, and a ScratchGame is then started on
 * that folder, so the edit has to come before the game. NumberChecks.Faults is tried with many
 * tables, and the game's own loading with one.
 */
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>A number in a table that is not one is named with its file, line and cell, by the check and by the game.</summary>
public sealed class TableNumberTests : IDisposable
{
    const string Upgrades = "resources/GD_Upgrades.xml";
    const string Configured = "resources/OrvantaGamesData/game_variable_api_files/cdn_files";
    /// <summary>
    /// The price holds two capital letters O in place of zeros. Both tests use this text, which
    /// ties the check and the game to the same wording.
    /// </summary>
    const string MagnetsSecondPrice = "data/resources/GD_Upgrades.xml, line 7, column 22: the Cost \"7OO\" is no whole number.";

    // The shipped tables, which each case changes in one place.
    readonly string content = Directory.CreateTempSubdirectory("torvik-").FullName;

    public TableNumberTests()
    {
        string shipped = Path.Combine(AppContext.BaseDirectory, "data");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(content, Path.GetRelativePath(shipped, file));
            // File.Copy does not create folders, so each file's folder has to exist first.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    /// <summary>
    /// The row of nulls changes nothing and proves that the shipped tables are free of faults;
    /// otherwise the other rows could meet a second one. An expected text is a beginning, so some
    /// rows leave out the column or the parser's own wording, which may differ in detail.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, null)]
    [InlineData(Upgrades, "<Cost>700</Cost>", "<Cost>7OO</Cost>", MagnetsSecondPrice)]
    [InlineData(Upgrades, "<Seconds>16</Seconds>", "<Seconds>16s</Seconds>",
        "data/resources/GD_Upgrades.xml, line 7, column 38: the Seconds \"16s\" is no whole number.")]
    [InlineData("resources/GD_Missions_Arabic.xml", "<Goal>10</Goal>", "<Goal>l0</Goal>",
        "data/resources/GD_Missions_Arabic.xml, line 3, column ")]
    [InlineData("resources/GD_PowerUp_ROW.xml", "<Drop>", "<Drop>x", "data/resources/GD_PowerUp_ROW.xml, line ")]
    [InlineData("resources/DataHandler.json", "\"m_Probability\": 60", "\"m_Probability\": \"6O\"",
        "data/resources/DataHandler.json: Could not convert string to integer: 6O. "
        + "Path 'm_MysteryBoxData[0].m_MysteryBoxReward[0].m_Probability', line 8")]
    [InlineData($"{Configured}/SpinWheelDataJSON.txt", "\"Quantity\": 250", "\"Quantity\": 25O",
        $"data/{Configured}/SpinWheelDataJSON.txt: ")]
    [InlineData($"{Configured}/BossDifficultyData.txt", "{", "{\"extra\": 1.5.0, ",
        $"data/{Configured}/BossDifficultyData.txt: ")]
    [InlineData($"{Configured}/NewTable.txt", null, "{}", $"data/{Configured}/NewTable.txt: the check knows no reader of it.")]
    public void TheCheckNamesTheCellThatIsNoNumber(string? file, string? from, string? to, string? fault)
    {
        if (file is not null) Change(file, from, to!);

        using var game = new ScratchGame(content: content);
        string[] faults = [.. NumberChecks.Faults()];
        // Exactly one fault is allowed, so a bad cell must not set off further reports.
        if (fault is null) Assert.Empty(faults);
        else Assert.StartsWith(fault, Assert.Single(faults));
    }

    [Fact]
    public void TheGameNamesThePlaceOfAPriceThatIsNoNumberAndReadsTheOtherUpgrades()
    {
        Change(Upgrades, "<Cost>700</Cost>", "<Cost>7OO</Cost>");
        using var game = new ScratchGame(content: content);

        // The failure surfaces on the way to the full menu, where logged failures are thrown as
        // one exception.
        var failure = Assert.Throws<InvalidOperationException>(() => new Journey(game.Host).ToFullMenu());
        Assert.Equal(["The game logged failures:", MagnetsSecondPrice], failure.Message.Split('\n'));
        var upgrades = UpgradeData.instance.upgradeDataItem;
        // Index 1 is the second price. The first upgrade has none and reads as empty, while the
        // other four keep theirs, so a bad cell costs one price and not the table.
        Assert.Equal(["", "300", "250", "400", "400"], upgrades.Select(upgrade => upgrade.getCost(1) ?? ""));
    }

    // Changes the first place where the text stands, or adds a file.
    void Change(string file, string? from, string to)
    {
        string path = Path.Combine(content, file);
        if (from is null)
        {
            File.WriteAllText(path, to);
            return;
        }

        string text = File.ReadAllText(path);
        int at = text.IndexOf(from, StringComparison.Ordinal);
        // A case whose text has gone from the tables fails here by name and does not go on to test
        // an unchanged file.
        Assert.True(at >= 0, $"{file} has no {from}.");
        // Only the first occurrence is replaced; with "{" as the text, replacing each one would
        // break the file in many places.
        File.WriteAllText(path, text[..at] + to + text[(at + from.Length)..]);
    }
}
