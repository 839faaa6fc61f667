using System.Diagnostics.CodeAnalysis;

namespace Torvik.Game.Economy;

/// <summary>The special power-ups as configured, with the player's levels and purchases laid over them.</summary>
public sealed class SpecialPowerUpData : ContentFile<SpecialPowerUpSaveData>
{
    public const string FileName = "SpecialPowerUpData.txt";
    public const string STATUS = " status";

    /// <summary>Starts with the built-in data, which stays unless a sound configuration file is read.</summary>
    [SetsRequiredMembers]
    public SpecialPowerUpData() : base(FileName) => data = JsonRecords.FromBuiltIn<SpecialPowerUpSaveData>(FileName) ?? new();

    public static bool SafeCheck(SpecialPowerUpSaveData? saveData) =>
        saveData is { hoverBoards.Length: > 0, headStarts.Length: > 0, megaHeadStarts.Length: > 0, hoverBoardRefillDuration: not 0 };

    /// <summary>A level that a new configuration no longer has counts as that item's highest.</summary>
    public void LoadAllCurrentLevels()
    {
        foreach (var item in data.AllItems()) item.currentLevel = Math.Clamp(Prefs.GetInt(item.name, 0), 0, item.TopLevel());
    }

    public void LoadAllStatus()
    {
        foreach (var items in new[] { data.hoverBoards, data.headStarts, data.megaHeadStarts })
        {
            foreach (var (index, item) in items.Index())
            {
                bool owned = index == 0 || Prefs.GetInt(item.name + STATUS, 0) == (int)SpecialPowerUpSelectionStates.unLocked;
                item.status = owned ? SpecialPowerUpSelectionStates.unLocked : SpecialPowerUpSelectionStates.locked;
            }
        }
    }

    public void SaveLevel(SpecialPowerUps item) => Prefs.SetInt(item.name, item.currentLevel);

    public void SaveStatus(SpecialPowerUps item) => Prefs.SetInt(item.name + STATUS, (int)item.status);

    public void SaveAllCurrentLevels()
    {
        foreach (var item in data.AllItems()) SaveLevel(item);
    }

    public void SaveAllStatus()
    {
        foreach (var item in data.AllItems()) SaveStatus(item);
    }

    protected override bool IsUsable(SpecialPowerUpSaveData candidate) => SafeCheck(candidate);
}
