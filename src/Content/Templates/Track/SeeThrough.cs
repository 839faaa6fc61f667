namespace Torvik.Content;

/// <summary>
/// Thins an obstacle, a coin or the chaser to a ghost while it stands between the camera and the runner or holds the camera,
/// and away altogether while it is in the way around the runner or, passed by him, comes in the way or near the camera, where
/// even a ghost of it would tint the picture or sweep across its foot; a coin or a pickup goes, too, wherever it would be drawn
/// larger than it ever is ahead of him in play. Its shadow thins with it, or it would lie dark under nothing.
/// </summary>
/// <remarks>The presentation pass thins everything in its turn, once the camera, the runner's figure and the chaser are drawn.</remarks>
public sealed class SeeThrough : Component
{
    /// <summary>Metres around the drawn box within which the camera counts as inside.</summary>
    const float Margin = 0.6f;

    /// <summary>Metres around the drawn box within which the camera counts as near it, once the runner has passed it.</summary>
    const float NearTheLens = 2;

    /// <summary>
    /// Metres: how tall the picture must be, at the depth of a coin or a pickup, for it to be drawn. Ahead of the runner in play
    /// it is 7 m tall or more where the nearest of them lies; under the camera raised over him at the catch it is 5 to 6 m tall
    /// at those around him and at its top, and they are drawn larger than the player ever reads them, over him or the counters.
    /// </summary>
    const float SmallThingsLeastView = 6;

    /// <summary>
    /// Metres along the road between two coupled bodies, and the least by which they overlap across it, for them to be one
    /// vehicle. A trailer's roof reaches a little over the lorry's before it.
    /// </summary>
    const float CouplingGap = 0.5f, CouplingOverlap = 0.5f;

    /// <summary>
    /// Degrees below level beyond which the camera looks down on him from above, as it does raised over him while he is down
    /// and coming down again after a revive; in a run it looks 16° down. From there the road between the camera and his feet
    /// fills the lower half of the picture, and what he leaves behind, small beside him, would grow across its foot.
    /// </summary>
    const float LooksDownOnHim = 30;

    /// <summary>
    /// Metres behind his feet that the back of his drawn figure reaches as he runs: what reaches no farther ahead than that
    /// stands beside him no longer, but behind him.
    /// </summary>
    const float Heels = 0.3f;

    /// <summary>Metres by which the curved world may draw something near the lens away from where it stands.</summary>
    public const float BendMargin = 0.5f;

    /// <summary>
    /// The most that is left of it in the first step that it is in the way: drawn at more than half of its opacity, it still
    /// hides what lies behind it, so its fade starts below that and goes on from there.
    /// </summary>
    const float SeenThrough = 0.45f;

    /// <summary>
    /// Metres about the middle of his head and of his chest within which a coin or a pickup hides him: one drawn over the crown
    /// of his head hides most of what is seen of it, though the line to its middle passes clear beneath.
    /// </summary>
    const float SmallThingsReach = 0.3f;

    /// <summary>What is left of it while it is in the way; a coin vanishes, a solid thing stays as a ghost.</summary>
    public float ghostOpacity = 0.12f;

    /// <summary>Opacity lost or regained in a step. A coin goes at once: it comes at the camera too fast to fade.</summary>
    public float fadePerStep = 0.3f;

    /// <summary>How the runner gets past it, where his own move takes him into it.</summary>
    public Passage passage;

    /// <summary>
    /// Metres: how tall the picture must be at its depth for it to be drawn at all, passed or not, which bounds how large it is
    /// drawn; none for what is read however near.
    /// </summary>
    public float leastView;

    /// <summary>
    /// Whether it is one body of a longer vehicle, as a lorry and its trailers, each placed on its own: what stands end to end
    /// with it in its lane and is coupled as well is seen as one with it, and strikes him with it.
    /// </summary>
    public bool coupled;

    /// <summary>How the runner gets past a thing.</summary>
    public enum Passage
    {
        /// <summary>He keeps clear of it, or runs on it, as up a lorry's ramp.</summary>
        Past,

        /// <summary>He slides beneath it or through it, as through a pipe.</summary>
        Beneath,

        /// <summary>He steps onto it and is thrown up, as off a trampoline.</summary>
        Upon,
    }

    /// <summary>
    /// Metres about the middle of his head and of his chest within which the lines to them count as passing through it; none
    /// for what is drawn large beside his head and chest, whose own triangles are weighed.
    /// </summary>
    public float reach;

