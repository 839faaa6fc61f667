namespace Torvik.Platform;

/// <summary>Stands in for the banner network with a strip that is marked as a placeholder.</summary>
public sealed class LocalBanners : IBannerSdk
{
    // Every strip is a test ad.
    public void SetTestAdsEnabled(bool isEnabled) { }

    public IBannerAd CreateBanner(string tag) => new Strip();

    /// <summary>A placeholder banner in the place the game asks for, which loads nothing.</summary>
    sealed class Strip : IBannerAd
    {
        SceneObject? view;

        public event Action? Shown;

        // It loads nothing, takes no input and reports to nobody.
        public event Action<string>? LoadingFailed { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action? ImpressionSent { add { } remove { } }

        public void ShowInPosition(BannerPosition position, BannerType bannerType)
        {
            Hide();
            view = Host.Get<IAdViews>().ShowBanner(position);
            Host.Post(() => Shown?.Invoke());
        }

        public void Hide()
        {
            if (!view.IsAlive()) return;

            view.SetActive(false);
            view.Destroy();
            view = null;
        }
    }
}
