namespace Torvik.Game.World;

/// <summary>Appearance rules of a power-up: it must be upgraded, and those that a mission asks for are favoured.</summary>
public sealed class PowerUpAppearanceRules : CollidableAppearanceRules
{
    const int RollRange = 99;

    PowerUpTypes powerUpType;

    public override void init()
    {
        base.init();
        powerUpType = Require<PowerUpObject>().powerUpType;
    }

    public override bool canSpawnObject(float distance, ObjectSpawnData spawnData)
    {
        if (DataManager.instance.getPowerUpLevel((int)powerUpType) <= 0 || !base.canSpawnObject(distance, spawnData)) return false;

        int favour = InfiniteObjectGenerator.instance.PowerUpProbabilityIfInMission;
        if (MissionManager.instance.DoesActiveMissionContainPowerUp(powerUpType)) return Rng.Range(0, RollRange) < favour;
        return !MissionManager.instance.DoesActiveMissionsContainAnyPowerUp() || Rng.Range(0, RollRange) > favour;
    }
}
