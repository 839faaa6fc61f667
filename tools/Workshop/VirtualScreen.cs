using System.ComponentModel;
using System.Diagnostics;

namespace Torvik.Workshop;

/// <summary>Lets the commands that draw run on a machine without a screen.</summary>
static class VirtualScreen
{
    public static bool IsNeeded => OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    public static int RunAgain(string[] args)
    {
        string program = Environment.ProcessPath!;
        string[] self = Path.GetFileName(program) == "dotnet" ? [program, typeof(VirtualScreen).Assembly.Location] : [program];
        try
        {
            using var child = Process.Start("xvfb-run", ["-a", "-s", "-screen 0 1280x1080x24", .. self, .. args]);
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
