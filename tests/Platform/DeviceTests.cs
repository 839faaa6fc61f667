/*
 * Exercises the platform layer on a FrameworkGame, whose recorded views, movable time and
 * replaceable Machine take the place of a real screen, clock and browser. A test calls the static
 * API, steps the game where the result needs frames to arrive, and then reads what the views or
 * files hold. The tests on time set wall clock and uptime apart, because the local clock is meant
 * to follow elapsed time and not the date.
 */
using System.Runtime.CompilerServices;
using Torvik.Platform;

namespace Torvik.Tests;

/// <summary>The desktop's stand-in for the device.</summary>
public sealed class DeviceTests
{
    [Fact]
    public void ToastsAndDialogsReachTheViewsAndAChoiceComesBack()
    {
        using var game = new FrameworkGame().Boot();
        var clicked = DialogButton.NONE;

        AndroidUtil.ShowToast("short");
        AndroidUtil.ShowToast("long", ToastDuration.LENGTH_LONG);
        // The empty label gets no button, so "Later" moves up to index 1 but still answers as
        // NEUTRAL.
        AndroidUtil.ShowNativeDialog("Sure?", "Yes", "", "Later", button => clicked = button);
        game.Views.Choices[1].Choose();
        game.Step();

        Assert.Equal([("short", 2f), ("long", 3.5f)], game.Views.Toasts);
        Assert.Equal(["Yes", "Later"], game.Views.Choices.Select(choice => choice.Label));
        Assert.Equal(DialogButton.NEUTRAL, clicked);
    }

    [Fact]
    public void TheBackgroundShowsOnceReadAndAFailedReadSaysSo()
    {
        using var game = new FrameworkGame(streaming: ["OrvantaGamesPlugins/title.jpg"]).Boot();
        var reads = new List<bool>();

        StagioBGImageManager.InitializeImage("missing.jpg", reads.Add);
        StagioBGImageManager.ShowImage("title.jpg");
        game.Step(2);
        // The callback hears false for the missing file, and that failure does not keep the other
        // picture from showing.
        Assert.Equal([false], reads);
        Assert.NotNull(game.Views.Background);

        StagioBGImageManager.HideAndDestroyImage();
        // Hidden again before any step, so a read still under way must not bring the picture back.
        StagioBGImageManager.ShowImage("title.jpg");
        StagioBGImageManager.HideAndDestroyImage();
        game.Step(2);
        Assert.Null(game.Views.Background);
    }

    [Fact]
    public void APictureOnShowIsDecodedOnceForEveryScreenThatShowsItAndLetGoWithTheLastOfThem()
    {
        using var game = new FrameworkGame(streaming: ["OrvantaGamesPlugins/title.jpg", "OrvantaGamesPlugins/other.jpg"]).Boot();

        var shown = ShowTwice(game);
        StagioBGImageManager.HideAndDestroyImage();
        game.Step(2);
        // The weak reference can die only if neither the views nor the loader still hold the
        // texture, so a cache that kept it would fail here.
        GC.Collect();

        Assert.False(shown.TryGetTarget(out _));

        // Apart, so that nothing of it stays on the stack.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference<Texture> ShowTwice(FrameworkGame game)
        {
            string folder = $"{Device.StreamingFolder}/OrvantaGamesPlugins";
            StagioBGImageManager.ShowImage("title.jpg");
            game.Step(2);

            // A different file must give a different texture. Without this, a loader that always
            // returned the one on show would pass the next check.
            Assert.NotSame(game.Views.Background, Util.LoadTextureFromFile($"{folder}/other.jpg"));
            Assert.Same(game.Views.Background, Util.LoadTextureFromFile($"{folder}/title.jpg"));
            return new WeakReference<Texture>(game.Views.Background!);
        }
    }

    [Fact]
    public void SpinnersAreBuiltFromTheirImages()
    {
        string[] images = ["0", "1", "loading_rotate", "loading_not_rotate"];
        using var game = new FrameworkGame(streaming: [.. images.Select(name => $"OrvantaGamesPlugins/ProgressBar/{name}.png")]).Boot();

        ZQProgressBar.ShowFrameProgressBar(ProgressBarPosition.CENTER, 2, 1, 0);
        var frames = Assert.Single(Assert.Single(game.Views.Spinners).Key.Layers);
        // The two frames share a loop of one second: 0.4 s falls in the first half, 0.6 s in the
        // second, and 1.1 s is back in the first.
        Assert.Equal(
            [0, 1, 0], ((float[])[0.4f, 0.6f, 1.1f]).Select(seconds => frames.Frames.ToList().IndexOf(frames.FrameAt(seconds))));

        // The first spinner has to go before the next is shown, as Assert.Single below accepts
        // only one.
        ZQProgressBar.HideProgressBar();
        ZQProgressBar_Circle.ShowProgressBar(ProgressBarPosition.LEFT_TOP, 0, [RotationDirection.Reverse], 5, 0);
        var (circle, position) = Assert.Single(game.Views.Spinners);
        // One layer stands still while the other turns, and Reverse shows as a negative speed.
        Assert.Equal([0, -300], circle.Layers.Select(layer => layer.DegreesPerSecond));
        Assert.Equal(ProgressBarPosition.LEFT_TOP, position);
    }

