using Rewards = Torvik.Game.Run.DailyRewardSubPanel.Rewards;
using Status = Torvik.Game.Run.DailyRewardSubPanel.PanelStatus;

namespace Torvik.Game.Run;

/// <summary>The daily-word screen: the word, the time to the next one, and the streak's five tiles.</summary>
public sealed class DailyChallengePanel : Component
{
    const float CellWidth = 75;
    const int Second = 1000;

    /// <summary>Today's tile; null until the screen has been switched on once.</summary>
    public static DailyRewardSubPanel? m_TodayRewardPanel;

    public required GUIClickEventReceiver Back_Btn;

    /// <summary>The countdown, in each of the two lower parts.</summary>
    public required Label m_TimeLeft, m_TimeLeftChallengeComplete;

    /// <summary>Six children, each with a <see cref="Label"/> for one letter.</summary>
    public required Grid LetterGrid;

    /// <summary>The heading above the countdown; carries a <see cref="Fix3dTextCS"/>.</summary>
    public required Label m_CompleteChallengeIn;

    /// <summary>Two variants of the lower part; only the second is ever shown.</summary>
    public required SceneObject ChallengeCompleteWidget, ChallengeNotCompleteWidget;

    /// <summary>A letter collected, and one still to find; the in-run word uses them too.</summary>
    public required Color m_LetterColor, m_TintColor;

    /// <summary>The letters of tomorrow's word.</summary>
    public Color m_DisableColor = Color.FromBytes(93, 93, 93, 255);

    /// <summary>The five tiles, day 1 first.</summary>
    public required List<DailyRewardSubPanel> m_DailyRewardSubPanelList;

    /// <summary>The three pictures of today's reward, of which one is shown.</summary>
    public required Sprite Reward_safebox, Reward_coin, Reward_superbox;

    /// <summary>Until the next word.</summary>
    public long milliseconds;

    static string TodaysWord => DataManager.instance.GetActiveDailyChallengeWord_En();
    static string PickedUpWord => DataManager.instance.GetActiveDailyChallengePickedUpWord();

    protected override void OnEnable()
    {
        m_TimeLeft.Text = m_TimeLeftChallengeComplete.Text = "00:00:00";
        Initialize();
    }

    protected override void OnDisable()
    {
        if (DataManager.instance.AdRemoval != 1) ZQStartIOManager.Instance.DestroyBannerAd();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused && IsActiveAndEnabled) Initialize();
    }

    /// <summary>Fills the screen at once, for the results read today's tile right after; only the countdown waits.</summary>
    public void Initialize()
    {
        Get<GUIClickEventReceiver>()?.clickType = ClickType.BackFromDailyChallenge;
        Back_Btn.clickType = ClickType.BackFromDailyChallenge;
        StartRoutine(GameManager.instance.AccessTimerAPI(OnTimerAPIResult, 0));
        UpdateDailyLetters();
        UpdateDailyRewardsPanel();
        UpdateWidgetPanel();
        StartRoutine(UpdateRewardImage());
    }

    public void UpdateDailyLetters()
    {
        string picked = PickedUpWord;
        bool isComplete = picked.Length == TodaysWord.Length;
        string word = isComplete ? GameManager.instance.NextDayWord : TodaysWord;
        m_CompleteChallengeIn.Localise(isComplete ? "NEXT CHALLENGE IN" : "COLLECT LETTER IN");

        int marked = 0;
        foreach (var (i, cell) in LetterGrid.Transform.Children.Index())
        {
            cell.Object.SetActive(i < word.Length);
            if (i >= word.Length) continue;

            bool collected = !isComplete && marked < picked.Length && picked.Contains(word[i]);
            if (collected) marked++;

            var letter = cell.Require<Label>();
            letter.Text = $"{word[i]}";
            letter.Color = isComplete ? m_DisableColor : collected ? m_LetterColor : m_TintColor;
            letter.Outlined = collected;
            letter.Gradient = false;
        }

        LetterGrid.Enabled = true;
        LetterGrid.CellWidth = CellWidth;
        LetterGrid.Reposition();
    }

    public void UpdateDailyRewardsPanel()
    {
        int today = DailyStreak.Today;
        foreach (var (day, tile) in m_DailyRewardSubPanelList.Index())
        {
            tile.m_PanelStatus = day < today ? Status.CLAIMED : day > today ? Status.LOCKED : TodaysStatus();
        }

        m_TodayRewardPanel = m_DailyRewardSubPanelList[today];
    }

    static Status TodaysStatus()
    {
        if (PickedUpWord.Length < TodaysWord.Length) return Status.UNLOCKED;
        if (DailyStreak.IsClaimed) return Status.CLAIMED;
        return Host.IsReachable && TodaysWord.Length > 0 ? Status.FINISHED : Status.NONE;
    }

    public void UpdateWidgetPanel()
    {
        ChallengeCompleteWidget.SetActive(false);
        ChallengeNotCompleteWidget.SetActive(true);
    }

    // A step later, since switching the screen on shows all three pictures again.
    IEnumerator<Wait> UpdateRewardImage()
    {
        yield return Wait.Frame;

        var kind = m_TodayRewardPanel?.m_Rewards;
        Reward_coin.Object.SetActive(kind == Rewards.COINS);
        Reward_safebox.Object.SetActive(kind == Rewards.MYSTERY_BOX);
        Reward_superbox.Object.SetActive(kind == Rewards.SUPER_MYSTERY_BOX);
    }

    public void OnTimerAPIResult()
    {
        milliseconds = Host.IsReachable && long.TryParse(GameManager.instance.TimerAPIDATA_Obj.timeRemaining, out long left) ? left : 0;
        ParseData();
    }

    public void ParseData()
    {
        milliseconds = Math.Max(milliseconds, 0);
        long seconds = milliseconds / Second;
        m_TimeLeft.Text = m_TimeLeftChallengeComplete.Text =
            $"{GetDoubleDigitNumber(seconds / 3600 % 24)}:{GetDoubleDigitNumber(seconds / 60 % 60)}:{GetDoubleDigitNumber(seconds % 60)}";

        StopRoutine(nameof(StartTimer));
        StartRoutine(nameof(StartTimer), StartTimer(askAgain: seconds % 3600 == 0));
    }

    public static string GetDoubleDigitNumber(long a) => $"{a:00}";

    // On each full hour, zero included, the service is asked again: after the wait, so that a failing one is not hammered.
    IEnumerator<Wait> StartTimer(bool askAgain)
    {
        yield return Wait.Seconds(1);

        if (askAgain)
        {
            Initialize();
        }
        else
        {
            milliseconds -= Second;
            ParseData();
        }
    }
}
