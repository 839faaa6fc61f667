/*
 * Lets a caller show and hide one banner and hear through events what became of it.
 */
namespace Torvik.Game.Ads;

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
