namespace Torvik.Game.Ads;

/// <summary>What the game needs of the banner network.</summary>
public interface IBannerSdk
{
    void SetTestAdsEnabled(bool isEnabled);

    IBannerAd CreateBanner(string tag);
}

/// <summary>The edge of the screen that a banner sits on.</summary>
public enum BannerPosition { Top = 1, Bottom = 2 }

/// <summary>The shape of a banner.</summary>
public enum BannerType { Regular }
