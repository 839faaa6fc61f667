namespace Torvik.Content;

/// <summary>
/// Ties the runner to the street: he leans into lane changes, kicks up dust, casts his shadow on what is below, and falls clear
/// of what he hit from the side.
/// </summary>
sealed class RunnerPresence : Component
{
    /// <summary>Degrees for each m/s sideways.</summary>
    const float LeanPerSpeed = 1.8f, MaxLean = 14;

    const float LeanResponse = 0.35f;
    const int StepsBetweenPuffs = 7;

    /// <summary>Metres a step by which a knocked-down figure is thrown clear of what he hit, and slides back once he runs again.</summary>
    const float ClearingPerStep = 0.14f, ReturningPerStep = 0.05f;

    /// <summary>In metres: half his width as he lies with his arms out, and how far a body is drawn beyond its hit box.</summary>
    const float LyingHalfWidth = 0.55f, DrawnBeyondHitBox = 0.15f;

    /// <summary>How far behind his feet he lies after a crash, and how far behind them a thing beside him reaches.</summary>
    const float LyingBehind = 1.4f, Alongside = 0.3f;

    static readonly int Ground = LayerMask.Of(Layers.Platform, Layers.Floor);
    static readonly int Obstacles = LayerMask.Of(Layers.Obstacle, Layers.MovingObstacle);

    readonly List<Collider> beside = [];

    public required PlayerController runner;

    /// <summary>Holds the figure and all that he rides.</summary>
    public required Transform leaning;

    public required BlobShadow shadow;
    public required Particles footfalls;

    float lastX;
    float lean;
    float aside;

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        lean = float.Lerp(lean, Math.Clamp((position.X - lastX) / Clock.Delta * LeanPerSpeed, -MaxLean, MaxLean), LeanResponse);
        lastX = position.X;
        leaning.LocalEulerAngles = new Vector3(0, lean / 2, -lean);
        float clear = runner.bDeathAnimatPlaying ? ClearOfBeside(position) : 0;
        aside = Maths.MoveTowards(aside, clear, MathF.Abs(clear) > MathF.Abs(aside) ? ClearingPerStep : ReturningPerStep);
        leaning.LocalPosition = Vector3.Right * aside;

        bool overGround = Casts.Ray(position + Vector3.Up, Vector3.Down, out var hit, mask: Ground);
        shadow.GroundHeight = overGround ? hit.Point.Y : null;
        shadow.Enabled = !runner.ActivateWings && (runner.CharacterSkin.Enabled || runner.blinkPlayer);

        bool isRunning = runner.Enabled && runner.onGround && !runner.IsHoverboardActive && runner.CharacterSkin.Enabled;
        if (isRunning && Clock.Frame % StepsBetweenPuffs == 0) footfalls.Emit(1);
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
}
