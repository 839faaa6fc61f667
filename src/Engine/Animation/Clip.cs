namespace Torvik.Engine.Animation;

/// <summary>What a clip does at its end: stop, start again, or go on playing its last frame.</summary>
public enum WrapMode { Once, Loop, Hold }

/// <summary>What a track moves. Offsets, turns and scales are relative to the pose that the joint was built in.</summary>
enum Channel { Move, Turn, Scale, Tint, TextureOffset, Visible }

/// <summary>One channel of one joint, sampled evenly over the clip.</summary>
sealed record Track(string Joint, Channel Channel, Vector4[] Samples);

/// <summary>A method that is called by name on the animated object as the clip passes a moment.</summary>
sealed record ClipEvent(float Time, string Method, object? Argument);

/// <summary>Motion for the named joints beneath an object.</summary>
public sealed class Clip : Asset
{
    internal Clip()
    {
    }

    public float Length { get; internal init; }
    public WrapMode Wrap { get; internal init; }

    internal Track[] Tracks { get; init; } = [];
    internal ClipEvent[] Events { get; init; } = [];

    public static Clip Make(string name, float seconds, WrapMode wrap, Action<ClipBuilder> animate)
    {
        var builder = new ClipBuilder(seconds, wrap);
        animate(builder);
        return builder.Build(name);
    }

    /// <summary>Sends the events from one play time until just before a later one: each once a pass, however long the stride.</summary>
    internal void SendEvents(SceneObject target, float from, float to, WrapMode wrap)
    {
        if (Events.Length == 0) return;

        bool loops = wrap == WrapMode.Loop;
        for (int pass = loops ? (int)(from / Length) : 0; pass <= (loops ? (int)(to / Length) : 0); pass++)
        {
            foreach (var each in Events)
            {
                float at = pass * Length + each.Time;
                if (at >= from && at < to) target.Send(each.Method, each.Argument);
            }
        }
    }
}
