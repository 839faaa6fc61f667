namespace Torvik.Game.Social;

/// <summary>Up to twenty rows of a ranking, filled in the order of a reply.</summary>
public sealed class ScoreTable(string?[] names, long[] scores, int[] ranks, string?[] pictureUrls)
{
    public const int Size = 20;

    public string?[] Names => names;
    public long[] Scores => scores;
    public int[] Ranks => ranks;
    public string?[] PictureUrls => pictureUrls;

    /// <summary>The rows closed so far, which is also the index of the row being filled.</summary>
    public int Count { get; set; }

    public bool IsFull => Count == Size;

    public void Clear()
    {
        Count = 0;
        Array.Clear(Names);
        Array.Clear(Scores);
        Array.Clear(Ranks);
        Array.Clear(PictureUrls);
    }
}
