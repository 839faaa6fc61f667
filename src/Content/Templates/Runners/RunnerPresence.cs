namespace Torvik.Content;

/// <summary>
/// Ties the runner to the street: he leans into lane changes, kicks up dust, casts his shadow on what is below, and falls clear
/// of what he hit, from the side or head-on.
/// </summary>
/// <remarks>The dust rises with his steps; his figure and his shadow are drawn in the presentation pass, after the camera.</remarks>
sealed class RunnerPresence : Component
{
    /// <summary>Degrees for each m/s sideways.</summary>
    const float LeanPerSpeed = 1.8f, MaxLean = 14;

    /// <summary>The share of the way to the wanted lean that he leans in a step: nearly all of it within five steps.</summary>
    const float LeanResponse = 0.35f;

    /// <summary>Steps from one puff of dust at his feet to the next.</summary>
    const int StepsBetweenPuffs = 7;

    /// <summary>Metres a step by which a knocked-down figure is thrown clear of what he hit, and slides back once he runs again.</summary>
    const float ClearingPerStep = 0.14f, ReturningPerStep = 0.05f;

    /// <summary>In metres: half his width as he lies with his arms out, and how far a body is drawn beyond its hit box.</summary>
    const float LyingHalfWidth = 0.55f, DrawnBeyondHitBox = 0.15f;

    /// <summary>How far behind his feet he lies after a crash, and how far behind them a thing beside him reaches.</summary>
    const float LyingBehind = 1.4f, Alongside = 0.3f;

    /// <summary>
    /// Metres across the street beyond his lying half width, and above and below his feet, within which the hit boxes of what
    /// he is laid clear of are looked for as he lies: laying him clear of one thing may carry him as far towards the next.
    /// </summary>
    const float LaidClearAcross = 2, LaidClearHeight = 1;

    /// <summary>
    /// Metres across the street beyond his lying half width within which the hit boxes of what stands ahead of his figure are
    /// looked for: more than he is drawn aside, at most, and than a body is drawn beyond its hit box.
    /// </summary>
    const float AheadAcross = 1;

    /// <summary>
    /// In metres: how far ahead of his feet and above them a thing may stand and still be in his figure's way as he is knocked
    /// down, the gap left between his figure and its face, and the most that he is drawn back from where he stands.
    /// </summary>
    const float AheadReach = 1.5f, AboveReach = 2.5f, FaceGap = 0.05f, MostBack = 1;

    /// <summary>Metres: the most that his figure is drawn aside from what he runs into from the side.</summary>
    const float MostAside = 0.6f;

    /// <summary>
    /// Steps ahead that a graze is foreseen, and metres a step by which his running figure is drawn aside, at most: the most of
    /// it over so many steps. So the figure eases to the side of what he runs into before it would meet it, and stops there
    /// without a leap across the street.
    /// </summary>
    const int SwerveSteps = 3;

    const float AsidePerStep = MostAside / SwerveSteps;

    /// <summary>Metres a step that his swerving figure is carried across the street, at most: about his own pace from lane to lane.</summary>
    const float SwervingPerStep = 0.2f;

    /// <summary>The share of his drawn figure's height, from its top, at which its <see cref="Crown"/> lies: the middle of the top third.</summary>
    const float CrownDepth = 1 / 6f;

    /// <summary>Metres a step beyond which he was put somewhere rather than moved, as at a revive.</summary>
    const float MostMoveInAStep = 2;

    static readonly int Ground = LayerMask.Of(Layers.Platform, Layers.Floor);

    readonly List<Collider> beside = [], met = [];
    readonly List<(Bounds Part, Bounds Figure, Collider Collider, bool Ahead)> found = [];
    readonly List<MeshRenderer> shown = [];
    readonly FigureCover cover = new();

    /// <summary>The parts of one thing in his way, gathered afresh for each.</summary>
    readonly List<MeshRenderer> parts = [];

    /// <summary>
    /// What he runs on through, as judged when it first came within his reach; it stays so while he touches it, though the hit
    /// it brought, as the chaser coming near, changes what a new hit on it would do.
    /// </summary>
    readonly List<Collider> passing = [], reached = [];

