namespace ZQMoreGames;

/// <summary>Moves the elements that have scrolled away to the other end of the list, and the content back by as much.</summary>
public sealed class LoopScript(Transform m_container)
{
    /// <summary>The width of one element with its spacing.</summary>
    public int _objSize;

    bool m_isDrag;

    // While it is dragged the scroll view places the content as if nothing had been recycled; these undo that.
    float contentPos;
    float ContentPrePos;

    float ContentX
    {
        get => m_container.LocalPosition.X;
        set => m_container.LocalPosition = m_container.LocalPosition.WithX(value);
    }

    public void SetObjeItemSize(Transform _trans)
    {
        if (_trans.ChildCount > 0 && _trans.Object.Get<Grid>() is { } grid) _objSize = (int)grid.CellWidth;
    }

    public void OnValueChange()
    {
        if (!m_isDrag) ObjReposition();
    }

    public void OnBeginDrag() => contentPos = ContentPrePos = ContentX;

    public void OnDrag()
    {
        m_isDrag = true;
        contentPos += ContentX - ContentPrePos;
        ContentPrePos = ContentX;
        ContentX = contentPos;
        ObjReposition();
    }

    public void OnEndDrag()
    {
        m_isDrag = false;
        ObjReposition();
    }

    public void ObjReposition()
    {
        var scrolled = (int)Math.Abs(ContentX / _objSize);
        if (scrolled < 2 || scrolled >= m_container.ChildCount - 2) return;

        var last = m_container.ChildCount - 1;
        var (from, to) = ContentX > 0 ? (last, 0) : (0, last);
        for (var moved = 1; moved < scrolled; moved++) m_container.GetChild(from).SiblingIndex = to;

        contentPos = ContentX -= Math.Sign(ContentX) * (scrolled - 1) * _objSize;
        m_container.Object.Get<Grid>()?.Reposition();
    }
}
