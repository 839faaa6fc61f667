/*
 * Keeps one manager alive across scenes and runs the popup from opening to closing. On start it
 * reads the settings and asks for the feeds. GetMoreGamePreviewImage gives the menu's button its
 * picture and sets CurrentSelMoreGameIndex, which OpenPopup later uses as the opening page.
 * Opening switches m_ObjUICamera off and moves the turn on; ClosePopup switches it on again and
 * drops the popup with its banners. The turn and the launch count live in Prefs, so they outlast
 * the manager.
 */
namespace ZQMoreGames;

/// <summary>Advertises other games: picks the one for the menu's button and opens the popup, also on some launches.</summary>
public sealed partial class ZQMoreGameManger : Component
{
    public const string TemplateName = "ZQMoreGamesManger";
    public const string CURRENT_MOREGAME_INDEX = "ZQ_MG_INDEX";
    public const string MOREGAME_LAUNCH_COUNT = "ZQ_MG_LAUCH_CNT";

    public static MOREGAMES_ORIENTATION m_MoreGamesOrientation = MOREGAMES_ORIENTATION.POTRIATE;

    static ZQMoreGameManger? _instance;

    public required SceneObject m_objMoreGamesVPrefab;
    public required SceneObject m_objMoreGamesHPrefab;

    /// <summary>The game's interface, which is switched off while the popup shows.</summary>
    public UiCamera? m_ObjUICamera;

    /// <summary>The game that the menu's button shows, and so the page that the popup opens on.</summary>
    public int CurrentSelMoreGameIndex;
    public bool bIsMoreGamePopupOn;
    public ZQMoreGameConfig m_MoreGameConfig = new();

    SceneObject? m_ObjMoreGames;
    bool bOnceOnLaunch;

    public static event Action? OnInitilise;
    public static event Action? OnMoreGameClose;

    /// <summary>
    /// Clones the template when no live manager exists. The getter does not store the clone itself;
    /// the clone's OnCreate does, and Initialize assigns it as well.
    /// </summary>
    public static ZQMoreGameManger Instance
    {
        get
        {
            if (_instance.IsAlive()) return _instance;

            var template = Resources.Load<SceneObject>(TemplateName)
                ?? throw new InvalidOperationException($"The resource {TemplateName} is missing");
            var created = template.Clone();
            created.Name = TemplateName;
            return created.Require<ZQMoreGameManger>();
        }
    }

    /// <summary>
    /// The stored turn equals the number of games once the last was seen, and can exceed it when a
    /// newer feed list is shorter. Both cases give the first game: with 3 games, a stored 3 gives
    /// 0.
    /// </summary>
    public int CurrentMoreGameIndex => RotatingIndex < Games.Count ? RotatingIndex : 0;

    public int LaunchCnt
    {
        get => Prefs.GetInt(MOREGAME_LAUNCH_COUNT, 0);
        set => Prefs.SetInt(MOREGAME_LAUNCH_COUNT, value);
    }

    static int RotatingIndex => Prefs.GetInt(CURRENT_MOREGAME_INDEX, 0);

    bool ShowsGamesInTurn => m_MoreGameConfig.m_ThumbnailLogic == MOREGAMES_THUMBNAIL_LOGIC.STATIC;

    public static void Initialize(MOREGAMES_ORIENTATION mode)
    {
        _instance = Instance;
        // Read when a popup is cloned, so a change made while one exists does not swap its
        // template.
        m_MoreGamesOrientation = mode;
    }

    protected override void OnCreate()
    {
        _instance = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        ReadConfigFile();
        GetNewsFeeds();
    }

    public void SetGUICamera(UiCamera? cam) => m_ObjUICamera = cam;

