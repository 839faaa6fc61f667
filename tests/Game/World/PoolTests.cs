/*
 * Exercises the pools, the shuffled bags and the rules of appearance on the real templates,
 * without a track being built. Most tests adjust templates or rules first and then call Start,
 * which readies the pools and the history. From there Spawned and addTotalDistance write a made-up
 * past into the history, and the rules are asked what may appear next. The tests of the bags draw
 * from them directly and need no Start.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The real templates in their pools, with no run around them.</summary>
public sealed class PoolTests : IDisposable
{
    const int Road = 1;

    /// <summary>
    /// The three lanes are bits, and 7 = 1 + 2 + 4 opens them all. Section and transition keep
    /// their defaults.
    /// </summary>
    static readonly ObjectSpawnData Anywhere = new() { slotPositions = 7 };

    readonly ScratchGame game = new();
    readonly InfiniteObjectManager pools = TrackPools.AddTo(new SceneObject("Pools"));
    readonly InfiniteObjectHistory history = new SceneObject("History").Add<InfiniteObjectHistory>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APoolGrowsOnlyWhileItsOldestCopyIsBusy()
    {
        Start();
        // None of the three is given back in between, so the pool has to make a new copy each
        // time, and the flag ends up false.
        InfiniteObject[] copies = [TakeRoad(), TakeRoad(), TakeRoad()];
        Assert.Equal(3, copies.Distinct().Count());
        Assert.False(InfiniteObjectManager.m_PlatformFromPool);

        // Two rounds in the order of taking: a copy that was given back and taken again becomes
        // the youngest, so the next in line is then the oldest. A pool that reused copies in
        // another order would fail in the second round.
        foreach (var oldest in copies.Concat(copies))
        {
            oldest.deactivate();
            Assert.Same(oldest, TakeRoad());
            Assert.True(InfiniteObjectManager.m_PlatformFromPool);
        }

        Assert.Throws<ArgumentOutOfRangeException>(() => pools.objectFromPool(pools.platforms.Length, ObjectType.Platform));
    }

    /// <summary>What stood on a platform, a line of coins or a letter, goes back to its pool with it: taken again, it is bare.</summary>
    [Theory]
    [InlineData(ObjectType.Coin), InlineData(ObjectType.Word)]
    public void APlatformTakenAgainBringsBackNothingThatStoodOnIt(ObjectType kind)
    {
        Start();
        var road = (PlatformObject)TakeRoad();
        var thing = (CollidableObject)pools.SpawnInfiniteObject(0, kind);
        thing.orient(road, road.Transform.Position, Quaternion.Identity);
        thing.activate();
        // Orienting the thing to the road made it a child of the road, which is how the road can
        // find it when it is given back.
        Assert.Same(road.Transform, thing.Transform.Parent);

        road.deactivate();
        Assert.Same(road, TakeRoad());
        Assert.Equal(0, road.Transform.ChildCount);
        Assert.False(thing.isActive());
    }

    [Fact]
    public void EachPassOfTheBagHasEveryPowerUpOnceAndTheCharactersOwnMoreOften()
    {
        var bag = pools.powerUpsIndices;
        pools.SetPowerupFrequency(PowerUpTypes.CoinMagnet, 0);
        // One draw leaves a pass half-done on purpose. The change of frequency that follows must
        // begin a new pass, or the groups of seven below would not line up with the passes.
        bag.GetNextShuffledValue();
        pools.SetPowerupFrequency(PowerUpTypes.Invincibility, 2);

        // Five power-ups once each and two more of the favoured one make 7, so 70 draws are ten
        // whole passes; index 3 comes 1 + 2 = 3 times in each.
        int[][] passes = [.. Enumerable.Range(0, 70).Select(_ => bag.GetNextShuffledValue()).Chunk(7)];

        Assert.All(passes, pass => Assert.Equal([0, 1, 2, 3, 3, 3, 4], pass.Order()));
        // Seven draws with three alike can fall in 7! / 3! = 840 orders, so ten passes that are
        // shuffled anew will hardly share five or fewer.
        Assert.True(passes.DistinctBy(pass => string.Concat(pass)).Count() > 5);
    }

    [Fact]
    public void TheCapLeavesTheBagForGood()
    {
        pools.RemoveCapFromCollectables();

        // Twelve draws go on past the end of the first pass, so the cap would show up if refilling
        // the bag brought it back.
        var drawn = Enumerable.Range(0, 12).Select(_ => pools.collectibles[pools.collectibleIndices.GetNextShuffledValue()].powerUpType);
        Assert.Equal(pools.collectibles.Select(item => item.powerUpType).Except([PowerUpTypes.Cap]).Order(), drawn.Distinct().Order());
    }

    /// <summary>
    /// Both limits must be exceeded, not just met: 30 m is too near, and so is one obstacle in
    /// between. In the last row the rule has run out, as its curve ends at 400, so 500 m is allowed
    /// with no obstacle between.
    /// </summary>
    [Theory]
    [InlineData(30, 2, false)]
    [InlineData(31, 1, false)]
    [InlineData(31, 2, true)]
    [InlineData(500, 0, true)]
    public void ATemplateKeepsItsDistanceFromAnotherWhileTheRuleHolds(float metresSince, int obstaclesSince, bool allowed)
    {
        var rules = pools.obstacles[0].Require<AppearanceRules>();
        ObjectRuleMap map = new()
        {
            targetObject = pools.obstacles[1],
            rules = [new() { minDistance = 30, minObjectSeparation = 1, probability = new(0, 0.25f, 400, 0.25f, true) }],
        };
        // One map serves both purposes: while it holds, it forbids the template and also lowers
        // its chance to 0.25; otherwise the factor is 1.
        rules.avoidObjectRuleMaps = rules.probabilityAdjustmentMaps = [map];
        Start();
        Assert.True(rules.canSpawnObject(0, Anywhere));

        // Template 1 is the one to keep away from, and template 2 merely fills the space between.
        Spawned(ObjectType.Obstacle, 1);
        for (int i = 0; i < obstaclesSince; i++) Spawned(ObjectType.Obstacle, 2);
        history.addTotalDistance(metresSince, ObjectLocation.Center, false, 0);

        Assert.Equal(allowed, rules.canSpawnObject(metresSince, Anywhere));
        Assert.Equal(allowed ? 1 : 0.25f, rules.probabilityAdjustment(metresSince));
    }

    [Fact]
    public void TheWeightedPickHeedsSectionsLanesAndPlatforms()
    {
        var (inSection, onTheLeft, offTheRoad, free) = (pools.obstacles[0], pools.obstacles[1], pools.obstacles[2], pools.obstacles[3]);
        inSection.sections = [2];
        onTheLeft.canSpawnInCenterSlot = onTheLeft.canSpawnInRightSlot = false;
        offTheRoad.Require<CollidableAppearanceRules>().avoidPlatforms = [new() { platform = pools.platforms[Road], canSpawn = false }];
        foreach (var template in new[] { inSection, onTheLeft, offTheRoad, free })
        {
            // A constant weight of 1 from the start puts the four on an equal footing, so that the
            // rules alone decide who is missing from the picks.
            template.Require<AppearanceProbability>().occurProbabilities = new(new DistanceValue(0, 1, 0, 0, false));
        }

        Start();
        Assert.Equal([0, 1, 2, 3], Picks(Anywhere with { section = 2 }));

        Spawned(ObjectType.Platform, Road);
        // Now 0 is out because the section is not 2, 1 because 6 = 2 + 4 closes the left lane, and
        // 2 because the last platform is the road. With no lane open, the pick is -1.
        Assert.Equal([3], Picks(new() { slotPositions = 6 }));
        Assert.Equal([-1], Picks(new() { slotPositions = 0 }));

        // With four equal chances, 100 draws miss one of them about once in a trillion runs, so
        // the set of picks is steady although each pick is random.
        IEnumerable<int> Picks(ObjectSpawnData place) =>
            Enumerable.Range(0, 100).Select(_ => pools.getNextObjectIndex(ObjectType.Obstacle, place)).Distinct().Order();
    }

    [Fact]
    public void ATransitionPlatformJoinsOnlyItsSectionsAndGetsOnlyItsOwnScenery()
    {
        var bridge = pools.platforms[0];
        (bridge.sectionTransition, bridge.fromSection, bridge.toSection) = (true, [1], [2]);
        var (river, street) = (pools.scenes[0].Require<SceneAppearanceRules>(), pools.scenes[1].Require<SceneAppearanceRules>());
        river.linkedPlatforms = [new() { platform = bridge, canSpawn = true }];
        Start();

        var rules = bridge.Require<AppearanceRules>();
        // A transition platform is refused at an ordinary place and also in the wrong direction,
        // from 2 to 1; from 1 to 2 it fits.
        Assert.False(rules.canSpawnObject(0, Anywhere));
        Assert.False(rules.canSpawnObject(0, new() { sectionTransition = true, prevSection = 2, section = 1 }));
        Assert.True(rules.canSpawnObject(0, new() { sectionTransition = true, prevSection = 1, section = 2 }));

        foreach (int platform in new[] { 0, Road })
        {
            Spawned(ObjectType.Platform, platform);
            history.addTotalDistance(56, ObjectLocation.Center, false, 0);
        }

        // The platforms are two pieces ahead, but the scenery has not moved yet and still stands
        // at the bridge, so the linked scene alone fits. Passing true below moves the scenery on
        // by 56, past the bridge to the road, and the answers swap.
        Assert.Equal((true, false), (river.canSpawnObject(0, Anywhere), street.canSpawnObject(0, Anywhere)));
        history.addTotalDistance(56, ObjectLocation.Center, true, 0);
        Assert.Equal((false, true), (river.canSpawnObject(56, Anywhere), street.canSpawnObject(56, Anywhere)));
        Assert.False(street.canSpawnObject(57, Anywhere));
    }

    void Start()
    {
        // The order matters: the history is sized by the number of templates of all kinds, which
        // the pools supply once they are ready.
        pools.init();
        pools.getObjectSizes(out _, out _, out _);
        history.init(pools.getTotalObjectCount());
    }

    InfiniteObject TakeRoad()
    {
        var road = pools.objectFromPool(Road, ObjectType.Platform);
        // Activating makes the copy busy until it is deactivated, which is what the pool goes by
        // when it looks for one to reuse.
        road.activate();
        return road;
    }

    void Spawned(ObjectType kind, int template)
    {
        // The history numbers templates across all kinds, so the index within one kind is
        // converted first.
        int index = pools.localIndexToObjectIndex(template, kind);
        history.objectSpawned(index, 0, ObjectLocation.Center, 0, kind, pools.Templates(kind)[template]);
    }
}
