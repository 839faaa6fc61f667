namespace Torvik.Content;

/// <summary>
/// Draws the chaser so that he reads as a burly henchman hard on the runner's heels without ever crowding him: in the picture
/// he stands a little shorter than the runner however near the camera he runs, and at the catch he stands a step behind the
/// fallen runner and to his left, clear of every line from the camera to him.
/// </summary>
/// <remarks>
/// Only the drawn figure and its shadow move; where the chaser is, and every rule that follows from it, stays. The presentation
/// pass frames him once the camera and the runner's figure are drawn, and thins him after.
/// </remarks>
sealed class ChaserFraming : Component
{
    /// <summary>His height in the picture, net and all, over the runner's, as they both run.</summary>
    const float Stature = 0.94f;

    /// <summary>Metres: the runner's standing height, cap included.</summary>
    const float RunnerHeight = 1.36f;

    /// <summary>
    /// The most of the runner's height in the picture that the chaser may take, the two weighed as they are drawn in this step:
    /// what holds him below the runner when the runner dips in his stride or lands, or the camera swings, faster than he shrinks.
    /// </summary>
    const float MostOfTheRunner = 0.97f;

    /// <summary>
    /// Metres, in his own frame at his full size: the heel of his back foot, his crown, and the top of the hoop that he holds
    /// out ahead of him. Seen from above and behind, the hoop rides the higher in the picture the nearer the camera he runs.
    /// </summary>
    static readonly Vector3[] Outline = [new(0, 0, -0.3f), new(0, 1.3f, 0), new(0.4f, 1.1f, 1.4f)];

    /// <summary>The least share of his full size that he is drawn at, as he runs up past the camera.</summary>
    const float LeastShare = 0.3f;

    /// <summary>
    /// The share he grows to at the catch, where, near the raised camera, he looms over the fallen runner and hides nothing of
    /// him; small enough that in the first step after a revive, not yet shrunk, he is no taller than the runner getting up.
    /// </summary>
    const float CatchShare = 0.6f;

    /// <summary>Shares of his size gained or lost in a step, at most: he shrinks faster than he grows, since near he crowds.</summary>
    const float GrowthPerStep = 0.04f, ShrinkingPerStep = 0.1f;

    /// <summary>Metres a step by which the figure steps to or from its place at the catch.</summary>
    const float StepPerStep = 0.12f;

    /// <summary>The share of the way to facing the fallen runner that he turns in a step: most of it within ten steps.</summary>
    const float TurnPerStep = 0.15f;

    /// <summary>
    /// Where the figure stands at the catch, in the runner's frame, from the chaser's own place there (1.6 m behind the runner
    /// and 0.1 m to his left): just farther back, since there the lines from the raised camera to the fallen runner's head
    /// pass at his crown's height; from here they pass well over his head and his net.
    /// </summary>
    static readonly Vector3 AsideAtTheCatch = new(0.7f, 0, -0.4f);

    /// <summary>
    /// Metres: how far to the runner's right the figure keeps, and how far behind him that holds. He runs 0.9 m to the right,
    /// and a little less keeps his broad figure off every line from the camera to the runner.
    /// </summary>
    const float Beside = 0.85f, CloseBehind = 1.5f;

    /// <summary>
    /// Shares of his drawn height that the foot of the picture may cut before he starts to fade, and by which he is gone. So
    /// cut, he stands at the lens, under a camera that dives ahead of him or looks up at the runner, and reads as a giant.
    /// </summary>
    const float LeastCut = 0.05f, MostCut = 0.3f;

    /// <summary>
    /// Metres: half his breadth on the ground at the catch, net held out, and the gap that he keeps from the side of anything
    /// solid that stands beside the fallen runner, as the lorry that he ran into.
    /// </summary>
    const float HalfBreadth = 0.5f, SolidGap = 0.1f;

    /// <summary>
    /// Metres: how high above the ground at his place a solid's foot may be and it still stands beside him, not over his head;
    /// and how far across the street beyond his half breadth, below that ground and above it, the hit boxes of solids are
    /// looked for. Across, keeping clear of one solid may carry him as far towards the next.
    /// </summary>
    const float BesideHeight = 1, LookedAcross = 2, LookedBelow = 1, LookedAbove = 2;

