using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Torvik.Desktop;

/// <summary>Hears the left button's events as they arrive from the X server.</summary>
/// <remarks>Raylib keeps only the button's latest state, so it misses a touchpad tap that begins and ends within one frame.</remarks>
public static unsafe class X11Clicks
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    /// <summary>The decoders that each event had before ours, which ours passes the event on to.</summary>
    static delegate* unmanaged<nint, nint, WireEvent*, int> decodePress, decodeRelease;

    /// <summary>
    /// The clicks heard and not yet read. Events are decoded on whichever thread reads them from the server, such as the
    /// painting thread as its context is made current, while the window's thread reads them here.
    /// </summary>
    public static ConcurrentQueue<(bool Down, Vector2 Position)> Heard { get; } = new();

    /// <summary>Hands a click to the window's thread, from any thread.</summary>
    public static void Hear(bool down, Vector2 position) => Heard.Enqueue((down, position));

    /// <summary>False where the events cannot be heard, and the window then reads the button's state each frame.</summary>
    public static bool TryListen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out _) || !NativeLibrary.TryLoad("libX11.so.6", out _))
        {
            return false;
        }

        nint display = glXGetCurrentDisplay();
        if (display == 0) return false;

        delegate* unmanaged<nint, nint, WireEvent*, int> ours = &OnEvent;
        var press = XESetWireToEvent(display, ButtonPress, ours);
        var release = XESetWireToEvent(display, ButtonRelease, ours);
        // A second window on the same display finds ours in place; the decoders that ours calls stay as they are.
        if ((nint)press != (nint)ours) decodePress = press;
        if ((nint)release != (nint)ours) decodeRelease = release;
        if (decodePress != null && decodeRelease != null) return true;

        // With nothing to pass the events on to, the display gets back what it had.
        XESetWireToEvent(display, ButtonPress, press);
        XESetWireToEvent(display, ButtonRelease, release);
        return false;
    }

    [UnmanagedCallersOnly]
    static int OnEvent(nint display, nint decoded, WireEvent* wire)
    {
        // The top bit of the type marks an event that another program sent.
        bool down = (wire->Type & 0x7F) == ButtonPress;
        if (wire->Button == LeftButton) Hear(down, new Vector2(wire->X, wire->Y));
        return (down ? decodePress : decodeRelease)(display, decoded, wire);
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
