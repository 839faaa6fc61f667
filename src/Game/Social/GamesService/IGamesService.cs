namespace Torvik.Game.Social;

/// <summary>The games service's SDK. Callbacks come on the main thread, in a later step, and say whether the call succeeded.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    void Activate();
    void Authenticate(Action<bool> callback);
    void SignOut();
    void ReportProgress(string achievementId, double percent, Action<bool> callback);
    void IncrementAchievement(string achievementId, int steps, Action<bool> callback);
    void ReportScore(long score, string leaderboardId, Action<bool> callback);
    void ShowAchievementsUI();
    void ShowLeaderboardUI();
}