    /// <summary>For a coin or a pickup: it goes at once when in the way, and where it would be drawn larger than it is read.</summary>
    public static SeeThrough ForSmallThing() =>
        new() { ghostOpacity = 0, fadePerStep = 1, leastView = SmallThingsLeastView, reach = SmallThingsReach };

    /// <summary>All that may thin now, in no order.</summary>
    static List<SeeThrough> Enlisted => Host.State<List<SeeThrough>>();

    /// <summary>What knocked him down, with the bodies coupled to it; none while nothing has.</summary>
    static Struck Knocked => Host.State<Struck>();

    /// <summary>The obstacle it thins, if it is one: what may strike him.</summary>
    ObstacleObject? obstacle;

    /// <summary>Whether it is coupled to what knocked him down, and so struck him as well.</summary>
    bool struckWith;

    /// <summary>Whether it grazed him or pushed him aside, or is about to, and he has yet to leave it behind.</summary>
    bool grazing;

    /// <summary>While it grazes him, the bodies of its vehicle, itself among them, which graze him together.</summary>
    List<SeeThrough> grazingWith = NoVehicle;

    static readonly List<SeeThrough> NoVehicle = [];

    /// <summary>It grazes him no more, nor does any body of its vehicle through it.</summary>
    void LeaveGrazing() => (grazing, grazingWith) = (false, NoVehicle);

    MeshRenderer[] parts = null!;
    (BlobShadow Shadow, float Strength)[] shadows = null!;
    float opacity = 1;

    /// <summary>Its place in <see cref="Enlisted"/> while it is enabled.</summary>
    int slot = -1;

    protected override void OnCreate()
    {
        obstacle = Object.Get<ObstacleObject>();
        parts = Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        shadows = [.. Object.GetAllInChildren<BlobShadow>(includeInactive: true).Select(shadow => (shadow, shadow.Color.A))];
    }

    protected override void OnEnable()
    {
        Show(1);
        LeaveGrazing();
        var all = Enlisted;
        slot = all.Count;
        all.Add(this);
    }

    protected override void OnDisable()
    {
        var all = Enlisted;
        var last = all[^1];
        (all[slot], last.slot) = (last, slot);
        all.RemoveAt(all.Count - 1);
        slot = -1;
    }

    /// <summary>
    /// Thins whatever is in the way in the picture, over so many steps since the last picture. Only what lies about the lines from
    /// the eye to the runner or before the lens is weighed, and what is thinned already, so that it comes back: whatever lies
    /// elsewhere is neither in the way nor passed near the lens nor drawn too large, and stays whole.
    /// </summary>
    /// <remarks>
    /// What strikes him is never thinned, from the picture in which his reach meets it until the revive is offered: the player
    /// sees what knocked him down, even as it drives on over him, and once it has, the whole of it, trailers and all. What
    /// only grazes him or pushes him aside stays whole from then until it stands beside him no longer, parked or driving on.
    /// </remarks>
    /// <param name="framed">What its own framing draws at <paramref name="most"/> of it at the most, as the chaser.</param>
    /// <param name="figure">His drawn figure, which foresees what he is about to run into.</param>
    /// <param name="knockedDownBy">What knocked him down, until the revive is offered.</param>
    internal static void ThinAll(in Sight sight, SeeThrough? framed, float most, int steps, RunnerPresence? figure, ObstacleObject? knockedDownBy)
    {
        // Grown by the farthest that the camera is looked for about a thing, which is farther than it counts as inside one.
        var lines = sight.Lines;
        lines = lines.Grown(NearTheLens);
        // What is drawn too large lies before the lens where the picture is less tall than it is read, and so within the
        // picture's corners at that depth: this many metres from the eye for each metre of the picture's height.
        var half = sight.Camera.LensFor(Display.Aspect).HalfSize;
        float cornerPerView = MathF.Sqrt(1 + half.LengthSquared()) / (2 * half.Y);
        bool fromAbove = sight.Camera.Transform.Forward.Y < -MathF.Sin(LooksDownOnHim * Maths.Deg2Rad);
        Knocked.Follow(knockedDownBy);
        foreach (var thing in Enlisted)
        {
            float ceiling = thing == framed ? most : 1;
            Bounds? lens = thing.leastView > 0 ? Bounds.Around(sight.Eye, new Vector3(thing.leastView * cornerPerView + BendMargin)) : null;
            if (ceiling < 1 || thing.opacity < 1 || thing.LiesWithin(lines, lens))
            {
                if (!thing.Strikes(figure, knockedDownBy)) thing.Thin(sight, ceiling, steps, staysBehind: thing != framed, fromAbove);
                else if (thing.opacity < 1) thing.Show(1);
            }
        }
    }

