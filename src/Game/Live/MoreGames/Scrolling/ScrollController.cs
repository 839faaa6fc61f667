namespace ZQMoreGames;

/// <summary>Keeps one page of a horizontal scroll view in the middle of its viewport. It sits on the scrolled content.</summary>
/// <remarks>The content's x is measured from the viewport's left edge, and a page's from the content's origin.</remarks>
public partial class ScrollController : Component
{
    const float LayoutSeconds = 0.1f;
    const float CentringPauseSeconds = 0.01f;
    const float CloseEnough = 5;
    const int NothingAnnounced = -10;

    public required Transform m_panel;
    public required Panel m_viewPort;
    public required ScrollView m_scrollrect;

    /// <summary>The viewport's width less this is how far the content may be pulled past its ends.</summary>
    public int m_OffSetX = 500;

    /// <summary>The share of the remaining way that a glide covers in each step; below 1, or nothing moves.</summary>
    public float m_lerp = 5;

    protected int m_minObjNum;
    protected int m_preObjNum = NothingAnnounced;

    List<SceneObject> m_gobArr = [];
    float MIN_POSX, MAX_POSX;
    float m_time;

    /// <summary>A drag or a glide has the content, so it is not centred.</summary>
    bool m_isDragging = true;
    bool m_isValueChange = true;
    bool m_isUpdateReady;
    bool m_isFindMin;
    bool m_isFirstTime;

    /// <summary>The content was stopped at a bound, which holds until the next drag or button.</summary>
    bool m_autoUpdate;
    Routine? glide;

    public event Action<SceneObject>? OnCenterScelect;
    public event Action<int>? OnCenterIndex;

    public bool IsDragging { set => m_isDragging = value; }
    public float ContainerHeight { get; set; }
    public ScrollView SRect => m_scrollrect;
    public bool bIsSnapOver { get; private set; } = true;
    public SceneObject FirstObj => m_gobArr[0];
    public SceneObject LasttObj => m_gobArr[^1];
    public Vector2 ViewPortSize => m_viewPort.ClipSize ?? Vector2.Zero;

    public int CurrentSelectedIndex
    {
        get => m_minObjNum;
        set => m_minObjNum = value > LastIndex ? 0 : value;
    }

    int LastIndex => m_gobArr.Count - 1;
    int distancFromCenterObj => (int)(ViewPortSize.X / 2);

    float ContentX
    {
        get => m_panel.LocalPosition.X + ViewPortSize.X / 2;
        set => m_panel.LocalPosition = m_panel.LocalPosition.WithX(value - ViewPortSize.X / 2);
    }

    protected override void OnCreate()
    {
        m_panel.LocalPosition = Vector3.Zero;
        ContentX = 0;
        m_scrollrect.Edges = ScrollEdges.Unrestricted;
        ContainerHeight = ViewPortSize.Y;
        m_isFirstTime = true;
    }

    protected override void OnUpdate()
    {
        if (!m_isUpdateReady || m_isDragging) return;

        if (ContentX > MAX_POSX) StopAt(MAX_POSX, 0);
        else if (ContentX < MIN_POSX) StopAt(MIN_POSX, LastIndex);
        else if ((m_isValueChange && !m_isFirstTime) || m_autoUpdate) return;
        OnCenterUpdate();
    }

    /// <summary>Takes the active children of a transform, the content unless another is given, as the pages.</summary>
    public void Setup(Transform? t = null)
    {
        m_gobArr = [.. (t ?? m_panel).Children.Select(child => child.Object).Where(page => page.ActiveSelf)];
        CallAfter(LayoutSeconds, Init);
    }

    public void scrollToIndex(int index)
    {
        if (m_gobArr.Count == 0) return;

        CurrentSelectedIndex = index;
        ContentX = CentreOf(m_minObjNum);
        Announce();
    }

    public void StartDrag()
    {
        Reset();
        m_isDragging = true;
    }

    public void EndDrag() => m_isDragging = m_isValueChange = false;

    /// <summary>Picks the page to centre next: the nearest, or a neighbour. A drag stops at the ends and a button wraps around.</summary>
    public void OnDragRelased(bool toPrevious, bool findNearest, bool isDrag)
    {
        if (m_autoUpdate || !m_scrollrect.Enabled || m_gobArr.Count == 0) return;

        if (!findNearest)
        {
            var next = m_minObjNum + (toPrevious ? -1 : 1);
            m_minObjNum = isDrag ? Math.Clamp(next, 0, LastIndex) : (next + m_gobArr.Count) % m_gobArr.Count;
        }
        m_isFindMin = findNearest;
        m_scrollrect.StopMovement();
        m_isValueChange = false;
    }

    protected void Reset()
    {
        m_autoUpdate = false;
        StopRoutine(glide);
        bIsSnapOver = true;
    }

    void Init()
    {
        if (m_isFirstTime) m_isDragging = false;
        m_isValueChange = false;

        // The first page's centre lies half a page inside the content.
        var contentWidth = m_gobArr.Count == 0 ? 0 : FirstObj.Transform.LocalPosition.X + LasttObj.Transform.LocalPosition.X;
        MAX_POSX = ViewPortSize.X - m_OffSetX;
        MIN_POSX = -(contentWidth + MAX_POSX);
        m_isUpdateReady = true;
    }

    void StopAt(float bound, int page)
    {
        m_autoUpdate = true;
        ContentX = bound;
        m_scrollrect.StopMovement();
        m_time = float.MaxValue;
        m_minObjNum = page;
    }

    void OnCenterUpdate()
    {
        if (m_time > CentringPauseSeconds && m_gobArr.Count > 0)
        {
            MinDis();
            StopRoutine(glide);
            glide = StartRoutine(LerpToObj(CentreOf(m_minObjNum)));
            m_isDragging = m_isValueChange = true;
            m_isFirstTime = false;
            m_time = 0;
            if (m_minObjNum != m_preObjNum) Announce();
        }
        m_time += Clock.Delta;
    }

    /// <summary>Relies on the viewport's centre lying at x 0.</summary>
    void MinDis()
    {
        if (m_isFindMin) m_minObjNum = m_gobArr.Index().MinBy(page => Math.Abs(page.Item.Transform.Position.X)).Index;
        m_isFindMin = false;
    }

    IEnumerator<Wait> LerpToObj(float pos)
    {
        bIsSnapOver = false;
        var m_moveTo = Maths.Lerp(ContentX, pos, m_lerp);
        while (Math.Abs(pos - m_moveTo) > CloseEnough)
        {
            ContentX = m_moveTo = Maths.Lerp(ContentX, pos, m_lerp);
            yield return Wait.EndOfFrame;
        }
        bIsSnapOver = true;
    }

    float CentreOf(int page) => distancFromCenterObj - m_gobArr[page].Transform.LocalPosition.X;

    void Announce()
    {
        m_preObjNum = m_minObjNum;
        OnCenterScelect?.Invoke(m_gobArr[m_minObjNum]);
        OnCenterIndex?.Invoke(m_minObjNum);
    }
}
