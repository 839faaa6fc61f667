using static Torvik.Workshop.Options;

namespace Torvik.Workshop;

/// <summary>
/// Runs the real game into obstacles, takes every kind of revive and "Run again", and counts the pictures, from half a second
/// before each hit to two seconds after play goes on, in which the runner's head or chest cannot be seen or the camera is
/// inside something.
/// </summary>
public sealed class Crashes
{
    const int FramesBefore = 30, FramesAfter = 120;

    /// <summary>Metres after which the run is at its top speed.</summary>
    const float TopSpeedDistance = 3000;

    /// <summary>Every so many runs one is first run to its top speed.</summary>
    const int RunsPerFastOne = 4;

    /// <summary>Below this, in m/s, a run is at its starting speed.</summary>
    const float LowSpeed = 20;

    const int MostCrashesPerRun = 5;
    const int PlentyOfTokens = 10_000;

    /// <summary>Above its centre, in metres along its own up: where the head and the chest are looked for.</summary>
    const float HeadMiddle = 0.21f, ChestMiddle = 0.14f;

    readonly Journey game;
    readonly CrashCourse course;
    readonly Random chance;
    readonly int seed;
    readonly Queue<Frame> lately = new();
    readonly List<string> failures = [];
    Window? window;
    (PlayerController Runner, SceneObject[] Heads, SceneObject[] Chests)? joints;
    bool wasActive, wasStumbling;
    int frame;

    Crashes(int seed, Func<string, CrashCourse.Approach, bool>? wants = null)
    {
        this.seed = seed;
        chance = new Random(seed);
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
    public int HiddenFrames { get; private set; }
    public int InsideFrames { get; private set; }
    public int FramesSeen { get; private set; }
    public int FastCrashes { get; private set; }
    public IReadOnlyList<string> Failures => failures;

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

        foreach (var failure in crashes.failures) Console.WriteLine(failure);
        foreach (var ((kind, way), tries) in crashes.course.Tried.OrderBy(pair => pair.Key)) Console.WriteLine($"tried {kind} {way} {tries}");
        Print("crashes", crashes.CrashCount);
        Print("fast_crashes", crashes.FastCrashes);
        Print("hits", crashes.Hits);
        Print("revives", crashes.Revives);
        Print("video_revives", crashes.VideoRevives);
        Print("restarts", crashes.Restarts);
        Print("frames", crashes.FramesSeen);
        Print("hidden_frames", crashes.HiddenFrames);
        Print("inside_frames", crashes.InsideFrames);
        Print("errors", errors);
        return errors + crashes.HiddenFrames + crashes.InsideFrames == 0 ? 0 : 1;
    }

    /// <summary>Plays runs until so many crashes have happened.</summary>
    public void Play(int count)
    {
        PrepareWallet();
        game.StartRun();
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
        if (chance.Next(2) == 0 && game.CanClick(ClickType.ReviveWatchVideo))
        {
            game.Click(ClickType.ReviveWatchVideo).WatchVideo();
            VideoRevives++;
        }
        else
        {
            game.Click(ClickType.Revive);
        }

        game.WaitUntil(() => Journey.Hub.gameActive, seconds: 5);
        Revives++;
        Journey.Hub.godMode = true;
    }

    void RunAgain()
    {
        game.WaitUntil(() => Journey.Hub.isReviveActive, seconds: 5).WaitUntil(() => !Journey.Hub.isReviveActive).ToResults();
        OpenWindow("Run again", "restart", FramesBefore, pending: true);
        game.Click(ClickType.Restart).WaitUntil(() => Journey.Hub.gameActive && Journey.Gui.guiState == GUIState.InGame);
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
        (wasActive, wasStumbling) = (hub.gameActive, runner.isStumbling);

        if (crashes && hub.obstacleName != "")
        {
            CrashCount++;
            if (runner.forwardSpeed / Clock.Delta >= LowSpeed) FastCrashes++;
        }

        if (stumbles || (crashes && hub.obstacleName != "")) Hit(pending: crashes);
        if (window is { Pending: true } && hub.gameActive && Journey.Gui.guiState == GUIState.InGame)
            (window.Pending, window.GoesOnAt) = (false, frame);

        if (ShowsTheWorld() && (window is not null || course.IsAttacking)) Look();
        if (window is { } open && (runEnded || frame - open.GoesOnAt >= FramesAfter)) CloseWindow(open);
        if (window is null && !course.IsAttacking) lately.Clear();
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
        failures.AddRange(open.Describe(seed));
    }

    void Look()
    {
        var camera = CameraController.instance;
        var eye = camera.defaultCamera.Enabled ? camera.defaultCamera : camera.specialCamera;
        var runner = Journey.Runner;
        if (joints?.Runner != runner)
        {
            var parts = runner.Object.SelfAndDescendants().ToList();
            joints = (runner, [.. parts.Where(part => part.Name == Joints.Head)], [.. parts.Where(part => part.Name == Joints.Chest)]);
        }

        // Each hero and each ride has joints of its own; those of the figure that is shown count.
        if (joints.Value.Heads.FirstOrDefault(part => part.ActiveInHierarchy) is not { } headJoint
            || joints.Value.Chests.FirstOrDefault(part => part.ActiveInHierarchy) is not { } chestJoint)
            return;

        var head = headJoint.Transform.TransformPoint(Vector3.Up * HeadMiddle);
        var chest = chestJoint.Transform.TransformPoint(Vector3.Up * ChestMiddle);

        var sight = new Sightline(eye, runner.Transform).Look([head, chest]);
        var seen = new Frame(frame,
            sight.OutOfPicture is { } point ? $"{(point == 0 ? "head" : "chest")} out of the picture"
                : sight.Cover is { } cover ? $"covered by {cover}" : null,
            sight.Inside is { } inside ? $"near plane in {inside}" : null);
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

    bool ShowsTheWorld() => !game.Host.IsSuspended && Journey.Gui.guiState == GUIState.InGame;

    void Keep(Window open, Frame seen)
    {
        open.Add(seen);
        FramesSeen++;
        if (seen.Hidden is not null) HiddenFrames++;
        if (seen.Inside is not null) InsideFrames++;
    }

    /// <summary>A frame's faults: what hides the runner, and what the camera is inside.</summary>
    readonly record struct Frame(int Number, string? Hidden, string? Inside);

    /// <summary>The frames around one hit, or a run of hits close together.</summary>
    sealed class Window(string what, string kind, int hitFrame)
    {
        readonly List<Frame> frames = [];

        public string What { get; set; } = what;
        public bool Pending { get; set; }
        public int GoesOnAt { get; set; }

        public void Add(Frame seen) => frames.Add(seen);

        /// <summary>One line for each stretch of frames with the same fault.</summary>
        public IEnumerable<string> Describe(int seed)
        {
            foreach (var (label, fault) in new (string, Func<Frame, string?>)[] { ("hidden", seen => seen.Hidden), ("inside", seen => seen.Inside) })
            {
                Frame? first = null, last = null;
                foreach (var seen in frames.Append(new Frame(int.MaxValue, null, null)))
                {
                    bool continues = first is { } start && fault(seen) == fault(start) && seen.Number == last!.Value.Number + 1;
                    if (continues)
                    {
                        last = seen;
                        continue;
                    }

                    if (first is { } from && fault(from) is { } cause)
                        yield return $"{label}: seed {seed}, {kind} {What}, frames {from.Number - hitFrame:+0;-0}..{last!.Value.Number - hitFrame:+0;-0}: {cause}";
                    (first, last) = (seen, seen);
                }
            }
        }
    }
}
