namespace Torvik.Game.Economy;

/// <summary>A grid of item buttons, whose ticks and glows it keeps true.</summary>
public abstract class ClothesGrid : Component
{
    // Showing a grid shows every mark in it.
    protected override void OnEnable() => RefreshMarks();

    public void RefreshMarks()
    {
        foreach (var item in Object.GetAllInChildren<ClothesItem>(includeInactive: true)) item.RefreshMarks();
    }
}

/// <summary>The grid of shirts.</summary>
public sealed class ShowSelectedShirt : ClothesGrid
{
    public void GlowSelectedShirt() => RefreshMarks();
}

/// <summary>The grid of pants.</summary>
public sealed class ShowSelectedPant : ClothesGrid
{
    public void GlowSelectedPant() => RefreshMarks();
}

/// <summary>The grid of shoes.</summary>
public sealed class ShowSelectedShoes : ClothesGrid
{
    public void GlowSelectedShoes() => RefreshMarks();
}
