namespace Torvik.Game.Ui;

/// <summary>The message with one button.</summary>
public sealed class FullyUpgradePopUp : Component
{
    public required GUIClickEventReceiver Ok_btn;
    public required Label m_desc;
    public string m_basetext = "";

    /// <summary>Keeps the message ending in the time left until the free box.</summary>
    public IEnumerator<Wait> ShowTimer()
    {
        while (IsActiveAndEnabled)
        {
            m_desc.Text = m_basetext + MysteryBoxTimer.TotalTimeRemaining;
            if (MysteryBoxTimer.TotalTimeRemaining == "0:00:00") break;

            yield return Wait.Seconds(1);
        }
    }

    protected override void OnEnable() => Ok_btn.clickType = ClickType.DisablePopup;
}
