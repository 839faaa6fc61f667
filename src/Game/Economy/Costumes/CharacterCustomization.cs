namespace Torvik.Game.Economy;

/// <summary>Switches the costume section between its shirts, pants and shoes.</summary>
public sealed class CharacterCustomization : Component
{
    public static CharacterCustomization instance = null!;

    /// <summary>The objects of the three <see cref="ClothesGrid"/>s, inside the scroll view.</summary>
    public required SceneObject ShirtsGrid, PantsGrid, ShoesGrid;
    /// <summary>The tabs, each with a child "Ring" that marks the open one.</summary>
    public required SceneObject ShirtsTab, PantsTab, ShoesTab;
    public required ScrollView ScrollView;

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        ShowOnly(null);
        StartRoutine(ShowShirtsTab());
    }

    protected override void OnDisable() => ShowOnly(null);

    public void SetShirtsTabSelected1() => Open(ShirtsGrid);

    public void SetPantsTabSelected1() => Open(PantsGrid);

    public void SetShoesTabSelected1() => Open(ShoesGrid);

    IEnumerator<Wait> ShowShirtsTab()
    {
        yield return Wait.Frame;
        SetShirtsTabSelected1();
    }

    void Open(SceneObject grid)
    {
        if (grid.ActiveSelf) return;

        ShowOnly(grid);
        grid.Get<Grid>()?.Reposition();
        ScrollView.ResetPosition();
    }

    void ShowOnly(SceneObject? open)
    {
        foreach (var (grid, tab) in new[] { (ShirtsGrid, ShirtsTab), (PantsGrid, PantsTab), (ShoesGrid, ShoesTab) })
        {
            TrackwrightUtility.ActiveRecursively(grid.Transform, grid == open);
            tab.Transform.Find("Ring")!.Object.SetActive(grid == open);
        }
    }
}
