namespace Torvik.Game.Ui;

/// <summary>Names the achievement whose place in the table this row has in its list.</summary>
public sealed class AchievementRow : Component
{
    public required int index;
    public required Label title, description;

    protected override void OnEnable()
    {
        var achievement = AchievementManager.instance.achievements[index];
        (title.Text, description.Text) = (achievement.achievementName, achievement.achievementDescription);
    }
}
