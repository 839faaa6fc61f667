/*
 * Holds the poses and the builder steps that the hero's clips are made from. The poses are
 * properties, worked out at each use, so clip fields can draw on them whatever order they are
 * initialised in. Loop and Once choose what happens at the end of a clip, and the extension
 * methods return the builder so that they can be chained.
 */
using static Torvik.Content.Joints;
using static Torvik.Engine.Animation.Motion;

namespace Torvik.Content;

/// <summary>The heroes' clips. This file has what they share: the poses that recur, the scarf and the eyes.</summary>
static partial class HeroClips
{
    static Pose Standing => Pose.Rest.Arms(0, 16, 16).Legs(0, 0, 5);

    static Pose Proud => Standing.Arms(-12, 48, 10, 88).Chest(-5).Head(-2).Legs(0, 0, 8);

    /// <summary>
    /// The head takes back the 10 degrees by which the hips lean, so his face stays level.
    /// </summary>
    static Pose MidStride =>
        Pose.Rest.Hips(10).Head(-10).Leg(Left, 45, 50).Leg(Right, -15, 70).Arm(Left, -35, 24, 70).Arm(Right, 35, 24, 85);

    static Pose Crouched => Pose.Rest.Shift(0, -0.12f, 0).Hips(18).Chest(10).Head(-18).Legs(66, 92, 8, -42).Arms(-25, 40, 40);

    static Pose Tucked => Pose.Rest.Chest(30).Head(22).Legs(105, 125, 8, 20).Arms(55, 18, 70);

    static Pose Dropping => Pose.Rest.Hips(4).Head(6).Leg(Left, 32, 40, 8).Leg(Right, 2, 38, 8, 20).Arms(0, 105, 20);

    static Pose Starfish => Pose.Rest.Chest(-10).Head(-10).Legs(0, 10, 38, 20).Arms(0, 125, 8);

    static Clip Loop(string name, float seconds, Action<ClipBuilder> animate) => Clip.Make(name, seconds, WrapMode.Loop, animate);

    /// <summary>
    /// The last pose stays on until a state machine moves on, which may be well after the clip has
    /// ended.
    /// </summary>
    static Clip Once(string name, float seconds, Action<ClipBuilder> animate) => Clip.Make(name, seconds, WrapMode.Hold, animate);

    /// <summary>Lifts the scarf by so many degrees, with a ripple that runs down it a number of times in the clip.</summary>
    static ClipBuilder Scarf(this ClipBuilder clip, float lift, int ripples, float swing = 20, float aside = 18)
    {
        foreach (var (link, joint) in HeroFigure.Scarf.Index())
        {
            // Lift and aside go to the first link alone; the others only ripple.
            var rest = link == 0 ? new Vector3(lift, -aside, 0) : Vector3.Zero;
            // The swing grows along the scarf, 10, 18, then 26 degrees at the default, and each
            // link lags the one before. The integer division keeps the sideways wave to whole
            // cycles, 2 ripples giving 1, so that loops still close.
            clip.Turn(joint, t => rest + swing * (0.5f + 0.4f * link)
                * new Vector3(Wave(ripples * t - 0.22f * link), 0, 0.6f * Wave((ripples + 1) / 2 * t - 0.2f * link)));
        }

        return clip;
    }

    static ClipBuilder ScarfAtRest(this ClipBuilder clip) => clip.Scarf(lift: 22, ripples: 2, swing: 6)
        .Turn(HeroFigure.Scarf[0], 0, 0, 14).Turn(HeroFigure.Scarf[1], -8, 0, 6);

    static ClipBuilder Blink(this ClipBuilder clip, float at, float length) =>
        clip.Scale(HeroFigure.Eyes, t => new(1, 1 - 0.92f * Arc(t, at, at + length), 1));

    static ClipBuilder ShutEyes(this ClipBuilder clip) => clip.Scale(HeroFigure.Eyes, t => new(1, 1 - 0.88f * Ramp(t, 0, 0.15f), 1));

    static ClipBuilder Spin(this ClipBuilder clip, Vector3 degrees, float from, float until) =>
        clip.Turn(Hips, t => degrees * Ramp(t, from, until));
}
