namespace Torvik.Workshop;

/// <summary>
/// Whether what strikes the runner stays drawn: counts the pictures, from half a second before a crash until the revive is
/// offered, or after a graze until it is drawn beside him no longer, in which what he ran into, or what drove into him, is
/// drawn at less than most of its own opacity, or is left out of a picture that it lies in; from the hit on, so is any body of
/// the same vehicle, as a lorry's trailers. It reads the draw list, not the rule that fades things.
/// </summary>
public sealed class StrikeWatch(int seed)
{
    /// <summary>
    /// Two seconds of steps after a graze, from which he runs on: by then he has run past the longest lorry, or it has driven
    /// past him.
    /// </summary>
    const int MostFramesAfterGraze = 120;

    /// <summary>Drawn at less than this share of its material's own opacity, it is thinned.</summary>
    public const float LeastShare = 0.9f;

    /// <summary>Metres about the runner within which obstacles are followed before a crash, as one of them may be what strikes him.</summary>
    const float Reach = 30;

    /// <summary>
    /// Metres: the gap along the road within which two bodies in one lane are coupled, and how far they overlap across it. A
    /// trailer's roof reaches a little over the lorry's before it.
    /// </summary>
    const float Coupling = 0.5f, Overlap = 0.5f;

    /// <summary>The kinds drawn as one long vehicle when they stand end to end: lorries, open lorries and their trailers.</summary>
    static readonly string[] LongBodies = [ObstacleConstants.ClosedRamp, ObstacleConstants.OpenRamp, "OBS_Trailer_Truck"];

    readonly Queue<(int Frame, Dictionary<ObstacleObject, Drawn> Near)> lately = new();
    readonly HashSet<MeshRenderer> everDrawn = [];
    readonly List<(int Frame, Drawn Drawn)> thinned = [];
    readonly List<string> faults = [], grazes = [];
    (ObstacleObject Obstacle, ObstacleObject[] Vehicle, string What, int Frame, bool Crash)? struck;

    /// <summary>Whether what grazed him is drawn beside him or ahead no longer, all of it behind the back of his figure.</summary>
    bool leftBehind;

    /// <summary>Pictures looked at around a hit, as above, in which what struck him lies.</summary>
    public int Frames { get; private set; }

    /// <summary>Those of them in which what knocked him down is thinned or left out.</summary>
    public int Thinned { get; private set; }

    /// <summary>Those of them, from half a second before a graze until it is beside him no longer, in which what grazed him is thinned or left out.</summary>
    public int ThinnedInGrazes { get; private set; }

    /// <summary>One line for each stretch of pictures in which what knocked him down is thinned.</summary>
    public IReadOnlyList<string> Faults => faults;

    /// <summary>One line for each stretch of pictures in which what grazed him is thinned, which does not fail the course.</summary>
    public IReadOnlyList<string> Grazes => grazes;

    /// <summary>The least share of its own opacity that a part of an obstacle is drawn at, and which part that is.</summary>
    readonly record struct Drawn(float Share, string Part);

    /// <summary>Looks at one picture: at what struck him, after a crash, and otherwise at all that lies near him.</summary>
    public void See(DrawnPicture picture, int frame)
    {
        if (struck is { } hit)
        {
            leftBehind |= !hit.Crash && IsBehind(hit.Vehicle, Journey.Runner);
            if (!leftBehind && Share(picture, hit.Vehicle) is { } drawn) Judge(drawn, frame);
            return;
        }

        var near = new Dictionary<ObstacleObject, Drawn>();
        var runner = Journey.Runner.Transform.Position;
        foreach (var obstacle in SceneObject.FindComponents<ObstacleObject>())
        {
            if (obstacle.Object.ActiveInHierarchy && Vector3.Distance(obstacle.Transform.Position, runner) < Reach
                && Share(picture, obstacle) is { } drawn)
                near[obstacle] = drawn;
        }

        lately.Enqueue((frame, near));
        while (lately.Count > Crashes.FramesBefore) lately.Dequeue();
    }

    /// <summary>Starts to watch what struck him, from half a second before.</summary>
    public void Struck(ObstacleObject obstacle, string what, int frame, bool crash)
    {
        Finish();
        // Before the hit it is what he runs into; from the hit on, the whole vehicle that knocks him down.
        (struck, leftBehind) = ((obstacle, VehicleOf(obstacle), what, frame, crash), false);
        foreach (var (earlier, near) in lately)
        {
            if (near.TryGetValue(obstacle, out var drawn)) Judge(drawn, earlier);
        }

        lately.Clear();
    }

