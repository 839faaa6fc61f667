using System.Runtime.InteropServices;

namespace Torvik.Desktop;

/// <summary>
/// A second OpenGL context on Linux that shares the window's textures, buffers and programs, to be made current on
/// another thread. It draws into its own framebuffers only, so it needs no surface.
/// </summary>
sealed unsafe class SharedContext : IDisposable
{
    const int FramebufferConfigId = 0x8013, Screen = 0x800C;
    const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;
    const string Library = "libGL.so.1";

    static int xErrors;

    readonly nint display, context;

    SharedContext(nint display, nint context) => (this.display, this.context) = (display, context);

    /// <summary>A context like the one current on this thread, or null where the system makes none.</summary>
    public static SharedContext? OfCurrent()
    {
        var currentDisplay = (delegate* unmanaged<nint>)Native.Export(Library, "glXGetCurrentDisplay");
        var currentContext = (delegate* unmanaged<nint>)Native.Export(Library, "glXGetCurrentContext");
        var query = (delegate* unmanaged<nint, nint, int, int*, int>)Native.Export(Library, "glXQueryContext");
        var choose = (delegate* unmanaged<nint, int, int*, int*, nint*>)Native.Export(Library, "glXChooseFBConfig");
        var lookUp = (delegate* unmanaged<byte*, nint>)Native.Export(Library, "glXGetProcAddressARB");
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)Native.Export(
            "libX11.so.6", "XSetErrorHandler");
        var sync = (delegate* unmanaged<nint, int, int>)Native.Export("libX11.so.6", "XSync");
        var free = (delegate* unmanaged<void*, int>)Native.Export("libX11.so.6", "XFree");
        if (currentDisplay == null || currentContext == null || query == null || choose == null || lookUp == null ||
            setErrorHandler == null || sync == null || free == null)
            return null;

        nint display = currentDisplay(), shared = currentContext();
        int id = 0, screen = 0, found = 0;
        if (display == 0 || shared == 0 || query(display, shared, FramebufferConfigId, &id) != 0 ||
            query(display, shared, Screen, &screen) != 0)
            return null;

        var extensions = (delegate* unmanaged<nint, int, byte*>)Native.Export(Library, "glXQueryExtensionsString");
        if (extensions == null || Marshal.PtrToStringUTF8((nint)extensions(display, screen)) is not { } names ||
            !names.Split(' ').Contains("GLX_ARB_create_context"))
            return null;

        nint create;
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8) create = lookUp(name);
        int* wanted = stackalloc int[] { FramebufferConfigId, id, 0 };
        nint* configs = choose(display, screen, wanted, &found);
        if (configs == null) return null;

        try
        {
            if (create == 0 || found == 0) return null;

            // A context the server refuses is reported as an error, which would otherwise end the process.
            int* version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            xErrors = 0;
            var previous = setErrorHandler(&CountError);
            nint context =
                ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(display, configs[0], shared, 1, version);
            sync(display, 0);
            setErrorHandler((delegate* unmanaged<nint, nint, int>)previous);
            return context != 0 && xErrors == 0 ? new SharedContext(display, context) : null;
        }
        finally
        {
            free(configs);
        }
    }

    /// <summary>Makes the context current on the calling thread, or none with <paramref name="current"/> false.</summary>
    public bool MakeCurrent(bool current = true)
    {
        var make = (delegate* unmanaged<nint, nint, nint, nint, int>)Native.Export(Library, "glXMakeContextCurrent");
        return make != null && make(display, 0, 0, current ? context : 0) != 0;
    }

    public void Dispose()
    {
        var destroy = (delegate* unmanaged<nint, nint, void>)Native.Export(Library, "glXDestroyContext");
        if (destroy != null) destroy(display, context);
    }

    [UnmanagedCallersOnly]
    static int CountError(nint display, nint error)
    {
        xErrors++;
        return 0;
    }
}
