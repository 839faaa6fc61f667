namespace Torvik.Game.Actors;

// What power-ups put on him, and what he rides.
public sealed partial class PlayerController
{
    /// <summary>For each item of the store, in its order: the board or vehicle and its effect, inactive on the template.</summary>
    public required SpecialPowerUpsRefData[] hoverBoardRefs, headStartRefs, megaHeadStartRefs;

    /// <summary>The holder whose children are the boards; inactive on the template.</summary>
    public required SceneObject? _HoverBoard;

    /// <summary>An untagged child on the layer "CoinMagnet", with a trigger over all lanes and a <see cref="CoinMagnetTrigger"/>.</summary>
    public required SceneObject coinMagnetTrigger;

    /// <summary>What is shown while a power-up runs, by <see cref="PowerUpTypes"/> up to the cap: 16 entries, any of them empty.</summary>
    public required SceneObject?[] powerUpEffectsList;

    /// <summary>Loops that play while the coin doubler or the shield runs.</summary>
    public required Particles doubleCoinParticleSystem, invinciblityParticleSystem;

    public bool IsHoverboardActive;

    public void activatePowerUp(PowerUpTypes powerUpType, bool activate)
    {
        if (powerUpType == PowerUpTypes.CoinMagnet)
        {
            coinMagnetTrigger.SetActive(activate);
            Hub.isCoinMagnetActivated = activate;
        }
        if (PowerUpManager.instance.activeSpecialPowerUp != SpecialPowerUpTypes.None) return;

        switch (powerUpType)
        {
            case PowerUpTypes.ScoreBooster or PowerUpTypes.JetPack or PowerUpTypes.Matki or PowerUpTypes.None:
                return;
            case PowerUpTypes.HoverBoard:
                if (!activate) ActivateHoverBoard(false);
                return;
        }
        powerUpEffectsList[(int)powerUpType]?.SetActive(activate);
        if (powerUpType == PowerUpTypes.DoubleCoin) PlayPowerUpParticle(doubleCoinParticleSystem, activate);
        if (powerUpType == PowerUpTypes.Invincibility) PlayPowerUpParticle(invinciblityParticleSystem, activate);
    }

    /// <summary>Puts him on or off the board or vehicle that the player has chosen.</summary>
    public void ActivateSpecialPowerUp(SpecialPowerUpTypes powerUpType, bool activate, bool showTransition)
    {
        if (powerUpType == SpecialPowerUpTypes.None) return;

        var ride = ChosenRide(powerUpType);
        if (showTransition) ShowTransition();
        if (powerUpType == SpecialPowerUpTypes.HoverBoard)
        {
            ActivateHoverBoard(activate);
            if (ride.linkedGameObject != null) HideBoards();
        }
        else
        {
            internalMeshObject.SetActive(!activate);
        }
        ride.linkedGameObject?.SetActive(activate);
        ride.linkedVFX?.SetActive(activate);
    }

    public void ActivateHoverBoard(bool _active)
    {
        if (_HoverBoard == null) return;
        if (!_active && InGameRightPanel.instance.IsAlive()) InGameRightPanel.instance.depletionTimer = 1;
        _HoverBoard.SetActive(_active);
        IsHoverboardActive = _active;
        playerAnimation.EnableHoverBoardMode(_active);
    }

    /// <summary>Lets a clip put the board away for a moment and bring it back.</summary>
    public void EnableHoverBoard(bool i)
    {
        if (!IsHoverboardActive) return;
        if (i) PowerUpManager.instance.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
        else ChosenRide(SpecialPowerUpTypes.HoverBoard).linkedVFX?.SetActive(false);
        _HoverBoard?.SetActive(i);
    }

    public void PlayPowerUpParticle(Particles particles, bool activate)
    {
        if (activate) particles.Play();
        else particles.Stop();
    }

    SpecialPowerUpsRefData ChosenRide(SpecialPowerUpTypes kind) => kind switch
    {
        SpecialPowerUpTypes.HeadStart => headStartRefs[SpecialPowerUpManager.instance.activeHeadStart],
        SpecialPowerUpTypes.MegaHeadStart => megaHeadStartRefs[SpecialPowerUpManager.instance.activeMegaHeadStart],
        _ => hoverBoardRefs[SpecialPowerUpManager.instance.activeHoverBoard],
    };

    void HideBoards()
    {
        foreach (var board in _HoverBoard?.Transform.Children ?? []) board.Object.SetActive(false);
    }
}
