namespace Torvik.Game.World;

/// <summary>The base of every pooled piece of the track: it places itself, and is switched off while in its pool.</summary>
public class InfiniteObject : Component
{
    /// <summary>The track sections in which the template may appear; empty means all.</summary>
    public List<int> sections = [];

    /// <summary>Pooling switches renderers and colliders instead of the objects themselves. Needs a renderer in the tree.</summary>
    public bool optimizeDeactivation;

    protected ObjectType objectType;

    SectionList? sectionList;
    Vector3 startPosition;
    Quaternion startRotation = Quaternion.Identity;
    Transform? startParent;
    int localIndex;
    InfiniteObject? infiniteObjectParent;
    Renderer[] childRenderers = [];
    Collider[] childColliders = [];
    bool destroyOnDeactivation;

    /// <summary>Prepares a template. Its creation hook has never run.</summary>
    public virtual void init()
    {
        sectionList = new SectionList(sections);
        RecordStartPose();
    }

    protected override void OnCreate()
    {
        if (optimizeDeactivation)
        {
            childRenderers = [.. Object.GetAllInChildren<Renderer>(includeInactive: false)];
            childColliders = [.. Object.GetAllInChildren<Collider>(includeInactive: false)];
        }
        RecordStartPose();
        destroyOnDeactivation = false;
    }

    public ObjectType getObjectType() => objectType;

    public SceneObject getGameObject() => Object;

    public Transform getTransform() => Transform;

    public void setLocalIndex(int index) => localIndex = index;

    public int getLocalIndex() => localIndex;

    /// <summary>The template's own position, which offsets the object from the point at which it is placed.</summary>
    public Vector3 getStartPosition() => startPosition;

    public void setStartParent(Transform? parent) => startParent = parent;

    /// <summary>The next newer piece of the chain; none for the newest and while pooled.</summary>
    public InfiniteObject? getInfiniteObjectParent() => infiniteObjectParent;

    public void enableDestroyOnDeactivation() => destroyOnDeactivation = true;

    public bool isActive() => optimizeDeactivation ? childRenderers[0].Enabled : Object.ActiveSelf;

    public virtual bool canSpawnInSection(int section) =>
        sectionList == null || sectionList.count() == 0 || sectionList.containsSection(section);

    /// <summary>Puts the object under the holder to which it returns when it is pooled.</summary>
    public virtual void setParent(Transform parent)
    {
        if (!parent.Object.IsAlive())
        {
            Log.Error("setParent:" + Name);
            return;
        }
        Transform.SetParent(parent);
        startParent = parent;
    }

    public void setInfiniteObjectParent(InfiniteObject? parentObject)
    {
        infiniteObjectParent = parentObject;
        if (parentObject != null) Transform.SetParent(parentObject.Transform);
    }

    /// <summary>Places the object at a world point, turned by the rotation's yaw alone.</summary>
    public virtual void orient(Vector3 position, Quaternion rotation) => Place(position, rotation);

    public virtual void orient(PlatformObject parent, Vector3 position, Quaternion rotation)
    {
        Transform.SetParent(parent.Transform);
        Place(position, rotation);
    }

    public virtual void activate() => Switch(on: true);

    /// <summary>Returns the object to its pool; a piece of the startup stretch has none and is destroyed.</summary>
    public virtual void deactivate()
    {
        if (destroyOnDeactivation)
        {
            RescueHitEffect();
            Object.Destroy();
            return;
        }

        if (startParent != null) Transform.SetParent(startParent);
        else Log.Info(Name + "startParent");
        infiniteObjectParent = null;
        Switch(on: false);
    }

    void RecordStartPose()
    {
        startPosition = Transform.Position;
        startRotation = Transform.Rotation;
    }

    void Place(Vector3 position, Quaternion rotation)
    {
        var yaw = Quaternion.Euler(0, rotation.EulerAngles.Y, 0);
        Transform.Position = position + yaw * startPosition;
        Transform.Rotation = yaw * startRotation;
    }

    void Switch(bool on)
    {
        if (!optimizeDeactivation)
        {
            TrackwrightUtility.ActiveRecursively(Transform, on);
            return;
        }
        foreach (var renderer in childRenderers) renderer.Enabled = on;
        foreach (var collider in childColliders) collider.Enabled = on;
        Enabled = on;
    }

    void RescueHitEffect()
    {
        if (!PlayerController.instance.IsAlive()) return;
        foreach (var particles in Object.GetAllInChildren<Particles>(includeInactive: true))
        {
            if (particles == PlayerController.instance.collisionParticleSystem) particles.Transform.SetParent(null);
        }
    }
}
