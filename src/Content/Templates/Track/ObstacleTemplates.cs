/*
 * Makes the obstacle templates for the pools from one table, whose rows pair a role and its traits
 * with a builder. Build runs the builders in row order and lays the row's traits on what they
 * return, while EntryFor and Groups read the same table to turn a role into a row index or a group
 * number. The builders take their meshes by name from Model, which keeps them in a shared cache.
 * MakeModels fills that cache and should run before Build, which otherwise models as it goes.
 */
using System.Collections.Concurrent;
using static Torvik.Content.PropColors;
using static Torvik.Game.World.ObstacleObject.ObstacleType;
using static Torvik.Game.World.ObstacleTraits;
using Passing = Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Content;

/// <summary>The obstacles of the pools. Each row says what its obstacle does; layouts and level files know them by name.</summary>
public static partial class ObstacleTemplates
{
    /// <summary>
    /// Entries from here up are groups, those below are rows of the table. The 32 rows take 0 to
    /// 31; were a role's single row to reach index 100, Groups would list that role as a group too.
    /// </summary>
    const int FirstGroup = 100;
    const float HitWidth = 1.2f, LowHeight = 0.85f, TallHeight = 2.25f, RoadWidth = 3 * Streets.LaneWidth;

    // What the rows' obstacles do: a deadly kind ends the run at a head-on hit, a plain one only brings the chaser closer.
    static readonly ObstacleTraits Solid = new() { Deadly = true };
    /// <summary>
    /// Each preset from here on copies an earlier one, so Deadly carries through from Solid to
    /// Parked and Driven. Static fields are set in textual order: a preset must stand below the one
    /// it copies and above Table, whose rows read it.
    /// </summary>
    static readonly ObstacleTraits Barricade = Solid with { CrashSound = SoundEffects.BarrigadeCrash };
    static readonly ObstacleTraits Overhead = Barricade with { SlidesBeneath = true };
    static readonly ObstacleTraits Rammed = Solid with { CrashSound = SoundEffects.CarCrash };
    static readonly ObstacleTraits Vehicle = Solid with { IsVehicle = true };
    static readonly ObstacleTraits Driven = Rammed with { IsVehicle = true };
    static readonly ObstacleTraits Parked = Vehicle with { BendsWithRoad = true, ResetsScale = true };

