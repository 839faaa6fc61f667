namespace Torvik.Game.Ui;

/// <summary>The display of a run: its buttons, the multiplier, the running power-up, and the festival and boss meters.</summary>
public sealed partial class TopLeftPanel : Component
{
    static readonly Vector3 MultiplierScale = new(1.3f, 1.3f, 0);

    public static TopLeftPanel instance = null!;

    public required GUIClickEventReceiver Pause, Lap;

    /// <summary>Carries a scale tween, disabled.</summary>
    public required Label Multiplier;

    /// <summary>The running power-up's icon and its background, and what replaces them in the festival flight.</summary>
    public required Sprite powerup_icon, powerup_bg, matkiPowerUpIcon;

    /// <summary>Holds the icons and the bar, which drains through its fill amount.</summary>
    public SceneObject? Timer_object;
    public required Sprite Timer_bar;

    /// <summary>The pop-up of a festival or boss reward, with the trigger "show", and its amount.</summary>
    public required Animator rewardAnimation;
    public required Label rewardLabel;

    public bool ispowerupActive;

    float ActivePowerup_duration;

    static GameManager Game => GameManager.instance;

    /// <summary>The length of this step, or nothing while the run is paused.</summary>
    static float RunDelta => Game._gamePaused ? 0 : Clock.Delta;

    public static void ShowInGameTopADBanner() =>
        ZQStartIOManager.Instance.ShowBanner("Banner_Ingame", BannerPosition.Top, BannerType.Regular);

    public void Active_Powerup(string name, float duration) => ShowTimer(name, duration, isFestivalFlight: false);

    public void ActivateMatkiPowerup() => ShowTimer("", Festivals.matkiData.flyDuration, isFestivalFlight: true);

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        UpdatePounceFill();
        EnableBossfightExclusions(true);
        (Pause.clickType, Lap.clickType) = (ClickType.Pause, ClickType.LapNotification);
        Multiplier.Require<TweenScale>().Enabled = false;
        Multiplier.Transform.LocalScale = MultiplierScale;
        matkiPowerUpIcon.Object.SetActive(ispowerupActive && matkiPowerUpIcon.Enabled);
        SetUpFestivalMeter();
        if (Game.isBossFightActive) EnableBossfightExclusions(false);
        ShowInGameTopADBanner();
    }

    protected override void OnUpdate()
    {
        if (ispowerupActive) Timer_bar.FillAmount -= RunDelta / ActivePowerup_duration;
        else Timer_object?.SetActive(false);

        var record = DataManager.instance;
        int cap = record.scoreMult == 2 ? 2 * Multipliers.Highest : Multipliers.Highest;
        Multiplier.ShowNumber((int)Math.Clamp(record.scoreMult * (record.GetProgressionLevel() + 1), 0, cap));
    }

    void ShowTimer(string icon, float duration, bool isFestivalFlight)
    {
        powerup_icon.SpriteName = icon;
        powerup_bg.Object.SetActive(!isFestivalFlight);
        matkiPowerUpIcon.Enabled = isFestivalFlight;
        matkiPowerUpIcon.Object.SetActive(isFestivalFlight);
        Timer_object?.SetActive(true);
        Timer_bar.FillAmount = 1;
        ActivePowerup_duration = duration;
        ispowerupActive = true;
        InGameRightPanel.instance.DisableAll();
    }

    void ShowReward(int coins)
    {
        rewardAnimation.Object.SetActive(true);
        rewardAnimation.SetTrigger("show");
        rewardLabel.Text = $"+{coins}";
    }
}
