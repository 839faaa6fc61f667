/*
 * Tests contacts and casts with simple boxes around a runner that stands at the origin. Contacts
 * are reported by witnesses, which write lines such as "runner.enter" into a shared diary; reading
 * the diary returns its lines and empties it, so a test reads once to clear what the set-up wrote
 * and again to check. Casts are asked directly and may come without a step in between, so they
 * must see changes at once.
 */
namespace Torvik.Tests;

/// <summary>Triggers and queries.</summary>
public sealed class PhysicsTests : IDisposable
{
    readonly TestGame game = new();
    readonly Diary diary = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AThinTriggerAtTopSpeedIsMetExactlyOnceWhereverTheStepsFall()
    {
        Runner();
        var gate = Box("gate", default, new(1.2f, 1f, 0.5f));
        // One step moves the gate about 0.68, more than its depth of 0.5. The starts spread over
        // 0.7, a little more than a step, so the gate meets the runner at each phase of the
        // stride, 0.013 apart.
        for (float start = 3f; start < 3.7f; start += 0.013f)
        {
            diary.Read();
            for (float z = start; z > -3f; z -= 41f * Clock.Delta)
            {
                gate.Transform.Position = new Vector3(0f, 0.5f, z);
                game.Step();
            }

            Assert.Single(diary.Lines, "runner.enter");
            Assert.Single(diary.Lines, "runner.exit");
        }
    }

    [Fact]
    public void AContactReachesTheColliderThenItsBodyAndDeactivationDropsItSilently()
    {
        var car = new SceneObject("car");
        // The car has a body but no collider of its own; its contact comes through the bumper, its
        // child.
        car.Add<Body>();
        car.Add(new Witness(diary) { Enabled = false });
        var bumper = Box("bumper", new(0f, 0.5f, 0f), Vector3.One);
        bumper.Transform.SetParent(car.Transform);
        bumper.Add(new Witness(diary) { Enabled = false });
        Box("roof", new(0f, 3f, 0f), new(1f, 5f, 1f)).Layer = 3;
        // The roof reaches down to 0.5 and overlaps the runner, so it is this pair of layers being
        // off that keeps it out of the diary.
        Contacts.Set(0, 3, false);
        Runner();
        diary.Read();

        // Three steps of unbroken contact must still give a single enter.
        game.Step(3);
        Assert.Equal("runner.enter bumper.enter car.enter", diary.Read());

        // The bumper was in contact, so an exit could be expected here; switching it off must
        // report none.
        car.SetActive(false);
        game.Step();
        Assert.Equal("", diary.Read());
    }

    [Theory]
    [InlineData(0.95f, 0f, true)]
    [InlineData(1.05f, 0f, false)]
    [InlineData(0.6f, 0.6f, false)]
    public void ATurnedBoxTouchesByItsShapeNotItsBounds(float x, float z, bool touches)
    {
        // The capsule's radius is 0.3 and the turned box's corner reaches 0.707 along x. At 0.95
        // the gap is 0.243, a touch; at 1.05 it is 0.343. At (0.6, 0.6) the bounds overlap, but
        // the flat face is 0.349 away.
        Runner();
        Box("box", new(x, 0.5f, z), Vector3.One).Transform.EulerAngles = new Vector3(0f, 45f, 0f);
        game.Step();
        Assert.Equal(touches, diary.Lines.Contains("runner.enter"));
    }

    [Fact]
    public void CastsFindTheNearestColliderOfTheMaskThatDoesNotHoldTheirStart()
    {
        Box("around", default, Vector3.One);
        Box("masked", new(0f, 0f, 2f), Vector3.One).Layer = 3;
        // Added before the nearer box, so taking the first hit found instead of the closest would
        // fail.
        Box("far", new(0f, 0f, 20f), Vector3.One);
        Box("near", default, Vector3.One).Transform.Position = new Vector3(0f, 0f, 10f);
        int mask = LayerMask.Of(0);

        Assert.True(Casts.Ray(default, Vector3.Forward, out var ray, mask: mask));
        Assert.Equal(("near", new Vector3(0f, 0f, 9.5f)), (ray.Collider.Name, ray.Point));
        // The distance is how far the ball's centre travels: 9.5 less the radius of 0.25.
        Assert.True(Casts.Sphere(default, 0.25f, Vector3.Forward, out var ball, mask: mask));
        Assert.Equal(9.25f, ball.Distance, 3);
        // The size is given as half extents: from x = 1.4 the plate reaches in to 0.4, within the
        // box's 0.5. It travels from 3 to 9.5.
        Assert.True(Casts.Box(new(1.4f, 0f, 3f), new(1f, 1f, 0f), Vector3.Forward, out var plate, mask: mask));
        Assert.Equal(6.5f, plate.Distance, 3);
        // The nearest face is at 9.5, just past the limit of 9.
        Assert.False(Casts.Ray(default, Vector3.Forward, out _, 9f, mask));
    }

