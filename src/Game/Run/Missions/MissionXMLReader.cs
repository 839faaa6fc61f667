/*
 * Turns the XML tables into the game's mission and level records. ReadMissionXML takes the
 * downloaded rows if RemoteRows accepts them and otherwise the built-in ones, then passes each row
 * through Fill into the manager's array. MissionManager.instance and DataManager.instance must be
 * set before it runs; ReadLevelUpXML needs LevelUpManager.instance.
 */
using System.Xml;
using System.Xml.Linq;

namespace Torvik.Game.Run;

/// <summary>Reads the mission and level tables.</summary>
public static class MissionXMLReader
{
    /// <summary>Fills the mission table in the player's language. Existing records are kept, since slots may hold them.</summary>
    public static void ReadMissionXML()
    {
        string builtIn = XmlTable.InPlayersLanguage("GD_Missions", "GD_Missions_Arabic");
        // The built-in table is read only when RemoteRows gives null, so the two sources are never
        // mixed.
        var rows = RemoteRows() ?? [.. XmlTable.Rows(builtIn, "Mission")];
        var manager = MissionManager.instance;
        // Records are matched by position: row 5 refills the Mission already at index 5, and a new
        // one is made only past the end of the old array.
        manager.missions = [.. rows.Select((row, index) => Fill(manager.missions.ElementAtOrDefault(index) ?? new Mission(), row))];
    }

    /// <summary>
    /// The levels are made anew on each call, unlike the missions, so a LevelUp kept from before is
    /// no longer in gameLevels.
    /// </summary>
    public static void ReadLevelUpXML() => LevelUpManager.instance.gameLevels = [.. Levels()];

    internal static IEnumerable<LevelUp> Levels() => XmlTable.Rows("GD_LevelUp", "LevelUp").Select(Level);

    internal static LevelUp Level(XElement row)
    {
        var level = new LevelUp();
        level.SetNumberOfStars(row.Whole("StarsRequired"));
        level.SetBonusCoins(row.Whole("BonusCoins"));
        return level;
    }

    /// <summary>The rows of the downloaded table; null when there is none, or it is not a whole and sound table.</summary>
    static XElement[]? RemoteRows()
    {
        string? file = DataManager.instance.getLanguage() switch
        {
            LanguageSelectionType.English => "GD_Missions.txt",
            LanguageSelectionType.Arabic => "GD_Missions_Hindi.txt",
            _ => null,
        };
        if (file is null || !Host.IsReachable || PluginsManager.GetFileData(file) is not { Length: > 0 } text) return null;

        try
        {
            // A document type declaration makes the reader throw an XmlException, which the catch
            // below treats as damage.
            using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            var rows = XDocument.Load(reader, LoadOptions.SetLineInfo).Descendants("Mission").ToArray();
            if (rows.Length != MissionManager.TOTAL_MISSIONS) throw new InvalidDataException($"It has {rows.Length} rows.");

            // A trial run into throwaway records: a bad number in the last row throws here, before
            // any live mission has been changed.
            foreach (var row in rows) Fill(new Mission(), row);
            return rows;
        }
        catch (Exception error) when (error is XmlException or InvalidDataException or FormatException or OverflowException)
        {
            Log.Warning($"{file} is damaged and is ignored: {error.Message}");
            return null;
        }
    }

    internal static Mission Fill(Mission mission, XElement row)
    {
        mission.missionType = row.Whole("MissionType");
        mission.missionName = row.Cell("MissionName").ToUpperInvariant();
        mission.id = row.Cell("UniqueId");
        mission.SetDifficulty(row.Cell("Diff"));
        mission.numOfStars = row.Whole("Star");
        mission.SetMissionDescription(row.Cell("MissionDes"));
        mission.missionConcatDes = row.Cell("ConcatDes");
        mission.missionGoal = row.Whole("Goal");
        mission.skipCost = row.Whole("SkipCost");
        mission.iconBaseImage = "Indian-patch";
        mission.iconImage = row.Cell("Icon");
        return mission;
    }
}
