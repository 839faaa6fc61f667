namespace Torvik.Desktop;

/// <summary>Measures that speed up Linux's software rasteriser and bound what it holds, and do nothing elsewhere.</summary>
sealed unsafe class SoftwareRasteriser
{
    const int TrimThreshold = -1, MapThreshold = -3;
    const int BytesKept = 64 << 20;
    const int TrianglesPerFlush = 24000;
    const int FramesBetweenHandingBack = 3600;

    readonly delegate* unmanaged<nuint, int> handBack = (delegate* unmanaged<nuint, int>)Native.Export("libc.so.6", "malloc_trim");
    int queued, frames;

    /// <summary>It frees megabytes after each frame; unless the heap keeps them, fetching them back costs 6 ms of the next.</summary>
    public SoftwareRasteriser()
    {
        var setHeapOption = (delegate* unmanaged<int, int, int>)Native.Export("libc.so.6", "mallopt");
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
        if (queued < TrianglesPerFlush) return;

        queued = 0;
        Gl.Flush();
    }

    /// <summary>
    /// What the heap keeps for the next frame is kept where it was freed, between blocks still in use, and over a long
    /// game such holes pile up. About once a minute the free pages go back to the system; the next frame fetches the
    /// few it needs.
    /// </summary>
    public void NoteShown()
    {
        if (++frames % FramesBetweenHandingBack != 0 || handBack == null) return;

        handBack(0);
    }
}
