/*
 * Shows the advertised games as pages that snap to the centre, with dots and arrows. ShowMoreGames
 * builds the pages when there are none yet and scrolls to the wanted one; the SnapController then
 * reports the centred page to OnCenterIndex, which moves the lit dot and recolours the buttons.
 * Pages, dots and GameInfoList keep the same order, so one index serves all three.
 */
namespace ZQMoreGames;

/// <summary>The more-games popup: a page and a dot for each game, with arrows in the colours of the game on show.</summary>
public sealed class MoreGameScreen : Component
{
    const float LayoutSeconds = 0.1f;
    const float BackKeySeconds = 0.2f;

    public required SceneObject m_MoreGameCanvas;
    public required Button m_btnClose;
    public required Button m_btnLeft;
    public required Button m_btnRight;
    public required SceneObject m_objMoreGaMePrefab;
    public required SceneObject m_ToggleObj;

    /// <summary>The scrolled content; it must start without children.</summary>
    public required Transform m_ScrollViewParent;

    /// <summary>The dots' container, with a grid that lines them up.</summary>
    public required Transform m_dotTrasform;
    public required SnapController m_snapCont;
    public required Panel m_viewPort;
    public required SceneObject m_AdImage;

    /// <summary>
    /// Entry i is the dot of page i; with a single game the list stays empty.
    /// </summary>
    readonly List<Toggle> m_toggleList = [];

    GameInfoSo? m_MoreGameInfo;
    bool bSnapFirstTime = true;

    protected override void OnCreate()
    {
        m_btnClose.Clicked += OnCloseBtnClick;
        m_btnLeft.Clicked += () => ScrollToNext(true);
        m_btnRight.Clicked += () => ScrollToNext(false);
    }

    protected override void OnEnable() => m_snapCont.OnCenterIndex += OnCenterIndex;

    protected override void OnDisable() => m_snapCont.OnCenterIndex -= OnCenterIndex;

    protected override void OnUpdate()
    {
        if (Keys.Pressed(Key.Escape)) CallAfter(BackKeySeconds, OnCloseBtnClick);
    }

    public void ShowMoreGames(int index)
    {
        Init();
        m_snapCont.Setup();
        // Snap reads this back when it runs, which on the first showing is only after the delay.
        m_snapCont.CurrentSelectedIndex = index;
        // The first showing has just added its pages, so it waits LayoutSeconds before scrolling.
        // Later ones find the pages in place and scroll at once.
        if (bSnapFirstTime) CallAfter(LayoutSeconds, Snap);
        else Snap();
        bSnapFirstTime = false;
    }

    public void ScrollToNext(bool bLeftMove)
    {
        // A press during a running snap starts no second scroll, though the current game is still
        // reported as shown.
        if (m_snapCont.bIsSnapOver) m_snapCont.ScrollToNext(bLeftMove);
        ZQMoreGameManger.Instance.SetMoreGameShown(m_snapCont.CurrentSelectedIndex);
    }

    public void OnCloseBtnClick() => ZQMoreGameManger.Instance.ClosePopup(m_MoreGameCanvas);

    public void OnCenterIndex(int index)
    {
        foreach (var (page, dot) in m_toggleList.Index()) dot.Value = page == index;
        // The list is null until Init has run, and a centre event before that changes no colours.
        // Otherwise the index must lie within the list.
        if (m_MoreGameInfo is not null) ChangeArrowAndDotColor(m_MoreGameInfo.GameInfoList[index]);
    }

    void Snap() => m_snapCont.scrollToIndex(m_snapCont.CurrentSelectedIndex);

    void Init()
    {
        m_MoreGameInfo = ZQMoreGameManger.Instance.m_MoreGameInfo;
        if (m_MoreGameInfo?.GameInfoList is not { Count: > 0 } games)
        {
            if (Host.IsDebugBuild) Log.Info("More games m_MoreGameInfo is empty");
            return;
        }
        // Existing children mean that the pages are built, so showing the popup again adds no
        // duplicates. A list that has changed since then is not rebuilt either.
        if (m_ScrollViewParent.ChildCount > 0) return;

        foreach (var (index, game) in games.Index()) AddPage(index, game);
        m_btnLeft.Object.SetActive(games.Count > 1);
        m_btnRight.Object.SetActive(games.Count > 1);
        if (games.Count == 1) return;

        foreach (var (index, _) in games.Index()) AddDot(isOn: index == 0);
        // Comes after the loop so that the grid lines up every dot.
        m_dotTrasform.Object.Get<Grid>()?.Reposition();
    }

    /// <summary>Each page is as wide as the viewport, and the first starts at the content's origin.</summary>
    void AddPage(int index, StructGameInfo game)
    {
        var page = m_objMoreGaMePrefab.Clone(m_ScrollViewParent.Object);
        // The half puts the page's centre in the middle of its slot: with a viewport 800 wide,
        // pages 0, 1 and 2 sit at 400, 1200 and 2000.
        page.Transform.LocalPosition = new Vector3((index + 0.5f) * m_snapCont.ViewPortSize.X, 0, 0);
        page.Transform.LocalScale = Vector3.One;
        page.SetActive(true);

        var item = page.Require<MoreGameUIItem>();
        // Set before SetData, which is given only the viewport.
        item.m_GameInfo = game;
        item.SetData(m_viewPort);
    }

    void AddDot(bool isOn)
    {
        var dot = m_ToggleObj.Clone(m_dotTrasform.Object);
        dot.SetActive(true);
        var toggle = dot.Require<Toggle>();
        toggle.Value = isOn;
        m_toggleList.Add(toggle);
    }

    /// <summary>
    /// Runs for each centred page, since every game brings its own colours and its own choice of
    /// showing the ad image.
    /// </summary>
    void ChangeArrowAndDotColor(StructGameInfo game)
    {
        SetButtonColor(m_btnLeft, game.ArrowColor);
        SetButtonColor(m_btnRight, game.ArrowColor);
        SetButtonColor(m_btnClose, game.CloseBtnColor);
        foreach (var dot in m_toggleList)
        {
            dot.Mark?.Color = game.DotSelectedColor;
            dot.Target?.Color = game.DotUnSelectedColor;
        }
        m_AdImage.SetActive(game.bShowAdImage);
    }

    static void SetButtonColor(Button button, Color color) => button.Target?.Color = color;
}
