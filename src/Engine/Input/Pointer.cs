namespace Torvik.Engine.Input;

/// <summary>The real mouse in this step, in pixels with y up. Widgets read this, so key swipes never reach them.</summary>
public static class Pointer
{
    public static Vector2 Position => InputFeed.Current.PointerPosition;
    public static Vector2 Delta => InputFeed.Current.PointerDelta;
    public static bool Pressed => InputFeed.Current.PointerPhase == TouchPhase.Began;
    public static bool Released => InputFeed.Current.PointerPhase == TouchPhase.Ended;
    public static bool Held => InputFeed.Current.PointerPhase is not (null or TouchPhase.Ended);

    /// <summary>Notches turned away from the user.</summary>
    public static float Wheel => InputFeed.Current.Wheel;
}