    [Fact]
    public void ARayMeetsAFlatFloorAndARampAtTheirHeights()
    {
        Box("floor", new(0f, -0.85f, 0f), new(6f, 0f, 56f));
        // Both boxes have no thickness, so their surface passes through their centre. At 45
        // degrees the ramp rises 1 for each 1 along z, which gives height 1 at z = 1.
        Box("ramp", new(2f, 0f, 0f), new(1f, 0f, 8f)).Transform.EulerAngles = new Vector3(-45f, 0f, 0f);

        Assert.True(Casts.Ray(new(0f, 1f, 5f), Vector3.Down, out var floor));
        Assert.True(Casts.Ray(new(2f, 5f, 1f), Vector3.Down, out var ramp));
        Assert.Equal(-0.85f, floor.Point.Y, 4);
        Assert.Equal(1f, ramp.Point.Y, 4);
    }

    /// <summary>Each brings the near face of a 5 × 1 × 1 box at z = 10, under a holder at the origin, from 9.5 to 7.5.</summary>
    static readonly Dictionary<string, Action<SceneObject>> WaysToReach = new()
    {
        ["grown"] = box => box.Require<BoxCollider>().Size = new(5f, 1f, 5f),
        ["centre moved"] = box => box.Require<BoxCollider>().Center = new(0f, 0f, -2f),
        ["scaled"] = box => box.Transform.LocalScale = new(1f, 1f, 5f),
        ["turned"] = box => box.Transform.LocalEulerAngles = new(0f, 90f, 0f),
        ["moved by its holder"] = box => box.Parent!.Transform.Position = new(0f, 0f, -2f),
    };

    /// <summary>
    /// The names are the test data rather than the actions, so that each case is shown by a
    /// readable name.
    /// </summary>
    public static TheoryData<string> Reaches => [.. WaysToReach.Keys];

    [Theory, MemberData(nameof(Reaches))]
    public void ACastSeesAColliderChangedSinceTheLastCastInTheSameStep(string way)
    {
        var box = Box("box", new(0f, 0f, 10f), new(5f, 1f, 1f));
        box.Transform.SetParent(new SceneObject("holder").Transform);
        // This cast comes before the change on purpose: whatever it leaves remembered must not
        // answer the next one.
        Assert.True(Casts.Ray(default, Vector3.Forward, out var before));

        // No step is run between the casts. Growing the depth to 5, for example, puts the near
        // face at 10 - 2.5 = 7.5.
        WaysToReach[way](box);
        Assert.True(Casts.Ray(default, Vector3.Forward, out var after));
        Assert.Equal((9.5f, 7.5f), (MathF.Round(before.Distance, 4), MathF.Round(after.Distance, 4)));
    }

    [Fact]
    public void ACopyIsCastAgainstAndTouchedWhereItStandsNotWhereItsOriginalDoes()
    {
        Runner();
        var original = Box("original", new(0f, 0.5f, 10f), Vector3.One);
        Assert.True(Casts.Ray(new(0f, 0.5f, 0f), Vector3.Forward, out var hit));
        Assert.Equal(9.5f, hit.Distance);

        // The copy gets a witness, so a touch wrongly credited to it would add a line of its own
        // below.
        original.Clone(new Vector3(0f, 0.5f, 5f), Quaternion.Identity).Add(new Witness(diary) { Enabled = false });
        Assert.True(Casts.Ray(new(0f, 0.5f, 0f), Vector3.Forward, out hit));
        Assert.Equal(4.5f, hit.Distance);

        // Moves the original onto the runner while the copy stays 5 away; the single enter proves
        // that the two are told apart.
        original.Transform.Position = default;
        diary.Read();
        game.Step();
        Assert.Equal("runner.enter", diary.Read());
    }

    /// <summary>
    /// Each box is a trigger, and the casts are expected to hit it all the same.
    /// </summary>
    static SceneObject Box(string name, Vector3 position, Vector3 size)
    {
        var box = new SceneObject(name) { Transform = { Position = position } };
        box.Add(new BoxCollider { Size = size, IsTrigger = true });
        return box;
    }

    /// <summary>
    /// The capsule spans heights 0 to 1.3 at the origin, and the numbers in the tests count on
    /// that. Its witness is disabled but still hears of contacts.
    /// </summary>
    void Runner()
    {
        var runner = new SceneObject("runner");
        runner.Add<Body>();
        runner.Add(new CapsuleCollider { Center = new(0f, 0.65f, 0f), Radius = 0.3f, Height = 1.3f });
        runner.Add(new Witness(diary) { Enabled = false });
    }
}
