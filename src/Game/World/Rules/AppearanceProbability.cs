namespace Torvik.Game.World;

/// <summary>A template's weight by distance, when templates are drawn by their rules.</summary>
public sealed class AppearanceProbability : Component
{
    public DistanceValueList occurProbabilities = new();

    /// <summary>The chance that the template sits a draw out.</summary>
    public DistanceValueList noOccurProbabilities = new();

    public void init()
    {
        occurProbabilities.init();
        noOccurProbabilities.init();
    }

    public float getProbability(float distance) =>
        noOccurProbabilities.count() > 0 && Rng.Value < noOccurProbabilities.getValue(distance) ? 0 : occurProbabilities.getValue(distance);
}