    /// <summary>A template's index is its row, so a change here calls for <c>./workshop build-data</c>.</summary>
    static readonly (ObstacleRole Role, ObstacleTraits Traits, Func<ObstacleObject> Build)[] Table =
    [
        (ObstacleRole.Low, Solid, () => Prop(ObstacleConstants.WoodBlock_Jump, JUMP_ONLY)),
        (ObstacleRole.Low, Solid, () => Prop(ObstacleConstants.Dumpster, JUMP_ONLY)),
        (ObstacleRole.Low, Barricade with { Graze = GrazeRule.Manhole, Counts = PassCount.ManholeStrafe },
            () => Prop(ObstacleConstants.ManholeLeft, JUMP_ONLY).Counted(RoadWidth)),
        (ObstacleRole.Overhead, Overhead with { CountsSlidePot = true },
            () => Prop(ObstacleConstants.WoodBlock_Slide, SLIDE_ONLY).CountedBeneath()),
        (ObstacleRole.Overhead, Overhead with { Graze = GrazeRule.Pipe, CountsSlidePipe = true },
            () => Prop(ObstacleConstants.Pipe, SLIDE_ONLY, depth: 1.6f).CountedBeneath()),
        (ObstacleRole.Hurdle, Overhead, () => Prop(ObstacleConstants.WoodBlock_Jump_Slide, JUMP_SLIDE)),
        (ObstacleRole.Tall, Barricade with { Counts = PassCount.ManholeStrafe },
            () => Prop(ObstacleConstants.ManholeRight, MUST_AVOID).Counted(RoadWidth)),
        (ObstacleRole.Tall, ObstacleTraits.Plain with { Counts = PassCount.SignalAvoided },
            () => Prop(ObstacleConstants.DividerSignal, MUST_AVOID, depth: 0.7f).Counted(RoadWidth)),
        (ObstacleRole.Tall, Solid with { VillainSwerves = true },
            () => Prop(Pillar, MUST_AVOID, depth: 1)),
        (ObstacleRole.Tall, Vehicle, () => Prop(ObstacleConstants.Minivan, MUST_AVOID, depth: 2)),
        (ObstacleRole.FireEater, Rammed with { Laugh = SoundEffects.Dobbo_Laugh }, Henchman),
        (ObstacleRole.Crate, ObstacleTraits.Plain with { Bursts = true }, Crate),
        (ObstacleRole.ParkedCar, Parked, () => ParkedCar("Red")),
        (ObstacleRole.ParkedCar, Parked, () => ParkedCar("Teal")),
        (ObstacleRole.OncomingCar, Driven with
        {
            Graze = GrazeRule.Car, SparedAfterJump = true, KeepsItsLayer = true, BendsWithRoad = true, Charges = Charge.Bull,
            Counts = PassCount.CarJump,
        }, Taxi),
        (ObstacleRole.OncomingCar,
            Driven with { Charges = Charge.Elephant, Laugh = SoundEffects.Gimmo_Laugh, Counts = PassCount.TaxiJump }, Kart),
        (ObstacleRole.ClosedTruck, Vehicle, () => ClosedTruck("Orange")),
        (ObstacleRole.ClosedTruck, Vehicle, () => ClosedTruck("Red")),
        (ObstacleRole.ClosedTruck, Vehicle, () => ClosedTruck("Blue")),
        (ObstacleRole.RampTruck, Vehicle with { MetOnItsSlope = true }, () => RampTruck("Green")),
        (ObstacleRole.RampTruck, Vehicle with { MetOnItsSlope = true }, () => RampTruck("Blue")),
        (ObstacleRole.Trailer, Vehicle, () => Trailer("Pink")),
        (ObstacleRole.Trailer, Vehicle, () => Trailer("Orange")),
        (ObstacleRole.Trampoline, ObstacleTraits.Plain, () => Launcher(AutoJumperType.Trampoline)),
        (ObstacleRole.Kicker, ObstacleTraits.Plain, () => Launcher(AutoJumperType.SkateRamp)),
        (ObstacleRole.EntryGate, ObstacleTraits.Plain, () => Gate(PortalEntry, PortalObject.EntryGate)),
        (ObstacleRole.ExitGate, ObstacleTraits.Plain, () => Gate(PortalExit, PortalObject.ExitGate)),
        Teaching(ObstacleRole.LessonUp, Lesson.Up),
        Teaching(ObstacleRole.LessonDown, Lesson.Down),
        Teaching(ObstacleRole.LessonLeft, Lesson.Left),
        Teaching(ObstacleRole.LessonRight, Lesson.Right),
        Teaching(ObstacleRole.LessonsEnd, Lesson.End),
    ];

    const string Pillar = "OBS_bridgepillar", PortalEntry = "PortalEntry", PortalExit = "PortalExit";
    const string Whirl = "Whirl", Walls = "Walls";

    /// <summary>
    /// What each row's obstacle looks like, by the name that its builder asks for. They are modelled while the game loads
    /// (<see cref="MakeModels"/>), so that building the pools models none: what modelling leaves behind would otherwise lie
    /// on top of all that is loaded, with the coarse copies made after it, until the collector came by.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Looks = new()
    {
        [ObstacleConstants.WoodBlock_Jump] = Barriers.Bollards,
        [ObstacleConstants.Dumpster] = Barriers.Cones,
        [ObstacleConstants.ManholeLeft] = Barriers.ManholeGuard,
        [ObstacleConstants.WoodBlock_Slide] = Barriers.HighBoard,
        [ObstacleConstants.Pipe] = Barriers.Pipe,
        [ObstacleConstants.WoodBlock_Jump_Slide] = Barriers.Hurdle,
        [ObstacleConstants.ManholeRight] = Barriers.Hoarding,
        [ObstacleConstants.DividerSignal] = Barriers.Signal,
        [Pillar] = Barriers.Pillar,
        [ObstacleConstants.Minivan] = Cars.Rickshaw,
        [ObstacleConstants.Pelgra] = FireEater.Drum,
        [nameof(FireEater)] = FireEater.Figure,
        [nameof(Crate)] = Barriers.Crate,
        [nameof(AutoJumperType.Trampoline)] = Barriers.Trampoline,
        [nameof(AutoJumperType.SkateRamp)] = Barriers.Kicker,
        [PortalEntry] = m => Gates.Ring(m, Violet, Pink),
        [PortalEntry + Whirl] = m => Gates.Whirl(m, Violet, Pink),
        [PortalEntry + Walls] = m => Gates.Walls(m, Violet, Pink),
        [PortalExit] = m => Gates.Ring(m, Blue, Cyan),
        [PortalExit + Whirl] = m => Gates.Whirl(m, Blue, Cyan),
        [PortalExit + Walls] = m => Gates.Walls(m, Blue, Cyan),
    };

