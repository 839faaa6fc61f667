namespace Torvik.Game.Ads;

/// <summary>Draws what the ad networks' stand-ins show.</summary>
public interface IAdViews
{
    /// <summary>Covers and suspends the game for that long in real time, unless the player skips it.</summary>
    /// <param name="ended">Told, once the game is running again, whether it was watched to its end.</param>
    void ShowVideo(float seconds, Action<bool> ended);

    /// <summary>Covers and suspends the game until the player closes it.</summary>
    void ShowInterstitial(Action closed);

    /// <summary>Shows a strip, which takes no input, and returns its object.</summary>
    SceneObject ShowBanner(BannerPosition position);
}
