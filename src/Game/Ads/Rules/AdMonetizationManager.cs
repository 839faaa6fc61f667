/*
 * Saves in ZQPlayerPref when the session started, when each kind of ad was last shown and how many
 * sessions there were. Callers stamp these moments through the Set methods and
 * SaveUserSessionCount; AdMediationManager reads them back and compares them with the configured
 * delays through SecondsSince.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace ZQPlugins.AdMediation;

/// <summary>The launch and ad history that paces interstitials. Times are local wall-clock milliseconds, as text.</summary>
public static class AdMonetizationManager
{
    const string SessionStartKey = "zq_ad_monetization_session_start_time";
    const string SessionCountKey = "zq_ad_monetization_user_session_count";
    const string LastRewardedKey = "zq_ad_monetization_last_rewarded_shown_time";
    const string LastInterstitialKey = "zq_ad_monetization_last_interstitial_shown_time";

    /// <summary>
    /// The invariant culture keeps the digits the same whatever the device's language.
    /// TierWiseAdMonetizationConfig and ZQAdPlacement store their dates in this form too.
    /// </summary>
    internal static string NowAsText => Util.GetMilliSeconds(Clock.Now).ToString(CultureInfo.InvariantCulture);

    public static void SetSessionStartTime() => Stamp(SessionStartKey);

    public static string GetSessionStartTime() => Read(SessionStartKey);

    public static void SetLastRewardedAdShownTime() => Stamp(LastRewardedKey);

    public static string GetLastRewardedAdShownTime() => Read(LastRewardedKey);

    public static void SetLastInterstitialAdShownTime() => Stamp(LastInterstitialKey);

    public static string GetLastInterstitialAdShownTime() => Read(LastInterstitialKey);

    public static void SaveUserSessionCount()
    {
        // Each call adds one, so it belongs once in a launch; a second call would end the ad-free
        // launches early.
        var count = GetUserSessionCount() + 1;
        ZQPlayerPref.SetInt(SessionCountKey, count);
        ZQPluginsLogs.Log("AdMonetizationManager.SaveUserSessionCount()->>Count: {0}", count);
    }

    public static int GetUserSessionCount()
    {
        var count = ZQPlayerPref.GetInt(SessionCountKey, 0);
        ZQPluginsLogs.Log("AdMonetizationManager.GetUserSessionCount()->>Count: {0}", count);
        return count;
    }

    /// <summary>A time that was never stored counts from 1970.</summary>
    internal static double SecondsSince(string storedTime) => (Clock.Now - Util.GetDateFromMillis(storedTime)).TotalSeconds;

    /// <summary>
    /// CallerMemberName fills in the name of the public method, so the log shows that instead of
    /// Stamp or Read.
    /// </summary>
    static void Stamp(string key, [CallerMemberName] string operation = "") =>
        ZQPlayerPref.SetString(key, Logged(NowAsText, operation));

    static string Read(string key, [CallerMemberName] string operation = "") => Logged(ZQPlayerPref.GetString(key, ""), operation);

    /// <summary>
    /// Hands the text back unchanged, so what is logged is exactly what is stored or returned.
    /// </summary>
    static string Logged(string time, string operation)
    {
        ZQPluginsLogs.Log("AdMonetizationManager.{0}()->>Time: {1}", operation, time);
        return time;
    }
}
