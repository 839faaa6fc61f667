namespace Torvik.Game.Actors;

/// <summary>Turns one finger's gestures into the runner's moves. It updates first, so a swipe shows in the step that reads it.</summary>
[UpdateOrder(-30)]
public sealed class InputController : Component
{
    /// <summary>A touch that ends fewer pixels than this from where it began is a tap.</summary>
    const float TapRadius = 10;

    static readonly Vector2 SwipeShareOfScreen = new(0.023f, 0.012f);
    static readonly Vector2 ShortestSwipe = new(10, 9);

    public static InputController instance = null!;

    /// <summary>Whether a sideways swipe changes lane; if not it is always a turn, which off a junction ends the track.</summary>
    public required bool swipeToChangeSlots;

    /// <summary>The tilt that leaves the centre lane, and how much less brings him back.</summary>
    public float accelerometerRightSlotValue = 0.25f, accelerometerSensitivity = 0.1f;

    Vector2 touchStartPosition;

    /// <summary>Whether a touch is down that has not yet been a swipe or a tap: each touch is one move at most.</summary>
    bool touchStarted;

    PlayerController playerController = null!;

    /// <summary>The pixels that a swipe must travel; it follows the size of the window.</summary>
    public static Vector2 swipeDistance => Vector2.Max(ShortestSwipe, SwipeShareOfScreen * new Vector2(Display.Width, Display.Height));

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate()
    {
        var game = GameManager.instance;
        if (game.bDisableControlsAfterCollision || !game.gameActive || Touches.Count != 1 || !playerController.IsAlive()) return;

        var touch = Touches.Get(0);
        var travel = touch.Position - touchStartPosition;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                touchStarted = true;
                touchStartPosition = touch.Position;
                break;
            case TouchPhase.Moved when touchStarted:
                touchStarted = !TrySwipe(travel);
                break;
            case TouchPhase.Ended or TouchPhase.Canceled when touchStarted:
                touchStarted = false;
                if (travel.Length() < TapRadius && game.WeaponObject != null) WeaponHandler.instance.ThrowObject();
                break;
        }
    }

    public void startGame()
    {
        playerController = PlayerController.instance;
        touchStartPosition = Vector2.Zero;
        touchStarted = false;
        Enabled = true;
    }

    public void gameOver() => Enabled = false;

    /// <summary>Whether a swipe at these whole degrees from the horizontal counts as sideways.</summary>
    public static bool IsHorizontal(int angle) => angle < 46;

    /// <summary>Steers by the tilt of the device.</summary>
    public void checkSlotPosition(float tiltValue)
    {
        int lane = playerController.currentSlotPosition;
        if (lane == 0 && MathF.Abs(tiltValue) > accelerometerRightSlotValue) lane = MathF.Sign(tiltValue);
        else if (tiltValue * lane < accelerometerRightSlotValue - accelerometerSensitivity) lane = 0;
        playerController.changeSlots(lane, animate: true);
    }

    bool TrySwipe(Vector2 travel)
    {
        var length = Vector2.Abs(travel);
        if (IsHorizontal((int)(MathF.Atan2(length.Y, length.X) * Maths.Rad2Deg)))
        {
            if (length.X <= swipeDistance.X) return false;
            if (swipeToChangeSlots && !playerController.abovePlatform(aboveTurn: true)) playerController.changeSlots(travel.X > 0);
            else playerController.turn(travel.X > 0, fromInputManager: true);
            return true;
        }
        if (length.Y <= swipeDistance.Y) return false;
        if (travel.Y > 0) playerController.jump(fromTrigger: false);
        else playerController.slide();
        return true;
    }
}
