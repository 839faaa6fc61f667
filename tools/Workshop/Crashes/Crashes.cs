using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

/// <summary>
/// Runs the real game into obstacles, parked or driving at him, takes every kind of revive and "Run again", and counts the
/// pictures, from each hit to two seconds after play goes on, in which the runner is hidden, the camera is inside something
/// or the chaser is drawn over him, those from half a second before a crash to the revive's offer in which what struck him
/// is thinned, and those of the first half second after a revive in which what he passed sweeps across the foot of the
/// picture. What is hidden, thinned and swept is judged from the frame's draw list, as the player would see it.
/// </summary>
public sealed class Crashes
{
    /// <summary>
    /// Half a second of steps before a hit, in which the runner already meets what he hits: each watch looks back over them,
    /// as the window of a hit opens with them.
    /// </summary>
    public const int FramesBefore = Clock.StepsPerSecond / 2;

    const int FramesAfter = 120;

    /// <summary>Half a second of steps after a graze, over which the sway and the dip of his figure are weighed.</summary>
    const int FramesAfterGraze = 30;

    /// <summary>Steps from the catch by which the runner has fallen and the chaser has come up.</summary>
    const int FallFrames = 30;

    /// <summary>Metres after which the run is at its top speed.</summary>
    const float TopSpeedDistance = 3000;

    /// <summary>Every so many runs one is first run to its top speed.</summary>
    const int RunsPerFastOne = 4;

    /// <summary>Below this, in m/s, a run is at its starting speed.</summary>
    const float LowSpeed = 20;

    /// <summary>
    /// In metres from where he left the ground: a flight that rises so far above it is a launch (a plain jump rises 1.7 m),
    /// and one that ends so far below it is a drop off a roof. Both are looked at to the landing and two seconds after.
    /// </summary>
    const float LaunchHeight = 2.2f, DropHeight = 1.2f;

    const int MostCrashesPerRun = 5;
    const int PlentyOfTokens = 10_000;

    readonly Journey game;
    readonly CrashCourse course;
    readonly Random chance;
    readonly int seed;
    readonly Queue<Frame> lately = new();
    readonly List<string> failures = [];
    readonly List<string> drawnFaults = [];
    readonly DrawnPicture picture = new();
    readonly CoverRaster raster = new();
    readonly StrikeWatch strikes;
    readonly GrazeSway sway = new();
    readonly ReviveSweep sweep;
    readonly GrazeDip dip = new();
    readonly Dictionary<(string Kind, string Way, bool Drives), int> struck = [], grazed = [];

    /// <summary>The kinds struck that are vehicles, as their traits say.</summary>
    readonly HashSet<string> vehicles = [];
    Window? window;
    bool wasActive, wasStumbling;

    /// <summary>The frame of the graze whose sway and dip are being weighed; none while no graze is.</summary>
    int? grazedAt;

    /// <summary>What a revive that is under way follows, until play goes on.</summary>
    string? reviving;
    (float Height, int Frame)? takeOff;
    (int Frame, ChaserInPicture.Phase Phase) wentOn;
    int caughtAt = int.MaxValue;

    /// <summary>What knocked him down, and the crash told, from the crash until he runs on.</summary>
    (ObstacleObject Obstacle, string What)? knockedDownBy;
    int frame;

    Crashes(int seed, Func<string, CrashCourse.Approach, bool>? wants = null)
    {
        this.seed = seed;
        chance = new Random(seed);
        strikes = new StrikeWatch(seed);
        sweep = new ReviveSweep(seed);
        Chaser = new ChaserInPicture(seed);
        game = Journey.Regular(seed);
        course = new CrashCourse(game, chance) { Wants = wants ?? ((_, _) => true) };
        game.EachStep = Watch;
    }

    /// <summary>Plays until so many crashes, into the obstacles that are wanted, have been looked at.</summary>
    public static Crashes Measure(int seed, int count, Func<string, CrashCourse.Approach, bool>? wants = null)
    {
        var crashes = new Crashes(seed, wants);
        using (crashes.game) crashes.Play(count);
        return crashes;
    }

