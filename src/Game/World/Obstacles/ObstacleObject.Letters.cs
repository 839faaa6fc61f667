namespace Torvik.Game.World;

// A letter of the daily word is an obstacle that is collected instead of hit.
public partial class ObstacleObject
{
    /// <summary>Where a letter mesh's name holds its letter, as in "DailyLetter_Mesh_A".</summary>
    const int LetterInMeshName = 17;

    const float LetterCellWidth = 90;

    /// <summary>Fills the box of this object's letter and returns its position in the word; the first box if it has none.</summary>
    public int CollectLetters()
    {
        var generator = InfiniteObjectGenerator.instance;
        char letter = (Get<MeshRenderer>()?.Mesh?.Name ?? "").ElementAtOrDefault(LetterInMeshName);
        int box = generator.FindEmptyLetterBox(GameManager.instance.GetDailyChallengeWord(), letter);
        if (box >= 0) DataManager.instance.SetDailyLettersCount(DataManager.instance.GetDailyLettersCount() + 1);
        else box = 0;
        generator.isLetterBoxFilled[box] = true;
        return box;
    }

    /// <summary>Spells the word in the in-run letter row, with the letters picked up so far highlighted.</summary>
    public void UpdateDailyChallengeText(Grid letterRow, string completeWord, string pickedUpWord)
    {
        var gui = GUIManager.instance;
        var colours = gui.DailyChallengePanelObj.Require<DailyChallengePanel>();
        var cells = letterRow.Transform.GetChild(0);
        gui.DailyChallengeComplete_text.Object.SetActive(false);
        for (int i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).Object;
            cell.SetActive(i < completeWord.Length);
            if (i >= completeWord.Length || cell.GetInChildren<Label>(includeInactive: true) is not { } label) continue;

            bool isPickedUp = i < pickedUpWord.Length && pickedUpWord[i] == completeWord[i];
            label.Text = completeWord[i].ToString();
            label.Color = isPickedUp ? colours.m_LetterColor : colours.m_TintColor;
            label.Outlined = isPickedUp;
        }

        var row = cells.Require<Grid>();
        row.Enabled = true;
        row.CellWidth = LetterCellWidth;
        row.Reposition();
        letterRow.Reposition();
        gui.DailyChallenge_CalenderIcon.SetActive(true);
        if (completeWord.Length == pickedUpWord.Length) gui.waitforDailyChallengeCompletePanel();
    }

    protected void PickUpLetter()
    {
        var data = DataManager.instance;
        string word = GameManager.instance.GetDailyChallengeWord();
        string pickedUp = data.GetActiveDailyChallengePickedUpWord();

        // A second letter may already stand on the track when the word is completed.
        if (pickedUp.Length < word.Length)
        {
            GUIManager.instance.ShowDailyChallengeNotification();
            AudioManager.instance.playSoundEffect(SoundEffects.Letters);
            pickedUp += word[CollectLetters()];
            data.SetActiveDailyChallengePickedUpWord(pickedUp);
            UpdateDailyChallengeText(InfiniteObjectGenerator.instance.DailyChallengeGrid, word, pickedUp);
        }
        deactivate();
    }
}