    /// <summary>
    /// Metres ahead of what knocked the runner down, if it drives on, that the figure keeps clear of at the catch: past the
    /// fallen runner and the place behind him where the chaser comes up, so that the figure is out of its way before it comes,
    /// and steps back only once it has gone by.
    /// </summary>
    const float DrivesOn = 8;

    /// <summary>
    /// What stands beside him at the catch, and the parts of one such thing: kept, and roomy from the start, so that framing
    /// him there allocates nothing.
    /// </summary>
    readonly List<Collider> beside = new(16);
    readonly List<MeshRenderer> itsParts = new(32);

    public required ChaseController chaser;
    public required Transform figure;
    public required Transform shadow;
    public required float figureScale;

    /// <summary>What thins him, to no more than his framing allows.</summary>
    public required SeeThrough thinning;

    MeshRenderer[] parts = null!;

    /// <summary>His parts but the net, which at the catch he holds out over the runner wherever he stands.</summary>
    MeshRenderer[] body = null!;
    (PlayerController Runner, MeshRenderer[] Parts)? runnerParts;
    Vector3 shadowScale;
    Vector3 aside;
    bool wasCaught;
    float share = 1;

    /// <summary>What knocked the runner down, from the catch until he runs on, and the offer that shows meanwhile.</summary>
    ObstacleObject? struck;

    /// <summary>
    /// Where the boxes of his drawn parts, net and all, stood in the last picture, from -1 to 1 across it and up it; none while
    /// nothing of him was drawn, or he stood at the lens.
    /// </summary>
    internal (Vector2 Min, Vector2 Max)? Drawn { get; private set; }

    protected override void OnCreate()
    {
        shadowScale = shadow.LocalScale;
        parts = figure.Object.GetAllInChildren<MeshRenderer>(includeInactive: true);
        body = [.. parts.Where(part => !part.Transform.IsChildOf(chaser.Lirabel_Stick.Transform))];
    }

    /// <summary>
    /// Frames him for the picture, over so many steps since the last one, beside the runner's figure drawn so far from where the
    /// runner is, in the runner's frame; and says how much of him may be drawn: 1 to draw him whole where nothing else thins him.
    /// </summary>
    /// <param name="knockedDownBy">What knocked the runner down, until the revive is offered.</param>
    internal float Frame(in Sight sight, int steps, Vector3 runnerDrawn, ObstacleObject? knockedDownBy)
    {
        var runner = sight.Runner;
        if (GameManager.instance is not { shouldPlayerRun: true })
        {
            Rest();
            return 1;
        }

        // The camera has moved for this picture; every point weighed below is seen through this one lens.
        var lens = sight.Camera.LensFor(Display.Aspect);
        bool caught = chaser.bGameOver;
        var kept = Local(KeptAside(runner.Transform, runnerDrawn), runner.Transform);
        // At the catch the figure sets out from where it was drawn, kept aside and all, and not from behind the fallen runner.
        if (caught && !wasCaught) aside += kept;
        wasCaught = caught;
        struck = caught ? knockedDownBy ?? struck : null;
        var wanted = caught ? ClearOfBeside(Local(AsideAtTheCatch, runner.Transform)) : Vector3.Zero;
        aside = Maths.MoveTowards(aside, wanted, steps * StepPerStep);
        figure.LocalPosition = shadow.LocalPosition = aside + (!caught ? kept : Vector3.Zero);

        var facing = caught ? Facing(sight.Body) : Quaternion.Identity;
        figure.LocalRotation = Maths.Slerp(figure.LocalRotation, facing, PicturePass.Share(TurnPerStep, steps));

        float wantedShare = caught ? CatchShare : Share(lens, runner.Transform.Position);
        float was = share;
        share = Maths.MoveTowards(share, wantedShare, steps * (wantedShare > share ? GrowthPerStep : ShrinkingPerStep));
        // Standing where he now stands, drawn at the share he had: never taller than the runner beside him, from this very picture.
        if (!caught && runner.onGround && !runner.isSliding) share = MathF.Min(share, was * MostOfTheRunner * RunnerOverHim(lens, runner));
        figure.LocalScale = new Vector3(figureScale * share);
        shadow.LocalScale = shadowScale * share;
        return Uncut(lens, caught);
    }