    /// <summary>
    /// Filled through Model. When two threads ask for one name at once, GetOrAdd may run the
    /// modelling twice, but it keeps one result and hands that to both.
    /// </summary>
    static readonly ConcurrentDictionary<string, Mesh> Meshes = new();

    /// <summary>Models every obstacle's meshes and their coarse copies, so that building the pools models none. Any thread may call it.</summary>
    internal static void MakeModels()
    {
        // Takes the keys of both dictionaries that Model searches, so a look added to either is
        // modelled here with no further change.
        foreach (string name in Looks.Keys.Concat(VehicleLooks.Keys)) Model(name).AwaitCoarse();
    }

    /// <summary>The templates, each doing what its row says.</summary>
    public static ObstacleObject[] Build() => [.. Table.Select(row => row.Build().WithTraits(row.Traits))];

    /// <summary>What a layout writes for a role: its only template, or its group.</summary>
    public static int EntryFor(ObstacleRole role) => Playing(role) is [int only] ? only : FirstGroup + (int)role;

    /// <summary>
    /// Lists the roles whose entry is a group number, as it is unless a role has exactly one row.
    /// Low has rows 0, 1 and 2, so its group is 100 plus the role's value and holds those three;
    /// Hurdle has row 5 alone, so layouts write 5 and it gets no group. A role without rows would
    /// get an empty one.
    /// </summary>
    public static List<ObstacleGroupData> Groups() =>
    [
        .. Enum.GetValues<ObstacleRole>().Where(role => EntryFor(role) >= FirstGroup)
            .Select(role => new ObstacleGroupData { groupIndex = EntryFor(role), obstacles = Playing(role) }),
    ];

    /// <summary>The upward speed of a jump in m/s: the runner's own, or a launcher's.</summary>
    public static float JumpVelocity(AutoJumperType launcher) => launcher switch
    {
        AutoJumperType.Trampoline => 15,
        AutoJumperType.SkateRamp => 12.5f,
        _ => 10,
    };

    /// <summary>
    /// Row indices in table order, scanned afresh at each call. Inserting or moving a row shifts
    /// the indices after it, and with them what EntryFor and Groups give.
    /// </summary>
    static List<int> Playing(ObstacleRole role) => [.. Enumerable.Range(0, Table.Length).Where(i => Table[i].Role == role)];

    /// <summary>
    /// Looks is searched first, so it wins where both dictionaries hold a name. A name in neither
    /// throws at the second lookup, and nothing is cached for it.
    /// </summary>
    static Mesh Model(string name) =>
        Meshes.GetOrAdd(name, name => MeshBuilder.Make(name, Looks.TryGetValue(name, out var look) ? look : VehicleLooks[name]));

    /// <summary>
    /// Runs after the builder, so the row's traits replace any that the builder set. An obstacle
    /// from a builder called on its own lacks them.
    /// </summary>
    static ObstacleObject WithTraits(this ObstacleObject obstacle, ObstacleTraits traits)
    {
        obstacle.Traits = traits;
        return obstacle;
    }

