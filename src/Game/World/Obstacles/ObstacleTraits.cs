using static Torvik.Game.World.ObstacleConstants;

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

    /// <summary>The slope up a lorry, which is run up, never hit.</summary>
    public bool IsRamp { get; init; }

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

    static readonly string[] DeadlyFamilies =
    [
        WoodBlock_Slide, Pipe, Bull, Pelgra, "Truck", "bridgepillar", WoodBlock_Jump_Slide,
        Minivan, "Car", ManholeRight, Dumpster, ManholeLeft, WoodBlock_Jump, Elephant,
    ];

    /// <summary>
    /// The traits that an obstacle's name has long stood for, for one made outside the template table: a copy is named after
    /// its template plus "(Clone)", and some of these hold only for a copy.
    /// </summary>
    public static ObstacleTraits Named(string name) => new()
    {
        Deadly = Array.Exists(DeadlyFamilies, name.Contains),
        Graze = name.Contains(ManholeLeft) ? GrazeRule.Manhole
            : name.Contains(Bull) ? GrazeRule.Car
            : name.Contains(Pipe) ? GrazeRule.Pipe
            : GrazeRule.Plain,
        SlidesBeneath = name.Contains(Pipe) || name.Contains(WoodBlock_Slide) || name.Contains(WoodBlock_Jump_Slide),
        SparedAfterJump = name.Contains(Bull),
        KeepsItsLayer = name == Bull + Copy,
        IsRamp = name == "TruckSlantedPlatform",
        Bursts = name.Contains("17_Box"),
        MetOnItsSlope = name.Contains(OpenRamp),
        CrashSound = CrashSoundOf(name),
        BendsWithRoad = name.Contains("Car"),
        Charges = name.Contains(Elephant) ? Charge.Elephant : name.Contains(Bull) ? Charge.Bull : Charge.None,
        Laugh = name.Contains("Dobbo") ? SoundEffects.Dobbo_Laugh : name.Contains("Gimmo") ? SoundEffects.Gimmo_Laugh : null,
        ResetsScale = name.Contains(BullockCart),
        CountsSlidePipe = name.Contains(Pipe),
        CountsSlidePot = name.Contains(WoodBlock_Slide),
        Counts = name.Contains(Elephant) ? PassCount.TaxiJump
            : name.Contains(DividerSignal) ? PassCount.SignalAvoided
            : name.Contains(ManholeLeft) || name.Contains(ManholeRight) ? PassCount.ManholeStrafe
            : name.Contains(Bull) ? PassCount.CarJump
            : PassCount.None,
        VillainSwerves = name.Contains("bridgepillar"),
    };

    const string Copy = SceneObject.CloneSuffix;

    static SoundEffects CrashSoundOf(string name) => name switch
    {
        WoodBlock_Slide + Copy or WoodBlock_Jump_Slide + Copy or Pipe + Copy or ManholeLeft + Copy or ManholeRight + Copy
            => SoundEffects.BarrigadeCrash,
        Bull + Copy or Elephant + Copy or Pelgra + Copy => SoundEffects.CarCrash,
        _ => SoundEffects.TruckCrash,
    };
}
