namespace Torvik.Game.Economy;

/// <summary>The contents of the welcome-back configuration file.</summary>
public sealed class WelcomeBackInfo
{
    public const string FileName = "WelcomeBackInfo.txt";

    /// <summary>By ascending time away. The first must start above 0 hours, or every launch pays.</summary>
    public List<WBOffer> Segments = [];
    /// <summary>The folder that <see cref="SaveJson"/> writes to.</summary>
    public string AssetPath = "";

    public void SaveJson() => JsonRecords.Export(AssetPath, FileName, this);
}
