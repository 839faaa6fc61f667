namespace Torvik.Engine.Input;

/// <summary>Takes raw mouse and key events at any time and deals them out step by step, so that none is lost.</summary>
public sealed class InputFeed
{
    /// <summary>The length of a key's swipe, as a share of the display's height.</summary>
    const float SwipeLength = 0.25f;

    /// <summary>
    /// Moves a player can have in mind ahead of the runner: a burst of quick presses, such as two lanes and a jump. Each
    /// swipe takes three steps, so more would keep the runner acting long after a held or jammed key is let go.
    /// </summary>
    const int MostSwipesAhead = 4;

    /// <summary>Presses waiting for a step; a repeat of one key waits a step for each, so a flood is dropped here.</summary>
    const int MostPressesAhead = 16;

    readonly Queue<(bool? Down, Vector2 Position)> pointerEvents = new();
    readonly Queue<Key> keyPresses = new();
    readonly Queue<Vector2> swipes = new();
    float wheelTurned;
    string typedSince = "";
    Vector2 swipeOffset;

    internal static InputFeed Current => GameHost.Current?.Input ?? throw new InvalidOperationException("No game is running.");

    internal Vector2 PointerPosition { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal TouchPhase? PointerPhase { get; private set; }
    internal Touch? Touch { get; private set; }
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal ulong PressedKeys { get; private set; }
    internal ulong HeldKeys { get; private set; }
    internal bool SwipesBlocked { get; set; }

    /// <summary>Positions are in pixels with y up.</summary>
    public void MovePointer(Vector2 position) => pointerEvents.Enqueue((null, position));

    public void PressPointer(Vector2 position) => pointerEvents.Enqueue((true, position));

    public void ReleasePointer(Vector2 position) => pointerEvents.Enqueue((false, position));

    public void TurnWheel(float notches) => wheelTurned += notches;

    public void Type(string text) => typedSince += text;

    public void PressKey(Key key)
    {
        HeldKeys |= Bit(key);
        TapKey(key);
    }

    public void ReleaseKey(Key key) => HeldKeys &= ~Bit(key);

    public void TapKey(Key key)
    {
        if (keyPresses.Count < MostPressesAhead) keyPresses.Enqueue(key);
    }

    internal static ulong Bit(Key key) => 1UL << (int)key;

    internal void BeginStep()
    {
        (Wheel, wheelTurned) = (wheelTurned, 0f);
        (Typed, typedSince) = (typedSince, "");
        ReadKeys();
        ReadPointer();
        Touch = NextSwipeTouch() ?? (PointerPhase is { } phase ? new Touch(phase, PointerPosition, PointerDelta) : null);
    }

    static Vector2? SwipeDirection(Key key) => key switch
    {
        Key.Left or Key.A => -Vector2.UnitX,
        Key.Right or Key.D => Vector2.UnitX,
        Key.Up or Key.W => Vector2.UnitY,
        Key.Down or Key.S => -Vector2.UnitY,
        _ => null,
    };

    /// <summary>A second press of the same key waits for the next step.</summary>
    void ReadKeys()
    {
        PressedKeys = 0;
        while (keyPresses.TryPeek(out var key) && (PressedKeys & Bit(key)) == 0)
        {
            PressedKeys |= Bit(keyPresses.Dequeue());
            if (SwipeDirection(key) is { } direction && swipes.Count < MostSwipesAhead) swipes.Enqueue(direction);
        }

        if (SwipesBlocked || GameHost.Current!.IsSuspended) swipes.Clear();
    }

    /// <summary>A press, the moves after it and the release each get a step of their own.</summary>
    void ReadPointer()
    {
        bool held = PointerPhase is not (null or TouchPhase.Ended);
        var before = PointerPosition;
        PointerPhase = held ? TouchPhase.Stationary : null;
        while (pointerEvents.TryPeek(out var next))
        {
            PointerPosition = next.Position;
            bool toggles = next.Down == !held;
            if (held && PointerPosition != before)
            {
                PointerPhase = TouchPhase.Moved;
                if (toggles) break;
            }

            pointerEvents.Dequeue();
            if (!toggles) continue;

            PointerPhase = held ? TouchPhase.Ended : TouchPhase.Began;
            break;
        }

        PointerDelta = PointerPhase == TouchPhase.Began ? Vector2.Zero : PointerPosition - before;
    }

    Touch? NextSwipeTouch()
    {
        var centre = new Vector2(Display.Width, Display.Height) / 2f;
        if (Touch is { IsFromKey: true, Phase: TouchPhase.Began }) return new(TouchPhase.Moved, centre + swipeOffset, swipeOffset, true);
        if (Touch is { IsFromKey: true, Phase: TouchPhase.Moved }) return new(TouchPhase.Ended, centre + swipeOffset, default, true);
        if (!swipes.TryDequeue(out var direction)) return null;

        swipeOffset = direction * Display.Height * SwipeLength;
        return new(TouchPhase.Began, centre, default, true);
    }
}
