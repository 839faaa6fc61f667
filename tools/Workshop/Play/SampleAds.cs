/*
 * Supplies sample advert data: banner settings as JSON text, and a factory for feed entries. The
 * factory works the id into the position, name, button text and default link, so Feed(3) is named
 * MR_3 and entries with different ids stay distinct. The advert's look is serialised into
 * callOfAction as a JSON string, and bannerName changes the banner only, not the icon.
 */
using Torvik.Content;
using Feed = ZQPlugins.NewsFeedPlugin.NewsFeed;

namespace Torvik.Workshop;

/// <summary>What it takes to see the adverts that a plain installation never shows.</summary>
public static class SampleAds
{
    /// <summary>
    /// Fits the settings argument of a Journey, which writes it to settings.json before the game is
    /// assembled.
    /// </summary>
    public const string BannerSettings = """
        {"Banner_Ingame": "00000001", "Banner_Result": "00000002", "Banner_RaceLeave": "00000003",
         "Banner_Missions": "00000004", "Banner_Leaderboard": "00000005", "Banner_PopUps": "00000006"}
        """;

    /// <summary>The feed of an advertised game with the built-in pictures.</summary>
    public static Feed Feed(int id, string? link = null, string bannerName = MoreGamesTemplates.BuiltInGame) => new()
    {
        feedId = id,
        position = id,
        feedName = "MR_" + id,
        callOfAction = ZQJsonHelper.Serialize(new
        {
            m_BannerImageName = bannerName,
            m_IconImageName = MoreGamesTemplates.BuiltInGame,
            m_GooglePlayStoreLink = link ?? "https://store.invalid/" + id,
            m_bShowAd = true,
            m_DownloadBtnTxt = "Kite Clash " + id,
            m_DownloadBtnColor = new { r = 0.3, g = 0.8, b = 0.25, a = 1 },
            m_DownloadBtnTxtColor = new { r = 1, g = 1, b = 1, a = 1 },
            m_ArrowColor = new { r = 1, g = 0.72, b = 0.1, a = 1 },
            m_CloseBtnColor = new { r = 1, g = 0.3, b = 0.25, a = 1 },
            m_DotSelectedColor = new { r = 1, g = 0.8, b = 0.15, a = 1 },
            m_DotUnSelectedColor = new { r = 0.5, g = 0.6, b = 0.9, a = 1 },
        }),
    };
}
