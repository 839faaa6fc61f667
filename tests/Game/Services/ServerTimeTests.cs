/*
 * Checks how trusted time is obtained from HTTP dates or NTP, and how the game's clock uses it.
 * The loopback server answers by path, and Sources turns a list of paths into a configuration for
 * a ZQInternetThread, which walks them in order. Other tests go through ZQInternet and ZQTimer,
 * which use the sources given to the game in its settings. Times are in milliseconds, and 0 stands
 * for no time obtained.
 */
using System.Net.Sockets;
using IPAddress = System.Net.IPAddress;
using IPEndPoint = System.Net.IPEndPoint;

namespace Torvik.Tests;

/// <summary>The trusted time and its sources.</summary>
public sealed class ServerTimeTests : IDisposable
{
    /// <summary>
    /// The same moment as the Date header that /date sends, in Unix milliseconds.
    /// </summary>
    const long NewYear2024 = 1_704_067_200_000;

    readonly LoopbackServer server = new(request => request.Target switch
    {
        "/date" => new ServedReply(Status: 204) { Headers = { ["Date"] = "Mon, 01 Jan 2024 00:00:00 GMT" } },
        "/silent" => ServedReply.Silence,
        "/undated" => new ServedReply(),
        _ => new ServedReply(Status: 503),
    });

    readonly FrameworkGame game;

    /// <summary>
    /// The game is built here rather than in a field initializer because its settings need the
    /// server's address. The empty first source has to be passed over to reach /date.
    /// </summary>
    public ServerTimeTests() => game = new FrameworkGame(new { timeSources = (string[])["", server.Root + "/date"] });

    public void Dispose()
    {
        game.Dispose();
        server.Dispose();
    }

    [Theory]
    [InlineData("/undated /error /date /never", NewYear2024, 204, 3)]
    [InlineData("/silent /error", 0, 404, 2)]
    [InlineData("/error /undated /error /date", 0, 200, 2)]
    public void AWalkEndsAtTheFirstTimeOrAfterOneTurn(string paths, long time, int status, int asked)
    {
        var lastStatus = 0;
        var walker = new ZQInternetThread(Sources(paths, timeout: paths.Contains("silent") ? 1500 : 20_000)) { PauseAfterFailureMs = 1 };

        // The tuple is evaluated from left to right, so lastStatus and the request count are read
        // after the walk has set them.
        Assert.Equal((time, status, asked), (walker.GetCurrentMillis(null, ref lastStatus), lastStatus, server.Requests.Count));
    }

    [Fact]
    public void WalksOverOneConfigurationDoNotDisturbEachOther()
    {
        const int walks = 6;
        var config = Sources("/a /b /c /date", timeout: 20_000);

        var threads = Enumerable.Range(0, walks).Select(_ => new Thread(() =>
        {
            var status = 0;
            // The pause after each of the three failures makes the six walks overlap on the shared
            // configuration.
            new ZQInternetThread(config) { PauseAfterFailureMs = 20 }.GetCurrentMillis(null, ref status);
        })).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal([walks, walks, walks, walks], server.Requests.CountBy(request => request.Target).Select(count => count.Value));
        // Each walk got as far as index 3, yet the shared index is still 0: a walk must keep its
        // position to itself.
        Assert.Equal(0, config.lastServerIndex);
    }

    [Theory]
    [InlineData(48, NewYear2024 + 500, 200)]
    [InlineData(44, 0, 404)]
    public void NtpRepliesAreReadOnlyWhenWhole(int length, long time, int status)
    {
        using var udp = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        byte[] question = [];
        _ = Task.Run(() =>
        {
            IPEndPoint? client = null;
            // The question is stored before the reply goes out, so it is there once the walker has
            // its answer.
            question = udp.Receive(ref client);
            // The last eight bytes carry the time: New Year 2024 plus half a second, hence the 500
            // in the expected value. Sending 44 bytes cuts off the final four, and the reply is
            // refused.
            udp.Send([.. new byte[40], 0xE9, 0x3C, 0x7F, 0x00, 0x80, 0, 0, 0], length, client);
        });
        var walker = new ZQInternetThread(new()) { NtpPort = ((IPEndPoint)udp.Client.LocalEndPoint!).Port };
        var lastStatus = 0;

        Assert.Equal((time, status), (walker.GetMillisFromNTPServer("127.0.0.1", ref lastStatus), lastStatus));
        Assert.Equal([0x1B, .. new byte[47]], question);
    }

