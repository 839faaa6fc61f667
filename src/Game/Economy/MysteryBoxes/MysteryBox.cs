namespace Torvik.Game.Economy;

/// <summary>The screen on which the waiting mystery boxes are opened, one click each; a last click goes back.</summary>
/// <remarks>The clicks come from a full-screen button with <see cref="ClickType.OnClickMysteryBox_btn"/>.</remarks>
public sealed partial class MysteryBox : Component
{
    public enum eChestSource { NONE, FREE_BOX, INGAME_BOX, SHOP_BOX, DAILY_CHALLENGE_BOX, DIWALI_REWARD }

    const float ChestScale = 400;
    const float OpeningSeconds = 1.6f;
    const float BurstSeconds = 1;
    const float RollDelay = 0.2f;
    const float NextGiftSeconds = 0.7f;
    const float QuietMusic = 0.1f;
    const float NormalMusic = 0.3f;

    public static MysteryBox instance = null!;
    /// <summary>The screen to return to; set by whoever opens this one.</summary>
    public static GUIState m_transitionfrom = GUIState.None;
    public static eChestSource m_ChestSource;

    /// <summary>
    /// The prompt, the prize's amount and name, and its description; each has a <see cref="Fix3dTextCS"/> with an empty id.
    /// </summary>
    public required Label label, poweruplabel, powerupDescLabel;
    /// <summary>An add-on's parts: "2/5 Owned".</summary>
    public required Label m_AdonRequireLabel;
    /// <summary>The number of boxes waiting.</summary>
    public required Label m_remainingMysteryboxcount;
    /// <summary>The chest, a model of about one unit: it is shown at scale 400.</summary>
    public required SceneObject MysteryBoxChest;
    /// <summary>Opens the chest within 1.6 s of the trigger "Open"; its object is hidden afterwards.</summary>
    public required Animator animator;
    /// <summary>Shown once the chest is open.</summary>
    public required SceneObject mysterybox_effects;
    /// <summary>The double-it button, in front of the full-screen one; calls <see cref="WatchAd"/>.</summary>
    public required SceneObject Video_btn;
    /// <summary>This screen's balances.</summary>
    public required HUDPanel panelHUD;

    /// <summary>True while a click may open a box.</summary>
    public bool rescue = true;
    /// <summary>True while a click may open the next prize of a super box.</summary>
    public bool m_showSuperMysteryBox = true;
    /// <summary>The prizes of the super box, and how many of them have been opened.</summary>
    public int _NoOfRewardsToGive, m_rewardsCount;

