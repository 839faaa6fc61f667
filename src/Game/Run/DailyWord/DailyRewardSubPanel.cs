namespace Torvik.Game.Run;

/// <summary>One day's tile in the row of streak rewards.</summary>
public sealed class DailyRewardSubPanel : Component
{
    /// <summary><c>FINISHED</c> is a word found but not yet paid for.</summary>
    public enum PanelStatus { NONE, LOCKED, UNLOCKED, FINISHED, CLAIMED }

    /// <summary>What a day of the streak pays.</summary>
    public enum Rewards { NONE, COINS, MYSTERY_BOX, SUPER_MYSTERY_BOX }

    /// <summary>0 to 4.</summary>
    public required int DayNumber;

    public required Label m_DayName, m_RewardValue;

    /// <summary>The coin picture, and the box picture that replaces it on box days.</summary>
    public required Sprite m_RewardSprite;
    public required SceneObject MysteryBox;

    /// <summary>The tick of a claimed day, the glow of a reached one, the backing of a finished one, the veil of a locked one.</summary>
    public required SceneObject m_Tick, m_OuterGlow, m_BlackBg, m_fadeImage;

    /// <summary>Hidden in every state: the results screen pays the reward.</summary>
    public GUIClickEventReceiver? ClaimButton;

    public PanelStatus m_PanelStatus_Obj;

    public PanelStatus m_PanelStatus
    {
        get => m_PanelStatus_Obj;
        set
        {
            m_PanelStatus_Obj = value;
            DrawStatus();
        }
    }

    public Rewards m_Rewards
    {
        get;
        set
        {
            field = value;
            bool isBox = value is Rewards.MYSTERY_BOX or Rewards.SUPER_MYSTERY_BOX;
            MysteryBox.SetActive(isBox);
            m_RewardSprite.Object.SetActive(!isBox);
        }
    }

    protected override void OnEnable()
    {
        if (DailyStreak.Prizes.ElementAtOrDefault(DayNumber) is { } prize)
        {
            m_Rewards = prize.Kind;
            m_RewardValue.Text = Globals.Translated(prize.Caption);
        }

        m_DayName.Text = $"{Globals.GetText("DAY")} {DayNumber + 1}";
        ClaimButton?.clickType = ClickType.ClaimDailyBonus;
    }

    void DrawStatus()
    {
        var status = m_PanelStatus_Obj;
        m_Tick.SetActive(status == PanelStatus.CLAIMED);
        ClaimButton?.Object.SetActive(false);
        if (status == PanelStatus.NONE) return;

        m_fadeImage.SetActive(status == PanelStatus.LOCKED);
        m_OuterGlow.SetActive(status != PanelStatus.LOCKED);
        m_BlackBg.SetActive(status is PanelStatus.FINISHED or PanelStatus.CLAIMED);
    }
}
