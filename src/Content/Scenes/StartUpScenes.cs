/*
 * Fills each scene of the start with its interface and the components that drive it. Every method
 * takes an empty builder, makes a canvas of its own and leaves the rest to what it adds, so no
 * state passes between the scenes here. The loading strip recurs in several scenes, but only the
 * splash gives it a LoadingBar.
 */
namespace Torvik.Content;

/// <summary>The scenes between the launch and the game scene.</summary>
public static class StartUpScenes
{
    public const string Storyboard = "Storyboard";
    public const string PermissionGate = "PermissionGate";

    /// <summary>The platform draws the title picture behind this scene and the next.</summary>
    public static void Boot(SceneBuilder scene)
    {
        scene.Add("ZQPermissionPluginObject").Add<ZQPermissionPlugin>();
        TitleScreen.AddLoadingStrip(UiCamera.Create("Canvas"));
    }

    public static void CheckQuality(SceneBuilder scene)
    {
        scene.Add(new QualityCheck());
        TitleScreen.AddLoadingStrip(UiCamera.Create("Canvas"));
    }

    public static void AskAgeAndTerms(SceneBuilder scene)
    {
        var canvas = UiCamera.Create("Canvas");
        LegalScreens.AddAgreement(canvas);
        AgeWheelScreen.Add(canvas);
    }

    /// <summary>
    /// The picture is added before the strip, on the same canvas, so that the strip lies over it.
    /// </summary>
    public static void Splash(SceneBuilder scene)
    {
        scene.Add(new LoadMainSceneFromSplash());
        var canvas = UiCamera.Create("Canvas");
        TitleScreen.AddPicture(canvas);
        TitleScreen.AddLoadingStrip(canvas).Object.Add<LoadingBar>();
    }

    public static void TellStory(SceneBuilder scene) => StoryboardScreen.Add(UiCamera.Create("Canvas"));

    /// <summary>Off the usual path, since a desktop grants storage unasked.</summary>
    public static void AskForStorage(SceneBuilder scene)
    {
        var canvas = UiCamera.Create("Canvas");
        var backdrop = TitleScreen.AddPicture(canvas).Object;
        var sheet = Kit.Sheet(canvas, "Storage popup");
        var box = Kit.Panel(sheet, 0, -300, 920, 620);
        // The button comes before the popup, which needs both it and its caption.
        var yes = Kit.Button(box, "Ok", 200, -180, width: 380);
        // The sheet starts hidden and the text empty: building the scene shows the backdrop alone.
        var popup = sheet.Hidden().Add(new MarshmallowPopUp
        {
            Popup_Desc = Kit.Text(box, "", 0, 80, 44, 800, Lettering.Light, lines: 6),
            Yes_btn = yes,
            Yesbtn_label = yes.Caption(),
            m_bg = backdrop,
        });
        // This button can be wired only now, since its handler is a method of the popup.
        Kit.Button(box, "Exit", -200, -180, Tone.Close, 380).Does(popup.OnNobtnClick);
        scene.Add(new MarshMallowManager { m_marshmallowpopup = popup, Enabled = false }).Object.Add<Default>();
    }
}
