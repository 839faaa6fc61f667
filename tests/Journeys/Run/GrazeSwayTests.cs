using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The crash course weighs the leaps of his drawn figure in the picture as the camera aims, not the shake's jolts.</summary>
public sealed class GrazeSwayTests : EmptyRoadTest
{
    [Fact]
    public void TheShakeOfAGrazeLeapsThePictureButNotHisFigureInIt()
    {
        // He runs on in his lane while the camera shakes, as after a push aside.
        var (steady, jolted) = (new GrazeSway(), new GrazeSway());
        steady.Grazed("graze");
        jolted.Grazed("graze");
        Camera.shake();
        var room = new Vector3[RunnerSight.Count];
        for (int frame = 0; frame < 20; frame++)
        {
            game.Step();
            var body = RunnerSight.Of(Runner, room);
            steady.See(new Sightline(Camera.Drawing, Runner.Transform, Camera.Steady), body, frame);
            jolted.See(new Sightline(Camera.Drawing, Runner.Transform), body, frame);
        }

        Assert.True(jolted.Most > 10, $"The shake leapt him {jolted.Most:0} px.");
        Assert.True(steady.Most < 3, $"His figure leapt {steady.Most:0} px.");
    }

    [Fact]
    public void AFlightThatLiftsHimAtOnceIsACutOfThePictureNotALeapOfHisFigure()
    {
        // He takes a jet pack as he changes lanes, with the camera still trailing beside him: it lifts him and the camera cuts
        // up to him in one step.
        Pickup(PowerUpTypes.JetPack, ahead: 3, lane: 1);
        var (watched, across) = (new GrazeSway(), new GrazeSway());
        watched.Grazed("graze");
        across.Grazed("graze");
        game.Host.Input.TapKey(Key.Right);
        var room = new Vector3[RunnerSight.Count];
        for (int frame = 0; frame < 40; frame++)
        {
            game.Step();
            var sight = new Sightline(Camera.Drawing, Runner.Transform, Camera.Steady);
            var body = RunnerSight.Of(Runner, room);
            watched.See(sight, Runner, body, frame);
            across.See(sight, body, frame);
        }

        Assert.True(Runner.ActivateWings, "He did not fly.");
        Assert.True(across.Most > 60, $"The cut leapt him {across.Most:0} px.");
        Assert.True(watched.Most < 45, $"His figure leapt {watched.Most:0} px.");
    }
}