    /// <summary>
    /// What within his reach, as judged when it first stopped him there, only grazes him or pushes him aside; and that with what
    /// he is yet to reach that would, in this picture.
    /// </summary>
    readonly List<Collider> glancing = [], glances = [];

    /// <summary>What he would graze ahead of his feet as he squeezes between two things, and so meets by its face.</summary>
    readonly List<Collider> faced = [];

    public required PlayerController runner;

    /// <summary>Holds the figure and all that he rides.</summary>
    public required Transform leaning;

    public required BlobShadow shadow;
    public required Particles footfalls;

    /// <summary>His own hit box, which tells what he is touching.</summary>
    public required Collider body;

    float lastX, lastDrawnX;
    Vector3 lastPosition;
    float lean;
    float aside;
    float back;

    /// <summary>Metres, in his own frame: how far his figure is drawn from where he is, swerving or laid clear.</summary>
    internal Vector3 Drawn => leaning.LocalPosition;

    protected override void OnLateUpdate()
    {
        bool isRunning = runner.Enabled && runner.onGround && !runner.IsHoverboardActive && runner.CharacterSkin.Enabled;
        if (isRunning && Clock.Frame % StepsBetweenPuffs == 0) footfalls.Emit(1);
    }

    /// <summary>Draws his figure and his shadow for the picture, over so many steps since the last one.</summary>
    internal void Frame(int steps)
    {
        var position = Transform.Position;

        // What he runs into stops his figure at its face from the picture before he touches it, two steps before the hit is
        // told, or his hands and face would be drawn inside it; he comes back to where he stands only once he runs again. The
        // hit to come is foreseen along his move until the next picture, taken to come as many steps after this one as this
        // did after the last: the street comes at him by his speed, and he moves across it and up or down himself, so that what
        // he dodges at the last moment does not count.
        var move = position - lastPosition;
        lastPosition = position;
        int ahead = Math.Min(steps, PicturePass.MostStepsBetweenPictures);
        var perStep = move.Length() > MostMoveInAStep * steps ? Vector3.Zero
            : (move / steps) with { Z = MathF.Max(runner.forwardSpeed, 0) };
        var now = body.Bounds;
        bool counts = GameManager.instance is { IgnoresHits: false };
        Bounds? reach = counts ? now.Swept(perStep * ahead) : null;
        FindPassing(position, reach, now);

        // Knocked down, he is laid clear of what stands beside him; running into its side, his figure swerves from it, from
        // as far ahead as it takes to ease there.
        var swerve = perStep * Math.Max(ahead, SwerveSteps);
        float clear = runner.bDeathAnimatPlaying ? ClearOfBeside(position) : counts ? AsideFromBeside(position, now.Swept(swerve), swerve) : 0;
        float rate = MathF.Abs(clear) <= MathF.Abs(aside) ? ReturningPerStep : runner.bDeathAnimatPlaying ? ClearingPerStep : AsidePerStep;
        aside = Maths.MoveTowards(aside, clear, steps * rate);
        // Swerving, the figure is carried across the street no faster than it swerves, though he is thrown back to his lane
        // at once: it turns from what he grazes without a leap.
        if (aside != 0 && !runner.bDeathAnimatPlaying && MathF.Abs(position.X - lastX) <= MostMoveInAStep * steps)
        {
            float drawn = Math.Clamp(position.X + aside, lastDrawnX - steps * SwervingPerStep, lastDrawnX + steps * SwervingPerStep);
            aside = Math.Clamp(drawn - position.X, -MostAside, MostAside);
        }

        // He leans into his figure's moves across the street; knocked down, into none of his figure's.
        float drawnX = position.X + (runner.bDeathAnimatPlaying ? 0 : aside);
        float lateral = (drawnX - lastDrawnX) / (steps * Clock.Delta);
        lean = float.Lerp(lean, Math.Clamp(lateral * LeanPerSpeed, -MaxLean, MaxLean), PicturePass.Share(LeanResponse, steps));
        (lastX, lastDrawnX) = (position.X, drawnX);
        leaning.LocalEulerAngles = new Vector3(0, lean / 2, -lean);
        float behind = runner.bDeathAnimatPlaying ? BackFromAhead(position, touching: null)
            : reach is { } touching ? BackFromAhead(position, touching) : 0;
        back = behind > back ? behind : Maths.MoveTowards(back, behind, steps * ReturningPerStep);
        leaning.LocalPosition = Vector3.Right * aside + Vector3.Back * back;

        bool overGround = Casts.Ray(position + Vector3.Up, Vector3.Down, out var hit, mask: Ground);
        shadow.GroundHeight = overGround ? hit.Point.Y : null;
        shadow.Enabled = !runner.ActivateWings && (runner.CharacterSkin.Enabled || runner.blinkPlayer);
    }

