namespace ZQMoreGames;

/// <summary>Makes a horizontal list endless. It sits on the scrolled content, beside the grid that lines up the elements.</summary>
public sealed class InfinitScritp : Component
{
    public required ScrollView SRect;
    public required Transform m_container;

    /// <summary>The width of one element with its spacing.</summary>
    public int _objSize = 185;

    LoopScript m_loop = null!;

    protected override void OnCreate() => m_loop = new LoopScript(m_container) { _objSize = _objSize };

    protected override void OnEnable() => SRect.Moved += OnValueChange;

    protected override void OnDisable() => SRect.Moved -= OnValueChange;

    protected override void OnDragStart() => m_loop.OnBeginDrag();

    protected override void OnDrag(Vector2 delta) => m_loop.OnDrag();

    protected override void OnDragEnd() => m_loop.OnEndDrag();

    public void OnValueChange() => m_loop.OnValueChange();
}
