/*
 * Checks the server clock, the offline start and the stopping of routines in a running game. Each
 * test launches its own Journey and reads the services' static instances.
 */
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>What the framework and its services do in the whole game.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void TheServerClockIsSetInTheFirstStepAfterEveryLaunchAndRestore()
    {
        using var game = Journey.FirstLaunch();
        for (int launch = 0; launch < 3; launch++)
        {
            // Each pass begins launched but not yet stepped, the second and third a day later, so
            // the clock must follow the jump.
            Assert.False(ZQTimer.Instance.IsInitialized);
            game.Step();
            Assert.Equal(game.Time.UtcNow, ZQTimer.Instance.CurrentDateTime, TimeSpan.FromSeconds(1));
            Assert.True(ZQTimer.Instance.IsTimerReady);

            game.Host.SetMinimised(true);
            Assert.False(ZQTimer.Instance.IsInitialized);
            game.Host.SetMinimised(false);
            game.Step();
            Assert.True(ZQTimer.Instance.IsInitialized);
            game.Reopen(after: TimeSpan.FromDays(1)).Launch();
        }
    }

    [Fact]
    public void OfflineTheMenuOpensOnTheBuiltInFilesAndTheServerClockIsNotTrusted()
    {
        using var game = Journey.Regular(settings: """{"offline": true}""");

        Assert.NotEmpty(PluginsManager.GetFileData("LevelDesign.txt")!);
        // Offline the timer still counts as initialised but not as ready.
        Assert.Equal((true, false), (ZQTimer.Instance.IsInitialized, ZQTimer.Instance.IsTimerReady));
    }

    [Fact]
    public void AStoppedRoutineGivesUpItsRequest()
    {
        using var game = Journey.FirstLaunch();
        var request = WebRequest.Get("http://local.invalid/country");

        // No step runs between start and stop. A using block in an iterator is left on disposal
        // only if it was entered, so the routine must reach its yield at once and be disposed when
        // stopped.
        ZQInternet.Instance.StopRoutine(ZQInternet.Instance.StartRoutine(Outer()));

        Assert.Equal("Request aborted", request.Error);

        IEnumerator<Wait> Outer()
        {
            using (request) yield return Wait.For(NetworkUtil.HeadRequest(request.Url, _ => Assert.Fail("It called back.")));
        }
    }
}
