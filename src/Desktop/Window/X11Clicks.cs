using System.Runtime.InteropServices;

namespace Torvik.Desktop;

/// <summary>Hears the left button's events as they arrive from the X server.</summary>
/// <remarks>Raylib keeps only the button's latest state, so it misses a touchpad tap that begins and ends within one frame.</remarks>
static unsafe class X11Clicks
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    /// <summary>Xlib's own decoder, which is the same for both events.</summary>
    static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    public static Queue<(bool Down, Vector2 Position)> Heard { get; } = [];

    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out _)) return false;

        nint display = glXGetCurrentDisplay();
        if (display == 0) return false;

        decode = XESetWireToEvent(display, ButtonPress, &OnEvent);
        XESetWireToEvent(display, ButtonRelease, &OnEvent);
        return true;
    }

    [UnmanagedCallersOnly]
    static int OnEvent(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit of the type marks an event that another program sent.
        if (wire->Button == LeftButton) Heard.Enqueue(((wire->Type & 0x7F) == ButtonPress, new Vector2(wire->X, wire->Y)));
        return decode(display, decoded, wire);
    }

    [DllImport("libGL.so.1")]
    static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int type, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
