namespace Torvik.Platform;

/// <summary>A games service on this computer. It keeps what it is told while signed out too, since nothing is sent twice.</summary>
public sealed class LocalGamesService : IGamesService
{
    const double Complete = 100;

    readonly LocalFile<Record> file = new("games-service.json");

    public bool IsAuthenticated { get; private set; }

    public void Activate()
    {
    }

    public void Authenticate(Action<bool> callback) => Host.Post(() => callback(IsAuthenticated = true));

    public void SignOut() => IsAuthenticated = false;

    public void ReportProgress(string achievementId, double percent, Action<bool> callback)
    {
        bool isNew = percent >= Complete && !file.Value.unlocked.Contains(achievementId);
        if (isNew) file.Change(record => record.unlocked.Add(achievementId));
        Host.Post(() => callback(true));
    }

    /// <summary>None of the game's achievements counts steps.</summary>
    public void IncrementAchievement(string achievementId, int steps, Action<bool> callback) => Host.Post(() => callback(false));

    public void ReportScore(long score, string leaderboardId, Action<bool> callback)
    {
        if (score > file.Value.bestScore) file.Change(record => record.bestScore = score);
        Host.Post(() => callback(true));
    }

    public void ShowAchievementsUI()
    {
        // The texts are numbered in the order of the ids.
        var rows = GPGSAchievement.AchievementArray.Select((id, i) =>
        {
            bool isUnlocked = file.Value.unlocked.Contains(id);
            return new ModalRow(isUnlocked ? "trophy" : "lock",
                Globals.GetText($"Trophy{i + 1}"), Globals.GetText($"Trophy{i + 1}Goal"), isUnlocked);
        }).ToList();
        Show("Trophies", $"{rows.Count(row => row.IsHighlighted)} / {rows.Count}", rows);
    }

    public void ShowLeaderboardUI() => Show("TopScore", $"{file.Value.bestScore}", []);

    static void Show(string titleId, string message, List<ModalRow> rows) => Host.Get<IModalOverlay>().Show(
        new ModalPage(Globals.GetText(titleId), "trophy", message, new ModalChoice(Globals.GetText("OK")))
        {
            Rows = rows,
            Note = Globals.GetText("LocalServiceNote"),
        });

    /// <summary>The player's saved achievements and best score.</summary>
    sealed class Record
    {
        public HashSet<string> unlocked = [];
        public long bestScore;
    }
}
