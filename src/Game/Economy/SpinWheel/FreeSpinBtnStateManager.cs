namespace Torvik.Game.Economy;

/// <summary>The main menu's spin button, which wears a badge while a free spin is ready.</summary>
public sealed class FreeSpinBtnStateManager : Component
{
    /// <summary>The caption while no spin is ready.</summary>
    public required Label FreeLable;
    /// <summary>The badge.</summary>
    public required Sprite TapToSpinBg;
    /// <summary>The badge's text, which scrolls from x 134 to -185 and needs clipping.</summary>
    public required Label TapToSpinLabel;

    public float _scrollSpeed = 40;

    protected override void OnEnable() => UpdateState();

    protected override void OnUpdate()
    {
        UpdateState();
        Marquee.Step(TapToSpinLabel, _scrollSpeed);
    }

    public void UpdateState()
    {
        bool ready = SpinWheelTimer.Instance.IsFreeSpinReady();
        FreeLable.Enabled = !ready;
        TapToSpinLabel.Enabled = ready;
        TapToSpinBg.Object.SetActive(ready);
    }
}
