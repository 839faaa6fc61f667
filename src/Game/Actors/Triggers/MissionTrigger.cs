namespace Torvik.Game.Actors;

/// <summary>A direct child of an obstacle or a mega coin that counts the runner's passing for missions, by its parent's name.</summary>
public sealed class MissionTrigger : PlayerTrigger
{
    public const int MEGA_COIN_BONUS = 50;

    static DataManager Data => DataManager.instance;

    protected override void OnPlayerEnter(PlayerController player)
    {
        string passed = Transform.Parent?.Name ?? "";
        if (passed.Contains(ObstacleConstants.Pipe) && player.isSliding) Data.SetSlidePipeCount(Data.SlidePipeCount + 1);
        if (passed.Contains(ObstacleConstants.WoodBlock_Slide)) Data.SetSlidePotCount(Data.SlidePotCount + 1);

        if (passed.Contains(ObstacleConstants.Elephant))
        {
            Data.SetTaxiJumpCount(Data.TaxiJumpCount + 1);
        }
        else if (passed.Contains(ObstacleConstants.DividerSignal))
        {
            Data.SetSignalAvoidedCount(Data.signalAvoidedCount + 1);
        }
        else if (passed.Contains(ObstacleConstants.ManholeLeft) || passed.Contains(ObstacleConstants.ManholeRight))
        {
            Data.SetManholeStrafeCount(Data.manholeStrafeCount + 1);
        }
        else if (passed.Contains(ObstacleConstants.Bull))
        {
            // The car hears of this same contact next, and must not take it for a hit.
            GameManager.MovingOBS_MissionTrigger = true;
            Data.SetTaxiJumpCount(Data.TaxiJumpCount + 1);
        }
        else if (passed.Contains("MegaCoin"))
        {
            TakeMegaCoin();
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
