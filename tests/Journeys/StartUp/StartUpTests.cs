/*
 * Walks a new player from the first launch through the age wheel, the terms and the storyboard
 * into the game, with the storage gate and device dialogs on the side. AtWheel brings a test to
 * the legal scene, where the wheel rests on "----" until a year is chosen. Age comes first, since
 * the tick box cannot be reached before the age is confirmed, and Accept leads on only once the
 * box is ticked.
 */
using Torvik.Content;
using Torvik.Platform;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>From the launch to the storyboard.</summary>
public sealed class StartUpTests
{
    static int Year => Clock.Now.Year;

    [Fact]
    public void AFirstLaunchAsksForAgeAndTermsAndASecondDoesNot()
    {
        using var game = AtWheel();
        Assert.True(game.Shows("----"));
        Assert.False(game.CanClick("Confirm age"));
        Assert.False(game.CanClick("Tick box"));

        // The blank entry lies between the years for 13 and 14, so one step earlier gives 14 and
        // two steps later give 12.
        game.Click("Earlier year").Click("Confirm age");
        Assert.Equal(14, AgeGateManager.Age);

        // Accept without the tick must leave the scene as it is.
        game.Click("Accept");
        Assert.Equal(SceneNames.Legal, SceneLoader.ActiveName);
        game.Click("Tick box").Click("Accept");
        Assert.Equal(SceneNames.Splash, SceneLoader.ActiveName);

        // An index above 1 means the start has moved on; landing on Splash shows that the legal
        // scene was skipped.
        game.Reopen().Launch().WaitUntil(() => SceneLoader.ActiveIndex > 1);
        Assert.Equal(SceneNames.Splash, SceneLoader.ActiveName);
        Assert.False(AgeGateManager.IsMinor());
        Assert.Equal(5, QualityLevel.m_iQualityLevel);
        Assert.Equal((540, 960), (Display.Width, Display.Height));
    }

    [Fact]
    public void AMinorGetsPastTheWheel()
    {
        using var game = AtWheel();
        game.Click("Later year").Click("Later year").Click("Confirm age");

        Assert.Equal(12, AgeGateManager.Age);
        Assert.True(AgeGateManager.IsMinor());
        Assert.True(game.CanClick("Tick box"));
    }

    [Fact]
    public void TheWheelShowsEveryYearOnceAndComesRound()
    {
        using var game = AtWheel();
        var wheel = SceneObject.FindComponent<AgeScroller>()!;
        var seen = new List<string>();
        // The cell drawn largest is taken as the chosen one, after 20 steps for the wheel to
        // settle. The limit of 300 ends the loop if the blank never comes back.
        do
        {
            wheel.Scroll(-1);
            game.Step(20);
            seen.Add(wheel.cellTexts.MaxBy(text => text.Transform.LocalScale.X)!.Text);
        }
        while (seen[^1] != "----" && seen.Count < 300);

        var years = Enumerable.Range(1900, Year - 1899).Reverse().Select(year => year.ToString()).ToList();
        // If the clock says 2024, the years run from 2024 to 1900; the wheel then shows 2010
        // first, goes down to 1900, on from 2024 to 2011, and ends on the blank.
        Assert.Equal([.. years[14..], .. years[..14], "----"], seen);
        Assert.False(game.CanClick("Confirm age"));
    }

    [Fact]
    public void AHeldArrowMakesFiveStepsASecondUntilThePointerLeavesIt()
    {
        using var game = AtWheel();
        var arrow = UiCamera.ToPixels(CanvasProbe.Targets().Single(target => target.Area.Name == "Earlier year").Point);
        game.Host.Input.MovePointer(arrow);
        game.Step().Host.Input.PressPointer(arrow);
        // At five steps a second, with one at the press, steps fall at 0, 0.2 and so on to 1.0
        // seconds, which makes six; the next would come at 1.2.
        game.Wait(1.15f).Host.Input.MovePointer(Vector2.One);
        // Still pressed but off the arrow for two seconds: any further scrolling would raise the
        // age.
        game.Wait(2).Host.Input.ReleasePointer(Vector2.One);

        game.Step().Click("Confirm age");
        Assert.Equal(13 + 6, AgeGateManager.Age);
    }

    [Fact]
    public void TheBackKeyClosesALegalWindowAndIsOtherwiseRefused()
    {
        using var game = AtWheel().Click("Earlier year").Click("Confirm age").Click("Privacy");
        Assert.False(game.CanClick("Tick box"));

        game.Press(Key.Escape);
        Assert.True(game.CanClick("Tick box"));
        // The press that closes the window must not also bring up the refusal; only the next one,
        // with nothing open, may.
        Assert.False(game.Shows("will not work"));

        Assert.True(game.Press(Key.Escape).Shows("Device Back Key will not work on this screen"));
        Assert.False(game.Wait(2).Shows("will not work"));
    }

    [Fact]
    public void TheStoryboardTakesATapOnlyAfterTwoSeconds()
    {
        using var game = AtWheel().Click("Earlier year").Click("Confirm age").Click("Tick box").Click("Accept");
        // This tap comes about a second in and must be dropped, not remembered: later the prompt
        // shows, yet the game is not loaded until a second tap.
        game.WaitUntil(() => SceneLoader.ActiveName == StartUpScenes.Storyboard, seconds: 2).Wait(1).ClickAt(Vector2.Zero);
        Assert.False(game.Shows("Let's go!"));

        Assert.True(game.Wait(3).Shows("Let's go!"));
        Assert.Null(SceneObject.Find("Game"));
        game.ClickAt(Vector2.Zero).Wait(0.3f);
        Assert.Equal(SceneNames.Game, SceneLoader.ActiveName);
    }

    [Fact]
    public void TheStorageGateWaitsForThePermission()
    {
        using var game = AtWheel();
        // Set up before the gate is loaded, so that it finds the permission missing.
        Host.Get<NativeClasses>().Define("com.orvantagames.plugins.utilities.PermissionPatch").Answers("isPermissionGranted", false);
        SceneLoader.Load(StartUpScenes.PermissionGate);
        Assert.True(game.Wait(2).Shows("STORAGE"));

        game.Click("Ok");
        Assert.Equal(SceneNames.Splash, SceneLoader.ActiveName);
        Assert.Equal(1, Prefs.GetInt("ExternalGranted", 0));
    }

    [Fact]
    public void ADeviceDialogCoversTheGameUntilItIsAnswered()
    {
        using var game = AtWheel();
        int answers = 0;
        // Yes adds one and No takes one away, so a total of 1 shows that Yes ran once and No did
        // not.
        Host.Get<IDeviceViews>().ShowDialog("Sure?", [new("Yes", () => answers++), new("No", () => answers--)]);
        Assert.False(game.Wait(1).CanClick("Later year"));

        Assert.True(game.Click("Yes").CanClick("Later year"));
        Assert.Equal(1, answers);
    }

    /// <summary>
    /// The extra half second lets the scene settle after it becomes active.
    /// </summary>
    static Journey AtWheel() => Journey.FirstLaunch().WaitUntil(() => SceneLoader.ActiveName == SceneNames.Legal).Wait(0.5f);
}
