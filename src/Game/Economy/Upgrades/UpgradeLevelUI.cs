namespace Torvik.Game.Economy;

/// <summary>The five level marks of an upgrade's row.</summary>
public sealed class UpgradeLevelUI : Component
{
    /// <summary>The seconds, written at the last bought mark and the next one.</summary>
    public required Label[] levelLabels;
    /// <summary>White sprites, tinted when bought or next.</summary>
    public required Sprite[] checkmarkSprites;
}
