namespace Torvik.Game.Social;

/// <summary>The last answers of the weekly challenge and of the older leaderboard.</summary>
public static class FacebookUserData
{
    public static float PlayerID, Playerpoints;
    public static string? UserName, UserPic;

    /// <summary>The "status" of the last answer.</summary>
    public static bool isLoggedin;

    public static ScoreTable Players { get; } = new();
    public static ScoreTable Winners { get; } = new();
    public static string?[] winnerStartWeek_WC { get; } = new string[ScoreTable.Size];
    public static string?[] winnerEndWeek_WC { get; } = new string[ScoreTable.Size];

    public static ScoreTable Local { get; } = new();
    public static ScoreTable Global { get; } = new();

    public static int playersCount_WC => Players.Count;
    public static int WinnersCount_WC => Winners.Count;
    public static int Local_Friends => Local.Count;
    public static int Global_Friends => Global.Count;
}
