/*
 * Builds four lookup tables from the level table's platform rows, one list per platform template.
 * ReadXML needs the object manager's instance and its platforms in place. It can fill the tables
 * only once, because adding a key again throws.
 */
using System.Xml.Linq;

namespace Torvik.Game.World;

/// <summary>Reads the older level table: for each platform template, lists of "name#height" entries.</summary>
public sealed class ObstaclesXMLReader
{
    const string ResourceName = "GD_LevelDesign";

    // Keyed by the name of a platform's copies.
    public readonly Dictionary<string, List<string>> dictObstacles = [], dictCoins = [], dictMegaCoins = [], dictPowerUps = [];

    List<XElement> platformNodeList = [];

    public void ReadXML()
    {
        platformNodeList = [.. XmlTable.Rows(ResourceName, "Platform")];
        ReadAll();
    }

    /// <summary>
    /// Expects the name of a copy, clone suffix included; an unknown name throws.
    /// </summary>
    public List<string> GetObstaclesList(string platformName) => dictObstacles[platformName];

    void ReadAll()
    {
        foreach (var template in InfiniteObjectManager.instance.platforms)
        {
            // The match is by substring, so a template "Road_10" also collects the rows for
            // "Road_1". The lists of several matching rows are joined in table order.
            var platforms = platformNodeList.FindAll(platform => template.Name.Contains(Child(platform, "PlatformName").Value));
            string key = template.Name + SceneObject.CloneSuffix;
            dictObstacles.Add(key, Entries(platforms, "Obstacles", "Obstacle", "ObstacleName"));
            dictCoins.Add(key, Entries(platforms, "Coins", "Coin", "CoinName"));
            dictMegaCoins.Add(key, Entries(platforms, "MegaCoins", "MegaCoin", "MegaCoinName"));
            dictPowerUps.Add(key, Entries(platforms, "PowerUps", "PowerUp", "PowerUpName"));
        }
    }

    /// <summary>
    /// An item named "Barrier" at height 2 becomes "Barrier#2"; items with an empty name are left
    /// out.
    /// </summary>
    static List<string> Entries(List<XElement> platforms, string list, string entry, string name) =>
    [
        .. from platform in platforms
           from item in Child(platform, list).Elements(entry)
           let itemName = Child(item, name).Value
           let height = Child(item, "HeightLevel").Value
           where itemName != ""
           select itemName + "#" + height,
    ];

    static XElement Child(XElement parent, string name) => parent.Named(name);
}