    /// <summary>The sideways shift that lays him clear of every obstacle beside him; none for what stands ahead.</summary>
    float ClearOfBeside(Vector3 feet)
    {
        beside.Clear();
        var room = new Vector3(LyingHalfWidth + LaidClearAcross, LaidClearHeight, 0);
        Casts.Within(new Bounds(feet - room - Vector3.Forward * LyingBehind, feet + room), Layers.Obstacles, beside);
        float shift = 0;
        foreach (var collider in beside)
        {
            var box = collider.Bounds;
            if (!collider.IsTrigger || collider.Get<ObstacleObject>() is null || box.Min.Z > feet.Z - Alongside) continue;

            float half = box.Extents.X + DrawnBeyondHitBox + LyingHalfWidth, apart = feet.X + shift - box.Center.X;
            if (MathF.Abs(apart) < half) shift += MathF.CopySign(half - MathF.Abs(apart), apart);
        }

        return shift;
    }

    /// <summary>
    /// The sideways shift that keeps his figure, as posed in this step and carried along his move, out of the side of what is
    /// about to knock him down or push him aside beside him, as a lorry he runs into from the next lane; none for what stands
    /// ahead, which <see cref="BackFromAhead"/> answers. A swerve from one thing never carries his figure deeper into another
    /// beside it than it stands: squeezed between two, as into the gap between two parked cars side by side, what he grazes
    /// there is met by its face, as what stands ahead is, and what still flanks him on both sides has him halfway between.
    /// </summary>
    float AsideFromBeside(Vector3 feet, Bounds coming, Vector3 move)
    {
        glances.Clear();
        glances.AddRange(glancing);
        Stopping(feet, coming.Grown(Vector3.Right * (MostAside + FaceGap)));
        var (low, high) = Room(feet, coming, move);
        if (low > high && faced.Count > 0)
        {
            foreach (var collider in faced) glances.Remove(collider);
            (low, high) = Room(feet, coming, move);
        }

        float shift = low <= high ? Math.Clamp(0, low, high) : (low + high) / 2;
        return Math.Clamp(shift, -MostAside, MostAside);
    }

    /// <summary>
    /// Finds, into <see cref="met"/>, what within a box would stop him there, and adds to <see cref="glances"/> what of it he
    /// is yet to reach and would only graze.
    /// </summary>
    void Stopping(Vector3 feet, Bounds within)
    {
        met.Clear();
        Casts.Within(within, Layers.Obstacles, met);
        int kept = 0;
        for (int i = 0; i < met.Count; i++)
        {
            // What is within his reach was judged as it came there; what he has yet to reach is judged as he stands now.
            var collider = met[i];
            if (reached.Contains(collider))
            {
                if (!passing.Contains(collider)) met[kept++] = collider;
                continue;
            }

            if (collider.Get<ObstacleObject>() is not { } thing || TouchJudge.Contact(thing, runner, feet) is not { Stops: true } ruling) continue;

            met[kept++] = collider;
            if (Glances(ruling)) glances.Add(collider);
        }

        met.RemoveRange(kept, met.Count - kept);
    }

