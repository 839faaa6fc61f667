/*
 * Builds the achievement array from the table's rows and puts it on AchievementManager.instance,
 * which must be set before ReadXML runs; the manager's OnCreate keeps that order. The array is
 * built in full before it is assigned, so a row that throws leaves the earlier array in place.
 */
using System.Xml.Linq;

namespace Torvik.Game.Run;

/// <summary>Reads the achievement table in the player's language.</summary>
public static class AchievementXMLReader
{
    public static void ReadXML() => AchievementManager.instance.achievements =
        [.. Achievements(XmlTable.InPlayersLanguage("GD_Achievements", "GD_Achievements_Arabic"))];

    internal static IEnumerable<Achievement> Achievements(string table) => XmlTable.Rows(table, "Achievement").Select(Read);

    internal static Achievement Read(XElement row) => new()
    {
        id = row.Cell("UniqueId"),
        achievementName = row.Cell("Name").ToUpperInvariant(),
        achievementDescription = row.Cell("Description"),
        achievementGoal = row.Whole("Goal"),
        icon = row.Cell("Icon"),
    };
}
