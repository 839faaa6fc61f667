/*
 * Pins down the order in which hooks, routines and scene changes happen. Witness components write
 * their hooks into one Diary, the test drives time with game.Step, and Diary.Read returns the
 * lines so far and clears them. Each expected string therefore covers only what happened since the
 * reading before it. Local iterator methods serve as routines, with each yielded Wait naming when
 * they go on.
 */
namespace Torvik.Tests;

/// <summary>The order of hooks and routines, from creation to destruction.</summary>
public sealed class LifeCycleTests : IDisposable
{
    readonly TestGame game = new();
    readonly Diary diary = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWakingTreeCreatesEverythingFirstAndAParentMayHideItsChild()
    {
        var parent = new SceneObject("parent");
        parent.SetActive(false);
        var child = parent.AddChild("child");
        parent.Add(new Witness(diary) { WhenEnabled = () => child.SetActive(false) });
        child.Add(new Witness(diary));

        parent.SetActive(true);
        parent.SetActive(true);
        game.Step();

        // The child is created with the tree, but the parent's enable hook hides it before its own
        // turn, so it gets neither enable nor start. The second SetActive(true) changes nothing.
        Assert.Equal("parent.create child.create parent.enable parent.start", diary.Read());
    }

    [Fact]
    public void AStepRunsItsPhasesInOrderAndDestroysLast()
    {
        var witness = new SceneObject("a").Add(new Witness(diary) { NotesSteps = true });
        witness.CallAfter(0f, () => witness.Note("call"));
        witness.StartRoutine(Waiting());
        Host.Post(() => witness.Note("message"));
        // Destruction waits for the end of the step, so the witness still runs through all its
        // phases. A child added after this call goes down with its parent.
        witness.Object.Destroy();
        var lateChild = witness.Object.AddChild("late");
        diary.Read();

        game.Step();

        // The phases decide the order, not the order of the requests: the call was asked for
        // first, yet it follows the routine, and the message posted last comes before start.
        Assert.Equal("a.message a.start a.update a.routine a.call a.late a.end a.disable a.destroy", diary.Read());
        Assert.False(witness.IsAlive());
        Assert.False(lateChild.IsAlive());

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.Seconds(0f);
            witness.Note("routine");
            yield return Wait.EndOfFrame;
            witness.Note("end");
        }
    }

    [Fact]
    public void ACopyHasItsOwnListsAndPointsIntoItsOwnTree()
    {
        var outside = new SceneObject("outside");
        var template = SceneObject.Template("crate");
        var lid = template.AddChild("lid").Add(new Witness(diary));
        template.Add(new Holder { parts = [lid.Object, outside], poke = () => lid.Note("poked") });
        Assert.Equal("", diary.Read());

        var copy = template.Clone();
        Assert.Equal("lid.create lid.enable", diary.Read());
        var holder = copy.Require<Holder>();
        holder.parts[0].Name = "copied";
        // The delegate captured the template's lid, but in the copy it must reach the copied one,
        // as the new name in the diary shows. The list is likewise the copy's own, while the
        // object outside the tree stays shared.
        holder.poke();

        Assert.Equal("crate(Clone)", copy.Name);
        Assert.Equal([copy.Transform.GetChild(0).Object, outside], holder.parts);
        Assert.Same(lid.Object, template.Require<Holder>().parts[0]);
        Assert.Equal("copied.poked", diary.Read());
    }

    [Fact]
    public void ScenesWakeInTheirStatedOrderWaitWhileHeldAndSpareWhatIsKept()
    {
        SceneLoader.Register("first", scene =>
        {
            var (a, b) = (scene.Add("a").Add(new Witness(diary)), scene.Add("b").Add(new Witness(diary)));
            scene.CreateInOrder(b, a);
            scene.StartInOrder(a, b);
        });
        SceneLoader.Register("second", scene => scene.Add("c").Add(new Witness(diary)));
        game.Host.Launch();
        SceneObject.Find("a")!.KeepAcrossScenes();
        var load = SceneLoader.LoadAsync("second");
        load.AllowActivation = false;
        game.Step(5);
        // CreateInOrder puts b first for create and enable, StartInOrder puts a first for start.
        // Five steps pass without a trace of the second scene, as its activation is held back.
        Assert.Equal("b.create a.create b.enable a.enable a.resume b.resume a.start b.start", diary.Read());

        load.AllowActivation = true;
        game.Step();
        // Only b goes, since a was kept. The new scene's c is created and enabled in this step but
        // not yet started.
        Assert.Equal("b.disable b.destroy c.create c.enable", diary.Read());

        game.Host.Dispose();
        Assert.Equal("a.pause c.pause a.quit c.quit a.disable c.disable a.destroy c.destroy", diary.Read());
    }

    [Fact]
    public void RoutinesOutliveDisablingButNotDeactivationAndStopByNameFromInside()
    {
        var owner = new SceneObject("a").Add(new Witness(diary));
        int ticks = 0, finishedSteps = 0;
        owner.StartRoutine(Tick());
        owner.StartRoutine("self", StopsItself());
        owner.Enabled = false;
        game.Step(12);
        // The first run of Tick counts 1 and two waits of 0.1 seconds end within the 12 steps,
        // giving 3 although the owner is disabled. The other routine stops itself but still runs
        // on to its next yield, so it counts 1.
        Assert.Equal((3, 1), (ticks, finishedSteps));

        owner.Object.SetActive(false);
        // On an inactive object a routine is over before its body runs, or ticks would rise to 4.
        // Activating the object again does not revive the old one either.
        Assert.True(owner.StartRoutine(Tick()).IsDone);
        owner.Object.SetActive(true);
        game.Step(60);
        Assert.Equal(3, ticks);

        IEnumerator<Wait> Tick()
        {
            for (ticks++; ; ticks++) yield return Wait.Seconds(0.1f);
        }

        IEnumerator<Wait> StopsItself()
        {
            while (true)
            {
                owner.StopRoutine("self");
                finishedSteps++;
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void APictureIsReadiedAfterTheStepOnceAndOnlyWhenOneIsDrawn()
    {
        var witness = new SceneObject("a").Add(new Witness(diary) { NotesSteps = true });
        new SceneObject("Camera").Add(new Camera());
        game.Step();
        diary.Read();

        game.Step();
        new DrawList().Collect();
        game.Host.PreparePicture();
        new DrawList().Collect();
        game.Step();
        witness.Enabled = false;
        game.Step();
        new DrawList().Collect();
        witness.Enabled = true;
        using (Host.Suspend())
        {
            game.Step();
            new DrawList().Collect();
        }

        // Only the first Collect brings a picture hook: PreparePicture and the second Collect find
        // the step already readied. The later ones come while the witness is disabled or the game
        // suspended, and add nothing.
        Assert.Equal("a.update a.late a.picture a.update a.late a.disable a.enable", diary.Read());
    }

    [Fact]
    public void SuspensionStopsGameTimeAndAllButExemptObjects()
    {
        new SceneObject("game").Add(new Witness(diary) { NotesSteps = true });
        new SceneObject("overlay") { IgnoresSuspension = true }.Add(new Witness(diary) { NotesSteps = true });
        diary.Read();

        using (Host.Suspend()) game.Step();

        // The object that is not exempt does not even get its start hook while suspended.
        Assert.Equal("overlay.start overlay.update overlay.late", diary.Read());
        Assert.True(Clock.Time == 0f);
        Assert.True(Clock.RealTime > 0f);
    }

    [Fact]
    public void AnExceptionIsRecordedAndTheStepGoesOn()
    {
        // This game reports the recorded exception by throwing from Dispose, so the test needs one
        // of its own to catch it; the shared one is disposed outside the test's reach.
        var own = new TestGame();
        new SceneObject("a").Add(new Witness(diary) { WhenEnabled = () => throw new InvalidDataException("broken") });
        own.Step();

        Assert.EndsWith("a.start", diary.Read());
        Assert.Contains("broken", Assert.Throws<InvalidOperationException>(own.Dispose).Message);
    }

    sealed class Holder : Component
    {
        public required List<SceneObject> parts;
        public required Action poke;
    }
}
