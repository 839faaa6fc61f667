namespace Torvik.Game.Run;

/// <summary>Holds the achievement table and unlocks, on the games service, those that depend on lifetime totals.</summary>
public sealed class AchievementManager : Component
{
    public const int TOTAL_ACHIEVEMENTS = 19;

    public static AchievementManager instance = null!;

    /// <summary>The achievements screen's grid: a row per achievement in table order, each with the children "ICON" and "Tick".</summary>
    public required Grid achievementsGrid;

    public Achievement[] achievements = [];

    protected override void OnCreate()
    {
        instance = this;
        AchievementXMLReader.ReadXML();
    }

    protected override void OnEnable() => CheckAchievementsComplete();

    public Achievement? GetAchievement(string id) => Array.Find(achievements, achievement => achievement.id == id);

    /// <summary>No mark is kept here, so an unlock is repeated while its condition holds.</summary>
    public void CheckAchievementsComplete()
    {
        UnlockIfReached("Collect_Coins_50000", DataManager.instance.GetTotalCoins(), GPGSIds.achievement_money_money_money);
        UnlockIfReached("Run_100000", DataManager.instance.GetTotalDistanceCovered(), GPGSIds.achievement_sprinter);
    }

    void UnlockIfReached(string id, int total, string serviceId)
    {
        if (total >= GetAchievement(id)?.achievementGoal) GPGSManager.Instance.UnlockAchievement(serviceId);
    }

    public IEnumerator<Wait> FillAchievementUIDetails()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;

        foreach (var (row, achievement) in achievementsGrid.Transform.Children.Zip(achievements))
        {
            row.Find("ICON")!.Require<Sprite>().SpriteName = achievement.icon;
            if (!achievement.IsCompleted()) TrackwrightUtility.ActiveRecursively(row.Find("Tick"), false);
        }
    }

    public void ShowNotification(Achievement achievement)
    {
        var gui = GUIManager.instance;
        string separator = DataManager.instance.getLanguage() == LanguageSelectionType.English ? ": " : "% ";
        gui.missionNotificationText.Text =
            $"{Fix3dTextCS.hindiglyphchange(achievement.achievementDescription)}{separator}{PopupTexts.instance.MissionCompleted()}!";
        gui.ShowMissionNotification();
    }
}
