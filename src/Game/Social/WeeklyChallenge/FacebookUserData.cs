/*
 * Holds the parsed answers as static arrays, grouped by ScoreTable into four rankings.
 * SocialManager fills them through the tables, and the lists read them by row index. Index k means
 * the same row in all arrays of one ranking.
 */
using static Torvik.Game.Social.ScoreTable;

namespace Torvik.Game.Social;

/// <summary>The last answers of the weekly challenge and of the older leaderboard.</summary>
public static class FacebookUserData
{
    public static float PlayerID, Playerpoints;
    public static string? UserName, UserPic;

    /// <summary>The "status" of the last answer.</summary>
    public static bool isLoggedin;

    public static readonly string?[] playerName_WC = new string[Size], playersPics_WC = new string[Size];
    public static readonly string?[] winnerName_WC = new string[Size], winnersPic_WC = new string[Size];
    /// <summary>
    /// These two lie outside the Winners table, so its Clear does not reach them; ParseUserInfo_WC
    /// empties them itself.
    /// </summary>
    public static readonly string?[] winnerStartWeek_WC = new string[Size], winnerEndWeek_WC = new string[Size];
    public static readonly long[] playerScore_WC = new long[Size], winnerScore_WC = new long[Size];
    public static readonly int[] playerRank_WC = new int[Size], winnerRank_WC = new int[Size];

    public static readonly string?[] Local_name = new string[Size], LocalUsersPic = new string[Size];
    public static readonly string?[] Global_name = new string[Size], GlobalUserPic = new string[Size];
    public static readonly long[] Local_Score = new long[Size], Global_Score = new long[Size];
    public static readonly int[] Local_rank = new int[Size], Global_rank = new int[Size];

    /// <summary>
    /// The tables wrap the arrays above and do not copy them, so a write through either shows in
    /// both. Static initializers run in the order written: placed above the arrays, a table would
    /// be given nulls.
    /// </summary>
    public static ScoreTable Players { get; } = new(playerName_WC, playerScore_WC, playerRank_WC, playersPics_WC);
    public static ScoreTable Winners { get; } = new(winnerName_WC, winnerScore_WC, winnerRank_WC, winnersPic_WC);
    public static ScoreTable Local { get; } = new(Local_name, Local_Score, Local_rank, LocalUsersPic);
    public static ScoreTable Global { get; } = new(Global_name, Global_Score, Global_rank, GlobalUserPic);

    public static int playersCount_WC => Players.Count;
    public static int WinnersCount_WC => Winners.Count;
    public static int Local_Friends => Local.Count;
    public static int Global_Friends => Global.Count;
}
