/*
 * Shows a button for each stored power-up in stock and runs the hover board from use to refill.
 * ActivateHoverBoard takes a board from stock, clears the timers and starts the power-up, while
 * AnimateHoverBoardFill starts Gauge, which shades the button as the board wears out and clears it
 * as the next gets ready. The timers are fields, so a gauge that is stopped and started again
 * keeps its progress. Stock counts come from DataManager at each use, and GUIManager decides when
 * the stored buttons appear at the start of a run.
 */
namespace Torvik.Game.Ui;

/// <summary>The buttons of the power-ups that the player has in stock, and the hover board's with its gauge.</summary>
public sealed class InGameRightPanel : Component
{
    const float CellHeight = 180;

    public static InGameRightPanel instance = null!;

    public required GUIClickEventReceiver BtnHeadStart, BtnMegaHeadStart, BtnScoreBooster;
    public required GUIClickEventReceiver shieldbtn, magnetbtn, speedboostbtn, doublecoinbtn;
    public required Label shieldcount, magnetcount, speedboostcount, doublecoincount, hoverBoardCount;

    /// <summary>How many of each booster the player has, shown on its offer at the start.</summary>
    public required Label headStartCount, megaHeadStartCount, scoreBoosterCount;

    /// <summary>The stored power-ups, and the boosters offered at the start.</summary>
    public required Grid m_grid, singleUsePowerGrid;

    /// <summary>Bound to <see cref="ActivateHoverBoard"/>.</summary>
    public SceneObject? hoverBoardButton;

    /// <summary>A shade over the button that fills as the board is used, and empties as the next gets ready.</summary>
    public required Sprite HoverBoard_FillTex;

    /// <summary>From 0 to 1.</summary>
    public float depletionTimer, refillTimer;

    static DataManager Data => DataManager.instance;
    /// <summary>
    /// Falls back to None when the manager is no longer alive, so callers need no check of their
    /// own.
    /// </summary>
    static SpecialPowerUpTypes ActiveSpecial =>
        PowerUpManager.instance.IsAlive() ? PowerUpManager.instance.activeSpecialPowerUp : SpecialPowerUpTypes.None;
    static float RunDelta => GameManager.instance._gamePaused ? 0 : Clock.Delta;

    (GUIClickEventReceiver Button, ClickType Action, Label Count, int Stock)[] Stored =>
    [
        (shieldbtn, ClickType.OnClickShield, shieldcount, Data.GetShieldCount()),
        (magnetbtn, ClickType.OnClickMagnet, magnetcount, Data.GetMagnetCount()),
        (speedboostbtn, ClickType.OnClickSpeedBoost, speedboostcount, Data.GetSpeedBoostCount()),
        (doublecoinbtn, ClickType.OnClickDoubleCoin, doublecoincount, Data.GetCoinDoublerCount()),
    ];

    public static void LineUp(Grid buttons)
    {
        buttons.CellHeight = CellHeight;
        buttons.Reposition();
    }

    public static void InteractPowerUpButton(SceneObject? ob, bool active) => ob?.Get<HitArea>()?.Enabled = active;

    /// <summary>
    /// Hides everything first, then shows what is in stock. The grid is laid out last, once the
    /// buttons have their final visibility.
    /// </summary>
    public void enablePowerUps()
    {
        DisableAll();
        foreach (var (button, _, count, stock) in Stored)
        {
            button.Object.SetActive(stock > 0);
            count.ShowNumber(stock);
        }

        hoverBoardCount.ShowNumber(Data.GetHoverBoardCount());
        if (Data.GetHoverBoardCount() > 0) GUIManager.instance.activateObject(hoverBoardButton, true);
        LineUp(m_grid);
    }

    /// <summary>
    /// A running hover board keeps its button, since the gauge is drawn on it.
    /// </summary>
    public void DisableAll()
    {
        foreach (var stored in Stored) stored.Button.Object.SetActive(false);
        if (ActiveSpecial != SpecialPowerUpTypes.HoverBoard) hoverBoardButton?.SetActive(false);
    }

