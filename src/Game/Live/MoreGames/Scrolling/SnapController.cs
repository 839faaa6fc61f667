namespace ZQMoreGames;

/// <summary>Turns drags and arrow buttons into changes of the centred page.</summary>
public sealed class SnapController : ScrollController
{
    const float StillMoving = 5;

    /// <summary>A coasting view has settled when its speed changes by less than this in a step.</summary>
    public float DiffX = 2;

    /// <summary>A release lets the view coast and then picks the nearest page, instead of stepping one page.</summary>
    public bool m_findMin;

    Vector2 _preValue;
    bool m_isDragEnd;

    bool IsCoasting => m_findMin && Math.Abs(SRect.Velocity.X) >= StillMoving;

    protected override void OnEnable() => SRect.Moved += OnValueChanged;

    protected override void OnDisable() => SRect.Moved -= OnValueChanged;

    protected override void OnDragStart()
    {
        m_isDragEnd = false;
        StartDrag();
    }

    protected override void OnDragEnd()
    {
        m_isDragEnd = true;
        if (!IsCoasting) Release(SRect.Velocity.X > 0, isDrag: true);
    }

    public void ScrollToNext(bool bMoveLeft)
    {
        m_isDragEnd = true;
        if (IsCoasting) return;

        Reset();
        Release(bMoveLeft, isDrag: false);
    }

    void OnValueChanged()
    {
        if (!m_findMin || !m_isDragEnd) return;

        if (Math.Abs(SRect.Velocity.X - _preValue.X) < DiffX) Release(SRect.Velocity.X > 0, isDrag: true);
        else _preValue = SRect.Velocity;
    }

    void Release(bool toPrevious, bool isDrag)
    {
        EndDrag();
        OnDragRelased(toPrevious, m_findMin, isDrag);
        _preValue = Vector2.Zero;
        m_isDragEnd = false;
    }
}
