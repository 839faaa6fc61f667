/*
 * Runs the power-ups equipped in the store, beside the normal one. ActivateSpecialPowerUp copies
 * the equipped item's terms, then mounts the board or starts a head start, and only the head start
 * gets a timer routine here. DeactivateSpecialPowerUp and StopSpecialPowerUps both finish in
 * Dismount, which also ends the normal kind held in activePowerUp.
 */
namespace Torvik.Game.Run;

// The hover board and the two head starts, which the player brings from the store.
public sealed partial class PowerUpManager
{
    public SpecialPowerUpTypes activeSpecialPowerUp = SpecialPowerUpTypes.None;
    public CoroutineData activeSpecialPowerUpData = new();

    /// <summary>Which item of its kind is running, and at what level.</summary>
    public int selection, currentLevel;

    /// <summary>Seconds before the end of a head start at which the obstacles come back.</summary>
    public float respawnOriginalOffset = 1.8f;

    bool IsSpecialRunning => activeSpecialPowerUp != SpecialPowerUpTypes.None;

    public void ActivateSpecialPowerUp(SpecialPowerUpTypes kind)
    {
        if (kind == SpecialPowerUpTypes.None) return;

        activeSpecialPowerUp = kind;
        m_pauseCheck = true;

        var store = SpecialPowerUpManager.instance;
        selection = store.EquippedIndex(kind);
        var item = store.Equipped(kind);
        currentLevel = item.currentLevel;
        // The level indexes the item's duration table directly, so the table needs an entry for
        // every level the item can reach.
        activeSpecialPowerUpData.duration = item.upgradeDuration[currentLevel];

        if (kind == SpecialPowerUpTypes.HoverBoard) MountHoverBoard(item.linkedPowerUp);
        else StartHeadStart(kind == SpecialPowerUpTypes.MegaHeadStart);
    }

    // The board's own gauge times it and ends it.
    void MountHoverBoard(PowerUpTypes linked)
    {
        Runner.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard, true, true);
        Buttons.AnimateHoverBoardFill();
        if (linked != PowerUpTypes.None)
        {
            // The linked power-up gets no timer of its own: it goes straight to the runner, and
            // Dismount switches it off together with the board.
            Runner.activatePowerUp(linked, true);
            activePowerUp = linked;
        }

        Buttons.DisableAll();
        AudioManager.instance.playSoundEffect(SoundEffects.NanMagnet);
    }

    void StartHeadStart(bool mega)
    {
        TopLeftPanel.instance.Active_Powerup(mega ? "Megaheadstart" : "Headstart", activeSpecialPowerUpData.duration);
        // Set without activatePowerUp, so the normal timer does not start; RunSpecialPowerUp times
        // the head start and Dismount clears both kinds.
        activePowerUp = mega ? PowerUpTypes.MegaHeadStart : PowerUpTypes.HeadStart;
        Runner.ActivateSpecialPowerUp(activeSpecialPowerUp, true, true);
        Runner.activatePowerUp(activePowerUp, true);
        InfiniteObjectGenerator.instance.EnableAllObstacles(false);
        Buttons.DisableAll();
        AudioManager.instance.playSoundEffect(SoundEffects.SpeedBoost);
        AudioManager.instance.playSoundEffect(SoundEffects.VoHeadStart);
        StartRoutine(nameof(RunSpecialPowerUp), RunSpecialPowerUp());
    }

    IEnumerator<Wait> RunSpecialPowerUp()
    {
        activeSpecialPowerUpData.startTime = Clock.Time;
        // Time is summed frame by frame, and paused frames add nothing, so gamePaused need not
        // stop this routine.
        float elapsed = 0;
        bool trackIsClear = true;
        while (elapsed < activeSpecialPowerUpData.duration)
        {
            // With a duration of 10 and an offset of 1.8, the obstacles return once elapsed
            // reaches 8.2. The flag makes this happen once; a duration shorter than the offset
            // brings them back on the first pass.
            if (trackIsClear && elapsed >= activeSpecialPowerUpData.duration - respawnOriginalOffset)
            {
                trackIsClear = false;
                InfiniteObjectGenerator.instance.EnableAllObstacles(true);
            }

            yield return Wait.Frame;
            if (!gameManager._gamePaused) elapsed += Clock.Delta;
        }

        DeactivateSpecialPowerUp();
    }

    /// <summary>The normal end of a special power-up, and of whatever normal one it carried.</summary>
    public void DeactivateSpecialPowerUp()
    {
        if (!IsSpecialRunning) return;

        if (activeSpecialPowerUp == SpecialPowerUpTypes.HoverBoard) StartAfterEffect();
        Runner.ResetColliderWhenPowerupDeactivated();
        Buttons.enablePowerUps();
        Dismount(showTransition: true);
        // Needed when the power-up ends before the early return in RunSpecialPowerUp, and for the
        // board, which has no such routine.
        InfiniteObjectGenerator.instance.EnableAllObstacles(true);
    }

    /// <summary>Ends the special power-up at once, leaving the obstacles as they are.</summary>
    public void StopSpecialPowerUps()
    {
        StopBlinking();
        Dismount(showTransition: false);
    }

    void Dismount(bool showTransition)
    {
        HideTimerBar();
        StopRoutine(nameof(RunSpecialPowerUp));
        // Both calls to the runner need the kinds that the lines below clear, so they must come
        // first.
        Runner.ActivateSpecialPowerUp(activeSpecialPowerUp, false, showTransition);
        Runner.activatePowerUp(activePowerUp, false);
        activePowerUp = PowerUpTypes.None;
        activeSpecialPowerUp = SpecialPowerUpTypes.None;
        activeSpecialPowerUpData.duration = 0;
        // A flight goes on after the special power-up ends, and its timer and pause handling still
        // use this duration.
        if (flight == PowerUpTypes.None) activePowerUpData.duration = 0;
    }
}