    public Texture? GetMoreGamePreviewImage()
    {
        if (Games.Count == 0) return null;

        // The choice is kept so that the popup opens on the game the button showed. It changes
        // even when that game's icon is not loaded yet and the result is null.
        CurrentSelMoreGameIndex = ShowsGamesInTurn ? CurrentMoreGameIndex : Rng.Range(0, Games.Count);
        Log.Info(Name + ": CurrentSelMoreGameIndex = " + CurrentSelMoreGameIndex);
        return Games[CurrentSelMoreGameIndex].m_Icon;
    }

    /// <summary>Moves the turn past a game that was seen. After the last game it stays there, which shows the first.</summary>
    public void SetMoreGameShown(int index)
    {
        // Max keeps a look at an earlier page from moving the turn back. With 4 games and a stored
        // 2, seeing page 0 stores 3, and seeing page 3 stores 4, which CurrentMoreGameIndex reads
        // as 0.
        if (ShowsGamesInTurn && Games.Count > 0)
            Prefs.SetInt(CURRENT_MOREGAME_INDEX, Math.Min(Math.Max(RotatingIndex, index) + 1, Games.Count));
    }

    public void ShowMoreGames()
    {
        // DestroyCanvas cleared the banners along with the last popup, so they are fetched again
        // before a new one is built.
        if (!m_ObjMoreGames.IsAlive()) Reinitialise();
        OpenPopup();
    }

    public void ShowMoreGamesOnLaunch()
    {
        // Counts a launch once in this manager's life, however often the menu calls this.
        if (bOnceOnLaunch) return;

        bOnceOnLaunch = true;
        LaunchCnt++;
        var every = m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt;
        Log.Info(Name + ": LaunchCnt :" + LaunchCnt);
        Log.Info(Name + ": m_MoreGameConfig.m_MoreGameOnLaunchSessionCnt : " + every);
        // With a setting of 3, the first two launches only raise the stored count; the third
        // resets it to 0 and opens the popup.
        if (every == 0 || LaunchCnt < every) return;

        LaunchCnt = 0;
        OpenPopup();
    }

    /// <summary>Lets go of the popup and the banners; the icons stay for the menu's button.</summary>
    public void DestroyCanvas()
    {
        foreach (var game in Games) game.m_Image = null;
        m_ObjMoreGames?.Destroy();
        m_ObjMoreGames = null;
    }

    internal void ClosePopup(SceneObject canvas)
    {
        if (m_ObjUICamera.IsAlive()) m_ObjUICamera.Object.SetActive(true);
        bIsMoreGamePopupOn = false;
        canvas.SetActive(false);
        // Raised before DestroyCanvas, so listeners run while the hidden popup and the banners are
        // still held.
        OnMoreGameClose?.Invoke();
        DestroyCanvas();
    }

    void OpenPopup()
    {
        if (m_ObjUICamera.IsAlive()) m_ObjUICamera.Object.SetActive(false);
        if (!m_ObjMoreGames.IsAlive())
        {
            var template = m_MoreGamesOrientation == MOREGAMES_ORIENTATION.POTRIATE ? m_objMoreGamesVPrefab : m_objMoreGamesHPrefab;
            m_ObjMoreGames = template.Clone();
            m_ObjMoreGames.Name = template.Name;
        }

        bIsMoreGamePopupOn = true;
        m_ObjMoreGames.SetActive(true);
        // Both templates need a MoreGameScreen somewhere below their root, because the result is
        // used without a null check.
        m_ObjMoreGames.GetInChildren<MoreGameScreen>(true)!.ShowMoreGames(CurrentSelMoreGameIndex);
        SetMoreGameShown(CurrentSelMoreGameIndex);
    }

    /// <summary>
    /// When the file yields no settings, those already in use stay, so m_MoreGameConfig does not
    /// become null.
    /// </summary>
    void ReadConfigFile() =>
        m_MoreGameConfig = ZQJsonHelper.Deserialize<ZQMoreGameConfig>(PluginsManager.GetFileData("MoreGames/MoreGameConfig.txt"))
            ?? m_MoreGameConfig;
}