    /// <summary>
    /// The least and the most sideways shift of his figure, carried along his move, that stay clear of what stands beside it:
    /// what his reach meets there and his figure dips into it must be cleared, and what else stops him there may only not be
    /// gone into deeper. The least exceeds the most where he is squeezed between two things; what he grazes ahead of his feet
    /// there is noted in <see cref="faced"/>.
    /// </summary>
    (float Low, float High) Room(Vector3 feet, Bounds coming, Vector3 move)
    {
        faced.Clear();
        var (low, high) = (float.NegativeInfinity, float.PositiveInfinity);
        foreach (var (part, figure, collider, ahead) in InHisWay(feet, met, move, across: MostAside + FaceGap))
        {
            // What stands ahead, met by its face, is gone into from the side only once its face is within his figure's reach.
            if (ahead && part.Min.Z >= figure.Max.Z) continue;

            float away = Away(feet, part, figure);
            bool dips = part.Min.X < figure.Max.X && part.Max.X > figure.Min.X;
            bool clears = dips && !ahead && coming.Intersects(collider.Bounds);
            if (feet.X < part.Center.X) high = MathF.Min(high, clears ? away : MathF.Max(away, 0));
            else low = MathF.Max(low, clears ? away : MathF.Min(away, 0));
            if (clears && glances.Contains(collider) && part.Min.Z > feet.Z - Alongside && !faced.Contains(collider)) faced.Add(collider);
        }

        return (low, high);
    }

    /// <summary>The sideways shift that takes a figure's box clear of the side of a part, to the side that his feet are on.</summary>
    static float Away(Vector3 feet, Bounds part, Bounds figure) =>
        feet.X < part.Center.X ? part.Min.X - FaceGap - figure.Max.X : part.Max.X + FaceGap - figure.Min.X;

    /// <summary>
    /// How far back his figure, as posed in this step, must be drawn so that nothing of it dips into the face of a thing that
    /// stands ahead of him in his way, as the nose of a lorry he ran into.
    /// </summary>
    float BackFromAhead(Vector3 feet, Bounds? touching)
    {
        met.Clear();
        var room = new Vector3(LyingHalfWidth + AheadAcross, 0, 0);
        // His reach in this step was cast once already, to find what he runs on through.
        if (touching is null) Casts.Within(new Bounds(feet - room - Vector3.Forward * Alongside,
            feet + room + new Vector3(0, AboveReach, AheadReach)), Layers.Obstacles, met);
        else met.AddRange(reached);
        int kept = 0;
        for (int i = 0; i < met.Count; i++)
        {
            if (touching is null || !passing.Contains(met[i])) met[kept++] = met[i];
        }

        met.RemoveRange(kept, met.Count - kept);
        float shift = 0;
        foreach (var (part, figure, _, ahead) in InHisWay(feet, met, touching is null ? null : Vector3.Zero))
        {
            if (ahead) shift = MathF.Max(shift, Back(part, figure));
        }

        return MathF.Min(shift, MostBack);
    }

    /// <summary>How far back a figure's box must be drawn to stand clear of the face of a part ahead of it.</summary>
    static float Back(Bounds part, Bounds figure) => figure.Max.Z + FaceGap - part.Min.Z;

    /// <summary>
    /// The boxes of the parts of the obstacles that his figure, as it would stand without this step's shifts and carried along
    /// a move, dips into, or would if drawn so far to either side, and whether each stands ahead of his feet or beside him.
    /// None of what drives on at him or a boss's shot, which pass through. Running on, what only grazes him or pushes him
    /// aside is beside him wherever it stands, as the corner of a car's back that he strays into from the next lane: he runs
    /// on past it, and his figure is never held back from it, unless he is squeezed between it and something else.
    /// </summary>
    List<(Bounds Part, Bounds Figure, Collider Collider, bool Ahead)> InHisWay(Vector3 feet, List<Collider> colliders, Vector3? move,
        float across = 0)
    {
        found.Clear();
        if (colliders.Count == 0 || FigureBox() is not { } drawn) return found;

        var laid = new Vector3(aside, 0, -back);
        var figure = new Bounds(drawn.Min - laid, drawn.Max - laid);
        var carried = move is { } by ? figure.Swept(by) : figure;
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger || collider.Get<ObstacleObject>() is not { } thing
                || thing is MovingObstacleObject { moving: true } or EnemyProjectile) continue;

