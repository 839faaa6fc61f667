/*
 * Keeps one component alive across scenes that shows a banner for the placement a screen names.
 * ShowBanner looks up the placement's tag, hides the last banner, then makes a new one through the
 * IBannerSdk that Host finds and shows it. Banner events are logged and lead to nothing else here.
 */
namespace Torvik.Game.Ads;

/// <summary>Shows the screens' banners, one at a time and outside the mediation's rules.</summary>
public sealed class ZQStartIOManager : Component
{
    const string className = nameof(ZQStartIOManager);

    /// <summary>
    /// These are also the setting names; GetPlacementTag gives null for a name not listed, even if
    /// it has a setting.
    /// </summary>
    static readonly string[] Placements =
        ["Banner_Ingame", "Banner_Result", "Banner_RaceLeave", "Banner_Missions", "Banner_Leaderboard", "Banner_PopUps"];

    static ZQStartIOManager? instance;

    IBannerAd? banner;

    public static ZQStartIOManager Instance
    {
        get
        {
            Initialize();
            return instance!;
        }
    }

    /// <summary>
    /// Looked up at each use; null means no banner network, and then no banner is made.
    /// </summary>
    static IBannerSdk? Sdk => Host.Find<IBannerSdk>();

    public static void Initialize()
    {
        if (instance is not null) return;

        instance = new SceneObject("ZQStartIoManager").Add<ZQStartIOManager>();
        instance.Object.KeepAcrossScenes();
        LogInDebugBuild("ZQStartIoManager()->>Initialize End");
    }

    protected override void OnStart()
    {
        SetTestAds(Host.IsDebugBuild);
        LogInDebugBuild(className + "->>Test ads are on");
    }

    public void SetTestAds(bool val) => Sdk?.SetTestAdsEnabled(val);

    /// <summary>A placement's tag is the setting of its name. Without one the placement shows no banner.</summary>
    public string? GetPlacementTag(string placementName) =>
        Placements.Contains(placementName) && GameSettings.Text(placementName) is { Length: > 0 } tag ? tag : null;

    public void ShowBanner(string placementName, BannerPosition postion, BannerType bannerType)
    {
        // Offline it returns before the hide, so the banner already on screen stays.
        if (!Host.IsReachable) return;

        var tag = GetPlacementTag(placementName);
        // Comes before the tag is checked, so a placement without a tag still clears the last
        // screen's banner.
        banner?.Hide();
        LogInDebugBuild($"{className} {placementName} {postion} {bannerType} {tag}->>Show StartIO Banner()");
        if (tag is null || Sdk is not { } sdk) return;

        try
        {
            // The handlers are attached before ShowInPosition, so an event raised during that call
            // is logged too.
            banner = WithLogging(sdk.CreateBanner(tag));
        }
        catch (Exception e)
        {
            Log.Error(" ShowBanner >> placementName " + placementName + "  Error :- " + e.Message);
        }
        banner?.ShowInPosition(postion, bannerType);
    }

    /// <summary>Hides the banner, if there is one; offline it stays.</summary>
    public void DestroyBannerAd()
    {
        if (!Host.IsReachable || banner is null) return;

        banner.Hide();
        LogInDebugBuild(">>" + className + "->>HideBannerAd()");
    }

    static IBannerAd WithLogging(IBannerAd created)
    {
        created.Shown += () => Log.Info(className + "->>Banner shown");
        created.LoadingFailed += message => Log.Info(className + "->>Banner loading failed: " + message);
        created.Clicked += () => Log.Info(className + "->>Banner clicked");
        created.ImpressionSent += () => Log.Info(className + "->>Banner impression sent");
        return created;
    }

    static void LogInDebugBuild(string line)
    {
        if (Host.IsDebugBuild) Log.Info(line);
    }
}
