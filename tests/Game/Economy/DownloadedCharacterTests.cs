/*
 * Serves a characters' file made from the built-in one and sees which of the two the manager uses.
 * Each served record costs 123, so that price on one character tells the download from the
 * built-in data.
 */
using Newtonsoft.Json.Linq;

namespace Torvik.Tests;

/// <summary>A characters' file from a server is used only if it names every character.</summary>
public sealed class DownloadedCharacterTests
{
    const string Service = "gameVariableApiUrl";

    /// <summary>
    /// Order does not matter, but four records are not enough if one character appears twice and
    /// another is missing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2, 3 }, true)]
    [InlineData(new[] { 3, 2, 1, 0 }, true)]
    [InlineData(new[] { 0, 0, 0, 0 }, false)]
    [InlineData(new[] { 0, 1, 2, 2 }, false)]
    [InlineData(new[] { 0, 1, 2 }, false)]
    public void ADownloadIsUsedOnlyIfEveryCharacterHasARecord(int[] types, bool isUsed)
    {
        using var game = new LiveGame(Service);
        var builtIn = JObject.Parse(GameBalancingPlugin.GetDefaultFileData(CharacterInfoData.FileName)!);
        var records = (JArray)builtIn["CharacterInfoList"]!;
        var served = new JArray(types.Select(type =>
        {
            var record = (JObject)records[type].DeepClone();
            record["UnlockAmount"] = 123;
            return record;
        }));
        game.Download(CharacterInfoData.FileName, new JObject { ["CharTokenValueInGold"] = 1, ["CharacterInfoList"] = served }.ToString());

        var characters = new SceneObject("Characters").Add(new CharacterManager());

        // This must hold in both cases, since a refused download has to leave the complete
        // built-in set in use.
        Assert.All(Enumerable.Range(0, (int)CharacterTypes.MAX), type => characters.Require((CharacterTypes)type));
        Assert.Equal(isUsed, characters.GetCharacterData(CharacterTypes.ARMY)!.UnlockAmount == 123);
    }
}