            parts.Clear();
            thing.Object.Collect(parts);
            foreach (var part in parts)
            {
                if (!part.IsDrawn) continue;

                var box = part.SolidBounds;
                bool isAhead = box.Min.Z > feet.Z - Alongside && (move is null || !glances.Contains(collider));
                // What stands ahead is met by its face, from as far as his reach foresees.
                bool dips = box.Min.X < carried.Max.X + across && box.Max.X > carried.Min.X - across
                    && box.Min.Y < carried.Max.Y && box.Max.Y > carried.Min.Y
                    && (isAhead || box.Min.Z < carried.Max.Z && box.Max.Z > carried.Min.Z);
                if (dips) found.Add((box, carried, collider, isAhead));
            }
        }

        return found;
    }

    /// <summary>
    /// Notes what within his reach he runs on through. While no hit counts nothing is within his reach, but what he touches
    /// then he runs on through, even once hits count again: a touch strikes as it begins, and this one began unharmed, as when
    /// he runs on through a lorry after a revive.
    /// </summary>
    void FindPassing(Vector3 feet, Bounds? reach, Bounds touching)
    {
        reached.Clear();
        Casts.Within(reach ?? touching, Layers.Obstacles, reached);
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            if (!reached.Contains(passing[i])) passing.RemoveAt(i);
        }

        for (int i = glancing.Count - 1; i >= 0; i--)
        {
            if (!reached.Contains(glancing[i])) glancing.RemoveAt(i);
        }

        foreach (var collider in reached)
        {
            if (passing.Contains(collider) || collider.Get<ObstacleObject>() is not { } thing) continue;
            if (reach is null)
            {
                passing.Add(collider);
                continue;
            }

            var ruling = TouchJudge.Contact(thing, runner, feet);
            if (!ruling.Stops) passing.Add(collider);
            else if (Glances(ruling) && !glancing.Contains(collider)) glancing.Add(collider);
        }

        if (reach is null) reached.Clear();
    }

    /// <summary>Whether a hit that stops him lets him run on past it, grazed or pushed aside, rather than knocking him down.</summary>
    static bool Glances(TouchJudge.Ruling ruling) => ruling.Verdict is not (TouchVerdict.KnockedDown or TouchVerdict.SentBack);

    /// <summary>Whether his reach until the next picture touches the thing and it stops him there: it is about to strike him.</summary>
    internal bool IsAboutToMeet(ObstacleObject thing)
    {
        foreach (var collider in reached)
        {
            if (!passing.Contains(collider) && collider.Get<ObstacleObject>() == thing) return true;
        }

        return false;
    }

    /// <summary>Whether his reach until the next picture touches the thing, and it only grazes him or pushes him aside there.</summary>
    internal bool GlancesOff(ObstacleObject thing)
    {
        foreach (var collider in glancing)
        {
            if (collider.Get<ObstacleObject>() == thing) return true;
        }

        return false;
    }

    /// <summary>
    /// The middle of the top of his drawn figure, with all that he wears and rides, as a canopy held over him, or of the
    /// likeness that stands in for it between blinks: what hides it hides the top of him in the picture. The coins that fly to
    /// him are no part of it. None while nothing of him is shown.
    /// </summary>
    internal Vector3? Crown() => MeshRenderer.SolidBoundsOf(Shown()) is { } figure
        ? new Vector3(figure.Center.X, figure.Max.Y - figure.Size.Y * CrownDepth, figure.Center.Z) : null;

    /// <summary>What things cover of his drawn figure, or of the likeness between blinks, as the lens sees this picture.</summary>
    internal FigureCover CoverIn(Lens lens)
    {
        cover.Picture(lens, Shown());
        return cover;
    }

    /// <summary>
    /// The parts of his drawn figure, with all that he wears and rides, or of the likeness between blinks, but not the coins
    /// that fly to him, nor the stars that whirl over his head as he stumbles: they would count as his head and chest, the
    /// top of his figure, while what he stumbles against hides his chest.
    /// </summary>
    List<MeshRenderer> Shown()
    {
        shown.Clear();
        var all = runner.Transform;
        for (int i = 0; i < all.ChildCount; i++)
        {
            var child = all.GetChild(i).Object;
            if (child.ActiveSelf && child.Get<CollidableObject>() is null) child.Collect(shown);
        }

        var stars = runner.objStunStar.Transform;
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Transform.IsChildOf(stars)) shown.RemoveAt(i);
        }

        return shown;
    }

    /// <summary>The box of his figure as it is drawn, with all that he wears and rides; none while nothing of him is shown.</summary>
    Bounds? FigureBox()
    {
        shown.Clear();
        leaning.Object.Collect(shown);
        return MeshRenderer.SolidBoundsOf(shown);
    }
}
