/*
 * Drives small widgets with simulated drags and reads what became of them. A test builds its
 * widget on the shared canvas, lets the game step, then drags or steps again and compares the
 * outcome. Where a widget reports to its own object, a Listener on that same object keeps what it
 * heard.
 */
using Torvik.Content;
using Torvik.Workshop;

namespace Torvik.Tests;

/// <summary>The small input and layout widgets, on a canvas of their own.</summary>
public sealed class WidgetTests : IDisposable
{
    readonly Journey game = Journey.FirstLaunch().Step();
    readonly SceneObject canvas = UiCamera.Create("Widgets");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A press reports its direction, 1 or -1, and does so once however far it goes: 240 units are
    /// too short, 300 are enough, and 520 still give a single report.
    /// </summary>
    [Theory]
    [InlineData(240, new int[0])]
    [InlineData(520, new[] { 1 })]
    [InlineData(-300, new[] { -1 })]
    public void ASwipeButtonReportsOneSwipeAPress(float travel, int[] expected)
    {
        var area = Kit.TapArea(canvas, "Area").Object;
        var heard = area.Add<Listener>();
        // The widget knows its target by name alone, so the Listener beside it needs a method of
        // that name that takes the direction.
        area.Add(new PanelInputButtonSwipe { swipeFunction = nameof(Listener.Swiped) });

        game.Step().Drag(Vector2.Zero, new Vector2(travel, 0));
        Assert.Equal(expected, heard.Swipes);
    }

    /// <summary>
    /// The first row clicks, and the others spoil one thing about it: 40 steps are too slow, 80
    /// units too short, and 200 along y too steep.
    /// </summary>
    [Theory]
    [InlineData(140, 0, 15, 1)]
    [InlineData(140, 0, 40, 0)]
    [InlineData(80, 0, 15, 0)]
    [InlineData(140, 200, 15, 0)]
    public void OnlyAQuickLongSidewaysSwipeClicks(float x, float y, int steps, int clicks)
    {
        var heard = canvas.AddChild("Page").Add<SwipeControl>().Object.Add<Listener>();

        game.Step().Drag(Vector2.Zero, new Vector2(x, y), steps).Step();
        Assert.Equal(clicks, heard.Clicks);
    }

    /// <summary>
    /// A tie goes sideways: (-200, 200) moves the horizontal view, (-100, 200) the vertical one,
    /// and the other view must stay at zero.
    /// </summary>
    [Theory]
    [InlineData(-200, 200, true)]
    [InlineData(-100, 200, false)]
    public void OneTouchScrollsOneOfTwoViews(float x, float y, bool sideways)
    {
        var (across, down) = (View(ScrollAxis.Horizontal), View(ScrollAxis.Vertical));
        Kit.TapArea(canvas, "Area").Object.Add(new PanelInputScrollMulti { scrollViewHorizontal = across, scrollViewVertical = down });

        game.Step().Drag(Vector2.Zero, new Vector2(x, y));
        Assert.Equal((sideways, !sideways), (across.Transform.LocalPosition != Vector3.Zero, down.Transform.LocalPosition != Vector3.Zero));
    }

    [Fact]
    public void ItemsGrowTowardsTheCentreOfTheirList()
    {
        var grid = Kit.Group(View(ScrollAxis.Horizontal), "Items").Add(new Grid { CellWidth = 100 });
        Sprite[] items = [.. Enumerable.Range(0, 4).Select(_ => Kit.Icon(grid, "coin"))];
        grid.Object.Add(new UIScaleOnCenter { scaleIncreaseBy = Vector3.One });

        game.Step(3);
        // The first item gets the whole increase, 1 + 1 = 2, and depth 10. The next, one cell of
        // 100 on, gets half of both, and from the third on nothing is added.
        Assert.Equal([(10, 2f), (5, 1.5f), (0, 1f), (0, 1f)], items.Select(item => (item.Depth, item.Transform.LocalScale.X)));
    }

    [Fact]
    public void ARowOfButtonsFillsTheWidth()
    {
        var row = Kit.Row(canvas, 0, 0, 10);
        Button[] buttons = [.. Enumerable.Range(0, 4).Select(_ => Kit.Button(row, ""))];
        row.Object.Add(new GridPanelWidget { GirdObject = row, bgButtons = buttons, OffetX = 32 });

        game.Step(2);
        // Four cells of 270 make up a width of 1080; a button's target stays 22 narrower than its
        // cell.
        Assert.Equal((270, 248), (row.CellWidth, buttons[0].Target!.Width));
    }

    ScrollView View(ScrollAxis axis)
    {
        var view = Kit.Scroller(canvas, 0, 0, 400, 400, axis).View;
        // Without limits at the edges a view stays where the drag leaves it, so its position tells
        // whether it was scrolled.
        view.Edges = ScrollEdges.Unrestricted;
        return view;
    }

    sealed class Listener : Component
    {
        public readonly List<int> Swipes = [];
        public int Clicks;

        public void Swiped(int direction) => Swipes.Add(direction);

        protected override void OnClick() => Clicks++;
    }
}
