namespace Torvik.Workshop;

/// <summary>The runner as the autopilot expects him to move.</summary>
struct ImaginedRunner
{
    const float Radius = 0.3f, Height = 1.3f, SlidingHeight = 0.65f;
    const float JumpSpeed = 10, Gravity = -30, HighFall = 2, HighestSlide = 2.7f;

    /// <summary>A slide refuses another for this many steps, and is not trusted in its last few.</summary>
    const int SlideSteps = 56, DoubtfulSlideSteps = 5;

    public int Lane;

    float x, y, sideways, rise;
    bool airborne, jumping;
    int slideLeft;

    /// <summary>Equal for states that are as good as the same.</summary>
    public readonly long Fingerprint =>
        (((((Lane + 1) * 64L + (int)(x * 8 + 32)) * 256 + (int)(y * 6 + 32)) * 64 + (int)(rise + 32)) * 64 + slideLeft / 3) * 2
        + (jumping ? 1 : 0);

    public static ImaginedRunner Of(PlayerController runner, Vector2 velocity, int stepsSlid) => new()
    {
        Lane = runner.currentSlotPosition,
        x = runner.Transform.Position.X,
        y = runner.Transform.Position.Y,
        sideways = velocity.X,
        rise = velocity.Y + Gravity * Clock.Delta,
        airborne = !runner.onGround,
        jumping = runner.isJumping,
        slideLeft = runner.isSliding ? Math.Max(1, SlideSteps - stepsSlid) : 0,
    };

    /// <summary>False for a swipe that would do nothing.</summary>
    public bool Try(Key key)
    {
        switch (key)
        {
            case Key.Up when !airborne:
                Launch(JumpSpeed);
                return true;
            case Key.Down when slideLeft == 0 && y < HighestSlide:
                (slideLeft, jumping) = (SlideSteps, false);
                return true;
            case Key.Left or Key.Right:
                Lane += key == Key.Left ? -1 : 1;
                return Math.Abs(Lane) <= 1;
            default:
                return false;
        }
    }

    /// <summary>Moves on to so many seconds from now. False if that is a hit; the margin is in metres along the road.</summary>
    public bool Step(RoadAhead road, float seconds, float margin)
    {
        x = Maths.SmoothDamp(x, Lane * RoadAhead.LaneWidth, ref sideways, PlayerController.instance.characterStrafeDamping);
        slideLeft = Math.Max(0, slideLeft - 1);
        float ground = road.GroundAt(x, y, seconds);
        y += (jumping ? rise : y > HighFall ? Gravity : Gravity / 2) * Clock.Delta;
        rise = jumping ? rise + Gravity * Clock.Delta : 0;
        airborne = y > ground;

        // Getting onto a ramp or a launcher from its side may work, but is too close a call to plan on.
        bool isBetweenLanes = MathF.Abs(x - Lane * RoadAhead.LaneWidth) > 0.25f;
        float? launch = airborne ? null : road.LauncherAt(x, seconds);
        if (isBetweenLanes && margin > 0.1f && (launch is not null || ground - y > 0.4f)) return false;

        if (!airborne) (y, jumping, rise) = (ground, false, 0);

        var body = new Bounds(
            new Vector3(x - Radius - margin / 12, y - margin / 10, -Radius - margin),
            new Vector3(x + Radius + margin / 12, y + (slideLeft > 0 ? SlidingHeight : Height), Radius + margin));
        if (launch is { } speed) Launch(speed);
        return !road.Hits(body, seconds, isSliding: slideLeft > DoubtfulSlideSteps);
    }

    void Launch(float speed) => (rise, airborne, jumping) = (speed, true, true);
}
