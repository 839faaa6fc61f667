namespace Torvik.Workshop;

/// <summary>
/// How much of the picture the chaser takes while the runner runs: at a run's start, after a revive and in steady play. He may
/// be no taller in the picture than the runner, fill no more than half as much again of it as the runner's box does, and hide
/// no point of the runner's body where he is drawn solid.
/// </summary>
public sealed class ChaserInPicture(int seed = 0)
{
    /// <summary>Seconds after play goes on that count as its start; the chaser's preview lasts a little less.</summary>
    public const float StartSeconds = 8;

    /// <summary>His height and the area of his box in the picture, over the runner's, at most.</summary>
    public const float MostHeight = 1, MostArea = 1.5f;

    public enum Phase { RunStart, AfterRevive, Steady }

    readonly Dictionary<Phase, Figures> phases = Enum.GetValues<Phase>().ToDictionary(phase => phase, _ => new Figures());
    readonly List<(int Step, Within Where)> within = [];
    readonly List<string> faults = [];
    string? struckBy;

    /// <summary>Which part of the chaser lies in which part of what struck the runner, and how deep, in metres.</summary>
    readonly record struct Within(string His, string Its, float Depth);

    public IReadOnlyDictionary<Phase, Figures> Phases => phases;

    /// <summary>Pictures that break a bound.</summary>
    public int TooMuch => phases.Values.Sum(figures => figures.TooMuch);

    /// <summary>Pictures in which the fallen runner and the chaser who caught him are drawn one inside the other.</summary>
    public int InHisBody { get; private set; }

    /// <summary>Pictures looked at in which the runner lies caught.</summary>
    public int CatchFrames { get; private set; }

    /// <summary>Pictures, from the catch until he runs on, in which the chaser's body lies inside what knocked the runner down.</summary>
    public int InWhatStruckHim { get; private set; }

    /// <summary>Pictures looked at, from the catch until he runs on, in which what knocked him down is drawn.</summary>
    public int StruckFrames { get; private set; }

    /// <summary>One line for each stretch of pictures in which the chaser lies inside what knocked the runner down.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>
    /// Looks at one picture in which the runner lies caught, once he has fallen: the chaser may stand on no part of him, nor be
    /// drawn over him, not even as a ghost. The net that he holds over him is the catch itself.
    /// </summary>
    public void LookAtTheCatch(Sightline sight, PlayerController runner)
    {
        if (ChaseController.instance is not { } chaser || !chaser.Object.ActiveInHierarchy) return;

        var parts = chaser.Object.GetAllInChildren<MeshRenderer>()
            .Where(part => part.IsDrawn && part.Color.A > 0).ToList();
        var body = parts.Where(part => !part.Transform.IsChildOf(chaser.Lirabel_Stick.Transform)).ToList();
        if (body.Count == 0) return;

        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var fallen = RunnerSight.Of(runner, room);
        CatchFrames++;
        if (StandsOn(body, fallen) || sight.CoveredBy(fallen, parts, ghosts: true) > 0) InHisBody++;
    }

    /// <summary>
    /// Looks at one picture from the catch on, while what knocked the runner down may still drive on past them both: no part of
    /// the chaser's body, net aside, may lie within the box of any drawn part of it. <paramref name="what"/> tells the crash and
    /// <paramref name="step"/> counts the steps since the catch.
    /// </summary>
    public void LookBeside(ObstacleObject struck, string what, int step)
    {
        if (ChaseController.instance is not { } chaser || !chaser.Object.ActiveInHierarchy || !struck.Object.ActiveInHierarchy) return;

        var solid = struck.Object.GetAllInChildren<MeshRenderer>().Where(part => part.IsDrawn).ToList();
        var body = chaser.Object.GetAllInChildren<MeshRenderer>()
            .Where(part => part.IsDrawn && part.Color.A > 0 && !part.Transform.IsChildOf(chaser.Lirabel_Stick.Transform)).ToList();
        if (solid.Count == 0 || body.Count == 0) return;

        if (struckBy != what) Finish();
        struckBy = what;
        StruckFrames++;
        Within? deepest = null;
        foreach (var his in body)
        {
            foreach (var its in solid)
            {
                if (Depth(his.SolidBounds, its.SolidBounds) is { } depth && depth > (deepest?.Depth ?? -1))
                    deepest = new Within(his.Object.Name, $"{CrashCourse.KindOf(struck)}'s {its.Object.Name}", depth);
            }
        }

        if (deepest is not { } deep) return;

        InWhatStruckHim++;
        within.Add((step, deep));
    }

    /// <summary>Metres that two boxes overlap by, along the axis on which they overlap least; none when they do not meet.</summary>
    static float? Depth(in Bounds one, in Bounds other)
    {
        var overlap = Vector3.Min(one.Max, other.Max) - Vector3.Max(one.Min, other.Min);
        float least = MathF.Min(overlap.X, MathF.Min(overlap.Y, overlap.Z));
        return least >= 0 ? least : null;
    }

