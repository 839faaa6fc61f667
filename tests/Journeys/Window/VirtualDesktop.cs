using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;

namespace Torvik.Tests;

/// <summary>The real game process on a virtual screen of its own, with a real mouse and keyboard.</summary>
sealed class VirtualDesktop : IDisposable
{
    const int ScreenWidth = 700, ScreenHeight = 1080;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("torvik-");
    readonly StringBuilder complaints = new();
    readonly Process screen;
    readonly string display;
    Process? game;
    string window = "";

    public VirtualDesktop()
    {
        screen = Process.Start(Command("Xvfb", $"-displayfd 1 -screen 0 {ScreenWidth}x{ScreenHeight}x24 -fbdir {folder.FullName}"))!;
        display = ":" + screen.StandardOutput.ReadLine();
    }

    public string DataFolder => Path.Combine(folder.FullName, "player");

    /// <summary>What the game wrote to its error output.</summary>
    public string Complaints
    {
        get
        {
            lock (complaints) return complaints.ToString().Trim();
        }
    }

    public static ProcessStartInfo GameCommand(string dataFolder, string display)
    {
        var command = Command("dotnet", Path.Combine(AppContext.BaseDirectory, "LittleTorvik.dll"));
        (command.Environment["TORVIK_DATA_DIR"], command.Environment["DISPLAY"]) = (dataFolder, display);
        command.Environment.Remove("WAYLAND_DISPLAY");
        return command;
    }

    public void Launch()
    {
        game = Process.Start(GameCommand(DataFolder, display))!;
        game.ErrorDataReceived += (_, line) =>
        {
            lock (complaints) complaints.AppendLine(line.Data);
        };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        window = Xdotool("search --sync --onlyvisible --name Torvik");
        Xdotool($"windowfocus {window}");
    }

    /// <summary>Clicks a point of the canvas; the window shows it at half size.</summary>
    public void Click(Vector2 point)
    {
        var (x, y) = ((int)(point.X + UiCamera.Width / 2) / 2, (int)(UiCamera.Height / 2 - point.Y) / 2);
        Xdotool($"mousemove --window {window} {x} {y} sleep 0.1 click 1");
    }

    /// <summary>Gives the game's window the keyboard, as no window manager does it here, and presses a key.</summary>
    public void Press(string key) => Xdotool($"windowfocus --sync {window} key {key}");

    public int WaitForExit() =>
        game!.WaitForExit(TimeSpan.FromSeconds(30)) ? game.ExitCode : throw new TimeoutException("The game did not close.");

    /// <summary>The screen's pixels, from the frame buffer file, which is a header and a colour table before them.</summary>
    public int[] Picture()
    {
        const int ColourCountAt = 76, ColourBytes = 12;
        byte[] file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int start = BinaryPrimitives.ReadInt32BigEndian(file)
            + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColourCountAt)) * ColourBytes;
        return System.Runtime.InteropServices.MemoryMarshal.Cast<byte, int>(file.AsSpan(start)).ToArray();
    }

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        screen.Kill();
        screen.WaitForExit();
        folder.Delete(recursive: true);
    }

    static ProcessStartInfo Command(string program, string arguments) =>
        new(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    string Xdotool(string arguments)
    {
        var command = Command("timeout", "60 xdotool " + arguments);
        command.Environment["DISPLAY"] = display;
        using var tool = Process.Start(command)!;
        string output = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output : throw new InvalidOperationException($"xdotool {arguments} failed.\n{Complaints}");
    }
}
