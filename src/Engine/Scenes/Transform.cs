namespace Torvik.Engine.Scenes;

/// <summary>An object's pose and its place in the tree. The world pose is worked out only when it is asked for.</summary>
public sealed partial class Transform : Entity
{
    /// <summary>The last number handed out to a world matrix; unique across transforms, so that a copy never inherits one.</summary>
    static long worldVersions;

    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;

    // Invariant: every descendant of a stale transform is stale.
    bool stale = true;
    bool localStale;
    Matrix4x4 local = Matrix4x4.Identity;
    Matrix4x4 world;
    long worldVersion;

    internal Transform(SceneObject owner) => Object = owner;

    /// <summary>The hit test's walk that last passed this transform; see <see cref="HitWatch"/>.</summary>
    internal int WalkedIn { get; set; }

    /// <summary>The hit test's walk in which this transform held a hit area, or lay above one.</summary>
    internal int HoldsHitsIn { get; set; }

    /// <summary>A scroll view read its children and components, or its activity and place; see <see cref="ContentWatch"/>.</summary>
    internal bool HoldsContent { get; set; }

    internal bool PlacesContent { get; set; }

    public SceneObject Object { get; }
    public string Name => Object.Name;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            local.Translation = value;
            ContentWatch.Moved(this);
            MarkStale();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localStale = true;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            localStale = true;
            MarkStale();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    /// <summary>The scales of the chain multiplied; exact unless a rotated child sits under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>Changes whenever the world matrix is worked out anew, and only then; no two transforms share one.</summary>
    internal long WorldVersion
    {
        get
        {
            if (stale) Recompute();
            return worldVersion;
        }
    }

    /// <summary>From local to world space, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale) Recompute();
            return ref world;
        }
    }

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 point)
    {
        var inParent = Parent?.InverseTransformPoint(point) ?? point;
        return Divide(Quaternion.Conjugate(localRotation) * (inParent - localPosition), localScale, Vector3.Zero);
    }

    /// <summary>Moves along this object's own axes, or along the world's.</summary>
    public void Translate(Vector3 offset, bool inWorld = false) => Position += inWorld ? offset : Rotation * offset;

    public void Translate(float x, float y, float z) => Translate(new Vector3(x, y, z));

    /// <summary>Turns about this object's own axes, or about the world's.</summary>
    public void Rotate(Vector3 eulerAngles, bool inWorld = false)
    {
        if (inWorld) Rotation = Quaternion.Euler(eulerAngles) * Rotation;
        else LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(eulerAngles));
    }

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public void LookAt(Vector3 point) => Rotation = Quaternion.LookRotation(point - Position);

    public void LookAt(Transform target) => LookAt(target.Position);

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public override string ToString() => Name;

    static Vector3 Divide(Vector3 a, Vector3 b, Vector3 fallback) =>
        new(b.X == 0f ? fallback.X : a.X / b.X, b.Y == 0f ? fallback.Y : a.Y / b.Y, b.Z == 0f ? fallback.Z : a.Z / b.Z);

    void MarkStale()
    {
        if (stale) return;

        stale = true;
        if (HoldsHitsIn == HitWatch.Walk) HitWatch.Edited();
        foreach (var child in children) child.MarkStale();
    }

    void Recompute()
    {
        if (localStale)
        {
            // Scaling the rows of the rotation gives what multiplying by a scale matrix would, at a fraction of the cost.
            local = Matrix4x4.CreateFromQuaternion(localRotation);
            if (localScale != Vector3.One)
            {
                (local.X, local.Y, local.Z) = (local.X * localScale.X, local.Y * localScale.Y, local.Z * localScale.Z);
            }
            local.Translation = localPosition;
            localStale = false;
        }

        world = Parent is null ? local : local * Parent.WorldMatrix;
        worldVersion = ++worldVersions;
        stale = false;
    }
}
