/*
 * Holds one game's entry as parsed from a feed's payload, together with state added after parsing.
 * The class is opt-in, so only the members marked JsonProperty come from the JSON.
 * ZQMoreGameManger fills in Index, m_Image and m_Icon afterwards, and the read-only properties
 * pass the parsed fields on to it and to the popup's pages.
 */
using Newtonsoft.Json;

namespace ZQMoreGames;

/// <summary>One advertised game, as its feed's payload describes it.</summary>
[JsonObject(MemberSerialization.OptIn, ItemNullValueHandling = NullValueHandling.Ignore)]
public sealed class StructGameInfo : Asset
{
    /// <summary>
    /// Nulls in the JSON are ignored, so a string field keeps its non-null initial value and the
    /// manager can read an image name's Length without a check.
    /// </summary>
    [JsonProperty] public string m_GameName = "";

    // An overridden picture is the feed's own; the others are built in, under these names.
    [JsonProperty] public bool m_bOverrideIconImage;
    [JsonProperty] public string m_IconImageName = "";
    [JsonProperty] public bool m_bOverrideBannerImage;
    [JsonProperty] public string m_BannerImageName = "";

    [JsonProperty] public bool m_bShowAd;
    [JsonProperty] public string m_AppleStoreLink = "";
    [JsonProperty] public string m_GooglePlayStoreLink = "";
    [JsonProperty] public string m_AmazonStoreLink = "";
    [JsonProperty] public string m_SamsungStoreLink = "";
    [JsonProperty] public int m_GameId;
    [JsonProperty] public string m_DownloadBtnTxt = "";
    [JsonProperty] public Color m_DownloadBtnColor;
    [JsonProperty] public Color m_DownloadBtnTxtColor;
    [JsonProperty] public Color m_ArrowColor;
    [JsonProperty] public Color m_DotSelectedColor;
    [JsonProperty] public Color m_DotUnSelectedColor;
    [JsonProperty] public Color m_CloseBtnColor;

    /// <summary>
    /// Null until the manager has obtained the picture. DestroyCanvas clears m_Image but not
    /// m_Icon, so the banner has to be loaded again before the popup is next shown.
    /// </summary>
    public Texture? m_Image;
    public Texture? m_Icon;

    /// <summary>The feed's position.</summary>
    public int Index { get; set; }

    public bool bOverrideIconImage => m_bOverrideIconImage;
    public bool bOverrideBannerImage => m_bOverrideBannerImage;
    public string IconImageName => m_IconImageName;
    public string BannerImageName => m_BannerImageName;
    public bool bShowAdImage => m_bShowAd;
    public string StoerURL => m_GooglePlayStoreLink;
    public int GameId => m_GameId;
    public string DownloadBtnTxt => m_DownloadBtnTxt;
    public Color DownloadBtnColor => m_DownloadBtnColor;
    public Color DownloadBtnTxtColor => m_DownloadBtnTxtColor;
    public Color ArrowColor => m_ArrowColor;
    public Color DotSelectedColor => m_DotSelectedColor;
    public Color DotUnSelectedColor => m_DotUnSelectedColor;
    public Color CloseBtnColor => m_CloseBtnColor;
}
