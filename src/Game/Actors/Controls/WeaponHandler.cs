/*
 * Clones the template into a ring of weapons at start, and each throw launches the one at the
 * index and steps on, so three weapons go 0, 1, 2, 0. Nothing is handed back here: a weapon puts
 * itself on standby, and one still flying when its turn comes starts again from the runner.
 */
namespace Torvik.Game.Actors;

/// <summary>Keeps a few weapons and throws them in turn.</summary>
public sealed class WeaponHandler : Component
{
    public static WeaponHandler instance = null!;

    public required int _NoOfThrowableObjects;

    /// <summary>The weapon's template.</summary>
    public required ThrowableObject _Prefab;

    readonly List<ThrowableObject> _PoolObjects = [];
    int m_currentweaponIndex;

    protected override void OnStart()
    {
        instance = this;
        // A launched weapon takes the runner's world position as its local one, so this parent
        // must sit at the origin.
        Transform.Position = Vector3.Zero;
        for (int i = 0; i < _NoOfThrowableObjects; i++)
        {
            var weapon = _Prefab.Object.Clone(Vector3.Zero, Quaternion.Identity).Require<ThrowableObject>();
            weapon.Transform.SetParent(Transform);
            weapon.WeaponState = ThrowableObject.eWeaponState.StandBy;
            _PoolObjects.Add(weapon);
        }
    }

    protected override void OnDisable()
    {
        foreach (var weapon in _PoolObjects) weapon.Object.Destroy();
        _PoolObjects.Clear();
    }

    public void ThrowObject()
    {
        if (_PoolObjects.Count == 0) return;
        _PoolObjects[m_currentweaponIndex].WeaponState = ThrowableObject.eWeaponState.Active;
        m_currentweaponIndex = (m_currentweaponIndex + 1) % _PoolObjects.Count;
    }
}