    public int CrashCount { get; private set; }
    public int Revives { get; private set; }
    public int VideoRevives { get; private set; }
    public int Restarts { get; private set; }
    public int Hits { get; private set; }
    public int Launches { get; private set; }
    /// <summary>Pictures in which too little of him is seen among what is drawn more than half solid.</summary>
    public int HiddenFrames { get; private set; }

    /// <summary>Pictures in which his head, his chest or most of his points lie behind a solid mesh, by rays to those points.</summary>
    public int RayHiddenFrames { get; private set; }

    /// <summary>Pictures in which the chaser's drawn figure lies over the runner's.</summary>
    public int ChaserOverFrames { get; private set; }

    /// <summary>Pictures from half a second before a crash to the revive's offer in which what struck him is thinned.</summary>
    public int StruckHiddenFrames => strikes.Thinned;

    /// <summary>Pictures from half a second before a graze until it is drawn beside him no longer in which what grazed him is thinned.</summary>
    public int GrazedHiddenFrames => strikes.ThinnedInGrazes;

    /// <summary>Pictures from half a second before a crash to the revive's offer in which what struck him lies.</summary>
    public int StruckFrames => strikes.Frames;

    /// <summary>Crashes by the kind of what struck him, how it was come at, and whether it drove at him.</summary>
    public IReadOnlyDictionary<(string Kind, string Way, bool Drives), int> Struck => struck;

    /// <summary>Grazes by the kind of what grazed him, how it was come at, and whether it drove at him.</summary>
    public IReadOnlyDictionary<(string Kind, string Way, bool Drives), int> Grazed => grazed;
    public int InsideFrames { get; private set; }

    /// <summary>Pictures of the first half second after a revive in which what he passed sweeps across the foot of the picture.</summary>
    public int ReviveSweepFrames => sweep.Swept;

    /// <summary>Pictures looked at in the first half second after a revive.</summary>
    public int AfterReviveFrames => sweep.Frames;

    /// <summary>Pixels: the largest leap sideways of his drawn figure from one frame to the next about a graze.</summary>
    public float GrazeSwayPixels => sway.Most;

    /// <summary>Metres: the deepest that his drawn figure dips into what he grazes.</summary>
    public float GrazeDipMetres => dip.Most;
    public int FramesSeen { get; private set; }

    /// <summary>Pictures in which some point of him cannot be seen, hidden or not.</summary>
    public int PartlyCovered { get; private set; }

    /// <summary>Pictures in which something drawn, if only as a ghost, stands just before the lens.</summary>
    public int NearTheLens { get; private set; }
    public int FastCrashes { get; private set; }
    /// <summary>One line for each stretch of frames with a fault that fails the course.</summary>
    public IReadOnlyList<string> Failures => [.. failures, .. Chaser.Faults, .. DrawnFaults];

    /// <summary>One line for each stretch of frames with a fault judged from what is drawn.</summary>
    public IReadOnlyList<string> DrawnFaults => [.. drawnFaults, .. strikes.Faults, .. sweep.Faults];
    public ChaserInPicture Chaser { get; }

