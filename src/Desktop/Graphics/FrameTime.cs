namespace Torvik.Desktop;

/// <summary>How a frame's time on the window's thread was spent, in ms, and what a thread beside it painted meanwhile.</summary>
/// <param name="AllMs">The whole frame, from collecting its draw list to having it shown.</param>
/// <param name="ShowingMs">
/// Handing the finished picture to the display. Where the window waits for the display's refresh, this is where it
/// waits, so a quick frame takes as long as a refresh whatever its work.
/// </param>
/// <param name="WaitingMs">Waiting for a thread painting beside the window's to end its job.</param>
/// <param name="PaintingMs">
/// That thread's job, done while the window's thread showed the frame before. The window's painting thread takes turns
/// with it instead, so its job is part of the window's own frame and is not told apart.
/// </param>
public readonly record struct FrameTime(double AllMs, double ShowingMs = 0, double WaitingMs = 0, double PaintingMs = 0)
{
    /// <summary>
    /// What the frame cost in work: the window's own, or the painting thread's where that took longer, since the two
    /// overlap. Waiting for the display or for the other thread is no work.
    /// </summary>
    public double WorkMs => Math.Max(PaintingMs, AllMs - ShowingMs - WaitingMs);
}
