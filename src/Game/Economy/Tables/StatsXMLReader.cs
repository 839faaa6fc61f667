using System.Xml.Linq;

namespace Torvik.Game.Economy;

/// <summary>Reads the statistics table into the rows of the profile screen.</summary>
public static class StatsXMLReader
{
    public static void ReadStatsXML() => ProfileManager.instance.statsData = [.. Stats(XmlTable.InPlayersLanguage("GD_Stats", "GD_Stats_Arabic"))];

    internal static IEnumerable<ProfileManager.StatsData> Stats(string table) => XmlTable.Rows(table, "Stat").Select(Stat);

    internal static ProfileManager.StatsData Stat(XElement row) => new() { statDescription = row.Cell("StatDescription") };
}
