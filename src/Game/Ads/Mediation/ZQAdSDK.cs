namespace ZQPlugins.AdMediation;

/// <summary>The base of an ad network's wrapper. Each show must end in exactly one report to the mediation manager.</summary>
public abstract class ZQAdSDK : Component
{
    protected override void OnCreate() => Object.KeepAcrossScenes();

    public abstract void PreloadVideoAd(string placement);

    public abstract void ShowVideoAd(string placement, AdRequestInfo adRequestInfo);

    public abstract void PreloadInterstitialAds(string placement);

    public abstract void ShowInterstitialAds(string placement, AdRequestInfo adRequestInfo);

    public abstract bool IsRewardVideoAvailable(string placement);

    public abstract bool IsInterstitialAvailable(string placement);
}
