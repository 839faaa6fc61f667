namespace Torvik.Game.Run;

/// <summary>One row of the mission table. The fields, in this order, are also its saved form.</summary>
public sealed class Mission
{
    /// <summary>Names the mission's rule in <see cref="MissionCatalogue"/>, and its marks in the preference store.</summary>
    public string? id;

    public string? missionName;
    public int missionGoal = -1;
    public string? missionDescription;
    public string? MissionDes_NonConcatinate;
    public int numOfStars;
    public MissionDifficulty difficulty = MissionDifficulty.None;

    /// <summary>Follows the description, with the remaining count in place of its one "#".</summary>
    public string? missionConcatDes;

    public string? completeMissionDescription;

    /// <summary>The number of the set that the mission belongs to.</summary>
    public int missionType;

    public int skipCost;
    public string? iconBaseImage;
    public string? iconImage;
    public int CurrentProgress;

    public float Progress => IsCompleted() ? 1 : missionGoal > 0 ? (float)CurrentProgress / missionGoal : 0;

    /// <summary>
    /// The bar's caption, done and goal. A goal that grows with the level is stored as 100 hundredths of it, so it is shown in
    /// the metres that the description names.
    /// </summary>
    public string ProgressCaption()
    {
        int scale = MissionCatalogue.FamilyOf(this) is { ScalesWithLevel: true } ? DataManager.instance.GetProgressionLevel() + 1 : 1;
        return $"{(IsCompleted() ? missionGoal : CurrentProgress) * scale}/{missionGoal * scale}";
    }

    string CompletedKey => "MissioneId_" + id;
    string StartedKey => "_Mission_" + id;

    public bool IsCompleted() => Marks.IsSet(CompletedKey);

    public void MarkCompleteStatus(bool completed) => Marks.Set(CompletedKey, completed);

    /// <summary>Whether the mission has ever been drawn.</summary>
    public bool GetMissionStatus() => Marks.IsSet(StartedKey);

    public void SetMissionStart(bool started) => Marks.Set(StartedKey, started);

    public void SetNumOfStars(string text) => numOfStars = int.Parse(text);

    public void SetMissionGoal(string text) => missionGoal = int.Parse(text);

    public void SetMissionDescription(string text) => missionDescription = MissionDes_NonConcatinate = completeMissionDescription = text;

    public void SetDifficulty(string text)
    {
        int index = Array.IndexOf(["easy", "standard", "hard"], text.ToLowerInvariant());
        if (index >= 0) difficulty = (MissionDifficulty)index;
        else Log.Error("Wrong difficluty value");
    }

    /// <summary>Writes what remains into the description, and completes the mission when nothing does.</summary>
    public void UpdateConcatDes(int remaining)
    {
        if (missionConcatDes?.Split('#') is not [var head, var tail]) return;

        if (remaining == MissionFamily.NoCount && id?.Contains("FriendScore") == true)
        {
            completeMissionDescription = missionDescription;
            return;
        }

        if (remaining < 0 || IsCompleted()) remaining = 0;
        if (remaining == 0 && !IsCompleted()) MissionManager.instance.MissionComplete(this);
        completeMissionDescription = $"{missionDescription}{head}{remaining}{(remaining == 1 ? PluralToSingular(tail) : tail)}";
    }

    /// <summary>Turns " jumps to go" into " jump to go".</summary>
    public static string PluralToSingular(string text)
    {
        string[] words = text.Split(' ');
        for (int i = 0; i + 1 < words.Length; i++)
        {
            if (words[i + 1] == "to" && words[i].Contains('s')) words[i] = words[i][..^1];
        }

        return string.Join(' ', words);
    }
}
