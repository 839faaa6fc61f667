/*
 * Carries one achievement's table values and keeps its completed mark under a key made from its
 * id, so the id has to be set before the mark is read or written.
 */
namespace Torvik.Game.Run;

/// <summary>A long-term goal of the achievement table.</summary>
public sealed class Achievement
{
    public string id = "";
    public string achievementName = "";
    /// <summary>
    /// AchievementManager unlocks when a total is at least the goal, so the unset -1 is already met
    /// by a total of 0.
    /// </summary>
    public int achievementGoal = -1;
    public string achievementDescription = "";

    /// <summary>A sprite name.</summary>
    public string icon = "";

    string CompletedKey => "AchievementId_" + id;

    public string GetId() => id;
    public void SetId(string value) => id = value;

    public string GetName() => achievementName;
    public void SetName(string value) => achievementName = value;

    public int GetAchievementGoal() => achievementGoal;
    /// <summary>
    /// Throws when the text is not a whole number within the range of int.
    /// </summary>
    public void SetAchievementGoal(string text) => achievementGoal = int.Parse(text);

    public string GetAchievementDescription() => achievementDescription;
    public void SetAchievemtnDescription(string value) => achievementDescription = value;

    public string GetIcon() => icon;
    public void SetIcon(string value) => icon = value;

    public bool IsCompleted() => Marks.IsSet(CompletedKey);

    /// <summary>Publishes the achievement on the player's social profile and marks it.</summary>
    public void MarkCompleteStatus(bool status)
    {
        var form = new Dictionary<string, string> { ["achievement"] = GameSettings.Text("achievementPageUrl") };
        FacebookSDKManager.instance.GraphAPI($"{ProfileManager.facebookId}/achievements", HttpMethod.Post, form);
        // Set without looking at the outcome of the post above.
        Marks.Set(CompletedKey, status);
        Prefs.Save();
    }
}
