using System.Diagnostics;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;

namespace Torvik.Desktop;

/// <summary>The native window: it shows the running game in portrait, whatever its own shape.</summary>
public sealed class GameWindow : IDisposable
{
    const int BaseWidth = 540, BaseHeight = 960;
    const int StepsToFirstPicture = 2;
    const float ShareOfMonitor = 0.89f;

    /// <summary>How long the window system may take to give a window the size asked for.</summary>
    static readonly TimeSpan ResizeWait = TimeSpan.FromSeconds(2);

    /// <summary>Above this height, pixels are too small for stepped edges to show.</summary>
    const int TallestOversampled = 1440;

    readonly DrawList[] lists = [new(), new()];
    readonly bool software;

    /// <summary>With a software rasteriser, the size that the world is painted at; a graphics card paints it whole.</summary>
    readonly WorldScale? worldScale;
    GpuTarget picture = new(0, 0, BaseWidth, BaseHeight);
    FramePainter? painter;
    DrawList frame;

    /// <summary>Paints for a software rasteriser while the window shows; made with the first picture.</summary>
    PaintingThread? painting;
    FramePainter? paintingPainter;
    bool triedPainting;

    /// <summary>A frame painted on the painting thread, with its world, that the window has yet to show again.</summary>
    (DrawList Frame, GpuTarget? World)? painted;

    /// <summary>The painting thread's job, made once, and what it reads and gives.</summary>
    Action? paintWorld;
    (DrawList Frame, int Width, int Height) toPaint;
    GpuTarget? paintedWorld;

    /// <summary>What of the frame being drawn was spent handing it to the display, in ms.</summary>
    double showingMs;

    /// <summary>The game whose world the scale was measured on.</summary>
    GameHost? scaledGame;

    /// <summary>Opens hidden, at 540 x 960. Without OpenGL 3.3 the process ends with one plain sentence.</summary>
    public GameWindow(bool verticalSync = true)
    {
        RaylibLog.Listen();
        frame = lists[0];

        // Elsewhere a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        var sync = verticalSync ? ConfigFlags.VSyncHint : 0;
        Open(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | density | sync);

        // Multisampling must be asked for before the window exists, and would halve a software rasteriser's speed.
        software = RaylibLog.SawSoftwareRasteriser;
        worldScale = software ? new WorldScale() : null;
        if (software) return;
        Raylib.CloseWindow();
        Open(ConfigFlags.Msaa4xHint);
    }

    /// <summary>What was last drawn, or with a painting thread is being shown from the next draw.</summary>
    public DrawList Frame => frame;

    /// <summary>The share of the window's width and height that the world is painted at now.</summary>
    public float WorldShare => worldScale?.Value ?? 1;

    FramePainter Painter => painter ??= new FramePainter(software);

    /// <summary>Launches a game and runs it until the player closes the window or the game quits.</summary>
    public void Play(GameHost game)
    {
        FitMonitor();
        WindowIcon.Set();
        FitPicture();
        ScreenCapture.Current.HasScreen = true;
        game.Launch();

        // The first picture is slow to make, and until then the window would be black.
        game.Step(StepsToFirstPicture);
        Draw();
        Reveal();

        var input = new WindowInput(game.Input);
        var pace = new StepPace();
        int undrawnSteps = 0;
        using var speakers = new Speakers();
        while (!Raylib.WindowShouldClose() && !game.QuitRequested)
        {
            int steps = pace.WaitForSteps();
            Raylib.PollInputEvents();
            input.Read(picture);
            game.SetMinimised(Raylib.IsWindowMinimized());
            game.SetFocus(Raylib.IsWindowFocused());
            if (game.IsHeldInBackground)
            {
                // It keeps its last picture, and its sound falls silent; the steps dealt out meanwhile are let go, so that it
                // goes on with no leap.
                speakers.Follow();
                continue;
            }

            game.Step(steps);
            speakers.Follow();

            undrawnSteps += steps;
            if (Raylib.IsWindowMinimized() || undrawnSteps * Display.TargetFrameRate < Clock.StepsPerSecond) continue;
            if (!HasPicture(game)) continue;

            undrawnSteps = 0;
            Draw();
        }
    }

    /// <summary>
    /// A scene loads at the end of a step, before any of its parts has started, so until its first step it would show
    /// itself as it is built; meanwhile the window keeps the picture of the scene before it.
    /// </summary>
    public static bool HasPicture(GameHost game) => Clock.SinceSceneLoad > 0 || game.IsSuspended;

    // The window manager takes real time to answer, whatever the game's clock says.
#pragma warning disable RS0030
    /// <summary>Gives the window a size in pixels, as a player who drags its edges would.</summary>
    public void Resize((int Width, int Height) size)
    {
        Raylib.SetWindowSize(size.Width, size.Height);
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth(), Raylib.GetRenderHeight()) != size && waited.Elapsed < ResizeWait)
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }

        FitPicture();
    }
#pragma warning restore RS0030

    public void Reveal() => Raylib.ClearWindowState(ConfigFlags.HiddenWindow);

    // A picture's cost is measured on the machine's own clock, since that is what the player waits for.
