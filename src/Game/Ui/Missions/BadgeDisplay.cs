/*
 * Takes the last achievement whose id ends in "_Medal" and whose goal is within the player's
 * level, so the medals must stand in the table in rising order of goal.
 */
namespace Torvik.Game.Ui;

/// <summary>Shows the highest medal that the player's level has earned.</summary>
public sealed class BadgeDisplay : Component
{
    public required Sprite medal;
    public required Label title, description;

    protected override void OnEnable()
    {
        // The stored level counts from 0: a stored 4 meets a goal of 5.
        int level = DataManager.instance.GetProgressionLevel() + 1;
        var earned = AchievementManager.instance.achievements
            .LastOrDefault(each => each.id.EndsWith("_Medal") && each.achievementGoal <= level);
        if (earned is null) return;

        (medal.SpriteName, title.Text, description.Text) = (earned.icon, earned.achievementName, earned.achievementDescription);
    }
}
