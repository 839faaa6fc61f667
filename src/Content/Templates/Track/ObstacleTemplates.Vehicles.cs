using static Torvik.Content.PropColors;
using static Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Content;

// The vehicles: parked cars to run over, oncoming cars with their warning lamps, and the trucks with their ramps and roofs.
public static partial class ObstacleTemplates
{
    /// <summary>A runner who touches a parked car above this height lands on it.</summary>
    public const float ParkedCarPivot = Cars.Height - 0.3f;

    /// <summary>About how far an oncoming car drives before it meets the runner.</summary>
    public const float OncomingRunUp = 13;

    const float OncomingSpeed = 8, OncomingReach = 45;

    /// <summary>Above the runner's head, so that only a jump is counted.</summary>
    const float JumpWindow = 1.5f;

    /// <summary>A truck's hit box ends this far below its roof, out of reach of a runner who climbs or lands on it.</summary>
    const float RoofClearance = 0.4f;

    static readonly StateMachine Motor = new StateMachine()
        .Add(Clip.Make("Idle", 0.25f, WrapMode.Loop, c => c.Move("", t => Vector3.Up * 0.008f * Motion.Wave(t))))
        .Add(Clip.Make("Run", 0.4f, WrapMode.Loop, c => c.Turn("", t => new(1.5f * Motion.Wave(2 * t), 0, 2.5f * Motion.Wave(t)))))
        .From("Idle", "Run", 0.1f, When.On("Run"))
        .From("Run", "Idle", 0.1f, When.On("Idle"));

    static readonly StateMachine Rolling = new StateMachine().Add(Clip.Make("Roll", 0.3f, WrapMode.Loop, c => c
        .Turn("Front", t => new(360 * t, 0, 0))
        .Turn("Rear", t => new(360 * t, 0, 0))));

    /// <summary>The vehicles' looks, by the names their builders ask for: a livery's paint is part of its look.</summary>
    static readonly Dictionary<string, Action<MeshBuilder>> VehicleLooks = new()
    {
        ["RedCar"] = m => ParkedBody(m, Red),
        ["TealCar"] = m => ParkedBody(m, Teal),
        [ObstacleConstants.Bull] = m => Cars.Body(m, Yellow, Ink),
        [ObstacleConstants.Elephant] = Cars.Kart,
        [Axle] = m => m.Add(Cars.Wheels()),
        [$"{ObstacleConstants.ClosedRamp}_Orange"] = m => Trucks.Closed(m, Orange, Teal),
        [$"{ObstacleConstants.ClosedRamp}_Red"] = m => Trucks.Closed(m, Red, Gold),
        [$"{ObstacleConstants.ClosedRamp}_Blue"] = m => Trucks.Closed(m, Blue, Red),
        [$"{ObstacleConstants.OpenRamp}_Green"] = m => Trucks.Open(m, Yellow, Green),
        [$"{ObstacleConstants.OpenRamp}_Blue"] = m => Trucks.Open(m, Orange, Blue),
        [$"{Trailers}_Pink"] = m => Trucks.Trailer(m, Yellow, Pink),
        [$"{Trailers}_Orange"] = m => Trucks.Trailer(m, Blue, Orange),
    };

    const string Axle = "Axle", Trailers = "OBS_Trailer_Truck";

    static void ParkedBody(MeshBuilder m, Color paint) => m.Group(body => Cars.Parked(body, paint)).At(0, -ParkedCarPivot, 0);

    static ObstacleObject ParkedCar(string livery)
    {
        var car = TrackTemplate.Root($"{ObstacleConstants.BullockCart}_{livery}", Layers.Obstacle)
            .WithMesh(Model(livery + "Car"))
            .WithTrigger(HitWidth, Cars.Height, Cars.Length, y: -ParkedCarPivot).AsObstacle(JUMP_ONLY);
        car.Object.Add<SeeThrough>();
        car.canRunOnTop = true;
        return car;
    }

