namespace Torvik.Game.Run;

/// <summary>The daily words: entry d is the word of day d of the month, and entry 0 the one announced on the 31st.</summary>
public sealed class DailyChallengeData() : ContentFile<DailyChallengeWordData>("DailyChallengeWordData.txt")
{
    public string? WordAt(int index) => data.words.ElementAtOrDefault(index) is { Length: > 0 } word ? word : null;

    protected override bool IsUsable(DailyChallengeWordData candidate) => candidate.words.Length > 0;
}

/// <summary>The word file: 32 words of at most six capital letters.</summary>
public sealed class DailyChallengeWordData
{
    public string[] words = [];
}
