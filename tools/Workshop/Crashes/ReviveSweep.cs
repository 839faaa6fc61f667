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

    /// <summary>The foot of the picture: the lowest third, which shows only what lies between the camera and his feet.</summary>
    const float FootShare = 1 / 3f;

    /// <summary>Cells across the picture and up its foot: a few pixels each on a picture 540 wide.</summary>
    const int Columns = 40, Rows = 24;

    /// <summary>
    /// Metres above his feet within which the top of a thing is the street to him, as the roof of the lorry that he runs along.
    /// </summary>
    const float UnderFoot = 0.3f;

    readonly bool[] covered = new bool[Columns * Rows], before = new bool[Columns * Rows];
    readonly Dictionary<string, int> cellsOf = [];
    readonly List<(int Frame, float Share, float Moved, string What)> swept = [];
    readonly List<string> faults = [];
    readonly List<Vector3> clipped = [];
    (string What, int Frame, int LastSeen, string LastCover)? revived;
    Lens lens;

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
        if (revived is not { } on || !IsWatching(frame) || picture.World is not { } world) return;

        lens = world.Lens;
        var things = Passed(picture, runner.Transform);
        bool follows = on.LastSeen == frame - 1;
        covered.CopyTo(before, 0);
        Array.Clear(covered);
        cellsOf.Clear();
        foreach (var (command, instance) in picture.Copies())
        {
            var copy = picture.Instances[instance];
            if (copy.Tint.W <= 0 || !things.TryGetValue(new DrawnPicture.Pose(copy.X, copy.Y, copy.Z), out var whose)) continue;

            int cells = DrawMesh(command, copy);
            if (cells > 0) cellsOf[whose] = cellsOf.GetValueOrDefault(whose) + cells;
        }

        int count = 0, changed = 0;
        for (int cell = 0; cell < covered.Length; cell++)
        {
            if (covered[cell]) count++;
            if (covered[cell] != before[cell]) changed++;
        }

        float share = (float)count / covered.Length, moved = follows ? (float)changed / covered.Length : 0;
        // Where nothing covers it, what covered it last has vanished.
        string what = cellsOf.Count == 0 ? on.LastCover : cellsOf.MaxBy(pair => pair.Value).Key;
        revived = on with { LastSeen = frame, LastCover = what };
        Frames++;
        MostShare = MathF.Max(MostShare, share);
        if (share <= LargeShare && moved <= FastShare) return;

        Swept++;
        swept.Add((frame, share, moved, what));
    }

    /// <summary>
    /// Where the meshes of what he has passed on the track lie in the picture, each with the kind of what it belongs to: all
    /// that is drawn of it lies behind his feet, and its top above them, for a roof that he has run along is his street.
    /// </summary>
    static Dictionary<DrawnPicture.Pose, string> Passed(DrawnPicture picture, Transform runner)
    {
        var poses = new Dictionary<DrawnPicture.Pose, string>();
        var (ahead, feet) = (runner.Forward, runner.Position);
        foreach (var thing in SceneObject.FindComponents<CollidableObject>())
        {
            if (!thing.Object.ActiveInHierarchy) continue;

            var parts = thing.Object.GetAllInChildren<MeshRenderer>().Where(part => part.IsDrawn).ToList();
            if (parts.Count == 0 || parts.Any(part => part.SolidBounds.Reach(ahead) > Vector3.Dot(feet, ahead))) continue;

            foreach (var part in parts)
            {
                if (part.Bounds.Max.Y > feet.Y + UnderFoot) poses.TryAdd(picture.PoseOf(part), thing.Name.Replace(SceneObject.CloneSuffix, ""));
            }
        }

        return poses;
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

    /// <summary>Marks the cells of the foot of the picture that a copy of a mesh covers; how many of them it covers.</summary>
    int DrawMesh(in DrawCommand command, in MeshInstance copy)
    {
        var mesh = command.Mesh!;
        bool curved = command.Material!.Curved;
        if (!MayReach(copy, mesh.Bounds, curved)) return 0;

        int cells = 0;
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            cells += Triangle(ToView(copy, vertices[indices[i]].Position, curved), ToView(copy, vertices[indices[i + 1]].Position, curved),
                ToView(copy, vertices[indices[i + 2]].Position, curved));
        }

        return cells;
    }

    Vector3 ToView(in MeshInstance copy, Vector3 point, bool curved)
    {
        var p = new Vector4(point, 1);
        var seen = new Vector3(Vector4.Dot(copy.X, p), Vector4.Dot(copy.Y, p), Vector4.Dot(copy.Z, p));
        return curved ? seen + new Vector3(lens.BendAt(seen.Z), 0) : seen;
    }

    /// <summary>From view space to cells: across from the left edge, and up from the bottom edge.</summary>
    Vector2 ToCells(Vector3 seen)
    {
        var onFilm = seen.AsVector2() / (lens.HalfSize * seen.Z);
        return new Vector2((onFilm.X + 1) / 2 * Columns, (onFilm.Y + 1) / (2 * FootShare) * Rows);
    }

    /// <summary>Whether the box of a mesh, in the picture, may reach the foot of it.</summary>
    bool MayReach(in MeshInstance copy, Bounds box, bool curved)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = ToView(copy, point, curved);
            if (seen.Z <= lens.Near) return true;

            var place = ToCells(seen);
            (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
        }

        // The bend moves each point by its own depth, a little beyond the corners' reach.
        const float Margin = 1;
        return max.X >= -Margin && max.Y >= -Margin && min.X <= Columns + Margin && min.Y <= Rows + Margin;
    }

    /// <summary>Cuts a triangle in view space at the near plane and marks what lies beyond it; the cells it newly covers.</summary>
    int Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        float near = lens.Near;
        if (a.Z < near && b.Z < near && c.Z < near) return 0;
        if (a.Z >= near && b.Z >= near && c.Z >= near) return Fill(ToCells(a), ToCells(b), ToCells(c));

        clipped.Clear();
        ReadOnlySpan<Vector3> corners = [a, b, c];
        for (int i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.Z >= near) clipped.Add(from);
            if ((from.Z >= near) != (to.Z >= near)) clipped.Add(Vector3.Lerp(from, to, (near - from.Z) / (to.Z - from.Z)));
        }

        int cells = 0;
        for (int i = 1; i + 1 < clipped.Count; i++) cells += Fill(ToCells(clipped[0]), ToCells(clipped[i]), ToCells(clipped[i + 1]));
        return cells;
    }

    /// <summary>Marks the cells whose middles a triangle covers, either face; the cells it newly covers.</summary>
    int Fill(Vector2 a, Vector2 b, Vector2 c)
    {
        float area = Edge(a, b, c);
        if (MathF.Abs(area) < 1e-9f) return 0;

        // Clamped while still a float: a corner just beyond the near plane lies far outside the picture.
        int x0 = (int)MathF.Floor(Math.Clamp(MathF.Min(a.X, MathF.Min(b.X, c.X)), 0, Columns - 1));
        int x1 = (int)MathF.Ceiling(Math.Clamp(MathF.Max(a.X, MathF.Max(b.X, c.X)), 0, Columns - 1));
        int y0 = (int)MathF.Floor(Math.Clamp(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), 0, Rows - 1));
        int y1 = (int)MathF.Ceiling(Math.Clamp(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)), 0, Rows - 1));
        int cells = 0;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float w0 = Edge(b, c, p) / area, w1 = Edge(c, a, p) / area, w2 = Edge(a, b, p) / area;
                if (w0 < 0 || w1 < 0 || w2 < 0 || covered[y * Columns + x]) continue;

                covered[y * Columns + x] = true;
                cells++;
            }
        }

        return cells;
    }

    static float Edge(Vector2 a, Vector2 b, Vector2 p) => (b.X - a.X) * (p.Y - a.Y) - (b.Y - a.Y) * (p.X - a.X);
}
