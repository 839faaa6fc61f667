namespace Torvik.Content;

/// <summary>
/// Seats the guide at the foot of the screen: at its left as a rule, clear of the runner, who runs up the middle, and of the
/// chaser, who runs at his right; while the runner lies caught, at its right, since the chaser then stands over him at the
/// foot's left with his net, and the revive offer fills the middle above them. At the catch he walks there from the runner's
/// right, across that corner, so her bubble pops in only once he has crossed it; what she says, and when, stays as it is.
/// </summary>
public sealed class GuideBesideTheCatch : Component
{
    /// <summary>One way of seating her, in canvas units: the bubble's centre and size, where her portrait sits on it, and how
    /// wide her words may run in it.</summary>
    readonly record struct Seat(Vector2 Bubble, Vector2 Size, Vector2 Portrait, Vector2 Words, float WordsWidth);

    /// <summary>Her portrait at the bubble's left end, which runs across the foot.</summary>
    static readonly Seat Usual = new(new(20, -712), new(680, 150), new(-400, 26), new(20, 4), 590);

    /// <summary>
    /// The bubble in the foot's right corner, from 60 units right of the middle to the margin, clear of the chaser at the foot's
    /// left; her portrait stands on its right end, below the revive offer.
    /// </summary>
    static readonly Seat AtTheCatch = new(new(280, -835), new(440, 150), new(110, 170), new(0, -6), 380);

    /// <summary>Canvas units: the left edge of her bubble at the catch, at the most that its pop swells it.</summary>
    static readonly float LeftOfHerCornerAtTheCatch = AtTheCatch.Bubble.X - AtTheCatch.Size.X / 2 * PopSwell;

    /// <summary>The most that the pop swells her bubble beyond its size: its ease overshoots by about a tenth.</summary>
    const float PopSwell = 1.1f;

    /// <summary>
    /// Seconds at most that her pop waits at the catch for the chaser to cross her corner: by then he stands at his place, and
    /// she keeps most of her time to be read should he stand elsewhere, as beside a lorry.
    /// </summary>
    public const float MostHeldSeconds = 0.5f;

    public required Sprite bubble;
    public required Transform seat;
    public required Label words;

    /// <summary>Pops her bubble in each time she is shown.</summary>
    public required TweenScale pop;

    bool? caught;

    /// <summary>On <see cref="Clock.RealTime"/>: since when her pop has waited at the catch; none once it has begun.</summary>
    float? heldSince;

    /// <summary>The chaser has caught the runner, who lies where he fell until a revive or the results.</summary>
    static bool RunnerLiesCaught => ChaseController.instance is { bGameOver: true } chaser && chaser.IsAlive();

    /// <summary>The chaser's figure was drawn, in the last picture, wholly left of her corner at the catch.</summary>
    static bool ChaserHasCrossed()
    {
        if (ChaseController.instance.Get<ChaserFraming>()?.Drawn is not { } drawn) return false;

        float right = UiCamera.ToCanvas(new Vector2((drawn.Max.X + 1) / 2 * Display.Width, 0)).X;
        return right < LeftOfHerCornerAtTheCatch;
    }

    protected override void OnEnable() => Arrange();

    protected override void OnUpdate() => Arrange();

    void Arrange()
    {
        bool now = RunnerLiesCaught;
        if (heldSince is { } since && (!now || ChaserHasCrossed() || Clock.RealTime - since >= MostHeldSeconds))
        {
            heldSince = null;
            pop.Play();
        }

        if (caught == now) return;

        caught = now;
        if (now)
        {
            // Drawn at no size until he has crossed; the pop then plays from its start.
            heldSince = Clock.RealTime;
            pop.Rewind();
            pop.Enabled = false;
        }

        var place = now ? AtTheCatch : Usual;
        bubble.Transform.LocalPosition = new Vector3(place.Bubble, 0);
        (bubble.Width, bubble.Height) = (place.Size.X, place.Size.Y);
        seat.LocalPosition = new Vector3(place.Portrait, 0);
        words.Transform.LocalPosition = new Vector3(place.Words, 0);
        words.Width = place.WordsWidth;
    }
}
