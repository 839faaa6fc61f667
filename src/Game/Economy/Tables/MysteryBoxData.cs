namespace Torvik.Game.Economy;

/// <summary>The prizes of one kind of mystery box.</summary>
public sealed class MysteryBoxData
{
    public enum eMysteryBoxType { NONE, MYSTERY_BOX, SUPER_MYSTERY_BOX }

    /// <summary>Both ends included.</summary>
    public sealed class MinMaxRange
    {
        public int Min;
        public int Max;
    }

    /// <summary>A tier of equally likely prizes.</summary>
    public sealed class MysteryBoxReward
    {
        public enum eRarity { NONE, COMMON, SPECIAL, RARE }

        /// <summary>One prize: coins and tokens come from a range, everything else in a fixed number.</summary>
        public sealed class MysteryBoxRewardData
        {
            const int CoinStep = 10;

            public PowerUpDataManager.eRewardType m_RewardType;
            public MinMaxRange m_MinMax = new();
            public int m_Value;

            public int RollAmount() => m_RewardType switch
            {
                PowerUpDataManager.eRewardType.COINS => CoinStep * Rng.Range(m_MinMax.Min / CoinStep, m_MinMax.Max / CoinStep + 1),
                PowerUpDataManager.eRewardType.PREMIUM_CURRENCY => Rng.Range(m_MinMax.Min, m_MinMax.Max + 1),
                _ => m_Value,
            };
        }

        public eRarity m_Rarity;
        /// <summary>In percent.</summary>
        public int m_Probability;
        public List<MysteryBoxRewardData> m_MysteryBoxRewardData = [];
    }

    public eMysteryBoxType m_MysteryBoxType;
    public List<MysteryBoxReward> m_MysteryBoxReward = [];

    /// <summary>Draws a tier by its odds (the first when they fall short of 100), then one of its prizes.</summary>
    public MysteryBoxReward.MysteryBoxRewardData RollPrize()
    {
        int tier = Math.Max(WeightedPick.ByPercent(m_MysteryBoxReward, entry => entry.m_Probability), 0);
        var prizes = m_MysteryBoxReward[tier].m_MysteryBoxRewardData;
        return prizes[Rng.Range(0, prizes.Count)];
    }
}