    public static int Run(string[] args)
    {
        int count = args.Number("count", 300), errors = 0;
        var crashes = new Crashes(args.Number("seed", 1));
        try
        {
            crashes.Play(count);
        }
        catch (Exception exception)
        {
            errors++;
            Console.Error.WriteLine($"seed {crashes.seed}, after {crashes.CrashCount} crashes: {exception}");
        }
        finally
        {
            crashes.game.Dispose();
        }

        foreach (var failure in crashes.failures.Concat(crashes.Chaser.Faults).Concat(crashes.DrawnFaults)) Console.WriteLine(failure);
        foreach (var graze in crashes.strikes.Grazes) Console.WriteLine(graze);
        if (crashes.sway.Where is { } sway) Console.WriteLine(sway);
        if (crashes.dip.Where is { } dip) Console.WriteLine(dip);
        foreach (var ((kind, way), tries) in crashes.course.Tried.OrderBy(pair => pair.Key)) Console.WriteLine($"tried {kind} {way} {tries}");
        foreach (var ((kind, way, drives), times) in crashes.struck.OrderBy(pair => pair.Key))
            Console.WriteLine($"struck by {kind} {(drives ? "driving" : "standing")} {way} {times}");
        Print("crashes", crashes.CrashCount);
        Print("driving_head_on_crashes", crashes.Count(drives: true, way: CrashCourse.Approach.HeadOn));
        Print("driving_side_crashes", crashes.Count(drives: true, way: CrashCourse.Approach.Side));
        Print("parked_vehicle_crashes", crashes.Count(drives: false, way: null));
        Print("fast_crashes", crashes.FastCrashes);
        Print("hits", crashes.Hits);
        Print("launches", crashes.Launches);
        Print("revives", crashes.Revives);
        Print("video_revives", crashes.VideoRevives);
        Print("restarts", crashes.Restarts);
        Print("frames", crashes.FramesSeen);
        Print("partly_covered_frames", crashes.PartlyCovered);
        Print("near_lens_frames", crashes.NearTheLens);
        Print("hidden_frames", crashes.HiddenFrames);
        Print("ray_hidden_frames", crashes.RayHiddenFrames);
        Print("inside_frames", crashes.InsideFrames);
        Print("struck_frames", crashes.StruckFrames);
        Print("struck_hidden_frames", crashes.StruckHiddenFrames);
        Print("grazed_hidden_frames", crashes.GrazedHiddenFrames);
        Print("chaser_over_frames", crashes.ChaserOverFrames);
        Print("graze_sway_px", (int)MathF.Round(crashes.GrazeSwayPixels));
        Print("after_revive_frames", crashes.AfterReviveFrames);
        Print("revive_sweep_frames", crashes.ReviveSweepFrames);
        Print("revive_sweep_most_share", MathF.Round(crashes.sweep.MostShare, 2));
        Print("graze_dip_cm", (int)MathF.Round(crashes.GrazeDipMetres * 100));
        foreach (var (phase, figures) in crashes.Chaser.Phases) Console.WriteLine($"chaser {phase}: {figures}");
        Print("chaser_too_large_frames", crashes.Chaser.TooMuch);
        Print("chaser_in_body_frames", crashes.Chaser.InHisBody);
        Print("chaser_in_struck_frames", crashes.Chaser.InWhatStruckHim);
        Print("errors", errors);
        int faults = errors + crashes.RayHiddenFrames + crashes.InsideFrames + crashes.Chaser.TooMuch + crashes.Chaser.InHisBody
            + crashes.Chaser.InWhatStruckHim + crashes.HiddenFrames + crashes.StruckHiddenFrames + crashes.ChaserOverFrames
            + crashes.ReviveSweepFrames;
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Crashes into vehicles that drove at him, come at in that way, or that stood, come at in any way.</summary>
    int Count(bool drives, CrashCourse.Approach? way) => struck
        .Where(pair => pair.Key.Drives == drives && vehicles.Contains(pair.Key.Kind) && (way is null || pair.Key.Way == $"{way}"))
        .Sum(pair => pair.Value);

    /// <summary>Plays runs until so many crashes have happened.</summary>
    public void Play(int count)
    {
        PrepareWallet();
        game.StartRun();
        wentOn = (frame, ChaserInPicture.Phase.RunStart);
        Journey.Hub.godMode = true;
        for (int run = 1; CrashCount < count; run++)
        {
            if (run % RunsPerFastOne == 0) Cruise(() => game.Distance >= TopSpeedDistance);

            int crashesInRun = chance.Next(1, MostCrashesPerRun + 1);
            for (int crash = 1; crash <= crashesInRun && CrashCount < count; crash++)
            {
                Cruise(() => !Journey.Hub.gameActive, steer: true);
                if (crash < crashesInRun) Revive();
                else RunAgain();
            }

        }

        game.Wait(FramesAfter / (float)Clock.StepsPerSecond);
        // The last window's frames are counted already; its lines must be told as well.
        if (window is { } last) CloseWindow(last);
        strikes.Finish();
        sweep.Finish();
        Chaser.Finish();
    }

    void PrepareWallet()
    {
        DataManager.instance.UpdateReviveCount(PlentyOfTokens);
        Journey.Hub.Retry_count = PlentyOfTokens;
    }

    void Cruise(Func<bool> until, bool steer = false)
    {
        const float LongestCruiseSeconds = 600;
        for (float driven = 0; !until(); driven += Clock.Delta)
        {
            if (driven > LongestCruiseSeconds) throw new TimeoutException($"Nothing was hit in {LongestCruiseSeconds} s.\n{game.Describe()}");

            if (steer) course.Steer();
            else game.Steer();
            game.Step();
        }
    }

    void Revive()
    {
        game.WaitUntil(() => Journey.Hub.isReviveActive && game.CanClick(ClickType.Revive), seconds: 5);
        PrepareWallet();
        string what = $"after the crash into {Journey.Hub.obstacleName.Replace(SceneObject.CloneSuffix, "")} at {game.Distance:0} m";
        if (chance.Next(2) == 0 && game.CanClick(ClickType.ReviveWatchVideo))
        {
            reviving = $"video revive {what}";
            game.Click(ClickType.ReviveWatchVideo).WatchVideo();
            VideoRevives++;
        }
        else
        {
            reviving = $"token revive {what}";
            game.Click(ClickType.Revive);
        }

        game.WaitUntil(() => Journey.Hub.gameActive, seconds: 5);
        wentOn = (frame, ChaserInPicture.Phase.AfterRevive);
        Revives++;
        Journey.Hub.godMode = true;
    }

    void RunAgain()
    {
        game.WaitUntil(() => Journey.Hub.isReviveActive, seconds: 5).WaitUntil(() => !Journey.Hub.isReviveActive).ToResults();
        OpenWindow("Run again", "restart", FramesBefore, pending: true);
        game.Click(ClickType.Restart).WaitUntil(() => Journey.Hub.gameActive && Journey.Gui.guiState == GUIState.InGame);
        wentOn = (frame, ChaserInPicture.Phase.RunStart);
        Restarts++;
        Journey.Hub.godMode = true;
    }

    /// <summary>Called after every step: notes the hits and looks at the picture.</summary>
    void Watch()
    {
        frame++;
        var (hub, runner) = (Journey.Hub, Journey.Runner);
        bool stumbles = runner.isStumbling && !wasStumbling, crashes = wasActive && !hub.gameActive && !hub.isReviveActive;
        bool runEnded = !hub.gameActive && !hub.isReviveActive && !hub.m_watchingRetryVideo && Journey.Gui.guiState != GUIState.InGame;
        if (hub.gameActive && reviving is { } revive)
        {
            sweep.Revived(revive, frame);
            reviving = null;
        }

        (wasActive, wasStumbling) = (hub.gameActive, runner.isStumbling);

        if (crashes && hub.obstacleName != "")
        {
            CrashCount++;
            if (runner.forwardSpeed / Clock.Delta >= LowSpeed) FastCrashes++;
        }

        if (stumbles || (crashes && hub.obstacleName != ""))
        {
            Strike(hub.LastHit, crash: crashes);
            Hit(pending: crashes);
        }

        bool airborne = Fly(runner, hub.gameActive);
        if (!runner.bDeathAnimatPlaying) caughtAt = int.MaxValue;
        else if (caughtAt == int.MaxValue) caughtAt = frame;
        if (window is { Pending: true } flight && hub.gameActive && Journey.Gui.guiState == GUIState.InGame && (!flight.Flies || !airborne))
            (window.Pending, window.GoesOnAt) = (false, frame);

        if (strikes.IsWatching && (hub.isReviveActive || runEnded || strikes.GrazeIsOver(frame))) strikes.Finish();
        if (grazedAt is { } at && (hub.isReviveActive || runEnded || frame - at >= FramesAfterGraze))
        {
            sway.Finish();
            dip.Finish();
            grazedAt = null;
        }

        if (ShowsTheWorld() && (window is not null || course.IsAttacking || airborne || strikes.IsWatching || sweep.IsWatching(frame)))
        {
            picture.Take(Eye());
            strikes.See(picture, frame);
            sweep.See(picture, runner, frame);
            Look();
        }

        if (hub.gameActive && knockedDownBy is not null)
        {
            knockedDownBy = null;
            Chaser.Finish();
        }
        else if (ShowsTheWorld() && knockedDownBy is { } struckBy && frame >= caughtAt)
        {
            Chaser.LookBeside(struckBy.Obstacle, struckBy.What, frame - caughtAt);
        }
        if (ShowsTheWorld() && hub.gameActive) LookAtTheChaser(runner);
        else if (ShowsTheWorld() && window is not null && frame - caughtAt >= FallFrames) Chaser.LookAtTheCatch(new Sightline(Eye(), runner.Transform), runner);
        if (window is { } open && (runEnded || frame - open.GoesOnAt >= FramesAfter)) CloseWindow(open);
        if (window is null && !course.IsAttacking && !airborne) lately.Clear();
    }

    /// <summary>Follows a flight from its take-off, and opens a window when it turns out to be a launch or a drop.</summary>
    bool Fly(PlayerController runner, bool active)
    {
        bool airborne = active && !runner.onGround;
        if (!airborne)
        {
            takeOff = null;
            return false;
        }

        float height = runner.Transform.Position.Y;
        takeOff ??= (height, frame);
        float rise = height - takeOff.Value.Height;
        if (window is null && (rise > LaunchHeight || -rise > DropHeight))
        {
            Launches++;
            OpenWindow($"{(rise > 0 ? "launch" : "drop")} at {game.Distance:0} m", "flight", frame - takeOff.Value.Frame, pending: true);
            window!.Flies = true;
        }

        return true;
    }

    /// <summary>Notes what struck him, and watches it until the revive is offered, or a while after a graze.</summary>
    /// <param name="obstacle">What the game reports that he touched, not anything else of its kind that stands near.</param>
    void Strike(ObstacleObject? obstacle, bool crash)
    {
        if (obstacle is null) return;

        string way = course.Target is { } target && target.Obstacle == obstacle ? $"{target.Way}" : "unsteered";
        var key = (CrashCourse.KindOf(obstacle), way, CrashCourse.Drives(obstacle));
        if (!crash) grazed[key] = grazed.GetValueOrDefault(key) + 1;
        string what = $"{(crash ? "crash" : "graze")} {key.Item1} {(key.Item3 ? "driving" : "standing")} {way}, {game.Distance:0} m";
        if (crash) (struck[key], knockedDownBy) = (struck.GetValueOrDefault(key) + 1, (obstacle, what));
        if (crash && obstacle.Traits.IsVehicle) vehicles.Add(key.Item1);
        strikes.Struck(obstacle, what, frame, crash);
        if (crash)
        {
            sway.Finish();
            dip.Finish();
            grazedAt = null;
        }
        else
        {
            grazedAt = frame;
            sway.Grazed(what);
            dip.Grazed(obstacle, what);
        }
    }

    void Hit(bool pending)
    {
        Hits++;
        string way = course.Target is { } target ? $"{target.Way}" : "unsteered";
        string what = $"{Journey.Hub.obstacleName.Replace(SceneObject.CloneSuffix, "")} {way}, {Journey.Runner.forwardSpeed / Clock.Delta:0} m/s, {game.Distance:0} m";
        course.Drop();
        if (window is { } open)
        {
            open.What += $"; then {what}";
            open.Pending |= pending;
            open.GoesOnAt = open.Pending ? int.MaxValue : frame;
            return;
        }

        OpenWindow(what, pending ? "crash" : "graze", 0, pending);
    }

    void OpenWindow(string what, string kind, int before, bool pending)
    {
        if (window is { } open) CloseWindow(open);
        window = new Window(what, kind, frame) { Pending = pending, GoesOnAt = pending ? int.MaxValue : frame };
        foreach (var earlier in lately.TakeLast(before)) Keep(window, earlier);
        lately.Clear();
    }

    void CloseWindow(Window open)
    {
        window = null;
        foreach (var (drawn, line) in open.Describe(seed)) (drawn ? drawnFaults : failures).Add(line);
    }

    void Look()
    {
        var runner = Journey.Runner;
        Span<Vector3> room = stackalloc Vector3[RunnerSight.Count];
        var body = RunnerSight.Of(runner, room);
        if (body.IsEmpty) return;

        var sight = new Sightline(Eye(), runner.Transform).Look(body);
        sway.See(new Sightline(Eye(), runner.Transform, Steady()), runner, body, frame);
        dip.See(runner, frame);
        var chaser = ChaseController.instance is { } him && him.Object.ActiveInHierarchy ? Poses(him.Object) : [];
        var cover = raster.Look(picture, Poses(runner.Object), chaser);
        var seen = new Frame(frame, cover, Hidden(sight.Unseen), sight.Inside is { } inside ? $"near plane in {inside}" : null,
            sight.Unseen.Any(why => why is not null), sight.NearTheLens);
        if (window is { } open)
        {
            Keep(open, seen);
        }
        else
        {
            lately.Enqueue(seen);
            while (lately.Count > FramesBefore) lately.Dequeue();
        }
    }

    void LookAtTheChaser(PlayerController runner)
    {
        var phase = frame - wentOn.Frame < ChaserInPicture.StartSeconds * Clock.StepsPerSecond ? wentOn.Phase : ChaserInPicture.Phase.Steady;
        Chaser.Look(new Sightline(Eye(), runner.Transform), phase, runner, frame);
    }

    static Camera Eye() => CameraController.instance.Drawing;

    /// <summary>The turn of the camera that draws the picture, without the jolt of a shake where it is the follower's own.</summary>
    static Quaternion Steady() =>
        Eye().Transform == CameraController.instance.Transform ? CameraController.instance.Steady : Eye().Transform.Rotation;

    /// <summary>
    /// Where the meshes drawn under an object lie in the picture, by which their copies in the draw list are known. A coin that
    /// flies to the runner is his child until he counts it, and is no part of his figure: it may still be metres ahead of him.
    /// </summary>
    HashSet<DrawnPicture.Pose> Poses(SceneObject figure) =>
        picture.World is null ? [] : [.. figure.GetAllInChildren<MeshRenderer>()
            .Where(part => part.Mesh is not null && !IsTrackObjectWithin(part.Object, figure)).Select(picture.PoseOf)];

    static bool IsTrackObjectWithin(SceneObject part, SceneObject figure)
    {
        for (var each = part; each is not null && each != figure; each = each.Parent)
        {
            if (each.Get<InfiniteObject>() is not null) return true;
        }

        return false;
    }

    /// <summary>
    /// What hides him, from why each of his points is unseen: his head or his chest unseen, or most of his points
    /// (<see cref="RunnerSight.MostOfHim"/>); null while he is seen.
    /// </summary>
    public static string? Hidden(IReadOnlyList<string?> unseen)
    {
        int count = unseen.Count(why => why is not null);
        foreach (int point in (int[])[RunnerSight.Head, RunnerSight.Chest])
        {
            if (unseen[point] is { } why) return $"{RunnerSight.Names[point]} {why}";
        }

        if (count < RunnerSight.MostOfHim) return null;
        int first = unseen.ToList().FindIndex(why => why is not null);
        return $"{count} of {RunnerSight.Count} points, the {RunnerSight.Names[first]} {unseen[first]}";
    }

    bool ShowsTheWorld() => !game.Host.IsSuspended && Journey.Gui.guiState == GUIState.InGame;

    void Keep(Window open, Frame seen)
    {
        open.Add(seen);
        FramesSeen++;
        if (seen.Hidden is not null) HiddenFrames++;
        if (seen.RayHidden is not null) RayHiddenFrames++;
        if (seen.ChaserOver is not null) ChaserOverFrames++;
        if (seen.Inside is not null) InsideFrames++;
        if (seen.Partly) PartlyCovered++;
        if (seen.NearTheLens is not null) NearTheLens++;
    }

    /// <summary>
    /// A frame's faults: what hides the runner, in what is drawn and by rays to his points, what the camera is inside, and
    /// whether the chaser lies over him.
    /// </summary>
    readonly record struct Frame(int Number, Coverage? Cover, string? RayHidden, string? Inside, bool Partly = false, string? NearTheLens = null)
    {
        public string? Hidden => Cover is { Hidden: true } seen ? $"hidden by {seen.Cover ?? "what lies off the picture"}" : null;
        public string? ChaserOver => Cover is { UnderTheChaser: true } ? "the chaser drawn over him" : null;
    }

    /// <summary>The frames around one hit, or a run of hits close together.</summary>
    sealed class Window(string what, string kind, int hitFrame)
    {
        readonly List<Frame> frames = [];

        public string What { get; set; } = what;
        public bool Pending { get; set; }

        /// <summary>Whether it follows a flight, which goes on until he lands.</summary>
        public bool Flies { get; set; }
        public int GoesOnAt { get; set; }

        public void Add(Frame seen) => frames.Add(seen);

        /// <summary>Each fault, and whether it is judged from what is drawn.</summary>
        static readonly (string Label, Func<Frame, string?> Fault, bool Drawn)[] Faults =
        [
            ("hidden", seen => seen.Hidden, true), ("ray hidden", seen => seen.RayHidden, false), ("inside", seen => seen.Inside, false),
            ("chaser over", seen => seen.ChaserOver, true),
        ];

        /// <summary>The least seen of him in a stretch of pictures, and the most of him under the chaser.</summary>
        static string Least(List<Frame> stretch)
        {
            var covers = stretch.Where(seen => seen.Cover is not null).Select(seen => seen.Cover!.Value).ToList();
            if (covers.Count == 0) return "";

            return $" (least seen {covers.Min(each => each.SeenShare):0%} of him, {covers.Min(each => each.UpperSeenShare):0%} of his head and chest;"
                + $" most {covers.Max(each => (float)each.UnderChaser / Math.Max(1, each.Pixels)):0%} of him under the chaser)";
        }

        /// <summary>One line for each stretch of frames with the same fault, and whether it is judged from what is drawn.</summary>
        public IEnumerable<(bool Drawn, string Line)> Describe(int seed)
        {
            foreach (var (label, fault, drawn) in Faults)
            {
                Frame? first = null, last = null;
                int from = 0;
                foreach (var seen in frames.Append(new Frame(int.MaxValue, null, null, null)))
                {
                    bool continues = first is { } start && fault(seen) == fault(start) && seen.Number == last!.Value.Number + 1;
                    if (continues)
                    {
                        last = seen;
                        continue;
                    }

                    if (first is { } opening && fault(opening) is { } cause)
                    {
                        var stretch = frames[from..(frames.IndexOf(last!.Value) + 1)];
                        yield return (drawn, $"{label}: seed {seed}, {kind} {What}, frames {opening.Number - hitFrame:+0;-0}..{last!.Value.Number - hitFrame:+0;-0}: {cause}"
                            + Least(stretch));
                    }

                    (first, last, from) = (seen, seen, frames.IndexOf(seen));
                }
            }
        }
    }
}
