namespace Torvik.Game.Social;

/// <summary>Up to twenty rows of a ranking, filled in the order of a reply.</summary>
public sealed class ScoreTable
{
    public const int Size = 20;

    public string?[] Names { get; } = new string[Size];
    public long[] Scores { get; } = new long[Size];
    public int[] Ranks { get; } = new int[Size];
    public string?[] PictureUrls { get; } = new string[Size];

    /// <summary>The rows closed so far, which is also the index of the row being filled.</summary>
    public int Count { get; set; }

    public bool IsFull => Count == Size;

    public void Clear()
    {
        Count = 0;
        Array.Clear(Names);
        Array.Clear(Ranks);
        Array.Clear(PictureUrls);
    }
}
