namespace Torvik.Engine.Animation;

/// <summary>
/// Writes a clip. Times are phases from 0 to 1. A joint is a descendant's name, or "" for the animated object itself.
/// A motion is a function of the phase or a row of keys, and several motions of one joint add up.
/// </summary>
/// <example><code>
/// Clip.Make("Wave", 1f, WrapMode.Loop, c => c
///     .Turn("ArmR", t => new(0, 0, 150 + 20 * Motion.Wave(2 * t)))
///     .Move("Hips", (0, 0, 0, 0), (0.5f, 0, 0.03f, 0), (1, 0, 0, 0)));
/// </code></example>
public sealed class ClipBuilder
{
    const int MaxSamples = 600;

    readonly Dictionary<(string Joint, Channel Channel), Vector4[]> tracks = [];
    readonly List<ClipEvent> events = [];
    readonly float seconds;
    readonly WrapMode wrap;

    internal ClipBuilder(float seconds, WrapMode wrap) => (this.seconds, this.wrap) = (seconds, wrap);

    public ClipBuilder Move(string joint, Func<float, Vector3> offset) => Add(joint, Channel.Move, t => new(offset(t), 0f));

    public ClipBuilder Move(string joint, params (float At, float X, float Y, float Z)[] keys) => Move(joint, Through(keys));

    /// <summary>In Euler degrees, which may run past 360 for a somersault.</summary>
    public ClipBuilder Turn(string joint, Func<float, Vector3> angles) => Add(joint, Channel.Turn, t => new(angles(t), 0f));

    public ClipBuilder Turn(string joint, params (float At, float X, float Y, float Z)[] keys) => Turn(joint, Through(keys));

    public ClipBuilder Turn(string joint, float x, float y, float z) => Turn(joint, _ => new Vector3(x, y, z));

    public ClipBuilder Scale(string joint, Func<float, Vector3> factor) => Add(joint, Channel.Scale, t => new(factor(t), 1f));

    public ClipBuilder Scale(string joint, params (float At, float X, float Y, float Z)[] keys) => Scale(joint, Through(keys));

    /// <summary>The colour of the joint's renderer.</summary>
    public ClipBuilder Tint(string joint, Func<float, Color> color) => Add(joint, Channel.Tint, t => color(t).ToVector());

    public ClipBuilder Scroll(string joint, Func<float, Vector2> textureOffset) =>
        Add(joint, Channel.TextureOffset, t => new(textureOffset(t), 0f, 0f));

    /// <summary>Has the joint's object switched on between two phases, and off outside them.</summary>
    public ClipBuilder Show(string joint, float from, float until) =>
        Add(joint, Channel.Visible, t => new(t >= from && t <= until ? 1f : 0f));

    public ClipBuilder Event(float at, string method, object? argument = null)
    {
        events.Add(new ClipEvent(MathF.Min(at, 0.999f) * seconds, method, argument));
        return this;
    }

    internal Clip Build(string name) => new()
    {
        Name = name,
        Length = seconds,
        Wrap = wrap,
        Tracks = [.. tracks.Select(track => new Track(track.Key.Joint, track.Key.Channel, Baked(track.Key.Channel, track.Value)))],
        Events = [.. events.OrderBy(each => each.Time)],
    };

    static Vector4[] Baked(Channel channel, Vector4[] samples) =>
        channel == Channel.Turn ? [.. samples.Select(angles => Quaternion.Euler(angles.AsVector3()).AsVector4())] : samples;

    static Func<float, Vector3> Through((float At, float X, float Y, float Z)[] keys)
    {
        var x = Motion.Keys([.. keys.Select(key => (key.At, key.X))]);
        var y = Motion.Keys([.. keys.Select(key => (key.At, key.Y))]);
        var z = Motion.Keys([.. keys.Select(key => (key.At, key.Z))]);
        return t => new(x(t), y(t), z(t));
    }

    ClipBuilder Add(string joint, Channel channel, Func<float, Vector4> value)
    {
        bool multiplies = channel is Channel.Scale or Channel.Tint;
        if (!tracks.TryGetValue((joint, channel), out var samples))
        {
            tracks[(joint, channel)] = samples = new Vector4[Math.Clamp((int)(seconds * Clock.StepsPerSecond), 2, MaxSamples) + 1];
            if (multiplies) Array.Fill(samples, Vector4.One);
        }

        for (int i = 0; i < samples.Length; i++)
        {
            var sample = value(i / (samples.Length - 1f));
            samples[i] = multiplies ? samples[i] * sample : samples[i] + sample;
        }

        return this;
    }
}
