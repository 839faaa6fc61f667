/*
 * Builds scrolling windows from a clipping panel, a view inside it, a hit area that scrolls the
 * view, and a bar. List and Strip both start from Scroller and add a grid to it. The grid's object
 * becomes the list's content, so pieces put into a list land in its cells.
 */
namespace Torvik.Content;

public static partial class Kit
{
    const float ListPadding = 12;

    /// <summary>A window that scrolls by drag and wheel. Lay its content out downwards from y = 0.</summary>
    public static KitScroller Scroller(KitParent parent, float x, float y, float width, float height,
        ScrollAxis axis = ScrollAxis.Vertical)
    {
        var window = Group(parent, "Scroller", x, y);
        window.Add(new Panel { ClipSize = new Vector2(width, height) });
        var view = Group(window, "View").Add(new ScrollView { Axis = axis, Padding = ListPadding });
        window.Add(new HitArea { Size = new Vector2(width, height), Scrolls = view });
        // Raised to the window's top edge less the padding, so that y = 0 is the top: 388 for a
        // height of 800.
        var content = Group(view, "Content", 0, height / 2 - ListPadding);

        var isVertical = axis == ScrollAxis.Vertical;
        var track = Group(window, "Scroll bar", isVertical ? width / 2 - 12 : 0, isVertical ? 0 : -height / 2 + 12)
            .Add(new Widget { Width = width - 4 * ListPadding, Height = height - 4 * ListPadding });
        var thumb = Plate(track, KitColors.Coin, 0, 0, isVertical ? 12 : 140, isVertical ? 140 : 12);
        return new KitScroller(window, content, view, track.Object.Add(new ScrollBar { Axis = axis, View = view, Thumb = thumb }));
    }

    /// <summary>Rows that scroll. Give cards about 16 less than the cell's height and 60 less than the list's width.</summary>
    public static KitList List(KitParent parent, float x, float y, float width, float height, float cellHeight, int columns = 1)
    {
        var scroller = Scroller(parent, x, y, width, height);
        var grid = Cells(scroller, 0, -cellHeight / 2, (width - 4 * ListPadding) / columns, cellHeight, columns);
        // Replaces the centred pivot that Cells sets, so that rows hang from the top.
        grid.Pivot = new Vector2(0.5f, 1);
        return new KitList(scroller.Object, scroller.View, scroller.Bar, grid);
    }

    /// <summary>One row that scrolls sideways.</summary>
    public static KitList Strip(KitParent parent, float x, float y, float width, float height, float cellWidth)
    {
        var scroller = Scroller(parent, x, y, width, height, ScrollAxis.Horizontal);
        // Half a cell plus the padding in from the left edge: width 900 and cells of 200 give
        // -338, so a cell centred there begins at -438, 12 inside the edge at -450.
        var grid = Group(scroller.View, "Cells", (cellWidth - width) / 2 + ListPadding).Add(new Grid { CellWidth = cellWidth });
        return new KitList(scroller.Object, scroller.View, scroller.Bar, grid);
    }
}
