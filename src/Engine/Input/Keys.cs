namespace Torvik.Engine.Input;

/// <summary>The keyboard in this step.</summary>
public static class Keys
{
    /// <summary>The characters typed since the last step.</summary>
    public static string Typed => InputFeed.Current.Typed;

    /// <summary>While set, the arrow keys make no swipes: a text input has the focus, or a blocker is up.</summary>
    public static bool SwipesBlocked
    {
        get => InputFeed.Current.SwipesBlocked;
        set => InputFeed.Current.SwipesBlocked = value;
    }

    public static bool Pressed(Key key) => (InputFeed.Current.PressedKeys & InputFeed.Bit(key)) != 0;

    public static bool Held(Key key) => (InputFeed.Current.HeldKeys & InputFeed.Bit(key)) != 0;
}
