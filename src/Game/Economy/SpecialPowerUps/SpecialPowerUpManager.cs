/*
 * Keeps, for each kind of special power-up, the index of the equipped item, both in memory and in
 * Prefs. OnCreate reads the configuration, then lays the stored selections, levels and statuses
 * over it. From then on EquippedIndex answers from the array, and Equip writes array and Prefs
 * together so that they agree.
 */
namespace Torvik.Game.Economy;

/// <summary>
/// Owns the special power-ups and knows which item of each kind is equipped. Created before <see cref="StoreData"/>.
/// </summary>
public sealed class SpecialPowerUpManager : Component
{
    /// <summary>
    /// Cannot clash with a real index, because StoredIndex gives 0 or more.
    /// </summary>
    const int NotRead = -1;

    // By kind.
    static readonly string[] EquippedKeys = ["activeHoverBoard", "activeHeadStart", "activeMegaHeadStart"];

    public static SpecialPowerUpManager instance = null!;

    public SpecialPowerUpData specialPowerUpData = new();

    readonly int[] equipped = [NotRead, NotRead, NotRead];

    public int activeHoverBoard
    {
        get => EquippedIndex(SpecialPowerUpTypes.HoverBoard);
        set => Equip(SpecialPowerUpTypes.HoverBoard, value);
    }

    public int activeHeadStart
    {
        get => EquippedIndex(SpecialPowerUpTypes.HeadStart);
        set => Equip(SpecialPowerUpTypes.HeadStart, value);
    }

    public int activeMegaHeadStart
    {
        get => EquippedIndex(SpecialPowerUpTypes.MegaHeadStart);
        set => Equip(SpecialPowerUpTypes.MegaHeadStart, value);
    }

    /// <summary>
    /// Enum.GetValues sorts by unsigned value, so the three kinds must be numbered 0 to 2, their
    /// places in both arrays.
    /// </summary>
    static IEnumerable<SpecialPowerUpTypes> Kinds => Enum.GetValues<SpecialPowerUpTypes>().Take(EquippedKeys.Length);

    protected override void OnCreate()
    {
        instance = this;
        // Must come first: selections and levels are checked against the item lists read here, and
        // statuses are set on those items.
        specialPowerUpData.ReadDataFromPlugin();
        LoadAllSelections();
        specialPowerUpData.LoadAllCurrentLevels();
        specialPowerUpData.LoadAllStatus();
    }

    public SpecialPowerUps Equipped(SpecialPowerUpTypes kind) => specialPowerUpData.data.ItemsOf(kind)[EquippedIndex(kind)];

    public int EquippedIndex(SpecialPowerUpTypes kind)
    {
        if (equipped[(int)kind] == NotRead) equipped[(int)kind] = StoredIndex(kind);
        return equipped[(int)kind];
    }

    public void Equip(SpecialPowerUpTypes kind, int index) => Prefs.SetInt(EquippedKeys[(int)kind], equipped[(int)kind] = index);

    public void LoadAllSelections()
    {
        // Also writes the checked index back: with four items, a stored 5 becomes 0 in Prefs.
        foreach (var kind in Kinds) Equip(kind, StoredIndex(kind));
    }

    public void SaveAllSelections()
    {
        foreach (var kind in Kinds) Equip(kind, EquippedIndex(kind));
    }

    /// <summary>An item that a new configuration no longer has gives way to the free one.</summary>
    int StoredIndex(SpecialPowerUpTypes kind)
    {
        int index = Prefs.GetInt(EquippedKeys[(int)kind], 0);
        return index >= 0 && index < specialPowerUpData.data.ItemsOf(kind).Length ? index : 0;
    }
}
