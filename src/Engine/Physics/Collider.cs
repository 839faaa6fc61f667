namespace Torvik.Engine.Physics;

/// <summary>A volume that can be touched and cast against, scaled by its transform.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    Shape shape;
    Bounds bounds;

    /// <summary>The world matrix that the shape was worked out for; 0 for none.</summary>
    long shapedFor;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public bool IsTrigger { get; set; }

    /// <summary>In world space, as it stands now.</summary>
    public Bounds Bounds
    {
        get
        {
            FollowTransform();
            return bounds;
        }
    }

    /// <summary>The body that this collider is under, if any.</summary>
    public Body? Body => Object.GetInParent<Body>();

    /// <summary>Tells one spell of being enabled from the next, so that a pooled object starts its contacts afresh.</summary>
    internal long Spell { get; set; }

    /// <summary>
    /// In world space, as it stands now. It is worked out again only when the world matrix or the collider has changed since,
    /// so the pairs and every cast of a step share it.
    /// </summary>
    internal Shape WorldShape()
    {
        FollowTransform();
        return shape;
    }

    private protected abstract Shape ShapeIn(in Matrix4x4 world);

    /// <summary>Sets a field that the shape is made from.</summary>
    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        shapedFor = 0;
    }

    void FollowTransform()
    {
        long version = Transform.WorldVersion;
        if (version == shapedFor) return;

        shape = ShapeIn(Transform.WorldMatrix);
        bounds = shape.Bounds;
        shapedFor = version;
    }

    protected override void OnEnable() => Object.Stage.Physics.Add(this);
}
