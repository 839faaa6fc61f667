/*
 * Drives a started game for the social tests: it plays the clicks, waits for answers and reads the
 * leaderboard. Given a server function, it runs a loopback server and points the score and picture
 * addresses at it; without one, the game gets no settings and uses the local services. Play holds
 * the running journey, and Arrive has to follow each start, the first as well as a restart.
 */
using Torvik.Platform;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>A regular player at the main menu, with the local services or with a score server on loopback.</summary>
sealed class SocialGame : IDisposable
{
    public const string PlayerId = "local-player";

    public SocialGame(Func<ServedRequest, ServedReply>? server = null, bool isMinor = false)
    {
        // The server must exist before the game starts, because its address goes into the
        // settings.
        Server = server is null ? null : new LoopbackServer(server);
        string? settings = Server is not { Root: var root } ? null : ZQJsonHelper.Serialize(new
        {
            scoreServerUrl = root,
            weeklyChallengeUrl = root,
            profilePictureHost = root,
            socialFriendIds = new[] { "p1", "p2" },
        });
        Play = Journey.Regular(settings: settings, prepare: () =>
        {
            Prefs.SetInt(GameManager.LoginGiftOfferedKey, 1);
            // A stored age of 9 makes the player a minor.
            if (isMinor) Prefs.SetFloat(AgeGateManager.USER_AGE_KEY, 9);
        });
        Arrive();
    }

    public Journey Play { get; }
    public LoopbackServer? Server { get; }
    public IEnumerable<string> Toasts => Views.Toasts.Select(toast => toast.Text);

    RecordedViews Views { get; } = new();

    /// <summary>The leaderboard's visible rows, each as "rank name score", with a star on the highlighted one.</summary>
    public static string[] Rows =>
    [
        .. GUIManager.instance.leaderboardPanel.GetAllInChildren<LeaderBoardProfile>().Select(row =>
            $"{row.rankLabel.Text} {row.nameLabel.Text} {row.scoreLabel.Text}{(row.highlightedImage.Object.ActiveSelf ? " *" : "")}"),
    ];

    /// <summary>
    /// Sets the best score and the score still to be sent, as a finished run would, without playing
    /// one.
    /// </summary>
    public static void RunBest(int score)
    {
        DataManager.instance.setHighScore(score);
        DataManager.instance.SetUnsubmittedHighScore(score);
    }

    public Journey LogIn() => Play.Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard).Click("Log In");

    public Journey LogInAndCollect()
    {
        LogIn();
        // Collecting waits for the friends list as well, so that callers find it settled.
        return Until(() => Play.CanClick("Collect") && !LeaderBoardManager.instance.fetchingFriendList).Wait(1).Click("Collect");
    }

    public Journey OpenLeaderboards()
    {
        Play.Click(ClickType.Leaderboards);
        return Until(() => Rows.Length > 0);
    }

    /// <summary>Steps on while real time passes, for a server that answers on another thread.</summary>
    public Journey Until(Func<bool> condition)
    {
        // The step sits inside the condition so that the game advances before each check; the null
        // comparison only makes it part of the expression.
        FrameworkGame.WaitFor(() => Play.Step() is not null && condition());
        return Play;
    }

    public void Restart(TimeSpan after = default)
    {
        Play.Restart(after);
        Arrive();
    }

    public void Dispose()
    {
        Play.Dispose();
        Server?.Dispose();
    }

    void Arrive()
    {
        // Provided anew after each start, so that toasts go on being recorded; an open popup is
        // closed because it would be in the way of the clicks.
        Host.Provide<IDeviceViews>(Views);
        if (GUIManager.ispopupOn) GUIManager.ClosePopup();
    }
}
