/*
 * Serves altered level designs as downloads and finds out whether the game plays them. A test
 * hands IsPlayed a function that changes the text of the built-in design; IsPlayed offers the
 * result for download, creates a LevelDesignHelper and looks for the marker in the design that it
 * ended up with. Whether the download was taken or not, the design in use must be free of faults.
 */
using Newtonsoft.Json.Linq;
using Torvik.Content;

namespace Torvik.Tests;

/// <summary>A level design from a server is played only if it is sound.</summary>
public sealed class DownloadedLevelTests
{
    const string Service = "gameVariableApiUrl", FileName = "LevelDesign.txt";
    const string Marker = "From the server";

    /// <summary>Each row replaces one value of the built-in design, by its path.</summary>
    [Theory]
    [InlineData("platformDatas[1].name", "\"Renamed\"", true)]
    [InlineData("platformDatas", "7", false)]
    [InlineData("platformDatas[1]", "null", false)]
    [InlineData("platformDatas[1].obstacles[0]", "99", false)]
    [InlineData("platformDatas[1].obstaclePositions", "[]", false)]
    [InlineData("obstacleGroupData[0].obstacles", "[]", false)]
    [InlineData("platformCanvasData", "null", false)]
    [InlineData("platformCanvasData.startNodeIndices", "[]", false)]
    [InlineData("platformCanvasData.nodes[0].scenes", "[]", false)]
    [InlineData("platformCanvasData.nodes[0].forwardExitNodes", "[-1]", false)]
    [InlineData("ombaraCanvasData.nodes[0].patterns", "[]", false)]
    public void ADownloadIsPlayedOnlyIfItKeepsToTheLimits(string path, string value, bool isPlayed) =>
        Assert.Equal(isPlayed, IsPlayed(builtIn =>
        {
            var design = JObject.Parse(builtIn);
            // The marker goes where no row makes a change, so finding it later proves that the
            // download is in use.
            design["rangedSpawnDatas"]![0]!["name"] = Marker;
            // A path that the built-in design lacks yields null here and ends the test with an
            // exception, so a row cannot pass by changing nothing.
            design.SelectToken(path)!.Replace(JToken.Parse(value));
            return design.ToString();
        }));

    [Fact]
    public void ADownloadThatWasCutOffIsNotPlayed() => Assert.False(IsPlayed(builtIn => builtIn[..1000]));

    /// <summary>Serves a changed design, and demands a log line if it is rejected and a playable design either way.</summary>
    static bool IsPlayed(Func<string, string> change)
    {
        using var game = new LiveGame(Service);
        // The download is on offer before the helper is made, as the helper's design is read below
        // without a further step.
        game.Download(FileName, change(GameBalancingPlugin.GetDefaultFileData(FileName)!));

        var helper = new SceneObject("Levels").Add(new LevelDesignHelper
        {
            infiniteObjectManager = TrackPools.AddTo(new SceneObject("Pools")),
        });

        bool isPlayed = helper.levelDesign.rangedSpawnDatas[0].name == Marker;
        Assert.Empty(new LevelDesignLimits(helper.levelDesign, helper.infiniteObjectManager).Faults());
        // Exactly one of the two must hold: the marker was found, or the console says that the
        // built-in design is used. Text that was cut off may have lost its marker, so there the
        // log line is what proves the rejection.
        Assert.NotEqual(isPlayed, game.Framework.Console.Any(line => line.Contains("the built-in one is used")));
        return isPlayed;
    }
}
