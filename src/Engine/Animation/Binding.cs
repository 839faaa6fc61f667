/*
 * Holds what Rig needs to animate one channel of a joint. Rig sets Goal while sampling, then
 * blends from From towards it and passes the result to Write. Write applies values to the rest
 * pose captured at construction, so repeated frames don't accumulate.
 */
namespace Torvik.Engine.Animation;

/// <summary>One channel of one joint, with the rest pose that it had when it was first animated.</summary>
sealed class Binding
{
    readonly Vector3 restPosition;
    readonly Quaternion restRotation;
    readonly Vector3 restScale;
    readonly Renderer? renderer;

    public Binding(Transform joint, Channel channel)
    {
        (Joint, Channel) = (joint, channel);
        (restPosition, restRotation, restScale) = (joint.LocalPosition, joint.LocalRotation, joint.LocalScale);
        renderer = joint.Get<Renderer>();
        // Tint and Visible are absolute values, so their neutral is read from the joint; the other
        // channels are relative and start at identity, one or zero.
        From = Value = Neutral = channel switch
        {
            Channel.Turn => Quaternion.Identity.AsVector4(),
            Channel.Scale => Vector4.One,
            Channel.Tint => (renderer?.Color ?? Color.White).ToVector(),
            Channel.Visible => new Vector4(joint.Object.ActiveSelf ? 1f : 0f),
            _ => Vector4.Zero,
        };
    }

    public Transform Joint { get; }
    public Channel Channel { get; }

    /// <summary>The value that leaves the joint at rest.</summary>
    public Vector4 Neutral { get; }

    public Vector4 Value { get; private set; }
    public Vector4 From { get; set; }
    /// <summary>
    /// Null means no clip has sampled this channel since the last Apply, which then heads for
    /// Neutral.
    /// </summary>
    public Vector4? Goal { get; set; }

    /// <summary>A clip moves it, or it has yet to get back to rest.</summary>
    public bool IsAway { get; set; }

    public Vector4 Blend(Vector4 from, Vector4 to, float t) =>
        Channel == Channel.Turn ? Quaternion.Lerp(from.AsQuaternion(), to.AsQuaternion(), t).AsVector4() : Vector4.Lerp(from, to, t);

    /// <summary>
    /// Value is kept so that BeginFade can start from it. A rest scale of 2 with value 1.5 gives 3.
    /// </summary>
    public void Write(Vector4 value)
    {
        Value = value;
        switch (Channel)
        {
            case Channel.Move: Joint.LocalPosition = restPosition + value.AsVector3(); break;
            case Channel.Turn: Joint.LocalRotation = restRotation * value.AsQuaternion(); break;
            case Channel.Scale: Joint.LocalScale = restScale * value.AsVector3(); break;
            case Channel.Tint: renderer?.Color = Color.FromVector(value); break;
            case Channel.TextureOffset: renderer?.TextureOffset = value.AsVector2(); break;
            // A fade from 1 to 0 switches the object off once the blend drops below one half.
            case Channel.Visible: Joint.Object.SetActive(value.X >= 0.5f); break;
        }
    }
}
