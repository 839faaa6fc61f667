namespace Torvik.Game.World;

// The letters of the daily word.
public sealed partial class InfiniteObjectGenerator
{
    const int LetterTemplate = 0;
    const int LongestWord = 6;

    /// <summary>The one letter mesh that keeps the template's scale.</summary>
    const string PrescaledLetterMesh = "Vektra_PU_alphabets_A";

    /// <summary>For each position of the daily word, whether its letter has been picked up.</summary>
    public bool[] isLetterBoxFilled = new bool[LongestWord];

    /// <summary>The position of the next letter to place; 0 when all are picked up.</summary>
    public int GetLetterIndex() => Math.Max(0, Array.IndexOf(isLetterBoxFilled, false));

    /// <summary>The first position of a word that holds this letter and is still empty, or -1.</summary>
    public int FindEmptyLetterBox(string word, char letter)
    {
        for (int i = 0; i < Math.Min(word.Length, isLetterBoxFilled.Length); i++)
        {
            if (word[i] == letter && !isLetterBoxFilled[i]) return i;
        }
        return -1;
    }

    void FillLetterBoxes()
    {
        string word = DataManager.instance.GetActiveDailyChallengeWord_En();
        string picked = DataManager.instance.GetActiveDailyChallengePickedUpWord();
        bool isComplete = word != "" && word.Length == picked.Length;
        GameManager.isDailyChallengeOn = !isComplete;
        if (isComplete) return;

        foreach (char letter in picked)
        {
            int box = FindEmptyLetterBox(word, letter);
            if (box >= 0) isLetterBoxFilled[box] = true;
        }
    }

    bool IsLetterWanted() =>
        GameManager.instance.DailyChallengeWordGO is { Length: > 0 }
        && Host.IsReachable
        && dataManager.GetActiveDailyChallengePickedUpWord().Length < GameManager.instance.GetDailyChallengeWord().Length;

    void ShowNextLetter(CollidableObject letter)
    {
        letter.Transform.LocalEulerAngles = new Vector3(0, 180, 0);
        if (letter is not ObstacleObject { Traits.IsLetter: true }) return;

        var model = GameManager.instance.DailyChallengeWordGO?.ElementAtOrDefault(GetLetterIndex());
        if (model?.Get<MeshRenderer>()?.Mesh is not { } mesh) return;
        if (!mesh.Name.Contains(PrescaledLetterMesh)) letter.Transform.LocalScale = Vector3.One;
        letter.Require<MeshRenderer>().Mesh = mesh;
    }
}
