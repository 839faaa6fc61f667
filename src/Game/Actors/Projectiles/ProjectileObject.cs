namespace Torvik.Game.Actors;

/// <summary>A shot of the runner's, which breaks a destructible obstacle. Its template needs a trigger and a body.</summary>
public sealed class ProjectileObject : Component
{
    /// <summary>Metres per second, and the metres after which it is spent.</summary>
    public float speed = 30, destroyDistance = 40;

    Transform? startParent;
    Vector3 forwardDirection;
    float distanceTravelled;

    public bool isActive() => Object.ActiveSelf;

    /// <summary>Where it is kept between flights.</summary>
    public void setStartParent(Transform parent) => startParent = parent;

    public void transitionHeight(float amount) => Transform.Position += Vector3.Down * amount;

    public void fire(Vector3 position, Quaternion rotation, Vector3 forward)
    {
        distanceTravelled = 0;
        forwardDirection = forward;
        Transform.SetParent(null);
        Transform.Position = position;
        Transform.Rotation = rotation;
        Object.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (GameManager.instance._gamePaused) return;

        float step = speed * Clock.Delta;
        Transform.Position += forwardDirection * step;
        distanceTravelled += step;
        if (distanceTravelled > destroyDistance) PutAway();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Layer == Layers.Player || other.Get<TutorialTrigger>() is not null) return;

        if (other.Get<ObstacleObject>() is { isDestructible: true } obstacle) obstacle.obstacleAttacked();
        PutAway();
    }

    void PutAway()
    {
        Object.SetActive(false);
        if (startParent.IsAlive()) Transform.SetParent(startParent);
        else Object.Destroy();
    }
}
