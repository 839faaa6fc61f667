/*
 * Logs in, puts a made-up friends list in place of the loaded one, and follows it through a run to
 * the results. The list is set again on the results screen, so that the rows are built from the
 * known scores.
 */
using Torvik.Workshop;
using static Torvik.Tests.StagedRun;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The friends' scores during a run and on its results.</summary>
public sealed class FriendsInRunTests
{
    [Fact]
    public void TheNextFriendIsCountedDownToAndAPlayerBeyondTheFirstTenGetsAnEleventhRow()
    {
        using var game = Regular().Click(ClickType.Leaderboards).Click(ClickType.ShowLeaderboard).Click(Globals.GetText("LogIn"))
            .Click(ClickType.DisablePopup).Untouchable();
        // Scores fall from 13000 for rank 1 to 1000 for rank 13, and the player, who has none
        // here, comes 14th.
        List<FBUserData> friends =
        [
            .. Enumerable.Range(1, 13)
                .Select(rank => new FBUserData { id = $"{rank}", name = $"Friend {rank}", score = 14000 - rank * 1000 }),
            new() { id = Hub.m_userID, name = "Myself" },
        ];
        LeaderBoardManager.FacebookFriendDataList = [.. friends];

        game.StartRun();
        // The nearest friend ahead has 1000 points; once the player passes that, the count runs to
        // the next, at 2000.
        Assert.Equal(1000 - Data.getScore(false), int.Parse(Gui.FriendScore.Text), 1.0);
        Data.addToScore(1000);
        game.Wait(1.5f);
        Assert.Equal(2000 - Data.getScore(false), int.Parse(Gui.FriendScore.Text), 1.0);

        game.Crash().ToResults().Wait(2);
        LeaderBoardManager.FacebookFriendDataList = [.. friends];
        game.Wait(4);
        var rows = EndGamePanel.instance.leaderboardGrid.Transform.Children
            .Select(row => (Name: row.GetChild(0).Require<Label>().Text, Rank: row.GetChild(2).Require<Label>().Text)).ToList();
        Assert.Equal((11, ("Friend 10", "10"), ("Myself", "14")), (rows.Count, rows[9], rows[10]));
    }
}
