/*
 * Starts the built game as a process of its own on a virtual screen and judges it by its pixels,
 * error output, exit code and saved data. The long test first plays the sitting in-process through
 * Rehearse, which yields a script of names, waits and points, and then repeats it with real input.
 * The other two tests cover starts that must fail: no display, and a data folder already in use.
 * All three return at once on systems other than Linux.
 */
using System.Diagnostics;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The shipped program, played with real mouse and key events.</summary>
public sealed class RealWindowTests
{
    /// <summary>
    /// A picture needs more distinct pixel values than this to count as drawn, which tells a
    /// rendered scene from an empty screen.
    /// </summary>
    const int FewestColours = 200;

    [Fact]
    public void AFirstSittingFromTheAgeWheelToQuittingKeepsItsProgress()
    {
        if (!OperatingSystem.IsLinux()) return;

        var script = Rehearse();
        using var desktop = new VirtualDesktop();
        desktop.Launch();
        foreach (var (name, wait, point) in script)
        {
            Thread.Sleep(TimeSpan.FromSeconds(wait));
            // Taken just before the input, so that any pixel that differs afterwards counts as an
            // answer to it.
            int[] before = desktop.Picture();
            Assert.True(before.Distinct().Count() > FewestColours, $"The picture before \"{name}\" is blank.");

            // A step without a point is a key press, and its name is then the key name handed to
            // xdotool.
            if (point is { } target) desktop.Click(target);
            else desktop.Press(name);
            Assert.True(SpinWait.SpinUntil(() => !desktop.Picture().SequenceEqual(before), TimeSpan.FromSeconds(10)),
                $"\"{name}\" changed nothing.");
        }

        // The exit is awaited first, as the tuple is evaluated from left to right, so the
        // complaints are read after the game has ended.
        Assert.Equal((0, ""), (desktop.WaitForExit(), desktop.Complaints));
        // Opens the folder that the game wrote to, and only after it has quit, so the values below
        // come from what was saved.
        using var saved = new GameHost(new HostOptions { DataFolder = desktop.DataFolder });
        Assert.Equal((1, 1), (Prefs.GetInt(LicenseAgreement.AcceptedKey), Prefs.GetInt("language")));
        // The jump comes from the Up key pressed during the run.
        Assert.True(new DataManager { m_datahandler = new() }.GetJumpCount() > 0, "The jump was not recorded.");
    }

    [Fact]
    public void WithoutADisplayTheGameSaysSoInOneSentence()
    {
        if (!OperatingSystem.IsLinux()) return;

        var folder = Directory.CreateTempSubdirectory("torvik-");
        using var game = Process.Start(VirtualDesktop.GameCommand(folder.FullName, display: ""))!;
        // Reading to the end before waiting keeps the game from blocking on a full error pipe.
        string said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        folder.Delete(recursive: true);
        Assert.Equal((1, "Little Torvik needs a display with OpenGL 3.3, and could not find one."), (game.ExitCode, said.Trim()));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderSaysSoInAWindowAndEndsOnOk()
    {
        if (!OperatingSystem.IsLinux()) return;

        using var desktop = new VirtualDesktop();
        Directory.CreateDirectory(desktop.DataFolder);
        string lockPath = Path.Combine(desktop.DataFolder, "instance.lock");
        File.WriteAllBytes(lockPath, []);
        // Holds the lock file in this process in place of a first game. The stream must stay open
        // until the launched game has given up.
        using var firstGame = new FileStream(lockPath, FileMode.Open, FileAccess.Read, FileShare.None);

        desktop.Launch();
        Assert.True(SpinWait.SpinUntil(() => desktop.Picture().Distinct().Count() > FewestColours, TimeSpan.FromSeconds(30)),
            "The window shows nothing.");
        desktop.Press("Return");

        Assert.Equal((1, $"The game is already running with its progress in {desktop.DataFolder}."),
            (desktop.WaitForExit(), desktop.Complaints));
    }

    /// <summary>Plays the sitting without a window first, to learn where each button is. The waits leave a slow machine room.</summary>
    static List<(string Name, float Wait, Vector2? Point)> Rehearse()
    {
        List<(string, float, Vector2?)> script = [];
        using var game = Journey.FirstLaunch();
        Click("Earlier year", after: 12);
        Click("Confirm age");
        Click("Tick box");
        Click("Accept");
        Click("Let's go!", after: 8);
        Click("Play", after: 6);
        Press(Key.Up, "Up", after: 5);
        Press(Key.Left, "Left");
        Press(Key.Escape, "Escape");
        Click("Home");
        Click("Yes");
        Click("Settings", after: 3);
        Click("Hindi");
        Press(Key.Escape, "Escape");
        Press(Key.Escape, "Escape");
        Click("Yes");
        Assert.True(game.Host.QuitRequested);
        return script;

        void Click(string name, float after = 1.5f)
        {
            // The pause comes before the click, and the place is looked up between the two: after
            // the pause, when the button is there, and before the click, which may take it away.
            game.Wait(after);
            script.Add((name, after, game.PlaceOf(name)));
            game.Click(name);
        }

        void Press(Key key, string name, float after = 1.5f)
        {
            // The null point marks this step as a key for the real run.
            script.Add((name, after, null));
            game.Wait(after).Press(key);
        }
    }
}