    [Fact]
    public void ThePollIntervalGrowsOneStepPastItsCapAndStartsOverAfterAFailure()
    {
        var monitor = new ZQInternetThread(ZQInternetConfigData.GetDefaultData());

        // Twenty successes give 3, 4 and so on up to 21 seconds, and then 21 again.
        Assert.Equal([.. Enumerable.Range(3, 19), 21], Enumerable.Range(0, 20).Select(_ => monitor.NextInterval(true) / 1000));
        // A failure returns to 3 seconds, and the first success after it also gives 3, not 4.
        Assert.Equal([3000, 3000, 4000], ((bool[])[false, true, true]).Select(monitor.NextInterval));
    }

    [Theory]
    [InlineData(10_000, false, false)]
    [InlineData(10_001, false, true)]
    [InlineData(-10_001, false, true)]
    [InlineData(-NewYear2024, false, false)]
    [InlineData(2000, true, true)]
    public void ARunningClockTakesOnlyAForcedOrFarOffTime(long offset, bool forced, bool taken)
    {
        var timer = new Timer();
        timer.SetServerTimeInMillis(NewYear2024);

        timer.SetServerTimeInMillis(NewYear2024 + offset, forced);
        game.Time.ShiftWallClock(TimeSpan.FromDays(1));
        game.Step(60);

        // Sixty steps make one second. The day added to the wall clock must not show, as the
        // running clock counts game time only.
        Assert.Equal(NewYear2024 + (taken ? offset : 0) + 1000, timer.CurrentMilliSeconds);
    }

    [Fact]
    public void TheClockFollowsTheServerStopsWhenMinimisedAndRefreshesOnReturn()
    {
        // Not the whole bootstrap: its own fetch could come back in the middle of the pause.
        ZQStagioMainThreadHelper.CreateInstance();
        DeviceInfoAndroid.Initialize();
        PersistentObject.Create<ZQPluginsManager>(ZQPluginsManager.ObjectName);
        ZQInternet.Instance.InitializeInternetMonitoring();
        var pauses = new List<(bool, long)>();
        ZQTimer.OnTimerPause += (paused, millis) => pauses.Add((paused, millis));
        game.StepUntil(() => ZQTimer.Instance.IsTimerReady);

        game.Game.SetMinimised(true);
        Assert.Equal([(true, NewYear2024)], pauses);
        // The two flags are independent: minimising clears IsInitialized, but IsTimerReady stays
        // true.
        Assert.Equal((false, true), (ZQTimer.Instance.IsInitialized, ZQTimer.Instance.IsTimerReady));
        Assert.Equal((false, -1), (ZQInternet.Instance.IsInternetMonitoringInProgress, ZQInternet.Instance.CurrentRealTimeMillis));

        game.Game.SetMinimised(false);
        game.StepUntil(() => ZQTimer.Instance.CurrentDateTime.Year == 2024);
        Assert.True(ZQInternet.Instance.IsInternetMonitoringInProgress);
    }

    [Fact]
    public void CallersShareOneRefreshAndHearItOnTheMainThread()
    {
        ZQStagioMainThreadHelper.CreateInstance();
        var heard = new List<long>();

        ZQTimer.Instance.RefreshCurrentTimeFromServer(heard.Add);
        ZQTimer.Instance.RefreshCurrentTimeFromServer(heard.Add);
        game.StepUntil(() => heard.Count > 0);

        // Both callers are answered in the same step, from a single request.
        Assert.Equal([NewYear2024, NewYear2024], heard);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void WithNothingReachableTheClockStartsAtZeroAndIsNotReady()
    {
        Host.IsReachable = false;

        ZQInternet.Instance.InitializeInternetMonitoring();
        // Initialisation must finish without a time too, or whoever waits for it would wait for
        // ever; IsTimerReady tells the two outcomes apart.
        game.StepUntil(() => ZQTimer.Instance.IsInitialized);

        Assert.Equal((0, false, false),
            (ZQTimer.Instance.CurrentMilliSeconds, ZQTimer.Instance.IsTimerReady, ZQInternet.Instance.IsInternetConnected));
    }

    ZQInternetConfigData Sources(string paths, int timeout) =>
        new() { timeoutInMillis = timeout, timeServersList = [.. paths.Split(' ').Select(path => server.Root + path)] };
}
