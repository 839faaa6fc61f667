/*
 * Runs clips through a state machine and through a clip player in fixed steps, and reads the
 * outcome from a joint's height, the state's name or the lines in a diary. The figure, its one
 * joint and a witness for clip events are built anew for each test, while the two clips are
 * shared. The curve test needs none of this and evaluates a curve directly.
 */
namespace Torvik.Tests;

/// <summary>Curves, clips and the state machine.</summary>
public sealed class AnimationTests : IDisposable
{
    static readonly Clip Idle = Clip.Make("Idle", 1f, WrapMode.Loop, c => c.Event(0.5f, nameof(Witness.Note), "beat"));
    /// <summary>
    /// The time handed to the curve runs from 0 to 1 over the clip, not in seconds: the joint rises
    /// by 2 in half a second.
    /// </summary>
    static readonly Clip Hop = Clip.Make("Hop", 0.5f, WrapMode.Once, c => c.Move("Hips", t => new(0f, 2f * t, 0f)));

    readonly TestGame game = new();
    readonly Diary diary = new();
    readonly SceneObject figure = new("figure");
    readonly Transform hips;

    public AnimationTests()
    {
        hips = figure.AddChild("Hips", Vector3.Up).Transform;
        figure.Add(new Witness(diary) { Enabled = false });
        // Reading also empties the diary, so that the tests count from nothing.
        diary.Read();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f, 3)]
    [InlineData(100f, 300)]
    public void AnEventFiresOnceAPassAtAnySpeed(float speed, int passes)
    {
        // At speed 100 one step covers about 1.7 passes of the one-second clip, so a single step
        // may owe more than one event.
        figure.Add(new Animator(new StateMachine().Add(Idle)) { Speed = speed });
        game.Step(180);
        Assert.Equal(passes, diary.Lines.Count);
    }

    [Fact]
    public void ATriggerIsUsedOnceAndTheJointFadesBackToRest()
    {
        var machine = new StateMachine().Add(Idle).Add(Hop).FromAny("Hop", 0f, When.On("Go")).From("Hop", "Idle", 0.2f, When.Played());
        var animator = figure.Add(new Animator(machine));
        animator.SetTrigger("Go");
        game.Step(15);
        // 15 of the clip's 30 steps are half of it: rest height 1 plus 2 × 0.5.
        Assert.Equal(("Hop", 2f), (animator.StateName, MathF.Round(hips.Position.Y, 3)));

        // Step 36 is about halfway through the 12-step fade from 3 down to 1, hence the wide
        // range. A trigger still set would start the hop again.
        game.Step(21);
        Assert.InRange(hips.Position.Y, 1.2f, 2.8f);
        game.Step(30);
        Assert.Equal(("Idle", 1f), (animator.StateName, hips.Position.Y));
    }

    [Fact]
    public void AQueuedClipFollowsTheOneThatEnds()
    {
        var player = figure.Add(new ClipPlayer(Hop, Idle));
        player.Play("Hop");
        player.PlayQueued("Idle");
        // Hop lasts 30 steps, so 25 fall within it and 35 beyond it.
        game.Step(25);
        Assert.True(player.IsPlaying("Hop"));
        Assert.False(player.IsPlaying("Idle"));
        game.Step(10);
        Assert.False(player.IsPlaying("Hop"));
        Assert.True(player.IsPlaying("Idle"));
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.5f, 3f)]
    [InlineData(9f, 0.1f)]
    public void ACurveIsClampedAtBothEnds(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0f, 2f), (1f, 4f), (2f, 0.1f)).Evaluate(time));
}
