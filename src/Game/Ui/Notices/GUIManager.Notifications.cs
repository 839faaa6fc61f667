namespace Torvik.Game.Ui;

// Short-lived messages, which come one at a time in turn (NoticeQueue).
public sealed partial class GUIManager
{
    const float MissionNoticeSeconds = 5;
    const float PickupNoticeSeconds = 2;
    const float WordCompleteDelaySeconds = 3;
    const float CalloutSeconds = 4;

    /// <summary>The text of <see cref="missionNotificationPanel"/>; carries a <see cref="Fix3dTextCS"/> with no id.</summary>
    [Wired] public Label missionNotificationText = null!;

    /// <summary>The in-run notice of a letter; holds the generator's letter grid and the three widgets below.</summary>
    [Wired] public SceneObject DailyChallengeNotificationPanel = null!;

    /// <summary>Shown in that notice in place of the letters once the word is whole.</summary>
    [Wired] public Label DailyChallengeComplete_text = null!;

    /// <summary>Today's reward in that notice; best a child of the completion text.</summary>
    [Wired] public Sprite DailyChallengeCurrentReward_Tex = null!;

    /// <summary>Shown in that notice beside the letters.</summary>
    [Wired] public SceneObject DailyChallenge_CalenderIcon = null!;

    /// <summary>The in-run notice of a cap; carries <see cref="CharacterTokenNotification"/>.</summary>
    [Wired] public SceneObject CharacterTokenNotificationPanel = null!;

    /// <summary>The guide's speech bubble; carries <see cref="Ui.NPCCalloutPanel"/>.</summary>
    [Wired] public SceneObject NPCCalloutPanel = null!;

    /// <summary>The menu's small daily-word popup.</summary>
    [Wired] public SceneObject DailyChallengePanelGO = null!;

    /// <summary>In that popup: a grid whose first child is a grid of six letter labels.</summary>
    [Wired] public Grid DailyChallengePanelGrid = null!;

    /// <summary>That popup's heading.</summary>
    [Wired] public Label DailyTextStatustText = null!;

    /// <summary>The notices of a run or of the screen that raised them, one at a time.</summary>
    /// <remarks>
    /// Over a run it must be played with nothing blocking its swipes: what the crash and the revive offer bring waits for the
    /// revive, or for the screen that ends the run. Over another screen, which blocks what lies beneath it, no popup may be up.
    /// </remarks>
    public NoticeQueue Notices => field ??= new NoticeQueue(activateObject, NPCCalloutPanel, screen: () => guiState,
        nothingOver: () => guiState == GUIState.InGame ? gameManager.gameActive && !InputBlocker.AnyBlocksSwipes : !ispopupOn);

    /// <param name="first">It belongs to this moment, as the lessons' end does, so goes before the cards that wait.</param>
    public void ShowNotice(string text, bool first = false)
    {
        missionNotificationText.Text = Fix3dTextCS.hindiglyphchange(text);
        ShowMissionNotification(first);
    }

    public void ShowMissionNotification() => ShowMissionNotification(first: false);

    /// <summary>Shows the mission card with the text that its label has now, when its turn comes.</summary>
    void ShowMissionNotification(bool first)
    {
        var label = missionNotificationText;
        string text = label.Text;
        Notices.Add(new(missionNotificationPanel, MissionNoticeSeconds, RealTime: false, $"mission {text}", () => label.Text = text,
            Ahead: first));
    }

    /// <summary>The letter card shows the word as it is when it comes up, so one for each letter would only repeat it.</summary>
    public void ShowDailyChallengeNotification() =>
        Notices.Add(new(DailyChallengeNotificationPanel, PickupNoticeSeconds, RealTime: false, "letters"));

    public void ShowCharacterTokenNotification(CharacterTypes type) => Notices.Add(new(
        CharacterTokenNotificationPanel, PickupNoticeSeconds, RealTime: false, $"cap {type}",
        () => CharacterTokenNotification.CollectedCharToken = type));

