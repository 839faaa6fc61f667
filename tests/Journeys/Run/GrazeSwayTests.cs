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
}
