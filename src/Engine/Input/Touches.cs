namespace Torvik.Engine.Input;

/// <summary>The life of a touch; each phase that happens is seen for at least one step.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended, Canceled }

/// <summary>A finger, in pixels with y up.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta, bool IsFromKey = false);

/// <summary>The one touch of this step: the held mouse button, or a swipe made by a key.</summary>
public static class Touches
{
    public static int Count => InputFeed.Current.Touch is null ? 0 : 1;

    public static Touch Get(int index) =>
        index == 0 && InputFeed.Current.Touch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));
}
