namespace ZQMoreGames;

/// <summary>The advertised games, in the order of their feeds.</summary>
public sealed class GameInfoSo : Asset
{
    /// <summary>The folder that an author saves the list to.</summary>
    public string AssetPath = "";
    public readonly List<StructGameInfo> GameInfoList = [];

    public void SaveJson() => ZQJsonHelper.SerializeToFile(new { GameInfoList }, AssetPath + "/MoreGameInfo.txt");
}
