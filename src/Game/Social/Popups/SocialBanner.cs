namespace Torvik.Game.Social;

/// <summary>The banner under the social screens, for players who have not removed the ads.</summary>
static class SocialBanner
{
    static bool ShowsAds => DataManager.instance.AdRemoval != 1;

    public static void Show(string placement)
    {
        if (ShowsAds) ZQStartIOManager.Instance.ShowBanner(placement, BannerPosition.Bottom, BannerType.Regular);
    }

    public static void Destroy()
    {
        if (ShowsAds) ZQStartIOManager.Instance.DestroyBannerAd();
    }
}
