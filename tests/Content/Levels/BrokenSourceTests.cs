/*
 * Breaks content on purpose and checks that the message begins with the place of the mistake. The
 * layout tests change a line of a small sheet in memory and read it through LayoutPicture. The
 * source test copies the project's content to a temporary folder, spoils one text there and runs
 * the readers over the copy, so the real files stay untouched. Messages are compared by their
 * start only, which leaves the rest of the wording free.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>A mistake in any source of the content is reported with its place and what is wrong, instead of crashing the tools.</summary>
public sealed class BrokenSourceTests
{
    /// <summary>
    /// A lane of 28 empty cells. With the two spaces between pictures, the second layout begins at
    /// column 31, so its cell 15 stands at column 45.
    /// </summary>
    const string Clear = "............................";

    /// <summary>A sheet of two layouts, in which each case changes one line.</summary>
    static readonly string[] Sheet =
    [
        "Open      Crossing",
        $"{Clear}  {Clear}",
        $"{Clear}  ..............X.............",
        $"{Clear}  {Clear}",
    ];

    [Theory]
    [InlineData(0, "Open      Crossing  Stray", "Layout sheet Trial, line 2: 2 pictures stand under the 3 names of line 1.")]
    [InlineData(3, "", "Layout sheet Trial, line 1: a block of 3 lines, where a line of names and 3 lanes belong.")]
    [InlineData(2, $"{Clear}  ..............%.............",
        "Layout sheet Trial, line 3, column 45, in layout Crossing (lane 2, cell 15): '%', which no layout knows.")]
    [InlineData(1, $"{Clear}  ...........", "Layout sheet Trial, line 2, column 31, in layout Crossing (lane 1, cell 1): a lane of 11")]
    [InlineData(3, $"{Clear}  ...T==......................",
        "Layout sheet Trial, line 4, column 34, in layout Crossing (lane 3, cell 4): a truck, or its ramp, of the wrong length.")]
    public void ALayoutSheetNamesTheLineAndColumnOfItsMistake(int line, string instead, string message)
    {
        // A copy, because the cases share the one static sheet.
        string[] lines = [.. Sheet];
        lines[line] = instead;
        var mistake = Assert.Throws<FormatException>(() =>
        {
            // Reading and converting both stand inside the assertion, since some mistakes concern
            // the sheet as a whole and others a single picture.
            foreach (var picture in LayoutPicture.ReadSheet("Trial", string.Join("\n", lines))) picture.ToLayout();
        });
        Assert.StartsWith(message, mistake.Message);
    }

    [Fact]
    public void AMirroredLayoutNamesTheLineOfTheLaneAsDrawn()
    {
        string[] lines = [.. Sheet];
        // The rest of the lane keeps its 28 cells, so the '%' is the only mistake in it.
        lines[1] = $"{Clear}  %{Clear[1..]}";
        var mirror = LayoutPicture.ReadSheet("Trial", string.Join("\n", lines)).Last().Mirrored();
        var mistake = Assert.Throws<FormatException>(mirror.ToLayout);
        Assert.StartsWith("Layout sheet Trial, line 2, column 31, in layout Crossing' (lane 3, cell 1)", mistake.Message);
    }

    [Fact]
    public void AnObstacleOfALayoutIsNamedByTheCellWhereItIsDrawn()
    {
        var crossing = LayoutPicture.ReadSheet("Trial", string.Join("\n", Sheet)).Last();
        // The sheet's one X gives the only obstacle, and At must lead from its position back to
        // the cell drawn.
        var tall = Assert.Single(crossing.ToLayout().obstaclePositions);
        Assert.Equal("Layout sheet Trial, line 3, column 45, in layout Crossing (lane 2, cell 15)", crossing.At(tall));
    }

    /// <summary>Each file that build-data and check read, a text in it, what a broken copy has instead, and the message.</summary>
    [Theory]
    [InlineData("sources/mission_sets.txt", "Jump_20=10", "Jump_21=10", "line 3: no rule knows the mission Jump_21.")]
    [InlineData("sources/mission_sets.txt", "Jump_20=10", "Jump_20=ten", "line 3: Jump_20=ten has no whole number for its goal.")]
    [InlineData("sources/mission_sets.txt", "Jump_20=10 ", "Jump_20=10 Slide_20 ", "line 3: 4 missions, where 3 belong.")]
    [InlineData("sources/mission_texts.txt", "| # jumps to go ", "", "line 5: 7 cells, where 8 belong.")]
    [InlineData("sources/mission_texts.txt", "Jump_#_Left |", "Jump_# |", "line 6: Jump_# is worded on line 5 too.")]
    [InlineData("sources/game_variables.json", "\"gameVariableVersion\": 0,", "\"gameVariableVersion\" 0,", "line 3, column ")]
    [InlineData("resources/LocalizationXML.xml", "<ID>Play</ID><EnglishID>Play</EnglishID>", "<ID>Play</ID><EnglishID>Play</English>",
        "line 85, column ")]
    [InlineData("resources/LocalizationXML.xml", "<ID>Play</ID>", "", "line 85: a text with no ID.")]
    [InlineData("resources/GD_Achievements.xml", "<Goal>1</Goal>", "<Goal>1</Gaol>", "line 3, column ")]
    [InlineData("resources/GD_Achievements.xml", "<Goal>1</Goal>", "", "line 3, column 4: the Achievement row has no Goal.")]
    [InlineData("resources/GD_Achievements_Arabic.xml", "<Goal>1</Goal>", "<Goal>one</Goal>",
        "line 3, column 55: the Goal \"one\" is no whole number.")]
    [InlineData("resources/GD_Upgrades.xml", "<Level>5</Level><Cost>6000</Cost><Seconds>25</Seconds>", "",
        "line 3, column 4: the Upgrade row has 18 cells, where at least 20 belong.")]
    [InlineData("sources/pictures/spinner_dots.svg", "<circle cx=\"64\" cy=\"20\"", "<circle cx=\"64\" cy=\"20\"\"", "line 2, column ")]
    public void ABrokenCopyOfASourceIsNamedWithItsLine(string file, string text, string instead, string message)
    {
        string data = CopyOfSources();
        using var game = new ScratchGame(content: data);
        try
        {
            string path = Path.Combine(data, file), whole = File.ReadAllText(path);
            // Shows plainly when a case no longer matches its source; otherwise ReplaceFirst would
            // fail on an index of -1.
            Assert.Contains(text, whole);
            File.WriteAllText(path, ReplaceFirst(whole, text, instead));

            // The exception's type is left open here, and IsContentMistake then decides whether
            // the tools would count it as a mistake in the content.
            var mistake = Assert.ThrowsAny<Exception>(() => ReadAll(data));
            Assert.True(BuildData.IsContentMistake(mistake), mistake.ToString());
            Assert.StartsWith($"data/{file}, {message}", mistake.Message);
        }
        finally
        {
            // Runs after a failed assertion as well, so no copy is left behind.
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>What build-data and check read of the data folder.</summary>
    static void ReadAll(string data)
    {
        // ToArray walks the whole sequence, so a mistake that only comes up while a text is being
        // produced is met too.
        _ = BuildData.Texts(data).ToArray();
        _ = TextTable.Rows(data);
        StreamingPictures.Build(data);
        SourceXml.LoadTables(data);
    }

    /// <summary>
    /// Takes the whole tree of sources, but of the resources only the XML files at the top level.
    /// The caller must delete the folder returned.
    /// </summary>
    static string CopyOfSources()
    {
        string from = BuildData.ProjectDataFolder(), to = Directory.CreateTempSubdirectory("torvik-sources-").FullName;
        foreach (string file in Directory.EnumerateFiles(Path.Combine(from, "sources"), "*", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(Path.Combine(from, "resources"), "*.xml")))
        {
            // The relative path keeps subfolders such as sources/pictures, which must exist before
            // File.Copy can write into them.
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        return to;
    }

    /// <summary>
    /// Changes the first occurrence only, so a text that recurs is broken in one place and the
    /// expected line is definite. The text must occur in the whole.
    /// </summary>
    static string ReplaceFirst(string whole, string text, string instead)
    {
        int at = whole.IndexOf(text, StringComparison.Ordinal);
        return whole[..at] + instead + whole[(at + text.Length)..];
    }
}