    /// <summary>Draws him where he is, whole, as while no run goes on.</summary>
    internal void Rest()
    {
        aside = Vector3.Zero;
        wasCaught = false;
        Drawn = null;
        struck = null;
        figure.LocalPosition = shadow.LocalPosition = Vector3.Zero;
        figure.LocalRotation = Quaternion.Identity;
        share = 1;
        figure.LocalScale = new Vector3(figureScale);
        shadow.LocalScale = shadowScale;
    }

    /// <summary>
    /// How much of him may be drawn, from 1 while the picture holds him whole to 0 once its foot cuts him by
    /// <see cref="MostCut"/> of his height, or once he reaches the lens itself. He is weighed by the boxes of his parts as they
    /// are posed now, since a catch or a lunge carries his net and his feet well away from where he stands. At the catch he
    /// stands where the camera looks down on him from high above, his net at the foot of the picture, and stays solid.
    /// </summary>
    float Uncut(in Lens lens, bool caught)
    {
        Drawn = null;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var part in parts)
        {
            if (!part.IsDrawn) continue;

            var box = part.Bounds;
            for (int corner = 0; corner < Bounds.CornerCount; corner++)
            {
                var point = box.Corner(corner);
                var seen = lens.Seen(point);
                if (seen.Z <= lens.Near) return 0;
                (low, high) = (Vector2.Min(low, seen.AsVector2()), Vector2.Max(high, seen.AsVector2()));
            }
        }

        if (low.X <= high.X) Drawn = (low, high);
        if (caught) return 1;

