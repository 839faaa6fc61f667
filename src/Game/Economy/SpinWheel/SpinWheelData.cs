namespace Torvik.Game.Economy;

/// <summary>The contents of a spin wheel's configuration file.</summary>
public sealed class SpinWheelData
{
    /// <summary>The ten slots, in the order of the disc.</summary>
    public List<SlotData> Data = [];
}

/// <summary>One slot of the wheel.</summary>
public sealed class SlotData
{
    public PowerUpDataManager.eRewardType RewardType;
    public int Quantity;
    /// <summary>Its weight. The files spell it so.</summary>
    public int Probablity;
}
