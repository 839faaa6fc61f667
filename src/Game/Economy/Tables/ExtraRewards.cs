namespace Torvik.Game.Economy;

/// <summary>What a complete stage earns of one kind: a count given once, or seconds added to a power-up in every run.</summary>
public sealed class ExtraRewards
{
    public PowerUpDataManager.eRewardType m_PowerUp;
    public int extra_time_duration;
    public int Count;
}
