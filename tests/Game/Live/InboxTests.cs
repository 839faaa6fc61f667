/*
 * Checks the inbox's two sources: rewards pushed on the device, and rewards fetched from the
 * server. Restarts between the steps force the state to be read back from storage. For server
 * rewards, `Refresh` serves one reply and returns the ids in the order in which the game lists
 * them, with start and expiry times set against the fixed server time `Now`.
 */
using ZQPlugins.InboxSystem;
using static Torvik.Tests.LiveGame;
using Reward = ZQPlugins.InboxSystem.Reward;

namespace Torvik.Tests;

/// <summary>Messages from the server, and their gifts.</summary>
public sealed class InboxTests : IDisposable
{
    const string Service = "inboxSystemUrl";
    const long Now = 1_000_000, Later = 9_000_000;

    readonly LiveGame game = new(Service);

    public void Dispose() => game.Dispose();

    [Fact]
    public void PushedRewardsSurviveRestartsUntilCollected()
    {
        Assert.Null(Inbox.GetAllRewardList());
        Push("a");
        Push("b");
        game.Restart();
        Push("c");
        game.Restart();

        var rewards = Inbox.RefreshLocalInboxData(0)!;
        Assert.Equal(["a", "b", "c"], rewards.Select(reward => reward.RewardName));
        rewards[1].SetIsRewardCollected(true);
        game.Restart();

        Assert.Equal(["a", "c"], Inbox.RefreshLocalInboxData(0)!.Select(reward => reward.RewardName));

        static void Push(string name) => Assert.True(Inbox.PushLocalRewardToInbox(new Reward { RewardName = name }));
    }

    [Fact]
    public void TheListHoldsStartedRewardsInTheAskedOrderAndAFailureKeepsTheSavedReply()
    {
        // Reward 2 has priority 0 and comes before reward 1 with priority 5, so the lower number
        // leads. Reward 3 has expired and reward 4 has not started. The new-reward count of 3 is
        // therefore higher than the number listed.
        Assert.Equal([2, 1], Refresh("ok", "1", Sent(1, priority: 5), Sent(2), Sent(3, expires: -1), Sent(4, starts: Later - 1)));
        Assert.Equal(3, Inbox.GetNewRewardCount());
        Assert.Equal([2, 1], Refresh("error", "2"));

        game.Restart();

        Assert.Equal([2, 1], Refresh("ok", "1"));
        // Each request names the version held at that time. The third still says "1" after the
        // failed reply had offered "2", and does so across a restart.
        Assert.Equal(["0.0", "1", "1"], game.Asked(Service).Select(sent => RemoteJson.ParseObject(sent.Text)!.TextOf("rewardVersion")));
    }

    [Fact]
    public void DroppingARewardKeepsTheStateOfOneWithALongerId()
    {
        Refresh("ok", "1", Sent(1), Sent(12), Sent(21));
        foreach (long id in (long[])[1, 12, 21]) Inbox.GetReward(id)!.SetIsRewardVisited(true);

        // Only reward 1 expires. Its key `1_isVisited` is also the tail of `21_isVisited`, and 12
        // begins with the same digit, so clearing by a partial match would wipe the state of a
        // reward that stays.
        Refresh("ok", "2", Sent(1, expires: Now - 1), Sent(12), Sent(21));

        Assert.Equal([false, true, true],
            new[] { 1, 12, 21 }.Select(id => PluginsCloudPref.GetStringFromCloud(id + "_isVisited") == "yes"));
    }

    static object Sent(long id, int priority = 0, long starts = 0, long expires = Later) =>
        new { rwd_id = id, priority, create_ts = starts, expire_ts = expires };

    long[] Refresh(string status, string rewardVersion, params object[] rewardResponseList)
    {
        game.Serve(Service, Enciphered(new { status, rewardVersion, sortBy = "PRIORITY", serverTime = Now, rewardResponseList }));
        var rewards = game.Await<List<Reward>?>(done => Inbox.RefreshServerInboxData((list, _) => done(list), false, "English", 0));
        return [.. rewards!.Select(reward => reward.RewardId)];
    }
}
