/*
 * Applies the shader level and resolution, then chooses the first scene after a short pause. A
 * known age and an accepted licence lead to the splash, by way of the optional permissions where
 * they apply; otherwise the legal scene loads.
 */
namespace Torvik.Game.Ui;

/// <summary>Sets the quality level, then sends a new player to the age and terms screens and anyone else to the splash.</summary>
public sealed class QualityCheck : Component
{
    const float SettleSeconds = 0.1f;

    protected override void OnCreate()
    {
        QualityLevel.Initialize();
        Display.ShaderLevel = QualityLevel.m_iShaderLODLevel;
        Log.Info("QualityLevel.m_iShaderLODLevel " + QualityLevel.m_iShaderLODLevel);
        ResolutionManager.SetLowResolution();
        StartRoutine(showSplash());
    }

    static IEnumerator<Wait> showSplash()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        // Both are needed, so a player who quit between choosing an age and accepting the terms
        // returns to the legal scene.
        if (AgeGateManager.Age != AgeGateManager.Unknown && LicenseAgreement.IsAccepted) ContinueAtAge(AgeGateManager.Age);
        else SceneLoader.LoadAsync(SceneNames.Legal);

        // Offline, the value stays null and test ads are switched off.
        string? testAds = Host.IsReachable ? PluginsManager.GetVariableValue("startIoTestAdsEnabled") : null;
        if (Host.IsDebugBuild && Host.IsReachable) Log.Info(">> testAds" + testAds);
        ZQStartIOManager.Instance.SetTestAds(testAds == "1");
    }

    static void ContinueAtAge(float age)
    {
        ZQAdMediationManager.Initialize(age);
        Log.Info("User Age is " + age);
        if (!OptionalPermissions.AreWantedAt(age))
        {
            SceneLoader.LoadAsync(SceneNames.Splash);
            return;
        }

        // The splash loads from the callback whatever the answer, so a refusal does not hold the
        // player back.
        OptionalPermissions.Ask(granted =>
        {
            Log.Info("User result " + granted);
            Log.Info("User Age is " + age);
            SceneLoader.LoadAsync(SceneNames.Splash);
        });
    }
}
