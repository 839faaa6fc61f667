using System.Runtime.InteropServices;

namespace Torvik.Desktop;

/// <summary>Two measures that speed up Linux's software rasteriser, and do nothing elsewhere.</summary>
sealed unsafe class SoftwareRasteriser
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int BytesKept = 64 << 20;
    const int TrianglesPerFlush = 24000;

    readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Export("libGL.so.1", "glFlush");
    int queued;

    /// <summary>It frees megabytes after each frame; unless the heap keeps them, fetching them back costs 6 ms of the next.</summary>
    public SoftwareRasteriser()
    {
        var setHeapOption = (delegate* unmanaged<int, int, int>)Export("libc.so.6", "mallopt");
        if (setHeapOption == null) return;

        setHeapOption(TrimThreshold, BytesKept);
        setHeapOption(MapThreshold, BytesKept / 16);
    }

    /// <summary>
    /// It shades vertices on our thread and fills pixels on its own, which start only when it is flushed. Each flush wakes
    /// every one of them, which costs more than the overlap gains if it is done often.
    /// </summary>
    public void NoteDrawn(int triangles)
    {
        queued += triangles;
        if (queued < TrianglesPerFlush || flush == null) return;

        queued = 0;
        flush();
    }

    static nint Export(string library, string name) =>
        NativeLibrary.TryLoad(library, out nint handle) && NativeLibrary.TryGetExport(handle, name, out nint address) ? address : 0;
}
