/*
 * Registers the desktop's implementations with Host and fills the tables behind them. Install runs
 * once through in order: device and social services, then the ad networks, then the native classes
 * and the local web services, which the AddTo helpers fill in. Problems found in the settings are
 * reported last, as toasts.
 */
namespace Torvik.Platform;

/// <summary>Plugs the desktop's stand-ins into a fresh game, before its first scene loads.</summary>
public static class DesktopPlatform
{
    public static void Install(Machine machine)
    {
        // Intermissions.IsAvailable reads this, so the offline flag leaves both video networks
        // without ads, while banners still show.
        Host.IsReachable = !GameSettings.Flag("offline");

        // The quality tables know only phones' processors, and would give any desktop the lowest level.
        QualityLevel.ForceHighQuality = true;
        Host.Provide<IDevice>(new DesktopDevice(machine));
        Host.Provide<ILocalClock>(new TamperResistantClock(machine));
        Host.Provide<IPluginsLibrary>(new PluginsLibrary());
        Host.Provide<ISocialNetwork>(new LocalSocialNetwork());
        Host.Provide<IGamesService>(new LocalGamesService());
        Host.Provide<IShareSheet>(new LocalShareSheet(machine));

        // Both networks get the same panel, so an ad from one makes the other unavailable until it
        // ends.
        var intermissions = new Intermissions();
        Host.Provide<IIronSourceSdk>(new LocalIronSource(intermissions));
        Host.Provide<IPokktSdk>(new LocalPokkt(intermissions));
        Host.Provide<IBannerSdk>(new LocalBanners());

        var classes = Host.Provide(new NativeClasses());
        // The same table is registered under a second type, so the classes defined below are
        // reached through either.
        Host.Provide<IAndroidRuntime>(classes);
        DeviceFacts.AddTo(classes, machine);
        NativeUtilities.AddTo(classes);
        Permissions.AddTo(classes);
        Spinners.AddTo(classes);
        BackgroundImage.AddTo(classes);
        AnalyticsPlugin.AddTo(classes);
        Host.Provide(new Reminders()).AddTo(classes);

        var services = Host.Provide(new LocalServices(Http.NewNetworkHandler()));
        Http.Handler = services;
        TimeAndCountry.AddTo(services, machine);
        GameVariablesService.AddTo(services);
        DailyWordTimer.AddTo(services);
        new ScoreService().AddTo(services);

        SaveWarnings.Install();
        foreach (var problem in GameSettings.Problems) Host.Post(() => Toasts.ShowLong(problem));
    }
}
