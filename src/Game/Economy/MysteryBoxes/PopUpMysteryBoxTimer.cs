namespace Torvik.Game.Economy;

/// <summary>Counts down to the next free mystery box, and offers a video that shortens the wait.</summary>
public sealed class PopUpMysteryBoxTimer : Component
{
    static readonly Vector3 AloneOnButton = new(25, 0, 0);
    static readonly Vector3 UnderCaption = new(40, -22, 0);

    /// <summary>The time left.</summary>
    public required Label timerText;
    /// <summary>The video button; calls <see cref="WatchAd"/>.</summary>
    public required SceneObject Video_btn;
    /// <summary>The button's caption, hidden in the last hour.</summary>
    public required Label ButtonLabel;
    /// <summary>
    /// A child of the button, placed by code: what the video gains, at (40, -22), or in the last hour at (25, 0).
    /// </summary>
    public required Label timerReductionText;

    protected override void OnEnable()
    {
        Video_btn.SetActive(RewardedVideo.IsOffered(AdMonetizationVariables.SPEED_UP_MYSTERYBOX)
            && GameManager.instance.Speed_Up_MysteryBox_count > 0);
        ZQStartIOManager.Instance.ShowBanner("Banner_PopUps", BannerPosition.Bottom, BannerType.Regular);
        StartRoutine(ShowTimer());
    }

    protected override void OnDisable() => ZQStartIOManager.Instance.DestroyBannerAd();

    public void WatchAd() => RewardedVideo.ShowForGrant(AdMonetizationVariables.SPEED_UP_MYSTERYBOX);

    /// <summary>Refreshes the popup each second, and closes it when the box is free.</summary>
    public IEnumerator<Wait> ShowTimer()
    {
        do
        {
            ShowTimeLeft(MysteryBoxTimer.TotalTimeRemaining);
            yield return Wait.Seconds(1);
        }
        while (MysteryBoxTimer.TotalTimeRemaining != Countdown.Zero);

        GUIManager.instance.ShowMysterBoxTimerPopup(false);
    }

    void ShowTimeLeft(string left)
    {
        bool lastHour = left.StartsWith("0:", StringComparison.Ordinal);
        timerText.Text = left;
        timerReductionText.Text = Globals.Translated(lastHour ? "OPEN NOW" : "60 mins");
        timerReductionText.Transform.LocalPosition = lastHour ? AloneOnButton : UnderCaption;
        ButtonLabel.Text = Globals.Translated("SPEED UP");
        ButtonLabel.Object.SetActive(!lastHour);
    }
}
