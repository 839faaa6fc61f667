namespace Torvik.Game.Economy;

/// <summary>The odds of which hero variant an add-on part goes to.</summary>
public sealed class ProbabilityData
{
    /// <summary>One weight in percent for each variant that is not complete yet, in carousel order.</summary>
    public sealed class Probability
    {
        public sealed class ProbabilityManager
        {
            public int probability;
        }

        public List<ProbabilityManager> m_probability = [];
    }

    /// <summary>Row n applies while n variants are complete.</summary>
    public List<Probability> m_probability = [];
}
