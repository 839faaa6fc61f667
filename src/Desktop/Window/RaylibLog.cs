using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Listens to Raylib, whose log is the only place where it names the graphics card or admits that it has none.</summary>
static unsafe class RaylibLog
{
    const string NoGraphics = $"{TorvikApp.Title} needs a display with OpenGL 3.3, and could not find one.";

    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
    static readonly string[] FatalWarnings = ["Failed to initialize GLFW", "Failed to initialize Window", "Cannot load OpenGL"];

    public static bool SawSoftwareRasteriser { get; private set; }

    public static void Listen() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string pattern = new(format);

        // After these, Raylib carries on and crashes.
        if (FatalWarnings.Any(pattern.Contains))
        {
            Console.Error.WriteLine(NoGraphics);
            Environment.Exit(1);
        }

        if (pattern.Contains("> Renderer:"))
            SawSoftwareRasteriser = SoftwareRasterisers.Any(Logging.GetLogMessage((nint)format, (nint)arguments).Contains);
        else if (level >= (int)TraceLogLevel.Warning && pattern.StartsWith("SHADER", StringComparison.Ordinal))
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
    }
}
