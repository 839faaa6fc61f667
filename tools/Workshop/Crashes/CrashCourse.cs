namespace Torvik.Workshop;

/// <summary>
/// Steers the real game into the obstacles of its own track: head-on, from the side, and off a ramp or a kicker, at the speed
/// of the run's start and at its top speed, and into the path of what drives at him, in its lane or swerving into its side.
/// Between hits it cruises unharmed under the autopilot.
/// </summary>
public sealed class CrashCourse(Journey game, Random chance)
{
    /// <summary>How a hit is come at.</summary>
    public enum Approach { HeadOn, Side, OffARamp }

    /// <summary>Metres ahead within which the next obstacle is picked, early enough to change lanes.</summary>
    const float NearestPick = 20, FarthestPick = 42;

    /// <summary>Metres ahead from which no hit is spared, so that the hit, and half a second before it, is the game's own.</summary>
    const float Unguarded = 14;

    /// <summary>A runner this high is on a roof or in a launch.</summary>
    const float Aloft = 1.2f;

    /// <summary>An obstacle this deep is passed slowly enough to be hit from beside.</summary>
    const float Long = 2.5f;

    const float LaneWidth = RoadAhead.LaneWidth;
    const int StepsBetweenLooks = 6;

    /// <summary>
    /// Seconds before he would meet what drives at him at which he swerves into its lane to strike its side: his swerve takes
    /// about 0.15 s to carry him across, so earlier he meets its nose, and later it has passed him.
    /// </summary>
    const float EarliestSwerve = 0.25f, LatestSwerve = 0.08f;

    /// <summary>A swipe takes hold within two steps.</summary>
    const int StepsBetweenSwipes = 4;

    static readonly Approach[] Approaches = Enum.GetValues<Approach>();

    readonly Dictionary<(string Kind, Approach Way), int> tried = [];
    ObstacleObject? target;
    Approach way;
    int lane;
    float sideLead;
    float swerveSeconds;
    int stepsToLook;
    int stepsToSwipe;
    int swipesBeside;
    bool launched;

    /// <summary>Which kinds of obstacle, by name, are run into, and how.</summary>
    public Func<string, Approach, bool> Wants { get; init; } = (_, _) => true;

    /// <summary>Metres from the runner to the near end of the obstacle being steered into.</summary>
    public float MetresAhead => target is null ? float.PositiveInfinity : Box(target).Min.Z - Journey.Runner.Transform.Position.Z;

    /// <summary>The obstacle being steered into, and how.</summary>
    public (ObstacleObject Obstacle, Approach Way)? Target => target is null ? null : (target, way);

    /// <summary>True while the course is steering into something, when no hit is spared.</summary>
    public bool IsAttacking => target is not null && !Journey.Hub.godMode;

    /// <summary>Attempts by the obstacle's kind and the way it was come at.</summary>
    public IReadOnlyDictionary<(string Kind, Approach Way), int> Tried => tried;

    public static string KindOf(ObstacleObject obstacle) => obstacle.Name.Replace(SceneObject.CloneSuffix, "");

    /// <summary>Whether it drives at him, or stands still as a parked car or a rickshaw does.</summary>
    public static bool Drives(ObstacleObject obstacle) => obstacle is MovingObstacleObject { moving: true };

    /// <summary>Gives up the present target, as after a hit.</summary>
    public void Drop()
    {
        target = null;
        Journey.Hub.godMode = true;
    }

    /// <summary>Chooses the input of the next step.</summary>
    public void Steer()
    {
        var (hub, runner) = (Journey.Hub, Journey.Runner);
        if (!hub.gameActive || hub._gamePaused || hub.isBossFightActive || runner.forwardSpeed <= 0)
        {
            if (hub.gameActive) game.Steer();
            return;
        }

        if (target is null || !target.Object.ActiveInHierarchy || Box(target).Max.Z < runner.Transform.Position.Z - 1)
        {
            Drop();
            if (--stepsToLook <= 0) Pick(runner);
            if (target is null)
            {
                game.Steer();
                return;
            }
        }

        Attack(runner);
    }

