/*
 * Compares what is drawn of the runner with what he is doing: his animation state, his parts,
 * their blending and their place in the picture. Tests usually start from Running, trigger a move
 * or an effect, go on step by step and read the animator or the visible meshes. Single steps are
 * used because many of the faults looked for would last only a few frames. Some tests call the
 * runner's methods directly, where the keys could not reach the moment or the item in question.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>What the player sees of the runner follows what the runner does.</summary>
public sealed class RunnerLookTests
{
    static PlayerController Runner => Journey.Runner;
    static string State => Runner.Require<Animator>().StateName;

    /// <summary>
    /// Takes only the parts that are active and enabled at the time of the call. The array keeps
    /// those objects, so a later look at it reads their present colours but finds no new parts.
    /// </summary>
    static MeshRenderer[] Drawn(string name) =>
        [.. Runner.Object.GetAllInChildren<MeshRenderer>().Where(part => part.IsActiveAndEnabled && part.Name == name)];

    /// <summary>
    /// A run in which a look can be watched without a crash cutting it short. The crash test starts
    /// its run without this flag.
    /// </summary>
    static Journey Running()
    {
        var game = Journey.Regular().StartRun();
        Journey.Hub.godMode = true;
        return game;
    }

    [Theory]
    [InlineData(Key.Up, "RunJump")]
    [InlineData(Key.Down, "RunSlide1")]
    [InlineData(Key.Left, "RunLeftStrafe")]
    public void AMoveShowsAtOnceAndEndsInTheRun(Key key, string state)
    {
        using var game = Running();

        // Two steps is what counts as at once. The state may have further variants, so just its
        // beginning is compared.
        game.Press(key).Step(2);
        Assert.StartsWith(state, State);

        game.WaitUntil(() => State == "Run", seconds: 1);
    }

    [Fact]
    public void HeStaysWellInsideThePictureThroughADashAcrossTheRoadAndALaunch()
    {
        // From the left lane, two presses to the right carry him across the whole road in one
        // dash.
        using var game = Running().Press(Key.Left).Wait(1).Press(Key.Right).Press(Key.Right);
        StaysInPicture();

        // With the trampoline's velocity in place, an ordinary press of the jump key sends him up
        // as high as a launch.
        Runner.jumpHeight = ObstacleTemplates.JumpVelocity(AutoJumperType.Trampoline);
        game.Press(Key.Up);
        StaysInPicture();

        void StaysInPicture()
        {
            for (int step = 0; step < Clock.StepsPerSecond; step++)
            {
                game.Step();
                // Viewport values run from 0 to 1 across the picture. The point lies one unit
                // above his position, and it is checked at each step for a second, so a brief slip
                // is caught too.
                var head = Camera.Main!.WorldToViewport(Runner.Transform.Position + Vector3.Up);
                Assert.InRange(head.X, 0.2f, 0.8f);
                Assert.InRange(head.Y, 0.2f, 0.75f);
            }
        }
    }

    [Fact]
    public void ASignThinsOnceHeHasPassedBeneathItAndIsSolidWhenItIsLaidAgain()
    {
        using var game = StagedRun.Begin();
        var sign = Studio.Live(ObstacleTemplates.Build().First(each => each.Name == ObstacleConstants.WoodBlock_Slide).Object);

        // Five steps with the sign one unit ahead leave it solid; five with it one unit behind him
        // thin it to 0.2 or less.
        Assert.Equal(1, OpacityAt(1, steps: 5));
        Assert.InRange(OpacityAt(-1, steps: 5), 0, 0.2f);
        // Switching it off and on stands for laying it again. With no step in between, the opacity
        // must be restored by that alone.
        sign.SetActive(false);
        sign.SetActive(true);
        Assert.Equal(1, OpacityAt(50, steps: 0));

        // Moves the sign relative to the runner, lets the game react for the given steps and
        // returns the alpha, the fourth part of the colour.
        float OpacityAt(float ahead, int steps)
        {
            sign.Transform.Position = Runner.Transform.Position + Vector3.Forward * ahead;
            game.Step(steps);
            return sign.Require<MeshRenderer>().Color.ToVector().W;
        }
    }

    [Fact]
    public void ADiveStraightAfterTakeOffIsNotUndoneByTheJump()
    {
        using var game = Running();
        Runner.jump(fromTrigger: false);
        // The jump is two steps old when the slide begins, so its animation still has stages to
        // come.
        game.Step(2);

        Runner.slide();

        // Late enough for a leftover stage of the jump to have taken over, had the slide not ended
        // it.
        game.Step(15);
        Assert.Equal("RunSlide2", State);
    }

    [Fact]
    public void ABlinkingRunnerFlickersInHisOwnPoseButNeverVanishes()
    {
        using var game = Running();
        // The cap of the runner's own mesh. While he blinks, whatever is drawn in its place must
        // have the same position and rotation.
        var cap = Runner.internalMeshObject.Transform.FindDeep("Headgear")!;
        Runner.ActivatePlayerBlink();

        var looks = new HashSet<Blend>();
        // Long enough to see both looks. Exactly one cap is demanded at each step, so neither a
        // gap nor a doubled runner gets through.
        for (int step = 0; step < 4 * Runner.Blink_Frequency; step++)
        {
            game.Step();
            var shown = Assert.Single(Drawn("Headgear"));
            Assert.Equal(cap.Position, shown.Transform.Position);
            Assert.Equal(cap.Rotation, shown.Transform.Rotation);
            looks.Add(shown.Material.Blend);
        }

        Assert.Equal([Blend.Opaque, Blend.Alpha], looks.Order());
        Runner.DeActivatePlayerBlink(1);
        game.Step();
        Assert.Equal(Blend.Opaque, Assert.Single(Drawn("Headgear")).Material.Blend);

        // Leaving in the middle of a blink must hide him completely, including whatever the blink
        // draws.
        Runner.ActivatePlayerBlink();
        game.Abandon();
        Assert.Empty(Drawn("Headgear"));
    }

    [Fact]
    public void HisScarfThinsAwayNearTheLensAndIsWholeOtherwise()
    {
        using var game = Running().Wait(1);
        var scarf = Drawn("ScarfLink");
        Assert.Equal(3, scarf.Length);
        Assert.All(scarf, piece => Assert.Equal(1, piece.Color.A));

        // Whatever might bring the lens to him: here the camera is simply left at his neck.
        var eye = CameraController.instance.Object;
        // Only components that are enabled now are listed, so that switching them back on wakes no
        // others. ToList fixes the list first: run again after the switch, the query would find
        // none.
        var movers = eye.Components.Where(component => component is not Camera && component.Enabled).ToList();
        foreach (var mover in movers) mover.Enabled = false;
        // The lens ends up 0.3 behind the middle link, near enough for all three to vanish.
        eye.Transform.Position = scarf[1].Bounds.Center + Vector3.Back * 0.3f;
        game.Step();
        Assert.All(scarf, piece => Assert.Equal(0, piece.Color.A));

        foreach (var mover in movers) mover.Enabled = true;
        game.Wait(1);
        Assert.All(scarf, piece => Assert.Equal(1, piece.Color.A));
    }

    [Fact]
    public void HeStaysDownAfterACrashUntilHeIsRevived()
    {
        using var game = Journey.Regular().StartRun().RunIntoNextObstacle();
        // After a crash a request to jump must not lift him out of the death pose; the idle call
        // further down does.
        Runner.playerAnimation.jump();
        game.Step(20);
        Assert.EndsWith("Death", State);

        Runner.StartIdleAnim();

        game.Step(2);
        Assert.DoesNotContain("Death", State);
    }

    [Fact]
    public void EveryRideOnSaleCarriesExactlyOneHeroInHisUniform()
    {
        using var game = Running();
        var gear = SpecialPowerUpManager.instance;
        var sale = gear.specialPowerUpData.data;
        var ownHat = Drawn("Headgear").Single().Mesh;
        // The navy uniform has a cap of its own and a kit, so a ride that showed the default hero
        // instead would be noticed. The step lets the new parts appear before they are noted.
        Runner.CharacterSkin.Texture = Uniforms.Skins[(int)CharacterTypes.NAVY];
        game.Step();
        var (cap, shirt, kit) = (Drawn("Headgear").Single().Mesh, Drawn("ShirtBody").Single().Texture, Drawn("Kit").Single().Mesh);
        Assert.NotSame(ownHat, cap);
        Assert.NotNull(kit);

        // Index numbers the three lists 0, 1 and 2, and the number is cast to the power-up type,
        // so the order of the lists must match the enum.
        foreach (var (kind, items) in new[] { sale.hoverBoards, sale.headStarts, sale.megaHeadStarts }.Index())
        {
            for (int item = 0; item < items.Length; item++)
            {
                gear.activeHoverBoard = gear.activeHeadStart = gear.activeMegaHeadStart = item;
                Carries(on => Runner.ActivateSpecialPowerUp((SpecialPowerUpTypes)kind, on, showTransition: false));
            }
        }

        Carries(Runner.ActivateVellioWings);
        Carries(Runner.ActivateVellioFlightMode);

        // Checks each ride twice, mounted and after getting off, as a hero could be doubled or
        // lost in either change. Comparing with Same also catches a part that is there but belongs
        // to another outfit.
        void Carries(Action<bool> ride)
        {
            foreach (bool on in (bool[])[true, false])
            {
                ride(on);
                game.Step(2);
                Assert.Same(cap, Assert.Single(Drawn("Headgear")).Mesh);
                Assert.Same(shirt, Assert.Single(Drawn("ShirtBody")).Texture);
                Assert.Same(kit, Assert.Single(Drawn("Kit")).Mesh);
            }
        }
    }
}
