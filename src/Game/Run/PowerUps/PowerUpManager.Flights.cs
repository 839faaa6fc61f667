/*
 * Handles the start and landing of the two flights, which activatePowerUp begins through TakeOff
 * and runPowerUp times. Land ends only the time in the air: flight stays set through the descent
 * and the blinking, until Finish clears it.
 */
namespace Torvik.Game.Run;

// The jet pack and the festival pot.
public sealed partial class PowerUpManager
{
    const float JetPackLandingSpeed = 20;
    const float ParachuteSeconds = 2.5f;
    const float SpecialLandingSeconds = 1;
    const float FlightMusicVolume = 0.3f;
    const int LowEndShaderLevel = 300;

    /// <summary>The flight under way, from take-off to the end of the blinking after it.</summary>
    PowerUpTypes flight = PowerUpTypes.None;

    bool aloft;

    /// <summary>
    /// Read after Land, which is why Land must leave flight set. A pot gives 2.5 seconds, a jet
    /// pack 1 under a special power-up and otherwise 0.
    /// </summary>
    float DescentSeconds => flight == PowerUpTypes.Matki ? ParachuteSeconds : IsSpecialRunning ? SpecialLandingSeconds : 0;

    void TakeOff(PowerUpTypes type)
    {
        flight = type;
        aloft = true;
        if (type == PowerUpTypes.JetPack)
        {
            Runner.ActivateVellioWings(true);
        }
        else
        {
            TopLeftPanel.instance.ActivateMatkiPowerup();
            Runner.ActivateVellioFlightMode(true);
            var audio = AudioManager.instance;
            if (dataManager.getMusicState()) audio.playBackgroundMusic(true, audio.vellioFlightMode, FlightMusicVolume);
        }

        Runner.isJumping = false;
        Runner.isSliding = false;
    }

    void Land()
    {
        // Finish calls Land again after a normal landing; aloft keeps that second call from
        // repeating the effects.
        if (!aloft) return;

        aloft = false;
        if (flight == PowerUpTypes.JetPack)
        {
            if (!IsSpecialRunning) Runner.currentFlyingSpeed = JetPackLandingSpeed;
            Runner.ActivateVellioWings(false);
        }
        else
        {
            Runner.EnableDisablePlayer(true);
            TopLeftPanel.instance.ResetToTarget();
            TopLeftPanel.instance.fillHolder?.SetActive(true);
            Runner.ActivateVellioFlightMode(false);
        }
    }
}
