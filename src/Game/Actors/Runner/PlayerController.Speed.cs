namespace Torvik.Game.Actors;

// How far he runs in a step.
public sealed partial class PlayerController
{
    /// <summary>In a boss fight his legs keep this pace, in m/s, whatever the world does.</summary>
    const float BossFightPace = 23;

    /// <summary>Speed in m/s by distance run. It must end in a constant: outside its segments the speed is 0.</summary>
    public required DistanceValueList forwardSpeeds;

    /// <summary>Added to the speed, in m/s, by the speed boost and by the two head starts.</summary>
    public required float powerUpBoostSpeedIncrease, powerUpHeadStartSpeedIncrease, powerUpMegaHeadStartSpeedIncrease;

    /// <summary>Taken off the speed, in m/s, during a stumble.</summary>
    public required float stumbleSpeedDecrement;

    /// <summary>The two phases of the finishing move, each with a speed of its own.</summary>
    public bool pounceAttackMode, slowDownWorld;

    public float pounceAttackmodeSpeed = 16;
    public float slowDownSpeed = 4;

    /// <summary>The metres run in the latest step.</summary>
    public float forwardSpeed;

    /// <summary>The metres run in this run.</summary>
    public float totalMoveDistance;

    float minForwardSpeed;
    float forwardSpeedDelta;

    public float GetTotalMovedDistance() => totalMoveDistance;

    void PrepareSpeeds()
    {
        forwardSpeeds.init();
        forwardSpeeds.getMinMaxValue(out minForwardSpeed, out float maxForwardSpeed);
        Log.Info($"minForwardSpeed {minForwardSpeed}, maxForwardSpeed {maxForwardSpeed}");
        forwardSpeedDelta = maxForwardSpeed - minForwardSpeed;
        if (forwardSpeedDelta == 0) SetPlayerRunAnimation();
    }

    void RunForward()
    {
        if (Hub.isReviveActive)
        {
            playerAnimation.setRunSpeed(0, 0);
            forwardSpeed = 0;
            return;
        }

        float speed = CurrentSpeed();
        float effort = forwardSpeedDelta == 0 ? 1 : (speed - minForwardSpeed) / forwardSpeedDelta;
        playerAnimation.setRunSpeed(Hub.isBossFightActive ? BossFightPace : speed, effort);
        forwardSpeed = speed * Clock.Delta;
        CountDistance(forwardSpeed);
        Generator.moveObjects(forwardSpeed);
    }

    float CurrentSpeed()
    {
        if (slowDownWorld) return slowDownSpeed;
        if (pounceAttackMode) return pounceAttackmodeSpeed;
        if (ActivePowerUp is PowerUpTypes.JetPack or PowerUpTypes.Matki) return currentFlyingSpeed;

        // The tutorial can send him back behind the start, where the curve has no value.
        float speed = forwardSpeeds.getValue(MathF.Max(0, totalMoveDistance)) + ActivePowerUp switch
        {
            PowerUpTypes.SpeedIncrease => powerUpBoostSpeedIncrease,
            PowerUpTypes.HeadStart => powerUpHeadStartSpeedIncrease,
            PowerUpTypes.MegaHeadStart => powerUpMegaHeadStartSpeedIncrease,
            _ => 0,
        };
        if (isStumbling) speed -= stumbleSpeedDecrement;
        if (Hub.goBackinTutorial) speed -= Generator._TutorialPlayerBackDistance;
        return speed;
    }

    void CountDistance(float metres)
    {
        totalMoveDistance += metres;
        Data.totalMovedDistanceForMission += metres;
        Data.SetCumulativeDistanceMovedForMission(Data.cumulativeDistanceForMission + metres);
        Data.SetCumulativeDistanceMoved_LifeTime(Data.CumulativeDistanceMoved_LifeTime + metres);
        Data.SetCumulativeDistanceMovedForMission_NoCoins(Data.CumulativeDistanceMovedForMission_NoCoins + metres);
        Data.SetCumulativeDistanceMovedForMission_NoPowerUps(Data.CumulativeDistanceMovedForMission_NoPowerUps + metres);
    }
}