    static ObstacleObject AsObstacle(this SceneObject root, Passing passing) =>
        root.Pooled(new ObstacleObject { m_obstacletype = passing, isJump = passing is JUMP_ONLY or JUMP_SLIDE });

    /// <summary>
    /// The name is also the key of the look, so it must be in one of the two dictionaries. The hit
    /// box follows from the passing and the depth, not from the mesh: a remodelled prop keeps its
    /// old box.
    /// </summary>
    static ObstacleObject Prop(string name, Passing passing, float depth = 0.5f)
    {
        // The tutorial takes any touch for a mistake, so a slide must really pass beneath.
        const float SlideClearance = 0.75f;
        // A SLIDE_ONLY box hangs from 0.75 to 2.25, so it is 1.5 tall. JUMP_ONLY and JUMP_SLIDE
        // give one from 0 to 0.85, and MUST_AVOID one from 0 to 2.25.
        float bottom = passing == SLIDE_ONLY ? SlideClearance : 0, top = passing is JUMP_ONLY or JUMP_SLIDE ? LowHeight : TallHeight;
        var root = TrackTemplate.Root(name, Layers.Obstacle).WithMesh(Model(name))
            .WithTrigger(HitWidth, top - bottom, depth, bottom);
        // With Beneath, SeeThrough takes the obstacle for the runner's way while he slides, and
        // weighs how much of his figure it covers before thinning it. A JUMP_SLIDE hurdle gets
        // Past.
        root.Add(new SeeThrough { passage = passing == SLIDE_ONLY ? SeeThrough.Passage.Beneath : SeeThrough.Passage.Past });
        return root.AsObstacle(passing);
    }

    /// <summary>Counts, for the missions, a runner who passes through a window across the obstacle.</summary>
    static ObstacleObject Counted(this ObstacleObject obstacle, float width, float y = 0, float height = TallHeight, float z = 0.9f)
    {
        // The window is a child with its own trigger and layer, set off along z, so that crossing
        // it is told apart from hitting the obstacle. Which count it feeds is said in the row's
        // traits, not here.
        var counter = obstacle.Object.AddChild("MissionTrigger").WithTrigger(width, height, 0.5f, y, z);
        counter.Layer = Layers.Pickup;
        counter.Add<MissionTrigger>();
        return obstacle;
    }

    /// <summary>
    /// The window ends at 0.6, below the 0.75 at which a SLIDE_ONLY box begins, and is as wide as
    /// that box, so it lies wholly in the gap that a slide goes through.
    /// </summary>
    static ObstacleObject CountedBeneath(this ObstacleObject obstacle) => obstacle.Counted(HitWidth, height: 0.6f);

    static ObstacleObject Henchman()
    {
        var obstacle = Prop(ObstacleConstants.Pelgra, MUST_AVOID, depth: 1.1f);
        var figure = obstacle.Object.AddChild("Figure", Vector3.Up * FireEater.DrumHeight)
            .WithMesh(Model(nameof(FireEater)), Material.Figure);
        figure.Add(new Animator(FireEater.Moves));
        var fire = figure.AddChild("Fire", new Vector3(0, 1.3f, -0.45f)).Add(new Particles
        {
            Shape = SpriteShape.Puff,
            Loop = true,
            Rate = 45,
            Lifetime = 0.45f,
            Speed = (3, 4.5f),
            Direction = new(0, 1, -0.8f),
            Spread = 12,
            Size = 0.25f,
            EndSize = 3.5f,
            Spin = 120,
            Colors = [Yellow, Gold],
            EndColor = Red,
        });
        // Added last, as it is handed the figure and the fire made above. The distance is given
        // squared: 30 becomes 900, and a range of 20 would have to be 400.
        obstacle.Object.Add(new StaticObjectController
        {
            m_ThisObjectType = StaticObjectController.eObjectType.PELGRA,
            Mesh = figure,
            startMoveSquaredDistance = 30 * 30,
            PelgraFireParticles = fire.Object,
            Pelgar = figure.Add(new SoundSource()),
            FireShot = SoundBank.FireShot,
        });
        return obstacle;
    }

