namespace ZQPlugins.AdMediation;

/// <summary>How far apart interstitials must be, from each other and from launches and videos.</summary>
public sealed class AdMonetizationKeys
{
    /// <summary>The number of first launches that show no interstitial.</summary>
    public int interstitialDelayOnConsecutiveLaunch;
    public int interstitialDelayInSec;
    public int interstitialDelayOnRewardedAdsInSec;
    public int interstitialDelayAfterLaunchInSec;

    public override string? ToString() => ZQJsonHelper.Serialize(this);
}