    /// <summary>
    /// Whether it knocked him down, or is coupled to what did, or he is about to run into it and be stopped by it. What he is
    /// about to graze or be pushed aside by is not: it is noted as grazing him, and weighed as his way is, by what its
    /// triangles, drawn whole, would hide of his drawn figure. Its box says nothing of that: his chest stands within the box of
    /// a kart he swerves into while its frame hides none of him.
    /// </summary>
    bool Strikes(RunnerPresence? figure, ObstacleObject? knockedDownBy)
    {
        if (obstacle is not { } thing) return false;
        if (thing == knockedDownBy || struckWith)
        {
            // What knocked him down is done with as a graze: after the revive he runs on past it as past anything else.
            LeaveGrazing();
            return true;
        }

        if (figure is null || !figure.IsAboutToMeet(thing)) return false;
        if (!figure.GlancesOff(thing)) return true;

        // Once he is down, nothing grazes him any more. What grazes him grazes him with every body coupled to it: he runs on
        // beside the whole vehicle, and its trailers stay with it.
        if (knockedDownBy is null && !grazing)
        {
            var vehicle = CoupledTo(this);
            vehicle.Add(this);
            // A body that is gone already, passed near the lens behind him, stays gone.
            foreach (var body in vehicle)
            {
                if (body == this || body.opacity > 0) (body.grazing, body.grazingWith) = (true, vehicle);
            }
        }

        return false;
    }

    /// <summary>
    /// Whether it grazed him and still stands beside him or ahead, some of it reaching ahead of the back of his figure, with
    /// the camera outside it: about the lens, drawn whole, it would fill the picture. Once he has left it behind, it is done with.
    /// </summary>
    bool StillGrazes(Vector3 eye, Transform runner)
    {
        if (!grazing) return false;

        // A body of a vehicle stands beside him while any of the vehicle does: its cab does not vanish behind him while he
        // runs on beside its trailer.
        var (ahead, heels) = (runner.Forward, Vector3.Dot(runner.Position, runner.Forward) - Heels);
        bool beside = false;
        foreach (var body in grazingWith)
        {
            foreach (var part in body.parts)
            {
                if (part.IsDrawn) beside |= part.SolidBounds.Reach(ahead) > heels;
            }
        }

        grazing = beside;
        if (!beside) grazingWith = NoVehicle;
        return beside && !HoldsTheLens(eye);
    }

    /// <summary>The box of its own triangles, of all its parts that are drawn; none while none is.</summary>
    Bounds? SolidBox() => MeshRenderer.SolidBoundsOf(parts);

    /// <summary>Whether two bodies stand in one lane, one starting where the other ends.</summary>
    static bool AreCoupled(in Bounds one, in Bounds other) =>
        one.Min.X < other.Max.X - CouplingOverlap && other.Min.X < one.Max.X - CouplingOverlap
        && one.Min.Z < other.Max.Z + CouplingGap && other.Min.Z < one.Max.Z + CouplingGap;

    /// <summary>What knocked him down and the bodies coupled to it, found once as it does: nothing moves until he runs on.</summary>
    sealed class Struck
    {
        readonly List<SeeThrough> with = [];
        ObstacleObject? by;

        public void Follow(ObstacleObject? knockedDownBy)
        {
            if (knockedDownBy == by) return;

            foreach (var body in with) body.struckWith = false;
            with.Clear();
            by = knockedDownBy;
            // Once he is down, what grazed him before is done with: after the revive he runs on past it as past anything else,
            // and it goes as he leaves it behind rather than sweep across the picture as the camera comes down.
            if (by is not null)
            {
                foreach (var thing in Enlisted) thing.LeaveGrazing();
            }

            if (by?.Get<SeeThrough>() is not { } first) return;

            foreach (var body in CoupledTo(first))
            {
                body.struckWith = true;
                with.Add(body);
            }
        }
    }

