namespace Torvik.Desktop;

/// <summary>How a frame's time on the window's thread was spent, in ms.</summary>
/// <param name="AllMs">
/// The whole frame, from collecting its draw list to having it shown. A painting thread takes turns with the window's,
/// so its job lies within this and is part of the frame's work.
/// </param>
/// <param name="ShowingMs">
/// Handing the finished picture to the display. Where the window waits for the display's refresh, this is where it
/// waits, so a quick frame takes as long as a refresh whatever its work.
/// </param>
public readonly record struct FrameTime(double AllMs, double ShowingMs = 0)
{
    /// <summary>What the frame cost in work, its own and the painting thread's: waiting for the display is no work.</summary>
    public double WorkMs => AllMs - ShowingMs;
}
