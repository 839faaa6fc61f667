namespace Torvik.Game.Economy;

/// <summary>The contents of the free reward's configuration file.</summary>
public sealed class FreeCoinsMenuData
{
    public const string FileName = "FreeCoinsMenuData.txt";

    public List<FreeCoinsMenuReward> FreeCoinsMenuDataList = [];
    /// <summary>The folder that <see cref="SaveJson"/> writes to.</summary>
    public string AssetPath = "";

    public void SaveJson() => JsonRecords.Export(AssetPath, FileName, this);
}
