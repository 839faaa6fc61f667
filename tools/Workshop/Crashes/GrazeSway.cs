namespace Torvik.Workshop;

/// <summary>
/// How far the runner's drawn figure leaps sideways in the picture from one frame to the next about a graze, from half a
/// second before it until the watch of it ends: the largest such leap, in pixels, and the graze it came in. It is weighed in
/// the picture as the camera aims, without the jolts of the shake that a graze may start, which leap the whole picture, and
/// never across the start or the end of a flight, where he is lifted or set down at once and the camera cuts to follow.
/// </summary>
public sealed class GrazeSway
{
    readonly Queue<(int Frame, float X)> lately = new();
    (int Frame, float X)? last;
    bool watching, flew;

    /// <summary>Pixels: the largest leap seen.</summary>
    public float Most { get; private set; }

    /// <summary>The graze and frames of the largest leap.</summary>
    public string? Where { get; private set; }

    string what = "";

    /// <summary>Notes where his figure is drawn in this frame, unless a flight has lifted him or set him down since the last.</summary>
    public void See(Sightline sight, PlayerController runner, ReadOnlySpan<Vector3> body, int frame)
    {
        if (runner.ActivateWings != flew)
        {
            (flew, last) = (runner.ActivateWings, null);
            lately.Clear();
        }

        See(sight, body, frame);
    }

    /// <summary>
    /// Notes where his figure is drawn in this frame, as seen by a camera aimed without the shake: the middle of his head, chest
    /// and hips, across the picture.
    /// </summary>
    public void See(Sightline sight, ReadOnlySpan<Vector3> body, int frame)
    {
        if (body.Length <= RunnerSight.Chest + 1) return;

        float sum = 0;
        for (int point = 0; point <= RunnerSight.Chest + 1; point++)
        {
            if (sight.AcrossThePicture(body[point]) is not { } across) return;
            sum += across;
        }

        var seen = (frame, X: (sum / (RunnerSight.Chest + 2) + 1) / 2 * Display.Width);
        if (watching) Weigh(seen);
        else
        {
            lately.Enqueue(seen);
            while (lately.Count > Crashes.FramesBefore) lately.Dequeue();
        }
    }

    /// <summary>Starts to weigh a graze, from the frames just before it.</summary>
    public void Grazed(string graze)
    {
        (watching, what, last) = (true, graze, null);
        foreach (var seen in lately) Weigh(seen);
        lately.Clear();
    }

    /// <summary>Ends the graze's watch.</summary>
    public void Finish() => (watching, last) = (false, null);

    void Weigh((int Frame, float X) seen)
    {
        if (last is { } before && seen.Frame == before.Frame + 1 && MathF.Abs(seen.X - before.X) > Most)
        {
            Most = MathF.Abs(seen.X - before.X);
            Where = $"graze sway: {what}, {Most:0} px from frame {before.Frame} to {seen.Frame}";
        }

        last = seen;
    }
}
