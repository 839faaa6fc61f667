using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torvik.Desktop;

/// <summary>Listens to Raylib, whose log is the only place where it names the graphics card or admits that it has none.</summary>
static unsafe class RaylibLog
{
    const string NoGraphics = $"{TorvikApp.Title} needs a display with OpenGL 3.3, and could not find one.";

    static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    /// <summary>
    /// After these, Raylib carries on and crashes. The numbers are GLFW's for a missing API, version and pixel format.
    /// </summary>
    static readonly string[] FatalWarnings =
    [
        "Failed to initialize GLFW", "Failed to initialize Window", "Cannot load OpenGL",
        "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545 Description: GLX",
    ];

    public static bool SawSoftwareRasteriser { get; private set; }

    /// <summary>The software rasteriser is Mesa's llvmpipe itself, not a driver that names it as what lies beneath.</summary>
    public static bool SawLlvmpipe { get; private set; }

    public static void Listen() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (FatalWarnings.Any(text.Contains))
        {
            Console.Error.WriteLine(NoGraphics);
            Environment.Exit(1);
        }

        if (text.Contains("> Renderer:"))
        {
            SawSoftwareRasteriser = SoftwareRasterisers.Any(text.Contains);
            SawLlvmpipe = text.Contains("> Renderer: llvmpipe");
        }
        if (level >= (int)TraceLogLevel.Warning && text.Contains("SHADER:")) Console.Error.WriteLine(text);
    }
}