    public void ActivateHoverBoard()
    {
        // One special power-up runs at a time, and a board must be in stock before one is taken.
        if (ActiveSpecial != SpecialPowerUpTypes.None || Data.GetHoverBoardCount() < 1) return;

        Data.UpdateHoverBoardCount(-1);
        hoverBoardCount.ShowNumber(Data.GetHoverBoardCount());
        DisableAll();
        ResetTimers();
        // DisableAll has just hidden this button, because the board does not count as active until
        // the next call.
        hoverBoardButton?.SetActive(true);
        PowerUpManager.instance.ActivateSpecialPowerUp(SpecialPowerUpTypes.HoverBoard);
    }

    public void AnimateHoverBoardFill()
    {
        // Stopping first keeps two gauges from advancing the same timers at double speed.
        StopRoutine(nameof(Gauge));
        if (ActiveSpecial == SpecialPowerUpTypes.HoverBoard) StartRoutine(nameof(Gauge), Gauge());
    }

    /// <summary>
    /// Ends the gauge at any point and undoes what it left on the button: the blocked touch and the
    /// shade. The timers keep their values until ActivateHoverBoard clears them.
    /// </summary>
    public void ForceDisableHoverBoard()
    {
        StopRoutine(nameof(Gauge));
        InteractPowerUpButton(hoverBoardButton, true);
        HoverBoard_FillTex.FillAmount = 0;
        hoverBoardButton?.SetActive(false);
    }

    public void ResetTimers() => depletionTimer = refillTimer = 0;

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Refreshes actions and counts but not which buttons are visible; that is left to
    /// enablePowerUps and DisableAll.
    /// </summary>
    protected override void OnEnable()
    {
        BtnHeadStart.clickType = ClickType.ActivateHeadStart;
        BtnMegaHeadStart.clickType = ClickType.ActivateMegaHeadStart;
        BtnScoreBooster.clickType = ClickType.ActivateScoreBooster;
        foreach (var (button, action, count, stock) in Stored)
        {
            button.clickType = action;
            count.ShowNumber(stock);
        }

        hoverBoardCount.ShowNumber(Data.GetHoverBoardCount());
        AnimateHoverBoardFill();
    }

    IEnumerator<Wait> Gauge()
    {
        var boards = SpecialPowerUpManager.instance;
        var board = boards.Equipped(SpecialPowerUpTypes.HoverBoard);
        var runner = PlayerController.instance;
        // Touch stays blocked through both wear and refill, so the next board cannot be used
        // before its refill ends.
        InteractPowerUpButton(hoverBoardButton, false);
        // Ends when the time is used up or as soon as the runner loses the board.
        while (depletionTimer <= 1 && runner.IsHoverboardActive)
        {
            // Time counts only while the board is visible and the run is not paused. With a
            // duration of 20, a frame of 0.02 adds 0.001.
            if (runner._HoverBoard is { ActiveInHierarchy: true }) depletionTimer += RunDelta / board.upgradeDuration[board.currentLevel];
            HoverBoard_FillTex.FillAmount = depletionTimer;
            yield return Wait.Frame;
        }

        HoverBoard_FillTex.FillAmount = 0;
        PowerUpManager.instance.DeactivateSpecialPowerUp();
        runner.ActivateHoverBoard(false);
        if (Data.GetHoverBoardCount() < 1) hoverBoardButton?.SetActive(false);
        // Without another board in stock the refill is skipped and the button stays hidden.
        while (Data.GetHoverBoardCount() > 0 && refillTimer <= 1)
        {
            refillTimer += RunDelta / boards.specialPowerUpData.data.hoverBoardRefillDuration;
            HoverBoard_FillTex.FillAmount = 1 - refillTimer;
            yield return Wait.Frame;
        }

        ResetTimers();
        InteractPowerUpButton(hoverBoardButton, true);
    }
}
