/*
 * Decides whether an interstitial may be shown now, from a list that holds one pacing record per
 * placement. The first query finds the list empty, fills it and answers no; later ones compare the
 * game clock with the placement's record. Pauses are read from remote variables only while the
 * list is built, so a later remote change has no effect on it. A separate check compares the
 * launch count with a remote threshold.
 */
namespace Torvik.Game.Run;

// The least time between two interstitials of one placement.
public sealed partial class GameManager
{
    public enum ePlacement { NONE, Store, Main_Menu, Result_Screen, Exit }

    /// <summary>One placement's pacing, in seconds of game time.</summary>
    public sealed class ZaprAdFrequency
    {
        public ePlacement m_Placement;
        public float Adfrequency;
        public float LastInterstitialTime;
    }

    const float DefaultAdPauseSeconds = 3;

    public List<ZaprAdFrequency> m_ZaprAdFrequencyList = [];

    void ZaprVariableInit()
    {
        ePlacement[] placements = [ePlacement.Main_Menu, ePlacement.Store, ePlacement.Exit, ePlacement.Result_Screen];
        m_ZaprAdFrequencyList = [.. placements.Select(each => new ZaprAdFrequency { m_Placement = each, Adfrequency = AdPause(each) })];
    }

    /// <summary>
    /// The enum member's name is itself the remote variable's key, so renaming a placement changes
    /// which value is read.
    /// </summary>
    static float AdPause(ePlacement placement) =>
        Host.IsReachable && float.TryParse(PluginsManager.GetVariableValue($"{placement}"), out float seconds)
            ? seconds
            : DefaultAdPauseSeconds;

    /// <summary>
    /// Answers only, without updating LastInterstitialTime. A time of 0 passes at once, and an
    /// unlisted placement gets false.
    /// </summary>
    public bool ShowZaprAdsOnFrequency(string placement)
    {
        if (m_ZaprAdFrequencyList.Count == 0)
        {
            ZaprVariableInit();
            return false;
        }

        return m_ZaprAdFrequencyList.Find(each => $"{each.m_Placement}" == placement) is { } pacing
            && (pacing.LastInterstitialTime == 0 || Clock.Time - pacing.LastInterstitialTime > pacing.Adfrequency);
    }

    /// <summary>
    /// Strictly more launches are needed: with a value of 3, the third gives false and the fourth
    /// true. An unreadable value gives false.
    /// </summary>
    public static bool isAdShownCheckForGameLaunchCount() =>
        int.TryParse(PluginsManager.GetVariableValue("AdsOnConsecutiveLaunch"), out int adFreeLaunches)
        && adFreeLaunches < Prefs.GetInt(LaunchCountKey, 0);
}
