namespace Torvik.Game.World;

/// <summary>A shuffle bag: every pass hands out each entry once, in a new random order.</summary>
public sealed class ShuffleData
{
    public int[] collection = [];

    /// <summary>The position handed out last; -1 makes the next draw start a new pass.</summary>
    public int lastIndex = -1;

    /// <summary>Fills the bag with <paramref name="frequency"/> copies of 0 to <paramref name="length"/> - 1.</summary>
    public void Initialize(int length, int frequency) => Refill(Enumerable.Range(0, length * frequency).Select(i => i % length));

    public void Refill(IEnumerable<int> entries)
    {
        collection = [.. entries];
        lastIndex = -1;
    }

    public int GetNextShuffledValue() => collection[GetNextShuffledElement()];

    /// <summary>The position of the next entry in <see cref="collection"/>.</summary>
    public int GetNextShuffledElement()
    {
        if (lastIndex == -1) Shuffle();
        int next = lastIndex + 1;
        lastIndex = next < collection.Length - 1 ? next : -1;
        return next;
    }

    void Shuffle()
    {
        for (int i = 0; i < collection.Length; i++)
        {
            int j = Rng.Range(i, collection.Length);
            (collection[i], collection[j]) = (collection[j], collection[i]);
        }
    }
}
