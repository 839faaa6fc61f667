/*
 * Measures how far the chaser is behind the runner through a single run, from the start to a catch
 * and a restart. The phases build on each other's timing, so a change to one drive shifts those
 * after it.
 */
using Torvik.Workshop;
using static Torvik.Workshop.Journey;

namespace Torvik.Tests;

/// <summary>The henchman at the runner's heels.</summary>
public sealed class ChaserTests
{
    static ChaseController Chaser => ChaseController.instance;

    static float Gap => Runner.Transform.Position.Z - Chaser.Transform.Position.Z;

    [Fact]
    public void HeShowsAtTheStartAfterAStumbleAndAtTheCatch()
    {
        using var game = Regular().StartRun();
        Assert.InRange(Gap, 0.5f, 3);
        Assert.False(Chaser.isVisible());

        game.Drive(3);
        Assert.InRange(Gap, 8, 10);

        Chaser.approach();
        game.Drive(1);
        Assert.InRange(Gap, 0.5f, 3);
        // By now he has had his whole visibleDuration and more since approach, so he must have
        // dropped back.
        game.Drive(Chaser.visibleDuration);
        Assert.InRange(Gap, 8, 10);

        game.RunIntoNextObstacle();
        Assert.Equal(1.6f, Gap, 0.1f);
        Assert.True(Chaser.Require<ClipPlayer>().IsPlaying("Catch"));

        game.ToResults().Click(ClickType.Restart).Drive(1.5f);
        Assert.True(Chaser.Require<ClipPlayer>().IsPlaying("Run"));
        Assert.True(Chaser.Lirabel_Stick.ActiveSelf);
    }
}
