using static Torvik.Game.Social.GPGSIds;

namespace Torvik.Game.Social;

/// <summary>The achievements that are reported again after the first sign-in.</summary>
public static class GPGSAchievement
{
    public static string[] AchievementArray =>
    [
        achievement_no_more_a_noob, achievement_speed_boost, achievement_immortal, achievement_magnetize, achievement_sprinter,
        achievement_spending_spree, achievement_double_up, achievement_another_chance, achievement_surprise,
        achievement_money_money_money,
    ];
}
