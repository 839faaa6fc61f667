/*
 * Shows how a scene drives the more-games popup: it starts the plugins and the manager, puts the
 * preview picture on a button and opens the popup on a click. While enabled, it listens to the
 * manager, which prompts a new icon when the list is built and when the popup closes.
 */
namespace ZQMoreGames;

/// <summary>A sample host for the cross-promotion: one button that shows the advertised game's icon.</summary>
public sealed class DemoUI : Component
{
    /// <summary>Its face is a <see cref="Picture"/>.</summary>
    public required Button MoreGamesButton;

    static ZQMoreGameManger Manager => ZQMoreGameManger.Instance;

    protected override void OnCreate()
    {
        ZQPluginsManager.Initialize();
        ZQMoreGameManger.Initialize(MOREGAMES_ORIENTATION.LANDSCAPE);
        MoreGamesButton.Clicked += Show;
    }

    protected override void OnEnable()
    {
        ZQMoreGameManger.OnInitilise += OnListBuilt;
        ZQMoreGameManger.OnMoreGameClose += ShowIcon;
    }

    protected override void OnDisable()
    {
        // These events are static, so a handler left on them would outlive the component and still
        // be called.
        ZQMoreGameManger.OnInitilise -= OnListBuilt;
        ZQMoreGameManger.OnMoreGameClose -= ShowIcon;
    }

    public void Show()
    {
        // A click before the list is ready does nothing.
        if (Manager.bIsMoreGameInitilized()) Manager.ShowMoreGames();
    }

    void OnListBuilt()
    {
        if (!Manager.bIsMoreGameInitilized()) return;

        ShowIcon();
        Manager.ShowMoreGamesOnLaunch();
    }

    void ShowIcon() => (MoreGamesButton.Target as Picture)?.Texture = Manager.GetMoreGamePreviewImage();
}
