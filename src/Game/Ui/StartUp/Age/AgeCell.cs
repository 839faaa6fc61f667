namespace AgeGate;

/// <summary>One line of the year wheel, on its way from one slot to another.</summary>
sealed class AgeCell(Label text, int slot)
{
    public readonly Label cell = text;
    public int YearValue;

    public int CurrentIndex { get; private set; } = slot;

    public int TargetIndex
    {
        get;
        set => (CurrentIndex, field) = (field, value);
    } = slot;
}
