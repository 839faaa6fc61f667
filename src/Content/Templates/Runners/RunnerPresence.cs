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
    /// In metres: how far ahead of his feet and above them a thing may stand and still be in his figure's way as he is knocked
    /// down, the gap left between his figure and its face, and the most that he is drawn back from where he stands.
    /// </summary>
    const float AheadReach = 1.5f, AboveReach = 2.5f, FaceGap = 0.05f, MostBack = 1;

    /// <summary>Metres: the most that his figure is drawn aside from what he runs into from the side.</summary>
    const float MostAside = 0.6f;

    /// <summary>
    /// Metres a step by which his running figure is drawn aside, at most: the most of it over three pictures. A graze is
    /// foreseen only a step or two ahead, so that the figure, stopped at its side at once, would leap across the street.
    /// </summary>
    const float AsidePerStep = MostAside / 3;

    /// <summary>The share of his drawn figure's height, from its top, at which its <see cref="Crown"/> lies: the middle of the top third.</summary>
    const float CrownDepth = 1 / 6f;

    /// <summary>Metres a step beyond which he was put somewhere rather than moved, as at a revive.</summary>
    const float MostMoveInAStep = 2;

    static readonly int Ground = LayerMask.Of(Layers.Platform, Layers.Floor);
    static readonly int Obstacles = LayerMask.Of(Layers.Obstacle, Layers.MovingObstacle);

    readonly List<Collider> beside = [], met = [];
    readonly List<(Bounds Part, Bounds Figure)> found = [];
    readonly List<MeshRenderer> shown = [];

    /// <summary>
    /// What he runs on through, as judged when it first came within his reach; it stays so while he touches it, though the hit
    /// it brought, as the chaser coming near, changes what a new hit on it would do.
    /// </summary>
    readonly List<Collider> passing = [], reached = [];

    public required PlayerController runner;

    /// <summary>Holds the figure and all that he rides.</summary>
    public required Transform leaning;

    public required BlobShadow shadow;
    public required Particles footfalls;

    /// <summary>His own hit box, which tells what he is touching.</summary>
    public required Collider body;

    float lastX;
    Vector3 lastPosition;
    float lean;
    float aside;
    float back;

    protected override void OnLateUpdate()
    {
        bool isRunning = runner.Enabled && runner.onGround && !runner.IsHoverboardActive && runner.CharacterSkin.Enabled;
        if (isRunning && Clock.Frame % StepsBetweenPuffs == 0) footfalls.Emit(1);
    }

    /// <summary>Draws his figure and his shadow for the picture, over so many steps since the last one.</summary>
    internal void Frame(int steps)
    {
        var position = Transform.Position;
        float lateral = (position.X - lastX) / (steps * Clock.Delta);
        lean = float.Lerp(lean, Math.Clamp(lateral * LeanPerSpeed, -MaxLean, MaxLean), PicturePass.Share(LeanResponse, steps));
        lastX = position.X;
        leaning.LocalEulerAngles = new Vector3(0, lean / 2, -lean);

        // What he runs into stops his figure at its face from the picture before he touches it, two steps before the hit is
        // told, or his hands and face would be drawn inside it; he comes back to where he stands only once he runs again. The
        // hit to come is foreseen along his move until the next picture, taken to come as many steps after this one as this
        // did after the last: the street comes at him by his speed, and he moves across it and up or down himself, so that what
        // he dodges at the last moment does not count.
        var move = position - lastPosition;
        lastPosition = position;
        int ahead = Math.Min(steps, PicturePass.MostStepsBetweenPictures);
        move = move.Length() > MostMoveInAStep * steps ? Vector3.Zero
            : (move / steps * ahead) with { Z = MathF.Max(runner.forwardSpeed, 0) * ahead };
        var now = body.Bounds;
        Bounds? reach = GameManager.instance is { IgnoresHits: false } ? now.Including(new Bounds(now.Min + move, now.Max + move)) : null;
        FindPassing(position, reach, now);

        // Knocked down, he is laid clear of what stands beside him; running into its side, his figure swerves from it.
        float clear = runner.bDeathAnimatPlaying ? ClearOfBeside(position) : reach is { } coming ? AsideFromBeside(position, coming) : 0;
        float rate = MathF.Abs(clear) <= MathF.Abs(aside) ? ReturningPerStep : runner.bDeathAnimatPlaying ? ClearingPerStep : AsidePerStep;
        aside = Maths.MoveTowards(aside, clear, steps * rate);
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
        var room = new Vector3(LyingHalfWidth + 2, 1, 0);
        Casts.Within(new Bounds(feet - room - Vector3.Forward * LyingBehind, feet + room), Obstacles, beside);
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
    /// The sideways shift that keeps his figure, as posed in this step, out of the side of what is about to knock him down
    /// beside him, as a lorry he runs into from the next lane; none for what stands ahead, which <see cref="BackFromAhead"/>
    /// answers.
    /// </summary>
    float AsideFromBeside(Vector3 feet, Bounds touching)
    {
        float shift = 0;
        foreach (var (part, figure) in InHisWay(feet, touching, ahead: false))
        {
            float away = feet.X < part.Center.X ? part.Min.X - FaceGap - figure.Max.X : part.Max.X + FaceGap - figure.Min.X;
            if (MathF.Abs(away) > MathF.Abs(shift)) shift = away;
        }

        return Math.Clamp(shift, -MostAside, MostAside);
    }

    /// <summary>
    /// How far back his figure, as posed in this step, must be drawn so that nothing of it dips into the face of a thing that
    /// stands ahead of him in his way, as the nose of a lorry he ran into.
    /// </summary>
    float BackFromAhead(Vector3 feet, Bounds? touching)
    {
        float shift = 0;
        foreach (var (part, figure) in InHisWay(feet, touching, ahead: true))
            shift = MathF.Max(shift, figure.Max.Z + FaceGap - part.Min.Z);

        return MathF.Min(shift, MostBack);
    }

    /// <summary>
    /// The boxes of the parts of obstacles that his figure, as it would stand without this step's shifts, dips into: those
    /// ahead of his feet or those beside him. None of what drives on at him or a boss's shot, which pass through. With a box
    /// for his body, only what touching that box would knock him down or push him aside counts, as the game judges it: the hit to
    /// come, and not what he runs on through, as on his hoverboard or where the chaser comes near instead.
    /// </summary>
    List<(Bounds Part, Bounds Figure)> InHisWay(Vector3 feet, Bounds? touching, bool ahead)
    {
        met.Clear();
        found.Clear();
        var room = new Vector3(LyingHalfWidth + 1, 0, 0);
        // His reach in this step was cast once already, to find what he runs on through.
        if (touching is null) Casts.Within(new Bounds(feet - room - Vector3.Forward * Alongside,
            feet + room + new Vector3(0, AboveReach, AheadReach)), Obstacles, met);
        else met.AddRange(reached);
        int kept = 0;
        for (int i = 0; i < met.Count; i++)
        {
            var collider = met[i];
            bool stops = collider.IsTrigger && collider.Get<ObstacleObject>() is { } thing
                && thing is not (MovingObstacleObject { moving: true } or EnemyProjectile)
                && (touching is null || !passing.Contains(collider));
            if (stops) met[kept++] = collider;
        }

        met.RemoveRange(kept, met.Count - kept);
        if (met.Count == 0 || FigureBox() is not { } drawn) return found;

        var laid = new Vector3(aside, 0, -back);
        var figure = new Bounds(drawn.Min - laid, drawn.Max - laid);
        foreach (var collider in met)
        {
            foreach (var part in collider.Require<ObstacleObject>().Object.GetAllInChildren<MeshRenderer>())
            {
                if (!part.IsDrawn) continue;

                var box = part.SolidBounds;
                bool dips = box.Min.X < figure.Max.X && box.Max.X > figure.Min.X && box.Min.Y < figure.Max.Y && box.Max.Y > figure.Min.Y
                    && (ahead || box.Min.Z < figure.Max.Z && box.Max.Z > figure.Min.Z);
                if (dips && box.Min.Z > feet.Z - Alongside == ahead) found.Add((box, figure));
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
        Casts.Within(reach ?? touching, Obstacles, reached);
        for (int i = passing.Count - 1; i >= 0; i--)
        {
            if (!reached.Contains(passing[i])) passing.RemoveAt(i);
        }

        foreach (var collider in reached)
        {
            if (!passing.Contains(collider) && collider.Get<ObstacleObject>() is { } thing && (reach is null || !thing.WouldMeet(runner, feet)))
                passing.Add(collider);
        }

        if (reach is null) reached.Clear();
    }

    /// <summary>Whether his reach until the next picture touches the thing and it stops him there: it is about to strike him.</summary>
    internal bool IsAboutToMeet(ObstacleObject thing)
    {
        foreach (var collider in reached)
        {
            if (!passing.Contains(collider) && collider.Get<ObstacleObject>() == thing) return true;
        }

        return false;
    }

    /// <summary>
    /// The middle of the top of his drawn figure, with all that he wears and rides, as a canopy held over him, or of the
    /// likeness that stands in for it between blinks: what hides it hides the top of him in the picture. The coins that fly to
    /// him are no part of it. None while nothing of him is shown.
    /// </summary>
    internal Vector3? Crown()
    {
        shown.Clear();
        var all = runner.Transform;
        for (int i = 0; i < all.ChildCount; i++)
        {
            var child = all.GetChild(i).Object;
            if (child.ActiveSelf && child.Get<CollidableObject>() is null) child.Collect(shown);
        }

        Bounds? box = null;
        foreach (var part in shown)
        {
            if (part.IsDrawn) box = box is { } some ? some.Including(part.SolidBounds) : part.SolidBounds;
        }

        return box is { } figure ? new Vector3(figure.Center.X, figure.Max.Y - figure.Size.Y * CrownDepth, figure.Center.Z) : null;
    }

    /// <summary>The box of his figure as it is drawn, with all that he wears and rides; none while nothing of him is shown.</summary>
    Bounds? FigureBox()
    {
        Bounds? box = null;
        shown.Clear();
        leaning.Object.Collect(shown);
        foreach (var part in shown)
        {
            if (part.IsDrawn)
                box = box is { } all ? all.Including(part.SolidBounds) : part.SolidBounds;
        }

        return box;
    }
}
