namespace Torvik.Workshop;

/// <summary>
/// Whether what the runner has just passed sweeps across the foot of the picture once he runs on after a revive: counts the
/// pictures of the first half second in which the things of the track that lie wholly behind his feet, drawn at any opacity,
/// ghosts too, cover a large share of the picture's lowest third, or move across it fast. It reads the draw list, not the
/// rule that thins things.
/// </summary>
public sealed class ReviveSweep(int seed)
{
    /// <summary>Half a second of steps after play goes on.</summary>
    public const int FramesAfter = 30;

    /// <summary>
    /// Shares of the foot of the picture: covered more than the first, it is swept; changed more than the second from one
    /// picture to the next, something moves across it fast. The coins that he has just run through cover a few per cent of it;
    /// a barricade or a parked car seen from the camera raised over him at the crash, half of it and more.
    /// </summary>
    public const float LargeShare = 0.2f, FastShare = 0.12f;

    /// <summary>
    /// The foot of the picture, its lowest third, which shows only what lies between the camera and his feet, in cells of a
    /// few pixels each on a picture 540 wide.
    /// </summary>
    public static readonly CoverRaster.Region Foot = new(Left: 0, Bottom: 0, Width: 1, Height: 1 / 3f, Columns: 40, Rows: 24);

    /// <summary>
    /// Metres above his feet within which the top of a thing is the street to him, as the roof of the lorry that he runs along.
    /// </summary>
    const float UnderFoot = 0.3f;

    readonly CoverRaster raster = new();
    readonly bool[] covered = new bool[Foot.Cells], before = new bool[Foot.Cells];
    readonly List<(int Frame, float Share, float Moved, string What)> swept = [];
    readonly List<string> faults = [];
    (string What, int Frame, int LastSeen, string LastCover)? revived;

    /// <summary>Pictures looked at in the first half second after a revive.</summary>
    public int Frames { get; private set; }

    /// <summary>Those of them in which what he passed sweeps across the foot of the picture.</summary>
    public int Swept { get; private set; }

    /// <summary>The most of the foot of the picture covered in any of them.</summary>
    public float MostShare { get; private set; }

    /// <summary>One line for each stretch of swept pictures.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>Whether the pictures of the present step are looked at: those once he has run a step.</summary>
    public bool IsWatching(int frame) => revived is { } on && frame - on.Frame is > 0 and <= FramesAfter;

    /// <summary>Starts to watch as play goes on after a revive.</summary>
    public void Revived(string what, int frame)
    {
        Finish();
        revived = (what, frame, -1, "nothing");
    }

    /// <summary>Looks at one picture.</summary>
    public void See(DrawnPicture picture, PlayerController runner, int frame)
    {
        if (revived is not { } on || !IsWatching(frame) || picture.World is null) return;

        var (whose, kinds) = Passed(picture, runner.Transform);
        bool follows = on.LastSeen == frame - 1;
        covered.CopyTo(before, 0);
        var nearest = raster.Nearest(picture, Foot, copy => copy.Tint.W > 0 && whose.TryGetValue(new(copy.X, copy.Y, copy.Z), out int kind) ? kind : -1);
        var cellsOf = new int[kinds.Count];
        int count = 0, changed = 0;
        for (int cell = 0; cell < covered.Length; cell++)
        {
            covered[cell] = nearest[cell] >= 0;
            if (covered[cell] != before[cell]) changed++;
            if (!covered[cell]) continue;

            count++;
            cellsOf[nearest[cell]]++;
        }

        float share = (float)count / covered.Length, moved = follows ? (float)changed / covered.Length : 0;
        // Where nothing covers it, what covered it last has vanished.
        string what = count == 0 ? on.LastCover : kinds[Array.IndexOf(cellsOf, cellsOf.Max())];
        revived = on with { LastSeen = frame, LastCover = what };
        Frames++;
        MostShare = MathF.Max(MostShare, share);
        if (share <= LargeShare && moved <= FastShare) return;

        Swept++;
        swept.Add((frame, share, moved, what));
    }

    /// <summary>
    /// Where the meshes of what he has passed on the track lie in the picture, each with the kind of what it belongs to, and
    /// those kinds: all that is drawn of it lies behind his feet, and its top above them, for a roof that he has run along is
    /// his street.
    /// </summary>
    static (Dictionary<DrawnPicture.Pose, int> Whose, List<string> Kinds) Passed(DrawnPicture picture, Transform runner)
    {
        var (whose, kinds) = (new Dictionary<DrawnPicture.Pose, int>(), new List<string>());
        var (ahead, feet) = (runner.Forward, runner.Position);
        foreach (var thing in SceneObject.FindComponents<CollidableObject>())
        {
            if (!thing.Object.ActiveInHierarchy) continue;

            var parts = thing.Object.GetAllInChildren<MeshRenderer>().Where(part => part.IsDrawn).ToList();
            if (parts.Count == 0 || parts.Any(part => part.SolidBounds.Reach(ahead) > Vector3.Dot(feet, ahead))) continue;

            string kind = thing.Name.Replace(SceneObject.CloneSuffix, "");
            int index = kinds.IndexOf(kind);
            if (index < 0)
            {
                index = kinds.Count;
                kinds.Add(kind);
            }

            foreach (var part in parts)
            {
                if (part.Bounds.Max.Y > feet.Y + UnderFoot) whose.TryAdd(picture.PoseOf(part), index);
            }
        }

        return (whose, kinds);
    }

    /// <summary>Ends the watch, telling each stretch of swept pictures.</summary>
    public void Finish()
    {
        if (revived is not { } on) return;

        revived = null;
        int from = 0;
        for (int i = 1; i <= swept.Count; i++)
        {
            if (i < swept.Count && swept[i].Frame == swept[i - 1].Frame + 1 && swept[i].What == swept[from].What) continue;

            var stretch = swept[from..i];
            faults.Add($"revive sweep: seed {seed}, {on.What}, frames {stretch[0].Frame - on.Frame:+0;-0}..{stretch[^1].Frame - on.Frame:+0;-0}: "
                + $"{stretch[0].What} covers up to {stretch.Max(each => each.Share):0%} of the foot of the picture, "
                + $"up to {stretch.Max(each => each.Moved):0%} of it changing from one picture to the next");
            from = i;
        }

        swept.Clear();
    }
}