        // The picture's foot is at -1; the share of him below it.
        float cut = high.Y > low.Y ? Math.Clamp((-1 - low.Y) / (high.Y - low.Y), 0, 1) : 0;
        return Math.Clamp((MostCut - cut) / (MostCut - LeastCut), 0, 1);
    }

    /// <summary>
    /// How far, in the runner's frame, his figure is drawn out to the side of where he is, so that it keeps
    /// <see cref="Beside"/> from the runner's figure while the runner changes lane towards him faster than he can follow, or
    /// his figure swerves towards him from what he grazes.
    /// </summary>
    Vector3 KeptAside(Transform runner, Vector3 runnerDrawn)
    {
        var from = runner.InverseTransformPoint(Transform.Position) - runnerDrawn;
        return from.Z > -CloseBehind ? new Vector3(MathF.Max(0, Beside - from.X), 0, 0) : Vector3.Zero;
    }

    /// <summary>
    /// The place in his own frame at which his figure stands beside nothing solid, from the one wanted: moved across the street
    /// as little as keeps it clear of every drawn part of the obstacles beside it, and of the way ahead of what knocked the
    /// runner down while it drives on.
    /// </summary>
    Vector3 ClearOfBeside(Vector3 wanted)
    {
        var at = Transform.TransformPoint(wanted);
        var room = new Vector3(HalfBreadth + LookedAcross, 0, HalfBreadth);
        beside.Clear();
        Casts.Within(new Bounds(at - room - Vector3.Up * LookedBelow, at + room + Vector3.Up * LookedAbove), Layers.Obstacles, beside);
        float shift = 0;
        foreach (var collider in beside)
        {
            if (!collider.IsTrigger || collider.Get<ObstacleObject>() is not { } thing) continue;

            foreach (var part in PartsOf(thing))
            {
                if (part.IsDrawn) shift += ShiftClearOf(part.SolidBounds, at, shift, Stance);
            }
        }

        if (struck is MovingObstacleObject { moving: true } car && car.Object.ActiveInHierarchy)
        {
            // Turned to the runner, his shoulders and arms reach farther to one side, and behind him, than his net-held stance
            // on the ground; as it drives past, its tail must be the gap past his elbow before he steps back.
            var reach = Reach().Longer(SolidGap);
            var ahead = car.Transform.Forward * DrivesOn;
            foreach (var part in PartsOf(car))
            {
                if (!part.IsDrawn) continue;

                var box = part.SolidBounds;
                shift += ShiftClearOf(box.Swept(ahead), at, shift, reach);
            }
        }

        return shift == 0 ? wanted : Transform.InverseTransformPoint(at + Vector3.Right * shift) with { Y = 0 };
    }

    /// <summary>The parts of a thing beside him, in a list of his own that the next call fills again.</summary>
    List<MeshRenderer> PartsOf(ObstacleObject thing)
    {
        itsParts.Clear();
        thing.Object.Collect(itsParts);
        return itsParts;
    }

    /// <summary>
    /// Metres across the street by which his figure, standing at a place already shifted by so many, steps to the nearer side of
    /// a solid box that stands where he would, reaching so far about his place; none if it stands elsewhere.
    /// </summary>
    static float ShiftClearOf(in Bounds box, Vector3 at, float shift, in Spread reach)
    {
        float x = at.X + shift;
        bool stands = box.Min.Z < at.Z + reach.Ahead && box.Max.Z > at.Z - reach.Behind && box.Min.Y < at.Y + BesideHeight
            && box.Max.X > x - reach.Left - SolidGap && box.Min.X < x + reach.Right + SolidGap;
        return !stands ? 0 : x < box.Center.X ? box.Min.X - SolidGap - reach.Right - x : box.Max.X + SolidGap + reach.Left - x;
    }

    /// <summary>Metres that his body reaches from his place to either side across the street, and behind and ahead along it.</summary>
    readonly record struct Spread(float Left, float Right, float Behind, float Ahead)
    {
        /// <summary>Reaching so much farther behind and ahead.</summary>
        public Spread Longer(float by) => this with { Behind = Behind + by, Ahead = Ahead + by };
    }

    /// <summary>His net-held stance on the ground at the catch, as a square <see cref="HalfBreadth"/> about his feet.</summary>
    static readonly Spread Stance = new(HalfBreadth, HalfBreadth, HalfBreadth, HalfBreadth);

    /// <summary>
    /// How far his body, net aside, reaches about his figure as it is posed now, and at least <see cref="Stance"/>: for the gap
    /// that he keeps along the street as well as across it.
    /// </summary>
    Spread Reach()
    {
        var at = figure.Position;
        var (low, high) = (at - new Vector3(HalfBreadth), at + new Vector3(HalfBreadth));
        foreach (var part in body)
        {
            if (!part.IsDrawn) continue;

            var box = part.SolidBounds;
            (low, high) = (Vector3.Min(low, box.Min), Vector3.Max(high, box.Max));
        }

        return new Spread(at.X - low.X, high.X - at.X, at.Z - low.Z, high.Z - at.Z);
    }

    /// <summary>A step taken in the runner's frame, in the chaser's own frame, on the ground he stands on.</summary>
    Vector3 Local(Vector3 step, Transform runner) =>
        Transform.InverseTransformPoint(Transform.Position + Vector3.Transform(step, runner.Rotation)) with { Y = 0 };

    /// <summary>The share of his full size that draws him, in the picture, <see cref="Stature"/> times the runner's height.</summary>
    float Share(in Lens lens, Vector3 runner)
    {
        var (feet, crown) = (lens.Seen(runner), lens.Seen(runner + Vector3.Up * RunnerHeight));
        float theirs = MathF.Min(feet.Z, crown.Z) > lens.Near ? crown.Y - feet.Y : 0;
        float low = float.MaxValue, high = float.MinValue;
        foreach (var point in Outline)
        {
            var seen = lens.Seen(Transform.TransformPoint(point));
            if (seen.Z <= lens.Near) return LeastShare;
            (low, high) = (MathF.Min(low, seen.Y), MathF.Max(high, seen.Y));
        }

        return theirs <= 0 ? LeastShare : Math.Clamp(Stature * theirs / (high - low), LeastShare, 1);
    }

    /// <summary>
    /// How many times his own height in the picture the runner's is, each as his figure is drawn now, cut to the picture; so
    /// large when the chaser is not in it that it binds nothing. His height scales with his share, since he grows from his feet.
    /// </summary>
    float RunnerOverHim(in Lens lens, PlayerController runner)
    {
        if (runnerParts?.Runner != runner) runnerParts = (runner, runner.Object.GetAllInChildren<MeshRenderer>(includeInactive: true));
        float his = PictureHeight.Of(lens, parts), theirs = PictureHeight.Of(lens, runnerParts.Value.Parts);
        return his > 0 ? theirs / his : float.MaxValue;
    }

    /// <summary>Turned to the fallen runner's chest, net over him.</summary>
    Quaternion Facing(ReadOnlySpan<Vector3> body)
    {
        if (body.IsEmpty) return figure.LocalRotation;

        var toward = Transform.InverseTransformPoint(body[RunnerSight.Chest]) - aside;
        toward.Y = 0;
        return toward.LengthSquared() < 1e-4f ? figure.LocalRotation : Quaternion.LookRotation(toward);
    }
}
