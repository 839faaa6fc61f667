namespace Torvik.Game.Actors;

/// <summary>A thrown weapon, with a body and a trigger. It flies ahead until its time is up or it meets something breakable.</summary>
public sealed class ThrowableObject : Component
{
    /// <summary>Whether the weapon waits in its pool or flies.</summary>
    public enum eWeaponState { StandBy, Active }

    /// <summary>In metres a second.</summary>
    public required float thrust;

    /// <summary>The height at which it flies.</summary>
    public required float WeaponHeight;

    /// <summary>The seconds after which it returns by itself.</summary>
    public float _resetTime = 2;

    eWeaponState m_currentState;

    public eWeaponState WeaponState
    {
        get => m_currentState;
        set
        {
            m_currentState = value;
            bool flies = value == eWeaponState.Active;
            StopAllRoutines();
            Transform.LocalPosition = flies ? PlayerController.instance.Transform.Position.WithY(WeaponHeight) : Vector3.Zero;
            Transform.LocalRotation = Quaternion.Identity;
            Object.SetActive(flies);
            if (flies) StartRoutine(ReturnLater());
        }
    }

    protected override void OnUpdate()
    {
        if (WeaponState == eWeaponState.Active) Transform.Position += PlayerController.instance.Transform.Forward * (thrust * Clock.Delta);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<ObstacleObject>() is { isDestructible: true }) WeaponState = eWeaponState.StandBy;
    }

    IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(_resetTime);
        WeaponState = eWeaponState.StandBy;
    }
}
