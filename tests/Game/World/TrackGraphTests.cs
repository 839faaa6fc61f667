/*
 * Checks how the graph behind the track is walked, on nodes made by hand and on the built-in level
 * design. GetNextNode picks an exit of a node at random; LevelDesignHelper supplies the special
 * nodes for the tutorial and the arena and looks the whole graph over for mistakes. The findings
 * of those checks are read from the game's console.
 */
using Torvik.Content;

namespace Torvik.Tests;

/// <summary>The graph that the track is drawn from.</summary>
public sealed class TrackGraphTests : IDisposable
{
    readonly FrameworkGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWalkPrefersForwardExitsAndNeverTakesTheSameOneTwiceInARow()
    {
        // The fork has a reversed exit that must not turn up while there are forward ones; the
        // dead end has nothing but reversed ones, so its walk has to alternate between 1 and 2.
        NodeData fork = new() { forwardExitNodes = [4, 5, 6], reversedExitNodes = [1] }, deadEnd = new() { reversedExitNodes = [1, 2] };

        foreach (var (node, exits) in new[] { (fork, fork.forwardExitNodes), (deadEnd, deadEnd.reversedExitNodes) })
        {
            int[] walk = [.. Enumerable.Range(0, 60).Select(_ => node.GetNextNode())];
            // The walk is sorted before comparing, so the exits above have to be listed in
            // ascending order.
            Assert.Equal(exits, walk.Distinct().Order());
            Assert.DoesNotContain(walk.Zip(walk.Skip(1)), pair => pair.First == pair.Second);
        }

        // With no exit at all the walk does not fail: it goes to node 0 and leaves a line in the
        // console.
        Assert.Equal(0, new NodeData { name = "Wall" }.GetNextNode());
        Assert.Contains(game.Console, line => line.Contains("Node Wall Is Blocker"));
    }

    [Fact]
    public void TheTutorialLeadsToAStartAndTheArenaBackToWhereItWasEntered()
    {
        var helper = new SceneObject("Levels").Add(new LevelDesignHelper
        {
            infiniteObjectManager = TrackPools.AddTo(new SceneObject("Pools")),
        });
        var track = helper.levelDesign.platformCanvasData;
        int before = track.startNodeIndices[0];

        Assert.Contains(track.GetNextNode(helper.GetFtueNode()), track.startNodeIndices);
        // The call for the way in also notes the node that the player came from. The call for the
        // way out takes no argument and relies on that, so it has to come second.
        Assert.Equal(PlatformNodeType.PortalEntry, track.nodes[helper.GetPortalStartNode(before)].nodetype);
        Assert.Contains(track.GetNextNode(helper.GetPortalEndNode()), track.nodes[before].forwardExitNodes);
    }

    [Fact]
    public void TheChecksNameANodeWithoutSceneryOrWithoutAWayOut()
    {
        var helper = new SceneObject("Levels").Add(new LevelDesignHelper
        {
            infiniteObjectManager = TrackPools.AddTo(new SceneObject("Pools")),
        });
        // The two answers point in opposite directions: true is good news from SanityCheck, but
        // from BlockerNodeCheck it means that a blocker was found.
        Assert.Equal((true, false), (helper.SanityCheck(), helper.BlockerNodeCheck()));

        // The draft has one mistake for each check: -1 stands for no scenery, and there are no
        // exits of either kind.
        helper.levelDesign.platformCanvasData.nodes.Add(new() { name = "Draft", platforms = [3, 4], scenes = [0, -1] });

        Assert.Equal((false, true), (helper.SanityCheck(), helper.BlockerNodeCheck()));
        Assert.Contains(game.Console, line => line.Contains("Sanity Check Failed On node Draft"));
        Assert.Contains(game.Console, line => line.Contains("Draft is Blocker Node (platform Node)"));
    }
}
