namespace Torvik.Game.Ui;

/// <summary>The mission screen: the set's progress, the next level's reward, and the way to skip or to level up.</summary>
public sealed class MissionCompletePanel : Component
{
    public enum eSourceType { NONE, MAINMENU, INGAME }

    const int TopMultiplier = 30;
    const float OpeningDelaySeconds = 0.1f;
    const string InfoShownKey = "MISSION_INFO_DISPLAYED";
    static readonly Quaternion EdgeOn = Quaternion.Euler(0, 90, 0);

    /// <summary>The shares of a set at which its three badges are earned.</summary>
    public static readonly float[] BadgeThresholds = [0.07f, 0.4f, 0.74f];

    public static MissionCompletePanel instance = null!;

    /// <summary>Set by whoever opens the screen.</summary>
    public static eSourceType _Source;

    /// <summary>The level-up button, hidden by a quarter turn about y, and the back button, hidden by zero scale.</summary>
    public required GUIClickEventReceiver NextLevel, BackBtn;

    public required GUIClickEventReceiver SkipMission1, SkipMission2, SkipMission3;

    /// <summary>The multiplier now, the multiplier after the level-up, and the level-up's coins.</summary>
    public required Label MissionSet, _MultiplierText, _RewardAmount;

    /// <summary>The whole set's progress, shown through its fill amount, and the three badges along it.</summary>
    public required Sprite _ProgressBar;
    public required Sprite[] Progress_badges;

    /// <summary>For each of the three missions: a bar, shown through its fill amount, and a "progress/goal" label.</summary>
    public required Sprite[] Mission_Progress;
    public required Label[] Mission_Info;

    /// <summary>The coin and token balances.</summary>
    public required Label m_CurrentCoinsText, m_CurrentPremiumCoinsText;

    /// <summary>The dimming behind the level-up button, and the hint that it replaces; both are hidden by zero scale.</summary>
    public required SceneObject blacktexture, m_infolabel;

    /// <summary>Collapsed when no missions are left; not the two buttons above.</summary>
    public required SceneObject[] DisableObjects;

    /// <summary>Shown when no missions are left; hidden by zero scale, since a skip switches the whole screen on again.</summary>
    public required SceneObject MissionOverLabel;

    /// <summary>The level-up button is up.</summary>
    public bool popped;

    static int Multiplier(int levelsAhead) => Math.Clamp(DataManager.instance.GetProgressionLevel() + 1 + levelsAhead, 0, TopMultiplier);

    /// <summary>Lights the badges that this share of a set has earned, and no others.</summary>
    public static void ShowBadges(Sprite[] badges, float progress)
    {
        foreach (var (badge, threshold) in badges.Zip(BadgeThresholds))
        {
            badge.SpriteName = progress >= threshold ? GUIManager.MissionPatch : "star_empty";
        }
    }

    protected override void OnEnable()
    {
        instance = this;
        if (Get<PanelAnimation>() is { } opening) StartRoutine(PlayOpening(opening));
        NextLevel.clickType = ClickType.MissionCompletionNextButton;
        BackBtn.clickType = ClickType.BackFromMissionCompletePanel;
        SkipMission1.clickType = ClickType.BuyMission1;
        SkipMission2.clickType = ClickType.BuyMission2;
        SkipMission3.clickType = ClickType.BuyMission3;

        MissionSet.Text = $"{Globals.GetText("ScoreMultiplier")}{Multiplier(0)}/{TopMultiplier}";
        m_CurrentCoinsText.ShowNumber(DataManager.instance.GetTotalCoins());
        m_CurrentPremiumCoinsText.ShowNumber(DataManager.instance.GetReviveCount());
        MissionManager._LoadMissionCompletePanel = false;
        if (DataManager.instance.GetProgressionLevel() + 2 < MissionManager.instance.maxLevel) ShowMissions();
        else ShowExhausted();

        ShowNextLevel("x");
        if (Prefs.GetInt(InfoShownKey, 0) == 0) StartRoutine(ExplainOnce());
        ZQStartIOManager.Instance.ShowBanner("Banner_Missions", BannerPosition.Bottom, BannerType.Regular);
    }

    protected override void OnDisable() => ZQStartIOManager.Instance.DestroyBannerAd();

    static IEnumerator<Wait> PlayOpening(PanelAnimation opening)
    {
        opening.Enabled = false;
        yield return Wait.RealSeconds(OpeningDelaySeconds);
        opening.Enabled = true;
    }

    IEnumerator<Wait> ExplainOnce()
    {
        yield return Wait.Seconds(OpeningDelaySeconds);
        OnMissionInfoBtn();
        Prefs.SetInt(InfoShownKey, 1);
    }

    void ShowMissions()
    {
        var gui = GUIManager.instance;
        Expand(MissionOverLabel, false);
        UpdateData();
        if (GameManager.instance.isFromEndGame) gui.CallBack_Object = gui.endGamePanel;
        EnableSkipButtons(_Source == eSourceType.MAINMENU || gui.CallBack_Object == gui.endGamePanel);
        GoToLevelUp();
    }

    // The last sets can still be finished here, and either button may be the only way out.
    void ShowExhausted()
    {
        foreach (var widget in DisableObjects) Expand(widget, false);
        Expand(MissionOverLabel, true);
        if (MissionManager.instance.IsLevelUp()) GoToLevelUp();
        else ClosePoppedUpState();
    }

    public void UpdateData()
    {
        ShowNextLevel("X");
        CoinUpdate();

        // The oldest set is the one in the rows: a finished set stays there until its level-up is collected.
        var set = MissionManager.instance.MissionProgressionList[0];
        foreach (var (i, mission) in set.Index())
        {
            Mission_Progress[i].FillAmount = mission.Progress;
            Mission_Info[i].Text = mission.ProgressCaption();
        }

        float progress = set.Average(mission => mission.Progress);
        _ProgressBar.FillAmount = progress;
        ShowBadges(Progress_badges, progress);
    }

    void ShowNextLevel(string times)
    {
        _MultiplierText.Text = $"{times}{Multiplier(1)}";
        _RewardAmount.ShowNumber(LevelUpManager.instance.GetBonusCoinsForCurrentLevel());
    }

    public void EnableSkipButtons(bool offered)
    {
        SkipMission1.Object.SetActive(offered);
        SkipMission2.Object.SetActive(offered);
        SkipMission3.Object.SetActive(offered);
        Expand(BackBtn.Object, offered);
    }

    public void GoToLevelUp() => Pop(MissionManager.instance.IsLevelUp());

    public void ClosePoppedUpState()
    {
        Pop(false);
        Expand(BackBtn.Object, true);
    }

    void Pop(bool up)
    {
        popped = up;
        if (up) NextLevel.Object.SetActive(true);
        else BackBtn.Transform.LocalRotation = Quaternion.Identity;

        NextLevel.Transform.LocalRotation = up ? Quaternion.Identity : EdgeOn;
        Expand(blacktexture, up);
        Expand(m_infolabel, !up);
    }

    static void Expand(SceneObject widget, bool shown) => widget.Transform.LocalScale = shown ? Vector3.One : Vector3.Zero;

    public void CoinUpdate() => this.CountCoins(m_CurrentCoinsText);

    public void TokenUpdate() => this.CountTokens(m_CurrentPremiumCoinsText);

    public void OnMissionInfoBtn() => GUIManager.instance.ShowMissionInfo();
}
