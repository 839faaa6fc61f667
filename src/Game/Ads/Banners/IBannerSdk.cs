namespace Torvik.Game.Ads;

/// <summary>What the game needs of the banner network.</summary>
public interface IBannerSdk
{
    void SetTestAdsEnabled(bool isEnabled);

    IBannerAd CreateBanner(string tag);
}

/// <summary>One banner strip.</summary>
public interface IBannerAd
{
    event Action? Shown;
    event Action<string>? LoadingFailed;
    event Action? Clicked;
    event Action? ImpressionSent;

    void ShowInPosition(BannerPosition position, BannerType bannerType);

    void Hide();
}

/// <summary>The edge of the screen that a banner sits on.</summary>
public enum BannerPosition { Top = 1, Bottom = 2 }

/// <summary>The shape of a banner.</summary>
public enum BannerType { Regular }