    static DataManager Record => DataManager.instance;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        rescue = m_showSuperMysteryBox = true;
        m_rewardsCount = 0;
        label.Localise("Tap To Open");
        ShowClosedChest();
        MysteryBoxChest.Transform.LocalScale = new Vector3(ChestScale);
        ShowWaitingCount();
    }

    protected override void OnDisable()
    {
        if (AudioManager.instance.IsAlive()) AudioManager.instance.backgroundAudio?.Volume = NormalMusic;
    }

    /// <summary>One click on an ordinary box.</summary>
    public void MysteryBox_Rewards()
    {
        if (!rescue) return;

        if (Record.GetNumOfMysteryBoxCollected() < 1 && Record.numOfMilestonePowerUpCollected < 1)
        {
            if (m_transitionfrom == GUIState.Pause) GUIManager.bStoreFromEndGameScreen = true;
            Leave(ReturnScreen(m_transitionfrom));
            m_ChestSource = eChestSource.NONE;
            return;
        }

        rescue = false;
        PlayOpeningSound();
        StartRoutine(OpenBox());
    }

    /// <summary>One click on a super box, which holds several prizes.</summary>
    public void SuperMysteryBox_Rewards()
    {
        if (!m_showSuperMysteryBox) return;

        if (m_rewardsCount >= _NoOfRewardsToGive)
        {
            _NoOfRewardsToGive = 1;
            Leave(m_transitionfrom is GUIState.Pause or GUIState.SpecialPowerUp ? GUIState.EndGame : ReturnScreen(m_transitionfrom));
            return;
        }

        m_showSuperMysteryBox = false;
        m_rewardsCount++;
        PlayOpeningSound();
        StartRoutine(OpenSuperBox());
    }

    public void WatchAd() => RewardedVideo.ShowForGrant(AdMonetizationVariables.SAFE_BOX_REWARD_DOUBLE);

    /// <summary>The name under which analytics knows the screen that a box was opened from.</summary>
    public static string GetSourceName(int state) => (GUIState)state switch
    {
        GUIState.MainMenu => "Home",
        GUIState.InGame or GUIState.EndGame => "Run_Result_screen",
        GUIState.Store => "Store",
        GUIState.Missions or GUIState.MissionComplete => "Missions",
        GUIState.DailyChallenge => "Daily_Challenges",
        _ => "",
    };

    static GUIState ReturnScreen(GUIState openedFrom) => openedFrom switch
    {
        GUIState.MainMenu or GUIState.TimerMysteryBox or GUIState.DiwaliRewardPanel => GUIState.MainMenu,
        GUIState.Pause => GUIState.Store,
        GUIState.Store or GUIState.MissionComplete or GUIState.DailyChallenge or GUIState.SpecialPowerUp => openedFrom,
        _ => GUIState.EndGame,
    };

    static void Leave(GUIState screen)
    {
        // Left standing, a free box's source would send the next bought or found box back to this one's screen.
        MysteryBoxTimer.m_mysteryboxSource = MysteryBoxTimer.MysteryBoxSource.NONE;
        GUIManager.instance.showGUI(screen);
        m_transitionfrom = GUIState.None;
    }

    static void PlayOpeningSound()
    {
        if (!Record.getSFXState()) return;

        AudioManager.instance.backgroundAudio.Volume = QuietMusic;
        AudioManager.instance.playSoundEffect(SoundEffects.SafeBox_Opening);
    }

    /// <summary>Clears away the last prize, and the offer to double it.</summary>
    void ShowClosedChest()
    {
        ShowOnlyItem(NoItem);
        poweruplabel.Text = powerupDescLabel.Text = "";
        foreach (var prizeText in new[] { m_AdonRequireLabel, poweruplabel, powerupDescLabel }) prizeText.Object.SetActive(false);
        mysterybox_effects.SetActive(false);
        Video_btn.SetActive(false);
        animator.Object.SetActive(true);
    }

    IEnumerator<Wait> OpenBox()
    {
        ShowClosedChest();
        yield return Wait.For(OpenChest());
        StartRoutine(TouchControl(0));
        yield return Wait.For(Roll());

        // Only now, or a click could open the last box a second time.
        rescue = true;
    }

    IEnumerator<Wait> OpenSuperBox()
    {
        bool first = animator.Object.ActiveSelf;
        if (first) yield return Wait.For(OpenChest());
        yield return Wait.For(Roll());
        StartRoutine(TouchControl(first ? 0 : NextGiftSeconds));
    }

    IEnumerator<Wait> OpenChest()
    {
        label.Object.SetActive(false);
        animator.SetTrigger("Open");
        yield return Wait.Seconds(OpeningSeconds);

        animator.Object.SetActive(false);
        mysterybox_effects.SetActive(true);
        yield return Wait.Seconds(BurstSeconds);

        poweruplabel.Object.SetActive(true);
        powerupDescLabel.Object.SetActive(true);
    }

    IEnumerator<Wait> Roll()
    {
        if (MysteryBoxTimer.m_mysteryboxSource == MysteryBoxTimer.MysteryBoxSource.DIWALIGIFT)
        {
            GiveFestivalPrize();
        }
        else
        {
            yield return Wait.Seconds(RollDelay);
            CalculateProbabilityAndReward();
        }

        panelHUD.Updatelabels();
    }

    IEnumerator<Wait> TouchControl(float seconds)
    {
        yield return Wait.Seconds(seconds);
        m_showSuperMysteryBox = true;
        if (MysteryBoxTimer.m_mysteryboxSource == MysteryBoxTimer.MysteryBoxSource.DAILYTIMER) MysteryBoxTimer.MarkFirstBoxOpened();
    }

    void ShowWaitingCount() => m_remainingMysteryboxcount.ShowNumber(Record.GetNumOfMysteryBoxCollected());
}