    // Its counter has no body of its own: the car must hear of that contact too, or it would spare the next real hit.
    static ObstacleObject Taxi() =>
        Oncoming(ObstacleConstants.Bull).Counted(HitWidth, JumpWindow, z: 0);

    static ObstacleObject Kart()
    {
        var kart = Oncoming(ObstacleConstants.Elephant).Counted(HitWidth, JumpWindow, z: 0);
        kart.Object.GetInChildren<MissionTrigger>(includeInactive: true)!.Object.Add<Body>();
        return kart;
    }

    static ObstacleObject Oncoming(string name)
    {
        var root = TrackTemplate.Root(name, Layers.MovingObstacle).WithTrigger(HitWidth, LowHeight, Cars.Length);
        root.Transform.EulerAngles = new(0, 180, 0);
        root.Add<Body>();

        var body = root.AddChild("Body").WithMesh(Model(name));
        body.Add(new Animator(Motor));
        var wheels = root.AddChild("Wheels");
        var axle = Model(Axle);
        wheels.AddChild("Front", new Vector3(0, Cars.WheelRadius, Cars.Wheelbase / 2)).WithMesh(axle);
        wheels.AddChild("Rear", new Vector3(0, Cars.WheelRadius, -Cars.Wheelbase / 2)).WithMesh(axle);

        root.Add<SeeThrough>();
        var alert = root.AddChild("Alert");
        root.Add(new MovingObjectController
        {
            Mesh = body,
            wheelsAnimator = wheels.Add(new Animator(Rolling)),
            effectsParent = alert,
            alertEffects = [Headlamp(alert, -0.38f), Headlamp(alert, 0.38f)],
        });
        return root.Pooled(new MovingObstacleObject
        {
            m_obstacletype = JUMP_ONLY,
            isJump = true,
            forwardSpeed = OncomingSpeed,
            startMoveSquaredDistance = OncomingReach * OncomingReach,
        });
    }

    static Particles Headlamp(SceneObject alert, float x) => alert.AddChild("Flash", new Vector3(x, 0.45f, 1.3f)).Add(new Particles
    {
        Shape = SpriteShape.Sparkle,
        Additive = true,
        Loop = true,
        Duration = 0.3f,
        Burst = 1,
        Lifetime = 0.22f,
        Speed = 0,
        Size = 1.3f,
        Colors = [Yellow.Lighter(0.5f)],
    });

    static ObstacleObject ClosedTruck(string livery) => Truck($"{ObstacleConstants.ClosedRamp}_{livery}", Trucks.NoseLength);

    static ObstacleObject Trailer(string livery) => Truck($"{Trailers}_{livery}", nose: 0);

    static ObstacleObject RampTruck(string livery)
    {
        var truck = Truck($"{ObstacleConstants.OpenRamp}_{livery}", nose: 0);
        var ramp = truck.Object.AddChild("TruckSlantedPlatform", new Vector3(0, Trucks.RoofHeight, -Trucks.RampLength) / 2)
            .WithGround(Streets.LaneWidth, float.Hypot(Trucks.RampLength, Trucks.RoofHeight), 0.1f);
        ramp.Transform.LocalEulerAngles = new(-Trucks.RampDegrees, 0, 0);
        ramp.Add(new PlatformObject { slope = PlatformSlope.Up });
        return truck;
    }

    static ObstacleObject Truck(string name, float nose)
    {
        // Roofs overlap a little, so that a ray finds no crack between a truck and its trailer.
        const float Length = Trucks.RoofLength, Overlap = 0.1f;
        var root = TrackTemplate.Root(name, Layers.Obstacle).WithMesh(Model(name))
            .WithTrigger(HitWidth, Trucks.RoofHeight - RoofClearance, Length + nose, z: (Length - nose) / 2);
        root.AddChild("Platform", new Vector3(0, Trucks.RoofHeight, Length / 2))
            .WithGround(Streets.LaneWidth, Length + Overlap, 0.1f).Add<PlatformObject>();
        root.Add(new SeeThrough { coupled = true });
        return root.AsObstacle(MUST_AVOID);
    }
}
