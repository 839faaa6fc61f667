namespace Torvik.Game.Ui;

// The daily word's letters, its prize and the time left for it.
public sealed partial class PausePanel
{
    const float LetterWidth = 85;
    const int SecondMs = 1000, HourMs = 3_600_000;

    /// <summary>Six labels, one for each letter.</summary>
    public required Grid LetterGrid;

    /// <summary>The caption, which carries a <see cref="Fix3dTextCS"/> with no id, and the count of letters.</summary>
    public required Label m_CompleteChallengeIn, m_ProgressText;

    public required Label m_TimeLeft;
    public required SceneObject ChallengeNotCompleteWidget;

    /// <summary>A second form of the widget, which is never shown, and its countdown.</summary>
    public SceneObject? ChallengeCompleteWidget;
    public Label? m_TimeLeftChallengeComplete;

    public required SceneObject Reward_safebox, Reward_coin, Reward_superbox;

    /// <summary>A letter collected, one still to find, and one of tomorrow's word.</summary>
    public Color m_LetterColor = Color.FromBytes(19, 87, 152);
    public Color m_TintColor = Color.FromBytes(90, 36, 16);
    public Color m_DisableColor = Color.FromBytes(93, 93, 93);

    void ShowDailyWord()
    {
        var game = GameManager.instance;
        string word = Data.GetActiveDailyChallengeWord_En() is { Length: > 0 } stored ? stored : game.dailyChallengeData.data.words[0];
        string picked = Data.GetActiveDailyChallengePickedUpWord();
        bool isComplete = picked.Length >= word.Length;
        m_CompleteChallengeIn.Localise(isComplete ? "NEXT CHALLENGE IN" : "COLLECT LETTER IN");
        m_ProgressText.Text = $"{Math.Min(picked.Length, word.Length)}/{word.Length}";
        if (isComplete) ShowLetters(game.NextDayWord, "", m_DisableColor);
        else ShowLetters(word, picked, m_TintColor);

        ChallengeNotCompleteWidget.SetActive(true);
        ChallengeCompleteWidget?.SetActive(false);
        int day = Data.GetTotalDaysForDailyChallenge();
        Reward_safebox.SetActive(day == 0);
        Reward_coin.SetActive(day is >= 1 and <= 3);
        Reward_superbox.SetActive(day >= 4);
    }

    void ShowLetters(string word, string picked, Color plain)
    {
        int highlighted = 0;
        foreach (var (i, cell) in LetterGrid.Transform.Children.Index())
        {
            cell.Object.SetActive(i < word.Length);
            if (i >= word.Length) continue;

            bool isPicked = picked.Contains(word[i]) && highlighted++ < picked.Length;
            var label = cell.Require<Label>();
            (label.Text, label.Color, label.Outlined, label.Gradient) = ($"{word[i]}", isPicked ? m_LetterColor : plain, isPicked, false);
        }

        LetterGrid.CellWidth = LetterWidth;
        LetterGrid.Reposition();
    }

    void AskTimeLeft() => StartRoutine(GameManager.instance.AccessTimerAPI(OnTimerAPIResult, 0));

    void OnTimerAPIResult()
    {
        _ = int.TryParse(GameManager.instance.TimerAPIDATA_Obj.timeRemaining, out int milliseconds);
        StopRoutine(nameof(CountDown));
        StartRoutine(nameof(CountDown), CountDown(Host.IsReachable ? milliseconds : 0));
    }

    /// <summary>A failed reply stands at 0 until the next opening; a running count asks again at each full hour.</summary>
    IEnumerator<Wait> CountDown(int milliseconds)
    {
        ShowTimeLeft(milliseconds);
        if (milliseconds <= 0) yield break;

        do
        {
            yield return Wait.RealSeconds(1);
            ShowTimeLeft(milliseconds -= SecondMs);
        }
        while (milliseconds % HourMs >= SecondMs);

        Initialize();
    }

    void ShowTimeLeft(int milliseconds)
    {
        m_TimeLeft.Text = TimeSpan.FromMilliseconds(Math.Max(0, milliseconds)).ToString(@"hh\:mm\:ss");
        m_TimeLeftChallengeComplete?.Text = m_TimeLeft.Text;
    }
}
