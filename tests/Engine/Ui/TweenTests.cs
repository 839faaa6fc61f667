/*
 * Steps the game a set number of frames at a time and reads the pose that a tween has left on its
 * object. Expected values are plain fractions of the way, so they depend on the step length
 * staying as it is.
 */
namespace Torvik.Tests;

/// <summary>Tweens over time.</summary>
public sealed class TweenTests : CanvasTest
{
    [Fact]
    public void ATweenFreezesResumesAndReplays()
    {
        var tween = Canvas.AddChild("Mover").Add(new TweenPosition { To = new Vector3(60, 0, 0) });
        var finishes = 0;
        tween.Finished += () => finishes++;

        // Sixty units take sixty steps, one unit a step: 20 steps give 20, 20 disabled ones add
        // nothing, 10 more give 30, and 99 stop at 60.
        float After(int steps, bool enabled)
        {
            tween.Enabled = enabled;
            Game.Step(steps);
            return MathF.Round(tween.Transform.LocalPosition.X);
        }

        Assert.Equal([20, 20, 30, 60], [After(20, true), After(20, false), After(10, true), After(99, true)]);
        Assert.Equal((false, 1), (tween.Enabled, finishes));
        // A finished tween has disabled itself, and enabling it starts again from zero.
        Assert.Equal(10, After(10, true));
        tween.Rewind();
        Assert.Equal(5, After(5, true));
    }

    [Fact]
    public void AnAdHocTweenReplacesTheRunningOneFromWhereItIs()
    {
        var target = Canvas.AddChild("Button");
        Tweens.Scale(target, new Vector3(3), 1);
        Game.Step(30);
        Tweens.Scale(target, Vector3.One, 0.1f);
        // Halfway from 1 to 3 is 2, and no step has run since the replacement.
        Assert.Equal(2, target.Transform.LocalScale.X, tolerance: 0.01f);
        Game.Step(60);
        Assert.Equal(Vector3.One, target.Transform.LocalScale);
    }

    [Fact]
    public void AnOpeningReplaysAndLeavesTheFinalPoseWhenDisabled()
    {
        var panel = Canvas.AddChild("Popup").Add(new Panel());
        var opening = panel.Object.Add(new PanelAnimation());
        Game.Step(60);
        panel.Object.SetActive(false);
        panel.Object.SetActive(true);
        Game.Step();
        Assert.True(panel.Alpha < 1);
        Assert.True(panel.Transform.LocalScale.X < 1);

        opening.Enabled = false;
        Assert.Equal((1, Vector3.One), (panel.Alpha, panel.Transform.LocalScale));
    }
}
