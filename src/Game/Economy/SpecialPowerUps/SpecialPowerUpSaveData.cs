namespace Torvik.Game.Economy;

/// <summary>The contents of the special power-ups' configuration file.</summary>
public sealed class SpecialPowerUpSaveData
{
    public int hoverBoardPrice;
    /// <summary>The store's prices of one head start and one mega head start, in coins.</summary>
    public int headStartPrice, megaHeadStartPrice;
    /// <summary>The seconds before the hover board can be used again.</summary>
    public float hoverBoardRefillDuration;
    /// <summary>In display order; the first of each kind is free.</summary>
    public SpecialPowerUps[] hoverBoards = [], headStarts = [], megaHeadStarts = [];

    public SpecialPowerUps[] ItemsOf(SpecialPowerUpTypes kind) => kind switch
    {
        SpecialPowerUpTypes.HoverBoard => hoverBoards,
        SpecialPowerUpTypes.HeadStart => headStarts,
        SpecialPowerUpTypes.MegaHeadStart => megaHeadStarts,
        _ => [],
    };

    public IEnumerable<SpecialPowerUps> AllItems() => [.. hoverBoards, .. headStarts, .. megaHeadStarts];
}
