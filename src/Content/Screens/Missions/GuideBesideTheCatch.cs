namespace Torvik.Content;

/// <summary>
/// Seats the guide at the foot of the screen: at its left as a rule, clear of the runner, who runs up the middle, and of the
/// chaser, who runs at his right; while the runner lies caught, at its right, since the chaser then stands over him at the
/// foot's left with his net, and the revive offer fills the middle above them.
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

    public required Sprite bubble;
    public required Transform seat;
    public required Label words;

    bool? caught;

    /// <summary>The chaser has caught the runner, who lies where he fell until a revive or the results.</summary>
    static bool RunnerLiesCaught => ChaseController.instance is { bGameOver: true } chaser && chaser.IsAlive();

    protected override void OnEnable() => Arrange();

    protected override void OnUpdate() => Arrange();

    void Arrange()
    {
        bool now = RunnerLiesCaught;
        if (caught == now) return;

        caught = now;
        var place = now ? AtTheCatch : Usual;
        bubble.Transform.LocalPosition = new Vector3(place.Bubble, 0);
        (bubble.Width, bubble.Height) = (place.Size.X, place.Size.Y);
        seat.LocalPosition = new Vector3(place.Portrait, 0);
        words.Transform.LocalPosition = new Vector3(place.Words, 0);
        words.Width = place.WordsWidth;
    }
}
