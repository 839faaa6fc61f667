namespace Torvik.Game.Services;

/// <summary>The platform's side of the Android bridge: classes found by their full dotted name.</summary>
public interface IAndroidRuntime
{
    /// <summary>The current activity, which the game only hands back as the first argument of calls.</summary>
    object? Activity { get; }

    /// <summary>Throws when there is no such class.</summary>
    IAndroidClass FindClass(string className);
}
