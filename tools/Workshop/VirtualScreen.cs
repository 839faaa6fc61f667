using System.ComponentModel;
using System.Diagnostics;

namespace Torvik.Workshop;

/// <summary>Lets the commands that draw run on a machine without a screen.</summary>
static class VirtualScreen
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>The command line that starts the workshop again with these arguments.</summary>
    public static string[] Self(params string[] args)
    {
        string program = Environment.ProcessPath!;
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [program, typeof(VirtualScreen).Assembly.Location, .. args]
            : [program, .. args];
    }

    /// <summary>Tall enough for a window of 1080 x 1920, the largest that the bench measures.</summary>
    public static int RunAgain(string[] args)
    {
        try
        {
            using var child = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x2000x24", .. Self(args)]);
            child.WaitForExit();
            return child.ExitCode;
        }
        catch (Win32Exception)
        {
            Console.Error.WriteLine("There is no display, and xvfb-run is not installed.");
            return 1;
        }
    }
}
