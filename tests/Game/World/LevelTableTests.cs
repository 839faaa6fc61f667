/*
 * Writes a small XML table, lets ObstaclesXMLReader read it and looks at the lists that each
 * platform got. An element applies to the platforms whose names contain its PlatformName, so one
 * platform can collect from several elements. A row that lacks a required element stops the
 * reading with a message that names its place.
 */
using Torvik.Content;

namespace Torvik.Tests;

/// <summary>Reading the table of platforms.</summary>
public sealed class LevelTableTests : IDisposable
{
    const string Lists = "<Coins/><MegaCoins/><PowerUps/>";

    readonly FrameworkGame game = new(streaming: ["unused.txt"]);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachPlatformGetsTheNamedEntriesOfEveryElementThatItsNameContains()
    {
        // The first Platform lies one level deeper than the second, and their lists come in a
        // different order; neither matters to the reader. The obstacle with the empty name is left
        // out.
        var table = Read($"""
            <Levels>
              <Easy><Platform><PlatformName>Road</PlatformName>{Lists}<Obstacles>
                <Obstacle><ObstacleName>Cone</ObstacleName><HeightLevel>1</HeightLevel></Obstacle>
                <Obstacle><ObstacleName/><HeightLevel>2</HeightLevel></Obstacle>
              </Obstacles></Platform></Easy>
              <Platform><PlatformName>Straight</PlatformName><MegaCoins/><PowerUps/>
                <Obstacles><Obstacle><ObstacleName>Pipe</ObstacleName><HeightLevel>2</HeightLevel></Obstacle></Obstacles>
                <Coins><Coin><CoinName>Line</CoinName><HeightLevel>3</HeightLevel></Coin></Coins>
              </Platform>
            </Levels>
            """);

        Assert.Equal(["Cone#1"], table.GetObstaclesList("OpeningRoad(Clone)"));
        // StraightRoad contains both Road and Straight, so it gets the entries of both, in the
        // order of the document, each as name#height.
        Assert.Equal(["Cone#1", "Pipe#2"], table.GetObstaclesList("StraightRoad(Clone)"));
        Assert.Equal(["Line#3"], table.dictCoins["StraightRoad(Clone)"]);
    }

    /// <summary>
    /// The column is that of the element's name, just after its bracket. In the second row 85
    /// characters precede the Obstacle tag, 74 of them up to the end of the lists and 11 for the
    /// Obstacles tag, so the name starts at column 87.
    /// </summary>
    [Theory]
    [InlineData("", "line 1, column 2: the Platform row has no Obstacles.")]
    [InlineData("<Obstacles><Obstacle><ObstacleName>Cone</ObstacleName></Obstacle></Obstacles>",
        "line 1, column 87: the Obstacle row has no HeightLevel.")]
    public void AMissingElementIsNamedWithItsPlace(string obstacles, string message) => Assert.Equal(
        $"data/resources/GD_LevelDesign.xml, {message}",
        Assert.Throws<InvalidDataException>(
            () => Read($"<Platform><PlatformName>Road</PlatformName>{Lists}{obstacles}</Platform>")).Message);

    ObstaclesXMLReader Read(string xml)
    {
        // ReadXML takes no arguments, so both the table and the pools have to be in place before
        // it is called.
        game.Write("content/resources/GD_LevelDesign.xml", xml);
        TrackPools.AddTo(new SceneObject("Pools"));
        var reader = new ObstaclesXMLReader();
        reader.ReadXML();
        return reader;
    }
}
