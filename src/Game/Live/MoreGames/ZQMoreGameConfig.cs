using Newtonsoft.Json;

namespace ZQMoreGames;

/// <summary>Which of the two popups is used.</summary>
public enum MOREGAMES_ORIENTATION { LANDSCAPE, POTRIATE }

/// <summary>Whether the menu's button advertises a game by chance or each in turn.</summary>
public enum MOREGAMES_THUMBNAIL_LOGIC { RANDOM, STATIC }

/// <summary>The settings of the cross-promotion.</summary>
public sealed class ZQMoreGameConfig : Asset
{
    public MOREGAMES_THUMBNAIL_LOGIC m_ThumbnailLogic;

    /// <summary>The popup opens by itself on every n-th launch; never at 0.</summary>
    public int m_MoreGameOnLaunchSessionCnt;

    /// <summary>The folder that an author saves the settings to.</summary>
    [JsonIgnore] public string AssetPath = "";

    public void SaveJson() =>
        ZQJsonHelper.SerializeToFile(new { m_ThumbnailLogic, m_MoreGameOnLaunchSessionCnt }, AssetPath + "/MoreGameConfig.txt");
}