    public void waitforDailyChallengeCompletePanel() => StartRoutine(AnnounceWholeWord());

    IEnumerator<Wait> AnnounceWholeWord()
    {
        yield return Wait.Seconds(WordCompleteDelaySeconds);

        ShowDailyChallengeNotification();
        DailyChallengeComplete_text.Object.SetActive(true);
        DailyChallengeCurrentReward_Tex.SpriteName = CurrentDayReward();
        DailyChallenge_CalenderIcon.SetActive(false);
        var letters = InfiniteObjectGenerator.instance.DailyChallengeGrid.Transform.GetChild(0);
        foreach (var cell in letters.Children) cell.Object.SetActive(false);
    }

    public string CurrentDayReward() => DailyStreak.Prizes[DailyStreak.Today].Sprite;

    /// <summary>Has the guide say the text of an id for the usual time.</summary>
    public void ShowCallout(string textId, string expression) => ShowNPCCallouts(Globals.GetText(textId), CalloutSeconds, expression);

    /// <summary>The guide speaks at once, so that her line meets its moment; a card on screen steps aside for her.</summary>
    public void ShowNPCCallouts(string msg, float time, string NPCExpression) => Notices.Add(Callout(msg, time, NPCExpression, atOnce: true));

    /// <summary>Has the guide say the text of an id after whatever notice is up, as her answer to it.</summary>
    public void QueueCallout(string textId, string expression) =>
        Notices.Add(Callout(Globals.GetText(textId), CalloutSeconds, expression, atOnce: false));

    NoticeQueue.Notice Callout(string msg, float time, string expression, bool atOnce) => new(
        NPCCalloutPanel, time, RealTime: true, $"guide {expression} {msg}", () => FillCallout(msg, expression), atOnce);

    public IEnumerator<Wait> HideNPCCallouts(float time)
    {
        yield return Wait.RealSeconds(time);
        DeactivateCallout();
    }

    public void ActivateCallout(string msg, string NPCExpression)
    {
        activateObject(NPCCalloutPanel, true);
        FillCallout(msg, NPCExpression);
    }

    void FillCallout(string msg, string expression)
    {
        var guide = NPCCalloutPanel.Require<NPCCalloutPanel>();
        guide.UpdateExpression(expression);
        guide.UpdateCalloutDescription(msg);
    }

    public void DeactivateCallout()
    {
        Notices.Silence();
        activateObject(NPCCalloutPanel, false);
    }

    public void HandleDailyChallengePanel(bool activate)
    {
        activateObject(mainMenuLeftPanel, false);
        activateObject(DailyChallengePanelGO, activate);
        if (gameManager.NextDailyChallenge) DailyTextStatustText.Text = "Next Challenge in";

        string word = dataManager.GetDailyChallengeLanguage() == "Ar"
            ? dataManager.GetActiveDailyChallengeWord_Ar()
            : dataManager.GetActiveDailyChallengeWord_En();
        UpdateDailyChallengeText(DailyChallengePanelGrid, word, dataManager.GetActiveDailyChallengePickedUpWord());

        if (activate) PopupObject = DailyChallengePanelGO;
        ispopupOn = activate;
    }

    public void UpdateDailyChallengeText(Grid grid, string completeWord, string pickedUpWord)
    {
        var row = grid.Transform.GetChild(0);
        string shown = gameManager.GetDailyChallengeWord();
        var unplaced = pickedUpWord.ToList();

        // Only the word's own cells stay in the row, so that the row centres the word.
        for (int i = 0; i < row.ChildCount; i++) row.GetChild(i).Object.SetActive(i < completeWord.Length);
        for (int i = 0; i < Math.Min(completeWord.Length, row.ChildCount); i++)
        {
            var letter = row.GetChild(i).Require<Label>();
            if (i < shown.Length) letter.Text = $"{shown[i]}";
            letter.Color = unplaced.Remove(completeWord[i]) ? Color.Green : Color.White;
        }

        row.Require<Grid>().Reposition();
        grid.Reposition();
    }
}