#pragma warning disable RS0030
    /// <summary>Shows the running game as it is now.</summary>
    /// <remarks>
    /// With a painting thread, the window shows the frame before while this one is painted, and this one at the next call.
    /// </remarks>
    public void Draw()
    {
        FitPicture();
        FollowGame();
        if (ScreenCapture.Current.IsWanted) ScreenCapture.Current.Deliver(Photograph(picture.Width, picture.Height));

        long start = Stopwatch.GetTimestamp();
        showingMs = 0;
        frame = Spare.Collect();
        if (Painting() is { } thread)
        {
            DrawInTurns(thread);
        }
        else
        {
            Painter.Show(frame, picture, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), WorldSize);
            Present();
        }

        // The painting thread's job is part of the frame's work, since the window's thread does none meanwhile.
        double allMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (frame.Passes.Exists(static pass => pass.DrawsSky)) worldScale?.Note(new FrameTime(allMs, showingMs));
    }

    /// <summary>
    /// The scale follows what a game's world costs: a frame that paints none, such as a start-up screen's, tells nothing
    /// of it, and a new game in the window starts at the coarsest scale, as the first did. Else a world would first be
    /// painted at the size that frames without one allowed, at 1080 × 1920 two pictures of 16 MB, and its frames be slow
    /// until the scale came down.
    /// </summary>
    void FollowGame()
    {
        if (GameHost.Current == scaledGame) return;

        scaledGame = GameHost.Current;
        worldScale?.StartOver();
    }

    /// <summary>
    /// Hands the picture to the display, which may keep the window waiting for its refresh. A software rasteriser first
    /// fills what is queued, so that the wait is measured apart from that work.
    /// </summary>
    void Present()
    {
        if (software) Gl.Finish();
        long start = Stopwatch.GetTimestamp();
        Raylib.SwapScreenBuffer();
        showingMs += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
#pragma warning restore RS0030

    /// <summary>
    /// A graphics card paints the world at twice the size of a window that is not too tall, to smooth its edges; a
    /// software rasteriser paints it as large as it can afford.
    /// </summary>
    (int Width, int Height) WorldSize =>
        worldScale?.Of(picture.Width, picture.Height) ??
        (picture.Height > TallestOversampled ? (picture.Width, picture.Height) : (2 * picture.Width, 2 * picture.Height));

    /// <summary>A picture of the running game in any size and shape.</summary>
    public Texture Photograph(int width, int height)
    {
        (Display.Width, Display.Height) = (width, height);
        return Painter.Photograph(Spare.Collect((float)width / height), width, height);
    }

    public void Dispose()
    {
        try
        {
            painting?.Dispose();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    /// <summary>The list that no painted frame waiting to be shown holds.</summary>
    DrawList Spare => painted?.Frame == lists[0] ? lists[1] : lists[0];

    /// <summary>The painting thread, made at the first call with llvmpipe; without one the window paints alone.</summary>
    PaintingThread? Painting()
    {
        if (!RaylibLog.SawLlvmpipe || triedPainting) return painting;

        triedPainting = true;
        var window = Painter;
        paintWorld = () => paintedWorld = paintingPainter!.PaintWorld(toPaint.Frame, toPaint.Width, toPaint.Height);
        return painting = PaintingThread.ForCurrentContext(() => paintingPainter = new FramePainter(window));
    }

    /// <summary>
    /// This thread and the painting thread take turns: this one paints the last frame over its world and sends what the
    /// new frame draws with, the painting thread then paints the new frame's world while this one waits, and this one
    /// shows the picture. The game steps only after, so it never changes what the painting thread reads. The first frame
    /// is shown at once.
    /// </summary>
    /// <remarks>
    /// llvmpipe's own threads fill the last world while this thread paints over it, and fill this thread's picture while
    /// the painting thread turns the new world into commands: the window waits only for its own picture.
    /// </remarks>
    void DrawInTurns(PaintingThread thread)
    {
        var last = painted;
        if (last is { } shown) Paint(shown);
        toPaint = (frame, WorldSize.Width, WorldSize.Height);
        Painter.SendTextures(frame);
        Gl.Flush();

        thread.Run(paintWorld!);
        painted = (frame, paintedWorld);
        if (last == null) Paint(painted.Value);
        Present();
    }

    void Paint((DrawList Frame, GpuTarget? World) painted) =>
        Painter.Show(painted.Frame, picture, Raylib.GetRenderWidth(), Raylib.GetRenderHeight(), WorldSize, painted.World);

    static void Open(ConfigFlags flags)
    {
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(BaseWidth, BaseHeight, TorvikApp.Title);
        Raylib.SetWindowMinSize(BaseWidth / 2, BaseHeight / 2);
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
    }

    void FitMonitor()
    {
        int monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (room.X <= 0 || room.Y <= 0) return;

        float scale = MathF.Min(room.X / BaseWidth, room.Y * ShareOfMonitor / BaseHeight);
        var size = new Vector2(BaseWidth, BaseHeight) * (software ? MathF.Min(1, scale) : scale);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    void FitPicture()
    {
        int fullWidth = Math.Max(1, Raylib.GetRenderWidth()), fullHeight = Math.Max(1, Raylib.GetRenderHeight());

        // Rounding up leaves no bar of one pixel.
        int width = Math.Min(fullWidth, fullHeight * BaseWidth / BaseHeight + 1);
        int height = Math.Min(fullHeight, fullWidth * BaseHeight / BaseWidth + 2);
        var wanted = (Left: (fullWidth - width) / 2, Bottom: (fullHeight - height) / 2, width, height);
        if (wanted != (picture.Left, picture.Bottom, picture.Width, picture.Height))
            picture = new(wanted.Left, wanted.Bottom, width, height);
        (Display.Width, Display.Height) = (width, height);
    }
}