    /// <summary>Ends the watch beside what knocked him down, as he runs on, telling each stretch of pictures inside it.</summary>
    public void Finish()
    {
        int from = 0;
        for (int i = 1; i <= within.Count; i++)
        {
            if (i < within.Count && within[i].Step == within[i - 1].Step + 1) continue;

            var stretch = within[from..i];
            var deepest = stretch.MaxBy(each => each.Where.Depth).Where;
            faults.Add($"chaser in struck: seed {seed}, {struckBy}, steps {stretch[0].Step:+0;-0}..{stretch[^1].Step:+0;-0} after the catch: "
                + $"his {deepest.His} within {deepest.Its}, up to {deepest.Depth:0.00} m deep");
            from = i;
        }

        within.Clear();
        struckBy = null;
    }

    /// <summary>Whether, seen from above, the ground that his drawn figure covers holds a point of the runner.</summary>
    static bool StandsOn(List<MeshRenderer> parts, ReadOnlySpan<Vector3> body)
    {
        var (low, high) = (parts[0].Bounds.Min, parts[0].Bounds.Max);
        foreach (var part in parts) (low, high) = (Vector3.Min(low, part.Bounds.Min), Vector3.Max(high, part.Bounds.Max));
        foreach (var point in body)
        {
            if (point.X >= low.X && point.X <= high.X && point.Z >= low.Z && point.Z <= high.Z) return true;
        }

        return false;
    }

    /// <summary>Looks at one picture in which the runner runs.</summary>
    public void Look(Sightline sight, Phase phase, PlayerController runner, int frame)
    {
        if (ChaseController.instance is not { } chaser || !chaser.Object.ActiveInHierarchy) return;

        var parts = chaser.Object.GetAllInChildren<MeshRenderer>();
        if (sight.BoxOf(parts) is not { } his || sight.BoxOf(runner.Object.GetAllInChildren<MeshRenderer>()) is not { } hero) return;

        // Sliding or curled up in a stunt, the runner is the smaller; the chaser is weighed against him running.
        bool stands = runner.onGround && !runner.isSliding;
        float height = stands ? his.Size.Y / hero.Size.Y : 0, area = stands ? his.Share / hero.Share : 0;
        var figures = phases[phase];
        if (stands && sight.BoxOf(parts.Where(part => !part.Transform.IsChildOf(chaser.Lirabel_Stick.Transform))) is { } body)
        {
            figures.Standing++;
            figures.HeightSum += height;
            figures.BodyHeightSum += body.Size.Y / hero.Size.Y;
            figures.BreadthSum += body.Size.X / hero.Size.X;
        }

        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        int over = sight.CoveredBy(RunnerSight.Of(runner, room), parts);
        figures.Frames++;
        figures.ShareSum += his.Share;
        (figures.MostShare, figures.MostHeight) = (MathF.Max(figures.MostShare, his.Share), MathF.Max(figures.MostHeight, height));
        (figures.MostArea, figures.MostOverlap) = (MathF.Max(figures.MostArea, area), MathF.Max(figures.MostOverlap, hero.CoveredBy(his)));
        if (over > 0) figures.Over++;
        if (sight.CoveredBy(RunnerSight.Of(runner, room), parts, ghosts: true) > 0) figures.GhostOver++;
        if (height <= MostHeight && area <= MostArea && over == 0) return;

        figures.TooMuch++;
        figures.FirstTooMuch ??= $"frame {frame}: {height:0.00} of his height, {area:0.00} of his area, {over} of his points hidden";
    }

    /// <summary>What was seen of the chaser in one phase of play.</summary>
    public sealed class Figures
    {
        public int Frames { get; set; }
        public int TooMuch { get; set; }
        public float MostShare { get; set; }
        public float MostHeight { get; set; }
        public int Over { get; set; }

        /// <summary>Pictures in which he is drawn over a point of the runner, if only as a ghost.</summary>
        public int GhostOver { get; set; }

        /// <summary>The most of the runner's box in the picture that the chaser's box overlapped.</summary>
        public float MostOverlap { get; set; }
        public float MostArea { get; set; }
        public float ShareSum { get; set; }

        /// <summary>
        /// Pictures in which the runner runs on his feet, and the sums over them of the chaser's height, and of his body's height
        /// and breadth without the net, over the runner's.
        /// </summary>
        public int Standing { get; set; }
        public float HeightSum { get; set; }
        public float BodyHeightSum { get; set; }
        public float BreadthSum { get; set; }
        public string? FirstTooMuch { get; set; }

        public override string ToString() =>
            $"{Frames} frames, picture share mean {(Frames == 0 ? 0 : ShareSum / Frames):0.000} most {MostShare:0.000}, "
            + $"over the runner's height mean {Mean(HeightSum):0.00} most {MostHeight:0.00}, "
            + $"without the net his height mean {Mean(BodyHeightSum):0.00} and breadth mean {Mean(BreadthSum):0.00}, area most {MostArea:0.00}, his box overlapped most {MostOverlap:0.00}, over his body {Over}, as a ghost {GhostOver}, too much {TooMuch}"
            + (FirstTooMuch is null ? "" : $" (first at {FirstTooMuch})");

        float Mean(float sum) => Standing == 0 ? 0 : sum / Standing;
    }
}