    /// <summary>It bursts when run through, and does no harm.</summary>
    static ObstacleObject Crate()
    {
        var crate = TrackTemplate.Root("17_Box", Layers.Obstacle).WithTrigger(1, LowHeight, 0.8f).AsObstacle(JUMP_ONLY);
        // The mesh sits on a child so that the burst can scale it while the root keeps the size of
        // its trigger. The clip finds the child by its name, so the two must match.
        crate.Object.AddChild("Crate").WithMesh(Model(nameof(Crate))).Add(new BlobShadow { Size = new(1.9f, 1.6f) });
        crate.Object.Add<SeeThrough>();
        crate.isDestructible = true;
        // The crate is squashed to 1.4 across and 0.6 high at key 0.4, then shrinks to nothing at
        // key 1, where Hold leaves it.
        crate.destructionAnimation = crate.Object.Add(new ClipPlayer(
            Clip.Make("Burst", 0.12f, WrapMode.Hold, c => c.Scale("Crate", (0, 1, 1, 1), (0.4f, 1.4f, 0.6f, 1.4f), (1, 0, 0, 0)))));
        // The splinters hang from the root, beside the shrinking child, so they do not shrink with
        // it. Were PlayOnEnable on, they would fly as the crate appears.
        crate.destructionParticles = crate.Object.AddChild("Splinters", Vector3.Up * 0.5f).Add(new Particles
        {
            Shape = SpriteShape.Square,
            PlayOnEnable = false,
            Duration = 0.1f,
            Burst = 22,
            Lifetime = 0.7f,
            Speed = (3, 6),
            Spread = 70,
            Drift = Vector3.Forward * 15,
            Gravity = 14,
            Size = (0.12f, 0.28f),
            Spin = 400,
            Tumbles = true,
            Colors = [Wood, Wood.Lighter(0.4f), Orange],
        });
        return crate;
    }

    /// <summary>
    /// The enum's name is the key of the look, so a new launcher type needs an entry in Looks, and
    /// one in JumpVelocity unless 10 m/s will do.
    /// </summary>
    static ObstacleObject Launcher(AutoJumperType type)
    {
        var root = TrackTemplate.Root($"OBS_{type}", Layers.Obstacle).WithMesh(Model($"{type}"));
        root.WithTrigger(HitWidth, 0.3f, 0.8f, z: 0.4f).Add(new AutoJumpTrigger { jumperType = type, jumpVelocity = JumpVelocity(type) });
        root.Add(new SeeThrough { passage = SeeThrough.Passage.Upon });
        return root.AsObstacle(NONE);
    }

    /// <summary>
    /// Does not go through AsObstacle, because the pooled object has to be a PortalObject, which
    /// also takes the portal type and the walls as a separate child.
    /// </summary>
    static ObstacleObject Gate(string name, int portalType)
    {
        var root = TrackTemplate.Root(name, Layers.Default).WithMesh(Model(name));
        root.AddChild("Whirl", Vector3.Up * Gates.CentreHeight)
            .WithMesh(Model(name + Whirl), Gates.Haze)
            .Add(new ClipPlayer(Gates.Spin) { PlayOnEnable = true });
        var walls = root.AddChild("Walls").WithMesh(Model(name + Walls));
        return root.Pooled(new PortalObject { m_obstacletype = NONE, portalType = portalType, sideObstacles = walls });
    }

    /// <summary>The row of a line across the road that begins a lesson of the tutorial.</summary>
    static (ObstacleRole, ObstacleTraits, Func<ObstacleObject>) Teaching(ObstacleRole role, Lesson lesson) =>
        (role, ObstacleTraits.Plain with { Teaches = lesson }, () => LessonLine(lesson));

    static ObstacleObject LessonLine(Lesson lesson)
    {
        // As wide as the road, so the runner meets it in whichever lane he is. The lesson shows
        // here in the name alone; Teaching puts it in the traits.
        var root = TrackTemplate.Root($"TutorialTrigger{lesson}", Layers.Pickup).WithTrigger(Streets.RoadWidth, 6, 1);
        root.Add<Body>();
        root.Add<TutorialTrigger>();
        return root.AsObstacle(NONE);
    }
}
