using System.Runtime.CompilerServices;

namespace Torvik.Game.Social;

/// <summary>The games service's ids, each the setting of its name. They are preference keys too, so they must differ.</summary>
public static class GPGSIds
{
    public static string achievement_no_more_a_noob => Setting();
    public static string achievement_speed_boost => Setting();
    public static string achievement_immortal => Setting();
    public static string achievement_magnetize => Setting();
    public static string achievement_sprinter => Setting();
    public static string achievement_spending_spree => Setting();
    public static string achievement_double_up => Setting();
    public static string achievement_another_chance => Setting();
    public static string achievement_surprise => Setting();
    public static string achievement_money_money_money => Setting();
    public static string leaderboard_top_score => Setting();

    static string Setting([CallerMemberName] string name = "") => GameSettings.Text(name);
}
