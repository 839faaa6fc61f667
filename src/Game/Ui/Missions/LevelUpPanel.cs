namespace Torvik.Game.Ui;

/// <summary>The screen on which a level's bonus is collected.</summary>
public sealed class LevelUpPanel : Component
{
    public required GUIClickEventReceiver Collectbtn;
    public required Label _Level, _ScoreMultiplier;

    /// <summary>Fills two labels with the level that is about to be reached and its multiplier.</summary>
    public static void ShowNextLevel(Label level, Label multiplier)
    {
        int next = DataManager.instance.GetProgressionLevel() + 2;
        level.ShowNumber(next);
        multiplier.Text = $"X{Multipliers.OfLevel(next)}";
    }

    protected override void OnEnable()
    {
        ShowNextLevel(_Level, _ScoreMultiplier);
        FirebaseAnalyticsManager.SharedInstance.SendAnalyticsEvent_LevelUp();
        Collectbtn.clickType = ClickType.LevelUpCollect;
    }
}