    [Fact]
    public void TheIdStaysFromStartToStartAndSharedFilesStayInTheDataFolder()
    {
        using var game = new FrameworkGame().Boot();
        var id = DeviceInfoManager.GetDeviceUniqueIdentifier();

        game.Restart().Boot();

        Assert.Equal((32, id), (id!.Length, DeviceInfoManager.GetDeviceUniqueIdentifier()));
        // A name that climbs out of the data folder is refused with null rather than an exception.
        Assert.Null(Util.WriteFileInExternal_Android("../escaped", "x"));
        // The path that Write hands back is refused too, even though the file has just been
        // written.
        Assert.Null(Util.ReadFromExternalStorage_Android(game.Write("rooted", "x")));
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        var opened = new List<string>();
        using var game = new FrameworkGame(machine: new Machine { OpenInBrowser = address => opened.Add(address.AbsoluteUri) });

        // Only the first is a web address, and it arrives with its space escaped. The file path,
        // the option, the empty string and null are passed over without throwing.
        foreach (var url in (string?[])["https://a.invalid/x y", "file:///etc/passwd", "--help", "", null]) Device.OpenUrl(url);

        Assert.Equal(["https://a.invalid/x%20y"], opened);
    }

    [Fact]
    public void TheAnalyticsLogStaysBounded()
    {
        using var game = new FrameworkGame();

        for (int i = 0; i < 1000; i++) ZQPluginsManager.SendAnalyticsEvent($"event{i}", new string('x', 1000));

        // The bound allows for two files, each running over MaxBytes by no more than one event.
        // The lower limit of 1 makes sure that something was logged at all.
        Assert.InRange(
            new DirectoryInfo(game.Folder).GetFiles("analytics*").Sum(file => file.Length), 1, 2 * (AnalyticsLog.MaxBytes + 2000));
        // The newest event must survive, so what is dropped to stay within the bound has to be the
        // older ones.
        Assert.Contains("event999", File.ReadLines(AnalyticsLog.FilePath).Last());
    }

    [Theory]
    [InlineData("same-boot", 0)]
    [InlineData("another-boot", 48)]
    public void SettingTheDateDoesNotMoveTheLocalClockUntilTheMachineRestarts(string nextBoot, int hoursGained)
    {
        using var game = new FrameworkGame(machine: new Machine { BootId = "same-boot" });
        var start = LocalClock.Now;

        // Moves only the date, while Skip lets an hour really pass, so the local clock may gain
        // that hour alone.
        game.Time.ShiftWallClock(TimeSpan.FromDays(1));
        game.Time.Skip(TimeSpan.FromHours(1));
        Assert.Equal(start.AddHours(1), LocalClock.Now);

        game.Time.ShiftWallClock(TimeSpan.FromDays(1));
        // A new clock with the same boot id still goes by elapsed time and reads one hour on. With
        // another id it takes the wall clock, which was shifted twice by a day, and so reads 1 +
        // 48 hours on.
        Assert.Equal(start.AddHours(1 + hoursGained), new TamperResistantClock(new Machine { BootId = nextBoot }).Now);
    }

    [Fact]
    public void TimeAsleepCountsOnTheLocalClock()
    {
        var asleep = TimeSpan.Zero;
        // The lambda captures the variable itself, so assigning it later lengthens the uptime of a
        // machine already in use.
        using var game = new FrameworkGame(
            machine: new Machine { Uptime = () => TimeSpan.FromMilliseconds(Clock.MonotonicMs) + asleep });
        var start = LocalClock.Now;

        // The assignment inside the call moves uptime and wall clock by the same eight hours, as
        // sleep does, whereas a changed date moves the wall clock only.
        game.Time.ShiftWallClock(asleep = TimeSpan.FromHours(8));

        Assert.Equal(start + asleep, LocalClock.Now);
    }
}
