namespace Torvik.Content;

/// <summary>Ties the runner to the street: he leans into lane changes, kicks up dust and casts his shadow on what is below.</summary>
sealed class RunnerPresence : Component
{
    /// <summary>Degrees for each m/s sideways.</summary>
    const float LeanPerSpeed = 1.8f, MaxLean = 14;

    const float LeanResponse = 0.35f;
    const int StepsBetweenPuffs = 7;

    static readonly int Ground = LayerMask.Of(Layers.Platform, Layers.Floor);

    public required PlayerController runner;

    /// <summary>Holds the figure and all that he rides.</summary>
    public required Transform leaning;

    public required BlobShadow shadow;
    public required Particles footfalls;

    float lastX;
    float lean;

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        lean = float.Lerp(lean, Math.Clamp((position.X - lastX) / Clock.Delta * LeanPerSpeed, -MaxLean, MaxLean), LeanResponse);
        lastX = position.X;
        leaning.LocalEulerAngles = new Vector3(0, lean / 2, -lean);

        bool overGround = Casts.Ray(position + Vector3.Up, Vector3.Down, out var hit, mask: Ground);
        shadow.GroundHeight = overGround ? hit.Point.Y : null;
        shadow.Enabled = !runner.ActivateWings && (runner.CharacterSkin.Enabled || runner.blinkPlayer);

        bool isRunning = runner.Enabled && runner.onGround && !runner.IsHoverboardActive && runner.CharacterSkin.Enabled;
        if (isRunning && Clock.Frame % StepsBetweenPuffs == 0) footfalls.Emit(1);
    }
}
