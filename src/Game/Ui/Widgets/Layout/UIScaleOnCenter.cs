/*
 * At the start it finds the scroll view and the grid, or destroys itself if either is missing, and
 * gathers the sprites to watch. On each update a sprite's distance from the centre along the
 * scrolling axis becomes a nearness from 0 to 1. That one value sets both depth and scale.
 */
namespace Torvik.Game.Ui;

/// <summary>On a scrolling grid: its items grow and come to the front as they near the centre.</summary>
public sealed class UIScaleOnCenter : Component
{
    const int FrontDepth = 10;

    public Vector3 scaleIncreaseBy;

    /// <summary>How many cells from the centre an item begins to grow.</summary>
    public int childsInvolved = 2;

    public ScrollView? mDrag;

    Sprite[] items = [];
    Vector3 axis;
    float maxOffset;

    protected override void OnStart()
    {
        mDrag ??= Object.GetInParent<ScrollView>();
        if (mDrag is null || Get<Grid>() is not { } grid)
        {
            if (mDrag is not null) Log.Warning($"{nameof(UIScaleOnCenter)} requires {nameof(Grid)} object in order to work");
            Destroy();
            return;
        }

        bool scrollViewIsHorizontal = grid.Columns != 1;
        axis = scrollViewIsHorizontal ? Vector3.Right : Vector3.Up;
        maxOffset = (scrollViewIsHorizontal ? grid.CellWidth : grid.CellHeight) * childsInvolved;
        // Gathered once, so items added to the grid later are not scaled.
        items = [.. Transform.Children.Select(child => child.Object.GetInChildren<Sprite>(includeInactive: true)).OfType<Sprite>()];
    }

    protected override void OnUpdate()
    {
        foreach (var item in items)
        {
            float offset = Vector3.Dot(mDrag!.Transform.LocalPosition + item.Transform.LocalPosition, axis);
            // With cells 200 wide and childsInvolved 2, maxOffset is 400: an offset of 100 gives
            // 0.75, hence depth 8 and three quarters of scaleIncreaseBy.
            float nearness = Math.Max(1 - Math.Abs(offset) / maxOffset, 0);
            item.Depth = (int)MathF.Round(nearness * FrontDepth);
            item.Transform.LocalScale = Vector3.One + nearness * scaleIncreaseBy;
        }
    }
}
