namespace Torvik.Game.World;

/// <summary>
/// What an obstacle does to a runner who touches it, and how the rest of the game treats it. Each template's row states its own;
/// the rules read these, never the obstacle's name. A value, so that a copy of a template carries its own without a new object.
/// </summary>
public readonly record struct ObstacleTraits
{
    /// <summary>Which push-aside widths a graze of it has (the widths themselves are the judge's).</summary>
    public enum GrazeRule
    {
        Plain,

        /// <summary>A graze straight from behind is a crash; a jumping one pushes beyond a medium width.</summary>
        Manhole,

        /// <summary>A low graze pushes beyond a medium width; a jump must have cleared most of its bonnet.</summary>
        Car,

        /// <summary>As a car, but a jump must have cleared twice as much of it.</summary>
        Pipe,
    }

    /// <summary>How a moving obstacle sets off towards the runner.</summary>
    public enum Charge
    {
        None,

        /// <summary>It charges, trumpeting once the previous trumpet has ended.</summary>
        Elephant,

        /// <summary>It charges, honking.</summary>
        Bull,
    }

    /// <summary>What its mission counter counts when the runner passes it.</summary>
    public enum PassCount
    {
        None,
        TaxiJump,

        /// <summary>A jump over a car, whose own contact with the runner that follows at once is then spared.</summary>
        CarJump,
        SignalAvoided,
        ManholeStrafe,
    }

    /// <summary>Which lesson of the tutorial a line across the road begins.</summary>
    public enum Lesson { None, Up, Down, Left, Right, End }

    /// <summary>An obstacle with none of the traits: a touch that is reported brings the chaser, or crashes with him near.</summary>
    public static readonly ObstacleTraits Plain = new();

    public ObstacleTraits()
    {
    }

    /// <summary>A head-on hit ends the run whether or not the chaser is near.</summary>
    public bool Deadly { get; init; }

    public GrazeRule Graze { get; init; }

    /// <summary>A runner who slides beneath it passes.</summary>
    public bool SlidesBeneath { get; init; }

    /// <summary>Its next contact is spared once its mission counter has seen the runner jump it.</summary>
    public bool SparedAfterJump { get; init; }

    /// <summary>It stays on its own layer when the runner lands on it, rather than becoming ground.</summary>
    public bool KeepsItsLayer { get; init; }

    /// <summary>A touch breaks it and does no harm.</summary>
    public bool Bursts { get; init; }

    /// <summary>It is met on its slope: the hit's offset keeps its height.</summary>
    public bool MetOnItsSlope { get; init; }

    public SoundEffects CrashSound { get; init; } = SoundEffects.TruckCrash;

    /// <summary>Its materials take the road's fixed bend, with the first platform and the scenery.</summary>
    public bool BendsWithRoad { get; init; }

    public Charge Charges { get; init; }

    /// <summary>The laugh of a fire-eater standing on it, if any.</summary>
    public SoundEffects? Laugh { get; init; }

    /// <summary>A vehicle look on it is set back to its full size whenever it is enabled.</summary>
    public bool ResetsScale { get; init; }

    /// <summary>Its mission counter counts a slide beneath a pipe, or any passing beneath a board.</summary>
    public bool CountsSlidePipe { get; init; }

    public bool CountsSlidePot { get; init; }

    public PassCount Counts { get; init; }

    /// <summary>The villain runner changes lane when his probe meets it, whatever lane it stands in.</summary>
    public bool VillainSwerves { get; init; }

    /// <summary>A letter of the daily word, which a touch collects instead of hitting, though it is passable.</summary>
    public bool IsLetter { get; init; }

    public Lesson Teaches { get; init; }

    /// <summary>It is a vehicle: a car, a taxi, a kart, a rickshaw, a lorry or a trailer. No rule asks; the crash course counts by it.</summary>
    public bool IsVehicle { get; init; }
}
