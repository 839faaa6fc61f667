namespace ZQPlugins.AdMediation;

/// <summary>The mediation with this game's two networks.</summary>
public sealed class ZQAdMediationManager : AdMediationManager
{
    /// <summary>The age is in years, negative while the player has not given one.</summary>
    public static void Initialize(float currentAge) => InitializeAdMediation(new ZQAdMediationManager(), currentAge);

    protected override void InitializeAdSdks()
    {
        var age = GetCurrentAgeFromPref();
        Log("ZQAdMediationManager->>UsingCurrentAge: " + age);
        if (IsSDkEnabled(AdSdk.IRONSOURCE, age)) ZQIronSourceManager.Initialize();
        if (IsSDkEnabled(AdSdk.POKKT, age)) ZQPokktManager.Initialize();
    }
}
