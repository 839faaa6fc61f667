/*
 * Offers the optional permissions only when the age reaches the legal age and the ad SDK is
 * enabled for it.
 */
namespace Torvik.Game.Ui;

/// <summary>The permissions that only the age-gated ad network wants.</summary>
static class OptionalPermissions
{
    public static bool AreWantedAt(float age) => age >= AgeGateManager.LegalAge && AdMediationManager.IsSDkEnabled(AdSdk.ZAPR, age);

    public static void Ask(Action<bool> answered)
    {
        // Set before asking, and replaces any earlier callback.
        AndroidPermissionUtil.onAllRequiredPermissionGrantedCallback = answered;
        ZQPluginsManager.InitializeUtilClasses();
        AndroidPermissionUtil.AskOnlyOptionalPermissions();
    }
}
