namespace Torvik.Game.Actors;

/// <summary>A direct child of an obstacle or a mega coin that counts the runner's passing of it for missions.</summary>
public sealed class MissionTrigger : PlayerTrigger
{
    public const int MEGA_COIN_BONUS = 50;

    static DataManager Data => DataManager.instance;

    protected override void OnPlayerEnter(PlayerController player)
    {
        var parent = Transform.Parent;
        if (parent?.Get<ObstacleObject>() is not { Traits: var passed })
        {
            if (parent?.Object.Layer == Layers.MegaCoin) TakeMegaCoin();
            return;
        }

        if (passed.CountsSlidePipe && player.isSliding) Data.SetSlidePipeCount(Data.SlidePipeCount + 1);
        if (passed.CountsSlidePot) Data.SetSlidePotCount(Data.SlidePotCount + 1);
        switch (passed.Counts)
        {
            case ObstacleTraits.PassCount.TaxiJump: Data.SetTaxiJumpCount(Data.TaxiJumpCount + 1); break;
            case ObstacleTraits.PassCount.SignalAvoided: Data.SetSignalAvoidedCount(Data.signalAvoidedCount + 1); break;
            case ObstacleTraits.PassCount.ManholeStrafe: Data.SetManholeStrafeCount(Data.manholeStrafeCount + 1); break;
            case ObstacleTraits.PassCount.CarJump:
                // The car hears of this same contact next, and must not take it for a hit.
                GameManager.MovingOBS_MissionTrigger = true;
                Data.SetTaxiJumpCount(Data.TaxiJumpCount + 1);
                break;
        }
    }

    void TakeMegaCoin()
    {
        Data.SetNumOfMegaCoinsCollected_ForMission(Data.numOfMegaCoinsCollected_ForMission + 1);
        Data.IncrementMegaNaansInThisRun();
        Data.IncrementTotalMegaNaansCollected();
        GameManager.instance.coinCollected(MEGA_COIN_BONUS);
        GameManager.instance.activatePowerUp(PowerUpTypes.MegaCoin, true);
        Require<Collider>().Enabled = false;
    }
}
