namespace Torvik.Engine.Physics;

/// <summary>A volume that can be touched and cast against, scaled by its transform.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    public Vector3 Center { get; set; }
    public bool IsTrigger { get; set; }

    /// <summary>In world space, as it stands now.</summary>
    public Bounds Bounds => WorldShape().Bounds;

    /// <summary>The body that this collider is under, if any.</summary>
    public Body? Body => Object.GetInParent<Body>();

    /// <summary>Tells one spell of being enabled from the next, so that a pooled object starts its contacts afresh.</summary>
    internal long Spell { get; set; }

    internal abstract Shape WorldShape();

    protected override void OnEnable() => Object.Stage.Physics.Add(this);
}