    /// <summary>The bodies of the same vehicle as a body, along the chain of bodies each coupled to one found before it.</summary>
    static List<SeeThrough> CoupledTo(SeeThrough first)
    {
        var chain = new List<SeeThrough>();
        if (!first.coupled || first.SolidBox() is not { } box) return chain;

        var found = new List<Bounds> { box };
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var body in Enlisted)
            {
                if (!body.coupled || body == first || chain.Contains(body) || body.SolidBox() is not { } each
                    || !found.Exists(other => AreCoupled(other, each)))
                    continue;

                chain.Add(body);
                found.Add(each);
                grew = true;
            }
        }

        return chain;
    }

    /// <summary>Whether one of its parts lies within the box, or within the box before the lens.</summary>
    bool LiesWithin(in Bounds lines, Bounds? lens)
    {
        foreach (var part in parts)
        {
            if (!part.IsDrawn) continue;

            var box = part.Bounds;
            if (box.Intersects(lines) || lens is { } before && box.Intersects(before)) return true;
        }

        return false;
    }

    /// <param name="staysBehind">Whether, once passed, it stays behind him for good, as all on the street does and the chaser does not.</param>
    /// <param name="fromAbove">Whether the camera looks down on him from above.</param>
    void Thin(in Sight sight, float most, int steps, bool staysBehind, bool fromAbove)
    {
        var body = sight.Body;
        var eye = sight.Eye;
        // What grazed him is not passed while it stands beside him: it is treated as his way, drawn whole unless it would hide
        // his drawn figure, as where his figure swerves into it, and then fading to a ghost.
        bool grazed = StillGrazes(eye, sight.Runner.Transform);
        var (passed, near, underTheCamera) = grazed ? default : Passed(eye, sight.Runner.Transform);
        bool leftBehind = passed && staysBehind;
        // What is gone already stays gone while it is passed near the lens or drawn too large, as a coin behind the camera is,
        // and what he has left behind for good goes as the camera comes over it, however high: raised over him after a revive,
        // as he runs on through what he hit, it would see that thing sweep large across the foot of the picture. Seen from
        // above, what he leaves behind goes as he leaves it, while it is still small beside him: it would grow as it slides
        // down towards the camera, and go when large. Once gone, what he has left behind stays gone, or it would come back as
        // it passes under the camera.
        bool overflown = leftBehind && (underTheCamera || fromAbove);
        bool goneAnyway = passed && near || overflown || IsDrawnTooLarge(sight.Camera);
        if ((goneAnyway || leftBehind) && opacity == 0) return;

        // Left behind, it is no use as a ghost in the way either: it goes altogether.
        // Where it is his way, or it grazed him, it is weighed by what its triangles, drawn, cover of his drawn figure: the lines
        // to a few of his points pass clear of the rim of a pipe that covers the top of him as he lies back sliding through it.
        bool hisWay = grazed || IsHisWay(sight.Runner);
        bool inTheWay = HoldsTheLens(eye) || (hisWay ? sight.Cover?.Of(parts).Hides ?? false : IsInTheWay(eye, body, sight.Crown));
        bool around = inTheWay && !hisWay && Holds(body);
        float wanted = MathF.Min(most, around || goneAnyway || inTheWay && leftBehind ? 0 : inTheWay ? ghostOpacity : 1);

        // Around him it goes at once, or its fading ghost would cover him for a few steps as he runs into it, and so does what
        // he has left behind as the camera comes over it, or its ghost would sweep across the foot of the picture as it fades;
        // and it is never drawn more than its framing allows, which follows the camera smoothly but not through a sudden cut.
        // Going, it is seen through from its first step.
        float faded = Maths.MoveTowards(opacity, wanted, fadePerStep * steps);
        if (wanted < opacity && wanted < SeenThrough) faded = MathF.Min(faded, SeenThrough);
        if (opacity != wanted) Show(around || overflown ? 0 : MathF.Min(most, faded));
    }

    /// <summary>
    /// Whether all that is drawn of it lies behind the runner, and whether the camera is then near one of its parts, and near
    /// it or over it at any height, about to pass over it. What lies ahead stays, to be read. Its own triangles count, not the
    /// shadow painted on the road before and after it.
    /// </summary>
    (bool Passed, bool Near, bool UnderTheCamera) Passed(Vector3 eye, Transform runner)
    {
        bool drawn = false, near = false, under = false;
        var (ahead, feet) = (runner.Forward, Vector3.Dot(runner.Position, runner.Forward));
        foreach (var part in parts)
        {
            if (!part.IsDrawn) continue;

            var box = part.SolidBounds;
            if (box.Reach(ahead) > feet) return default;
            drawn = true;
            var around = box.Grown(NearTheLens);
            near |= around.Contains(eye);
            under |= around.Contains(eye with { Y = MathF.Min(eye.Y, around.Max.Y) });
        }

        return (drawn, near, under);
    }

    /// <summary>Whether the picture is less than <see cref="leastView"/> tall at the depth of one of its parts, its nearest corner.</summary>
    bool IsDrawnTooLarge(Camera lens)
    {
        if (leastView <= 0) return false;

        var (eye, ahead) = (lens.Transform.Position, lens.Transform.Forward);
        // The picture's height at a depth, over the depth.
        float tall = 2 * lens.HalfHeightPerDepth;
        foreach (var part in parts)
        {
            if (!part.IsDrawn) continue;

            var box = part.Bounds;
            float depth = Vector3.Dot(box.Center - eye, ahead) - Vector3.Dot(box.Extents, Vector3.Abs(ahead));
            if (depth * tall < leastView) return true;
        }

        return false;
    }

    /// <summary>
    /// Whether his own move has taken him onto it or into it: he stands on it, or slides through what he slides beneath. Then it
    /// is what he bounces off, runs up or ducks under: it stays drawn unless, drawn whole, it covers much of his figure or of
    /// his head and chest, and then fades, never going at once.
    /// </summary>
    bool IsHisWay(PlayerController runner) => passage == Passage.Upon || passage == Passage.Beneath && runner.isSliding
        || runner.platformObject is { } ground && ground.Transform.IsChildOf(Transform);

    /// <summary>
    /// Whether the runner's chest is within the box of one of its parts, as when he runs through a lorry after a revive. While
    /// it is in the way as well, every line to him passes through it, and even a ghost of it tints the whole picture. The box
    /// is that of its own triangles: the shadow painted on the road before a lorry's nose holds nothing.
    /// </summary>
    bool Holds(ReadOnlySpan<Vector3> body)
    {
        if (body.IsEmpty) return false;

        foreach (var part in parts)
        {
            if (part.IsDrawn && part.SolidBounds.Contains(body[RunnerSight.Chest]))
                return true;
        }

        return false;
    }

    /// <summary>Whether the camera is within one of its parts, or within <see cref="Margin"/> of it.</summary>
    bool HoldsTheLens(Vector3 eye)
    {
        foreach (var part in parts)
        {
            if (part.IsDrawn && part.Bounds.Grown(Margin).Contains(eye)) return true;
        }

        return false;
    }

    /// <summary>Whether it hides a point of the runner or the top of his figure, as a canopy over him.</summary>
    bool IsInTheWay(Vector3 eye, ReadOnlySpan<Vector3> body, Vector3? crown)
    {
        for (int point = 0; point < body.Length; point++)
        {
            if (Hides(eye, body[point]) || point is RunnerSight.Head or RunnerSight.Chest && Nears(eye, body[point])) return true;
        }

        return crown is { } top && Hides(eye, top);
    }

    /// <summary>
    /// Whether the line from the camera to a point passes within <see cref="reach"/> of one of its parts, short of the point by
    /// as much: it is drawn over the ball about the point, not only over its middle.
    /// </summary>
    bool Nears(Vector3 eye, Vector3 point)
    {
        var toPoint = point - eye;
        float length = toPoint.Length();
        if (reach <= 0 || length <= reach) return false;

        var end = eye + toPoint * ((length - reach) / length);
        foreach (var part in parts)
        {
            if (part.IsDrawn && part.Bounds.Grown(reach).IsCrossedBy(eye, end)) return true;
        }

        return false;
    }

    /// <summary>Whether the line from the camera to a point passes through one of its parts.</summary>
    bool Hides(Vector3 eye, Vector3 point)
    {
        foreach (var part in parts)
        {
            if (part.IsDrawn && part.Bounds.IsCrossedBy(eye, point) && Matrix4x4.Invert(part.Transform.WorldMatrix, out var toMesh)
                && part.Mesh!.FirstCrossing(Vector3.Transform(eye, toMesh), Vector3.Transform(point, toMesh)) is not null)
                return true;
        }

        return false;
    }

    void Show(float share)
    {
        opacity = share;
        foreach (var part in parts) part.Color = part.Color.WithAlpha(share);
        foreach (var (shadow, strength) in shadows) shadow.Color = shadow.Color.WithAlpha(strength * share);
    }
}
