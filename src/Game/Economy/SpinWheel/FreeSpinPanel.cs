using static Torvik.Game.Economy.PowerUpDataManager;

namespace Torvik.Game.Economy;

/// <summary>The spin wheel's screen: a free spin every twelve hours, and more for videos.</summary>
/// <remarks>
/// Its reward panel starts hidden and has the click <see cref="ClickType.OnClickSpinPanelReward"/>. A <see cref="HUDPanel"/>
/// on the two balance labels fills them on opening.
/// </remarks>
public sealed partial class FreeSpinPanel : PrizeScreen
{
    public const string nextSpinText = "Next spin available in";
    public const string freeSpinText = "Free Spin", availaibleText = "Available";
    public const string pleaseText = "Please", waitText = "Wait";

    const int Idle = 0, Spinning = 1;
    const float QuietMusic = 0.05f;
    const float NormalMusic = 0.3f;
    const float MusicReturnSeconds = 2;

    /// <summary>Null until the screen has been opened.</summary>
    public static FreeSpinPanel instance = null!;

    public required SpinWheel m_spinWheelHandler;
    /// <summary>The ten slots' icons, children of the disc, which are kept upright.</summary>
    public required Sprite[] placementSprites;
    /// <summary>The ten slots' amounts.</summary>
    public required Label[] quantityLabels;
    /// <summary>Nine icon names: the reward types from coins to tokens, in their own order.</summary>
    public required string[] spriteNames;
    /// <summary>
    /// The button for a spin that is ready and the one for a video, of which one is shown. Both call <see cref="Spin"/>.
    /// </summary>
    public required SceneObject spinNow, watchAd;
    /// <summary>The look of the button while the disc turns, and while it does not.</summary>
    public required SceneObject pressedButton, unPressedButton;
    /// <summary>Covers the back button while the disc turns.</summary>
    public required SceneObject backButtonCover;
    /// <summary>Two lines that say whether a spin is ready, or when the next one is.</summary>
    public required Label screenLabel, timerLabel;
    /// <summary>The coin and token balances.</summary>
    public required Label currentCoins, currentPremiumCoins;

    public SpinWheelData? m_SpinWheelData;
    public int currentState = Idle;
    /// <summary>A video has earned a spin.</summary>
    public bool spinAdReward;
    /// <summary>Whose caps the wheel offers, until a prize is closed or that character is unlocked.</summary>
    public CharacterTypes CapType = CharacterTypes.NONE;

    bool IsSpinReady => SpinWheelTimer.Instance.IsFreeSpinReady() || spinAdReward;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        SpinWheel.OnSpinOver += OnSpinOver;
        UpdatePlacements();
        UpdateQuantities();
        RefreshButtons();
    }

    protected override void OnStart() => initialize();

    protected override void OnDisable() => SpinWheel.OnSpinOver -= OnSpinOver;

    protected override void OnUpdate() => RefreshButtons();

    protected override void OnLateUpdate()
    {
        foreach (var icon in placementSprites) icon.Transform.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Reads the wheel: one with caps while any character is locked. A file that does not fit the disc is ignored.
    /// </summary>
    public void initialize()
    {
        bool capsWanted = !CharacterManager.instance.IsAllCharacterUnlocked();
        string file = capsWanted ? "SpinWheelDataWCapJSON.txt" : "SpinWheelDataJSON.txt";
        var wheel = JsonRecords.FromConfiguration<SpinWheelData>(file);
        m_SpinWheelData = wheel?.Data.Count == placementSprites.Length
            ? wheel
            : m_SpinWheelData ?? JsonRecords.FromBuiltIn<SpinWheelData>(file);

        m_spinWheelHandler.probabilities = [.. Slots.Select(slot => slot.Probablity)];
        UpdatePlacements();
        UpdateQuantities();
    }

    public void UpdatePlacements()
    {
        foreach (var (icon, slot) in placementSprites.Zip(Slots))
        {
            icon.SpriteName = slot.RewardType == eRewardType.CAP
                ? GetCapSpriteName()
                : spriteNames.ElementAtOrDefault((int)slot.RewardType - 1) ?? spriteNames[0];
        }
    }

    public void UpdateQuantities()
    {
        foreach (var (label, slot) in quantityLabels.Zip(Slots)) label.Text = "x " + slot.Quantity;
    }

    public string GetCapSpriteName() => CapSprite(CapCharacter());

    /// <summary>Spins when a spin is ready; otherwise plays the video that earns one.</summary>
    public void Spin()
    {
        if (currentState == Spinning) return;

        AudioManager.instance.playSoundEffect(SoundEffects.SpinButtonSound);
        if (IsSpinReady) InitializeSpin();
        else RewardedVideo.ShowOrExplain(AdMonetizationVariables.FREE_SPIN);
    }

    public void OnAdFinish()
    {
        spinAdReward = true;
        RefreshButtons();
    }

    /// <summary>A video's callback that spins at once.</summary>
    public void WaitAndSpin(AdRequestInfo video)
    {
        if (RewardedVideo.WasWatched(video)) InitializeSpin();
    }

    public void InitializeSpin()
    {
        currentState = Spinning;
        RefreshButtons();
        SpinWheelTimer.Instance.SetSpinTime();
        m_spinWheelHandler.Spin();
        if (DataManager.instance.getMusicState()) AudioManager.instance.backgroundAudio.Volume = QuietMusic;
        AudioManager.instance.playSoundEffect(SoundEffects.SpinWheelSound);
    }

    public void DisableRewardPanel()
    {
        CapType = CharacterTypes.NONE;
        UpdatePlacements();
        HidePrize();
    }

    public void CoinUpdate() => this.CountCoins(currentCoins);

    public void TokenUpdate() => this.CountTokens(currentPremiumCoins);

    List<SlotData> Slots => m_SpinWheelData?.Data ?? [];

    void OnSpinOver(int slot)
    {
        currentState = Idle;
        spinAdReward = false;
        rewardPanel.SetActive(true);
        Release(Slots[slot].RewardType, Slots[slot].Quantity);
        RefreshButtons();

        var audio = AudioManager.instance;
        if (DataManager.instance.getMusicState()) audio.StartFadeIn(audio.backgroundAudio, NormalMusic, MusicReturnSeconds);
    }

    void RefreshButtons()
    {
        bool spinning = currentState == Spinning;
        bool ready = spinning || IsSpinReady;
        spinNow.SetActive(ready);
        watchAd.SetActive(!ready);
        pressedButton.SetActive(spinning);
        unPressedButton.SetActive(!spinning);
        backButtonCover.SetActive(spinning);
        var (upper, lower) = spinning ? (pleaseText, waitText)
            : ready ? (freeSpinText, availaibleText)
            : (nextSpinText, SpinWheelTimer.Instance.RemainingTime);
        (screenLabel.Text, timerLabel.Text) = (Globals.Translated(upper), Globals.Translated(lower));
    }
}
