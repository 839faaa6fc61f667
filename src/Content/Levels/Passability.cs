using Passing = Torvik.Game.World.ObstacleObject.ObstacleType;

namespace Torvik.Content;

/// <summary>Searches for a way through layouts that a player could take, against the templates' own colliders.</summary>
/// <remarks>All members of an obstacle group stand there at once, so a way that is found holds for any draw.</remarks>
public sealed class Passability(LevelDesign design, ObstacleObject[] templates)
{
    public const float SlowestSpeed = 17, TopSpeed = 23;

    const float Tick = 0.05f, Gravity = 30, FallSpeed = 15, Radius = 0.3f;

    /// <summary>Ground up to this far above the runner's feet lifts him.</summary>
    const float StepUp = 0.5f;

    /// <summary>In ticks. Nobody times a slide perfectly: only its start counts, and a second must wait well past its end.</summary>
    const int BetweenMoves = 7, LaneChange = 4, SureSlide = 10, BetweenSlides = 30;

    /// <summary>What the trial runner may do in a step.</summary>
    enum Move { None, Left, Right, Jump, Slide }

    /// <summary>Whether the layouts, one after the other, can be run from the centre lane without a touch.</summary>
    public bool CanPass(float speed, params PlatformData[] layouts)
    {
        var course = new Course(speed);
        foreach (var (index, layout) in layouts.Index())
        {
            foreach (var (entry, position) in layout.obstacles.Zip(layout.obstaclePositions))
            {
                foreach (int template in design.FindGroup(entry)?.obstacles ?? [entry])
                    course.Add(templates[template], position + Vector3.Forward * (index + 0.5f) * Streets.PieceLength);
            }
        }

        var open = new Stack<Runner>([default]);
        var seen = new HashSet<Runner>();
        while (open.TryPop(out var runner))
        {
            if (runner.Ticks * Tick * speed > layouts.Length * Streets.PieceLength) return true;

            // Doing nothing is pushed last, and so tried first.
            for (var move = runner.MoveWait > 0 ? Move.None : Move.Slide; move >= Move.None; move--)
            {
                if (Make(runner, move) is { } moved && course.Advance(moved) is { } next && seen.Add(next)) open.Push(next);
            }
        }

        return false;
    }

    static Runner? Make(Runner runner, Move move)
    {
        var busy = runner with { MoveWait = BetweenMoves };
        return move switch
        {
            Move.None => runner,
            Move.Left when runner.Lane > -1 => busy with { Lane = runner.Lane - 1 },
            Move.Right when runner.Lane < 1 => busy with { Lane = runner.Lane + 1 },
            Move.Jump when !runner.Airborne => busy.Launched(ObstacleTemplates.JumpVelocity(AutoJumperType.None)),
            Move.Slide when !runner.Airborne && runner.SlideWait == 0 => busy with { SlideWait = BetweenSlides },
            _ => null,
        };
    }

    /// <summary>While he changes lanes he is in both.</summary>
    readonly record struct Runner(
        int Ticks, int Lane, int FormerLane, float Height, float? Rise, bool Airborne, int MoveWait, int SlideWait)
    {
        public bool IsSliding => !Airborne && SlideWait > BetweenSlides - SureSlide;

        public Runner Launched(float velocity) => this with { Rise = velocity, Airborne = true };
    }

    /// <summary>A part of one lane, with its height at either end.</summary>
    readonly record struct Stretch(int Lane, float From, float To, float NearTop, float Top)
    {
        public bool Meets(int lane, float from, float to) => lane == Lane && to >= From && from <= To;

        public float TopAt(float z) => float.Lerp(NearTop, Top, Maths.InverseLerp(From, To, z));
    }

    /// <summary>The obstacles, launchers and roofs of the layouts in a row, laid out along one course at a run speed.</summary>
    sealed class Course(float speed)
    {
        readonly List<(Stretch Place, bool CanSlide)> solids = [];
        readonly List<(Stretch Place, float Velocity)> launchers = [];
        readonly List<Stretch> roofs = [];

        public void Add(ObstacleObject obstacle, Vector3 position)
        {
            if (obstacle.Get<Collider>() is not { } trigger) return;

            if (obstacle is MovingObstacleObject car)
                position.Z -= MathF.Sqrt(car.startMoveSquaredDistance) * car.forwardSpeed / (car.forwardSpeed + speed);

            if (obstacle.m_obstacletype != Passing.NONE) solids.Add((Place(trigger), obstacle.CanBeSlidUnder));
            if (obstacle.Get<AutoJumpTrigger>() is { } launcher) launchers.Add((Place(trigger), launcher.jumpVelocity));
            foreach (var ground in obstacle.Object.GetAllInChildren<PlatformObject>(includeInactive: true))
            {
                var place = Place(ground.Require<Collider>());
                roofs.Add(ground.slope == PlatformSlope.Up ? place with { NearTop = 0 } : place);
            }

            Stretch Place(Collider collider)
            {
                Vector3 min = position + collider.Bounds.Min, max = position + collider.Bounds.Max;
                return new((int)MathF.Round(position.X / Streets.LaneWidth), min.Z, max.Z, max.Y, max.Y);
            }
        }

        /// <summary>The runner a tick later; none if he has hit something.</summary>
        public Runner? Advance(Runner runner)
        {
            float from = runner.Ticks * Tick * speed, to = from + Tick * speed;
            foreach (var (place, velocity) in launchers)
            {
                if (!runner.Airborne && runner.Height < place.Top && place.Meets(runner.Lane, from, to))
                    runner = runner.Launched(velocity);
            }

            float height = runner.Height + (runner.Rise - Gravity * Tick / 2 ?? -FallSpeed) * Tick;
            float ground = 0;
            foreach (var roof in roofs)
            {
                if (!roof.Meets(runner.Lane, to, to) && !roof.Meets(runner.FormerLane, to, to)) continue;
                if (roof.TopAt(to) > runner.Height + StepUp) return null;
                ground = MathF.Max(ground, roof.TopAt(to));
            }

            bool airborne = height > ground;
            height = MathF.Max(height, ground);
            foreach (var (place, canSlide) in solids)
            {
                bool meets = place.Meets(runner.Lane, from - Radius, to + Radius)
                    || place.Meets(runner.FormerLane, from - Radius, to + Radius);
                if (meets && height < place.Top && !(canSlide && runner.IsSliding)) return null;
            }

            return runner with
            {
                Ticks = runner.Ticks + 1,
                FormerLane = runner.MoveWait <= BetweenMoves - LaneChange + 1 ? runner.Lane : runner.FormerLane,
                Height = height,
                Rise = airborne ? runner.Rise - Gravity * Tick : null,
                Airborne = airborne,
                MoveWait = Math.Max(0, runner.MoveWait - 1),
                SlideWait = Math.Max(0, runner.SlideWait - 1),
            };
        }
    }
}
