namespace Torvik.Game.Social;

/// <summary>The one door to the games service: sign-in, achievements and the top-score board.</summary>
public sealed class GPGSManager : MBSingleton<GPGSManager>
{
    const string LaunchedKey = "isFirstLaunch";
    const string DontAskKey = "DontAskForLogin";

    public delegate void VoidHandler();

    /// <summary>Runs after the next successful sign-in.</summary>
    public VoidHandler? Loginsuccesshandler;

    bool isFirstLaunch;

    static IGamesService Service => Host.Get<IGamesService>();

    protected override void OnStart()
    {
        Loginsuccesshandler = null;
        Init();
    }

    /// <summary>Signs in unasked on the very first launch only.</summary>
    public void Init()
    {
        Service.Activate();
        if (Prefs.GetInt(LaunchedKey) == 0)
        {
            DebugUtils.Log1("This is First Launch");
            isFirstLaunch = true;
        }

        if (!isFirstLaunch || Prefs.GetInt(DontAskKey) != 0) return;

        Loginsuccesshandler = ShowAllUnlockedAchievements;
        Login();
    }

    public bool IsGPGSLoggedIn() => Service.IsAuthenticated;

    public void Login()
    {
        if (IsGPGSLoggedIn()) return;

        Service.Authenticate(succeeded =>
        {
            Prefs.SetInt(LaunchedKey, 1);
            if (succeeded) OnLoginSuccess();
            else OnLoginFailed();
        });
    }

    public void Logout()
    {
        Prefs.SetInt(DontAskKey, 1);
        Service.SignOut();
    }

    public void ShowAchievementsUI() => ShowOnceSignedIn(nameof(ShowAchievementsUI), Service.ShowAchievementsUI, ShowAchievementsUI);

    public void ShowLeaderBoard() => ShowOnceSignedIn(nameof(ShowLeaderBoard), Service.ShowLeaderboardUI, ShowLeaderBoard);

    public void UnlockAchievement(string id)
    {
        DebugUtils.Log1("UnlockAchievement with index " + id);
        if (Prefs.GetInt(id) == 0) FirebaseAnalyticsManager.SharedInstance.SendAnalyticEvent_unlock_achievement(id);
        Prefs.SetInt(id, 1);
        Service.ReportProgress(id, 100, LogOutcome(nameof(UnlockAchievement), id));
    }

    public void RevealAchievement(string id) => Service.ReportProgress(id, 0, LogOutcome(nameof(RevealAchievement), id));

    public void IncrementAchievement(string id, int steps) =>
        Service.IncrementAchievement(id, steps, LogOutcome(nameof(IncrementAchievement), id));

    /// <summary>Reports only a score that beats the best one posted from this device.</summary>
    public void PostScore(string leaderboardId, long score)
    {
        string key = "Score" + leaderboardId;
        if (long.TryParse(Prefs.GetString(key), out long best) && best >= score) return;

        Prefs.SetString(key, score.ToString());
        Service.ReportScore(score, leaderboardId, LogOutcome(nameof(PostScore), leaderboardId));
    }

    public void ShowAllUnlockedAchievements()
    {
        DebugUtils.Log1(nameof(ShowAllUnlockedAchievements));
        foreach (string id in GPGSAchievement.AchievementArray.Where(id => Prefs.GetInt(id) == 1)) UnlockAchievement(id);
    }

    void ShowOnceSignedIn(string screen, Action show, VoidHandler retry)
    {
        DebugUtils.Log1(screen);
        Loginsuccesshandler = IsGPGSLoggedIn() ? null : retry;
        if (IsGPGSLoggedIn()) show();
        else Login();
    }

    void OnLoginSuccess()
    {
        DebugUtils.Log1("OnLoginSuccess");
        Loginsuccesshandler?.Invoke();
    }

    static void OnLoginFailed()
    {
        DebugUtils.Log1("OnLoginFailed");
        Prefs.SetInt(DontAskKey, 1);
    }

    static Action<bool> LogOutcome(string operation, string id) =>
        succeeded => DebugUtils.Log1($"{operation} {(succeeded ? "success" : "failed")} with id {id}");
}
