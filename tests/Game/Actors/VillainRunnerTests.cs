/*
 * Tests the villain's choice of lane as a pure function, then his movement and his taunt on a
 * villain built in code. AddVillain assembles a template and returns its clone, whose controllers
 * the tests call directly. Positions are read after fixed waits, so the checks depend on how long
 * a move takes.
 */
using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The villain runner, whom no scene has: each test puts him on the real track.</summary>
public sealed class VillainRunnerTests
{
    /// <param name="lanes">"." is empty, "o" has something that can be passed, "#" a wall.</param>
    [Theory]
    [InlineData("...", 1, 1)]
    [InlineData(".o.", 0, -1)]
    [InlineData("oo.", -1, -1)]
    [InlineData("o#o", 0, -1)]
    [InlineData("oo#", 1, 0)]
    [InlineData("##o", -1, 1)]
    [InlineData("###", 1, 1)]
    public void HePlansTheNearestGoodLane(string lanes, int own, int chosen)
    {
        // Characters 0 to 2 become slots -1 to 1. A wall alone has no entry, and an empty lane
        // alone counts no obstacles.
        var plan = lanes.Select((lane, i) =>
            new VillainAIController.SlotAndEntry { slot = i - 1, entry = lane != '#', ObstacleCount = lane == '.' ? 0 : 1 });
        // An empty lane next door beats a passable own lane, but one two lanes off does not: "oo."
        // from -1 stays. Ties go to the lower slot, so ".o." from 0 gives -1. With walls
        // everywhere he keeps his lane.
        Assert.Equal(chosen, VillainAIController.ChooseLane([.. plan], own));
    }

    [Fact]
    public void HeCrossesTwoLanesByTheMiddleAndLandsFromAJump()
    {
        using var game = Regular();
        var legs = AddVillain().Require<AICharacterController>();
        legs.radius = 0.01f;
        legs.changeSlots(-1);
        game.Wait(0.5f);
        legs.changeSlots(1);
        game.Wait(0.2f);
        // After 0.2 he must be exactly in the middle, which shows the crossing is made of two
        // single-lane moves.
        Assert.Equal(0, legs.Transform.Position.X, 0.01f);
        game.Wait(0.3f);
        Assert.Equal(Streets.LaneWidth, legs.Transform.Position.X, 0.01f);

        legs.jump(false);
        game.Wait(0.3f);
        Assert.True(legs.inAir());
        Assert.True(legs.Transform.Position.Y > 0.5f);
        game.Wait(0.5f);
        Assert.Equal(TrackTemplate.RoadLevel, legs.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void ATauntLetsThePlayerCatchUpAndThenHeGetsAwayAgain()
    {
        using var game = Regular().StartRun();
        Hub.godMode = true;
        var villain = AddVillain();
        villain.startGame();
        villain.StartInGameWickedAnimation();
        game.Drive(4);
        Assert.Equal(60, villain.PlayerVillainDistance, 1.5f);
        game.Drive(2);
        // The gap shrinks from about 60 during the taunt and is back there 2.5 later, with the
        // flag cleared.
        Assert.InRange(villain.PlayerVillainDistance, 15, 45);
        game.Drive(2.5f);
        Assert.Equal(60, villain.PlayerVillainDistance, 1.5f);
        Assert.False(villain.isdoingwickedanimation);
    }

    static VillainAIController AddVillain()
    {
        var spawn = new Vector3(0, TrackTemplate.RoadLevel, 20);
        var template = SceneObject.Template("Ombhara_Villain");
        template.Add(new CapsuleCollider { Radius = 0.3f });
        template.Add(new Animator(new StateMachine().Add(Clip.Make("Run", 1, WrapMode.Loop, _ => { }))));
        template.Add(new PlayerAnimation { useTrelvo = true, runTransitionTime = 0.1f });
        template.Add(new VillainAIController { spawnPosition = spawn, spawnRotation = Vector3.Zero, visibleDistance = 10 });
        template.Add(new AICharacterController { forwardSpeeds = new DistanceValueList() });
        // Components go on the template before it is cloned, so the clone has the full set from
        // its beginning.
        return template.Clone().Require<VillainAIController>();
    }
}
