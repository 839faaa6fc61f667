namespace Torvik.Game.Run;

/// <summary>Reads the achievement table in the player's language.</summary>
public static class AchievementXMLReader
{
    public static void ReadXML()
    {
        string table = XmlTable.InPlayersLanguage("GD_Achievements", "GD_Achievements_Arabic");
        AchievementManager.instance.achievements =
        [
            .. XmlTable.Rows(table, "Achievement").Select(row => new Achievement
            {
                id = row.Cell("UniqueId"),
                achievementName = row.Cell("Name").ToUpperInvariant(),
                achievementDescription = row.Cell("Description"),
                achievementGoal = int.Parse(row.Cell("Goal")),
                icon = row.Cell("Icon"),
            }),
        ];
    }
}
