using Torvik.Content;
using Torvik.Workshop;
using static Torvik.Workshop.CrashCourse;

namespace Torvik.Tests;

/// <summary>The runner stays in sight from just before a hit to well after the run goes on, by revive or anew.</summary>
public sealed class InSightTests
{
    [Theory]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.Side)]
    [InlineData(ObstacleConstants.OpenRamp, Approach.Side)]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.HeadOn)]
    [InlineData(ObstacleConstants.OpenRamp, Approach.OffARamp)]
    public void NothingHidesHimAndTheCameraIsInsideNothing(string kind, Approach way)
    {
        var crashes = Crashes.Measure(seed: 3, count: 2, wants: (name, each) => each == way && name.StartsWith(kind));
        Assert.Equal(2, crashes.CrashCount);
        Assert.True(crashes.FramesSeen > 300, $"{crashes.FramesSeen} frames seen");
        Assert.Empty(crashes.Failures);
        Assert.True(way != Approach.OffARamp || crashes.Launches > 0, "No launch was looked at.");
    }

    [Theory]
    [InlineData(ObstacleConstants.Elephant, Approach.HeadOn)]
    [InlineData(ObstacleConstants.Elephant, Approach.Side)]
    [InlineData(ObstacleConstants.Bull, Approach.Side)]
    public void WhatDrivesAtHimStrikesHimInItsLaneAndAsHeSwervesIntoItsSide(string kind, Approach way)
    {
        // Now and then something else in his way strikes him first.
        var crashes = Crashes.Measure(seed: 3, count: 2, wants: (name, each) => each == way && name.StartsWith(kind));
        Assert.Contains((kind, $"{way}", true), crashes.Struck.Keys);
        // From half a second before the strike, it was looked at in every picture until the revive was offered.
        Assert.True(crashes.StruckFrames > 60, $"{crashes.StruckFrames} pictures of what struck him");
    }

    [Theory]
    [InlineData(ObstacleConstants.Elephant, Approach.HeadOn)]
    [InlineData(ObstacleConstants.Elephant, Approach.Side)]
    public void WhatDrivesIntoHimIsDrawnWholeFromBeforeTheStrikeToTheOffer(string kind, Approach way)
    {
        // It drives on over him as he lies: neither that nor its nose in the way as it meets him thins it.
        var crashes = Crashes.Measure(seed: 1, count: 2, wants: (name, each) => each == way && name.StartsWith(kind));
        Assert.Contains((kind, $"{way}", true), crashes.Struck.Keys);
        Assert.True(crashes.StruckFrames > 60, $"{crashes.StruckFrames} pictures of what struck him");
        Assert.True(crashes.StruckHiddenFrames == 0, string.Join("\n", crashes.DrawnFaults));
    }

    [Theory]
    [InlineData(ObstacleConstants.Bull, Approach.HeadOn)]
    [InlineData(ObstacleConstants.Elephant, Approach.HeadOn)]
    [InlineData(ObstacleConstants.Bull, Approach.Side)]
    public void TheChaserStandsClearOfWhatStruckHimAsItDrivesOnPast(string kind, Approach way)
    {
        // It drives on through the place behind the fallen runner where the chaser comes up to catch him.
        var crashes = Crashes.Measure(seed: 1, count: 2, wants: (name, each) => each == way && name.StartsWith(kind));
        Assert.Contains((kind, $"{way}", true), crashes.Struck.Keys);
        Assert.True(crashes.Chaser.StruckFrames > 60, $"{crashes.Chaser.StruckFrames} pictures of the catch beside what struck him");
        Assert.True(crashes.Chaser.InWhatStruckHim == 0, string.Join("\n", crashes.Chaser.Faults));
    }

    [Theory]
    [InlineData(-30)]
    [InlineData(-60)]
    public void TheChaserStepsBackOnlyOnceWhatStruckHimHasDrivenPastHisElbow(float turned)
    {
        // Metres a second: slow, so that its tail lingers beside his arm. Steps after the catch by which he stands over the
        // fallen runner, and then has turned.
        const float Slowly = 2;
        const int Stands = 30, Turns = 20;
        using var game = StagedRun.Begin().Wait(1);
        var template = ObstacleTemplates.Build().First(each => each.Name == ObstacleConstants.Elephant).Object;
        var kart = template.Clone(Journey.Runner.Transform.Position + Vector3.Forward * 30, template.Transform.Rotation)
            .Require<MovingObstacleObject>();
        Journey.Hub.obstacleCollision(kart, Journey.Runner.Transform.Position);
        game.WaitUntil(() => ChaseController.instance is { bGameOver: true }, seconds: 3).Step(Stands);
        // Turned from the way it drives, as in a bend, he stands over the fallen runner with his net arm reaching back along
        // its way, farther than his stance on the ground.
        Journey.Runner.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.Up, turned * MathF.PI / 180);
        game.Step(Turns);

        // It drives on through the place where he stands.
        var chaser = ChaseController.instance!;
        var his = chaser.Object.GetAllInChildren<MeshRenderer>().Where(part => part.IsDrawn && !part.Transform.IsChildOf(chaser.Lirabel_Stick.Transform))
            .Select(part => part.SolidBounds).Aggregate((all, part) => all.Including(part)).Center;
        kart.Transform.Position = new Vector3(his.X, kart.Transform.Position.Y, his.Z + 3);
        (kart.forwardSpeed, kart.moving) = (Slowly, true);

        var seen = new ChaserInPicture();
        for (int step = 0; Body(kart).Max.Z > his.Z - 1 && step < 5 * Clock.StepsPerSecond; step++)
        {
            game.Step();
            seen.LookBeside(kart, "the kart driving past", Stands + Turns + step);
        }

        seen.Finish();
        Assert.True(Body(kart).Max.Z < his.Z - 1, $"The kart's tail is at {Body(kart).Max.Z - his.Z:0.00} m from him.");
        Assert.True(seen.StruckFrames > 60, $"{seen.StruckFrames} pictures beside it");
        Assert.True(seen.InWhatStruckHim == 0, string.Join("\n", seen.Faults));
    }

    [Theory]
    [InlineData(ObstacleConstants.Elephant, true, 2)]
    [InlineData(ObstacleConstants.BullockCart, false, 1)]
    public void WhatGrazesHimStaysDrawnWholeWhileItStandsBesideHim(string kind, bool drives, int seed)
    {
        // A kart he swerves into as it drives at him, and a parked car whose side he strays into: he runs on past either, and
        // it stays whole from just before it meets him until it is drawn behind him, moving or not.
        var crashes = Crashes.Measure(seed, count: 4, wants: (name, each) => each == Approach.Side && name.StartsWith(kind));
        Assert.Contains(crashes.Grazed.Keys, graze => graze.Kind.StartsWith(kind) && graze.Way == $"{Approach.Side}" && graze.Drives == drives);
        Assert.DoesNotContain(crashes.DrawnFaults, line => line.StartsWith("grazed") && line.Contains($"graze {kind}"));
    }

    [Fact]
    public void AGrazeSwervesHisDrawnFigureAndNeverThrowsItAcrossThePicture()
    {
        // Pixels between two pictures, on a picture 540 wide: stopped at once at what he grazes, the figure leapt some 100.
        const float MostSway = 80;
        var crashes = Crashes.Measure(seed: 1, count: 3, wants: (_, each) => each == Approach.Side);
        Assert.InRange(crashes.GrazeSwayPixels, 1, MostSway);
    }

    [Fact]
    public void TheChaserKeepsBesideHisFigureAsItSwervesFromWhatHeGrazes()
    {
        // The chaser comes near at a graze, and the runner's figure swerves from it towards where the chaser runs.
        var crashes = Crashes.Measure(seed: 3, count: 8, wants: (_, each) => each == Approach.Side);
        Assert.True(crashes.Hits > crashes.CrashCount + 3, $"{crashes.Hits} hits in {crashes.CrashCount} crashes");
        Assert.True(crashes.ChaserOverFrames == 0, string.Join("\n", crashes.DrawnFaults.Where(line => line.StartsWith("chaser"))));
    }

    [Fact]
    public void RunningIntoTheSideOfThingsHisFigureSwervesAndIsNeverHeldBack()
    {
        // A graze from the side throws him back to his lane and he runs on: what he strays into is beside him, not ahead.
        using var game = Journey.Regular(seed: 3).StartRun();
        Journey.Hub.godMode = true;
        var course = new CrashCourse(game, new Random(3)) { Wants = (_, each) => each == Approach.Side };
        var figure = Journey.Runner.Object.SelfAndDescendants().First(part => part.Name == "Lean").Transform;
        var (grazes, swerved, mostBack, wasStumbling) = (0, 0f, 0f, false);
        for (int step = 0; Journey.Hub.gameActive && grazes < 3 && step < 60 * 240; step++)
        {
            course.Steer();
            game.Step();
            if (Journey.Runner.isStumbling && !wasStumbling) grazes++;
            wasStumbling = Journey.Runner.isStumbling;
            if (!Journey.Runner.isStumbling) continue;

            swerved = MathF.Max(swerved, MathF.Abs(figure.LocalPosition.X));
            mostBack = MathF.Max(mostBack, -figure.LocalPosition.Z);
        }

        Assert.True(grazes >= 2, $"{grazes} grazes");
        Assert.True(swerved > 0.1f, $"swerved {swerved:0.00} m");
        Assert.True(mostBack < 0.1f, $"held back {mostBack:0.00} m");
    }

    [Fact]
    public void TheChaserNeverCrowdsHimAndAtTheCatchStandsBesideHim()
    {
        var crashes = Crashes.Measure(seed: 2, count: 3);
        var chaser = crashes.Chaser;
        foreach (var phase in (ChaserInPicture.Phase[])[ChaserInPicture.Phase.RunStart, ChaserInPicture.Phase.AfterRevive])
            Assert.True(chaser.Phases[phase].Frames > 100, $"{phase}: {chaser.Phases[phase]}");
        Assert.True(chaser.CatchFrames > 60, $"{chaser.CatchFrames} pictures of the catch");
        Assert.All(chaser.Phases, phase => Assert.Equal(0, phase.Value.TooMuch));
        Assert.Equal(0, chaser.InHisBody);
        foreach (var phase in (ChaserInPicture.Phase[])[ChaserInPicture.Phase.RunStart, ChaserInPicture.Phase.AfterRevive])
        {
            // A burly henchman near the runner's height, not a small boy at his side; and never over him, not even as a ghost.
            var figures = chaser.Phases[phase];
            Assert.True(figures.BodyHeightSum / figures.Standing > 0.6f, $"{phase}: {figures}");
            Assert.True(figures.BreadthSum / figures.Standing > 1, $"{phase}: {figures}");
            Assert.Equal(0, figures.GhostOver);
        }
    }

    [Fact]
    public void TheChaserIsNoTallerThanTheRunnerEvenInTheStepHeIsDrawnSmaller()
    {
        using var game = StagedRun.Begin().Wait(6).Hit(offset: new(0.45f, 0, 0.5f));
        Assert.True(Journey.Hub.chaseController!.isVisible());
        Sightline Sight() => new(CameraController.instance.Drawing, Journey.Runner.Transform);
        game.WaitUntil(() => Sight().BoxOf(ChaseController.instance!.Object.GetAllInChildren<MeshRenderer>()) is not null, seconds: 3);
        var seen = new ChaserInPicture();
        foreach (float size in (float[])[0.8f, 0.6f, 1])
        {
            // As drawn in the deepest dip of a stride or a hard landing, and more: he must be no taller from the same step.
            Journey.Runner.Transform.LocalScale = new Vector3(size);
            for (int step = 0; step < 10; step++)
            {
                game.Step();
                seen.Look(Sight(), ChaserInPicture.Phase.Steady, Journey.Runner, step);
            }
        }

        var figures = seen.Phases[ChaserInPicture.Phase.Steady];
        Assert.True(figures.Standing >= 25, $"{figures}");
        Assert.True(figures.MostHeight <= ChaserInPicture.MostHeight, $"{figures}");
    }

    [Fact]
    public void WhatHeHasPassedVanishesNearTheLensAndWhatLiesAheadStays()
    {
        using var game = Journey.Regular(seed: 3).StartRun();
        Journey.Hub.godMode = true;
        var obstacles = new List<ObstacleObject>();
        game.WaitUntil(() =>
        {
            obstacles = [.. SceneObject.FindComponents<ObstacleObject>().Where(obstacle => obstacle.Get<SeeThrough>() is not null
                && obstacle.Object.GetAllInChildren<MeshRenderer>().Any(part => part.Mesh is not null))];
            return obstacles.Any(obstacle => Box(obstacle).Max.Z < Journey.Runner.Transform.Position.Z - 1);
        }, seconds: 30);
        float feet = Journey.Runner.Transform.Position.Z;
        var passed = obstacles.Where(obstacle => Box(obstacle).Max.Z < feet - 1).MaxBy(obstacle => Box(obstacle).Max.Z)!;
        var ahead = obstacles.Where(obstacle => Box(obstacle).Min.Z > feet + 1).MinBy(obstacle => Box(obstacle).Min.Z)!;

        var eye = CameraController.instance.Object;
        var movers = eye.Components.Where(component => component is not Camera && component.Enabled).ToList();
        foreach (var mover in movers) mover.Enabled = false;
        foreach (var (obstacle, gone) in new[] { (passed, true), (ahead, false) })
        {
            // Just off its top, where only a ghost of it would fill the lens.
            eye.Transform.Position = Box(obstacle).Center + Vector3.Up * (Box(obstacle).Extents.Y + 1.2f);
            game.Step(5);
            var parts = obstacle.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
            Assert.All(parts, part => Assert.Equal(gone, part.Color.A == 0));
        }
    }

    [Fact]
    public void WhatHeHasPassedGoesAsTheCameraComesOverItHoweverHighAndStaysGone()
    {
        using var game = Journey.Regular(seed: 3).StartRun();
        Journey.Hub.godMode = true;
        ObstacleObject? passed = null;
        game.WaitUntil(() => (passed = SceneObject.FindComponents<ObstacleObject>()
            .Where(obstacle => obstacle.Get<SeeThrough>() is not null && obstacle.Object.GetAllInChildren<MeshRenderer>().Any(part => part.Mesh is not null))
            .Where(obstacle => Box(obstacle).Max.Z < Journey.Runner.Transform.Position.Z - 1)
            .MaxBy(obstacle => Box(obstacle).Max.Z)) is not null, seconds: 30);
        var parts = passed!.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();

        var eye = CameraController.instance.Object;
        foreach (var mover in eye.Components.Where(component => component is not Camera && component.Enabled).ToList()) mover.Enabled = false;
        // High over it, as the camera raised over him at a crash still is as he runs on after the revive: seen from there, it
        // would sweep large across the foot of the picture.
        eye.Transform.Position = Box(passed).Center + Vector3.Up * (Box(passed).Extents.Y + 4);
        game.Step(5);
        Assert.All(parts, part => Assert.Equal(0, part.Color.A));

        // Far beside him, where it is neither in the way nor near, it does not come back as the camera leaves it.
        eye.Transform.Position = Journey.Runner.Transform.Position + new Vector3(12, 3, 0);
        game.Step(5);
        Assert.All(parts, part => Assert.Equal(0, part.Color.A));
    }

    [Fact]
    public void RevivedAtAParkedCarHeHitNothingHePassesSweepsAcrossTheFootOfThePicture()
    {
        // He runs on through the car, under the camera that comes down from over him; until it did, the car that held him came
        // back as a ghost and swept across two thirds of the picture's foot.
        var crashes = Crashes.Measure(seed: 1, count: 3, wants: (name, way) => way == Approach.HeadOn && name.StartsWith(ObstacleConstants.BullockCart));
        Assert.True(crashes.AfterReviveFrames >= ReviveSweep.FramesAfter, $"{crashes.AfterReviveFrames} pictures after {crashes.Revives} revives");
        Assert.True(crashes.ReviveSweepFrames == 0, string.Join("\n", crashes.DrawnFaults));
    }

    [Fact]
    public void RevivedInsideTheLorryHeHitHeadOnHeIsNotTintedByAGhostOfIt()
    {
        using var game = Journey.Regular(seed: 1);
        DataManager.instance.UpdateReviveCount(100);
        game.StartRun();
        Journey.Hub.godMode = true;
        var course = new CrashCourse(game, new Random(1))
        {
            Wants = (name, way) => way == Approach.HeadOn && name.StartsWith(ObstacleConstants.ClosedRamp),
        };
        game.EachStep = course.Steer;
        game.WaitUntil(() => Journey.Hub.isReviveActive && game.CanClick(ClickType.Revive), seconds: 240);
        game.EachStep = null;
        var lorry = SceneObject.FindComponents<ObstacleObject>()
            .Where(obstacle => obstacle.Object.Name.StartsWith(ObstacleConstants.ClosedRamp))
            .MinBy(obstacle => Vector3.Distance(Box(obstacle).Center, Journey.Runner.Transform.Position))!;
        var parts = lorry.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();

        // From the step after he comes back to his feet in it, nothing of it is drawn while he is in it.
        int inside = 0, longest = 0, ghosted = 0;
        var room = new Vector3[RunnerSight.Count];
        game.EachStep = () =>
        {
            var body = RunnerSight.Of(Journey.Runner, room);
            inside = Journey.Hub.gameActive && !body.IsEmpty && Body(lorry).Contains(body[RunnerSight.Chest]) ? inside + 1 : 0;
            longest = Math.Max(longest, inside);
            if (inside > 1 && parts.Any(part => part.Color.A > 0)) ghosted++;
        };
        game.Click(ClickType.Revive).Step(90);

        Assert.True(longest > 10, $"He was in the lorry for {longest} steps.");
        Assert.Equal(0, ghosted);
    }

    [Fact]
    public void ACoinDrawnOverTheCrownOfHisHeadVanishesAndOneWellAboveItStays()
    {
        using var game = Journey.Regular(seed: 1).StartRun();
        Journey.Hub.godMode = true;
        game.Wait(2);
        var room = new Vector3[RunnerSight.Count];
        var (eye, head) = (CameraController.instance.Drawing.Transform.Position, RunnerSight.Of(Journey.Runner, room)[RunnerSight.Head]);

        // Just before him on the line from the lens to the middle of his head, its foot a hand's breadth above that line.
        var template = CoinTemplates.Build().First(coin => coin.Name == "Coin");
        var coins = new[] { 0.15f, 0.8f }.Select(above =>
        {
            var coin = template.Object.Clone();
            foreach (var reach in coin.GetAllInChildren<Collider>()) reach.Enabled = false;
            var on = Vector3.Lerp(eye, head, 0.92f);
            coin.Transform.Position = on;
            float foot = coin.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).Min(part => part.Bounds.Min.Y);
            coin.Transform.Position = on + Vector3.Up * (on.Y - foot + above);
            return coin.GetAllInChildren<MeshRenderer>().First(part => part.Mesh is not null);
        }).ToList();
        game.Step(2);

        Assert.Equal([0f, 1f], coins.Select(coin => coin.Color.A));
    }

    [Fact]
    public void WhatHidesTheCanopyOverHimThinsThoughItHidesNoneOfHisBody()
    {
        using var game = Journey.Regular(seed: 1).StartRun();
        Journey.Hub.godMode = true;
        game.EachStep = () => Journey.Runner.EnableParachute(true);
        game.Wait(2);
        var canopy = Journey.Runner.parachute.GetAllInChildren<MeshRenderer>().First(part => part.Mesh is not null).Bounds;
        var eye = CameraController.instance.Drawing.Transform.Position;

        // A board across the street, between the lens and the top of the canopy, well above the lines to his head and body:
        // as an overhead that he floats up under in a launch. Lifted clear of the canopy, it stays.
        var cube = MeshBuilder.Make("Cube", m => m.Box(1, 1, 1, Color.White));
        var boards = new[] { 0f, 2.5f }.Select(lift =>
        {
            var board = new SceneObject("Board") { Transform = { LocalScale = new Vector3(4, 0.6f, 0.1f) } };
            board.Transform.Position = Vector3.Lerp(eye, new Vector3(canopy.Center.X, canopy.Max.Y - 0.3f, canopy.Center.Z), 0.7f) + Vector3.Up * lift;
            var drawn = board.Add(new MeshRenderer { Mesh = cube });
            board.Add<SeeThrough>();
            return drawn;
        }).ToList();
        game.Step(5);

        Assert.Equal([true, false], boards.Select(board => board.Color.A < 0.5f));
    }

    [Fact]
    public void ALorryHeRanIntoUnharmedIsStillSeenThroughOnceHitsCountAgain()
    {
        // Steps: past its nose and the whole of his body within it.
        const int WellIn = 12;
        using var game = Journey.Regular(seed: 1).StartRun();
        var course = new CrashCourse(game, new Random(1))
        {
            Wants = (name, way) => way == Approach.HeadOn && name.StartsWith(ObstacleConstants.ClosedRamp),
        };
        var room = new Vector3[RunnerSight.Count];
        bool IsIn(ObstacleObject lorry) => RunnerSight.Of(Journey.Runner, room) is { IsEmpty: false } body && Body(lorry).Contains(body[RunnerSight.Chest]);

        // Unharmed, he runs on well into the lorry, and hits count again while he is still in it.
        ObstacleObject? lorry = null;
        int stepsIn = 0;
        game.EachStep = () =>
        {
            course.Steer();
            Journey.Hub.godMode = true;
            stepsIn = (lorry ??= course.Target?.Obstacle) is { } it && IsIn(it) ? stepsIn + 1 : 0;
        };
        game.WaitUntil(() => stepsIn > WellIn, seconds: 240);
        game.EachStep = null;
        Journey.Hub.godMode = false;

        var parts = lorry!.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        int inside = 0, drawn = 0;
        for (; IsIn(lorry) && inside < Clock.StepsPerSecond; inside++)
        {
            game.Step();
            if (parts.Any(part => part.Color.A > 0)) drawn++;
        }

        Assert.True(Journey.Hub.gameActive, $"Running on through {lorry.Name} {Journey.Hub.obstacleName} knocked him down after {inside} steps.");
        Assert.True(inside > 5, $"He was in the lorry for {inside} steps once hits counted.");
        Assert.Equal(0, drawn);
    }

    [Theory]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.HeadOn)]
    [InlineData(ObstacleConstants.Minivan, Approach.HeadOn)]
    [InlineData(ObstacleConstants.ClosedRamp, Approach.Side)]
    public void WhatKnocksHimDownStaysDrawnSolidWhileHeFallsInSightBeforeIt(string kind, Approach approach)
    {
        using var game = Journey.Regular(seed: 1);
        DataManager.instance.UpdateReviveCount(100);
        game.StartRun();
        Journey.Hub.godMode = true;
        var course = new CrashCourse(game, new Random(1)) { Wants = (name, way) => way == approach && name.StartsWith(kind) };
        game.EachStep = course.Steer;
        game.WaitUntil(() => course.IsAttacking && course.MetresAhead < 3, seconds: 240);
        game.EachStep = null;
        var parts = course.Target!.Value.Obstacle.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();

        // From just before he touches it until the offer, by which he lies on his back: it is drawn whole, and he is seen.
        var room = new Vector3[RunnerSight.Count];
        float faintest = 1;
        var hidden = new List<string>();
        int steps = 0;
        for (; !Journey.Hub.isReviveActive && steps < 3 * Clock.StepsPerSecond; steps++)
        {
            course.Steer();
            game.Step();
            // The picture in which the offer opens draws it as all else that he has left behind.
            if (!Journey.Hub.isReviveActive) faintest = MathF.Min(faintest, parts.Min(part => part.Color.A));
            var sight = new Sightline(CameraController.instance.Drawing, Journey.Runner.Transform).Look(RunnerSight.Of(Journey.Runner, room));
            if ((Crashes.Hidden(sight.Unseen) ?? sight.Inside) is { } fault) hidden.Add($"step {steps}: {fault}");
        }

        Assert.True(Journey.Hub.isReviveActive && Journey.Hub.obstacleName.StartsWith(kind), $"{Journey.Hub.obstacleName} after {steps} steps");
        Assert.True(faintest >= 0.9f, $"drawn at {faintest:0.00}");
        Assert.Empty(hidden);
    }

    [Fact]
    public void KnockedDownByALorryHeSeesTheTrailerCoupledBehindItWhole()
    {
        using var game = StagedRun.Begin().Wait(1);
        var trailer = ObstacleTemplates.Build().First(each => each.Name.StartsWith("OBS_Trailer_Truck", StringComparison.Ordinal)).Object;
        var at = Journey.Runner.Transform.Position;
        // In his lane, two trailers coupled end to end about him: the one before him strikes him, the other stands behind him.
        const float Gap = 0.4f;
        var ahead = trailer.Clone(at + Vector3.Forward * Gap / 2, trailer.Transform.Rotation).Require<ObstacleObject>();
        var behind = trailer.Clone(at - Vector3.Forward * (Gap / 2 + Trucks.RoofLength), trailer.Transform.Rotation);
        var parts = behind.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).ToList();
        Journey.Hub.obstacleCollision(ahead, at);
        Assert.Same(ahead, Journey.Hub.KnockedDownBy);

        float faintest = 1;
        for (int steps = 0; !Journey.Hub.isReviveActive && steps < 3 * Clock.StepsPerSecond; steps++)
        {
            game.Step();
            // The picture in which the offer opens draws it as all else that he has left behind.
            if (!Journey.Hub.isReviveActive) faintest = MathF.Min(faintest, parts.Min(part => part.Color.A));
        }

        Assert.True(Journey.Hub.isReviveActive, "No revive was offered.");
        Assert.True(faintest >= 0.9f, $"drawn at {faintest:0.00}");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void WhatHeJumpsSlidesBeneathBouncesOffOrStrikesBackNeverDrawsHisFigureOffHisPlace(int seed)
    {
        using var game = Journey.Regular(seed: seed).StartRun();
        var figure = Journey.Runner.Object.SelfAndDescendants().First(part => part.Name == "Lean").Transform;
        int steps = 0, drawnAway = 0;
        for (; steps < 150 * Clock.StepsPerSecond && Journey.Hub.gameActive; steps++)
        {
            game.DriveStep();
            if (!Journey.Runner.bDeathAnimatPlaying && (figure.LocalPosition.Z < -0.01f || MathF.Abs(figure.LocalPosition.X) > 0.01f)) drawnAway++;
        }

        Assert.True(steps > 100 * Clock.StepsPerSecond, $"The run ended after {steps} steps.");
        Assert.Equal(0, drawnAway);
    }

    [Fact]
    public void ALorryWhoseRampHeRunsUpStaysDrawnBeneathHisFeet()
    {
        using var game = Journey.Regular(seed: 3).StartRun();
        int onIt = 0, vanished = 0;
        for (int step = 0; step < 150 * Clock.StepsPerSecond && Journey.Hub.gameActive; step++)
        {
            game.DriveStep();
            var thing = Journey.Runner.platformObject?.Transform.Parent?.Object;
            if (!Journey.Runner.onGround || thing?.Get<SeeThrough>() is null) continue;

            onIt++;
            if (thing.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null).All(part => part.Color.A == 0)) vanished++;
        }

        Assert.True(onIt > 100, $"He ran on a lorry for {onIt} steps.");
        Assert.Equal(0, vanished);
    }

    static Bounds Box(ObstacleObject obstacle) => obstacle.Object.GetAllInChildren<MeshRenderer>()
        .Where(part => part.Mesh is not null).Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));

    /// <summary>The box of its own triangles, without the shadow painted on the road about it.</summary>
    static Bounds Body(ObstacleObject obstacle) => obstacle.Object.GetAllInChildren<MeshRenderer>()
        .Where(part => part.Mesh is not null).Select(part => part.SolidBounds).Aggregate((all, part) => all.Including(part));

    [Fact]
    public void KnockedDownBesideALorryHeLiesClearOfItsSide()
    {
        using var game = Journey.Regular(seed: 3).StartRun();
        Journey.Hub.godMode = true;
        var course = new CrashCourse(game, new Random(3))
        {
            Wants = (name, each) => each == Approach.Side && name.StartsWith(ObstacleConstants.ClosedRamp),
        };
        for (int step = 0; Journey.Hub.gameActive && step < 60 * 240; step++)
        {
            course.Steer();
            game.Step();
        }

        var lorry = course.Target?.Obstacle ?? throw new InvalidOperationException("No lorry was hit from the side.");
        var side = lorry.Require<Collider>().Bounds;
        game.Wait(1);
        Assert.All(Journey.Runner.Object.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh != null), part =>
            Assert.True(MathF.Abs(part.Bounds.Center.X - side.Center.X) > side.Extents.X, part.Name));
    }
}
