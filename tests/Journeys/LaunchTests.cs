/*
 * Launches the whole game and steps it by hand, to check when the server clock becomes ready and
 * what a stopped routine does with its request.
 */
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>What the framework and its services do in the whole game.</summary>
public sealed class LaunchTests
{
    [Fact]
    public void The_server_clock_is_set_in_the_first_step_after_every_launch_and_restore()
    {
        using var game = Journey.FirstLaunch();
        for (int launch = 0; launch < 3; launch++)
        {
            Assert.False(ZQTimer.Instance.IsInitialized);
            game.Step();
            // One step must be enough, both after a launch and after the window is restored.
            Assert.Equal(game.Time.UtcNow, ZQTimer.Instance.CurrentDateTime, TimeSpan.FromSeconds(1));
            Assert.True(ZQTimer.Instance.IsTimerReady);

            game.Host.SetMinimised(true);
            Assert.False(ZQTimer.Instance.IsInitialized);
            game.Host.SetMinimised(false);
            game.Step();
            Assert.True(ZQTimer.Instance.IsInitialized);
            // Each launch comes a day later, so a time kept from the last one would miss the
            // one-second tolerance.
            game.Reopen(after: TimeSpan.FromDays(1)).Launch();
        }
    }

    [Fact]
    public void Offline_the_menu_opens_on_the_built_in_files_and_the_server_clock_is_not_trusted()
    {
        using var game = Journey.Regular(settings: """{"offline": true}""");

        Assert.NotEmpty(PluginsManager.GetFileData("LevelDesign.txt")!);
        // Offline the clock is initialised but never reported ready.
        Assert.Equal((true, false), (ZQTimer.Instance.IsInitialized, ZQTimer.Instance.IsTimerReady));
    }

    [Fact]
    public void A_stopped_routine_gives_up_its_request()
    {
        using var game = Journey.FirstLaunch();
        var request = WebRequest.Get("http://local.invalid/country");

        // Stopped before any step, while Outer is suspended inside its using block; the request
        // must end as aborted without calling back.
        ZQInternet.Instance.StopRoutine(ZQInternet.Instance.StartRoutine(Outer()));

        Assert.Equal("Request aborted", request.Error);

        IEnumerator<Wait> Outer()
        {
            using (request) yield return Wait.For(NetworkUtil.HeadRequest(request.Url, _ => Assert.Fail("It called back.")));
        }
    }
}
