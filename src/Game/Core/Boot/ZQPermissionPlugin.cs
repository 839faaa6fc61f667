namespace ZQPlugins;

/// <summary>
/// The boot scene: starts the framework, shows the title, waits for the game variables and moves on to the quality check.
/// </summary>
public sealed class ZQPermissionPlugin : Component
{
    const string BackgroundImage = "stagio_bg_image.jpg";
    const float LogoSeconds = 4;
    const float PollSeconds = 0.1f;
    const float TitleSeconds = 5;

    /// <summary>The logo pictures; without them the logo time is skipped.</summary>
    public SceneObject? texturesHolder;

    public void StartGame(int result) => StartRoutine(LogoDelay());

    protected override void OnCreate()
    {
        ZQPluginsManager.Initialize();
        ZQInternet.Instance.InitializeInternetMonitoring();
        ZQTimer.Instance.Initialize();
        ZQPluginsLogs.Log("ZQPermissionPlugin created");
    }

    protected override void OnStart()
    {
        ZQPluginsLogs.Log("ZQPermissionPlugin started");
        StagioBGImageManager.InitializeImage(BackgroundImage, null);
    }

    // The engine reports a resume at launch too, and that is what sets the boot going.
    protected override void OnAppPause(bool paused)
    {
        if (paused) return;

        ZQPluginsLogs.Log("ZQPermissionPlugin became active");
        StartRoutine(LogoDelay());
        ZQPluginsLogs.Log("ZQPermissionPlugin began the logo");
    }

    IEnumerator<Wait> LogoDelay()
    {
        if (texturesHolder.IsAlive())
        {
            texturesHolder.SetActive(true);
            yield return Wait.RealSeconds(LogoSeconds);
            texturesHolder.SetActive(false);
        }

        StagioBGImageManager.ShowImage(BackgroundImage);
        StartRoutine(LoadScene());
    }

    IEnumerator<Wait> LoadScene()
    {
        yield return Wait.RealSeconds(PollSeconds);
        ZQPluginsLogs.Log("ZQPermissionPlugin StartGame");
        var variablesLoaded = false;
        GameBalancingPlugin.Initialize(Device.SystemLanguage, false, () => variablesLoaded = true, false);
        while (!variablesLoaded) yield return Wait.RealSeconds(PollSeconds);

        AdMonetizationVariables.Init();
        CallAfter(TitleSeconds, LoadNextScene);
    }

    void LoadNextScene() => SceneLoader.Load(SceneNames.QualityCheck);
}