    /// <summary>Ends the watch, as the revive is offered or the run ends.</summary>
    public void Finish()
    {
        if (struck is not { } hit) return;

        struck = null;
        int from = 0;
        for (int i = 1; i <= thinned.Count; i++)
        {
            if (i < thinned.Count && thinned[i].Frame == thinned[i - 1].Frame + 1 && thinned[i].Drawn.Part == thinned[from].Drawn.Part) continue;

            var stretch = thinned[from..i];
            float least = stretch.Min(each => each.Drawn.Share), most = stretch.Max(each => each.Drawn.Share);
            (hit.Crash ? faults : grazes).Add($"{(hit.Crash ? "struck" : "grazed")} hidden: seed {seed}, {hit.What}, frames {stretch[0].Frame - hit.Frame:+0;-0}..{stretch[^1].Frame - hit.Frame:+0;-0}: "
                + $"{stretch[0].Drawn.Part} drawn at {least:0.00}..{most:0.00} of its opacity");
            from = i;
        }

        thinned.Clear();
    }

    public bool IsWatching => struck is not null;

    /// <summary>
    /// Whether the watch of a graze is over, what grazed him left behind or its time up; a crash's lasts until the revive is
    /// offered.
    /// </summary>
    public bool GrazeIsOver(int frame) => struck is { Crash: false } graze && (leftBehind || frame - graze.Frame >= MostFramesAfterGraze);

    /// <summary>
    /// Whether all that is drawn of the vehicle lies behind the back of his drawn figure along the road, so that it stands
    /// beside him in the picture no longer; so, too, when none of it is drawn.
    /// </summary>
    static bool IsBehind(ObstacleObject[] vehicle, PlayerController runner)
    {
        if (GrazeDip.FigureBox(runner) is not { } figure) return false;

        foreach (var body in vehicle)
        {
            if (body.Object.ActiveInHierarchy && BoxOf(body) is { } box && box.Max.Z > figure.Min.Z) return false;
        }

        return true;
    }

    void Judge(Drawn drawn, int frame)
    {
        Frames++;
        if (drawn.Share >= LeastShare) return;

        if (struck!.Value.Crash) Thinned++;
        else ThinnedInGrazes++;
        thinned.Add((frame, drawn));
    }

    /// <summary>
    /// What struck him, with the trailers coupled to it or the lorry they are coupled to: each stands in the track on its own,
    /// end to end in one lane, and the player sees one long vehicle.
    /// </summary>
    static ObstacleObject[] VehicleOf(ObstacleObject obstacle)
    {
        if (!IsLong(obstacle) || BoxOf(obstacle) is not { } first) return [obstacle];

        var lorries = SceneObject.FindComponents<ObstacleObject>()
            .Where(each => each.Object.ActiveInHierarchy && IsLong(each) && each != obstacle)
            .Select(each => (Part: each, Box: BoxOf(each)))
            .Where(each => each.Box is not null)
            .ToList();
        var vehicle = new List<(ObstacleObject Part, Bounds Box)> { (obstacle, first) };
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var each in lorries.ToList())
            {
                if (!vehicle.Any(part => Coupled(part.Box, each.Box!.Value))) continue;

                vehicle.Add((each.Part, each.Box!.Value));
                lorries.Remove(each);
                grew = true;
            }
        }

        return [.. vehicle.Select(part => part.Part)];
    }

    static bool IsLong(ObstacleObject obstacle) => LongBodies.Any(kind => obstacle.Name.StartsWith(kind, StringComparison.Ordinal));

    /// <summary>Whether two bodies stand in one lane, one ending where the other starts.</summary>
    static bool Coupled(in Bounds one, in Bounds other) =>
        one.Min.X < other.Max.X - Overlap && other.Min.X < one.Max.X - Overlap
        && one.Min.Z < other.Max.Z + Coupling && other.Min.Z < one.Max.Z + Coupling;

    static Bounds? BoxOf(ObstacleObject obstacle) => MeshRenderer.SolidBoundsOf(obstacle.Object.GetAllInChildren<MeshRenderer>());

    /// <summary>The least share at which a part of one of its bodies that lie in the picture is drawn.</summary>
    Drawn? Share(DrawnPicture picture, ObstacleObject[] vehicle) =>
        vehicle.Select(body => Share(picture, body)).Where(drawn => drawn is not null).MinBy(drawn => drawn!.Value.Share);

    /// <summary>
    /// The least share of its own opacity at which one of its parts that lie in the picture is drawn: 0 for one that was drawn
    /// before and is now left out. None when no part of it lies in the picture.
    /// </summary>
    Drawn? Share(DrawnPicture picture, ObstacleObject obstacle)
    {
        Drawn? least = null;
        foreach (var part in obstacle.Object.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (part.Mesh is null || picture.Opacity(part) is not { } opacity) continue;
            if (opacity > 0) everDrawn.Add(part);
            else if (!everDrawn.Contains(part)) continue;

            float own = part.Material.Color.A, share = own > 0 ? opacity / own : 1;
            if (least is null || share < least.Value.Share)
                least = new Drawn(share, $"{CrashCourse.KindOf(obstacle)}'s {part.Object.Name}{(opacity == 0 ? " (left out)" : "")}");
        }

        return least;
    }
}
