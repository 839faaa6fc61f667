namespace Torvik.Game.Ads;

/// <summary>What the game needs of the second ad network, which caches an ad for each screen id before it can show it.</summary>
public interface IPokktSdk
{
    delegate void CachingResult(string screenId, bool isSuccess, double reward, string errorMessage);

    delegate void DisplayResult(string screenId, bool isSuccess, string errorMessage);

    event CachingResult? AdCachingResultEvent;
    event DisplayResult? AdDisplayedResultEvent;

    /// <summary>The screen id and the reward. Always precedes the closed event.</summary>
    event Action<string, double>? AdGratifiedEvent;

    /// <summary>The screen id, and whether the ad ran to its end.</summary>
    event Action<string, bool>? AdClosedEvent;
    event Action<string>? AdClickedEvent;

    void SetPokktConfig(string applicationId, string securityKey);
    void SetUserDetails(PokktUserDetails details);
    void ShouldDebug(bool isOn);
    void CacheAd(string screenId);
    void ShowAd(string screenId);
}

/// <summary>What the network is told about the player.</summary>
public sealed record PokktUserDetails(string Age);