    void Pick(PlayerController runner)
    {
        stepsToLook = StepsBetweenLooks;
        float z = runner.Transform.Position.Z;
        var choices = SceneObject.FindComponents<ObstacleObject>()
            .Where(obstacle => Harms(obstacle) && Box(obstacle).Min.Z - z is > NearestPick and < FarthestPick)
            .SelectMany(obstacle => Approaches.Where(each => Fits(obstacle, each) && Wants(KindOf(obstacle), each)).Select(each => (obstacle, each)))
            .ToList();
        if (choices.Count == 0) return;

        int fewest = choices.Min(choice => Count(choice.obstacle, choice.each));
        var least = choices.Where(choice => Count(choice.obstacle, choice.each) == fewest).ToList();
        (target, way) = least[chance.Next(least.Count)];
        tried[(KindOf(target), way)] = fewest + 1;
        lane = LaneOf(target);
        if (way == Approach.Side) lane = lane == 0 ? (chance.Next(2) == 0 ? -1 : 1) : 0;
        // One draw places the swerve, in metres beside what stands and in seconds before what drives, so that a run with
        // nothing that drives at him is steered as it always was.
        float swerve = chance.NextSingle();
        sideLead = Box(target).Size.Z > Long ? -swerve * (Box(target).Size.Z - Long) : swerve * 2.5f;
        swerveSeconds = LatestSwerve + swerve * (EarliestSwerve - LatestSwerve);
        swipesBeside = 0;
        launched = false;
    }

    int Count(ObstacleObject obstacle, Approach each) => tried.GetValueOrDefault((KindOf(obstacle), each));

    void Attack(PlayerController runner)
    {
        var box = Box(target!);
        float ahead = box.Min.Z - runner.Transform.Position.Z;
        if (ahead < Unguarded) Journey.Hub.godMode = false;
        if (runner.Transform.Position.Y > Aloft) launched = true;

        // Off a ramp, what comes after the ramp is what is run into.
        if (way == Approach.OffARamp && launched && ahead < 0 && Next(runner) is { } next)
        {
            (target, lane) = (next, LaneOf(next));
            return;
        }

        int wanted = lane;
        var car = target as MovingObstacleObject;
        bool beside = car is { moving: true } ? ahead / (runner.forwardSpeed / Clock.Delta + car.forwardSpeed) < swerveSeconds : ahead < sideLead;
        if (way == Approach.Side && (beside || swipesBeside > 0) && box.Max.Z > runner.Transform.Position.Z)
        {
            // He swerves into a standing thing's side and out again, as along a lorry; into what drives at him, he stays.
            if (swipesBeside++ % 20 == 0 || car is not null) wanted = LaneOf(target!);
        }

        if (--stepsToSwipe > 0 || wanted == runner.currentSlotPosition) return;

        game.Host.Input.TapKey(wanted < runner.currentSlotPosition ? Key.Left : Key.Right);
        stepsToSwipe = StepsBetweenSwipes;
    }

    /// <summary>The next obstacle that can be run into, within reach.</summary>
    static ObstacleObject? Next(PlayerController runner)
    {
        float z = runner.Transform.Position.Z;
        return SceneObject.FindComponents<ObstacleObject>()
            .Where(obstacle => Harms(obstacle) && Fits(obstacle, Approach.HeadOn) && Box(obstacle).Min.Z - z is > 4 and < FarthestPick)
            .MinBy(obstacle => Box(obstacle).Min.Z);
    }

    static bool Fits(ObstacleObject obstacle, Approach each)
    {
        // A ramp up onto it, as an open lorry's, or a launcher throws him up off it.
        bool isRamp = obstacle.Object.GetAllInChildren<PlatformObject>().Any(ground => ground.slope == PlatformSlope.Up)
            || obstacle.Get<AutoJumpTrigger>() is not null;
        return each switch
        {
            Approach.OffARamp => isRamp,
            Approach.HeadOn => !isRamp,
            _ => obstacle.Get<AutoJumpTrigger>() is null,
        };
    }

    static bool Harms(ObstacleObject obstacle) =>
        obstacle.Object.ActiveInHierarchy && !obstacle.isDestructible && obstacle is not PortalObject
        && (obstacle.m_obstacletype != ObstacleObject.ObstacleType.NONE || obstacle.Get<AutoJumpTrigger>() is not null);

    static int LaneOf(ObstacleObject obstacle) => Math.Clamp((int)MathF.Round(Box(obstacle).Center.X / LaneWidth), -1, 1);

    static Bounds Box(ObstacleObject obstacle) =>
        obstacle.Object.GetInChildren<Collider>()?.Bounds ?? new Bounds(obstacle.Transform.Position, obstacle.Transform.Position);
}
