namespace Torvik.Desktop;

/// <summary>
/// How finely a software rasteriser paints the world, chosen from how long its frames take. Filling pixels is most of
/// its work, so a tall window paints the world at a fraction of its size and draws the interface over it at full size.
/// </summary>
/// <remarks>
/// It starts at the coarsest scale and grows finer while the frames have room to spare, so that a large window is never
/// slow at first. A frame's cost is taken to be a fixed part and a part that grows with the world's pixels, fitted to
/// the last two scales measured; until there are two, all of it is taken to grow. A step finer is taken only if the
/// typical frame would stay well below a slow one, and a scale that proved slow is not tried again for a while, twice as
/// long each time it soon proves slow again, so it settles instead of swinging to and fro.
/// </remarks>
public sealed class WorldScale
{
    /// <summary>The scale moves in eighths of the window's size.</summary>
    const int Steps = 8;

    /// <summary>The world keeps at least the rows of the smallest window that players see, so it is never blurrier.</summary>
    public const int FewestRows = 960;

    /// <summary>A typical frame slower than this, in ms, leaves too little room for the slow ones below 16.7 ms.</summary>
    public const double SlowFrameMs = 10;

    /// <summary>How far below a slow frame a step finer must be expected to keep the typical one.</summary>
    const double Margin = 0.8;

    /// <summary>Frames measured before a change, half a second of them; the median of them is the typical frame.</summary>
    const int FramesMeasured = 30;

    /// <summary>Frames after a change that are not measured, while the new pictures are made.</summary>
    const int FramesSettling = 3;

    /// <summary>How much each half second's typical frame moves the estimate of the scale's own.</summary>
    const double Smoothing = 0.25;

    /// <summary>Half seconds measured at a scale before a finer one is tried.</summary>
    const int WindowsBeforeFiner = 2;

    /// <summary>Frames, ten seconds of them, before a scale that proved slow is tried again.</summary>
    public const int FramesBarred = 600;

    /// <summary>Frames, five minutes of them, that a scale which keeps proving slow waits at most.</summary>
    const int LongestBarred = 18000;

    readonly double[] times = new double[FramesMeasured];
    readonly double[] sorted = new double[FramesMeasured];
    int measured, settling, windows, eighths = Steps, rows;

    /// <summary>The typical frame of the present scale, in ms, smoothed over its half seconds.</summary>
    double usual;

    /// <summary>The scale measured before the present one, and its typical frame in ms.</summary>
    (int Eighths, double Ms)? before;

    /// <summary>The scale that proved slow, until which frame it may not be tried again, and for how many frames.</summary>
    (int Eighths, long Until, long Frames) barred;

    long frames;

    /// <summary>The share of the window's width and height that the world is painted at.</summary>
    public float Value => (float)eighths / Steps;

    /// <summary>The size to paint the world at in a picture of the window of this size.</summary>
    public (int Width, int Height) Of(int width, int height)
    {
        if (height != rows) Restart(height);
        return (Math.Max(1, width * eighths / Steps), Math.Max(1, height * eighths / Steps));
    }

    /// <summary>Starts again at the coarsest scale, as for a new window: what it measured was another world's cost.</summary>
    public void StartOver() => Restart(rows);

    /// <summary>
    /// Takes in how a frame's time was spent. It is judged by its work alone: a window that waits for the display's
    /// refresh would otherwise read every frame as a slow one and keep the world at its coarsest, however much room the
    /// machine has.
    /// </summary>
    public void Note(FrameTime frame) => Note(frame.WorkMs);

    /// <summary>Takes in how long a frame worked to be painted, filled and copied, in ms.</summary>
    public void Note(double frameMs)
    {
        frames++;
        if (settling > 0)
        {
            settling--;
            return;
        }

        times[measured++] = frameMs;
        if (measured < FramesMeasured) return;

        measured = 0;
        times.CopyTo(sorted, 0);
        Array.Sort(sorted);
        double typical = sorted[FramesMeasured / 2];
        usual = windows++ == 0 ? typical : usual + Smoothing * (typical - usual);

        // A slow half second goes coarser at once; a finer scale waits until the estimate is steady.
        if (typical > SlowFrameMs && eighths > Coarsest)
        {
            // Slow again within five minutes of its bar ending, it waits twice as long; otherwise it starts afresh.
            bool again = barred.Eighths == eighths && frames - barred.Until < LongestBarred;
            long wait = again ? Math.Min(2 * barred.Frames, LongestBarred) : FramesBarred;
            barred = (eighths, frames + wait, wait);
            Change(eighths - 1);
        }
        else if (eighths < Steps && windows >= WindowsBeforeFiner && !IsBarred(eighths + 1) &&
                 Expected(eighths + 1) < SlowFrameMs * Margin)
        {
            Change(eighths + 1);
        }
    }

    bool IsBarred(int scale) => scale == barred.Eighths && frames < barred.Until;

    int Coarsest => Math.Clamp((Steps * FewestRows + rows - 1) / Math.Max(1, rows), 1, Steps);

    /// <summary>The typical frame at a scale, from that of the present one.</summary>
    double Expected(int to)
    {
        double growing = usual / Square(eighths);
        if (before is (int other, double ms) && other != eighths)
            growing = Math.Clamp((usual - ms) / (Square(eighths) - Square(other)), 0, growing);
        return usual + growing * (Square(to) - Square(eighths));
    }

    static double Square(int value) => (double)value * value;

    void Restart(int height)
    {
        rows = height;
        barred = default;
        Change(Coarsest);
        before = null;
    }

    void Change(int to)
    {
        before = (eighths, usual);
        (eighths, measured, settling, windows) = (to, 0, FramesSettling, 0);
    }
}
